/*
 * Painter.Extent hands an instance to a look as its backend, then reads Min, Max and Drawn. Each
 * shape is reduced to points with a reach, which Add folds into the box; the box never shrinks, so
 * each measurement needs a new instance.
 */
using System.Numerics;

namespace Platform;

/// <summary>Draws nothing, and keeps the box round every shape it is asked to draw.</summary>
internal sealed class ExtentBackend : IRenderBackend
{
    /// <summary>
    /// The box starts inside out, so the first point replaces both corners and Drawn is false until
    /// then.
    /// </summary>
    public Vector2 Min { get; private set; } = new(float.MaxValue);
    public Vector2 Max { get; private set; } = new(float.MinValue);
    public bool Drawn => Min.X <= Max.X;

    public void Clear(Color color)
    {
    }

    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        Add(a, Vector2.Zero);
        Add(b, Vector2.Zero);
        Add(c, Vector2.Zero);
    }

    public void FillEllipse(Vector2 center, float radiusX, float radiusY, Color color) => Add(center, new Vector2(radiusX, radiusY));

    public void FillRectGradient(float x, float y, float width, float height, Color top, Color bottom)
    {
        Add(new Vector2(x, y), Vector2.Zero);
        Add(new Vector2(x + width, y + height), Vector2.Zero);
    }

    /// <summary>
    /// Half the thickness pads both axes: (0,0) to (10,0) at thickness 2 gives (-1,-1) to (11,1).
    /// </summary>
    public void Line(Vector2 from, Vector2 to, float thickness, Color color)
    {
        Add(from, new Vector2(thickness / 2));
        Add(to, new Vector2(thickness / 2));
    }

    public void Text(string text, Vector2 topLeft, float size, Color color)
    {
        Add(topLeft, Vector2.Zero);
        Add(topLeft + MeasureText(text, size), Vector2.Zero);
    }

    /// <summary>With no font at hand, every glyph counts as a square of the text's size.</summary>
    public Vector2 MeasureText(string text, float size) => new(size * text.EnumerateRunes().Count(), size);

    /// <summary>
    /// Clipping is ignored, so a shape counts in full even where a clip would hide it.
    /// </summary>
    public void BeginClip(float x, float y, float width, float height)
    {
    }

    public void EndClip()
    {
    }

    private void Add(Vector2 at, Vector2 reach)
    {
        Min = Vector2.Min(Min, at - reach);
        Max = Vector2.Max(Max, at + reach);
    }
}
