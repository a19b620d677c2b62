namespace Quenthorn.Framework.Common;

public static class StaticWrite
{
    /// <summary>Appends one line to a file of the data folder, creating it when missing.</summary>
    public static void WriteToFile(string txt, string file)
    {
        try
        {
            File.AppendAllText(Application.persistentDataPath + "/" + file, txt + "\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{nameof(StaticWrite)}.{nameof(WriteToFile)}: could not append to '{file}', line dropped", e);
        }
    }
}
