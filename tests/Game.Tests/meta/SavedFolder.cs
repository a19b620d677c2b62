using Quenthorn.Framework.Save;

namespace Quenthorn.Game.Tests.Meta;

// A temporary copy of a data folder that outlives its engine, for starting the next one on it.
internal sealed class SavedFolder : IDisposable
{
    public readonly string Path = Directory.CreateTempSubdirectory("meta-saves-").FullName;

    // A background save still writing would be copied half done, or its temporary file with it.
    public static SavedFolder CopyOf(MetaWorld world)
    {
        if (SaveGameManager.Instance != null) SaveGameManager.Instance.FinishBackgroundSaves();
        return CopyOf(world.Host.DataFolder);
    }

    public static SavedFolder CopyOf(string dataFolder)
    {
        var saved = new SavedFolder();
        CopyTree(dataFolder, saved.Path);
        return saved;
    }

    // Sub-folders too: the platform stand-ins keep their files there (the store's pending purchases).
    public static void CopyTree(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (string file in Directory.GetFiles(from)) File.Copy(file, System.IO.Path.Combine(to, System.IO.Path.GetFileName(file)), true);
        foreach (string folder in Directory.GetDirectories(from))
            CopyTree(folder, System.IO.Path.Combine(to, System.IO.Path.GetFileName(folder)));
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
