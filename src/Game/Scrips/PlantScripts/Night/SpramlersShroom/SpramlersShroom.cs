namespace Game;

/// <summary>
/// The tombstone-disturbing shroom: its stomp disturbs the tombstones of its three lines, each of
/// which is hurt and raises a hypnotised zombie; with its fourth skill it stays and stomps every
/// seven seconds, reaching any line but raising one zombie a stomp.
/// </summary>
public sealed class SpramlersShroom : Component
{
    public const int Skill_2_SunCost = 50;
    public const float TombstoneDamage = 350;
    public const float Skill_3_TombstoneDamage = 2000;

    /// <summary>The ordinary choice of raised zombies.</summary>
    public List<string> zombies = [];

    /// <summary>The stronger choice of the first skill.</summary>
    public List<string> zombies_Skill_1 = [];

    /// <summary>The plant-headed zombies of the second skill.</summary>
    public List<string> zombies_Skill_2 = [];

    /// <summary>The zombie the second skill raises; a merge onto a plant picks it.</summary>
    public string Skill_2_TargetZombie = "";

    public Animator? animator;
    public float Skill_4_Timer;
    public float Skill_4_Time = 7;

    /// <summary>Template of the disturbance that a stomp sends out.</summary>
    public string ProduceZombieAnnex = "";

    private Plant plant = null!;

    protected override void Awake()
    {
        plant = GetComponent<Plant>()!;
        animator = GetComponent<Animator>();
        Skill_4_Start();
    }

    private static bool Skill(bool flag) => flag && !Calculation.IsIZ();

    public static bool HasSkill_4 => Skill(TechTreeStaticManager.SpramlersShroomSkill_4);

    protected override void Update()
    {
        if (!HasSkill_4)
            return;
        Skill_4_Timer += Time.DeltaTime;
        if (Skill_4_Timer >= Skill_4_Time)
        {
            Skill_4_Timer = 0;
            animator?.SetBool("Attack", true);
        }
    }

    public void Skill_4_Start() => animator?.SetBool("Skill_4", true);

    /// <summary>An event of the stomp: the repeated stomp of the fourth skill has begun.</summary>
    public void ExieSkill_4_Attack() => animator?.SetBool("Attack", false);

    /// <summary>An event of the stomp: the disturbance goes out from the shroom.</summary>
    public void ProduceDisturbance()
    {
        var level = LevelStaticManager.NowLevel;
        var made = Instantiate(ProduceZombieAnnex, Transform.Position, level != null ? level.Transform : null);
        if (made?.GetComponent<SpramlersShroomProduceZombieAnnex>() is { } disturbance)
            disturbance.spramlersShroom = plant;
    }

    /// <summary>An event at the end of the stomp: without the fourth skill the shroom has done its work and goes.</summary>
    public void FinishDisturbance()
    {
        if (!HasSkill_4)
            plant.DeleteThePlant();
    }

    /// <summary>A merge onto a plant: the second skill raises that plant's zombie from now on.</summary>
    public void GetSkill_2_TargetZombie(PlantType plantType)
    {
        ZombieType? kind = plantType switch
        {
            PlantType.PeaShooter => ZombieType.PeaShooterZombie,
            PlantType.Wallnut => ZombieType.NutZombie,
            PlantType.Chomper => ZombieType.ChomperZombie,
            PlantType.DoomShroom => ZombieType.DoomShroomZombie,
            PlantType.AloeGunner => ZombieType.AloeGunnerZombie,
            _ => null,
        };
        if (kind is { } k)
            SetSkill_2_TargetZombieType(k);
    }

    public void SetSkill_2_TargetZombieType(ZombieType zombieType)
    {
        var name = ZombieCatalogue.TemplateName(zombieType);
        int at = zombies_Skill_2.LastIndexOf(name);
        if (at >= 0)
            Skill_2_TargetZombie = zombies_Skill_2[at];
    }

    /// <summary>The zombie a disturbed tombstone raises, paying the second skill's sun when it raises one.</summary>
    public string? ChooseZombie()
    {
        if (Skill(TechTreeStaticManager.SpramlersShroomSkill_1))
            return ConfusedZombieSummon.Pick(zombies_Skill_1);
        if (Skill(TechTreeStaticManager.SpramlersShroomSkill_2))
        {
            // A plant-headed zombie the game cannot make is not paid for.
            if (!Engine.Current.Templates.Contains(Skill_2_TargetZombie))
                return null;
            SunManagers.Instance?.ReduceSunPoint(Skill_2_SunCost);
            return Skill_2_TargetZombie;
        }
        return ConfusedZombieSummon.Pick(zombies);
    }

    public static float DamageToTombstone =>
        Skill(TechTreeStaticManager.SpramlersShroomSkill_3) ? Skill_3_TombstoneDamage : TombstoneDamage;
}
