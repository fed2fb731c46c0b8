using Game.Tests.Campaign;
using Game.Tests.Save;

namespace Game.Tests.TechTree;

/// <summary>
/// A new game played from the menus at normal difficulty: a scripted player wins the first six levels of
/// chapter 1 in order, and between levels spends the points each win brings on the tree's answer to the
/// next level's zombies, which it then chooses and plants.
/// </summary>
public sealed class ChapterOneCampaignTests : IDisposable
{
    public void Dispose() => NewGame.Reset();

    private const int Levels = 6;

    [Fact]
    public void A_player_wins_1_1_to_1_6_at_normal_in_order_buying_each_levels_answer_with_the_points_of_the_wins_before()
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 11);
        NewGame.Reset();
        var player = new CampaignPlayer(host);
        player.Open();
        player.SetDifficulty(NowDifficulty.Normal);
        Assert.Equal(NowDifficulty.Normal, LevelStaticManager.levelNowDifficulty);
        var ownedAt = new Dictionary<int, PlantType[]>();
        for (int level = 1; level <= Levels; level++)
        {
            int before = SciencePoint.TotalSciencePoint;
            player.Spend();
            ownedAt[level] = [.. TechTreeNodes.All.Select(n => n.Plant).Where(k => TechFlags.Unlock(k)?.Value == true)];
            var result = player.PlayAdventure(1, level);
            Assert.True(result.Won, $"1-{level}: {result.Note}");
            Assert.True(result.Mowers >= 4, $"1-{level} won with {result.Mowers} mowers");
            Assert.Equal(result.Mowers, SciencePoint.TotalSciencePoint - before);
        }
        Assert.True(FinishLevelStaticManager.AD1_6_Win);
        // Each level's answer was bought with the points of the wins before it.
        Assert.Contains(PlantType.Wallnut, ownedAt[2]);
        Assert.Contains(PlantType.CleanseNarcissus, ownedAt[3]);
        Assert.Contains(PlantType.DoubleShooter, ownedAt[4]);
        Assert.Contains(PlantType.Chomper, ownedAt[5]);
        Assert.Contains(PlantType.CherryBomb, ownedAt[6]);
    }
}
