/*
 * Exercises the lawn's cells: their water and state changes, the look shown for each state,
 * craters, planting limits, and what a state does to the plants and zombies on it. Tests change a
 * cell directly through its fields or ShiftState, then run the host so that timers and contacts
 * can act. Where a duration matters, the assertions stand just before and just after the expected
 * moment.
 */
namespace Game.Tests.Level;

public sealed class CellTests
{
    /// <summary>
    /// The null-forgiving mark assumes the cell accepts the plant, since PlantPlant returns null
    /// when it refuses. Two frames then pass before the caller changes the plant's fields.
    /// </summary>
    private static Plant Planted(LawnLevel lawn, CellScript cell, string template = "PeaShooter")
    {
        var plant = cell.PlantPlant(template, false)!;
        lawn.Host.RunFrames(2);
        return plant;
    }

    [Fact]
    public void WaterDropsTakeEffectAtTheNextReduction()
    {
        using var lawn = new LawnLevel();
        var cell = lawn.Cell(CellLine.Second, CellColumn.Four);
        cell.CellWater = 60;
        cell.ReduceCellWater(20);
        Assert.Equal((CellState.Grass, 40f), (cell.cellState, cell.CellWater));
        // This call finds 40 and turns the cell to wilt with 30 water, not 40 - 20 = 20. Likewise,
        // the call that finds 4 below makes wasteland and leaves 4, not 3.
        cell.ReduceCellWater(20);
        Assert.Equal((CellState.Wilt, 30f), (cell.cellState, cell.CellWater));
        cell.CellWater = 4;
        cell.ReduceCellWater(1);
        Assert.Equal((CellState.Wasteland, 4f), (cell.cellState, cell.CellWater));
    }

    [Theory]
    [InlineData(CellState.Wilt, "Wilt")]
    [InlineData(CellState.Wasteland, "Wasteland")]
    [InlineData(CellState.Pool, "Pool")]
    [InlineData(CellState.PhantomCell, "PhantomCell")]
    [InlineData(CellState.ShiftCell, "ShiftCell")]
    public void EveryStateShowsItsOwnLookAndOnlyIt(CellState state, string look)
    {
        using var lawn = new LawnLevel();
        var cell = lawn.Cell(CellLine.Third, CellColumn.Six);
        lawn.Host.RunSeconds(0.5f);
        Assert.True(cell.Grass!.ActiveSelf);
        cell.ShiftState(state);
        lawn.Host.RunFrames(1);
        // Collects the active children that carry a sprite, so a look left on from an earlier
        // state would add a second name and fail the comparison.
        var shown = Enumerable.Range(0, cell.Transform.ChildCount).Select(i => cell.Transform.GetChild(i).GameObject).Where(g => g.ActiveSelf && g.GetComponentInChildren<SpriteRenderer>() != null).Select(g => g.Name).ToList();
        Assert.Equal([look], shown);
        cell.ShiftState(CellState.Grass);
        Assert.True(cell.Grass.ActiveSelf);
        // Going back to grass also refills the water to 100.
        Assert.Equal(100, cell.CellWater);
    }

    [Fact]
    public void TheGrassIsACheckerboardOfTwoShades()
    {
        using var lawn = new LawnLevel();
        lawn.Host.RunSeconds(0.5f);
        foreach (var cell in lawn.Level.Cells)
        {
            // Line and column numbers are added, so cells that share a side differ in parity and
            // show different shades.
            bool even = ((int)cell.cellLine + (int)cell.cellColumn) % 2 == 0;
            Assert.Equal(even, cell.Grass!.Transform.GetChild(0).GameObject.ActiveSelf);
            Assert.Equal(!even, cell.Grass.Transform.GetChild(1).GameObject.ActiveSelf);
        }
    }

