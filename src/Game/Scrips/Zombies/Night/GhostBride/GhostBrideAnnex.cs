namespace Game;

/// <summary>The bride's wave: each tombstone it reaches on her three lines raises a zombie, and half a second later takes a heavy blow.</summary>
public sealed class GhostBrideAnnex : Component
{
    public const float Blow = 500;
    public const float BlowDelay = 0.5f;

    public CellLine TargetLine;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("Zombie") || other.GetComponent<Zombie>() is not { } z || NightZombieRules.LiveTombstone(z) is not { } stone
            || !Calculation.IsZombieOnLine(TargetLine, z, true))
            return;
        stone.ProduceAZombie(false);
        // The stone owns the blow, so a stone broken meanwhile is not struck again.
        stone.StartCoroutine(Calculation.Delay(BlowDelay, () => z.ZombieBeHurt(Blow, AttackKind.Eat, false, false, null)));
    }
}
