namespace Game;

/// <summary>A plant template a card can hand out, named with the kind it makes.</summary>
public sealed record PlantPrefab(PlantType plantType, string Template);
