/*
 * Boss fights are played to a win or a loss, with damage dealt by direct hits instead of plants.
 * ToTheBoss takes the day level to the point where the boss has made its entrance; the puzzle test
 * calls its boss by clicking the level's button. BossOf may be called only once the boss is there,
 * and returns its two components: one for health, lane and position, the other for its form and
 * movement. The outcome is read from the level's IsWin and the static IsGameOver.
 */
using Game.Tests.Level;

namespace Game.Tests.Waves;

/// <summary>The boss fights a player meets: the last day level's epilogue and the plague's revenge puzzle.</summary>
public sealed class BossFightTests
{
    /// <summary>
    /// Single throws unless exactly one boss is on the level, which is also how the puzzle test
    /// notices a second boss.
    /// </summary>
    private static (Zombie Zombie, DesertPlague Boss) BossOf(InitLevel level) =>
        level.GetComponentsInChildren<DesertPlague>().Select(b => (b.GetComponent<Zombie>()!, b)).Single();

    /// <summary>Plays 1-12 with the lawn kept clear until the boss has come and made its entrance.</summary>
    private static WaveLevel ToTheBoss()
    {
        var level = new WaveLevel(LevelNowPlay.Adventure1_12, NowDifficulty.Normal);
        level.Start();
        level.RunUntil(() => level.Waves.CurrentWaves == 17, 900, "wave 17");
        // Clearing has to stop before the boss arrives, or it would be swept away like the waves
        // before it. What already stands on the lawn is removed once below.
        level.KeepLawnClear = false;
        level.ClearLawn();
        level.KeepLawnClear = false;
        level.RunUntil(() => level.Level.IsInBoss, 20, "the boss's entrance");
        return level;
    }

    [Fact]
    public void The_last_day_level_is_won_by_killing_the_boss_and_its_fall_ends_every_zombie_it_brought()
    {
        using var level = ToTheBoss();
        var (zombie, _) = BossOf(level.Level);
        Assert.Equal(CellLine.Third, zombie.ZombieOnLine);
        level.RunSeconds(12);
        // The final wave has been reached, but the win must be held back for as long as the boss
        // lives.
        Assert.False(level.Waves.IsWin);
        Assert.True(level.Waves.IsFinalWave);
        // The meter shows the health it has lost.
        zombie.ZombieBeHurt(1000, AttackKind.Bomb, false, false, null);
        level.RunFrame();
        // The fill is the share of health lost, compared to three decimals: a boss with three
        // quarters of its health left shows 0.25.
        Assert.Equal(1 - zombie.nowHP / zombie.maxHP, level.Level.flagMeter!.Meter!.FillAmount, 3);
        while (zombie.nowHP > 0)
            zombie.ZombieBeHurt(1000, AttackKind.Bomb, false, false, null);
        level.RunUntil(() => level.Waves.IsWin, 30, "the win");
        Assert.False(LevelStaticManager.IsGameOver);
        Assert.Empty(level.Level.GetComponentsInChildren<ZombieBoss>());
    }

    [Fact]
    public void The_last_day_level_is_lost_when_the_boss_reaches_the_house()
    {
        using var level = ToTheBoss();
        // The mowers are removed first, so that none can stop the boss at the end of its lane.
        foreach (var mower in level.Level.GetComponentsInChildren<LawnMower>())
            Component.DestroyImmediate(mower.GameObject);
        var (zombie, boss) = BossOf(level.Level);
        // A step from the house: the boss's front is at the house line.
        zombie.Transform.Position = new Vector3(LawnLayout.HouseLineX + DesertPlagueContent.BodySize.X / 2 + 0.05f, zombie.Transform.Position.Y, 0);
        // The boss is set walking by hand; it has two seconds to cover the 0.05 left between its
        // front and the house line.
        boss.ShiftToMove();
        level.RunUntil(() => LevelStaticManager.IsGameOver, 2, "the loss");
        Assert.False(level.Waves.IsWin);
    }

    [Fact]
    public void The_revenge_puzzles_button_brings_the_boss_in_its_second_form_once_and_beating_it_wins_the_puzzle()
    {
        using var lawn = new LawnLevel(mode: GameMode.Puzzle, puzzle: Puzzle.DesertPlagueRevenge);
        lawn.StartPlaying();
        lawn.Host.RunSeconds(1);
        Assert.Equal("准备迎接更强大、更疯狂的荒疫吧 !", lawn.Level.textTip!.Text!.Text);
        Assert.Empty(lawn.Level.GetComponentsInChildren<DesertPlague>());
        var button = lawn.Level.indestructibleButton!;
        // The second click on the same spot must bring nothing, otherwise BossOf below would find
        // two bosses and throw.
        lawn.Host.ClickWorld(button.Transform.Position);
        lawn.Host.ClickWorld(button.Transform.Position);
        lawn.Host.RunFrame();
        var (zombie, boss) = BossOf(lawn.Level);
        Assert.True(boss.IsLevel_2);
        Assert.Equal(50, boss.Skill_1_Time);
        // The cell gives only the expected X; the expected height comes from the lane calculation.
        var cell = lawn.Cell(CellLine.Third, CellColumn.Eight);
        Assert.Equal(cell.Transform.Position.X, zombie.Transform.Position.X, 3);
        Assert.Equal(Calculation.CellTransformLineY(CellLine.Third).Y, zombie.Transform.Position.Y, 3);
        lawn.Host.RunSeconds(5);
        Assert.True(lawn.Level.IsInBoss);
        while (zombie.nowHP > 0)
            zombie.ZombieBeHurt(1000, AttackKind.Bomb, false, false, null);
        // With the 5 s above this makes about 19 s since the click, just short of the 20 s the
        // puzzle waits out.
        lawn.Host.RunSeconds(14);
        // Beaten within the first 20 s, the boss does not end the puzzle early.
        Assert.False(lawn.Waves.IsFinalWave);
        Assert.False(lawn.Waves.IsWin);
        lawn.Host.RunUntil(() => lawn.Waves.IsWin, 60 * 20, "the win");
        Assert.False(LevelStaticManager.IsGameOver);
    }
}
