/*
 * Says where an answer's values came from; numbered to match the platform's.
 */
namespace Quenthorn.Framework.Remote;

public enum RemoteRequestOrigin
{
    Default = 0,
    Cached = 1,
    Remote = 2,
}
