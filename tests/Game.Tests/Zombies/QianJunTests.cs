/*
 * Checks the giant's carried nut, its smash and what it leaves behind when it falls. Tests get
 * their giant from Giant, which runs one frame before handing it over, and then either set its
 * health, let it walk or kill it. Further frames must run before the result shows, because the
 * nut's look and the burst follow during later updates.
 */
namespace Game.Tests.Zombies;

/// <summary>The QianJun: its nut's stages, its smash, and its burst into a zombie and a nut zombie.</summary>
public sealed class QianJunTests : IDisposable
{
    private const CellLine Line = CellLine.Second;

    private readonly BattleLawn lawn = new();

    public void Dispose() => lawn.Dispose();

    private Zombie Giant(float x)
    {
        var zombie = lawn.Zombie(QianJunContent.Template, Line, x);
        lawn.Host.RunFrame();
        return zombie;
    }

    /// <summary>
    /// The lower bound of each stage is inclusive: 528 still shows the whole nut and 527 the
    /// cracked one, 264 the cracked one and 263 the broken one.
    /// </summary>
    [Theory]
    [InlineData(800f, true, false, false)]
    [InlineData(528f, true, false, false)]
    [InlineData(527f, false, true, false)]
    [InlineData(264f, false, true, false)]
    [InlineData(263f, false, false, true)]
    public void The_carried_nut_shows_how_hurt_the_giant_is(float health, bool whole, bool cracked, bool broken)
    {
        var zombie = Giant(8);
        zombie.nowHP = health;
        lawn.Host.RunFrame();
        var kind = zombie.GetComponent<QianJunZombie>()!;
        // Comparing all three flags at once also proves that the other two nuts are hidden.
        Assert.Equal([whole, cracked, broken], new[] { kind.Nut1!.ActiveSelf, kind.Nut2!.ActiveSelf, kind.Nut3!.ActiveSelf });
    }

    [Fact]
    public void The_giant_walks_up_to_a_plant_and_flattens_it_in_one_blow()
    {
        var plant = lawn.Plant(WallnutContent.Template, Line, CellColumn.Four);
        var zombie = Giant(BattleLawn.ColumnX(CellColumn.Four) + 1.2f);
        Assert.Equal(4000, zombie.attack);
        // The wait ends whether the plant has been removed or merely has no health left, so it
        // does not depend on when removal happens.
        lawn.Host.RunUntil(() => plant == null || plant.nowHP <= 0, 60 * 20, "the smash");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fallen_giant_bursts_into_a_zombie_and_a_nut_zombie_on_its_line(bool hypnotised)
    {
        var giant = Giant(5);
        if (hypnotised)
            giant.BeConfused();
        giant.ZombieBeHurt(2000, AttackKind.Bomb, false, false, null);
        lawn.Host.RunSeconds(1.5f);
        // The variable still holds its reference, so this relies on the type's own equality, which
        // treats a destroyed zombie as null.
        Assert.True(giant == null);
        var made = lawn.All<Zombie>();
        // Sorted by enum value, so the order in which the two are created does not matter.
        Assert.Equal([ZombieType.NormalZombie, ZombieType.NutZombie], made.Select(z => z.zombieType).Order());
        Assert.All(made, z => Assert.Equal((Line, hypnotised), (z.ZombieOnLine, z.IsBeConfused)));
        Assert.All(made, z => Assert.InRange(z.Transform.Position.X, 4, 6));
    }
}
