using Quenthorn.Meta.Matchmaking;

namespace Quenthorn.Game.Run;

// Play waits until the player can see the stage: level time stands still while the matchmaking
// screen still lies over it, or while an explanation popup waits for its button.
public sealed class StageCover : ScriptBehaviour
{
    // A cover that never lifts (a screen that failed to unload) must not hold the stage for good.
    private const float LONGEST_HOLD_SECONDS = 20f;

    private static readonly List<GameObject> COVERS = new();
    private float _heldSince = -1f;

    static StageCover() => StaticReset.Register(COVERS.Clear);

    /// <summary>Holds level time until the object (a popup) is destroyed.</summary>
    public static void HoldWhile(GameObject cover) => COVERS.Add(cover);

    public static bool IsCovered
    {
        get
        {
            // A popup waiting in the queue is hidden for a while, yet still to be read: only its end lifts it.
            COVERS.RemoveAll(cover => cover == null);
            return COVERS.Count > 0 || SceneManager.GetSceneByName(MatchmakingScreen.SCENE_NAME).isLoaded;
        }
    }

    protected override void Update()
    {
        bool covered = IsCovered;
        if (!covered) _heldSince = -1f;
        else if (_heldSince < 0f) _heldSince = Time.realtimeSinceStartup;
        bool tooLong = covered && Time.realtimeSinceStartup - _heldSince > LONGEST_HOLD_SECONDS;
        if (tooLong && TimeScale.IsHeld) Log.Warning($"{nameof(StageCover)}: the stage stayed covered for {LONGEST_HOLD_SECONDS} s; play goes on");
        TimeScale.SetHeld(covered && !tooLong);
    }

    protected override void OnDestroy() => TimeScale.SetHeld(false);
}
