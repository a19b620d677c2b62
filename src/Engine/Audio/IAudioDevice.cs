namespace Quenthorn.Engine.Audio;

/// <summary>
/// What a backend plays sound through. Voices are numbered by the engine; a voice plays one clip from its
/// start. The engine keeps the time of each voice itself and stops it, so a device never reports back.
/// </summary>
public interface IAudioDevice : IDisposable
{
    /// <summary>False for a device that plays nothing.</summary>
    bool isAvailable { get; }

    void Play(int voice, AudioClip clip, float volume, float pitch, bool loop);
    void SetVoice(int voice, float volume, float pitch);
    void Stop(int voice);

    /// <summary>Once per frame, after the engine's own audio update.</summary>
    void Update();
}
