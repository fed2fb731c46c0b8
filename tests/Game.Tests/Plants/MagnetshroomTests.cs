/*
 * Runs a magnet-shroom against armoured zombies on a simulated lawn and checks both ways it takes
 * armour: repeated strikes of 15, and a click that pulls the whole armour off and starts a
 * cooling. Most tests get their scene from MagnetWithTarget, then either let the probe find the
 * zombie or click the magnet, and step the host until the state they wait for. IronArmoredZombie
 * answers the pull and counts hand-overs, which shows whether a pull really happened. Skill tests
 * set their static flag before planting, and several call the magnet's methods directly to keep
 * timing out of the result.
 */
using Game.Tests.Zombies;

namespace Game.Tests.Plants;

/// <summary>The magnet-shroom: its strike on armour, its pull of iron armour, its cooling and its skills.</summary>
public sealed class MagnetshroomTests : IDisposable
{
    /// <summary>
    /// Not readonly, because tests that need daylight dispose this lawn and store another one here;
    /// Dispose then releases whichever lawn is current. The default is night, since the magnet
    /// sleeps by day and would not strike.
    /// </summary>
    private BattleLawn lawn = new(lawn: BackgroundState.Night);

    public void Dispose() => lawn.Dispose();

    /// <summary>
    /// Returns the magnet component rather than the Plant on the same object, so tests that need
    /// attack or ShiftCell fetch the Plant again with GetComponent.
    /// </summary>
    private Magnetshroom PlantMagnet(CellLine line, CellColumn column) =>
        lawn.Plant(MagnetshroomContent.Template, line, column).GetComponent<Magnetshroom>()!;

    private static float X(CellColumn column) => BattleLawn.ColumnX(column);

    /// <summary>
    /// Stands the zombie 1.5 units to the right of the column's centre. Run a frame before reading
    /// or changing its armour, because the values are filled in only then.
    /// </summary>
    private Zombie Armoured(CellLine line, CellColumn column, ZombieType kind = ZombieType.ScreenDoorZombie) =>
        IronArmoredZombie.Spawn(lawn, line, X(column) + 1.5f, kind);

    /// <summary>Plants a magnet, lets its click cooldown run out and puts an armoured zombie beside it.</summary>
    private (Magnetshroom magnet, Zombie zombie) MagnetWithTarget(float? defence = null)
    {
        var magnet = PlantMagnet(CellLine.Third, CellColumn.Three);
        // Clicks in the magnet's first second are ignored, so 1.1 seconds is just enough for the
        // caller's click to count.
        lawn.Host.RunSeconds(1.1f);
        var zombie = Armoured(CellLine.Third, CellColumn.Three);
        // This frame has to come before the override below: the zombie's first frame loads its
        // armour from the statistics and would replace a defence set earlier.
        lawn.Host.RunFrame();
        if (defence is { } d)
            zombie.nowDefence = d;
        return (magnet, zombie);
    }

    private void Click(Magnetshroom magnet) => lawn.ClickWorld(magnet.Transform.Position);

    [Theory]
    [InlineData(BackgroundState.Night, true)]
    [InlineData(BackgroundState.Day, false)]
    public void A_magnet_strikes_armour_at_night_and_sleeps_through_the_day(BackgroundState background, bool strikes)
    {
        // The night lawn made by the field initialiser is released first, so that two lawns are
        // never alive together.
        lawn.Dispose();
        lawn = new BattleLawn(lawn: background);
        var magnet = PlantMagnet(CellLine.Third, CellColumn.Three);
        lawn.Host.RunFrame();
        var zombie = Armoured(CellLine.Third, CellColumn.Three);
        lawn.Host.RunSeconds(2);
        Assert.Equal(strikes, zombie.nowDefence < 1100);
        Assert.Equal(270, zombie.nowHP);
        Assert.Equal(!strikes, magnet.GetComponent<Animator>()!.IsInState("Sleep"));
        // Each strike takes 15 from the starting 1100, so the loss is a whole multiple of 15. Two
        // strikes, for example, leave 1070, and 30 % 15 is 0.
        if (strikes)
            Assert.Equal(0, (1100 - zombie.nowDefence) % 15, 3);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(-1, true)]
    [InlineData(2, false)]
    public void The_probe_sees_armoured_zombies_on_its_line_and_the_lines_beside_it_only(int lineOffset, bool seen)
    {
        var magnet = PlantMagnet(CellLine.Third, CellColumn.Three);
        lawn.Host.RunFrame();
        var zombie = Armoured(CellLine.Third + lineOffset, CellColumn.Three);
        // Moves the zombie to the magnet's own height while its line number stays as it was. The
        // probe then overlaps it in each case, and only the line can decide whether it is seen.
        zombie.Transform.Position = zombie.Transform.Position with { Y = magnet.Transform.Position.Y };
        lawn.Host.RunSeconds(2);
        Assert.Equal(seen, zombie.nowDefence < 1100);
    }

