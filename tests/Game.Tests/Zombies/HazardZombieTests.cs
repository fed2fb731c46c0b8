/*
 * Runs four kinds of zombie on a simulated day lawn and measures what they do to cells, plants and
 * other zombies. A test places its actors, lets the host run frames or seconds, and then compares
 * health, cell states or the objects left behind. Sturdy and Still supply plants with known health
 * and zombies with a stopped animator, so that a loss can be traced to one bite, puddle or blast.
 * Some tests wait for the behaviour to come by itself, while others call Attack or ProduceVenom or
 * move a timer forward. The hypnotised cases repeat the scenes with the sides swapped.
 */
namespace Game.Tests.Zombies;

/// <summary>The zombies that spoil the lawn: wilting cells, venom puddles and blasts, and the armed mine.</summary>
public sealed class HazardZombieTests : IDisposable
{
    private readonly BattleLawn lawn = new();

    public void Dispose() => lawn.Dispose();

    private static float CellHeight => LawnLayout.Day.CellHeight;

    /// <summary>
    /// Runs a frame before writing the health, so that nothing the plant sets up in that frame can
    /// overwrite it. Both maxHP and nowHP are set, because puddles are measured as a share of a
    /// plant's health.
    /// </summary>
    private Plant Sturdy(CellLine line, CellColumn column, float hp)
    {
        var plant = lawn.Plant(SunFlowerContent.Template, line, column);
        lawn.Host.RunFrame();
        plant.maxHP = hp;
        plant.nowHP = hp;
        return plant;
    }

    /// <summary>
    /// Stops the zombie by setting its animator speed to zero after its first frame;
    /// CarryZombieSpeed has to follow a change of animatorSpeed for it to take hold. Timers in the
    /// zombie's own component still run: a potato mine zombie made here can still arm.
    /// </summary>
    private Zombie Still(string template, CellLine line, float x)
    {
        var zombie = lawn.Zombie(template, line, x);
        lawn.Host.RunFrame();
        zombie.animatorSpeed = 0;
        zombie.CarryZombieSpeed();
        return zombie;
    }

    [Theory]
    [InlineData(WitheredZombieContent.Template)]
    [InlineData(HerbicideZombieContent.Template)]
    [InlineData(VenomerZombieContent.Template)]
    [InlineData(PotatoMineZombieContent.Template)]
    public void Each_kind_is_in_the_level_catalogue_and_walks_towards_the_house(string template)
    {
        // Enum.Parse throws if the template's name is not also a ZombieType name, so the two must
        // stay spelled alike.
        var type = Enum.Parse<ZombieType>(template);
        Assert.Equal(template, lawn.Level.Manager!.FindTemplate(type));
        var zombie = lawn.Zombie(template, CellLine.Third);
        lawn.Host.RunFrame();
        Assert.Equal(type, zombie.zombieType);
        float x = zombie.Transform.Position.X;
        lawn.Host.RunSeconds(3);
        // Walking left lowers X, so the distance is old minus new. Over 3 seconds the limits come
        // to 0.45 and about 1.29 units, wide enough for zombies that differ in pace.
        Assert.InRange(x - zombie.Transform.Position.X, 0.3f * 3 * 0.5f, 0.33f * 3 * 1.3f);
    }

    [Fact]
    public void A_withered_zombie_stops_on_the_grass_of_its_line_and_wilts_it()
    {
        var zombie = lawn.Zombie(WitheredZombieContent.Template, CellLine.Second, BattleLawn.ColumnX(CellColumn.Eight));
        var withered = zombie.GetComponent<WitheredZombie>()!;
        lawn.Host.RunUntil(() => withered.IsWliting, 60 * 3, "the zombie sets about a cell");
        // Kept in a local because the zombie clears withered.cell as soon as the job ends, and the
        // cell is still needed for the checks below.
        var cell = withered.cell!;
        Assert.Equal(CellLine.Second, cell.cellLine);
        float x = zombie.Transform.Position.X;
        lawn.Host.RunUntil(() => cell.cellState == CellState.Wilt, 60 * 3, "the cell wilts");
        // The zombie has to stand still while it works: 0.02 units either way is the leeway from
        // the moment the job began until the cell wilted.
        Assert.InRange(zombie.Transform.Position.X, x - 0.02f, x + 0.02f);
        Assert.Null(withered.cell);
        Assert.False(withered.IsWliting);
        foreach (var other in lawn.All<CellScript>())
        {
            // Cells of the second line are left out of the check, since the zombie may already
            // have set about another one there.
            if (other != cell && other.cellLine != CellLine.Second)
                Assert.Equal(CellState.Grass, other.cellState);
        }
        lawn.Host.RunSeconds(3);
        Assert.True(zombie.Transform.Position.X < x - 0.3f, "it walks on to the next cell");
    }

