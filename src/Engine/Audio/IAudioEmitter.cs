namespace Quenthorn.Engine.Audio;

/// <summary>The settings a playing voice follows while it plays (an audio source's).</summary>
internal interface IAudioEmitter
{
    float volume { get; }
    float pitch { get; }
    bool mute { get; }
    AudioMixerGroup? outputAudioMixerGroup { get; }
}