    [Fact]
    public void An_unarmoured_zombie_is_never_struck_and_one_whose_armour_breaks_is_dropped_and_stops_the_attack()
    {
        var magnet = PlantMagnet(CellLine.Third, CellColumn.Three);
        lawn.Host.RunFrame();
        var plain = lawn.Zombie(NormalZombieContent.Template, CellLine.Third, X(CellColumn.Three) + 1.5f);
        lawn.Host.RunSeconds(1.5f);
        Assert.Equal(270, plain.nowHP);
        Assert.Null(magnet.magnetshroomTest!.TargetZombie);
        // The plain zombie is removed so that the armoured one is the only possible target in the
        // second half.
        Component.DestroyImmediate(plain.GameObject);

        var zombie = Armoured(CellLine.Third, CellColumn.Three);
        lawn.Host.RunUntil(() => magnet.magnetshroomTest.TargetZombie == zombie, 120, "the probe sees the armoured zombie");
        zombie.nowDefence = 0;
        // The hit event that still finds the zombie deals nothing and ends the attack.
        Assert.Equal(0, magnet.CarryOutAttack(zombie));
        Assert.False(magnet.GetComponent<Animator>()!.GetBool("Attack"));
        // The probe drops a target whose armour is gone during its own update, so one frame must
        // pass before the check.
        lawn.Host.RunFrame();
        Assert.Null(magnet.magnetshroomTest.TargetZombie);
        lawn.Host.RunSeconds(1.5f);
        Assert.Equal(270, zombie.nowHP);
    }

    [Fact]
    public void A_hypnotised_zombie_is_dropped_and_neither_struck_nor_pulled()
    {
        var (magnet, zombie) = MagnetWithTarget();
        lawn.Host.RunUntil(() => magnet.magnetshroomTest!.TargetZombie == zombie, 120, "the probe sees the zombie");
        zombie.BeConfused();
        lawn.Host.RunFrame();
        Assert.Null(magnet.magnetshroomTest!.TargetZombie);
        Assert.False(magnet.JudgeTargetZombieArmor(zombie));
        // Read only after the zombie was hypnotised, so strikes that landed before that do not
        // count. The armour is still there, which leaves the hypnosis as the sole reason for the
        // refusals.
        float defence = zombie.nowDefence;
        Click(magnet);
        lawn.Host.RunSeconds(1.5f);
        Assert.Equal(defence, zombie.nowDefence);
        Assert.Equal(0, zombie.GetComponent<IronArmoredZombie>()!.HandOvers);
    }

    /// <summary>
    /// The first three rows match a twentieth of the defence in seconds: 1100 / 20 = 55, 900 / 20 =
    /// 45, 600 / 20 = 30. The last row shows a lower bound, since 500 / 20 would be 25 but the
    /// cooling is still 30.
    /// </summary>
    [Theory]
    [InlineData(1100f, 55f)]
    [InlineData(900f, 45f)]
    [InlineData(600f, 30f)]
    [InlineData(500f, 30f)]
    public void A_click_pulls_the_iron_armour_and_the_magnet_cools_longer_for_heavier_armour(float defence, float cooling)
    {
        var (magnet, zombie) = MagnetWithTarget(defence);
        Click(magnet);
        lawn.Host.RunUntil(() => magnet.magnetshroomState == MagnetshroomState.Cooling, 120, "the cooling");
        var handed = zombie.GetComponent<IronArmoredZombie>()!;
        Assert.Equal(1, handed.HandOvers);
        Assert.Equal(cooling, magnet.DetsroyArmorTime, 3);
        Assert.True(zombie.nowDefence <= 0);
        var armor = handed.HandedArmor!;
        Assert.Same(armor, magnet.TargetArmor);
        // The magnet owns the armour from now on; the zombie is sent off so that it does not eat the magnet.
        Component.DestroyImmediate(zombie.GameObject);

        // The armour reaches the magnet within a second and is held there, shrinking as the cooling runs out.
        lawn.Host.RunSeconds(1.1f);
        Assert.Same(magnet.SuckUpIronArmorPosition!.Transform, armor.Transform.Parent);
        // The time already run since the cooling began is taken off, with a small margin, to stop
        // just short of the halfway point. For a cooling of 55 this is 27.5 - 1.12 = 26.38
        // seconds.
        float half = cooling / 2 - 1.1f - 0.02f;
        lawn.Host.RunSeconds(half);
        // The armour starts with an X scale of 0.8, so halfway through the cooling it should be
        // near 0.4; the range allows 0.36 to 0.44.
        Assert.InRange(armor.Transform.LocalScale.X, 0.8f * 0.45f, 0.8f * 0.55f);

        float started = lawn.Seconds;
        lawn.Host.RunUntil(() => magnet.magnetshroomState == MagnetshroomState.Standby, 60 * 60, "the end of the cooling");
        Assert.InRange(lawn.Seconds - started, cooling / 2 - 0.5f, cooling / 2 + 1);
        lawn.Host.RunFrame();
        // The variable still holds a reference here. The object's own == reports a destroyed
        // object as null, which Assert.Null on the reference would not.
        Assert.True(armor == null);
        Assert.Null(magnet.TargetArmor);
    }

