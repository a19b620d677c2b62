using Quenthorn.Framework.Save;

namespace Quenthorn.Meta.Economy;

public static class SavedRecords
{
    /// <summary>Registers and reads a manager's record, filling and reporting the values a damaged file left empty.</summary>
    public static T Load<T>(string fileName) where T : class, IFilledOnLoad, new()
    {
        var record = SaveGameManager.Instance!.RegisterAndGet<T>(fileName);
        if (record.FillMissing()) LogFilled(fileName);
        return record;
    }

    private static void LogFilled(string fileName) =>
        Log.Error($"{nameof(SavedRecords)}: '{fileName}' held empty values where lists belong, reading them as empty");
}
