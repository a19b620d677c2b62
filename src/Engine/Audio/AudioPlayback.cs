namespace Quenthorn.Engine.Audio;

/// <summary>
/// The playing voices: each follows its emitter's volume, pitch, mute and mixer group every frame and
/// ends when its clip has played out (by the engine's clock, so headless runs behave the same).
/// </summary>
internal sealed class AudioPlayback
{
    public const int MAX_VOICES = 64;

    private readonly List<Voice> _voices = new(MAX_VOICES);
    private int _lastVoiceId;

    public IAudioDevice device { get; private set; } = new NullAudioDevice();
    public AudioMixer mixer { get; } = new();
    public int voiceCount => _voices.Count;

    /// <summary>Plays through <paramref name="newDevice"/> from now on; whoever made a device disposes it.</summary>
    public void UseDevice(IAudioDevice newDevice)
    {
        ArgumentNullException.ThrowIfNull(newDevice);
        StopAll();
        device = newDevice;
    }

    public int Play(IAudioEmitter emitter, AudioClip clip, float volumeScale, bool loop)
    {
        if (_voices.Count == MAX_VOICES) StopVoiceAt(OldestVoiceIndex());
        var voice = new Voice(++_lastVoiceId, emitter, clip, Math.Max(0f, volumeScale), loop);
        _voices.Add(voice);
        voice.Refresh(out var volume, out var pitch);
        device.Play(voice.id, clip, volume, pitch, loop);
        return voice.id;
    }

    public void Stop(IAudioEmitter emitter)
    {
        for (int i = _voices.Count - 1; i >= 0; i--)
            if (_voices[i].emitter == emitter) StopVoiceAt(i);
    }

    public void Stop(int voiceId)
    {
        int index = IndexOf(voiceId);
        if (index >= 0) StopVoiceAt(index);
    }

    public bool IsPlaying(IAudioEmitter emitter)
    {
        foreach (var voice in _voices)
            if (voice.emitter == emitter) return true;
        return false;
    }

    public bool IsPlaying(int voiceId) => IndexOf(voiceId) >= 0;

    public void StopAll()
    {
        for (int i = _voices.Count - 1; i >= 0; i--)
            StopVoiceAt(i);
    }

    /// <summary>Once per frame with the unscaled frame time: sound does not slow with the game.</summary>
    public void Update(float realDeltaSeconds)
    {
        for (int i = _voices.Count - 1; i >= 0; i--)
        {
            var voice = _voices[i];
            if (voice.Refresh(out var volume, out var pitch)) device.SetVoice(voice.id, volume, pitch);
            if (voice.Advance(realDeltaSeconds * pitch)) StopVoiceAt(i);
        }
        device.Update();
    }

    private int IndexOf(int voiceId)
    {
        for (int i = 0; i < _voices.Count; i++)
            if (_voices[i].id == voiceId) return i;
        return -1;
    }

    private int OldestVoiceIndex()
    {
        int oneShot = _voices.FindIndex(v => !v.loop);
        return oneShot >= 0 ? oneShot : 0;
    }

    private void StopVoiceAt(int index)
    {
        var id = _voices[index].id;
        _voices.RemoveAt(index);
        device.Stop(id);
    }

    private sealed class Voice(int id, IAudioEmitter emitter, AudioClip clip, float volumeScale, bool loop)
    {
        private float _elapsedSeconds;
        private float _volume = -1f;
        private float _pitch = -1f;

        public int id { get; } = id;
        public IAudioEmitter emitter { get; } = emitter;
        public bool loop { get; } = loop;

        /// <summary>Reads the emitter; true when the device must hear of a change.</summary>
        public bool Refresh(out float volume, out float pitch)
        {
            var group = emitter.outputAudioMixerGroup;
            volume = emitter.mute ? 0f : Math.Clamp(emitter.volume, 0f, 1f) * volumeScale * (group?.effectiveVolume ?? 1f);
            pitch = Math.Max(0f, emitter.pitch);
            bool changed = volume != _volume || pitch != _pitch;
            (_volume, _pitch) = (volume, pitch);
            return changed;
        }

        /// <summary>True when a one-shot has played out.</summary>
        public bool Advance(float clipSeconds)
        {
            _elapsedSeconds += clipSeconds;
            return !loop && _elapsedSeconds >= clip.length;
        }
    }
}
