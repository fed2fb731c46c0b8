namespace Game;

/// <summary>The author's developer switches read by the battle.</summary>
public static class WriterMode
{
    /// <summary>The author panel is open: a zombie reaching the house only dies.</summary>
    public static bool IsWriter;

    /// <summary>Cards need no cooldown; every level reset clears it.</summary>
    public static bool IsNoCooling;

    /// <summary>The author mode may be used: its panels stay and the level-select win-all button exists.</summary>
    public static bool IsCanTurnOutWriterMode;
}
