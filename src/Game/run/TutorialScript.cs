using Quenthorn.Game.Levels;

namespace Quenthorn.Game.Run;

// Builds the tutorial level: the floor plan from its code, then the overlay with the tutorial's own
// objects at the entrance; tells the run controller when it is ready and the level's script when play starts.
public sealed class TutorialScript : ScriptBehaviour
{
    public ObjectTemplate? LevelOverlayPrefab;
    public GameObject? LevelParent;
    public string LevelCode = "";

    private TutorialLevelScript? _tutorialLevelScript;

    static TutorialScript() => StaticReset.Register(() => OnTutorialLevelReady = null);

    public static event Action? OnTutorialLevelReady;

    protected override void Start()
    {
        StagePlay.OnGameStarted += OnPlayStarted;
        PrefabLevelLoader.OnLevelPrefabLoaded += OnOverlayLoaded;
        Levels.LevelCode? parent = LevelParent != null ? LevelParent.GetComponent<Levels.LevelCode>() : null;
        if (parent != null) FindObjectOfType<LevelLoader>()?.LoadLevel(LevelCode, parent);
        FindObjectOfType<PrefabLevelLoader>()?.LoadLevel(null, LevelOverlayPrefab);
    }

    protected override void OnDestroy()
    {
        StagePlay.OnGameStarted -= OnPlayStarted;
        PrefabLevelLoader.OnLevelPrefabLoaded -= OnOverlayLoaded;
    }

    private void OnOverlayLoaded(PrefabLevelLoader loader)
    {
        _tutorialLevelScript = FindObjectOfType<TutorialLevelScript>();
        PrefabLevelLoader.OnLevelPrefabLoaded -= OnOverlayLoaded;
        OnTutorialLevelReady?.Invoke();
    }

    private void OnPlayStarted()
    {
        if (_tutorialLevelScript != null) _tutorialLevelScript.InitializeLevel();
        StagePlay.OnGameStarted -= OnPlayStarted;
    }
}
