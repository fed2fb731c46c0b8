/*
 * The jar maze's floors are tested for when their waves come, which zombie kinds they may draw and
 * how much weight each wave spends. A floor stays idle until its first jar is broken, which most
 * tests signal by calling TheJarMaze_1 directly; after that its waves advance on ticks two seconds
 * apart. Floor number, zombie kinds and the won flag are static, so they must be set before the
 * level is used and put back afterwards.
 */
namespace Game.Tests.Waves;

public sealed class JarMazeWaveTests : IDisposable
{
    private const double Frame = 1.0 / 60;

    /// <summary>
    /// xUnit makes a new instance for each test case and disposes it afterwards, so no floor, kind
    /// list or won flag leaks into the next case.
    /// </summary>
    public void Dispose()
    {
        TheJarMazeManager.Layers = 1;
        TheJarMazeManager.zombieTypes.Clear();
        FinishLevelStaticManager.TheJarMaze_Win = false;
    }

    /// <summary>
    /// The floor number is set before the level is built, because the script itself is the same for
    /// every floor.
    /// </summary>
    private static WaveLevel Floor(int floor)
    {
        TheJarMazeManager.Layers = floor;
        return new WaveLevel(TheJarMazeWaves.Script, NowDifficulty.VeryEasy);
    }

    /// <summary>
    /// Each tick may come up to a frame late, and one more frame is allowed for the reading: 8
    /// ticks must take between 16 s and 16.15 s.
    /// </summary>
    private static void AssertTicks(double gap, int ticks, string what) =>
        Assert.True(gap >= ticks * 2 - 1e-6 && gap <= ticks * (2 + Frame) + Frame, $"{what}: {gap:F3} s is not {ticks} wave ticks");

    [Fact]
    public void AFloorWaitsForItsFirstJarThenPlaysEightTimedWavesAndHandsItsEndToTheMaze()
    {
        using var level = Floor(1);
        level.Begin();
        level.RunSeconds(20);
        Assert.Equal(0, level.Waves.CurrentWaves);
        Assert.Empty(level.Entries);

        level.Waves.TheJarMaze_1();
        level.RunFrame();
        Assert.StartsWith("你不必敲完全部罐子", level.Level.textTip!.Text!.Text);
        level.RunUntil(() => level.Level.IsFinallyWaveInTheJarMaze, 200, "the floor's last wave");
        level.RunSeconds(15);

        var t = level.WaveTimes;
        Assert.Equal(Enumerable.Range(1, 8), t.Keys.Order());
        // The 6.5 s wait after the first wave ends on a tick between the 3rd and the 4th after it.
        Assert.InRange(t[2] - t[1], 6, 8 + 4 * Frame);
        // The array is indexed by wave - 1, so wave 3 reads the third entry, 8. The two zeros only
        // fill the places of waves 1 and 2, which the loop skips.
        int[] ticks = [0, 0, 8, 8, 9, 9, 9, 5];
        for (int wave = 3; wave <= 8; wave++)
            AssertTicks(t[wave] - t[wave - 1], ticks[wave - 1], $"wave {wave}");
        // The floor's end is reported through the maze's own flag; the ordinary final-wave and win
        // flags must stay unset, although the meter is full.
        Assert.False(level.Waves.IsFinalWave);
        Assert.False(level.Waves.IsWin);
        Assert.Equal(8, level.Waves.CurrentWaves);
        Assert.Equal(1f, level.Level.flagMeter!.NowMeterPercent, 3);
        Assert.All(level.Entries.Where(e => e.Type != ZombieType.Tombstone),
            e => Assert.Contains(e.Type, TheJarMazeManager.zombieTypes));
    }

    [Fact]
    public void AFirstJarBrokenLateFindsTheForceTimeRunOutAndTheSecondWaveComesAtTheNextTick()
    {
        using var level = Floor(2);
        level.Begin();
        level.RunSeconds(50);
        level.Waves.TheJarMaze_1();
        level.RunUntil(() => level.Waves.CurrentWaves == 2, 10, "wave 2");
        // With the force time already used up, the second wave waits for one tick at most.
        Assert.InRange(level.WaveTimes[2] - level.WaveTimes[1], 0, 2 + Frame);
        Assert.DoesNotContain("你不必敲完全部罐子", level.Level.textTip?.Text?.Text ?? "");
    }

    /// <summary>
    /// In the first three rows the two numbers add up to 25, the tick on which the force time runs
    /// out. In the last, 10 + 4 is far below that: there the 6.5 s wait decides, and it ends before
    /// the fourth tick.
    /// </summary>
    [Theory]
    [InlineData(24, 1)]
    [InlineData(23, 2)]
    [InlineData(22, 3)]
    [InlineData(10, 4)]
    public void TheForceTimeCountsFromTheFirstTickOfPlaySoALateFirstJarShortensTheFirstWait(int ticksBefore, int tickOfWaveTwo)
    {
        using var level = Floor(1);
        level.Begin();
        // Half-way between two ticks, so that the n-th tick after the jar comes 2n - 1 s after it.
        level.RunSeconds(2 * ticksBefore + 1);
        level.Waves.TheJarMaze_1();
        level.RunUntil(() => level.Waves.CurrentWaves == 2, 10, "wave 2");
        // The range is half a second either side of 2n - 1: for tick 3 that is 4.5 to 5.5 s.
        Assert.InRange(level.WaveTimes[2] - level.WaveTimes[1], 2 * tickOfWaveTwo - 1.5, 2 * tickOfWaveTwo - 0.5);
    }

