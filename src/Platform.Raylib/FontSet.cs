using System.Numerics;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Platform.RaylibHost;

/// <summary>
/// Text from two fonts drawn as one: each character comes from the Latin font when it has
/// it, else from the Chinese font. Glyphs are rasterised at a small and a large size and
/// text is drawn from the nearer one, so glyphs are never scaled far enough to blur or
/// break up. A character is rasterised the first time it is measured or drawn at a size,
/// so only what the player sees takes memory. A missing font file falls back to Raylib's
/// built-in font.
/// </summary>
internal sealed unsafe class FontSet : IDisposable
{
    public const int SmallSize = 32;
    public const int LargeSize = 72;

    // Text up to this size is drawn from the small rasterisation, larger text from the large one.
    private const float SmallUpTo = 40;

    // Characters from here up (CJK radicals, punctuation, ideographs, full-width forms) are the Chinese font's.
    private const int ChineseFrom = 0x2E80;

    // The built-in font is a pixel font 10 units tall that leaves one unit between letters.
    private const int BuiltInSpacing = 1;

    private readonly GlyphAtlas small = new(SmallSize);
    private readonly GlyphAtlas large = new(LargeSize);
    private readonly HashSet<int> reportedMissing = new();
    private readonly List<int> wanted = new();
    private readonly List<int> batch = new();
    private FontFile? latin;
    private FontFile? chinese;
    private bool builtIn;

    private FontSet()
    {
    }

    public static FontSet Load(string latinPath, string chinesePath)
    {
        var set = new FontSet
        {
            latin = Open(latinPath),
            chinese = Open(chinesePath),
        };
        set.builtIn = set.latin is null || set.chinese is null;
        if (!set.builtIn)
            Log.Info("Fonts ready.");
        return set;
    }

    public Vector2 Measure(string text, float size)
    {
        var atlas = AtlasFor(size);
        LoadNew(text, atlas);
        float width = 0, line = 0;
        int lines = 1;
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value == '\n')
            {
                width = MathF.Max(width, line);
                line = 0;
                lines++;
            }
            else if (atlas.TryGet(rune.Value, out var g) && !g.Missing)
            {
                line += Advance(g, size);
            }
        }
        return new Vector2(MathF.Max(width, line), lines * size);
    }

    public void Draw(string text, Vector2 topLeft, float size, RlColor color)
    {
        var atlas = AtlasFor(size);
        LoadNew(text, atlas);
        float x = topLeft.X, y = topLeft.Y;
        foreach (var rune in text.EnumerateRunes())
        {
            int c = rune.Value;
            if (c == '\n')
            {
                x = topLeft.X;
                y += size;
                continue;
            }
            if (!atlas.TryGet(c, out var g) || g.Missing)
            {
                ReportMissing(c);
                continue;
            }
            if (g.Rec.Width > 0)
                DrawGlyph(g, new Vector2(MathF.Round(x), MathF.Round(y)), size, color);
            x += Advance(g, size);
        }
    }

    public void Dispose()
    {
        small.Dispose();
        large.Dispose();
        latin?.Dispose();
        chinese?.Dispose();
        latin = chinese = null;
    }

    private GlyphAtlas AtlasFor(float size) => size <= SmallUpTo ? small : large;

    private static float Advance(in FontGlyph g, float size) => g.Advance * size / g.BaseSize;

    /// <summary>The glyph scaled from its base size, with its margin, as the library draws a font's character.</summary>
    private static void DrawGlyph(in FontGlyph g, Vector2 position, float size, RlColor color)
    {
        float scale = size / g.BaseSize;
        var destination = new Rectangle(position.X + g.OffsetX * scale - (float)g.Padding * scale, position.Y + g.OffsetY * scale - (float)g.Padding * scale,
            (g.Rec.Width + 2.0f * g.Padding) * scale, (g.Rec.Height + 2.0f * g.Padding) * scale);
        var source = new Rectangle(g.Rec.X - (float)g.Padding, g.Rec.Y - (float)g.Padding, g.Rec.Width + 2.0f * g.Padding, g.Rec.Height + 2.0f * g.Padding);
        Raylib.DrawTexturePro(g.Texture, source, destination, Vector2.Zero, 0, color);
    }

    private static FontFile? Open(string path)
    {
        var font = FontFile.Open(path, out var error);
        if (font is null)
            Log.Error($"Cannot load font '{path}': {error} Its characters fall back to the built-in font where it has them.");
        return font;
    }

    /// <summary>
    /// Rasterises the text's characters not yet looked for at the atlas's size, all in one pass per
    /// font, each from the font whose range it is in and then from the other.
    /// </summary>
    private void LoadNew(string text, GlyphAtlas atlas)
    {
        wanted.Clear();
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value != '\n' && !atlas.Contains(rune.Value) && !wanted.Contains(rune.Value))
                wanted.Add(rune.Value);
        }
        if (wanted.Count == 0)
            return;
        LoadFrom(chinese, atlas, static c => c >= ChineseFrom);
        LoadFrom(latin, atlas, static c => c < ChineseFrom);
        LoadFrom(latin, atlas, static c => c >= ChineseFrom);
        LoadFrom(chinese, atlas, static c => c < ChineseFrom);
        if (builtIn)
            LoadBuiltIn(atlas);
        foreach (int c in wanted)
        {
            if (!atlas.Contains(c))
                atlas.AddMissing(c);
        }
    }

    private void LoadFrom(FontFile? font, GlyphAtlas atlas, Func<int, bool> take)
    {
        batch.Clear();
        foreach (int c in wanted)
        {
            if (!atlas.Contains(c) && take(c))
                batch.Add(c);
        }
        if (font is null || batch.Count == 0)
            return;
        var glyphs = font.Rasterise(atlas.BaseSize, System.Runtime.InteropServices.CollectionsMarshal.AsSpan(batch));
        if (glyphs is null)
            return;
        for (int i = 0; i < batch.Count; i++)
        {
            int advance = AdvanceOf(glyphs[i]);
            // A character the font lacks is still listed, with neither an advance nor an image.
            if (advance > 0)
                atlas.Add(batch[i], glyphs[i], advance);
        }
        Raylib.UnloadFontData(glyphs, batch.Count);
    }

    private void LoadBuiltIn(GlyphAtlas atlas)
    {
        var font = Raylib.GetFontDefault();
        for (int i = 0; i < font.GlyphCount; i++)
        {
            int c = font.Glyphs[i].Value;
            int advance = font.Glyphs[i].AdvanceX != 0 ? font.Glyphs[i].AdvanceX : (int)font.Recs[i].Width;
            if (advance > 0 && !atlas.Contains(c) && wanted.Contains(c))
                atlas.AddBorrowed(c, new FontGlyph(font.Texture, font.Recs[i], font.Glyphs[i].OffsetX, font.Glyphs[i].OffsetY, advance + BuiltInSpacing, font.BaseSize, font.GlyphPadding));
        }
    }

    /// <summary>A rasterised glyph's advance in base pixels; 0 when the font lacks the character.</summary>
    internal static int AdvanceOf(in GlyphInfo glyph) =>
        glyph.AdvanceX != 0 ? glyph.AdvanceX : glyph.Image.Data is null ? 0 : glyph.Image.Width;

    private void ReportMissing(int codepoint)
    {
        if (reportedMissing.Add(codepoint))
            Log.Warning($"No glyph loaded for character U+{codepoint:X4} '{char.ConvertFromUtf32(codepoint)}'; it is left out.");
    }
}
