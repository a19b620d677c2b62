using Quenthorn.Framework.Save;

namespace Quenthorn.Meta.Economy;

// Each meta manager owns one save file whose id and file name are the same text.
public static class MetaSaveFile
{
    // Without a registered record the manager runs on defaults; its writes then do nothing.
    public static T Load<T>(string fileName) where T : class, new()
    {
        var saves = SaveGameManager.Instance!;
        saves.InitializeSaveFile<T>(fileName, fileName);
        var record = saves.GetSavefile<T>(fileName);
        if (record != null) return record;
        Log.Error($"{nameof(MetaSaveFile)}.{nameof(Load)}: no record for '{fileName}' could be loaded or made, running on defaults");
        return new T();
    }

    public static void Save(string fileName) => SaveGameManager.Instance?.SaveGame(fileName);
}
