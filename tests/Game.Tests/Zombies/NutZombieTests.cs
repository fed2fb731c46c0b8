/*
 * Follows a nut zombie from its wearing shell to the ball that rolls out when it dies. The early
 * tests hurt the zombie itself and check which shell is shown and what state the ball takes over.
 * The later ones make a ball directly through Ball, roll it at plants, mines or zombies on one
 * line, and read its strength from the health they lose. A ball's SmashTimes is the number of
 * smashes it has left, and the damage falls with it: 140 at three, 120 at two and 100 at one.
 */
namespace Game.Tests.Zombies;

/// <summary>The nut zombie's shell, and the bowling ball it becomes: its smashes, the nuts and mines that stop it, and hypnosis.</summary>
public sealed class NutZombieTests : IDisposable
{
    private const CellLine Line = CellLine.Third;

    private readonly BattleLawn lawn = new();

    public void Dispose() => lawn.Dispose();

    private Zombie Nut(float x = 8) => lawn.Still(NutZombieContent.Template, Line, x);

    /// <summary>A ball rolling from <paramref name="x"/> on the line, made from a shell at <paramref name="defence"/> of 1100.</summary>
    private ZombieBowling Ball(float defence, float x, bool hypnotised = false)
    {
        var y = BattleLawn.LineY(Line);
        var whole = Component.Instantiate(NutZombieContent.Bowling, new Vector3(x, y - 1, 0), lawn.Level.Transform)!;
        // The ball's component is looked up below the spawned root, and the true argument finds it
        // even on an inactive object. Its state is filled in before any frame runs, so the first
        // frame already sees the right shell and side.
        var ball = whole.GetComponentInChildren<ZombieBowling>(true)!;
        (ball.nowDef, ball.maxDef, ball.line, ball.IsBeConfused) = (defence, 1100, Line, hypnotised);
        return ball;
    }

    private static float X(CellColumn column) => BattleLawn.ColumnX(column);

    /// <summary>
    /// The steps lie at 0.66 and 0.33 of the full 1100, which is 726 and 363. A shell exactly on a
    /// step already shows the worse stage.
    /// </summary>
    [Theory]
    [InlineData(1100f, true, false, false)]
    [InlineData(726.1f, true, false, false)]
    [InlineData(726f, false, true, false)]
    [InlineData(363.1f, false, true, false)]
    [InlineData(363f, false, false, true)]
    public void The_shell_cracks_as_it_wears(float defence, bool whole, bool cracked, bool broken)
    {
        var zombie = Nut();
        zombie.nowDefence = defence;
        lawn.Host.RunFrame();
        var nut = zombie.GetComponent<NutZombie>()!;
        Assert.Equal([whole, cracked, broken], new[] { nut.Nut1!.ActiveSelf, nut.Nut2!.ActiveSelf, nut.Nut3!.ActiveSelf });
        Assert.False(zombie.IsDying);
    }

    [Fact]
    public void A_broken_shell_kills_its_zombie_and_rolls_no_ball()
    {
        var zombie = Nut();
        // A hit of 2000 by Parabola is more than the whole shell of 1100, so the shell breaks and
        // the zombie dies with nothing left to roll.
        zombie.ZombieBeHurt(2000, AttackKind.Parabola, false, false, null);
        lawn.Host.RunSeconds(1);
        Assert.True(zombie.IsDying);
        Assert.Empty(lawn.All<ZombieBowling>());
    }

    [Fact]
    public void A_zombie_shot_down_inside_a_whole_shell_leaves_it_rolling_with_its_state()
    {
        // A walking zombie: its fall plays at the animator's pace.
        var zombie = lawn.Zombie(NutZombieContent.Template, Line, 4);
        lawn.Host.RunFrame();
        zombie.nowDefence = 600;
        // This straight hit of 500 goes to the zombie's health and not to the shell, which is why
        // the ball starts with the full 600.
        zombie.ZombieBeHurt(500, AttackKind.StraightLine, false, false, null);
        lawn.Host.RunUntil(() => lawn.All<ZombieBowling>().Count == 1, 120, "the ball");
        var ball = lawn.All<ZombieBowling>()[0];
        Assert.Equal((600f, 1100f, Line, false), (ball.nowDef, ball.maxDef, ball.line, ball.IsBeConfused));
        lawn.Host.RunFrames(2);
        // 600 lies between 363 and 726, so the ball has two smashes. They are read after two
        // frames, before it has reached anything.
        Assert.Equal(2, ball.SmashTimes);
        float x = ball.Transform.Position.X;
        lawn.Host.RunSeconds(1);
        Assert.InRange(x - ball.Transform.Position.X, 1.3f, 1.7f);
    }

