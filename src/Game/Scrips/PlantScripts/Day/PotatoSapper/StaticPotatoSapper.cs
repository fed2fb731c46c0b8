namespace Game;

/// <summary>The serial numbers handed to sappers; they are never reused while the game runs.</summary>
public static class StaticPotatoSapper
{
    public static int PotatoSapperNumbers;
}
