namespace Game;

/// <summary>The difficulty chosen by the player.</summary>
public enum NowDifficulty
{
    VeryEasy = 0,
    Easy = 1,
    Normal = 2,
    Difficult = 3,
    VeryDiffcult = 4,
}
