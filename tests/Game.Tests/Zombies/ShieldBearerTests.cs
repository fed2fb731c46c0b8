/*
 * Checks the shield bearer's two layers of protection and the field that slows zombies near it.
 * The shield's strength is nowDefence and the armour's is nowSecondDefence; which of them a hit
 * meets depends on its AttackKind. The crystals and the fallen shield are updated on the frame
 * after a change, so tests run one before looking. The field works through the flag
 * IsBeShieldBearerSlow on the other zombie, which must be cleared again when either of the two
 * goes away.
 */
namespace Game.Tests.Zombies;

/// <summary>The shield bearer: its crystals, its shield's fall over the armour beneath, and its slowing field.</summary>
public sealed class ShieldBearerTests : IDisposable
{
    private readonly BattleLawn lawn = new();

    public void Dispose() => lawn.Dispose();

    private Zombie Bearer(float x = 8) => lawn.Still(ShieldBearerContent.Template, CellLine.Third, x);

    /// <summary>
    /// The crystals go out below 1125, 750 and 375, three, two and one quarters of 1500. Each bound
    /// is inclusive, so at exactly 750 two crystals are still lit.
    /// </summary>
    [Theory]
    [InlineData(1500f, true, true, true)]
    [InlineData(1125f, true, true, true)]
    [InlineData(1124f, false, true, true)]
    [InlineData(750f, false, true, true)]
    [InlineData(749f, false, false, true)]
    [InlineData(375f, false, false, true)]
    [InlineData(374f, false, false, false)]
    public void The_crystals_go_dark_one_by_one_as_the_shield_wears(float defence, bool c1, bool c2, bool c3)
    {
        var zombie = Bearer();
        zombie.nowDefence = defence;
        lawn.Host.RunFrame();
        var shield = zombie.GetComponentInChildren<ShieldBearerShield>()!;
        Assert.Equal([c1, c2, c3], new[] { shield.crystal_1!.ActiveSelf, shield.crystal_2!.ActiveSelf, shield.crystal_3!.ActiveSelf });
    }

    [Fact]
    public void A_broken_shield_falls_once_and_the_armour_beneath_takes_lobbed_shots()
    {
        var zombie = Bearer();
        var kind = zombie.GetComponent<ShieldBearer>()!;
        zombie.nowDefence = 10;
        // Ten points of shield cannot absorb this hit, so it breaks the shield in one blow.
        zombie.ZombieBeHurt(100, AttackKind.StraightLine, false, false, null);
        Assert.True(zombie.animator!.GetBool("NoDoor"));
        lawn.Host.RunFrame();
        Assert.False(kind.Shield!.ActiveSelf);
        Assert.Equal(1, lawn.Fallen(ShieldBearerContent.ShieldFall));
        zombie.ZombieBeHurt(100, AttackKind.Parabola, false, false, null);
        zombie.ZombieBeHurt(100, AttackKind.StraightLine, false, false, null);
        // With the shield gone, both the lobbed and the straight hit of 100 take 75 from the
        // armour, leaving 1350, and the body keeps its 500.
        Assert.Equal((1500 - 75 - 75, 500f), (zombie.nowSecondDefence, zombie.nowHP));
        // The armour still clangs when struck.
        Assert.True(kind.shieldhit1!.ActiveSelf || kind.shieldhit2!.ActiveSelf);
        lawn.Host.RunFrame();
        Assert.Equal(1, lawn.Fallen(ShieldBearerContent.ShieldFall));
    }

    /// <summary>
    /// A lobbed hit ignores the shield: the first row loses 150, half again the 100 dealt, with the
    /// shield at 1500. Armour with only 10 left still absorbs a whole hit, lobbed or etching, and
    /// nothing spills over to the body. An etching hit that gets through costs half, 50.
    /// </summary>
    [Theory]
    [InlineData(AttackKind.Parabola, 1500f, -1f, 150f)]
    [InlineData(AttackKind.Parabola, -1f, -1f, 150f)]
    [InlineData(AttackKind.Parabola, -1f, 10f, 0f)]
    [InlineData(AttackKind.Etch, -1f, -1f, 50f)]
    [InlineData(AttackKind.Etch, -1f, 10f, 0f)]
    public void Lobbed_and_etching_hits_reach_the_body_once_the_layer_guarding_it_is_broken(AttackKind kind, float shield, float armour, float lost)
    {
        var zombie = Bearer();
        (zombie.nowDefence, zombie.nowSecondDefence) = (shield, armour);
        zombie.ZombieBeHurt(100, kind, false, false, null);
        Assert.Equal(500f - lost, zombie.nowHP);
    }

    [Fact]
    public void Zombies_in_the_field_walk_a_quarter_slower_until_they_leave_it()
    {
        var bearer = Bearer(6);
        // One line away from the bearer and 0.3 to its right, which shows that the field reaches
        // beyond its own line.
        var other = lawn.Zombie(NormalZombieContent.Template, CellLine.Second, 6.3f);
        lawn.Host.RunFrames(3);
        Assert.True(other.IsBeShieldBearerSlow);
        Assert.Equal(0.75f * other.animatorSpeed, other.animator!.Speed, 3);
        // The bearer stands in its own field but must not slow itself.
        Assert.False(bearer.IsBeShieldBearerSlow);
        // Moved far off by hand, so that leaving the field is tested without waiting for a walk.
        other.Transform.Position = new Vector3(14, other.Transform.Position.Y, 0);
        lawn.Host.RunFrames(3);
        Assert.False(other.IsBeShieldBearerSlow);
        Assert.Equal(other.animatorSpeed, other.animator.Speed, 3);
    }

    [Fact]
    public void A_bearer_that_is_gone_slows_no_one_any_more()
    {
        var bearer = Bearer(6);
        var other = lawn.Zombie(NormalZombieContent.Template, CellLine.Third, 6.3f);
        lawn.Host.RunFrames(3);
        Assert.True(other.IsBeShieldBearerSlow);
        // Here the slowed zombie stays near and the field's source vanishes, so the slowing has to
        // be lifted without the zombie walking out.
        bearer.DeleteZombie();
        lawn.Host.RunFrames(2);
        Assert.False(other.IsBeShieldBearerSlow);
        Assert.Equal(other.animatorSpeed, other.animator!.Speed, 3);
    }

    [Fact]
    public void A_hypnotised_bearer_slows_no_one()
    {
        var bearer = Bearer(6);
        // Hypnotised before the other zombie exists, so the flag cannot be left over from an
        // earlier, active field.
        bearer.BeConfused();
        var other = lawn.Zombie(NormalZombieContent.Template, CellLine.Third, 5.7f);
        lawn.Host.RunFrames(3);
        Assert.False(other.IsBeShieldBearerSlow);
    }
}
