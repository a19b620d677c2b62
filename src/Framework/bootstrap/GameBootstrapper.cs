/*
 * Drives start-up as a sequence of coroutines. Waking starts InitializePreTOS, which loads the
 * manager scenes, waits for their managers and reveals the screen; InitializePostTOS is left for a
 * caller to run once the terms are settled. Managers report through SetManagerStatus, and both
 * routines wait on that one shared dictionary, so they must not overlap. The static loading status
 * is tracked separately from the instance's bootstrap state, and each raises its own event on
 * change.
 */
using System.Collections;
using Quenthorn.Framework.Common;
using Quenthorn.Framework.Remote;
using Quenthorn.Framework.Scenes;

namespace Quenthorn.Framework.Bootstrap;

/// <summary>Loads the manager scenes, waits until every manager is done and announces each step of
/// the start-up; the terms gate sits between its two routines.</summary>
public sealed class GameBootstrapper : GenericSingleton<GameBootstrapper>
{
    public enum GameLoadingStatus
    {
        PreSplash = 0,
        Splash = 1,
        NextScene = 2,
        Done = 3,
    }

    internal string _splash = "Splash";
    internal BootstrapConfigScriptable _bootstrapConfig = new();

    private static GameLoadingStatus _currentLoadingStatus = GameLoadingStatus.PreSplash;
    private BootstrapConfigScriptable? _bootstrapConfigInstance;
    private BootstrapState _currentBootstrapState = BootstrapState.None;
    /// <summary>
    /// Keyed by the manager's class name, so a later Done replaces that manager's WaitForMe.
    /// </summary>
    private readonly Dictionary<string, ManagerStatus> _managerStatuses = new();

    public static float TimeInPresplash { get; private set; }
    public static float TimeInSplash { get; private set; }
    public static float TimeInNextScene { get; private set; }

    public static event Action? OnGameLoadingStatusChanged;

    public event Action<BootstrapState>? OnBootstrapStateChanged;

    static GameBootstrapper() => StaticReset.Register(ResetStatics);

    protected override void OnAwake()
    {
        base.OnAwake();
        CurrentBootstrapState = BootstrapState.Uninitialized;
        StartCoroutine(InitializePreTOS());
    }

    public static GameLoadingStatus CurrentLoadingStatus
    {
        get => _currentLoadingStatus;
        set
        {
            if (value == _currentLoadingStatus) return;
            // Stamped before the event is raised, so handlers can read the time of the stage that
            // just ended.
            StampLoadingTime(value, Time.realtimeSinceStartup);
            _currentLoadingStatus = value;
            OnGameLoadingStatusChanged?.Invoke();
        }
    }

    public BootstrapState CurrentBootstrapState
    {
        get => _currentBootstrapState;
        set
        {
            // Setting the same state again raises no event; on a real change the field is written
            // first, so handlers reading the property see the new state.
            if (value == _currentBootstrapState) return;
            _currentBootstrapState = value;
            OnBootstrapStateChanged?.Invoke(value);
        }
    }

    /// <summary>
    /// Cloned on first read and kept, so later reads return the same instance and replacing one of
    /// its fields leaves _bootstrapConfig as it was.
    /// </summary>
    public BootstrapConfigScriptable BootstrapConfig =>
        _bootstrapConfigInstance ??= (BootstrapConfigScriptable)_bootstrapConfig.Clone();

    public string Splash => _splash;

    public void SetManagerStatus(string manager, ManagerStatus status) => _managerStatuses[manager] = status;

    internal IReadOnlyDictionary<string, ManagerStatus> ManagerStatuses => _managerStatuses;

    public IEnumerator InitializePreTOS()
    {
        CurrentLoadingStatus = GameLoadingStatus.Splash;
        if (Application.isDebugBuild) SceneManager.LoadScene(_splash, LoadSceneMode.Single);
        CurrentBootstrapState = BootstrapState.Initializing;
        // Debug views load ahead of the managers, so they can show progress while the managers
        // start.
        if (Application.isDebugBuild) yield return LoadScenes(BootstrapConfig.DebugViews);
        yield return LoadScenes(BootstrapConfig.Managers);
        SceneLoader loader = SceneLoader.Instance!;
        // The cover starts to fall once the managers are built, so it fades while they finish starting
        // instead of after them.
        loader.BeginTransitionIn(TransitionType.Crossfade);
        if (BootstrapConfig.GameSpecificWrapper != null) Instantiate(BootstrapConfig.GameSpecificWrapper);
        // Must follow the scene loading: managers report WaitForMe as they wake, and with an empty
        // dictionary this wait would end after one frame.
        yield return WaitForManagers();
        CurrentBootstrapState = BootstrapState.LateInitialization;
        loader.SetState(SceneLoadingState.TransitioningIn);
        yield return loader.DoTransitionIn(TransitionType.Crossfade);
    }

    /// <summary>
    /// Expects the first routine's manager wait to be over, since that wait clears the statuses
    /// this one relies on. The final state is announced only after remote data has arrived or the
    /// remote manager has given up.
    /// </summary>
    public IEnumerator InitializePostTOS()
    {
        yield return LoadScenes(BootstrapConfig.PostTermOfServiceManagers);
        yield return WaitForManagers();
        while (!RemoteManager.dataFetched && !RemoteManager.UnableToInitialize) yield return null;
        CurrentBootstrapState = BootstrapState.InitializationDone;
    }

    public void UnloadManagers() => StartCoroutine(UnloadManagerScenes());

    private IEnumerator UnloadManagerScenes()
    {
        SceneLoader loader = SceneLoader.Instance!;
        foreach (string scene in BootstrapConfig.Managers) yield return loader.UnloadScene(scene);
        foreach (string scene in BootstrapConfig.PostTermOfServiceManagers) yield return loader.UnloadScene(scene);
    }

    private static IEnumerator LoadScenes(List<string> scenes)
    {
        SceneLoader loader = SceneLoader.Instance!;
        // Scenes load one after another in list order; an empty list finishes without loading
        // anything.
        foreach (string scene in scenes) yield return loader.LoadSceneAdditive(scene);
    }

    // At least one frame passes after the check that finds nobody waiting.
    private IEnumerator WaitForManagers()
    {
        bool anyWaiting;
        do
        {
            // A manager that reported WaitForMe and never calls EndInitialization keeps this loop
            // running. If the last one is done by frame 10, the check there finds nobody and the
            // loop ends on frame 11.
            anyWaiting = _managerStatuses.ContainsValue(ManagerStatus.WaitForMe);
            yield return null;
        } while (anyWaiting);
        // Emptied so that the next wait considers only managers reporting from then on.
        _managerStatuses.Clear();
    }

    /// <summary>
    /// Stores the clock reading at which the previous stage ended, not its length: entering Splash
    /// at 2 s and NextScene at 5 s stores 2 and 5. PreSplash stores nothing.
    /// </summary>
    private static void StampLoadingTime(GameLoadingStatus status, float now)
    {
        if (status == GameLoadingStatus.Done) TimeInNextScene = now;
        else if (status == GameLoadingStatus.NextScene) TimeInSplash = now;
        else if (status == GameLoadingStatus.Splash) TimeInPresplash = now;
    }

    /// <summary>
    /// Writes the field instead of the property, so a reset neither stamps a time nor raises the
    /// event.
    /// </summary>
    private static void ResetStatics()
    {
        _currentLoadingStatus = GameLoadingStatus.PreSplash;
        TimeInPresplash = TimeInSplash = TimeInNextScene = 0f;
        OnGameLoadingStatusChanged = null;
    }
}
