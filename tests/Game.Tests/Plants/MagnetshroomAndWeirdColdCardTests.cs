using Game.Tests.Cards;

namespace Game.Tests.Plants;

/// <summary>The magnet-shroom's and the weird-cold plant's cards hand out their plants from the seed bank.</summary>
public sealed class MagnetshroomAndWeirdColdCardTests
{
    [Theory]
    [InlineData(PlantType.Magnetshroom, 150)]
    [InlineData(PlantType.WeirdCold, 325)]
    public void The_card_plants_its_kind_and_takes_its_cost(PlantType kind, int cost)
    {
        using var level = new CardLevel(NowDifficulty.Easy, null, kind);
        level.StartReady(400, kind);
        var plant = level.Plant(kind, level.Cell(CellLine.Third, CellColumn.Two));
        Assert.NotNull(plant);
        Assert.Equal(kind, plant.plantType);
        Assert.Equal(PlantState.Enable, plant.plantState);
        Assert.Equal(400 - cost, CardLevel.Sun);
    }
}
