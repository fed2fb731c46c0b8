namespace Game;

/// <summary>
/// The aloe gunner's range: a wide box over its line and the lines beside it. Any zombie it may hit
/// in the box counts, whatever its line; the highest rank is aimed at, then the one furthest left.
/// </summary>
public sealed class AloeGunnerTest : Component
{
    public bool HasZombieAhead;
    public Zombie? TargetZombie;
    public Plant? plant;
    public BoxCollider2D? boxCollider2D;

    protected override void Awake()
    {
        plant ??= GetComponentInParent<Plant>();
        boxCollider2D = GetComponent<BoxCollider2D>();
    }

    private static bool LevelRuns => LevelStaticManager.IsLevelPlaying && !LevelStaticManager.IsLevelPaused;

    protected override void Update()
    {
        if (TargetZombie != null && !MayHit(TargetZombie))
        {
            TargetZombie = null;
            HasZombieAhead = false;
        }
        if (TargetZombie == null)
            HasZombieAhead = false;
        if (boxCollider2D is not null)
            boxCollider2D.Enabled = plant != null && plant.plantState != PlantState.Disable;
    }

    private bool MayHit(Zombie zombie) =>
        !zombie.IsIgnoreBeHurt && !zombie.IsBeConfused && !zombie.IsDying && zombie.zombieType != ZombieType.Tombstone
        && Calculation.PhantomJudge_IsThisPlantCanAttackTargetZobie(plant, zombie);

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (!LevelRuns || plant == null || !other.CompareTag("Zombie") || other.GetComponent<Zombie>() is not { } zombie || !MayHit(zombie))
            return;
        HasZombieAhead = true;
        // A lower-ranked zombie further left does not take the aim: the rank would then decide nothing.
        if (TargetZombie == null || zombie.ZombieAttackPriority > TargetZombie.ZombieAttackPriority
            || (zombie.ZombieAttackPriority == TargetZombie.ZombieAttackPriority && zombie.Transform.Position.X < TargetZombie.Transform.Position.X))
            TargetZombie = zombie;
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (!LevelRuns || !other.CompareTag("Zombie") || other.GetComponent<Zombie>() is null)
            return;
        TargetZombie = null;
        HasZombieAhead = false;
    }
}
