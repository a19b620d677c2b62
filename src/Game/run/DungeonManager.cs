/*
 * Drives a run through coroutines and a replaceable run record. The three start methods call
 * BeginRun, which makes a DungeonStatus with the mode's handlers for level end, game over and
 * return, and then load scenes. In a Normal run LevelEnded leads to LevelComplete, which loads the
 * next stage at once or opens the ability choice, whose pick comes back through
 * StartLoadingNextLevel. AbortToMenu, EndMatch and the game-over and return handlers mark the run
 * Ended, and the way back runs on the scene loader. _dungeonState and _currentDungeonStatus are
 * shared by these paths and turn late calls away.
 */
using System.Collections;
using Quenthorn.Framework.Common;
using Quenthorn.Framework.Scenes;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Matchmaking;
using Quenthorn.Game.Services;
using Quenthorn.Game.Levels;

namespace Quenthorn.Game.Run;

// Runs a game from its start to its end: the endless stage loop of a Normal run, the tutorial level and a developer's test level.
public sealed class DungeonManager : GenericSingleton<DungeonManager>
{
    private const float START_SOUND_DELAY_SECONDS = 0.05f;
    private const float RESURRECT_SECONDS = 5f;

    public static event Action<DungeonSettingsScriptable?>? OnDungeonStarted;
    public static event Action<DungeonSettingsScriptable?>? OnDungeonEnded;
    public static event Action? OnTutorialStarted;
    public static event Action? OnTutorialEnded;
    public static event Action<float, float>? SlowTimeBuffsDue;

    public LevelListScriptable _levels = DefaultLevels.Create();
    public PopupOpener? _chooseNewAbilityPopupOpener;
    public DungeonSettingsScriptable _coreDungeonSettings = new();
    public PopupOpener? _p2End;
    /// <summary>
    /// Set while a developer's pick is open: the next abilityChosen event only clears it and loads
    /// no stage.
    /// </summary>
    public bool ignoreAbilityChosenCallback;
    /// <summary>
    /// StartSingleLevel waits frame by frame until TutorialIsReady sets this.
    /// </summary>
    public bool TutorialReady;

    private DungeonState _dungeonState;
    private DungeonStatus? _currentDungeonStatus;
    /// <summary>
    /// The bests as they stood when the run began. GameOver compares with these because
    /// StartDungeonLevel raises the saved top stage during the run, which would hide a new best.
    /// </summary>
    private int _oldTopStage;
    private int _oldHighScore;
    private SlowTime _slowTime = null!;
    /// <summary>
    /// Kept so that EndTimeEffects can stop the slow-time routine before its time is up.
    /// </summary>
    private Coroutine? _slowtimeRoutine;

    /// <summary>
    /// Static events outlive an instance, so the reset drops their subscribers.
    /// </summary>
    static DungeonManager() => StaticReset.Register(() =>
    {
        OnDungeonStarted = null;
        OnDungeonEnded = null;
        OnTutorialStarted = null;
        OnTutorialEnded = null;
        SlowTimeBuffsDue = null;
    });

    public event Action? DungeonLevelStarted;

    public DungeonMode DungeonMode { get; set; }

    /// <summary>The run was ended with the pause menu's "Menu": it hands over through the match-end scene.</summary>
    public bool EndsThroughMatchEnd { get; private set; }
    public DungeonState DungeonState => _dungeonState;
    /// <summary>
    /// Reads None until the first run has begun.
    /// </summary>
    public LevelState LevelState => _currentDungeonStatus?._LevelState ?? LevelState.None;

    protected override void OnAwake()
    {
        _slowTime = new SlowTime((seconds, factor) => SlowTimeBuffsDue?.Invoke(seconds, factor));
    }

    protected override void OnEnable() => SlotRoller.abilityChosen += StartLoadingNextLevel;

    protected override void OnDisable() => SlotRoller.abilityChosen -= StartLoadingNextLevel;

    public int GetOldHighScore() => _oldHighScore;

    public int GetCurrentDepth() => _currentDungeonStatus?._currentDepth ?? 0;

    public ILevelScript? GetLevelScript() => _currentDungeonStatus?._LevelScript;

    public float ResurrectTimer() => RESURRECT_SECONDS;

