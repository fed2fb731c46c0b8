/*
 * Tests a flower that pays for its swipes with its own hit points and saves up nutrient for a
 * blast. Flower plants one and runs a frame before handing back the plant and its component. The
 * tests then set hit points or nutrient by hand to reach a state quickly, and read the outcome as
 * lost hit points, nutrient or timers. The skill flags are static and are set before the flower is
 * made.
 */
namespace Game.Tests.Plants;

/// <summary>The crimson flower: its swipes and what they cost it, its nutrient, and the blast that heals it.</summary>
public sealed class RedDemonEquinoxFlowerTests : IDisposable
{
    private readonly GhostPlantLawn lawn = new();

    public void Dispose() => lawn.Dispose();

    private (Plant Plant, RedDemonEquinoxFlower Flower) Flower(CellLine line = CellLine.Third, CellColumn column = CellColumn.Two)
    {
        var plant = lawn.Plant(RedDemonEquinoxFlowerContent.Template, line, column);
        lawn.Host.RunFrame();
        return (plant, plant.GetComponent<RedDemonEquinoxFlower>()!);
    }

    /// <summary>
    /// A swing leaves 67 percent: 600 becomes 402. The floor is 10, so 12 gives 8.04 and ends at
    /// 10, and 5 is lifted to 10. With the fourth skill the floor is 320, 40 percent of 800: 400
    /// would give 268 and ends at 320.
    /// </summary>
    [Theory]
    [InlineData(false, 600f, 402f)]
    [InlineData(false, 12f, 10f)]
    [InlineData(false, 5f, 10f)]
    [InlineData(true, 600f, 402f)]
    [InlineData(true, 400f, 320f)]
    [InlineData(true, 100f, 320f)]
    public void A_swing_costs_a_third_of_the_hit_points_down_to_a_floor_that_a_weaker_flower_is_raised_to(bool skill4, float before, float after)
    {
        TechTreeStaticManager.RedDemonEquinoxFlowerSkill_4 = skill4;
        var (plant, flower) = Flower();
        Assert.Equal(800, plant.maxHP);
        plant.nowHP = before;
        flower.LostHp();
        Assert.Equal(after, plant.nowHP, 0.01f);
    }

    [Fact]
    public void A_zombie_in_front_is_swiped_for_the_flowers_attack_and_the_swing_is_paid_at_its_end()
    {
        var (plant, _) = Flower();
        var zombie = lawn.Tougher(lawn.Still(CellLine.Third, CellColumn.Two, 0.8f))[0];
        lawn.Host.RunUntil(() => plant.nowHP < 800, 60 * 3, "a swing ends");
        Assert.Equal(65, GhostPlantLawn.Lost(zombie), 0.01f);
        Assert.Equal(536, plant.nowHP, 0.01f);
        // The second swing begins at 536, so waiting for less than 536 catches its payment. By
        // then the zombie has taken two hits of 65.
        lawn.Host.RunUntil(() => plant.nowHP < 536, 60 * 3, "the next swing ends");
        Assert.Equal(130, GhostPlantLawn.Lost(zombie), 0.01f);
    }

    [Fact]
    public void A_swing_hits_at_most_eight_zombies_and_none_of_the_next_line()
    {
        var (plant, _) = Flower();
        // Ten zombies stand between 0.5 and 0.95 ahead on one line, so two must go unhurt because
        // of the cap.
        var crowd = Enumerable.Range(0, 10).Select(i => lawn.Still(CellLine.Third, CellColumn.Two, 0.5f + 0.05f * i)).ToArray();
        var beside = lawn.Still(CellLine.Fourth, CellColumn.Two, 0.8f);
        lawn.Tougher([.. crowd, beside]);
        lawn.Host.RunUntil(() => plant.nowHP < 800, 60 * 3, "a swing ends");
        Assert.Equal(8, crowd.Count(z => GhostPlantLawn.Lost(z) > 0));
        Assert.Equal(0, GhostPlantLawn.Lost(beside));
    }

