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
            return Radius * MathF.Max(MathF.Abs(s.X), MathF.Abs(s.Y));
        }
    }

    internal override void GetBounds(out float minX, out float minY, out float maxX, out float maxY)
    {
        var c = WorldCenter;
        float r = WorldRadius;
        minX = c.X - r;
        maxX = c.X + r;
        minY = c.Y - r;
        maxY = c.Y + r;
    }

    public override bool OverlapPoint(Vector2 point) => Vector2.DistanceSquared(point, WorldCenter) <= WorldRadius * WorldRadius;

    internal override bool Overlaps(Collider2D other)
    {
        switch (other)
        {
            case CircleCollider2D c:
                return CircleCircle(WorldCenter, WorldRadius, c.WorldCenter, c.WorldRadius);
            case BoxCollider2D b:
                b.GetBounds(out float x0, out float y0, out float x1, out float y1);
                return CircleBox(WorldCenter, WorldRadius, x0, y0, x1, y1);
            default:
                return false;
        }
    }
}
