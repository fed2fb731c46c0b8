/*
 * Gathers what the blast of RedDemonEquinoxFlower depends on. Each trigger stay either feeds
 * Nutrient from a dying zombie or lists a living one the flower can hit and raises HasZombieAhead.
 * The flower reads that flag to set its IsBoom animation once it has enough nutrient and its rest
 * is over. Update ages the list, so the flag holds only while stay calls keep renewing it.
 */
namespace Game;

/// <summary>
/// The crimson flower's probe over its three lines: corpses in it feed the flower, and the zombies
/// listed in it are what a blast waits for. The list is emptied every second and refilled by the zombies inside.
/// </summary>
public sealed class RedDemonEquinoxFlowerAbsorb : Component
{
    private const float CorpseNutrientRate = 8;

    public RedDemonEquinoxFlower? equinoxFlower;
    public bool HasZombieAhead;
    public List<Zombie> zombies = [];
    public float DebugAttackTimer;

    private Plant? plant;
    private BoxCollider2D? box;

    protected override void Awake()
    {
        equinoxFlower ??= GetComponentInParent<RedDemonEquinoxFlower>();
        plant = GetComponentInParent<Plant>();
        box = GetComponent<BoxCollider2D>();
        if (box != null)
            box.Enabled = false;
    }

    protected override void Update()
    {
        // The collider stays off while the plant is Disable, so a flower not yet placed neither
        // feeds nor lists zombies; once on, it is not switched off here.
        if (box != null && !box.Enabled && plant != null && plant.plantState != PlantState.Disable)
            box.Enabled = true;
        // The timer climbs from about -1 to 0, then drops by 1 and empties the list, which clears
        // out stale entries about once a second.
        if (DebugAttackTimer < 0)
        {
            DebugAttackTimer += Time.DeltaTime;
        }
        else
        {
            DebugAttackTimer -= 1;
            zombies.Clear();
        }
        if (zombies.Count == 0)
        {
            HasZombieAhead = false;
            return;
        }
        // At most one entry that is gone or stands in the other world is removed per frame.
        int gone = zombies.FindIndex(z => z == null || plant == null || z.IsPhantom != plant.GetPlantPhantom());
        if (gone >= 0)
            zombies.RemoveAt(gone);
    }

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (plant == null || equinoxFlower == null || !other.CompareTag("Zombie") || other.GetComponent<Zombie>() is not { } zombie)
            return;
        if (!Calculation.IsZombieOnLine(plant.PlantOnLine, zombie, true))
            return;
        if (zombie.IsDying)
        {
            // One corpse gives 8 nutrient a second, so five seconds beside it yield the 40 a blast
            // needs. The corpse's world is not checked.
            if (!zombie.IsBeConfused)
                equinoxFlower.Nutrient += CorpseNutrientRate * Time.DeltaTime;
        }
        else if (!zombie.IsIgnoreBeHurt && !zombie.IsBeConfused && Calculation.PhantomJudge_IsThisPlantCanAttackTargetZobie(plant, zombie))
        {
            if (!zombies.Exists(z => z != null && z.ZombieNumbering == zombie.ZombieNumbering))
                zombies.Add(zombie);
            HasZombieAhead = true;
        }
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (plant == null || !other.CompareTag("Zombie") || other.GetComponent<Zombie>() is not { } zombie)
            return;
        if (!Calculation.IsZombieOnLine(plant.PlantOnLine, zombie, true))
            return;
        zombies.Remove(zombie);
        // The flag drops even if others remain inside; their next stay call raises it again.
        HasZombieAhead = false;
    }
}
