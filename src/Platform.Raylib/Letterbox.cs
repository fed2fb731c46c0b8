using System.Numerics;

namespace Platform.RaylibHost;

/// <summary>
/// Where the reference picture sits in a window of any size: as large as fits, centred,
/// with bars on the sides that are left over, so the picture never stretches.
/// </summary>
public readonly record struct Letterbox(float X, float Y, float Scale)
{
    public float Width => Camera.ReferenceWidth * Scale;
    public float Height => Camera.ReferenceHeight * Scale;

    public static Letterbox Fit(float windowWidth, float windowHeight)
    {
        float scale = MathF.Max(MathF.Min(windowWidth / Camera.ReferenceWidth, windowHeight / Camera.ReferenceHeight), 1e-4f);
        return new Letterbox((windowWidth - Camera.ReferenceWidth * scale) / 2, (windowHeight - Camera.ReferenceHeight * scale) / 2, scale);
    }

    /// <summary>The reference pixel under a window pixel (outside the picture when over a bar).</summary>
    public Vector2 ToReference(Vector2 window) => new((window.X - X) / Scale, (window.Y - Y) / Scale);
}
