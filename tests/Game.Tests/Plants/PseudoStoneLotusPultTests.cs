/*
 * Plays a lotus-pult against motionless zombies on a simulated lawn and checks when it throws,
 * which kind of lotus it picks and how much a hit takes off. Pult plants on the shared third line,
 * Standing supplies the targets, and Throws steps the frames and logs new lotuses. xUnit builds a
 * fresh instance per test case, so cases do not share the lawn in the field. The skill flags are
 * static and are set before the pult is planted.
 */
using Game.Tests.Zombies;

namespace Game.Tests.Plants;

/// <summary>The lotus-pult: quick small lotuses at zombies close by, slow big ones far down its line that burst over three lines.</summary>
public sealed class PseudoStoneLotusPultTests : IDisposable
{
    private const CellLine Line = CellLine.Third;

    private readonly BattleLawn lawn = new();

    public void Dispose() => lawn.Dispose();

    private Plant Pult(CellColumn column = CellColumn.Two) => lawn.Plant(PseudoStoneLotusPultContent.Template, Line, column);

    /// <summary>
    /// The zombie lives one frame before its speed is zeroed and its hit points are overwritten, so
    /// these values come after whatever that frame does. With 100000 hit points it outlasts the
    /// hits, and damage reads as a plain difference.
    /// </summary>
    private Zombie Standing(CellLine line, float x, float hp = 100000)
    {
        var zombie = lawn.Zombie(NormalZombieContent.Template, line, x);
        lawn.Host.RunFrame();
        zombie.animatorSpeed = 0;
        zombie.CarryZombieSpeed();
        zombie.maxHP = zombie.nowHP = hp;
        return zombie;
    }

    /// <summary>Runs for a while and notes when each lotus was thrown and whether it was a close one.</summary>
    private List<(float At, bool Close)> Throws(float seconds)
    {
        var seen = new HashSet<Lotus>();
        var throws = new List<(float, bool)>();
        int frames = (int)(seconds * 60);
        for (int i = 0; i < frames; i++)
        {
            lawn.Host.RunFrame();
            // HashSet.Add returns true only for a lotus not met before, so one that flies for many
            // frames is logged once, with the time of the frame in which it was first found.
            foreach (var lotus in lawn.All<Lotus>().Where(seen.Add))
                throws.Add((lawn.Seconds, lotus.IsCloseAttack));
        }
        return throws;
    }

    [Theory]
    [InlineData(true, false, 1.4f)]
    [InlineData(true, true, 1.12f)]
    [InlineData(false, false, 5.32f)]
    [InlineData(false, true, 4.256f)]
    public void A_close_zombie_is_struck_at_the_plants_interval_and_a_far_one_at_three_point_eight_times_it(bool close, bool firstSkill, float interval)
    {
        TechTreeStaticManager.PseudoStoneLotusPultSkill_1 = firstSkill;
        var pult = Pult();
        Standing(Line, pult.Transform.Position.X + (close ? 1.2f : 6));
        var throws = Throws(interval * 4 + 1);
        Assert.True(throws.Count >= 4, $"{throws.Count} throws");
        Assert.All(throws, t => Assert.Equal(close, t.Close));
        // Starting at 2 leaves the gap between the first two throws unchecked. The far rows are
        // 3.8 times the close ones: 1.4 × 3.8 = 5.32 and 1.12 × 3.8 = 4.256.
        for (int i = 2; i < throws.Count; i++)
            Assert.InRange(throws[i].At - throws[i - 1].At, interval - 0.02f, interval + 0.06f);
    }

    [Theory]
    [InlineData(CellLine.Third)]
    [InlineData(CellLine.Second)]
    [InlineData(CellLine.Fourth)]
    public void A_small_lotus_strikes_only_the_close_zombie_it_was_thrown_at_on_the_plants_line_or_one_beside_it(CellLine line)
    {
        var pult = Pult();
        float x = pult.Transform.Position.X;
        var target = Standing(line, x + 1.2f);
        var behindTarget = Standing(line, x + 1.5f);
        lawn.Host.RunUntil(() => target.nowHP < 100000, 60 * 5, "the lotus strikes");
        lawn.Host.RunFrames(20);
        // A lob of 15 counts half again on an unarmoured zombie.
        Assert.Equal(100000 - 22.5f, target.nowHP, 2);
        Assert.Equal(100000, behindTarget.nowHP);
    }

