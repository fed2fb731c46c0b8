using System.IO.MemoryMappedFiles;
using Raylib_cs;

namespace Platform.RaylibHost;

/// <summary>
/// A TTF/OTF file mapped into memory rather than read: glyphs are rasterised from it as they are
/// first drawn, and only the pages of the file that those glyphs touch take memory.
/// </summary>
internal sealed unsafe class FontFile : IDisposable
{
    private readonly MemoryMappedFile file;
    private readonly MemoryMappedViewAccessor view;
    private readonly byte* data;
    private readonly int length;

    private FontFile(MemoryMappedFile file, MemoryMappedViewAccessor view, int length)
    {
        this.file = file;
        this.view = view;
        this.length = length;
        byte* start = null;
        view.SafeMemoryMappedViewHandle.AcquirePointer(ref start);
        data = start + view.PointerOffset;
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
        fixed (int* wanted = codepoints)
            return Raylib.LoadFontData(data, length, size, wanted, codepoints.Length, FontType.Default);
    }

    public void Dispose()
    {
        view.SafeMemoryMappedViewHandle.ReleasePointer();
        view.Dispose();
        file.Dispose();
    }
}
