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
    /// while the cherry bomb cools, and saves a line that is about to fall. Then the glove, for its few coins: it
    /// has a slot of its own beside the carried tool, and in the jar games, which give no sun, it moves a free
    /// shooter to the line a zombie walks.
    /// </summary>
    private static readonly (GoodType Good, ChangePropKind Prop)[] Wishes = [(GoodType.Hammer, ChangePropKind.Hammer), (GoodType.Glovel, ChangePropKind.None)];

    /// <summary>Buys the first wished good not owned when the coins reach its price, carries it, and comes back to the main menu.</summary>
    public void Spend()
    {
        var wish = Wishes.FirstOrDefault(static w => !GoodTable.IsOwned(w.Good));
        if (wish.Good == GoodType.None || MoneySystem.Money < GoodTable.Find(wish.Good)!.Price)
            return;
        host.ClickUI("Shop");
        host.WaitForScene(ShopScene.Name);
        host.ClickUI("Good" + wish.Good);
        host.ClickUI("BuyGoods");
        host.RunFrame();
        if (GoodTable.IsOwned(wish.Good) && wish.Prop != ChangePropKind.None && TechTreeStaticManager.PropKind != wish.Prop)
        {
            host.ClickUI("ChangePropButton");
            host.ClickUI(wish.Prop.ToString());
            host.ClickUI("ExitChangePropButton");
            host.RunFrames(2);
        }
        host.ClickUI("Return");
        host.WaitForScene(MainMenuScene.Name);
    }
}