    [Fact]
    public void A_withered_zombie_drops_its_job_when_the_cell_wilts_meanwhile()
    {
        var zombie = lawn.Zombie(WitheredZombieContent.Template, CellLine.Second, BattleLawn.ColumnX(CellColumn.Eight));
        var withered = zombie.GetComponent<WitheredZombie>()!;
        lawn.Host.RunUntil(() => withered.IsWliting, 60 * 3, "the zombie sets about a cell");
        // The cell is wilted from outside while the zombie is still working on it. One frame must
        // be enough for it to notice and let go, and three more for the animator to leave the
        // "Wlit" state.
        withered.cell!.ShiftState(CellState.Wilt);
        lawn.Host.RunFrame();
        Assert.False(withered.IsWliting);
        Assert.Null(withered.cell);
        lawn.Host.RunFrames(3);
        Assert.NotEqual("Wlit", zombie.animator!.CurrentStateName);
    }

    [Fact]
    public void A_hypnotised_withered_zombie_turns_wilted_and_waste_cells_of_its_line_back_to_grass()
    {
        var wilted = lawn.Cell(CellLine.Third, CellColumn.Five);
        var waste = lawn.Cell(CellLine.Third, CellColumn.Six);
        var elsewhere = lawn.Cell(CellLine.Fourth, CellColumn.Five);
        lawn.Host.RunFrames(5);
        wilted.ShiftState(CellState.Wilt);
        waste.ShiftState(CellState.Wasteland);
        elsewhere.ShiftState(CellState.Wilt);
        // The zombie starts one column left of the damaged cells because a hypnotised one walks
        // right, over column five and then six. The wilted cell on the fourth line must stay as it
        // is, and the grass under the starting point must not wilt.
        var zombie = lawn.Zombie(WitheredZombieContent.Template, CellLine.Third, BattleLawn.ColumnX(CellColumn.Four));
        lawn.Host.RunFrame();
        zombie.BeConfused();
        lawn.Host.RunUntil(() => wilted.cellState == CellState.Grass && waste.cellState == CellState.Grass, 60 * 15, "both cells are mended");
        Assert.Equal(CellState.Wilt, elsewhere.cellState);
        Assert.Equal(CellState.Grass, lawn.Cell(CellLine.Third, CellColumn.Four).cellState);
    }

    /// <summary>
    /// One bite against a plant of 1000 health and a hypnotised normal zombie, as each kind deals it; an unarmoured
    /// zombie takes a penetrating hit at 0.75 and an etching one at 0.5.
    /// </summary>
    [Theory]
    [InlineData(WitheredZombieContent.Template, 125 + 100, 125 * 0.75f)]
    [InlineData(HerbicideZombieContent.Template, 150 + 50, (150 + 0.05f * 270) * 0.2f * 0.75f)]
    [InlineData(VenomerZombieContent.Template, 145, 65 * 0.5f)]
    [InlineData(PotatoMineZombieContent.Template, 55, 55)]
    public void Each_kind_bites_plants_and_zombies_by_its_own_rule(string template, float plantBite, float zombieBite)
    {
        // In the herbicide row the plant loses 200 and keeps 800, while the victim loses (150 +
        // 13.5) * 0.2 * 0.75 = 24.525 of its 270. In the withered row the losses are 225 and
        // 93.75.
        var plant = Sturdy(CellLine.Second, CellColumn.Three, 1000);
        var biter = Still(template, CellLine.Second, BattleLawn.ColumnX(CellColumn.Nine));
        biter.targetPlant = plant;
        Bite(biter);
        Assert.Equal(1000 - plantBite, plant.nowHP, 3);

        var victim = lawn.StandingZombie(CellLine.Fourth, CellColumn.Nine);
        victim.BeConfused();
        // Clearing the plant leaves the hypnotised zombie as the only target, so the second bite
        // follows the rule for zombies.
        biter.targetPlant = null;
        biter.targetZombie = victim;
        Bite(biter);
        Assert.Equal(270 - zombieBite, victim.nowHP, 3);
    }

