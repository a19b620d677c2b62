/*
 * Runs the built game as a process whose log can't be written, and checks that it exits with 0 and
 * reports each problem once on the error stream.
 */
namespace Quenthorn.Desktop.Tests;

/// <summary>A log that cannot be written (no space left) never stops the program.</summary>
public sealed class FullDiskTests : IDisposable
{
    private readonly string _dataFolder = Path.Combine(Path.GetTempPath(), "quenthorn-tests", Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_dataFolder)) Directory.Delete(_dataFolder, recursive: true);
    }

    [Fact]
    public void LogOnAFullDisk_FallsBackToTheConsole_SaysSoOnce_AndTheRunEndsCleanly()
    {
        Directory.CreateDirectory(_dataFolder);
        // On Linux, a write to this device fails as if the disk were full.
        File.CreateSymbolicLink(Path.Combine(_dataFolder, "log.txt"), "/dev/full");
        File.WriteAllText(Path.Combine(_dataFolder, "KavriGame"), "damaged #"); // something to log
        var errorLines = new List<string>();

        using var game = GameProcess.Start(_dataFolder, ["--frames", "60"], errorLines);
        Assert.True(game.WaitForExit(60_000), "the game did not finish its frames");
        // The overload with a time limit may return before the redirected lines have all arrived;
        // this one waits for them, so the counts below are complete.
        game.WaitForExit();

        Assert.Equal(0, game.ExitCode);
        lock (errorLines)
        {
            Assert.Single(errorLines, line => line.Contains("log.txt' cannot be written"));
            Assert.Single(errorLines, line => line.Contains("KavriGame' is damaged"));
        }
    }
}
