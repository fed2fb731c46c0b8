namespace Game;

/// <summary>On which lawns a sleeping plant sleeps.</summary>
public enum SleepType
{
    Day = 0,
    Night = 1,
    All = 2,
    Never = 3,
}
