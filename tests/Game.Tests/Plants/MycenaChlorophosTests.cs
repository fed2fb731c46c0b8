/*
 * Tests a mushroom plant on a simulated lawn through its conversion of passing shots, its hold on
 * the zombies and plants near it, and the skills that its conversion count feeds. A test switches
 * on the static skill flags it needs before it plants the mushroom, then drives the simulation by
 * frames or seconds and reads back game state. Some tests let a pea shooter produce real shots,
 * while others skip that by calling BulletsNumbersUp, Skill_1 or Click or by setting
 * MycenaNumbers. Two counters matter: Skill_1_Bullets restarts after twenty conversions, and
 * MycenaNumbers is the charge that a click spends on the fire burst.
 */
using Game.Tests.Zombies;

namespace Game.Tests.Plants;

/// <summary>The fluorescent mushroom: its two forms, the shots it converts, the world it holds around it, and its three skills.</summary>
public sealed class MycenaChlorophosTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for every test case, so no two cases share this
    /// lawn. It is a night lawn because the mushroom converts nothing by day.
    /// </summary>
    private readonly BattleLawn lawn = new(lawn: BackgroundState.Night);

    public void Dispose() => lawn.Dispose();

    /// <summary>
    /// Returns the component after three frames, so that tests start with a mushroom that is
    /// already set up and standing in its Phantom form.
    /// </summary>
    private MycenaChlorophos Mycena(CellLine line = CellLine.Third, CellColumn column = CellColumn.Four)
    {
        var plant = lawn.Plant(MycenaChlorophosContent.Template, line, column);
        lawn.Host.RunFrames(3);
        return plant.GetComponent<MycenaChlorophos>()!;
    }

    /// <summary>A pea shooter at the line's start that fires at a zombie standing far to the right.</summary>
    private Plant Shooter(CellLine line = CellLine.Third)
    {
        var shooter = lawn.Plant(PeaShooterContent.Template, line, CellColumn.One);
        // The target gives the shooter something to fire at. It stands in column eleven, so shots
        // have to cross the mushroom's column on their way to it.
        var target = lawn.Zombie(NormalZombieContent.Template, line, BattleLawn.ColumnX(CellColumn.Eleven));
        lawn.Host.RunFrame();
        // Both speeds are set to zero after a first frame, so the target stays far off and does
        // not walk into the area under test.
        target.animator!.Speed = 0;
        target.animatorSpeed = 0;
        return shooter;
    }

    /// <summary>
    /// Queries the lawn afresh at each call, because a conversion replaces one shot object with
    /// another and an older list would go stale.
    /// </summary>
    private List<AttackArticleLogic> Shots() => lawn.All<AttackArticleLogic>();

    [Fact]
    public void A_merge_toggles_its_form_and_its_pose()
    {
        var mycena = Mycena();
        var animator = mycena.GetComponent<Animator>()!;
        Assert.Equal(MycenaChlorophosType.Phantom, mycena.CurrentMycenaChlorophosType);
        mycena.ShiftType();
        // The wait outlasts the shift by a tenth of a second, so the animator has settled in the
        // pose of the new form before its state name is read.
        lawn.Host.RunSeconds(MycenaChlorophosContent.ShiftLength + 0.1f);
        Assert.Equal(MycenaChlorophosType.ImPhantom, mycena.CurrentMycenaChlorophosType);
        Assert.Equal("ImPhantom", animator.CurrentStateName);
        mycena.ShiftType();
        lawn.Host.RunSeconds(MycenaChlorophosContent.ShiftLength + 0.1f);
        Assert.Equal(MycenaChlorophosType.Phantom, mycena.CurrentMycenaChlorophosType);
        Assert.Equal("Phantom", animator.CurrentStateName);
    }

    [Fact]
    public void In_its_phantom_form_a_pea_of_its_line_flies_on_as_a_phantom_pea_with_the_same_owner()
    {
        TechTreeStaticManager.MycenaChlorophosSkill_3 = true;
        var mycena = Mycena();
        var shooter = Shooter();
        // Allows six seconds at sixty frames a second, enough for the shooter to fire and for the
        // pea to reach column four.
        lawn.Host.RunUntil(() => Shots().Any(s => s.attackType == AttackType.PhantomPea), 60 * 6, "a pea is converted");
        var converted = Shots().Single(s => s.attackType == AttackType.PhantomPea);
        Assert.True(converted.IsPhantom);
        Assert.Same(shooter, converted.AttackPlant);
        // The new pea has to appear where the old one was met, at most 0.6 units left of the
        // mushroom, and not back at the shooter.
        Assert.True(converted.Transform.Position.X > mycena.Transform.Position.X - 0.6f);
        Assert.Equal(1, mycena.MycenaNumbers);
        float x = converted.Transform.Position.X;
        lawn.Host.RunSeconds(0.5f);
        Assert.True(converted.Transform.Position.X > x + 0.3f, "the converted pea flies on");
        // A plain pea more than half a unit past the mushroom would mean that one slipped through
        // or that the original survived beside its converted copy.
        Assert.DoesNotContain(Shots(), s => s.attackType == AttackType.Pea && s.Transform.Position.X > mycena.Transform.Position.X + 0.5f);
    }

    [Fact]
    public void A_pea_it_has_made_phantom_strikes_a_phantom_zombie_the_pea_shooter_could_not_reach()
    {
        Mycena();
        Shooter();
        var ghost = lawn.Zombie(NormalZombieContent.Template, CellLine.Third, BattleLawn.ColumnX(CellColumn.Seven));
        lawn.Host.RunFrame();
        ghost.animator!.Speed = 0;
        ghost.animatorSpeed = 0;
        // Makes the zombie phantom for good, so that a hit proves the pea was converted before it
        // arrived from column four to column seven.
        ghost.IsPhantomAllTheTime = true;
        lawn.Host.RunUntil(() => ghost.nowHP < ghost.maxHP, 60 * 6, "a converted pea strikes the phantom zombie");
        // The pea's 20 points arrive multiplied by 1.2, so one strike takes 24 health.
        Assert.Equal(ghost.maxHP - 1.2f * 20, ghost.nowHP, 0.01f);
    }

    [Fact]
    public void In_its_normal_form_a_phantom_pea_turns_back_and_a_normal_pea_passes_unchanged()
    {
        TechTreeStaticManager.MycenaChlorophosSkill_3 = true;
        var mycena = Mycena();
        // The mushroom starts in Phantom form, so one shift puts it in the normal form that turns
        // phantom shots back.
        mycena.ShiftType();
        var shooter = Shooter();
        lawn.Host.RunUntil(() => Shots().Any(s => s.Transform.Position.X > mycena.Transform.Position.X + 0.6f), 60 * 6, "a pea passes");
        Assert.All(Shots(), s => Assert.Equal(AttackType.Pea, s.attackType));
        // Plain peas that merely pass must leave the charge at zero, which makes the count of one
        // further down belong to the phantom pea alone.
        Assert.Equal(0, mycena.MycenaNumbers);

        // The plain shooter fires no phantom peas, so one is made by hand just in front of it and
        // given the owner, phantom flag and movement that the test needs.
        var phantom = Component.Instantiate(PeaContent.PhantomPea, shooter.Transform.Position + new Vector3(0.5f, 0.17f, 0), lawn.Level.Transform)!;
        var logic = phantom.GetComponent<AttackArticleLogic>()!;
        logic.AttackPlant = shooter;
        logic.IsPhantom = true;
        phantom.Transform.MoveX(50, 30);
        // The variable is not reassigned, so it compares equal to null once the engine has
        // destroyed the object. That is how the test sees that the original pea was replaced and
        // not altered in place.
        lawn.Host.RunUntil(() => phantom == null, 60 * 4, "the phantom pea is converted");
        Assert.Equal(1, mycena.MycenaNumbers);
        Assert.Contains(Shots(), s => s.attackType == AttackType.Pea && !s.IsPhantom && s.Transform.Position.X > mycena.Transform.Position.X - 0.6f);
    }

    /// <summary>
    /// The first row has a mushroom that is awake but one line above the peas. The second has it on
    /// their line but on a day lawn, where it sleeps. Peas fly along the third line in both.
    /// </summary>
    [Theory]
    [InlineData(CellLine.Second, BackgroundState.Night)]
    [InlineData(CellLine.Third, BackgroundState.Day)]
    public void A_mushroom_on_another_line_or_asleep_converts_nothing(CellLine line, BackgroundState background)
    {
        // The night row uses the shared lawn and leaves this null, which a using declaration
        // accepts. The day row builds its own lawn, disposed of when the method ends.
        using var other = background == BackgroundState.Night ? null : new BattleLawn(lawn: background);
        var here = other ?? lawn;
        var mycena = here.Plant(MycenaChlorophosContent.Template, line, CellColumn.Four);
        here.Host.RunFrames(2);
        here.Plant(PeaShooterContent.Template, CellLine.Third, CellColumn.One);
        var target = here.Zombie(NormalZombieContent.Template, CellLine.Third, BattleLawn.ColumnX(CellColumn.Eleven));
        here.Host.RunFrame();
        target.animator!.Speed = 0;
        target.animatorSpeed = 0;
        // Waits until a pea is clearly past the mushroom. Checking the types earlier would pass
        // without the pea ever having met it.
        here.Host.RunUntil(() => here.All<AttackArticleLogic>().Any(s => s.Transform.Position.X > mycena.Transform.Position.X + 0.6f), 60 * 6, "a pea passes");
        Assert.All(here.All<AttackArticleLogic>(), s => Assert.Equal(AttackType.Pea, s.attackType));
    }

    [Fact]
    public void Its_own_shots_are_not_converted_again_by_it()
    {
        var mycena = Mycena();
        var shooter = lawn.Plant(PeaShooterContent.Template, CellLine.Third, CellColumn.One);
        var shot = Component.Instantiate(PeaContent.PhantomPea, mycena.Transform.Position + new Vector3(-0.6f, 0, 0), lawn.Level.Transform)!;
        shot.GetComponent<AttackArticleLogic>()!.AttackPlant = shooter;
        // Stamps the shot with this plant's number, the mark that keeps the mushroom from
        // converting it a second time.
        shot.GetComponent<PhantomAttackShift>()!.MycenaChlorophosNumber = mycena.GetComponent<Plant>()!.ThisNumber;
        // In its normal form the mushroom would turn an unmarked phantom pea back, so the shot's
        // survival rests on the mark. It starts 0.6 units to the left and moves right across the
        // mushroom.
        mycena.ShiftType();
        shot.Transform.MoveX(50, 30);
        lawn.Host.RunSeconds(1);
        Assert.True(shot != null);
    }

    [Theory]
    [InlineData(MycenaChlorophosType.Phantom, false, true)]
    [InlineData(MycenaChlorophosType.ImPhantom, true, false)]
    public void Zombies_on_its_three_lines_are_held_in_the_world_of_its_form(MycenaChlorophosType form, bool shifted, bool phantom)
    {
        var mycena = Mycena();
        if (form == MycenaChlorophosType.ImPhantom)
            mycena.ShiftType();
        var near = lawn.Zombie(NormalZombieContent.Template, CellLine.Second, mycena.Transform.Position.X + 0.3f);
        var far = lawn.Zombie(NormalZombieContent.Template, CellLine.Fifth, mycena.Transform.Position.X + 0.3f);
        lawn.Host.RunFrame();
        foreach (var z in new[] { near, far })
        {
            z.animator!.Speed = 0;
            z.animatorSpeed = 0;
            // Both zombies start in the world opposite to the mushroom's. In the Phantom row both
            // start normal, the near one ends phantom and the far one stays normal, so a change
            // can only come from the hold.
            z.ShiftPhantom = shifted;
        }
        // Both stand inside the area; only the line each walks on tells them apart.
        near.Transform.Position = near.Transform.Position with { Y = mycena.Transform.Position.Y };
        far.Transform.Position = far.Transform.Position with { Y = mycena.Transform.Position.Y };
        lawn.Host.RunSeconds(0.2f);
        Assert.Equal(phantom, near.GetPhantom());
        Assert.Equal(shifted, far.GetPhantom());
    }

    /// <summary>
    /// The rows cover a phantom hold on grass, the same hold on a ShiftCell, where the ground wins
    /// and the plant ends up normal, and a normal hold on grass.
    /// </summary>
    [Theory]
    [InlineData(MycenaChlorophosType.Phantom, CellState.Grass, true)]
    [InlineData(MycenaChlorophosType.Phantom, CellState.ShiftCell, false)]
    [InlineData(MycenaChlorophosType.ImPhantom, CellState.Grass, false)]
    public void Plants_in_its_area_take_the_world_of_its_form_unless_their_cell_decides(MycenaChlorophosType form, CellState ground, bool phantom)
    {
        var mycena = Mycena();
        if (form == MycenaChlorophosType.ImPhantom)
            mycena.ShiftType();
        lawn.Cell(CellLine.Second, CellColumn.Five).ShiftState(ground);
        var neighbour = lawn.Plant(PeaShooterContent.Template, CellLine.Second, CellColumn.Five);
        // Starts the neighbour in the world opposite to the expected one, so the assertion cannot
        // pass on an untouched flag.
        neighbour.IsPhantom = !phantom;
        neighbour.ResetIsPhantomTimer = -10;
        lawn.Host.RunSeconds(0.3f);
        Assert.Equal(phantom, neighbour.GetPlantPhantom());
        Assert.Equal(form == MycenaChlorophosType.Phantom, mycena.GetComponent<Plant>()!.GetPlantPhantom());
    }

    [Fact]
    public void The_phantom_hold_on_a_plant_fades_within_a_second_of_its_leaving_the_area()
    {
        var mycena = Mycena();
        var neighbour = lawn.Plant(PeaShooterContent.Template, CellLine.Third, CellColumn.Five);
        lawn.Host.RunSeconds(0.3f);
        // Confirms that the hold was there before the mushroom goes. Without this the final check
        // could pass on a plant that was never held.
        Assert.True(neighbour.GetPlantPhantom());
        Component.DestroyImmediate(mycena.GameObject);
        lawn.Host.RunSeconds(1.1f);
        Assert.False(neighbour.GetPlantPhantom());
    }

    /// <summary>
    /// Nineteen conversions leave 19 on the counter and give no point, twenty leave 0 and give one,
    /// and a hundred leave 0 and give five.
    /// </summary>
    [Theory]
    [InlineData(19, 0)]
    [InlineData(20, 1)]
    [InlineData(100, 5)]
    public void With_its_first_skill_every_twentieth_conversion_gives_the_hypno_shroom_to_its_right_a_point(int conversions, int points)
    {
        TechTreeStaticManager.MycenaChlorophosSkill_1 = true;
        TechTreeStaticManager.HypnoShroomSkill_3 = true;
        var mycena = Mycena();
        var hypno = lawn.Plant(HypnoShroomContent.Template, CellLine.Third, CellColumn.Five).GetComponent<HypnoShroom>()!;
        lawn.Host.RunFrames(2);
        for (int i = 0; i < conversions; i++)
            mycena.BulletsNumbersUp();
        lawn.Host.RunSeconds(0.1f);
        Assert.Equal(conversions % 20, mycena.Skill_1_Bullets);
        // Points turn into summons as soon as there are enough, so the shroom keeps the remainder
        // and the whole quotient shows up as confused zombies on the lawn.
        Assert.Equal(points % HypnoShroom.PointsPerSummon, hypno.HypnoNumber);
        Assert.Equal(points / HypnoShroom.PointsPerSummon, lawn.All<Zombie>().Count(z => z.IsBeConfused));
    }

    [Fact]
    public void With_its_first_skill_a_soul_devouring_mushroom_to_its_right_turns_its_cell()
    {
        TechTreeStaticManager.MycenaChlorophosSkill_1 = true;
        var mycena = Mycena();
        lawn.Plant(SoulDevouringMushroomContent.Template, CellLine.Third, CellColumn.Five);
        lawn.Host.RunFrames(2);
        for (int i = 0; i < 20; i++)
            mycena.BulletsNumbersUp();
        // The neighbour needs its produce time to turn the cell, so the state is read just after
        // that has run out.
        lawn.Host.RunSeconds(SoulDevouringMushroomContent.ProduceLength + 0.2f);
        Assert.Equal(CellState.PhantomCell, lawn.Cell(CellLine.Third, CellColumn.Five).cellState);
    }

    [Fact]
    public void With_its_first_skill_every_twentieth_conversion_plants_a_puff_shroom_on_the_free_cell_to_its_right()
    {
        TechTreeStaticManager.MycenaChlorophosSkill_1 = true;
        var mycena = Mycena();
        // Stops one short of twenty to show that the cell stays empty, so the plant found later is
        // owed to the twentieth conversion.
        for (int i = 0; i < 19; i++)
            mycena.BulletsNumbersUp();
        lawn.Host.RunFrames(2);
        var cell = lawn.Cell(CellLine.Third, CellColumn.Five);
        Assert.Null(cell.currectPlant);
        mycena.BulletsNumbersUp();
        lawn.Host.RunFrames(2);
        Assert.Equal(PlantType.PuffShroom, cell.currectPlant?.plantType);
        Assert.Equal(PlantState.Enable, cell.currectPlant!.plantState);
        Assert.NotNull(GameObject.Find(MycenaChlorophosContent.Sprout));
    }

    [Fact]
    public void With_its_first_skill_no_puff_shroom_is_planted_on_a_tombstone_to_its_right()
    {
        TechTreeStaticManager.MycenaChlorophosSkill_1 = true;
        var mycena = Mycena();
        var cell = lawn.Cell(CellLine.Third, CellColumn.Five);
        lawn.Level.GetComponent<NightLevelMechanism>()!.ProduceTombstone(cell, false);
        lawn.Host.RunFrame();
        // Calls the skill directly, since the ground it meets is under test here and not the count
        // that triggers it.
        mycena.Skill_1();
        lawn.Host.RunFrames(2);
        Assert.Empty(cell.Plants());
        Assert.True(cell.HasTombstone);
    }

    [Fact]
    public void With_its_first_skill_a_mushroom_at_the_lawns_right_edge_does_nothing()
    {
        TechTreeStaticManager.MycenaChlorophosSkill_1 = true;
        // Column eleven has no cell to its right, so the skill must cope with a missing neighbour
        // without throwing or planting elsewhere.
        var mycena = Mycena(CellLine.Third, CellColumn.Eleven);
        mycena.Skill_1();
        lawn.Host.RunFrames(2);
        Assert.Single(lawn.All<Plant>());
    }

    [Fact]
    public void With_its_first_skill_a_sun_shroom_or_fume_shroom_to_its_right_takes_the_puff_instead()
    {
        TechTreeStaticManager.MycenaChlorophosSkill_1 = true;
        TechTreeStaticManager.SunShroomSkill_1 = true;
        TechTreeStaticManager.FumeShroomSkill_3 = true;
        var mycena = Mycena();
        var sun = lawn.Plant(SunShroomContent.Template, CellLine.Third, CellColumn.Five).GetComponent<SunShroom>()!;
        // A second mushroom two lines up gives each receiving plant its own giver, so both cases
        // fit on one lawn.
        var other = Mycena(CellLine.First, CellColumn.Four);
        var fume = lawn.Plant(FumeShroomContent.Template, CellLine.First, CellColumn.Five).GetComponent<FumeShroom>()!;
        lawn.Host.RunFrames(2);
        mycena.Skill_1();
        other.Skill_1();
        lawn.Host.RunFrames(2);
        Assert.Equal(1, sun.ExtraProduceSunNumber);
        Assert.Equal(1, fume.PuffShrooms);
        // Two mushrooms and their two neighbours make four, so no puff-shroom was planted besides
        // the credit given to the neighbours.
        Assert.Equal(4, lawn.All<Plant>().Count);
    }

    [Fact]
    public void With_its_second_skill_every_twentieth_conversion_turns_one_cell_around_it_phantom_until_all_eight_are()
    {
        TechTreeStaticManager.MycenaChlorophosSkill_2 = true;
        var mycena = Mycena();
        // Collects the eight cells around the mushroom and leaves out its own, which must stay
        // grass.
        var around = new List<CellScript>();
        foreach (var line in new[] { CellLine.Second, CellLine.Third, CellLine.Fourth })
            foreach (var column in new[] { CellColumn.Three, CellColumn.Four, CellColumn.Five })
                if (line != CellLine.Third || column != CellColumn.Four)
                    around.Add(lawn.Cell(line, column));
        for (int n = 1; n <= 9; n++)
        {
            for (int i = 0; i < 20; i++)
                mycena.BulletsNumbersUp();
            // Each pass makes twenty conversions and adds one phantom cell. The ninth finds none
            // left to turn, so the count stays at eight.
            Assert.Equal(Math.Min(n, 8), around.Count(c => c.cellState == CellState.PhantomCell));
        }
        Assert.Equal(CellState.Grass, lawn.Cell(CellLine.Third, CellColumn.Four).cellState);
        // Counting over the whole level shows that the ninth pass did not spill onto a cell
        // farther away.
        Assert.Equal(8, lawn.Level.Cells.Count(c => c.cellState == CellState.PhantomCell));
    }

    /// <summary>
    /// The rows fit five attack per point plus five, capped at 1000: 20 gives 105, 100 gives 505,
    /// 199 reaches 1000 exactly, and 500 would give 2505 but stays at 1000.
    /// </summary>
    [Theory]
    [InlineData(20, 105f)]
    [InlineData(100, 505f)]
    [InlineData(199, 1000f)]
    [InlineData(500, 1000f)]
    public void With_its_third_skill_a_click_sets_off_a_fire_burst_stronger_for_every_conversion(int points, float attack)
    {
        TechTreeStaticManager.MycenaChlorophosSkill_3 = true;
        var mycena = Mycena();
        mycena.MycenaNumbers = points;
        // The ready sign follows the charge during a frame, so one has to run between setting the
        // points and looking at it.
        lawn.Host.RunFrame();
        Assert.True(mycena.FireReadyShow!.ActiveInHierarchy);
        lawn.ClickWorld(mycena.Transform.Position);
        lawn.Host.RunFrames(2);
        var fire = Assert.Single(lawn.All<MycenaChlorophosSkill_3_Fire>());
        Assert.Equal(attack, fire.Attack);
        Assert.Equal(CellLine.Third, fire.TargetLine);
        // The burst spends the whole charge, including points beyond the cap, and the ready sign
        // goes out with it.
        Assert.Equal(0, mycena.MycenaNumbers);
        Assert.False(mycena.FireReadyShow.ActiveInHierarchy);
    }

    /// <summary>
    /// Each row misses one condition: 19 points with the skill, then 20 points without it. The
    /// charge must survive the useless click.
    /// </summary>
    [Theory]
    [InlineData(19, true)]
    [InlineData(20, false)]
    public void Below_twenty_points_or_without_the_skill_a_click_does_nothing(int points, bool skill)
    {
        TechTreeStaticManager.MycenaChlorophosSkill_3 = skill;
        var mycena = Mycena();
        mycena.MycenaNumbers = points;
        lawn.Host.RunFrame();
        Assert.False(mycena.FireReadyShow!.ActiveInHierarchy);
        lawn.ClickWorld(mycena.Transform.Position);
        lawn.Host.RunFrames(2);
        Assert.Empty(lawn.All<MycenaChlorophosSkill_3_Fire>());
        Assert.Equal(points, mycena.MycenaNumbers);
    }

    [Fact]
    public void The_fire_burst_burns_zombies_of_its_world_on_the_three_lines_and_spares_the_rest()
    {
        var mycena = Mycena();
        mycena.MycenaNumbers = 20;
        // All four share one column, so line, world and allegiance alone decide who burns.
        float x = BattleLawn.ColumnX(CellColumn.Eight);
        var above = lawn.Zombie(NormalZombieContent.Template, CellLine.Second, x);
        var beyond = lawn.Zombie(NormalZombieContent.Template, CellLine.Fifth, x);
        var phantom = lawn.Zombie(NormalZombieContent.Template, CellLine.Third, x);
        var friend = lawn.Zombie(NormalZombieContent.Template, CellLine.Fourth, x);
        lawn.Host.RunFrame();
        phantom.IsPhantomAllTheTime = true;
        phantom.GetPhantom();
        friend.BeConfused();
        // The burst of a mushroom in the normal world.
        mycena.ShiftType();
        lawn.Host.RunSeconds(0.1f);
        // Calls Click directly, without a simulated mouse click and without switching the third
        // skill on in this test.
        mycena.Click();
        lawn.Host.RunSeconds(0.2f);
        // Twenty points give an attack of 105, of which this zombie takes three quarters, 78.75
        // health.
        Assert.Equal(above.maxHP - 0.75f * 105, above.nowHP, 0.01f);
        Assert.Equal(beyond.maxHP, beyond.nowHP);
        Assert.Equal(phantom.maxHP, phantom.nowHP);
        Assert.Equal(friend.maxHP, friend.nowHP);
    }
}
