/*
 * Follows coins from a level into MoneySystem and out again through the shop. The level tests let
 * coins fly to the bank and read the counter; the shop tests set a balance, click a good and then
 * the buy button, and check the statics, the shown state, the sounds and the files. Money and
 * ownership are statics, so they are reset around each test and set before the shop scene loads.
 */
using Game.Tests.Level;
using Game.Tests.Menus;
using Game.Tests.Save;

namespace Game.Tests.Shop;

/// <summary>Coins paid in by a level, and the shop spending them: prices, refusals, the sold marks and the files a purchase writes.</summary>
public sealed class ShopTests : IDisposable
{
    public ShopTests() => NewGame.Reset();

    public void Dispose() => NewGame.Reset();

    private static T Find<T>(Func<T, bool>? which = null) where T : Component => SceneObjects.One(which);

    [Fact]
    public void Coins_fly_to_the_bank_in_a_second_and_two_arriving_together_both_count()
    {
        using var level = new LawnLevel();
        MoneySystem.Money = 5;
        var bank = level.Level.CoinBank!.Transform.Position;
        var silver = Component.Instantiate(ZombieContent.SilverCoin, new Vector3(2, 0, 0), level.Level.Transform)!;
        Component.Instantiate(ZombieContent.GoldCoin, new Vector3(-1, 1, 0), level.Level.Transform);
        // Short of the one-second flight, so the balance must still be 5 while the silver coin is
        // already nearer to the bank.
        level.Host.RunSeconds(0.9f);
        Assert.Equal(5, MoneySystem.Money);
        var flying = silver.Transform.Position;
        Assert.True(Vector3.Distance(flying, bank) < Vector3.Distance(new Vector3(2, 0, 0), bank));

        // Brings the total to 1.1 seconds, past the arrival of both coins, so one overwriting the
        // other's payment would show in the sum.
        level.Host.RunSeconds(0.2f);
        Assert.Equal(5 + ZombieContent.SilverCoinMoney + ZombieContent.GoldCoinMoney, MoneySystem.Money);
        Assert.Empty(level.Level.GetComponentsInChildren<Coin>(true));
        level.Host.RunFrame();
        // The starting 5 plus 60 for the two coins. The frame before this gives the counter time
        // to pick up the new balance.
        Assert.Equal("65", level.Level.GetComponentInChildren<Coinbank>()!.MoneyText!.Text);
    }

    [Fact]
    public void A_dying_zombies_coins_reach_the_bank_and_the_counter_shows_the_balance()
    {
        using var level = new LawnLevel();
        level.Start();
        MoneySystem.Money = 0;
        var zombie = Component.Instantiate(NormalZombieContent.Template, new Vector3(1, 0, 0), level.Level.Transform)!.GetComponent<Zombie>()!;
        level.Host.RunFrame();
        // A boss always drops a purse of coins.
        zombie.IsBoss = true;
        zombie.DropCoins();
        level.Host.RunFrame();
        var coins = level.Level.GetComponentsInChildren<Coin>(true);
        Assert.NotEmpty(coins);
        // Added up while the coins are still flying, because they are gone from the level once
        // they have paid in.
        int value = coins.Sum(c => c.Money);

        level.Host.RunSeconds(Coin.FlightTime + 0.1f);
        Assert.Empty(level.Level.GetComponentsInChildren<Coin>(true));
        Assert.Equal(value, MoneySystem.Money);
        level.Host.RunFrame();
        Assert.Equal(value.ToString(System.Globalization.CultureInfo.InvariantCulture), level.Level.GetComponentInChildren<Coinbank>()!.MoneyText!.Text);
    }