    /// <summary>
    /// BeginRun comes before the event, so subscribers already see the new mode and the reset run
    /// data.
    /// </summary>
    public void StartDungeon()
    {
        BeginRun(DungeonMode.Normal, _coreDungeonSettings, LevelComplete, DungeonGameOver, ReturnToMenuFromDungeonLevel);
        OnDungeonStarted?.Invoke(_coreDungeonSettings);
        StartCoroutine(LoadNextLevel());
    }

    public void GoToTutorialLevel()
    {
        BeginRun(DungeonMode.Tutorial, null, TutorialLevelComplete, TutorialGameOver, ReturnToMenuFromTutorial);
        // Has to follow BeginRun, which resets the run data.
        RunData.Instance.P1PowerUp = new RunData.PowerUpStatus { Type = PowerUpType.Nuke, ScoreToGain = 500 };
        // With P1 set, GameOver takes the branch that calls the mode's own handler instead of the
        // two-player popup.
        KavriGameManager.Instance?.SetGameType(GameType.P1);
        OnTutorialStarted?.Invoke();
        StartCoroutine(StartSingleLevel(StageScenes.TUTORIAL_SCENE));
    }

    // A developer's level, played alone: it raises no run event and ends back in the editor.
    public void GoToTestLevel()
    {
        // Game over shares the tutorial's handler. That one only raises ReturnToMenu, which here
        // leads to ReturnToMenuFromTest, so dying also ends in the editor.
        BeginRun(DungeonMode.Test, null, ReturnToMenuFromTest, TutorialGameOver, ReturnToMenuFromTest);
        KavriGameManager.Instance?.SetGameType(GameType.P1);
        StartCoroutine(StartSingleLevel(StageScenes.TEST_SCENE));
    }

    // The tutorial or test level reports here once it has set itself up.
    public void TutorialIsReady()
    {
        TutorialReady = true;
        TutorialScript.OnTutorialLevelReady -= TutorialIsReady;
    }

    /// <summary>
    /// Works once per subscription: it stores the level script as soon as the prefab is there, then
    /// unsubscribes.
    /// </summary>
    public void LevelPrefabLoaded(PrefabLevelLoader loader)
    {
        if (_currentDungeonStatus != null) _currentDungeonStatus._LevelScript = FindObjectOfType<ILevelScript>();
        PrefabLevelLoader.OnLevelPrefabLoaded -= LevelPrefabLoaded;
    }

    /// <summary>
    /// Of the start methods only StartDungeon passes settings, so after a tutorial or test level
    /// this does nothing.
    /// </summary>
    public void StartAgain()
    {
        if (_currentDungeonStatus?._settings != null) StartDungeon();
    }

    // A stage ends once: a second exit contact must not load a stage more, nor one after the run has ended.
    public void LevelEnded()
    {
        DungeonStatus? run = _currentDungeonStatus;
        if (run == null || run._LevelState != LevelState.Started || _dungeonState == DungeonState.Ended) return;
        run._LevelState = LevelState.Ended;
        // A developer's pick left open must not swallow the pick that follows this stage.
        ignoreAbilityChosenCallback = false;
        run.LevelEnd();
    }

    public void ReturnToMenu() => _currentDungeonStatus?.ReturnToMenu();

    public void StartLoadingNextLevel(int abilityId)
    {
        if (ignoreAbilityChosenCallback)
        {
            ignoreAbilityChosenCallback = false;
            return;
        }
        StartCoroutine(LoadNextLevel());
    }

    public void OpenPickAbilityPopupDebug()
    {
        ignoreAbilityChosenCallback = true;
        if (_chooseNewAbilityPopupOpener != null) _chooseNewAbilityPopupOpener.OpenPopup();
    }

    public void ActivateSlowTime(float slowDownFactor, float duration)
    {
        IEnumerator? routine = _slowTime.Activate(slowDownFactor, duration);
        // Without a new routine the earlier handle stays stored, so EndTimeEffects can still stop
        // that one.
        if (routine != null) _slowtimeRoutine = StartCoroutine(routine);
    }

