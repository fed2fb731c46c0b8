namespace Game;

/// <summary>The bride's count of the tombstones near her on her three lines.</summary>
public sealed class GhostBrideTest : Component
{
    public int TombstoneNumbers;
    public Zombie? FromZombie;

    protected override void Awake() => FromZombie ??= GetComponentInParent<Zombie>();

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (IsNearTombstone(other))
            TombstoneNumbers++;
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (IsNearTombstone(other))
            TombstoneNumbers = Math.Max(0, TombstoneNumbers - 1);
    }

    private bool IsNearTombstone(Collider2D other) =>
        FromZombie != null && other.CompareTag("Zombie") && other.GetComponent<Zombie>() is { } z && NightZombieRules.IsTombstone(z)
        && Calculation.IsZombieOnLine(FromZombie.ZombieOnLine, z, true);
}
