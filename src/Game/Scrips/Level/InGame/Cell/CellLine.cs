namespace Game;

/// <summary>The line of a cell, counted from the top of the lawn.</summary>
public enum CellLine
{
    First = 0,
    Second = 1,
    Third = 2,
    Fourth = 3,
    Fifth = 4,
    Sixth = 5,
    None = 6,
    /// <summary>A zombie that counts as standing on every line.</summary>
    AllLine = 7,
}
