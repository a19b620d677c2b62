namespace Quenthorn.Engine.Audio;

/// <summary>Plays nothing: tests, headless runs and machines without a sound card.</summary>
public sealed class NullAudioDevice : IAudioDevice
{
    public bool isAvailable => false;

    public void Play(int voice, AudioClip clip, float volume, float pitch, bool loop) { }
    public void SetVoice(int voice, float volume, float pitch) { }
    public void Stop(int voice) { }
    public void Update() { }
    public void Dispose() { }
}
