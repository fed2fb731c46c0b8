using System.Globalization;

namespace Game;

/// <summary>The player's coin balance.</summary>
public static class MoneySystem
{
    public static int Money;

    private static int shown = int.MinValue;
    private static string text = "";

    /// <summary>The balance in decimal; the string is made again only when the balance has changed.</summary>
    public static string Text()
    {
        if (shown != Money)
        {
            shown = Money;
            text = Money.ToString(CultureInfo.InvariantCulture);
        }
        return text;
    }
}
