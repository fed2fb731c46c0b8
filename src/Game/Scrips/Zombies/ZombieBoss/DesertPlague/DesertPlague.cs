namespace Game;

/// <summary>
/// The desert plague, the boss of the day lawn: it jumps between cells, charges along a line, strikes
/// plants from afar, blights the lawn and summons zombies on a cycle of timed skills. Wasteland makes it
/// stronger, and its second form turns the cycle faster and adds a special every 25 s.
/// </summary>
public sealed class DesertPlague : Component
{
    private const float BiteOnZombie = 10;

    public List<AudioSource> audioSources = [];
    public Animator? animator;

    public string LargeVenom = "";
    public string WlitAnnex = "";
    public string WasteLandAnnex = "";
    public float UseSkillTime = 10;
    public float UseSkillTimer;
    public bool IsCanUseSkill = true;
    public bool IsLevel_2;
    public float Level_2_SkillTime = 25;
    public float Level_2_SkillTimer;
    public bool IsRecovering;
    public bool IsCharge;
    public float VertigoTimer;
    public string ChargeAnnex = "";
    public int UseSkillTimes;
    public string venomerZombieBoomAnnex = "";
    public string SmallVenomerZombieBoomAnnex = "";
    public int Energy;
    public string desertPlagueSkill_1 = "";
    public float Skill_1_Time = 40;
    public float Skill_1_Timer;
    public bool Skill_1_CanUse;
    public float Skill_2_Time = 60;
    public float Skill_2_Timer;
    public bool Skill_2_CanUse;
    public string desertPlagueSkill_3 = "";
    public List<string> ProduceZombieList = [];
    public float Skill_3_Time = 50;
    public float Skill_3_Timer;
    public bool Skill_3_CanUse;
    public string RecoverAnnex = "";
    public float Skill_4_Time = 35;
    public float Skill_4_Timer;
    public bool Skill_4_CanUse;
    public float ProduceZombieTime = 15;
    public float ProduceZombieTimer;

    /// <summary>The kinds a summon wave may bring, in the order the weighted draw is offered them.</summary>
    public static readonly ZombieType[] SummonKinds =
    [
        ZombieType.NormalZombie, ZombieType.ChomperZombie, ZombieType.PeaShooterZombie, ZombieType.HerbicideZombie, ZombieType.NutZombie,
        ZombieType.QianJun, ZombieType.WitheredZombie, ZombieType.WangMa, ZombieType.StoneZombie, ZombieType.VenomerZombie,
        ZombieType.PoleVaultingZombie, ZombieType.ScreenDoorZombie, ZombieType.DeadwoodZombie, ZombieType.AloeGunnerZombie, ZombieType.ChargerZombie,
    ];

    private static readonly int[][] SkillOrders = [[1, 2, 3, 4], [2, 1, 3, 4], [3, 2, 1, 4], [4, 2, 3, 1]];

    private Zombie zombie = null!;
    private readonly HashSet<Plant> chargedPlants = [];
    private readonly List<CellScript> cellScratch = [];

    protected override void Awake()
    {
        zombie = GetComponent<Zombie>()!;
        animator ??= GetComponent<Animator>();
    }

    protected override void Start()
    {
        if (IsLevel_2)
            Level_2_Start();
    }

    /// <summary>The second form's longer coolings; also an event of the entrance.</summary>
    public void Level_2_Start()
    {
        Skill_1_Time = 50;
        Skill_2_Time = 75;
        Skill_3_Time = 60;
        Skill_4_Time = 50;
    }

    protected override void Update()
    {
        // A specimen in the almanac only shows itself, and one held on the pointer from a zombie card is not in the
        // battle until it is set down: held, it summoned waves onto the lawn.
        if (zombie.IsZombieAlmanac || !zombie.Enabled)
            return;
        if (zombie.IsDying)
        {
            animator?.SetBool("IsLostHead", true);
            return;
        }
        float dt = Time.DeltaTime;
        VertigoUpdate();
        SkillCoolingUpdate(dt);
        UseSkillUpdate(dt);
        ProduceZombieTimer += dt;
        if (ProduceZombieTimer >= ProduceZombieTime)
        {
            ProduceZombieTime = Random.Range(25, 40);
            ProduceZombieTimer = 0;
            ProduceZombies();
        }
    }