    public void GameOver()
    {
        DungeonStatus? run = _currentDungeonStatus;
        // TryEnd stands last because it marks the run as over; a call turned away by the earlier
        // checks leaves the run unmarked.
        if (run == null || _dungeonState == DungeonState.Ended || !run.TryEnd()) return;
        // The way back waits on level time, which a pause would stop for good.
        EndTimeEffects();
        RunServices.ReportProgression(ProgressionIds.CustomProgression1, 1);
        RunData data = RunData.Instance;
        KavriGameManager.Instance?.LogGameOverEvent(DungeonMode, run._currentDepth, data.score,
            CurrentGameType, data.LevelDepth > _oldTopStage, data.score > _oldHighScore);
        // The two-player branch does not set Ended itself, so AbortToMenu, from the popup or as
        // the fallback when none opens, still passes its own check.
        if (CurrentGameType != GameType.P2)
            run.GameOver();
        else if (!RunPopups.OpenTwoPlayerEnd(_p2End, AbortToMenu, StartAgain))
            AbortToMenu();
    }

    /// <summary>
    /// Leaves the run as a forfeit. Tutorial and test levels go through their return handler, which
    /// knows their scenes; a Normal run unloads the stage and the game UI directly.
    /// </summary>
    public void AbortToMenu()
    {
        DungeonStatus? run = _currentDungeonStatus;
        if (run == null || _dungeonState == DungeonState.Ended) return;
        MatchData.forfeit = true;
        // A stage left early never reaches LevelComplete, so its kills are reported here.
        ReportStageKills(run);
        _dungeonState = DungeonState.Ended;
        if (DungeonMode is DungeonMode.Tutorial or DungeonMode.Test)
            run.ReturnToMenu();
        else
            StartBackToGameSetup(StageScenes.DUNGEON_LEVEL, StageScenes.GAME_UI);
    }

    // Like a leave, but the match counts: its score, league score and reward, shown on the match-end screen.
    // The tutorial and test levels have no match to count, so there it is a leave.
    public void EndMatch()
    {
        DungeonStatus? run = _currentDungeonStatus;
        if (run == null || _dungeonState == DungeonState.Ended) return;
        if (DungeonMode is DungeonMode.Tutorial or DungeonMode.Test)
        {
            AbortToMenu();
            return;
        }
        MatchData.forfeit = false;
        // Stays true after the run until the next BeginRun clears it.
        EndsThroughMatchEnd = true;
        ReportStageKills(run);
        _dungeonState = DungeonState.Ended;
        EndTimeEffects();
        StartBackToGameSetup(StageScenes.DUNGEON_LEVEL, StageScenes.GAME_UI);
    }

    private static GameType CurrentGameType => KavriGameManager.Instance?.CurrentGameType ?? GameType.P1;

    // Each run gets a fresh record and the actions of its mode.
    private void BeginRun(DungeonMode mode, DungeonSettingsScriptable? settings, Action levelEnd, Action gameOver, Action returnMenu)
    {
        DungeonMode = mode;
        EndsThroughMatchEnd = false;
        _oldTopStage = KavriGameManager.Instance?.GetTopStage() ?? 0;
        _oldHighScore = KavriGameManager.Instance?.GetHightScore() ?? 0;
        // The new record starts at depth 0, not over and without handlers, so those of the
        // previous mode go away with the old record.
        _currentDungeonStatus = new DungeonStatus { _settings = settings };
        _currentDungeonStatus.OnLevelEnd += levelEnd;
        _currentDungeonStatus.OnGameOver += gameOver;
        _currentDungeonStatus.OnReturnMenu += returnMenu;
        _dungeonState = DungeonState.Initialized;
        RunData.Instance.ResetRunData();
    }

    /// <summary>
    /// Changes the scenes under the cover, reveals them and then sets up the stage. The depth rises
    /// only in that last step, so until then GetCurrentDepth still gives the previous stage.
    /// </summary>
    private IEnumerator LoadNextLevel()
    {
        KavriGameAudioManager.Instance?.PlayGameMusic();
        RunData.Instance.ClearBetweenLevels();
        _dungeonState = DungeonState.Started;
        yield return DungeonSceneMoves.ToNextStage();
        // The last stage's pick-up labels end with it, under the cover, before the new stage shows.
        if (GlobalObjectPool.InstanceExists) GlobalObjectPool.Instance!.ReturnAll(PoolID.PickupText);
        yield return RevealStage();
        StartDungeonLevel();
    }

