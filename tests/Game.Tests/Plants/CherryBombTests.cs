/*
 * Plants a cherry bomb among motionless zombies, runs the host past CherryBombContent.BoomTime and
 * reads from their health or dying state whom the blast reached. One test skips the bomb and
 * spawns the blast itself, so that its line and world can be set directly. Each test makes and
 * disposes its own lawn, and a static skill switch is set after that and before planting.
 */
using Game.Tests.Zombies;

namespace Game.Tests.Plants;

/// <summary>The cherry bomb: its three-line blast, its world, its wider skill blast and its going.</summary>
public sealed class CherryBombTests
{
    private static Zombie Standing(BattleLawn lawn, CellLine line, CellColumn column)
    {
        var zombie = lawn.Zombie(NormalZombieContent.Template, line, BattleLawn.ColumnX(column));
        lawn.Host.RunFrame();
        // Stopped after its first frame, so it is still in the column the test chose when the
        // blast comes.
        zombie.animatorSpeed = 0;
        zombie.CarryZombieSpeed();
        return zombie;
    }

    [Fact]
    public void It_bursts_over_its_line_and_the_lines_beside_it_and_then_leaves_its_cell()
    {
        using var lawn = new BattleLawn();
        var near = new[]
        {
            Standing(lawn, CellLine.Third, CellColumn.Five),
            Standing(lawn, CellLine.Second, CellColumn.Six),
            Standing(lawn, CellLine.Fourth, CellColumn.Four),
        };
        var twoLinesAway = Standing(lawn, CellLine.Fifth, CellColumn.Five);
        var threeColumnsAway = Standing(lawn, CellLine.Third, CellColumn.Eight);
        var bomb = lawn.Plant(CherryBombContent.Template, CellLine.Third, CellColumn.Five);
        // Runs to 0.1 seconds before the blast and then to 0.2 after it, so the two checks
        // together pin the moment of the burst.
        lawn.Host.RunSeconds(CherryBombContent.BoomTime - 0.1f);
        Assert.All(near, z => Assert.Equal(270, z.nowHP));
        lawn.Host.RunSeconds(0.3f);
        Assert.All(near, z => Assert.True(z.IsDying));
        Assert.Equal(270, twoLinesAway.nowHP);
        Assert.Equal(270, threeColumnsAway.nowHP);
        // The variable still holds a reference; comparing it with == reports a destroyed component
        // as null.
        Assert.True(bomb == null);
        Assert.Null(lawn.Cell(CellLine.Third, CellColumn.Five).currectPlant);
    }

    [Fact]
    public void Its_blast_deals_a_fixed_1800_whatever_the_bomb_attack_is()
    {
        using var lawn = new BattleLawn();
        var tough = Standing(lawn, CellLine.Second, CellColumn.Four);
        // Enough health to outlive the blast, so the exact loss can be read: 5000 falls to 3200.
        tough.nowHP = tough.maxHP = 5000;
        var bomb = lawn.Plant(CherryBombContent.Template, CellLine.Second, CellColumn.Four);
        lawn.Host.RunFrame();
        bomb.attack = 1;
        lawn.Host.RunSeconds(CherryBombContent.BoomTime + 0.1f);
        Assert.Equal(5000 - 1800, tough.nowHP, 1);
    }

    [Fact]
    public void A_hypnotised_zombie_is_spared()
    {
        using var lawn = new BattleLawn();
        var friend = Standing(lawn, CellLine.Second, CellColumn.Five);
        friend.IsBeConfused = true;
        lawn.Plant(CherryBombContent.Template, CellLine.Second, CellColumn.Five);
        lawn.Host.RunSeconds(CherryBombContent.BoomTime + 0.1f);
        Assert.Equal(270, friend.nowHP);
    }

    /// <summary>
    /// A hit needs blast and zombie in the same world, or a phantom blast against some phantom
    /// defence. So a phantom blast reaches a plain zombie with defence 100 but not with 0, while a
    /// plain blast misses a phantom zombie either way.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0, true)]
    [InlineData(false, true, 0, false)]
    [InlineData(true, false, 0, false)]
    [InlineData(true, true, 0, true)]
    [InlineData(true, false, 100, true)]
    [InlineData(false, false, 100, true)]
    [InlineData(false, true, 100, false)]
    public void A_blast_reaches_a_zombie_of_its_own_world_or_a_phantom_blast_strips_phantom_defence(
        bool blastPhantom, bool zombiePhantom, float defence, bool hit)
    {
        using var lawn = new BattleLawn();
        var zombie = Standing(lawn, CellLine.Third, CellColumn.Six);
        zombie.IsPhantomAllTheTime = zombiePhantom;
        zombie.GetPhantom();
        zombie.PhantomDefence = defence;
        zombie.IsLosingPhasntomDefence = false;
        var blast = Component.Instantiate(CherryBombContent.Blast, zombie.Transform.Position, lawn.Level.Transform)!.GetComponent<CherryBombAOEAnnex>()!;
        // These are set before a frame runs, so the blast never acts with other values.
        blast.IsJustAnnex = true;
        blast.TargetLine = CellLine.Third;
        blast.IsPhantom = blastPhantom;
        lawn.Host.RunFrames(3);
        Assert.Equal(hit, zombie.nowHP < 270 || zombie.PhantomDefence < defence);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Its_first_skill_widens_the_blast_to_two_columns_each_side(bool skill, bool reachesTwoColumns)
    {
        using var lawn = new BattleLawn();
        TechTreeStaticManager.CherryBombSkill_1 = skill;
        // The bomb goes in column five: six is one away and dies either way, seven is two away and
        // dies only with the skill.
        var next = Standing(lawn, CellLine.Third, CellColumn.Six);
        var twoAway = Standing(lawn, CellLine.Third, CellColumn.Seven);
        lawn.Plant(CherryBombContent.Template, CellLine.Third, CellColumn.Five);
        lawn.Host.RunSeconds(CherryBombContent.BoomTime + 0.1f);
        Assert.True(next.IsDying);
        Assert.Equal(reachesTwoColumns, twoAway.IsDying);
    }

    [Fact]
    public void Held_in_the_hand_it_never_bursts()
    {
        using var lawn = new BattleLawn();
        var zombie = Standing(lawn, CellLine.Third, CellColumn.Five);
        // Made from the template and not through lawn.Plant, so no cell holds it. It lies right on
        // the zombie, where a blast would show.
        var held = Component.Instantiate(CherryBombContent.Template, zombie.Transform.Position)!;
        lawn.Host.RunSeconds(3);
        Assert.True(held != null);
        Assert.Equal(270, zombie.nowHP);
    }
}
