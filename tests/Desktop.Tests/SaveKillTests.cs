/*
 * Kills the running game at chosen moments and checks that the save files it leaves are whole. One
 * test kills it at several delays, reads every save back each time, and then lets a last run
 * finish normally. The other seeds a huge session record and kills the game as soon as that file
 * changes. Files without an extension in the data folder count as saves.
 */
using System.Diagnostics;
using System.Text.Json;
using Quenthorn.Framework.Save;
using Quenthorn.Framework.Sessions;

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
        // The runs share one folder. Only the first starts without saves; later the wait for a
        // first save ends at once, so the delay counts roughly from the start of the process.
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
        // Such names have an extension, so SaveFiles passes over them and they need this check of
        // their own.
        Assert.Empty(Directory.GetFiles(_dataFolder, "*.corrupt-*"));
    }

    // A record big enough that writing it takes milliseconds: a save that writes in place leaves the
    // file cut short for that long, and the kill lands inside that window.
    [Fact]
    public void KilledWhileABigRecordIsWritten_TheFileHoldsTheOldOrTheNewRecordWhole()
    {
        Directory.CreateDirectory(_dataFolder);
        string path = Path.Combine(_dataFolder, "PellamSessionDataObject");
        var seeded = new SessionDataObject
        {
            InstallDateUTC = DateTime.UtcNow.ToString("O"),
            TotalSessions = 3,
            InstallVersionBundleCode = new string('b', 16_000_000),
        };
        SaveFileStore.WriteFile(SaveJson.Serialize(seeded), path);
        // Taken before the game starts, so that its first write shows up as a difference however
        // early it comes.
        var seededState = StateOf(path);

        using var game = StartGame("--frames", "100000");
        var deadline = DateTime.UtcNow.AddSeconds(60);
        // Polls without sleeping, because a pause could outlast the very write that the kill has
        // to interrupt.
        while (StateOf(path) == seededState)
        {
            Assert.False(game.HasExited, "the game quit before it saved the session");
            Assert.True(DateTime.UtcNow < deadline, "the game did not save the session within 60 s");
        }
        game.Kill(); // at once: walking a process tree first would let the write finish
        game.WaitForExit();

        var record = SaveFileStore.DeserializeSaveFile<SessionDataObject>(SaveFileStore.ReadFile(path));
        // The old and the new record both carry this long text, so the check holds whichever of
        // them the kill left behind.
        Assert.Equal(seeded.InstallVersionBundleCode, record!.InstallVersionBundleCode);
    }

    /// <summary>
    /// FileInfo keeps what it read first, so each look needs a new one. A missing file gives length
    /// -1, which no real file has, and so also counts as a change.
    /// </summary>
    private static (long Length, DateTime Time) StateOf(string path)
    {
        var file = new FileInfo(path);
        return file.Exists ? (file.Length, file.LastWriteTimeUtc) : (-1, default);
    }

    private Process StartGame(params string[] extra) => GameProcess.Start(_dataFolder, extra);

    private void WaitForFirstSave(Process game)
    {
        var deadline = DateTime.UtcNow.AddSeconds(30);
        // The folder is checked first because listing a missing one throws.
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
            // Catching the parse error lets the failure message name the damaged file.
            var ex = Record.Exception(() => JsonDocument.Parse(json).Dispose());
            Assert.True(ex is null, $"'{Path.GetFileName(file)}' does not read back: {ex?.Message}");
        }
    }
}
