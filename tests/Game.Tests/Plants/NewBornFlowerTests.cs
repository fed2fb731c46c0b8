/*
 * Tests a flower that grows petals on a timer and spends them to turn damaged cells around it back
 * to grass. NewFlowerProduceTimer drives growth, FlowerNumber counts the petals grown and
 * UsedFlowerNumber those spent, with four as the limit in normal play. A repair takes
 * RecoverLength, during which NowIsRecovering is set and RecoverCell holds the target, and the
 * petal is charged when it lands. Tests either wait out the real interval or push the timer far
 * ahead to get a petal at once.
 */
using Game.Tests.Zombies;

namespace Game.Tests.Plants;

/// <summary>The new-born flower: its petals, the cells it turns back to grass and the petals that costs.</summary>
public sealed class NewBornFlowerTests
{
    /// <summary>
    /// Returns the flower before any frame has run. Tests that change cells or timers run a frame
    /// first, so that the plant is set up by then.
    /// </summary>
    private static NewBornFlower Flower(BattleLawn lawn, CellLine line = CellLine.Third, CellColumn column = CellColumn.Five) =>
        lawn.Plant(NewBornFlowerContent.Template, line, column).GetComponent<NewBornFlower>()!;

    [Theory]
    [InlineData(false, 8f)]
    [InlineData(true, 4f)]
    public void With_no_damaged_cell_around_it_grows_a_petal_at_each_interval_and_keeps_up_to_four(bool secondSkill, float interval)
    {
        using var lawn = new BattleLawn();
        TechTreeStaticManager.NewBornFlowerSkill_2 = secondSkill;
        var flower = Flower(lawn);
        // Brackets the interval: nothing has grown a tenth of a second before it ends, and one
        // petal is there a tenth after.
        lawn.Host.RunSeconds(interval - 0.1f);
        Assert.Equal(0, flower.FlowerNumber);
        Assert.False(flower.FirstHB!.Enabled);
        lawn.Host.RunSeconds(0.2f);
        Assert.Equal(1, flower.FlowerNumber);
        Assert.True(flower.FirstHB.Enabled);
        Assert.False(flower.SecondHB!.Enabled);
        // Six more intervals would bring the total to seven petals, so the four found here show
        // the cap.
        lawn.Host.RunSeconds(interval * 6);
        Assert.Equal(4, flower.FlowerNumber);
        Assert.Equal(0, flower.UsedFlowerNumber);
        Assert.True(flower.FourthHB!.Enabled);
    }

    [Fact]
    public void Watering_it_grows_one_petal_at_the_next_frame()
    {
        using var lawn = new BattleLawn();
        var flower = Flower(lawn);
        lawn.Host.RunFrame();
        // Far more than one interval is added, yet a single petal grows and the timer returns to
        // about zero, so the surplus is dropped and not carried over.
        flower.NewFlowerProduceTimer += 999;
        lawn.Host.RunFrame();
        Assert.Equal(1, flower.FlowerNumber);
        Assert.Equal(0, flower.NewFlowerProduceTimer, 2);
    }

    [Fact]
    public void It_repairs_its_own_cell_then_above_below_and_right_spending_a_petal_each_and_watering_the_grass()
    {
        using var lawn = new BattleLawn();
        var flower = Flower(lawn);
        // The expected order of repair: own cell, above, below, right. The loop further down
        // relies on the indices of this array.
        var order = new[]
        {
            lawn.Cell(CellLine.Third, CellColumn.Five), lawn.Cell(CellLine.Second, CellColumn.Five),
            lawn.Cell(CellLine.Fourth, CellColumn.Five), lawn.Cell(CellLine.Third, CellColumn.Six),
        };
        var left = lawn.Cell(CellLine.Third, CellColumn.Four);
        lawn.Host.RunFrame();
        // Skips the flower's own cell, which is damaged separately below, and adds the left one,
        // which should still be waste once the petals are gone. The low water makes the refill to
        // 100 visible.
        foreach (var c in order.Skip(1).Append(left))
        {
            c.ShiftState(CellState.Wasteland);
            c.CellWater = 10;
        }
        // Mixes wilted and waste cells, so both kinds of damage are shown to be repaired and
        // neither jumps the queue.
        order[2].ShiftState(CellState.Wilt);
        order[0].cellState = CellState.Wilt;
        for (int i = 0; i < order.Length; i++)
        {
            // Gives one petal per pass, so exactly one repair can happen before the checks.
            flower.NewFlowerProduceTimer = 999;
            lawn.Host.RunSeconds(NewBornFlowerContent.RecoverLength + 0.2f);
            Assert.Equal(CellState.Grass, order[i].cellState);
            Assert.Equal(100, order[i].CellWater);
            Assert.Equal(i + 1, flower.UsedFlowerNumber);
            // Cells later in the order must still be damaged, which proves the sequence and not
            // just the final result.
            for (int j = i + 1; j < order.Length; j++)
                Assert.NotEqual(CellState.Grass, order[j].cellState);
        }
        // Ten seconds is longer than the eight-second interval, so a flower still able to grow
        // would have had a petal for the left cell.
        lawn.Host.RunSeconds(10);
        Assert.Equal(CellState.Wasteland, left.cellState);
        Assert.Equal(4, flower.UsedFlowerNumber);
    }

