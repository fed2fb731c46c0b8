namespace Game;

/// <summary>The wave tables of the scripted puzzle levels.</summary>
public static class PuzzleWaves
{
    public static IReadOnlyList<LevelWaveScript> All { get; } =
    [
        DesertChallenge_1Waves.Script, DesertChallenge_2Waves.Script, DesertChallenge_3Waves.Script,
        PlantZombie_1Waves.Script, PlantZombie_2Waves.Script, Indestructible_DayLevelWaves.Script,
        NetherChallenge_1Waves.Script, NetherChallenge_2Waves.Script, InvisibleBrainEaterWaves.Script,
    ];

    /// <summary>Hands every puzzle table to the wave engine.</summary>
    public static void Register()
    {
        foreach (var script in All)
            WaveTables.Register(script);
    }
}
