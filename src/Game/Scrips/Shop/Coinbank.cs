namespace Game;

/// <summary>The level's coin counter.</summary>
public sealed class Coinbank : Component
{
    public Label? MoneyText;

    /// <summary>The label's size for a count of up to <see cref="FullSizeDigits"/> digits; a longer count is drawn smaller so it stays inside the counter.</summary>
    public float FontSize = 22;
    public int FullSizeDigits = 6;

    protected override void Update()
    {
        if (MoneyText == null)
            return;
        var text = MoneySystem.Text();
        MoneyText.Text = text;
        MoneyText.FontSize = text.Length <= FullSizeDigits ? FontSize : FontSize * FullSizeDigits / text.Length;
    }
}
