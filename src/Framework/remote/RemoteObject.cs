/*
 * Pairs a remote key with its default and the value last applied.
 */
namespace Quenthorn.Framework.Remote;

public sealed class RemoteObject
{
    public string key = "";
    public string defaultValues = "";
    public string json = "";
}
