namespace Game;

/// <summary>The player's coin balance.</summary>
public static class MoneySystem
{
    public static int Money;
}
