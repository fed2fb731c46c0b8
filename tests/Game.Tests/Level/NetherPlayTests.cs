using Game.Tests.Campaign;
using Game.Tests.Save;

namespace Game.Tests.Level;

/// <summary>
/// The second nether challenge starts with ten tombstones, which the cursers and brides make raise crowds, and
/// sends ghosts that only plants on phantom cells reach: the nether player buries the tombstones from its first
/// looks and puts its free puff-shrooms where they shoot into the phantom world.
/// </summary>
public sealed class NetherPlayTests : IDisposable
{
    public void Dispose() => NewGame.Reset();

    [Fact]
    public void The_nether_player_buries_the_middle_tombstones_nearest_the_house_first_and_sets_its_puff_shrooms_on_phantom_cells()
    {
        TechTreeStaticManager.IsGravebusterCanUse = true;
        TechTreeStaticManager.GravebusterSkill_1 = true;
        TechTreeStaticManager.IsPuffShroomCanUse = true;
        TechTreeStaticManager.PuffShroomSkill_2 = true;
        using var lawn = new LawnLevel(scene: "NightLevel", puzzle: Puzzle.NetherChallenge_2, difficulty: NowDifficulty.Normal, table: LawnLevel.NoWaves);
        var hand = new LevelHand(lawn.Host);
        hand.Choose(PlantType.Gravebuster, PlantType.PuffShroom);
        hand.Start();
        var play = Plays.For("幽冥挑战-2", hand);
        lawn.Host.RunUntil(() => lawn.Zombies().Count == 0, 60 * 30, "the intro's zombies gone");
        var phantom = lawn.Cell(CellLine.Fifth, CellColumn.Three);
        phantom.ShiftState(CellState.PhantomCell);
        // An ordinary zombie just ahead walks through a plant of the phantom world: it does not keep the puff-shroom off.
        lawn.Still(CellLine.Fifth, LawnLayout.ColumnX(3) + 0.6f);
        SunManagers.Instance!.SunPoint = 400;

        var buster = lawn.Cell(CellLine.Third, CellColumn.Eight);
        Assert.True(buster.HasTombstone);
        for (int look = 0; look < 400 && (buster.currectPlant == null || phantom.currectPlant == null); look++)
        {
            play.Step();
            lawn.Host.RunFrames(6);
        }

        Assert.Equal(PlantType.Gravebuster, buster.currectPlant?.plantType);
        Assert.Equal(PlantType.PuffShroom, phantom.currectPlant?.plantType);
        Assert.True(phantom.currectPlant!.GetPlantPhantom());
        var busted = lawn.Level.Cells.Where(static c => c?.currectPlant?.plantType == PlantType.Gravebuster).ToList();
        Assert.All(busted, c => Assert.True(c!.cellColumn == CellColumn.Eight, $"{c.cellLine} {c.cellColumn}"));
    }
}
