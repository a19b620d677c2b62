using Quenthorn.Meta.Economy;

namespace Quenthorn.Game.Tests.Meta;

// A copy of the data folder at each change the meta managers announce: each one is what a kill at that moment
// would leave on the disk.
internal sealed class KillCopies : IDisposable
{
    public readonly List<SavedFolder> Folders = [];

    public KillCopies(MetaWorld world)
    {
        CurrencyManager.OnCurrencyUpdated += (_, _, _, _, _) => Take(world);
        InventoryManager.OnShardCountChanged += (_, _, _, _) => Take(world);
        InventoryManager.OnItemLevelChanged += (_, _, _, _) => Take(world);
        InventoryManager.OnItemEquipped += (_, _) => Take(world);
        DailyQuestManager.OnDailyQuestStatusChanged += (_, _, _, _) => Take(world);
    }

    /// <summary>What each restart on a copy reads back, for every copy taken.</summary>
    public List<T> StatesAfterRestarts<T>(Func<T> read)
    {
        var states = new List<T>();
        foreach (var folder in Folders)
        {
            using var restarted = MetaWorld.Start(dataFolder: folder.Path);
            states.Add(read());
        }
        return states;
    }

    private void Take(MetaWorld world) => Folders.Add(SavedFolder.CopyOf(world));

    public void Dispose()
    {
        foreach (var folder in Folders) folder.Dispose();
    }
}
