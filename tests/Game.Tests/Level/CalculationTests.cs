/*
 * Pins down the static helpers for lane and column arithmetic, the per-kind tables of weight,
 * strength and name, and the checks that relate zombies to lanes and plants. Most cases sit at an
 * edge, where the helpers answer with None, zero, false or a default value instead of throwing.
 * Only the last test needs a running lawn, since it works on live and destroyed zombies.
 */
namespace Game.Tests.Level;

public sealed class CalculationTests
{
    /// <summary>
    /// The result is signed, first lane minus second: Sixth against First gives 5 and the reverse
    /// gives -5. AllLine and None are not lanes, so either one gives 0.
    /// </summary>
    [Theory]
    [InlineData(CellLine.Sixth, CellLine.First, 5)]
    [InlineData(CellLine.First, CellLine.Sixth, -5)]
    [InlineData(CellLine.Third, CellLine.AllLine, 0)]
    [InlineData(CellLine.None, CellLine.First, 0)]
    public void LineDifferCountsOnlyBetweenLanes(CellLine a, CellLine b, int expected) =>
        Assert.Equal(expected, Calculation.LineDiffer(a, b));

    [Fact]
    public void NeighboursAtTheEdgesAreNone()
    {
        Assert.Equal(CellLine.None, Calculation.UpLine(CellLine.First));
        Assert.Equal(CellLine.None, Calculation.DownLine(CellLine.Sixth));
        Assert.Equal(CellLine.None, Calculation.UpLine(CellLine.AllLine));
        Assert.Equal(CellLine.None, Calculation.DownLine(CellLine.AllLine));
        Assert.Equal(CellLine.None, Calculation.UpLine(CellLine.None));
        Assert.Equal(CellLine.None, Calculation.DownLine(CellLine.None));
        Assert.Equal(CellColumn.None, Calculation.LeftColumn(CellColumn.None));
        Assert.Equal(CellColumn.None, Calculation.RightColumn(CellColumn.None));
        Assert.Equal(CellColumn.None, Calculation.LeftColumn(CellColumn.One));
        Assert.Equal(CellColumn.None, Calculation.RightColumn(CellColumn.Twelve));
        // Ten minus Four is 6, but a None operand gives 0 and makes the greater-than checks false,
        // even for the last column.
        Assert.Equal(6, Calculation.ColumnDiffer(CellColumn.Ten, CellColumn.Four));
        Assert.Equal(0, Calculation.ColumnDiffer(CellColumn.Twelve, CellColumn.None));
        Assert.False(Calculation.IsCellColumnGreaterThan(CellColumn.Twelve, CellColumn.None));
        Assert.False(Calculation.IsCellLineGreaterThan(CellLine.Second, CellLine.AllLine));
        // The comparison is strict, so a lane is not greater than itself.
        Assert.False(Calculation.IsCellLineGreaterThan(CellLine.Second, CellLine.Second));
    }

    [Fact]
    public void TheKindTablesGiveTheirDefaultsOutsideTheirRange()
    {
        Assert.Equal(1.0f, Calculation.GetZombieWeight(ZombieType.NormalZombie));
        Assert.Equal(1.0f, Calculation.GetZombieWeight(ZombieType.None));
        Assert.Equal(10.0f, Calculation.GetZombieWeight(ZombieType.CentipedeBurner));
        Assert.Equal(6, Calculation.JudgeZombieStrength(ZombieType.RestraintSoul));
        Assert.Equal(0, Calculation.JudgeZombieStrength(ZombieType.NormalZombie));
        // A number without an entry gets the default name, as the plant table does for 51 below.
        Assert.Equal("无", Calculation.GetZombieName((ZombieType)44));
        Assert.Equal("铁网门僵尸无", Calculation.GetZombieName(ZombieType.ScreenDoorZombie));
        Assert.Equal("扰墓菌", Calculation.GetPlantName(PlantType.SpramlersShroom));
        Assert.Equal("无", Calculation.GetPlantName((PlantType)51));
    }

    [Fact]
    public void AnAllLineZombieIsOnEveryLaneAndAGoneZombieIsNeverHit()
    {
        using var lawn = new LawnLevel();
        var zombie = lawn.Still(CellLine.Third);
        zombie.ZombieOnLine = CellLine.AllLine;
        Assert.All(Enumerable.Range(0, 6), i => Assert.True(Calculation.IsZombieOnLine((CellLine)i, zombie)));
        zombie.ZombieOnLine = CellLine.Third;
        // The third argument widens the check to neighbouring lanes: a zombie on Third counts for
        // Second, but not for First, two lanes away.
        Assert.True(Calculation.IsZombieOnLine(CellLine.Second, zombie, true));
        Assert.False(Calculation.IsZombieOnLine(CellLine.First, zombie, true));
        var plant = lawn.Cell(CellLine.Third, CellColumn.Two).PlantPlant("PeaShooter", false)!;
        Component.DestroyImmediate(zombie.GameObject);
        // With the zombie destroyed the judgement returns false and logs a message; callers get no
        // exception.
        Assert.False(Calculation.PhantomJudge_IsThisPlantCanAttackTargetZobie(plant, zombie));
        Assert.Contains(lawn.Host.Log, e => e.Message == "No Plant or TargetZombie.");
    }
}
