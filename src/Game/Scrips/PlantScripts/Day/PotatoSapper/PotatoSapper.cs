namespace Game;

/// <summary>
/// A plant that keeps up to four mini mines of its own on the free cells ahead of it, and with
/// its third skill blows up and lays mines around itself when it dies.
/// </summary>
public sealed class PotatoSapper : Component
{
    public const int MostMines = 4;
    private const float BaseProduceTime = 12;
    private const float ProduceJitter = 3;
    private const float FasterProduce = 2.5f;

    public int PotatoSapperSerialNumber;
    public Animator? animator;
    public float ProduceTime = BaseProduceTime;
    public float ProduceTimer = 11;
    public int MiniPotatoMineNumber;
    public GameObject? Mine1;
    public GameObject? Mine2;
    public GameObject? Mine3;
    public GameObject? Mine4;

    /// <summary>Template of the mini mine it lays.</summary>
    public string MiniPotatoMine = "";

    /// <summary>Template of the blast of its death skill.</summary>
    public string potatoMineBoomJudgment = "";

    private Plant plant = null!;

    protected override void Awake()
    {
        plant = GetComponent<Plant>()!;
        animator ??= GetComponent<Animator>();
    }

    protected override void Start()
    {
        ProduceTimer = 11;
        PotatoSapperSerialNumbers();
        // Set afresh rather than lowered, so that a copy of a live sapper is not made faster twice.
        ProduceTime = TechTreeStaticManager.PotatoSapperSkill_2 && !Calculation.IsIZ() ? BaseProduceTime - FasterProduce : BaseProduceTime;
    }

    /// <summary>Takes a new serial number; the numbers run 1, 3, 5 and so on.</summary>
    public void PotatoSapperSerialNumbers()
    {
        StaticPotatoSapper.PotatoSapperNumbers += 2;
        PotatoSapperSerialNumber = StaticPotatoSapper.PotatoSapperNumbers - 1;
    }

    protected override void Update()
    {
        // A sapper still in the player's hand lays nothing and keeps its first mine for the lawn.
        if (plant.plantState != PlantState.Disable && MiniPotatoMineNumber <= MostMines - 1)
        {
            ProduceTimer += Time.DeltaTime;
            if (ProduceTimer >= ProduceTime + Random.Range(-ProduceJitter, ProduceJitter))
            {
                ProduceTimer = 0;
                animator?.SetTrigger("IsProduce");
            }
        }
        MiniPotatoMineNumber = CountOwnMines();
        ShowIcons();
    }

    private int CountOwnMines()
    {
        var level = LevelStaticManager.NowLevel;
        if (level == null)
            return 0;
        int count = 0;
        foreach (var mine in level.GetComponentsInChildren<MiniPotatoMine>())
        {
            if (mine.FromSapper is { } sapper && sapper.PotatoSapperSerialNumber == PotatoSapperSerialNumber)
                count++;
        }
        return count;
    }

    /// <summary>The icons show how many mines the sapper may still lay.</summary>
    private void ShowIcons()
    {
        int left = MiniPotatoMineNumber is >= 0 and < MostMines ? MostMines - MiniPotatoMineNumber : 0;
        GameObject?[] icons = [Mine1, Mine2, Mine3, Mine4];
        for (int i = 0; i < icons.Length; i++)
            icons[i]?.SetActive(i >= MostMines - left);
    }

    private CellScript? Cell => Transform.Parent?.GameObject.GetComponent<CellScript>();

    /// <summary>An event of the laying animation: a mine on the nearest free cell ahead, nearest column first.</summary>
    public void ProduceMiniPotatoMine()
    {
        if (MiniPotatoMineNumber >= MostMines || Cell is not { } cell)
            return;
        var target = FirstSuitableCell(cell);
        if (target == null)
            return;
        var mine = Instantiate(MiniPotatoMine, target.Transform.Position)?.GetComponent<Plant>();
        if (mine == null)
            return;
        if (mine.GetComponent<global::Game.MiniPotatoMine>() is { } marker)
            marker.FromSapper = this;
        target.PlantPlant(mine, false, true);
        MiniPotatoMineNumber++;
    }

    private static CellScript? FirstSuitableCell(CellScript from)
    {
        var ahead = from.RightCell;
        for (int step = 0; step < 3 && ahead != null; step++)
        {
            foreach (var cell in new[] { ahead, ahead.UpCell, ahead.DownCell })
            {
                if (IsSuitable(cell))
                    return cell;
            }
            ahead = ahead.RightCell;
        }
        return null;
    }

    private static bool IsSuitable(CellScript? cell)
    {
        if (cell == null || cell.HasTombstone || cell.IsCrater || cell.GetComponentInChildren<Jar>() != null)
            return false;
        if (cell.cellState is not (CellState.Grass or CellState.Wilt or CellState.PhantomCell or CellState.ShiftCell))
            return false;
        foreach (var p in cell.Plants())
        {
            if (p.IsOccupiedCell)
                return false;
        }
        return cell.currectPlant == null || !cell.currectPlant.IsOccupiedCell;
    }

    /// <summary>With its third skill a dying sapper blows up on its line and lays mines on the free cells around it.</summary>
    public void DieSkill()
    {
        if (!TechTreeStaticManager.PotatoSapperSkill_3 || Calculation.IsIZ())
            return;
        var blast = Instantiate(potatoMineBoomJudgment, Transform.Position, LevelStaticManager.NowLevel?.Transform)?.GetComponent<PotatoMineBoomJudgment>();
        if (blast != null)
        {
            blast.potatoMine = plant;
            blast.IsFromPotatoMineSapper = true;
            blast.IsPhantom = plant.GetPlantPhantom();
            blast.TargetLine = plant.PlantOnLine;
        }
        if (Cell is not { } cell)
            return;
        foreach (var around in new[] { cell.LeftCell, cell.UpCell, cell.DownCell, cell.RightCell })
        {
            if (around == null || around.hasPlantOnTheCell || around.currectPlant != null || around.HasTombstone)
                continue;
            if (Instantiate(MiniPotatoMine, around.Transform.Position)?.GetComponent<Plant>() is { } mine)
                around.PlantPlant(mine, false, true);
        }
    }
}
