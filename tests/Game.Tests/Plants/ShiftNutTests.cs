/*
 * Checks how the shift-nut turns ghostly ground back to grass and what it gains by it, along with
 * its world switch and its merging into a boss. Plant puts a nut down and runs one frame before
 * the component is used. Timed tests stop just before and just after a deadline, while others call
 * SuccessAbsorb or Skill_5_Plant directly to skip the wait. Skill flags are static, and a test
 * sets those it needs, mostly before planting.
 */
using Game.Tests.Zombies;

namespace Game.Tests.Plants;

/// <summary>The shift-nut: its cleaning clock and order, heals and raised maximum, the click world switch, the emergency clean and the boss nut.</summary>
public sealed class ShiftNutTests : IDisposable
{
    private readonly BattleLawn lawn = new();

    public void Dispose() => lawn.Dispose();

    private (Plant Plant, ShiftNut Nut) Plant(CellLine line = CellLine.Third, CellColumn column = CellColumn.Four)
    {
        var plant = lawn.Plant(ShiftNutContent.Template, line, column);
        lawn.Host.RunFrame();
        return (plant, plant.GetComponent<ShiftNut>()!);
    }

    [Fact]
    public void A_nut_cleans_its_own_cell_then_right_left_up_and_down_thirty_seconds_after_planting_and_every_fifteen_after()
    {
        (CellLine, CellColumn)[] order =
        [
            (CellLine.Third, CellColumn.Four), (CellLine.Third, CellColumn.Five), (CellLine.Third, CellColumn.Three),
            (CellLine.Second, CellColumn.Four), (CellLine.Fourth, CellColumn.Four),
        ];
        foreach (var (line, column) in order)
            lawn.SetState(line, column, CellState.PhantomCell);
        Plant();
        lawn.Host.RunSeconds(29.7f);
        Assert.All(order, c => Assert.Equal(CellState.PhantomCell, lawn.StateOf(c.Item1, c.Item2)));
        for (int i = 0; i < order.Length; i++)
        {
            // The first step goes from 29.7 s to 30.2 s and later ones add 15 s, so a round holds
            // one clean. After round i the first i + 1 cells of the order are grass and the rest
            // still ghostly, which proves the sequence as well as the count.
            lawn.Host.RunSeconds(i == 0 ? 0.5f : 15);
            for (int j = 0; j < order.Length; j++)
                Assert.Equal(j <= i ? CellState.Grass : CellState.PhantomCell, lawn.StateOf(order[j].Item1, order[j].Item2));
        }
    }

    /// <summary>
    /// At full health a clean lifts both the maximum and the current hit points by 500. With the
    /// second skill it comes after about 22 s in place of 30 and is worth 65 percent: 500 × 0.65 =
    /// 325, so 3500 becomes 3825.
    /// </summary>
    [Theory]
    [InlineData(false, 29.7f, 30.3f, 4000)]
    [InlineData(true, 21.7f, 22.3f, 3500 + 325)]
    public void A_nut_at_full_health_raises_its_maximum_by_a_clean_and_the_second_skill_cleans_sooner_for_less(bool skill2, float before, float after, float max)
    {
        TechTreeStaticManager.ShiftNutSkill_2 = skill2;
        lawn.SetState(CellLine.Third, CellColumn.Five, CellState.ShiftCell);
        var (plant, _) = Plant();
        lawn.Host.RunSeconds(before);
        Assert.Equal(3500, plant.maxHP);
        lawn.Host.RunSeconds(after - before);
        Assert.Equal((max, max), (plant.maxHP, plant.nowHP));
        Assert.Equal(CellState.Grass, lawn.StateOf(CellLine.Third, CellColumn.Five));
    }

