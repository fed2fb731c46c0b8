/*
 * Copies the balance text from MoneySystem into the label on each update.
 */
namespace Game;

/// <summary>The level's coin counter.</summary>
public sealed class Coinbank : Component
{
    public Label? MoneyText;

    protected override void Update()
    {
        // The label is optional; without one the update does nothing.
        if (MoneyText != null)
            MoneyText.Text = MoneySystem.Text();
    }
}
