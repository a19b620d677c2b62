/*
 * Runs SaveFileStore against real files in a temporary folder, through first start, saving,
 * damage, locks and failed writes. A test usually prepares the file, registers a record with
 * InitializeSaveFile, and then compares three things: the record in memory, the file on disk and
 * the messages in _errors. A second store over the same folder plays the next start of the game.
 * The common rule is that a file the store could not read, move aside or replace keeps its old
 * content, while the owner still gets a usable record.
 */
using Quenthorn.Framework.Common;
using Quenthorn.Framework.Save;

namespace Quenthorn.Game.Tests.Framework.Save;

public sealed class SaveFileStoreTests : IDisposable
{
    /// <summary>
    /// The defaults differ from what the tests save, so a count of 1 or the text "fresh" shows that
    /// a value came from a new record and not from the file.
    /// </summary>
    public sealed class Record
    {
        public int Count { get; set; } = 1;
        public string Text { get; set; } = "fresh";
    }

    private readonly string _folder = Directory.CreateTempSubdirectory("save-store-").FullName;
    private readonly List<string> _errors = [];

    public void Dispose() => Directory.Delete(_folder, true);

    private SaveFileStore NewStore() => new(_folder, (message, _) => _errors.Add(message));

    private string PathOf(string name) => Path.Combine(_folder, name);

    [Fact]
    public void FirstRun_WritesTheDefaultsAsBase64()
    {
        var store = NewStore();
        store.InitializeSaveFile<Record>("R", "R");
        string text = File.ReadAllText(PathOf("R"));
        Assert.True(Encoding.TryDecodeBase64(text, out string json));
        Assert.Equal("{\"Count\":1,\"Text\":\"fresh\"}", json);
        Assert.DoesNotContain('\n', text);
        Assert.Empty(_errors);
    }

    [Fact]
    public void SaveGame_WritesTheLiveRecord_AndANewStoreReadsIt()
    {
        var store = NewStore();
        store.InitializeSaveFile<Record>("R", "R");
        store.GetSavefile<Record>("R")!.Count = 42;
        store.SaveGame("R");
        // Saving an id nobody registered must pass without an exception, and the file count at the
        // end shows that it created nothing.
        store.SaveGame("never registered");

        var again = NewStore();
        again.InitializeSaveFile<Record>("R", "R");
        Assert.Equal(42, again.GetSavefile<Record>("R")!.Count);
        Assert.Single(Directory.GetFiles(_folder));
    }

