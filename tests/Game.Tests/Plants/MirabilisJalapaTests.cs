/*
 * Checks how the mirabilis jalapa gathers toxin, over time or by cleaning venom, and how it spends
 * the toxin in a burst that grows with the points held. Tests plant it with PlantMirabilis, often
 * set HighlyToxicValue directly to skip the waiting, then add motionless zombies with Standing or
 * venom with Pool and step the host. Damage is read from the health the zombies have lost. Skill
 * flags are static and are set before planting, because the starting toxin depends on them.
 */
using Game.Tests.Zombies;

namespace Game.Tests.Plants;

/// <summary>The mirabilis jalapa: its toxin and multiplier, its burst over three lines, and the venom it cleans.</summary>
public sealed class MirabilisJalapaTests : IDisposable
{
    /// <summary>
    /// Constant because Standing uses it as a default argument, which must be known at compile
    /// time.
    /// </summary>
    private const CellLine Line = CellLine.Third;
    private const CellColumn Column = CellColumn.Three;

    private readonly BattleLawn lawn = new();

    public void Dispose() => lawn.Dispose();

    private static float PlantX => BattleLawn.ColumnX(Column);

    private MirabilisJalapa PlantMirabilis()
    {
        var mirabilis = lawn.Plant(MirabilisJalapaContent.Template, Line, Column).GetComponent<MirabilisJalapa>()!;
        // The first frame gives the plant its starting values, such as the six points of the
        // fourth skill, so callers can read or overwrite them right away.
        lawn.Host.RunFrame();
        return mirabilis;
    }

    private Zombie Standing(float ahead, CellLine line = Line, float hp = 5000)
    {
        var zombie = lawn.Zombie(NormalZombieContent.Template, line, PlantX + ahead);
        lawn.Host.RunFrame();
        // Set after the first frame so that the zombie's own start values do not replace them. The
        // default of 5000 is far above any burst here, so zombies survive and the loss can be
        // measured.
        zombie.nowHP = zombie.maxHP = hp;
        // The pause, applied through CarryZombieSpeed, keeps the zombie at its distance; a walking
        // one could leave the intended spot or reach the plant.
        zombie.IsButterPause = true;
        zombie.CarryZombieSpeed();
        return zombie;
    }

    private Venom Pool(float ahead, bool large = false)
    {
        var at = new Vector3(PlantX + ahead, BattleLawn.LineY(Line), 0);
        return Component.Instantiate(large ? LevelTemplates.LargeVenom : LevelTemplates.Venom, at, lawn.Level.Transform)!.GetComponent<Venom>()!;
    }

    /// <summary>
    /// From one point on the multiplier is 0.15 x 2^(points - 1), so six points give 0.15 x 32 =
    /// 4.8. It stops growing at eight points, 0.15 x 128 = 19.2, which is why 12 gives the same.
    /// Without the third skill a value of 8 is cut to 6 first.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0f)]
    [InlineData(1, false, 0.15f)]
    [InlineData(2, false, 0.3f)]
    [InlineData(3, false, 0.6f)]
    [InlineData(4, false, 1.2f)]
    [InlineData(5, false, 2.4f)]
    [InlineData(6, false, 4.8f)]
    [InlineData(8, false, 4.8f)]
    [InlineData(7, true, 9.6f)]
    [InlineData(8, true, 19.2f)]
    [InlineData(12, true, 19.2f)]
    public void The_burst_multiplier_doubles_with_each_point_and_without_the_third_skill_the_toxin_stops_at_six(float value, bool thirdSkill, float multiplier)
    {
        TechTreeStaticManager.MirabilisJalapaSkill_3 = thirdSkill;
        var mirabilis = PlantMirabilis();
        mirabilis.HighlyToxicValue = value;
        lawn.Host.RunFrame();
        Assert.Equal(multiplier, mirabilis.DamageMultiplier, 0.0001f);
        // With the third skill the value itself is not cut: 12 stays 12 although the multiplier
        // has stopped growing.
        Assert.Equal(thirdSkill ? value : Math.Min(value, 6), mirabilis.HighlyToxicValue);
    }

    [Fact]
    public void The_toxin_gains_a_point_every_twenty_seconds_up_to_six()
    {
        var mirabilis = PlantMirabilis();
        lawn.Host.RunSeconds(19.8f);
        Assert.Equal(0, mirabilis.HighlyToxicValue);
        lawn.Host.RunSeconds(0.4f);
        Assert.Equal(1, mirabilis.HighlyToxicValue);
        // About 160 seconds have passed by then, time enough for eight points, so a value of six
        // shows the limit at work.
        lawn.Host.RunSeconds(140);
        Assert.Equal(6, mirabilis.HighlyToxicValue);
        Assert.Equal(4.8f, mirabilis.DamageMultiplier, 0.0001f);
    }

