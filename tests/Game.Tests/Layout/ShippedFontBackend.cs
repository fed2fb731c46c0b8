using Platform.RaylibHost;
using Raylib_cs;
using Color = Platform.Color;

namespace Game.Tests.Layout;

/// <summary>
/// A frame drawn with nothing shown: texts are measured from the shipped fonts' own advances, as the
/// window measures them (each character from the Latin font when it has it, Chinese characters from
/// the Chinese font), and every text and filled shape is kept in drawing order, so a test can see
/// where a text really lands and what is drawn over it.
/// </summary>
public sealed unsafe class ShippedFontBackend : IRenderBackend, IDisposable
{
    // Where the window takes a character from the Chinese font first.
    private const int ChineseFrom = 0x2E80;

    private readonly FontFile latin;
    private readonly FontFile chinese;
    private readonly Dictionary<int, float> advances = [];

    public ShippedFontBackend()
    {
        latin = Open("DejaVuSans.ttf");
        chinese = Open("DroidSansFallbackFull.ttf");
    }

    public sealed record Drawn(string? Text, ScreenRect Rect, float Size, Color Color);

    /// <summary>Texts and shapes in the order they were drawn; a shape's rectangle is its bounding box.</summary>
    public List<Drawn> Frame { get; } = [];

    public IEnumerable<Drawn> Texts => Frame.Where(d => d.Text is not null);

    /// <summary>The one drawn text that reads so.</summary>
    public Drawn Text(string text) => Assert.Single(Texts, d => d.Text == text);

    public void Clear(Color color) => Frame.Clear();

    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color) => Shape([a, b, c], color);

    public void FillEllipse(Vector2 center, float radiusX, float radiusY, Color color) =>
        Shape([center - new Vector2(radiusX, radiusY), center + new Vector2(radiusX, radiusY)], color);

    public void FillRectGradient(float x, float y, float width, float height, Color top, Color bottom) =>
        Frame.Add(new Drawn(null, new ScreenRect(x, y, width, height), 0, top.A < bottom.A ? top : bottom));

    public void Line(Vector2 from, Vector2 to, float thickness, Color color)
    {
        var half = new Vector2(thickness / 2);
        Shape([Vector2.Min(from, to) - half, Vector2.Max(from, to) + half], color);
    }

    public void Text(string text, Vector2 topLeft, float size, Color color)
    {
        var extent = MeasureText(text, size);
        Frame.Add(new Drawn(text, new ScreenRect(topLeft.X, topLeft.Y, extent.X, extent.Y), size, color));
    }

    public Vector2 MeasureText(string text, float size)
    {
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
            else
            {
                line += Advance(rune.Value) * size / FontSet.SmallSize;
            }
        }
        return new Vector2(MathF.Max(width, line), lines * size);
    }

    public void BeginClip(float x, float y, float width, float height)
    {
    }

    public void EndClip()
    {
    }

    public void Dispose()
    {
        latin.Dispose();
        chinese.Dispose();
    }

    private void Shape(ReadOnlySpan<Vector2> points, Color color)
    {
        Vector2 min = points[0], max = points[0];
        foreach (var p in points)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        Frame.Add(new Drawn(null, new ScreenRect(min.X, min.Y, max.X - min.X, max.Y - min.Y), 0, color));
    }

    /// <summary>The character's advance at the window's small rasterisation size; 0 when neither font has it.</summary>
    private float Advance(int codepoint)
    {
        if (advances.TryGetValue(codepoint, out float known))
            return known;
        var (first, second) = codepoint >= ChineseFrom ? (chinese, latin) : (latin, chinese);
        int advance = AdvanceIn(first, codepoint);
        if (advance == 0)
            advance = AdvanceIn(second, codepoint);
        advances[codepoint] = advance;
        return advance;
    }

    private static int AdvanceIn(FontFile font, int codepoint)
    {
        var glyphs = font.Rasterise(FontSet.SmallSize, [codepoint]);
        if (glyphs is null)
            return 0;
        int advance = FontSet.AdvanceOf(glyphs[0]);
        Raylib.UnloadFontData(glyphs, 1);
        return advance;
    }

    private static FontFile Open(string name)
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (root is not null && !File.Exists(Path.Combine(root.FullName, "Game.sln")))
            root = root.Parent;
        Assert.True(root is not null, $"Game.sln not found above {AppContext.BaseDirectory}.");
        var font = FontFile.Open(Path.Combine(root.FullName, "src", "Game", "Content", "Fonts", name), out var error);
        Assert.True(font is not null, $"{name}: {error}");
        return font;
    }
}
