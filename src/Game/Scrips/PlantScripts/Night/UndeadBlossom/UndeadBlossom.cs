namespace Game;

/// <summary>
/// A melee plant that starts at a tenth of its hit points and heals over time, from dying zombies
/// and tombstones nearby: healed to two thirds it raises a zombie figure that strikes its target,
/// and below one third it is a flower again whose swing hits the zombies of its line.
/// </summary>
public sealed class UndeadBlossom : Component
{
    private const float StartShare = 0.1f;
    private const float StartDelay = 0.1f;
    private const float FigureOutShare = 0.66f;
    private const float FigureBackShare = 0.33f;
    private const float TickTime = 0.1f;
    private const float RecoverTime = 3;
    private const float RecoverBase = 60;
    private const float RecoverPerTombstone = 10;
    private const float StackHP = 500;
    private const float CarriedStackAttack = 40;
    private const float MergedStackAttack = 35;

    public UndeadBlossomTest? undeadBlossomTest;
    public int Skill_3_StackingTime;
    public GameObject? StackingTimeShow_1;
    public GameObject? StackingTimeShow_2;
    public string SuccessStackingTimeAnnex = "";
    public float RecoverTimer = -1;
    public Animator? animator;
    public Zombie? TargetZombie;
    public bool HasZombie;
    public AudioSource? NormalAttackAudio;
    public AudioSource? ZombieAttackAudio;
    public AudioSource? ZombieDebutAudio;
    public AudioSource? ZombieLeaveAudio;
    public float UpdateCd = -1;
    public string RecoverAnnex = "";

    private Plant plant = null!;
    private PlantSleep? sleep;

    protected override void Awake()
    {
        plant = GetComponent<Plant>()!;
        sleep = GetComponent<PlantSleep>();
    }

    /// <summary>Runs after the plant's own start, so the kind's numbers are already set when the carried stacks add to them.</summary>
    protected override void Start()
    {
        switch (Skill_3_StackingTime)
        {
            case 1:
                StackingTimeShow_1?.SetActive(true);
                RaiseStats(StackHP, CarriedStackAttack);
                break;
            case 2:
                StackingTimeShow_1?.SetActive(true);
                StackingTimeShow_2?.SetActive(true);
                RaiseStats(2 * StackHP, 2 * CarriedStackAttack);
                break;
        }
        animator = GetComponent<Animator>();
        plant.height = PlantHeight.VeryShort;
        StartCoroutine(Calculation.Delay(StartDelay, () => plant.nowHP = StartShare * plant.maxHP));
    }

    private void RaiseStats(float hp, float attack)
    {
        plant.maxHP += hp;
        plant.nowHP += hp;
        plant.attack += attack;
    }

    private static bool Skill1 => TechTreeStaticManager.UndeadBlossomSkill_1 && !Calculation.IsIZ();

    private bool IsAwake => sleep == null || sleep.IsWakeUp;

    protected override void Update()
    {
        if (plant.IsPlantAlmanac || !IsAwake || plant.plantState == PlantState.Disable)
            return;
        if (UpdateCd < 0)
        {
            UpdateCd += Time.DeltaTime;
        }
        else
        {
            UpdateCd -= TickTime;
            Tick();
        }
        RecoverUpdate();
    }

    private void Tick()
    {
        if (plant.nowHP >= FigureOutShare * plant.maxHP)
            HasZombie = true;
        else if (plant.nowHP <= FigureBackShare * plant.maxHP)
            HasZombie = false;
        animator?.SetBool("HasZombie", HasZombie);
        if (TargetZombie != null)
        {
            animator?.SetBool("ZombieAttack", HasZombie);
            animator?.SetBool("Attack", !HasZombie);
        }
        if (TargetZombie != null && (!CanStrike(TargetZombie) || TargetZombie.IsDying || TargetZombie.ZombieOnLine != plant.PlantOnLine))
            TargetZombie = null;
    }

    private bool CanStrike(Zombie zombie) =>
        Calculation.PhantomJudge_IsThisPlantCanAttackTargetZobie(plant, zombie) && !zombie.IsIgnoreBeHurt && !zombie.IsBeConfused;

    /// <summary>The figure stands guard rather than mending, unless the first skill lets it do both.</summary>
    private void RecoverUpdate()
    {
        if (HasZombie && !Skill1)
            return;
        if (RecoverTimer < 0)
        {
            RecoverTimer += Time.DeltaTime;
            return;
        }
        RecoverTimer -= RecoverTime;
        int tombstones = undeadBlossomTest != null ? undeadBlossomTest.TombstoneNumbers : 0;
        Heal(RecoverBase + RecoverPerTombstone * tombstones);
    }

    private void Heal(float recover)
    {
        plant.PlantRecover(recover, false);
        Spawn(RecoverAnnex);
    }

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (TargetZombie != null || !other.CompareTag("Zombie") || other.GetComponentInParent<Zombie>() is not { } zombie)
            return;
        if (CanStrike(zombie) && !zombie.IsDying && Calculation.IsZombieOnLine(plant.PlantOnLine, zombie))
            TargetZombie = zombie;
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (other.CompareTag("Zombie"))
            TargetZombie = null;
    }

    /// <summary>An event at the end of the flower's swing.</summary>
    public void FinishNormalAttack() => animator?.SetBool("Attack", false);

    /// <summary>An event of the figure's strike.</summary>
    public void ZombieAttack()
    {
        if (Skill1)
            Heal(30 + 0.005f * plant.maxHP);
        animator?.SetBool("ZombieAttack", false);
        TargetZombie?.ZombieBeHurt(plant.attack, plant.attackKind, plant.GetPlantPhantom(), false, null);
    }

    /// <summary>An event as the figure has come out.</summary>
    public void DebutRecover()
    {
        plant.height = PlantHeight.Normal;
        if (Skill1)
            Heal(0.1f * plant.maxHP);
    }

    /// <summary>An event as the figure has gone back.</summary>
    public void Lost() => plant.height = PlantHeight.VeryShort;

    /// <summary>Another blossom merged onto this one: the first two merges raise its numbers.</summary>
    public void Skill_3_Up()
    {
        Skill_3_StackingTime += 1;
        if (Skill_3_StackingTime > 2)
            return;
        Spawn(SuccessStackingTimeAnnex);
        (Skill_3_StackingTime == 1 ? StackingTimeShow_1 : StackingTimeShow_2)?.SetActive(true);
        RaiseStats(StackHP, MergedStackAttack);
    }

    public void PlayZombieLeaveAudio() => ZombieLeaveAudio?.Play();

    public void PlayZombieDebutAudio()
    {
        if (!plant.IsPlantAlmanac)
            ZombieDebutAudio?.Play();
    }

    public void PlayZombieAttackAudio() => ZombieAttackAudio?.Play();

    public void PlayNormalAttackAudio() => NormalAttackAudio?.Play();

    private void Spawn(string template)
    {
        if (template.Length > 0)
            Instantiate(template, Transform.Position);
    }
}