    [Fact]
    public void A_zombie_two_lines_away_is_never_aimed_at()
    {
        var pult = Pult();
        var far = Standing(CellLine.First, pult.Transform.Position.X + 1.2f);
        Assert.Empty(Throws(4));
        Assert.Equal(100000, far.nowHP);
    }

    [Theory]
    [InlineData(false, 22.5f)]
    [InlineData(true, 22.5f * 1.11f)]
    public void A_big_lotus_bursts_on_the_first_zombie_of_the_line_and_strikes_every_zombie_near_it_on_three_lines(bool secondSkill, float hit)
    {
        TechTreeStaticManager.PseudoStoneLotusPultSkill_2 = secondSkill;
        var pult = Pult(CellColumn.One);
        float x = BattleLawn.ColumnX(CellColumn.Eight);
        var target = Standing(Line, x);
        // The neighbours stand 0.4 and 0.2 off the target's x and must be hit. The zombie two
        // lines up shares the target's x, so only its line can spare it, and the one 3 further
        // back only its distance.
        var above = Standing(CellLine.Second, x + 0.4f);
        var below = Standing(CellLine.Fourth, x + 0.2f);
        var twoAbove = Standing(CellLine.First, x);
        var farBehind = Standing(Line, x + 3);
        lawn.Host.RunUntil(() => target.nowHP < 100000, 60 * 12, "the big lotus bursts");
        lawn.Host.RunFrames(10);
        foreach (var struck in new[] { target, above, below })
            Assert.Equal(100000 - hit, struck.nowHP, 2);
        Assert.Equal(100000, twoAbove.nowHP);
        Assert.Equal(100000, farBehind.nowHP);
    }

    [Fact]
    public void With_its_second_skill_most_big_throws_are_followed_at_once_by_another()
    {
        TechTreeStaticManager.PseudoStoneLotusPultSkill_2 = true;
        var pult = Pult();
        Standing(Line, pult.Transform.Position.X + 6);
        var throws = Throws(100);
        var gaps = throws.Zip(throws.Skip(1), (a, b) => b.At - a.At).ToList();
        // A gap under one second is a follow-up, and the others must lie within 0.1 s of the 5.32
        // s far interval. For instance, 42 quick gaps out of 60 give 0.7, inside the range allowed
        // below.
        int quick = gaps.Count(g => g < 1);
        Assert.All(gaps, g => Assert.True(g < 1 || Math.Abs(g - 5.32f) < 0.1f, $"gap {g}"));
        Assert.InRange(quick / (float)gaps.Count, 0.5f, 0.92f);
    }

    [Fact]
    public void A_close_zombie_arriving_while_a_far_one_is_aimed_at_turns_the_armed_throw_into_a_close_one()
    {
        var pult = Pult();
        float x = pult.Transform.Position.X;
        Standing(Line, x + 6);
        var lotusPult = pult.GetComponent<PseudoStoneLotusPult>()!;
        // The second zombie must arrive while a far throw is pending. The one throw then expected
        // within 1.6 s has to be close, though the pult had been aiming at the far zombie.
        lawn.Host.RunUntil(() => lotusPult.AttackTimer > 2, 60 * 5, "the far aim");
        var close = Standing(CellLine.Fourth, x + 1);
        var throws = Throws(1.6f);
        Assert.True(throws.Count == 1 && throws[0].Close);
        lawn.Host.RunUntil(() => close.nowHP < 100000, 60 * 3, "the close lotus strikes");
    }

    [Fact]
    public void A_big_lotus_still_bursts_when_its_plant_is_gone_before_it_lands()
    {
        var pult = Pult(CellColumn.One);
        var target = Standing(Line, BattleLawn.ColumnX(CellColumn.Nine));
        lawn.Host.RunUntil(() => lawn.All<Lotus>().Count > 0, 60 * 8, "the big lotus is thrown");
        // The plant goes while the lotus is in the air, so the full 22.5 damage must come without
        // a living thrower and without a logged error.
        pult.DeleteThePlant();
        lawn.Host.RunUntil(() => target.nowHP < 100000, 60 * 3, "the big lotus bursts");
        Assert.Equal(100000 - 22.5f, target.nowHP, 2);
        Assert.Empty(Log.Errors);
    }
}
