/*
 * Tests a nut that rolls right across the lawn, strikes zombies and bounces diagonally between
 * lines. The nut derives its line from its height, and HasSmashOnLine, cleared when the line
 * changes, limits it to one hit per line. Tests place nuts by coordinates and hold zombies still,
 * so that distances and times can be worked out: at three units a second, a nut from -6 meets a
 * zombie at -3 in about a second. A hit takes 1.2 times the attack, so 450 costs 540 health.
 */
using Game.Tests.Zombies;

namespace Game.Tests.Plants;

/// <summary>The rolling nut: its line from its height, its roll and zigzag, one hit per line, its strength by game and the phantom and shift nuts.</summary>
public sealed class NutBowlingTests : IDisposable
{
    private readonly BattleLawn lawn = new();

    public void Dispose()
    {
        // This flag is static and would otherwise carry over into later tests and change the
        // attack of their nuts.
        TurnNutBowling.CustomizeLevelNutBowling = false;
        lawn.Dispose();
    }

    private NutBowling Nut(float x, float y, string template = NutBowlingContent.Template)
    {
        // Instantiate is static and is not told which engine to use, so this lawn's engine is made
        // current first.
        lawn.Host.Engine.MakeCurrent();
        return Component.Instantiate(template, new Vector3(x, y, 0), lawn.Level.Transform)!.GetComponent<NutBowling>()!;
    }

    private static float Y(CellLine line) => BattleLawn.LineY(line);

    /// <summary>A zombie held where it is put (its walk stopped), with its statistics already set.</summary>
    private Zombie Standing(CellLine line, float x, float hp = 5000)
    {
        var zombie = lawn.Zombie(NormalZombieContent.Template, line, x);
        zombie.GetComponent<Animator>()!.Enabled = false;
        lawn.Host.RunFrame();
        // Set after the frame, since the zombie's own setup would otherwise overwrite the health
        // that the tests count from.
        zombie.nowHP = hp;
        return zombie;
    }

    /// <summary>
    /// A line reaches from a little above its own height up to the same point on the next: 0.05 is
    /// still the third line, 0.08 and 1.37 are the second, and 1.38 is the first. Heights of -3.85
    /// and 4 match no line, so the nut keeps the one it had.
    /// </summary>
    [Theory]
    [InlineData(0.05f, CellLine.Second, CellLine.Third)]
    [InlineData(0.08f, CellLine.Third, CellLine.Second)]
    [InlineData(1.37f, CellLine.Third, CellLine.Second)]
    [InlineData(1.38f, CellLine.Third, CellLine.First)]
    [InlineData(-2.6f, CellLine.First, CellLine.Fifth)]
    [InlineData(-3.95f, CellLine.Second, CellLine.Sixth)]
    [InlineData(-3.85f, CellLine.Second, CellLine.Second)]
    [InlineData(4f, CellLine.Fourth, CellLine.Fourth)]
    public void A_nut_takes_its_line_from_its_height_and_keeps_the_last_one_between_the_lines(float y, CellLine before, CellLine after)
    {
        // On the day lawn the lines lie at 2.6, 1.3, 0, -1.3, -2.6 and, below the lawn, -3.9.
        var nut = Nut(-6, y);
        nut.Line = before;
        nut.HasSmashOnLine = true;
        lawn.Host.RunFrame();
        Assert.Equal(after, nut.Line);
        // The mark of a hit survives while the line stays the same and is cleared when it changes,
        // which frees the nut to strike again.
        Assert.Equal(before == after, nut.HasSmashOnLine);
    }

    [Fact]
    public void A_nut_rolls_straight_to_the_right_at_three_units_a_second_and_leaves_the_lawn_at_its_edge()
    {
        var nut = Nut(-6, Y(CellLine.Third));
        lawn.Host.RunFrame();
        float x = nut.Transform.Position.X;
        lawn.Host.RunSeconds(2);
        Assert.Equal(x + 6, nut.Transform.Position.X, 0.1f);
        Assert.Equal(Y(CellLine.Third), nut.Transform.Position.Y, 0.001f);
        lawn.Host.RunUntil(() => nut == null, 60 * 10, "the kill field removes the nut");
    }

    /// <summary>
    /// The last two rows differ in the flag alone: a custom level counts as a bowling game when
    /// CustomizeLevelNutBowling is set.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Adventure, MiniGame.None, false, 450)]
    [InlineData(GameMode.MiniGame, MiniGame.NutBowling_1, false, 1800)]
    [InlineData(GameMode.MiniGame, MiniGame.NutBowling_6, false, 1800)]
    [InlineData(GameMode.MiniGame, MiniGame.CustomizeLevel, true, 1800)]
    [InlineData(GameMode.MiniGame, MiniGame.CustomizeLevel, false, 450)]
    public void A_nut_hits_with_four_hundred_and_fifty_and_with_eighteen_hundred_in_the_bowling_games(GameMode mode, MiniGame game, bool bowling, float attack)
    {
        LevelStaticManager.NowGameMode = mode;
        LevelStaticManager.MiniGame = game;
        TurnNutBowling.CustomizeLevelNutBowling = bowling;
        var zombie = Standing(CellLine.Third, -3);
        var nut = Nut(-6, Y(CellLine.Third));
        lawn.Host.RunUntil(() => nut.IsSmash, 60 * 3, "the nut hits the zombie");
        Assert.Equal(attack, nut.Attack);
        Assert.Equal(5000 - 1.2f * attack, zombie.nowHP, 0.01f);
    }

