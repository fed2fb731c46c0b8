using Raylib_cs;

namespace Platform.RaylibHost;

/// <summary>
/// The glyphs of one rasterisation size, packed in rows into texture pages as they are first
/// drawn, so only the characters the player has seen take texture memory (in a software
/// renderer that is ordinary memory). A page is added when the last one is full; placed glyphs
/// never move, so a glyph already queued for drawing stays valid while others are added.
/// </summary>
internal sealed unsafe class GlyphAtlas : IDisposable
{
    public const int Padding = 4;
    public const int PageWidth = 512;
    public const int PageHeight = 256;

    private readonly Dictionary<int, FontGlyph> glyphs = new();
    private readonly ShelfPacker packer = new(PageWidth, PageHeight);
    private readonly List<Texture2D> pages = new();
    private byte[] staging = [];

    public GlyphAtlas(int baseSize) => BaseSize = baseSize;

    public int BaseSize { get; }

    /// <summary>Whether the character has been looked for, found or not.</summary>
    public bool Contains(int codepoint) => glyphs.ContainsKey(codepoint);

    public bool TryGet(int codepoint, out FontGlyph glyph) => glyphs.TryGetValue(codepoint, out glyph);

    /// <summary>Packs a glyph rasterised at <see cref="BaseSize"/>; its image may be freed afterwards.</summary>
    public void Add(int codepoint, in GlyphInfo glyph, int advance)
    {
        var image = glyph.Image;
        // Spaces need no image: they are never drawn, only advanced over.
        bool drawn = image.Data is not null && image.Width > 0 && image.Height > 0 && codepoint != ' ';
        var (page, rec) = drawn ? Place((byte*)image.Data, image.Width, image.Height) : (default, default);
        glyphs[codepoint] = new FontGlyph(page, rec, glyph.OffsetX, glyph.OffsetY, advance, BaseSize, Padding);
    }

    /// <summary>A glyph drawn from another font's texture, such as the library's built-in one.</summary>
    public void AddBorrowed(int codepoint, FontGlyph glyph) => glyphs[codepoint] = glyph;

    /// <summary>Remembers that no font has the character, so it is not looked for again.</summary>
    public void AddMissing(int codepoint) => glyphs[codepoint] = default;

    public void Dispose()
    {
        foreach (var page in pages)
            Raylib.UnloadTexture(page);
        pages.Clear();
        glyphs.Clear();
    }

    private (Texture2D Page, Rectangle Rec) Place(byte* coverage, int width, int height)
    {
        var (index, x, y) = packer.Place(width + 2 * Padding, height + 2 * Padding);
        if (index == pages.Count)
            AddPage(packer.Pages[index].Width, packer.Pages[index].Height);
        var page = pages[index];
        var rec = new Rectangle(x + Padding, y + Padding, width, height);
        Upload(page, rec, coverage);
        return (page, rec);
    }

    private void AddPage(int width, int height)
    {
        // White everywhere, the glyphs' coverage in alpha: filtering then never blends in a dark fringe.
        // Native memory, handed back as soon as the texture has it.
        int length = width * height * 2;
        var pixels = (byte*)Raylib.MemAlloc((uint)length);
        for (int i = 0; i < length; i += 2)
        {
            pixels[i] = 255;
            pixels[i + 1] = 0;
        }
        var texture = new Texture2D
        {
            Id = Rlgl.LoadTexture(pixels, width, height, PixelFormat.UncompressedGrayAlpha, 1),
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedGrayAlpha,
        };
        Raylib.MemFree(pixels);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        pages.Add(texture);
    }

    private void Upload(Texture2D page, Rectangle rec, byte* coverage)
    {
        int width = (int)rec.Width, height = (int)rec.Height, length = width * height * 2;
        if (staging.Length < length)
            staging = new byte[Math.Max(length, staging.Length * 2)];
        for (int i = 0; i < width * height; i++)
        {
            staging[2 * i] = 255;
            staging[2 * i + 1] = coverage[i];
        }
        fixed (byte* pixels = staging)
            Raylib.UpdateTextureRec(page, rec, pixels);
    }
}
