namespace Game;

/// <summary>A direction the tech tree's camera pans in.</summary>
public enum TechMoveType
{
    Right = 0,
    Left = 1,
    Up = 2,
    Down = 3,
}
