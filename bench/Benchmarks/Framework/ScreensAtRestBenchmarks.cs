using BenchmarkDotNet.Attributes;
using Quenthorn.Engine;
using Quenthorn.Game.Player;
using Quenthorn.Game.Run;
using Quenthorn.Meta.Analytics;
using Quenthorn.Meta.Matchmaking;
using Quenthorn.Meta.Menus;
using Quenthorn.Meta.Rewards;

namespace Quenthorn.Benchmarks.Framework;

/// <summary>
/// One frame of each screen a player leaves the game on, the whole game started headless for a player
/// past the tutorial level: the main menu, a stage of a run started from Play (the players cannot die and
/// nobody touches a key), and the game-end screen once its reward is shown and claimed. Nothing should be
/// allocated on any of them, nor by the meta-state analytics event that one frame a minute sends (the
/// *MetaStateEvent benchmarks send it from each screen's state). The *Minute benchmarks run a simulated
/// minute (3,600 frames, the event and twelve session saves among them); the memory diagnoser counts every
/// thread, so they show the saves' background writes, a file handle each, which happen off the frame.
/// </summary>
[MemoryDiagnoser]
public class ScreensAtRestBenchmarks
{
    private const int MAX_FRAMES = 3_000;
    private const float UNDYING = 1e12f;

    private TestHost? _host;

    [GlobalSetup(Targets = [nameof(MainMenuAtRest), nameof(MainMenuMetaStateEvent), nameof(MainMenuMinute)])]
    public void OnTheMainMenu()
    {
        _host = ColdStart.StartToMainMenuAndKeep();
        Settle();
    }

    [GlobalSetup(Targets = [nameof(StageAtRest), nameof(StageMetaStateEvent), nameof(StageMinute)])]
    public void InAStage()
    {
        _host = ColdStart.StartToMainMenuAndKeep();
        StartARun(_host);
        Settle();
    }

    [GlobalSetup(Targets = [nameof(GameEndAtRest), nameof(GameEndMetaStateEvent), nameof(GameEndMinute)])]
    public void AtTheGameEnd()
    {
        _host = ColdStart.StartToMainMenuAndKeep();
        StartARun(_host);
        DungeonManager.Instance!.GameOver();
        _host.RunUntil(() => SceneManager.GetSceneByName(GameEndScreen.SCENE_NAME).isLoaded && RewardPopup.ShowingRewards, MAX_FRAMES);
        _host.RunUntil(() => !RewardPopup.ShowingRewards, MAX_FRAMES);
        GameEndScreen screen = Quenthorn.Engine.Object.FindObjectOfType<GameEndScreen>()!;
        _host.RunUntil(() => screen._menu!.interactable, MAX_FRAMES);
        Settle();
    }

    [GlobalCleanup]
    public void Cleanup() => _host?.Dispose();

    [Benchmark(Baseline = true)]
    public System.Numerics.Matrix4x4 Reference() => ReferenceWork.Matrices();

    [Benchmark]
    public void MainMenuAtRest() => _host!.Step();

    [Benchmark]
    public void StageAtRest() => _host!.Step();

    [Benchmark]
    public void GameEndAtRest() => _host!.Step();

    [Benchmark]
    public void MainMenuMetaStateEvent() => AnalyticsManagerMeta.Instance!.LogEventMeta();

    [Benchmark]
    public void StageMetaStateEvent() => AnalyticsManagerMeta.Instance!.LogEventMeta();

    [Benchmark]
    public void GameEndMetaStateEvent() => AnalyticsManagerMeta.Instance!.LogEventMeta();

    [Benchmark]
    public void MainMenuMinute() => _host!.Step(GameStackBenchmarks.FRAMES_PER_MINUTE);

    [Benchmark]
    public void StageMinute() => _host!.Step(GameStackBenchmarks.FRAMES_PER_MINUTE);

    [Benchmark]
    public void GameEndMinute() => _host!.Step(GameStackBenchmarks.FRAMES_PER_MINUTE);

    /// <summary>The frames a setup leaves ready for timing; for a harness that looks at each frame.</summary>
    public TestHost Host => _host!;

    private static void StartARun(TestHost host)
    {
        host.ClickUi(Quenthorn.Engine.Object.FindObjectOfType<PlayButton>()!.transform.Find("PlayButton")!.gameObject);
        host.RunUntil(() => Quenthorn.Engine.Object.FindObjectOfType<MatchmakingScreen>()?.Searching == true, MAX_FRAMES);
        host.RunUntil(() => !SceneManager.GetSceneByName(MatchmakingScreen.SCENE_NAME).isLoaded, MAX_FRAMES);
        DungeonManager dungeon = DungeonManager.Instance!;
        host.RunUntil(() => dungeon.LevelState == LevelState.Started, MAX_FRAMES);
        foreach (PlayerHelper? player in new[] { PlayerHelper.Player1, PlayerHelper.Player2 })
            player?.Health?.SetHealth(UNDYING, -1f);
    }

    // A simulated minute first, so every counter animation has run out and every list has grown to its working size.
    private void Settle() => _host!.Step(GameStackBenchmarks.FRAMES_PER_MINUTE);
}
