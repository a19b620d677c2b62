/*
 * Plays whole runs through the real scenes, from the setup scene or the main menu, over several
 * stages and back to the menus. A test waits with RunUntilStage, finishes a stage through Hook,
 * answers the ability pick or the end popup where one appears, and ends the run with GameOver or
 * AbortToMenu. After BackInTheMenus holds, the outcome is read from MatchData, the saved record
 * and the loaded scenes. The dungeon, run data and ability table are shared static state, so
 * abilities are set only once a run is under way and before the stage end that offers them.
 */
using Quenthorn.Game.Enemies;
using Quenthorn.Game.Levels;
using Quenthorn.Meta.Economy;
using Quenthorn.Framework.Popups;
using Quenthorn.Framework.Scenes;
using Quenthorn.Meta.Matchmaking;
using Quenthorn.Meta.Menus;
using Quenthorn.Meta.Rewards;
using Quenthorn.Game.PowerUps;
using Quenthorn.Game.Run;
using Quenthorn.Scenes;

namespace Quenthorn.Game.Tests.Game.Run;

[Collection("Engine")]
public class DungeonRunTests
{
    private static TestHost StartFromGameSetup() => RunFixture.StartFromGameSetup();

    private static DungeonManager Dungeon => DungeonManager.Instance!;

    /// <summary>
    /// Looked up at each use, because the level scene is replaced between stages and a kept
    /// reference could belong to one that is gone.
    /// </summary>
    private static StageHook Hook => Object.FindObjectOfType<StageHook>()!;

    /// <summary>
    /// Replaces the whole shared table, so only the given abilities can be offered. Called with
    /// none, it leaves the table empty and there is nothing to pick.
    /// </summary>
    private static void UseAbilities(params (AbilityId id, int maxLevel)[] abilities)
    {
        AbilityTable.Game.Clear();
        foreach ((AbilityId id, int maxLevel) in abilities)
            AbilityTable.Game.Set(new AbilityScriptable { id = id, maxLevel = maxLevel });

    }

    /// <summary>
    /// InstanceExists is tested first because the dungeon is missing while scenes load. The depth
    /// alone is not enough: the stage must also have started before a test acts in it.
    /// </summary>
    private static void RunUntilStage(TestHost host, int stage) =>
        host.RunUntil(() => DungeonManager.InstanceExists && Dungeon.GetCurrentDepth() == stage && Dungeon.LevelState == LevelState.Started);

    private static bool IsLoaded(string scene) => RunFixture.IsLoaded(scene);

    /// <summary>
    /// Finds the level row whose code matches the one in the built scene; it throws if the stage
    /// was not built from the regular levels.
    /// </summary>
    private static LevelIdWithCode BuiltLevel() =>
        Dungeon._levels.RegularLevels.First(l => l.Code == Object.FindObjectOfType<LevelCode>()!._levelCode);

