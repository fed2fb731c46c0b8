namespace Game;

/// <summary>The wave tables of every scripted level, registered by the content at start-up.</summary>
public static class WaveTables
{
    private static readonly List<LevelWaveScript> tables = [];

    public static IReadOnlyList<LevelWaveScript> All => tables;

    /// <summary>Adds a table, replacing an earlier one for the same level.</summary>
    public static void Register(LevelWaveScript script)
    {
        tables.RemoveAll(t => t.IsFor(script.Mode, script.Level, script.MiniGame, script.Puzzle));
        tables.Add(script);
    }

    /// <summary>Withdraws a table; the level then has no waves until another is registered.</summary>
    public static void Unregister(LevelWaveScript script) => tables.Remove(script);

    public static LevelWaveScript? Find(GameMode mode, LevelNowPlay level, MiniGame miniGame, Puzzle puzzle) =>
        tables.Find(t => t.IsFor(mode, level, miniGame, puzzle));

    /// <summary>The table of the level being played, or none.</summary>
    public static LevelWaveScript? Current() => Find(
        LevelStaticManager.NowGameMode, LevelStaticManager.levelNowPlay, LevelStaticManager.MiniGame, LevelStaticManager.Puzzle);
}
