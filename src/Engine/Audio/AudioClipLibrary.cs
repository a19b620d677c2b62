using Quenthorn.Engine.Assets;

namespace Quenthorn.Engine.Audio;

/// <summary>
/// Clips by name: "assets/sounds/&lt;name&gt;.wav" when the file exists, else the synthesizer's preset of that
/// name. Each name is loaded once and shared.
/// </summary>
public sealed class AudioClipLibrary
{
    private readonly Dictionary<string, AudioClip?> _loaded = new(StringComparer.Ordinal);

    /// <summary>The clip, or null (logged once per name) when the name is not a plain name or nothing has it.</summary>
    public AudioClip? Load(string name)
    {
        if (_loaded.TryGetValue(name ?? "", out var known)) return known;
        var clip = Find(name ?? "");
        _loaded[name ?? ""] = clip;
        return clip;
    }

    private static AudioClip? Find(string name)
    {
        if (!AssetPaths.IsPlainName(name))
        {
            Log.Warning($"{nameof(AudioClipLibrary)}.{nameof(Load)}: '{name}' is not a plain sound name, playing nothing");
            return null;
        }
        var path = AssetPaths.Resolve(Path.Combine("sounds", name + ".wav"));
        if (File.Exists(path)) return ReadWav(name, path);
        if (SoundSynth.TryPreset(name, out var synthesized)) return synthesized;
        Log.Warning($"{nameof(AudioClipLibrary)}.{nameof(Load)}: no '{path}' and no preset '{name}', playing nothing");
        return null;
    }

    private static AudioClip? ReadWav(string name, string path)
    {
        try
        {
            return WavReader.Read(name, File.ReadAllBytes(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Warning($"{nameof(AudioClipLibrary)}.{nameof(Load)}: '{path}' unreadable, falling back to the preset if there is one", e);
            return SoundSynth.TryPreset(name, out var synthesized) ? synthesized : null;
        }
    }
}
