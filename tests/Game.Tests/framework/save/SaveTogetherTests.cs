/*
 * Exercises SaveTogether, which holds back the saves asked for inside it and writes them as one
 * batch, so that related files change together or not at all. The tests cover a normal nested
 * batch, a start after a kill partway through, and changes that throw. Both files begin with a
 * count of 0, written at registration, so any other number on disk shows that a save got through.
 */
using Quenthorn.Framework.Save;

namespace Quenthorn.Game.Tests.Framework.Save;

public sealed class SaveTogetherTests : IDisposable
{
    public sealed class Record
    {
        public int Count { get; set; }
    }

    /// <summary>
    /// The trailing slash is needed because the tests build paths by joining this string directly
    /// to a file name.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("save-together-").FullName + "/";

    public void Dispose() => Directory.Delete(_folder, true);

    private SaveFileStore NewStore()
    {
        var store = new SaveFileStore(_folder, (_, _) => { });
        store.InitializeSaveFile<Record>("A", "A");
        store.InitializeSaveFile<Record>("B", "B");
        return store;
    }

    private int Saved(string name) => SaveFileStore.DeserializeSaveFile<Record>(SaveFileStore.ReadFile(_folder + name))!.Count;

    [Fact]
    public void SavesAskedForInside_AreWrittenOnlyAtTheEnd_NestedCallsIncluded()
    {
        var store = NewStore();
        store.SaveTogether(() =>
        {
            store.GetSavefile<Record>("A")!.Count = 1;
            store.SaveGame("A");
            store.SaveTogether(() =>
            {
                store.GetSavefile<Record>("B")!.Count = 2;
                store.SaveGame("B");
            });
            Assert.Equal((0, 0), (Saved("A"), Saved("B")));
        });
        Assert.Equal((1, 2), (Saved("A"), Saved("B")));
        // The final files have no extension, so any name with one is a staged text or temporary
        // file left behind.
        Assert.DoesNotContain(Directory.GetFiles(_folder), Path.HasExtension);
    }

    // The states a kill can leave: new texts beside the files, with or without the commit list.
    [Theory]
    [InlineData(true, 1, 2)]
    [InlineData(false, 0, 0)]
    public void AStartAfterAKill_FinishesACommittedBatch_AndDropsAnUncommittedOne(bool committed, int a, int b)
    {
        NewStore();
        SaveFileStore.WriteFile("""{"Count":1}""", _folder + "A.staged");
        SaveFileStore.WriteFile("""{"Count":2}""", _folder + "B.staged");
        // The commit list, one file name per line, decides the outcome: with it the staged counts
        // 1 and 2 are taken over, without it they are dropped and both files stay at 0.
        if (committed) SaveFileStore.WriteFile("A\nB", _folder + SaveBatchJournal.COMMIT_FILE_NAME);

        NewStore();

        Assert.Equal((a, b), (Saved("A"), Saved("B")));
        Assert.DoesNotContain(Directory.GetFiles(_folder), Path.HasExtension);
    }

    [Fact]
    public void ChangesThatThrow_WriteNothing_AndPutEveryRecordBack_SoALaterSaveWritesNoHalf()
    {
        var store = NewStore();
        Record a = store.GetSavefile<Record>("A")!, b = store.GetSavefile<Record>("B")!;

        Assert.Throws<InvalidOperationException>(() => store.SaveTogether(() =>
        {
            a.Count = 1;
            store.SaveGame("A");
            b.Count = 2;
            throw new InvalidOperationException("halfway");
        }));
        // B was changed to 2 but never saved before the throw. If the record were not put back,
        // this save would write B's half of the batch without A's.
        store.SaveGame("B");

        // The old values return to the same object, so references that callers already hold stay
        // valid.
        Assert.Same(a, store.GetSavefile<Record>("A"));
        Assert.Equal((0, 0), (a.Count, b.Count));
        Assert.Equal((0, 0), (Saved("A"), Saved("B")));
    }
}
