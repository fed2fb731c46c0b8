namespace Game;

/// <summary>
/// The magnet-shroom: a night plant that strikes the armour of zombies near its line and, on a
/// click, pulls the iron armour off a zombie, holding it while it cools down.
/// </summary>
public sealed class Magnetshroom : Component
{
    private const int RadiationVictims = 5;
    private const int MaxAttackRises = 10;

    public MagnetshroomTest? magnetshroomTest;
    public MagnetshroomState magnetshroomState = MagnetshroomState.Standby;

    /// <summary>Template of the pull effect.</summary>
    public string magnetshroomAnnex = "";

    /// <summary>Below 0 while cooling; counts up to 0.</summary>
    public float CoolingTimer;

    public Animator? animator;
    public GameObject? SuckUpIronArmorPosition;
    public GameObject? TargetArmor;
    public Vector3 TargetArmorOriginSize;

    /// <summary>Template of the empty container an armour of several pieces is copied into.</summary>
    public string ArmorFather = "";

    public float Plant_ClickCd = -1;
    public Zombie? SuckUpIronArmorTargetZombie;
    public AudioSource? SuckUpAudio;
    public float DestroyArmorBaseTime = 30;
    public float DetsroyArmorTime = 1;
    public int Skill_2_AttackUpTime;

    /// <summary>Templates of the hit effect and of the radiated hit's effect.</summary>
    public string AttackAnnex = "";
    public string AttackSkill_2_Annex = "";

    /// <summary>Below 0 the hit effect is not shown; counts up to 0.</summary>
    public float ProduceAttackAnnexTimer;

    private Plant? plant;
    private PlantSleep? sleep;
    private readonly List<Zombie> victims = [];

    protected override void Awake()
    {
        animator = GetComponent<Animator>();
        plant = GetComponent<Plant>();
        sleep = GetComponent<PlantSleep>();
    }

    protected override void Update()
    {
        if (sleep != null && !sleep.IsWakeUp)
            return;
        if (Plant_ClickCd < 0 && plant != null && plant.plantState != PlantState.Disable)
            Plant_ClickCd += Time.DeltaTime;
        ProduceAttackAnnexTimerUpdate();
        MagnetshroomStateUpdate();
    }

    public void ProduceAttackAnnexTimerUpdate()
    {
        if (ProduceAttackAnnexTimer < 0)
            ProduceAttackAnnexTimer += Time.DeltaTime;
    }

    public void MagnetshroomStateUpdate()
    {
        switch (magnetshroomState)
        {
            case MagnetshroomState.Standby:
                if (magnetshroomTest != null && magnetshroomTest.TargetZombie != null)
                    animator?.SetBool("Attack", true);
                break;
            case MagnetshroomState.Cooling:
                if (CoolingTimer < 0)
                    CoolingTimer = Math.Min(0, CoolingTimer + Time.DeltaTime);
                if (TargetArmor != null)
                    TargetArmor.Transform.LocalScale = TargetArmorOriginSize * (MathF.Abs(CoolingTimer) / DetsroyArmorTime);
                if (CoolingTimer >= 0)
                    animator?.SetBool("Cooling", false);
                break;
        }
    }

    public void ShiftToAttack() => magnetshroomState = MagnetshroomState.Attack;

    public void ShiftToCooling() => magnetshroomState = MagnetshroomState.Cooling;

    public void ShiftToStandby() => magnetshroomState = MagnetshroomState.Standby;

    /// <summary>An event of the attack animation: the strike on the armoured zombie in range.</summary>
    public void AttackTargetZombie()
    {
        var target = magnetshroomTest?.TargetZombie;
        if (target == null || plant == null)
        {
            animator?.SetBool("Attack", false);
            return;
        }
        if (ProduceAttackAnnexTimer >= 0)
        {
            if (AttackAnnex.Length > 0)
                Instantiate(AttackAnnex, target.Transform.Position);
            ProduceAttackAnnexTimer = -1;
        }
        target.ZombieBeHurt(CarryOutAttack(target), plant.attackKind, plant.GetPlantPhantom(), false, plant);
        if (Skill(TechTreeStaticManager.MagnetshroomSkill_1) && 12 * NeighbourMagnets() >= Random.Range(0, 101))
            Radiate();
        magnetshroomTest!.TargetZombie = null;
    }

    /// <summary>The strike's damage: the plant's attack while the zombie wears armour, nothing once it has none.</summary>
    public float CarryOutAttack(Zombie zombie)
    {
        float bonus = 0;
        if (Skill(TechTreeStaticManager.MagnetshroomSkill_3))
            bonus = 0.008f * (Math.Max(0, zombie.nowDefence) + Math.Max(0, zombie.nowSecondDefence));
        if (HasArmor(zombie))
            return bonus + (plant?.attack ?? 0);
        animator?.SetBool("Attack", false);
        return 0;
    }

    public static bool HasArmor(Zombie zombie) => zombie.nowDefence > 0 || zombie.nowSecondDefence > 0;

    private int NeighbourMagnets()
    {
        var cell = plant?.OnCell;
        if (cell == null)
            return 0;
        int n = 0;
        foreach (var next in (ReadOnlySpan<CellScript?>)[cell.LeftCell, cell.RightCell, cell.UpCell, cell.DownCell])
        {
            if (next != null && next.currectPlant != null && next.currectPlant.plantType == PlantType.Magnetshroom)
                n++;
        }
        return n;
    }

