using System.Buffers.Binary;

namespace Quenthorn.Engine.Assets;

/// <summary>Reads a PNG's size from its header without decoding it (the backend decodes).</summary>
public static class PngHeader
{
    private const int MAX_SIDE = 16384;
    private static readonly byte[] Signature = [137, 80, 78, 71, 13, 10, 26, 10];

    /// <summary>Throws <see cref="InvalidDataException"/> when the bytes are not the start of a PNG.</summary>
    public static Vector2 ReadSize(ReadOnlySpan<byte> start)
    {
        if (start.Length < 24 || !start[..8].SequenceEqual(Signature) || !start[12..16].SequenceEqual("IHDR"u8))
            throw new InvalidDataException("not a PNG file");
        var width = BinaryPrimitives.ReadUInt32BigEndian(start[16..]);
        var height = BinaryPrimitives.ReadUInt32BigEndian(start[20..]);
        if (width is 0 or > MAX_SIDE || height is 0 or > MAX_SIDE)
            throw new InvalidDataException($"a {width}x{height} picture is not drawable");
        return new Vector2(width, height);
    }
}
