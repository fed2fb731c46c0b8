/*
 * Puts display copies of three night plants on a tombstone's cell with a zombie nearby, and checks
 * that after eight seconds the copies, the stone and the zombie are unchanged.
 */
using Game.Tests.Zombies;

namespace Game.Tests.Plants;

/// <summary>Display copies of the night plants whose animations act: on show they only stand there.</summary>
public sealed class NightPlantAlmanacTests
{
    [Theory]
    [InlineData(IceShroomContent.Template)]
    [InlineData(GravebusterContent.Template)]
    [InlineData(SpramlersShroomContent.Template)]
    public void A_display_copy_neither_acts_on_the_lawn_nor_removes_itself(string template)
    {
        using var lawn = new BattleLawn(lawn: BackgroundState.Night);
        var cell = lawn.Cell(CellLine.Third, CellColumn.Six);
        lawn.Level.GetComponent<NightLevelMechanism>()!.ProduceTombstone(cell, false);
        var zombie = lawn.Zombie(NormalZombieContent.Template, CellLine.Second, BattleLawn.ColumnX(CellColumn.Nine));
        var copy = Component.Instantiate(template, cell.Transform.Position, cell.Transform)!;
        // Set before the first frame runs, so the plant begins as a display copy and its acting
        // animation does not get a chance to start.
        copy.GetComponent<Plant>()!.IsPlantAlmanac = true;
        lawn.Host.RunSeconds(8);
        Assert.True(copy != null);
        Assert.Equal("Almanac", copy.GetComponent<Animator>()!.CurrentStateName);
        Assert.True(cell.HasTombstone);
        // Full health on the stone shows that the gravebuster copy did not even begin to eat.
        Assert.Equal(2000, cell.tombstone!.NowTombstoneHp);
        Assert.Equal(zombie.maxHP, zombie.nowHP);
    }
}
