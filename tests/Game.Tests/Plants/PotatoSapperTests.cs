/*
 * Follows potato sappers on a bare battle lawn: how soon and where they lay mini mines, how many
 * they keep, and what their death does. A sapper's mines are found through the FromSapper
 * reference that each mine carries, and are compared with the sapper's own counter and icons. Most
 * tests let time pass; two push state by hand, by raising ProduceTimer or by setting health to
 * zero. Each test has its own lawn, but skill flags and the serial number counter are static and
 * outlive it.
 */
using Game.Tests.Zombies;

namespace Game.Tests.Plants;

/// <summary>The potato sapper: the mines it keeps ahead of it, where it lays them, its icons and its death blast.</summary>
public sealed class PotatoSapperTests : IDisposable
{
    private readonly BattleLawn lawn = new();

    public void Dispose() => lawn.Dispose();

    private PotatoSapper Sapper(CellLine line, CellColumn column) =>
        lawn.Plant(PotatoSapperContent.Template, line, column).GetComponent<PotatoSapper>()!;

    private List<MiniPotatoMine> MinesOf(PotatoSapper sapper) =>
        lawn.All<MiniPotatoMine>().Where(m => m.FromSapper == sapper).ToList();

    private static bool[] Icons(PotatoSapper sapper) =>
        [sapper.Mine1!.ActiveSelf, sapper.Mine2!.ActiveSelf, sapper.Mine3!.ActiveSelf, sapper.Mine4!.ActiveSelf];

    [Fact]
    public void A_sapper_lays_its_first_mine_at_once_and_keeps_no_more_than_four_out_showing_how_many_are_left()
    {
        var sapper = Sapper(CellLine.Third, CellColumn.Two);
        lawn.Host.RunFrame();
        Assert.Equal([true, true, true, true], Icons(sapper));
        for (int laid = 1; laid <= PotatoSapper.MostMines; laid++)
        {
            lawn.Host.RunUntil(() => MinesOf(sapper).Count == laid, 60 * 16, $"mine {laid} is laid");
            lawn.Host.RunFrame();
            Assert.Equal(laid, sapper.MiniPotatoMineNumber);
            // Icons go out from the first one on: after two mines they read false, false, true,
            // true, so the lit ones equal the mines still to come.
            Assert.Equal(Enumerable.Range(0, 4).Select(i => i >= laid).ToArray(), Icons(sapper));
            if (laid == 1)
                Assert.True(lawn.Seconds < 2);
        }
        // Thirty seconds would be enough for further mines at some nine seconds each, so an
        // unchanged count shows the limit at work.
        lawn.Host.RunSeconds(30);
        Assert.Equal(PotatoSapper.MostMines, MinesOf(sapper).Count);
        foreach (var mine in MinesOf(sapper))
        {
            var plant = mine.GetComponent<Plant>()!;
            // A laid mine is a child of its cell, and the cell points back to it. Both links and
            // the occupied flag have to agree, or the cell could be planted on twice.
            var cell = plant.Transform.Parent!.GameObject.GetComponent<CellScript>()!;
            Assert.Same(plant, cell.currectPlant);
            Assert.True(cell.hasPlantOnTheCell);
            Assert.Equal(PlantState.Enable, plant.plantState);
        }

        // The loss of a mine must lower the count and light the last icon again, which frees a
        // place for the next one.
        MinesOf(sapper)[0].GetComponent<Plant>()!.nowHP = 0;
        lawn.Host.RunSeconds(1);
        Assert.Equal(3, MinesOf(sapper).Count);
        Assert.Equal([false, false, false, true], Icons(sapper));
        lawn.Host.RunUntil(() => MinesOf(sapper).Count == 4, 60 * 16, "the lost mine is replaced");
    }

