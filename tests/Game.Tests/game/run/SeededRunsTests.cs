using Xunit.Abstractions;

namespace Quenthorn.Game.Tests.Game.Run;

// Seeded runs from the set-up scene to the menus. The default suite plays a few; the full soak of
// 100 runs: QUENTHORN_SOAK_RUNS=100 dotnet test --filter SeededRunsTests
[Collection("Engine")]
public class SeededRunsTests(ITestOutputHelper output)
{
    private const int DEFAULT_RUNS = 3;
    // Past this stage the bot leaves from the pause menu, so a run that keeps winning still ends.
    private const int LEAVE_AT_DEPTH = 8;

    private static int Runs => int.TryParse(Environment.GetEnvironmentVariable("QUENTHORN_SOAK_RUNS"), out int runs) && runs > 0 ? runs : DEFAULT_RUNS;

    [Fact]
    public void EverySeededRunEndsInDeathOrLeaveWithoutASoftLock()
    {
        var depths = new List<int>();
        var scores = new List<int>();
        for (int seed = 1; seed <= Runs; seed++)
        {
            SeededRunBot.Result result = new SeededRunBot(seed, LEAVE_AT_DEPTH).Play();
            Assert.True(result.SoftLock == null, $"seed {seed}: {result.SoftLock}");
            Assert.True(result.Died || result.Left);
            depths.Add(result.Depth);
            scores.Add(result.Score);
            output.WriteLine($"seed {seed}: {(result.Died ? "died" : "left")} on stage {result.Depth}, score {result.Score}, {result.Frames} frames");
        }
        output.WriteLine($"depths: {string.Join(", ", depths)}; mean depth {depths.Average():0.0}; mean score {scores.Average():0}; median score {scores.Order().ElementAt(scores.Count / 2)}");
    }

    [Fact]
    public void TheSameSeedPlaysTheSameRun()
    {
        SeededRunBot.Result first = new SeededRunBot(7, 3).Play();
        SeededRunBot.Result second = new SeededRunBot(7, 3).Play();
        Assert.Equal(first, second);
    }
}
