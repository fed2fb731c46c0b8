namespace Game;

/// <summary>A column of the chess board; <c>None</c> and <c>Over</c> lie off the board.</summary>
public enum MapColumn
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
    Over = 10,
}
