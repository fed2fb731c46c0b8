/*
 * Day levels are played to the win while the clouds and the storms are recorded, to check that
 * each cloud appears exactly at its wave's time and each storm follows after StormDelay, give or
 * take one frame.
 */
namespace Game.Tests.Waves;

public class CorrodeRainWaveTests
{
    private const double Frame = 1.0 / 60;

    /// <summary>
    /// An empty array means that the level must show neither clouds nor storms; the loop at the end
    /// then does not run.
    /// </summary>
    [Theory]
    [InlineData(LevelNowPlay.Adventure1_4, new int[0])]
    [InlineData(LevelNowPlay.Adventure1_5, new[] { 5 })]
    [InlineData(LevelNowPlay.Adventure1_6, new[] { 5 })]
    [InlineData(LevelNowPlay.Adventure1_7, new[] { 5, 13 })]
    [InlineData(LevelNowPlay.Adventure1_12, new[] { 4 })]
    public void TheCloudsGatherInTheFrameOfTheirWaveAndTheStormBreaksTenSecondsLater(LevelNowPlay levelNowPlay, int[] waves)
    {
        using var level = new WaveLevel(levelNowPlay, NowDifficulty.Normal);
        level.Watch(LevelTemplates.BeforeStorm);
        level.Watch(LevelTemplates.Storm);
        level.Start();
        level.PlayToTheWin();

        var clouds = level.Appearances[LevelTemplates.BeforeStorm];
        var storms = level.Appearances[LevelTemplates.Storm];
        Assert.Equal(waves.Select(w => level.WaveTimes[w]), clouds);
        // The counts must agree before the loop, which pairs the n-th storm with the n-th cloud by
        // index.
        Assert.Equal(waves.Length, storms.Count);
        for (int i = 0; i < waves.Length; i++)
            Assert.InRange(storms[i] - clouds[i], DayLevelMechanism.StormDelay - Frame, DayLevelMechanism.StormDelay + Frame);
    }
}
