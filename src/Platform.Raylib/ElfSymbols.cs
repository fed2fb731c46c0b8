using System.Buffers.Binary;
using System.Text;

namespace Platform.RaylibHost;

/// <summary>
/// Reads where functions lie in a 64-bit little-endian ELF shared object, from its full symbol
/// table, which also lists the functions the object does not export. Only the section headers,
/// the symbol table and its names are read.
/// </summary>
internal static class ElfSymbols
{
    private const int SymbolTableType = 2;
    private const int FunctionType = 2;
    private const int SymbolSize = 24;
    private const int SectionHeaderSize = 64;

    /// <summary>
    /// Each named function's offset from the object's load address, for the names found as
    /// functions; empty when the file is not such an object or has no full symbol table.
    /// </summary>
    public static Dictionary<string, ulong> Functions(string path, IReadOnlyCollection<string> names)
    {
        var found = new Dictionary<string, ulong>();
        try
        {
            using var file = File.OpenRead(path);
            var header = Read(file, 0, 64);
            if (header is null || !header.AsSpan(0, 4).SequenceEqual("\u007fELF"u8) || header[4] != 2 || header[5] != 1)
                return found;
            long sectionsAt = (long)BinaryPrimitives.ReadUInt64LittleEndian(header.AsSpan(0x28));
            int sectionCount = BinaryPrimitives.ReadUInt16LittleEndian(header.AsSpan(0x3C));
            if (BinaryPrimitives.ReadUInt16LittleEndian(header.AsSpan(0x3A)) != SectionHeaderSize)
                return found;
            var sections = Read(file, sectionsAt, sectionCount * SectionHeaderSize);
            if (sections is null)
                return found;
            for (int s = 0; s < sectionCount; s++)
            {
                var section = sections.AsSpan(s * SectionHeaderSize, SectionHeaderSize);
                if (BinaryPrimitives.ReadUInt32LittleEndian(section[4..]) != SymbolTableType)
                    continue;
                int link = (int)BinaryPrimitives.ReadUInt32LittleEndian(section[40..]);
                if (link >= sectionCount)
                    return found;
                var strings = sections.AsSpan(link * SectionHeaderSize, SectionHeaderSize);
                var symbols = Read(file, Offset(section), Size(section));
                var text = Read(file, Offset(strings), Size(strings));
                if (symbols is null || text is null)
                    return found;
                Collect(symbols, text, names, found);
                return found;
            }
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }
        return found;
    }

    private static void Collect(byte[] symbols, byte[] text, IReadOnlyCollection<string> names, Dictionary<string, ulong> found)
    {
        for (int at = 0; at + SymbolSize <= symbols.Length; at += SymbolSize)
        {
            var symbol = symbols.AsSpan(at, SymbolSize);
            int nameAt = (int)BinaryPrimitives.ReadUInt32LittleEndian(symbol);
            ulong value = BinaryPrimitives.ReadUInt64LittleEndian(symbol[8..]);
            // A defined function: its type, and a section (0 is none).
            if ((symbol[4] & 0xF) != FunctionType || BinaryPrimitives.ReadUInt16LittleEndian(symbol[6..]) == 0 || value == 0 || nameAt >= text.Length)
                continue;
            int end = Array.IndexOf(text, (byte)0, nameAt);
            if (end < 0)
                continue;
            var name = Encoding.ASCII.GetString(text, nameAt, end - nameAt);
            if (names.Contains(name))
                found[name] = value;
        }
    }

    private static long Offset(ReadOnlySpan<byte> section) => (long)BinaryPrimitives.ReadUInt64LittleEndian(section[24..]);

    private static int Size(ReadOnlySpan<byte> section)
    {
        ulong size = BinaryPrimitives.ReadUInt64LittleEndian(section[32..]);
        return size > 64 << 20 ? -1 : (int)size;
    }

    /// <summary>The bytes at <paramref name="offset"/>, or null when the file does not hold them all.</summary>
    private static byte[]? Read(FileStream file, long offset, int count)
    {
        if (count < 0 || offset < 0 || offset + count > file.Length)
            return null;
        var bytes = new byte[count];
        file.Position = offset;
        file.ReadExactly(bytes);
        return bytes;
    }
}