    /// <summary>Counts the stun's guard back up to zero; also a step of the stun animation.</summary>
    public void VertigoUpdate()
    {
        if (VertigoTimer < 0)
            VertigoTimer = Math.Min(0, VertigoTimer + Time.DeltaTime);
    }

    private void SkillCoolingUpdate(float dt)
    {
        Cool(ref Skill_1_Timer, Skill_1_Time, ref Skill_1_CanUse, dt);
        Cool(ref Skill_2_Timer, Skill_2_Time, ref Skill_2_CanUse, dt);
        Cool(ref Skill_3_Timer, Skill_3_Time, ref Skill_3_CanUse, dt);
        Cool(ref Skill_4_Timer, Skill_4_Time, ref Skill_4_CanUse, dt);
    }

    private static void Cool(ref float timer, float time, ref bool ready, float dt)
    {
        if (ready)
            return;
        timer += dt;
        if (timer >= time)
        {
            timer = 0;
            ready = true;
        }
    }

    private void UseSkillUpdate(float dt)
    {
        if (IsCanUseSkill)
        {
            UseSkillTimer = 0;
            animator?.SetTrigger("UseSkill");
            return;
        }
        UseSkillTimer += dt;
        if (IsLevel_2)
            Level_2_SkillTimer += dt;
        if (UseSkillTimer < UseSkillTime)
            return;
        UseSkillTimer = 0;
        ShiftToMove();
        if (IsLevel_2)
        {
            Level_2_UseSkill();
            return;
        }
        IsCanUseSkill = true;
        animator?.SetTrigger("UseSkill");
    }

    /// <summary>The event of the casting animation: the first ready skill in a drawn order, or a summon and a strike.</summary>
    public void UseSkill()
    {
        UseSkillTimer = 0;
        // The cycle fired the trigger on every frame until now; what is left of it must not start a second cast.
        animator?.ResetTrigger("UseSkill");
        IsCanUseSkill = false;
        foreach (int skill in SkillOrders[Random.Range(0, 4)])
        {
            if (!IsReady(skill))
                continue;
            UseSkillTimes++;
            switch (skill)
            {
                case 1: Skill_1(); break;
                case 2: Skill_2(); break;
                case 3: Skill_3(); break;
                default: Skill_4(); break;
            }
            return;
        }
        ProduceZombies();
        animator?.SetBool("IsAttack", true);
    }

    private bool IsReady(int skill) => skill switch
    {
        1 => Skill_1_CanUse,
        2 => Skill_2_CanUse,
        3 => Skill_3_CanUse,
        _ => Skill_4_CanUse,
    };

    private Transform? Root => LevelStaticManager.NowLevel?.Transform;

    private void Skill_1()
    {
        Skill_1_CanUse = false;
        int pools = IsLevel_2 ? 2 : 1;
        for (int i = 0; i < pools; i++)
            Instantiate(LargeVenom, new Vector3(Random.Range(-6.6f, 3.2f), Random.Range(-3.3f, 3.1f), 0), Root);
        if (Energy <= 4)
        {
            Collector(Transform.Position);
            if (IsLevel_2 && RandomCell() is { } at)
                Collector(at);
            return;
        }
        Energy = 0;
        LevelStaticManager.NowLevel?.GetComponent<DayLevelMechanism>()?.CorrodeRain();
    }

    private void Collector(Vector3 at)
    {
        var made = Instantiate(desertPlagueSkill_1, at, Root);
        if (made?.GetComponent<DesertPlagueSkill_1>() is { } collector)
            collector.FromDesertPlague = this;
    }

    private void Skill_2()
    {
        Skill_2_CanUse = false;
        WasteCells(IsLevel_2 ? 4 : 2);
    }

    private void WasteCells(int count)
    {
        for (int i = 0; i < count; i++)
        {
            if (FindSuitableCell(CellState.Grass) is not { } cell)
                return;
            Instantiate(WasteLandAnnex, cell.Transform.Position, Root);
            cell.ShiftState(CellState.Wasteland);
        }
    }

