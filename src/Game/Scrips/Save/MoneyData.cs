namespace Game;

/// <summary>The money file: the coin balance.</summary>
public sealed class MoneyData
{
    public int Money;
}
