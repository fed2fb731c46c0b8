namespace Game;

/// <summary>The tumbleweed's own part: with its second skill, one planted on wilted ground or wasteland brings sun.</summary>
public sealed class Tumbleweed : Component
{
    private const int BonusSuns = 3;

    public bool IsEnable;

    /// <summary>Template of the bonus sun.</summary>
    public string Sun = "";

    private Plant plant = null!;

    protected override void Awake() => plant = GetComponent<Plant>()!;

    protected override void Update()
    {
        if (!TechTreeStaticManager.TumbleweedSkill_2 || Calculation.IsIZ() || plant.plantState == PlantState.Disable || IsEnable)
            return;
        IsEnable = true;
        var cell = Transform.Parent?.GameObject.GetComponent<CellScript>();
        if (cell == null || cell.cellState is not (CellState.Wilt or CellState.Wasteland))
            return;
        for (int i = 0; i < BonusSuns; i++)
            PlantSun.FlyInNear(Sun, Transform.Position);
    }
}
