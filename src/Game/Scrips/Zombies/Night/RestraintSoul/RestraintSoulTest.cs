namespace Game;

/// <summary>The soul's sense for a fog-free plant or zombie on its three lines, forgotten about once a second.</summary>
public sealed class RestraintSoulTest : Component
{
    public bool HasZombie;
    public bool HasPlant;
    public Zombie? RestraintSoul_;
    public float LoseTargetTimer;

    protected override void Awake() => RestraintSoul_ ??= GetComponentInParent<Zombie>();

    protected override void Update()
    {
        if (!HasPlant && !HasZombie)
            return;
        LoseTargetTimer += Time.DeltaTime;
        if (LoseTargetTimer <= 0)
            return;
        LoseTargetTimer = -1;
        HasPlant = false;
        HasZombie = false;
    }

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (IsFreeZombie(other))
            HasZombie = true;
        else if (IsFreePlant(other, true))
            HasPlant = true;
    }

    // A zombie killed or a plant eaten has lost its parts by the time it leaves; any other still near sets
    // its flag again in the same step.
    protected override void OnTriggerExit2D(Collider2D other)
    {
        bool gone = other.GameObject.IsDestroyed;
        if (IsFreeZombie(other) || (gone && other.CompareTag("Zombie")))
            HasZombie = false;
        else if (IsFreePlant(other, false) || (gone && other.CompareTag("Plant")))
            HasPlant = false;
    }

    private bool IsFreeZombie(Collider2D other) =>
        RestraintSoul_ != null && other.CompareTag("Zombie") && other.GetComponent<Zombie>() is { } z
        && Calculation.IsZombieOnLine(RestraintSoul_.ZombieOnLine, z, true) && z.ZombieNumbering != RestraintSoul_.ZombieNumbering
        && z.zombieType != ZombieType.RestraintSoul && !NightZombieRules.HasFog(z.GameObject);

    private bool IsFreePlant(Collider2D other, bool sparingBrain) =>
        RestraintSoul_ != null && other.CompareTag("Plant") && other.GetComponent<Plant>() is { } p
        && NightZombieRules.IsNearLine(p.PlantOnLine, RestraintSoul_.ZombieOnLine) && !NightZombieRules.HasFog(p.GameObject)
        && !(sparingBrain && p.plantType == PlantType.Brain);
}
