/*
 * Wave tables are run on a test level to check what certain waves do besides sending their own
 * zombies: changing cells, raising zombies from tombstones and gathering rain clouds. Level finds
 * a table by its described name, and Board counts the special cells so that two moments can be
 * compared. The puzzle test runs its row directly, while the other two let the level reach its
 * waves by itself.
 */
namespace Game.Tests.Waves;

public class BoardEventWaveTests
{
    /// <summary>
    /// Single throws when no table or more than one has this name, so a misspelt name fails here
    /// and not later as a wrong count.
    /// </summary>
    private static WaveLevel Level(string name, NowDifficulty difficulty = NowDifficulty.Normal) =>
        new(WaveLevel.AllTables.Single(t => t.Describe() == name), difficulty);

    private static (int Tombstones, int Phantom, int Shift) Board(WaveLevel level) => (
        level.Level.Cells.Count(c => c.HasTombstone),
        level.Level.Cells.Count(c => c.cellState == CellState.PhantomCell),
        level.Level.Cells.Count(c => c.cellState == CellState.ShiftCell));

    /// <summary>
    /// The three last numbers are net gains in tombstones, phantom cells and shift cells: wave 4 of
    /// Adventure2_2 must add two shift cells and leave the other counts as they were.
    /// </summary>
    [Theory]
    [InlineData("Adventure2_1", 3, 1, 0, 0)]
    [InlineData("Adventure2_1", 5, 2, 0, 0)]
    [InlineData("Adventure2_2", 3, 0, 1, 0)]
    [InlineData("Adventure2_2", 4, 0, 0, 2)]
    [InlineData("Adventure2_7", 14, 1, 1, 1)]
    [InlineData("NetherChallenge_1", 2, 1, 1, 1)]
    [InlineData("NutBowling_1", 6, 5, 0, 0)]
    [InlineData("NutBowling_2", 2, 3, 3, 3)]
    [InlineData("InvisibleBrainEater", 2, 1, 0, 1)]
    public void AWaveChangesTheNightLawnInTheFrameItRuns(string name, int wave, int tombstones, int phantom, int shift)
    {
        using var level = Level(name);
        level.Start();
        level.RunUntil(() => level.Waves.CurrentWaves == wave - 1, 60 * wave, $"wave {wave - 1}");
        // The first count is taken as the previous wave arrives and the second as soon as the
        // counter shows the tested wave, so a change that came a frame late would be missed and
        // fail the test.
        var before = Board(level);
        level.RunUntil(() => level.Waves.CurrentWaves == wave, 60, $"wave {wave}");
        var after = Board(level);
        Assert.Equal((tombstones, phantom, shift), (after.Tombstones - before.Tombstones, after.Phantom - before.Phantom, after.Shift - before.Shift));
    }

    [Fact]
    public void TheLastWaveOfTheSecondPlantZombiePuzzleRaisesAZombieFromEveryTombstoneBeforeItsOwn()
    {
        using var level = Level("PlantZombie_2");
        level.Start();
        level.RunSeconds(3);
        // ToList fixes the tombstones before the row runs; a lazy query would be evaluated
        // afterwards, on a board the row may have changed.
        var stones = level.Level.Cells.Where(c => c.HasTombstone).Select(c => (c.cellLine, c.Transform.Position.X)).ToList();
        Assert.NotEmpty(stones);
        level.Entries.Clear();

        // Running row 16 and setting the final flag by hand spares playing the earlier rows.
        // Entries was cleared just before, so it holds only what arrives from here on.
        level.Waves.RunRow(16);
        level.Waves.IsFinalWave = true;
        level.RunFrame();

        // The raised zombies stand on their tombstones; the row's own zombies are still queued at the lane ends.
        var raised = level.Entries.Where(e => e.Type != ZombieType.Tombstone).OrderBy(e => e.Line).ToList();
        Assert.Equal(stones.Select(s => s.cellLine).Order(), raised.Select(e => e.Line));
        // Zip stops at the shorter list without complaint, so the comparison of lanes above must
        // come first: it proves there is one zombie per tombstone. The range lets a zombie stand
        // up to 0.05 left of its stone.
        foreach (var (stone, zombie) in stones.OrderBy(s => s.cellLine).Zip(raised))
            Assert.InRange(zombie.Position.X, stone.X - 0.05f, stone.X + 0.001f);
    }

    [Theory]
    [InlineData("DesertChallenge_1", new[] { 5 })]
    [InlineData("Indestructible_DayLevel", new[] { 3, 10 })]
    [InlineData("PlantZombie_1", new[] { 5, 13 })]
    public void CorrodeRainGathersInTheFrameOfItsWaves(string name, int[] waves)
    {
        using var level = Level(name);
        level.Watch(LevelTemplates.BeforeStorm);
        level.Start();
        level.PlayToTheWin();
        // The times are compared exactly, without tolerance, and the lists must have equal length,
        // so a late cloud and an extra one both fail.
        Assert.Equal(waves.Select(w => level.WaveTimes[w]), level.Appearances[LevelTemplates.BeforeStorm]);
    }
}
