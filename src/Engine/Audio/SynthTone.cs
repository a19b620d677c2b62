namespace Quenthorn.Engine.Audio;

/// <summary>
/// One synthesized note: a waveform sliding from <paramref name="startHz"/> to <paramref name="endHz"/>,
/// a linear attack, then an exponential decay to silence at the end.
/// <paramref name="smoothing"/> in [0, 1) rounds the sound off (a one-pole low-pass): 0 keeps it bright.
/// </summary>
public sealed record SynthTone(Waveform waveform, float startHz, float endHz, float seconds,
    float attackSeconds = 0.005f, float gain = 0.8f, float smoothing = 0f);
