/*
 * Says how a fetch ended; RemoteManager takes remote values only on Success.
 */
namespace Quenthorn.Framework.Remote;

public enum RemoteRequestStatus
{
    None = 0,
    Failed = 1,
    Success = 2,
    Pending = 3,
}
