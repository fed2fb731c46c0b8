namespace Game;

/// <summary>The bride's count of the tombstones near her on her three lines.</summary>
public sealed class GhostBrideTest : Component
{
    public int TombstoneNumbers;
    public Zombie? FromZombie;

    // The tombstones counted: one broken or dug up has lost its parts by the time it leaves, so it is known
    // again by its collider.
    private readonly List<Collider2D> counted = [];

    protected override void Awake() => FromZombie ??= GetComponentInParent<Zombie>();

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!IsNearTombstone(other))
            return;
        if (!counted.Contains(other))
            counted.Add(other);
        TombstoneNumbers++;
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (counted.Remove(other) || IsNearTombstone(other))
            TombstoneNumbers = Math.Max(0, TombstoneNumbers - 1);
    }

    private bool IsNearTombstone(Collider2D other) =>
        FromZombie != null && other.CompareTag("Zombie") && other.GetComponent<Zombie>() is { } z && NightZombieRules.IsTombstone(z)
        && Calculation.IsZombieOnLine(FromZombie.ZombieOnLine, z, true);
}
