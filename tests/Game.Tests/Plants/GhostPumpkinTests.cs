/*
 * Drives ghost pumpkins on a headless lawn and reads each burn off the health lost by zombies made
 * too tough to die. Some tests plant a pumpkin and run frames until its attack makes a fire;
 * others skip the plant and instantiate a fire or spark themselves, so that its world and damage
 * are chosen by the test. Zombies pass through Tougher before their health or phantom fields are
 * touched, because their stats are set in the frame it runs. xUnit builds a new instance, and with
 * it a new lawn, for each case, and Dispose tears it down.
 */
namespace Game.Tests.Plants;

/// <summary>The ghost pumpkin: the ghost fires it sets on zombies in range, the worlds they burn and the sparks of its third skill.</summary>
public sealed class GhostPumpkinTests : IDisposable
{
    private readonly GhostPlantLawn lawn = new();

    public void Dispose() => lawn.Dispose();

    private GhostPumpkin Pumpkin(CellLine line = CellLine.Third, CellColumn column = CellColumn.Two) =>
        lawn.Plant(GhostPumpkinContent.Template, line, column).GetComponent<GhostPumpkin>()!;

    private List<GhostPumpkinAttack> Fires() => lawn.Lawn.All<GhostPumpkinAttack>();

    /// <summary>A ghost fire set by hand on a zombie, as the pumpkin's attack sets it.</summary>
    private GhostPumpkinAttack FireOn(Zombie zombie, bool phantom, float attack = 31)
    {
        // The fire hangs on the level, not on the zombie, and its fields are filled before another
        // frame runs, so its first contact already works with the chosen line, damage and world.
        var fire = Component.Instantiate(GhostPumpkinContent.Fire, zombie.Transform.Position, lawn.Lawn.Level.Transform)!.GetComponent<GhostPumpkinAttack>()!;
        fire.TargetLine = zombie.ZombieOnLine;
        fire.attck = attack;
        fire.IsPhantom = phantom;
        return fire;
    }

    [Fact]
    public void It_sets_a_fire_on_the_nearest_zombie_of_its_three_lines_that_burns_that_line_only()
    {
        // The pumpkin on the third line reaches lines two to four. The fourth line holds the
        // nearest target, a neighbour 0.4 of a cell away that shares the fire, and one two columns
        // further. The fifth-line zombie stands at the target's x, so only the line check can
        // spare it.
        Pumpkin();
        var far = lawn.Still(CellLine.Fourth, CellColumn.Six);
        var target = lawn.Still(CellLine.Fourth, CellColumn.Four);
        var sameLine = lawn.Still(CellLine.Fourth, CellColumn.Four, 0.4f);
        var nextLine = lawn.Still(CellLine.Fifth, CellColumn.Four);
        var outOfRange = lawn.Still(CellLine.First, CellColumn.Four);
        lawn.Tougher(far, target, sameLine, nextLine, outOfRange);
        lawn.Host.RunUntil(() => Fires().Count > 0, 60 * 4, "a ghost fire");
        var fire = Fires()[0];
        Assert.Equal(target.Transform.Position, fire.Transform.Position);
        Assert.Equal(CellLine.Fourth, fire.TargetLine);
        Assert.Equal(31, fire.attck);
        // The fire is caught on the frame it appears; its hit comes through contact shortly after.
        // A loss of exactly 31 also shows that no zombie was hit twice.
        lawn.Host.RunFrames(3);
        Assert.Equal(31, GhostPlantLawn.Lost(target), 0.01f);
        Assert.Equal(31, GhostPlantLawn.Lost(sameLine), 0.01f);
        Assert.Equal(0, GhostPlantLawn.Lost(nextLine));
        Assert.Equal(0, GhostPlantLawn.Lost(far));
        Assert.Equal(0, GhostPlantLawn.Lost(outOfRange));
    }

    [Fact]
    public void It_keeps_setting_fires_while_a_zombie_is_in_range_and_a_fire_burns_a_zombie_once_per_entry()
    {
        Pumpkin();
        var zombie = lawn.Tougher(lawn.Still(CellLine.Second, CellColumn.Five))[0];
        lawn.Host.RunUntil(() => GhostPlantLawn.Lost(zombie) > 0, 60 * 4, "the first fire");
        // Long enough for the burning fire to hit again if it could, yet short of the second
        // fire's hit, so the loss must still be one hit of 31.
        lawn.Host.RunSeconds(1.2f);
        Assert.Equal(31, GhostPlantLawn.Lost(zombie), 0.01f);
        // The wait ends on the frame of the next hit, so 62 is two fires of 31 and not a repeated
        // burn by one.
        lawn.Host.RunUntil(() => GhostPlantLawn.Lost(zombie) > 31, 60 * 4, "the second fire");
        Assert.Equal(62, GhostPlantLawn.Lost(zombie), 0.01f);
    }

