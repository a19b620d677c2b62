/*
 * Plays the tutorial level on a test host and checks that revival, welcome line, bat and power-up
 * follow one another into a normal run. StartTutorial brings a test to the running level, WalkInto
 * moves player 1 from zone to zone, and the results are read from the scene's labels, from
 * IgnoreInputs and from the shared TrackingArrow.OverrideArrowToHere. The lookup properties search
 * again on every read and assert non-null, so they can be used only once the host has the level
 * up.
 */
using Quenthorn.Framework.Tutorial;
using Quenthorn.Game.Enemies;
using Quenthorn.Game.Hud;
using Quenthorn.Game.Player;
using Quenthorn.Game.Run;
using Quenthorn.Game.Stage;
using Quenthorn.Game.Tests.Game.Run;
using Quenthorn.Scenes;

namespace Quenthorn.Game.Tests.Game.Stage;

// The gameplay tutorial's level from the set-up scene of a player who has not played it yet.
[Collection("Engine")]
public class TutorialLevelTests
{
    private static DungeonManager Dungeon => DungeonManager.Instance!;
    private static PlayerHelper P1 => PlayerHelper.Player1!;
    private static PlayerHelper Companion => PlayerHelper.Player2!;
    private static TutorialLevel1Script Script => Object.FindObjectOfType<TutorialLevel1Script>()!;

    /// <summary>
    /// The stage is set to Step0 inside the set-up callback, which makes the tutorial due. The wait
    /// tests InstanceExists first because Dungeon would otherwise be read through a null Instance.
    /// The caller owns the returned host and disposes it.
    /// </summary>
    private static TestHost StartTutorial()
    {
        TestHost host = RunFixture.StartFromGameSetup(() => TutorialManager.Instance!.SetTutorialStage(TutorialStepIds.Step0, "test", "test"));
        host.RunUntil(() => DungeonManager.InstanceExists && Dungeon.LevelState == LevelState.Started && StagePlay.GameStarted);
        host.Step();
        return host;
    }

    private static Vector3 Zone(string id) => GameObject.Find(id)!.transform.position;

    /// <summary>
    /// Searches under the overlay's transform, which reaches hidden labels too: the tests read
    /// activeSelf as false through it.
    /// </summary>
    private static GameObject Sign(string name) => GameObject.Find("TutorialOverlay")!.transform.Find(name)!.gameObject;

    private static bool InputIgnored => P1.PlayerController!.IgnoreInputs;

    private static GameObject HelpArrow => Object.FindObjectOfType<UIScript>()!.HelpArrow!;

    /// <summary>
    /// Places the player a tenth of a unit past the zone's middle instead of walking there, so
    /// nothing between the two points is touched; the three steps give the trigger time to report.
    /// </summary>
    private static void WalkInto(TestHost host, string zone)
    {
        P1.transform.position = Zone(zone) + new Vector3(0f, 0f, 0.1f);
        host.Step(3);
    }

