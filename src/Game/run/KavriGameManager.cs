/*
 * Holds the save record and the chosen game type, and writes the record after each change made
 * through its own methods. InitializeManager first waits for the services it depends on, then
 * loads the record, ends the initialization and starts the tutorial hooks. Until the load, the
 * getters answer from a fresh record. DungeonManager.OnDungeonEnded drives the count of runs done
 * while the component is enabled.
 */
using System.Collections;
using Quenthorn.Framework.Analytics;
using Quenthorn.Framework.Bootstrap;
using Quenthorn.Framework.Save;
using Quenthorn.Framework.Sessions;
using Quenthorn.Game.Services;
using Quenthorn.Meta.Config;
using Quenthorn.Meta.Economy;

namespace Quenthorn.Game.Run;

// The game's own manager: the "KavriGame" save file, the game type, the developer switches.
public sealed class KavriGameManager : GenericManager<KavriGameManager>
{
    public const string SAVE_FILE_NAME = "KavriGame";

    /// <summary>
    /// The initial values of these switches are repeated in ResetDebugSwitches, which runs on a
    /// static reset and at initialization; change both together, or a new default is lost there.
    /// </summary>
    public static bool DEBUG_EQUIP_WEAPON_ON_DUNGEON_START = true;
    public static bool DEBUG_INFINITE_AMMO;
    public static bool DEBUG_SPAWN_WEAPONS;
    public static bool DEBUG_AMMO_EQUIPS_WEAPON = true;

    public float gameStartTime;

    private GameType _currentGameType = GameType.P1;
    /// <summary>
    /// Replaced by LoadRecord, so a reference taken through Record before that points at an object
    /// no longer in use here.
    /// </summary>
    private KavriGameDataObject _kavriGameDataObject = new();
    private readonly TutorialHooks _tutorialHooks = new();

    static KavriGameManager() => StaticReset.Register(ResetDebugSwitches);

    public GameType CurrentGameType => _currentGameType;

    public KavriGameDataObject Record => _kavriGameDataObject;

    protected override void OnAwake()
    {
        Instance = this;
        base.OnAwake();
    }

    /// <summary>
    /// The event is static and would go on calling a disabled manager, so OnDisable must take off
    /// what is added here.
    /// </summary>
    protected override void OnEnable() => DungeonManager.OnDungeonEnded += OnDungeonEnded;

    protected override void OnDisable() => DungeonManager.OnDungeonEnded -= OnDungeonEnded;

    protected override IEnumerator InitializeManager()
    {
        ResetDebugSwitches();
        // LoadRecord relies on SaveGameManager.Instance being there, so it has to stay behind this
        // wait.
        yield return WaitFor(() => SaveGameManager.IsInitialized, () => SessionManager.IsInitialized,
            () => PlayerProfileManager.IsInitialized, () => InventoryManager.IsInitialized,
            () => GameWrapper.IsInitialized, () => CurrencyManager.IsInitialized);
        _kavriGameDataObject = LoadRecord();
        EndInitialization();
        _tutorialHooks.Start();
    }

    protected override void OnDestroy() => _tutorialHooks.Stop();

    protected override void InitializationDone()
    {
        base.InitializationDone();
        GameManagerReady.Report();
    }

    public void SetGameType(GameType type) => _currentGameType = type;

    public int GetHightScore() => _kavriGameDataObject.Highscore;

    /// <summary>
    /// Stores the score without comparing, as SetTopStage does with the stage: the caller decides
    /// whether it is a record, and a lower value would replace a higher one.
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

    public void LogGameOverEvent(DungeonMode gameMode, int stageEnded, int score, GameType gameType, bool topStage, bool topScore) =>
        AnalyticsManager.Instance?.LogEvent(GameOverReport.EVENT_NAME, GameOverReport.Build(gameMode, stageEnded, score, gameType, topStage, topScore));

    private void OnDungeonEnded(DungeonSettingsScriptable? settings)
    {
        _kavriGameDataObject.RunsDone++;
        Save();
    }

    // The framework sets an unreadable file aside and registers a fresh record; with none at all the
    // game still runs on a fresh one, which is then never written.
    private static KavriGameDataObject LoadRecord()
    {
        SaveGameManager saves = SaveGameManager.Instance!;
        saves.InitializeSaveFile<KavriGameDataObject>(SAVE_FILE_NAME, SAVE_FILE_NAME);
        KavriGameDataObject? record = saves.GetSavefile<KavriGameDataObject>(SAVE_FILE_NAME);
        if (record != null)
        {
            // FillMissing repairs the record in memory only; nothing is saved at this point.
            if (record.FillMissing())
                Log.Error($"{nameof(KavriGameManager)}.{nameof(LoadRecord)}: '{SAVE_FILE_NAME}' held missing or short leaderboard lists; they are filled with empty slots");
            return record;
        }
        Log.Error($"{nameof(KavriGameManager)}.{nameof(LoadRecord)}: no '{SAVE_FILE_NAME}' record was registered; this session plays on a fresh one");
        return new KavriGameDataObject();
    }

    /// <summary>
    /// Passes only the file name, so what is written is the record the save manager holds under it.
    /// </summary>
    private static void Save() => SaveGameManager.Instance?.SaveGame(SAVE_FILE_NAME);

    private static void ResetDebugSwitches()
    {
        DEBUG_EQUIP_WEAPON_ON_DUNGEON_START = true;
        DEBUG_INFINITE_AMMO = false;
        DEBUG_SPAWN_WEAPONS = false;
        DEBUG_AMMO_EQUIPS_WEAPON = true;
    }
}