    [Fact]
    public void An_armour_still_flying_to_a_magnet_that_dies_goes_with_it()
    {
        var (magnet, zombie) = MagnetWithTarget();
        Click(magnet);
        // Stops as soon as the magnet holds the armour. The flight takes up to a second, so the
        // magnet is destroyed below while the armour is still on its way.
        lawn.Host.RunUntil(() => magnet.TargetArmor != null, 120, "the hand-over");
        var armor = magnet.TargetArmor!;
        Component.DestroyImmediate(zombie.GameObject);
        Component.DestroyImmediate(magnet.GameObject);
        lawn.Host.RunSeconds(1.5f);
        Assert.True(armor == null);
    }

    [Fact]
    public void Clicks_are_ignored_in_the_first_second_and_during_the_cooling()
    {
        var magnet = PlantMagnet(CellLine.Third, CellColumn.Three);
        lawn.Host.RunSeconds(0.5f);
        var first = Armoured(CellLine.Third, CellColumn.Three);
        lawn.Host.RunFrame();
        Click(magnet);
        // By the end of this wait the first second is over, so the check also shows that an early
        // click is dropped and not kept for later.
        lawn.Host.RunSeconds(1);
        Assert.Equal(0, first.GetComponent<IronArmoredZombie>()!.HandOvers);
        Assert.NotEqual(MagnetshroomState.Cooling, magnet.magnetshroomState);

        Click(magnet);
        lawn.Host.RunUntil(() => magnet.magnetshroomState == MagnetshroomState.Cooling, 120, "the cooling");
        // The second zombie stands on a neighbouring line, within the magnet's reach, so only the
        // cooling can keep its armour from being pulled.
        var second = Armoured(CellLine.Second, CellColumn.Three);
        lawn.Host.RunFrame();
        Click(magnet);
        lawn.Host.RunSeconds(1);
        Assert.Equal(1, first.GetComponent<IronArmoredZombie>()!.HandOvers);
        Assert.Equal(0, second.GetComponent<IronArmoredZombie>()!.HandOvers);
        Assert.True(second.nowDefence > 0);
    }

    /// <summary>
    /// Both kinds carry the IronArmoredZombie component and would hand over armour if asked. Zero
    /// hand-overs therefore means the magnet turned them down before calling it.
    /// </summary>
    [Theory]
    [InlineData(ZombieType.NormalZombie)]
    [InlineData(ZombieType.PaperZombie)]
    public void A_pull_that_finds_no_iron_armour_leaves_the_magnet_ready(ZombieType kind)
    {
        var magnet = PlantMagnet(CellLine.Third, CellColumn.Three);
        lawn.Host.RunSeconds(1.1f);
        var zombie = Armoured(CellLine.Third, CellColumn.Three, kind);
        lawn.Host.RunFrame();
        Click(magnet);
        lawn.Host.RunSeconds(1);
        Assert.NotEqual(MagnetshroomState.Cooling, magnet.magnetshroomState);
        Assert.False(magnet.GetComponent<Animator>()!.GetBool("Cooling"));
        Assert.Equal(0, zombie.GetComponent<IronArmoredZombie>()!.HandOvers);
    }