    /// <summary>
    /// Finds which kind the biter is by the component it carries and calls that component's Attack.
    /// The last branch takes for granted a PotatoMineZombie, so a new kind in the theory needs its
    /// own branch here or the call fails on null.
    /// </summary>
    private static void Bite(Zombie biter)
    {
        if (biter.GetComponent<WitheredZombie>() is { } w)
            w.Attack();
        else if (biter.GetComponent<HerbicideZombie>() is { } h)
            h.Attack();
        else if (biter.GetComponent<VenomerZombie>() is { } v)
            v.Attack();
        else
            biter.GetComponent<PotatoMineZombie>()!.Attack();
    }

    [Fact]
    public void A_venomer_standing_in_venom_bites_half_as_hard_again_until_it_steps_out()
    {
        var plant = Sturdy(CellLine.Second, CellColumn.Three, 1000);
        float x = BattleLawn.ColumnX(CellColumn.Nine);
        var venomer = Still(VenomerZombieContent.Template, CellLine.Second, x);
        var kind = venomer.GetComponent<VenomerZombie>()!;
        var pool = Component.Instantiate(LevelTemplates.Venom, new Vector3(x, BattleLawn.LineY(CellLine.Second), 0), lawn.Level.Transform)!;
        lawn.Host.RunFrames(3);
        Assert.True(kind.IsStepOnVenom);
        venomer.targetPlant = plant;
        kind.Attack();
        // The raised bite is rounded down: 145 * 1.5 = 217.5 becomes 217, which leaves the plant
        // 783.
        Assert.Equal(1000 - MathF.Floor(145 * 1.5f), plant.nowHP);
        // The puddle is moved three units away instead of being destroyed, so the flag has to fall
        // because the two no longer touch.
        pool.Transform.Position += new Vector3(0, 3, 0);
        lawn.Host.RunFrames(3);
        Assert.False(kind.IsStepOnVenom);
    }

    [Fact]
    public void A_herbicide_zombie_leaves_puddles_on_its_own_line_that_eat_at_the_plants_there_only()
    {
        // This plant stands in the same column one line off, to show that the puddle does not
        // reach over.
        var below = Sturdy(CellLine.Fourth, CellColumn.Eight, 1000);
        var zombie = lawn.Zombie(HerbicideZombieContent.Template, CellLine.Third, BattleLawn.ColumnX(CellColumn.Eight) + 0.3f);
        lawn.Host.RunUntil(() => lawn.All<Venom>().Count > 0, 60 * 5, "a puddle drops");
        var at = lawn.All<Venom>()[0].Transform.Position;
        Assert.InRange(at.X, zombie.Transform.Position.X - 0.1f, zombie.Transform.Position.X + 0.5f);
        Assert.InRange(at.Y, BattleLawn.LineY(CellLine.Third) - CellHeight / 2, BattleLawn.LineY(CellLine.Third) + CellHeight / 2);
        var own = Sturdy(CellLine.Third, CellColumn.Four, 1000);
        // With the zombie gone before the plant is moved onto the puddle, any health lost
        // afterwards comes from the venom and not from a bite.
        Component.DestroyImmediate(zombie.GameObject);
        own.Transform.Position = at;
        lawn.Host.RunSeconds(1);
        Assert.True(own.nowHP < 1000, "a plant in the puddle is eaten at");
        Assert.Equal(1000, below.nowHP);
    }

    [Fact]
    public void A_puddle_eats_one_hundredth_of_a_plants_health_plus_one_each_tenth_of_a_second_but_spares_the_venom_proof()
    {
        var plant = Sturdy(CellLine.Second, CellColumn.Four, 1000);
        var proof = Sturdy(CellLine.Fourth, CellColumn.Four, 1000);
        proof.IsVenomSurvive = true;
        Component.Instantiate(LevelTemplates.Venom, plant.Transform.Position, lawn.Level.Transform);
        Component.Instantiate(LevelTemplates.Venom, proof.Transform.Position, lawn.Level.Transform);
        lawn.Host.RunSeconds(1.01f);
        // A tick takes 1000 / 100 + 1 = 11. Nine or ten ticks may fit into 1.01 seconds, depending
        // on how the frames fall, so 99 to 110 is accepted.
        Assert.InRange(1000 - plant.nowHP, 11 * 9, 11 * 10);
        // A whole multiple of 11 shows that the ticks are equal. A share of the falling nowHP
        // would give 11 and then 10.89, and the remainder would no longer be zero.
        Assert.Equal(0, (1000 - plant.nowHP) % 11, 3);
        Assert.Equal(1000, proof.nowHP);
    }

