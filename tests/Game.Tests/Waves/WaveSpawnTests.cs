/*
 * Runs single rows of the wave tables on a headless level and compares the zombies that enter with
 * what the row asks for. Each test builds a WaveLevel, starts it, and reads its Entries, which
 * record arrivals even though the lawn is kept clear. The first test takes the fixed spawns out of
 * the count and holds the remainder against the weight budget. The others cover a difficulty
 * changed mid-level, a kind missing from the catalogue and a difficulty outside the enum's five.
 */
namespace Game.Tests.Waves;

public class WaveSpawnTests
{
    /// <summary>
    /// Has to agree with the loop from CellLine.First to CellLine.Fifth below.
    /// </summary>
    private const int Lanes = 5;

    [Theory]
    [InlineData("Adventure1_1", 1, NowDifficulty.Normal)]
    [InlineData("Adventure1_1", 8, NowDifficulty.Normal)]
    [InlineData("Adventure1_1", 9, NowDifficulty.VeryDiffcult)]
    [InlineData("Adventure1_3", 11, NowDifficulty.VeryDiffcult)]
    [InlineData("Adventure1_4", 1, NowDifficulty.VeryDiffcult)]
    [InlineData("Adventure1_6", 11, NowDifficulty.Difficult)]
    [InlineData("Adventure1_8", 16, NowDifficulty.VeryDiffcult)]
    [InlineData("Adventure1_10", 9, NowDifficulty.Difficult)]
    [InlineData("Adventure1_12", 1, NowDifficulty.VeryEasy)]
    [InlineData("Adventure1_12", 9, NowDifficulty.VeryDiffcult)]
    [InlineData("Adventure1_12", 16, NowDifficulty.Easy)]
    [InlineData("Adventure2_1", 4, NowDifficulty.Difficult)]
    [InlineData("Adventure2_1", 11, NowDifficulty.VeryDiffcult)]
    [InlineData("Adventure2_2", 5, NowDifficulty.VeryDiffcult)]
    [InlineData("Adventure2_3", 5, NowDifficulty.Normal)]
    [InlineData("Adventure2_4", 5, NowDifficulty.VeryDiffcult)]
    [InlineData("Adventure2_5", 5, NowDifficulty.VeryDiffcult)]
    [InlineData("Adventure2_6", 11, NowDifficulty.Normal)]
    [InlineData("Adventure2_7", 4, NowDifficulty.Difficult)]
    [InlineData("Adventure2_7", 16, NowDifficulty.VeryDiffcult)]
    [InlineData("Adventure2_8", 9, NowDifficulty.Easy)]
    [InlineData("Adventure2_9", 1, NowDifficulty.VeryDiffcult)]
    [InlineData("Adventure2_10", 1, NowDifficulty.Easy)]
    [InlineData("Adventure2_10", 12, NowDifficulty.VeryDiffcult)]
    [InlineData("DesertChallenge_1", 9, NowDifficulty.Difficult)]
    [InlineData("DesertChallenge_2", 16, NowDifficulty.VeryDiffcult)]
    [InlineData("DesertChallenge_3", 16, NowDifficulty.VeryEasy)]
    [InlineData("PlantZombie_1", 4, NowDifficulty.Difficult)]
    [InlineData("PlantZombie_2", 6, NowDifficulty.Normal)]
    [InlineData("Indestructible_DayLevel", 7, NowDifficulty.Normal)]
    [InlineData("NetherChallenge_1", 16, NowDifficulty.Easy)]
    [InlineData("NetherChallenge_2", 9, NowDifficulty.VeryDiffcult)]
    public void ARowSpawnsTheGroupOfTheLevelsDifficulty(string levelName, int wave, NowDifficulty difficulty)
    {
        using var level = new WaveLevel(WaveLevel.AllTables.Single(t => t.Describe() == levelName), difficulty);
        level.Start();
        level.RunSeconds(3);
        // Start has already run wave 1, so its arrivals are dropped before the tested row is
        // counted. In the cases for wave 1 the row simply runs a second time.
        level.Entries.Clear();
        // The night lawn starts with tombstones; a row that raises them would add the lawn's zombies to its own.
        level.RemoveTombstones();

        // RunRow counts waves from 1, whereas the Rows list is indexed from 0, hence the wave - 1
        // below.
        level.Waves.RunRow(wave);
        // No further wave may add to the count while a big row's queue of zombies comes out.
        level.Waves.IsFinalWave = true;
        level.RunSeconds(8);

        var row = level.Table.Rows[wave - 1];
        // Single also fails the test if the difficulty is in no group or in more than one.
        var group = row.SpawnGroups.Single(g => g.Difficulties.Contains(difficulty));
        // Tombstones come from board events, not spawn groups, so they are counted exactly here
        // and left out of the zombie tally that follows.
        int tombstones = row.BoardEvents.Where(e => e.Kind == BoardEventKind.RandomProduceTombstone).Sum(e => e.Count);
        Assert.Equal(tombstones, level.Entries.Count(e => e.Type == ZombieType.Tombstone));
        var left = level.Entries.Where(e => e.Type != ZombieType.Tombstone).GroupBy(e => e.Type).ToDictionary(g => g.Key, g => g.Count());
        foreach (var spawn in group.Fixed)
        {
            if (spawn.LaneMode == SpawnLaneMode.AllLines)
            {
                // The check is "at least", because a weighted draw may add more of the same kind
                // to a lane.
                for (var line = CellLine.First; line <= CellLine.Fifth; line++)
                    Assert.True(level.Entries.Count(e => e.Type == spawn.Type && e.Line == line) >= spawn.Count, $"{spawn.Type} on {line}");
            }
            // For AllLines the count is per lane: a Count of 2 means 10 zombies over the five
            // lanes. For other lane modes it is the total.
            int count = spawn.LaneMode == SpawnLaneMode.AllLines ? spawn.Count * Lanes : spawn.Count;
            Assert.True(left.GetValueOrDefault(spawn.Type) >= count, $"{count} fixed {spawn.Type}");
            // Taking the fixed spawns away leaves only what the weighted draw must account for, so
            // 7 seen with 5 fixed leaves 2 drawn.
            left[spawn.Type] -= count;
        }

        // Turns the remaining tally back into one item per zombie, so that a kind left twice adds
        // its weight twice.
        var drawn = left.Where(p => p.Value > 0).SelectMany(p => Enumerable.Repeat(p.Key, p.Value)).ToList();
        if (group.Weighted is not { } weighted)
        {
            // Without a weighted part, any zombie beyond the fixed ones is an error.
            Assert.Empty(drawn);
            return;
        }
        Assert.All(drawn, kind => Assert.Contains(kind, weighted.ZombieTypes));
        float sum = drawn.Sum(Calculation.GetZombieWeight);
        // Drawing stops with the zombie that lifts the sum above the budget, and that one still comes.
        Assert.True(sum > weighted.MaxWeight, $"{sum} is not above {weighted.MaxWeight}");
        // Grouping by kind lost the order of the draw, so the heaviest zombie stands in for the
        // last one. With a budget of 5 and three zombies of weight 2, the sum 6 is above 5, and 6
        // - 2 = 4 is within it.
        Assert.True(sum - drawn.Max(Calculation.GetZombieWeight) <= weighted.MaxWeight, $"{sum} overshoots {weighted.MaxWeight}");
    }

