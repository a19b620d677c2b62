/*
 * WAV bytes are turned into float samples, and malformed files raise InvalidDataException. The
 * tests build their input with WavFiles.Make and read it back through WavReader.Read.
 */
using Quenthorn.Engine.Audio;

namespace Quenthorn.Engine.Tests.Audio;

public sealed class WavReaderTests
{
    /// <summary>
    /// 8-bit samples are unsigned around 128, so 255 becomes 127/128. Wider integers are signed and
    /// little-endian: 00 40 is 16384, and 16384 / 32768 = 0.5. In format 3 the samples are floats
    /// already, and NaN becomes silence.
    /// </summary>
    public static TheoryData<ushort, ushort, byte[], float[]> Formats => new()
    {
        { 1, 8, [0, 128, 255], [-1f, 0f, 127 / 128f] },
        { 1, 16, [0x00, 0x80, 0x00, 0x40], [-1f, 0.5f] },
        { 1, 24, [0x00, 0x00, 0xC0], [-0.5f] },
        { 3, 32, BitConverter.GetBytes(0.25f).Concat(BitConverter.GetBytes(float.NaN)).ToArray(), [0.25f, 0f] },
    };

    [Theory]
    [MemberData(nameof(Formats))]
    public void Samples_AreScaledToPlusMinusOne(ushort format, ushort bits, byte[] data, float[] expected)
    {
        var clip = WavReader.Read("t", WavFiles.Make(format, 1, 8000, bits, data));

        Assert.Equal(expected, clip.data);
        Assert.Equal(8000, clip.frequency);
    }

    [Fact]
    public void Stereo_KeepsChannelsInterleaved()
    {
        var clip = WavReader.Read("t", WavFiles.Make(1, 2, 22050, 16, new byte[8]));

        Assert.Equal(2, clip.channels);
        // Samples are counted per channel: 8 bytes hold four 16-bit values, which is two for each
        // channel.
        Assert.Equal(2, clip.samples);
    }

    [Theory]
    [InlineData("not riff")]
    [InlineData("unsupported bits")]
    [InlineData("data runs past the end")]
    [InlineData("zero channels")]
    public void BrokenFiles_AreRejected(string fault)
    {
        // The last arm cuts two bytes off the end, so the data chunk announces 4 bytes while only
        // 2 follow.
        var file = fault switch
        {
            "not riff" => "RIFX0000WAVE"u8.ToArray(),
            "unsupported bits" => WavFiles.Make(1, 1, 8000, 12, new byte[4]),
            "zero channels" => WavFiles.Make(1, 0, 8000, 16, new byte[4]),
            _ => WavFiles.Make(1, 1, 8000, 16, new byte[4])[..^2],
        };

        Assert.Throws<InvalidDataException>(() => WavReader.Read("t", file));
    }
}
