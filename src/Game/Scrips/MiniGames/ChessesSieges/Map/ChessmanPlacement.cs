namespace Game;

/// <summary>One piece of an opening: its kind, plant or zombie, and the square it starts on.</summary>
public readonly record struct ChessmanPlacement(PlantType PlantType, ZombieType ZombieType, MapLine Line, MapColumn Column);
