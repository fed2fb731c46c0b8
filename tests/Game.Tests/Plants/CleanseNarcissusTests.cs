/*
 * Plants a cleanse narcissus near pools and hurt nuts and checks at measured moments what it has
 * cleaned, healed and shielded, and that it leaves its cell. Things on its own cell or next to it,
 * diagonals included, are to be reached; those two or more cells away are to be left out. The
 * larger heal depends on order: the pools must be cleaned before the plant comes in. Each test
 * makes and disposes its own lawn.
 */
using Game.Tests.Zombies;

namespace Game.Tests.Plants;

/// <summary>The cleanse narcissus: the pools it cleans, the plants it heals, the cells it shields, and its going.</summary>
public sealed class CleanseNarcissusTests
{
    private static Venom Pool(BattleLawn lawn, CellLine line, CellColumn column, string template = LevelTemplates.Venom) =>
        Component.Instantiate(template, lawn.Cell(line, column).Transform.Position, lawn.Level.Transform)!.GetComponent<Venom>()!;

    private static Plant HurtNut(BattleLawn lawn, CellLine line, CellColumn column)
    {
        var nut = lawn.Plant(WallnutContent.Template, line, column);
        lawn.Host.RunFrames(2);
        // Written after the nut's first frames, so their set-up can't replace it.
        nut.nowHP = 1000;
        return nut;
    }

    [Fact]
    public void A_plant_already_in_the_area_is_healed_80_and_the_flower_then_goes()
    {
        using var lawn = new BattleLawn();
        var nut = HurtNut(lawn, CellLine.Third, CellColumn.Five);
        var far = HurtNut(lawn, CellLine.Third, CellColumn.Seven);
        var narcissus = lawn.Plant(CleanseNarcissusContent.Template, CellLine.Third, CellColumn.Four);
        lawn.Host.RunSeconds(0.3f);
        Assert.Equal(1080, nut.nowHP, 1);
        Assert.Equal(1000, far.nowHP, 1);
        lawn.Host.RunSeconds(CleanseNarcissusContent.BloomLength);
        Assert.True(narcissus == null);
        Assert.Null(lawn.Cell(CellLine.Third, CellColumn.Four).currectPlant);
    }

    /// <summary>
    /// Each of the two pools adds a share of the nut's 4500 health plus 15, and 80 comes on top:
    /// (315 + 15) * 2 + 80 = 740 without the skill, (1800 + 15) * 2 + 80 = 3710 with it.
    /// </summary>
    [Theory]
    [InlineData(false, (0.07f * 4500 + 15) * 2 + 80)]
    [InlineData(true, (0.40f * 4500 + 15) * 2 + 80)]
    public void A_plant_coming_in_after_pools_were_cleaned_is_healed_more(bool skill, float heal)
    {
        using var lawn = new BattleLawn();
        TechTreeStaticManager.CleanseNarcissusSkill_1 = skill;
        var pools = new[] { Pool(lawn, CellLine.Second, CellColumn.Four), Pool(lawn, CellLine.Third, CellColumn.Five) };
        var nut = HurtNut(lawn, CellLine.Fifth, CellColumn.Nine);
        // From 1000 the larger heal would pass 4500; from 100 it ends at 3810, so the maximum
        // can't cut it.
        nut.nowHP = 100;
        lawn.Plant(CleanseNarcissusContent.Template, CellLine.Third, CellColumn.Four);
        lawn.Host.RunSeconds(0.3f);
        Assert.All(pools, p => Assert.True(p == null));
        // Only now does the nut enter the area, after the cleaning has raised the heal.
        nut.ShiftCell(lawn.Cell(CellLine.Fourth, CellColumn.Three));
        lawn.Host.RunSeconds(0.2f);
        Assert.Equal(100 + heal, nut.nowHP, 1);
    }

    [Fact]
    public void A_large_pool_outlasts_its_first_cleaning()
    {
        using var lawn = new BattleLawn();
        var large = Pool(lawn, CellLine.Third, CellColumn.Four, LevelTemplates.LargeVenom);
        lawn.Plant(CleanseNarcissusContent.Template, CellLine.Third, CellColumn.Four);
        lawn.Host.RunSeconds(0.3f);
        Assert.True(large != null);
        // A large pool counts a cleaning where an ordinary one is removed by it.
        Assert.Equal(1, large.LargeVenomCleanTimes);
    }

    [Fact]
    public void The_cells_around_it_are_shielded_half_a_second_later_even_after_it_has_gone()
    {
        using var lawn = new BattleLawn();
        lawn.Plant(CleanseNarcissusContent.Template, CellLine.Third, CellColumn.Four);
        var around = new[]
        {
            lawn.Cell(CellLine.Third, CellColumn.Four), lawn.Cell(CellLine.Second, CellColumn.Three),
            lawn.Cell(CellLine.Fourth, CellColumn.Five), lawn.Cell(CellLine.Third, CellColumn.Five),
        };
        var beyond = new[] { lawn.Cell(CellLine.Third, CellColumn.Six), lawn.Cell(CellLine.Fifth, CellColumn.Four) };
        // The checks at 0.4 and 0.6 seconds stand on either side of the half second, so a shield
        // that comes too early fails as well as one that comes late.
        lawn.Host.RunSeconds(0.4f);
        Assert.All(around, c => Assert.False(c.IsBeCleanseNarcissusProtect));
        lawn.Host.RunSeconds(0.2f);
        Assert.All(around, c => Assert.True(c.IsBeCleanseNarcissusProtect));
        Assert.All(beyond, c => Assert.False(c.IsBeCleanseNarcissusProtect));
    }

    [Fact]
    public void Held_in_the_hand_it_cleans_and_heals_nothing()
    {
        using var lawn = new BattleLawn();
        var pool = Pool(lawn, CellLine.Third, CellColumn.Four);
        var nut = HurtNut(lawn, CellLine.Third, CellColumn.Five);
        // Lies on a pool and beside a hurt nut, just where a planted one would work, so only being
        // unplanted can hold it back.
        var held = Component.Instantiate(CleanseNarcissusContent.Template, lawn.Cell(CellLine.Third, CellColumn.Four).Transform.Position)!;
        lawn.Host.RunSeconds(2);
        Assert.True(held != null);
        Assert.True(pool != null);
        Assert.Equal(1000, nut.nowHP, 1);
        Assert.False(lawn.Cell(CellLine.Third, CellColumn.Four).IsBeCleanseNarcissusProtect);
    }
}