    [Fact]
    public void PlainJson_IsRead_AndTheNextSaveWritesBase64()
    {
        // "Other" matches no property and is gone after the next save, while the absent "Text"
        // keeps its default and is written out.
        File.WriteAllText(PathOf("R"), "{\"Count\":7,\"Other\":true}");
        var store = NewStore();
        store.InitializeSaveFile<Record>("R", "R");
        Assert.Equal(7, store.GetSavefile<Record>("R")!.Count);
        store.SaveGame("R");
        Assert.Equal(Encoding.Base64Encode("{\"Count\":7,\"Text\":\"fresh\"}"), File.ReadAllText(PathOf("R")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"Count\":")]
    [InlineData("not json, not base64 #")]
    [InlineData("eyJDb3VudCI6")] // Base64 of a truncated record
    public void DamagedFile_IsMovedAside_AndTheOwnerGetsAFreshSavedRecord(string content)
    {
        File.WriteAllText(PathOf("R"), content);
        var store = NewStore();
        store.InitializeSaveFile<Record>("R", "R");

        Assert.Equal("fresh", store.GetSavefile<Record>("R")!.Text);
        // The damaged content survives unchanged under the new name, so it can still be inspected
        // or rescued after the fresh record takes its place.
        string moved = Assert.Single(Directory.GetFiles(_folder, "R.corrupt-*"));
        Assert.Equal(content, File.ReadAllText(moved));
        Assert.Equal(Encoding.Base64Encode("{\"Count\":1,\"Text\":\"fresh\"}"), File.ReadAllText(PathOf("R")));
        Assert.Single(_errors);
    }

    [Fact]
    public void FileThatCannotBeRead_IsNotDamage_TheOwnerRunsOnDefaultsAndTheFileIsNeverWritten()
    {
        var first = NewStore();
        first.InitializeSaveFile<Record>("R", "R");
        first.GetSavefile<Record>("R")!.Count = 42;
        first.SaveGame("R");
        string saved = File.ReadAllText(PathOf("R"));

        var store = NewStore();
        // The lock covers only the registration. By the time of SaveGame the file could be written
        // again, so the store has to remember the failed read; otherwise the default record would
        // replace the saved 42.
        using (new FileStream(PathOf("R"), FileMode.Open, FileAccess.ReadWrite, FileShare.None)) // another program's lock
        {
            store.InitializeSaveFile<Record>("R", "R");
        }
        Record running = store.GetSavefile<Record>("R")!;
        Assert.Equal(1, running.Count);
        running.Count = 5;
        store.SaveGame("R");

        Assert.Equal(saved, File.ReadAllText(PathOf("R")));
        Assert.Empty(Directory.GetFiles(_folder, "R.corrupt-*"));
        Assert.Contains("could not be read", Assert.Single(_errors));
        // Once the lock is gone, a new store reads 42 again, so the refusal to write belongs to
        // the store that failed to read and leaves no mark on disk.
        var next = NewStore();
        next.InitializeSaveFile<Record>("R", "R");
        Assert.Equal(42, next.GetSavefile<Record>("R")!.Count);
    }

    [Fact]
    public void DamagedFileThatCannotBeMovedAside_IsNeverWrittenOver()
    {
        // With ".corrupt-" the name already has 249 characters, near the usual limit of 255, while
        // ".tmp" gives only 244. A normal write would therefore still work, and the file stays as
        // it was because the store declines to write.
        string name = new('r', 240); // the ".corrupt-..." name passes the file-name limit, so the move fails
        File.WriteAllText(PathOf(name), "not json, not base64 #");
        var store = NewStore();
        store.InitializeSaveFile<Record>(name, name);
        store.SaveGame(name);

        Assert.Equal("fresh", store.GetSavefile<Record>(name)!.Text);
        Assert.Equal("not json, not base64 #", File.ReadAllText(PathOf(name)));
        Assert.Contains("could not be moved aside", Assert.Single(_errors));
    }

    /// <summary>
    /// Each instance points to itself, so its JSON would never end and the serializer has to give
    /// up.
    /// </summary>
    public sealed class Looped
    {
        public Looped? Next { get; set; }
        public Looped() => Next = this;
    }

    [Fact]
    public void RecordThatCannotBeTurnedIntoJson_IsLoggedAndNotWritten_OnFirstRunAndOnSave()
    {
        var store = NewStore();
        store.InitializeSaveFile<Looped>("L", "L");
        store.SaveGame("L");

        Assert.NotNull(store.GetSavefile<Looped>("L"));
        Assert.False(File.Exists(PathOf("L")));
        // One message comes from the first write during registration and one from SaveGame; unlike
        // a full disk, this failure is logged both times.
        Assert.Equal(2, _errors.Count);
    }

    [Fact]
    public void FullDisk_KeepsTheOldFileAndTheChangeInMemory_AndIsLoggedOnce()
    {
        var store = NewStore();
        store.InitializeSaveFile<Record>("R", "R");
        string saved = File.ReadAllText(PathOf("R"));
        File.CreateSymbolicLink(PathOf("R.tmp"), "/dev/full"); // every write there fails: no space left
        var record = store.GetSavefile<Record>("R")!;
        record.Count = 2;
        store.SaveGame("R");
        // The link is made again because the failed save removed the first one; if it were still
        // there, this call would throw.
        File.CreateSymbolicLink(PathOf("R.tmp"), "/dev/full");
        record.Count = 3;
        store.SaveGame("R");

        Assert.Equal(saved, File.ReadAllText(PathOf("R")));
        Assert.Equal(3, record.Count);
        Assert.Contains("could not write", Assert.Single(_errors));
        // With no link in place the write goes through, which shows that earlier failures do not
        // stop the store from trying again.
        store.SaveGame("R");
        Assert.Equal(3, SaveFileStore.DeserializeSaveFile<Record>(SaveFileStore.ReadFile(PathOf("R")))!.Count);
    }

    [Fact]
    public void RegisteringAnIdTwice_Throws()
    {
        var store = NewStore();
        store.InitializeSaveFile<Record>("R", "R");
        Assert.Throws<InvalidOperationException>(() => store.InitializeSaveFile<Record>("R", "R"));
    }

    [Fact]
    public void WriteFile_LeavesNoTemporaryFile_AndAFailedWriteKeepsTheOldFile()
    {
        string path = PathOf("W");
        SaveFileStore.WriteFile("{\"a\":1}", path);
        // A directory holding the temporary name blocks the write before the real file is touched.
        // WriteFile lets the exception out, whereas SaveGame turns a failed write into a log
        // message.
        Directory.CreateDirectory(path + ".tmp"); // the temporary file cannot be made
        Assert.ThrowsAny<Exception>(() => SaveFileStore.WriteFile("{\"a\":2}", path));
        Directory.Delete(path + ".tmp");
        Assert.Equal("{\"a\":1}", SaveFileStore.ReadFile(path));
    }
}
