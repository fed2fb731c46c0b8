namespace Game.Tests.Waves;

public class DesertPlagueRevengeTests
{
    private const double Frame = 1.0 / 60;

    private static WaveLevel Revenge() =>
        new(new LevelWaveScript { Mode = GameMode.Puzzle, Puzzle = Puzzle.DesertPlagueRevenge }, NowDifficulty.Normal);

    [Fact]
    public void TheButtonBringsTheBossOnceAndTheLevelIsWonThirtySecondsAfterTheClickAtTheEarliest()
    {
        using var level = Revenge();
        level.Begin();
        var button = level.Level.indestructibleButton!;
        level.RunUntil(() => button.GameObject.ActiveSelf, 30, "the start button");
        Assert.Equal("准备迎接更强大、更疯狂的荒疫吧 !", level.Level.textTip!.Text!.Text);
        level.RunSeconds(5);
        Assert.Empty(level.Entries);

        level.Host.ClickWorld(button.Transform.Position);
        double clicked = level.Now;
        level.Host.ClickWorld(button.Transform.Position);
        level.RunSeconds(1);
        var boss = Assert.Single(level.Entries);
        Assert.Equal(ZombieType.DesertPlague, boss.Type);
        Assert.Equal(CellLine.Third, boss.Line);
        // Seen a few frames after the click, so it may have walked a step from the cell's column.
        float column = level.Level.CellAt(CellLine.Third, CellColumn.Eight)!.Transform.Position.X;
        Assert.InRange(boss.Position.X, column - 0.3f, column + 0.001f);
        Assert.Equal(Calculation.CellTransformLineY(CellLine.Third).Y, boss.Position.Y, 3);

        // The boss is gone at once, yet the level waits out its twenty seconds and the win countdown.
        level.RunUntil(() => level.Waves.IsFinalWave, 25, "the final wave");
        Assert.InRange(level.Now - clicked, 20 - 2 * Frame, 20 + 2 * Frame);
        level.RunUntil(() => level.Waves.IsWin, 15, "the win");
        Assert.InRange(level.Now - clicked, 30 - 2 * Frame, 30.6);
        Assert.Single(level.Entries);
    }
}