    [Theory]
    [InlineData(1100f, new[] { 140f, 120f, 100f, 0f })]
    [InlineData(550f, new[] { 120f, 100f, 0f, 0f })]
    [InlineData(300f, new[] { 100f, 0f, 0f, 0f })]
    public void A_ball_smashes_plants_fewer_times_and_softer_the_more_worn_its_shell(float defence, float[] taken)
    {
        CellColumn[] columns = [CellColumn.Seven, CellColumn.Six, CellColumn.Five, CellColumn.Four];
        var plants = columns.Select(c => lawn.Plant(SunFlowerContent.Template, Line, c)).ToArray();
        var ball = Ball(defence, X(CellColumn.Eight) + 0.5f);
        lawn.Host.RunSeconds(4);
        // At 1100 the ball deals 140, 120 and 100 and is spent before the fourth plant. At 550 it
        // starts with the 120, and at 300 it has only the 100.
        Assert.Equal(taken, plants.Select(p => p.maxHP - p.nowHP));
        // The local still holds the reference, so this passes only because a destroyed component
        // compares equal to null.
        Assert.True(ball == null);
    }

    [Fact]
    public void A_wall_nut_takes_one_smash_and_ends_the_ball()
    {
        var wall = lawn.Plant(WallnutContent.Template, Line, CellColumn.Six);
        var behind = lawn.Plant(SunFlowerContent.Template, Line, CellColumn.Five);
        Ball(550, X(CellColumn.Eight));
        lawn.Host.RunSeconds(4);
        // A ball at 550 has two smashes and the wall-nut takes the first, 120. The second is lost
        // with the ball, so the sunflower behind stays whole.
        Assert.Equal(120, wall.maxHP - wall.nowHP);
        Assert.Equal(behind.maxHP, behind.nowHP);
        Assert.Empty(lawn.All<ZombieBowling>());
    }

    [Fact]
    public void An_armed_mine_goes_off_under_the_ball_and_ends_it()
    {
        var mine = lawn.Plant(PotatoMineContent.Template, Line, CellColumn.Six).GetComponent<PotatoMine>()!;
        // Moving the timer to its end saves the wait, and the ball is made only once the mine
        // reports that it is ready.
        mine.ReadyTimer = mine.ReadyTime;
        lawn.Host.RunUntil(() => mine.IsPotatoReady, 300, "the mine arms");
        var behind = lawn.Plant(SunFlowerContent.Template, Line, CellColumn.Four);
        Ball(1100, X(CellColumn.Eight));
        lawn.Host.RunSeconds(3);
        Assert.True(mine.Boom);
        Assert.Equal(behind.maxHP, behind.nowHP);
        Assert.Empty(lawn.All<ZombieBowling>());
    }

    [Fact]
    public void An_unarmed_mine_is_just_smashed()
    {
        var mine = lawn.Plant(PotatoMineContent.Template, Line, CellColumn.Six);
        var behind = lawn.Plant(SunFlowerContent.Template, Line, CellColumn.Four);
        Ball(1100, X(CellColumn.Eight));
        lawn.Host.RunSeconds(3);
        Assert.False(mine.GetComponent<PotatoMine>()!.Boom);
        // Without arming, the mine counts as a common plant: it takes the first smash of 140, and
        // the sunflower behind takes the second of 120.
        Assert.Equal(140, mine.maxHP - mine.nowHP);
        Assert.Equal(120, behind.maxHP - behind.nowHP);
    }

    [Fact]
    public void A_ball_rolled_by_a_hypnotised_zombie_rolls_right_into_the_zombies_and_spares_plants()
    {
        var plant = lawn.Plant(SunFlowerContent.Template, Line, CellColumn.Five);
        var enemy = lawn.Still(NormalZombieContent.Template, Line, X(CellColumn.Eight));
        var ball = Ball(1100, X(CellColumn.Four), hypnotised: true);
        lawn.Host.RunSeconds(3);
        Assert.Equal(plant.maxHP, plant.nowHP);
        // A smash on a zombie's bare health counts 1.2 times: 1.2 * 140 = 168, which leaves 102.
        // It uses up one of three smashes, and passing over the plant uses none.
        Assert.Equal(270 - 1.2f * 140, enemy.nowHP, 3);
        Assert.Equal(2, ball.SmashTimes);
    }

    [Fact]
    public void The_nut_zombie_rams_a_hypnotised_zombie_as_a_straight_hit()
    {
        var traitor = lawn.Still(NormalZombieContent.Template, Line, 5);
        traitor.BeConfused();
        var nut = Nut(5.3f);
        nut.targetZombie = traitor;
        nut.GetComponent<NutZombie>()!.Attack();
        // The ram of 200 is raised in the same way to 240, so the zombie keeps 30.
        Assert.Equal(270 - 1.2f * 200, traitor.nowHP, 3);
    }
}
