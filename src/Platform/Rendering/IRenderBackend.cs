using System.Numerics;

namespace Platform;

/// <summary>
/// What a host must be able to draw. Every coordinate is in pixels of the reference
/// resolution (origin top-left, y down); the host scales the finished picture to its window.
/// </summary>
public interface IRenderBackend
{
    void Clear(Color color);
    void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color);
    void FillEllipse(Vector2 center, float radiusX, float radiusY, Color color);
    void FillRectGradient(float x, float y, float width, float height, Color top, Color bottom);
    void Line(Vector2 from, Vector2 to, float thickness, Color color);
    void Text(string text, Vector2 topLeft, float size, Color color);
    Vector2 MeasureText(string text, float size);
    /// <summary>Limits drawing to a rectangle until <see cref="EndClip"/>.</summary>
    void BeginClip(float x, float y, float width, float height);
    void EndClip();
}
