namespace Game;

/// <summary>
/// The corrode decomposer's reach around it: a zombie it may devour in its line is chosen, a
/// newcomer only by a higher rank; any zombie of its line walking out clears the choice.
/// </summary>
public sealed class CorrodeDecomposerTest : Component
{
    public CorrodeDecomposer? corrodeDecomposer;
    public bool HasZombie;
    public Zombie? TargetZombie;

    private Plant? plant;
    private Collider2D? reach;

    protected override void Awake()
    {
        corrodeDecomposer ??= GetComponentInParent<CorrodeDecomposer>();
        plant = GetComponentInParent<Plant>();
        reach = GetComponent<Collider2D>();
        if (reach is not null)
            reach.Enabled = false;
    }

    protected override void Update()
    {
        // A meal is too precious to spend on a corpse, on a zombie turned to our side or on one already gone.
        if (HasZombie && (TargetZombie == null || TargetZombie.IsDying || TargetZombie.IsBeConfused))
        {
            TargetZombie = null;
            HasZombie = false;
        }
        if (reach is not null)
            reach.Enabled = plant != null && plant.plantState != PlantState.Disable;
    }

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (plant == null || !other.CompareTag("Zombie") || other.GetComponent<Zombie>() is not { } zombie)
            return;
        if (zombie.IsIgnoreBeHurt || zombie.IsBeConfused || zombie.IsDying
            || !Calculation.IsZombieOnLine(plant.PlantOnLine, zombie)
            || !Calculation.PhantomJudge_IsThisPlantCanAttackTargetZobie(plant, zombie))
            return;
        HasZombie = true;
        if (TargetZombie == null || zombie.ZombieAttackPriority > TargetZombie.ZombieAttackPriority)
            TargetZombie = zombie;
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (plant == null || !other.CompareTag("Zombie") || other.GetComponent<Zombie>() is not { } zombie)
            return;
        if (zombie.ZombieOnLine != plant.PlantOnLine)
            return;
        TargetZombie = null;
        HasZombie = false;
    }
}