    [Fact]
    public void A_nut_hits_one_zombie_per_line_and_turns_back_at_each_hit()
    {
        float x = -3;
        var first = Standing(CellLine.Third, x);
        var beside = Standing(CellLine.Third, x);
        // Lines are 1.3 apart, so these two stand near the diagonal that the nut takes after its
        // first hit, one on either side.
        var above = Standing(CellLine.Second, x + 1.6f);
        var below = Standing(CellLine.Fourth, x + 1.6f);
        var nut = Nut(-6, Y(CellLine.Third));
        lawn.Host.RunUntil(() => nut.IsSmash, 60 * 3, "the first hit");
        // The nut may bounce either way, so the direction is recorded now and decides below which
        // zombie should have been struck.
        bool up = nut.IsUp;
        lawn.Host.RunSeconds(1.5f);
        // Two zombies share one spot, yet only one loses health, because the first hit uses up the
        // nut's strike on that line.
        Assert.Equal(1, new[] { first, beside }.Count(z => z.nowHP < 5000));
        var (struck, spared) = up ? (above, below) : (below, above);
        Assert.Equal(5000 - 540, struck.nowHP);
        Assert.Equal(5000, spared.nowHP);
        Assert.Equal(!up, nut.IsUp);
    }

    [Fact]
    public void Once_struck_a_nut_zigzags_between_the_top_line_and_the_fifth_on_a_five_line_lawn()
    {
        var nut = Nut(-8, Y(CellLine.Third));
        lawn.Host.RunFrame();
        nut.SuccessSmash(null);
        Assert.True(nut.IsSmash);
        var directions = new List<bool> { nut.IsUp };
        // A second hit on the same line, with no frame in between, must not turn the nut round
        // again.
        nut.SuccessSmash(null);
        Assert.Equal(directions[0], nut.IsUp);
        float top = float.MinValue, bottom = float.MaxValue;
        // The condition also records the extreme heights and each turn as the nut moves, so it
        // does more than decide when to stop.
        lawn.Host.RunUntil(() =>
        {
            float y = nut.Transform.Position.Y;
            (top, bottom) = (Math.Max(top, y), Math.Min(bottom, y));
            if (nut.IsUp != directions[^1])
                directions.Add(nut.IsUp);
            return nut.Transform.Position.X > 9;
        }, 60 * 10, "the nut crosses the lawn");
        Assert.True(directions.Count >= 3);
        // The nut turns 0.05 to 0.1 short of the outer lines, here between 2.5 and 2.55, and at
        // the bottom between -2.55 and -2.5.
        Assert.InRange(top, Y(CellLine.First) - 0.1f, Y(CellLine.First) - 0.05f);
        Assert.InRange(bottom, Y(CellLine.Fifth) + 0.05f, Y(CellLine.Fifth) + 0.1f);
    }

    [Fact]
    public void A_nut_hits_nothing_while_its_wait_runs()
    {
        var zombie = Standing(CellLine.Third, -5);
        var nut = Nut(-6, Y(CellLine.Third));
        // The timer starts one second below zero and counts up. During the first 0.9 seconds the
        // nut rolls through the zombie one unit ahead without a hit.
        nut.AttackCdTimer = -1;
        lawn.Host.RunSeconds(0.9f);
        Assert.Equal(5000, zombie.nowHP);
        Assert.False(nut.IsSmash);
        // Placed one unit ahead of where the nut is now. The wait ends within the next 0.6
        // seconds, before the nut has rolled past.
        var next = Standing(CellLine.Third, nut.Transform.Position.X + 1);
        lawn.Host.RunSeconds(0.6f);
        Assert.Equal(5000 - 540, next.nowHP);
    }

    /// <summary>
    /// A normal zombie without phantom defence is passed through, a phantom one loses 540 health,
    /// and a normal one with defence loses defence while its health stays whole.
    /// </summary>
    [Theory]
    [InlineData(false, 0, false)]
    [InlineData(true, 0, true)]
    [InlineData(false, 3000, true)]
    public void A_phantom_nut_hits_phantom_zombies_and_the_phantom_defence_of_the_others(bool phantomZombie, float defence, bool struck)
    {
        var zombie = Standing(CellLine.Third, -3);
        zombie.IsPhantomAllTheTime = phantomZombie;
        zombie.PhantomDefence = defence;
        var nut = Nut(-6, Y(CellLine.Third), NutBowlingContent.PhantomTemplate);
        lawn.Host.RunSeconds(2);
        Assert.True(nut.IsPhantom);
        Assert.Equal(struck, nut.IsSmash);
        Assert.Equal(phantomZombie ? 5000 - 540 : 5000, zombie.nowHP);
        if (defence > 0)
            Assert.InRange(zombie.PhantomDefence, 3000 - 450 - 30, 3000 - 450);
    }

    [Fact]
    public void A_shift_nut_moves_the_zombie_it_hits_into_the_other_world()
    {
        var zombie = Standing(CellLine.Third, -3);
        var nut = Nut(-6, Y(CellLine.Third), NutBowlingContent.ShiftTemplate);
        lawn.Host.RunUntil(() => nut.IsSmash, 60 * 3, "the nut hits the zombie");
        // The zombie started in the normal world, so both flags come from the hit, which also does
        // its usual damage.
        Assert.True(zombie.GetShiftPhantom());
        Assert.True(zombie.GetPhantom());
        Assert.Equal(5000 - 540, zombie.nowHP);
    }
}
