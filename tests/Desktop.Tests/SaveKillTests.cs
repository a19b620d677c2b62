using System.Diagnostics;
using System.Text.Json;
using Quenthorn.Framework.Save;

namespace Quenthorn.Desktop.Tests;

/// <summary>The game killed at any moment of its first start-up, while it writes its save files, leaves none unreadable.</summary>
public sealed class SaveKillTests : IDisposable
{
    private readonly string _dataFolder = Path.Combine(Path.GetTempPath(), "quenthorn-tests", Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_dataFolder)) Directory.Delete(_dataFolder, recursive: true);
    }

    [Fact]
    public void KilledDuringSaves_EveryFileReadsBack_AndTheNextStartFindsNothingCorrupt()
    {
        foreach (int killAfterMs in new[] { 50, 150, 300, 600 })
        {
            using var game = StartGame("--frames", "100000");
            WaitForFirstSave(game);
            Thread.Sleep(killAfterMs);
            game.Kill(entireProcessTree: true);
            game.WaitForExit();
            AssertEverySaveFileReads();
        }

        using var restart = StartGame("--frames", "120");
        Assert.True(restart.WaitForExit(60_000), "the restarted game did not finish its frames");
        Assert.Equal(0, restart.ExitCode);
        AssertEverySaveFileReads();
        Assert.Empty(Directory.GetFiles(_dataFolder, "*.corrupt-*"));
    }

    private Process StartGame(params string[] extra)
    {
        var start = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Quenthorn.dll"));
        foreach (var arg in new[] { "--headless", "--data-dir", _dataFolder }.Concat(extra)) start.ArgumentList.Add(arg);
        var process = Process.Start(start)!;
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return process;
    }

    private void WaitForFirstSave(Process game)
    {
        var deadline = DateTime.UtcNow.AddSeconds(30);
        while (!Directory.Exists(_dataFolder) || SaveFiles().Length == 0)
        {
            Assert.False(game.HasExited, "the game quit before it saved anything");
            Assert.True(DateTime.UtcNow < deadline, "the game wrote no save file within 30 s");
            Thread.Sleep(10);
        }
    }

    private string[] SaveFiles() =>
        Directory.GetFiles(_dataFolder).Where(f => !Path.HasExtension(f)).ToArray();

    private void AssertEverySaveFileReads()
    {
        foreach (var file in SaveFiles())
        {
            var json = SaveFileStore.ReadFile(file);
            var ex = Record.Exception(() => JsonDocument.Parse(json).Dispose());
            Assert.True(ex is null, $"'{Path.GetFileName(file)}' does not read back: {ex?.Message}");
        }
    }
}
