/*
 * Checks what the bomb nut does at death and when bitten: the size and number of its blasts under
 * the second and third skills, and the flame of the first skill. A test builds its own lawn, then
 * sets the static skill flags it needs, then brings in the nut. Blasts are triggered by health
 * reaching zero or by calling Bomb directly, and are counted as CherryBombAOEAnnex objects. Flames
 * are counted as BombWallnutSkill_1_Attack objects, or judged by the 10 health they take from a
 * zombie's 270.
 */
using Game.Tests.Zombies;

namespace Game.Tests.Plants;

/// <summary>The bomb nut: its burst at death by its skills, and the revenge flame of its first skill.</summary>
public sealed class BombWallnutTests
{
    /// <summary>
    /// Puts a zombie on the column's own x position and holds it there. Setting animatorSpeed is
    /// not enough alone; CarryZombieSpeed follows so that the new value takes effect.
    /// </summary>
    private static Zombie Standing(BattleLawn lawn, CellLine line, CellColumn column)
    {
        var zombie = lawn.Zombie(NormalZombieContent.Template, line, BattleLawn.ColumnX(column));
        lawn.Host.RunFrame();
        zombie.animatorSpeed = 0;
        zombie.CarryZombieSpeed();
        return zombie;
    }

    [Fact]
    public void Dying_it_bursts_once_over_three_lines_and_is_gone()
    {
        using var lawn = new BattleLawn();
        // One zombie is a column to the right and the other a line below, both within the burst.
        // The third stands two lines above the nut, in its own column, and must keep its full 270.
        var near = new[] { Standing(lawn, CellLine.Third, CellColumn.Six), Standing(lawn, CellLine.Fourth, CellColumn.Five) };
        var away = Standing(lawn, CellLine.First, CellColumn.Five);
        var nut = lawn.Plant(BombWallnutContent.Template, CellLine.Third, CellColumn.Five);
        lawn.Host.RunFrame();
        Assert.Equal(2800, nut.maxHP);
        Assert.Empty(lawn.All<CherryBombAOEAnnex>());
        nut.nowHP = 0;
        lawn.Host.RunFrame();
        var bomb = nut.GetComponent<BombWallnut>()!;
        Assert.True(bomb.IsBoom);
        Assert.Single(lawn.All<CherryBombAOEAnnex>());
        // Dying and bursting are asked for again after the burst. The count must stay at one, or a
        // nut would hit twice.
        nut.Die(null);
        bomb.Bomb();
        Assert.Single(lawn.All<CherryBombAOEAnnex>());
        lawn.Host.RunSeconds(0.3f);
        Assert.All(near, z => Assert.True(z.IsDying));
        Assert.Equal(270, away.nowHP);
        // The variable still holds a reference, but the engine's overloaded == reports a destroyed
        // object as null, so the comparison is written out and Assert.Null is not used.
        Assert.True(nut == null);
        Assert.Null(lawn.Cell(CellLine.Third, CellColumn.Five).currectPlant);
    }

    /// <summary>
    /// The last two numbers are the least count of small blasts and the exact count of large ones.
    /// The third skill overrides the second's large burst.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1, 0)]
    [InlineData(true, false, 0, 1)]
    [InlineData(true, true, 1, 0)]
    public void Its_second_skill_makes_the_burst_large_unless_the_third_is_also_chosen(bool second, bool third, int small, int large)
    {
        using var lawn = new BattleLawn();
        TechTreeStaticManager.BombWallnutSkill_2 = second;
        TechTreeStaticManager.BombWallnutSkill_3 = third;
        var nut = lawn.Plant(BombWallnutContent.Template, CellLine.Second, CellColumn.Four);
        lawn.Host.RunFrame();
        nut.GetComponent<BombWallnut>()!.Bomb();
        var sizes = lawn.All<CherryBombAOEAnnex>().Select(a => a.GetComponent<BoxCollider2D>()!.Size).ToList();
        // A lower bound, because the third skill sometimes splits the burst into two small blasts.
        Assert.True(sizes.Count(s => s == CherryBombContent.BlastSize) >= small);
        Assert.Equal(large, sizes.Count(s => s == CherryBombContent.LargeBlastSize));
        Assert.All(lawn.All<CherryBombAOEAnnex>(), a =>
        {
            Assert.True(a.IsJustAnnex);
            Assert.Equal(CellLine.Second, a.TargetLine);
        });
        // Calling Bomb directly must also use up the nut's health, so it cannot live on after its
        // burst.
        Assert.Equal(0, nut.nowHP);
    }

