/*
 * Plays a level table up to the wave under test, then checks the shown text, the new entries and,
 * for one table, the tombstones. The win flags are static, so each case sets them before it builds
 * its level, and Dispose, which xUnit calls after each case, puts them back to false for the tests
 * that follow.
 */
namespace Game.Tests.Waves;

/// <summary>The messages a table's waves show: only until the level has been won once, while the rest of the wave runs either way.</summary>
public sealed class WaveTipTests : IDisposable
{
    public void Dispose() => SetWon(false);

    private static void SetWon(bool won)
    {
        FinishLevelStaticManager.NutBowling_1_Win = won;
        FinishLevelStaticManager.NutBowling_2_Win = won;
        FinishLevelStaticManager.InvisibleBrainEater_Win = won;
    }

    [Theory]
    [InlineData("NutBowling_1", 1, false, "坚果保龄球只能种植在后三排且无法种植于荒地上")]
    [InlineData("NutBowling_1", 1, true, null)]
    [InlineData("NutBowling_2", 1, false, "种植在幽灵格上的保龄球会进入[灵体化]效果!灵体化的保龄球不会撞到墓碑")]
    [InlineData("NutBowling_2", 1, true, null)]
    [InlineData("InvisibleBrainEater", 1, false, "植物可以察觉到僵尸,即使他们隐形了!")]
    [InlineData("InvisibleBrainEater", 2, false, "注意提防不可阻挡的[幽灵僵尸]!他很有可能在你松懈时悄悄地靠近你!")]
    [InlineData("InvisibleBrainEater", 2, true, null)]
    public void AWaveShowsItsTipOnlyUntilTheLevelIsWonAndStillSpawnsAndChangesTheBoard(string name, int wave, bool won, string? tip)
    {
        SetWon(won);
        using var level = new WaveLevel(WaveLevel.AllTables.Single(t => t.Describe() == name), NowDifficulty.Normal);
        level.Begin();
        level.RunUntil(() => level.Waves.CurrentWaves == wave - 1, 60 * wave, $"wave {wave - 1}");
        // Overwrites whatever an earlier wave left on show, so that the text read below can only
        // come from the wave under test.
        level.Level.textTip!.ShowText("");
        int stonesBefore = level.Level.Cells.Count(c => c.HasTombstone);
        int entriesBefore = level.Entries.Count;

        level.RunUntil(() => level.Waves.CurrentWaves == wave, 60, $"wave {wave}");
        // Counted as soon as the wave number changes, before the extra second runs, so the
        // expected difference of one covers only what comes with the wave itself.
        int stonesAfter = level.Level.Cells.Count(c => c.HasTombstone);
        level.RunSeconds(1);

        Assert.Equal(tip, level.Level.textTip.Text!.Text is { Length: > 0 } shown ? shown : null);
        Assert.True(level.Entries.Count > entriesBefore);
        if (name == "InvisibleBrainEater" && wave == 2)
            Assert.Equal(stonesBefore + 1, stonesAfter);
    }
}
