using Quenthorn.Engine.Platform.Advertising;
using Quenthorn.Engine.Platform.Purchasing;
using Quenthorn.Engine.Platform.RemoteConfig;

namespace Quenthorn.Engine.Platform;

/// <summary>
/// Settings of the platform stand-ins. A new engine starts from the defaults, so set them after the
/// engine loop exists and before the first scene asks for a service.
/// </summary>
public static class PlatformSettings
{
    static PlatformSettings() => StaticReset.Register(Reset);

    public static RemoteConfigSettings remoteConfig { get; private set; } = new();
    public static StoreSettings store { get; private set; } = new();
    public static AdNetworkSettings ads { get; private set; } = new();

    private static void Reset()
    {
        remoteConfig = new RemoteConfigSettings();
        store = new StoreSettings();
        ads = new AdNetworkSettings();
    }
}
