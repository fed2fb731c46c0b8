namespace Game;

/// <summary>
/// The ice on a frozen zombie: it holds the zombie still for as long as its animation runs and
/// thaws it at the end; a zombie that becomes immune to chill breaks out at once.
/// </summary>
public sealed class IcePauseAnnex : Component
{
    public const float Skill_1_SlowFactor = 2;
    public const float Skill_1_AfterSnow = -3;
    public const float Skill_3_Share = 0.05f;
    public const float Skill_3_Interval = 1;
    public const float Skill_3_ThawDamage = 20;
    public const int Skill_4_Scale = 15;
    public const float Skill_4_Least = 0.1f;

    public Zombie? TargetZombie;

    /// <summary>Template of the thaw effect.</summary>
    public string ExitAnnex = "";

    /// <summary>The ice-shroom's world, taken when the ice was made.</summary>
    public bool IsPhantom;

    public float IceAttackTimer;

    private static bool Skill(bool flag) => flag && !Calculation.IsIZ();

    protected override void Start()
    {
        if (GetComponent<Animator>() is { } animator)
        {
            if (Skill(TechTreeStaticManager.IceShroomSkill_1))
                animator.Speed /= Skill_1_SlowFactor;
            if (Skill(TechTreeStaticManager.IceShroomSkill_4))
                animator.Speed /= Skill_4_Factor(LevelStaticManager.AllZombies);
        }
        if (TargetZombie != null && Zombie.LineLayer(TargetZombie.ZombieOnLine) is { } layer)
        {
            foreach (var r in GetComponentsInChildren<SpriteRenderer>(true))
                r.SortingLayerName = layer;
        }
    }

    /// <summary>How many times as long the fourth skill makes the freeze, by the zombies on the lawn.</summary>
    public static float Skill_4_Factor(int zombies)
    {
        int q = Skill_4_Scale / (zombies + 1);
        return q >= 1 ? q : Skill_4_Least;
    }

    protected override void Update()
    {
        var target = TargetZombie;
        if (target == null)
            return;
        if (target.IsIgnoreSnow)
        {
            Destroy(GameObject);
            return;
        }
        bool skill3 = Skill(TechTreeStaticManager.IceShroomSkill_3);
        if (skill3)
        {
            IceAttackTimer += Time.DeltaTime;
            if (IceAttackTimer >= 0)
            {
                IceAttackTimer = -Skill_3_Interval;
                target.ZombieBeHurt(target.maxHP * Skill_3_Share, AttackKind.Bomb, IsPhantom, false, null);
            }
        }
        Transform.Position = target.Transform.Position;
        target.IsIcePause = true;
        target.IsSnow = true;
        target.SnowTimer = Skill(TechTreeStaticManager.IceShroomSkill_1) ? Skill_1_AfterSnow : 0;
        target.CarryZombieSpeed();
    }

    /// <summary>An event at the end of the freeze animation: the zombie thaws.</summary>
    public void ExitIcePause()
    {
        var target = TargetZombie;
        if (target != null)
        {
            if (TechTreeStaticManager.IceShroomSkill_3)
                target.ZombieBeHurt(Skill_3_ThawDamage, AttackKind.Bomb, IsPhantom, false, null);
            if (ExitAnnex.Length > 0)
                Instantiate(ExitAnnex, Transform.Position);
            target.IsIcePause = false;
            target.CarryZombieSpeed();
        }
        Destroy(GameObject);
    }
}
