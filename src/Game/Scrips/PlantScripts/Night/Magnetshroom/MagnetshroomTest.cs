/*
 * Keeps one armoured zombie in TargetZombie for the magnet, which starts its attack on seeing it
 * and empties the field after a strike. Contacts with the circle fill the field again, and Update
 * drops a zombie that has lost its armour or become confused.
 */
namespace Game;

/// <summary>The magnet's range: an armoured zombie on its line or the lines beside it, within the circle.</summary>
public sealed class MagnetshroomTest : Component
{
    public Zombie? TargetZombie;
    public Magnetshroom? magnetshroom;

    private CircleCollider2D? circle;
    private Plant? plant;
    private PlantSleep? sleep;

    protected override void Awake()
    {
        circle = GetComponent<CircleCollider2D>();
        magnetshroom ??= GetComponentInParent<Magnetshroom>();
        plant = GetComponentInParent<Plant>();
        sleep = GetComponentInParent<PlantSleep>();
        if (circle is not null)
            circle.Enabled = false;
    }

    protected override void Update()
    {
        // A plant without a PlantSleep counts as awake.
        if (circle is not null)
            circle.Enabled = plant != null && plant.plantState != PlantState.Disable && (sleep == null || sleep.IsWakeUp);
        if (TargetZombie != null && (!Magnetshroom.HasArmor(TargetZombie) || TargetZombie.IsBeConfused))
            TargetZombie = null;
    }

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (plant == null || !other.CompareTag("Zombie") || other.GetComponent<Zombie>() is not { } zombie)
            return;
        // Each valid contact overwrites the last, so with several zombies in range the latest one
        // reported is the target.
        if (Magnetshroom.HasArmor(zombie) && Calculation.IsZombieOnLine(plant.PlantOnLine, zombie, true)
            && Calculation.PhantomJudge_IsThisPlantCanAttackTargetZobie(plant, zombie) && !zombie.IsBeConfused)
            TargetZombie = zombie;
    }
}
