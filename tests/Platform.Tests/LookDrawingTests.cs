using System.Numerics;

namespace Platform.Tests;

/// <summary>Looks drawn out of other looks: the box round what a look draws, a whole transform pushed, and an image that cuts its look off at its edges.</summary>
public sealed class LookDrawingTests
{
    /// <summary>Keeps the clips asked for and the centres of the circles drawn.</summary>
    private sealed class ClipBackend : IRenderBackend
    {
        public readonly List<(float X, float Y, float Width, float Height)> Clips = [];
        public readonly List<Vector2> Circles = [];
        public int Open;

        public void Clear(Color color)
        {
        }

        public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color)
        {
        }

        public void FillEllipse(Vector2 center, float radiusX, float radiusY, Color color) => Circles.Add(center);

        public void FillRectGradient(float x, float y, float width, float height, Color top, Color bottom)
        {
        }

        public void Line(Vector2 from, Vector2 to, float thickness, Color color)
        {
        }

        public void Text(string text, Vector2 topLeft, float size, Color color)
        {
        }

        public Vector2 MeasureText(string text, float size) => new(size * text.Length, size);

        public void BeginClip(float x, float y, float width, float height)
        {
            Clips.Add((x, y, width, height));
            Open++;
        }

        public void EndClip() => Open--;
    }

    private static readonly LookDrawer Figure = (Painter p, in LookState s) =>
    {
        p.Circle(1, 2, 0.5f, Color.White);
        p.Line(new Vector2(-1, 0), new Vector2(0, 0), 0.2f, Color.White);
        p.Text("一二", 0, -1, 0.5f, Color.White);
    };

    [Fact]
    public void The_extent_of_a_look_is_the_box_round_its_shapes_in_its_own_units()
    {
        // The line reaches half its thickness past its ends; the text's two glyphs, each as wide as it is high, stand centred on (0, -1).
        AssertBox(new Vector2(-1.1f, -1.25f), new Vector2(1.5f, 2.5f), Painter.Extent(Figure, default));
        Assert.Null(Painter.Extent((Painter p, in LookState s) => { }, default));
    }

    [Fact]
    public void A_pushed_transform_carries_what_follows_and_is_undone_by_pop()
    {
        var box = Painter.Extent((Painter p, in LookState s) =>
        {
            p.Push(Matrix3x2.CreateScale(2) * Matrix3x2.CreateTranslation(3, 0));
            p.Circle(0, 0, 1, Color.White);
            p.Pop();
            p.Circle(0, 0, 0.5f, Color.White);
        }, default);
        AssertBox(new Vector2(-0.5f, -2), new Vector2(5, 2), box);
    }

    private static void AssertBox(Vector2 min, Vector2 max, (Vector2 Min, Vector2 Max)? box)
    {
        Assert.NotNull(box);
        Assert.Equal(min.X, box.Value.Min.X, 3);
        Assert.Equal(min.Y, box.Value.Min.Y, 3);
        Assert.Equal(max.X, box.Value.Max.X, 3);
        Assert.Equal(max.Y, box.Value.Max.Y, 3);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_image_that_clips_its_look_cuts_it_off_at_its_rectangle(bool clip)
    {
        using var host = new HeadlessHost();
        host.Engine.Looks.Register("Figure", Figure);
        var go = new GameObject("Picture");
        var element = go.AddComponent<UIElement>();
        element.Size = new Vector2(40, 60);
        var image = go.AddComponent<Image>();
        image.LookId = "Figure";
        image.ClipLook = clip;
        host.RunFrame();
        var backend = new ClipBackend();
        host.Engine.Render(backend);

        var r = element.ScreenRect;
        Assert.Equal(clip ? [(r.X, r.Y, r.Width, r.Height)] : [], backend.Clips);
        Assert.Equal(0, backend.Open);
        // The look's circle at (1, 2) falls outside the rectangle, so only the clip keeps it out of sight.
        Assert.False(r.Contains(Assert.Single(backend.Circles)));
    }
}
