/*
 * Instantiates three plant templates straight onto a zombie with the almanac flag and state set,
 * then runs three seconds to show that the copy survives in its almanac animation, the zombie
 * keeps its 270 health, and no annex or fog appears.
 */
using Game.Tests.Zombies;

namespace Game.Tests.Plants;

/// <summary>Plants that act once and go: a display copy of one stays still, acts never, and is not removed.</summary>
public sealed class OneShotPlantDisplayTests
{
    [Theory]
    [InlineData(CherryBombContent.Template)]
    [InlineData(CleanseNarcissusContent.Template)]
    [InlineData(RandomPlantPresentContent.Template)]
    public void A_display_copy_neither_acts_nor_leaves(string template)
    {
        using var lawn = new BattleLawn();
        var zombie = lawn.Zombie(NormalZombieContent.Template, CellLine.Third, BattleLawn.ColumnX(CellColumn.Five));
        var copy = Component.Instantiate(template, zombie.Transform.Position, lawn.Level.Transform)!;
        var plant = copy.GetComponent<Plant>()!;
        // The flag and the state are both set before the first frame runs, so no frame sees the
        // copy as a live plant.
        plant.IsPlantAlmanac = true;
        plant.plantState = PlantState.Almanac;
        lawn.Host.RunFrame();
        zombie.animatorSpeed = 0;
        zombie.CarryZombieSpeed();
        lawn.Host.RunSeconds(3);
        Assert.True(copy != null);
        Assert.Equal("Almanac", copy.GetComponent<Animator>()!.CurrentStateName);
        Assert.Equal(270, zombie.nowHP);
        Assert.Empty(lawn.All<CherryBombAOEAnnex>());
        Assert.Empty(lawn.All<RandomPresentFogs>());
    }
}
