namespace Quenthorn.Engine.Assets;

public static class AssetPaths
{
    private static string? _root;

    static AssetPaths() => StaticReset.Register(Reset);

    /// <summary>The assets folder beside the executable (tests may point it elsewhere).</summary>
    public static string root
    {
        get => _root ?? Path.Combine(AppContext.BaseDirectory, "assets");
        set => _root = value;
    }

    public static string Resolve(string relativePath) => Path.Combine(root, relativePath);

    /// <summary>True for a bare asset name: no folders, no "..", nothing a file name cannot hold.</summary>
    public static bool IsPlainName(string? name) =>
        !string.IsNullOrWhiteSpace(name)
        && name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0
        && name.IndexOfAny(['/', '\\', ':']) < 0
        && !name.Contains("..", StringComparison.Ordinal);

    private static void Reset() => _root = null;
}