    /// <summary>
    /// The sapper stands on the third line in column two. Cells are "line,column" (0-based), each
    /// with how it is made unfit: P a plant, T a tombstone, C a crater, W wasteland, O pool; F makes
    /// it a phantom cell, where mines may still go.
    /// </summary>
    [Theory]
    [InlineData("", "2,2")]
    [InlineData("2,2P", "1,2")]
    [InlineData("2,2P 1,2T", "3,2")]
    [InlineData("2,2C 1,2W 3,2O", "2,3")]
    [InlineData("2,2P 1,2P 3,2P 2,3P 1,3P 3,3P", "2,4")]
    [InlineData("2,2P 1,2P 3,2P 2,3P 1,3P 3,3P 2,4T 1,4P", "3,4")]
    [InlineData("2,2P 1,2P 3,2P 2,3P 1,3P 3,3P 2,4P 1,4P 3,4P", "")]
    [InlineData("2,2F", "2,2")]
    [InlineData("2,0P 1,1P 3,1P", "2,2")]
    public void A_sapper_lays_on_the_first_fit_cell_ahead_nearest_column_first_then_its_own_line_then_above_and_below(string unfit, string expected)
    {
        // The sapper itself is at "2,1", so "2,2" is the cell just ahead. For "2,2P 1,2T" its own
        // line is taken and the cell above has a tombstone, so the mine goes to "3,2". Once that
        // whole column is unfit, the next column is tried in the same order. The last row shows
        // that plants beside and behind the sapper do not matter.
        foreach (var entry in unfit.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // The last character is the kind of obstacle and the rest is the cell: "2,3P" gives 2
            // and 3, then P.
            var parts = entry[..^1].Split(',');
            var cell = lawn.Cell((CellLine)int.Parse(parts[0]), (CellColumn)int.Parse(parts[1]));
            switch (entry[^1])
            {
                case 'P':
                    lawn.Plant(SunFlowerContent.Template, cell.cellLine, cell.cellColumn);
                    break;
                case 'T':
                    NightLevelMechanism.PlaceTombstone(LevelTemplates.Tombstone1, cell, false);
                    break;
                case 'C':
                    cell.IsCrater = true;
                    break;
                case 'W':
                    cell.cellState = CellState.Wasteland;
                    break;
                case 'O':
                    cell.cellState = CellState.Pool;
                    break;
                case 'F':
                    cell.cellState = CellState.PhantomCell;
                    break;
            }
        }
        // The obstacles get a frame on the lawn before the sapper arrives and looks for a cell.
        lawn.Host.RunFrame();
        var sapper = Sapper(CellLine.Third, CellColumn.Two);
        lawn.Host.RunSeconds(2);
        var laid = MinesOf(sapper);
        // With all nine cells ahead filled, three columns on three lines, the sapper lays nothing;
        // it does not look further along the lawn.
        if (expected.Length == 0)
        {
            Assert.Empty(laid);
            return;
        }
        var plant = Assert.Single(laid).GetComponent<Plant>()!;
        var at = expected.Split(',').Select(int.Parse).ToArray();
        Assert.Equal(((CellLine)at[0], (CellColumn)at[1]), (plant.PlantOnLine, plant.PlantOnColumn));
        Assert.Same(plant, lawn.Cell(plant.PlantOnLine, plant.PlantOnColumn).currectPlant);
    }

    [Theory]
    [InlineData(false, 9, 10.5f)]
    [InlineData(true, 6.5f, 8)]
    public void A_sapper_lays_its_next_mine_about_nine_seconds_later_and_sooner_with_its_second_skill(bool skill, float earliest, float latest)
    {
        TechTreeStaticManager.PotatoSapperSkill_2 = skill;
        var sapper = Sapper(CellLine.Third, CellColumn.Two);
        lawn.Host.RunUntil(() => MinesOf(sapper).Count == 1, 60 * 2, "the first mine");
        // Timing starts at the first mine, which comes almost at once and would otherwise blur the
        // interval. The second one is due 9 to 10.5 seconds later, or 6.5 to 8 with the skill.
        float first = lawn.Seconds;
        lawn.Host.RunUntil(() => MinesOf(sapper).Count == 2, 60 * 16, "the second mine");
        Assert.InRange(lawn.Seconds - first, earliest, latest);
    }

