/*
 * Checks a shroom that rises, stomps and makes tombstones give up hypnotised zombies. The tests
 * place tombstones, set skills and sun, plant the shroom and run to just past its first stomp,
 * then look at the tombstones' health, the zombies raised and the sun left. Without the fourth
 * skill the shroom is used up by that stomp. The zombie raised depends on the skills and on a
 * target name held by the shroom, which a merge can change, so those tests set the name before the
 * stomp runs.
 */
using Game.Tests.Zombies;

namespace Game.Tests.Plants;

/// <summary>The tombstone-disturbing shroom: which tombstones its stomp reaches, what they raise, what it costs, and its repeated stomp.</summary>
public sealed class SpramlersShroomTests : IDisposable
{
    /// <summary>
    /// The shroom sleeps by day, and the tombstones are made by the level's night mechanism, so the
    /// tests need a night lawn.
    /// </summary>
    private readonly BattleLawn lawn = new(lawn: BackgroundState.Night);

    public void Dispose() => lawn.Dispose();

    private Tombstone Stone(CellLine line, CellColumn column)
    {
        var cell = lawn.Cell(line, column);
        lawn.Level.GetComponent<NightLevelMechanism>()!.ProduceTombstone(cell, false);
        // A frame is run so the tombstone is in place and started before a test uses it.
        lawn.Host.RunFrame();
        return cell.tombstone!;
    }

    /// <summary>
    /// A tombstone is itself found among the zombies, with a type of its own, so it has to be left
    /// out for the count to show only what was raised.
    /// </summary>
    private List<Zombie> Raised() => lawn.All<Zombie>().Where(z => z.zombieType != ZombieType.Tombstone).ToList();

    private Plant Shroom(CellLine line = CellLine.Second, CellColumn column = CellColumn.Two) =>
        lawn.Plant(SpramlersShroomContent.Template, line, column);

    /// <summary>
    /// The stomp follows the rising animation, so both lengths are waited out, with 0.2 seconds to
    /// spare for its effects.
    /// </summary>
    private void RunFirstStomp() => lawn.Host.RunSeconds(SpramlersShroomContent.RiseLength + SpramlersShroomContent.StompLength + 0.2f);

    [Fact]
    public void Its_stomp_hurts_each_tombstone_of_its_three_lines_raises_a_hypnotised_zombie_there_and_the_shroom_is_gone()
    {
        var above = Stone(CellLine.First, CellColumn.Seven);
        var same = Stone(CellLine.Second, CellColumn.Five);
        var below = Stone(CellLine.Third, CellColumn.Nine);
        // Three lines from the shroom, hence out of reach; the others lie on its line or next to
        // it, at columns five to nine, so distance along a line does not spare them.
        var far = Stone(CellLine.Fifth, CellColumn.Six);
        var shroom = Shroom();
        RunFirstStomp();
        foreach (var stone in new[] { above, same, below })
            Assert.Equal(2000 - 350, stone.NowTombstoneHp);
        Assert.Equal(2000, far.NowTombstoneHp);
        var raised = Raised();
        Assert.Equal(3, raised.Count);
        Assert.All(raised, z => Assert.True(z.IsBeConfused));
        Assert.All(raised, z => Assert.Equal(ZombieType.NormalZombie, z.zombieType));
        var onSecond = Assert.Single(raised, z => z.ZombieOnLine == CellLine.Second);
        Assert.Equal(same.Transform.Position.X, onSecond.Transform.Position.X, 0.3f);
        Assert.True(shroom == null);
    }

    [Fact]
    public void With_its_fourth_skill_it_stays_and_stomps_every_seven_seconds_raising_one_zombie_a_stomp_from_any_line()
    {
        TechTreeStaticManager.SpramlersShroomSkill_4 = true;
        Stone(CellLine.Fifth, CellColumn.Six);
        Stone(CellLine.Fourth, CellColumn.Eight);
        // The shroom stands on the first line and the tombstones on the fourth and fifth, beyond
        // the usual three lines, so raising anything at all shows the wider reach.
        var shroom = Shroom(CellLine.First);
        RunFirstStomp();
        Assert.Single(Raised());
        // Five seconds on there is still one zombie, and after 2.5 more there are two, which
        // brackets the seven-second interval.
        lawn.Host.RunSeconds(5);
        Assert.Single(Raised());
        lawn.Host.RunSeconds(2.5f);
        Assert.Equal(2, Raised().Count);
        Assert.True(shroom != null);
        Assert.False(shroom.GetComponent<Animator>()!.GetBool("Attack"));
    }

    [Fact]
    public void With_its_third_skill_the_stomp_breaks_the_tombstone_and_still_raises_its_zombie()
    {
        TechTreeStaticManager.SpramlersShroomSkill_3 = true;
        var stone = Stone(CellLine.Second, CellColumn.Six);
        // The cell is fetched beforehand, because the tombstone that leads to it is destroyed by
        // the stomp.
        var cell = stone.OnCell!;
        Shroom();
        RunFirstStomp();
        Assert.True(stone == null);
        Assert.False(cell.HasTombstone);
        Assert.Single(Raised());
    }

