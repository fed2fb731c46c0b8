using Game.Tests.Campaign;
using Game.Tests.Menus;
using Game.Tests.Save;

namespace Game.Tests.Level;

/// <summary>
/// Where the night player lets its ordinary plants stand on a night lawn: a plant on a phantom cell lives in the
/// ghosts' world, which is the world the zombies walk in where the way to the street lies mostly in phantom cells.
/// </summary>
public sealed class NightWatchTests : IDisposable
{
    public void Dispose() => NewGame.Reset();

    [Fact]
    public void A_phantom_cell_takes_the_formation_only_on_a_mostly_phantom_way_and_a_shift_cell_never()
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 3);
        NewGame.Reset();
        LawnKindsWonTests.WonBefore(2, 2);
        host.ToMainMenu();
        host.ClickUI("Adventure");
        host.WaitForScene(AdventureMenuScene.Name);
        host.ClickUI("Level2_2");
        host.RunUntil(() => LevelStaticManager.NowLevel != null, 600, "the night lawn");
        var level = LevelStaticManager.NowLevel!;
        foreach (var cell in level.Cells.Where(static c => c != null))
            cell.ShiftState(CellState.Grass);
        for (int c = 3; c < Strategy.Columns; c++)
            level.CellAt(CellLine.Third, (CellColumn)c)!.ShiftState(CellState.PhantomCell);
        level.CellAt(CellLine.First, CellColumn.Six)!.ShiftState(CellState.PhantomCell);
        level.CellAt(CellLine.Fifth, CellColumn.Nine)!.ShiftState(CellState.ShiftCell);
        host.RunFrame();
        var night = new NightWatch(new Strategy(new LevelHand(host)));
        (CellLine Line, int Column, bool Haunted)[] cases =
        [
            (CellLine.Third, 3, false), // phantom all the way to the street
            (CellLine.Third, 9, false),
            (CellLine.First, 5, true), // a lone phantom cell on a grass way
            (CellLine.First, 4, false),
            (CellLine.Fifth, 8, true), // a shift cell turns the zombies that eat there
            (CellLine.Fifth, 7, true), // and those that eat at the plant just left of it
        ];
        Assert.All(cases, c => Assert.True(night.Haunted(c.Line, c.Column) == c.Haunted, $"{c.Line} {c.Column}"));
    }
}
