namespace Game.Tests.Waves;

public class WaveSpawnTests
{
    private const int Lanes = 5;

    [Theory]
    [InlineData(LevelNowPlay.Adventure1_1, 1, NowDifficulty.Normal)]
    [InlineData(LevelNowPlay.Adventure1_1, 8, NowDifficulty.Normal)]
    [InlineData(LevelNowPlay.Adventure1_1, 9, NowDifficulty.VeryDiffcult)]
    [InlineData(LevelNowPlay.Adventure1_3, 11, NowDifficulty.VeryDiffcult)]
    [InlineData(LevelNowPlay.Adventure1_4, 1, NowDifficulty.VeryDiffcult)]
    [InlineData(LevelNowPlay.Adventure1_6, 11, NowDifficulty.Difficult)]
    [InlineData(LevelNowPlay.Adventure1_8, 16, NowDifficulty.VeryDiffcult)]
    [InlineData(LevelNowPlay.Adventure1_10, 9, NowDifficulty.Difficult)]
    [InlineData(LevelNowPlay.Adventure1_12, 1, NowDifficulty.VeryEasy)]
    [InlineData(LevelNowPlay.Adventure1_12, 9, NowDifficulty.VeryDiffcult)]
    [InlineData(LevelNowPlay.Adventure1_12, 16, NowDifficulty.Easy)]
    public void ARowSpawnsTheGroupOfTheLevelsDifficulty(LevelNowPlay levelNowPlay, int wave, NowDifficulty difficulty)
    {
        using var level = new WaveLevel(levelNowPlay, difficulty);
        level.Start();
        level.RunSeconds(3);
        level.Entries.Clear();

        level.Waves.RunRow(wave);
        level.RunSeconds(4);

        var group = level.Table.Rows[wave - 1].SpawnGroups.Single(g => g.Difficulties.Contains(difficulty));
        var left = level.Entries.GroupBy(e => e.Type).ToDictionary(g => g.Key, g => g.Count());
        foreach (var spawn in group.Fixed)
        {
            if (spawn.LaneMode == SpawnLaneMode.AllLines)
            {
                for (var line = CellLine.First; line <= CellLine.Fifth; line++)
                    Assert.True(level.Entries.Count(e => e.Type == spawn.Type && e.Line == line) >= spawn.Count, $"{spawn.Type} on {line}");
            }
            int count = spawn.LaneMode == SpawnLaneMode.AllLines ? spawn.Count * Lanes : spawn.Count;
            Assert.True(left.GetValueOrDefault(spawn.Type) >= count, $"{count} fixed {spawn.Type}");
            left[spawn.Type] -= count;
        }

        var drawn = left.Where(p => p.Value > 0).SelectMany(p => Enumerable.Repeat(p.Key, p.Value)).ToList();
        if (group.Weighted is not { } weighted)
        {
            Assert.Empty(drawn);
            return;
        }
        Assert.All(drawn, kind => Assert.Contains(kind, weighted.ZombieTypes));
        float sum = drawn.Sum(Calculation.GetZombieWeight);
        // Drawing stops with the zombie that lifts the sum above the budget, and that one still comes.
        Assert.True(sum > weighted.MaxWeight, $"{sum} is not above {weighted.MaxWeight}");
        Assert.True(sum - drawn.Max(Calculation.GetZombieWeight) <= weighted.MaxWeight, $"{sum} overshoots {weighted.MaxWeight}");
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
}
