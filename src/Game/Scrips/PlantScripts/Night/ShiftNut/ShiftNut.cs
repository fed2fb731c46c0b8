namespace Game;

/// <summary>
/// A defensive nut that cleans phantom and shift cells: every so often it turns such a cell (its
/// own or a neighbour) back to grass and heals, or at full health raises its maximum. A click
/// switches the world it stands in. By merging, one nut becomes the boss that collects the
/// other nuts' cleaning and, at three merges, drains them.
/// </summary>
public sealed class ShiftNut : Component
{
    private const float ClickCooldown = 2.5f;
    private const float EmergencyCooldown = 180;
    private const float EmergencyShare = 0.3f;
    private const float EmergencyRecover = 500;
    private const int EmergencyAllBelow = 6;
    private const int EmergencyPicks = 5;
    private const float MaxHPCap = 10_000;
    private const float BossMaxHPCap = 1_000_000;
    private const float LanternBurnShare = 0.3f;
    private const float DrainShare = 0.12f;
    private const float DrainMagnification = 0.6f;
    private const float ClickMagnification = 0.65f;
    private const float Unending = 99999;

    public float ClickToShiftStateTimer = -ClickCooldown;
    public float AbsorbCellTimer = -15;
    public float AbsorbCellTime = 15;
    public string AbsorbAnnex = "";
    public string RecoverAnnex = "";
    public string MaxHpUpAnnex = "";
    public float RecoverValue = 500;
    public AudioSource? AbsorbAudio;
    public float Skill_4_SkillTimer;
    public bool IsBoss;
    public int PlantTimes;
    public float Skill_5_Timer;
    public float Skill_5_Time = 20;
    public float Skill_5_HurtTimer;
    public float Skill_5_HurtTime = 10;
    public GameObject? BossShow;
    public GameObject? BossNutShow_1;
    public GameObject? BossNutShow_2;
    public GameObject? BossNutShow_3;

    /// <summary>The look's variant while the nut stands in the phantom world.</summary>
    public const string PhantomVariant = "Phantom";

    private Plant plant = null!;
    private Animator? animator;
    private SpriteRenderer? look;

    protected override void Awake()
    {
        plant = GetComponent<Plant>()!;
        animator = GetComponent<Animator>();
        look = GetComponent<SpriteRenderer>();
    }

    protected override void Start()
    {
        BossShow?.SetActive(IsBoss);
        ShowMarks();
        if (TechTreeStaticManager.ShiftNutSkill_2)
        {
            AbsorbCellTime = 7;
            RecoverValue *= 0.65f;
        }
    }

    private void ShowMarks()
    {
        BossNutShow_1?.SetActive(PlantTimes > 0);
        BossNutShow_2?.SetActive(PlantTimes > 1);
        BossNutShow_3?.SetActive(PlantTimes > 2);
    }

    private static bool Skill(bool flag) => flag && !Calculation.IsIZ();

    private bool IsPlaced => plant.plantState != PlantState.Disable;

    protected override void Update()
    {
        if (plant.IsPlantAlmanac)
            return;
        float dt = Time.DeltaTime;
        bool skill5 = Skill(TechTreeStaticManager.ShiftNutSkill_5);
        if (skill5)
        {
            Skill_5_HurtTimer += dt;
            if (Skill_5_HurtTimer >= Skill_5_HurtTime)
            {
                Skill_5_HurtTimer = 0;
                if (HasPlanternSide())
                    plant.PlantBeHurt(plant.maxHP * LanternBurnShare + 1, null, true);
            }
        }
        if (skill5 && IsBoss && PlantTimes > 2)
        {
            Skill_5_Timer += dt;
            if (Skill_5_Timer >= Skill_5_Time)
            {
                Skill_5_Timer = 0;
                Drain();
            }
        }
        if (Skill(TechTreeStaticManager.ShiftNutSkill_4) && Skill_4_SkillTimer >= 0 && plant.nowHP > 0 && plant.nowHP <= EmergencyShare * plant.maxHP)
        {
            Skill_4_SkillTimer = -EmergencyCooldown;
            Skill_4_Absorb();
        }
        if (Skill_4_SkillTimer < 0 && IsPlaced)
            Skill_4_SkillTimer += dt;
        if (IsPlaced)
        {
            if (AbsorbCellTimer < AbsorbCellTime)
                AbsorbCellTimer += dt;
            if (AbsorbCellTimer >= AbsorbCellTime)
            {
                AbsorbCellTimer = 0;
                Absorb();
            }
        }
        if (ClickToShiftStateTimer < 0 && IsPlaced)
            ClickToShiftStateTimer += dt;
    }