    [Fact]
    public void The_author_modes_nine_digit_fortune_stays_inside_the_level_counter_beside_its_coin()
    {
        using var level = new LawnLevel();
        MoneySystem.Money = 999999999;
        level.Host.RunFrame();
        var counter = level.Level.GetComponentInChildren<Coinbank>()!;
        var text = counter.MoneyText!.GetComponent<UIElement>()!.ScreenRect;
        var coin = counter.Transform.Find("CoinIcon")!.GameObject.GetComponent<UIElement>()!.ScreenRect;
        var panel = counter.GetComponent<UIElement>()!.ScreenRect;
        Assert.Equal("999999999", counter.MoneyText.Text);
        // The text is drawn smaller as far as its box needs; the box itself must leave the coin clear and stay in the panel.
        Assert.True(counter.MoneyText.ShrinkToFit);
        Assert.True(text.X >= coin.X + coin.Width, $"The count at {text} runs under the coin at {coin}.");
        Assert.True(text.X + text.Width <= panel.X + panel.Width, $"The count at {text} runs out of the counter at {panel}.");
    }

    /// <summary>
    /// Good, balance and whether the purchase goes through. The glove at 10 and the gatling pea at
    /// 2000 are each tried again with one coin less.
    /// </summary>
    public static TheoryData<string, int, bool> Purchases => new()
    {
        { nameof(GoodType.Glovel), 10, true },
        { nameof(GoodType.Glovel), 9, false },
        { nameof(GoodType.MagicKnife), 500, true },
        { nameof(GoodType.GatlingPea), 2000, true },
        { nameof(GoodType.GatlingPea), 1999, false },
    };

    [Theory]
    [MemberData(nameof(Purchases))]
    public void A_good_is_bought_with_exactly_its_price_and_refused_for_one_coin_less(string name, int balance, bool bought)
    {
        // The name serves twice: as the enum value here and, after the prefix Good, as the name of
        // the button to click.
        var good = Enum.Parse<GoodType>(name);
        var audio = new RecordingAudio();
        using var host = new HeadlessHost(GameSetup.Install, seed: 3, audio: audio);
        MoneySystem.Money = balance;
        host.LoadScene(ShopScene.Name);
        host.ClickUI("Good" + name);
        var buy = Find<BuyGoods>();
        Assert.Equal(good, buy.TargetGoodType);
        // Selecting the good already shows whether it is affordable, before anything is bought.
        Assert.Equal(bought ? "EnoughMoneyShow" : "NotEnoughMoneyShow", ShownState(buy));
        Assert.Equal(GoodTable.Find(good)!.Name, Find<ShowGoodDetail>().NameText!.Text);

        host.ClickUI("BuyGoods");
        host.RunFrame();
        Assert.Equal(bought, GoodTable.IsOwned(good));
        Assert.Equal(bought ? 0 : balance, MoneySystem.Money);
        // A refused purchase keeps its earlier state, while a successful one moves on to sold.
        Assert.Equal(bought ? "HasSoldShow" : "NotEnoughMoneyShow", ShownState(buy));
        Assert.Equal(bought ? 1 : 0, audio.Played(ShopScene.BuySound));
        Assert.Equal(bought ? 0 : 1, audio.Played(ShopScene.RefuseSound));
        Assert.Equal(bought, Find<Good>(g => g.goodType == good).HasSold!.ActiveSelf);
        Assert.Equal(bought ? "0" : balance.ToString(), Find<ShopCoinbank>().CoinText!.Text);
    }