    /// <summary>
    /// A hurt nut gains up to 500 but stops at its maximum: 3300 of 3500 ends at 3500 and the
    /// maximum stays. Only a nut already whole raises its maximum, and the cap trims the last step:
    /// 9800 + 500 ends at 10000. A boss is trimmed at 1000000 instead.
    /// </summary>
    [Theory]
    [InlineData(3500, 3500, false, 4000, 4000)]
    [InlineData(9800, 9800, false, 10_000, 10_000)]
    [InlineData(10_000, 10_000, false, 10_000, 10_000)]
    [InlineData(3500, 1000, false, 3500, 1500)]
    [InlineData(3500, 3300, false, 3500, 3500)]
    [InlineData(999_800, 999_800, true, 1_000_000, 1_000_000)]
    public void A_clean_heals_a_hurt_nut_and_lifts_a_whole_one_up_to_ten_thousand_or_a_million_for_the_boss(float max, float now, bool boss, float maxAfter, float nowAfter)
    {
        TechTreeStaticManager.ShiftNutSkill_5 = true;
        var (plant, nut) = Plant();
        if (boss)
            nut.Skill_5_Plant();
        plant.maxHP = max;
        plant.nowHP = now;
        nut.SuccessAbsorb(1, -1);
        Assert.Equal((maxAfter, nowAfter), (plant.maxHP, plant.nowHP));
    }

    [Fact]
    public void The_first_merged_nut_becomes_the_only_boss_and_shows_a_mark_for_each_of_its_first_three_merges()
    {
        var (_, a) = Plant(CellLine.Second);
        var (_, b) = Plant(CellLine.Fourth);
        a.Skill_5_Plant();
        b.Skill_5_Plant();
        Assert.Equal((true, 1, false, 0), (a.IsBoss, a.PlantTimes, b.IsBoss, b.PlantTimes));
        Assert.Same(a, ShiftNut.FindBossShiftNut());
        Assert.True(a.BossShow!.ActiveInHierarchy);
        Assert.False(b.BossShow!.ActiveInHierarchy);
        Assert.True(a.GetComponent<Animator>()!.GetBool("Boss"));
        // The rows follow the second, third and fourth merge, as the first was made above. The
        // fourth still raises PlantTimes to 4 but has no further mark to show.
        bool[][] marks = [[true, true, false], [true, true, true], [true, true, true]];
        foreach (var shown in marks)
        {
            a.Skill_5_Plant();
            Assert.Equal(shown, new[] { a.BossNutShow_1!.ActiveInHierarchy, a.BossNutShow_2!.ActiveInHierarchy, a.BossNutShow_3!.ActiveInHierarchy });
        }
        Assert.Equal(4, a.PlantTimes);
    }

    /// <summary>
    /// One merge passes on half of the 500 a clean is worth, two pass on 400 and three the full
    /// 500. A boss that cannot recover gets nothing, and the cleaner does not get it instead.
    /// Without the fifth skill the cleaner keeps its own 500.
    /// </summary>
    [Theory]
    [InlineData(true, 1, false, 250, 0)]
    [InlineData(true, 2, false, 400, 0)]
    [InlineData(true, 3, false, 500, 0)]
    [InlineData(true, 1, true, 0, 0)]
    [InlineData(false, 1, false, 0, 500)]
    public void With_a_boss_on_the_lawn_another_nuts_clean_heals_the_boss_at_a_loss_by_its_merges_and_the_cleaner_nothing(bool skill5, int merges, bool bossCannotRecover, float bossGain, float nutGain)
    {
        TechTreeStaticManager.ShiftNutSkill_5 = true;
        var (bossPlant, boss) = Plant(CellLine.Second);
        var (nutPlant, nut) = Plant(CellLine.Fourth);
        for (int i = 0; i < merges; i++)
            boss.Skill_5_Plant();
        // The flag is on while the boss is merged and takes the row's value only now, so the last
        // row has a boss on the lawn but no active skill.
        TechTreeStaticManager.ShiftNutSkill_5 = skill5;
        bossPlant.IsCannotRecover = bossCannotRecover;
        bossPlant.nowHP = nutPlant.nowHP = 1000;
        nut.SuccessAbsorb(1, -1);
        Assert.Equal((1000 + bossGain, 1000 + nutGain), (bossPlant.nowHP, nutPlant.nowHP));
    }

