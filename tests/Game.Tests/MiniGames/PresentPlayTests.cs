using Game.Tests.Campaign;
using Game.Tests.Level;

namespace Game.Tests.MiniGames;

/// <summary>
/// Where the random game's player lets a present open on a night lawn: a zombie that crosses a shift cell walks on
/// in the ghosts' world, so a line's plants meet it ahead of the shift cell, and behind it only on a phantom cell.
/// </summary>
public sealed class PresentPlayTests
{
    [Fact]
    public void A_present_goes_where_its_plant_is_of_the_world_the_lines_zombies_walk_in_when_they_reach_it()
    {
        using var lawn = new LawnLevel("NightLevel", mode: GameMode.MiniGame, miniGame: MiniGame.RandomGame);
        foreach (var cell in lawn.Level.Cells.Where(static c => c != null))
            cell.ShiftState(CellState.Grass);
        lawn.Cell(CellLine.Third, CellColumn.Six).ShiftState(CellState.ShiftCell);
        lawn.Cell(CellLine.Third, CellColumn.Three).ShiftState(CellState.PhantomCell);
        lawn.Cell(CellLine.Fourth, CellColumn.Eight).ShiftState(CellState.ShiftCell);
        lawn.Cell(CellLine.Fourth, CellColumn.Four).ShiftState(CellState.ShiftCell);
        lawn.Cell(CellLine.First, CellColumn.Five).ShiftState(CellState.PhantomCell);
        lawn.Host.RunFrame();
        (CellLine Line, int Column, bool Meets)[] cases =
        [
            (CellLine.Third, 8, true), // ahead of the shift cell
            (CellLine.Third, 3, false), // behind it, on grass
            (CellLine.Third, 2, true), // behind it, on a phantom cell
            (CellLine.Fourth, 5, false), // between two shift cells
            (CellLine.Fourth, 1, true), // behind both: turned back
            (CellLine.First, 4, false), // a lone phantom cell where no zombie is turned
            (CellLine.First, 1, true),
        ];
        Assert.All(cases, c => Assert.True(PresentPlay.Meets(c.Line, c.Column) == c.Meets, $"{c.Line} {c.Column}"));
    }
}
