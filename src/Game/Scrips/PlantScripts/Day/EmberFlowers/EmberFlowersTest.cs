/*
 * Keeps the choice that EmberFlowers reads: HasZombieAhead drives its attack animation and
 * TargetZombie takes the flame. OnTriggerStay2D picks or upgrades the target, Update drops one
 * that no longer qualifies, and an exit clears both. The collider is on only while the plant is
 * not in the Disable state.
 */
namespace Game;

/// <summary>
/// The ember flower's sight along its line: the highest-ranked zombie it may burn, then the one
/// furthest left. With its second skill it sees twice as far.
/// </summary>
public sealed class EmberFlowersTest : Component
{
    public static readonly Vector3 FarSight = new(18, 3.2f, 3.2f);

    public EmberFlowers? EmberFlowers;
    public bool HasZombieAhead;
    public Zombie? TargetZombie;
    public BoxCollider2D? boxCollider2D;

    private Plant? plant;

    protected override void Awake()
    {
        EmberFlowers ??= GetComponentInParent<EmberFlowers>();
        plant = GetComponentInParent<Plant>();
        boxCollider2D = GetComponent<BoxCollider2D>();
        // Replaces the local scale instead of multiplying it, and the skill is read only here,
        // once.
        if (TechTreeStaticManager.EmberFlowersSkill_2 && !Calculation.IsIZ())
            Transform.LocalScale = FarSight;
    }

    /// <summary>
    /// Gates both trigger callbacks, but not Update, which goes on dropping unfit targets during a
    /// pause.
    /// </summary>
    private static bool LevelRuns => LevelStaticManager.IsLevelPlaying && !LevelStaticManager.IsLevelPaused;

    protected override void Update()
    {
        if (plant == null)
            return;
        if (TargetZombie != null && TargetZombie.ZombieOnLine != plant.PlantOnLine)
        {
            TargetZombie = null;
            HasZombieAhead = false;
        }
        // A zombie burned to death by others is not worth the flower's next flame.
        if (TargetZombie != null && (TargetZombie.IsIgnoreBeHurt || TargetZombie.IsBeConfused || TargetZombie.IsDying
            || !Calculation.PhantomJudge_IsThisPlantCanAttackTargetZobie(plant, TargetZombie)
            || !Calculation.IsZombieOnLine(plant.PlantOnLine, TargetZombie)))
            TargetZombie = null;
        // The flag must not outlive the target: EmberFlowers leaves its animator unchanged while
        // the flag is set without one.
        if (TargetZombie == null)
            HasZombieAhead = false;
        if (boxCollider2D is not null)
            boxCollider2D.Enabled = plant.plantState != PlantState.Disable;
    }

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (!LevelRuns || plant == null || !other.CompareTag("Zombie") || other.GetComponent<Zombie>() is not { } zombie)
            return;
        if (zombie.IsIgnoreBeHurt || zombie.IsBeConfused || zombie.IsDying
            || !Calculation.PhantomJudge_IsThisPlantCanAttackTargetZobie(plant, zombie)
            || !Calculation.IsZombieOnLine(plant.PlantOnLine, zombie))
            return;
        HasZombieAhead = true;
        // Rank 2 replaces rank 1 wherever it stands; at equal rank, X 3 replaces X 4.5, and a full
        // tie keeps the current target.
        if (TargetZombie == null || zombie.ZombieAttackPriority > TargetZombie.ZombieAttackPriority
            || (zombie.ZombieAttackPriority == TargetZombie.ZombieAttackPriority && zombie.Transform.Position.X < TargetZombie.Transform.Position.X))
            TargetZombie = zombie;
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (!LevelRuns || !other.CompareTag("Zombie") || other.GetComponent<Zombie>() is null)
            return;
        // Any zombie leaving clears the choice, even one that was not chosen; the next
        // OnTriggerStay2D chooses again among those still inside.
        TargetZombie = null;
        HasZombieAhead = false;
    }
}
