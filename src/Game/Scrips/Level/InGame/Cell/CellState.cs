namespace Game;

/// <summary>The ground of a cell.</summary>
public enum CellState
{
    Grass = 0,
    Wilt = 1,
    Wasteland = 2,
    Pool = 3,
    Roof = 4,
    Mycelium = 5,
    PhantomCell = 6,
    ShiftCell = 7,
}
