/*
 * Drives SceneLoader inside a headless engine host and checks the order of its states, its waits
 * and the scenes it leaves loaded. StartLoader registers an "Old" scene that creates the loader
 * and a "Level" scene that counts how often it is built. A test then starts one of the loader's
 * coroutines and steps the host frame by frame, because nothing moves on without those steps. Time
 * is measured in stepped frames and seconds, so the results do not depend on how fast the machine
 * is.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Scenes;

namespace Quenthorn.Game.Tests.Framework.Scenes;

/// <summary>
/// The loader instance, the time scale and the build counter are static, and xUnit does not run
/// tests of one collection in parallel, so they cannot disturb one another here.
/// </summary>
[Collection("Engine")]
public class SceneLoaderTests
{
    /// <summary>
    /// Stands in for a real animation and only notes the triggers, which shows which transition was
    /// used and in what order.
    /// </summary>
    private sealed class Recorder : ITransitionAnimator
    {
        public readonly List<string> Triggers = [];
        public void SetTrigger(string trigger) => Triggers.Add(trigger);
    }

    private static int _levelsBuilt;

    /// <summary>
    /// Resets the static build counter before the host starts, so counts from an earlier test do
    /// not leak in. The caller owns the host and has to dispose it.
    /// </summary>
    private static TestHost StartLoader(params MenuTransition[] transitions)
    {
        _levelsBuilt = 0;
        return TestHost.Start("Old", () =>
        {
            SceneRegistry.Register("Old", _ => new GameObject("loader").AddComponent<SceneLoader>(l => l.Transitions.AddRange(transitions)));
            SceneRegistry.Register("Level", _ =>
            {
                _levelsBuilt++;
                new GameObject("level");
            });
        });
    }

    /// <summary>
    /// Only changes after this call are recorded, so it has to come before the load is started.
    /// </summary>
    private static List<SceneLoadingState> RecordStates(SceneLoader loader)
    {
        var states = new List<SceneLoadingState>();
        loader.OnSceneLoadingStateChanged += states.Add;
        return states;
    }

    [Fact]
    public void LoadSceneAsync_WithoutTransitions_WalksTheFiveStates_AndSwapsTheScenes()
    {
        using var host = StartLoader();
        SceneLoader loader = SceneLoader.Instance!;
        List<SceneLoadingState> states = RecordStates(loader);
        loader.StartCoroutine(loader.LoadSceneAsync("Level", "Old", "Level", 0f, TransitionType.Crossfade, TransitionType.Crossfade));
        host.RunUntil(() => loader.CurrentSceneLoadingState == SceneLoadingState.Done, 30);

        Assert.Equal([SceneLoadingState.TransitioningIn, SceneLoadingState.LoadingAsync, SceneLoadingState.UnloadingOld,
            SceneLoadingState.TransitioningOut, SceneLoadingState.Done], states);
        Assert.Equal("Level", SceneManager.GetActiveScene().name);
        Assert.False(SceneManager.GetSceneByName("Old").isLoaded);
        // The loader was created in "Old", which has just been unloaded, so it must outlive its
        // own scene.
        Assert.NotNull(SceneLoader.Instance);
    }

    [Fact]
    public void Transitions_TheFirstOfATypeIsUsed_AndTheirWaitsAreRealTime()
    {
        var first = new Recorder();
        var second = new Recorder();
        using var host = StartLoader(
            new MenuTransition { Animator = first, StartTime = 1f, EndTime = 0.5f, TransitionType = TransitionType.Crossfade },
            new MenuTransition { Animator = second, TransitionType = TransitionType.Crossfade });
        SceneLoader loader = SceneLoader.Instance!;
        // Scaled time stands still from here on, so the load can reach Done only if the transition
        // waits count real time.
        Time.timeScale = 0f;
        loader.StartCoroutine(loader.LoadSceneAsync("Level", "Old", "Level", 0f, TransitionType.Crossfade, TransitionType.Crossfade));
        // The trigger is expected before any frame is stepped, because a coroutine runs up to its
        // first wait as soon as it is started.
        Assert.Equal(["Start"], first.Triggers);
        host.StepSeconds(0.9);
        Assert.Equal(SceneLoadingState.TransitioningIn, loader.CurrentSceneLoadingState);

        int frames = host.RunUntil(() => loader.CurrentSceneLoadingState == SceneLoadingState.Done, 200);
        Assert.Equal(["Start", "End"], first.Triggers);
        Assert.Empty(second.Triggers);
        // After the 0.9 seconds above, about 0.1 of the first wait and the whole 0.5 of the second
        // remain, plus a few frames for loading. Fewer than 30 frames would mean a wait was
        // skipped.
        Assert.InRange(frames, 30, 45);
    }

    [Theory]
    [InlineData(false, 14, 16)]
    [InlineData(true, 0, 1)]
    public void TransitionIn_WaitsOnlyForWhatTheCrossfadeStillHasToCover(bool coveredBefore, int fewestFrames, int mostFrames)
    {
        var transition = new MenuTransition { TransitionType = TransitionType.Crossfade };
        using var host = StartLoader(transition);
        var crossfade = new GameObject("cover").AddComponent<CrossfadeTransition>();
        // The loader already holds this same object in its list, so settings made after the host
        // has started still reach it. The crossfade cannot be created earlier because it needs the
        // running engine.
        transition.Animator = crossfade;
        transition.StartTime = crossfade.FadeInSeconds;
        if (coveredBefore)
        {
            crossfade.SetTrigger("Start");
            // One second lets the fade finish, so the screen is fully covered before the load
            // begins and at most one frame of waiting should remain.
            host.StepSeconds(1.0);
        }
        SceneLoader loader = SceneLoader.Instance!;
        loader.StartCoroutine(loader.LoadSceneAsync("Level", "Old", "Level", 0f, TransitionType.Crossfade, TransitionType.Crossfade));

        int frames = host.RunUntil(() => loader.CurrentSceneLoadingState != SceneLoadingState.TransitioningIn, 100);
        Assert.InRange(frames, fewestFrames, mostFrames);
        Assert.Equal(1f, crossfade.CoverAlpha);
    }

    [Fact]
    public void TheFramesUnderTheFullCover_AreNotDrawn_ButTheFadesAndTheFrameThatStartsToUncoverAre()
    {
        var transition = new MenuTransition { TransitionType = TransitionType.Crossfade };
        using var host = StartLoader(transition);
        var cover = new GameObject("cover");
        // The cover is created in the active scene "Old" and would be destroyed with it halfway
        // through, before the fade out could be measured.
        Object.DontDestroyOnLoad(cover);
        cover.AddComponent<CanvasGroup>();
        var crossfade = cover.AddComponent<CrossfadeTransition>();
        (transition.Animator, transition.StartTime, transition.EndTime) = (crossfade, crossfade.FadeInSeconds, crossfade.FadeOutSeconds);
        SceneLoader loader = SceneLoader.Instance!;
        loader.StartCoroutine(loader.LoadSceneAsync("Level", "Old", "Level", 0f, TransitionType.Crossfade, TransitionType.Crossfade));

        var frames = new List<(bool drawn, float alpha, SceneLoadingState state)>();
        // Stepping goes on until the cover is fully gone again. The count check keeps the first
        // pass from reading an empty list, and the limit of 100 ends the loop if the fade never
        // finishes.
        while (frames.Count < 100 && (frames.Count == 0 || frames[^1].alpha > 0f))
        {
            // The counter is read before and after the step, since a frame that is stepped but not
            // drawn leaves it unchanged.
            int rendered = host.Backend.FramesRendered;
            host.Step();
            frames.Add((host.Backend.FramesRendered > rendered, crossfade.CoverAlpha, loader.CurrentSceneLoadingState));
        }

        Assert.All(frames.Where(f => f.alpha < 1f), f => Assert.True(f.drawn, "a frame of a fade"));
        // This frame must reach the screen before drawing pauses, or the last partly faded picture
        // would stay visible during the load.
        Assert.True(frames.First(f => f.alpha == 1f).drawn, "the frame that shows the full cover");
        Assert.True(frames.First(f => f.state == SceneLoadingState.Done).drawn, "the frame that starts to uncover");
        // The frames the change waits under the cover: the loads, the unloads, the one left for pictures to come in.
        Assert.InRange(frames.Count(f => !f.drawn), 2, 6);
        // The hold is static, so one left behind would outlast this load.
        Assert.False(PictureHold.isHeld);
    }

    [Fact]
    public void WaitTime_HoldsTheNewSceneBack_EvenWhenItLoadedSooner()
    {
        using var host = StartLoader();
        SceneLoader loader = SceneLoader.Instance!;
        loader.StartCoroutine(loader.LoadSceneAsync("Level", "Old", "Level", 2f, TransitionType.None, TransitionType.None));
        // At 1.9 seconds the 2 second wait is still running and nothing is built; the next step
        // reaches 2.2 seconds, past its end.
        host.StepSeconds(1.9);
        Assert.Equal(0, _levelsBuilt);
        host.StepSeconds(0.3);
        Assert.Equal(1, _levelsBuilt);
    }

    [Fact]
    public void LoadSceneAdditive_SkipsALoadedScene_WhileLoadSceneAsyncLoadsASecondCopy()
    {
        using var host = StartLoader();
        SceneLoader loader = SceneLoader.Instance!;
        loader.StartCoroutine(loader.LoadSceneAdditive("Level"));
        host.Step(3);
        loader.StartCoroutine(loader.LoadSceneAdditive("Level"));
        host.Step(3);
        Assert.Equal(1, _levelsBuilt);
        // The empty list names no scene to unload, so the copy loaded above stays and the count of
        // 2 comes from a second build.
        loader.StartCoroutine(loader.LoadSceneAsync("Level", [], "Level", 0f, TransitionType.None, TransitionType.None));
        host.RunUntil(() => loader.CurrentSceneLoadingState == SceneLoadingState.Done, 30);
        Assert.Equal(2, _levelsBuilt);
    }

    [Fact]
    public void SettingTheSameState_RaisesNothing_AndUnloadingAMissingSceneEndsAtOnce()
    {
        using var host = StartLoader();
        SceneLoader loader = SceneLoader.Instance!;
        List<SceneLoadingState> states = RecordStates(loader);
        // A new loader already stands at Done, so this raises nothing, and of the two calls that
        // follow only the first is a change.
        loader.SetState(SceneLoadingState.Done);
        loader.SetState(SceneLoadingState.LoadingAsync);
        loader.SetState(SceneLoadingState.LoadingAsync);
        Assert.Equal([SceneLoadingState.LoadingAsync], states);
        // No frame is stepped here, so the coroutine must finish within the call that starts it.
        Assert.True(loader.StartCoroutine(loader.UnloadScene("Nowhere")).IsDone);
    }
}