    private IEnumerator StartSingleLevel(string levelScene)
    {
        KavriGameAudioManager.Instance?.PlayGameMusic();
        TutorialReady = false;
        // Removing before adding keeps one subscription even if an earlier start never got as far
        // as its report. Both are in place before the scene loads, so a report made during loading
        // is not missed.
        PrefabLevelLoader.OnLevelPrefabLoaded -= LevelPrefabLoaded;
        PrefabLevelLoader.OnLevelPrefabLoaded += LevelPrefabLoaded;
        TutorialScript.OnTutorialLevelReady -= TutorialIsReady;
        TutorialScript.OnTutorialLevelReady += TutorialIsReady;
        yield return DungeonSceneMoves.ToSingleLevel(levelScene);
        while (!TutorialReady) yield return null;
        DungeonStatus run = _currentDungeonStatus!;
        run._loadedLevelWithPrefab = FindObjectOfType<PrefabLevelLoader>();
        run._loadedLevelWithCode = FindObjectOfType<LevelLoader>();
        run._LevelState = LevelState.Loaded;
        // Searches only if LevelPrefabLoaded has not already stored a script.
        run._LevelScript ??= FindObjectOfType<ILevelScript>();
        run._LevelState = LevelState.Started;
        yield return RevealStage();
        run._LevelScript?.StartGame();
    }

    // The fade out of a loaded stage, with its start sound.
    private IEnumerator RevealStage()
    {
        RunServices.SetLoadingState(SceneLoadingState.TransitioningOut);
        // Not waited for, so the sound comes 0.05 seconds into the fade instead of delaying it.
        StartCoroutine(StartLevelSoundEffect());
        yield return RunServices.TransitionOut();
        RunServices.SetLoadingState(SceneLoadingState.Done);
    }

    private IEnumerator StartLevelSoundEffect()
    {
        yield return new WaitForSeconds(START_SOUND_DELAY_SECONDS);
        KavriGameAudioManager.Instance?.PlayGenericSFX(KavriGameAudioManager.GenericSFX.StartLevel);
    }

    private void StartDungeonLevel()
    {
        DungeonStatus? run = _currentDungeonStatus;
        if (run == null) return;
        // Stages count from 1: a new run holds 0 and its first stage makes it 1. BuildStage picks
        // its candidates by this number, so it has to rise first.
        run._currentDepth++;
        RunData.Instance.LevelDepth = run._currentDepth;
        BuildStage(run);
        run._LevelState = LevelState.Loaded;
        // Entering a stage after the first means one was completed; a run that reaches stage 4 has
        // reported this 3 times.
        if (run._currentDepth > 1)
            RunServices.ReportProgression(ProgressionIds.CustomProgression3, 1);
        // StartGame runs before the state becomes Started, so LevelEnded ignores an exit reported
        // while the stage is still starting.
        run._LevelScript?.StartGame();
        run._LevelState = LevelState.Started;
        if (KavriGameManager.Instance is { } game && game.GetTopStage() < run._currentDepth)
            game.SetTopStage(run._currentDepth);
        DungeonLevelStarted?.Invoke();
    }

    /// <summary>
    /// Picks one candidate level at random and has the loader build it. The level script is looked
    /// up before the check, so StartGame still runs on a stage that stays empty.
    /// </summary>
    private void BuildStage(DungeonStatus run)
    {
        List<LevelIdWithCode> candidates = _levels.GetCandidatesForStage(run._currentDepth);
        run._LevelScript = FindObjectOfType<ILevelScript>();
        run._loadedLevelWithCode = FindObjectOfType<LevelLoader>();
        if (candidates.Count == 0 || run._loadedLevelWithCode?.LevelParent == null)
        {
            Log.Error($"{nameof(DungeonManager)}.{nameof(StartDungeonLevel)}: {candidates.Count} regular levels and no level loader with a level parent; stage {run._currentDepth} stays empty");
            return;
        }
        LevelIdWithCode level = candidates[Random.Range(0, candidates.Count)];
        run._loadedLevelWithCode.LoadLevel(_levels.GetRegularLevelCodeById(level.Id), run._loadedLevelWithCode.LevelParent);
    }

