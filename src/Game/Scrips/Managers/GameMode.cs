namespace Game;

/// <summary>The mode of the level being entered or played.</summary>
public enum GameMode
{
    None = 0,
    Adventure = 1,
    MiniGame = 2,
    Puzzle = 3,
    Survive = 4,
}