    [Fact]
    public void A_boss_of_three_merges_drains_twelve_percent_and_one_from_each_other_nut_every_twenty_seconds_and_heals_by_sixty_percent_of_it()
    {
        TechTreeStaticManager.ShiftNutSkill_5 = true;
        var (bossPlant, boss) = Plant(CellLine.Second);
        var (a, _) = Plant(CellLine.Fourth);
        var (b, _) = Plant(CellLine.Fifth, CellColumn.Two);
        for (int i = 0; i < 3; i++)
            boss.Skill_5_Plant();
        bossPlant.nowHP = 1000;
        lawn.Host.RunSeconds(19.7f);
        Assert.Equal((1000f, 3500f, 3500f), (bossPlant.nowHP, a.nowHP, b.nowHP));
        lawn.Host.RunSeconds(0.5f);
        // The drain takes 3500 × 0.12 + 1 = 421 from each nut. The healing counts only the 420:
        // 0.6 × 2 × 420 = 504, which brings the boss from 1000 to 1504.
        Assert.Equal((3500 - 421f, 3500 - 421f), (a.nowHP, b.nowHP));
        Assert.Equal(1000 + 0.6f * 2 * 420, bossPlant.nowHP, 2);
        Assert.Equal("Absorb", boss.GetComponent<Animator>()!.CurrentStateName);
    }

    [Fact]
    public void A_boss_of_two_merges_does_not_drain()
    {
        TechTreeStaticManager.ShiftNutSkill_5 = true;
        var (_, boss) = Plant(CellLine.Second);
        var (a, _) = Plant(CellLine.Fourth);
        boss.Skill_5_Plant();
        boss.Skill_5_Plant();
        // 41 seconds cover two of the twenty-second periods at which a boss of three merges would
        // drain.
        lawn.Host.RunSeconds(41);
        Assert.Equal(3500, a.nowHP);
    }

    [Theory]
    [InlineData(true, CellLine.Third, CellColumn.Five, 1051)]
    [InlineData(true, CellLine.Second, CellColumn.Four, 1051)]
    [InlineData(true, CellLine.Second, CellColumn.Five, 0)]
    [InlineData(false, CellLine.Third, CellColumn.Five, 0)]
    public void With_the_fifth_skill_a_lantern_beside_a_nut_burns_thirty_percent_of_its_maximum_and_one_every_ten_seconds(bool skill5, CellLine line, CellColumn column, float loss)
    {
        TechTreeStaticManager.ShiftNutSkill_5 = skill5;
        var (plant, _) = Plant();
        // A pea-shooter relabelled as a lantern is enough, since the nut goes by plantType. The
        // loss is 3500 × 0.3 + 1 = 1051, and a lantern diagonally off costs nothing.
        lawn.Plant(PeaShooterContent.Template, line, column).plantType = PlantType.Plantern;
        lawn.Host.RunSeconds(9.7f);
        Assert.Equal(3500, plant.nowHP);
        lawn.Host.RunSeconds(0.5f);
        Assert.Equal(3500 - loss, plant.nowHP);
    }

