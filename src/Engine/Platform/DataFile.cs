namespace Quenthorn.Engine.Platform;

/// <summary>Files the platform services keep in the data folder.</summary>
internal static class DataFile
{
    /// <summary>Writes beside the file and moves over it, so a write cut short leaves the previous file whole.</summary>
    public static void Replace(string path, string contents)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temporary = path + ".tmp";
        File.WriteAllText(temporary, contents);
        File.Move(temporary, path, overwrite: true);
    }
}
