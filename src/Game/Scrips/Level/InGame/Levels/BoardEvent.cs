namespace Game;

/// <summary>A change to the board made by a wave before its spawns.</summary>
/// <param name="Kind">What changes.</param>
/// <param name="Count">How many tombstones, phantom or shift cells (1 to 5); unused by the other kinds.</param>
public sealed record BoardEvent(BoardEventKind Kind, int Count = 0);
