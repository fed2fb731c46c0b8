/*
 * Checks a plant that changes the ground under it, using a template assembled here from the
 * wall-nut's look and controller plus the WasteLandPlantSunLogic component. Each test takes its
 * lawn from Lawn(), which registers that template before anything can be created by its name, and
 * disposes it at the end. Results are read from the cell's state, the IsEnable flag and the static
 * sun count.
 */
using Game.Tests.Zombies;

namespace Game.Tests.Plants;

/// <summary>A plant of the waste: on grass it dries its cell into wasteland and gives back sun; elsewhere it does nothing.</summary>
public sealed class WasteLandPlantTests
{
    private const string Template = "Test.WasteLandPlant";
    private const int Returned = 2;

    private static BattleLawn Lawn()
    {
        var lawn = new BattleLawn();
        lawn.Host.Engine.Templates.Register(Template, go =>
        {
            var plant = PlantContent.Body(go, PlantType.Cactus, WallnutContent.Look, WallnutContent.Controller);
            plant.IsWasteLandSurvive = true;
            var waste = go.AddComponent<WasteLandPlantSunLogic>();
            waste.Sun = PlantContent.SunTemplate;
            waste.ReturnSunNuber = Returned;
            waste.WasteLandAnnex = WasteLandPlantContent.Annex;
        });
        return lawn;
    }

    /// <summary>
    /// Reads the worth of a sun from a real one, so the expected totals follow the template. The
    /// sample is destroyed before any frame runs, so it can't add to the count.
    /// </summary>
    private static int OneSun(BattleLawn lawn)
    {
        var sun = Component.Instantiate(PlantContent.SunTemplate, new Vector3(0, 20, 0))!;
        int value = sun.GetComponent<SunGameObject>()!.Value();
        Component.DestroyImmediate(sun);
        return value;
    }

    [Fact]
    public void Planted_on_grass_it_turns_the_cell_to_wasteland_once_and_gives_back_its_suns()
    {
        using var lawn = Lawn();
        var plant = lawn.Plant(Template, CellLine.Second, CellColumn.Three);
        var cell = lawn.Cell(CellLine.Second, CellColumn.Three);
        lawn.Host.RunFrames(2);
        Assert.Equal(CellState.Wasteland, cell.cellState);
        Assert.True(plant.GetComponent<WasteLandPlantSunLogic>()!.IsEnable);
        lawn.Host.RunSeconds(PlantSun.FlightTime + 0.2f);
        Assert.Equal(Returned * OneSun(lawn), BattleLawn.Sun);
        Assert.True(plant != null && plant.nowHP > 0);
        // With grass back under the living plant, a second conversion would show as wasteland or
        // as a doubled sun count.
        cell.ShiftState(CellState.Grass);
        lawn.Host.RunSeconds(PlantSun.FlightTime + 0.2f);
        Assert.Equal(CellState.Grass, cell.cellState);
        Assert.Equal(Returned * OneSun(lawn), BattleLawn.Sun);
    }

    [Theory]
    [InlineData(CellState.Wilt)]
    [InlineData(CellState.Wasteland)]
    public void Planted_on_other_ground_it_changes_nothing_and_gives_no_sun(CellState ground)
    {
        using var lawn = Lawn();
        var cell = lawn.Cell(CellLine.Second, CellColumn.Three);
        // The ground must be set before planting, since the plant acts within its first frames.
        cell.ShiftState(ground);
        lawn.Plant(Template, CellLine.Second, CellColumn.Three);
        lawn.Host.RunSeconds(PlantSun.FlightTime + 0.2f);
        Assert.Equal(ground, cell.cellState);
        Assert.Equal(0, BattleLawn.Sun);
    }

    [Fact]
    public void Held_in_the_hand_it_waits_for_its_cell()
    {
        using var lawn = Lawn();
        // Instantiated directly instead of through lawn.Plant, so the plant stands over a grass
        // cell without having been planted in it.
        var held = Component.Instantiate(Template, lawn.Cell(CellLine.Second, CellColumn.Three).Transform.Position)!;
        lawn.Host.RunSeconds(1);
        Assert.False(held.GetComponent<WasteLandPlantSunLogic>()!.IsEnable);
        Assert.Equal(0, BattleLawn.Sun);
    }
}