    private void LevelComplete()
    {
        ReportStageKills(_currentDungeonStatus!);
        AbilityData abilities = RunData.Instance.AbilityData;
        // A pick is due while the levels owned are fewer than the progression plans for this
        // depth: with 2 owned and 3 planned, one is offered. The early return then leaves the next
        // load to StartLoadingNextLevel.
        bool due = abilities.TotalLevels < PowerProgressionData.GetNumberOfAbilitiesInNextLevel(RunData.Instance.LevelDepth);
        // With nothing left to offer the roller would wait for a pick that cannot come.
        if (due && abilities.GetEligibleAbilities().Count > 0 && RunPopups.OpenAbilityChoice(_chooseNewAbilityPopupOpener)) return;
        // Reached when no pick is due, nothing is eligible or the popup did not open; without it
        // the run would stop here.
        StartCoroutine(LoadNextLevel());
    }

    /// <summary>
    /// Runs through GameOver, whose TryEnd lets it happen once a run. The event goes out before the
    /// wait and the scene change, while the stage is still loaded.
    /// </summary>
    private void DungeonGameOver()
    {
        MatchData.forfeit = false;
        ReportStageKills(_currentDungeonStatus!);
        _dungeonState = DungeonState.Ended;
        OnDungeonEnded?.Invoke(_currentDungeonStatus!._settings);
        StartCoroutine(GoToGameOverScreen());
    }

    private IEnumerator GoToGameOverScreen()
    {
        yield return StartLevelSoundEffect();
        ReturnToMenuFromDungeonLevel();
    }

    private void ReturnToMenuFromDungeonLevel()
    {
        _dungeonState = DungeonState.Ended;
        StartBackToGameSetup(StageScenes.GAME_UI, StageScenes.DUNGEON_LEVEL);
    }

    /// <summary>
    /// Finishing the tutorial leads straight into a Normal run, so the Ended state set here lasts
    /// only until StartDungeon calls BeginRun.
    /// </summary>
    private void TutorialLevelComplete()
    {
        OnTutorialEnded?.Invoke();
        _dungeonState = DungeonState.Ended;
        RunServices.SetTutorialDone("TutorialDone");
        StartDungeon();
    }

    /// <summary>
    /// Serves the tutorial and the test level: ReturnToMenu raises whichever return handler
    /// BeginRun attached.
    /// </summary>
    private void TutorialGameOver()
    {
        _dungeonState = DungeonState.Ended;
        _currentDungeonStatus!.ReturnToMenu();
    }

    // Dying in or leaving the tutorial level ends the tutorial too.
    private void ReturnToMenuFromTutorial()
    {
        _dungeonState = DungeonState.Ended;
        RunServices.SetTutorialDone("TutorialSkip");
        StartBackToGameSetup(StageScenes.TUTORIAL_SCENE, StageScenes.GAME_UI);
    }

    private void ReturnToMenuFromTest()
    {
        _dungeonState = DungeonState.Ended;
        RunOnSceneLoader(DungeonSceneMoves.BackToEditor());
    }

    /// <summary>
    /// Takes the scenes to unload once the set-up scene has loaded.
    /// </summary>
    private void StartBackToGameSetup(params string[] currentScenes) =>
        RunOnSceneLoader(DungeonSceneMoves.BackToGameSetup(currentScenes));

    // On the scene loader, which outlives the scenes the routine unloads.
    private void RunOnSceneLoader(IEnumerator routine)
    {
        EndTimeEffects();
        // Without a scene loader the routine runs on this object.
        ScriptBehaviour host = SceneLoader.Instance != null ? SceneLoader.Instance : this;
        host.StartCoroutine(routine);
    }

    // The menus run at normal speed, whether the run ended paused or in slow time.
    private void EndTimeEffects()
    {
        // The routine is stopped first so that it takes no further step after SlowTime.Stop.
        StopCoroutine(_slowtimeRoutine);
        _slowtimeRoutine = null;
        _slowTime.Stop();
        TimeScale.SetPaused(false);
    }

    /// <summary>
    /// A stage without a level script counts as 0 kills.
    /// </summary>
    private static void ReportStageKills(DungeonStatus run) =>
        RunServices.ReportProgression(ProgressionIds.CustomProgression2, run._LevelScript?.EnemiesKilledThisStage ?? 0);
}
