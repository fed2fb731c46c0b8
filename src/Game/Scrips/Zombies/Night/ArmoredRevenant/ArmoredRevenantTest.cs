namespace Game;

/// <summary>The revenant's sense for a tombstone on its three lines, near which it can draw its armour back on.</summary>
public sealed class ArmoredRevenantTest : Component
{
    public ArmoredRevenant? armoredRevenant;
    public bool HasTombstone;

    private Zombie? revenant;

    protected override void Awake()
    {
        armoredRevenant ??= GetComponentInParent<ArmoredRevenant>();
        revenant = GetComponentInParent<Zombie>();
    }

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (IsNearTombstone(other))
            HasTombstone = true;
    }

    // A tombstone broken or dug up has lost its parts by the time it leaves; any other stone still near
    // sets the flag again in the same step.
    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (IsNearTombstone(other) || (other.CompareTag("Zombie") && other.GameObject.IsDestroyed))
            HasTombstone = false;
    }

    private bool IsNearTombstone(Collider2D other) =>
        revenant != null && other.CompareTag("Zombie") && other.GetComponent<Zombie>() is { } z && NightZombieRules.IsTombstone(z)
        && Calculation.IsZombieOnLine(revenant.ZombieOnLine, z, true);
}
