/*
 * Follows the screen door from whole to broken, and checks that a lost door is handled only once.
 * The door's strength is nowDefence: hits lower it, the next frame picks the door image from it,
 * and -1 is the settled value once the door is gone. A break and a magnet's pull both set NoDoor
 * and end at -1, but only the break drops a door on the lawn. Tests that write nowDefence directly
 * need a frame before they look at the images.
 */
namespace Game.Tests.Zombies;

/// <summary>The screen-door zombie: the door's stages, its sparks, its fall, the bite and the magnet's pull.</summary>
public sealed class ScreenDoorZombieTests : IDisposable
{
    /// <summary>
    /// Not readonly, because the magnet test swaps in a night lawn; Dispose then releases whichever
    /// lawn the field holds.
    /// </summary>
    private BattleLawn lawn = new();

    public void Dispose() => lawn.Dispose();

    private Zombie Door(float x = 8) => lawn.Still(ScreenDoorZombieContent.Template, CellLine.Third, x);

    private static bool[] Doors(ScreenDoorZombie z) => [z.Door1!.ActiveSelf, z.Door2!.ActiveSelf, z.Door3!.ActiveSelf];

    /// <summary>
    /// Each stage starts just above its bound: 661 is whole and 660 dented, 331 is dented and 330
    /// torn. A door with 0.5 left is still shown, and at 0 none is.
    /// </summary>
    [Theory]
    [InlineData(1100f, true, false, false)]
    [InlineData(661f, true, false, false)]
    [InlineData(660f, false, true, false)]
    [InlineData(331f, false, true, false)]
    [InlineData(330f, false, false, true)]
    [InlineData(0.5f, false, false, true)]
    [InlineData(0f, false, false, false)]
    public void The_door_shows_whole_dented_or_torn_by_what_is_left_of_it(float defence, bool whole, bool dented, bool torn)
    {
        var zombie = Door();
        zombie.nowDefence = defence;
        lawn.Host.RunFrame();
        Assert.Equal([whole, dented, torn], Doors(zombie.GetComponent<ScreenDoorZombie>()!));
    }

    [Fact]
    public void A_door_broken_by_a_hit_stays_broken_and_falls_once()
    {
        var zombie = Door();
        zombie.nowDefence = 10;
        zombie.ZombieBeHurt(100, AttackKind.StraightLine, false, false, null);
        // A straight hit of 100 takes 75 from the door: 10 - 75 = -65. The excess does not spill
        // over, so the body keeps its 270.
        Assert.Equal(-65, zombie.nowDefence, 3);
        Assert.Equal(270, zombie.nowHP);
        Assert.True(zombie.animator!.GetBool("NoDoor"));
        lawn.Host.RunFrame();
        // The frame update replaces the overshoot of -65 with -1, the mark of a door already dealt
        // with.
        Assert.Equal(-1, zombie.nowDefence);
        Assert.Equal([false, false, false], Doors(zombie.GetComponent<ScreenDoorZombie>()!));
        zombie.ZombieBeHurt(100, AttackKind.StraightLine, false, false, null);
        zombie.ZombieBeHurt(100, AttackKind.Bomb, false, false, null);
        lawn.Host.RunFrame();
        // Still one after two more hits, so striking a zombie without its door must not trigger
        // the fall again.
        Assert.Equal(1, lawn.Fallen(ScreenDoorZombieContent.DoorFall));
        Assert.Equal(-1, zombie.nowDefence);
        // With the door gone the body takes the hits itself: the straight one costs 120 and the
        // bomb 100, which leaves 50.
        Assert.Equal(270 - 120 - 100, zombie.nowHP, 3);
    }

