/*
 * Lists the start-up stages GameBootstrapper announces and DebugState displays.
 */
namespace Quenthorn.Framework.Bootstrap;

public enum BootstrapState
{
    None = 0,
    Uninitialized = 1,
    Initializing = 2,
    LateInitialization = 3,
    InitializationDone = 4,
}
