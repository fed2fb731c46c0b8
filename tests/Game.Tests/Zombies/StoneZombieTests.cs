/*
 * Checks what sets off a stoning and how repeated stonings change the zombie's pace and the damage
 * it takes. The first test lets a plant trigger it through running frames, while the others call
 * Stone directly to reach a given count. Pace is read from the animator's speed relative to
 * animatorSpeed, and hardness from the health lost to a bomb hit.
 */
namespace Game.Tests.Zombies;

/// <summary>The stone zombie: plants near it set off stonings, and each stoning slows and hardens it.</summary>
public sealed class StoneZombieTests : IDisposable
{
    private const CellLine Line = CellLine.Third;

    private readonly BattleLawn lawn = new();

    public void Dispose() => lawn.Dispose();

    private Zombie Stone(float x = 8)
    {
        var zombie = lawn.Zombie(StoneZombieContent.Template, Line, x);
        lawn.Host.RunFrame();
        return zombie;
    }

    [Theory]
    [InlineData(CellLine.Third, 1)]
    [InlineData(CellLine.Second, 1)]
    [InlineData(CellLine.Fourth, 1)]
    [InlineData(CellLine.First, 0)]
    [InlineData(CellLine.Fifth, 0)]
    public void A_plant_coming_near_on_its_line_or_a_line_beside_it_stones_it(CellLine plantLine, int stonings)
    {
        lawn.Plant(PeaShooterContent.Template, plantLine, CellColumn.Five);
        var zombie = Stone(BattleLawn.ColumnX(CellColumn.Five) + 1.6f);
        lawn.Host.RunSeconds(4);
        // Four seconds beside one plant must give a single stoning, so its continued presence does
        // not count again.
        Assert.Equal(stonings, zombie.GetComponent<StoneZombie>()!.StoneTimes);
    }

    /// <summary>
    /// Pace drops by 0.12 a stoning, so three give 0.64. The share is the part of a hit that gets
    /// through: after three, 100 costs 20 and leaves 430. The seventh stoning puts both back to 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1f, 1f)]
    [InlineData(1, 0.88f, 1 - 50f / 100)]
    [InlineData(3, 0.64f, 0.2f)]
    [InlineData(6, 0.28f, 1 - 500f / 550)]
    [InlineData(7, 1f, 1f)]
    public void Each_stoning_slows_and_hardens_it(int stonings, float pace, float share)
    {
        var zombie = Stone();
        var kind = zombie.GetComponent<StoneZombie>()!;
        for (int i = 0; i < stonings; i++)
            kind.Stone();
        Assert.Equal(Math.Max(pace, 0.1f) * zombie.animatorSpeed, zombie.animator!.Speed, 3);
        zombie.ZombieBeHurt(100, AttackKind.Bomb, false, false, null);
        Assert.Equal(450 - 100 * share, zombie.nowHP, 3);
    }

    [Fact]
    public void A_stoned_zombie_in_a_shield_bearers_field_and_snowed_walks_no_slower_than_the_floor()
    {
        var zombie = Stone();
        var kind = zombie.GetComponent<StoneZombie>()!;
        for (int i = 0; i < 6; i++)
            kind.Stone();
        (zombie.IsSnow, zombie.IsBeShieldBearerSlow) = (true, true);
        // The flags were set by hand, so the speed has to be recomputed before it is read.
        zombie.CarryZombieSpeed();
        Assert.Equal(0.1f * zombie.animatorSpeed, zombie.animator!.Speed, 3);
    }
}
