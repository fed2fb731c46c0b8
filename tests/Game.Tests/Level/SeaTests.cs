namespace Game.Tests.Level;

public sealed class SeaTests
{
    [Theory]
    [InlineData(0f, CellColumn.Twelve)]
    [InlineData(49f, CellColumn.Twelve)]
    [InlineData(2500f, CellColumn.Three)]
    [InlineData(2750f, CellColumn.Two)]
    [InlineData(3300f, CellColumn.One)]
    [InlineData(-1f, CellColumn.One)]
    public void TheTideLadderGivesTheSeasColumn(float tide, CellColumn column) => Assert.Equal(column, Tide.ColumnFor(tide));

    [Fact]
    public void TheTideClosesEightPercentOfTheGapEachSecondAndTheSeaFloodsTheCellsItCovers()
    {
        Tide.CurrentTide = 0;
        Tide.CurrentWaterMark = 100;
        try
        {
            using var lawn = new LawnLevel("PoolLevel");
            lawn.Start();
            var sea = lawn.Level.GetComponentInChildren<Sea>()!;
            Tide.CurrentTide = 0;
            Tide.CurrentWaterMark = 100;
            sea.WaterMarkUpdateTimer = 0;
            lawn.Host.RunFrames(1);
            float first = Tide.CurrentTide;
            lawn.Host.RunSeconds(1.1f);
            Assert.Equal(8f, first, 2);
            Assert.Equal(8f + 7.36f, Tide.CurrentTide, 2);
            Assert.Equal(SeaMoveType.Rise, sea.seaMoveType);
            Tide.CurrentTide = 1500;
            Tide.CurrentWaterMark = 1500;
            sea.UpdateTargetCellColumn();
            sea.Transform.Position = sea.Transform.Position with { X = sea.Markers.XOf(CellColumn.Five) };
            lawn.Host.RunSeconds(0.5f);
            Assert.Equal(CellState.Pool, lawn.Cell(CellLine.First, CellColumn.Six).cellState);
            Assert.Equal(CellState.Grass, lawn.Cell(CellLine.First, CellColumn.Four).cellState);
            sea.Transform.Position = sea.Transform.Position with { X = sea.Markers.XOf(CellColumn.Twelve) };
            lawn.Host.RunSeconds(0.5f);
            Assert.Equal(CellState.Grass, lawn.Cell(CellLine.First, CellColumn.Six).cellState);
            Assert.Equal(CellState.Grass, lawn.Cell(CellLine.Third, CellColumn.Six).cellState);
        }
        finally
        {
            Tide.CurrentTide = 0;
            Tide.CurrentWaterMark = 0;
        }
    }
}
