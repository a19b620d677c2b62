/*
 * Plays a real first stage and checks the time scale, the popups and the handed-back match data
 * while the game is paused, slowed, left or lost. StartStage brings the run to depth 1, and the
 * tests then act through keys, focus, the HUD or popup buttons, or call the dungeon directly.
 * Pause and slow time act on the same time scale, so the tests follow how one gives way to the
 * other. Most popup clicks are followed by a step, so that the next popup or the resumed play is
 * there to be read.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Popups;
using Quenthorn.Game.Enemies;
using Quenthorn.Game.Hud;
using Quenthorn.Game.Player;
using Quenthorn.Game.Run;
using Quenthorn.Game.Stage;
using Quenthorn.Game.Tests.Game.Run;
using Quenthorn.Meta.Matchmaking;

namespace Quenthorn.Game.Tests.Game.Hud;

// Pausing by key, button and lost focus, and the way a run ends from paused or slowed play.
[Collection("Engine")]
public class PauseAndRunEndTests
{
    private static DungeonManager Dungeon => DungeonManager.Instance!;

    private static UIScript Hud => Object.FindObjectOfType<UIScript>()!;

    /// <summary>
    /// Searches again on each use, since the confirmation is a different object from the pause
    /// popup; null means that no popup is open.
    /// </summary>
    private static Popup? OpenPopup => Object.FindObjectOfType<Popup>();

    private static TestHost StartStage()
    {
        TestHost host = RunFixture.StartFromGameSetup();
        // InstanceExists comes first because the manager isn't there yet while the menus load, and
        // the later conditions read through its instance.
        host.RunUntil(() => DungeonManager.InstanceExists && Dungeon.GetCurrentDepth() == 1 && Dungeon.LevelState == LevelState.Started);
        return host;
    }

    [Fact]
    public void EscPausesAndResumesAndALostFocusPauses()
    {
        using TestHost host = StartStage();
        host.Press(Key.Escape);
        host.Step();
        Assert.Equal(0f, Time.timeScale);
        Assert.True(Hud.IsPauseMenuOpen);
        Vector3 p1 = PlayerHelper.Player1!.transform.position;
        // Holds a movement key for half a second of host time while paused; the player must not
        // move at all.
        host.Hold(Key.W);
        host.StepSeconds(0.5);
        host.Release(Key.W);
        Assert.Equal(p1, PlayerHelper.Player1!.transform.position);

        host.Press(Key.Escape);
        host.Step(2);
        Assert.Equal(1f, Time.timeScale);
        Assert.Null(OpenPopup);

        host.SetFocus(false);
        host.Step(2);
        Assert.Equal(0f, Time.timeScale);
        // Getting the focus back doesn't resume play. The pause stays until its positive button is
        // clicked.
        host.SetFocus(true);
        host.Step(2);
        Assert.Equal(0f, Time.timeScale);
        OpenPopup!.PositiveButtonClicked();
        host.Step();
        Assert.Equal(1f, Time.timeScale);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void SlowTimeHoldsThroughAPauseAndComesBackAfterIt()
    {
        using TestHost host = StartStage();
        // A factor of 2 halves the time scale, to 0.5. The pause lays 0 over it, and closing the
        // pause has to bring back 0.5, not 1.
        Dungeon.ActivateSlowTime(2f, 5f);
        host.Step();
        Assert.Equal(0.5f, Time.timeScale);
        Hud.OnClickPause();
        Assert.Equal(0f, Time.timeScale);
        // The leave button asks first; staying resumes the slowed play.
        OpenPopup!.NegativeButtonClicked();
        host.Step();
        Assert.Equal(0f, Time.timeScale);
        OpenPopup!.NegativeButtonClicked();
        host.Step();
        Assert.Equal(0.5f, Time.timeScale);
        Assert.False(Hud.IsPauseMenuOpen);
    }

    [Fact]
    public void LeavingAndStayingKeepTheirColoursFromThePauseToItsConfirmation()
    {
        using TestHost host = StartStage();
        Hud.OnClickPause();
        // The popup and its colours are taken before the click, because the confirmation then
        // takes its place. The later check that the two differ keeps the colours from being
        // compared with themselves.
        Popup pause = OpenPopup!;
        Color leave = pause.NegativeButton!.GetComponent<Image>()!.color;
        Color stay = pause.PositiveButton!.GetComponent<Image>()!.color;
        Assert.NotEqual(leave, stay);
        pause.NegativeButtonClicked();
        host.Step();
        Popup confirm = OpenPopup!;
        Assert.NotSame(pause, confirm);
        // The confirmation asks "leave?": its positive button leaves, its negative one stays.
        Assert.Equal(leave, confirm.PositiveButton!.GetComponent<Image>()!.color);
        Assert.Equal(stay, confirm.NegativeButton!.GetComponent<Image>()!.color);
    }

    /// <summary>
    /// The strings name the cases and also choose the branch: the first leaves through the popups,
    /// the other two kill the player, and the last also pauses before the game over.
    /// </summary>
    public static TheoryData<string> Endings => new() { "leave while slowed", "death while slowed", "death while paused" };

    [Theory]
    [MemberData(nameof(Endings))]
    public void ARunThatEndsPausedOrSlowedLeavesTheMenusAtNormalSpeed(string ending)
    {
        using TestHost host = StartStage();
        // Slow time is on in all three cases, so "paused" here means paused on top of slowed, and
        // both must be gone in the menus.
        Dungeon.ActivateSlowTime(4f, 30f);
        host.Step();
        if (ending == "leave while slowed")
        {
            Hud.OnClickPause();
            OpenPopup!.NegativeButtonClicked();
            host.Step();
            OpenPopup!.PositiveButtonClicked();
        }
        else
        {
            PlayerHelper.Player1!.Health!.DealLethalDamage();
            host.StepSeconds(1.5);
            if (ending == "death while paused") TimeScale.SetPaused(true);
            ((LevelScript)Dungeon.GetLevelScript()!).GameOver();
        }
        host.RunUntil(RunFixture.BackInTheMenus);
        host.StepSeconds(1.0);

        Assert.Equal(1f, Time.timeScale);
        Assert.False(TimeScale.IsPaused);
    }

    [Fact]
    public void KillsAfterALeaveAddNoScoreToTheRunHandedBack()
    {
        using TestHost host = StartStage();
        // The score is fixed before the abort, and the kills and the level end come after it.
        // Neither may count: the match hands back 250 as a forfeit and the depth stays at 1.
        RunData.Instance.score = 250;
        Dungeon.AbortToMenu();
        AIController.KillEnemies();
        Dungeon.LevelEnded();
        host.RunUntil(RunFixture.BackInTheMenus);

        Assert.True(MatchData.forfeit);
        Assert.Equal(250, MatchData.playerScore);
        Assert.Equal(1, Dungeon.GetCurrentDepth());
    }
}
