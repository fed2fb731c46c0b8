namespace Game;

/// <summary>When a wave's message is shown.</summary>
public enum TipCondition
{
    /// <summary>Every time the wave runs.</summary>
    Always = 0,

    /// <summary>Only until the level has been won once.</summary>
    UntilLevelWon = 1,

    /// <summary>Only on the first floor of a jar maze that has not been won.</summary>
    JarMazeFirstFloor = 2,
}