    [Fact]
    public void Watering_a_sapper_makes_it_lay_its_next_mine_at_once_but_never_a_fifth()
    {
        var sapper = Sapper(CellLine.Third, CellColumn.Two);
        for (int laid = 1; laid <= PotatoSapper.MostMines; laid++)
        {
            lawn.Host.RunFrames(2);
            // The large addition carries the timer past any interval used here, as watering does.
            // Each round must yield exactly one mine, so the surplus is not saved up for a second.
            sapper.ProduceTimer += 999;
            lawn.Host.RunSeconds(1);
            Assert.Equal(laid, MinesOf(sapper).Count);
        }
        // With four mines out the timer is full again, yet the limit holds.
        sapper.ProduceTimer += 999;
        lawn.Host.RunSeconds(1);
        Assert.Equal(PotatoSapper.MostMines, MinesOf(sapper).Count);
    }

    [Fact]
    public void Each_sapper_takes_its_own_odd_serial_number_and_counts_only_its_own_mines()
    {
        // The counter is static and may have been moved by earlier tests, so numbers are checked
        // against its present value. Each sapper advances it by two: from 0 they get 1 and 3.
        int before = StaticPotatoSapper.PotatoSapperNumbers;
        var a = Sapper(CellLine.First, CellColumn.One);
        var b = Sapper(CellLine.Fourth, CellColumn.One);
        lawn.Host.RunFrame();
        Assert.Equal((before + 1, before + 3), (a.PotatoSapperSerialNumber, b.PotatoSapperSerialNumber));
        // Twelve seconds hold the first mine and the one some nine seconds later, but not a third.
        lawn.Host.RunSeconds(12);
        Assert.Equal(2, MinesOf(a).Count);
        Assert.Equal(2, MinesOf(b).Count);
        Assert.Equal((2, 2), (a.MiniPotatoMineNumber, b.MiniPotatoMineNumber));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void With_its_third_skill_a_dying_sapper_blows_up_its_line_and_lays_mines_on_the_free_cells_around_it(bool skill)
    {
        TechTreeStaticManager.PotatoSapperSkill_3 = skill;
        float x = BattleLawn.ColumnX(CellColumn.Four);
        var onLine = Standing(CellLine.Third, x - 0.3f);
        var above = Standing(CellLine.Second, x);
        // The sunflower behind and the tombstone below make two of the four neighbouring cells
        // unfit, which leaves the one above and the one ahead.
        lawn.Plant(SunFlowerContent.Template, CellLine.Third, CellColumn.Three);
        NightLevelMechanism.PlaceTombstone(LevelTemplates.Tombstone1, lawn.Cell(CellLine.Fourth, CellColumn.Four), false);
        var sapper = Sapper(CellLine.Third, CellColumn.Four);
        // A single frame lets the sapper start but not lay its own first mine, which would spoil
        // the empty result expected without the skill.
        lawn.Host.RunFrame();
        sapper.GetComponent<Plant>()!.nowHP = 0;
        lawn.Host.RunSeconds(1);
        Assert.True(sapper == null);
        Assert.Equal(skill ? 5000 - 1800 : 5000, onLine.nowHP);
        Assert.Equal(5000, above.nowHP);
        var laid = lawn.All<MiniPotatoMine>();
        // Mines laid by the death have no owner, since the sapper is gone.
        Assert.All(laid, m => Assert.Null(m.FromSapper));
        // Sorting makes the comparison independent of the order in which the mines were laid.
        // Diagonal cells are not among the expected ones.
        var cells = laid.Select(m => (m.GetComponent<Plant>()!.PlantOnLine, m.GetComponent<Plant>()!.PlantOnColumn)).OrderBy(c => c).ToList();
        Assert.Equal(skill ? [(CellLine.Second, CellColumn.Four), (CellLine.Third, CellColumn.Five)] : [], cells);
    }

    /// <summary>A zombie held where it is put (its walk stopped), with its statistics already set.</summary>
    private Zombie Standing(CellLine line, float x)
    {
        var zombie = lawn.Zombie(NormalZombieContent.Template, line, x);
        zombie.GetComponent<Animator>()!.Enabled = false;
        lawn.Host.RunFrame();
        // Set after the frame, so the zombie's start-up does not overwrite it; 5000 leaves 3200 to
        // read after a blast of 1800.
        zombie.nowHP = 5000;
        return zombie;
    }
}
