namespace Game;

/// <summary>The prisoner's reach: whether anything phantom stands on its three lines, forgotten about once a second.</summary>
public sealed class PrisonerZombiesTest : Component
{
    public bool HasTarget;
    public Zombie? PrisonerZombies;
    public float DebugTimer;

    private PrisonerZombies? prisoner;

    protected override void Awake()
    {
        PrisonerZombies ??= GetComponentInParent<Zombie>();
        prisoner = GetComponentInParent<PrisonerZombies>();
    }

    protected override void Update()
    {
        if (!HasTarget)
            return;
        if (DebugTimer < 0)
        {
            DebugTimer += Time.DeltaTime;
            return;
        }
        DebugTimer -= 1;
        HasTarget = false;
    }

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (IsPhantomTarget(other))
            HasTarget = true;
    }

    // A victim killed or eaten has lost its parts by the time it leaves; any other still in reach sets the
    // flag again in the same step.
    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (IsPhantomTarget(other) || ((other.CompareTag("Zombie") || other.CompareTag("Plant")) && other.GameObject.IsDestroyed))
            HasTarget = false;
    }

    private bool IsPhantomTarget(Collider2D other)
    {
        if (prisoner == null)
            return false;
        if (other.CompareTag("Zombie") && other.GetComponent<Zombie>() is { } zombie)
            return prisoner.IsVictim(zombie);
        return other.CompareTag("Plant") && other.GetComponent<Plant>() is { } plant && prisoner.IsVictim(plant);
    }
}
