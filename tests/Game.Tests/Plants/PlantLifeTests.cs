/*
 * Follows a plant from its starting statistics through damage, healing, stun and phantom states to
 * its death, removal or move to another cell. Bare makes a plant that belongs to no cell, which is
 * enough for statistics and direct calls, while tests about cells, layers and most clocks plant a
 * template on the lawn. Start-up work happens in a frame, so static skill and mode switches that
 * shape statistics are set before the plant is made. Each test has its own lawn, disposed when it
 * ends.
 */
using Game.Tests.Zombies;

namespace Game.Tests.Plants;

/// <summary>A plant's statistics, sorting, hits, heals, stun, phantom clocks, death and removal.</summary>
public sealed class PlantLifeTests : IDisposable
{
    private readonly BattleLawn lawn = new();

    public void Dispose() => lawn.Dispose();

    /// <summary>A bare plant of a kind, made the way a template makes one, held in no hand and planted nowhere.</summary>
    private Plant Bare(PlantType type)
    {
        // The object is built with a plain constructor that names no engine, so the lawn's engine
        // has to be the current one.
        lawn.Host.Engine.MakeCurrent();
        var go = new GameObject(type.ToString());
        go.AddComponent<SpriteRenderer>();
        var plant = go.AddComponent<Plant>();
        plant.plantType = type;
        plant.WholePlant = go;
        // Statistics depend on plantType, which can only be set after the component exists. They
        // are in place once this frame has run, so the kind must be assigned before it.
        lawn.Host.RunFrame();
        return plant;
    }

    /// <summary>
    /// The last three rows share 1 health, 0 attack and an interval of 1 but not the attack kind:
    /// None has StraightLine, while the lily pad and the red jar have Penetrate.
    /// </summary>
    [Theory]
    [InlineData(PlantType.PeaShooter, 450, 20, 1.4f, AttackKind.StraightLine, PlantHeight.Normal)]
    [InlineData(PlantType.SunFlower, 450, 21, 1, AttackKind.StraightLine, PlantHeight.Normal)]
    [InlineData(PlantType.Tallnut, 9800, 0, 1, AttackKind.StraightLine, PlantHeight.High)]
    [InlineData(PlantType.Cabbagepult, 450, 40, 4, AttackKind.Parabola, PlantHeight.Normal)]
    [InlineData(PlantType.Cactus, 450, 30, 2, AttackKind.Penetrate, PlantHeight.Normal)]
    [InlineData(PlantType.MirabilisJalapa, 450, 100, 4.5f, AttackKind.Etch, PlantHeight.Normal)]
    [InlineData(PlantType.CorrodeDecomposer, 450, 20, 11, AttackKind.StraightLine, PlantHeight.VeryShort)]
    [InlineData(PlantType.Brain, 450, 0, 1, AttackKind.StraightLine, PlantHeight.Short)]
    [InlineData(PlantType.None, 1, 0, 1, AttackKind.StraightLine, PlantHeight.Normal)]
    [InlineData(PlantType.LilyPad, 1, 0, 1, AttackKind.Penetrate, PlantHeight.Normal)]
    [InlineData(PlantType.RedJar, 1, 0, 1, AttackKind.Penetrate, PlantHeight.Normal)]
    public void A_plant_is_made_with_its_kinds_statistics(PlantType type, float hp, float attack, float interval, AttackKind kind, PlantHeight height)
    {
        var plant = Bare(type);
        // The same hp value is expected for maximum and current health, because a new plant starts
        // at full health.
        Assert.Equal((hp, hp, attack, interval, kind, height), (plant.maxHP, plant.nowHP, plant.attack, plant.attackTime, plant.attackKind, plant.height));
        // Animator speed differs from plant to plant, within five percent of 1, so only a range
        // can be checked.
        Assert.InRange(plant.AnimatorSpeed, 0.95f, 1.05f);
    }

    [Fact]
    public void Kinds_without_statistics_say_so_in_the_log()
    {
        // Clearing first means that a message left by something earlier cannot satisfy the check.
        Log.Clear();
        Bare(PlantType.ElderBamboo);
        Assert.Contains(lawn.Host.Log, e => e.Message == "This is a None Plant");
    }

