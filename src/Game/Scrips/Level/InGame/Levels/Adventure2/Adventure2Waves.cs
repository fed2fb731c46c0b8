namespace Game;

/// <summary>The wave tables of the ten night levels of adventure chapter 2.</summary>
public static class Adventure2Waves
{
    public static IReadOnlyList<LevelWaveScript> All { get; } =
    [
        AD2_1.Script, AD2_2.Script, AD2_3.Script, AD2_4.Script, AD2_5.Script,
        AD2_6.Script, AD2_7.Script, AD2_8.Script, AD2_9.Script, AD2_10.Script,
    ];

    /// <summary>Hands every chapter-2 table to the wave engine.</summary>
    public static void Register()
    {
        foreach (var script in All)
            WaveTables.Register(script);
    }
}
