/*
 * Checks how the sea of a pool level follows the tide, floods cells and drags zombies along. The
 * scene tests set the static tide and water mark, run the headless game for a number of frames or
 * seconds, then read the Sea component, the cells or a zombie. The tide steps towards the mark,
 * the tide picks a target column, and the sea moves towards lower X as it rises. Because the two
 * Tide values are static and outlive a level, the tests that change them set both to 0 in a
 * finally block.
 */
namespace Game.Tests.Level;

public sealed class SeaTests
{
    /// <summary>
    /// A higher tide gives a lower column number, but a negative tide ends at column One like 3300
    /// does, not at Twelve like 0.
    /// </summary>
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
            // Assigned again after Start so that the first step works from exactly 0 and 100, with
            // the timer at 0 making it due in the next frame.
            Tide.CurrentTide = 0;
            Tide.CurrentWaterMark = 100;
            sea.WaterMarkUpdateTimer = 0;
            lawn.Host.RunFrames(1);
            float first = Tide.CurrentTide;
            lawn.Host.RunSeconds(1.1f);
            Assert.Equal(8f, first, 2);
            // The second step takes 8 % of the remaining 92, which is 7.36; the 1.1 seconds leave
            // room for just one more step.
            Assert.Equal(8f + 7.36f, Tide.CurrentTide, 2);
            Assert.Equal(SeaMoveType.Rise, sea.seaMoveType);
            // With tide and mark equal there is no gap left to close, so the sea can be placed by
            // hand to test flooding alone.
            Tide.CurrentTide = 1500;
            Tide.CurrentWaterMark = 1500;
            sea.UpdateTargetCellColumn();
            sea.Transform.Position = sea.Transform.Position with { X = sea.Markers.XOf(CellColumn.Five) };
            lawn.Host.RunSeconds(0.5f);
            // The sea covers the columns on the street side of its position: standing at Five it
            // floods Six but not Four, and moved back to Twelve it must give Six its grass again.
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

    [Fact]
    public void TheSeaStopsWhereItIsOnceTheTideIsWithinOneOfTheWaterMark()
    {
        try
        {
            using var lawn = new LawnLevel("PoolLevel", table: LawnLevel.NoWaves);
            lawn.StartPlaying();
            var sea = lawn.Level.GetComponentInChildren<Sea>()!;
            float from = sea.Markers.XOf(CellColumn.Twelve);
            sea.Transform.Position = sea.Transform.Position with { X = from };
            // A gap of 1.5 closes by 8 % a second: past 1 after five steps, long before the sea reaches column Seven.
            Tide.CurrentTide = 1000;
            Tide.CurrentWaterMark = 1001.5f;
            lawn.Host.RunSeconds(7);
            Assert.Equal(SeaMoveType.None, sea.seaMoveType);
            Assert.Equal(CellColumn.Seven, sea.TargetCellColumn);
            float stopped = sea.Transform.Position.X;
            // The sea did move before it stopped: 1.5 × 0.92 is 1.38, and the fifth step leaves
            // about 0.99, under the limit of 1.
            Assert.InRange(from - stopped, 0.3f, 1f);
            lawn.Host.RunSeconds(3);
            Assert.Equal(stopped, sea.Transform.Position.X);
        }
        finally
        {
            Tide.CurrentTide = 0;
            Tide.CurrentWaterMark = 0;
        }
    }

    [Theory]
    [InlineData(ZombieSomatotype.Small, -0.02f)]
    [InlineData(ZombieSomatotype.Normal, -0.01f)]
    [InlineData(ZombieSomatotype.Large, -0.005f)]
    [InlineData(ZombieSomatotype.Huge, 0f)]
    public void ZombiesInARisingSeaDriftTowardsTheHouseByTheirSize(ZombieSomatotype size, float perSecond)
    {
        Tide.CurrentTide = 0;
        Tide.CurrentWaterMark = 3000;
        try
        {
            using var lawn = new LawnLevel("PoolLevel", table: LawnLevel.NoWaves);
            lawn.StartPlaying();
            lawn.RemoveZombies();
            // The sea has risen over the street end of the lawn and is still rising.
            lawn.Host.RunSeconds(40);
            var sea = lawn.Level.GetComponentInChildren<Sea>()!;
            var zombie = lawn.Still(CellLine.Third, LawnLayout.ColumnX(10));
            zombie.zombieSomatotype = size;
            lawn.Host.RunFrames(2);
            Assert.Equal(SeaMoveType.Rise, sea.seaMoveType);
            // Read after the size has been set and two frames have run, so only the drift at that
            // size is measured: Small moves by -0.2 in ten seconds, Huge not at all.
            float start = zombie.Transform.Position.X;
            lawn.Host.RunSeconds(10);
            Assert.Equal(perSecond * 10, zombie.Transform.Position.X - start, 3);
        }
        finally
        {
            Tide.CurrentTide = 0;
            Tide.CurrentWaterMark = 0;
        }
    }
}
