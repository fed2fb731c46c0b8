/*
 * Sets the coin balance directly, lets a CampaignPlayer spend it, and reads ownership, the carried
 * prop and the remaining coins from the statics. Those statics outlive a test, so they are reset
 * both before and after each one.
 */
using Game.Tests.Campaign;
using Game.Tests.Save;

namespace Game.Tests.Shop;

/// <summary>The campaign player between levels: with the hammer's price in coins it buys the hammer in the shop and carries it into the levels, then the glove beside it.</summary>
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
        // Holds for both rows: the player must end up in the main menu whether or not it could
        // buy.
        Assert.Equal(MainMenuScene.Name, SceneManager.ActiveSceneName);
        Assert.Equal(bought, TechTreeStaticManager.IsHammerBuy);
        Assert.Equal(bought ? ChangePropKind.Hammer : ChangePropKind.None, TechTreeStaticManager.PropKind);
        Assert.Equal(bought ? 0 : coins, MoneySystem.Money);
    }

    [Fact]
    public void With_the_hammer_owned_the_player_buys_the_glove_and_still_carries_the_hammer()
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 3);
        var player = new CampaignPlayer(host);
        player.Open();
        // Exactly the hammer at 500 plus the glove at 10, so the two calls together must leave 0.
        MoneySystem.Money = 510;
        player.Spend();
        player.Spend();
        Assert.True(TechTreeStaticManager.IsHammerBuy);
        Assert.True(TechTreeStaticManager.IsGlovelBuy);
        Assert.Equal(ChangePropKind.Hammer, TechTreeStaticManager.PropKind);
        Assert.Equal(0, MoneySystem.Money);
    }
}
