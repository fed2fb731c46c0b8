namespace Game;

/// <summary>A level's preview kinds, in order, and the tombstones, phantom cells and shift cells its board starts with.</summary>
public sealed record StandbyBoard(
    IReadOnlyList<ZombieType> Preview,
    IReadOnlyList<(CellLine Line, CellColumn Column)> Tombstones,
    IReadOnlyList<(CellLine Line, CellColumn Column)> PhantomCells,
    IReadOnlyList<(CellLine Line, CellColumn Column)> ShiftCells);
