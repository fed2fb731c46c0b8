namespace Game;

/// <summary>
/// The weird-cold plant: it freezes and hits the zombie of its line, and its rage grows with every
/// attack until it raises an ice dragon. With the dragon out it slashes zombies weak enough to fall
/// at once, and the dragon swallows small zombies whole (then digests) or bites large ones.
/// </summary>
public sealed class WeirdCold : Component
{
    private const int RageForDragon = 7;
    private const int MaxRage = 100;
    private const float SlashRest = 4;
    private const float MinDigestionTime = 7;
    private const float LargeBite = 100;

    public WeirdColdAttackTest? attackTest;
    public WeirdColdAttackTest? loongTest;
    public Animator? animator;
    public bool HasLoong;

    /// <summary>The rage: one point per attack; the dragon comes above seven.</summary>
    public int Loong;

    public float LoongDigestionTime = 45;
    public float LoongDigestionTimer;
    public bool IsLoongCanAttack = true;

    /// <summary>Templates of the two frost hits and of the dragon strike.</summary>
    public string weirdColdAttack = "";
    public string weirdColdSpecialAttack = "";
    public string weirdColdLoongAttack = "";

    public AudioSource? LoongAttackSource;
    public AudioSource? LoongDebutSource;
    public AudioSource? LoongStandbyAudio;

    /// <summary>The slash's rest: below 0 the dragon does not slash.</summary>
    public float KillZombieCd;

    public bool IsKillZombie;
    public int CumulativeKillZombiesNumber;
    public float Skill_2_LoongDigestionTimerReduce;
    public float Skill_4_LoongUpTimer;
    public float Skill_4_LoongUpTime = 2;

    private Plant? plant;
    private readonly List<Zombie> candidates = [];

    protected override void Awake()
    {
        animator = GetComponent<Animator>();
        plant = GetComponent<Plant>();
    }

