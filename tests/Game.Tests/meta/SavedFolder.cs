namespace Quenthorn.Game.Tests.Meta;

// A temporary copy of a data folder that outlives its engine, for starting the next one on it.
internal sealed class SavedFolder : IDisposable
{
    public readonly string Path = Directory.CreateTempSubdirectory("meta-saves-").FullName;

    public static SavedFolder CopyOf(MetaWorld world)
    {
        var saved = new SavedFolder();
        foreach (string file in Directory.GetFiles(world.Host.DataFolder))
            File.Copy(file, System.IO.Path.Combine(saved.Path, System.IO.Path.GetFileName(file)));
        return saved;
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
