namespace Game;

/// <summary>
/// The twin sunflower's skill: each time it makes sun it hurries the sun makers on the four cells
/// around it.
/// </summary>
public sealed class TwinsSunFlower : Component
{
    private const float Boost = 1.2f;

    /// <summary>Template of the effect shown as it boosts its neighbours.</summary>
    public string annex = "";

    private Plant plant = null!;

    protected override void Awake() => plant = GetComponent<Plant>()!;

    /// <summary>An event of the production animation.</summary>
    public void TwinsSunFlowerSkill_1()
    {
        if (!TechTreeStaticManager.TwinsSunFlowerSkill_1 || Calculation.IsIZ())
            return;
        if (annex.Length > 0)
            Instantiate(annex, Transform.Position, LevelStaticManager.NowLevel?.Transform);
        var cell = plant.OnCell;
        if (cell == null)
            return;
        foreach (var neighbour in (ReadOnlySpan<CellScript?>)[cell.LeftCell, cell.RightCell, cell.UpCell, cell.DownCell])
        {
            var maker = neighbour != null ? neighbour.currectPlant : null;
            if (maker == null)
                continue;
            if (maker.plantType is PlantType.SunFlower or PlantType.TwinsSunFlower && maker.GetComponent<SunFlowerLogic>() is { } logic)
                logic.bornTimer += Boost;
            else if (maker.plantType == PlantType.SunShroom && maker.GetComponent<SunShroom>() is { } shroom)
                shroom.ProduceSunTimer += Boost;
        }
    }
}
