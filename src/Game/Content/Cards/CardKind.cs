namespace Game;

/// <summary>What a card template says about its plant's ground and its partners, beyond the defaults of a plain land card.</summary>
public sealed record CardKind(PlantType plantType)
{
    public bool IsWaterSurvive { get; init; }
    public bool IsWasteLandSurvive { get; init; }
    public bool IsOnlyWaterSurvive { get; init; }
    public bool IsOccupiedCell { get; init; } = true;
    public bool IsFly { get; init; }
    public PlantType BasePlantType { get; init; } = PlantType.None;
    public IReadOnlyList<PlantType> AddPlantTypes { get; init; } = [];
}
