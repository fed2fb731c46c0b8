namespace Game;

/// <summary>A line of the chess board, from the zombies' entry (<c>First</c>) to the plants' back line (<c>Tenth</c>); <c>None</c> and <c>Over</c> lie off the board.</summary>
public enum MapLine
{
    None = 0,
    First = 1,
    Second = 2,
    Third = 3,
    Fourth = 4,
    Fifth = 5,
    Sixth = 6,
    Seventh = 7,
    Eighth = 8,
    Nineth = 9,
    Tenth = 10,
    Over = 11,
}