    [Fact]
    public void A_zombie_with_only_its_second_armour_is_struck_in_full_but_cannot_be_pulled()
    {
        var (magnet, zombie) = MagnetWithTarget();
        // These values are written after the zombie's first frame, which would otherwise overwrite
        // them. They leave the first armour empty and 300 points on the second.
        zombie.zombieType = ZombieType.ShieldBearer;
        zombie.zombieArmor = Armor.DefStraightLine;
        zombie.zombieSecondArmor = Armor.DefAll;
        zombie.nowDefence = 0;
        zombie.nowSecondDefence = 300;
        Assert.False(magnet.JudgeTargetZombieArmor(zombie));
        // The two answers differ on purpose: the pull looks for iron in the first armour, while a
        // strike counts either armour and keeps its full 15.
        Assert.Equal(15, magnet.CarryOutAttack(zombie));
        Click(magnet);
        lawn.Host.RunSeconds(2);
        Assert.Equal(0, zombie.GetComponent<IronArmoredZombie>()!.HandOvers);
        Assert.True(zombie.nowSecondDefence < 300);
    }

    [Fact]
    public void A_zombie_that_dies_before_the_hand_over_gives_nothing_and_the_empty_cooling_ends_at_once()
    {
        var (magnet, zombie) = MagnetWithTarget();
        Click(magnet);
        // The animator flag is raised when the catch begins, before any armour changes hands.
        // Destroying the zombie at this point leaves the magnet cooling with nothing to hold.
        lawn.Host.RunUntil(() => magnet.GetComponent<Animator>()!.GetBool("Cooling"), 60, "the catch");
        Component.DestroyImmediate(zombie.GameObject);
        lawn.Host.RunSeconds(2);
        Assert.Equal(MagnetshroomState.Standby, magnet.magnetshroomState);
        Assert.Equal(0, magnet.CoolingTimer);
        Assert.Null(magnet.TargetArmor);
        Assert.True(magnet.GetComponent<Animator>()!.IsInState("Idle") || magnet.GetComponent<Animator>()!.IsInState("Attack"));
    }

    [Fact]
    public void Two_magnets_never_pull_the_same_zombie()
    {
        var a = PlantMagnet(CellLine.Third, CellColumn.Three);
        var b = PlantMagnet(CellLine.Second, CellColumn.Three);
        lawn.Host.RunSeconds(1.1f);
        var zombie = Armoured(CellLine.Third, CellColumn.Three);
        lawn.Host.RunFrame();
        Click(a);
        Click(b);
        lawn.Host.RunSeconds(1);
        Assert.Equal(1, zombie.GetComponent<IronArmoredZombie>()!.HandOvers);
        // The hand-over count would also be 1 if the second magnet had locked on and come too
        // late. This checks that just one of them took the zombie as its pull target.
        Assert.Single(new[] { a, b }, m => m.SuckUpIronArmorTargetZombie == zombie);
    }

    [Fact]
    public void Watering_a_cooling_magnet_ends_the_cooling_destroys_the_armour_and_counts_the_pull_for_its_second_skill()
    {
        TechTreeStaticManager.MagnetshroomSkill_2 = true;
        var (magnet, zombie) = MagnetWithTarget();
        Click(magnet);
        lawn.Host.RunUntil(() => magnet.magnetshroomState == MagnetshroomState.Cooling, 120, "the cooling");
        var armor = magnet.TargetArmor!;
        // Only 3 of the 55 seconds of cooling have passed, so a return to standby soon after the
        // watering cannot come from the cooling running out by itself.
        lawn.Host.RunSeconds(3);
        magnet.WaterCanRecover();
        lawn.Host.RunUntil(() => magnet.magnetshroomState == MagnetshroomState.Standby, 120, "the end of the cooling");
        lawn.Host.RunFrame();
        Assert.True(armor == null);
        Assert.Equal(1, magnet.Skill_2_AttackUpTime);
        // One counted pull multiplies the base attack once: 15 x 1.2 = 18.
        Assert.Equal(15 * 1.2f, magnet.GetComponent<Plant>()!.attack, 3);
    }

    [Fact]
    public void The_second_skill_raises_the_attack_by_a_fifth_per_pulled_armour_ten_times_at_most()
    {
        TechTreeStaticManager.MagnetshroomSkill_2 = true;
        var magnet = PlantMagnet(CellLine.Third, CellColumn.Three);
        lawn.Host.RunFrame();
        // Eleven rounds are one more than the limit, so the last one must change nothing. SuckUp
        // and FinishCooling are called directly, which needs no zombie, click or waiting.
        for (int i = 0; i < 11; i++)
        {
            magnet.SuckUp(new GameObject("Armor"));
            magnet.FinishCooling();
        }
        // A cooling with no armour held raises nothing.
        magnet.FinishCooling();
        Assert.Equal(10, magnet.Skill_2_AttackUpTime);
        // The raises compound: ten of them give 15 x 1.2^10, about 92.88, and not 15 plus ten
        // fixed steps.
        Assert.Equal(15 * MathF.Pow(1.2f, 10), magnet.GetComponent<Plant>()!.attack, 2);
    }

