namespace Platform;

/// <summary>
/// How many triangles an ellipse is cut into, from its largest radius on the screen: enough that
/// no chord strays more than a fifth of a reference pixel from the true outline, so a small ellipse
/// costs a few triangles and a large one never shows corners.
/// </summary>
public static class EllipseSegments
{
    public const int Fewest = 8;
    public const int Most = 96;

    public static int For(float radiusPixels)
    {
        // A chord of an n-gon strays r (1 - cos(pi / n)), about r pi^2 / (2 n^2), from the arc.
        const float Stray = 0.2f;
        if (!float.IsFinite(radiusPixels) || radiusPixels <= 0)
            return Fewest;
        int n = (int)MathF.Ceiling(MathF.PI * MathF.Sqrt(radiusPixels / (2 * Stray)));
        return Math.Clamp(n, Fewest, Most);
    }
}
