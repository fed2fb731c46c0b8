/*
 * Watches for zombies through child trigger boxes and publishes the result in HasZombieAhead and
 * TargetZombie. Awake finds the plant and boxes, and Update switches the boxes with the plant's
 * state and drops a target that no longer qualifies. OnTriggerStay2D keeps choosing the best
 * zombie in range, while OnTriggerExit2D clears the choice so that it is made afresh.
 */
namespace Game;

/// <summary>
/// A shooter's range probe: trigger boxes along its line that tell whether a zombie the plant
/// may hit is ahead, and which one to aim at (the highest rank, then the one furthest left).
/// </summary>
public sealed class AttackTest : Component
{
    public bool HasZombieAhead;
    public Zombie? TargetZombie;
    public Plant? plant;
    public bool IsCanAttackUpLineZombie;
    public bool IsCanAttackDownLineZombie;

    private List<BoxCollider2D> boxes = [];

    protected override void Awake()
    {
        plant ??= GetComponentInParent<Plant>();
        boxes = GetComponentsInChildren<BoxCollider2D>(true);
        // Boxes stay off until Update has seen a plant that is not disabled.
        foreach (var b in boxes)
            b.Enabled = false;
    }

    protected override void Update()
    {
        // A target can become confused, dying or unreachable while still inside a box, where no
        // exit event would clear it.
        if (TargetZombie != null && (TargetZombie.IsIgnoreBeHurt || TargetZombie.IsBeConfused
            || TargetZombie.IsDying
            || !Calculation.PhantomJudge_IsThisPlantCanAttackTargetZobie(plant, TargetZombie)))
            TargetZombie = null;
        if (TargetZombie == null)
            HasZombieAhead = false;
        bool on = plant != null && plant.plantState != PlantState.Disable;
        foreach (var b in boxes)
            b.Enabled = on;
    }

    /// <summary>
    /// While the level is stopped or paused, trigger events leave the target as it is, though
    /// Update still checks it.
    /// </summary>
    private static bool LevelRuns => LevelStaticManager.IsLevelPlaying && !LevelStaticManager.IsLevelPaused;

    private bool OnWatchedLine(Zombie zombie)
    {
        // Callers must have ruled out a null plant. The line is read afresh each time, so it
        // follows the plant.
        var line = plant!.PlantOnLine;
        return Calculation.IsZombieOnLine(line, zombie)
            || (IsCanAttackUpLineZombie && Calculation.IsZombieOnLine(Calculation.UpLine(line), zombie))
            || (IsCanAttackDownLineZombie && Calculation.IsZombieOnLine(Calculation.DownLine(line), zombie));
    }

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (!LevelRuns || plant == null || !other.CompareTag("Zombie") || other.GetComponent<Zombie>() is not { } zombie)
            return;
        if (zombie.IsIgnoreBeHurt || zombie.IsBeConfused || zombie.IsDying
            || !Calculation.PhantomJudge_IsThisPlantCanAttackTargetZobie(plant, zombie) || !OnWatchedLine(zombie))
            return;
        HasZombieAhead = true;
        // Priority 2 at X 5 beats priority 1 at X 3; at equal priority X 3 beats X 5. A full tie
        // keeps the current target.
        if (TargetZombie == null || zombie.ZombieAttackPriority > TargetZombie.ZombieAttackPriority
            || (zombie.ZombieAttackPriority == TargetZombie.ZombieAttackPriority && zombie.Transform.Position.X < TargetZombie.Transform.Position.X))
            TargetZombie = zombie;
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (!LevelRuns || plant == null || !other.CompareTag("Zombie") || other.GetComponent<Zombie>() is not { } zombie)
            return;
        if (!OnWatchedLine(zombie))
            return;
        // Any zombie leaving a watched line clears the target, even if it was not the target. The
        // next stay event from a zombie still inside sets both fields again.
        TargetZombie = null;
        HasZombieAhead = false;
    }
}
