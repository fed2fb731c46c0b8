using Game.Tests.Campaign;
using Game.Tests.Save;

namespace Game.Tests.Shop;

/// <summary>The campaign player between levels: with the hammer's price in coins it buys the hammer in the shop and carries it into the levels; the glove it buys for the mini-games.</summary>
public sealed class CampaignShopTests : IDisposable
{
    public CampaignShopTests() => NewGame.Reset();

    public void Dispose() => NewGame.Reset();

    [Theory]
    [InlineData(500, true)]
    [InlineData(499, false)]
    public void The_player_buys_and_carries_the_hammer_once_its_coins_reach_the_price(int coins, bool bought)
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 3);
        var player = new CampaignPlayer(host);
        player.Open();
        MoneySystem.Money = coins;
        player.Spend();
        Assert.Equal(MainMenuScene.Name, SceneManager.ActiveSceneName);
        Assert.Equal(bought, TechTreeStaticManager.IsHammerBuy);
        Assert.Equal(bought ? ChangePropKind.Hammer : ChangePropKind.None, TechTreeStaticManager.PropKind);
        Assert.Equal(bought ? 0 : coins, MoneySystem.Money);
    }

    [Fact]
    public void The_player_buys_the_glove_only_on_its_way_to_the_mini_games_and_keeps_the_hammer_on_the_tool_bar()
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 3);
        var player = new CampaignPlayer(host);
        player.Open();
        MoneySystem.Money = 520;
        player.Spend();
        Assert.True(TechTreeStaticManager.IsHammerBuy);
        player.Spend();
        Assert.False(TechTreeStaticManager.IsGlovelBuy);
        Assert.Equal(20, MoneySystem.Money);

        new ShopHand(host).Spend(miniGames: true);
        Assert.Equal(MainMenuScene.Name, SceneManager.ActiveSceneName);
        Assert.True(TechTreeStaticManager.IsGlovelBuy);
        Assert.Equal(ChangePropKind.Hammer, TechTreeStaticManager.PropKind);
        Assert.Equal(10, MoneySystem.Money);
    }
}
