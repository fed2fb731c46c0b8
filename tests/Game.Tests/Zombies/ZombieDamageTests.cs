/*
 * Checks how ZombieBeHurt turns a raw hit into lost door, shield or health points. Born places a
 * zombie, sets its kind and runs a frame, and each test then fires hits of 100 or so and compares
 * the remaining points with worked numbers. xUnit builds a new instance of the class for each test
 * case, so each case gets its own BattleLawn, which Dispose closes again. The two tests about
 * credit for a kill also use GatlingFixture, which supplies a plant whose ammunition shows whether
 * the kill was counted.
 */
namespace Game.Tests.Zombies;

/// <summary>Hits on zombies: the kind of hit against armour and health, reductions, phantom shields and the killer's credit.</summary>
public sealed class ZombieDamageTests : IDisposable
{
    private readonly BattleLawn lawn = new();

    public void Dispose() => lawn.Dispose();

    /// <summary>A zombie on the lawn, born as the given kind (its template supplies the body).</summary>
    private Zombie Born(ZombieType type = ZombieType.NormalZombie)
    {
        // The kind has to be set between placing the zombie and the first frame, because the frame
        // is when the statistics of the kind are taken up. Set after RunFrame, a ScreenDoorZombie
        // would not yet have the 1100 door points that the tests below rely on.
        var zombie = lawn.Zombie(NormalZombieContent.Template, CellLine.Third, 2);
        zombie.zombieType = type;
        lawn.Host.RunFrame();
        return zombie;
    }

    [Theory]
    [InlineData(AttackKind.StraightLine, 120)]
    [InlineData(AttackKind.Parabola, 150)]
    [InlineData(AttackKind.Penetrate, 75)]
    [InlineData(AttackKind.Etch, 50)]
    [InlineData(AttackKind.Bomb, 100)]
    [InlineData(AttackKind.Eat, 100)]
    public void An_unarmoured_zombie_takes_a_hit_by_its_kind(AttackKind kind, float taken)
    {
        // A raw hit of 100 is scaled by its kind before it reaches bare health: straight 1.2, lob
        // 1.5, penetrate 0.75, etch 0.5, bomb and bite 1. A straight hit thus leaves 270 - 120 =
        // 150, a figure that returns in several tests below.
        var zombie = Born();
        Assert.Equal(270, zombie.nowHP);
        zombie.ZombieBeHurt(100, kind, false, false, null);
        Assert.Equal(270 - taken, zombie.nowHP, 3);
    }

    [Fact]
    public void A_screen_door_takes_straight_hits_until_it_is_below_zero_then_the_health_does()
    {
        var zombie = Born(ZombieType.ScreenDoorZombie);
        Assert.Equal((1100, Armor.DefStraightLine), (zombie.nowDefence, zombie.zombieArmor));
        // Against the door a straight hit of 100 counts as 75, not the 120 it does to health, so
        // 1100 falls to 1025.
        zombie.ZombieBeHurt(100, AttackKind.StraightLine, false, false, null);
        Assert.Equal((1025, 270), (zombie.nowDefence, zombie.nowHP));
        // With 50 points left the door still absorbs the whole hit and ends at 50 - 75 = -25. The
        // 25 points of excess are not passed on to the health; only the next hit, meeting a door
        // already below zero, takes 120 from it.
        zombie.nowDefence = 50;
        zombie.ZombieBeHurt(100, AttackKind.StraightLine, false, false, null);
        Assert.Equal((-25, 270), (zombie.nowDefence, zombie.nowHP));
        zombie.ZombieBeHurt(100, AttackKind.StraightLine, false, false, null);
        Assert.Equal((-25, 150), (zombie.nowDefence, zombie.nowHP));
    }

    [Fact]
    public void A_nut_zombies_lob_guard_does_not_stop_straight_hits()
    {
        var zombie = Born(ZombieType.NutZombie);
        // The nut zombie also has 1100 defence points, but its armour does not answer to straight
        // hits, so the full 120 goes to the health and the defence stays untouched.
        zombie.ZombieBeHurt(100, AttackKind.StraightLine, false, false, null);
        Assert.Equal((1100, 150), (zombie.nowDefence, zombie.nowHP));
    }

