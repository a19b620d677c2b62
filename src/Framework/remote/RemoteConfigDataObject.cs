/*
 * Keeps the user id RemoteManager generates; empty means none made yet.
 */
namespace Quenthorn.Framework.Remote;

public sealed class RemoteConfigDataObject
{
    public string RemoteConfigGUID { get; set; } = "";
}
