/*
 * Keeps the player's sound, music and haptics switches in one saved record and measures the frame
 * rate into the same record. InitializeManager loads the record, fills it from the config on a
 * first start and then begins measuring. Each setter changes the record, tells its listeners and
 * saves. Scene loading pauses the measurement, and Update does the counting in between.
 */
using System.Collections;
using Quenthorn.Engine.Platform;
using Quenthorn.Engine.Platform.Dialogs;
using Quenthorn.Framework.Bootstrap;
using Quenthorn.Framework.Save;
using Quenthorn.Framework.Scenes;
using Quenthorn.Meta.Config;

namespace Quenthorn.Meta.Economy;

// The sound, music and haptics switches, and the frame rate measured while no scene is loading.
public sealed class GameSettingsManager : GenericManager<GameSettingsManager>
{
    public const string PELLAM_SAVE_FILE_NAME = "PellamMetaGameSettingsDataObject";
    private const float fpsMeasurePeriod = 0.5f;

    /// <summary>
    /// Default values until InitializeManager swaps in the saved record, so the getters also answer
    /// before that.
    /// </summary>
    private GameSettingsDataObject _settingsDataObject = new();
    private bool updateFps;
    private int m_FpsAccumulator;
    private float m_FpsNextPeriod;
    private int m_CurrentFps;
    /// <summary>
    /// Kept so that OnDestroy unsubscribes from the same loader that was subscribed to.
    /// </summary>
    private SceneLoader? _sceneLoader;

    public static event Action<bool>? OnSFXChanged;
    public static event Action<bool>? OnMusicChanged;
    public static event Action<bool>? OnHapticsChanged;

    /// <summary>
    /// Gives StaticReset a callback that drops all handlers, since static events outlive the
    /// objects subscribed to them.
    /// </summary>
    static GameSettingsManager() => StaticReset.Register(() =>
    {
        OnSFXChanged = null;
        OnMusicChanged = null;
        OnHapticsChanged = null;
    });

    internal GameSettingsDataObject Data => _settingsDataObject;

    protected override IEnumerator InitializeManager()
    {
        Instance = this;
        // Both are needed below: the record comes from the save manager, and InitSettings reads
        // its defaults through GameWrapper.
        yield return WaitFor(() => SaveGameManager.IsInitialized, () => GameWrapper.IsInitialized);
        _settingsDataObject = SaveGameManager.Instance!.RegisterAndGet<GameSettingsDataObject>(PELLAM_SAVE_FILE_NAME);
        if (!_settingsDataObject.Initialized) InitSettings();
        _sceneLoader = SceneLoader.Instance;
        if (_sceneLoader != null) _sceneLoader.OnSceneLoadingStateChanged += OnSceneLoadingStateChanged;
        StartMeasuring();
        EndInitialization();
    }

    protected override void Update()
    {
        if (!updateFps) return;
        m_FpsAccumulator++;
        if (Time.realtimeSinceStartup <= m_FpsNextPeriod) return;
        // Frames divided by the period's length give frames per second: 30 frames in 0.5 s make
        // 60.
        m_CurrentFps = (int)(m_FpsAccumulator / fpsMeasurePeriod);
        // Only the record in memory changes here; the figure is written when a setter next saves.
        _settingsDataObject.AverageFps = m_CurrentFps;
        m_FpsAccumulator = 0;
        // From the old period end, not from now: after a stall several short periods close in a row.
        m_FpsNextPeriod += fpsMeasurePeriod;
    }

    protected override void OnDestroy()
    {
        if (_sceneLoader != null) _sceneLoader.OnSceneLoadingStateChanged -= OnSceneLoadingStateChanged;
    }

    public bool IsSFXEnabled() => _settingsDataObject.SFXEnabled;
    public bool IsMusicEnabled() => _settingsDataObject.MusicEnabled;
    public bool IsHapticsEnabled() => _settingsDataObject.HapticsEnabled;
    public int GetAverageFps() => _settingsDataObject.AverageFps;

    public void SetSFXEnabled(bool on)
    {
        // The record changes before the event, so a listener calling IsSFXEnabled already reads
        // the new value.
        _settingsDataObject.SFXEnabled = on;
        OnSFXChanged?.Invoke(on);
        Save();
    }

    public void SetMusicEnabled(bool on)
    {
        _settingsDataObject.MusicEnabled = on;
        OnMusicChanged?.Invoke(on);
        Save();
    }

    public void SetHapticsEnabled(bool on)
    {
        _settingsDataObject.HapticsEnabled = on;
        OnHapticsChanged?.Invoke(on);
        Save();
    }

    public const string TERMS_TITLE = "Terms of Service";

    /// <summary>Where no browser can be started, a dialog shows the address.</summary>
    public void OpenTOS()
    {
        var config = GameWrapper.Instance?.GetScriptableInstance<GameSettingsScriptable>();
        // Without a config nothing opens; the dialog below appears only when OpenURL returns
        // false.
        if (config == null || Application.OpenURL(config.TOSUrl)) return;
        PlatformServices.modals.Show(new Modal(TERMS_TITLE, TermsAddressText(config.TOSUrl), ["OK"], positiveButton: 0, negativeButton: 0, _ => { }));
    }

    public static string TermsAddressText(string address) => "Read our terms and how your data is processed at\n" + address;

    // Not written here: every start repeats it until the player sets a switch.
    public void InitSettings()
    {
        var config = GameWrapper.Instance?.GetScriptableInstance<GameSettingsScriptable>() ?? new GameSettingsScriptable();
        _settingsDataObject.Initialized = true;
        // A switch starts on only if the feature is both used and on by default: used false with
        // on true gives false. Without a config, the field defaults of GameSettingsScriptable
        // apply, which are all true.
        _settingsDataObject.HapticsEnabled = config.HapticsUsed && config.HapticsOn;
        _settingsDataObject.SFXEnabled = config.SFXUsed && config.SFXOn;
        _settingsDataObject.MusicEnabled = config.MusicUsed && config.MusicOn;
    }

    private void OnSceneLoadingStateChanged(SceneLoadingState state)
    {
        if (state == SceneLoadingState.Done) StartMeasuring();
        else updateFps = false;
    }

    private void StartMeasuring()
    {
        // The count and the period restart together, so frames from before a scene load don't
        // enter the first figure after it.
        updateFps = true;
        m_FpsAccumulator = 0;
        m_FpsNextPeriod = Time.realtimeSinceStartup + fpsMeasurePeriod;
    }

    private static void Save() => SaveGameManager.Instance?.SaveGame(PELLAM_SAVE_FILE_NAME);
}
