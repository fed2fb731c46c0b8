using Game.Tests.Campaign;
using Game.Tests.Save;

namespace Game.Tests.Level;

/// <summary>
/// One whole level of each lawn kind the campaign meets, played from the menus to a win by the campaign player,
/// at the new game's difficulty, with what a player owns by then: the earlier levels stand won with every
/// mower kept, and the player spends those points on the tree itself before it plays.
/// </summary>
public sealed class LawnKindsWonTests : IDisposable
{
    public void Dispose() => NewGame.Reset();

    [Theory]
    [InlineData(1, 1)] // a plain day lawn
    [InlineData(1, 7)] // a day lawn that starts with wilted and waste cells
    [InlineData(2, 1)] // a night lawn with tombstones
    [InlineData(2, 2)] // a night lawn with phantom and shift cells, and ghosts
    public void The_campaign_player_wins_the_level_with_the_plants_bought_by_the_wins_before(int chapter, int level)
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 3);
        NewGame.Reset();
        WonBefore(chapter, level);
        var player = new CampaignPlayer(host);
        player.Open();
        player.Spend();
        var result = player.PlayAdventure(chapter, level);
        Assert.True(result.Won, $"{chapter}-{level}: {result.Note}");
        Assert.True((bool)typeof(FinishLevelStaticManager).GetField($"AD{chapter}_{level}_Win")!.GetValue(null)!);
    }

    /// <summary>The save of a player who has won every adventure level before this one, keeping all five mowers.</summary>
    internal static void WonBefore(int chapter, int level)
    {
        var levels = new LevelData();
        var tree = new TechTreeDate();
        for (int c = 1; c <= chapter; c++)
        {
            for (int l = 1; l <= (c < chapter ? 12 : level - 1); l++)
            {
                typeof(LevelData).GetField($"Finish_AD{c}_{l}")!.SetValue(levels, true);
                typeof(LevelData).GetField($"AD{c}_{l}_LawnMowers")!.SetValue(levels, 5);
                typeof(TechTreeDate).GetField($"AD{c}_{l}_Obtain_Sciences")!.SetValue(tree, 5);
            }
        }
        SaveData.LoadingLevelData(levels);
        SaveData.LoadingTechTreeData(tree);
    }
}
