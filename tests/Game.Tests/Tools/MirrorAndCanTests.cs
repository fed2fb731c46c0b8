/*
 * Covers the two props that need clicks on the lawn after E: the mirror, which takes a plant and
 * then a cell for its clone, and the watering can, which pours where the click lands. Tests read
 * the tool's own fields as well as the cells, because a refused action shows up as a tool still in
 * use and not cooling. Long waits are simulated, and their sums are chosen to fall just before and
 * just after a charge or cooldown ends.
 */
using Game.Tests.Cards;

namespace Game.Tests.Tools;

/// <summary>The mirror's clones and its recomputed cooldown; the watering can's charges, heal and hurried timers.</summary>
public class MirrorAndCanTests
{
    /// <summary>
    /// The whole mirror gesture without checks, so it serves both clones that succeed and clones
    /// that are refused. The source cell must already hold a plant; the 0.1 s between the clicks
    /// lets the first be judged before the second.
    /// </summary>
    private static void Clone(ToolLevel level, CellScript from, CellScript to)
    {
        level.Host.PressKey(Key.E);
        level.ClickCell(from);
        level.Host.RunSeconds(0.1f);
        level.ClickCell(to);
        level.Host.RunSeconds(1);
    }

    [Theory]
    [InlineData(PlantType.SunFlower, 72)]
    [InlineData(PlantType.PeaShooter, 77)]
    [InlineData(PlantType.Wallnut, 80)]
    public void TheMirrorClonesAPlantForFreeAndCoolsByItsCostAndCooldown(PlantType kind, float cooldown)
    {
        using var level = new ToolLevel(ChangePropKind.Mirror, kind);
        var mirror = level.Tool<Mirror>();
        var from = level.Cell(CellLine.Second, CellColumn.Two);
        var to = level.Cell(CellLine.Fourth, CellColumn.Six);
        var plant = level.Plant(kind, from);
        // Set after planting, so a sun cost taken for the clone would show as less than 1000.
        CardLevel.Sun = 1000;

        level.Host.PressKey(Key.E);
        Assert.True(mirror.FollowMirror!.ActiveSelf);
        level.ClickCell(from);
        level.Host.RunSeconds(0.1f);
        Assert.Same(plant, mirror.TargetPlant);
        Assert.True(mirror.TargetAnnex != null);
        level.ClickCell(to);
        level.Host.RunSeconds(1);

        var clone = to.currectPlant;
        Assert.NotNull(clone);
        Assert.Equal(kind, clone.plantType);
        Assert.NotSame(plant, clone);
        Assert.Equal(PlantState.Enable, clone.plantState);
        Assert.Equal(1000, CardLevel.Sun);
        Assert.True(mirror.IsCooling);
        // Compared exactly: the mirror works its cooldown out anew for the cloned kind, so each
        // row expects its own number.
        Assert.Equal(cooldown, mirror.coolingTime);
        Assert.False(LevelStaticManager.IsUsingSecondProp);
        Assert.True(mirror.TargetAnnex == null);

        level.Host.PressKey(Key.E);
        Assert.False(LevelStaticManager.IsUsingSecondProp);
        Assert.Equal(1, mirror.source!.PlayCount);
        // One second has already run since the drop. For the sunflower that makes 1 + 70 = 71 s,
        // still cooling, and then 72.5 s, ready.
        level.Host.RunSeconds(cooldown - 2);
        Assert.True(mirror.IsCooling);
        level.Host.RunSeconds(1.5f);
        Assert.False(mirror.IsCooling);
    }

    /// <summary>
    /// A click on a plant leaves a probe that judges on the next physics step, and one frame in six at 60
    /// frames a second runs none. A mirror put back in such a frame must not come back later holding that
    /// plant, ready to clone it with the first click, nor be taken again (in the same frame) holding it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMirrorPutBackJustAfterAClickOnAPlantIsNotLeftHoldingIt(bool takenAgain)
    {
        // Tries the six possible places of the click in the cycle of physics steps, with a fresh
        // level for each, since the late verdict shows only in some of them.
        for (int phase = 0; phase < 6; phase++)
        {
            using var level = new ToolLevel(ChangePropKind.Mirror, PlantType.SunFlower);
            var mirror = level.Tool<Mirror>();
            var from = level.Cell(CellLine.Second, CellColumn.Two);
            level.Plant(PlantType.SunFlower, from);
            level.Host.PressKey(Key.E);
            level.Host.RunFrames(phase);

            level.Host.MovePointerToWorld(from.Transform.Position);
            level.Host.SetButton(0, true);
            level.Host.RunFrame();
            level.Host.SetButton(0, false);
            // The right click comes one frame after the left, while the plant's probe may still be
            // unjudged. In the second case E goes down in this same frame, so the mirror is put
            // back and taken again at once.
            level.Host.SetButton(1, true);
            level.Host.SetKey(Key.E, takenAgain);
            level.Host.RunFrame();
            level.Host.SetButton(1, false);
            level.Host.SetKey(Key.E, false);
            level.Host.RunSeconds(0.1f);

            Assert.Equal(takenAgain, LevelStaticManager.IsUsingSecondProp);
            // Checked after a further 0.1 s, by which time a late probe would have been judged and
            // the plant would show up here.
            Assert.True(mirror.TargetPlant == null, $"phase {phase}: the mirror holds the plant clicked before it was put back");
            Assert.True(mirror.TargetAnnex == null);
        }
    }

