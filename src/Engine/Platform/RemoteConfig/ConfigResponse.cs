/*
 * Pairs a fetch's status with the origin of the configuration then in force.
 */
namespace Quenthorn.Engine.Platform.RemoteConfig;

public readonly record struct ConfigResponse(ConfigOrigin requestOrigin, ConfigRequestStatus status);
