/*
 * Plays real stages from the set-up scene and checks how a stage or run ends and how fallen
 * players come back. StartStage picks the play mode and waits until stage 1 is running. The tests
 * then kill enemies or players directly, move players with StandOn and step the clock so that the
 * exit's poll, contacts and timers take effect. Results are read from the level and dungeon
 * states, the exit's parts, the corpses and the camera's targets.
 */
using Quenthorn.Game.Enemies;
using Quenthorn.Game.Player;
using Quenthorn.Game.PowerUps;
using Quenthorn.Game.Run;
using Quenthorn.Game.Stage;
using Quenthorn.Game.Tests.Game.Run;
using Quenthorn.Meta.Menus;

namespace Quenthorn.Game.Tests.Game.Stage;

// A real stage from the set-up scene: the exit, the deaths and the revivals the level script wires.
[Collection("Engine")]
public class StagePlayTests
{
    private static DungeonManager Dungeon => DungeonManager.Instance!;

    private static TestHost StartStage(bool onePlayer = true)
    {
        // The mode is chosen in the set-up callback, before the stage exists, because it decides
        // who controls the second player.
        TestHost host = RunFixture.StartFromGameSetup(() => RunFixture.ChoosePlayMode(onePlayer));
        RunUntilStage(host, 1);
        return host;
    }

    /// <summary>
    /// InstanceExists comes first because Dungeon assumes an instance. Depth and state are both
    /// needed: on the way to stage 2, the state may still be that of stage 1.
    /// </summary>
    private static void RunUntilStage(TestHost host, int stage) =>
        host.RunUntil(() => DungeonManager.InstanceExists && Dungeon.GetCurrentDepth() == stage && Dungeon.LevelState == LevelState.Started);

    /// <summary>
    /// Looked up on each use, since the exit disappears when its stage ends and a kept reference
    /// would go stale.
    /// </summary>
    private static ExitScript Exit => Object.FindObjectOfType<ExitScript>()!;

    private static LevelScript Level => Object.FindObjectOfType<LevelScript>()!;

    /// <summary>
    /// Goes through the exit's transform, which also finds parts that are switched off.
    /// </summary>
    private static bool IsShown(string part) => Exit.transform.Find(part)!.gameObject.activeSelf;

    private static void StandOn(PlayerHelper player, Vector3 at) => player.transform.position = at;

    [Fact]
    public void TheExitOpensAtThePollAfterTheLastKillAndEndsTheStageOnceOnContact()
    {
        using TestHost host = StartStage();
        Vector3 exit = Exit.transform.position;
        Assert.Equal(exit, StagePlay.ExitNodePosition);
        Assert.Equal(GameObject.FindWithTag(StagePlayers.P1_SPAWN_TAG)!.transform.position, StagePlay.EnterNodePosition);

        // Closed while enemies live: contact changes nothing.
        Assert.NotEmpty(AIController.ActiveEnemyAIs);
        // Calls the level directly, so the refusal is tested apart from any physical contact.
        Assert.False(Level.PlayerEnteredExitArea());
        Assert.Equal(LevelState.Started, Dungeon.LevelState);
        Assert.True(IsShown("PortalClosed"));

        AIController.KillEnemies();
        host.Step();
        // One step after the last kill the exit is still closed, as it opens at the next poll and
        // not at the kill; a second later it is open.
        Assert.False(IsShown("PortalOpen"));
        host.StepSeconds(1.0);
        Assert.True(Exit.IsOpen);
        Assert.True(IsShown("PortalOpen"));
        Assert.False(IsShown("PortalClosed"));
        // No ability is offered after stage 1, so the figure stays away.
        Assert.False(IsShown("PortalAngel"));

        // A maximum of 100 and 40 left make the share of 0.4 that has to be carried over in the
        // run data.
        PlayerHelper.Player1!.Health!.SetHealth(100f, 40f);
        StandOn(PlayerHelper.Player1!, exit);
        // Contact is noticed over the following frames, so a few steps are needed before the exit
        // is gone.
        host.Step(5);
        Assert.Null(Object.FindObjectOfType<ExitScript>());
        Assert.False(StagePlay.GameStarted);
        Assert.Equal(0.4f, RunData.Instance.P1HealthPercentage, 3);

        RunUntilStage(host, 2);
        Assert.Empty(host.Errors);
    }

