/*
 * Selects the shape SoundSynth oscillates; its fallback case produces Noise.
 */
namespace Quenthorn.Engine.Audio;

public enum Waveform
{
    Sine,
    Square,
    Triangle,
    Noise,
}
