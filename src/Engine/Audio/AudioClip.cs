/*
 * Holds decoded sound together with the layout needed to time it. Create is the way in, and it
 * keeps the caller's array without copying, so later writes to that array change the clip.
 */
namespace Quenthorn.Engine.Audio;

/// <summary>PCM samples in [-1, 1], interleaved by channel.</summary>
public sealed class AudioClip
{
    public string name { get; }
    public int channels { get; }
    public int frequency { get; }
    public float[] data { get; }

    /// <summary>Samples per channel.</summary>
    public int samples => data.Length / channels;
    /// <summary>
    /// Seconds at normal pitch: 44100 floats in 2 channels at 22050 Hz are 22050 samples, so 1
    /// second.
    /// </summary>
    public float length => samples / (float)frequency;

    private AudioClip(string name, float[] data, int channels, int frequency)
    {
        this.name = name;
        this.data = data;
        this.channels = channels;
        this.frequency = frequency;
    }

    public static AudioClip Create(string name, float[] data, int channels, int frequency)
    {
        // These checks keep samples and length from dividing by zero; empty data passes and gives
        // length 0.
        ArgumentNullException.ThrowIfNull(data);
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(frequency, 1);
        if (data.Length % channels != 0)
            throw new ArgumentException($"{data.Length} samples do not split into {channels} channels", nameof(data));
        return new AudioClip(name, data, channels, frequency);
    }
}