    // The poll opens the exit only when no counted enemy is left; until then a human standing in it
    // ends nothing. The enemies kept and the players are immune, so no gun or bite changes the count.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(-1)] // every enemy of the stage
    public void TheExitOpensAndTakesAPlayerOnlyWhenNoEnemyIsLeft(int left)
    {
        using TestHost host = StartStage();
        PlayerHelper.Player1!.Health!.GiveImmunity(60f);
        PlayerHelper.Player2!.Health!.GiveImmunity(60f);
        List<EnemyAI> enemies = AIController.ActiveEnemyAIs.ToList();
        // The rows keep up to 2 enemies, so more than 2 are needed for the row that keeps all to
        // differ from them.
        Assert.True(enemies.Count > 2);
        int kept = left < 0 ? enemies.Count : left;
        foreach (EnemyAI enemy in enemies.Take(kept)) enemy.GetComponent<Health>()!.GiveImmunity(60f);
        foreach (EnemyAI enemy in enemies.Skip(kept)) enemy.KillSelf();

        // Long enough for the poll to have run, so an exit still closed is closed because of the
        // enemies kept.
        host.StepSeconds(2.5);
        Assert.Equal(kept, AIController.ActiveEnemyAIs.Count);
        Assert.Equal(kept == 0, Exit.IsOpen);
        Assert.Equal(kept == 0, IsShown("PortalOpen"));
        Assert.Equal(kept != 0, IsShown("PortalClosed"));

        // Player one stands in the exit in all rows; only with no enemy kept does that end the
        // stage.
        StandOn(PlayerHelper.Player1!, Exit.transform.position);
        host.Step(5);
        Assert.Equal(kept != 0, StagePlay.GameStarted);
        Assert.Equal(kept != 0 ? LevelState.Started : LevelState.Ended, Dungeon.LevelState);
    }

    // The companion walks through the open exit on its own way; only a human player ends the stage,
    // and in a two-player game either one does.
    [Theory]
    [InlineData(true, 2, false)]
    [InlineData(true, 1, true)]
    [InlineData(false, 2, true)]
    public void OnlyAHumanPlayerTakesTheOpenExit(bool onePlayer, int standing, bool ends)
    {
        using TestHost host = StartStage(onePlayer);
        AIController.KillEnemies();
        host.StepSeconds(1.5);
        Assert.True(Exit.IsOpen);
        PlayerHelper player = standing == 1 ? PlayerHelper.Player1! : PlayerHelper.Player2!;
        PlayerHelper other = standing == 1 ? PlayerHelper.Player2! : PlayerHelper.Player1!;
        // Moves the other player to the entrance, so that an end of the stage can only be put down
        // to the one in the exit.
        StandOn(other, StagePlay.EnterNodePosition);

        StandOn(player, Exit.transform.position);
        host.Step(5);

        Assert.Equal(!ends, StagePlay.GameStarted);
        // The companion, player 2 in a one-player game, leaves the stage at Started; the two human
        // cases end it.
        Assert.Equal(ends ? LevelState.Ended : LevelState.Started, Dungeon.LevelState);
    }

    // Enemies walk and level pieces stand where collectables are laid: only a player takes one.
    [Fact]
    public void EveryCollectableLaidOnAStageIsStillThereASecondLater()
    {
        using TestHost host = StartStage();
        int laid = Object.FindObjectsOfType<Collectable>().Length;
        // Checked first, so that a collectable lost before the wait is not hidden by comparing two
        // counts that are both short.
        Assert.Equal(Level._collectableCount, laid);

        host.StepSeconds(1.0);

        Assert.Equal(laid, Object.FindObjectsOfType<Collectable>().Length);
    }

    [Fact]
    public void AfterStageTwoTheOpenExitShowsTheFigureOfTheAbilityToCome()
    {
        using TestHost host = StartStage();
        Object.FindObjectOfType<StageHook>()!.ClearEnemiesAndReachExit();
        RunUntilStage(host, 2);
        AIController.KillEnemies();
        // The figure appears with the open exit, so the wait has to cover the poll after the
        // kills.
        host.StepSeconds(2.0);
        Assert.True(IsShown("PortalAngel"));
    }

