/*
 * Starts the managers over a save file that is missing, unreadable or partly filled, and checks
 * what record comes of it. Start puts the file in the host's data folder and then starts the
 * managers; the tests read the live record through the singleton, or the disk through SavedRecord.
 */
using System.Text.Json;
using Quenthorn.Framework.Save;
using Quenthorn.Game.Run;
using Quenthorn.Scenes;

namespace Quenthorn.Game.Tests.Game.Run;

[Collection("Engine")]
public class KavriGameManagerTests
{
    private static TestHost Start(string? fileContent = null)
    {
        var host = TestHost.Create(() =>
        {
            GameScenes.RegisterAll();
            ManagersFixture.Register();
        });
        // The file has to be in place before the managers start, as the record is loaded by the
        // time Start returns. Null writes no file, which is the fresh install.
        if (fileContent != null)
            File.WriteAllText(Path.Combine(host.DataFolder, KavriGameManager.SAVE_FILE_NAME), fileContent);
        ManagersFixture.Start(host);
        return host;
    }

    private static JsonElement SavedRecord(TestHost host) =>
        JsonDocument.Parse(SaveFileStore.ReadFile(Path.Combine(host.DataFolder, KavriGameManager.SAVE_FILE_NAME))).RootElement;

    [Fact]
    public void AFreshInstallWritesTheDefaultRecord()
    {
        using TestHost host = Start();

        JsonElement saved = SavedRecord(host);

        // PlayerPosition holds one entry more than each opponent list.
        Assert.Equal((10, 10, 10, 11), (saved.GetProperty("OpponentNames").GetArrayLength(), saved.GetProperty("OpponentFlagIds").GetArrayLength(),
            saved.GetProperty("OpponentScores").GetArrayLength(), saved.GetProperty("PlayerPosition").GetArrayLength()));
        Assert.True(saved.GetProperty("HapticsEnabled").GetBoolean());
        Assert.True(saved.GetProperty("SoundsEnabled").GetBoolean());
        Assert.Equal(0, saved.GetProperty("RunsDone").GetInt32());
    }

    [Fact]
    public void AnUnreadableFileGivesAFreshRecordThatRunsAreSavedInto()
    {
        using TestHost host = Start("{ not json at all");

        Assert.Equal(0, KavriGameManager.Instance!.Record.RunsDone);
        // No save is asked for between this call and the read below, so the setter itself must
        // write the file.
        KavriGameManager.Instance.SetTopStage(4);

        Assert.Equal(4, SavedRecord(host).GetProperty("TopStage").GetInt32());
        // The unreadable file is kept under a new name, once, instead of being overwritten.
        Assert.Single(Directory.GetFiles(host.DataFolder, KavriGameManager.SAVE_FILE_NAME + ".corrupt-*"));
    }

    [Fact]
    public void NullOrShortListsInTheFileAreFilledAndTheRestOfTheRecordIsKept()
    {
        using TestHost host = Start("{\"RunsDone\":6,\"OpponentNames\":null,\"OpponentScores\":[40,30],\"celebratedProgressionItems\":null}");

        KavriGameDataObject record = KavriGameManager.Instance!.Record;

        Assert.Equal(6, record.RunsDone);
        Assert.Equal((10, 10, 11), (record.OpponentNames.Length, record.OpponentScores.Length, record.PlayerPosition.Length));
        // The two stored scores stay in front and the filled places hold 0.
        Assert.Equal(new[] { 40, 30, 0 }, record.OpponentScores.Take(3));
        Assert.Empty(record.celebratedProgressionItems);
        // The null list and the short one share a single logged error.
        Assert.Single(host.Errors, e => e.Message.Contains("short leaderboard lists"));
    }
}
