/*
 * Owns one set of platform services and drives them from BeforeRender. The frame scheduler and the
 * modal stack are made at once because other services share them: the store and the ads receive
 * both, so their callbacks and windows pass through the same two objects that BeforeRender serves.
 * Input goes first and the scheduler last.
 */
using Quenthorn.Engine.Assets;
using Quenthorn.Engine.Platform.Advertising;
using Quenthorn.Engine.Platform.Analytics;
using Quenthorn.Engine.Platform.Dialogs;
using Quenthorn.Engine.Platform.Haptics;
using Quenthorn.Engine.Platform.Purchasing;
using Quenthorn.Engine.Platform.RemoteConfig;

namespace Quenthorn.Engine.Platform;

/// <summary>
/// The world's platform services, each made on first use. Once per frame, before drawing, the top modal
/// takes the keyboard and the mouse and the services' delayed callbacks run. The analytics channels keep
/// their files open until the world ends.
/// </summary>
internal sealed class PlatformModule : IEngineModule, IDisposable
{
    private RemoteConfigClient? _remoteConfig;
    private EngineAnalytics? _analytics;
    private AppEvents? _appEvents;
    private MobileAnalytics? _mobileAnalytics;
    private NativeDialog? _dialogs;
    private LocalStore? _store;
    private Advertisement? _ads;
    private AssetLoader? _assets;

    public FrameScheduler frames { get; } = new();
    public ModalStack modals { get; } = new();
    public HapticsPlayer haptics { get; } = new();

    /// <summary>
    /// Passes on the settings object current at the first read; one that PlatformSettings.Reset
    /// puts in place later is not handed to a client already made.
    /// </summary>
    public RemoteConfigClient remoteConfig => _remoteConfig ??= new(PlatformSettings.remoteConfig, DataFolder);
    public EngineAnalytics analytics => _analytics ??= new(DataFolder);
    public AppEvents appEvents => _appEvents ??= new(DataFolder, frames);
    public MobileAnalytics mobileAnalytics => _mobileAnalytics ??= new(DataFolder, frames);
    public NativeDialog dialogs => _dialogs ??= new(modals);
    public LocalStore store => _store ??= new(PlatformSettings.store, DataFolder, frames, modals);
    public Advertisement ads => _ads ??= new(PlatformSettings.ads, frames, modals);
    public AssetLoader assets => _assets ??= new(frames);

    public void Dispose()
    {
        // Uses the fields, since reading the properties would create unused channels only to close
        // them.
        _analytics?.Dispose();
        _appEvents?.Dispose();
        _mobileAnalytics?.Dispose();
    }

    private static string DataFolder => Application.persistentDataPath;

    public void BeforeRender()
    {
        modals.HandleKeys(Input.GetKeyDown(Key.Enter) || Input.GetKeyDown(Key.KeypadEnter), Input.GetKeyDown(Key.Escape));
        if (Input.GetMouseButtonDown(0))
            modals.HandleClick(Input.mousePosition, new Vector2(Screen.width, Screen.height));
        // Work that a button press above queued with NextFrame already runs here, as its due time
        // is not ahead of the clock. A modal opened by a callback first hears input next frame.
        frames.Tick(Time.unscaledDeltaTime);
    }
}
