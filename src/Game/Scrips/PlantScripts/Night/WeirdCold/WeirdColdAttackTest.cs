namespace Game;

/// <summary>A reach of the weird-cold plant along its line: the plant's own (the zombie it freezes and, with the dragon out, may slash) and the dragon's (the zombie it bites or swallows).</summary>
public sealed class WeirdColdAttackTest : Component
{
    public WeirdCold? weirdCold;
    public Zombie? TargetZombie;
    public bool HasZombieAhead;

    private Plant? plant;

    protected override void Awake()
    {
        weirdCold ??= GetComponentInParent<WeirdCold>();
        plant = GetComponentInParent<Plant>();
    }

    protected override void Update()
    {
        if (TargetZombie != null && (TargetZombie.IsBeConfused || plant == null || !Calculation.IsZombieOnLine(plant.PlantOnLine, TargetZombie)
            || !Calculation.PhantomJudge_IsThisPlantCanAttackTargetZobie(plant, TargetZombie)))
            TargetZombie = null;
        if (TargetZombie == null)
            HasZombieAhead = false;
    }

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (WeirdColdProbe.Seen(plant, other) is not { } zombie)
            return;
        HasZombieAhead = true;
        if (WeirdColdProbe.Replaces(zombie, TargetZombie))
            TargetZombie = zombie;
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (!WeirdColdProbe.LevelRuns || !other.CompareTag("Zombie"))
            return;
        TargetZombie = null;
        HasZombieAhead = false;
    }
}
