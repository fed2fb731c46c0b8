/*
 * Trigger events keep the target and the head count that Creeper reads to switch its attack
 * animation, aim its throws and blow up once PlantsNumber passes 2. PlantOf and ZombieOf decide
 * what matters: plants normally, other zombies while the owner is confused. Entering counts,
 * staying picks a target, and leaving undoes both.
 */
namespace Game;

/// <summary>The creeper's reach over its line and the two beside it: what it strikes, and how many are near.</summary>
public sealed class CreepTest : Component
{
    public Creeper? creeper;
    public bool HasPlant;
    public Plant? TargetPlant;
    public Zombie? TargetZombie;
    public int PlantsNumber;

    private Zombie? owner;

    // What was counted: a plant or zombie that died in reach has lost its parts by the time it leaves, so it is
    // known again by its collider.
    private readonly List<Collider2D> counted = [];

    protected override void Awake()
    {
        creeper ??= GetComponentInParent<Creeper>();
        owner = GetComponentInParent<Zombie>();
    }

    private bool Confused => owner != null && owner.IsBeConfused;

    /// <summary>
    /// Uses owner unchecked, so callers must test it for null first, as PlantOf and ZombieOf do.
    /// </summary>
    private bool Near(CellLine line)
    {
        var own = owner!.ZombieOnLine;
        return line == own || line == Calculation.UpLine(own) || line == Calculation.DownLine(own);
    }

    protected override void Update()
    {
        // Only the target of the present side matters, so a change of confusion also drops the
        // flag until a stay event finds a new one.
        if ((Confused && TargetZombie == null) || (!Confused && TargetPlant == null))
            HasPlant = false;
    }

    private Plant? PlantOf(Collider2D other) =>
        owner != null && !Confused && other.CompareTag("Plant") && other.GetComponent<Plant>() is { } p && Near(p.PlantOnLine) ? p : null;

    private Zombie? ZombieOf(Collider2D other) =>
        owner != null && Confused && other.CompareTag("Zombie") && other.GetComponent<Zombie>() is { } z && z != owner && Near(z.ZombieOnLine) ? z : null;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (PlantOf(other) == null && ZombieOf(other) == null)
            return;
        if (!counted.Contains(other))
            counted.Add(other);
        PlantsNumber++;
    }

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (PlantOf(other) is { } plant)
        {
            HasPlant = true;
            // A living target is kept, so the aim doesn't jump between plants in reach.
            if (TargetPlant == null || TargetPlant.nowHP <= 0)
                TargetPlant = plant;
        }
        else if (ZombieOf(other) is { } zombie)
        {
            HasPlant = true;
            if (TargetZombie == null || TargetZombie.IsDying)
                TargetZombie = zombie;
        }
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        // Taken before the lookups because a dead plant gives null from PlantOf; having been
        // counted, it still lowers the number, say from 3 to 2.
        bool wasCounted = counted.Remove(other);
        if (PlantOf(other) is { } plant)
        {
            if (plant == TargetPlant)
                TargetPlant = null;
        }
        else if (ZombieOf(other) is { } zombie)
        {
            if (zombie == TargetZombie)
                TargetZombie = null;
        }
        else if (!wasCounted)
        {
            return;
        }
        // Cleared even when others remain in reach; their next stay event sets it again.
        HasPlant = false;
        PlantsNumber = Math.Max(0, PlantsNumber - 1);
    }
}
