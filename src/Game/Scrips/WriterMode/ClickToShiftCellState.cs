namespace Game;

/// <summary>The ground the author-mode click gives a cell.</summary>
public static class ClickToShiftCellState
{
    public static CellState TargetCellState = CellState.Grass;
}
