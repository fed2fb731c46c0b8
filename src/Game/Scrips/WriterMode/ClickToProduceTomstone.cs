namespace Game;

/// <summary>An author-mode click switch read by the level's pointer probe.</summary>
public static class ClickToProduceTomstone
{
    public static bool IsClickToProduceTomstone;
}
