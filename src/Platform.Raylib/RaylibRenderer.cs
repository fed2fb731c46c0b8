/*
 * Turns the engine's drawing calls into Raylib calls, converting each colour on the way. Ellipses
 * become fans of triangles through FillTriangle, which settles the winding, while text is drawn
 * and measured by the same FontSet. A clip set by BeginClip stays in force until EndClip.
 */
using System.Numerics;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Platform.RaylibHost;

/// <summary>Draws the engine's picture with Raylib, into whatever target is bound (the host's reference-size texture).</summary>
internal sealed class RaylibRenderer : IRenderBackend
{
    private readonly FontSet fonts;

    public RaylibRenderer(FontSet fonts) => this.fonts = fonts;

    public void Clear(Color color) => Raylib.ClearBackground(ToRaylib(color));

    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        // Raylib culls triangles that do not run counter-clockwise on screen (negative cross product with y down).
        float cross = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
        if (cross == 0)
            return;
        // Swapping two corners reverses the winding: (0,0), (1,0), (0,1) gives cross 1, so b and c
        // change places.
        if (cross > 0)
            (b, c) = (c, b);
        Raylib.DrawTriangle(a, b, c, ToRaylib(color));
    }

    public void FillEllipse(Vector2 center, float radiusX, float radiusY, Color color)
    {
        int segments = EllipseSegments.For(MathF.Max(radiusX, radiusY));
        var prev = center + new Vector2(radiusX, 0);
        // The last step reaches a full turn, which closes the fan at its starting point.
        for (int i = 1; i <= segments; i++)
        {
            float t = i * MathF.Tau / segments;
            var next = center + new Vector2(radiusX * MathF.Cos(t), radiusY * MathF.Sin(t));
            FillTriangle(center, prev, next, color);
            prev = next;
        }
    }

    public void FillRectGradient(float x, float y, float width, float height, Color top, Color bottom)
    {
        RlColor t = ToRaylib(top), b = ToRaylib(bottom);
        // Corner colours run counter-clockwise from the top left, hence top first and last.
        Raylib.DrawRectangleGradientEx(new Rectangle(x, y, width, height), t, b, b, t);
    }

    public void Line(Vector2 from, Vector2 to, float thickness, Color color) => Raylib.DrawLineEx(from, to, thickness, ToRaylib(color));

    public void Text(string text, Vector2 topLeft, float size, Color color) => fonts.Draw(text, topLeft, size, ToRaylib(color));

    public Vector2 MeasureText(string text, float size) => fonts.Measure(text, size);

    public void BeginClip(float x, float y, float width, float height)
    {
        // Edges round outward so partly covered pixels stay visible: x 10.4 with width 5.2 clips
        // from 10 to 16.
        int left = (int)MathF.Floor(x), top = (int)MathF.Floor(y);
        int right = (int)MathF.Ceiling(x + width), bottom = (int)MathF.Ceiling(y + height);
        Raylib.BeginScissorMode(left, top, Math.Max(0, right - left), Math.Max(0, bottom - top));
    }

    public void EndClip() => Raylib.EndScissorMode();

    private static RlColor ToRaylib(Color c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    /// <summary>
    /// Clamping first keeps out-of-range channels from wrapping in the cast; 0.5 becomes 128.
    /// </summary>
    private static byte ToByte(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
}
