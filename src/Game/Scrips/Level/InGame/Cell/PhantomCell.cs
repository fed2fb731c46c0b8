namespace Game;

/// <summary>Carried by phantom-cell looks.</summary>
public sealed class PhantomCell : Component
{
    public bool IsPhantomCell;
}
