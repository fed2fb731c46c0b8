namespace Bench;

/// <summary>Flies right along its line, counts the walkers it passes through, and starts again at the left edge.</summary>
internal sealed class Projectile : Component
{
    public float Speed = 6f;
    public float MinX;
    public float MaxX;

    protected override void Update()
    {
        var p = Transform.Position;
        p.X += Speed * Time.DeltaTime;
        if (p.X > MaxX)
            p.X -= MaxX - MinX;
        Transform.Position = p;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        Tally.Note(0, this, other);
        if (other.CompareTag("Walker"))
            Tally.Hits++;
    }
}
