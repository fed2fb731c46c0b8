/*
 * Turns a local radius into a world circle, which the physics step reads through GetCircle rather
 * than GetBounds.
 */
using System.Numerics;

namespace Platform;

public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set; } = 0.5f;

    public float WorldRadius
    {
        get
        {
            var s = Transform.LossyScale;
            // The larger axis wins, so uneven scale still gives a circle: radius 0.5 at scale (2,
            // -3) gives 1.5.
            return Radius * MathF.Max(MathF.Abs(s.X), MathF.Abs(s.Y));
        }
    }

    internal void GetCircle(out Vector2 center, out float radius)
    {
        center = WorldCenter;
        radius = WorldRadius;
    }

    internal override void GetBounds(out float minX, out float minY, out float maxX, out float maxY)
    {
        GetCircle(out var c, out float r);
        minX = c.X - r;
        maxX = c.X + r;
        minY = c.Y - r;
        maxY = c.Y + r;
    }

    /// <summary>
    /// Squared distances spare a square root; a point on the rim counts as inside.
    /// </summary>
    public override bool OverlapPoint(Vector2 point) => Vector2.DistanceSquared(point, WorldCenter) <= WorldRadius * WorldRadius;
}
