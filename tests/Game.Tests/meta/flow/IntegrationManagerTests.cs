/*
 * Follows the game's flow between menu, tutorial, matchmaking, game and end scenes, using the real
 * scene loader on empty scenes. A test starts in the menu, subscribes a Journal to the loading
 * states and the in-game flag where order matters, calls IntegrationManager, then steps the host
 * until a condition holds. The scenes loaded at the end and the recorded steps show whether the
 * flow took the right path.
 */
using Quenthorn.Framework.Scenes;
using Quenthorn.Meta.Flow;
using Quenthorn.Meta.Matchmaking;
using Quenthorn.Meta.Menus;

namespace Quenthorn.Game.Tests.Meta.Flow;

[Collection("Engine")]
public class IntegrationManagerTests
{
    /// <summary>
    /// Names the flow may load; StartInMenu registers them as empty scenes.
    /// </summary>
    private static readonly string[] Scenes = ["MainMenu", "GameSetup", "GameUI", "MatchMaking", "GameEnd", "MatchEnd", "Tutorial"];

    private sealed class Journal
    {
        public readonly List<string> Steps = new();

        /// <summary>
        /// Needs a started world, because it subscribes to the loader's instance. It notes whether
        /// the menu is still loaded at each state, which is how a test can tell when the menu goes
        /// away.
        /// </summary>
        public Journal()
        {
            SceneLoader.Instance!.OnSceneLoadingStateChanged += state => Steps.Add(state + (Loaded("MainMenu") ? " menu" : ""));
            IntegrationManager.OnInGameChanged += inGame => Steps.Add("InGame " + inGame);
        }
    }

    private static bool Loaded(string scene) => SceneManager.GetSceneByName(scene).isLoaded;

    private static MetaWorld StartInMenu(bool metaHandlesTransitionOut = true)
    {
        var world = MetaWorld.Start(records =>
        {
            var flow = DefaultFlowCatalog.CreateIntegrationConfig();
            flow.MetaHandlesTransitionOut = metaHandlesTransitionOut;
            flow.UseMatchMaking = true;
            MetaWorld.Replace(records, flow);
        }, emptyScenes: Scenes);
        // Loaded additively, so the scenes already there stay, and followed by one frame because a
        // scene load is only complete on the next frame.
        SceneManager.LoadScene("MainMenu", LoadSceneMode.Additive);
        world.Host.Step();
        return world;
    }

    [Fact]
    public void AOnePlayerGameStartsThroughMatchmakingAfterTheMenuIsGone()
    {
        using var world = StartInMenu();
        var journal = new Journal();

        IntegrationManager.Instance!.ToGame();
        world.Host.RunUntil(() => IntegrationManager.Instance.InGame, 100);

        // The menu stays loaded up to UnloadingOld and is gone at TransitioningOut. The game is
        // started only after Done.
        Assert.Equal(["TransitioningIn menu", "LoadingAsync menu", "UnloadingOld menu", "TransitioningOut", "Done", "InGame True"], journal.Steps);
        Assert.True(Loaded("MatchMaking") && Loaded("GameSetup") && Loaded("GameUI"));
        Assert.Equal("GameSetup", SceneManager.GetActiveScene().name);
    }

    [Fact]
    public void WithoutTheMetaTransitionTheGameStartsOnTransitioningOut()
    {
        using var world = StartInMenu(metaHandlesTransitionOut: false);
        PlayModeSwitch.selectedPlayModeIs1P = false;      // two players skip matchmaking by default
        var journal = new Journal();

        IntegrationManager.Instance!.ToGame();
        world.Host.RunUntil(() => IntegrationManager.Instance.InGame, 100);

        // The in-game flag is the last entry, so the one before it is the state that started the
        // game. The loader has not moved on to Done at that point.
        Assert.Equal("TransitioningOut", journal.Steps[^2]);
        Assert.Equal(SceneLoadingState.TransitioningOut, SceneLoader.Instance!.CurrentSceneLoadingState);
        Assert.False(Loaded("MatchMaking"));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]     // a forfeited run goes straight to the menu
    public void AFinishedRunReturnsToTheMenuWithTheGameEndScene(bool forfeit, bool gameEndLoaded)
    {
        using var world = StartInMenu();
        IntegrationManager.Instance!.ToGame();
        world.Host.RunUntil(() => IntegrationManager.Instance.InGame, 100);
        MatchData.forfeit = forfeit;

        // The run is marked as over before GameEnded is called, and the forfeit flag is set before
        // both, since it decides whether the GameEnd scene is loaded.
        IntegrationManager.Instance.InGame = false;
        IntegrationManager.Instance.GameEnded();
        world.Host.RunUntil(() => SceneLoader.Instance!.CurrentSceneLoadingState == SceneLoadingState.Done, 100);

        Assert.Equal(gameEndLoaded, Loaded("GameEnd"));
        Assert.True(Loaded("MainMenu"));
        Assert.False(Loaded("GameSetup") || Loaded("GameUI"));
    }

    [Fact]
    public void TheTutorialReplacesTheMenuAndHandsOverToMatchmaking()
    {
        using var world = StartInMenu();
        var journal = new Journal();
        var flow = IntegrationManager.Instance!;

        // LoadTutorial is a coroutine: calling it alone would run nothing, so the loader has to
        // drive it frame by frame.
        SceneLoader.Instance!.StartCoroutine(flow.LoadTutorial(fromSplash: false));
        world.Host.RunUntil(() => flow.InGame, 100);

        Assert.True(flow.InTutorial);
        Assert.Equal("Tutorial", SceneManager.GetActiveScene().name);
        Assert.False(Loaded("MainMenu"));
        Assert.Equal("InGame True", journal.Steps[^1]);

        flow.ToMatchMakingFromTutorial();
        // Both flags drop at once, before any frame passes. Otherwise the wait below would see the
        // old InGame value and end before the new game had started.
        Assert.False(flow.InTutorial || flow.InGame);
        world.Host.RunUntil(() => flow.InGame, 100);

        Assert.False(flow.InTutorial);
        Assert.False(Loaded("Tutorial"));
        Assert.True(Loaded("MatchMaking") && Loaded("GameSetup"));
        Assert.Equal("GameSetup", SceneManager.GetActiveScene().name);
    }

    [Fact]
    public void LeavingThroughTheMatchEndReportsTheMatchAndLeavesTheGameTwice()
    {
        using var world = StartInMenu();
        var results = new List<string>();
        IntegrationManager.OnMatchEnd += (from, fromId) => results.Add(from + " " + fromId);
        // Subscribed before MatchEnded, so a flag change raised inside that call is counted too.
        var journal = new Journal();

        IntegrationManager.Instance!.MatchEnded(false, 1, 2);
        Assert.False(IntegrationManager.Instance.InGame);
        world.Host.RunUntil(() => SceneLoader.Instance!.CurrentSceneLoadingState == SceneLoadingState.Done, 100);
        Assert.Equal(2, journal.Steps.Count(step => step == "InGame False"));
        Assert.True(Loaded("MatchEnd"));
        IntegrationManager.Instance.ToMenus();

        // One call reports the match once per player, player 1 first, and going back to the menus
        // adds no further report.
        Assert.Equal(["Game 1P", "Game 2P"], results);
    }
}
