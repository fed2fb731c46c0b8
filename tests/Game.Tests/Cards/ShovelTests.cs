/*
 * Drives the shovel with simulated keys, clicks and frames, then checks the static held flag
 * together with the plants and the slot objects. Each test gets its level from WithPlants, picks
 * the shovel up with Q or through the slot, clicks, and reads the outcome. A dig is settled by a
 * probe at a contact step and not inside the click, so the dig tests let a short time run before
 * they assert.
 */
namespace Game.Tests.Cards;

/// <summary>The shovel: taken up by "q" or its slot, put back by either or a right click, and one plant per pick-up.</summary>
public class ShovelTests
{
    /// <summary>
    /// The caller owns the returned level and has to dispose it. Both plantings are asserted here,
    /// so a plant found missing later in a test was removed by that test.
    /// </summary>
    private static CardLevel WithPlants(out CellScript a, out CellScript b)
    {
        var level = new CardLevel(NowDifficulty.Easy);
        level.StartReady(1000, PlantType.SunFlower, PlantType.PeaShooter);
        a = level.Cell(CellLine.Second, CellColumn.Three);
        b = level.Cell(CellLine.Third, CellColumn.Three);
        Assert.NotNull(level.Plant(PlantType.SunFlower, a));
        Assert.NotNull(level.Plant(PlantType.PeaShooter, b));
        return level;
    }

    [Fact]
    public void QTakesTheShovelUpAndPutsItBack()
    {
        using var level = WithPlants(out _, out _);
        level.Host.PressKey(Key.Q);
        Assert.True(LevelStaticManager.IsUsingShovel);
        Assert.True(level.Shovel.MoveShovel!.ActiveSelf);
        // The slot's own object goes inactive while the shovel is held, and is active again once
        // it is put back.
        Assert.False(level.Shovel.Shovel!.ActiveSelf);

        level.Host.PressKey(Key.Q);
        Assert.False(LevelStaticManager.IsUsingShovel);
        Assert.Equal(1, level.Shovel.ExitAudio!.PlayCount);
        Assert.True(level.Shovel.Shovel.ActiveSelf);
    }

    [Fact]
    public void TheSlotTakesItUpAndARightClickPutsItBack()
    {
        using var level = WithPlants(out _, out _);
        level.ClickUI(level.Shovel.GameObject);
        Assert.True(LevelStaticManager.IsUsingShovel);
        level.Host.Click(new Vector2(640, 400), button: 1);
        Assert.False(LevelStaticManager.IsUsingShovel);
    }

    [Fact]
    public void QDoesNothingWhileAPlantIsHeldOrTheGameIsPaused()
    {
        using var level = WithPlants(out _, out _);
        // WithPlants has just spent the sunflower card, so it must finish cooling before it can be
        // picked up again.
        level.Host.RunUntil(() => level.Card(PlantType.SunFlower).cardState == CardState.Ready, 60 * 20, "sunflower ready");
        level.ClickCard(PlantType.SunFlower);
        level.Host.PressKey(Key.Q);
        Assert.False(LevelStaticManager.IsUsingShovel);

        // The right click empties the hand first; otherwise the held plant alone could block Q and
        // the pause would go untested.
        level.Host.Click(new Vector2(640, 400), button: 1);
        LevelStaticManager.IsLevelPaused = true;
        level.Host.PressKey(Key.Q);
        Assert.False(LevelStaticManager.IsUsingShovel);
    }

    [Fact]
    public void ADigRemovesThePlantAndReturnsTheShovel()
    {
        using var level = WithPlants(out var a, out _);
        var plant = a.currectPlant;
        level.Host.PressKey(Key.Q);
        level.ClickCell(a);
        level.Host.RunSeconds(0.1f);

        // The engine's == treats a destroyed object as null although the variable still holds a
        // reference, so Assert.Null would fail here. The next line can use it, because the cell
        // has dropped its link.
        Assert.True(plant == null);
        Assert.Null(a.currectPlant);
        Assert.False(LevelStaticManager.IsUsingShovel);
        Assert.True(level.Shovel.Shovel!.ActiveSelf);
    }

