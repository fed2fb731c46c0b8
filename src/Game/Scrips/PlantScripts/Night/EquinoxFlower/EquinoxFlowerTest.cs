namespace Game;

/// <summary>
/// The equinox flower's probe over its three lines: it lists the zombies a blast may strike and
/// feeds the flower while zombies lie dying in it. The list is emptied every second and refilled
/// by the zombies still inside, so one that vanished without leaving is forgotten.
/// </summary>
public sealed class EquinoxFlowerTest : Component
{
    private const float NutrientRate = 3;
    private const float Skill2NutrientRate = 3.75f;

    public EquinoxFlower? equinoxFlower;
    public bool HasZombieAhead;
    public List<Zombie> zombies = [];
    public float DebugAttackTimer;

    private Plant? plant;
    private BoxCollider2D? box;

    protected override void Awake()
    {
        equinoxFlower ??= GetComponentInParent<EquinoxFlower>();
        plant = GetComponentInParent<Plant>();
        box = GetComponent<BoxCollider2D>();
        if (box != null)
            box.Enabled = false;
    }

    protected override void Update()
    {
        if (box != null)
            box.Enabled = plant != null && plant.plantState != PlantState.Disable;
        if (DebugAttackTimer < 0)
        {
            DebugAttackTimer += Time.DeltaTime;
        }
        else
        {
            DebugAttackTimer -= 1;
            zombies.Clear();
        }
        JudgmentZombies();
    }

    /// <summary>Drops at most one listed zombie the flower can no longer strike.</summary>
    public void JudgmentZombies()
    {
        if (zombies.Count == 0)
        {
            HasZombieAhead = false;
            return;
        }
        int gone = zombies.FindIndex(z => z == null || z.IsBeConfused || !Calculation.PhantomJudge_IsThisPlantCanAttackTargetZobie(plant, z));
        if (gone >= 0)
            zombies.RemoveAt(gone);
    }

    public void AddZombieInList(Zombie zombie)
    {
        if (!zombies.Exists(z => z != null && z.ZombieNumbering == zombie.ZombieNumbering))
            zombies.Add(zombie);
    }

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (plant == null || equinoxFlower == null || !other.CompareTag("Zombie") || other.GetComponent<Zombie>() is not { } zombie)
            return;
        if (!Calculation.IsZombieOnLine(plant.PlantOnLine, zombie, true))
            return;
        if (zombie.IsDying)
        {
            float rate = TechTreeStaticManager.EquinoxFlowerSkill_2 && !Calculation.IsIZ() ? Skill2NutrientRate : NutrientRate;
            equinoxFlower.Nutrient += rate * Time.DeltaTime;
        }
        else if (!zombie.IsIgnoreBeHurt && !zombie.IsBeConfused && !zombie.IsDying
                 && Calculation.PhantomJudge_IsThisPlantCanAttackTargetZobie(plant, zombie))
        {
            AddZombieInList(zombie);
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
        HasZombieAhead = false;
    }
}
