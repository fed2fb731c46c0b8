using Game.Tests.Campaign;
using Game.Tests.Save;

namespace Game.Tests.Level;

/// <summary>The first nut-bowling game, played from the mini-game menu to a win at normal difficulty by rolling the belt's nuts.</summary>
public sealed class BowlingWonTests : IDisposable
{
    public void Dispose() => NewGame.Reset();

    [Fact]
    public void The_campaign_player_wins_the_first_bowling_game_with_the_belt_s_nuts()
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 3);
        NewGame.Reset();
        var player = new CampaignPlayer(host);
        player.Open();
        player.SetDifficulty(NowDifficulty.Normal);
        var result = player.PlaySide("MiniGame", MiniGameMenuScene.Name, "坚果保龄球-1");
        Assert.True(result.Won, result.Note);
        Assert.True(FinishLevelStaticManager.NutBowling_1_Win);
    }
}
