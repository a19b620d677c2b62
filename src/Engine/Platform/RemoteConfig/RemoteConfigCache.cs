/*
 * Stores the raw JSON of a remote answer and reads it back when the client is built. Load parses
 * the text again and marks it Cached; a missing or unreadable file gives null, and the client then
 * starts from the empty configuration. File errors are logged as warnings, not thrown.
 */
using System.Text.Json;

namespace Quenthorn.Engine.Platform.RemoteConfig;

/// <summary>The last good remote answer, kept in the data folder for the next start.</summary>
internal sealed class RemoteConfigCache
{
    private readonly string _path;

    public RemoteConfigCache(string dataFolder) =>
        _path = Path.Combine(dataFolder, "remote-config", "cache.json");

    public RuntimeConfig? Load()
    {
        if (!File.Exists(_path)) return null;
        try
        {
            return RuntimeConfig.Parse(File.ReadAllText(_path), ConfigOrigin.Cached);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"{nameof(RemoteConfigCache)}.{nameof(Load)}: '{_path}' unreadable ({e.Message.ReplaceLineEndings(" ")}), starting without a cache");
            return null;
        }
    }

    /// <summary>
    /// The client passes text that has already parsed, and only from a Remote source, so bundled
    /// defaults do not replace the cache.
    /// </summary>
    public void Save(string json)
    {
        try
        {
            DataFile.Replace(_path, json);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{nameof(RemoteConfigCache)}.{nameof(Save)}: could not write '{_path}' ({e.Message.ReplaceLineEndings(" ")}), keeping the previous cache");
        }
    }
}
