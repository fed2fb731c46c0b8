namespace Game;

/// <summary>The curser's sense for a tombstone on its three lines.</summary>
public sealed class CurserTest : Component
{
    public Curser? Curser_;
    public bool HasTombstone;

    private Zombie? curser;

    protected override void Awake()
    {
        Curser_ ??= GetComponentInParent<Curser>();
        curser = GetComponentInParent<Zombie>();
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
        curser != null && other.CompareTag("Zombie") && other.GetComponent<Zombie>() is { } z && NightZombieRules.IsTombstone(z)
        && Calculation.IsZombieOnLine(curser.ZombieOnLine, z, true);
}
