/*
 * The end of level 1-12 is timed from the moment wave 17 arrives, once with a boss and once
 * without a template for it. Both runs must reach the win between 30 and 30.6 s after that wave,
 * so the epilogue's clock does not depend on the boss having come.
 */
namespace Game.Tests.Waves;

public class DesertPlagueEpilogueTests
{
    private const double Frame = 1.0 / 60;

    [Fact]
    public void WaveSeventeenTauntsBringsTheBossTenSecondsLaterAndNoWinComesBeforeThirtySeconds()
    {
        using var level = new WaveLevel(LevelNowPlay.Adventure1_12, NowDifficulty.Normal);
        level.Start();
        level.RunUntil(() => level.Waves.CurrentWaves == 16, 600, "wave 16");
        level.RunSeconds(12);
        // Wave 16 fills the meter, yet with the lawn empty the level is not won before wave 17.
        Assert.False(level.Waves.IsWin);
        Assert.False(level.Waves.IsFinalWave);
        level.RunUntil(() => level.Waves.CurrentWaves == 17, 60, "wave 17");
        double t17 = level.Now;
        Assert.Equal("“你真的认为你赢了吗?”", level.Level.textTip!.Text!.Text);
        // Remembering the count lets the search below skip the zombies of earlier waves and look
        // only at what came after wave 17.
        int before = level.Entries.Count;

        level.RunUntil(() => level.Waves.IsWin, 40, "the win");
        double won = level.Now;

        var boss = Assert.Single(level.Entries.Skip(before), e => e.Type == ZombieType.DesertPlague);
        // One frame early and two frames late are allowed, because times are only seen frame by
        // frame.
        Assert.InRange(boss.Time - t17, 10 - Frame, 10 + 2 * Frame);
        Assert.Equal(CellLine.Third, boss.Line);
        var cell = level.Level.CellAt(CellLine.Third, CellColumn.Eight)!;
        Assert.Equal(cell.Transform.Position.X, boss.Position.X, 3);
        Assert.Equal(Calculation.CellTransformLineY(CellLine.Third).Y, boss.Position.Y, 3);
        Assert.InRange(won - t17, 30, 30.6);
    }

    [Fact]
    public void WithoutABossTemplateTheEpilogueStillEndsTheLevel()
    {
        using var level = new WaveLevel(LevelNowPlay.Adventure1_12, NowDifficulty.VeryEasy, bossStandIn: false);
        level.Start();
        level.RunUntil(() => level.Waves.CurrentWaves == 17, 600, "wave 17");
        double t17 = level.Now;
        int before = level.Entries.Count;
        level.RunUntil(() => level.Waves.IsFinalWave, 25, "the final wave");
        // The final wave is declared 20 s after wave 17, and about ten more seconds pass before
        // the win.
        Assert.InRange(level.Now - t17, 20 - Frame, 20 + 2 * Frame);
        level.RunUntil(() => level.Waves.IsWin, 15, "the win");
        Assert.InRange(level.Now - t17, 30, 30.6);
        // An unchanged count shows that nothing took the boss's place; the missing template leaves
        // only a log entry.
        Assert.Equal(before, level.Entries.Count);
        Assert.True(level.LogHas("No Zombie In List"));
    }
}