    [Theory]
    [InlineData(AttackKind.Penetrate, 1025, 195)]
    [InlineData(AttackKind.Etch, 800, 270)]
    [InlineData(AttackKind.Bomb, 1000, 270)]
    public void A_door_shares_other_kinds_of_hit_as_its_rules_say(AttackKind kind, float door, float health)
    {
        // From 1100 door and 270 health, a penetrating 100 takes 75 from both, an etching 100
        // takes 300 from the door alone, and a bomb of 100 takes 100 from the door alone.
        var zombie = Born(ZombieType.ScreenDoorZombie);
        zombie.ZombieBeHurt(100, kind, false, false, null);
        Assert.Equal(door, zombie.nowDefence, 3);
        Assert.Equal(health, zombie.nowHP, 3);
    }

    [Fact]
    public void A_bomb_larger_than_the_door_breaks_it_and_the_rest_reaches_the_health()
    {
        var zombie = Born(ZombieType.ScreenDoorZombie);
        zombie.nowDefence = 1000;
        // Unlike a straight hit, a bomb carries its excess through: 1300 - 1000 leaves 300, more
        // than the 270 health, so the zombie dies. The door stops at exactly 0 here instead of
        // going negative.
        zombie.ZombieBeHurt(1300, AttackKind.Bomb, false, false, null);
        Assert.Equal(0, zombie.nowDefence);
        Assert.True(zombie.nowHP <= 0);
        Assert.Equal(ZombieBehavior.Die, zombie.zombieBehavior);
    }

    [Fact]
    public void A_shield_bearers_two_layers_take_straight_hits_in_turn()
    {
        var zombie = Born(ZombieType.ShieldBearer);
        // A first layer at exactly 0 still counts as standing. It takes the first hit whole and
        // drops to -75, and only the second hit reaches the second layer, 1500 - 75 = 1425. The
        // health stays at 500 throughout.
        zombie.nowDefence = 0;
        zombie.ZombieBeHurt(100, AttackKind.StraightLine, false, false, null);
        zombie.ZombieBeHurt(100, AttackKind.StraightLine, false, false, null);
        Assert.Equal((-75, 1425, 500), (zombie.nowDefence, zombie.nowSecondDefence, zombie.nowHP));
        // A lob also costs the second layer 75, so 1425 becomes 1350.
        zombie.ZombieBeHurt(100, AttackKind.Parabola, false, false, null);
        Assert.Equal(1350, zombie.nowSecondDefence);
    }

    [Theory]
    [InlineData(50, 50, 40)]
    [InlineData(0, 300, 120)]
    [InlineData(50, 0, 60)]
    public void Reduction_points_shrink_a_hit_but_only_for_zombies_with_reduction_of_their_own(float own, float added, float taken)
    {
        // The expected values fit 120 * 50 / (50 + points), where points is own plus added
        // reduction: 50 + 50 gives 40, and 50 alone gives 60. With no reduction of its own the
        // zombie takes the full 120, even with 300 points added.
        var zombie = Born();
        zombie.DamageReduction = own;
        zombie.StaticdamageReduction = added;
        zombie.ZombieBeHurt(100, AttackKind.StraightLine, false, false, null);
        Assert.Equal(270 - taken, zombie.nowHP, 3);
    }

    [Fact]
    public void A_phantom_shield_swallows_a_whole_phantom_hit_and_lets_others_pass()
    {
        var zombie = Born();
        zombie.PhantomDefence = 10;
        // The third argument marks the hit as a phantom one. Ten shield points are enough to
        // absorb all 500; the shield is used up and nothing spills over to the health.
        zombie.ZombieBeHurt(500, AttackKind.StraightLine, true, false, null);
        Assert.Equal((0, 270), (zombie.PhantomDefence, zombie.nowHP));
        zombie.PhantomDefence = 10;
        // The same shield ignores an ordinary hit: it keeps its 10 points and the health takes the
        // usual 120.
        zombie.ZombieBeHurt(100, AttackKind.StraightLine, false, false, null);
        Assert.Equal((10, 150), (zombie.PhantomDefence, zombie.nowHP));
    }

    [Fact]
    public void Phantom_health_takes_hits_while_the_zombie_is_phantom()
    {
        var zombie = Born();
        zombie.IsPhantomAllTheTime = true;
        // Phantom health does pass its excess on: 50 of the bomb's 100 points empty it and the
        // other 50 reduce the health from 270 to 220.
        zombie.PhantomHp = 50;
        zombie.ZombieBeHurt(100, AttackKind.Bomb, false, false, null);
        Assert.Equal((0, 220), (zombie.PhantomHp, zombie.nowHP));
    }

