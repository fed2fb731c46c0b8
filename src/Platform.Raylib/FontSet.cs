using System.Numerics;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Platform.RaylibHost;

/// <summary>
/// Text from two fonts drawn as one: each character comes from the Latin font when it has
/// it, else from the Chinese font. Each font is rasterised at a small and a large size and
/// text is drawn from the nearer one, so glyphs are never scaled far enough to blur or
/// break up. A missing font file falls back to Raylib's built-in font.
/// </summary>
internal sealed unsafe class FontSet : IDisposable
{
    public const int SmallSize = 32;
    public const int LargeSize = 72;

    // Text up to this size is drawn from the small rasterisation, larger text from the large one.
    private const float SmallUpTo = 40;

    // Characters from here up (CJK radicals, punctuation, ideographs, full-width forms) are the Chinese font's.
    private const int ChineseFrom = 0x2E80;

    private readonly List<Font> owned = new();
    private readonly Dictionary<int, FontGlyph> glyphs = new();
    private readonly HashSet<int> reportedMissing = new();
    private readonly HashSet<int> tried = new();
    private readonly List<int> wanted = new();
    private byte[]? latinData;
    private byte[]? chineseData;
    private int fontFiles;

    private FontSet()
    {
    }

    public static FontSet Load(string latinPath, string chinesePath, IReadOnlyCollection<int> codepoints)
    {
        var set = new FontSet();
        set.latinData = set.AddFont(latinPath, codepoints.Where(static c => c < ChineseFrom).ToArray());
        set.chineseData = set.AddFont(chinesePath, codepoints.Where(c => !set.glyphs.ContainsKey(c)).ToArray());
        set.tried.UnionWith(codepoints);
        if (set.fontFiles < 2)
            set.AddDefaultFont();
        Log.Info($"Fonts ready: {codepoints.Count(set.glyphs.ContainsKey)} of {codepoints.Count} characters.");
        return set;
    }

    public Vector2 Measure(string text, float size)
    {
        LoadTyped(text);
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
            else if (glyphs.TryGetValue(rune.Value, out var g))
            {
                line += Advance(g, size);
            }
        }
        return new Vector2(MathF.Max(width, line), lines * size);
    }

    public void Draw(string text, Vector2 topLeft, float size, RlColor color)
    {
        LoadTyped(text);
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
            if (!glyphs.TryGetValue(c, out var g))
            {
                ReportMissing(c);
                continue;
            }
            if (c != ' ')
                Raylib.DrawTextCodepoint(size <= SmallUpTo ? g.Small : g.Large, c, new Vector2(MathF.Round(x), MathF.Round(y)), size, color);
            x += Advance(g, size);
        }
    }

    public void Dispose()
    {
        foreach (var font in owned)
            Raylib.UnloadFont(font);
        owned.Clear();
        glyphs.Clear();
    }

    private static float Advance(in FontGlyph g, float size) =>
        size <= SmallUpTo ? g.SmallAdvance * size / g.Small.BaseSize : g.LargeAdvance * size / g.Large.BaseSize;

    /// <summary>
    /// Characters that no text of the game uses but the player typed or pasted are loaded the first
    /// time they are drawn, each tried once, from the font whose range they are in and then the other.
    /// </summary>
    private void LoadTyped(string text)
    {
        wanted.Clear();
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value != '\n' && !glyphs.ContainsKey(rune.Value) && tried.Add(rune.Value))
                wanted.Add(rune.Value);
        }
        if (wanted.Count == 0)
            return;
        var chinese = wanted.Where(static c => c >= ChineseFrom).ToArray();
        var latin = wanted.Where(static c => c < ChineseFrom).ToArray();
        LoadFrom(chineseData, chinese);
        LoadFrom(latinData, latin);
        LoadFrom(latinData, chinese.Where(c => !glyphs.ContainsKey(c)).ToArray());
        LoadFrom(chineseData, latin.Where(c => !glyphs.ContainsKey(c)).ToArray());
    }

    private void LoadFrom(byte[]? data, int[] codepoints)
    {
        if (data is null || codepoints.Length == 0)
            return;
        var small = GlyphAtlas.Load(data, SmallSize, codepoints);
        var large = GlyphAtlas.Load(data, LargeSize, codepoints);
        foreach (var font in new[] { small, large })
        {
            if (font.Glyphs is not null)
                owned.Add(font);
        }
        if (small.Glyphs is not null && large.Glyphs is not null)
            AddGlyphs(small, large, spacing: 0);
    }

    /// <summary>Loads the font's glyphs for the characters; returns the font's data for characters typed later, or none when it failed.</summary>
    private byte[]? AddFont(string path, int[] codepoints)
    {
        byte[] data;
        try
        {
            data = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Error($"Cannot read font '{path}': {e.Message} Its characters fall back to the built-in font where it has them.");
            return null;
        }
        if (codepoints.Length == 0)
            return data;
        var small = GlyphAtlas.Load(data, SmallSize, codepoints);
        var large = GlyphAtlas.Load(data, LargeSize, codepoints);
        foreach (var font in new[] { small, large })
        {
            if (font.Glyphs is not null)
                owned.Add(font);
        }
        if (small.Glyphs is null || large.Glyphs is null)
        {
            Log.Error($"Font '{path}' could not be loaded. Its characters fall back to the built-in font where it has them.");
            return null;
        }
        fontFiles++;
        AddGlyphs(small, large, spacing: 0);
        return data;
    }

    private void AddDefaultFont()
    {
        // The built-in font is a pixel font 10 units tall that leaves one unit between letters.
        var font = Raylib.GetFontDefault();
        AddGlyphs(font, font, spacing: 1);
    }

    /// <summary>Adds the characters the fonts have and no earlier font gave; both fonts list the same characters in the same order.</summary>
    private void AddGlyphs(Font small, Font large, int spacing)
    {
        for (int i = 0; i < large.GlyphCount; i++)
        {
            int value = large.Glyphs[i].Value;
            // A character the font lacks is still listed, with neither an advance nor an image.
            int smallAdvance = AdvanceOf(small, i), largeAdvance = AdvanceOf(large, i);
            if (largeAdvance > 0 && !glyphs.ContainsKey(value))
                glyphs[value] = new FontGlyph(small, smallAdvance + spacing, large, largeAdvance + spacing);
        }
    }

    private static int AdvanceOf(Font font, int index) =>
        font.Glyphs[index].AdvanceX != 0 ? font.Glyphs[index].AdvanceX : (int)font.Recs[index].Width;

    private void ReportMissing(int codepoint)
    {
        if (reportedMissing.Add(codepoint))
            Log.Warning($"No glyph loaded for character U+{codepoint:X4} '{char.ConvertFromUtf32(codepoint)}'; it is left out.");
    }
}
