namespace Game;

/// <summary>The wave tables of every scripted level, registered by the content at start-up.</summary>
public static class WaveTables
{
    private static readonly List<LevelWaveScript> tables = [];

    public static IReadOnlyList<LevelWaveScript> All => tables;

    /// <summary>
    /// Adds a table, replacing an earlier one for the same level. A table that cannot play to its end is
    /// refused with its faults in the log, so the level is not offered rather than stalling mid-play.
    /// </summary>
    public static bool Register(LevelWaveScript script)
    {
        var problems = WaveTableCheck.Problems(script);
        if (problems.Count > 0)
        {
            Log.Error($"Wave table of {script.Describe()} refused: {string.Join("; ", problems)}");
            return false;
        }
        tables.RemoveAll(t => t.IsFor(script.Mode, script.Level, script.MiniGame, script.Puzzle));
        tables.Add(script);
        return true;
    }

    /// <summary>Withdraws a table; the level then has no waves until another is registered.</summary>
    public static void Unregister(LevelWaveScript script) => tables.Remove(script);

    public static LevelWaveScript? Find(GameMode mode, LevelNowPlay level, MiniGame miniGame, Puzzle puzzle) =>
        tables.Find(t => t.IsFor(mode, level, miniGame, puzzle));

    /// <summary>The table of the level being played, or none.</summary>
    public static LevelWaveScript? Current() => Find(
        LevelStaticManager.NowGameMode, LevelStaticManager.levelNowPlay, LevelStaticManager.MiniGame, LevelStaticManager.Puzzle);
}