    [Fact]
    public void A_puddle_never_hurts_a_brain()
    {
        var brain = lawn.Plant(BrainContent.Template, CellLine.Second, CellColumn.Four);
        lawn.Host.RunFrame();
        Component.Instantiate(LevelTemplates.Venom, brain.Transform.Position, lawn.Level.Transform);
        lawn.Host.RunSeconds(1.01f);
        // An ordinary plant would have lost nine or ten ticks in the same time.
        Assert.Equal(brain.maxHP, brain.nowHP);
    }

    [Fact]
    public void A_small_puddle_bites_every_half_second()
    {
        var plant = Sturdy(CellLine.Second, CellColumn.Four, 1000);
        Component.Instantiate(VenomerZombieContent.SmallVenom, plant.Transform.Position, lawn.Level.Transform);
        lawn.Host.RunSeconds(1.1f);
        // The bites fall at about 0.5 and 1.0 seconds, so 1.1 seconds holds two of them and the
        // plant keeps 978.
        Assert.Equal(1000 - 2 * 11, plant.nowHP);
    }

    [Fact]
    public void A_venomer_bursts_as_it_falls_scalding_the_plants_of_three_lines_and_leaving_venom_under_them()
    {
        const float strength = 1.5f;
        LevelStaticManager.zombieAttackStrength = strength;
        // Health is set far above the blast so that the plants survive it and the exact loss can
        // be read: 1800 * 1.5 = 2700, leaving 97300.
        var above = Sturdy(CellLine.First, CellColumn.Seven, 100000);
        var same = Sturdy(CellLine.Second, CellColumn.Seven, 100000);
        var below = Sturdy(CellLine.Third, CellColumn.Seven, 100000);
        var far = Sturdy(CellLine.Fourth, CellColumn.Seven, 100000);
        var venomer = Still(VenomerZombieContent.Template, CellLine.Second, BattleLawn.ColumnX(CellColumn.Seven) + 0.3f);
        // The animator is started again because the burst comes while the zombie falls, and a
        // stopped animator would never get there.
        venomer.animatorSpeed = 1;
        venomer.CarryZombieSpeed();
        venomer.ZombieBeHurt(10000, AttackKind.StraightLine, false, false, null);
        lawn.Host.RunUntil(() => same.nowHP < same.maxHP, 60 * 2, "the blast lands");
        lawn.Host.RunFrame();
        foreach (var hit in new[] { above, same, below })
            Assert.Equal(100000 - 1800 * strength, hit.nowHP);
        Assert.Equal(100000, far.nowHP);
        var puddles = lawn.All<Venom>();
        // Three puddles in all means one under each scalded plant and none under the plant on the
        // fourth line.
        Assert.Equal(3, puddles.Count);
        foreach (var hit in new[] { above, same, below })
            Assert.Contains(puddles, v => Vector3.Distance(v.Transform.Position, hit.Transform.Position) < 0.01f);
    }

    [Fact]
    public void A_potato_mine_zombie_eats_plants_until_armed_after_thirty_seconds_then_blows_up_at_the_first_touch()
    {
        var first = Sturdy(CellLine.Second, CellColumn.Five, 5000);
        var mine = lawn.Zombie(PotatoMineZombieContent.Template, CellLine.Second, BattleLawn.ColumnX(CellColumn.Five) + 0.6f);
        var kind = mine.GetComponent<PotatoMineZombie>()!;
        Assert.False(kind.TurnOnShow!.ActiveSelf);
        Assert.True(kind.TurnOffShow!.ActiveSelf);
        lawn.Host.RunUntil(() => first.nowHP < 5000, 60 * 10, "the unarmed zombie bites");
        // The loss so far must be made of whole bites of 55, with no part of a blast in it.
        Assert.Equal(0, (5000 - first.nowHP) % 55, 3);
        lawn.Host.RunUntil(() => kind.TurnOnTimer > 29.9f, 60 * 31, "almost armed");
        Assert.False(kind.IsTurnOn);
        // Health is noted just before arming, to keep the earlier bites out of the blast's figure.
        // One more bite may still land before the mine goes off, hence the range of 1800 to 1855
        // below.
        float eaten = first.nowHP;
        lawn.Host.RunUntil(() => kind.IsTurnOn, 60, "armed");
        Assert.True(kind.TurnOnShow.ActiveSelf);
        Assert.False(kind.TurnOffShow.ActiveSelf);
        lawn.Host.RunUntil(() => kind.IsDie, 60, "the mine goes off");
        lawn.Host.RunFrames(3);
        Assert.InRange(eaten - first.nowHP, 1800, 1800 + 55);
        Assert.Equal(0, mine.nowHP);
        Assert.Equal(ZombieBehavior.Die, mine.zombieBehavior);
    }