    protected override void Start()
    {
        if (Skill(TechTreeStaticManager.WeirdColdSkill_2))
            LoongDigestionTime *= 0.6f;
        if (Skill(TechTreeStaticManager.WeirdColdSkill_4))
        {
            Loong = 50;
            GiveLoong();
        }
    }

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        if (!TechTreeStaticManager.WeirdColdSkill_1 && HasLoong && loongTest != null && loongTest.HasZombieAhead && IsLoongCanAttack)
            animator?.SetBool("LoongAttack", true);
        if (plant != null && plant.plantState != PlantState.Disable)
            AttackUpdate();
        if (!IsLoongCanAttack)
        {
            LoongDigestionTimer += dt;
            float reduce = Skill(TechTreeStaticManager.WeirdColdSkill_2) ? Skill_2_LoongDigestionTimerReduce : 0;
            if (LoongDigestionTimer >= Math.Max(MinDigestionTime, LoongDigestionTime - reduce))
            {
                LoongDigestionTimer = 0;
                animator?.SetBool("FinishDigestion", true);
                Skill_2_LoongDigestionTimerReduce = 0;
            }
        }
        if (Skill(TechTreeStaticManager.WeirdColdSkill_1))
            KillZombieCd = 0;
        else if (KillZombieCd < 0)
            KillZombieCd = Math.Min(0, KillZombieCd + dt);
        if (Skill(TechTreeStaticManager.WeirdColdSkill_4))
        {
            Skill_4_LoongUpTimer += dt;
            if (Skill_4_LoongUpTimer >= Skill_4_LoongUpTime && Loong < MaxRage)
            {
                Skill_4_LoongUpTimer = 0;
                Loong += 1;
            }
        }
    }

    private void AttackUpdate()
    {
        var target = attackTest?.TargetZombie;
        if (!Skill(TechTreeStaticManager.WeirdColdSkill_4))
        {
            animator?.SetBool("Attack", attackTest != null && attackTest.HasZombieAhead);
            return;
        }
        // With the fourth skill the plant only ever strikes to slash.
        if (attackTest == null || !attackTest.HasZombieAhead || target == null || target.IsBoss || !HasLoong || !IsLoongCanAttack || KillZombieCd < 0)
        {
            animator?.SetBool("Attack", false);
            return;
        }
        IsSlash();
        if (IsKillZombie)
        {
            animator?.SetBool("Attack", true);
            return;
        }
        attackTest.TargetZombie = null;
        attackTest.HasZombieAhead = false;
    }

    /// <summary>Decides a slash when the target is weak enough and the dragon is ready.</summary>
    public void IsSlash()
    {
        var target = attackTest?.TargetZombie;
        if (target != null && CanSlash(target))
        {
            IsKillZombie = true;
            animator?.SetBool("IsSlash", true);
        }
    }

    private bool CanSlash(Zombie target) =>
        !target.IsBoss && HasLoong && IsLoongCanAttack && KillZombieCd >= 0 && GetKillZombieHp() >= target.nowHP;

    public void ExitSlash()
    {
        IsKillZombie = false;
        animator?.SetBool("IsSlash", false);
    }

    public void ExitAttack() => animator?.SetBool("Attack", false);

    /// <summary>The kill line: the health at or below which a zombie falls to a slash; it grows with the rage.</summary>
    public float GetKillZombieHp()
    {
        float maxHP = plant?.maxHP ?? 0;
        float x = maxHP * Loong / (Loong + 30f);
        if (Skill(TechTreeStaticManager.WeirdColdSkill_1))
            x += 50;
        if (Skill(TechTreeStaticManager.WeirdColdSkill_3))
            x = Math.Min(x + 10 * CumulativeKillZombiesNumber, 800);
        return x;
    }

    /// <summary>An event of the attack animation: more rage, then a slash or frost hits.</summary>
    public void Attack()
    {
        Loong += 1;
        GiveLoong();
        var target = attackTest?.TargetZombie;
        if (!HasLoong)
        {
            NormalAttack();
            return;
        }
        if (target != null && IsKillZombie && CanSlash(target))
        {
            KillZombieCd -= SlashRest;
            if (TechTreeStaticManager.WeirdColdSkill_4)
                KillZombieCd -= SlashRest;
            ExitSlash();
            CumulativeKillZombiesNumber += 1;
            Strike(target);
            Skill_2_LoongDigestionTimerReduce += 2;
            Skill_4_Kill();
            return;
        }
        StrongAttack();
    }

    /// <summary>A dragon strike at a zombie marked for the slash.</summary>
    private void Strike(Zombie target)
    {
        target.IsWeirdColdSlash = true;
        if (weirdColdLoongAttack.Length == 0)
            return;
        var strike = Instantiate(weirdColdLoongAttack, target.Transform.Position)?.GetComponent<WeirdColdLoongAttack>();
        if (strike == null)
            return;
        strike.TargetZombie = target;
        strike.FromWeirdCold = plant;
    }

    /// <summary>With the fourth skill a slash may carry on to several other weak zombies of the lawn.</summary>
    public void Skill_4_Kill()
    {
        var level = LevelStaticManager.NowLevel;
        if (!Skill(TechTreeStaticManager.WeirdColdSkill_4) || level == null || LevelStaticManager.AllZombies <= 0
            || LevelStaticManager.AllZombies / 6 + Loong / 5 < Random.Range(0, 101))
            return;
        float line = GetKillZombieHp();
        for (int passes = 0; passes < Random.Range(3, 10); passes++)
        {
            candidates.Clear();
            foreach (var zombie in level.GetComponentsInChildren<Zombie>())
            {
                if (zombie.nowHP <= line && !zombie.IsBoss && !zombie.IsWeirdColdSlash)
                    candidates.Add(zombie);
            }
            if (candidates.Count == 0)
                continue;
            var chosen = candidates[Random.Range(0, candidates.Count)];
            CumulativeKillZombiesNumber += 1;
            Strike(chosen);
        }
        candidates.Clear();
    }

    /// <summary>Without the dragon: one frost hit at the target.</summary>
    public void NormalAttack()
    {
        if (attackTest?.TargetZombie is { } target && target != null)
            FrostHit(weirdColdAttack, target);
    }

    /// <summary>With the dragon: two frost hits at the target.</summary>
    public void StrongAttack()
    {
        if (attackTest?.TargetZombie is not { } target || target == null)
            return;
        FrostHit(weirdColdAttack, target);
        FrostHit(weirdColdSpecialAttack, target);
    }

    private void FrostHit(string template, Zombie target)
    {
        if (template.Length == 0)
            return;
        var hit = Instantiate(template, target.Transform.Position)?.GetComponent<WeirdColdAttack>();
        if (hit == null)
            return;
        hit.TargetZombie = target;
        hit.FromWeirdCold = plant;
    }

    public void GiveLoong()
    {
        if (Loong > RageForDragon && !HasLoong)
            animator?.SetBool("GiveLoong", true);
    }

    /// <summary>An event of the dragon's arrival: the dragon is out, for the plant's life.</summary>
    public void ProduceLoong()
    {
        HasLoong = true;
        animator?.SetBool("HasLoong", true);
        animator?.SetBool("GiveLoong", false);
    }

    public void ExitGiveLoong() => animator?.SetBool("GiveLoong", false);

    public void LoongDebutAudioPlay() => LoongDebutSource?.Play();

    /// <summary>An event of the dragon's bite: small and normal zombies are swallowed whole, larger ones bitten.</summary>
    public void LoongAttack()
    {
        if (!HasLoong)
            return;
        var target = loongTest?.TargetZombie;
        if (target == null)
        {
            animator?.SetBool("LoongDigestion", false);
            animator?.SetBool("LoongAttack", false);
            return;
        }
        if (target.zombieSomatotype is ZombieSomatotype.Small or ZombieSomatotype.Normal)
        {
            IsLoongCanAttack = false;
            target.DeleteZombie();
            animator?.SetBool("LoongDigestion", true);
            return;
        }
        IsLoongCanAttack = true;
        animator?.SetBool("LoongDigestion", false);
        target.ZombieBeHurt(LargeBite, AttackKind.Bomb, plant != null && plant.GetPlantPhantom(), false, null);
    }

    public void LoongAttackAudioPlay() => LoongAttackSource?.Play();

    /// <summary>An event at the end of the digestion: the dragon is ready again.</summary>
    public void FinishDigestion()
    {
        IsLoongCanAttack = true;
        animator?.SetBool("FinishDigestion", false);
        animator?.SetBool("LoongDigestion", false);
        animator?.SetBool("LoongAttack", false);
    }

    /// <summary>The dragon's idle growl, one time in ten.</summary>
    public void LoongStandbyAudioPlay()
    {
        if (Random.Range(0, 10) == 1)
            LoongStandbyAudio?.Play();
    }

    private static bool Skill(bool flag) => flag && !Calculation.IsIZ();
}
