/*
 * Fills the pane when Good passes on a click, and hands the chosen type to BuyGoods.
 */
namespace Game;

/// <summary>The shop's detail pane: the chosen good's picture, name and description, and the buy button's state.</summary>
public sealed class ShowGoodDetail : Component
{
    public Label? DetailText;
    public Label? NameText;
    public BuyGoods? buyGoods;
    public List<Example> examples = [];

    public void ChooseGood(GoodType goodType)
    {
        // Set before the lookup, so the button's target changes even when no row is found.
        if (buyGoods != null)
            buyGoods.TargetGoodType = goodType;
        foreach (var example in examples)
            example.Show?.SetActive(example.goodType == goodType);
        var good = GoodTable.Find(goodType);
        if (good == null)
            return;
        if (NameText != null)
            NameText.Text = good.Name;
        if (DetailText != null)
            DetailText.Text = good.Description;
        if (buyGoods == null)
            return;
        // Ownership comes first, so an owned good shows as sold whatever the balance; exactly the
        // price is enough to buy.
        if (GoodTable.IsOwned(goodType))
            buyGoods.ShowHasSold();
        else if (MoneySystem.Money < good.Price)
            buyGoods.ShowNotEnoughMoney();
        else
            buyGoods.ShowEnoughMoney();
    }
}
