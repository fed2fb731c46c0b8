/*
 * Checks that wave 1 of two levels shows its help prompt when it has not been shown before, shows
 * none when it has, and leaves it marked as shown either way.
 */
namespace Game.Tests.Waves;

public class WavePromptTests
{
    [Theory]
    [InlineData(LevelNowPlay.Adventure2_1, PromptType.TombstoneDetailPrompt, false)]
    [InlineData(LevelNowPlay.Adventure2_1, PromptType.TombstoneDetailPrompt, true)]
    [InlineData(LevelNowPlay.Adventure2_2, PromptType.PhantomDetailPrompt, false)]
    [InlineData(LevelNowPlay.Adventure2_2, PromptType.PhantomDetailPrompt, true)]
    public void TheFirstWaveIntroducesItsMechanicOncePerSave(LevelNowPlay levelNow, PromptType prompt, bool shownBefore)
    {
        using var level = new WaveLevel(levelNow, NowDifficulty.Normal);
        // This must follow the WaveLevel constructor, which sets the shown flags back to false.
        PromptShowSystem.SetShown(prompt, shownBefore);
        level.Start();
        level.RunSeconds(1);

        var icons = level.Level.GetComponent<LevelProducePrompt>()!.promptContainer!.CurrentPromptList;
        Assert.Equal(shownBefore ? [] : [prompt], icons.Select(p => p.promptType));
        Assert.True(WavePrompts.IsShown(prompt));
    }
}
