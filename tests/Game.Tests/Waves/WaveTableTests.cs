/*
 * Checks the wave tables as data, without playing them. WaveTableCheck.Problems returns a list of
 * messages, and an empty list means the table can play to its end. The tests run it over the
 * registered tables, then over copies broken on purpose by Change, and finally confirm that the
 * registry turns such a copy away.
 */
namespace Game.Tests.Waves;

public class WaveTableTests
{
    /// <summary>
    /// WaveLevel.AllTables reads this too, so a table added here also reaches the tests that play
    /// levels.
    /// </summary>
    public static IEnumerable<LevelWaveScript> EveryTable => [.. Adventure1Waves.All, .. Adventure2Waves.All, .. PuzzleWaves.All, .. MiniGameWaves.All];

    [Fact]
    public void EveryTableCanPlayToItsEnd()
    {
        // Gathers the problems of all tables before asserting, so one run reports every broken
        // table.
        var problems = EveryTable.SelectMany(t => WaveTableCheck.Problems(t).Select(p => $"{t.Describe()}: {p}")).ToList();
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Fact]
    public void EveryChapterOneTableCanPlayToItsEnd()
    {
        var levels = Adventure1Waves.All.Select(t => t.Level).ToList();
        // Compares as a sequence, so a missing, repeated or misplaced level fails as well.
        Assert.Equal(Enumerable.Range((int)LevelNowPlay.Adventure1_1, 12).Select(v => (LevelNowPlay)v), levels);
        foreach (var table in Adventure1Waves.All)
        {
            Assert.Equal(GameMode.Adventure, table.Mode);
            var problems = WaveTableCheck.Problems(table);
            Assert.True(problems.Count == 0, $"{table.Level}: {string.Join("; ", problems)}");
        }
    }

    [Theory]
    [InlineData(LevelNowPlay.Adventure1_1, 9, 1, new[] { 2, 9 })]
    [InlineData(LevelNowPlay.Adventure1_2, 11, 1, new[] { 2, 11 })]
    [InlineData(LevelNowPlay.Adventure1_6, 11, 1, new[] { 2, 11 })]
    [InlineData(LevelNowPlay.Adventure1_7, 16, 2, new[] { 2, 9, 16 })]
    [InlineData(LevelNowPlay.Adventure1_11, 16, 2, new[] { 2, 9, 16 })]
    [InlineData(LevelNowPlay.Adventure1_12, 17, 2, new[] { 2, 9, 16 })]
    public void TablesHaveTheLengthAndTimedWavesOfTheirLevel(LevelNowPlay level, int rows, int flags, int[] timed)
    {
        var table = Adventure1Waves.All.Single(t => t.Level == level);
        Assert.Equal(rows, table.Rows.Count);
        Assert.Equal(flags, table.Flags);
        Assert.Equal(timed, table.TimeTriggeredRows);
    }

    /// <summary>
    /// Each entry pairs the name of a fault, which the test's switch turns into a broken table,
    /// with the exact message the check must give. A new fault needs an arm there too.
    /// </summary>
    public static TheoryData<string, string> Faults => new()
    {
        { "wrong wait", "wave 1: a ZombieCount wait cannot start wave 2" },
        { "no wait", "wave 3: no wait, so wave 4 never runs" },
        { "unknown kind", "wave 4: unknown zombie kind 99" },
        { "missing difficulty", "wave 5: Normal is in 0 spawn groups" },
        { "meter short", "the flag meter ends at 0.8, not at its end" },
        { "early final", "wave 2: final before the last row" },
        { "floor without budget", "wave 3: a floor without a weight budget" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void TheCheckCatchesARowThatCannotPlay(string fault, string expected)
    {
        var table = fault switch
        {
            "wrong wait" => Change(AD1_1.Script, 1, r => r with { Wait = WaveWait.Count(0) }),
            "no wait" => Change(AD1_1.Script, 3, r => r with { Wait = null }),
            "unknown kind" => Change(AD1_1.Script, 4, r => r with
            {
                SpawnGroups = [.. r.SpawnGroups.Select(g => g with { Fixed = [.. g.Fixed, new FixedSpawn { Type = (ZombieType)99 }] })],
            }),
            "missing difficulty" => Change(AD1_1.Script, 5, r => r with
            {
                SpawnGroups = [.. r.SpawnGroups.Where(g => !g.Difficulties.Contains(NowDifficulty.Normal))],
            }),
            "meter short" => Change(AD1_1.Script, 9, r => r with { FlagSteps = [FlagStep.FinallyWave] }),
            "early final" => Change(AD1_1.Script, 2, r => r with { IsFinalWave = true }),
            "floor without budget" => Change(TheJarMazeWaves.Script, 3, r => r with { SpawnGroups = [WaveForm.AtAll().WeighByFloor(1, 1, 0, 3, 5)] }),
            _ => throw new ArgumentException(fault),
        };
        // Looks for one whole message in the list, so further problems caused by the same fault do
        // not matter.
        Assert.Contains(expected, WaveTableCheck.Problems(table));
    }

    [Fact]
    public void TheRegistryRefusesATableThatCannotPlayAndSaysWhy()
    {
        // Registers the good tables first, so that the lookup below can show the refused copy did
        // not replace one.
        Adventure1Waves.Register();
        Log.Clear();
        var broken = Change(AD1_1.Script, 1, r => r with { Wait = WaveWait.Count(0) });
        Assert.False(WaveTables.Register(broken));
        // Assert.Same compares references; a changed copy would fail even though it has the same
        // level.
        Assert.Same(AD1_1.Script, WaveTables.Find(GameMode.Adventure, LevelNowPlay.Adventure1_1, MiniGame.None, Puzzle.None));
        Assert.Contains(Log.Errors, e => e.Message.Contains("Adventure1_1 refused: wave 1: a ZombieCount wait cannot start wave 2"));
        // Removes the expected error from the shared log so that it is not left for later tests.
        Log.Clear();
    }

    /// <summary>
    /// Waves count from 1, so wave 3 changes Rows[2], and a number past the end changes nothing.
    /// The with expression builds a new table, leaving the shared script as it was.
    /// </summary>
    private static LevelWaveScript Change(LevelWaveScript table, int wave, Func<WaveRow, WaveRow> change) =>
        table with { Rows = [.. table.Rows.Select((r, i) => i + 1 == wave ? change(r) : r)] };
}