    [Fact]
    public void A_potato_mine_blast_hurts_only_its_line()
    {
        var mine = Still(PotatoMineZombieContent.Template, CellLine.Third, BattleLawn.ColumnX(CellColumn.Nine));
        var kind = mine.GetComponent<PotatoMineZombie>()!;
        // Moving the timer to its end skips the thirty seconds. The zombie arms far from both
        // plants and is carried to them only afterwards, so that arming and touching are tested
        // apart.
        kind.TurnOnTimer = kind.TurnOnTime;
        var on = Sturdy(CellLine.Third, CellColumn.Five, 5000);
        var beside = Sturdy(CellLine.Second, CellColumn.Five, 5000);
        lawn.Host.RunFrame();
        Assert.True(kind.IsTurnOn);
        mine.Transform.Position = new Vector3(on.Transform.Position.X + 0.2f, mine.Transform.Position.Y, 0);
        lawn.Host.RunUntil(() => kind.IsDie, 30, "the mine goes off");
        lawn.Host.RunFrames(3);
        Assert.Equal(5000 - 1800, on.nowHP);
        Assert.Equal(5000, beside.nowHP);
        // The zombie that blew up is still on the lawn three frames later, dying but not yet
        // removed.
        Assert.Single(lawn.All<Zombie>(), z => z == mine);
    }

    [Fact]
    public void A_venomer_drips_a_puddle_only_now_and_then()
    {
        var venomer = Still(VenomerZombieContent.Template, CellLine.Second, BattleLawn.ColumnX(CellColumn.Nine));
        var kind = venomer.GetComponent<VenomerZombie>()!;
        for (int i = 0; i < 160; i++)
            kind.ProduceVenom();
        lawn.Host.RunFrame();
        // The number of puddles is not fixed, so a band is checked: 8 of 160 calls is one in
        // twenty, and 35 is a little over one in five.
        Assert.InRange(lawn.All<Venom>().Count, 8, 35);
    }

    [Fact]
    public void A_hypnotised_venomers_blast_hurts_the_zombies_around_it_and_leaves_no_venom()
    {
        var plant = Sturdy(CellLine.Second, CellColumn.Seven, 100000);
        // The enemy stands half a unit to the right of the venomer, at 0.8 against 0.3 from the
        // column, and has enough health to outlast the blast.
        var enemy = lawn.StandingZombie(CellLine.Second, BattleLawn.ColumnX(CellColumn.Seven) + 0.8f);
        enemy.maxHP = enemy.nowHP = 100000;
        var venomer = lawn.Zombie(VenomerZombieContent.Template, CellLine.Second, BattleLawn.ColumnX(CellColumn.Seven) + 0.3f);
        lawn.Host.RunFrame();
        venomer.BeConfused();
        venomer.ZombieBeHurt(10000, AttackKind.StraightLine, false, false, null);
        lawn.Host.RunUntil(() => enemy.nowHP < 100000, 60 * 2, "the blast lands");
        // The blast takes its full 1800 from a zombie, with none of the 0.75 or 0.5 factors that
        // the bites above are subject to.
        Assert.Equal(100000 - 1800, enemy.nowHP);
        Assert.Equal(100000, plant.nowHP);
        Assert.Empty(lawn.All<Venom>());
    }

    [Fact]
    public void An_armed_hypnotised_potato_mine_zombie_blows_up_at_the_first_zombie_of_the_other_side()
    {
        var mine = Still(PotatoMineZombieContent.Template, CellLine.Third, BattleLawn.ColumnX(CellColumn.Four));
        var kind = mine.GetComponent<PotatoMineZombie>()!;
        mine.BeConfused();
        kind.TurnOnTimer = kind.TurnOnTime;
        // The enemy is placed 0.3 units away, near enough to be touched once the mine is armed.
        // With 5000 health it survives the 1800 and keeps 3200.
        var enemy = lawn.StandingZombie(CellLine.Third, BattleLawn.ColumnX(CellColumn.Four) + 0.3f);
        enemy.maxHP = enemy.nowHP = 5000;
        lawn.Host.RunUntil(() => kind.IsDie, 30, "the mine goes off");
        lawn.Host.RunFrames(3);
        Assert.Equal(5000 - 1800, enemy.nowHP);
        Assert.Equal(ZombieBehavior.Die, mine.zombieBehavior);
    }
}
