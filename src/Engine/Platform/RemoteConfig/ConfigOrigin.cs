/*
 * Marks a configuration as default, cached or fetched.
 */
namespace Quenthorn.Engine.Platform.RemoteConfig;

public enum ConfigOrigin
{
    Default = 0,
    Cached = 1,
    Remote = 2,
}
