/*
 * Walks the chunks of a WAV held in memory, remembers the format chunk and returns a clip from the
 * first data chunk it meets. The format must therefore come before the data; other chunks are
 * skipped and whatever follows the data is not looked at. Samples of each supported width are
 * scaled to floats in [-1, 1].
 */
using System.Buffers.Binary;
using System.Text;

namespace Quenthorn.Engine.Audio;

/// <summary>Reads RIFF/WAVE files: integer PCM of 8, 16, 24 or 32 bits, or 32-bit float.</summary>
public static class WavReader
{
    private const ushort FORMAT_PCM = 1;
    private const ushort FORMAT_FLOAT = 3;
    private const ushort FORMAT_EXTENSIBLE = 0xFFFE;
    private const int MAX_CHANNELS = 8;

    /// <summary>Throws <see cref="InvalidDataException"/> for anything that is not a WAV this reader knows.</summary>
    public static AudioClip Read(string name, ReadOnlySpan<byte> file)
    {
        // The length test must come first, since Tag slices four bytes and would throw a different
        // exception on a short file.
        if (file.Length < 12 || Tag(file, 0) != "RIFF" || Tag(file, 8) != "WAVE")
            throw new InvalidDataException("not a RIFF/WAVE file");
        Format? format = null;
        for (int at = 12; at + 8 <= file.Length;)
        {
            var size = BinaryPrimitives.ReadUInt32LittleEndian(file[(at + 4)..]);
            // The comparison is done in 64 bits, so a size above int.MaxValue is rejected here,
            // before the casts to int below.
            if (size > file.Length - at - 8) throw new InvalidDataException($"chunk '{Tag(file, at)}' runs past the end");
            var body = file.Slice(at + 8, (int)size);
            if (Tag(file, at) == "fmt ") format = ReadFormat(body);
            else if (Tag(file, at) == "data")
                return Decode(name, body, format ?? throw new InvalidDataException("data before the format chunk"));
            // Chunks are padded to an even length: a size of 5 moves on by 8 + 5 + 1 = 14 bytes.
            at += 8 + (int)size + (int)(size & 1);
        }
        throw new InvalidDataException("no data chunk");
    }

    private readonly record struct Format(ushort code, int channels, int frequency, int bits);

    private static string Tag(ReadOnlySpan<byte> file, int at) => Encoding.ASCII.GetString(file.Slice(at, 4));

    private static Format ReadFormat(ReadOnlySpan<byte> body)
    {
        if (body.Length < 16) throw new InvalidDataException("format chunk too short");
        var code = BinaryPrimitives.ReadUInt16LittleEndian(body);
        // The extensible form keeps the real format code at byte 24. If the chunk is too short for
        // it, the code stays 0xFFFE and is refused below.
        if (code == FORMAT_EXTENSIBLE && body.Length >= 26) code = BinaryPrimitives.ReadUInt16LittleEndian(body[24..]);
        var format = new Format(code, BinaryPrimitives.ReadUInt16LittleEndian(body[2..]),
            (int)BinaryPrimitives.ReadUInt32LittleEndian(body[4..]), BinaryPrimitives.ReadUInt16LittleEndian(body[14..]));
        var known = format.code == FORMAT_PCM ? format.bits is 8 or 16 or 24 or 32 : format.code == FORMAT_FLOAT && format.bits == 32;
        if (!known) throw new InvalidDataException($"format {format.code} with {format.bits} bits is not supported");
        // A rate above int.MaxValue turned negative in the cast, so the lower bound catches it
        // too.
        if (format.channels is < 1 or > MAX_CHANNELS || format.frequency < 1)
            throw new InvalidDataException($"{format.channels} channels at {format.frequency} Hz is not playable");
        return format;
    }

    private static AudioClip Decode(string name, ReadOnlySpan<byte> body, Format format)
    {
        int bytesPerSample = format.bits / 8;
        // Rounds down to whole frames, as AudioClip.Create requires: 10 bytes of 16-bit stereo
        // give 2 frames and the last 2 bytes are dropped.
        int frames = body.Length / (bytesPerSample * format.channels);
        var data = new float[frames * format.channels];
        for (int i = 0; i < data.Length; i++)
            data[i] = Sample(body.Slice(i * bytesPerSample, bytesPerSample), format);
        return AudioClip.Create(name, data, format.channels, format.frequency);
    }

    /// <summary>
    /// Dividing by half the integer range maps the lowest value to -1 and the highest to just under
    /// 1. 8-bit samples are unsigned around 128, so 0 gives -1. For 24 bits the sbyte cast carries
    /// the sign: FF FF FF is -1 before scaling. The float case must precede the last one, as both
    /// have 32 bits.
    /// </summary>
    private static float Sample(ReadOnlySpan<byte> bytes, Format format) => format.bits switch
    {
        8 => (bytes[0] - 128) / 128f,
        16 => BinaryPrimitives.ReadInt16LittleEndian(bytes) / 32768f,
        24 => ((bytes[0] | bytes[1] << 8 | (sbyte)bytes[2] << 16)) / 8388608f,
        _ when format.code == FORMAT_FLOAT => Finite(BinaryPrimitives.ReadSingleLittleEndian(bytes)),
        _ => BinaryPrimitives.ReadInt32LittleEndian(bytes) / 2147483648f,
    };

    /// <summary>
    /// Clamp passes NaN through, so non-finite samples become silence instead.
    /// </summary>
    private static float Finite(float sample) => float.IsFinite(sample) ? Math.Clamp(sample, -1f, 1f) : 0f;
}