    [Fact]
    public void Zombies_beyond_its_reach_draw_no_swing_and_a_corpse_draws_no_more_than_the_one_begun()
    {
        var (plant, flower) = Flower();
        var far = lawn.Tougher(lawn.Still(CellLine.Third, CellColumn.Six))[0];
        lawn.Host.RunSeconds(2);
        Assert.Equal(800, plant.nowHP);
        Component.DestroyImmediate(far.GameObject);
        var corpse = lawn.Still(CellLine.Third, CellColumn.Two, 0.8f);
        lawn.Host.RunFrame();
        // Seen alive a moment ago, it falls dead in front of the flower.
        flower.Test!.TargetZombie = corpse;
        flower.Test.HasZombieAhead = true;
        // The target and the flag are set first and the zombie dies afterwards, so the flower
        // holds a stale sighting. One swing leaves 536, while a second would leave about 359 and
        // fail the check below.
        corpse.nowHP = 0;
        lawn.Host.RunSeconds(4);
        // Every swing costs hit points: the swing already begun may end, but a corpse draws no more.
        Assert.True(plant.nowHP >= 536, $"hit points {plant.nowHP}");
    }

    /// <summary>
    /// A wound multiplies 65 by 1.33, giving 86.45, from half health down, or from 70 percent (560
    /// of 800) with the second skill. The first skill's rows fit a further factor of twice the lost
    /// share minus 0.5: at 400 it is 0.5, at 0 it is 1.5, and at 700 it would be -0.25, which is
    /// held at 0.
    /// </summary>
    [Theory]
    [InlineData(false, false, 800f, 65f)]
    [InlineData(false, false, 400f, 86.45f)]
    [InlineData(false, false, 401f, 65f)]
    [InlineData(true, false, 560f, 86.45f)]
    [InlineData(true, false, 561f, 65f)]
    [InlineData(false, true, 400f, 43.225f)]
    [InlineData(false, true, 0f, 129.675f)]
    [InlineData(false, true, 800f, 0f)]
    [InlineData(false, true, 700f, 0f)]
    public void The_swipe_hits_harder_when_wounded_and_the_first_skill_scales_it_by_the_wound_but_never_heals(bool skill2, bool skill1, float hp, float swipe)
    {
        TechTreeStaticManager.RedDemonEquinoxFlowerSkill_2 = skill2;
        TechTreeStaticManager.RedDemonEquinoxFlowerSkill_1 = skill1;
        var (plant, flower) = Flower();
        plant.nowHP = hp;
        Assert.Equal(swipe, flower.NormalAttack!.CarryOutAttack(), 0.01f);
        var blast = plant.GetComponentInChildren<RedDemonEquinoxFlowerBoomAttack>(true)!;
        Assert.Equal(15 * swipe, blast.CarryOutAttack(), 0.05f);
    }

    [Fact]
    public void A_kill_credited_to_it_and_corpses_nearby_feed_it()
    {
        var (plant, flower) = Flower();
        var victim = lawn.Still(CellLine.First, CellColumn.Nine);
        var other = lawn.Still(CellLine.First, CellColumn.Ten);
        lawn.Host.RunFrame();
        // This death names no attacker and feeds nothing. The next one names the plant and brings
        // 8, and striking the same dead zombie again brings no more.
        other.ZombieBeHurt(1000, AttackKind.Bomb, false, false, null);
        Assert.Equal(0, flower.Nutrient);
        victim.ZombieBeHurt(1000, AttackKind.Bomb, false, false, plant);
        Assert.Equal(8, flower.Nutrient);
        victim.ZombieBeHurt(1000, AttackKind.Bomb, false, false, plant);
        Assert.Equal(8, flower.Nutrient);
        flower.Nutrient = 0;
        var corpse = lawn.Still(CellLine.Fourth, CellColumn.Three);
        lawn.Host.RunFrame();
        corpse.nowHP = 0;
        lawn.Host.RunSeconds(2);
        Assert.InRange(flower.Nutrient, 15.7f, 16.3f);
    }