    [Fact]
    public void With_four_petals_spent_it_withers_and_its_spent_petals_are_put_out_of_sight()
    {
        using var lawn = new BattleLawn();
        var flower = Flower(lawn);
        lawn.Host.RunFrame();
        // Five damaged cells against four petals. The last one lies two columns to the left and
        // must still be waste at the end.
        var damaged = new[]
        {
            lawn.Cell(CellLine.Second, CellColumn.Five), lawn.Cell(CellLine.Fourth, CellColumn.Five),
            lawn.Cell(CellLine.Third, CellColumn.Six), lawn.Cell(CellLine.Third, CellColumn.Four),
            lawn.Cell(CellLine.Third, CellColumn.Three),
        };
        foreach (var c in damaged)
            c.ShiftState(CellState.Wasteland);
        // After 17 seconds petals have grown at about 8 and 16, and both are already spent because
        // damaged cells were waiting for them.
        lawn.Host.RunSeconds(8 * 2 + 1);
        Assert.Equal(2, flower.UsedFlowerNumber);
        // Spent petals move to the Default sorting layer, which hides them, while the third is not
        // spent yet and keeps its own layer.
        Assert.Equal("Default", flower.FirstHB!.SortingLayerName);
        Assert.Equal("Default", flower.SecondHB!.SortingLayerName);
        Assert.NotEqual("Default", flower.ThirdHB!.SortingLayerName);
        lawn.Host.RunSeconds(8 * 2);
        Assert.Equal(4, flower.UsedFlowerNumber);
        lawn.Host.RunSeconds(10);
        Assert.Equal(4, flower.UsedFlowerNumber);
        Assert.Equal(CellState.Wasteland, damaged[4].cellState);
        Assert.True(flower.animator!.GetBool("g5"));
        Assert.Equal("Withered", flower.animator.CurrentStateName);
        Assert.Equal("Default", flower.FourthHB!.SortingLayerName);
    }

    [Fact]
    public void A_cell_that_turned_back_before_the_repair_landed_costs_no_petal()
    {
        using var lawn = new BattleLawn();
        var flower = Flower(lawn);
        var above = lawn.Cell(CellLine.Second, CellColumn.Five);
        lawn.Host.RunFrame();
        above.ShiftState(CellState.Wilt);
        flower.NewFlowerProduceTimer = 999;
        lawn.Host.RunFrames(3);
        // Makes sure that the repair is under way, so the change to grass below falls between its
        // start and its landing.
        Assert.True(flower.NowIsRecovering);
        above.ShiftState(CellState.Grass);
        lawn.Host.RunSeconds(NewBornFlowerContent.RecoverLength + 0.2f);
        Assert.Equal(0, flower.UsedFlowerNumber);
        Assert.False(flower.NowIsRecovering);
        // The target must be released even though nothing was repaired, or the flower would stay
        // tied to this cell.
        Assert.Null(flower.RecoverCell);
    }

    [Fact]
    public void With_its_first_skill_about_a_quarter_of_the_repairs_keep_their_petal()
    {
        using var lawn = new BattleLawn();
        TechTreeStaticManager.NewBornFlowerSkill_1 = true;
        var flower = Flower(lawn);
        var above = lawn.Cell(CellLine.Second, CellColumn.Five);
        lawn.Host.RunFrame();
        // Stops the flower's own updates, so the direct calls to Recover are the ones that spend
        // petals.
        flower.Enabled = false;
        const int repairs = 400;
        for (int i = 0; i < repairs; i++)
        {
            // Damages the cell again on each pass, because a repair that lands on grass costs no
            // petal and would count as kept.
            above.cellState = CellState.Wasteland;
            flower.RecoverCell = above;
            flower.Recover();
        }
        int kept = repairs - flower.UsedFlowerNumber;
        // The outcome is random, so a range is checked: about 100 of 400 are expected, and 72 to
        // 136 are accepted.
        Assert.InRange(kept, repairs * 0.18, repairs * 0.34);
    }

    [Fact]
    public void Held_in_the_hand_it_repairs_nothing()
    {
        using var lawn = new BattleLawn();
        var own = lawn.Cell(CellLine.Third, CellColumn.Five);
        own.ShiftState(CellState.Wasteland);
        // Creates the flower straight from its template over the damaged cell without planting it.
        // Ten seconds would be enough for a planted one to grow a petal and use it.
        var held = Component.Instantiate(NewBornFlowerContent.Template, own.Transform.Position)!.GetComponent<NewBornFlower>()!;
        lawn.Host.RunSeconds(10);
        Assert.Equal(CellState.Wasteland, own.cellState);
        Assert.Equal(0, held.UsedFlowerNumber);
    }
}
