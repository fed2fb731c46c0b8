namespace Game.Tests.Waves;

public class LevelWinTests
{
    // Each level at one difficulty, turning through all five, so every difficulty's rows are played somewhere.
    public static TheoryData<string, NowDifficulty> Levels()
    {
        var data = new TheoryData<string, NowDifficulty>();
        var difficulties = Enum.GetValues<NowDifficulty>();
        // Chapter 1 is played elsewhere; the jar maze's waves start from a broken jar, not from the level's intro.
        var tables = WaveLevel.AllTables
            .Where(t => (t.Mode != GameMode.Adventure || t.Level >= LevelNowPlay.Adventure2_1) && t.MiniGame != MiniGame.TheJarMaze)
            .ToList();
        for (int i = 0; i < tables.Count; i++)
            data.Add(tables[i].Describe(), difficulties[i % difficulties.Length]);
        return data;
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void TheLevelPlaysEveryWaveAndIsWonOnceItsLawnIsClear(string levelName, NowDifficulty difficulty)
    {
        using var level = new WaveLevel(WaveLevel.AllTables.Single(t => t.Describe() == levelName), difficulty);
        level.Start();
        level.PlayToTheWin();
        Assert.Equal(level.Table.Rows.Count, level.Waves.CurrentWaves);
        Assert.NotEmpty(level.Entries);
        Assert.DoesNotContain(level.Host.Log, e => e.Level == LogLevel.Error);
    }
}
