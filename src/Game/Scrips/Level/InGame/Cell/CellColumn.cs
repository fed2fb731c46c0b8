namespace Game;

/// <summary>The column of a cell, counted from the house side.</summary>
public enum CellColumn
{
    One = 0,
    Two = 1,
    Three = 2,
    Four = 3,
    Five = 4,
    Six = 5,
    Seven = 6,
    Eight = 7,
    Nine = 8,
    Ten = 9,
    Eleven = 10,
    Twelve = 11,
    None = 12,
}