    private void Skill_3()
    {
        Skill_3_CanUse = false;
        var made = Instantiate(desertPlagueSkill_3, Transform.Position, Root);
        if (made?.GetComponent<DesertPlagueSkill_3>() is { } raiser)
            raiser.FromDesertPlague = this;
    }

    private void Skill_4()
    {
        Skill_4_CanUse = false;
        Instantiate(RecoverAnnex, Transform.Position, Root);
        zombie.nowHP = Math.Min(zombie.maxHP, zombie.nowHP + Heal(zombie.maxHP, GetLevelWastelandNumbers(), IsLevel_2));
        ProduceZombies();
    }

    /// <summary>The heal of the recovering skill, which grows with the wasteland on the lawn.</summary>
    public static float Heal(float maxHP, int wasteland, bool secondForm)
    {
        int w = wasteland;
        float heal = secondForm
            ? maxHP * 0.055f * w / (w + 17) + 2000 * w / (w + 7)
            : maxHP * 0.085f * w / (w + 13) + 4000 * w / (w + 7);
        return Math.Min(heal, maxHP * (secondForm ? 0.12f : 0.15f));
    }

    /// <summary>A summon wave whose weight grows with the wasteland on the lawn.</summary>
    public void ProduceZombies() =>
        LevelStaticManager.NowLevel?.GetComponent<LevelZombieWaves>()?.ZombieComesByWeight(
            GetLevelWastelandNumbers() / 3 + 15, SummonKinds, CellLine.None, 500);

    private void Level_2_UseSkill()
    {
        if (Level_2_SkillTimer < Level_2_SkillTime)
        {
            Level_2_ResetAllSkillCooling();
            ProduceZombies();
            UseSkillTimer = 0;
            IsCanUseSkill = true;
            animator?.SetTrigger("UseSkill");
            return;
        }
        ProduceZombies();
        Level_2_SkillTimer = 0;
        Level_2_ResetAllSkillCooling();
        int w = GetLevelWastelandNumbers();
        if (w >= 1)
        {
            int m = Math.Min(w, 20);
            Level_2_SkillTimer += m * 0.5f;
            Skill_1_Timer += m * 0.15f;
            Skill_2_Timer += m * 0.15f;
            Skill_3_Timer += m * 0.15f;
            Skill_4_Timer += m * 0.15f;
            ProduceZombieTimer += m * 0.17f;
        }
        if (UseSkillTimes % 13 == 0)
        {
            UseSkillTimes++;
            animator?.SetTrigger("ThreeBoom");
            return;
        }
        int c = Random.Range(0, 101);
        if (c is >= 63 and <= 75)
        {
            animator?.SetBool("IsAttack", true);
            return;
        }
        UseSkillTimes++;
        animator?.SetTrigger(c switch { <= 35 => "Charge", <= 62 => "Boom", <= 95 => "Recovering", _ => "ThreeBoom" });
    }

    private void Level_2_ResetAllSkillCooling()
    {
        if (zombie.nowHP > zombie.maxHP / 2 || Random.Range(0, 101) > 60)
            return;
        Level_2_SkillTimer = 999;
        Skill_1_Timer = Skill_2_Timer = Skill_3_Timer = Skill_4_Timer = 999;
        ProduceZombieTimer = 999;
    }

    /// <summary>Stunned by a heavy hit while charging or recovering; not again for 15 s.</summary>
    public void BeVertigo()
    {
        if (VertigoTimer < 0)
            return;
        animator?.SetBool("Vertigo", true);
        VertigoTimer -= 15;
        UseSkillTimer -= 20;
        ProduceZombieTimer = Level_2_SkillTimer = Skill_1_Timer = Skill_2_Timer = Skill_3_Timer = -5;
    }

    public void ExitVertigo() => animator?.SetBool("Vertigo", false);

