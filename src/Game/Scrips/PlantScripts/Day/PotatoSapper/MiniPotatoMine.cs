namespace Game;

/// <summary>Marks a mini mine with where it came from, so that each sapper counts only the mines it laid itself.</summary>
public sealed class MiniPotatoMine : Component
{
    /// <summary>The sapper that laid the mine; empty for mines of other sources.</summary>
    public PotatoSapper? FromSapper;

    /// <summary>The mine was left by a dying potato mine.</summary>
    public bool IsFromPotatoMine;
}
