using System.Numerics;

namespace Platform;

/// <summary>A trigger shape. Contacts are found only between pairs where one side carries a body.</summary>
public abstract class Collider2D : Component
{
    public Vector2 Offset { get; set; }

    internal Rigidbody2D? CachedBody;

    /// <summary>The hierarchy epoch <see cref="CachedBody"/> was found in.</summary>
    internal int bodyEpoch = -1;

    /// <summary>The body this collider moves with: on its own object or an ancestor.</summary>
    public Rigidbody2D? AttachedRigidbody => GameObject.GetComponentInParent<Rigidbody2D>();

    public Vector2 WorldCenter
    {
        get
        {
            var p = Transform.TransformPoint(new Vector3(Offset, 0));
            return new Vector2(p.X, p.Y);
        }
    }

    internal override void Register(Engine engine) => engine.Physics.Add(this);

    internal override void OnCloned()
    {
        CachedBody = null;
        bodyEpoch = -1;
    }

    internal abstract void GetBounds(out float minX, out float minY, out float maxX, out float maxY);

    public abstract bool OverlapPoint(Vector2 point);

    internal static bool CircleCircle(Vector2 a, float ra, Vector2 b, float rb) => Vector2.DistanceSquared(a, b) <= (ra + rb) * (ra + rb);

    internal static bool CircleBox(Vector2 c, float r, float minX, float minY, float maxX, float maxY)
    {
        float dx = c.X - Math.Clamp(c.X, minX, maxX);
        float dy = c.Y - Math.Clamp(c.Y, minY, maxY);
        return dx * dx + dy * dy <= r * r;
    }
}
