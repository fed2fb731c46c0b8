/*
 * Damages zombies as they enter the trigger. MirabilisJalapa switches this object on in
 * ReleaseBurst and off in FinishAttack, which also empties the toxin, so the multiplier has to be
 * read during the burst.
 */
namespace Game;

/// <summary>The mirabilis's burst: every zombie of its three lines caught in it takes the plant's attack times the toxin's multiplier.</summary>
public sealed class MirabilisJalapaAttack : Component
{
    public Plant? mirabilisJalapa;
    public MirabilisJalapaTest? test;

    private MirabilisJalapa? toxin;

    protected override void Awake()
    {
        mirabilisJalapa ??= GetComponentInParent<Plant>();
        toxin = GetComponentInParent<MirabilisJalapa>();
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var plant = mirabilisJalapa;
        if (plant == null || toxin == null || !other.CompareTag("Zombie") || other.GetComponent<Zombie>() is not { } zombie)
            return;
        if (zombie.IsIgnoreBeHurt || zombie.IsBeConfused
            || !Calculation.PhantomJudge_IsThisPlantCanAttackTargetZobie(plant, zombie)
            || !Calculation.IsZombieOnLine(plant.PlantOnLine, zombie, true))
            return;
        // With 3 points of toxin the multiplier is 0.6, so an attack of 100 deals 60.
        zombie.ZombieBeHurt(plant.attack * toxin.DamageMultiplier, plant.attackKind, plant.GetPlantPhantom(), false, null);
    }
}