    /// <summary>
    /// Without the third skill a click moves the nut to the phantom world, except on a shift cell,
    /// where nothing happens. With it, a click on a ghostly cell is spent on cleaning: the ground
    /// turns to grass, the nut gains 325 and stays in its world. Plain grass still switches.
    /// </summary>
    [Theory]
    [InlineData(CellState.Grass, false, true, CellState.Grass, 1000)]
    [InlineData(CellState.PhantomCell, false, true, CellState.PhantomCell, 1000)]
    [InlineData(CellState.ShiftCell, false, false, CellState.ShiftCell, 1000)]
    [InlineData(CellState.Grass, true, true, CellState.Grass, 1000)]
    [InlineData(CellState.PhantomCell, true, false, CellState.Grass, 1325)]
    [InlineData(CellState.ShiftCell, true, false, CellState.Grass, 1325)]
    public void A_click_switches_the_nuts_world_on_plain_ground_and_with_the_third_skill_cleans_a_ghostly_cell_under_it(
        CellState ground, bool skill3, bool phantom, CellState groundAfter, float hp)
    {
        TechTreeStaticManager.ShiftNutSkill_3 = skill3;
        lawn.SetState(CellLine.Third, CellColumn.Four, ground);
        var (plant, _) = Plant();
        plant.nowHP = 1000;
        lawn.Host.RunSeconds(2.6f);
        lawn.ClickWorld(plant.Transform.Position);
        lawn.Host.RunFrames(3);
        Assert.Equal((phantom, groundAfter, hp), (plant.GetPlantPhantom(), lawn.StateOf(CellLine.Third, CellColumn.Four), plant.nowHP));
    }

    [Fact]
    public void A_switched_nut_stays_in_its_world_even_on_a_shift_cell_and_a_click_within_its_cooldown_does_nothing()
    {
        var (plant, _) = Plant();
        // A new nut starts in its cooldown, so this early click is ignored, while the one made 2.6
        // s later works.
        lawn.ClickWorld(plant.Transform.Position);
        lawn.Host.RunFrames(3);
        Assert.False(plant.GetPlantPhantom());
        lawn.Host.RunSeconds(2.6f);
        lawn.ClickWorld(plant.Transform.Position);
        lawn.Host.RunFrames(3);
        Assert.True(plant.GetPlantPhantom());
        Assert.Equal(ShiftNut.PhantomVariant, plant.GetComponent<SpriteRenderer>()!.Variant);
        lawn.SetState(CellLine.Third, CellColumn.Four, CellState.ShiftCell);
        lawn.Host.RunSeconds(6);
        Assert.True(plant.GetPlantPhantom());
        lawn.SetState(CellLine.Third, CellColumn.Four, CellState.Grass);
        // This click sends the nut back, and the next, two seconds later, falls within the
        // cooldown. If both counted, the nut would end in the phantom world again.
        lawn.ClickWorld(plant.Transform.Position);
        lawn.Host.RunSeconds(2);
        lawn.ClickWorld(plant.Transform.Position);
        lawn.Host.RunFrames(3);
        Assert.False(plant.GetPlantPhantom());
        Assert.Equal("", plant.GetComponent<SpriteRenderer>()!.Variant);
    }

    /// <summary>
    /// Phantom and shift cells can be cleaned without a skill. The first skill adds wilted and
    /// waste ground, but not mycelium or pool.
    /// </summary>
    [Theory]
    [InlineData(CellState.Grass, false, false)]
    [InlineData(CellState.PhantomCell, false, true)]
    [InlineData(CellState.ShiftCell, false, true)]
    [InlineData(CellState.Wilt, false, false)]
    [InlineData(CellState.Wilt, true, true)]
    [InlineData(CellState.Wasteland, true, true)]
    [InlineData(CellState.Mycelium, true, false)]
    [InlineData(CellState.Pool, true, false)]
    public void The_first_skill_lets_a_nut_clean_wilted_and_waste_ground_too(CellState state, bool skill1, bool cleanable)
    {
        TechTreeStaticManager.ShiftNutSkill_1 = skill1;
        var cell = lawn.Cell(CellLine.First, CellColumn.One);
        cell.cellState = state;
        Assert.Equal(cleanable, ShiftNut.IsTargetCellCanAbsorb(cell));
    }