    /// <summary>The first event of the charge: the boss leaps to the far side of a line.</summary>
    public void ShiftToCharge()
    {
        cellScratch.Clear();
        foreach (var cell in Cells())
        {
            if (cell.cellColumn is >= CellColumn.Seven and <= CellColumn.Ten)
                cellScratch.Add(cell);
        }
        if (cellScratch.Count > 0)
            LandOn(cellScratch[Random.Range(0, cellScratch.Count)]);
    }

    public void StartCharge()
    {
        chargedPlants.Clear();
        IsCharge = true;
    }

    public void ExitCharge() => IsCharge = false;

    public void StartRecovering() => IsRecovering = true;

    public void ExitRecovering() => IsRecovering = false;

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (zombie.IsDying)
            return;
        if (IsCharge && other.CompareTag("Plant") && other.GetComponent<Plant>() is { } plant
            && plant.PlantOnLine == zombie.ZombieOnLine && chargedPlants.Add(plant))
        {
            plant.PlantBeHurt(plant.maxHP * 0.5f + 500, zombie, true);
            Instantiate(ChargeAnnex, plant.Transform.Position, Root);
        }
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!IsRecovering || zombie.IsDying || !other.CompareTag("Attack"))
            return;
        Destroy(other.GameObject);
        Instantiate(RecoverAnnex, Transform.Position, Root);
        zombie.nowHP = Math.Min(zombie.maxHP, zombie.nowHP + zombie.maxHP * 0.0007f + 20);
    }

    public void Boom() => Blast(venomerZombieBoomAnnex, PickCell());

    public void ThreeBoom()
    {
        for (int i = 0; i < 3; i++)
            Blast(SmallVenomerZombieBoomAnnex, PickCell());
        WasteCells(2);
    }

    private void Blast(string template, CellScript? cell)
    {
        if (cell != null)
            Blast(template, cell.Transform.Position, cell.cellLine);
    }

    private void Blast(string template, Vector3 at, CellLine line)
    {
        var made = Instantiate(template, at, Root);
        if (made?.GetComponent<VenomerZombieBoomAnnex>() is { } blast)
        {
            blast.FromZombie = zombie;
            // A blast far from the boss scalds the lines around where it lands, not around the boss.
            blast.CentreLine = line;
        }
    }

    /// <summary>The first event of the ranged strike: the boss leaps before a plant, or jumps anywhere when the lawn is bare.</summary>
    public void ShiftPositionToAttack()
    {
        var plants = LivingPlants();
        if (plants.Count == 0)
        {
            animator?.SetBool("IsAttack", false);
            Move();
            return;
        }
        var plant = plants[Random.Range(0, plants.Count)];
        animator?.SetBool("IsMove", false);
        animator?.SetBool("IsAttack", false);
        Transform.Position = new Vector3(plant.Transform.Position.X, Calculation.CellTransformLineY(plant.PlantOnLine).Y, 0);
        zombie.targetPlant = plant;
        zombie.ZombieOnLine = plant.PlantOnLine;
    }

    /// <summary>The blow of the ranged strike.</summary>
    public void Attack()
    {
        var plants = LevelStaticManager.NowLevel?.GetComponentsInChildren<Plant>() ?? [];
        if (plants.Count > 0)
        {
            var victim = plants[Random.Range(0, plants.Count)];
            Blast(SmallVenomerZombieBoomAnnex, victim.Transform.Position, victim.PlantOnLine);
        }
        else
        {
            Blast(SmallVenomerZombieBoomAnnex, PickCell());
        }
        animator?.SetBool("IsAttack", false);
        if (zombie.targetPlant != null)
            AttackTragetPlant(zombie.targetPlant);
        else if (zombie.targetZombie != null)
            AttackTragetZombie(zombie.targetZombie);
    }

    /// <summary>The boss's bite on a plant: whatever its health, the plant dies.</summary>
    public void AttackTragetPlant(Plant tragetPlant) => tragetPlant.KillThePlant();

    /// <summary>The boss's bite on a zombie: 10 off its defence while it has any, else off its health.</summary>
    public void AttackTragetZombie(Zombie tragetZombie)
    {
        if (tragetZombie.nowDefence > 0)
            tragetZombie.nowDefence -= BiteOnZombie;
        else
            tragetZombie.nowHP -= BiteOnZombie;
    }

    /// <summary>A jump to a drawn cell; with no such cell on this lawn the boss stays where it is.</summary>
    public void Move()
    {
        var lawn = LevelStaticManager.NowLevel?.backgroundState;
        bool six = lawn is BackgroundState.FogPool or BackgroundState.Ballroom or BackgroundState.MyceliumForest or BackgroundState.Variation;
        float a = Random.Range(0f, six ? 6f : 5f);
        float b = Random.Range(0f, 10f);
        var line = a >= 5 ? CellLine.Sixth : (CellLine)(int)a;
        var column = b < 1 ? CellColumn.Eleven : b >= 9 ? CellColumn.Ten : (CellColumn)(int)b;
        if (LevelStaticManager.NowLevel?.CellAt(line, column) is { } cell)
        {
            animator?.SetBool("IsMove", false);
            LandOn(cell);
        }
    }

    private void LandOn(CellScript cell)
    {
        zombie.ZombieOnLine = cell.cellLine;
        Transform.Position = new Vector3(cell.Transform.Position.X, Calculation.CellTransformLineY(cell.cellLine).Y, 0);
    }

    public void ShiftToMove()
    {
        zombie.zombieBehavior = ZombieBehavior.Move;
        animator?.SetBool("IsMove", true);
        animator?.SetBool("IsEat", false);
    }

    public void ShiftToStandby()
    {
        zombie.zombieBehavior = ZombieBehavior.Standby;
        animator?.SetBool("IsMove", false);
        animator?.SetBool("IsEat", false);
    }

    /// <summary>The entrance: boss mode, a blighted lawn, venom and corrode rain.</summary>
    public void DebutSkill()
    {
        if (zombie.IsZombieAlmanac)
            return;
        var level = LevelStaticManager.NowLevel;
        level?.GoToBoss();
        for (int i = 0; i < 5; i++)
            FindSuitableCell(CellState.Grass)?.ShiftState(CellState.Wilt);
        for (int i = 0; i < 5; i++)
            FindSuitableCell(CellState.Grass)?.ShiftState(CellState.Wasteland);
        for (int i = 0; i < 5; i++)
            Instantiate(LargeVenom, new Vector3(Random.Range(-6.6f, 3.2f), Random.Range(-3.3f, 3.1f), 0), Root);
        level?.GetComponent<DayLevelMechanism>()?.CorrodeRain();
    }

    private List<CellScript> Cells() => LevelStaticManager.NowLevel?.GetComponentsInChildren<CellScript>() ?? [];

    private List<Plant> LivingPlants()
    {
        var plants = LevelStaticManager.NowLevel?.GetComponentsInChildren<Plant>() ?? [];
        plants.RemoveAll(p => p.plantState == PlantState.Disable);
        return plants;
    }

    public Vector3? RandomCell() => PickCell()?.Transform.Position;

    private CellScript? PickCell()
    {
        var cells = Cells();
        return cells.Count == 0 ? null : cells[Random.Range(0, cells.Count)];
    }

    /// <summary>A drawn cell of the lawn in that state, or of any state when none is left.</summary>
    public CellScript? FindSuitableCell(CellState cellState)
    {
        var all = LevelStaticManager.NowLevel?.Cells ?? [];
        cellScratch.Clear();
        foreach (var cell in all)
        {
            if (cell != null && cell.cellState == cellState)
                cellScratch.Add(cell);
        }
        if (cellScratch.Count == 0)
        {
            foreach (var cell in all)
            {
                if (cell != null)
                    cellScratch.Add(cell);
            }
        }
        return cellScratch.Count == 0 ? null : cellScratch[Random.Range(0, cellScratch.Count)];
    }

    public static int GetLevelWastelandNumbers()
    {
        int n = 0;
        foreach (var cell in LevelStaticManager.NowLevel?.GetComponentsInChildren<CellScript>() ?? [])
        {
            if (cell.cellState == CellState.Wasteland)
                n++;
        }
        return n;
    }
}
