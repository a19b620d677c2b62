/*
 * Drives the matchmaking scene through its whole life: waiting for the scene loader, cycling
 * through opponents, revealing the found match and unloading itself. Open builds the world, loads
 * the scene additively and removes the component that would end the search, so the test decides
 * when MatchFound is called. Timing is counted in host frames and seconds, so the order and length
 * of the steps are part of what is checked.
 */
using Quenthorn.Framework.Scenes;
using Quenthorn.Meta.Matchmaking;
using Quenthorn.Scenes.Matchmaking;

namespace Quenthorn.Game.Tests.Meta.Matchmaking;

[Collection("Engine")]
public class MatchmakingScreenTests
{
    private static MetaWorld Open(SceneLoadingState loaderState)
    {
        // The scene must be registered and the loader state set before loading, because the screen
        // begins its search only once the loader reports Done.
        var world = MetaWorld.Start();
        SceneRegistry.Register(MatchMakingScene.NAME, MatchMakingScene.Build);
        SceneLoader.Instance!.SetState(loaderState);
        SceneManager.LoadScene(MatchMakingScene.NAME, LoadSceneMode.Additive);
        world.Host.Step(3);
        Object.Destroy(Object.FindObjectOfType<MatchFoundAfterSearch>()!);    // the test finds the match itself
        world.Host.Step();
        return world;
    }

    private static MatchmakingScreen Screen => Object.FindObjectOfType<MatchmakingScreen>()!;
    private static bool Loaded => SceneManager.GetSceneByName(MatchMakingScene.NAME).isLoaded;

    [Fact]
    public void TheSearchCyclesUntilFound_ThenRevealsTheMatchAndOpensOnTheGame()
    {
        using var world = Open(SceneLoadingState.Done);
        Assert.True(Screen.Searching);
        Assert.Equal(MetaWorld.Profile.GetPlayerName(), Screen._player.Name!.text);
        Assert.Equal("...", Screen._opponent.Name!.text);
        // A set keeps distinct names only, so its count tells how many different items were shown
        // over the 120 frames.
        var shown = new HashSet<string>();
        for (int i = 0; i < 120; i++)
        {
            world.Host.Step();
            shown.Add(Screen._opponent.Item1Name!.text);
        }
        Assert.True(shown.Count > 2);            // still cycling after two seconds
        Assert.StartsWith("Searching", Screen._loadingText!.text);

        Screen.MatchFound();
        world.Host.StepSeconds(0.5);
        Assert.Equal("Found", Screen._loadingText.text);
        Assert.Equal(MatchData.opponentName, Screen._opponent.Name.text);
        Assert.Equal(MetaWorld.Records.GetItemName(MatchData.opponentItem1), Screen._opponent.Item1Name!.text);
        Assert.Equal("lvl " + MatchData.opponent1Level, Screen._opponent.Item1Level!.text);
        Assert.InRange(MatchData.opponent1Level, 1, 99);
        // Brings the time since the match was found to about 3.7 seconds, when the scene must
        // still be there to show the result.
        world.Host.StepSeconds(3.2);
        Assert.True(Loaded);

        world.Host.StepSeconds(2.5);        // the curtains travel half the width at a quarter a second
        Assert.False(Loaded);
        Assert.DoesNotContain(world.Host.Errors, e => e.Message.StartsWith("Could not find"));
    }

    [Fact]
    public void TheSearchWaitsForTheSceneMoveToBeDone()
    {
        using var world = Open(SceneLoadingState.TransitioningOut);
        world.Host.Step(10);
        Assert.False(Screen.Searching);

        // One frame after the state turns to Done is enough, so the screen must check the loader
        // each frame while it waits.
        SceneLoader.Instance!.SetState(SceneLoadingState.Done);
        world.Host.Step();

        Assert.True(Screen.Searching);
    }
}
