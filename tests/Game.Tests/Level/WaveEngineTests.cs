/*
 * Tests the wave engine: when the next wave comes, what a weighted spawn brings, how requests are
 * queued, and when a level is won or lost. Row and Table build small wave scripts, which LawnLevel
 * runs in place of a level's own. Start brings the first wave, and RunRecordingWaves gives the
 * time at which each wave began, keyed by wave number. Waits are checked on a two-second tick, so
 * measured gaps are multiples of two and may exceed the wait that was asked for.
 */
namespace Game.Tests.Level;

public sealed class WaveEngineTests
{
    /// <summary>
    /// Without spawns a row has no groups and brings no zombies of its own, which leaves the timing
    /// undisturbed. Given spawns, its one group lists all difficulties, so the chosen difficulty
    /// cannot filter it out.
    /// </summary>
    private static WaveRow Row(WaveWait? wait = null, bool final = false, params FixedSpawn[] spawns) => new()
    {
        Wait = wait,
        IsFinalWave = final,
        SpawnGroups = spawns.Length == 0 ? [] : [new() { Difficulties = Enum.GetValues<NowDifficulty>(), Fixed = spawns }],
    };

    /// <summary>
    /// Rows are numbered from 1, and the wait in row n leads to row n + 1. A row listed in timeRows
    /// expects a time wait before it; one left out expects a zombie count.
    /// </summary>
    private static LevelWaveScript Table(int[] timeRows, params WaveRow[] rows) => new()
    {
        Mode = GameMode.Puzzle,
        Puzzle = Puzzle.PlantZombie_1,
        Flags = 2,
        TimeTriggeredRows = timeRows,
        Rows = rows,
    };

    [Fact]
    public void ATimeWaitOf25SecondsSetAtATickBringsTheNextRow26SecondsLater()
    {
        using var lawn = new LawnLevel(table: Table([2, 3], Row(WaveWait.Time(2)), Row(WaveWait.Time(25)), Row(final: true)));
        lawn.Start();
        var times = lawn.RunRecordingWaves(40);
        // Twelve ticks make 24 s, which is short of 25, so the thirteenth tick at 26 s ends the
        // wait.
        Assert.InRange(times[3] - times[2], 26.0, 26.5);
    }

    [Fact]
    public void ACountWaitOnAnEmptyLawnStillWaitsFourteenSeconds()
    {
        using var lawn = new LawnLevel(table: Table([2], Row(WaveWait.Time(2)), Row(WaveWait.Count(0)), Row(final: true)));
        lawn.Start();
        var times = lawn.RunRecordingWaves(30);
        // The lawn is empty, so the count of 0 is met from the start; the 14 s are a minimum that
        // a count wait observes anyway.
        Assert.InRange(times[3] - times[2], 14.0, 14.5);
    }

    [Fact]
    public void AnyWaitEndsAfterFiftySecondsWhenZombiesNeverLeave()
    {
        using var lawn = new LawnLevel(table: Table([2], Row(WaveWait.Time(2)), Row(WaveWait.Count(0)), Row(final: true)));
        lawn.Start();
        // A zombie that never leaves keeps the count above 0, so the 50 s limit is the one thing
        // left to end the wait.
        lawn.Still(CellLine.Second);
        var times = lawn.RunRecordingWaves(60);
        Assert.InRange(times[3] - times[2], 50.0, 50.9);
    }

    /// <summary>
    /// The number is inclusive: with a limit of 1, one living zombie lets the wave come at the 14 s
    /// minimum, while two hold it back to the 50 s limit.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 14)]
    [InlineData(1, 2, 50)]
    public void ACountWaitLetsTheNextWaveComeWithUpToItsNumberOfZombiesAlive(int x, int alive, double gap)
    {
        using var lawn = new LawnLevel(table: Table([2], Row(WaveWait.Time(2)), Row(WaveWait.Count(x)), Row(final: true)));
        lawn.Start();
        for (int i = 0; i < alive; i++)
            lawn.Still(CellLine.Second + i);
        var times = lawn.RunRecordingWaves(60);
        Assert.InRange(times[3] - times[2], gap, gap + 0.9);
    }