    [Fact]
    public void A_purchase_is_on_disk_at_once_and_survives_a_restart()
    {
        var folder = Path.Combine(Path.GetTempPath(), "lawn-shop-" + Guid.NewGuid().ToString("N"));
        try
        {
            using (var first = new HeadlessHost(GameSetup.Install, seed: 3, dataFolder: folder))
            {
                MoneySystem.Money = 2600;
                // Straight into the shop: no autosave runs, so only the purchases write.
                first.LoadScene(ShopScene.Name);
                first.ClickUI("GoodTwinsSunFlower");
                first.ClickUI("BuyGoods");
                first.ClickUI("GoodHammer");
                first.ClickUI("BuyGoods");
                first.RunFrame();
                // 2600 less 2000 for the twin sunflower and 500 for the hammer leaves 100.
                Assert.Equal(100, Json.Deserialize<MoneyData>(first.Data.ReadText(SaveData.MONEY_DATA_FILE_NAME)!)!.Money);
                Assert.True(Json.Deserialize<PropData>(first.Data.ReadText(SaveData.PROP_DATA_FILE_NAME)!)!.IsHammerBuy);
                Assert.True(Json.Deserialize<TechTreeDate>(first.Data.ReadText(SaveData.TECH_TREE_DATA_FILE_NAME)!)!.IsTwinsSunFlowerCanUse);
            }
            // Forgets the purchases in memory, so the second host has to get them from the folder.
            NewGame.Reset();
            using var second = new HeadlessHost(GameSetup.Install, seed: 3, dataFolder: folder);
            second.LoadScene(TitleScene.Name);
            Assert.Equal(100, MoneySystem.Money);
            Assert.True(TechTreeStaticManager.IsHammerBuy);
            Assert.True(TechTreeStaticManager.IsTwinsSunFlowerCanUse);
            // Not bought, and it must not appear as owned just because other props were saved.
            Assert.False(TechTreeStaticManager.IsMirrorBuy);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void When_the_good_cannot_be_written_the_balance_is_not_written_either_and_the_player_is_told()
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 3);
        MoneySystem.Money = 10;
        // Puts a known balance on disk first, so the check below can tell an untouched money file
        // from one written after the purchase.
        host.Data.WriteText(SaveData.MONEY_DATA_FILE_NAME, Json.Serialize(new MoneyData { Money = 10 }));
        // A folder in the place of the prop file makes writing the glove fail.
        Directory.CreateDirectory(host.Data.PathOf(SaveData.PROP_DATA_FILE_NAME));
        host.LoadScene(ShopScene.Name);
        host.ClickUI("GoodGlovel");
        host.ClickUI("BuyGoods");
        host.RunFrame();

        // On disk the coins are still there for the glove the file could not record.
        Assert.Equal(10, Json.Deserialize<MoneyData>(host.Data.ReadText(SaveData.MONEY_DATA_FILE_NAME)!)!.Money);
        Assert.Equal(BuyGoods.SaveFailedText, Find<BuyGoods>().SaveFailed!.Text);
        Assert.Contains(host.Log, e => e.Level == LogLevel.Error && e.Message.StartsWith("A purchase could not be saved"));
    }

    [Fact]
    public void Buying_an_owned_good_charges_nothing_and_shows_it_sold()
    {
        var audio = new RecordingAudio();
        using var host = new HeadlessHost(GameSetup.Install, seed: 3, audio: audio);
        // Ownership is set before the scene loads, so the sold mark must come from the stored
        // state and not from a purchase.
        TechTreeStaticManager.IsClockBuy = true;
        MoneySystem.Money = 800;
        host.LoadScene(ShopScene.Name);
        host.RunFrame();
        Assert.True(Find<Good>(g => g.goodType == GoodType.Clock).HasSold!.ActiveSelf);
        Assert.False(Find<Good>(g => g.goodType == GoodType.Mirror).HasSold!.ActiveSelf);
        host.ClickUI("GoodClock");
        Assert.Equal("HasSoldShow", ShownState(Find<BuyGoods>()));
        host.ClickUI("BuyGoods");
        Assert.Equal(800, MoneySystem.Money);
        // Adding the two counts checks both at once: neither the buying nor the refusing sound may
        // play.
        Assert.Equal(0, audio.Played(ShopScene.BuySound) + audio.Played(ShopScene.RefuseSound));
    }

    /// <summary>
    /// Returns the name of the one state object that is active. Assert.Single also fails the test
    /// when none or several are shown at once, so each caller checks that the three states exclude
    /// each other.
    /// </summary>
    private static string ShownState(BuyGoods buy)
    {
        var shown = new[] { buy.EnoughMoneyShow!, buy.NotEnoughMoneyShow!, buy.HasSoldShow! }.Where(s => s.ActiveSelf).ToList();
        Assert.Single(shown);
        return shown[0].Name;
    }
}
