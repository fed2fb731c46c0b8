/*
 * Keeps one zombie as the target and a flag saying that it has one. OnTriggerStay2D picks the
 * target from contacts, Update drops it once Usable refuses it, and an exit clears both until the
 * next contact. GhostPumpkin polls the flag for its animation and reads the target when its attack
 * event fires.
 */
namespace Game;

/// <summary>The ghost pumpkin's probe over its three lines: whether a zombie it may burn is in range, and which one.</summary>
public sealed class GhostPumpkinTest : Component
{
    public GhostPumpkin? ghostPumpkin;
    public bool HasZombieAhead;
    public Zombie? TargetZombie;
    public BoxCollider2D? boxCollider2D;

    private Plant? plant;

    protected override void Awake()
    {
        ghostPumpkin ??= GetComponentInParent<GhostPumpkin>();
        plant = GetComponentInParent<Plant>();
        boxCollider2D = GetComponent<BoxCollider2D>();
    }

    private static bool LevelRuns => LevelStaticManager.IsLevelPlaying && !LevelStaticManager.IsLevelPaused;

    /// <summary>
    /// Callers must have checked plant for null, since the line test dereferences it.
    /// </summary>
    private bool Usable(Zombie zombie) =>
        !zombie.IsIgnoreBeHurt && !zombie.IsBeConfused && !zombie.IsDying
        && Calculation.PhantomJudge_IsThisPlantCanAttackTargetZobie(plant, zombie)
        && Calculation.IsZombieOnLine(plant!.PlantOnLine, zombie, true);

    protected override void Update()
    {
        if (boxCollider2D != null)
            boxCollider2D.Enabled = plant != null && plant.plantState != PlantState.Disable;
        if (TargetZombie != null && (plant == null || !Usable(TargetZombie)))
            TargetZombie = null;
        if (TargetZombie == null)
            HasZombieAhead = false;
    }

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (!LevelRuns || plant == null || !other.CompareTag("Zombie") || other.GetComponent<Zombie>() is not { } zombie || !Usable(zombie))
            return;
        HasZombieAhead = true;
        // At equal priority the smaller X wins: a zombie at X 3 replaces a target at X 5.
        if (TargetZombie == null || zombie.ZombieAttackPriority > TargetZombie.ZombieAttackPriority
            || zombie.Transform.Position.X < TargetZombie.Transform.Position.X)
            TargetZombie = zombie;
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (!LevelRuns || !other.CompareTag("Zombie") || other.GetComponent<Zombie>() == null)
            return;
        // Whichever zombie left, the target is dropped; a usable one still inside is chosen again
        // at its next contact.
        TargetZombie = null;
        HasZombieAhead = false;
    }
}