    [Fact]
    public void APauseHoldsAWaitAndAFasterGameEndsItInFewerFramesButTheSameTicks()
    {
        using var lawn = new LawnLevel(table: Table([2, 3], Row(WaveWait.Time(2)), Row(WaveWait.Time(25)), Row(final: true)));
        lawn.Start();
        lawn.Host.RunUntil(() => lawn.Waves.CurrentWaves == 2, 60 * 10, "wave 2");
        double second = lawn.Now;
        lawn.Host.RunSeconds(10);

        lawn.Host.PressKey(Key.Escape);
        double paused = lawn.Now;
        lawn.Host.RunFrames(60 * 40);
        // The host has run 2400 frames, but neither the wave nor the game clock may have moved
        // while the pause menu was up.
        Assert.Equal((2, paused), (lawn.Waves.CurrentWaves, lawn.Now));

        LevelStaticManager.GameTimeFly = GameTimeFly.MoreFast;
        lawn.Host.PressKey(Key.Escape);
        int frames = 0;
        // The frame limit ends the loop if the wave never comes, so the assertions below fail
        // instead of the test hanging.
        while (lawn.Waves.CurrentWaves == 2 && frames < 60 * 30)
        {
            lawn.Host.RunFrame();
            frames++;
        }
        // The 13th tick still ends the wait (26 s of game time), in a third of the frames for the 16 s left.
        Assert.Equal(3, lawn.Waves.CurrentWaves);
        Assert.InRange(lawn.Now - second, 26.0, 26.8);
        // At triple speed one game second takes 60 / 3 = 20 frames, so the 16 s left need 320; the
        // band runs from 317 to 335.
        Assert.InRange(frames, 16 * 20 - 3, 16 * 20 + 15);
    }