    [Fact]
    public void ACostOf125AndACardCooldownOf7Point5GiveAnEightySevenSecondCooldown()
    {
        using var level = new ToolLevel(ChangePropKind.Mirror, PlantType.SunFlower, PlantType.TwinsSunFlower);
        // Set by hand so the expected number does not depend on the card's own cooldown. It must
        // come before ResetCoolingTime, which reads it.
        level.Cards.Card(PlantType.TwinsSunFlower).cdTime = 7.5f;
        var mirror = level.Tool<Mirror>();
        // Called directly, with no clone made, so only the calculation is under test.
        mirror.ResetCoolingTime(PlantType.TwinsSunFlower);
        Assert.Equal(87, mirror.coolingTime);
    }

    [Fact]
    public void TheMirrorRefusesAnOccupiedCellForAPlantThatOccupiesOne()
    {
        using var level = new ToolLevel(ChangePropKind.Mirror, PlantType.SunFlower, PlantType.PeaShooter);
        var mirror = level.Tool<Mirror>();
        var from = level.Cell(CellLine.Second, CellColumn.Two);
        var to = level.Cell(CellLine.Second, CellColumn.Three);
        level.Plant(PlantType.SunFlower, from);
        var pea = level.Plant(PlantType.PeaShooter, to);

        Clone(level, from, to);

        Assert.Same(pea, to.currectPlant);
        // A refusal keeps the mirror in use and starts no cooldown, so the player may click
        // another cell.
        Assert.True(LevelStaticManager.IsUsingSecondProp);
        Assert.False(mirror.IsCooling);
    }

    [Fact]
    public void ACloneThatDoesNotOccupyItsCellLeavesTheCellsPlantInPlace()
    {
        using var level = new ToolLevel(ChangePropKind.Mirror, PlantType.SunFlower);
        var pool = level.Cell(CellLine.Third, CellColumn.Two);
        pool.cellState = CellState.Pool;
        // A lily pad occupies no cell, which is why its clone may join the sunflower where the
        // previous test's sunflower clone was turned away.
        var pad = pool.PlantPlant(CardBankContent.PlantTemplate(PlantType.LilyPad), false)!;
        var to = level.Cell(CellLine.Fourth, CellColumn.Five);
        var flower = level.Plant(PlantType.SunFlower, to);
        level.Host.RunFrames(2);

        Clone(level, pool, to);

        Assert.Same(flower, to.currectPlant);
        // Leaving out the original pad proves that a new one was made and not the old one moved.
        Assert.Contains(to.Plants(), p => p.plantType == PlantType.LilyPad && p != pad);
        Assert.True(level.Tool<Mirror>().IsCooling);
    }

    [Fact]
    public void TheCanGainsAChargeEveryFortySecondsUpToThreeAndCoolsThirtySecondsAfterItsLast()
    {
        using var level = new ToolLevel(ChangePropKind.WateringCan, PlantType.SunFlower);
        var can = level.Tool<WateringCan>();
        Assert.Equal(0, can.UseWateringCanTimes);
        level.Idle(40.1f);
        Assert.Equal(1, can.UseWateringCanTimes);
        Assert.True(can.Time_1!.ActiveSelf);
        Assert.False(can.Time_2!.ActiveSelf);
        // 40.1 + 80 = 120.1 s gives the third charge. The 45 s after that would be enough for a
        // fourth, so a count that stays at 3 shows the cap.
        level.Idle(80);
        Assert.Equal(3, can.UseWateringCanTimes);
        level.Idle(45);
        Assert.Equal(3, can.UseWateringCanTimes);
        Assert.Equal("3", can.UseTimesText!.Text);

        var cell = level.Cell(CellLine.Third, CellColumn.Four);
        // i is the number of charges left after each pour: 2, 1, then 0. Only the last one starts
        // the cooldown checked below.
        for (int i = 2; i >= 0; i--)
        {
            level.Host.PressKey(Key.E);
            level.Host.RunSeconds(0.6f);
            level.ClickCell(cell);
            level.Host.RunFrames(2);
            Assert.Equal(i, can.UseWateringCanTimes);
        }
        Assert.True(can.IsCooling);
        Assert.False(can.Time_1.ActiveSelf);
        level.Host.PressKey(Key.E);
        Assert.Equal(1, can.source!.PlayCount);
        level.Host.RunSeconds(29.5f);
        Assert.True(can.IsCooling);
        level.Host.RunSeconds(0.6f);
        Assert.False(can.IsCooling);
        // The end of the cooldown brings a charge with it: at about 30.1 s the can already holds
        // one, without the 40 s wait.
        Assert.Equal(1, can.UseWateringCanTimes);
    }

