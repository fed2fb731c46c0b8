namespace Game;

/// <summary>One piece template of the board: its kind and the template that builds it.</summary>
public sealed record ChessmanTemplate(PlantType PlantType, ZombieType ZombieType, string Template);