    /// <summary>Half a strike to up to five armoured zombies anywhere on the lawn, in any world.</summary>
    private void Radiate()
    {
        var level = LevelStaticManager.NowLevel;
        if (level == null)
            return;
        victims.Clear();
        foreach (var zombie in level.GetComponentsInChildren<Zombie>())
        {
            if (HasArmor(zombie))
                victims.Add(zombie);
        }
        // A partial shuffle: the first five places end up holding five different zombies drawn at random.
        int count = Math.Min(RadiationVictims, victims.Count);
        for (int i = 0; i < count; i++)
        {
            int j = Random.Range(i, victims.Count);
            (victims[i], victims[j]) = (victims[j], victims[i]);
            var victim = victims[i];
            if (AttackSkill_2_Annex.Length > 0)
                Instantiate(AttackSkill_2_Annex, victim.Transform.Position);
            victim.ZombieBeHurt(0.5f * CarryOutAttack(victim), plant!.attackKind, plant.GetPlantPhantom(), false, plant);
        }
        victims.Clear();
    }

    /// <summary>The pointer's click probe touching the magnet is a click on it.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.GetComponent<MouseDownClickJudgment>() == null)
            return;
        if (magnetshroomState == MagnetshroomState.Cooling || !LevelStaticManager.IsLevelPlaying || LevelStaticManager.IsLevelPaused
            || LevelStaticManager.IsPlantOnHand || LevelStaticManager.IsUsingSecondProp || LevelStaticManager.IsUsingGlovel
            || LevelStaticManager.IsUsingShovel || Plant_ClickCd < 0)
            return;
        SuckUpIronArmor();
    }

    /// <summary>Releases a pull at the plant.</summary>
    public void SuckUpIronArmor()
    {
        if (magnetshroomAnnex.Length == 0)
            return;
        var pull = Instantiate(magnetshroomAnnex, Transform.Position)?.GetComponent<MagnetshroomAnnex>();
        if (pull != null)
            pull.magnetshroom = this;
    }

    /// <summary>A zombie whose iron armour the magnet can pull: one of the five iron-armoured kinds, its first armour still on.</summary>
    public bool JudgeTargetZombieArmor(Zombie? zombie)
    {
        if (zombie == null || zombie.IsBeConfused)
            return false;
        return zombie.zombieType is ZombieType.ScreenDoorZombie or ZombieType.ShieldBearer or ZombieType.ArmoredRevenant
            or ZombieType.GhostCenturion or ZombieType.GhostFlagBearer
            && zombie.nowDefence > 0;
    }

    public void GoCooling() => animator?.SetBool("Cooling", true);

    /// <summary>An event of the cooling animation.</summary>
    public void PlaySuckUpAudio() => SuckUpAudio?.Play();

    /// <summary>An event of the cooling animation: the caught zombie hands its armour over, if it still can.</summary>
    public void SucceedInSuckUpIronArmor()
    {
        var zombie = SuckUpIronArmorTargetZombie;
        if (zombie == null || zombie.IsDying || !JudgeTargetZombieArmor(zombie))
            return;
        zombie.GetComponent<IIronArmorWearer>()?.SuckUpIronArmor(this);
    }

    /// <summary>Called by the zombie during the hand-over: heavy armour takes longer to cool off.</summary>
    public void CarryOutDetsroyArmorTime(float nowDefence)
    {
        float time = nowDefence > 600 ? DestroyArmorBaseTime + (nowDefence - 600) / 20 : DestroyArmorBaseTime;
        DetsroyArmorTime = time;
        CoolingTimer = -time;
    }

    /// <summary>Called by the zombie during the hand-over: the armour flies to the magnet, which owns it from now on.</summary>
    public void SuckUp(GameObject armor)
    {
        TargetArmor = armor;
        TargetArmorOriginSize = armor.Transform.LocalScale;
        var holder = SuckUpIronArmorPosition != null ? SuckUpIronArmorPosition : GameObject;
        armor.Transform.MoveTo(holder.Transform.Position, 1).OnComplete(() =>
        {
            if (holder != null && armor != null)
                armor.Transform.SetParent(holder.Transform);
        });
    }

    /// <summary>An event at the end of the cooling animation.</summary>
    public void FinishCooling()
    {
        magnetshroomState = MagnetshroomState.Standby;
        CoolingTimer = 0;
        if (TargetArmor == null)
            return;
        Destroy(TargetArmor);
        TargetArmor = null;
        if (Skill(TechTreeStaticManager.MagnetshroomSkill_2) && Skill_2_AttackUpTime < MaxAttackRises && plant != null)
        {
            Skill_2_AttackUpTime++;
            plant.attack *= 1.2f;
        }
    }

    /// <summary>Moved by the glove: the old target may no longer be in range.</summary>
    public void LoseTargetZombie()
    {
        if (magnetshroomTest != null)
            magnetshroomTest.TargetZombie = null;
    }

    /// <summary>The watering can ends the cooling at once.</summary>
    public void WaterCanRecover()
    {
        CoolingTimer = 0;
        if (magnetshroomState == MagnetshroomState.Cooling)
            animator?.SetBool("Cooling", false);
    }

    /// <summary>An armour still flying in belongs to the magnet: it goes with it.</summary>
    protected override void OnDestroy()
    {
        if (TargetArmor != null)
            Destroy(TargetArmor);
    }

    private static bool Skill(bool flag) => flag && !Calculation.IsIZ();
}