    [Theory]
    [InlineData(false, 26)]
    [InlineData(true, 20)]
    public void The_pea_shooters_first_skill_adds_six_attack_outside_the_I_Zombie_games(bool iZombie, float attack)
    {
        TechTreeStaticManager.PeaShooterSkill_1 = true;
        // The mode has to be set before Bare runs its frame, as the attack is settled there: 20 +
        // 6 = 26 normally, and plain 20 in these games.
        if (iZombie)
        {
            LevelStaticManager.NowGameMode = GameMode.MiniGame;
            LevelStaticManager.MiniGame = MiniGame.IAmZombie_1;
        }
        Assert.Equal(attack, Bare(PlantType.PeaShooter).attack);
    }

    [Fact]
    public void A_new_born_flower_with_both_skills_gains_its_two_hundred_once()
    {
        TechTreeStaticManager.NewBornFlowerSkill_1 = true;
        TechTreeStaticManager.NewBornFlowerSkill_2 = true;
        // The total is 450 plus a single 200. If each skill added its own share, it would be 850.
        Assert.Equal(650, Bare(PlantType.NewBornFlower).maxHP);
    }

    [Fact]
    public void Plants_are_numbered_in_the_order_they_are_made()
    {
        var first = Bare(PlantType.PeaShooter);
        var second = Bare(PlantType.PeaShooter);
        // Only the difference is checked, so the test does not depend on how many plants were
        // numbered before.
        Assert.Equal(first.ThisNumber + 1, second.ThisNumber);
    }

    [Fact]
    public void A_planted_plant_goes_to_its_lines_layer_and_is_drawn_over_the_plants_to_its_right()
    {
        var left = lawn.Plant(PeaShooterContent.Template, CellLine.Third, CellColumn.Two);
        var right = lawn.Plant(PeaShooterContent.Template, CellLine.Third, CellColumn.Eleven);
        lawn.Host.RunFrames(2);
        var l = left.GetComponent<SpriteRenderer>()!;
        var r = right.GetComponent<SpriteRenderer>()!;
        Assert.Equal("thirdPlant", l.SortingLayerName);
        // The order falls from left to right: 500 in column two and 50 in column eleven, which
        // averages 50 per column. A higher order is drawn on top, so the left plant covers the
        // right one.
        Assert.Equal(500, l.SortingOrder);
        Assert.Equal(50, r.SortingOrder);
        Assert.Same(lawn.Cell(CellLine.Third, CellColumn.Two), left.OnCell);
    }

    [Fact]
    public void A_hit_equal_to_the_plants_health_kills_it_and_a_smaller_one_takes_its_share()
    {
        var plant = lawn.Plant(PeaShooterContent.Template, CellLine.First, CellColumn.One);
        lawn.Host.RunFrame();
        // From 450 health this leaves exactly 1. The next hit of 1 brings it to 0, which already
        // counts as dead. The last argument asks for the flash, hence the IsFlash check after this
        // hit.
        plant.PlantBeHurt(449, null, true);
        Assert.Equal(1, plant.nowHP);
        Assert.True(plant.IsFlash);
        plant.PlantBeHurt(1, null, false);
        Assert.True(plant.IsDead);
        Assert.Equal(0, plant.nowHP);
    }

    [Fact]
    public void The_hit_flash_fades_and_ends_after_its_time()
    {
        var plant = lawn.Plant(PeaShooterContent.Template, CellLine.First, CellColumn.One);
        lawn.Host.RunFrame();
        var renderer = plant.GetComponent<SpriteRenderer>()!;
        plant.PlantBeHurt(10, null, true);
        // The flash amount is read from the material only after a frame has passed, when it has
        // already begun to fade.
        lawn.Host.RunFrame();
        float early = renderer.Material.GetFloat(Material.FlashAmount);
        Assert.InRange(early, 0.2f, 0.3f);
        lawn.Host.RunSeconds(0.2f);
        Assert.False(plant.IsFlash);
        // The amount must return to exactly 0, or the plant would keep a faint tint after the
        // flash.
        Assert.Equal(0, renderer.Material.GetFloat(Material.FlashAmount));
    }

