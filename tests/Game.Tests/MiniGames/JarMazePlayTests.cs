using Game.Tests.Campaign;
using Game.Tests.Save;

namespace Game.Tests.MiniGames;

/// <summary>The campaign player in the jar maze: each floor opens on the card choice again, and the player goes on through it.</summary>
public sealed class JarMazePlayTests : IDisposable
{
    public void Dispose() => NewGame.Reset();

    [Fact]
    public void The_jar_player_chooses_the_cards_again_on_the_mazes_next_floor_and_plays_on()
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 1);
        // The first floor's choice, as the campaign player makes it on entering the level.
        var hand = JarGameEntry.Enter(host, "罐子迷阵");
        var play = new JarPlay(hand);

        // The floor's end, as its last wave beaten would bring it.
        var first = LevelStaticManager.NowLevel!;
        foreach (var zombie in first.GetComponentsInChildren<Zombie>())
            Component.DestroyImmediate(zombie.GameObject);
        LevelStaticManager.AllZombies = 0;
        first.IsCanZombieComingInTheJarMaze = true;
        first.IsFinallyWaveInTheJarMaze = true;
        for (int i = 0; i < 300 && !(LevelStaticManager.NowLevel is { } next && next != first && LevelStaticManager.IsPlantCardCanShiftState); i++)
        {
            play.Step();
            host.RunFrames(6);
        }

        Assert.Equal(2, TheJarMazeManager.Layers);
        Assert.NotSame(first, LevelStaticManager.NowLevel);
        Assert.True(LevelStaticManager.IsLevelPlaying);
        Assert.False(hand.HasChoice);
        Assert.Contains(PlantType.CherryBomb, hand.Bank().Select(static c => c.plantType));
    }
}