    [Fact]
    public void At_low_health_the_fourth_skill_cleans_every_ghostly_cell_of_a_lawn_with_few_and_the_nuts_own_ground_then_rests()
    {
        TechTreeStaticManager.ShiftNutSkill_4 = true;
        (CellLine, CellColumn)[] ghostly = [(CellLine.First, CellColumn.Nine), (CellLine.Fifth, CellColumn.One), (CellLine.Second, CellColumn.Six)];
        foreach (var (line, column) in ghostly)
            lawn.SetState(line, column, CellState.PhantomCell);
        lawn.SetState(CellLine.Third, CellColumn.Four, CellState.Wilt);
        var (plant, nut) = Plant();
        // The raised maximum leaves room for the healing, which would otherwise stop at 3500, and
        // makes 3000 a low share of health.
        plant.maxHP = 10_000;
        plant.nowHP = 3000;
        lawn.Host.RunFrames(2);
        Assert.All(ghostly, c => Assert.Equal(CellState.Grass, lawn.StateOf(c.Item1, c.Item2)));
        Assert.Equal(CellState.Grass, lawn.StateOf(CellLine.Third, CellColumn.Four));
        // Three ghostly cells at 500 each bring 3000 to 4500. The nut's own wilted cell is cleaned
        // as well but adds no healing.
        Assert.Equal(4500, plant.nowHP);
        Assert.InRange(nut.Skill_4_SkillTimer, -180, -179.9f);
        lawn.SetState(CellLine.First, CellColumn.One, CellState.ShiftCell);
        plant.nowHP = 3000;
        // Health is low again and a ghostly cell is there, but the timer, set to about -180, has
        // to climb back first. Ten seconds also end before the ordinary clean at thirty.
        lawn.Host.RunSeconds(10);
        Assert.Equal(CellState.ShiftCell, lawn.StateOf(CellLine.First, CellColumn.One));
    }

    [Fact]
    public void At_low_health_on_a_lawn_with_many_ghostly_cells_the_fourth_skill_cleans_exactly_five()
    {
        TechTreeStaticManager.ShiftNutSkill_4 = true;
        for (int column = 0; column < 8; column++)
            lawn.SetState(CellLine.First, (CellColumn)column, column % 2 == 0 ? CellState.PhantomCell : CellState.ShiftCell);
        var (plant, _) = Plant();
        plant.maxHP = 10_000;
        plant.nowHP = 1000;
        lawn.Host.RunFrames(2);
        // Eight ghostly cells of both kinds less five cleaned leave three, and 5 × 500 lifts 1000
        // to 3500.
        int left = lawn.Level.Cells.Count(c => c.cellState is CellState.PhantomCell or CellState.ShiftCell);
        Assert.Equal((3, 3500f), (left, plant.nowHP));
    }

    [Fact]
    public void The_emergency_clean_with_no_ghostly_cell_only_spends_its_rest_and_never_dries_the_water_under_a_nut()
    {
        TechTreeStaticManager.ShiftNutSkill_4 = true;
        var (plant, nut) = Plant();
        plant.nowHP = 1000;
        lawn.Host.RunFrames(2);
        Assert.Equal(1000, plant.nowHP);
        Assert.True(nut.Skill_4_SkillTimer < -170);

        // Setting the timer to zero ends the rest at once so the skill can fire again. This time
        // there is one ghostly cell, worth 500, and the pool under the nut must be left as it is.
        nut.Skill_4_SkillTimer = 0;
        plant.IsWaterSurvive = true;
        lawn.SetState(CellLine.Third, CellColumn.Four, CellState.Pool);
        lawn.SetState(CellLine.First, CellColumn.Two, CellState.PhantomCell);
        lawn.Host.RunFrames(2);
        Assert.Equal(CellState.Grass, lawn.StateOf(CellLine.First, CellColumn.Two));
        Assert.Equal(CellState.Pool, lawn.StateOf(CellLine.Third, CellColumn.Four));
        Assert.Equal(1500, plant.nowHP);
    }
}
