namespace Game;

/// <summary>The menu a won level returns to; the same numbers as <see cref="GameMode"/>.</summary>
public enum TrophyLoadScence
{
    None = 0,
    AdventureMenu = 1,
    MiniGameMenu = 2,
    PuzzleMune = 3,
    SurviveMenu = 4,
}
