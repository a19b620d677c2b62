/*
 * Logs an error naming the save file; the filling itself happens in the records' FillMissing.
 */
namespace Quenthorn.Meta.Economy;

public static class SavedRecords
{
    public static void LogFilled(string fileName) =>
        Log.Error($"{nameof(SavedRecords)}: '{fileName}' held empty values where lists belong, reading them as empty");
}