    /// <summary>The player must see which world a click has put the nut in.</summary>
    protected override void LateUpdate()
    {
        if (look != null)
            look.Variant = plant.GetPlantPhantom() ? PhantomVariant : "";
    }

    /// <summary>Every other nut on the lawn gives up part of its hit points to the boss.</summary>
    private void Drain()
    {
        animator?.SetTrigger("Absorb");
        float drained = 0;
        foreach (var nut in LevelNuts())
        {
            if (nut.IsBoss)
                continue;
            float share = DrainShare * nut.plant.nowHP;
            nut.plant.PlantBeHurt(share + 1, null, true);
            drained += share;
        }
        SuccessAbsorb(DrainMagnification, drained);
    }

    private static List<ShiftNut> LevelNuts() =>
        LevelStaticManager.NowLevel is { } level ? level.GetComponentsInChildren<ShiftNut>() : [];

    public bool HasPlanternSide()
    {
        var cell = plant.OnCell;
        if (cell == null)
            return false;
        foreach (var side in new[] { cell.LeftCell, cell.RightCell, cell.UpCell, cell.DownCell })
        {
            if (side != null && side.currectPlant != null && side.currectPlant.plantType == PlantType.Plantern)
                return true;
        }
        return false;
    }

    public static bool IsTargetCellCanAbsorb(CellScript cell) =>
        cell.cellState is CellState.PhantomCell or CellState.ShiftCell
        || (TechTreeStaticManager.ShiftNutSkill_1 && cell.cellState is CellState.Wilt or CellState.Wasteland);

    private static bool IsPhantomOrShift(CellScript cell) => cell.cellState is CellState.PhantomCell or CellState.ShiftCell;

    /// <summary>Cleans the first cleanable cell of its own and the four around it.</summary>
    public void Absorb()
    {
        var cell = plant.OnCell;
        if (cell == null)
            return;
        foreach (var target in new[] { cell, cell.RightCell, cell.LeftCell, cell.UpCell, cell.DownCell })
        {
            if (target == null || !IsTargetCellCanAbsorb(target))
                continue;
            Spawn(AbsorbAnnex, target.Transform.Position);
            target.ShiftState(CellState.Grass);
            SuccessAbsorb(1, -1);
            return;
        }
    }

    /// <summary>
    /// What a clean brings: a heal, or at full health a higher maximum. While a boss stands on
    /// the lawn, another nut hands its clean on to the boss, at a loss that shrinks as the boss merges more.
    /// </summary>
    public void SuccessAbsorb(float Magnification, float TargetRecover)
    {
        if (TargetRecover == -1)
            TargetRecover = RecoverValue;
        if (Skill(TechTreeStaticManager.ShiftNutSkill_5) && FindBossShiftNut() is { } boss && boss != this)
        {
            float passed = boss.PlantTimes switch
            {
                1 => 0.5f,
                2 => 0.8f,
                _ => 1,
            };
            boss.SuccessAbsorb(passed, -1);
            return;
        }
        AbsorbAudio?.Play();
        float gain = Magnification * TargetRecover;
        if (plant.nowHP == plant.maxHP)
        {
            Spawn(MaxHpUpAnnex, Transform.Position);
            Spawn(RecoverAnnex, Transform.Position);
            float cap = IsBoss && Skill(TechTreeStaticManager.ShiftNutSkill_5) ? BossMaxHPCap : MaxHPCap;
            if (plant.maxHP < cap)
            {
                plant.maxHP += gain;
                plant.nowHP += gain;
                if (plant.maxHP >= cap)
                    plant.maxHP = plant.nowHP = cap;
            }
        }
        else
        {
            Spawn(RecoverAnnex, Transform.Position);
            plant.PlantRecover(gain, false);
        }
    }

