/*
 * Keeps the game record, the current game type and the debug switches, reached through a static
 * instance. Awake sets that instance, so callers must allow for null before then. While enabled,
 * the manager also counts each dungeon that ends.
 */
namespace Quenthorn.Game.Run;

public sealed class KavriGameManager : ScriptBehaviour
{
    public const string SAVE_FILE_NAME = "KavriGame";

    public static bool DEBUG_EQUIP_WEAPON_ON_DUNGEON_START = true;
    public static bool DEBUG_INFINITE_AMMO;
    public static bool DEBUG_SPAWN_WEAPONS;
    public static bool DEBUG_AMMO_EQUIPS_WEAPON = true;

    private static KavriGameManager? _instance;

    public float gameStartTime;

    private GameType _currentGameType = GameType.P1;
    private KavriGameDataObject _kavriGameDataObject = new();

    /// <summary>
    /// A static constructor runs once per type, so the reset is registered once however many
    /// managers come and go.
    /// </summary>
    static KavriGameManager() => StaticReset.Register(() =>
    {
        _instance = null;
        IsInitialized = false;
        ResetDebugSwitches();
    });

    public static KavriGameManager? Instance => _instance;

    public static bool IsInitialized { get; private set; }

    public GameType CurrentGameType => _currentGameType;

    public KavriGameDataObject Record => _kavriGameDataObject;

    protected override void Awake()
    {
        _instance = this;
        ResetDebugSwitches();
        // Set after the instance, so code that sees true here can also find Instance.
        IsInitialized = true;
    }

    /// <summary>
    /// The event is static, so this must stay paired with the removal in OnDisable, or a disabled
    /// manager would go on counting runs.
    /// </summary>
    protected override void OnEnable() => DungeonManager.OnDungeonEnded += OnDungeonEnded;

    protected override void OnDisable() => DungeonManager.OnDungeonEnded -= OnDungeonEnded;

    public void SetGameType(GameType type) => _currentGameType = type;

    public int GetHightScore() => _kavriGameDataObject.Highscore;

    /// <summary>
    /// Stores the score without comparing it, so the caller must check first, as GameSetup does.
    /// </summary>
    public void SetHighScore(int score)
    {
        _kavriGameDataObject.Highscore = score;
        Save();
    }

    public int GetTopStage() => _kavriGameDataObject.TopStage;

    public void SetTopStage(int stage)
    {
        _kavriGameDataObject.TopStage = stage;
        Save();
    }

    /// <summary>
    /// Both top flags are passed on as given, not worked out from the record, so the caller must
    /// determine them.
    /// </summary>
    public void LogGameOverEvent(DungeonMode gameMode, int stageEnded, int score, GameType gameType, bool topStage, bool topScore) =>
        RunServices.LogEvent(GameOverReport.EVENT_NAME, GameOverReport.Build(gameMode, stageEnded, score, gameType, topStage, topScore));

    /// <summary>
    /// The settings may be null and are not read; every ended dungeon adds one run.
    /// </summary>
    private void OnDungeonEnded(DungeonSettingsScriptable? settings)
    {
        _kavriGameDataObject.RunsDone++;
        Save();
    }

    private void Save() { }

    /// <summary>
    /// These values must match the field initializers above. Awake calls this, so a default changed
    /// only at the field would be overwritten as soon as a manager wakes.
    /// </summary>
    private static void ResetDebugSwitches()
    {
        DEBUG_EQUIP_WEAPON_ON_DUNGEON_START = true;
        DEBUG_INFINITE_AMMO = false;
        DEBUG_SPAWN_WEAPONS = false;
        DEBUG_AMMO_EQUIPS_WEAPON = true;
    }
}
