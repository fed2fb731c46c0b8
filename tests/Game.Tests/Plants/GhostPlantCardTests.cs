/*
 * Plays the ghost plants through the player's own path: click the card, hold the plant, click a
 * cell. Each test builds its own CardLevel with 1000 sun and disposes of it at the end, then
 * judges by the plant's state, the cell and the sun left.
 */
using Game.Tests.Cards;

namespace Game.Tests.Plants;

/// <summary>The ghost plants handed out by their cards and planted by the player.</summary>
public sealed class GhostPlantCardTests
{
    [Theory]
    [InlineData(PlantType.EquinoxFlower)]
    [InlineData(PlantType.RedDemonEquinoxFlower)]
    [InlineData(PlantType.GhostPumpkin)]
    [InlineData(PlantType.GhostLantern)]
    public void Its_card_hands_out_the_plant_and_plants_it_live_on_the_lawn(PlantType kind)
    {
        using var level = new CardLevel(NowDifficulty.Easy, null, kind);
        level.StartReady(1000, kind);
        var plant = level.Plant(kind, level.Cell(CellLine.Second, CellColumn.Three));
        Assert.NotNull(plant);
        Assert.Equal(kind, plant.plantType);
        Assert.Equal(PlantState.Enable, plant.plantState);
        Assert.Equal(1000 - CardClick.GetTargetPlantTypeNeedSunPoint(kind), CardLevel.Sun);
    }

    [Fact]
    public void A_short_lived_crimson_flower_held_past_its_life_stays_in_the_hand_and_dies_once_planted()
    {
        TechTreeStaticManager.RedDemonEquinoxFlowerSkill_3 = true;
        try
        {
            using var level = new CardLevel(NowDifficulty.Easy, null, PlantType.RedDemonEquinoxFlower);
            level.StartReady(1000, PlantType.RedDemonEquinoxFlower);
            var card = level.Card(PlantType.RedDemonEquinoxFlower);
            level.ClickCard(PlantType.RedDemonEquinoxFlower);
            var held = card.NowHandPlant;
            Assert.NotNull(held);
            level.Host.RunSeconds(9);
            // Compared with the engine's own equality, because a destroyed plant would still be a
            // non-null reference and pass Assert.NotNull.
            Assert.True(card.NowHandPlant != null);
            Assert.True(LevelStaticManager.IsPlantOnHand);
            var cell = level.Cell(CellLine.Second, CellColumn.Three);
            level.ClickCell(cell);
            // Half a second is enough because the nine seconds in the hand already count towards
            // its life; only the dying waits for planting.
            level.Host.RunSeconds(0.5f);
            Assert.True(held == null);
            Assert.Null(cell.currectPlant);
            Assert.False(LevelStaticManager.IsPlantOnHand);
        }
        finally
        {
            // The switch is static and would outlast this test, so it is turned off even when an
            // assertion fails.
            TechTreeStaticManager.RedDemonEquinoxFlowerSkill_3 = false;
        }
    }
}
