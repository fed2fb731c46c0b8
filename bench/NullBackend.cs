namespace Bench;

/// <summary>A drawing target that counts what it is asked to draw and draws nothing, to time the engine's side of a drawn frame.</summary>
internal sealed class NullBackend : IRenderBackend
{
    public long Shapes { get; private set; }

    public void Clear(Color color) { }

    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color) => Shapes++;

    public void FillEllipse(Vector2 center, float radiusX, float radiusY, Color color) => Shapes++;

    public void FillRectGradient(float x, float y, float width, float height, Color top, Color bottom) => Shapes++;

    public void Line(Vector2 from, Vector2 to, float thickness, Color color) => Shapes++;

    public void Text(string text, Vector2 topLeft, float size, Color color) => Shapes++;

    public Vector2 MeasureText(string text, float size) => new(text.Length * size * 0.6f, size);

    public void BeginClip(float x, float y, float width, float height) { }

    public void EndClip() { }
}