    [Fact]
    public void With_its_fourth_skill_it_starts_at_six_and_gathers_faster()
    {
        TechTreeStaticManager.MirabilisJalapaSkill_4 = true;
        // The third skill is needed as well, because without it the toxin would stay at six and
        // the faster gathering could not be seen.
        TechTreeStaticManager.MirabilisJalapaSkill_3 = true;
        var mirabilis = PlantMirabilis();
        Assert.Equal(6, mirabilis.HighlyToxicValue);
        // A point takes 20 / 1.3, about 15.4 seconds. The checks fall roughly 0.3 seconds before
        // and 0.2 seconds after that moment.
        lawn.Host.RunSeconds(20 / 1.3f - 0.3f);
        Assert.Equal(6, mirabilis.HighlyToxicValue);
        lawn.Host.RunSeconds(0.5f);
        Assert.Equal(7, mirabilis.HighlyToxicValue);
    }

    [Fact]
    public void Watering_brings_the_next_point_at_once()
    {
        var mirabilis = PlantMirabilis();
        // Adds far more than one interval, yet just one point may come of it: the timer restarts
        // near zero and the surplus is lost.
        mirabilis.Timer += 999;
        lawn.Host.RunFrame();
        Assert.Equal(1, mirabilis.HighlyToxicValue);
        Assert.Equal(0, mirabilis.Timer, 0.05f);
    }

    /// <summary>
    /// The flowers close at one, three and six points. The digits in the text name the closed ones,
    /// so "12" means the first two are spent and the third is still fresh.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "1")]
    [InlineData(2, "1")]
    [InlineData(3, "12")]
    [InlineData(5, "12")]
    [InlineData(6, "123")]
    public void The_flowers_close_one_by_one_as_the_toxin_gathers(float value, string spent)
    {
        var mirabilis = PlantMirabilis();
        mirabilis.HighlyToxicValue = value;
        lawn.Host.RunFrame();
        var fresh = new[] { mirabilis.Hb1!, mirabilis.Hb2!, mirabilis.Hb3! };
        var used = new[] { mirabilis.UsedHb1!, mirabilis.UsedHb2!, mirabilis.UsedHb3! };
        for (int i = 0; i < 3; i++)
        {
            bool isSpent = spent.Contains((char)('1' + i));
            Assert.Equal(isSpent, used[i].ActiveSelf);
            Assert.Equal(!isSpent, fresh[i].ActiveSelf);
        }
    }