    [Fact]
    public void ADeadPlayerOneEndsTheOnePlayerRunOnceASecondLater()
    {
        using TestHost host = StartStage();
        PlayerHelper p1 = PlayerHelper.Player1!;
        // Read before the death, so the comparison at the end shows that two reports of it count
        // as one run.
        int runsBefore = KavriGameManager.Instance!.Record.RunsDone;

        p1.Health!.DealLethalDamage();
        // The swap of player for corpse happens within the lethal hit, before any step.
        Assert.False(p1.gameObject.activeSelf);
        Assert.True(Level.P1Corpse!.gameObject.activeSelf);
        // The run ends one second after the death: at 0.9 s it is still on, and after 0.3 s more
        // it has ended.
        host.StepSeconds(0.9);
        Assert.NotEqual(DungeonState.Ended, Dungeon.DungeonState);
        // Whatever reports follow, the run ends once.
        Level.P1Died();
        host.StepSeconds(0.3);
        Assert.Equal(DungeonState.Ended, Dungeon.DungeonState);
        host.RunUntil(RunFixture.BackInTheMenus);

        Assert.Equal(runsBefore + 1, KavriGameManager.Instance!.Record.RunsDone);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void TheCompanionsDeathLeavesACorpseThatPlayerOneRevivesWithATenthOfItsHealth()
    {
        using TestHost host = StartStage();
        PlayerHelper p1 = PlayerHelper.Player1!, companion = PlayerHelper.Player2!;
        LevelScript level = Level;

        companion.Health!.DealLethalDamage();
        // Player one is put 6 units away, so no tending begins while the test checks that the
        // stage goes on.
        StandOn(p1, companion.transform.position + new Vector3(0f, 0f, 6f));
        host.StepSeconds(2.0);
        Assert.Equal(LevelState.Started, Dungeon.LevelState);
        PlayerCorpse corpse = level.P2_AICorpse!;
        Assert.True(corpse.gameObject.activeSelf);

        // Tending for 4.9 s, stepping off and coming back needs another full 5 s.
        StandOn(p1, corpse.transform.position);
        // Half of the 5 s needed, hence a progress of about 0.5.
        host.StepSeconds(2.5);
        Assert.InRange(corpse.Progress, 0.45f, 0.55f);
        // Brings the total to 4.85 s, just short of a revival.
        host.StepSeconds(2.35);
        StandOn(p1, corpse.transform.position + new Vector3(0f, 0f, 6f));
        host.Step(3);
        // Stepping off clears the progress completely instead of pausing it.
        Assert.Equal(0f, corpse.Progress);
        StandOn(p1, corpse.transform.position);
        // 4.5 s is still too short on its own; with the earlier 4.85 s kept, the companion would
        // be up by now.
        host.StepSeconds(4.5);
        Assert.False(companion.gameObject.activeSelf);

        // Immune players dodge nothing: a revival always sets a tenth of the hit points.
        companion.Health.GiveImmunity(30f);
        host.RunUntil(() => companion.gameObject.activeSelf, 120);
        Assert.False(corpse.gameObject.activeSelf);
        // A tenth of the maximum, not of what the companion had before it died.
        Assert.Equal(0.1f * companion.Health.GetMaxHealth(), companion.Health.GetCurrentHealth(), 2);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void InTwoPlayersTheSurvivorIsFramedRevivesThePartnerAndTheLastDeathEndsTheGame()
    {
        using TestHost host = StartStage(onePlayer: false);
        PlayerHelper p1 = PlayerHelper.Player1!, p2 = PlayerHelper.Player2!;
        var camera = Object.FindObjectOfType<StagePlayers>()!.CameraFollowScript2P!;

        p1.Health!.DealLethalDamage();
        // Longer than the second after which a one-player run ends, to show that here the survivor
        // keeps the stage going.
        host.StepSeconds(1.5);
        // The fallen player is dropped from the camera's targets, so only the survivor is framed.
        Assert.Equal([p2.transform], camera.TargetsToFollow);
        Assert.Equal(LevelState.Started, Dungeon.LevelState);

        StandOn(p2, Level.P1Corpse!.transform.position);
        // Just over the 5 s of tending that a revival takes.
        host.StepSeconds(5.2);
        Assert.True(p1.gameObject.activeSelf);
        // The revived player is followed again, and the list is back in player order.
        Assert.Equal([p1.transform, p2.transform], camera.TargetsToFollow);

        p1.Health.DealLethalDamage();
        p2.Health!.DealLethalDamage();
        host.StepSeconds(1.2);
        // With nobody left to revive anyone, a popup is up within 1.2 s of the last death.
        Assert.NotNull(Object.FindObjectOfType<Quenthorn.Framework.Popups.Popup>());
    }
}
