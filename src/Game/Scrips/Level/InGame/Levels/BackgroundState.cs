namespace Game;

/// <summary>The kind of lawn a level scene shows.</summary>
public enum BackgroundState
{
    Day = 0,
    Night = 1,
    DayPool = 2,
    FogPool = 3,
    Ballroom = 4,
    MyceliumForest = 5,
    Variation = 6,
}
