namespace Game;

/// <summary>The wave tables of the twelve day levels of adventure chapter 1.</summary>
public static class Adventure1Waves
{
    public static IReadOnlyList<LevelWaveScript> All { get; } =
    [
        AD1_1.Script, AD1_2.Script, AD1_3.Script, AD1_4.Script, AD1_5.Script, AD1_6.Script,
        AD1_7.Script, AD1_8.Script, AD1_9.Script, AD1_10.Script, AD1_11.Script, AD1_12.Script,
    ];

    /// <summary>Hands every chapter-1 table to the wave engine.</summary>
    public static void Register()
    {
        foreach (var script in All)
            WaveTables.Register(script);
    }
}
