namespace Quenthorn.Engine.Audio;

/// <summary>The game's mixer: music and effects under the master group.</summary>
public sealed class AudioMixer
{
    public AudioMixerGroup master { get; }
    public AudioMixerGroup music { get; }
    public AudioMixerGroup effects { get; }

    public AudioMixer()
    {
        master = new AudioMixerGroup("Master");
        music = new AudioMixerGroup("Music", master);
        effects = new AudioMixerGroup("Effects", master);
    }

    /// <summary>The groups whose name contains <paramref name="subPath"/>, ignoring case.</summary>
    public AudioMixerGroup[] FindMatchingGroups(string subPath) =>
        new[] { master, music, effects }.Where(g => g.name.Contains(subPath ?? "", StringComparison.OrdinalIgnoreCase)).ToArray();
}
