/*
 * Fills the user argument of the platform's fetch call and carries no data.
 */
namespace Quenthorn.Framework.Remote;

public readonly struct UserAttributes;
