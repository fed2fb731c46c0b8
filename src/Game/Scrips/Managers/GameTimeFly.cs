namespace Game;

/// <summary>The chosen game speed (time scales 0.5, 1, 2, 3, 4, 5).</summary>
public enum GameTimeFly
{
    Slow = 0,
    Normal = 1,
    Fast = 2,
    MoreFast = 3,
    VeryFast = 4,
    BestFast = 5,
}
