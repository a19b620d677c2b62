using Quenthorn.Engine.Assets;
using Quenthorn.Engine.Platform.Advertising;
using Quenthorn.Engine.Platform.Analytics;
using Quenthorn.Engine.Platform.Dialogs;
using Quenthorn.Engine.Platform.Haptics;
using Quenthorn.Engine.Platform.Purchasing;
using Quenthorn.Engine.Platform.RemoteConfig;

namespace Quenthorn.Engine.Platform;

/// <summary>
/// The stand-ins for the services a phone platform supplies. Each engine has its own set, made on first
/// use from <see cref="PlatformSettings"/> and the data folder; all callbacks arrive on the main thread.
/// </summary>
public static class PlatformServices
{
    public static RemoteConfigClient remoteConfig => Module.remoteConfig;
    public static EngineAnalytics analytics => Module.analytics;
    public static AppEvents appEvents => Module.appEvents;
    public static MobileAnalytics mobileAnalytics => Module.mobileAnalytics;
    public static NativeDialog dialogs => Module.dialogs;
    public static HapticsPlayer haptics => Module.haptics;
    public static LocalStore store => Module.store;
    public static Advertisement ads => Module.ads;
    public static AssetLoader assets => Module.assets;

    /// <summary>The open in-window modals, newest last, for the backend to draw.</summary>
    public static ModalStack modals => Module.modals;

    private static PlatformModule Module => World.Current.GetModule<PlatformModule>();
}