    [Fact]
    public void ARunBuildsStagesByDifficultyAndIsRecordedOnceAtItsEnd()
    {
        using var host = StartFromGameSetup();

        RunUntilStage(host, 1);
        Assert.Equal(1, BuiltLevel().difficulty);
        Assert.NotEmpty(AIController.ActiveEnemyAIs);
        Assert.False(IsLoaded(GameSetupScene.NAME));
        Assert.True(StagePlay.GameStarted);

        // Counted before the stage is cleared, as the list holds only active enemies; the kill
        // progression is compared with it at the end.
        int firstStageKills = AIController.ActiveEnemyAIs.Count;
        // Every stage's scene has the same name, so only the handle shows that the level was
        // loaded anew while the game UI stayed loaded.
        int firstStage = SceneManager.GetSceneByName(DungeonLevelScene.NAME).handle;
        int ui = SceneManager.GetSceneByName(GameUIScene.NAME).handle;
        Object.FindObjectOfType<StageHook>()!.ClearEnemiesAndReachExit();
        // The hook has already ended the stage, so this is a second end of the same one. The 30
        // extra steps after stage 2 starts would reveal a skipped stage.
        Dungeon.LevelEnded();
        RunUntilStage(host, 2);
        host.Step(30);
        Assert.Equal(2, Dungeon.GetCurrentDepth());
        Assert.NotEqual(firstStage, SceneManager.GetSceneByName(DungeonLevelScene.NAME).handle);
        Assert.Equal(ui, SceneManager.GetSceneByName(GameUIScene.NAME).handle);
        Assert.Equal(2, BuiltLevel().difficulty);
        Assert.True(IsLoaded(GameUIScene.NAME));
        Assert.Equal(2, KavriGameManager.Instance!.GetTopStage());

        RunData.Instance.score = 700;
        Dungeon.GameOver();
        // A repeated end must not be recorded again: the run count below is 1.
        Dungeon.GameOver();
        host.RunUntil(RunFixture.BackInTheMenus);

        Assert.Equal(1, KavriGameManager.Instance.Record.RunsDone);
        Assert.Equal(DungeonState.Ended, Dungeon.DungeonState);
        Assert.True(IsLoaded(RunFixture.GAME_END));
        Assert.Equal((700, true, false, RewardIds.MatchReward2), (MatchData.playerScore, MatchData.isHighScore, MatchData.forfeit, MatchData.playerRewardGained));
        Assert.Equal(700, KavriGameManager.Instance.GetHightScore());
        ProgressionManager progression = ProgressionManager.Instance!;
        Assert.Equal(1, progression.GetCurrentProgression(ProgressionIds.CustomProgression1));
        Assert.Equal(firstStageKills, progression.GetCurrentProgression(ProgressionIds.CustomProgression2));
        Assert.Equal(1, progression.GetCurrentProgression(ProgressionIds.CustomProgression3));
        string[] reported = Directory.GetFiles(Path.Combine(host.DataFolder, "analytics"), "*.jsonl")
            .SelectMany(File.ReadAllLines).Where(line => line.Contains("\"GameOver\"")).ToArray();
        // Needed because Assert.All passes on an empty list, so a missing report would otherwise
        // go unnoticed.
        Assert.NotEmpty(reported);
        // The pattern requires the fields in this order as well as their presence.
        Assert.All(reported, line => Assert.Matches("GameMode.*GameType.*StageEnded.*Score.*IsTopStage.*IsTopScore", line));
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void AnAbilityIsOfferedAfterStageTwoAndOnlyTheFirstPickCounts()
    {
        using var host = StartFromGameSetup();
        RunUntilStage(host, 1);
        UseAbilities((AbilityId.Dodger, 3), (AbilityId.Fastshot, 1), (AbilityId.Highlander, 1));
        Hook.ClearEnemiesAndReachExit();
        RunUntilStage(host, 2);
        Assert.Null(Object.FindObjectOfType<SlotRoller>());

        Hook.ClearEnemiesAndReachExit();
        // A few steps are used here instead of waiting for stage 3, because the run stands at
        // depth 2 until an ability is chosen.
        host.Step(5);
        SlotRoller roller = Object.FindObjectOfType<SlotRoller>()!;
        Assert.Equal(2, Dungeon.GetCurrentDepth());
        Assert.Equal(3, roller.Choices.Count);

        roller.ChooseAbility(0);
        // The second choice comes before any step, while the roller is still there; the total of 1
        // level shows that it was ignored.
        roller.ChooseAbility(1);
        RunUntilStage(host, 3);
        host.Step(5);

        Assert.Null(Object.FindObjectOfType<SlotRoller>());
        Assert.Equal(1, RunData.Instance.AbilityData.TotalLevels);
        Assert.Equal(3, Dungeon.GetCurrentDepth());
    }

    [Fact]
    public void ADeveloperPickLeftOpenAtAStageEndDoesNotSwallowTheNextRealPick()
    {
        using var host = StartFromGameSetup();
        RunUntilStage(host, 1);
        UseAbilities((AbilityId.Dodger, 3), (AbilityId.Fastshot, 1), (AbilityId.Highlander, 1));
        // This pick is opened by hand during stage 1 and never answered. The real one after stage
        // 2 must still lead on to stage 3, and the flag that ignores a choice must be down again
        // by then.
        Dungeon.OpenPickAbilityPopupDebug();
        host.Step(5);
        Assert.NotNull(Object.FindObjectOfType<SlotRoller>());

        Hook.ClearEnemiesAndReachExit();
        RunUntilStage(host, 2);
        Hook.ClearEnemiesAndReachExit();
        host.Step(5);
        Object.FindObjectOfType<SlotRoller>()!.ChooseAbility(0);

        RunUntilStage(host, 3);
        Assert.False(Dungeon.ignoreAbilityChosenCallback);
    }

    [Fact]
    public void APickupsLabelEndsWithItsStage_BeforeTheNextOneShows()
    {
        using var host = StartFromGameSetup();
        RunUntilStage(host, 1);
        // Placed where the stage places its pick-ups.
        var pickup = new GameObject("Pickup").AddComponent<PowerUpPickupScript>();
        pickup.SetText("+20 Ammo");
        GameObject label = pickup._textMesh!.gameObject;
        bool shownOverTheNextStage = false;
        // The |= keeps a single bad moment on record even if later changes of state are fine. As a
        // named function, it can be taken off the event again below.
        void Revealing(SceneLoadingState state) => shownOverTheNextStage |= state == SceneLoadingState.TransitioningOut && label.activeInHierarchy;
        SceneLoader.Instance!.OnSceneLoadingStateChanged += Revealing;

        Hook.ClearEnemiesAndReachExit();
        RunUntilStage(host, 2);
        SceneLoader.Instance.OnSceneLoadingStateChanged -= Revealing;

        Assert.False(shownOverTheNextStage, "the label outlived its stage");
    }

    /// <summary>
    /// Stage 2 is where a pick would normally stop the run. With an empty table nobody could answer
    /// it, so reaching stage 3 without a choice is itself the main check.
    /// </summary>
    [Fact]
    public void WithNoAbilityLeftToOfferTheNextStageLoadsAtOnce()
    {
        using var host = StartFromGameSetup();
        RunUntilStage(host, 1);
        UseAbilities();
        Hook.ClearEnemiesAndReachExit();
        RunUntilStage(host, 2);

        Hook.ClearEnemiesAndReachExit();
        RunUntilStage(host, 3);

        Assert.Null(Object.FindObjectOfType<SlotRoller>());
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void ALeftRunIsAForfeitAndNotCounted()
    {
        using var host = StartFromGameSetup();
        RunUntilStage(host, 1);

        Dungeon.AbortToMenu();
        // An end reported after leaving must not turn the forfeit into a finished run: no end
        // screen is shown and the run count stays 0, though the top stage reached is still kept.
        Dungeon.GameOver();
        host.RunUntil(RunFixture.BackInTheMenus);

        Assert.True(MatchData.forfeit);
        Assert.False(IsLoaded(RunFixture.GAME_END));
        Assert.Equal(RewardIds.MatchReward1, MatchData.playerRewardGained);
        Assert.Equal(0, KavriGameManager.Instance!.Record.RunsDone);
        Assert.Equal(1, KavriGameManager.Instance.GetTopStage());
    }

    [Fact]
    public void TwoPlayersChooseAtTheEndBetweenPlayingAgainAndLeaving()
    {
        // The one-time two-player explanation is not under test here.
        using var host = RunFixture.StartFromGameSetup(() => KavriGameManager.Instance!.Record.P2TutorialShown = true);
        PlayModeSwitch.selectedPlayModeIs1P = false;
        RunUntilStage(host, 1);
        Hook.ClearEnemiesAndReachExit();
        RunUntilStage(host, 2);
        RunData.Instance.score = 300;

        Dungeon.GameOver();
        // The positive button starts over in the same session: back to stage 1, with the 300
        // points gone and the popup closed.
        Object.FindObjectOfType<Popup>()!.PositiveButtonClicked();
        RunUntilStage(host, 1);
        Assert.Equal(0, RunData.Instance.score);
        Assert.Null(Object.FindObjectOfType<Popup>());

        Dungeon.GameOver();
        // The negative button leaves as a forfeit, without a reward. The count of 0 covers both
        // games, so the one that was played again was not recorded either.
        Object.FindObjectOfType<Popup>()!.NegativeButtonClicked();
        host.RunUntil(RunFixture.BackInTheMenus);
        Assert.True(MatchData.forfeit);
        Assert.Equal(RewardIds.None, MatchData.playerRewardGained);
        Assert.Equal(0, KavriGameManager.Instance!.Record.RunsDone);
    }

    /// <summary>
    /// Covers the way in that the other tests skip: the main menu has to be unloaded once the stage
    /// runs, and the end screen must appear on return.
    /// </summary>
    [Fact]
    public void FromTheMenuIntoARunAndBackToTheEndScreen()
    {
        using var host = RunFixture.StartFromTheMenu();

        RunUntilStage(host, 1);
        Assert.False(IsLoaded(RunFixture.MAIN_MENU));
        Assert.True(RunServices.InGame);
        Hook.ClearEnemiesAndReachExit();
        RunUntilStage(host, 2);
        Dungeon.GameOver();
        host.RunUntil(RunFixture.BackInTheMenus);

        Assert.True(IsLoaded(RunFixture.GAME_END));
        Assert.Equal(1, KavriGameManager.Instance!.Record.RunsDone);
        Assert.Empty(host.Errors);
    }

    // The stage the run builds, with its scene's baker: an agent set down at the entry walks to the exit.
    [Fact]
    public void AnAgentWalksTheBuiltStageFromTheEntryToTheExit()
    {
        using var host = StartFromGameSetup();
        RunUntilStage(host, 1);
        Vector3 entry = Object.FindObjectOfType<EnterScript>()!.transform.position;
        Vector3 exit = GameObject.Find("Exit")!.transform.position;

        var walker = new GameObject("Walker");
        // Placed before the agent is added, since an agent joins the mesh where it stands at that
        // moment.
        walker.transform.position = entry;
        NavMeshAgent agent = walker.AddComponent<NavMeshAgent>(a => { a.speed = 8f; a.areaMask = 1; });
        Assert.True(agent.isOnNavMesh);
        Assert.True(agent.SetDestination(exit));

        // Height is left out of the distance, so a difference in level between the agent and the
        // exit marker cannot keep the walk from counting as finished.
        host.RunUntil(() => Vector3.Distance(walker.transform.position with { Y = 0f }, exit with { Y = 0f }) < 0.3f, 900);
        // A partial path also moves an agent, but ends at the nearest point it can reach, so the
        // status is checked along with the arrival.
        Assert.Equal(NavMeshPathStatus.PathComplete, agent.path.status);
    }
}
