namespace Bench;

/// <summary>Tweens back and forth along x, starting the next leg when the last one completes.</summary>
internal sealed class Bobber : Component
{
    public float Reach = 1f;
    public float Duration = 1f;

    private Action? next;
    private float home;
    private bool outward;

    protected override void Start()
    {
        home = Transform.Position.X;
        next = Leg;
        Leg();
    }

    protected override void LateUpdate()
    {
        if (Transform.Position.X >= home)
            Tally.LateUpdates++;
    }

    private void Leg()
    {
        outward = !outward;
        Transform.MoveX(outward ? home + Reach : home, Duration).SetEase(Ease.InOutQuad).OnComplete(next!);
        Tally.TweenStarts++;
    }
}
