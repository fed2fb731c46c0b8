/*
 * Plants doom-shrooms by night and by day, and reads the outcome from the zombies' health, the
 * plant and its cell. Each test makes its own lawn, because the background is chosen at
 * construction. Skills are set after the lawn is made and before planting, and a frame runs before
 * the attack is read. Waits are cut close around BoomTime and RemovalTime, which pins down when
 * things happen as well as whether they do.
 */
using Game.Tests.Zombies;

namespace Game.Tests.Plants;

/// <summary>The doom-shroom: its blast, its world, and the crater it leaves or not by its skills.</summary>
public sealed class DoomShroomTests
{
    [Fact]
    public void At_night_it_bursts_a_second_after_planting_killing_the_zombies_around_it_and_leaving_a_crater()
    {
        using var lawn = new BattleLawn(lawn: BackgroundState.Night);
        // The three lie one or two columns away, in the plant's line and in both neighbouring
        // ones; the far zombie is five columns off.
        var near = new[] { lawn.StandingZombie(CellLine.Third, CellColumn.Six), lawn.StandingZombie(CellLine.Second, CellColumn.Seven), lawn.StandingZombie(CellLine.Fourth, CellColumn.Three) };
        var far = lawn.StandingZombie(CellLine.Third, CellColumn.Ten);
        // The phantom stands on the plant's own cell, so distance cannot be what spares it.
        var phantom = lawn.StandingZombie(CellLine.Third, CellColumn.Five);
        phantom.IsPhantomAllTheTime = true;
        phantom.GetPhantom();
        var doom = lawn.Plant(DoomShroomContent.Template, CellLine.Third, CellColumn.Five);
        // The first reading falls 0.1 s before the burst and the next 0.2 s after it.
        lawn.Host.RunSeconds(DoomShroomContent.BoomTime - 0.1f);
        Assert.All(near, z => Assert.Equal(270, z.nowHP));
        lawn.Host.RunSeconds(0.3f);
        Assert.All(near, z => Assert.True(z.IsDying));
        Assert.Equal(270, far.nowHP);
        Assert.Equal(270, phantom.nowHP);
        var cell = lawn.Cell(CellLine.Third, CellColumn.Five);
        Assert.True(cell.IsCrater);
        Assert.True(doom == null);
        Assert.Null(cell.currectPlant);
    }

    [Fact]
    public void With_its_first_skill_the_crater_lasts_ten_seconds_longer()
    {
        using var lawn = new BattleLawn(lawn: BackgroundState.Night);
        TechTreeStaticManager.DoomShroomSkill_1 = true;
        var doom = lawn.Plant(DoomShroomContent.Template, CellLine.Second, CellColumn.Four);
        lawn.Host.RunFrame();
        // 1800 × 1.45 is 2610, the raised blast damage.
        Assert.Equal(1800 * 1.45f, doom.attack, 2);
        lawn.Host.RunSeconds(DoomShroomContent.BoomTime + 0.05f);
        var cell = lawn.Cell(CellLine.Second, CellColumn.Four);
        Assert.True(cell.IsCrater);
        // The timer counts up from -10. The burst is only about 0.05 s back when it is read, so it
        // should stand near -9.9.
        Assert.InRange(cell.CraterTimer, -10f, -9.8f);
    }

    [Fact]
    public void With_its_second_skill_it_leaves_no_crater_and_still_goes()
    {
        using var lawn = new BattleLawn(lawn: BackgroundState.Night);
        TechTreeStaticManager.DoomShroomSkill_2 = true;
        var zombie = lawn.StandingZombie(CellLine.Second, CellColumn.Five);
        var doom = lawn.Plant(DoomShroomContent.Template, CellLine.Second, CellColumn.Four);
        lawn.Host.RunFrame();
        // The skill trades strength for the missing crater: 1800 × 0.55 is 990, still far more
        // than the zombie's 270.
        Assert.Equal(1800 * 0.55f, doom.attack, 2);
        // With no crater to wait for, the plant's own removal is the last event, so the run goes
        // just past that.
        lawn.Host.RunSeconds(DoomShroomContent.RemovalTime + 0.2f);
        var cell = lawn.Cell(CellLine.Second, CellColumn.Four);
        Assert.False(cell.IsCrater);
        Assert.True(doom == null);
        Assert.Null(cell.currectPlant);
        Assert.True(zombie.IsDying);
    }

    [Fact]
    public void By_day_it_sleeps_and_never_bursts()
    {
        using var lawn = new BattleLawn();
        var zombie = lawn.StandingZombie(CellLine.Second, CellColumn.Five);
        var doom = lawn.Plant(DoomShroomContent.Template, CellLine.Second, CellColumn.Four);
        lawn.Host.RunSeconds(5);
        Assert.True(doom != null);
        Assert.Equal(270, zombie.nowHP);
        Assert.False(lawn.Cell(CellLine.Second, CellColumn.Four).IsCrater);
    }

    [Theory]
    [InlineData(DoomShroomContent.Template)]
    [InlineData(CoffeebeanContent.Template)]
    public void A_display_copy_stands_still_and_neither_bursts_nor_goes(string template)
    {
        using var lawn = new BattleLawn(lawn: BackgroundState.Night);
        var zombie = lawn.StandingZombie(CellLine.Second, CellColumn.Three);
        // The copy is instantiated directly instead of being planted through a cell, so the engine
        // has to be made current first.
        lawn.Host.Engine.MakeCurrent();
        var copy = Component.Instantiate(template, lawn.Cell(CellLine.Second, CellColumn.Three).Transform.Position)!.GetComponent<Plant>()!;
        // The flag is set before any frame runs, so the copy's first update already sees it. The
        // zombie shares its cell and would be hit by a burst.
        copy.IsPlantAlmanac = true;
        lawn.Host.RunSeconds(3);
        Assert.True(copy != null);
        Assert.Equal(270, zombie.nowHP);
        Assert.True(copy.GetComponent<Animator>()!.IsInState(ShroomContent.AlmanacState));
    }
}