    /// <summary>
    /// With the second skill alone, 50 of the 200 sun is spent and 150 remains. With the first
    /// skill as well, or with neither, the zombie costs nothing.
    /// </summary>
    [Theory]
    [InlineData(false, true, ZombieType.ChomperZombie, 50)]
    [InlineData(true, true, ZombieType.ChomperZombie, 0)]
    [InlineData(false, false, ZombieType.NormalZombie, 0)]
    public void The_second_skill_raises_its_plant_headed_zombie_for_fifty_sun_unless_the_first_skill_chooses(bool skill1, bool skill2, ZombieType raised, int paid)
    {
        TechTreeStaticManager.SpramlersShroomSkill_1 = skill1;
        TechTreeStaticManager.SpramlersShroomSkill_2 = skill2;
        SunManagers.Instance!.SunPoint = 200;
        Stone(CellLine.Second, CellColumn.Six);
        Shroom();
        RunFirstStomp();
        // The first skill draws among the stronger kinds, whichever of them the game has.
        Assert.Contains(Assert.Single(Raised()).zombieType, skill1 ? SpramlersShroomContent.Stronger : [raised]);
        Assert.Equal(200 - paid, BattleLawn.Sun);
    }

    /// <summary>
    /// Sunflower and cactus have no zombie of their own here, so the pick stays at "ChomperZombie",
    /// the one a new shroom starts with.
    /// </summary>
    [Theory]
    [InlineData(PlantType.PeaShooter, "PeaShooterZombie")]
    [InlineData(PlantType.Wallnut, "NutZombie")]
    [InlineData(PlantType.Chomper, "ChomperZombie")]
    [InlineData(PlantType.DoomShroom, "DoomShroomZombie")]
    [InlineData(PlantType.AloeGunner, "AloeGunnerZombie")]
    [InlineData(PlantType.SunFlower, "ChomperZombie")]
    [InlineData(PlantType.Cactus, "ChomperZombie")]
    public void A_merge_onto_a_plant_picks_that_plants_zombie_and_other_plants_change_nothing(PlantType merged, string target)
    {
        var shroom = Shroom().GetComponent<SpramlersShroom>()!;
        shroom.GetSkill_2_TargetZombie(merged);
        Assert.Equal(target, shroom.Skill_2_TargetZombie);
    }

    [Fact]
    public void A_kind_missing_from_its_plant_headed_list_leaves_the_pick_unchanged()
    {
        var shroom = Shroom().GetComponent<SpramlersShroom>()!;
        // With the name gone from the list, the request for it is ignored and the starting pick
        // remains.
        shroom.zombies_Skill_2.Remove("NutZombie");
        shroom.SetSkill_2_TargetZombieType(ZombieType.NutZombie);
        Assert.Equal("ChomperZombie", shroom.Skill_2_TargetZombie);
    }

    [Fact]
    public void A_plant_headed_zombie_the_game_cannot_make_yet_is_neither_raised_nor_paid_for()
    {
        TechTreeStaticManager.SpramlersShroomSkill_2 = true;
        SunManagers.Instance!.SunPoint = 200;
        var stone = Stone(CellLine.Second, CellColumn.Six);
        var shroom = Shroom().GetComponent<SpramlersShroom>()!;
        // The bank holds 200, more than the price of 50, so it is the unknown name and not a lack
        // of sun that prevents the raising. The stomp still costs the tombstone its 350.
        shroom.Skill_2_TargetZombie = "NoSuchZombie";
        RunFirstStomp();
        Assert.Empty(Raised());
        Assert.Equal(200, BattleLawn.Sun);
        Assert.Equal(2000 - 350, stone.NowTombstoneHp);
    }

    [Theory]
    [InlineData(PlantType.PeaShooter, ZombieType.PeaShooterZombie)]
    [InlineData(PlantType.AloeGunner, ZombieType.AloeGunnerZombie)]
    [InlineData(PlantType.DoomShroom, ZombieType.DoomShroomZombie)]
    public void A_merge_onto_a_plant_raises_that_plants_zombie_for_fifty_sun(PlantType merged, ZombieType raised)
    {
        TechTreeStaticManager.SpramlersShroomSkill_2 = true;
        SunManagers.Instance!.SunPoint = 200;
        Stone(CellLine.Second, CellColumn.Six);
        // The pick is changed right after planting, before the rise and stomp run, so the first
        // stomp already uses it.
        Shroom().GetComponent<SpramlersShroom>()!.GetSkill_2_TargetZombie(merged);
        RunFirstStomp();
        var zombie = Assert.Single(Raised());
        Assert.Equal(raised, zombie.zombieType);
        Assert.Equal(200 - SpramlersShroom.Skill_2_SunCost, BattleLawn.Sun);
    }

    [Fact]
    public void Asleep_on_a_day_lawn_it_does_not_stomp()
    {
        // This test needs daylight, so it makes its own lawn beside the class's night one and does
        // everything through that.
        using var day = new BattleLawn(lawn: BackgroundState.Day);
        var cell = day.Cell(CellLine.Second, CellColumn.Six);
        // The tombstone is only placed if this lawn has the night mechanism; the checks below look
        // at the shroom and hold either way.
        day.Level.GetComponent<NightLevelMechanism>()?.ProduceTombstone(cell, false);
        var plant = day.Plant(SpramlersShroomContent.Template, CellLine.Second, CellColumn.Two);
        day.Host.RunSeconds(3);
        Assert.True(plant != null);
        Assert.Equal("Sleep", plant.GetComponent<Animator>()!.CurrentStateName);
        Assert.Empty(day.All<SpramlersShroomProduceZombieAnnex>());
    }
}