    /// <summary>Switches the nut into the other world, where it stays until switched back.</summary>
    public void Shift()
    {
        if (!plant.GetPlantPhantom())
        {
            plant.IsPhantom = true;
            plant.ForceImPhantomTimer = Unending;
            plant.ResetIsPhantomTimer = -Unending;
        }
        else
        {
            plant.IsPhantom = false;
            plant.ForceImPhantomTimer = -Unending;
            plant.ResetIsPhantomTimer = Unending;
        }
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.GetComponent<MouseDownClickJudgment>() != null)
            Click();
    }

    private void Click()
    {
        if (!LevelStaticManager.IsLevelPlaying || LevelStaticManager.IsLevelPaused || LevelStaticManager.IsPlantOnHand
            || LevelStaticManager.IsUsingSecondProp || LevelStaticManager.IsUsingGlovel || LevelStaticManager.IsUsingShovel)
            return;
        var cell = plant.OnCell;
        if (!IsPlaced || cell == null || ClickToShiftStateTimer < 0)
            return;
        if (!IsPhantomOrShift(cell))
        {
            ClickToShiftStateTimer = -ClickCooldown;
            Shift();
        }
        else if (Skill(TechTreeStaticManager.ShiftNutSkill_3))
        {
            Spawn(AbsorbAnnex, cell.Transform.Position);
            cell.ShiftState(CellState.Grass);
            SuccessAbsorb(ClickMagnification, -1);
        }
    }

    /// <summary>
    /// The emergency clean at low health: a few phantom and shift cells on the lawn are all
    /// cleaned (with the nut's own ground), more are cleaned five at random, each for 500.
    /// </summary>
    public void Skill_4_Absorb()
    {
        var cells = LevelCellsToClean();
        if (cells.Count == 0)
            return;
        Spawn(RecoverAnnex, Transform.Position);
        if (cells.Count < EmergencyAllBelow)
        {
            var own = plant.OnCell;
            foreach (var cell in cells)
            {
                cell.ShiftState(CellState.Grass);
                // Water stays water: the nut stands on a lily pad there.
                if (own != null && own.cellState != CellState.Pool)
                    own.ShiftState(CellState.Grass);
                Spawn(AbsorbAnnex, Transform.Position);
                RecoverCapped();
            }
            return;
        }
        for (int i = 0; i < EmergencyPicks; i++)
        {
            var fresh = LevelCellsToClean();
            var cell = fresh[Random.Range(0, fresh.Count)];
            cell.ShiftState(CellState.Grass);
            Spawn(AbsorbAnnex, cell.Transform.Position);
            RecoverCapped();
        }
    }

    private void RecoverCapped() => plant.nowHP = Math.Min(plant.maxHP, plant.nowHP + EmergencyRecover);

    private static List<CellScript> LevelCellsToClean()
    {
        var found = new List<CellScript>();
        if (LevelStaticManager.NowLevel is { } level)
        {
            foreach (var cell in level.GetComponentsInChildren<CellScript>())
            {
                if (IsPhantomOrShift(cell))
                    found.Add(cell);
            }
        }
        return found;
    }

    /// <summary>Another nut merged onto this one: the first such nut on the lawn becomes the boss, and the boss counts each merge.</summary>
    public void Skill_5_Plant()
    {
        if (FindBossShiftNut() == null)
        {
            IsBoss = true;
            PlantTimes += 1;
            animator?.SetBool("Boss", true);
            BossShow?.SetActive(true);
        }
        else if (IsBoss)
        {
            PlantTimes += 1;
        }
        ShowMarks();
    }

    public static ShiftNut? FindBossShiftNut()
    {
        foreach (var nut in LevelNuts())
        {
            if (nut.IsBoss)
                return nut;
        }
        return null;
    }

    private static void Spawn(string template, Vector3 at)
    {
        if (template.Length > 0)
            Instantiate(template, at);
    }
}
