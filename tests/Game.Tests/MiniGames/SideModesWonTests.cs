using Game.Tests.Campaign;
using Game.Tests.Save;

namespace Game.Tests.MiniGames;

/// <summary>
/// The mini-games that are played on no ordinary lawn, each played by the campaign player from the mini-game menu
/// to its trophy at normal difficulty, twice: the chess game on its own board, and the customisable I-Zombie game
/// first through its design phase to the attack, then, its design kept, straight into the attack.
/// </summary>
public sealed class SideModesWonTests : IDisposable
{
    public void Dispose() => NewGame.Reset();

    [Theory]
    [InlineData("棋子攻城", nameof(FinishLevelStaticManager.ChessesSieges_Win))]
    [InlineData("我是僵尸-自定义", nameof(FinishLevelStaticManager.IAmZombie_CustomizeLevel_Win))]
    public void The_campaign_player_wins_the_mini_game_from_its_menu(string caption, string winFlag)
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 3);
        NewGame.Reset();
        var player = new CampaignPlayer(host);
        player.Open();
        player.SetDifficulty(NowDifficulty.Normal);
        for (int visit = 1; visit <= 2; visit++)
        {
            var result = player.PlaySide("MiniGame", MiniGameMenuScene.Name, caption);
            Assert.True(result.Won, $"visit {visit}: {result.Note}");
            Assert.True((bool)typeof(FinishLevelStaticManager).GetField(winFlag)!.GetValue(null)!);
            Assert.Equal(MainMenuScene.Name, SceneManager.ActiveSceneName);
        }
    }
}
