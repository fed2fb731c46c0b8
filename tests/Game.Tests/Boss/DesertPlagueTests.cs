/*
 * Checks the desert plague boss by running a headless lawn for a set time or number of frames and
 * then reading the state of boss, cells and zombies. Tests get the boss from Boss(), which runs
 * one frame before handing it over, and then write its public flags and timers to reach a moment
 * without playing up to it. The entrance leaves wasteland, venom and summoned zombies behind, so
 * tests that count such things either measure them beforehand or clear them away first. Difficulty
 * and skills are static settings, written before the boss or plants that depend on them are made.
 */
using Game.Tests.Zombies;

namespace Game.Tests.Boss;

/// <summary>The desert plague on a lawn of its own: its entrance, the stun, the charge, its heal and its second form.</summary>
public sealed class DesertPlagueTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every row of a theory starts
    /// on a fresh lawn.
    /// </summary>
    private readonly BattleLawn lawn = new();

    public void Dispose() => lawn.Dispose();

    /// <summary>
    /// Stands the boss on the third line at column eight. The form is set before the first frame
    /// runs, so that this frame already sees the form asked for.
    /// </summary>
    private (Zombie Zombie, DesertPlague Boss) Boss(bool secondForm = false)
    {
        var zombie = lawn.Zombie(DesertPlagueContent.Template, CellLine.Third, BattleLawn.ColumnX(CellColumn.Eight));
        var boss = zombie.GetComponent<DesertPlague>()!;
        boss.IsLevel_2 = secondForm;
        lawn.Host.RunFrame();
        return (zombie, boss);
    }

    private int CellsIn(CellState state) => lawn.All<CellScript>().Count(c => c.cellState == state);

    /// <summary>Leaves exactly <paramref name="count"/> wasteland cells on the lawn.</summary>
    private void Wasteland(int count)
    {
        // Wasteland already there goes back to grass first; otherwise the cells wasted by the
        // entrance would add to the count.
        foreach (var cell in lawn.All<CellScript>().Where(c => c.cellState == CellState.Wasteland))
            cell.ShiftState(CellState.Grass);
        // Take stops quietly at the end of the list, so a count above the number of cells would
        // leave fewer than asked for.
        foreach (var cell in lawn.All<CellScript>().Take(count))
            cell.ShiftState(CellState.Wasteland);
    }

    [Fact]
    public void Its_entrance_puts_the_level_in_boss_mode_and_blights_five_cells_and_wastes_five_more()
    {
        var (zombie, _) = Boss();
        Assert.False(lawn.Level.IsInBoss);
        // The extra tenth of a second carries the run just past the end of the entrance; the check
        // before it shows that boss mode does not start with the first frame.
        lawn.Host.RunSeconds(DesertPlagueContent.DebutTime + 0.1f);
        Assert.True(lawn.Level.IsInBoss);
        Assert.Equal(5, CellsIn(CellState.Wilt));
        Assert.Equal(5, CellsIn(CellState.Wasteland));
        Assert.True(lawn.All<Venom>().Count(v => v.IsLargeVenom) >= 5);
        Assert.True(zombie.IsBoss);
        Assert.Equal("zombieBoss", zombie.GetComponent<SpriteRenderer>()!.SortingLayerName);
    }

    /// <summary>
    /// The number of coins varies, so each row gives a range, and the range widens with the
    /// difficulty: one coin between fewest and most on Easy, two on Difficult, three on
    /// VeryDiffcult.
    /// </summary>
    [Theory]
    [InlineData(NowDifficulty.Easy, 15, 16)]
    [InlineData(NowDifficulty.Difficult, 16, 18)]
    [InlineData(NowDifficulty.VeryDiffcult, 17, 20)]
    public void Its_fall_pays_a_coin_for_each_of_its_own_rolls_besides_the_ordinary_rolls_of_the_difficulty(NowDifficulty difficulty, int fewest, int most)
    {
        LevelStaticManager.levelNowDifficulty = difficulty;
        var (zombie, _) = Boss();
        // Writing the health directly goes round the cap that ZombieBeHurt puts on each hit; the
        // frames after it let the death and its coins play out.
        zombie.nowHP = 0;
        lawn.Host.RunFrames(2);
        Assert.InRange(lawn.All<Coin>().Count, fewest, most);
    }

    /// <summary>
    /// The stun sets VertigoTimer to -15 and it climbs back with time. Ten seconds later it stands
    /// near -5, so a hit of 800 does not stun; after another 5.5 seconds it has reached 0 and the
    /// same hit stuns again.
    /// </summary>
    [Fact]
    public void A_heavy_hit_while_charging_stuns_it_once_and_a_second_within_fifteen_seconds_does_not_and_every_hit_is_capped()
    {
        var (zombie, boss) = Boss();
        boss.IsCharge = true;
        float hp = zombie.nowHP;
        zombie.ZombieBeHurt(5000, AttackKind.Bomb, false, false, null);
        // The hit of 5000 costs only 1000, which is the cap on a single hit.
        Assert.Equal(hp - 1000, zombie.nowHP, 3);
        Assert.True(zombie.animator!.GetBool("Vertigo"));
        Assert.Equal(-15, boss.VertigoTimer, 3);
        boss.ExitVertigo();
        lawn.Host.RunSeconds(10);
        boss.IsCharge = true;
        zombie.ZombieBeHurt(800, AttackKind.StraightLine, false, false, null);
        Assert.False(zombie.animator.GetBool("Vertigo"));
        lawn.Host.RunSeconds(5.5f);
        // 15.5 seconds have passed since the timer stood at -15, so an exact 0 shows that it stops
        // there and does not run on to 0.5.
        Assert.Equal(0, boss.VertigoTimer);
        boss.IsCharge = true;
        zombie.ZombieBeHurt(800, AttackKind.StraightLine, false, false, null);
        Assert.True(zombie.animator.GetBool("Vertigo"));
    }

    /// <summary>
    /// Each of the first two hits misses one condition: 999 is heavy enough but falls outside a
    /// charge or recovery, and 799 falls in a recovery but is one short. The last hit meets both
    /// and shows that 800 itself counts. No frame runs in between, so IsRecovering stays as set.
    /// </summary>
    [Fact]
    public void Hits_below_eight_hundred_or_outside_a_charge_or_recovery_never_stun()
    {
        var (zombie, boss) = Boss();
        zombie.ZombieBeHurt(999, AttackKind.StraightLine, false, false, null);
        boss.IsRecovering = true;
        zombie.ZombieBeHurt(799, AttackKind.StraightLine, false, false, null);
        Assert.False(zombie.animator!.GetBool("Vertigo"));
        zombie.ZombieBeHurt(800, AttackKind.StraightLine, false, false, null);
        Assert.True(zombie.animator.GetBool("Vertigo"));
    }

    /// <summary>
    /// Without wasteland the heal is 0, flat part included. Three cells in the first form give 1530
    /// * 3 / 16 + 1200 = 1486.875. By the same sum twenty cells would give 3112.5, so that row
    /// expects the cap of 18000 * 0.15 = 2700. In the second form twenty cells give 990 * 20 / 37 +
    /// 1481, about 2016.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0)]
    [InlineData(0, true, 0)]
    [InlineData(20, true, 18000 * 0.055f * 20 / 37 + 1481)]
    [InlineData(20, false, 18000 * 0.15f)]
    [InlineData(3, false, 18000 * 0.085f * 3 / 16 + 1200)]
    public void Its_heal_grows_with_the_wasteland_up_to_its_cap(int wasteland, bool secondForm, float expected) =>
        Assert.Equal(expected, DesertPlague.Heal(18000, wasteland, secondForm), 1);

    [Fact]
    public void A_charge_crushes_each_plant_of_its_line_once_and_spares_the_other_lines()
    {
        var (zombie, boss) = Boss();
        var onLine = lawn.Plant(WallnutContent.Template, CellLine.Third, CellColumn.Five);
        var offLine = lawn.Plant(WallnutContent.Template, CellLine.Second, CellColumn.Five);
        lawn.Host.RunFrame();
        float hp = onLine.nowHP;
        zombie.Transform.Position = new Vector3(BattleLawn.ColumnX(CellColumn.Eight), BattleLawn.LineY(CellLine.Third), 0);
        boss.StartCharge();
        // The boss is set down on the nut's column after the charge has begun, so the test need
        // not wait for the charge to carry it there.
        zombie.Transform.Position = new Vector3(BattleLawn.ColumnX(CellColumn.Five), BattleLawn.LineY(CellLine.Third), 0);
        lawn.Host.RunSeconds(0.5f);
        // Half a second spans many frames of contact, so a loss of exactly one blow, half the
        // maximum health plus 500, shows that the plant is not struck again.
        Assert.Equal(hp - (onLine.maxHP * 0.5f + 500), onLine.nowHP, 1);
        Assert.Equal(offLine.maxHP, offLine.nowHP);
        boss.ExitCharge();
    }

    /// <summary>
    /// With five energy the skill pours its pools, calls the rain and spends the energy down to 0;
    /// with four it sends collectors instead of the rain and keeps the four. The second form
    /// doubles both pools and collectors.
    /// </summary>
    [Theory]
    [InlineData(false, 5, 1, 0)]
    [InlineData(true, 5, 2, 0)]
    [InlineData(false, 4, 1, 1)]
    [InlineData(true, 4, 2, 2)]
    public void Its_venom_skill_pours_pools_and_sends_collectors_until_it_has_five_energy_then_calls_the_corrode_rain(
        bool secondForm, int energy, int pools, int collectors)
    {
        var (_, boss) = Boss(secondForm);
        // Venom lying on the lawn before the skill is subtracted below, so that only the newly
        // poured pools are counted.
        int before = lawn.All<Venom>().Count(v => v.IsLargeVenom);
        (boss.Skill_1_CanUse, boss.Skill_2_CanUse, boss.Skill_3_CanUse, boss.Skill_4_CanUse) = (true, false, false, false);
        boss.Energy = energy;
        boss.UseSkill();
        lawn.Host.RunFrame();
        Assert.Equal(pools, lawn.All<Venom>().Count(v => v.IsLargeVenom) - before);
        Assert.Equal(collectors, lawn.All<DesertPlagueSkill_1>().Count);
        bool rain = collectors == 0;
        Assert.Equal(rain, GameObject.Find(LevelTemplates.BeforeStorm) != null);
        Assert.Equal(rain ? 0 : energy, boss.Energy);
    }

    /// <summary>
    /// The budget is 15 plus a third of the wasteland cells: none gives 15, thirty give 15 + 30 / 3
    /// = 25.
    /// </summary>
    [Theory]
    [InlineData(0, 15)]
    [InlineData(30, 25)]
    public void A_summon_wave_weighs_fifteen_and_a_third_of_the_wasteland(int wasteland, float maxWeight)
    {
        var (zombie, boss) = Boss();
        // The entrance's own summons have all come by then.
        lawn.Host.RunSeconds(DesertPlagueContent.DebutTime + 6);
        boss.IsCanUseSkill = false;
        // At -100 neither timer can come due in the few seconds that follow, so the only wave is
        // the one called by hand.
        boss.UseSkillTimer = boss.ProduceZombieTimer = -100;
        foreach (var other in lawn.All<Zombie>().Where(z => z != zombie))
            Component.DestroyImmediate(other.GameObject);
        // This comes after the entrance, whose own wasted cells would otherwise change the budget.
        Wasteland(wasteland);
        lawn.Host.RunSeconds(4);
        Assert.Single(lawn.All<Zombie>());
        boss.ProduceZombies();
        lawn.Host.RunSeconds(1.5f);
        var weights = lawn.All<Zombie>().Where(z => z != zombie).Select(z => Calculation.GetZombieWeight(z.zombieType)).ToList();
        // The zombie that lifts the sum above the budget is the wave's last.
        Assert.True(weights.Sum() > maxWeight);
        // The last of the list is taken for the last summoned, so this relies on lawn.All listing
        // zombies in the order they came. With a budget of 15, weights adding up to 14 and then a
        // 3 pass: 17 is over the budget and 14 is not.
        Assert.True(weights.Sum() - weights[^1] <= maxWeight);
    }

    [Fact]
    public void Its_second_form_opens_its_first_special_with_the_three_blasts()
    {
        var (zombie, boss) = Boss(secondForm: true);
        Assert.Equal(50, boss.Skill_1_Time);
        Assert.Equal(75, boss.Skill_2_Time);
        var specials = new List<string>();
        string last = "";
        // The loop ends at the first special, so the list holds one name at most; if none comes
        // within the frame limit it stays empty and the comparison below fails.
        for (int frame = 0; frame < 60 * 45 && specials.Count == 0; frame++)
        {
            lawn.Host.RunFrame();
            // Health is refilled each frame so that the boss cannot be worn down while the test
            // waits.
            zombie.nowHP = zombie.maxHP;
            var state = zombie.animator!.CurrentStateName;
            if (state != last && state is "Charge" or "Boom" or "Recovering" or "ThreeBoom")
                specials.Add(state);
            last = state;
        }
        Assert.Equal(["ThreeBoom"], specials);
        Assert.Equal(1, boss.UseSkillTimes);
    }

    /// <summary>
    /// The counts 13, 0 and 26 are all multiples of thirteen, zero included. Twenty and thirty
    /// wasteland cells both start the next wait at 10, so the head start has stopped growing by
    /// twenty; without wasteland it starts at 0.
    /// </summary>
    [Theory]
    [InlineData(20, 13, 10f)]
    [InlineData(30, 0, 10f)]
    [InlineData(0, 26, 0f)]
    public void A_special_finding_its_skill_count_a_multiple_of_thirteen_is_the_three_blasts_and_wasteland_brings_the_next_one_nearer(
        int wasteland, int used, float nextSpecialTimer)
    {
        var (zombie, boss) = Boss(secondForm: true);
        Wasteland(wasteland);
        boss.IsCanUseSkill = false;
        // The ordinary timer stands a thousandth of a second short, so the single frame below tips
        // it over, while the special's timer is already 5 past due. That surplus is not carried
        // into the next wait.
        boss.UseSkillTimer = boss.UseSkillTime - 0.001f;
        boss.Level_2_SkillTimer = boss.Level_2_SkillTime + 5;
        boss.UseSkillTimes = used;
        lawn.Host.RunFrame();
        Assert.Equal(nextSpecialTimer, boss.Level_2_SkillTimer, 2);
        Assert.Equal(used + 1, boss.UseSkillTimes);
        // The frame may already have turned the trigger into the state, so either one counts.
        Assert.True(zombie.animator!.IsTriggerSet("ThreeBoom") || zombie.animator.CurrentStateName == "ThreeBoom");
    }

    [Fact]
    public void Its_jump_to_a_line_this_lawn_lacks_leaves_it_where_it_stands()
    {
        var (zombie, boss) = Boss();
        var before = zombie.Transform.Position;
        // Draws whose line is the sixth on a five-line lawn must not move it off the lawn.
        for (int i = 0; i < 200; i++)
        {
            boss.Move();
            Assert.InRange(zombie.ZombieOnLine, CellLine.First, CellLine.Fifth);
            Assert.NotNull(lawn.Level.CellAt(zombie.ZombieOnLine, CellColumn.Two));
            Assert.Equal(BattleLawn.LineY(zombie.ZombieOnLine), zombie.Transform.Position.Y, 2);
        }
        // Without this the checks in the loop would also pass for a boss that never moved at all.
        Assert.NotEqual(before, zombie.Transform.Position);
    }

    [Fact]
    public void Its_blight_raiser_lets_a_zombie_out_of_each_wasted_cell_it_passes()
    {
        var (zombie, boss) = Boss();
        // The entrance has to be over before the cells are cleared, or it would waste new ones
        // after the clearing.
        lawn.Host.RunSeconds(DesertPlagueContent.DebutTime + 0.1f);
        foreach (var cell in lawn.All<CellScript>())
            cell.ShiftState(CellState.Grass);
        lawn.Cell(CellLine.Third, CellColumn.Four).ShiftState(CellState.Wasteland);
        // The raiser starts from the boss on the third line, so this cell on the fifth is one it
        // does not pass and must yield nothing.
        lawn.Cell(CellLine.Fifth, CellColumn.Four).ShiftState(CellState.Wasteland);
        int before = lawn.All<Zombie>().Count;
        var raiser = Component.Instantiate(DesertPlagueContent.Raiser, zombie.Transform.Position)!;
        raiser.GetComponent<DesertPlagueSkill_3>()!.FromDesertPlague = boss;
        lawn.Host.RunSeconds(DesertPlagueContent.RaiserLife + 0.2f);
        var raised = lawn.All<Zombie>().Where(z => !z.IsBoss).ToList();
        // The earlier count includes the boss and this one does not, so equality already asks for
        // a new zombie: with the boss and four others, before is 5 and five zombies besides the
        // boss must now stand.
        Assert.True(raised.Count >= before, "raised zombies stay on the lawn");
        Assert.Contains(raised, z => z.ZombieOnLine == CellLine.Third && DesertPlagueContent.RaisedZombies.Contains(z.zombieType.ToString()));
        Assert.DoesNotContain(raised, z => z.ZombieOnLine == CellLine.Fifth && DesertPlagueContent.RaisedZombies.Contains(z.zombieType.ToString()));
        Assert.Null(GameObject.Find(DesertPlagueContent.Raiser));
    }
    [Fact]
    public void Its_strike_kills_the_plant_it_leapt_before_outright_even_a_tall_nut_that_caps_each_hit()
    {
        // Set before the tall nut is planted, so that it stands with the skill that caps its hits.
        TechTreeStaticManager.TallnutSkill_2 = true;
        var (zombie, boss) = Boss();
        var nut = lawn.Plant(WallnutContent.Template, CellLine.Third, CellColumn.Four);
        var tall = lawn.Plant(TallnutContent.Template, CellLine.Second, CellColumn.Two);
        lawn.Host.RunFrame();
        zombie.targetPlant = nut;
        boss.Attack();
        // Attack strikes targetPlant, while this call strikes the plant it is handed, here one on
        // another line and far from the boss.
        boss.AttackTragetPlant(tall);
        lawn.Host.RunSeconds(0.3f);
        Assert.True(nut.IsDead && tall.IsDead);
        Assert.Null(lawn.Cell(CellLine.Third, CellColumn.Four).currectPlant);
        Assert.Null(lawn.Cell(CellLine.Second, CellColumn.Two).currectPlant);
    }

    /// <summary>
    /// Defence takes the whole blow while it is above zero, and the overshoot does not pass on to
    /// health. From 15 the two strikes leave 5 and then -5 with health still 270; from 4 the first
    /// leaves -6 and the second takes health to 260; from 0 health falls to 260 and then 250.
    /// </summary>
    [Theory]
    [InlineData(15f, 5f, 270f)]
    [InlineData(4f, -6f, 270f)]
    [InlineData(0f, 0f, 260f)]
    public void Its_strike_on_a_zombie_takes_ten_from_its_defence_while_it_has_any_else_from_its_health(float defence, float defenceAfter, float healthAfter)
    {
        var (zombie, boss) = Boss();
        var enemy = lawn.StandingZombie(CellLine.First, CellColumn.Three);
        enemy.nowDefence = defence;
        enemy.nowHP = 270;
        // With no plant as target, the strike falls on targetZombie.
        zombie.targetPlant = null;
        zombie.targetZombie = enemy;
        boss.Attack();
        Assert.Equal((defenceAfter, healthAfter), (enemy.nowDefence, enemy.nowHP));
        boss.AttackTragetZombie(enemy);
        Assert.Equal(defenceAfter > 0 ? (defenceAfter - 10, healthAfter) : (defenceAfter, healthAfter - 10), (enemy.nowDefence, enemy.nowHP));
    }
}