    [Fact]
    public void ADifficultyChangedDuringTheLevelRulesFromTheNextWaveOn()
    {
        var before = LevelStaticManager.levelNowDifficulty;
        try
        {
            using var level = new WaveLevel(LevelNowPlay.Adventure2_1, NowDifficulty.VeryEasy);
            level.Start();
            level.RunSeconds(3);
            Assert.Equal([ZombieType.NormalZombie], Walkers(level));

            // Wave 2 brings one guardian on the easiest setting, and a weighted draw after it on the hardest.
            LevelStaticManager.levelNowDifficulty = NowDifficulty.VeryDiffcult;
            level.Entries.Clear();
            level.Waves.RunRow(2);
            level.Waves.IsFinalWave = true;
            level.RunSeconds(8);
            var drawn = Walkers(level);
            // Entries keep the order of arrival, so the fixed guardian must come first and
            // everything after it belongs to the draw.
            Assert.Equal(ZombieType.Guardians, drawn[0]);
            Assert.True(drawn.Skip(1).Sum(Calculation.GetZombieWeight) > 3, string.Join(",", drawn));
        }
        finally
        {
            // The level is declared inside the try, so it is already disposed here and its InitAll
            // cannot run after this restore.
            LevelStaticManager.levelNowDifficulty = before;
        }

        static List<ZombieType> Walkers(WaveLevel level) => level.Entries.Where(e => e.Type != ZombieType.Tombstone).Select(e => e.Type).ToList();
    }

    [Fact]
    public void AKindWithoutATemplateIsLoggedAndSkippedAndTheLevelStillEnds()
    {
        using var level = new WaveLevel(LevelNowPlay.Adventure1_12, NowDifficulty.Normal, standIns: false);
        level.Level.Manager!.zombieList.RemoveAll(e => e.zombieType == ZombieType.ChomperZombie);
        level.Start();
        level.PlayToTheWin();
        Assert.DoesNotContain(level.Entries, e => e.Type == ZombieType.ChomperZombie);
        Assert.Contains(level.Entries, e => e.Type == ZombieType.NormalZombie);
        Assert.True(level.LogHas("No Zombie In List"));
    }

    [Theory]
    [InlineData("Indestructible_DayLevel", false)]
    [InlineData("NetherChallenge_1", true)]
    public void A_difficulty_beyond_the_five_spawns_nothing_yet_the_level_runs_its_sixteen_waves_and_board_events(string name, bool tombstones)
    {
        // The cast gives a value past the last named difficulty, which no spawn group is expected
        // to list.
        using var level = new WaveLevel(WaveLevel.AllTables.Single(t => t.Describe() == name), (NowDifficulty)5);
        level.Start();
        // Start returns on the frame that wave 1 is seen, so the strict comparison below leaves
        // out whatever had entered by then.
        double first = level.Now;
        level.PlayToTheWin();
        Assert.Equal(Enumerable.Range(1, 16), level.WaveTimes.Keys.Order());
        Assert.Equal(1f, level.Level.flagMeter!.NowMeterPercent, 3);
        // Before the last wave only the board's own tombstones come; the zombies of wave 16 rise from them.
        var entered = level.Entries.Where(e => e.Time > first && e.Time < level.WaveTimes[16]).ToList();
        Assert.All(entered, e => Assert.Equal(ZombieType.Tombstone, e.Type));
        // Assert.All passes on an empty list, so this line is what proves that tombstones did come
        // in one level and did not in the other.
        Assert.Equal(tombstones, entered.Count > 0);
    }
}