    [Theory]
    [InlineData(0f, 120f)]
    [InlineData(10f, 130f)]
    public void ACraterLastsItsTimePlusTheExtraWithItsFirstLookForHalf(float extra, float life)
    {
        using var lawn = new LawnLevel();
        var cell = lawn.Cell(CellLine.First, CellColumn.Two);
        cell.CraterExtraTimer = extra;
        cell.CreateCrater();
        // The extra time goes wholly to the first look. With 10 extra, life is 130 and this runs
        // 65 + 5 - 0.5 = 69.5 seconds, just short of the change at 70; the second look then has
        // the remaining 60.
        lawn.Host.RunSeconds(life / 2 + extra / 2 - 0.5f);
        Assert.True(cell.Crater_Day_1!.ActiveSelf);
        lawn.Host.RunSeconds(1);
        Assert.False(cell.Crater_Day_1.ActiveSelf);
        Assert.True(cell.Crater_Day_2!.ActiveSelf);
        // With 10 extra this adds 65 - 5 - 1 = 59 seconds to the 70.5 already run, reaching 129.5,
        // so the crater must still be there; one more second passes its end at 130.
        lawn.Host.RunSeconds(life / 2 - extra / 2 - 1);
        Assert.True(cell.IsCrater);
        lawn.Host.RunSeconds(1);
        Assert.False(cell.IsCrater);
        Assert.False(cell.Crater_Day_2.ActiveSelf);
    }

    [Fact]
    public void APlantOnWiltLosesATenthOfItsMaximumPlusOneEachSecond()
    {
        using var lawn = new LawnLevel();
        lawn.Start();
        var cell = lawn.Cell(CellLine.Fourth, CellColumn.Three);
        var plant = Planted(lawn, cell);
        plant.maxHP = 300;
        plant.nowHP = 300;
        plant.IsWlitSurvive = false;
        cell.ShiftState(CellState.Wilt);
        // Just past the third tick. Each tick takes 300 / 10 + 1 = 31, so 93 is lost and 207
        // remains.
        lawn.Host.RunSeconds(3.05f);
        Assert.Equal(300 - 3 * 31, plant.nowHP, 1);
    }

    [Fact]
    public void APlantedCellRefusesASecondOccupantUnlessTheAuthorSwitchIsOn()
    {
        using var lawn = new LawnLevel();
        var cell = lawn.Cell(CellLine.Second, CellColumn.Two);
        var first = Planted(lawn, cell);
        Assert.Null(cell.PlantPlant("PeaShooter", false));
        // A refused planting must leave the first occupant in place.
        Assert.Same(first, cell.currectPlant);
        LevelStaticManager.IsIgnoreAllLimitToPlacePlant = true;
        Assert.NotNull(cell.PlantPlant("PeaShooter", false));
        LevelStaticManager.IsIgnoreAllLimitToPlacePlant = false;
    }

