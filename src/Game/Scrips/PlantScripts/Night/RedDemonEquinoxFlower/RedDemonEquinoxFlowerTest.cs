/*
 * Decides when RedDemonEquinoxFlower swings: the flower starts its attack animation while
 * HasZombieAhead is set. Stay calls choose TargetZombie and raise the flag, while Update drops a
 * target that no longer qualifies and lowers the flag with it. The conditions in both places must
 * agree, or a target would be picked and dropped in turn.
 */
namespace Game;

/// <summary>The crimson flower's probe along its own line: whether a zombie stands within a swipe, and which one.</summary>
public sealed class RedDemonEquinoxFlowerTest : Component
{
    public RedDemonEquinoxFlower? redDemonEquinoxFlower;
    public bool HasZombieAhead;
    public Zombie? TargetZombie;
    public BoxCollider2D? boxCollider2D;

    private Plant? plant;

    protected override void Awake()
    {
        redDemonEquinoxFlower ??= GetComponentInParent<RedDemonEquinoxFlower>();
        plant = GetComponentInParent<Plant>();
        boxCollider2D = GetComponent<BoxCollider2D>();
    }

    /// <summary>
    /// While the level is paused or not playing, trigger calls change nothing, though Update still
    /// checks the target held.
    /// </summary>
    private static bool LevelRuns => LevelStaticManager.IsLevelPlaying && !LevelStaticManager.IsLevelPaused;

    protected override void Update()
    {
        if (boxCollider2D != null)
            boxCollider2D.Enabled = plant != null && plant.plantState != PlantState.Disable;
        // A corpse is dropped too: every swing costs the flower hit points, so none is spent on the dead.
        if (TargetZombie != null && plant != null && (!Calculation.IsZombieOnLine(plant.PlantOnLine, TargetZombie)
            || TargetZombie.IsBeConfused || TargetZombie.IsIgnoreBeHurt || TargetZombie.IsDying
            || !Calculation.PhantomJudge_IsThisPlantCanAttackTargetZobie(plant, TargetZombie)))
            TargetZombie = null;
        // The flag never outlives the target, including one that has become null by itself.
        if (TargetZombie == null)
            HasZombieAhead = false;
    }

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (!LevelRuns || plant == null || !other.CompareTag("Zombie") || other.GetComponent<Zombie>() is not { } zombie)
            return;
        // Tombstones are refused here only, so they never become a target and Update need not test
        // for them.
        if (zombie.IsIgnoreBeHurt || zombie.IsBeConfused || zombie.IsDying || zombie.zombieType == ZombieType.Tombstone
            || !Calculation.IsZombieOnLine(plant.PlantOnLine, zombie)
            || !Calculation.PhantomJudge_IsThisPlantCanAttackTargetZobie(plant, zombie))
            return;
        HasZombieAhead = true;
        // Either test is enough: a higher priority wins at any distance, and a smaller X wins at
        // any priority. With equal priorities, a zombie at X 2 replaces one at X 3.
        if (TargetZombie == null || zombie.ZombieAttackPriority > TargetZombie.ZombieAttackPriority
            || zombie.Transform.Position.X < TargetZombie.Transform.Position.X)
            TargetZombie = zombie;
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (!LevelRuns || !other.CompareTag("Zombie") || other.GetComponent<Zombie>() == null)
            return;
        // Whichever zombie leaves, the choice starts afresh, and the next stay call of one still
        // inside sets target and flag again.
        TargetZombie = null;
        HasZombieAhead = false;
    }
}
