/*
 * Orders three manager states from no status, through waiting, to done.
 */
namespace Quenthorn.Framework.Bootstrap;

public enum ManagerStatus
{
    None = 0,
    WaitForMe = 1,
    Done = 2,
}
