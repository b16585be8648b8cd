/*
 * Finds function offsets by walking the ELF file's tables: the file header gives the section
 * headers, a symbol table section gives the symbols, and the string table linked to it gives their
 * names. Find drives the walk, while Offset and Size decode a section header and Read fetches each
 * block whole. Names that are not found are simply absent from the result.
 */
using System.Buffers.Binary;
using System.Text;

namespace ThreeKitchens.Desktop.Platform;

/// <summary>
/// The addresses, relative to where the library is loaded, of named functions in a 64-bit little-endian ELF shared
/// library's full symbol table: also the library's own internal functions, which it does not export.
/// </summary>
public static class ElfSymbols
{
    private const int SymbolTableType = 2; // SHT_SYMTAB
    private const int SectionHeaderSize = 64;
    private const int SymbolSize = 24;
    private static readonly byte[] Magic = [0x7F, (byte)'E', (byte)'L', (byte)'F'];

    /// <summary>Each of <paramref name="names"/> found in <paramref name="path"/>'s symbol table, with its offset.</summary>
    public static Dictionary<string, ulong> Find(string path, IReadOnlyCollection<string> names)
    {
        var found = new Dictionary<string, ulong>(StringComparer.Ordinal);
        using var file = File.OpenRead(path);
        var header = Read(file, 0, 64);
        // After the magic, byte 4 is the class (2 for 64-bit) and byte 5 the byte order (1 for
        // little-endian); the fixed offsets below hold only for that layout.
        if (!header.AsSpan(0, 4).SequenceEqual(Magic) || header[4] != 2 || header[5] != 1)
            throw new InvalidDataException($"{path} is not a 64-bit little-endian ELF file");
        long sectionsAt = (long)BinaryPrimitives.ReadUInt64LittleEndian(header.AsSpan(0x28));
        int sectionCount = BinaryPrimitives.ReadUInt16LittleEndian(header.AsSpan(0x3C));
        var sections = Read(file, sectionsAt, sectionCount * SectionHeaderSize);
        for (int i = 0; i < sectionCount; i++)
        {
            var section = sections.AsSpan(i * SectionHeaderSize, SectionHeaderSize);
            if (BinaryPrimitives.ReadUInt32LittleEndian(section[4..]) != SymbolTableType) continue;
            // The section's link field holds the index of the string table its symbol names point
            // into.
            int stringsIndex = (int)BinaryPrimitives.ReadUInt32LittleEndian(section[40..]);
            var stringsHeader = sections.AsSpan(stringsIndex * SectionHeaderSize, SectionHeaderSize);
            var symbols = Read(file, Offset(section), Size(section));
            var strings = Read(file, Offset(stringsHeader), Size(stringsHeader));
            // A trailing partial record is ignored: 60 bytes yield the records at 0 and 24, and
            // stop at 48 because 72 is past the end.
            for (int at = 0; at + SymbolSize <= symbols.Length; at += SymbolSize)
            {
                int nameAt = (int)BinaryPrimitives.ReadUInt32LittleEndian(symbols.AsSpan(at));
                ulong value = BinaryPrimitives.ReadUInt64LittleEndian(symbols.AsSpan(at + 8));
                // Skips symbols with no address, such as imports, and those without a name; a name
                // offset too large for an int turns negative and is skipped too.
                if (value == 0 || nameAt <= 0 || nameAt >= strings.Length) continue;
                int end = Array.IndexOf(strings, (byte)0, nameAt);
                string name = Encoding.ASCII.GetString(strings, nameAt, (end < 0 ? strings.Length : end) - nameAt);
                // When a name occurs more than once, the first address stays.
                if (names.Contains(name)) found.TryAdd(name, value);
            }
        }
        return found;
    }

    private static long Offset(ReadOnlySpan<byte> section) => (long)BinaryPrimitives.ReadUInt64LittleEndian(section[24..]);

    /// <summary>
    /// A size beyond int's range throws OverflowException rather than wrapping to a wrong length.
    /// </summary>
    private static int Size(ReadOnlySpan<byte> section) => checked((int)BinaryPrimitives.ReadUInt64LittleEndian(section[32..]));

    private static byte[] Read(FileStream file, long at, int count)
    {
        var bytes = new byte[count];
        file.Position = at;
        // Throws EndOfStreamException if the file ends early, so callers never parse a half-filled
        // block.
        file.ReadExactly(bytes);
        return bytes;
    }
}
