/*
 * Checks the three centipedes in two ways. The theory lets each walk up to a nut and fire by
 * itself, while the other tests stop the centipede, create its shot directly on a plant and hand
 * the shot its owner, so that the exact damage can be counted without waiting for an aim. The
 * shots take their strength from the owner's attack, so the expected losses are written in terms
 * of zombie.attack.
 */
namespace Game.Tests.Zombies;

/// <summary>The three centipedes: each fires at the plant its range holds, with its own kind of shot.</summary>
public sealed class CentipedeTests : IDisposable
{
    private readonly BattleLawn lawn = new();

    public void Dispose() => lawn.Dispose();

    private Zombie Centipede(string template, CellColumn column)
    {
        var zombie = lawn.Zombie(template, CellLine.Third, BattleLawn.ColumnX(column));
        lawn.Host.RunFrame();
        zombie.animatorSpeed = 1;
        return zombie;
    }

    [Theory]
    [InlineData(CentipedeContent.Gunner)]
    [InlineData(CentipedeContent.Blaster)]
    [InlineData(CentipedeContent.Burner)]
    public void Each_kind_stops_to_fire_at_the_plant_in_its_range_with_its_own_strength_and_is_built_strong(string template)
    {
        var nut = lawn.Plant(WallnutContent.Template, CellLine.Third, CellColumn.Six);
        var zombie = Centipede(template, CellColumn.Ten);
        Assert.Equal(6000, zombie.maxHP);
        lawn.Host.RunUntil(() => zombie.animator!.GetBool("IsAttack"), 60 * 5, "the centipede takes aim");
        // The template name is also the name of the animator flag that selects the kind, so
        // renaming one without the other breaks this.
        Assert.True(zombie.animator!.GetBool(template));
        // Two of the burner's cycles are allowed for all three kinds, which must each have hurt
        // the nut by then.
        lawn.Host.RunSeconds(CentipedeContent.BurnerCycle * 2);
        Assert.True(nut.nowHP < nut.maxHP, $"{template} never hurt the nut");
        // The centipede must have halted at least half a unit short of the nut, so the damage came
        // from its shots and not from reaching the plant.
        Assert.InRange(zombie.Transform.Position.X, BattleLawn.ColumnX(CellColumn.Six) + 0.5f, BattleLawn.ColumnX(CellColumn.Ten));
    }

    [Fact]
    public void A_blaster_bolt_hits_every_plant_it_crosses()
    {
        var near = lawn.Plant(WallnutContent.Template, CellLine.Second, CellColumn.Six);
        var far = lawn.Plant(WallnutContent.Template, CellLine.Second, CellColumn.Three);
        var zombie = Centipede(CentipedeContent.Blaster, CellColumn.Eleven);
        // The centipede stands stopped on the third line while the nuts are on the second, so its
        // own shots don't disturb the exact count.
        zombie.animatorSpeed = 0;
        zombie.CarryZombieSpeed();
        var bolt = Component.Instantiate(CentipedeContent.BlasterShot, near.Transform.Position)!.GetComponent<CentipedeBlasterAttack>()!;
        bolt.centipedeBlaster = zombie.GetComponent<CentipedeBlaster>();
        lawn.Host.RunFrames(2);
        // Moving the bolt by hand stands in for its flight. Each nut must lose exactly one attack:
        // the first hit neither uses up the bolt nor repeats while it overlaps the nut.
        bolt.Transform.Position = far.Transform.Position;
        lawn.Host.RunFrames(2);
        Assert.Equal(near.maxHP - zombie.attack, near.nowHP);
        Assert.Equal(far.maxHP - zombie.attack, far.nowHP);
    }

    [Fact]
    public void A_burner_bomb_sets_its_plant_burning_and_the_fire_scorches_after_a_moment()
    {
        var nut = lawn.Plant(WallnutContent.Template, CellLine.Fourth, CellColumn.Five);
        var zombie = Centipede(CentipedeContent.Burner, CellColumn.Eleven);
        zombie.animatorSpeed = 0;
        zombie.CarryZombieSpeed();
        var bomb = Component.Instantiate(CentipedeContent.BurnerShot, nut.Transform.Position)!.GetComponent<CentipedeBurnerAttack>()!;
        bomb.centipedeBurner = zombie.GetComponent<CentipedeBurner>();
        lawn.Host.RunFrames(6);
        // The bomb's hit and the burst's: the burner's attack twice.
        Assert.Equal(nut.maxHP - 2 * zombie.attack, nut.nowHP);
        Assert.Empty(lawn.All<CentipedeBurnerAOE>());
        var fire = Assert.Single(lawn.All<CentipedeBurnerFire>());
        Assert.Equal(CellLine.Fourth, fire.Line);
        // Read once the hit and the burst are over, so that what is lost from here on is the
        // fire's alone: nothing in the first 1.1 s, then 80 to 110 by 2.1 s.
        float before = nut.nowHP;
        lawn.Host.RunSeconds(1.1f);
        Assert.Equal(before, nut.nowHP);
        lawn.Host.RunSeconds(1);
        Assert.InRange(before - nut.nowHP, 2 * 40, 2 * 55);
    }
}
