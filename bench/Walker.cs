namespace Bench;

/// <summary>
/// Rides its animator's walk (root motion) and takes the clip's events; wraps round the field
/// so the crowd's density stays constant however long the run.
/// </summary>
internal sealed class Walker : Component
{
    public float MinX;
    public float MaxX;

    public void Step() => Tally.AnimationEvents++;

    public void Footfall(float stride)
    {
        if (stride > 0)
            Tally.AnimationEvents++;
    }

    protected override void Update()
    {
        var p = Transform.Position;
        if (p.X < MinX)
            Transform.Position = p with { X = p.X + (MaxX - MinX) };
        else if (p.X > MaxX)
            Transform.Position = p with { X = p.X - (MaxX - MinX) };
    }
}
