/*
 * Tests planting through the seed bank, from choosing a card to the live plant on its cell,
 * including the sun it costs. CardLevel sets up a level with the given card and 500 sun, and its
 * Plant method returns the new plant, or null when the cell refuses it.
 */
using Game.Tests.Cards;

namespace Game.Tests.Plants;

/// <summary>The cards of the night plants hand out their plants: each is planted live from the seed bank, the gravebuster only on a tombstone.</summary>
public sealed class NightPlantCardTests
{
    [Theory]
    [InlineData(PlantType.HypnoShroom)]
    [InlineData(PlantType.MycenaChlorophos)]
    [InlineData(PlantType.SoulDevouringMushroom)]
    [InlineData(PlantType.SpramlersShroom)]
    [InlineData(PlantType.IceShroom)]
    public void A_night_mushrooms_card_plants_it_on_grass_asleep_by_day(PlantType kind)
    {
        using var level = new CardLevel(NowDifficulty.Easy, null, kind);
        level.StartReady(500, kind);
        var card = level.Card(kind);
        Assert.Contains(card.GetComponentsInChildren<Image>(true), i => i.LookId == kind.ToString());
        var plant = level.Plant(kind, level.Cell(CellLine.Third, CellColumn.Three));
        Assert.NotNull(plant);
        Assert.Equal(kind, plant.plantType);
        Assert.Equal(PlantState.Enable, plant.plantState);
        // The price is read from the card itself, so the test holds whatever the plant costs.
        Assert.Equal(500 - card.NeedSunPoint, CardLevel.Sun);
        level.Host.RunSeconds(1);
        Assert.Equal("Sleep", plant.GetComponent<Animator>()!.CurrentStateName);
        Assert.False(plant.GetComponent<PlantSleep>()!.IsWakeUp);
    }

    [Fact]
    public void A_gravebusters_card_plants_it_on_a_tombstone_which_it_then_eats()
    {
        using var level = new CardLevel(NowDifficulty.Easy, null, PlantType.Gravebuster);
        level.StartReady(500, PlantType.Gravebuster);
        var grass = level.Cell(CellLine.Second, CellColumn.Four);
        // Grass refuses the gravebuster, and a refused attempt must not cost any sun.
        Assert.Null(level.Plant(PlantType.Gravebuster, grass));
        Assert.Equal(500, CardLevel.Sun);
        var cell = level.Cell(CellLine.Third, CellColumn.Five);
        var stone = NightLevelMechanism.PlaceTombstone(LevelTemplates.Tombstone1, cell, false)!;
        level.Host.RunFrames(2);
        // One click is enough here, because the plant from the refused attempt is still in hand.
        level.ClickCell(cell);
        level.Host.RunFrames(3);
        var buster = cell.GetComponentInChildren<Gravebuster>();
        Assert.NotNull(buster);
        level.Host.RunSeconds(GravebusterContent.EatLength + 0.3f);
        // Both stone and plant compare equal to null once destroyed, so eating must remove the
        // gravebuster along with the tombstone.
        Assert.True(stone == null);
        Assert.False(cell.HasTombstone);
        Assert.True(buster == null);
    }
}
