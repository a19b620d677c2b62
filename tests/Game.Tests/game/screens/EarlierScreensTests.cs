/*
 * Drives the start and game-over screens that EarlierScreens opens, both over a running stage and
 * in the menus without a run. Most tests take a host from InAStage, set the score, best or game
 * type, open a screen, step the host so it is built, then read texts and click buttons by object
 * name. Find, TextOf and Shown do the lookups, so the names of the screen's objects are part of
 * what these tests rely on.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Scenes;
using Quenthorn.Game.Run;
using Quenthorn.Game.Services;
using Quenthorn.Game.Tests.Game.Run;
using Quenthorn.Scenes;
using Quenthorn.Scenes.Devtools;

namespace Quenthorn.Game.Tests.Game.Screens;

// The earlier start and game-over screens as the developer panel opens them during a run.
[Collection("Engine")]
public class EarlierScreensTests
{
    private static KavriGameManager Game => KavriGameManager.Instance!;

    /// <summary>
    /// Returns only once the stage is being played, so a test can change run data without the
    /// set-up still going on. The caller owns the host and disposes it.
    /// </summary>
    private static TestHost InAStage(Action? beforeSetup = null)
    {
        TestHost host = RunFixture.StartFromGameSetup(beforeSetup);
        host.RunUntil(() => StagePlay.GameStarted);
        return host;
    }

    /// <summary>
    /// Throws with the missing name, which says more in a failed test than a null reference would.
    /// </summary>
    private static GameObject Find(string name) => GameObject.Find(name) ?? throw new InvalidOperationException($"no '{name}' on screen");

    private static string TextOf(string name) => Find(name).GetComponent<Text>()!.text;

    /// <summary>
    /// Relies on GameObject.Find passing over inactive objects, so a hidden marker counts as not
    /// shown.
    /// </summary>
    private static bool Shown(string name) => GameObject.Find(name) != null;

    // A score equal to the best still earns the marker and is saved; a lower one hides it.
    [Theory]
    [InlineData(100, 100, true, 100)]
    [InlineData(100, 99, false, 100)]
    [InlineData(50, 80, true, 80)]
    public void TheGameOverScreenMarksAndSavesAScoreAtOrAboveTheBest(int best, int score, bool marked, int savedBest)
    {
        using TestHost host = InAStage();
        // Set before the screen opens, because opening it compares the score with the best: 100
        // against 100 earns the marker, 99 does not and leaves 100 saved.
        Game.SetHighScore(best);
        RunData.Instance.score = score;
        EarlierScreens.OpenGameOverScreen();
        host.Step();

        Assert.Equal(marked, Shown("HighScore"));
        Assert.Equal(score.ToString(), TextOf("YourScore"));
        Assert.Equal(savedBest, Game.GetHightScore());
    }

    [Fact]
    public void TheTimeBonusOfARunThatEnded20SecondsAfterItsStartIsOnePointFive()
    {
        using TestHost host = InAStage();
        RunData.Instance.score = 250;
        // Moves the start back instead of stepping 20 s of play, in which the score could change.
        Game.gameStartTime = Time.time - 20f;
        EarlierScreens.OpenGameOverScreen();
        host.Step();

        Assert.Equal("Kill score: 250\nTime bonus: x1.50", TextOf("KillScoreTimeBonus"));
        // The bonus is only displayed; the stored score is not multiplied to 375.
        Assert.Equal(250, RunData.Instance.score);
    }

    [Fact]
    public void TheStageTextShowsTheDepthAndSavesItWhenDeeperThanTheTopStage()
    {
        using TestHost host = InAStage();
        Object.FindObjectOfType<StageHook>()!.ClearEnemiesAndReachExit();
        // The depth is checked as well, since GameStarted was already true on stage 1.
        host.RunUntil(() => DungeonManager.Instance!.GetCurrentDepth() == 2 && StagePlay.GameStarted);
        // Puts the saved top stage below the current depth, so that 2 has to be written by the
        // screen.
        Game.SetTopStage(1);
        EarlierScreens.OpenGameOverScreen();
        host.Step();

        Assert.Equal("Made it to stage 2", TextOf("Stage"));
        Assert.Equal(2, Game.GetTopStage());
    }

    [Fact]
    public void HomeLeavesTheRunForTheMenusAndClosesTheScreen()
    {
        using TestHost host = InAStage();
        EarlierScreens.OpenGameOverScreen();
        host.Step();
        host.ClickUi(Find("Home"));
        // Checked with no step in between: the screen closes within the click, while the move to
        // the menus takes further frames.
        Assert.False(Shown("EarlierGameOverScreen"));
        host.RunUntil(RunFixture.BackInTheMenus);
    }

    // The group shows the current game type; the buttons set it.
    [Theory]
    [InlineData(GameType.P1, "1 Player", "2 Players", GameType.P2)]
    [InlineData(GameType.P2, "2 Players", "1 Player", GameType.P1)]
    public void TheStartScreensPlayerChoiceShowsAndSetsTheGameType(GameType current, string lit, string other, GameType picked)
    {
        using TestHost host = InAStage();
        Game.SetHighScore(1234);
        Game.SetGameType(current);
        EarlierScreens.OpenStartScreen();
        host.Step();
        Assert.Equal("Highscore\n1234", TextOf("Highscore"));
        AssertLit(lit, other);

        // The click has to switch both the highlight and the game type at once, as no step follows
        // it.
        host.ClickUi(Find(other));
        AssertLit(other, lit);
        Assert.Equal(picked, Game.CurrentGameType);
    }

    /// <summary>
    /// Each button carries an Active and an Inactive child, just one of them on. They are looked up
    /// through the parent's transform, which also finds children that are switched off.
    /// </summary>
    private static void AssertLit(string lit, string other)
    {
        Assert.True(Find(lit).transform.Find("Active")!.gameObject.activeSelf);
        Assert.False(Find(lit).transform.Find("Inactive")!.gameObject.activeSelf);
        Assert.False(Find(other).transform.Find("Active")!.gameObject.activeSelf);
        Assert.True(Find(other).transform.Find("Inactive")!.gameObject.activeSelf);
    }

    // Play starts a new run, but only between scene moves.
    [Theory]
    [InlineData(SceneLoadingState.Done, 1)]
    [InlineData(SceneLoadingState.LoadingAsync, 0)]
    public void PlayStartsARunOnlyWhenNoSceneMoveIsUnderWay(SceneLoadingState state, int runsStarted)
    {
        using TestHost host = InAStage();
        int started = 0;
        // Subscribed after InAStage has started its own run, so the counter sees only runs started
        // by the button.
        DungeonManager.OnDungeonStarted += _ => started++;
        EarlierScreens.OpenStartScreen();
        host.Step();
        // Forced just before the click, so opening the screen happens in the normal state and only
        // Play meets the loading one.
        SceneLoader.Instance!.SetState(state);
        host.ClickUi(Find("Play"));

        Assert.Equal(runsStarted, started);
        // Holds for both rows: the screen closes even when no run is started.
        Assert.False(Shown("EarlierStartScreen"));
    }

    [Fact]
    public void TheStartScreenBringsTheMenuMusic()
    {
        using TestHost host = InAStage();
        KavriGameAudioManager audio = KavriGameAudioManager.Instance!;
        // Starts from the game music, so the menu music found later must come from opening the
        // screen.
        audio.PlayGameMusic();
        EarlierScreens.OpenStartScreen();
        host.Step();
        Assert.True(audio.MenuMusic!.gameObject.activeSelf);
        Assert.False(audio.GameMusic!.gameObject.activeSelf);
    }

    // In the menus there is no run to start or leave: those buttons are off, and Close still leads out.
    [Theory]
    [InlineData("EarlierStartScreen", "Play")]
    [InlineData("EarlierGameOverScreen", "Play again")]
    [InlineData("EarlierGameOverScreen", "Home")]
    public void WithoutARunControllerTheRunButtonsAreOffAndCloseLeadsOut(string screen, string button)
    {
        using TestHost host = TestHost.Create(() => { GameScenes.RegisterAll(); ManagersFixture.Register(); });
        ManagersFixture.Start(host);
        if (screen == "EarlierStartScreen") EarlierScreens.OpenStartScreen();
        else EarlierScreens.OpenGameOverScreen();
        host.Step();

        Assert.False(Find(button).GetComponent<Button>()!.interactable);
        // Clicking a button that is not interactable must do nothing, so the screen is still up
        // afterwards.
        host.ClickUi(Find(button));
        Assert.True(Shown(screen));
        host.ClickUi(Find("Close"));
        host.Step();
        Assert.False(Shown(screen));
    }
}
