/*
 * Writes a canonical WAV header followed by the given bytes, without checking that the values make
 * sense, so tests can also build files that a reader must reject.
 */
using System.Text;

namespace Quenthorn.Engine.Tests.Audio;

/// <summary>Builds small WAV files in memory.</summary>
public static class WavFiles
{
    public static byte[] Make(ushort format, ushort channels, int frequency, ushort bits, byte[] data)
    {
        using var stream = new MemoryStream();
        using var w = new BinaryWriter(stream);
        w.Write(Encoding.ASCII.GetBytes("RIFF"));
        // The RIFF size leaves out its own 8 bytes: 16 bytes of data give 52 here and a file of
        // 60.
        w.Write(4 + 8 + 16 + 8 + data.Length);
        w.Write(Encoding.ASCII.GetBytes("WAVEfmt "));
        w.Write(16);
        w.Write(format);
        w.Write(channels);
        w.Write(frequency);
        w.Write(frequency * channels * bits / 8);
        w.Write((ushort)(channels * bits / 8));
        w.Write(bits);
        w.Write(Encoding.ASCII.GetBytes("data"));
        w.Write(data.Length);
        w.Write(data);
        return stream.ToArray();
    }
}