    [Fact]
    public void At_forty_nutrient_it_blasts_every_zombie_of_its_three_lines_heals_below_half_and_rests_ten_seconds()
    {
        var (plant, flower) = Flower();
        plant.nowHP = 300;
        // These zombies stand on the lines beside the flower, not on its own, so no swing is drawn
        // and its hit points stay at 300 until the blast.
        var struck = new[] { lawn.Still(CellLine.Second, CellColumn.Three), lawn.Still(CellLine.Fourth, CellColumn.Two), lawn.Still(CellLine.Fourth, CellColumn.Three, 0.3f) };
        var spared = lawn.Still(CellLine.Fifth, CellColumn.Two);
        lawn.Tougher([.. struck, spared]);
        lawn.Host.RunSeconds(1);
        Assert.All(struck, z => Assert.Equal(0, GhostPlantLawn.Lost(z)));
        flower.WaterCanRecover();
        Assert.Equal(40, flower.Nutrient);
        lawn.Host.RunUntil(() => flower.Nutrient == 0, 60 * 3, "the blast is paid");
        lawn.Host.RunFrame();
        Assert.All(struck, z => Assert.Equal(15 * 65 * 1.33f, GhostPlantLawn.Lost(z), 0.05f));
        Assert.Equal(0, GhostPlantLawn.Lost(spared));
        Assert.Equal(400, plant.nowHP, 0.01f);
        Assert.True(flower.BoomCdTimer <= -9.9f);
        // The nutrient is refilled during the rest, so a full store alone must not set off a
        // blast: it is still 40 after nine seconds and spent by eleven.
        flower.WaterCanRecover();
        lawn.Host.RunSeconds(9);
        Assert.Equal(40, flower.Nutrient);
        lawn.Host.RunSeconds(2);
        Assert.Equal(0, flower.Nutrient);
    }

    [Fact]
    public void A_blast_does_not_heal_a_flower_at_half_health_or_more()
    {
        var (plant, flower) = Flower();
        plant.nowHP = 600;
        var struck = lawn.Tougher(lawn.Still(CellLine.Second, CellColumn.Three), lawn.Still(CellLine.Fourth, CellColumn.Three));
        flower.WaterCanRecover();
        lawn.Host.RunUntil(() => flower.Nutrient == 0, 60 * 3, "the blast is paid");
        Assert.All(struck, z => Assert.True(GhostPlantLawn.Lost(z) > 0));
        Assert.Equal(600, plant.nowHP);
    }

    [Fact]
    public void Ready_blast_shows_its_fires_and_a_wounded_flower_shows_its_wound()
    {
        TechTreeStaticManager.RedDemonEquinoxFlowerSkill_2 = true;
        var (plant, flower) = Flower();
        Assert.False(flower.Fires!.ActiveSelf);
        Assert.False(flower.HpHalfShow!.ActiveSelf);
        flower.WaterCanRecover();
        // 560 is 70 percent of 800, which counts as wounded only because the second skill is on.
        plant.nowHP = 560;
        lawn.Host.RunFrames(2);
        Assert.True(flower.Fires.ActiveSelf);
        Assert.True(flower.HpHalfShow.ActiveSelf);
    }

    [Fact]
    public void With_the_third_skill_it_starts_ready_to_blast_and_dies_eight_seconds_after_it_was_made_but_never_in_the_hand()
    {
        TechTreeStaticManager.RedDemonEquinoxFlowerSkill_3 = true;
        lawn.Host.Engine.MakeCurrent();
        // This flower is made straight from its template and not put on a cell, which stands for a
        // plant held in the hand. Nine seconds take it past its eight-second life.
        var held = Component.Instantiate(RedDemonEquinoxFlowerContent.Template, Vector3.Zero)!.GetComponent<Plant>()!;
        lawn.Host.RunFrame();
        Assert.Equal(40, held.GetComponent<RedDemonEquinoxFlower>()!.Nutrient);
        Assert.Equal(2800, held.maxHP);
        lawn.Host.RunSeconds(9);
        Assert.False(held.IsDead);
        Assert.True(held != null);
        var cell = lawn.Cell(CellLine.Third, CellColumn.Two);
        // Its age counts from when it was made, not from planting, so once on a cell it dies
        // almost at once.
        cell.PlantPlant(held, false, false);
        lawn.Host.RunSeconds(0.3f);
        Assert.True(held == null);
        Assert.Null(cell.currectPlant);

        var (plant, _) = Flower(CellLine.First, CellColumn.Five);
        lawn.Host.RunSeconds(7.5f);
        Assert.True(plant != null);
        // Killed at eight seconds, the plant is gone three short removal steps later.
        lawn.Host.RunSeconds(0.9f);
        Assert.True(plant == null);
    }
}