    [Fact]
    public void APoolCellSinksAPlantThatCannotSwim()
    {
        using var lawn = new LawnLevel("PoolLevel");
        lawn.Start();
        var cell = lawn.Cell(CellLine.Second, CellColumn.Four);
        var plant = Planted(lawn, cell);
        plant.IsWaterSurvive = false;
        cell.ShiftState(CellState.Pool);
        lawn.Host.RunSeconds(0.5f);
        // A destroyed plant compares equal to null, although the variable still holds a reference.
        Assert.True(plant == null);
        Assert.Equal(CellState.Pool, lawn.Cell(CellLine.Third, CellColumn.Four).cellState);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void AFlyingPlantThatCannotSwimSinksOnlyWhenItsGroundTurnsToWater(bool flooded, bool lives)
    {
        using var lawn = new LawnLevel("PoolLevel");
        lawn.Start();
        // On the pool level Second starts as grass and Third as water, so one row floods the
        // ground under the plant and the other plants straight onto water. Flying saves the plant
        // only in the second case.
        var cell = lawn.Cell(flooded ? CellLine.Second : CellLine.Third, CellColumn.Four);
        Assert.Equal(flooded ? CellState.Grass : CellState.Pool, cell.cellState);
        var plant = cell.PlantPlant("PeaShooter", false)!;
        plant.IsFly = true;
        plant.IsWaterSurvive = false;
        lawn.Host.RunFrames(2);
        if (flooded)
            cell.ShiftState(CellState.Pool);
        lawn.Host.RunSeconds(0.5f);
        Assert.Equal(lives, plant != null);
    }

    [Fact]
    public void ZombiesCrossingShiftCellsEndWhereTheyBeganAndPhantomCellsHoldThemUntilTheLastOne()
    {
        using var lawn = new LawnLevel();
        lawn.Start();
        lawn.Cell(CellLine.Second, CellColumn.Eight).ShiftState(CellState.ShiftCell);
        lawn.Cell(CellLine.Second, CellColumn.Seven).ShiftState(CellState.ShiftCell);
        lawn.Cell(CellLine.Fourth, CellColumn.Eight).ShiftState(CellState.PhantomCell);
        lawn.Cell(CellLine.Fourth, CellColumn.Seven).ShiftState(CellState.PhantomCell);
        var shifted = lawn.Still(CellLine.Second, LawnLayout.ColumnX(9));
        var haunted = lawn.Still(CellLine.Fourth, LawnLayout.ColumnX(9));
        lawn.Host.RunFrames(2);
        bool before = shifted.ShiftPhantom;
        // Column positions count from zero, so 7 and 6 are the columns Eight and Seven changed
        // above, and 5 lies beyond both.
        float[] stops = [LawnLayout.ColumnX(7), LawnLayout.ColumnX(6), LawnLayout.ColumnX(5)];
        var states = new List<bool>();
        foreach (var x in stops)
        {
            shifted.Transform.Position = shifted.Transform.Position with { X = x };
            haunted.Transform.Position = haunted.Transform.Position with { X = x };
            // Frames must pass at each stop for the cell to notice the zombie; a single jump to
            // the end would skip both cells.
            lawn.Host.RunFrames(3);
            states.Add(haunted.IsOnPhantomCell);
        }
        // Each shift cell flips the flag, so two crossings bring it back to its first value.
        Assert.Equal(before, shifted.ShiftPhantom);
        Assert.Equal([true, true, false], states);
    }

    [Fact]
    public void AWiltCellKeepsTheAgeOfItsWiltWhenItLeavesItAndTurnsToWastelandOnceItIsSpent()
    {
        using var lawn = new LawnLevel(table: LawnLevel.NoWaves);
        lawn.StartPlaying();
        var cell = lawn.Cell(CellLine.Second, CellColumn.Three);
        cell.ShiftState(CellState.Wilt);
        lawn.Host.RunSeconds(30);
        cell.ShiftState(CellState.Grass);
        lawn.Host.RunSeconds(5);
        // Five seconds on grass neither advance nor clear the wilt's age, which stays at about 30.
        Assert.Equal(30f, cell.WiltWorseTimer, 0);
        cell.ShiftState(CellState.Wilt);
        // Brings the total age to one second short of WiltWorseTime, counting the 30 seconds from
        // before the grass; the next 1.2 seconds pass the limit.
        lawn.Host.RunSeconds(cell.WiltWorseTime - 30 - 1);
        Assert.Equal(CellState.Wilt, cell.cellState);
        lawn.Host.RunSeconds(1.2f);
        Assert.Equal(CellState.Wasteland, cell.cellState);
        // The age starts again from zero when the wasteland comes, so only a fraction of a second
        // has built up.
        Assert.True(cell.WiltWorseTimer < 0.5f);
    }

    [Fact]
    public void APhantomCellPullsOnlyTheZombiesOfItsOwnLine()
    {
        using var lawn = new LawnLevel(table: LawnLevel.NoWaves);
        lawn.StartPlaying();
        lawn.RemoveZombies();
        var cell = lawn.Cell(CellLine.Second, CellColumn.Five);
        cell.ShiftState(CellState.PhantomCell);
        var own = lawn.Still(CellLine.Second, LawnLayout.ColumnX(6));
        var below = lawn.Still(CellLine.Third, LawnLayout.ColumnX(6));
        lawn.Host.RunFrames(2);
        // The zombie of the line below is put over the cell itself, as a tall zombie would overlap it.
        own.Transform.Position = cell.Transform.Position;
        below.Transform.Position = cell.Transform.Position;
        lawn.Host.RunFrames(3);
        Assert.True(own.IsOnPhantomCell);
        Assert.False(below.IsOnPhantomCell);
    }
}