    [Fact]
    public void With_its_third_skill_about_one_burst_in_five_comes_as_two_small_blasts_apart()
    {
        using var lawn = new BattleLawn();
        TechTreeStaticManager.BombWallnutSkill_3 = true;
        const int nuts = 300;
        int twins = 0;
        for (int i = 0; i < nuts; i++)
        {
            // Instantiated at the origin and not planted, so a blast's position is itself its
            // offset from the nut, and the ±0.5 check below needs no subtraction.
            var nut = Component.Instantiate(BombWallnutContent.Template, new Vector3(0, 0, 0))!;
            nut.GetComponent<BombWallnut>()!.Bomb();
            var blasts = lawn.All<CherryBombAOEAnnex>();
            Assert.InRange(blasts.Count, 1, 2);
            Assert.All(blasts, b => Assert.Equal(CherryBombContent.BlastSize, b.GetComponent<BoxCollider2D>()!.Size));
            if (blasts.Count == 2)
            {
                twins++;
                Assert.All(blasts, b => Assert.InRange(b.Transform.Position.X, -0.5f, 0.5f));
                Assert.NotEqual(blasts[0].Transform.Position, blasts[1].Transform.Position);
            }
            // No frame runs inside the loop, so an ordinary delayed removal would leave old blasts
            // in the next count and break the limit of two.
            foreach (var b in blasts)
                Component.DestroyImmediate(b.GameObject);
            Component.DestroyImmediate(nut);
        }
        // One in five of 300 is 60; the bounds come to 39 and 87, wide enough for chance.
        Assert.InRange(twins, nuts * 0.13, nuts * 0.29);
    }

    [Fact]
    public void Its_revenge_flame_burns_the_biter_for_10_and_ends_its_chill_at_most_twice_a_second()
    {
        using var lawn = new BattleLawn();
        TechTreeStaticManager.BombWallnutSkill_1 = true;
        var biter = Standing(lawn, CellLine.Third, CellColumn.Five);
        var other = Standing(lawn, CellLine.Third, CellColumn.Five);
        biter.IsSnow = true;
        var nut = lawn.Plant(BombWallnutContent.Template, CellLine.Third, CellColumn.Five);
        lawn.Host.RunFrame();
        // Eight hits through both overloads with no frame between them may light only one flame.
        // The biter comes first, so the flame is meant for it.
        for (int i = 0; i < 4; i++)
        {
            nut.PlantBeHurt(biter, false);
            nut.PlantBeHurt(5, other, false);
        }
        Assert.Single(lawn.All<BombWallnutSkill_1_Attack>());
        lawn.Host.RunFrames(3);
        Assert.Equal(260, biter.nowHP);
        Assert.False(biter.IsSnow);
        // The first flame has burnt out by now, but the half-second wait since it was lit has not
        // passed, so this hit lights nothing. A tenth of a second later the next hit does.
        lawn.Host.RunSeconds(BombWallnutContent.FlameLife);
        nut.PlantBeHurt(biter, false);
        Assert.Empty(lawn.All<BombWallnutSkill_1_Attack>());
        lawn.Host.RunSeconds(0.1f);
        nut.PlantBeHurt(5, other, false);
        Assert.Single(lawn.All<BombWallnutSkill_1_Attack>());
    }

    [Fact]
    public void Without_its_first_skill_a_bite_brings_no_flame()
    {
        using var lawn = new BattleLawn();
        var biter = Standing(lawn, CellLine.Third, CellColumn.Five);
        var nut = lawn.Plant(BombWallnutContent.Template, CellLine.Third, CellColumn.Five);
        lawn.Host.RunFrame();
        nut.PlantBeHurt(biter, false);
        lawn.Host.RunFrames(3);
        Assert.Empty(lawn.All<BombWallnutSkill_1_Attack>());
        Assert.Equal(270, biter.nowHP);
    }

    [Fact]
    public void The_flame_burns_only_zombies_of_the_nut_line_and_world_that_are_not_hypnotised()
    {
        using var lawn = new BattleLawn();
        var nut = lawn.Plant(BombWallnutContent.Template, CellLine.Third, CellColumn.Five);
        var target = Standing(lawn, CellLine.Third, CellColumn.Six);
        var otherLine = Standing(lawn, CellLine.Third, CellColumn.Six);
        // Only the line field changes; the zombie still stands on the flame's spot. That proves
        // the flame goes by the recorded line and not just by contact.
        otherLine.ZombieOnLine = CellLine.Second;
        var phantom = Standing(lawn, CellLine.Third, CellColumn.Six);
        phantom.IsPhantomAllTheTime = true;
        phantom.GetPhantom();
        var friend = Standing(lawn, CellLine.Third, CellColumn.Six);
        friend.IsBeConfused = true;
        var flame = Component.Instantiate(BombWallnutContent.Flame, target.Transform.Position, lawn.Level.Transform)!;
        // The flame takes the line and world it compares with from this plant, so it must be set
        // before the first frame.
        flame.GetComponent<BombWallnutSkill_1_Attack>()!.FromPlant = nut;
        lawn.Host.RunFrames(3);
        Assert.Equal(260, target.nowHP);
        Assert.All(new[] { otherLine, phantom, friend }, z => Assert.Equal(270, z.nowHP));
    }
}
