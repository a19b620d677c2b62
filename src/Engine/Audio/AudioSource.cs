namespace Quenthorn.Engine.Audio;

/// <summary>
/// Plays clips on its object. A disabled source or one on an inactive object plays nothing; disabling it
/// stops what it plays. With <see cref="playOnAwake"/> the clip starts each time the source is enabled.
/// </summary>
public sealed class AudioSource : Behaviour, IAudioEmitter
{
    private int _mainVoice;

    public AudioClip? clip { get; set; }
    public float volume { get; set; } = 1f;
    public float pitch { get; set; } = 1f;
    public bool loop { get; set; }
    public bool mute { get; set; }
    public bool playOnAwake { get; set; } = true;
    /// <summary>Kept for the callers that set it; the desktop mixes every sound flat.</summary>
    public float spatialBlend { get; set; }
    public AudioMixerGroup? outputAudioMixerGroup { get; set; }

    /// <summary>True while the clip or any one-shot of this source is sounding.</summary>
    public bool isPlaying => isActiveAndEnabled && AudioSystem.playback.IsPlaying(this);

    internal override void EnableCore()
    {
        if (playOnAwake) Play();
    }

    internal override void DisableCore() => Stop();

    internal override void DestroyCore() => Stop();

    /// <summary>Starts <see cref="clip"/> from the beginning; one-shots already sounding go on.</summary>
    public void Play()
    {
        if (!isActiveAndEnabled || clip == null) return;
        AudioSystem.playback.Stop(_mainVoice);
        _mainVoice = AudioSystem.playback.Play(this, clip, 1f, loop);
    }

    /// <summary>Plays <paramref name="oneShot"/> once over whatever else sounds, scaled by <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip oneShot, float volumeScale = 1f)
    {
        if (!isActiveAndEnabled || oneShot == null) return;
        AudioSystem.playback.Play(this, oneShot, volumeScale, loop: false);
    }

    public void Stop()
    {
        AudioSystem.playback.Stop(this);
        _mainVoice = 0;
    }
}