    [Theory]
    [InlineData(true, false, AttackKind.StraightLine)]
    [InlineData(false, true, AttackKind.Bomb)]
    public void Immune_zombies_only_flash(bool ignoreAll, bool ignoreBomb, AttackKind kind)
    {
        var zombie = Born();
        zombie.IsIgnoreBeHurt = ignoreAll;
        zombie.IsIgnoreBomb = ignoreBomb;
        // The flash is checked as well as the health, so that an immune zombie still shows it was
        // hit. The bomb row leaves the general immunity off, which proves that the bomb flag is
        // enough by itself.
        zombie.ZombieBeHurt(100, kind, false, false, null);
        Assert.Equal(270, zombie.nowHP);
        Assert.True(zombie.IsFlash);
    }

    [Fact]
    public void A_lethal_blast_that_leaves_ashes_burns_the_zombie_to_ash_at_once()
    {
        var zombie = Born();
        // The fourth argument asks for ashes. The blast must also kill for them to appear, as the
        // next test shows with a blast of 100.
        zombie.ZombieBeHurt(1800, AttackKind.Bomb, false, true, null);
        lawn.Host.RunFrame();
        // The local still holds its reference, so the engine's own == operator is what reports the
        // destroyed zombie as null. Assert.Null would look at the bare reference and fail.
        Assert.True(zombie == null);
        Assert.Contains(lawn.All<SpriteRenderer>(), r => r.LookId == ZombieContent.AshesLook);
    }

    [Fact]
    public void A_blast_that_does_not_kill_leaves_no_ashes()
    {
        var zombie = Born();
        zombie.ZombieBeHurt(100, AttackKind.Bomb, false, true, null);
        lawn.Host.RunFrame();
        Assert.Equal(170, zombie.nowHP);
        Assert.DoesNotContain(lawn.All<SpriteRenderer>(), r => r.LookId == ZombieContent.AshesLook);
    }

    [Fact]
    public void A_kill_is_credited_to_the_killer_once_however_often_the_corpse_is_hit()
    {
        TechTreeStaticManager.GatlingPeaSkill_1 = true;
        var gatling = GatlingFixture();
        var zombie = Born();
        // A straight 300 counts as 360 and kills at once, and the plant passed as the last
        // argument earns 8 rounds for it.
        zombie.ZombieBeHurt(300, AttackKind.StraightLine, false, false, gatling.Plant);
        Assert.Equal(8, gatling.Pea.AmmunitionNumber);
        // These hits land on a zombie that is already dead. If each were taken for a kill, the
        // ammunition would rise above 8.
        for (int i = 0; i < 5; i++)
            zombie.ZombieBeHurt(20, AttackKind.StraightLine, false, false, gatling.Plant);
        Assert.Equal(8, gatling.Pea.AmmunitionNumber);
    }

    [Fact]
    public void A_removed_killer_is_not_credited()
    {
        TechTreeStaticManager.GatlingPeaSkill_1 = true;
        var gatling = GatlingFixture();
        var zombie = Born();
        // Destruction needs a frame to take effect, so the frame must run before the hit. The
        // plant then reaches ZombieBeHurt as a destroyed object, not as a plain null, and the call
        // has to cope with that without giving credit.
        Component.Destroy(gatling.Plant.GameObject);
        lawn.Host.RunFrame();
        zombie.ZombieBeHurt(300, AttackKind.StraightLine, false, false, gatling.Plant);
        Assert.Equal(0, gatling.Pea.AmmunitionNumber);
    }

    private (Plant Plant, GatlingPea Pea) GatlingFixture()
    {
        // New objects belong to the engine that is current, so the lawn's engine is made current
        // before the plant is built. The frame at the end lets the new components start before a
        // test uses them.
        lawn.Host.Engine.MakeCurrent();
        var go = new GameObject("Gatling");
        var plant = go.AddComponent<Plant>();
        plant.plantType = PlantType.GatlingPea;
        var pea = go.AddComponent<GatlingPea>();
        lawn.Host.RunFrame();
        return (plant, pea);
    }
}
