/*
 * Voice handling is tested without an engine host: AudioPlayback gets a recording device, and time
 * moves only when a test calls Advance. Play starts a voice for an emitter, Update ages the
 * voices, ends those that have run out and sends current volumes to the device. The device keeps
 * the last volume per voice and the voices that were stopped, which the tests read back. The
 * fixture is built anew for each test, so voices do not carry over.
 */
using Quenthorn.Engine.Audio;

namespace Quenthorn.Engine.Tests.Audio;

public sealed class AudioPlaybackTests
{
    private readonly AudioPlayback _playback = new();
    private readonly RecordingDevice _device = new();
    /// <summary>
    /// 11025 samples at 22050 Hz last 0.5 seconds, the length that the time steps in the tests are
    /// chosen around.
    /// </summary>
    private readonly AudioClip _halfSecond = AudioClip.Create("half", new float[11025], 1, 22050);

    public AudioPlaybackTests() => _playback.UseDevice(_device);

    [Fact]
    public void OneShots_OverlapAndEachEndsAfterItsLength()
    {
        var emitter = new Emitter();
        _playback.Play(emitter, _halfSecond, 1f, loop: false);
        Advance(0.3f);
        _playback.Play(emitter, _halfSecond, 1f, loop: false);

        // The first voice ends at 0.5 s and the second, started at 0.3 s, at 0.8 s. The checks
        // fall at 0.3, 0.55 and 0.85 s, where 2, 1 and 0 voices are left.
        Assert.Equal(2, _playback.voiceCount);
        Advance(0.25f);
        Assert.Equal(1, _playback.voiceCount);
        Advance(0.3f);
        Assert.False(_playback.IsPlaying(emitter));
        Assert.Equal(2, _device.Stopped.Count);
    }

    [Fact]
    public void HigherPitch_EndsSooner_AndLoopsNeverEnd()
    {
        var fast = new Emitter { pitch = 2f };
        var looping = new Emitter();
        _playback.Play(fast, _halfSecond, 1f, loop: false);
        _playback.Play(looping, _halfSecond, 1f, loop: true);

        // At pitch 2 the half second clip is over after 0.25 s, so 0.3 s is enough.
        Advance(0.3f);
        Assert.False(_playback.IsPlaying(fast));
        Advance(5f);
        Assert.True(_playback.IsPlaying(looping));
    }

    [Fact]
    public void Volume_FollowsSourceScaleMuteAndMixerGroups()
    {
        var emitter = new Emitter { volume = 0.5f, outputAudioMixerGroup = _playback.mixer.effects };
        int voice = _playback.Play(emitter, _halfSecond, 0.5f, loop: true);
        // The emitter's volume times the scale given to Play is 0.5 * 0.5 = 0.25. Halving the
        // master, which the effects group feeds into, makes it 0.125.
        Assert.Equal(0.25f, _device.Volumes[voice]);

        _playback.mixer.master.volume = 0.5f;
        // Changes to the mixer or the emitter reach a playing voice only on the next update, so a
        // tiny step is needed before reading the device.
        Advance(0.01f);
        Assert.Equal(0.125f, _device.Volumes[voice]);

        emitter.mute = true;
        Advance(0.01f);
        Assert.Equal(0f, _device.Volumes[voice]);
    }

    [Fact]
    public void FullVoiceTable_DropsTheOldestOneShotFirst()
    {
        var music = new Emitter();
        _playback.Play(music, _halfSecond, 1f, loop: true);
        var first = _playback.Play(new Emitter(), _halfSecond, 1f, loop: false);
        // The loop starts MAX_VOICES - 1 sounds on top of the music and the first one-shot, one
        // more than the table holds. Exactly one voice must go, and it may not be the music,
        // although that is older, because it loops.
        for (int i = 2; i <= AudioPlayback.MAX_VOICES; i++)
            _playback.Play(new Emitter(), _halfSecond, 1f, loop: false);

        Assert.Equal(AudioPlayback.MAX_VOICES, _playback.voiceCount);
        Assert.False(_playback.IsPlaying(first));
        Assert.True(_playback.IsPlaying(music));
    }

    private void Advance(float seconds) => _playback.Update(seconds);

    private sealed class Emitter : IAudioEmitter
    {
        public float volume { get; set; } = 1f;
        public float pitch { get; set; } = 1f;
        public bool mute { get; set; }
        public AudioMixerGroup? outputAudioMixerGroup { get; set; }
    }

    private sealed class RecordingDevice : IAudioDevice
    {
        public Dictionary<int, float> Volumes { get; } = [];
        public List<int> Stopped { get; } = [];
        public bool isAvailable => true;

        /// <summary>
        /// Play and SetVoice write to the same entry, so Volumes holds what was last sent for a
        /// voice, whichever call sent it.
        /// </summary>
        public void Play(int voice, AudioClip clip, float volume, float pitch, bool loop) => Volumes[voice] = volume;
        public void SetVoice(int voice, float volume, float pitch) => Volumes[voice] = volume;
        public void Stop(int voice) => Stopped.Add(voice);
        public void Update() { }
        public void Dispose() { }
    }
}
