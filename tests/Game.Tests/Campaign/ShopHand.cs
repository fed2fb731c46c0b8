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
    /// The three plants of the shop are not wished for, though the coins reach them in chapter 2: each grows only on
    /// another plant, so it takes two seats of the bank with that plant, and the night's bank has none to spare. With
    /// the gloom-shroom and its fume-shroom in the bank in place of the sorrow phantom and the cherry bomb, or of the
    /// plantern and the mine, and the gloom-shroom behind the walls or on phantom cells, 2-8 at normal fell from three
    /// seeds won to one or two, and 2-9 and 2-10 lost mowers or fell at easy; the twin sunflower and the gatling pea
    /// grow on a sunflower and a double shooter, which the night's bank does not take.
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
