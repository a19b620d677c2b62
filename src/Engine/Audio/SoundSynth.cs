/*
 * Turns lists of tones into mono clips, either from a named preset or from the caller's own list.
 * Render sizes one buffer for all the tones, then RenderTone fills it piece by piece, passing each
 * sample through oscillator, smoothing, gain and envelope. Nothing is cached here, so each preset
 * request renders again.
 */
namespace Quenthorn.Engine.Audio;

/// <summary>Renders tones to PCM: the game's stock effects when no WAV file stands in for them.</summary>
public static class SoundSynth
{
    public const int FREQUENCY = 22050;

    /// <summary>
    /// Noise entries give 0 Hz because the oscillator ignores phase for them.
    /// </summary>
    private static readonly Dictionary<string, SynthTone[]> Presets = new(StringComparer.Ordinal)
    {
        ["shot"] = [new(Waveform.Square, 880f, 220f, 0.12f, gain: 0.5f, smoothing: 0.3f)],
        ["hit"] = [new(Waveform.Noise, 0f, 0f, 0.1f, gain: 0.7f, smoothing: 0.6f)],
        ["explosion"] = [new(Waveform.Noise, 0f, 0f, 0.7f, attackSeconds: 0.01f, gain: 1f, smoothing: 0.92f)],
        ["pickup"] = [new(Waveform.Triangle, 523f, 523f, 0.07f), new(Waveform.Triangle, 659f, 659f, 0.07f), new(Waveform.Triangle, 784f, 784f, 0.12f)],
        ["coin"] = [new(Waveform.Square, 988f, 988f, 0.07f, gain: 0.4f), new(Waveform.Square, 1319f, 1319f, 0.2f, gain: 0.4f)],
        ["button"] = [new(Waveform.Sine, 1200f, 900f, 0.05f, attackSeconds: 0.002f, gain: 0.6f)],
    };

    public static bool TryPreset(string name, out AudioClip clip)
    {
        // The clip is null when the method returns false, despite its non-null type.
        clip = null!;
        if (!Presets.TryGetValue(name, out var tones)) return false;
        clip = Render(name, tones);
        return true;
    }

    /// <summary>Plays the tones one after another into a mono clip.</summary>
    public static AudioClip Render(string name, IReadOnlyList<SynthTone> tones)
    {
        var data = new float[tones.Sum(t => SampleCount(t))];
        // Seeded from the name's length, so a name renders the same noise each time; one source
        // runs on through all the tones.
        var noise = new NoiseSource((uint)name.Length * 2654435761u + 1);
        int at = 0;
        foreach (var tone in tones)
            at += RenderTone(tone, data.AsSpan(at), noise);
        return AudioClip.Create(name, data, 1, FREQUENCY);
    }

    /// <summary>
    /// Used both to size the buffer and to fill it, so the two agree: 0.5 s gives 11025 samples,
    /// and a zero length still gives 1.
    /// </summary>
    private static int SampleCount(SynthTone tone) => Math.Max(1, (int)(tone.seconds * FREQUENCY));

    private static int RenderTone(SynthTone tone, Span<float> output, NoiseSource noise)
    {
        int count = SampleCount(tone);
        double phase = 0;
        float smoothed = 0f;
        for (int i = 0; i < count; i++)
        {
            float t = i / (float)count;
            // Phase counts cycles and is summed step by step, so a slide bends without jumps:
            // halfway from 880 to 220 Hz the step is 550 / 22050, about 0.025.
            phase += (tone.startHz + (tone.endHz - tone.startHz) * t) / FREQUENCY;
            float raw = Oscillate(tone.waveform, phase % 1.0, noise);
            // With smoothing 0.3 each sample covers 70% of the remaining distance: a steady 1
            // gives 0.7, then 0.91.
            smoothed += (raw - smoothed) * (1f - tone.smoothing);
            output[i] = smoothed * tone.gain * Envelope(tone, i / (float)FREQUENCY, t);
        }
        return count;
    }

    // Decays by about 60 dB over the tone so it ends without a click.
    private static float Envelope(SynthTone tone, float seconds, float fraction)
    {
        float attack = tone.attackSeconds > 0f ? Math.Min(1f, seconds / tone.attackSeconds) : 1f;
        // The linear factor pulls the exponential's last 0.001 towards zero; at the halfway point
        // the two give about 0.016.
        return attack * MathF.Exp(-6.9f * fraction) * (1f - fraction);
    }

    private static float Oscillate(Waveform waveform, double phase, NoiseSource noise) => waveform switch
    {
        Waveform.Sine => MathF.Sin((float)(phase * 2 * Math.PI)),
        Waveform.Square => phase < 0.5 ? 1f : -1f,
        Waveform.Triangle => (float)(phase < 0.5 ? phase * 4 - 1 : 3 - phase * 4),
        _ => noise.Next(),
    };

    // Our own generator: synthesizing must not move the game's seeded random sequence.
    private sealed class NoiseSource(uint seed)
    {
        private readonly XorShift32 _random = new(seed);

        public float Next() => _random.NextUInt() / (float)uint.MaxValue * 2f - 1f;
    }
}