    /// <summary>
    /// Without skills a fire hurts zombies of its own world, and a phantom fire also hurts a plain
    /// zombie that has phantom defence. The second skill opens both worlds. In the first-skill rows
    /// the bonus follows the zombie: 31 * 1.5 = 46.5 on a phantom one, even from a plain fire, and
    /// 31 on a plain one.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0f, false, false, 31f)]
    [InlineData(false, true, 0f, false, false, 0f)]
    [InlineData(true, false, 0f, false, false, 0f)]
    [InlineData(true, false, 50f, false, false, 31f)]
    [InlineData(true, true, 0f, false, false, 31f)]
    [InlineData(false, true, 0f, true, false, 31f)]
    [InlineData(true, false, 0f, true, false, 31f)]
    [InlineData(true, true, 0f, false, true, 46.5f)]
    [InlineData(false, false, 0f, false, true, 31f)]
    [InlineData(false, true, 0f, true, true, 46.5f)]
    public void A_fire_burns_its_own_world_and_phantom_shields_unless_its_second_skill_lets_it_burn_both(
        bool firePhantom, bool zombiePhantom, float phantomDefence, bool skill2, bool skill1, float lost)
    {
        TechTreeStaticManager.GhostPumpkinSkill_2 = skill2;
        TechTreeStaticManager.GhostPumpkinSkill_1 = skill1;
        var zombie = lawn.Tougher(lawn.Still(CellLine.Third, CellColumn.Eight))[0];
        zombie.IsPhantomAllTheTime = zombiePhantom;
        zombie.PhantomDefence = phantomDefence;
        zombie.IsLosingPhasntomDefence = false;
        FireOn(zombie, firePhantom);
        lawn.Host.RunFrames(3);
        // A phantom hit on a phantom shield wears the shield, not the zombie.
        float shield = phantomDefence > 0 && firePhantom ? Math.Min(phantomDefence, lost) : 0;
        // With a phantom fire on a defence of 50, lost is 31 and shield is min(50, 31) = 31, so
        // health stays whole and the defence falls to 19. With no defence, shield is 0 and health
        // takes it all.
        Assert.Equal(lost - shield, GhostPlantLawn.Lost(zombie), 0.01f);
        Assert.Equal(phantomDefence - shield, zombie.PhantomDefence, 0.01f);
    }

    [Fact]
    public void A_fire_spares_hypnotised_zombies()
    {
        var zombie = lawn.Tougher(lawn.Still(CellLine.Third, CellColumn.Eight))[0];
        zombie.IsBeConfused = true;
        // Fire and zombie are both of the plain world, so the hypnosis alone keeps the loss from
        // being 31.
        FireOn(zombie, false);
        lawn.Host.RunFrames(3);
        Assert.Equal(0, GhostPlantLawn.Lost(zombie));
    }

    [Fact]
    public void With_the_third_skill_each_fire_scatters_two_or_three_sparks_of_a_fifth_of_its_damage()
    {
        TechTreeStaticManager.GhostPumpkinSkill_3 = true;
        var zombie = lawn.Tougher(lawn.Still(CellLine.Third, CellColumn.Eight))[0];
        var fire = FireOn(zombie, true, 40);
        var counts = new HashSet<int>();
        for (int i = 0; i < 40; i++)
        {
            // No frame runs inside the loop, so sparks of earlier bursts are still there; the
            // difference gives the sparks of this burst alone.
            int before = lawn.Lawn.All<GhostPumpkinSkill_3_Attack>().Count;
            fire.Skill_3_Boom();
            var sparks = lawn.Lawn.All<GhostPumpkinSkill_3_Attack>();
            counts.Add(sparks.Count - before);
            foreach (var spark in sparks)
            {
                // A fifth of the fire's 40 is 8. The phantom flag must pass from the fire to its
                // sparks as well.
                Assert.Equal(8, spark.attack, 0.001f);
                Assert.True(spark.IsPhantom);
                Assert.InRange(spark.Transform.Position.X - fire.Transform.Position.X, -1, 1);
                Assert.InRange(spark.Transform.Position.Y - fire.Transform.Position.Y, -1, 1);
            }
        }
        // A HashSet promises no order, hence the sorting. Forty bursts make it very unlikely that
        // one of the two counts never turns up, while a count of one or four would fail.
        Assert.Equal([2, 3], counts.Order());
    }

    [Fact]
    public void Without_the_third_skill_a_fire_makes_no_sparks_and_with_it_sparks_burn_zombies_of_their_world_on_any_line()
    {
        var zombie = lawn.Tougher(lawn.Still(CellLine.Third, CellColumn.Eight))[0];
        FireOn(zombie, false).Skill_3_Boom();
        Assert.Empty(lawn.Lawn.All<GhostPumpkinSkill_3_Attack>());

        // Both zombies stand on the same spot, so range cannot explain why only one is burned. The
        // spark is given no line and keeps its default world.
        var plain = lawn.Still(CellLine.First, CellColumn.Eight);
        var phantom = lawn.Still(CellLine.First, CellColumn.Eight);
        lawn.Tougher(plain, phantom);
        phantom.IsPhantomAllTheTime = true;
        var spark = Component.Instantiate(GhostPumpkinContent.Spark, plain.Transform.Position, lawn.Lawn.Level.Transform)!.GetComponent<GhostPumpkinSkill_3_Attack>()!;
        spark.attack = 8;
        lawn.Host.RunFrames(3);
        Assert.Equal(8, GhostPlantLawn.Lost(plain), 0.01f);
        Assert.Equal(0, GhostPlantLawn.Lost(phantom));
    }

    [Fact]
    public void A_pumpkin_on_a_phantom_cell_sets_phantom_fires_on_phantom_zombies_only()
    {
        // The cell is shifted before planting, so the pumpkin is on a phantom cell from its first
        // frame.
        lawn.Cell(CellLine.Third, CellColumn.Two).ShiftState(CellState.PhantomCell);
        Pumpkin();
        // The plain zombie stands two columns nearer, so choosing by distance alone would set the
        // fire on the wrong one.
        var plain = lawn.Still(CellLine.Third, CellColumn.Four);
        var phantom = lawn.Still(CellLine.Third, CellColumn.Six);
        lawn.Tougher(plain, phantom);
        phantom.IsPhantomAllTheTime = true;
        lawn.Host.RunUntil(() => GhostPlantLawn.Lost(phantom) > 0, 60 * 4, "a fire on the phantom zombie");
        Assert.True(Fires()[0].IsPhantom);
        Assert.Equal(0, GhostPlantLawn.Lost(plain));
    }
}
