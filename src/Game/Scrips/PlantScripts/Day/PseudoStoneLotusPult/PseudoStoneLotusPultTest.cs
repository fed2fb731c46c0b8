/*
 * Contacts propose a target and each frame re-checks it, so the pult reads a flag and a zombie
 * that agree. Staying contacts fill both fields while the level runs unpaused; the frame update
 * drops a target that no longer qualifies and lowers the flag with it. The same update keeps the
 * trigger boxes on only while the plant is not disabled.
 */
namespace Game;

/// <summary>
/// One of the lotus-pult's two probes: the close one watches its line and the two beside it near
/// the plant, the long one its own line down the lawn. Each picks a target as a shooter's probe
/// does, and never takes a dying zombie.
/// </summary>
public sealed class PseudoStoneLotusPultTest : Component
{
    public bool IsCloseTest;
    public bool HasZombieAhead;
    public Zombie? TargetZombie;
    public Plant? plant;

    private List<BoxCollider2D> boxes = [];

    protected override void Awake()
    {
        plant ??= GetComponentInParent<Plant>();
        // Boxes start off, so nothing is detected until an update finds the plant out of its
        // disabled state.
        boxes = GetComponentsInChildren<BoxCollider2D>(true);
        foreach (var b in boxes)
            b.Enabled = false;
    }

    protected override void Update()
    {
        // With no plant, the line check already fails, so the target is dropped before the phantom
        // check gets a null plant.
        if (TargetZombie != null && (TargetZombie.IsIgnoreBeHurt || TargetZombie.IsBeConfused || TargetZombie.IsDying
            || !OnWatchedLines(TargetZombie) || !Calculation.PhantomJudge_IsThisPlantCanAttackTargetZobie(plant, TargetZombie)))
            TargetZombie = null;
        if (TargetZombie == null)
            HasZombieAhead = false;
        bool on = plant != null && plant.plantState != PlantState.Disable;
        foreach (var b in boxes)
            b.Enabled = on;
    }

    private static bool LevelRuns => LevelStaticManager.IsLevelPlaying && !LevelStaticManager.IsLevelPaused;

    private bool OnWatchedLines(Zombie zombie) => plant != null && Calculation.IsZombieOnLine(plant.PlantOnLine, zombie, IsCloseTest);

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (!LevelRuns || plant == null || !other.CompareTag("Zombie") || other.GetComponent<Zombie>() is not { } zombie)
            return;
        if (zombie.IsIgnoreBeHurt || zombie.IsBeConfused || zombie.IsDying || !OnWatchedLines(zombie)
            || !Calculation.PhantomJudge_IsThisPlantCanAttackTargetZobie(plant, zombie))
            return;
        HasZombieAhead = true;
        // Higher priority wins; on a tie the smaller X does, so at equal priority a zombie at X 3
        // replaces one at X 5.
        if (TargetZombie == null || zombie.ZombieAttackPriority > TargetZombie.ZombieAttackPriority
            || (zombie.ZombieAttackPriority == TargetZombie.ZombieAttackPriority && zombie.Transform.Position.X < TargetZombie.Transform.Position.X))
            TargetZombie = zombie;
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (!LevelRuns || plant == null || !other.CompareTag("Zombie") || other.GetComponent<Zombie>() is not { } zombie)
            return;
        if (!OnWatchedLines(zombie))
            return;
        // Any zombie leaving the watched lines' boxes clears the choice, even if another was the
        // target; one still inside is picked at its next contact.
        TargetZombie = null;
        HasZombieAhead = false;
    }
}
