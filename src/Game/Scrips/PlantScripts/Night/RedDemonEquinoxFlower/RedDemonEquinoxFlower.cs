namespace Game;

/// <summary>
/// The crimson flower: it swipes at zombies of its line, paying a third of its hit points for each
/// swing; kills and corpses nearby feed it, and at 40 nutrient it may blast its three lines, which heals it.
/// </summary>
public sealed class RedDemonEquinoxFlower : Component
{
    public const float BoomNutrient = 40;
    private const float KillNutrient = 8;
    private const float BoomRest = 10;
    private const float HpFloor = 10;
    private const float Skill4HpFloor = 0.4f;
    private const float KeptHp = 0.67f;
    private const float Skill3Life = 8;

    public float Nutrient;
    public RedDemonEquinoxFlowerTest? Test;
    public RedDemonEquinoxFlowerAbsorb? Absorb;
    public RedDemonEquinoxFlowerAttack? NormalAttack;
    public AudioSource? NormalAttackAudio;
    public Animator? animator;
    public GameObject? HpHalfShow;
    public bool IsCanBoom;
    public float BoomCdTimer;
    public GameObject? Fires;
    public float Skill_3_DieTimer;

    private Plant plant = null!;
    private bool killedBySkill3;

    protected override void Awake()
    {
        plant = GetComponent<Plant>()!;
        animator = GetComponent<Animator>();
        if (Skill(TechTreeStaticManager.RedDemonEquinoxFlowerSkill_3))
            Nutrient = BoomNutrient;
    }

    private static bool Skill(bool flag) => flag && !Calculation.IsIZ();

    /// <summary>The share of maximum hit points at or below which the flower hits harder and shows its wound.</summary>
    public static float LowHpShare => Skill(TechTreeStaticManager.RedDemonEquinoxFlowerSkill_2) ? 0.7f : 0.5f;

    protected override void Update()
    {
        if (Test != null && Test.HasZombieAhead)
            animator?.SetBool("Attack", true);
        Fires?.SetActive(IsCanBoom);
        if (BoomCdTimer < 0)
            BoomCdTimer += Time.DeltaTime;
        if (IsCanBoom && BoomCdTimer >= 0)
            animator?.SetBool("IsBoom", Absorb != null && Absorb.HasZombieAhead);
        IsCanBoom = Nutrient >= BoomNutrient;
        HpHalfShow?.SetActive(plant.nowHP <= plant.maxHP * LowHpShare);
        Skill3Update();
    }

    private void Skill3Update()
    {
        Skill_3_DieTimer += Time.DeltaTime;
        // A flower still in the player's hand is not killed: the card would be left holding nothing.
        if (Skill_3_DieTimer < Skill3Life || killedBySkill3 || !Skill(TechTreeStaticManager.RedDemonEquinoxFlowerSkill_3)
            || plant.IsPlantAlmanac || !LevelStaticManager.IsLevelPlaying || plant.plantState == PlantState.Disable)
            return;
        killedBySkill3 = true;
        plant.KillThePlant();
    }

    /// <summary>The damage factor of the first skill: stronger the more the flower is wounded, but never a heal.</summary>
    public float Skill1Factor() => TechTreeStaticManager.RedDemonEquinoxFlowerSkill_1
        ? Math.Max(0, 1.5f - 2 * plant.nowHP / plant.maxHP)
        : 1;

    /// <summary>A swipe's or a blast's hit before the factor of the first skill: harder when wounded.</summary>
    public float WoundedFactor() => plant.nowHP <= plant.maxHP * LowHpShare ? 1.33f : 1;

    public void KillZombieOntainNutrient() => Nutrient += KillNutrient;

    /// <summary>The watering can: enough nutrient to blast.</summary>
    public void WaterCanRecover() => Nutrient = BoomNutrient;

    public void PlayNormalAttackAudio() => NormalAttackAudio?.Play();

    public void ResetAttack()
    {
        if (NormalAttack != null)
            NormalAttack.Attack = 0;
    }

    public void ExitAttack()
    {
        LostHp();
        animator?.SetBool("Attack", false);
    }

    /// <summary>A swing's cost: a third of the hit points, down to a floor that a weaker flower is raised to.</summary>
    public void LostHp()
    {
        float floor = Skill(TechTreeStaticManager.RedDemonEquinoxFlowerSkill_4) ? Skill4HpFloor * plant.maxHP : HpFloor;
        plant.nowHP = Math.Max(floor, KeptHp * plant.nowHP);
    }

    public void ClearNutrient()
    {
        IsCanBoom = false;
        Nutrient = 0;
        BoomCdTimer -= BoomRest;
    }

    public void ExitBoom() => animator?.SetBool("IsBoom", false);
}
