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
}
