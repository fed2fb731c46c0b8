namespace Game.Tests.Waves;

public class WaveTimingTests
{
    private const double Frame = 1.0 / 60;

    // A wave tick is 2 s of accumulated frame time, so at 60 frames a second it may run one frame late.
    private static void AssertTicks(double gap, int ticks, string what) =>
        Assert.True(gap >= ticks * 2 - 1e-6 && gap <= ticks * (2 + Frame) + Frame,
            $"{what}: {gap:F3} s is not {ticks} wave ticks");

    [Fact]
    public void LevelOneOneBringsItsSecondWave26SecondsAfterTheFirstAndTestsACountWaitAfter14()
    {
        using var level = new WaveLevel(LevelNowPlay.Adventure1_1, NowDifficulty.Normal);
        level.Start();
        level.RunUntil(() => level.Waves.CurrentWaves == 3, 60, "wave 3");
        var t = level.WaveTimes;
        // Wave 1 comes between two ticks, so the 13th tick after it is 24 to 26 s later.
        Assert.InRange(t[2] - t[1], 24, 26 + 13 * Frame);
        // Wave 2 leaves a count wait of 0 on a lawn kept empty: it passes at its first test, the 7th tick.
        AssertTicks(t[3] - t[2], 7, "count wait after wave 2");
    }

    [Fact]
    public void ACountWaitHoldsTheNextWaveWhileZombiesLiveAndPassesAtTheNextTickOnceTheyAreGone()
    {
        using var level = new WaveLevel(LevelNowPlay.Adventure1_1, NowDifficulty.Normal);
        level.Start();
        level.RunUntil(() => level.Waves.CurrentWaves == 2, 30, "wave 2");
        level.KeepLawnClear = false;
        double t2 = level.WaveTimes[2];
        level.RunSeconds(20.1);
        Assert.Equal(2, level.Waves.CurrentWaves);
        Assert.True(LevelStaticManager.AllZombies > 0);

        level.ClearLawn();
        level.RunUntil(() => level.Waves.CurrentWaves == 3, 10, "wave 3");
        // The census sees the empty lawn within half a second; the tick at 22 s runs wave 3.
        AssertTicks(level.WaveTimes[3] - t2, 11, "count wait after the lawn was cleared");
    }

    [Fact]
    public void APauseStopsTheWaveTicksAndTheWaitGoesOnWhereItStoodAfterwards()
    {
        using var level = new WaveLevel(LevelNowPlay.Adventure1_1, NowDifficulty.Normal);
        level.Start();
        level.RunUntil(() => level.Waves.CurrentWaves == 2, 30, "wave 2");
        double t2 = level.WaveTimes[2];
        level.RunSeconds(4);

        level.Host.PressKey(Key.Escape);
        Assert.True(LevelStaticManager.IsLevelPaused);
        for (int i = 0; i < 60 * 60; i++)
            level.RunFrame();
        Assert.Equal(2, level.Waves.CurrentWaves);
        level.Host.PressKey(Key.Escape);
        Assert.False(LevelStaticManager.IsLevelPaused);

        level.RunUntil(() => level.Waves.CurrentWaves == 3, 30, "wave 3");
        // Game time stood still while paused, so the count wait still passes at its 7th tick.
        AssertTicks(level.WaveTimes[3] - t2, 7, "count wait across the pause");
    }

    // Every level past chapter 1 at one difficulty, turning through all five.
    public static TheoryData<string, NowDifficulty> LaterLevels()
    {
        var data = new TheoryData<string, NowDifficulty>();
        var difficulties = Enum.GetValues<NowDifficulty>();
        // The jar maze's waves start from a broken jar, not from the level's intro; its own tests play it.
        var tables = WaveLevel.AllTables
            .Where(t => (t.Mode != GameMode.Adventure || t.Level >= LevelNowPlay.Adventure2_1) && t.MiniGame != MiniGame.TheJarMaze)
            .ToList();
        for (int i = 0; i < tables.Count; i++)
            data.Add(tables[i].Describe(), difficulties[i % difficulties.Length]);
        return data;
    }

    [Theory]
    [InlineData("Adventure1_1", NowDifficulty.VeryEasy)]
    [InlineData("Adventure1_2", NowDifficulty.Easy)]
    [InlineData("Adventure1_3", NowDifficulty.Normal)]
    [InlineData("Adventure1_4", NowDifficulty.Difficult)]
    [InlineData("Adventure1_5", NowDifficulty.VeryDiffcult)]
    [InlineData("Adventure1_6", NowDifficulty.VeryEasy)]
    [InlineData("Adventure1_7", NowDifficulty.Easy)]
    [InlineData("Adventure1_8", NowDifficulty.Normal)]
    [InlineData("Adventure1_9", NowDifficulty.Difficult)]
    [InlineData("Adventure1_10", NowDifficulty.VeryDiffcult)]
    [InlineData("Adventure1_11", NowDifficulty.Normal)]
    [InlineData("Adventure1_12", NowDifficulty.VeryDiffcult)]
    [MemberData(nameof(LaterLevels))]
    public void EveryLevelPlaysEachWaveOnceAtTheTimeItsWaitImpliesAndIsWon(string levelName, NowDifficulty difficulty)
    {
        using var level = new WaveLevel(WaveLevel.AllTables.Single(t => t.Describe() == levelName), difficulty);
        level.Watch(LevelTemplates.HugeWave);
        level.Watch(LevelTemplates.FinalWave);
        level.Start();
        level.PlayToTheWin();
        double won = level.Now;

        var rows = level.Table.Rows;
        var t = level.WaveTimes;
        IEnumerable<double> TimesOf(FlagStep step) => Enumerable.Range(1, rows.Count).Where(w => rows[w - 1].FlagSteps.Contains(step)).Select(w => t[w]);
        Assert.Equal(Enumerable.Range(1, rows.Count), t.Keys.Order());
        Assert.InRange(t[2] - t[1], 24, 26 + 13 * Frame);
        for (int wave = 3; wave <= rows.Count; wave++)
        {
            var wait = rows[wave - 2].Wait!;
            int ticks = wait.Kind == WaveWaitKind.Time ? (int)Math.Ceiling(wait.Seconds / 2) : 7;
            AssertTicks(t[wave] - t[wave - 1], ticks, $"wave {wave}");
        }
        // The win comes ten seconds after the final wave is marked, at the next census of an empty lawn.
        double final = levelName == "Adventure1_12" ? t[17] + 20 : t[rows.Count];
        Assert.InRange(won - final, 10 - 2 * Frame, 10.6);
        Assert.Equal(1f, level.Level.flagMeter!.NowMeterPercent, 3);
        Assert.Equal(TimesOf(FlagStep.HugeZombiesAreComing), level.Appearances[LevelTemplates.HugeWave]);
        Assert.Equal(TimesOf(FlagStep.FinallyWave), level.Appearances[LevelTemplates.FinalWave]);
        Assert.False(LevelStaticManager.IsGameOver);
        Assert.NotEmpty(level.Entries);
        Assert.DoesNotContain(level.Host.Log, e => e.Level == LogLevel.Error);
    }
}
