/*
 * Measures the audio update by starting 32 looping voices once in the setup and then advancing the
 * same playback object by a sixtieth of a second per call.
 */
using BenchmarkDotNet.Attributes;
using Quenthorn.Engine.Audio;

namespace Quenthorn.Benchmarks.Audio;

/// <summary>The per-frame audio update with a busy scene: it must allocate nothing.</summary>
[MemoryDiagnoser]
public class AudioPlaybackBenchmarks
{
    private readonly AudioPlayback _playback = new();

    [GlobalSetup]
    public void PlayManyVoices()
    {
        SoundSynth.TryPreset("explosion", out var clip);
        // Looping keeps a voice from ending with its clip between calls; volumes run from 0 for
        // the first emitter to 31/32 for the last.
        for (int i = 0; i < 32; i++)
            _playback.Play(new Emitter { volume = i / 32f }, clip, 1f, loop: true);
    }

    [Benchmark(Baseline = true)]
    public System.Numerics.Matrix4x4 Reference() => ReferenceWork.Matrices();

    [Benchmark]
    public void UpdateOneFrame() => _playback.Update(1f / 60f);

    private sealed class Emitter : IAudioEmitter
    {
        public float volume { get; set; } = 1f;
        public float pitch => 1f;
        public bool mute => false;
        public AudioMixerGroup? outputAudioMixerGroup => null;
    }
}
