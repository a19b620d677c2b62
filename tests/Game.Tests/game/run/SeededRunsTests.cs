using Xunit.Abstractions;

namespace Quenthorn.Game.Tests.Game.Run;

// Seeded runs from the set-up scene to the menus. The default suite plays a few; the full soak of
// 100 runs: QUENTHORN_SOAK_RUNS=100 dotnet test --filter SeededRunsTests. QUENTHORN_SOAK_SEED_OFFSET
// moves the seeds played (seeds offset+1 to offset+runs), for a wider soak over other seeds;
// QUENTHORN_SOAK_UNHURT=1 keeps the players from harm, so every run plays its stages down to the leaving depth.
[Collection("Engine")]
public class SeededRunsTests(ITestOutputHelper output)
{
    private const int DEFAULT_RUNS = 3;
    // Past this stage the bot leaves from the pause menu, so a run that keeps winning still ends.
    private const int LEAVE_AT_DEPTH = 8;

    private static int Runs => int.TryParse(Environment.GetEnvironmentVariable("QUENTHORN_SOAK_RUNS"), out int runs) && runs > 0 ? runs : DEFAULT_RUNS;
    private static bool Unhurt => Environment.GetEnvironmentVariable("QUENTHORN_SOAK_UNHURT") == "1";
    private static int SeedOffset => int.TryParse(Environment.GetEnvironmentVariable("QUENTHORN_SOAK_SEED_OFFSET"), out int offset) && offset >= 0 ? offset : 0;

    [Fact]
    public void EverySeededRunEndsInDeathOrLeaveWithoutASoftLock()
    {
        var depths = new List<int>();
        var scores = new List<int>();
        // Every seed plays even after a soft lock, so one soak shows them all.
        var softLocks = new List<string>();
        for (int seed = SeedOffset + 1; seed <= SeedOffset + Runs; seed++)
        {
            SeededRunBot.Result result = new SeededRunBot(seed, LEAVE_AT_DEPTH, Unhurt).Play();
            if (result.SoftLock != null)
            {
                softLocks.Add($"seed {seed}: {result.SoftLock}");
                output.WriteLine(softLocks[^1]);
                continue;
            }
            Assert.True(result.Died || result.Left);
            depths.Add(result.Depth);
            scores.Add(result.Score);
            output.WriteLine($"seed {seed}: {(result.Died ? "died" : "left")} on stage {result.Depth}, score {result.Score}, {result.Frames} frames");
        }
        if (depths.Count > 0)
            output.WriteLine($"{depths.Count} of {Runs} ended; depths: {string.Join(", ", depths)}; mean depth {depths.Average():0.0}; mean score {scores.Average():0}; median score {scores.Order().ElementAt(scores.Count / 2)}");
        Assert.True(softLocks.Count == 0, string.Join("\n", softLocks));
    }

    [Fact]
    public void TheSameSeedPlaysTheSameRun()
    {
        SeededRunBot.Result first = new SeededRunBot(7, 3).Play();
        SeededRunBot.Result second = new SeededRunBot(7, 3).Play();
        Assert.Equal(first, second);
    }
}
