namespace Game;

/// <summary>The lily pad floats low on water and lies flat on dry ground.</summary>
public sealed class LilyPad : Component
{
    private Plant plant = null!;

    protected override void Awake() => plant = GetComponent<Plant>()!;

    protected override void Update()
    {
        if (plant.OnCell != null)
            plant.height = plant.OnCell.cellState == CellState.Pool ? PlantHeight.Short : PlantHeight.VeryShort;
    }
}
