/*
 * Keeps the unconfirmed purchases in a list backed by a JSON file under the data folder. The
 * constructor loads the list once; lookups then read memory, while Add and Remove change the list
 * first and rewrite the whole file through Save. File access errors are logged instead of thrown,
 * so after a failed write the list is ahead of the disk until a later Save succeeds.
 */
using System.Text.Json;

namespace Quenthorn.Engine.Platform.Purchasing;

internal sealed class PendingPurchaseFile
{
    private readonly string _path;
    private readonly List<PendingPurchase> _pending;

    public PendingPurchaseFile(string dataFolder)
    {
        _path = Path.Combine(dataFolder, "store", "pending-purchases.json");
        _pending = Load();
    }

    /// <summary>
    /// A live view of the list, so a caller that adds or removes while looping must copy it first.
    /// </summary>
    public IReadOnlyList<PendingPurchase> pending => _pending;

    public PendingPurchase? For(string storeSpecificId) =>
        _pending.FirstOrDefault(p => p.storeSpecificId == storeSpecificId);

    public void Add(PendingPurchase purchase)
    {
        _pending.Add(purchase);
        Save();
    }

    public void Remove(PendingPurchase purchase)
    {
        // Records compare by value, so an equal entry is found even if it is another object;
        // without a match the file is not rewritten.
        if (_pending.Remove(purchase)) Save();
    }

    private List<PendingPurchase> Load()
    {
        if (!File.Exists(_path)) return [];
        try
        {
            // A file holding just the JSON word null counts as an empty list, and single entries
            // may be null as well.
            var loaded = JsonSerializer.Deserialize<List<PendingPurchase?>>(File.ReadAllText(_path)) ?? [];
            var usable = loaded.Where(IsComplete).Select(p => p!).ToList();
            if (usable.Count < loaded.Count)
                Log.Warning($"{nameof(PendingPurchaseFile)}.{nameof(Load)}: '{_path}' holds {loaded.Count - usable.Count} entries without a product or transaction id, skipping them");
            return usable;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            // Moving the file keeps its content from being overwritten by the next Save.
            var aside = _path + ".unreadable";
            Log.Error($"{nameof(PendingPurchaseFile)}.{nameof(Load)}: '{_path}' unreadable, moved to '{aside}'; starting with no pending purchases", e);
            TryMoveAside(aside);
            return [];
        }
    }

    /// <summary>
    /// Missing JSON fields arrive as null despite the record's non-nullable types. An empty payload
    /// is accepted, a null one is not.
    /// </summary>
    private static bool IsComplete(PendingPurchase? p) =>
        p is { storeSpecificId.Length: > 0, transactionId.Length: > 0 } && p.payload != null;

    private void TryMoveAside(string aside)
    {
        try { File.Move(_path, aside, overwrite: true); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{nameof(PendingPurchaseFile)}.{nameof(Load)}: could not move '{_path}' aside", e);
        }
    }

    private void Save()
    {
        try
        {
            DataFile.Replace(_path, JsonSerializer.Serialize(_pending));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{nameof(PendingPurchaseFile)}.{nameof(Save)}: could not write '{_path}'; pending purchases live only in memory until it can", e);
        }
    }
}
