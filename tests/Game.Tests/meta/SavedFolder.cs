using Quenthorn.Framework.Save;

namespace Quenthorn.Game.Tests.Meta;

// A temporary copy of a data folder that outlives its engine, for starting the next one on it.
internal sealed class SavedFolder : IDisposable
{
    public readonly string Path = Directory.CreateTempSubdirectory("meta-saves-").FullName;

    public static SavedFolder CopyOf(MetaWorld world) => CopyOf(world.Host.DataFolder);

    public static SavedFolder CopyOf(string dataFolder)
    {
        var saved = new SavedFolder();
        CopyTree(dataFolder, saved.Path);
        return saved;
    }

    // Every copy waits for the background saves: one still writing would be copied half done, or its
    // temporary file with it.
    public static void CopyTree(string from, string to)
    {
        if (SaveGameManager.Instance != null) SaveGameManager.Instance.FinishBackgroundSaves();
        CopyFiles(from, to);
    }

    // Sub-folders too: the platform stand-ins keep their files there (the store's pending purchases).
    private static void CopyFiles(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (string file in Directory.GetFiles(from)) File.Copy(file, System.IO.Path.Combine(to, System.IO.Path.GetFileName(file)), true);
        foreach (string folder in Directory.GetDirectories(from))
            CopyFiles(folder, System.IO.Path.Combine(to, System.IO.Path.GetFileName(folder)));
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