    [Fact]
    public void OnlyTheFirstJarOfAFloorStartsItsWaves()
    {
        using var level = Floor(1);
        level.Begin();
        level.RunSeconds(3);
        var jars = level.Level.GetComponentsInChildren<Jar>();
        Assert.True(jars.Count >= 2);
        // The jars themselves are broken here, so this also covers the way from a jar to the start
        // of the waves.
        jars[0].SucceedBreakThisJar();
        level.RunUntil(() => level.Waves.CurrentWaves == 2, 10, "wave 2");
        jars[1].SucceedBreakThisJar();
        level.RunFrame();
        Assert.Equal(2, level.Waves.CurrentWaves);
    }

    [Fact]
    public void OnceTheMazeIsWonItsFirstFloorShowsNoTip()
    {
        FinishLevelStaticManager.TheJarMaze_Win = true;
        using var level = Floor(1);
        level.Begin();
        level.Waves.TheJarMaze_1();
        level.RunFrame();
        // The first wave still runs; only the tip is left out.
        Assert.Equal(1, level.Waves.CurrentWaves);
        Assert.DoesNotContain("你不必敲完全部罐子", level.Level.textTip?.Text?.Text ?? "");
    }

    /// <summary>
    /// Each row holds a floor, a wave and the weight that wave may spend.
    /// </summary>
    public static TheoryData<int, int, float> Budgets => new()
    {
        { 1, 1, 1 }, { 5, 1, 4 }, { 3, 5, 3 }, { 5, 6, 7 }, { 2, 8, 4 }, { 5, 8, 13 },
        // Outside the five floors the budget is 0, which the weighted draw takes as 1.
        { 6, 8, 1 },
    };

    [Theory]
    [MemberData(nameof(Budgets))]
    public void AWaveSpendsTheBudgetOfItsFloorOnThePoolOfItsNumber(int floor, int wave, float budget)
    {
        using var level = Floor(floor);
        level.Begin();
        level.RunSeconds(3);
        // Tombstones and earlier entries are cleared first, so that the weights summed below come
        // only from the row run here.
        level.RemoveTombstones();
        level.Entries.Clear();
        level.Waves.RunRow(wave);
        // The maze's next wave is at least three ticks away, and its queue empties well within that.
        level.RunSeconds(5);

        var pool = LevelZombieWaves.FloorPool(wave);
        var drawn = level.Entries.Where(e => e.Type != ZombieType.Tombstone).Select(e => e.Type).ToList();
        Assert.All(drawn, kind => Assert.Contains(kind, pool));
        float sum = drawn.Sum(Calculation.GetZombieWeight);
        // Drawing goes on until the sum passes the budget, so without the last zombie it must
        // still fit. The heaviest is subtracted because the last is not singled out: for a budget
        // of 4, weights 2, 1 and 2 give 5, and 5 - 2 = 3 fits. An empty draw fails on the first
        // condition, before Max could throw.
        Assert.True(sum > budget && sum - drawn.Max(Calculation.GetZombieWeight) <= budget, $"{sum} for a budget of {budget}");
    }

    /// <summary>
    /// A kind joins once the wave number reaches its strength, so the shield bearer is missing even
    /// in wave 4. The pool has one normal zombie more than the floor's list, and the rest keep the
    /// list's order: in wave 4 the stone zombie stands between the two soul jailers.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { ZombieType.NormalZombie, ZombieType.NormalZombie, ZombieType.GhostZombie, ZombieType.AloeGunnerZombie })]
    [InlineData(2, new[] { ZombieType.NormalZombie, ZombieType.NormalZombie, ZombieType.GhostZombie, ZombieType.AloeGunnerZombie, ZombieType.SoulJailer, ZombieType.SoulJailer })]
    [InlineData(4, new[] { ZombieType.NormalZombie, ZombieType.NormalZombie, ZombieType.GhostZombie, ZombieType.AloeGunnerZombie, ZombieType.SoulJailer, ZombieType.StoneZombie, ZombieType.SoulJailer })]
    public void TheFloorsKindsJoinThePoolFromTheWaveOfTheirStrengthRepeatsKept(int wave, ZombieType[] pool)
    {
        TheJarMazeManager.zombieTypes.Clear();
        // Strengths: ghost 0, aloe gunner 1, soul jailer 2, stone 4, shield bearer 5.
        TheJarMazeManager.zombieTypes.AddRange([ZombieType.NormalZombie, ZombieType.GhostZombie, ZombieType.AloeGunnerZombie,
            ZombieType.SoulJailer, ZombieType.StoneZombie, ZombieType.ShieldBearer, ZombieType.SoulJailer]);
        Assert.Equal(pool, LevelZombieWaves.FloorPool(wave));
    }
}
