namespace Platform;

public enum FillMethod
{
    None,
    /// <summary>Fills from the left edge (or the right, with FillFromEnd).</summary>
    Horizontal,
    /// <summary>Fills from the bottom edge (or the top, with FillFromEnd).</summary>
    Vertical,
}
