namespace Game;

/// <summary>A plant of the waste: planted on grass, it turns its cell into wasteland and gives back sun for it.</summary>
public sealed class WasteLandPlantSunLogic : Component
{
    public bool IsEnable;

    /// <summary>Template of the sun given back.</summary>
    public string Sun = "";
    public int ReturnSunNuber = 1;

    /// <summary>Template of the effect on the turned cell.</summary>
    public string WasteLandAnnex = "";

    private Plant plant = null!;

    protected override void Awake() => plant = GetComponent<Plant>()!;

    protected override void Update()
    {
        if (IsEnable || plant.plantState != PlantState.Enable)
            return;
        IsEnable = true;
        var cell = Transform.Parent?.GameObject.GetComponent<CellScript>();
        if (cell == null || cell.cellState != CellState.Grass)
            return;
        Instantiate(WasteLandAnnex, cell.Transform.Position, LevelStaticManager.NowLevel?.Transform);
        cell.ShiftState(CellState.Wasteland);
        if (Calculation.IsIZ() || Calculation.IsJarLevel())
            return;
        for (int i = 0; i < ReturnSunNuber; i++)
            PlantSun.FlyInNear(Sun, Transform.Position);
    }
}
