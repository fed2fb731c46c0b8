using System.IO.MemoryMappedFiles;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Platform.RaylibHost;

/// <summary>
/// A TTF/OTF file mapped into memory rather than read: glyphs are rasterised from it as they are
/// first drawn, and only the pages of the file that those glyphs touch take memory, while they
/// are read.
/// </summary>
internal sealed unsafe class FontFile : IDisposable
{
    private const int DontNeed = 4;

    private readonly MemoryMappedFile file;
    private readonly MemoryMappedViewAccessor view;
    private readonly byte* data;
    private readonly int length;
    private readonly byte* mapped;
    private readonly nuint mappedLength;

    private FontFile(MemoryMappedFile file, MemoryMappedViewAccessor view, int length)
    {
        this.file = file;
        this.view = view;
        this.length = length;
        byte* start = null;
        view.SafeMemoryMappedViewHandle.AcquirePointer(ref start);
        data = start + view.PointerOffset;
        mapped = start;
        mappedLength = (nuint)(view.PointerOffset + length);
    }

    /// <summary>The font at the path, or null (with the reason) when it cannot be read or is not a font.</summary>
    public static FontFile? Open(string path, out string? error)
    {
        error = null;
        MemoryMappedFile? mapped = null;
        try
        {
            long size = new FileInfo(path).Length;
            if (size is 0 or > int.MaxValue)
            {
                error = size == 0 ? "the file is empty." : "the file is too large for a font.";
                return null;
            }
            mapped = MemoryMappedFile.CreateFromFile(path, FileMode.Open, null, 0, MemoryMappedFileAccess.Read);
            var font = new FontFile(mapped, mapped.CreateViewAccessor(0, size, MemoryMappedFileAccess.Read), (int)size);
            // A file the rasteriser cannot parse gives no glyphs at all, not even a space.
            var probe = font.Rasterise(FontSet.SmallSize, [' ']);
            if (probe is null)
            {
                font.Dispose();
                error = "it is not a font the rasteriser can read.";
                return null;
            }
            Raylib.UnloadFontData(probe, 1);
            return font;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            mapped?.Dispose();
            error = e.Message;
            return null;
        }
    }

    /// <summary>
    /// The glyphs of the characters at the size, in their order, or null when the font cannot be
    /// parsed; a character the font lacks comes back with neither an advance nor an image. The
    /// caller frees them with <see cref="Raylib.UnloadFontData"/>.
    /// </summary>
    public GlyphInfo* Rasterise(int size, ReadOnlySpan<int> codepoints)
    {
        GlyphInfo* glyphs;
        fixed (int* wanted = codepoints)
            glyphs = Raylib.LoadFontData(data, length, size, wanted, codepoints.Length, FontType.Default);
        ReleasePages();
        return glyphs;
    }

    /// <summary>
    /// A glyph's outline is a few hundred bytes of the file, but the system maps the pages around
    /// each read too: for a large Chinese font that soon adds up to megabytes held for glyphs already
    /// packed. The rasterised images are copies, so the pages are handed back; they stay in the
    /// system's file cache, and the next glyph reads them again cheaply. Only advice, so a failure
    /// changes nothing.
    /// </summary>
    private void ReleasePages()
    {
        if (OperatingSystem.IsLinux())
            _ = Advise(mapped, mappedLength, DontNeed);
    }

    [DllImport("libc", EntryPoint = "madvise")]
    private static extern int Advise(byte* address, nuint length, int advice);

    public void Dispose()
    {
        view.SafeMemoryMappedViewHandle.ReleasePointer();
        view.Dispose();
        file.Dispose();
    }
}
