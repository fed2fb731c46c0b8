using Game.Tests.Menus;

namespace Game.Tests.Campaign;

/// <summary>
/// The shop as a player works it from the main menu: a good clicked on the shelf, the buy button, and the prop
/// panel where the bought tool is chosen to go into the levels.
/// </summary>
public sealed class ShopHand(HeadlessHost host)
{
    /// <summary>
    /// The hammer first: a free crushing blow a minute, which silences a charger before its horn calls a crowd
    /// while the cherry bomb cools, and saves a line that is about to fall. Then, for the mini-games, the glove,
    /// which has a slot of its own and moves plants without cooling in the random, eating and jar games.
    /// </summary>
    private static readonly (GoodType Good, ChangePropKind? Prop, bool MiniGames)[] Wishes =
        [(GoodType.Hammer, ChangePropKind.Hammer, false), (GoodType.Glovel, null, true)];

    /// <summary>
    /// Buys the first wished good not owned when the coins reach its price, carries it, and comes back to the main
    /// menu; the goods wished for the mini-games only on the way to them.
    /// </summary>
    public void Spend(bool miniGames = false)
    {
        var wish = Wishes.FirstOrDefault(w => !GoodTable.IsOwned(w.Good) && (miniGames || !w.MiniGames));
        if (wish.Good == GoodType.None || MoneySystem.Money < GoodTable.Find(wish.Good)!.Price)
            return;
        host.ClickUI("Shop");
        host.WaitForScene(ShopScene.Name);
        host.ClickUI("Good" + wish.Good);
        host.ClickUI("BuyGoods");
        host.RunFrame();
        if (GoodTable.IsOwned(wish.Good) && wish.Prop is { } prop && TechTreeStaticManager.PropKind != prop)
        {
            host.ClickUI("ChangePropButton");
            host.ClickUI(prop.ToString());
            host.ClickUI("ExitChangePropButton");
            host.RunFrames(2);
        }
        host.ClickUI("Return");
        host.WaitForScene(MainMenuScene.Name);
    }
}