    [Fact]
    public void ADueTutorialPlaysTheLevelWithTheCompanionDownAndTheArrowOnItsSpot()
    {
        using TestHost host = StartTutorial();

        Assert.Equal(DungeonMode.Tutorial, Dungeon.DungeonMode);
        Assert.True(RunFixture.IsLoaded(TutorialLevelScene.NAME));
        Assert.False(RunFixture.IsLoaded(GameSetupScene.NAME));
        Assert.False(Companion.gameObject.activeSelf);
        Assert.True(GameObject.Find("P2_AICorpse")!.activeSelf);
        Assert.Equal(Zone(TutorialLevel1Script.REVIVING), TrackingArrow.OverrideArrowToHere);
        Assert.Single(AIController.ActiveEnemyAIs.OfType<EnemyAIBat>());
        Assert.Equal(TutorialLevel1Script.BAT_SCORE, Object.FindObjectOfType<EnemyAIBat>()!.GetScore());
        // The welcome line must still be hidden here, since only its own zone brings it up later.
        Assert.False(GameObject.Find("TutorialOverlay")!.transform.Find("WelcomeLabel")!.gameObject.activeSelf);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void TheLevelWalksThePlayerThroughRevivalBatAndPowerUpToANormalRun()
    {
        using TestHost host = StartTutorial();

        // Standing on the companion holds player 1 still until it is back, which clears the arrow.
        WalkInto(host, TutorialLevel1Script.REVIVING);
        Assert.True(InputIgnored);
        Assert.True(Sign("ReviveHint").activeSelf);
        host.RunUntil(() => Companion.gameObject.activeSelf, 600);
        // The release of the inputs, the arrow and the hint is checked one step after the
        // companion turns active, not in the same step.
        host.Step();
        Assert.False(InputIgnored);
        Assert.Null(TrackingArrow.OverrideArrowToHere);
        Assert.False(Sign("ReviveHint").activeSelf);

        WalkInto(host, TutorialLevel1Script.WELCOME_TEXT);
        Assert.True(GameObject.Find("WelcomeLabel")!.activeSelf);
        EnemyAIBat bat = Object.FindObjectOfType<EnemyAIBat>()!;
        // An exact match, so it holds only while the bat still stands where it was when the arrow
        // was set.
        Assert.Equal(bat.transform.position, TrackingArrow.OverrideArrowToHere);

        WalkInto(host, TutorialLevel1Script.BAT);
        Assert.True(InputIgnored);
        // The bat's kill charges the power-up: player 1 waits for it to be fired, the help arrow shows the way.
        bat.KillSelf();
        host.Step();
        Assert.True(RunData.Instance.P1PowerUp!.IsCharged);
        Assert.True(HelpArrow.activeSelf);
        Assert.True(InputIgnored);

        PlayerHelper.UsePowerUp(1);
        host.Step();
        Assert.False(InputIgnored);
        Assert.False(HelpArrow.activeSelf);
        Assert.False(Sign("WelcomeLabel").activeSelf);
        // With the power-up fired, the arrow moves on from the bat to the revived companion.
        Assert.Equal(Companion.transform.position, TrackingArrow.OverrideArrowToHere);

        host.StepSeconds(1.5);
        P1.transform.position = StagePlay.ExitNodePosition;
        // The tutorial level is itself in LevelState.Started, so that condition alone would pass
        // at once; mode and depth make the wait last until the first normal level runs.
        host.RunUntil(() => Dungeon.DungeonMode == DungeonMode.Normal && Dungeon.GetCurrentDepth() == 1 && Dungeon.LevelState == LevelState.Started);
        Assert.Equal(TutorialStepIds.Step2, TutorialManager.Instance!.GetTutorialStage());
        Assert.False(RunFixture.IsLoaded(TutorialLevelScene.NAME));
        Assert.Null(TrackingArrow.OverrideArrowToHere);
        Assert.Empty(host.Errors);
    }

    // The hint is read while the player stands on the companion, with the rounds just under the player's ring.
    [Fact]
    public void TheReviveHintReadsClearOfTheRoundsUnderAPlayerOnTheCompanion()
    {
        using TestHost host = StartTutorial();
        WalkInto(host, TutorialLevel1Script.REVIVING);

        TextMesh rounds = P1.GetComponentInChildren<AmmoCounterIngame>()!._ammoCounter!;
        Assert.Equal("∞", rounds.text);
        (float hintBottom, float hintTop) = ScreenRows(Sign("ReviveHint").GetComponent<TextMesh>()!);
        (float roundsBottom, float roundsTop) = ScreenRows(rounds);
        // Two spans are clear of each other when one ends at or before the start of the other, so
        // touching passes: 100..140 and 140..160 are fine. Columns are not compared.
        Assert.True(hintTop <= roundsBottom || roundsTop <= hintBottom,
            $"the hint spans {hintBottom:0}..{hintTop:0} px and the rounds {roundsBottom:0}..{roundsTop:0} px");
    }

    // The rows of the screen a label's lines take, drawn centred on its point at its line height.
    private static (float bottom, float top) ScreenRows(TextMesh text)
    {
        Camera camera = Camera.main!;
        Vector3 at = text.transform.position;
        float middle = camera.WorldToScreenPoint(at).Y;
        // Projecting a second point one world unit along the camera's up gives the pixels per unit
        // at the label's own depth.
        float pixelsPerUnit = MathF.Abs(camera.WorldToScreenPoint(at + camera.transform.up).Y - middle);
        // Two lines of height 0.5 at 40 pixels per unit give a half of 20, so the label spans
        // middle - 20 to middle + 20. Empty text still counts as one line.
        float half = text.text.Split('\n').Length * text.LineHeight * pixelsPerUnit / 2f;
        return (middle - half, middle + half);
    }

    [Fact]
    public void AZoneReportsOnceAndTheBatZoneHoldsNobodyOnceTheBatIsGone()
    {
        using TestHost host = StartTutorial();
        // Bat and power-up are both spent before the player reaches the bat's zone, so the zone
        // has nothing left to wait for.
        Object.FindObjectOfType<EnemyAIBat>()!.KillSelf();
        PlayerHelper.UsePowerUp(1);
        host.Step();

        WalkInto(host, TutorialLevel1Script.BAT);
        Assert.False(InputIgnored);
        Assert.True(GameObject.Find(TutorialLevel1Script.BAT)!.GetComponent<TriggerScript>()!.triggered);

        // A second visit to the welcome line does not point the arrow at the bat again.
        WalkInto(host, TutorialLevel1Script.WELCOME_TEXT);
        // Cleared by hand, so a value found at the end can only come from the visits that follow.
        // Going to the bat's zone in between makes the last one a fresh entry.
        TrackingArrow.OverrideArrowToHere = null;
        WalkInto(host, TutorialLevel1Script.BAT);
        WalkInto(host, TutorialLevel1Script.WELCOME_TEXT);
        Assert.Null(TrackingArrow.OverrideArrowToHere);
    }
}
