namespace Game;

/// <summary>
/// The fluorescent mushroom: converts the shots passing it between the normal and the phantom
/// world, and by its skills turns the converted shots into puff-shrooms, phantom cells and a fire
/// burst the player sets off with a click.
/// </summary>
public sealed class MycenaChlorophos : Component
{
    public const int BulletsPerSkill = 20;
    public const int FireReady = 20;
    public const float FireBase = 5;
    public const float FirePerPoint = 5;
    public const float FireMax = 1000;

    public MycenaChlorophosType CurrentMycenaChlorophosType = MycenaChlorophosType.Phantom;
    public Animator? animator;
    public int Skill_1_Bullets;
    public int Skill_2_Bullets;

    /// <summary>The fire value of the third skill.</summary>
    public int MycenaNumbers;

    /// <summary>Template of the effect shown where the first skill plants a puff-shroom.</summary>
    public string Skill_1_ProduceAnnex = "";

    /// <summary>The puff-shroom template the first skill plants.</summary>
    public string puffShroom = "";

    /// <summary>Template of the fire burst of the third skill.</summary>
    public string AttackFire = "";

    /// <summary>Shown while a click would set off the fire burst.</summary>
    public GameObject? FireReadyShow;

    private Plant plant = null!;

    protected override void Awake()
    {
        plant = GetComponent<Plant>()!;
        animator = GetComponent<Animator>();
    }

    protected override void Update()
    {
        FireReadyShow?.SetActive(CanFire);
    }

    private bool CanFire => TechTreeStaticManager.MycenaChlorophosSkill_3 && MycenaNumbers >= FireReady;

    private static bool Skill(bool flag) => flag && !Calculation.IsIZ();

    /// <summary>A sorrow phantom merged with the mushroom: it takes its other form.</summary>
    public void ShiftType()
    {
        CurrentMycenaChlorophosType = CurrentMycenaChlorophosType == MycenaChlorophosType.Phantom
            ? MycenaChlorophosType.ImPhantom
            : MycenaChlorophosType.Phantom;
        animator?.SetTrigger("Shift");
    }

    /// <summary>A shot was converted here.</summary>
    public void BulletsNumbersUp()
    {
        if (Skill(TechTreeStaticManager.MycenaChlorophosSkill_1))
        {
            Skill_1_Bullets += 1;
            if (Skill_1_Bullets >= BulletsPerSkill)
            {
                Skill_1_Bullets -= BulletsPerSkill;
                Skill_1();
            }
        }
        if (Skill(TechTreeStaticManager.MycenaChlorophosSkill_2))
        {
            Skill_2_Bullets += 1;
            if (Skill_2_Bullets >= BulletsPerSkill)
            {
                Skill_2_Bullets -= BulletsPerSkill;
                Skill_2();
            }
        }
        if (TechTreeStaticManager.MycenaChlorophosSkill_3)
            MycenaNumbers += 1;
    }

    /// <summary>A puff-shroom on the free cell to the right, or a merge with the mushroom standing there.</summary>
    public void Skill_1()
    {
        var cell = plant.OnCell?.RightCell;
        if (cell == null)
            return;
        var there = cell.currectPlant;
        if (there == null)
        {
            // A tombstone's cell takes no plant from a card either.
            if (cell.HasTombstone)
                return;
            if (Skill_1_ProduceAnnex.Length > 0)
                Instantiate(Skill_1_ProduceAnnex, cell.Transform.Position);
            cell.PlantPlant(puffShroom, true);
            return;
        }
        if (there.GetComponent<HypnoShroom>() is { } hypno && TechTreeStaticManager.HypnoShroomSkill_3)
        {
            cell.PlayPlantAudio();
            hypno.HypnoNumberUp();
        }
        else if (there.GetComponent<SunShroom>() is { } sun && TechTreeStaticManager.SunShroomSkill_1)
        {
            cell.PlayPlantAudio();
            sun.AddExtraProduceSunNumber();
        }
        else if (there.GetComponent<FumeShroom>() is { } fume && TechTreeStaticManager.FumeShroomSkill_3)
        {
            cell.PlayPlantAudio();
            fume.Skill_3_Plant();
        }
        else if (there.GetComponent<SoulDevouringMushroom>() is { } soul)
        {
            cell.PlayPlantAudio();
            soul.ProducePhantomCell();
        }
    }

    /// <summary>One of the eight cells around the mushroom that is not yet a phantom cell becomes one.</summary>
    public void Skill_2()
    {
        var at = plant.OnCell;
        if (at == null)
            return;
        var right = at.RightCell;
        var left = at.LeftCell;
        CellScript?[] around = [right, right?.UpCell, right?.DownCell, left, left?.UpCell, left?.DownCell, at.UpCell, at.DownCell];
        var candidates = new List<CellScript>();
        foreach (var cell in around)
        {
            if (cell != null && cell.cellState != CellState.PhantomCell)
                candidates.Add(cell);
        }
        if (candidates.Count > 0)
            candidates[Random.Range(0, candidates.Count)].ShiftState(CellState.PhantomCell);
    }

    /// <summary>The pointer's click probe touching the mushroom is a click on it.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.GetComponent<MouseDownClickJudgment>() == null || !CanFire || !LevelStaticManager.IsLevelPlaying
            || LevelStaticManager.IsLevelPaused || LevelStaticManager.IsPlantOnHand || LevelStaticManager.IsUsingSecondProp
            || LevelStaticManager.IsUsingGlovel || LevelStaticManager.IsUsingShovel)
            return;
        Click();
    }

    /// <summary>The fire burst along the mushroom's three lines, stronger for every converted shot.</summary>
    public void Click()
    {
        var level = LevelStaticManager.NowLevel;
        var fire = Instantiate(AttackFire, Transform.Position, level != null ? level.Transform : null)?.GetComponent<MycenaChlorophosSkill_3_Fire>();
        if (fire != null)
        {
            fire.Attack = Math.Min(FireBase + FirePerPoint * MycenaNumbers, FireMax);
            fire.IsPhantom = plant.GetPlantPhantom();
            fire.TargetLine = plant.PlantOnLine;
        }
        MycenaNumbers = 0;
    }
}
