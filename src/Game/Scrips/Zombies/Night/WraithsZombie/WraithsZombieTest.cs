namespace Game;

/// <summary>The wraith's sense for a plant on its three lines, forgotten about once a second.</summary>
public sealed class WraithsZombieTest : Component
{
    public WraithsZombie? wraithsZombie;
    public bool HasTarget;
    public float DebugTimer;

    private Zombie? wraith;

    protected override void Awake()
    {
        wraithsZombie ??= GetComponentInParent<WraithsZombie>();
        wraith = GetComponentInParent<Zombie>();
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
        if (IsNearPlant(other, true))
            HasTarget = true;
    }

    // A plant eaten or dug up has lost its parts by the time it leaves; any other plant still near sets
    // the flag again in the same step.
    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (IsNearPlant(other, false) || (other.CompareTag("Plant") && other.GameObject.IsDestroyed))
            HasTarget = false;
    }

    private bool IsNearPlant(Collider2D other, bool sparingBrain) =>
        wraith != null && other.CompareTag("Plant") && other.GetComponent<Plant>() is { } p
        && NightZombieRules.IsNearLine(p.PlantOnLine, wraith.ZombieOnLine) && !(sparingBrain && p.plantType == PlantType.Brain);
}