    [Theory]
    [InlineData(AttackKind.StraightLine, true)]
    [InlineData(AttackKind.Penetrate, true)]
    [InlineData(AttackKind.Bomb, true)]
    [InlineData(AttackKind.Parabola, false)]
    [InlineData(AttackKind.Etch, false)]
    [InlineData(AttackKind.Eat, false)]
    public void A_hit_the_door_takes_sparks_for_half_a_second(AttackKind kind, bool sparks)
    {
        var zombie = Door();
        var kindComponent = zombie.GetComponent<ScreenDoorZombie>()!;
        zombie.ZombieBeHurt(10, kind, false, false, null);
        // Either of the two spark objects counts, so the test does not depend on which one a hit
        // lights.
        bool shown = kindComponent.shieldhit1!.ActiveSelf || kindComponent.shieldhit2!.ActiveSelf;
        Assert.Equal(sparks, shown);
        lawn.Host.RunSeconds(0.55f);
        Assert.False(kindComponent.shieldhit1!.ActiveSelf || kindComponent.shieldhit2!.ActiveSelf);
    }

    [Fact]
    public void A_zombie_whose_door_is_gone_gives_no_sparks()
    {
        var zombie = Door();
        // The same value a broken door settles on, so no hit is needed to reach the doorless
        // state.
        zombie.nowDefence = -1;
        var kind = zombie.GetComponent<ScreenDoorZombie>()!;
        zombie.ZombieBeHurt(10, AttackKind.StraightLine, false, false, null);
        Assert.False(kind.shieldhit1!.ActiveSelf || kind.shieldhit2!.ActiveSelf);
    }

    [Fact]
    public void The_screen_door_zombie_walks_up_to_a_plant_and_eats_it()
    {
        var plant = lawn.Plant(SunFlowerContent.Template, CellLine.Second, CellColumn.Four);
        var zombie = lawn.Zombie(ScreenDoorZombieContent.Template, CellLine.Second, BattleLawn.ColumnX(CellColumn.Four) + 1.2f);
        lawn.Host.RunUntil(() => plant.nowHP < plant.maxHP, 60 * 15, "the first bite");
        // The wait stops at the first loss of health, so exactly one bite's worth must be missing.
        Assert.Equal(plant.maxHP - zombie.attack, plant.nowHP);
    }

    [Fact]
    public void A_magnet_pulls_the_real_door_off_and_the_zombie_walks_on_without_it()
    {
        // The lawn made by the field initialiser is released here, since Dispose will reach only
        // its replacement.
        lawn.Dispose();
        lawn = new BattleLawn(lawn: BackgroundState.Night);
        var magnet = lawn.Plant(MagnetshroomContent.Template, CellLine.Third, CellColumn.Three).GetComponent<Magnetshroom>()!;
        lawn.Host.RunSeconds(1.1f);
        var zombie = lawn.Still(ScreenDoorZombieContent.Template, CellLine.Third, BattleLawn.ColumnX(CellColumn.Three) + 1.5f);
        // Above 660, so the door is in its whole stage when it is pulled, and the pulled copy is
        // expected to have the DoorLook image.
        zombie.nowDefence = 900;
        lawn.Host.RunFrame();
        var kind = zombie.GetComponent<ScreenDoorZombie>()!;
        lawn.ClickWorld(magnet.Transform.Position);
        lawn.Host.RunUntil(() => magnet.TargetArmor != null, 120, "the pull");
        Assert.Equal(45, magnet.DetsroyArmorTime, 3);
        Assert.True(zombie.animator!.GetBool("NoDoor"));
        var copy = magnet.TargetArmor!;
        var r = copy.GetComponent<SpriteRenderer>()!;
        Assert.Equal(ScreenDoorZombieContent.DoorLook, r.LookId);
        Assert.Equal("thirdPlant", r.SortingLayerName);
        // NoDoor is already set at the pull; the defence and the door images are checked after one
        // more frame.
        lawn.Host.RunFrame();
        Assert.Equal(-1, zombie.nowDefence);
        Assert.Equal([false, false, false], Doors(kind));
        // The pull is not a break: no door falls to the lawn.
        Assert.Equal(0, lawn.Fallen(ScreenDoorZombieContent.DoorFall));
    }
}
