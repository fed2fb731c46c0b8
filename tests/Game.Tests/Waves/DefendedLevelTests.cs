/*
 * The first three levels are played with a real defence of 25 pea shooters, planted before the
 * start, to show that they can be won.
 */
namespace Game.Tests.Waves;

public class DefendedLevelTests
{
    [Theory]
    [InlineData(LevelNowPlay.Adventure1_1)]
    [InlineData(LevelNowPlay.Adventure1_2)]
    [InlineData(LevelNowPlay.Adventure1_3)]
    public void TheFirstLevelsAreWonWithFiveColumnsOfPeaShooters(LevelNowPlay levelNowPlay)
    {
        // The lawn is not kept clear here, so the plants have to deal with the zombies themselves.
        using var level = new WaveLevel(levelNowPlay, NowDifficulty.Normal, standIns: false) { KeepLawnClear = false };
        for (var line = CellLine.First; line <= CellLine.Fifth; line++)
            for (var column = CellColumn.One; column <= CellColumn.Five; column++)
                Assert.NotNull(level.Level.CellAt(line, column)!.PlantPlant(PeaShooterContent.Template, false));
        level.Start();
        // Waiting for either outcome lets a loss end the run at once, with the wave and the
        // surviving plants in the message.
        level.RunUntil(() => level.Waves.IsWin || LevelStaticManager.IsGameOver, 600, "the end of the level");
        Assert.False(LevelStaticManager.IsGameOver, $"lost at wave {level.Waves.CurrentWaves}, {level.Level.GameObject.GetComponentsInChildren<Plant>().Count} plants left");
        Assert.True(level.Waves.IsWin);
        Assert.Equal(level.Table.Rows.Count, level.Waves.CurrentWaves);
    }
}
