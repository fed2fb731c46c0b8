/*
 * Follows the present from planting to the plant it leaves behind. The present draws up a pool
 * from its day and night lists, a fog carries the same pool, and after the opening and fog times
 * one plant stands on the cell. Some tests wait out the whole course, while others call the draw
 * or create the fog directly to look at one step.
 */
using Game.Tests.Zombies;

namespace Game.Tests.Plants;

/// <summary>The random plant present: the pool it draws from by lawn and option, and the plant it leaves on its cell.</summary>
public sealed class RandomPlantPresentTests
{
    private static readonly HashSet<string> Day = [.. RandomPlantPresentContent.DayKinds.Select(CardBankContent.PlantTemplate)];
    private static readonly HashSet<string> Night = [.. RandomPlantPresentContent.NightKinds.Select(CardBankContent.PlantTemplate)];

    private const float Opened = RandomPlantPresentContent.OpenTime + RandomPlantPresentContent.FogPlantTime + 0.2f;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void On_a_day_lawn_it_opens_into_a_living_day_plant_on_its_cell(int seed)
    {
        using var lawn = new BattleLawn(seed);
        var cell = lawn.Cell(CellLine.Second, CellColumn.Three);
        var present = lawn.Plant(RandomPlantPresentContent.Template, CellLine.Second, CellColumn.Three);
        lawn.Host.RunSeconds(Opened);
        // The local still holds the reference it was given, so this comparison is true because the
        // engine's == treats a destroyed object as null.
        Assert.True(present == null);
        var grown = cell.currectPlant;
        Assert.NotNull(grown);
        Assert.Contains(grown.plantType.ToString(), Day);
        Assert.Equal(PlantState.Enable, grown.plantState);
        Assert.Single(cell.Plants());
    }

    [Theory]
    [InlineData(BackgroundState.Day, false, true, false)]
    [InlineData(BackgroundState.Day, true, true, false)]
    [InlineData(BackgroundState.Night, false, true, true)]
    [InlineData(BackgroundState.Night, true, false, true)]
    public void Its_pool_follows_the_lawn_and_the_random_limit(BackgroundState ground, bool limited, bool day, bool night)
    {
        using var lawn = new BattleLawn(lawn: ground);
        // The limit is a static flag that would outlive this lawn, so the finally block puts it
        // back to false even when an assertion fails.
        RandomModeLimited.randomModeLimited = limited;
        try
        {
            var present = lawn.Plant(RandomPlantPresentContent.Template, CellLine.Second, CellColumn.Three).GetComponent<RandomPlantPresent>()!;
            present.RandomPlants();
            var expected = new List<string>();
            if (day)
                expected.AddRange(present.DayPlants);
            if (night)
                expected.AddRange(present.NightPlants);
            Assert.NotEmpty(present.DayPlants);
            Assert.NotEmpty(present.NightPlants);
            Assert.All(present.DayPlants, p => Assert.Contains(p, Day));
            Assert.All(present.NightPlants, p => Assert.Contains(p, Night));
            // The comparison is ordered: day plants come before night plants when both are drawn.
            // A night lawn offers both until the limit cuts it to night plants, while a day lawn
            // offers day plants either way.
            Assert.Equal(expected, present.plants);
            Assert.Equal(expected, lawn.All<RandomPresentFogs>().Single().Plants);
        }
        finally
        {
            RandomModeLimited.randomModeLimited = false;
        }
    }

    [Fact]
    public void The_new_plant_takes_the_placement_rules_of_its_card_even_a_hidden_one()
    {
        using var lawn = new BattleLawn();
        var card = new GameObject("Card");
        card.Transform.SetParent(lawn.Level.Transform, false);
        var click = card.AddComponent<CardClick>();
        click.plantType = PlantType.PeaShooter;
        click.IsVenomSurvive = true;
        click.IsWlitSurvive = true;
        // The card is switched off before the present opens, so its two survival flags reach the
        // new plant only if the search for the card includes inactive objects.
        card.SetActive(false);
        var present = lawn.Plant(RandomPlantPresentContent.Template, CellLine.Second, CellColumn.Three).GetComponent<RandomPlantPresent>()!;
        // A pool of one kind takes chance out of the draw, so the new plant must match the card
        // set up above.
        present.DayPlants = [PeaShooterContent.Template];
        lawn.Host.RunSeconds(Opened);
        var grown = lawn.Cell(CellLine.Second, CellColumn.Three).currectPlant!;
        Assert.Equal(PlantType.PeaShooter, grown.plantType);
        Assert.True(grown.IsVenomSurvive);
        Assert.True(grown.IsWlitSurvive);
        lawn.Host.RunSeconds(1);
        Assert.Same(grown, lawn.Cell(CellLine.Second, CellColumn.Three).currectPlant);
    }

    [Fact]
    public void A_fog_with_an_empty_pool_plants_nothing()
    {
        using var lawn = new BattleLawn();
        var cell = lawn.Cell(CellLine.Second, CellColumn.Three);
        // The fog is created without a present to hand it a pool. It still has a target cell, so
        // only the empty pool keeps that cell bare.
        var fog = Component.Instantiate(RandomPlantPresentContent.Fog, cell.Transform.Position, lawn.Level.Transform)!.GetComponent<RandomPresentFogs>()!;
        fog.TargetCell = cell;
        lawn.Host.RunSeconds(RandomPlantPresentContent.FogLife + 0.1f);
        Assert.True(fog == null);
        Assert.Null(cell.currectPlant);
        Assert.Empty(cell.Plants());
    }
}