    [Fact]
    public void A_burst_at_six_points_hits_every_zombie_of_its_three_lines_for_four_point_eight_times_its_attack_and_spends_the_toxin()
    {
        var mirabilis = PlantMirabilis();
        var plant = mirabilis.GetComponent<Plant>()!;
        mirabilis.HighlyToxicValue = 6;
        var own = Standing(1.5f);
        var above = Standing(2.5f, CellLine.Second);
        var below = Standing(0.5f, CellLine.Fourth);
        // Two lines away from the plant, so just outside the three lines of the burst.
        var farLine = Standing(1.5f, CellLine.First);
        var hypnotised = Standing(2, CellLine.Second);
        // This zombie stands on a line the burst does reach, so only its hypnosis can spare it.
        hypnotised.IsBeConfused = true;
        lawn.Host.RunUntil(() => own.nowHP < 5000, 60 * 2, "the burst");
        // The wait above ends with the first loss on the plant's own line; the extra second lets
        // the rest of the burst finish before all lines are compared.
        lawn.Host.RunSeconds(1);
        // An etching hit of 100 x 4.8 deals half of it to an unarmoured zombie.
        float dealt = plant.attack * 4.8f * 0.5f;
        Assert.Equal(5000 - dealt, own.nowHP, 0.01f);
        Assert.Equal(5000 - dealt, above.nowHP, 0.01f);
        Assert.Equal(5000 - dealt, below.nowHP, 0.01f);
        Assert.Equal(5000, farLine.nowHP);
        Assert.Equal(5000, hypnotised.nowHP);
        Assert.Equal(0, mirabilis.HighlyToxicValue);
        Assert.True(mirabilis.Hb1!.ActiveSelf && mirabilis.Hb2!.ActiveSelf && mirabilis.Hb3!.ActiveSelf);
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void With_its_second_skill_the_burst_is_stronger()
    {
        TechTreeStaticManager.MirabilisJalapaSkill_2 = true;
        var mirabilis = PlantMirabilis();
        mirabilis.HighlyToxicValue = 1;
        var zombie = Standing(1);
        lawn.Host.RunSeconds(1.5f);
        // The skill raises the attack from 100 to 155. One point gives 155 x 0.15 x 0.5 = 11.625
        // damage.
        Assert.Equal(5000 - 155 * 0.15f * 0.5f, zombie.nowHP, 0.01f);
    }

    [Fact]
    public void With_no_toxin_the_mirabilis_never_bursts()
    {
        var mirabilis = PlantMirabilis();
        var zombie = Standing(1);
        // Five seconds is well under the twenty a first point needs, so the toxin stays at zero
        // throughout.
        lawn.Host.RunSeconds(5);
        Assert.Equal(5000, zombie.nowHP);
        Assert.Equal("Idle", mirabilis.GetComponent<Animator>()!.CurrentStateName);
    }

    [Fact]
    public void A_corpse_in_range_is_not_worth_the_toxin()
    {
        var mirabilis = PlantMirabilis();
        mirabilis.HighlyToxicValue = 6;
        var corpse = Standing(1, hp: 10);
        // The hit of 1000 against 10 health kills the zombie while its body is still in range.
        // Toxin left at six shows that no burst was spent on it.
        corpse.ZombieBeHurt(1000, AttackKind.Bomb, false, false, null);
        lawn.Host.RunSeconds(2);
        Assert.Equal(6, mirabilis.HighlyToxicValue);
    }

    /// <summary>
    /// Going from 4 to 5 is an ordinary gain, while 5 to 6 reaches the limit and must show the
    /// other effect instead. The wait is too short for a point gained by time, so the extra point
    /// comes from the cleaning.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void Cleaning_a_venom_pool_gains_a_point_and_the_point_that_fills_it_up_shows_as_such(float value, bool filling)
    {
        var mirabilis = PlantMirabilis();
        mirabilis.HighlyToxicValue = value;
        var pool = Pool(1);
        lawn.Host.RunUntil(() => pool == null, 60 * 3, "the pool is cleaned");
        Assert.Equal(value + 1, mirabilis.HighlyToxicValue);
        var effects = lawn.All<Annex>().Select(a => a.Name).ToList();
        Assert.Contains(effects, n => n.StartsWith(filling ? MirabilisJalapaContent.Max : MirabilisJalapaContent.Up, StringComparison.Ordinal));
        Assert.DoesNotContain(effects, n => n.StartsWith(filling ? MirabilisJalapaContent.Up : MirabilisJalapaContent.Max, StringComparison.Ordinal));
        Assert.Contains(effects, n => n.StartsWith(MirabilisJalapaContent.Cleaned, StringComparison.Ordinal));
    }

    [Fact]
    public void A_large_pool_takes_two_cleanings()
    {
        var mirabilis = PlantMirabilis();
        var pool = Pool(1.5f, large: true);
        lawn.Host.RunUntil(() => mirabilis.HighlyToxicValue == 1, 60 * 3, "the first cleaning");
        // The first cleaning already gives its point, but the pool must outlast it.
        Assert.True(pool != null);
        lawn.Host.RunUntil(() => pool == null, 60 * 3, "the second cleaning");
        Assert.Equal(2, mirabilis.HighlyToxicValue);
    }

    [Fact]
    public void With_venom_and_a_zombie_in_range_it_cleans_first_and_bursts_with_the_point_gained()
    {
        var mirabilis = PlantMirabilis();
        mirabilis.HighlyToxicValue = 3;
        var pool = Pool(1);
        var zombie = Standing(2);
        lawn.Host.RunUntil(() => pool == null && zombie.nowHP < 5000, 60 * 5, "the cleaning and the burst");
        lawn.Host.RunSeconds(1.5f);
        Assert.Equal(0, mirabilis.HighlyToxicValue);
        // The damage proves the order. Cleaning first makes 3 + 1 = 4 points, a multiplier of 1.2
        // and 60 damage; a burst at three points would have dealt only 30.
        Assert.Equal(5000 - 100 * 1.2f * 0.5f, zombie.nowHP, 0.01f);
    }

    [Theory]
    [InlineData(false, "Clean")]
    [InlineData(true, "Attack")]
    public void Seeing_venom_and_a_zombie_at_once_it_cleans_unless_its_fourth_skill_puts_the_burst_first(bool fourthSkill, string first)
    {
        TechTreeStaticManager.MirabilisJalapaSkill_4 = fourthSkill;
        var mirabilis = PlantMirabilis();
        mirabilis.HighlyToxicValue = 3;
        // The probe's findings are set by hand, with no zombie or pool on the lawn, so both are
        // seen in the same frame and only the skill decides which comes first.
        mirabilis.test!.HasZombie = true;
        mirabilis.test.HasVenom = true;
        lawn.Host.RunFrames(2);
        Assert.Equal(first, mirabilis.GetComponent<Animator>()!.CurrentStateName);
    }
}