    [Theory]
    [InlineData(false, 4500)]
    [InlineData(true, 5000)]
    public void Healing_stops_at_full_health_unless_it_may_go_over(bool isOver, float expected)
    {
        var plant = Bare(PlantType.Wallnut);
        plant.nowHP = 4000;
        // 4000 + 1000 would be 5000. Without isOver the result is cut to the wall-nut's full 4500.
        plant.PlantRecover(1000, isOver);
        Assert.Equal(expected, plant.nowHP);
    }

    [Fact]
    public void A_plant_that_cannot_recover_ignores_healing()
    {
        var plant = Bare(PlantType.Wallnut);
        plant.IsCannotRecover = true;
        plant.nowHP = 100;
        // There is plenty of room to heal from 100, so the unchanged value is due to the flag and
        // not to the cap at full health.
        plant.PlantRecover(1000, false);
        Assert.Equal(100, plant.nowHP);
    }

    [Theory]
    [InlineData(PlantType.UndeadBlossom, false, 500)]
    [InlineData(PlantType.Tallnut, false, 300)]
    [InlineData(PlantType.Tallnut, true, 800)]
    public void Skilled_blossoms_and_tall_nuts_cap_each_hit_but_not_in_the_I_Zombie_games(PlantType type, bool iZombie, float taken)
    {
        TechTreeStaticManager.UndeadBlossomSkill_2 = true;
        TechTreeStaticManager.TallnutSkill_2 = true;
        var plant = Bare(type);
        // The mode is switched on after the plant was made, and the cap still disappears, so it is
        // decided when the hit lands and not when the plant starts.
        if (iZombie)
        {
            LevelStaticManager.NowGameMode = GameMode.MiniGame;
            LevelStaticManager.MiniGame = MiniGame.IAmZombie_2;
        }
        float before = plant.nowHP;
        // A hit of 800 is above both caps. The tall-nut has 9800 health, so its loss of 300 or 800
        // is not limited by what it had left.
        plant.PlantBeHurt(800, null, false);
        Assert.Equal(taken, before - plant.nowHP);
    }

    [Fact]
    public void A_stunned_plant_freezes_until_its_stun_runs_out()
    {
        var plant = lawn.Plant(PeaShooterContent.Template, CellLine.Second, CellColumn.Three);
        lawn.Host.RunFrame();
        var animator = plant.GetComponent<Animator>()!;
        // Stun is stored as a negative time that climbs to zero: -15 means fifteen seconds. The
        // plant is still frozen after 14.8 seconds and moves again by 15.2.
        plant.PlantVertigoTimer = -15;
        lawn.Host.RunSeconds(14.8f);
        Assert.False(animator.Enabled);
        lawn.Host.RunSeconds(0.4f);
        Assert.True(animator.Enabled);
    }

    [Fact]
    public void A_stun_given_in_the_hand_waits_until_the_plant_is_planted()
    {
        var plant = Bare(PlantType.PeaShooter);
        plant.PlantVertigoTimer = -5;
        // Six seconds would use up a stun of five, yet the clock has not moved, because it does
        // not run for a plant that is on no cell.
        lawn.Host.RunSeconds(6);
        Assert.Equal(-5, plant.PlantVertigoTimer);
    }

    [Fact]
    public void A_skills_phantom_flag_drops_at_the_next_five_second_tick()
    {
        var plant = lawn.Plant(PeaShooterContent.Template, CellLine.Second, CellColumn.Three);
        lawn.Host.RunFrames(2);
        // The flag is set by hand partway through a five second period, so it lasts until that
        // period ends and not for a full five seconds from now.
        plant.IsPhantom = true;
        Assert.True(plant.GetPlantPhantom());
        // Slightly more than one whole period, so a tick must fall within it wherever the clock
        // stood.
        lawn.Host.RunSeconds(5.1f);
        Assert.False(plant.GetPlantPhantom());
    }

    [Fact]
    public void On_a_shift_cell_a_forced_phantom_plant_stays_phantom_and_a_flagged_one_does_not()
    {
        var cell = lawn.Cell(CellLine.Fourth, CellColumn.Four);
        cell.cellState = CellState.ShiftCell;
        var plant = lawn.Plant(PeaShooterContent.Template, CellLine.Fourth, CellColumn.Four);
        lawn.Host.RunFrames(2);
        plant.IsPhantom = true;
        plant.ResetIsPhantomTimer = -100;
        lawn.Host.RunFrame();
        Assert.False(plant.GetPlantPhantom());
        // The plant and cell are the same as before, but with time on the force timer the phantom
        // state survives the frame that has just cleared the plain flag.
        plant.ForceImPhantomTimer = 10;
        lawn.Host.RunFrame();
        Assert.True(plant.GetPlantPhantom());
    }

