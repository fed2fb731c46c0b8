namespace Game;

/// <summary>
/// The new-born flower grows up to four petals and spends one on each withered or waste cell it
/// turns back into grass, its own cell first, then the cells above, below, right and left.
/// </summary>
public sealed class NewBornFlower : Component
{
    private const int MostFlowers = 4;
    private const int KeepPetalAtMost = 25;

    public float NewFlowerProduceTime = 8;
    public float NewFlowerProduceTimer;

    /// <summary>The four petals, in the order they grow and are spent.</summary>
    public SpriteRenderer? FirstHB;
    public SpriteRenderer? SecondHB;
    public SpriteRenderer? ThirdHB;
    public SpriteRenderer? FourthHB;

    public int FlowerNumber;
    public int UsedFlowerNumber;
    public Animator? animator;

    /// <summary>Template of the effect on a repaired cell.</summary>
    public string RecoverAnnex = "";

    public CellScript? cell;
    public CellScript? RecoverCell;
    public bool NowIsRecovering;

    private Plant plant = null!;

    protected override void Awake()
    {
        plant = GetComponent<Plant>()!;
        animator ??= GetComponent<Animator>();
    }

    private static bool SkillApplies(bool flag) => flag && !Calculation.IsIZ();

    private static bool IsDamaged(CellScript? cell) => cell != null && cell.cellState is CellState.Wilt or CellState.Wasteland;

    protected override void Update()
    {
        GrowPetals();
        if (!plant.IsPlantAlmanac)
            SeekRepair();
        ShowSpentPetals();
    }

    private void GrowPetals()
    {
        NewFlowerProduceTimer += SkillApplies(TechTreeStaticManager.NewBornFlowerSkill_2) ? 2 * Time.DeltaTime : Time.DeltaTime;
        if (NewFlowerProduceTimer < NewFlowerProduceTime)
            return;
        NewFlowerProduceTimer = 0;
        FlowerNumber = Math.Min(FlowerNumber + 1, MostFlowers);
        animator?.SetBool("g" + FlowerNumber, true);
    }

    private void SeekRepair()
    {
        if (UsedFlowerNumber > 3)
        {
            animator?.SetBool("g5", true);
            return;
        }
        if (plant.plantState != PlantState.Disable)
            cell = OwnCell();
        if (cell == null || UsedFlowerNumber >= FlowerNumber)
            return;
        RecoverCell ??= FirstDamaged(cell, cell.UpCell, cell.DownCell, cell.RightCell, cell.LeftCell);
        if (RecoverCell == null)
            return;
        if (!IsDamaged(RecoverCell))
        {
            RecoverCell = null;
        }
        else if (!NowIsRecovering)
        {
            NowIsRecovering = true;
            animator?.SetTrigger("ShiftCellState");
        }
    }

    private CellScript? OwnCell()
    {
        var level = LevelStaticManager.NowLevel;
        if (level == null)
            return null;
        foreach (var c in level.Cells)
        {
            if (c != null && c.cellLine == plant.PlantOnLine && c.cellColumn == plant.PlantOnColumn)
                return c;
        }
        return null;
    }

    private static CellScript? FirstDamaged(params ReadOnlySpan<CellScript?> cells)
    {
        foreach (var c in cells)
        {
            if (IsDamaged(c))
                return c;
        }
        return null;
    }

    // A spent petal drops behind the lawn, out of sight.
    private void ShowSpentPetals()
    {
        SpriteRenderer?[] petals = [FirstHB, SecondHB, ThirdHB, FourthHB];
        for (int i = 0; i < Math.Min(UsedFlowerNumber, MostFlowers); i++)
        {
            if (petals[i] is { } petal)
                petal.SortingLayerName = "Default";
        }
    }

    /// <summary>An event of the repair animation: the chosen cell, if still damaged, becomes grass again.</summary>
    public void Recover()
    {
        NowIsRecovering = false;
        if (RecoverCell == null || !IsDamaged(RecoverCell))
            return;
        Instantiate(RecoverAnnex, RecoverCell.Transform.Position, LevelStaticManager.NowLevel?.Transform);
        RecoverCell.ShiftState(CellState.Grass);
        RecoverCell.CellWater = 100;
        RecoverCell = null;
        if (!SkillApplies(TechTreeStaticManager.NewBornFlowerSkill_1) || Random.Range(0, 100) > KeepPetalAtMost)
            UsedFlowerNumber += 1;
    }
}