    [Fact]
    public void TheCansNumbersCountTowardItsNextChargeAndShowItsCooldownOnceEmpty()
    {
        using var level = new ToolLevel(ChangePropKind.WateringCan, PlantType.SunFlower);
        var can = level.Tool<WateringCan>();
        var numbers = can.Transform.Find("PropCdText")!.GameObject.GetComponent<Label>()!;
        level.Host.PressKey(Key.F3);
        level.Host.RunFrames(1);
        // With no charge the label counts against 30; once there is one it counts towards the next
        // against 40.
        Assert.Equal("0/30", numbers.Text);

        level.Host.RunUntil(() => can.UseWateringCanTimes == 1, 60 * 45, "a charge");
        // The half second keeps the reading away from a whole-second edge, where one frame could
        // change the number.
        level.Host.RunSeconds(20.5f);
        Assert.Equal("20/40", numbers.Text);

        level.Host.PressKey(Key.E);
        level.Host.RunSeconds(0.6f);
        level.ClickCell(level.Cell(CellLine.Third, CellColumn.Four));
        level.Host.RunSeconds(5.5f);
        // The 20 s already counted towards the next charge are dropped when the can empties: the
        // label starts again from zero against 30 and reads 5.
        Assert.Equal("5/30", numbers.Text);
    }

    [Fact]
    public void AnEmptyCanCanStillBeUsedOnceAndThenCools()
    {
        using var level = new ToolLevel(ChangePropKind.WateringCan, PlantType.SunFlower);
        var can = level.Tool<WateringCan>();
        // Used at zero charges. The pour starts the cooldown as a last charge would, and the count
        // is 1 after 30.1 s, so the extra use leaves no debt.
        level.Host.PressKey(Key.E);
        level.Host.RunSeconds(0.6f);
        level.ClickCell(level.Cell(CellLine.Third, CellColumn.Four));
        level.Host.RunFrames(2);
        Assert.True(can.IsCooling);
        level.Host.RunSeconds(30.1f);
        Assert.Equal(1, can.UseWateringCanTimes);
    }

    [Fact]
    public void WaterHealsByMostOfAPlantsHealthAndHurriesItsOwnTimer()
    {
        using var level = new ToolLevel(ChangePropKind.WateringCan, PlantType.SunFlower, PlantType.Wallnut);
        var nut = level.Plant(PlantType.Wallnut, level.Cell(CellLine.Third, CellColumn.Four));
        var flower = level.Plant(PlantType.SunFlower, level.Cell(CellLine.Third, CellColumn.Five));
        var far = level.Plant(PlantType.SunFlower, level.Cell(CellLine.First, CellColumn.Nine));
        // Lowered after planting. The wall-nut needs room to heal, and the far flower, out of
        // reach of the water, must keep exactly 10.
        nut.nowHP = 100;
        far.nowHP = 10;
        var logic = flower.GetComponent<SunFlowerLogic>()!;
        // Kept from before the watering: a longer wait afterwards shows that the flower produced
        // within the second that follows.
        float bornTime = logic.bornTime;

        level.Host.PressKey(Key.E);
        level.Host.RunSeconds(0.6f);
        // Halfway between two neighbouring cells, so one pour reaches both plants.
        level.ClickWorld((nut.Transform.Position + flower.Transform.Position) / 2);
        level.Host.RunSeconds(1);

        // Healing is 80% of maximum health plus a flat 666. A plant at 100 with a maximum of 1000
        // would end at 1566. The last argument compares to one decimal place.
        Assert.Equal(100 + nut.maxHP * 0.8f + 666, nut.nowHP, 1);
        Assert.Equal(10, far.nowHP);
        // A production sets the flower's next wait a little longer.
        Assert.True(logic.bornTime > bornTime);
    }
}