    [Fact]
    public void A_killed_plant_frees_its_cell_at_once_and_is_gone_a_tenth_of_a_second_later()
    {
        var cell = lawn.Cell(CellLine.Third, CellColumn.Five);
        var plant = lawn.Plant(PeaShooterContent.Template, CellLine.Third, CellColumn.Five);
        lawn.Host.RunFrame();
        plant.PlantBeHurt(1000, null, true);
        // No frame has run since the hit, so the cell is released inside the call itself and can
        // be used while the dying plant is still present.
        Assert.Null(cell.currectPlant);
        Assert.False(cell.hasPlantOnTheCell);
        lawn.Host.RunSeconds(0.08f);
        // The local variable is never reassigned, so comparing it with null asks whether the
        // engine has destroyed the object. It is still there after 0.08 seconds and gone after
        // 0.13.
        Assert.True(plant != null);
        lawn.Host.RunSeconds(0.05f);
        Assert.True(plant == null);
    }

    [Fact]
    public void A_dying_sunflower_flies_one_small_sun_in_however_often_its_death_is_checked()
    {
        TechTreeStaticManager.SunflowerSkill_1 = true;
        var plant = lawn.Plant(SunFlowerContent.Template, CellLine.Third, CellColumn.Five);
        lawn.Host.RunFrame();
        int before = BattleLawn.Sun;
        // Health is zeroed directly, without a hit, so the death is found by the plant's own
        // check. That check can repeat in the frames before the object is gone, and the sun must
        // still come only once.
        plant.nowHP = 0;
        // Two seconds give the sun time to fly in and be added to the total.
        lawn.Host.RunSeconds(2);
        // The gain is measured as a difference, so the starting sun does not matter. With a
        // strength of 25 a small sun pays 15, and a second one would make it 30.
        Assert.Equal(SmallSunValue, BattleLawn.Sun - before);
    }

    [Fact]
    public void Removal_without_death_frees_the_cell_and_runs_no_death_skill()
    {
        TechTreeStaticManager.SunflowerSkill_1 = true;
        var cell = lawn.Cell(CellLine.First, CellColumn.Six);
        var plant = lawn.Plant(SunFlowerContent.Template, CellLine.First, CellColumn.Six);
        lawn.Host.RunFrame();
        int before = BattleLawn.Sun;
        // The sunflower skill is on, so a removal that passed through death would pay a small sun
        // as in the test above.
        plant.DeleteThePlant();
        lawn.Host.RunSeconds(0.1f);
        Assert.True(plant == null);
        Assert.Null(cell.currectPlant);
        lawn.Host.RunSeconds(2);
        Assert.Equal(before, BattleLawn.Sun);
    }

    /// <summary>A small sun pays six tenths of a normal one.</summary>
    private static int SmallSunValue => (int)(LevelStaticManager.plantProduceSunStrength * 0.6f);

    [Fact]
    public void The_glove_moves_a_plant_to_another_cell_with_its_recorded_order_on_the_new_lines_layer()
    {
        var from = lawn.Cell(CellLine.First, CellColumn.One);
        var to = lawn.Cell(CellLine.Second, CellColumn.Five);
        var plant = lawn.Plant(PeaShooterContent.Template, CellLine.First, CellColumn.One);
        lawn.Host.RunFrames(2);
        plant.ShiftCell(to);
        Assert.Null(from.currectPlant);
        Assert.Same(plant, to.currectPlant);
        Assert.Equal((CellLine.Second, CellColumn.Five, PlantState.Enable), (plant.PlantOnLine, plant.PlantOnColumn, plant.plantState));
        var r = plant.GetComponent<SpriteRenderer>()!;
        // The order is the recorded 0 and not one worked out from the column, while the layer does
        // follow the new line. No frame runs between the move and these checks, so ShiftCell does
        // it all itself.
        Assert.Equal(("secondPlant", 0), (r.SortingLayerName, r.SortingOrder));
    }
}