    [Fact]
    public void AClickOnAnEmptyCellKeepsTheShovelHeld()
    {
        using var level = WithPlants(out _, out _);
        level.Host.PressKey(Key.Q);
        // WithPlants fills only column three of lines two and three, so this cell is empty and the
        // click finds nothing to dig.
        level.ClickCell(level.Cell(CellLine.Fifth, CellColumn.Nine));
        level.Host.RunSeconds(0.1f);
        Assert.True(LevelStaticManager.IsUsingShovel);
    }

    [Fact]
    public void ADisabledPlantIsNeverDugUp()
    {
        using var level = WithPlants(out var a, out _);
        var plant = a.currectPlant!;
        plant.plantState = PlantState.Disable;
        level.Host.PressKey(Key.Q);
        level.ClickCell(a);
        level.Host.RunSeconds(0.1f);

        Assert.True(plant != null);
        Assert.Same(plant, a.currectPlant);
        Assert.True(LevelStaticManager.IsUsingShovel);
    }

    [Fact]
    public void ALilyPadUnderAPlantNeedsASecondDig()
    {
        using var level = WithPlants(out _, out _);
        var cell = level.Cell(CellLine.Fourth, CellColumn.Five);
        // The level holds no lily pad card, so the cell is made a pool cell by hand and the pad is
        // put in through PlantPlant.
        cell.cellState = CellState.Pool;
        var pad = EngineObject.Instantiate(CardBankContent.PlantTemplate(PlantType.LilyPad), cell.Transform.Position)!.GetComponent<Plant>()!;
        cell.PlantPlant(pad, false, false);
        level.Host.RunFrames(3);
        Assert.True(cell.IsHasLilyPad);
        level.Host.RunUntil(() => level.Card(PlantType.PeaShooter).cardState == CardState.Ready, 60 * 20, "pea shooter ready");
        var pea = level.Plant(PlantType.PeaShooter, cell);
        Assert.Equal(PlantType.PeaShooter, pea!.plantType);

        level.Host.PressKey(Key.Q);
        level.ClickCell(cell);
        level.Host.RunSeconds(0.1f);
        Assert.True(pea == null);
        Assert.True(pad != null);
        Assert.False(LevelStaticManager.IsUsingShovel);

        // The first dig put the shovel back, so this Q picks it up again instead of returning it.
        level.Host.PressKey(Key.Q);
        level.ClickCell(cell);
        level.Host.RunSeconds(0.1f);
        Assert.True(pad == null);
    }

    [Fact]
    public void ProbesFromQuickClicksDigUpOnePlantPerPickUp()
    {
        using var level = WithPlants(out var a, out var b);
        var first = a.currectPlant;
        var second = b.currectPlant;
        level.Host.PressKey(Key.Q);

        // At a high frame rate two clicks fit between two contact steps, so two probes wait at once.
        var host = level.Host;
        // Each click below takes two frames, so both together last four fifths of a fixed step.
        host.FrameDelta = Time.FixedDeltaTime / 5;
        // Starts just after a contact step: the offset is below 0.9 of a frame, or 0.18 of a step.
        // Adding the four click frames gives at most 0.98 of a step, so no contact step falls
        // between the two clicks.
        host.RunUntil(() => Time.GameTime % Time.FixedDeltaTime < host.FrameDelta * 0.9f, 20, "a contact step");
        foreach (var cell in new[] { a, b })
        {
            host.MovePointerToWorld(cell.Transform.Position);
            host.SetButton(0, true);
            host.RunFrame();
            host.SetButton(0, false);
            host.RunFrame();
        }
        host.RunSeconds(0.2f);

        Assert.True(first == null);
        // The second probe was already waiting when the first one dug, so it must find the pick-up
        // spent.
        Assert.True(second != null);
        Assert.Same(second, b.currectPlant);
        Assert.False(LevelStaticManager.IsUsingShovel);
    }
}
