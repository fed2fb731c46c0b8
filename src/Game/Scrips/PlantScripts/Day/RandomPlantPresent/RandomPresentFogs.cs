namespace Game;

/// <summary>The fog a present leaves: out of it comes one plant of the pool, on the present's cell.</summary>
public sealed class RandomPresentFogs : Component
{
    public List<string> Plants = [];
    public CellScript? TargetCell;

    /// <summary>An event of the fog's animation. An empty pool, or a cell gone, plants nothing.</summary>
    public void RandomPlants()
    {
        if (Plants.Count == 0 || TargetCell == null)
            return;
        var plant = Instantiate(Plants[Random.Range(0, Plants.Count)], TargetCell.Transform.Position)?.GetComponent<Plant>();
        if (plant == null)
            return;
        TargetCell.PlantPlant(plant, false, true);
        if (LevelStaticManager.NowLevel is not { } level)
            return;
        foreach (var card in level.GetComponentsInChildren<CardClick>(true))
        {
            if (card.plantType == plant.plantType)
                card.ManagerSend(plant);
        }
    }
}
