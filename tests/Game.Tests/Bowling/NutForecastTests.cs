using Game.Tests.Campaign;
using Game.Tests.Zombies;

namespace Game.Tests.Bowling;

/// <summary>The bowling player's foresight against the lawn: the zombie it foresees a nut to stop is the one the nut stops.</summary>
public sealed class NutForecastTests : IDisposable
{
    private readonly BattleLawn lawn = new(lawn: BackgroundState.Night);

    public NutForecastTests()
    {
        LevelStaticManager.NowGameMode = GameMode.MiniGame;
        LevelStaticManager.MiniGame = MiniGame.NutBowling_2;
    }

    public void Dispose() => lawn.Dispose();

    /// <summary>
    /// A zombie walks towards a nut rolled from column Two; a shift cell between them flips it into the ghosts'
    /// world before they meet, where only a phantom nut reaches it.
    /// </summary>
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    public void A_nut_stops_the_zombie_it_is_foreseen_to_stop(bool shiftCellAhead, bool phantomNut, bool stopped)
    {
        if (shiftCellAhead)
            lawn.Cell(CellLine.Third, CellColumn.Nine).ShiftState(CellState.ShiftCell);
        var zombie = lawn.Zombie(NormalZombieContent.Template, CellLine.Third, BattleLawn.ColumnX(CellColumn.Ten));
        lawn.Host.RunFrame();
        var kind = phantomNut ? PlantType.PhantomNut : PlantType.Wallnut;
        var forecast = new NutForecast(LawnSight.Zombies(), [], [], static _ => 1);
        Assert.Equal(stopped, forecast.SureStops(kind, CellLine.Third, 1, phantomNut).Contains(zombie));

        lawn.Plant(phantomNut ? PhantomNutContent.Template : WallnutContent.Template, CellLine.Third, CellColumn.Two);
        lawn.Host.RunSeconds(4);
        Assert.Equal(stopped, zombie.IsDying);
    }
}
