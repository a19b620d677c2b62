/*
 * Checks that SaveInBackground leaves in a file what SaveGame would have left there, using real
 * stores over a temporary folder. Each test registers a record, changes it in memory, asks for a
 * background save and then calls FinishBackgroundSaves before it reads the file, because the write
 * may still be pending until then. Messages the stores log are gathered in _errors, so a write
 * that failed quietly still fails the test.
 */
using Quenthorn.Framework.Save;

namespace Quenthorn.Game.Tests.Framework.Save;

// Saves made every few seconds are written off the frame; what lands must be what a save on the frame writes.
public sealed class BackgroundSaveTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("save-background-").FullName;
    private readonly List<string> _errors = [];

    public void Dispose() => Directory.Delete(_folder, true);

    private SaveFileStore NewStore(string folder) => new(folder, (message, _) => _errors.Add(message));

    private string PathOf(string name) => Path.Combine(_folder, name);

    [Theory]
    [InlineData(5f, "plain")]
    [InlineData(1e20f, "ünïcödé ∞ \"quoted\"")]
    [InlineData(float.NaN, "")]
    [InlineData(-0.1f, "line\nbreak")]
    public void A_background_save_writes_the_very_bytes_a_save_on_the_frame_writes(float speed, string name)
    {
        // The second store gets its own subfolder, so both can use the file name "S" without
        // touching one another's file.
        string other = Directory.CreateDirectory(PathOf("frame")).FullName;
        var background = NewStore(_folder);
        var onFrame = NewStore(other);
        background.InitializeSaveFile<SaveJsonTests.Sample>("S", "S");
        onFrame.InitializeSaveFile<SaveJsonTests.Sample>("S", "S");
        foreach (var record in new[] { background.GetSavefile<SaveJsonTests.Sample>("S")!, onFrame.GetSavefile<SaveJsonTests.Sample>("S")! })
        {
            record.Speed = speed;
            record.Name = name;
            record.Ratio = speed * 3.0;
        }

        background.SaveInBackground("S");
        background.FinishBackgroundSaves();
        onFrame.SaveGame("S");

        Assert.Equal(File.ReadAllBytes(Path.Combine(other, "S")), File.ReadAllBytes(PathOf("S")));
        Assert.Empty(_errors);
    }

    [Fact]
    public void What_lands_is_the_record_as_it_was_when_saved_and_a_later_save_on_the_frame_is_never_overtaken()
    {
        var store = NewStore(_folder);
        store.InitializeSaveFile<SaveFileStoreTests.Record>("R", "R");
        var record = store.GetSavefile<SaveFileStoreTests.Record>("R")!;
        for (int round = 0; round < 50; round++)
        {
            record.Count = round;
            store.SaveInBackground("R");
            // Changing the record straight after the request exposes a writer that reads the live
            // object late: the file would then hold -1 instead of the round number.
            record.Count = -1;
            store.FinishBackgroundSaves();
            Assert.Equal(round, Saved().Count);

            record.Count = 1000 + round;
            store.SaveInBackground("R");
            record.Count = 2000 + round;
            // The background save holds 1000 + round and this one 2000 + round. In round 0, a
            // background write landing last would leave 1000 in the file instead of 2000.
            store.SaveGame("R");
            store.FinishBackgroundSaves();
            Assert.Equal(2000 + round, Saved().Count);
        }
        Assert.False(File.Exists(PathOf("R.tmp")));
        Assert.Empty(_errors);
    }

    [Fact]
    public void A_failing_background_write_keeps_the_old_file_and_is_logged_once()
    {
        var store = NewStore(_folder);
        store.InitializeSaveFile<SaveFileStoreTests.Record>("R", "R");
        string saved = File.ReadAllText(PathOf("R"));
        var record = store.GetSavefile<SaveFileStoreTests.Record>("R")!;
        for (int i = 2; i <= 3; i++)
        {
            // Creating a link throws if the name is taken, so the second pass also needs the first
            // failed write to have removed its temporary file.
            File.CreateSymbolicLink(PathOf("R.tmp"), "/dev/full"); // every write there fails: no space left
            record.Count = i;
            store.SaveInBackground("R");
            store.FinishBackgroundSaves();
        }

        Assert.Equal(saved, File.ReadAllText(PathOf("R")));
        Assert.Contains("could not write", Assert.Single(_errors));
        // No link is in the way now, so the count of 3 kept in memory through both failures
        // reaches the file.
        store.SaveInBackground("R");
        store.FinishBackgroundSaves();
        Assert.Equal(3, Saved().Count);
    }

    private SaveFileStoreTests.Record Saved() =>
        SaveFileStore.DeserializeSaveFile<SaveFileStoreTests.Record>(SaveFileStore.ReadFile(PathOf("R")))!;
}
