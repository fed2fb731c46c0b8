using Raylib_cs;
using RlImage = Raylib_cs.Image;

namespace Platform.RaylibHost;

/// <summary>
/// Rasterises a font's glyphs and packs them into one texture in rows. Raylib's own packer
/// sizes its atlas from an estimate that can come out too small for a set of large
/// Chinese glyphs and then drops the last ones; this one grows the atlas until all fit.
/// </summary>
internal static unsafe class GlyphAtlas
{
    private const int Padding = 4;
    private const int AtlasWidth = 2048;

    /// <summary>A font made from TTF/OTF data with exactly the given characters (those it lacks stay empty).</summary>
    public static Font Load(byte[] data, int size, int[] codepoints)
    {
        GlyphInfo* glyphs;
        fixed (byte* file = data)
        fixed (int* wanted = codepoints)
            glyphs = Raylib.LoadFontData(file, data.Length, size, wanted, codepoints.Length, FontType.Default);
        if (glyphs is null)
            return default;

        var recs = (Rectangle*)Raylib.MemAlloc((uint)(codepoints.Length * sizeof(Rectangle)));
        int x = 0, y = 0, rowHeight = 0;
        for (int i = 0; i < codepoints.Length; i++)
        {
            var image = glyphs[i].Image;
            int w = image.Data is null ? 0 : image.Width, h = image.Data is null ? 0 : image.Height;
            if (x + w + 2 * Padding > AtlasWidth)
            {
                x = 0;
                y += rowHeight;
                rowHeight = 0;
            }
            recs[i] = new Rectangle(x + Padding, y + Padding, w, h);
            x += w + 2 * Padding;
            rowHeight = Math.Max(rowHeight, h + 2 * Padding);
        }
        int height = Math.Max(1, y + rowHeight);

        // White everywhere, the glyphs' coverage in alpha: filtering then never blends in a dark fringe.
        // Native memory, handed back as soon as the texture has it: a managed array this large would
        // sit in the large-object heap until a full collection.
        int length = AtlasWidth * height * 2;
        var pixels = (byte*)Raylib.MemAlloc((uint)length);
        for (int i = 0; i < length; i += 2)
        {
            pixels[i] = 255;
            pixels[i + 1] = 0;
        }
        for (int i = 0; i < codepoints.Length; i++)
        {
            var image = glyphs[i].Image;
            var rec = recs[i];
            var source = (byte*)image.Data;
            for (int row = 0; row < (int)rec.Height; row++)
            {
                for (int col = 0; col < (int)rec.Width; col++)
                {
                    int at = (((int)rec.Y + row) * AtlasWidth + (int)rec.X + col) * 2;
                    pixels[at + 1] = source[row * image.Width + col];
                }
            }
        }
        var texture = Raylib.LoadTextureFromImage(new RlImage { Data = pixels, Width = AtlasWidth, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayAlpha });
        Raylib.MemFree(pixels);
        // Drawing needs only the texture, the rectangles and each glyph's offsets and advance.
        for (int i = 0; i < codepoints.Length; i++)
        {
            Raylib.UnloadImage(glyphs[i].Image);
            glyphs[i].Image = default;
        }
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return new Font
        {
            BaseSize = size,
            GlyphCount = codepoints.Length,
            GlyphPadding = Padding,
            Texture = texture,
            Recs = recs,
            Glyphs = glyphs,
        };
    }
}
