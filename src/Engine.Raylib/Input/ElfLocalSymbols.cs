/*
 * Looks up symbol values by parsing the library file itself, so names that the dynamic loader does
 * not export can be found too. Find walks the section headers to the full symbol table, follows
 * its link to the matching string table, and compares each entry's name with those asked for.
 * Names that are not found are simply absent from the result, so callers must check for each one.
 */
using System.Buffers.Binary;
using System.Text;

namespace Quenthorn.Engine.Raylib;

/// <summary>Reads the address of a symbol, exported or not, from the full symbol table of a 64-bit ELF shared library.</summary>
internal static class ElfLocalSymbols
{
    private const uint SHT_SYMTAB = 2;
    private const int SYMBOL_SIZE = 24;

    /// <summary>The symbols' values (offsets from the library's load address), for the names found.</summary>
    public static Dictionary<string, ulong> Find(string libraryPath, params string[] names)
    {
        var found = new Dictionary<string, ulong>();
        byte[] file = File.ReadAllBytes(libraryPath);
        // An ELF64 header takes 64 bytes; byte 4 being 2 means 64-bit and byte 5 being 1 means
        // little-endian, which the fixed offsets and reads below rely on. Other files give an
        // empty result.
        if (file.Length < 64 || file[0] != 0x7F || file[1] != (byte)'E' || file[4] != 2 || file[5] != 1) return found;
        ulong sectionsAt = BinaryPrimitives.ReadUInt64LittleEndian(file.AsSpan(0x28));
        int sectionSize = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(0x3A));
        int sectionCount = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(0x3C));
        for (int s = 0; s < sectionCount; s++)
        {
            var section = file.AsSpan((int)sectionsAt + s * sectionSize);
            // A stripped library has no such section, so nothing is found in it.
            if (BinaryPrimitives.ReadUInt32LittleEndian(section[4..]) != SHT_SYMTAB) continue;
            var symbols = Slice(file, section);
            // The section's link field holds the index of the string table with its symbols'
            // names.
            uint namesIndex = BinaryPrimitives.ReadUInt32LittleEndian(section[0x28..]);
            var strings = Slice(file, file.AsSpan((int)sectionsAt + (int)namesIndex * sectionSize));
            for (int i = 0; i + SYMBOL_SIZE <= symbols.Length; i += SYMBOL_SIZE)
            {
                string name = NameAt(strings, BinaryPrimitives.ReadUInt32LittleEndian(symbols[i..]));
                // Within a 24-byte entry the name's offset comes first and the value sits at byte
                // 8. If a name occurs twice, the later entry wins.
                if (Array.IndexOf(names, name) >= 0) found[name] = BinaryPrimitives.ReadUInt64LittleEndian(symbols[(i + 8)..]);
            }
        }
        return found;
    }

    /// <summary>
    /// A section header keeps the file offset of its contents at 0x18 and their size at 0x20.
    /// </summary>
    private static ReadOnlySpan<byte> Slice(byte[] file, ReadOnlySpan<byte> section) =>
        file.AsSpan((int)BinaryPrimitives.ReadUInt64LittleEndian(section[0x18..]), (int)BinaryPrimitives.ReadUInt64LittleEndian(section[0x20..]));

    private static string NameAt(ReadOnlySpan<byte> strings, uint at)
    {
        if (at >= strings.Length) return "";
        var rest = strings[(int)at..];
        // Names are zero-terminated and packed together, so the name ends at the first zero byte,
        // or at the table's end if there is none.
        int end = rest.IndexOf((byte)0);
        return Encoding.ASCII.GetString(end < 0 ? rest : rest[..end]);
    }
}
