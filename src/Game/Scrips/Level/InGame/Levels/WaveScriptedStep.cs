namespace Game;

/// <summary>Final waves that need more than a table row can say.</summary>
public enum WaveScriptedStep
{
    None = 0,

    /// <summary>The desert plague boss comes 10 s after the row and the final wave is marked 20 s after it.</summary>
    DesertPlagueEpilogue = 1,
}
