using System.Numerics;

namespace Platform.Tests;

/// <summary>How a label's text is laid out when it is drawn.</summary>
public sealed class LabelTests
{
    /// <summary>Records the text drawn; every character is as wide as the font is high.</summary>
    private sealed class TextBackend : IRenderBackend
    {
        public readonly List<string> Texts = [];
        public readonly List<Vector2> Places = [];

        public void Clear(Color color)
        {
            Texts.Clear();
            Places.Clear();
        }

        public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color)
        {
        }

        public void FillEllipse(Vector2 center, float radiusX, float radiusY, Color color)
        {
        }

        public void FillRectGradient(float x, float y, float width, float height, Color top, Color bottom)
        {
        }

        public void Line(Vector2 from, Vector2 to, float thickness, Color color)
        {
        }

        public void Text(string text, Vector2 topLeft, float size, Color color)
        {
            Texts.Add(text);
            Places.Add(topLeft);
        }

        public Vector2 MeasureText(string text, float size)
        {
            var lines = text.Split('\n');
            return new Vector2(lines.Max(l => l.Length) * size, lines.Length * size);
        }

        public void BeginClip(float x, float y, float width, float height)
        {
        }

        public void EndClip()
        {
        }
    }

    [Theory]
    [InlineData(false, "一二三四五六七八九十", "一二三四五六七八九十")]
    [InlineData(true, "一二三四五六七八九十", "一二三四\n五六七八\n九十")]
    [InlineData(true, "一二\n三四五六七八", "一二\n三四五六\n七八")]
    [InlineData(true, "一二三", "一二三")]
    public void A_wrapping_label_breaks_its_lines_at_its_width(bool wrap, string text, string drawn) =>
        Assert.Equal([drawn], Drawn(text, new Vector2(100, 100), wrap, shrink: false));

    [Theory]
    [InlineData("一二三四五六七八九十", "一二三四五\n六七八九十")]
    [InlineData("一二三四", "一二三四")]
    [InlineData("一二三四五六七八九十一二三四五六七八九十一二三四五六七八九十", "一二三四五六七\n八九十一二三四\n五六七八九十一\n二三四五六七八\n九十")]
    public void A_label_that_shrinks_to_fit_takes_the_largest_size_whose_lines_fit_and_never_under_half(string text, string drawn) =>
        Assert.Equal([drawn], Drawn(text, new Vector2(100, 50), wrap: true, shrink: true));

    /// <summary>
    /// Each line of a two-line caption sits where its alignment puts it in the 240-wide box at the
    /// screen's centre (x 520 to 760), one line under the other: centred, both lines are centred,
    /// not only the block they make.
    /// </summary>
    [Theory]
    [InlineData(TextAlign.Center, 616f, 604f)]
    [InlineData(TextAlign.Left, 520f, 520f)]
    [InlineData(TextAlign.Right, 712f, 688f)]
    public void Each_line_of_a_label_sits_where_its_alignment_puts_it(TextAlign alignment, float firstX, float secondX)
    {
        var backend = Draw("请下\n第一棋", new Vector2(240, 100), wrap: false, shrink: false, alignment);
        var lines = backend.Texts.Count == 1 ? backend.Texts[0].Split('\n') : [.. backend.Texts];
        Assert.Equal(["请下", "第一棋"], lines);
        if (alignment == TextAlign.Left)
        {
            Assert.Equal(new Vector2(firstX, 336), Assert.Single(backend.Places));
            return;
        }
        Assert.Equal([new Vector2(firstX, 336), new Vector2(secondX, 360)], backend.Places);
    }

    /// <summary>What a 24-point label in a box of the given size draws, line by line, on the second frame too (its layout is kept between frames).</summary>
    private static List<string> Drawn(string text, Vector2 size, bool wrap, bool shrink) =>
        [string.Join('\n', Draw(text, size, wrap, shrink, TextAlign.Center).Texts)];

    private static TextBackend Draw(string text, Vector2 size, bool wrap, bool shrink, TextAlign alignment)
    {
        using var host = new HeadlessHost();
        var go = new GameObject("Label");
        go.AddComponent<UIElement>().Size = size;
        var label = go.AddComponent<Label>();
        label.Text = text;
        label.FontSize = 24;
        label.Wrap = wrap;
        label.ShrinkToFit = shrink;
        label.Alignment = alignment;
        host.RunFrame();
        var backend = new TextBackend();
        host.Engine.Render(backend);
        host.Engine.Render(backend);
        return backend;
    }
}
