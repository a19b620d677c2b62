/*
 * Calls the program's entry point inside the test process and checks its exit codes and the log of
 * a short headless run.
 */
namespace Quenthorn.Desktop.Tests;

public sealed class ProgramTests : IDisposable
{
    private readonly string _dataFolder = Path.Combine(Path.GetTempPath(), "quenthorn-tests", Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // The command-line cases give no data folder, so this one may not exist, and deleting a
        // missing folder throws.
        if (Directory.Exists(_dataFolder)) Directory.Delete(_dataFolder, recursive: true);
    }

    [Theory]
    [InlineData(2, "--frames", "none")]
    [InlineData(2, "--window")]
    [InlineData(0, "--help")]
    public void Main_ExitCodeForTheCommandLine(int exitCode, params string[] args) =>
        Assert.Equal(exitCode, Program.Main(args));

    [Fact]
    public void Main_Headless_RunsTheFramesAndLogsIntoTheDataFolder()
    {
        Assert.Equal(0, Program.Main(["--headless", "--frames", "3", "--seed", "1", "--data-dir", _dataFolder]));

        Assert.True(File.Exists(Path.Combine(_dataFolder, "log.txt")));
    }
}
