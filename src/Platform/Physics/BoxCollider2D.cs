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

    internal override bool Overlaps(Collider2D other)
    {
        switch (other)
        {
            case BoxCollider2D b:
                GetBounds(out float ax0, out float ay0, out float ax1, out float ay1);
                b.GetBounds(out float bx0, out float by0, out float bx1, out float by1);
                return ax0 <= bx1 && bx0 <= ax1 && ay0 <= by1 && by0 <= ay1;
            case CircleCollider2D c:
                return c.Overlaps(this);
            default:
                return false;
        }
    }
}
