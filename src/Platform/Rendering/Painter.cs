using System.Numerics;

namespace Platform;

/// <summary>
/// The drawing surface a look routine sees: shapes and text in the look's own units, carried
/// to reference pixels by a transform stack, tinted by the sprite's colour and lifted to white
/// by its flash amount.
/// </summary>
public sealed class Painter
{
    private readonly Stack<Matrix3x2> stack = new();
    private IRenderBackend backend = null!;
    private Matrix3x2 m = Matrix3x2.Identity;
    private Color tint = Color.White;
    private float flash;

    /// <summary>How many reference pixels one unit spans along y at the current transform.</summary>
    public float PixelsPerUnit => MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22);

    internal void Begin(IRenderBackend target, Matrix3x2 toScreen, Color tintColor, float flashAmount)
    {
        backend = target;
        m = toScreen;
        stack.Clear();
        tint = tintColor;
        flash = Math.Clamp(flashAmount, 0f, 1f);
    }

    /// <summary>Moves, turns (degrees, counter-clockwise) and scales what follows until <see cref="Pop"/>.</summary>
    public void Push(float x, float y, float degrees = 0f, float scaleX = 1f, float scaleY = 1f)
    {
        stack.Push(m);
        m = Matrix3x2.CreateScale(scaleX, scaleY) * Matrix3x2.CreateRotation(degrees * MathF.PI / 180f) * Matrix3x2.CreateTranslation(x, y) * m;
    }

    /// <summary>Carries what follows by a whole transform (in the look's units) until <see cref="Pop"/>.</summary>
    public void Push(Matrix3x2 transform)
    {
        stack.Push(m);
        m = transform * m;
    }

    public void Pop()
    {
        if (stack.Count > 0)
            m = stack.Pop();
    }

    /// <summary>A rectangle from its lower-left corner.</summary>
    public void Rect(float x, float y, float width, float height, Color color)
    {
        var a = P(x, y);
        var b = P(x + width, y);
        var c = P(x + width, y + height);
        var d = P(x, y + height);
        var k = Shade(color);
        backend.FillTriangle(a, b, c, k);
        backend.FillTriangle(a, c, d, k);
    }

    public void RectCentered(float cx, float cy, float width, float height, Color color) =>
        Rect(cx - width / 2, cy - height / 2, width, height, color);

    /// <summary>A vertical gradient from <paramref name="bottom"/> to <paramref name="top"/>.</summary>
    public void GradientRect(float x, float y, float width, float height, Color top, Color bottom)
    {
        if (MathF.Abs(m.M12) > 1e-4f || MathF.Abs(m.M21) > 1e-4f)
        {
            Rect(x, y, width, height, Color.Lerp(top, bottom, 0.5f));
            return;
        }
        var p0 = P(x, y);
        var p1 = P(x + width, y + height);
        float sx = MathF.Min(p0.X, p1.X), sy = MathF.Min(p0.Y, p1.Y);
        bool upright = p1.Y < p0.Y;
        backend.FillRectGradient(sx, sy, MathF.Abs(p1.X - p0.X), MathF.Abs(p1.Y - p0.Y), Shade(upright ? top : bottom), Shade(upright ? bottom : top));
    }

    public void Circle(float x, float y, float radius, Color color) => Ellipse(x, y, radius, radius, color);

    public void Ellipse(float x, float y, float radiusX, float radiusY, Color color)
    {
        var k = Shade(color);
        if (MathF.Abs(m.M12) < 1e-4f && MathF.Abs(m.M21) < 1e-4f)
        {
            backend.FillEllipse(P(x, y), MathF.Abs(radiusX * m.M11), MathF.Abs(radiusY * m.M22), k);
            return;
        }
        var center = P(x, y);
        var prev = P(x + radiusX, y);
        float along = MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12), across = MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22);
        int segments = EllipseSegments.For(MathF.Max(MathF.Abs(radiusX) * along, MathF.Abs(radiusY) * across));
        for (int i = 1; i <= segments; i++)
        {
            float t = i * MathF.Tau / segments;
            var next = P(x + radiusX * MathF.Cos(t), y + radiusY * MathF.Sin(t));
            backend.FillTriangle(center, prev, next, k);
            prev = next;
        }
    }

    public void Triangle(Vector2 a, Vector2 b, Vector2 c, Color color) => backend.FillTriangle(P(a.X, a.Y), P(b.X, b.Y), P(c.X, c.Y), Shade(color));

    /// <summary>A convex polygon, its points in order.</summary>
    public void Polygon(ReadOnlySpan<Vector2> points, Color color)
    {
        if (points.Length < 3)
            return;
        var k = Shade(color);
        var first = P(points[0].X, points[0].Y);
        var prev = P(points[1].X, points[1].Y);
        for (int i = 2; i < points.Length; i++)
        {
            var next = P(points[i].X, points[i].Y);
            backend.FillTriangle(first, prev, next, k);
            prev = next;
        }
    }

    public void Line(Vector2 from, Vector2 to, float thickness, Color color) =>
        backend.Line(P(from.X, from.Y), P(to.X, to.Y), MathF.Max(1f, thickness * PixelsPerUnit), Shade(color));

    /// <summary>Text whose glyphs are <paramref name="size"/> units tall, placed by its anchor point.</summary>
    public void Text(string text, float x, float y, float size, Color color, TextAlign align = TextAlign.Center)
    {
        if (string.IsNullOrEmpty(text))
            return;
        float px = MathF.Max(4f, size * PixelsPerUnit);
        var at = P(x, y);
        var measured = backend.MeasureText(text, px);
        float left = align switch
        {
            TextAlign.Left => at.X,
            TextAlign.Right => at.X - measured.X,
            _ => at.X - measured.X / 2,
        };
        backend.Text(text, new Vector2(left, at.Y - measured.Y / 2), px, Shade(color));
    }

    public Vector2 MeasureText(string text, float size)
    {
        float ppu = PixelsPerUnit;
        return backend.MeasureText(text, MathF.Max(4f, size * ppu)) / MathF.Max(ppu, 1e-4f);
    }

    /// <summary>The box, in the look's own units, round everything a look draws in a state; none when it draws nothing.</summary>
    public static (Vector2 Min, Vector2 Max)? Extent(LookDrawer look, in LookState state)
    {
        // Drawn at a large scale, so that the least pixel widths the painter keeps (a hairline, a legible glyph) weigh nothing.
        const float Scale = 1000f;
        var box = new ExtentBackend();
        var painter = new Painter();
        painter.Begin(box, Matrix3x2.CreateScale(Scale), Color.White, 0);
        look(painter, state);
        return box.Drawn ? (box.Min / Scale, box.Max / Scale) : null;
    }

    internal void Clip(float x, float y, float width, float height) => backend.BeginClip(x, y, width, height);

    internal void EndClip() => backend.EndClip();

    private Vector2 P(float x, float y) => Vector2.Transform(new Vector2(x, y), m);

    private Color Shade(Color c)
    {
        var k = c * tint;
        if (flash <= 0)
            return k;
        return new Color(k.R + (1 - k.R) * flash, k.G + (1 - k.G) * flash, k.B + (1 - k.B) * flash, k.A);
    }
}
