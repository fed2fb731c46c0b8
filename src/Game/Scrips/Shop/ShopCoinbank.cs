/*
 * Copies the balance text from MoneySystem into the label on each update.
 */
namespace Game;

/// <summary>The shop's coin counter.</summary>
public sealed class ShopCoinbank : Component
{
    public Label? CoinText;

    protected override void Update()
    {
        // The label is optional; without one the update does nothing.
        if (CoinText != null)
            CoinText.Text = MoneySystem.Text();
    }
}
