using Quenthorn.Meta.Matchmaking;

namespace Quenthorn.Game.Run;

// Play waits until the player can see the stage: level time stands still while the matchmaking
// screen still lies over it, or while an explanation popup waits for its button.
public sealed class StageCover : ScriptBehaviour
{
    // A screen that never unloads (one that failed to) must not hold the stage for good; a popup lifts when the
    // player closes it, however long they take to read it.
    private const float LONGEST_SCREEN_HOLD_SECONDS = 20f;

    private static readonly List<GameObject> COVERS = new();
    private float _screenSince = -1f;
    // Counted once when the cover wakes, then kept by the scene events rather than looked up each frame.
    private int _matchmakingScenes;

    static StageCover() => StaticReset.Register(COVERS.Clear);

    protected override void OnEnable()
    {
        _matchmakingScenes = 0;
        for (int i = 0; i < SceneManager.sceneCount; i++)
            if (IsMatchmaking(SceneManager.GetSceneAt(i))) _matchmakingScenes++;
        SceneManager.sceneLoaded += OnSceneLoaded;
        SceneManager.sceneUnloaded += OnSceneUnloaded;
    }

    protected override void Update()
    {
        bool screen = _matchmakingScenes > 0;
        if (!screen) _screenSince = -1f;
        else if (_screenSince < 0f) _screenSince = Time.realtimeSinceStartup;
        bool screenTooLong = screen && Time.realtimeSinceStartup - _screenSince > LONGEST_SCREEN_HOLD_SECONDS;
        bool popup = IsCoveredByAPopup;
        if (screenTooLong && !popup && TimeScale.IsHeld)
            Log.Warning($"{nameof(StageCover)}: the stage stayed covered for {LONGEST_SCREEN_HOLD_SECONDS} s; play goes on");
        TimeScale.SetHeld(popup || (screen && !screenTooLong));
    }

    protected override void OnDisable()
    {
        SceneManager.sceneLoaded -= OnSceneLoaded;
        SceneManager.sceneUnloaded -= OnSceneUnloaded;
    }

    protected override void OnDestroy() => TimeScale.SetHeld(false);

    /// <summary>Holds level time until the object (a popup) is destroyed.</summary>
    public static void HoldWhile(GameObject cover) => COVERS.Add(cover);

    // A popup waiting in the queue is hidden for a while, yet still to be read: only its end lifts it.
    private static bool IsCoveredByAPopup
    {
        get
        {
            COVERS.RemoveAll(cover => cover == null);
            return COVERS.Count > 0;
        }
    }

    private void OnSceneLoaded(Scene scene, LoadSceneMode mode)
    {
        if (IsMatchmaking(scene)) _matchmakingScenes++;
    }

    private void OnSceneUnloaded(Scene scene)
    {
        if (IsMatchmaking(scene)) _matchmakingScenes--;
    }

    private static bool IsMatchmaking(Scene scene) => scene.name == MatchmakingScreen.SCENE_NAME;
}