    /// <summary>
    /// The skill adds 0.008 of the armour left: 15 + 0.008 x (400 + 100) = 19. A negative second
    /// armour counts as zero, so the later call gives 15 + 3.2 = 18.2 and not 17.8.
    /// </summary>
    [Theory]
    [InlineData(false, 15f)]
    [InlineData(true, 19f)]
    public void The_third_skill_adds_a_share_of_both_armours_left(bool skill, float damage)
    {
        TechTreeStaticManager.MagnetshroomSkill_3 = skill;
        var (magnet, zombie) = MagnetWithTarget();
        zombie.nowDefence = 400;
        zombie.nowSecondDefence = 100;
        Assert.Equal(damage, magnet.CarryOutAttack(zombie), 3);
        zombie.nowSecondDefence = -50;
        Assert.Equal(damage - (skill ? 0.8f : 0), magnet.CarryOutAttack(zombie), 3);
    }

    /// <summary>
    /// Radiation happens by chance, so the bounds are ranges. They accept 0.25 to 2 % of strikes
    /// for a lone magnet, 7.5 to about 18 % with one neighbour and about 37 to 60 % with four;
    /// rarer events get more strikes to keep the count meaningful.
    /// </summary>
    [Theory]
    [InlineData(0, 2000, 5, 40)]
    [InlineData(1, 600, 45, 110)]
    [InlineData(4, 300, 110, 180)]
    public void The_first_skill_radiates_half_strikes_to_five_armoured_zombies_more_often_with_more_magnets_beside(int neighbours, int strikes, int min, int max)
    {
        lawn.Dispose();
        // By day the magnets sleep, so only the strikes the test calls land.
        lawn = new BattleLawn(lawn: BackgroundState.Day);
        TechTreeStaticManager.MagnetshroomSkill_1 = true;
        var magnet = PlantMagnet(CellLine.Third, CellColumn.Five);
        // The four cells that share a side with the centre cell; Take uses the first ones, so a
        // single neighbour stands on the left.
        var around = new[] { (CellLine.Third, CellColumn.Four), (CellLine.Third, CellColumn.Six), (CellLine.Second, CellColumn.Five), (CellLine.Fourth, CellColumn.Five) };
        foreach (var (line, column) in around.Take(neighbours))
            PlantMagnet(line, column);
        // Seven zombies are two more than a radiation may hit, so the limit of five is really
        // tested. They are spread over five lines and three column positions.
        var zombies = Enumerable.Range(0, 7).Select(i => Armoured((CellLine)(i % 5), CellColumn.Eight + i % 3)).ToList();
        lawn.Host.RunFrame();
        var target = zombies[0];
        int radiations = 0;
        for (int i = 0; i < strikes; i++)
        {
            // Armour is refilled before each strike, so the loss measured below belongs to that
            // strike alone and no armour ever breaks.
            foreach (var z in zombies)
                z.nowDefence = 1100;
            // The target has to be set again each round, because AttackTargetZombie clears it.
            magnet.magnetshroomTest!.TargetZombie = target;
            magnet.AttackTargetZombie();
            Assert.Null(magnet.magnetshroomTest.TargetZombie);
            // The main target takes its strike, and half a strike more when it is among the victims.
            Assert.Contains(1100 - target.nowDefence, new[] { 15f, 22.5f });
            // Counts radiation victims only: others lose 7.5, and the main target counts when it
            // lost 15 + 7.5 = 22.5. These values are exact in a float, so == is reliable here.
            int hit = zombies.Count(z => 1100 - z.nowDefence == (z == target ? 22.5f : 7.5f));
            Assert.Contains(hit, new[] { 0, 5 });
            if (hit == 5)
                radiations++;
        }
        Assert.InRange(radiations, min, max);
    }

    [Fact]
    public void Moving_a_magnet_with_the_glove_clears_its_target()
    {
        var (magnet, zombie) = MagnetWithTarget();
        lawn.Host.RunUntil(() => magnet.magnetshroomTest!.TargetZombie == zombie, 120, "the probe sees the zombie");
        // No frame is run between the move and the check, so ShiftCell itself must clear the
        // target.
        magnet.GetComponent<Plant>()!.ShiftCell(lawn.Cell(CellLine.First, CellColumn.One));
        Assert.Null(magnet.magnetshroomTest!.TargetZombie);
    }
}
