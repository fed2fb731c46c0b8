namespace Game;

/// <summary>
/// The chomper's reach: a zombie it may bite in its line becomes its victim, and a newcomer takes
/// over only by a higher rank. A victim walking out of reach stays chosen.
/// </summary>
public sealed class ChomperTest : Component
{
    public ChomperAttackLogic? Chomper;

    private Plant? plant;

    protected override void Awake()
    {
        Chomper ??= GetComponentInParent<ChomperAttackLogic>();
        plant = GetComponentInParent<Plant>();
    }

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (Chomper == null || plant == null || plant.plantState == PlantState.Disable)
            return;
        if (!other.CompareTag("Zombie") || other.GetComponent<Zombie>() is not { } zombie)
            return;
        if (zombie.IsIgnoreBeHurt || zombie.IsBeConfused || zombie.IsDying
            || !Calculation.IsZombieOnLine(plant.PlantOnLine, zombie)
            || !Calculation.PhantomJudge_IsThisPlantCanAttackTargetZobie(plant, zombie))
            return;
        var target = Chomper.AttackToThisZombie;
        if (target == null || zombie.ZombieAttackPriority > target.ZombieAttackPriority)
            Chomper.AttackToThisZombie = zombie;
    }
}