    [Fact]
    public void AWaitLeadingToARowOfTheOtherKindLogsItAndRunsTheRowAnyway()
    {
        // Row 2 is listed as started by time, but row 1 leads to it with a count wait. The
        // mismatch is reported as an error and does not stop the level.
        using var lawn = new LawnLevel(table: Table([2], Row(WaveWait.Count(0)), Row(final: true)));
        lawn.Start();
        lawn.RunRecordingWaves(60);
        Assert.Equal(2, lawn.Waves.CurrentWaves);
        Assert.True(lawn.Waves.IsFinalWave);
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("Wave 2 is not started by a ZombieCount wait"));
    }

    /// <summary>
    /// The results fit a cost of 1 per normal zombie, with drawing going on while the sum is no
    /// higher than the budget: for 2.5 the sums 0, 1 and 2 allow three. Zero and below do not mean
    /// none: 0 brings as many as a budget of 1, and -3 as many as a budget of 4 would.
    /// </summary>
    [Theory]
    [InlineData(1f, 2)]
    [InlineData(0f, 2)]
    [InlineData(-3f, 5)]
    [InlineData(2.5f, 3)]
    public void AWeightedSpawnExceedsItsBudgetWithTheLastZombie(float maxWeight, int expected)
    {
        using var lawn = new LawnLevel(table: Table([2], Row()));
        lawn.Start();
        lawn.RemoveZombies();
        lawn.Waves.ZombieComesByWeight(maxWeight, [ZombieType.NormalZombie], CellLine.None, 500);
        lawn.Host.RunSeconds(0.5f);
        Assert.Equal(expected, lawn.Zombies().Count);
    }

    [Fact]
    public void AKindListedTwiceComesTwiceAsOften()
    {
        using var lawn = new LawnLevel(table: Table([2], Row()), standIns: true);
        lawn.Start();
        lawn.RemoveZombies();
        for (int i = 0; i < 20; i++)
            lawn.Waves.ZombieComesByWeight(10, [ZombieType.GhostZombie, ZombieType.GhostZombie, ZombieType.Carrier], CellLine.None, 500);
        lawn.Host.RunSeconds(30);
        var kinds = lawn.Zombies().GroupBy(z => z.zombieType).ToDictionary(g => g.Key, g => g.Count());
        double ratio = kinds[ZombieType.GhostZombie] / (double)kinds[ZombieType.Carrier];
        // Two entries against one give an expected ratio of 2. The draw is random, so the band is
        // wide, though it still excludes the even ratio of 1.
        Assert.InRange(ratio, 1.5, 2.6);
    }

    [Fact]
    public void TwentyRequestsInOneFrameComeEightEightThenFour()
    {
        using var lawn = new LawnLevel(table: Table([2], Row()));
        lawn.Start();
        lawn.RemoveZombies();
        lawn.Level.RandomLineZombie(LawnLevel.StillZombie, 20, false);
        // Batches of eight enter a second apart, and the checks fall at 0.1, 0.9, 1.1 and 2.1 s:
        // just after the first batch, just before and after the second, and after the third.
        lawn.Host.RunSeconds(0.1f);
        Assert.Equal(8, lawn.Zombies().Count);
        lawn.Host.RunSeconds(0.8f);
        Assert.Equal(8, lawn.Zombies().Count);
        lawn.Host.RunSeconds(0.2f);
        Assert.Equal(16, lawn.Zombies().Count);
        lawn.Host.RunSeconds(1f);
        Assert.Equal(20, lawn.Zombies().Count);
        Assert.Equal(0, lawn.Level.QueuedZombies);
    }

    [Fact]
    public void TheWinComesTenSecondsAfterTheFinalWaveOnceTheLawnIsClear()
    {
        using var lawn = new LawnLevel(table: Table([2], Row(final: true)));
        lawn.Start();
        double final = lawn.Now;
        lawn.Host.RunUntil(() => lawn.Waves.IsWin, 60 * 20, "the win");
        Assert.InRange(lawn.Now - final, 9.9, 10.6);
        Assert.NotNull(GameObject.Find(MenuTemplates.Trophy)?.GetComponent<Trophy>());
    }

    [Fact]
    public void ZombiesStillQueuedHoldBackTheWinWhileTheLawnIsKeptClear()
    {
        using var lawn = new LawnLevel(table: Table([2], Row(final: true)));
        lawn.Start();
        // A hundred requests at once: the last of them enters twelve seconds on, after the ten-second hold.
        lawn.Level.RandomLineZombie(LawnLevel.StillZombie, 100, false);
        while (lawn.Level.ZombiesToCome > 0)
        {
            // Clearing the lawn before each frame leaves the queue as the reason the win is
            // withheld. After the loop the last batch must be cleared as well, since the loop
            // stops once nothing is left to come.
            lawn.RemoveZombies();
            lawn.Host.RunFrame();
            Assert.False(lawn.Waves.IsWin, $"won with {lawn.Level.ZombiesToCome} zombies still to come");
        }
        lawn.RemoveZombies();
        lawn.Host.RunUntil(() => lawn.Waves.IsWin, 60 * 5, "the win once the last has come and gone");
    }

    [Fact]
    public void AZombieStillDyingHoldsBackTheWin()
    {
        using var lawn = new LawnLevel(table: Table([2], Row(final: true)));
        lawn.Start();
        double final = lawn.Now;
        var zombie = lawn.Still(CellLine.Third);
        lawn.Host.RunSeconds(1);
        // The zombie is killed one second in but is not gone at once. The win must come later than
        // 11 s and find it already destroyed.
        zombie.KillTheZombie(null);
        lawn.Host.RunUntil(() => lawn.Waves.IsWin, 60 * 30, "the win");
        Assert.True(zombie == null);
        Assert.True(lawn.Now - final > 11);
    }

    [Fact]
    public void ALostLevelRunsNoMoreWavesAndIsNeverWon()
    {
        using var lawn = new LawnLevel(table: Table([2], Row(WaveWait.Time(2)), Row(final: true)));
        lawn.Start();
        LevelStaticManager.IsGameOver = true;
        lawn.Waves.Fail();
        lawn.Host.RunSeconds(30);
        Assert.Equal(1, lawn.Waves.CurrentWaves);
        Assert.False(lawn.Waves.IsWin);
        Assert.True(lawn.Waves.Failed);
    }

    [Fact]
    public void ALevelLostAfterItsFinalWaveIsNotWonWhenTheLawnClears()
    {
        using var lawn = new LawnLevel(table: Table([2], Row(final: true)));
        lawn.Start();
        LevelStaticManager.IsGameOver = true;
        lawn.Waves.Fail();
        // Fifteen seconds outlasts the ten-second hold, so a win that ignored the loss would have
        // shown by now.
        lawn.Host.RunSeconds(15);
        Assert.False(lawn.Waves.IsWin);
    }

    [Fact]
    public void AZombieAtTheHouseLosesTheLevelAndTheFailureMenuFollows()
    {
        using var lawn = new LawnLevel(table: Table([2], Row()));
        lawn.Start();
        // The mower of the third line is removed, or it could stop the zombie before it reaches
        // the house.
        foreach (var mower in lawn.Level.GetComponentsInChildren<LawnMower>())
            if (mower.LawnMowerOnLine == CellLine.Third)
                Component.DestroyImmediate(mower.GameObject);
        var spawn = Calculation.CellTransformLineY(CellLine.Third);
        var zombie = Component.Instantiate("NormalZombie", new Vector3(LawnLayout.MowerX, spawn.Y, 0), lawn.Level.Transform)!;
        // The zombie is instantiated directly instead of being sent by the level, so its line has
        // to be set by hand.
        zombie.GetComponent<Zombie>()!.ZombieOnLine = CellLine.Third;
        lawn.Host.RunUntil(() => LevelStaticManager.IsGameOver, 60 * 20, "the loss");
        Assert.True(lawn.Waves.Failed);
        lawn.Host.RunSeconds(LevelAnimators.FailedMenuAt + 0.5f);
        Assert.NotNull(GameObject.Find(MenuTemplates.FailedMenu));
    }

    [Fact]
    public void TheFlagCountComesFromTheLevel()
    {
        using var lawn = new LawnLevel(mode: GameMode.Adventure, level: LevelNowPlay.Adventure1_8);
        Assert.Equal(2, LevelStaticManager.Flags);
        Assert.Equal(2, lawn.Meter.FlagMeterList.Count);
    }
}
