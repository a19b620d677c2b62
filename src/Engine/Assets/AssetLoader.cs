/*
 * Hands back a sprite load at once and finishes it in a callback queued on the frame scheduler. A
 * name that is not plain fails the load, a missing file succeeds with a placeholder, and a file
 * that exists but cannot be read or parsed fails it rather than falling back to the placeholder.
 */
using Quenthorn.Engine.Platform;

namespace Quenthorn.Engine.Assets;

/// <summary>
/// Loads sprites by reference: "assets/sprites/&lt;reference&gt;.png" when it exists, else a placeholder.
/// References come from designer and remote data, so only plain names are accepted.
/// </summary>
public sealed class AssetLoader
{
    private const int PNG_HEADER_BYTES = 24;

    private readonly FrameScheduler _frames;

    public AssetLoader(FrameScheduler frames) => _frames = frames;

    public AssetLoad<Sprite> LoadSpriteAsync(string reference)
    {
        var load = new AssetLoad<Sprite>(reference ?? "");
        _frames.NextFrame(() => Complete(load));
        return load;
    }

    private static void Complete(AssetLoad<Sprite> load)
    {
        // Runs before any path is built, so a name such as "../x" never gets as far as the disk.
        if (!AssetPaths.IsPlainName(load.reference))
        {
            Fail(load, new ArgumentException($"'{load.reference}' is not a plain sprite name"));
            return;
        }
        var path = AssetPaths.Resolve(Path.Combine("sprites", load.reference + ".png"));
        if (!File.Exists(path))
        {
            load.Succeed(PlaceholderArt.For(load.reference));
            return;
        }
        try
        {
            load.Succeed(Sprite.FromFile(load.reference, path, PngHeader.ReadSize(ReadStart(path))));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Fail(load, e);
        }
    }

    private static byte[] ReadStart(string path)
    {
        using var file = File.OpenRead(path);
        var start = new byte[PNG_HEADER_BYTES];
        // A file shorter than the header does not throw here: its missing bytes stay zero and
        // PngHeader judges the result.
        file.ReadAtLeast(start, PNG_HEADER_BYTES, throwOnEndOfStream: false);
        return start;
    }

    private static void Fail(AssetLoad<Sprite> load, Exception reason)
    {
        Log.Warning($"{nameof(AssetLoader)}.{nameof(LoadSpriteAsync)}: '{load.reference}' not loaded, no sprite given", reason);
        load.Fail(reason);
    }
}
