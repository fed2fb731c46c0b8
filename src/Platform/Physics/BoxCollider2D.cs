/*
 * Supplies a box's world-space edges, worked out afresh on each call from centre, size and scale,
 * to the physics step and to its own point test.
 */
using System.Numerics;

namespace Platform;

/// <summary>An axis-aligned box; the object's turn is not applied to it.</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size { get; set; } = Vector2.One;

    internal override void GetBounds(out float minX, out float minY, out float maxX, out float maxY)
    {
        var c = WorldCenter;
        var s = Transform.LossyScale;
        // Abs keeps min from passing max under a mirrored scale: Size.X 2 at scale -3 gives hx 3.
        float hx = MathF.Abs(Size.X * s.X) / 2, hy = MathF.Abs(Size.Y * s.Y) / 2;
        minX = c.X - hx;
        maxX = c.X + hx;
        minY = c.Y - hy;
        maxY = c.Y + hy;
    }

    public override bool OverlapPoint(Vector2 point)
    {
        GetBounds(out float x0, out float y0, out float x1, out float y1);
        return point.X >= x0 && point.X <= x1 && point.Y >= y0 && point.Y <= y1;
    }
}
