/*
 * Turns a frame's drawing calls into an ordered list of Shape values without drawing anything.
 * Each call appends one entry, so list order is paint order, and clip begins and ends keep their
 * place around what they enclose. Shape's fields are shared between kinds: B holds a corner,
 * radii, a width and height or a line's end, depending on Kind.
 */
namespace Bench;

/// <summary>
/// Notes every call of a frame's drawing, with the triangles already turned the way the library
/// wants them, so a bare loop can draw the same picture straight through the library.
/// </summary>
internal sealed class RecordingBackend(Func<string, float, Vector2> measure) : IRenderBackend
{
    public List<Shape> Shapes { get; } = new();

    public void Clear(Color color) => Shapes.Add(new Shape(ShapeKind.Clear, default, default, default, 0, C(color), default, ""));

    /// <summary>
    /// Zero-area triangles are dropped, so the list can be shorter than the calls made.
    /// </summary>
    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        float cross = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
        if (cross == 0)
            return;
        // A positive cross product is clockwise on a y-down screen, and raylib culls that winding.
        // (0,0), (1,0), (0,1) gives 1, so the last two points swap.
        if (cross > 0)
            (b, c) = (c, b);
        Shapes.Add(new Shape(ShapeKind.Triangle, a, b, c, 0, C(color), default, ""));
    }

    public void FillEllipse(Vector2 center, float radiusX, float radiusY, Color color) =>
        Shapes.Add(new Shape(ShapeKind.Ellipse, center, new Vector2(radiusX, radiusY), default, 0, C(color), default, ""));

    public void FillRectGradient(float x, float y, float width, float height, Color top, Color bottom) =>
        Shapes.Add(new Shape(ShapeKind.Gradient, new Vector2(x, y), new Vector2(width, height), default, 0, C(top), C(bottom), ""));

    public void Line(Vector2 from, Vector2 to, float thickness, Color color) =>
        Shapes.Add(new Shape(ShapeKind.Line, from, to, default, thickness, C(color), default, ""));

    public void Text(string text, Vector2 topLeft, float size, Color color) =>
        Shapes.Add(new Shape(ShapeKind.Text, topLeft, default, default, size, C(color), default, text));

    public Vector2 MeasureText(string text, float size) => measure(text, size);

    public void BeginClip(float x, float y, float width, float height) =>
        Shapes.Add(new Shape(ShapeKind.BeginClip, new Vector2(x, y), new Vector2(width, height), default, 0, default, default, ""));

    public void EndClip() => Shapes.Add(new Shape(ShapeKind.EndClip, default, default, default, 0, default, default, ""));

    private static Raylib_cs.Color C(Color c) => new(B(c.R), B(c.G), B(c.B), B(c.A));

    /// <summary>
    /// Out-of-range channels are clamped before scaling: 1.2 gives 255, -0.1 gives 0.
    /// </summary>
    private static byte B(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
}
