/*
 * Starts two mini-games that get past their first wave count and then stay there, and checks the
 * opening tip. The tip must appear while the game is unwon and be absent once it is won. Dispose
 * puts back the static flags that the test writes.
 */
namespace Game.Tests.Waves;

public sealed class TipOnlyStartTests : IDisposable
{
    private readonly int flagsWere = LevelStaticManager.Flags;

    public void Dispose()
    {
        LevelStaticManager.Flags = flagsWere;
        FinishLevelStaticManager.KnockOnTheJar_Win = false;
        FinishLevelStaticManager.IAmZombie_CustomizeLevel_Win = false;
    }

    [Theory]
    [InlineData(MiniGame.KnockOnTheJar, false, "点击[罐子]可以砸开罐子,在砸碎所有罐子并击败所有僵尸获胜")]
    [InlineData(MiniGame.KnockOnTheJar, true, null)]
    [InlineData(MiniGame.IAmZombie_CustomizeLevel, false, "在[我是僵尸自定义]模式下可以开启作者模式布置格子的状态和墓碑,这些都会保存,在编辑植物阵容时,保存并重新开始可以重新选卡")]
    [InlineData(MiniGame.IAmZombie_CustomizeLevel, true, null)]
    public void TheGameOpensWithItsTipUntilWonOnceAndNoWaveEverFollows(MiniGame game, bool won, string? tip)
    {
        // Both flags get the same value, so each case holds whichever of the two games it starts.
        FinishLevelStaticManager.KnockOnTheJar_Win = won;
        FinishLevelStaticManager.IAmZombie_CustomizeLevel_Win = won;
        // The flag count the level before left behind stays, but these games place no flag.
        LevelStaticManager.Flags = 2;
        using var level = new WaveLevel(new LevelWaveScript { Mode = GameMode.MiniGame, MiniGame = game }, NowDifficulty.Normal);
        level.Begin();
        level.RunUntil(() => level.Waves.CurrentWaves == 1, 30, "the start");
        // Null and empty text both become null here, matching the null tip of the cases already
        // won.
        Assert.Equal(tip, level.Level.textTip!.Text!.Text is { Length: > 0 } shown ? shown : null);
        level.RunSeconds(60);
        Assert.Equal(1, level.Waves.CurrentWaves);
        Assert.Empty(level.Level.flagMeter!.FlagMeterList);
        Assert.False(level.LogHas("No wave table for this level."));
    }
}
