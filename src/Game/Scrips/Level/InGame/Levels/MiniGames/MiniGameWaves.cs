namespace Game;

/// <summary>The wave tables of the mini-games that play scripted waves.</summary>
public static class MiniGameWaves
{
    public static IReadOnlyList<LevelWaveScript> All { get; } =
    [
        RandomGameWaves.Script, NutBowling_1Waves.Script, NutBowling_2Waves.Script,
        EatEatEatWaves.Script, AmongUsWaves.Script, TheJarMazeWaves.Script,
    ];

    /// <summary>Hands every mini-game table to the wave engine.</summary>
    public static void Register()
    {
        foreach (var script in All)
            WaveTables.Register(script);
    }
}
