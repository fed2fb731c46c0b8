using Game.Tests.Campaign;
using Game.Tests.Menus;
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
        NewGame.Reset();
        new CampaignPlayer(host).Open();
        FinishLevelStaticManager.KnockOnTheJar_Win = true;
        host.ClickUI("MiniGame");
        host.WaitForScene(MiniGameMenuScene.Name);
        host.RunFrames(2);
        host.ClickUI("罐子迷阵");
        host.RunUntil(() => LevelStaticManager.NowLevel != null, 600, "the maze's first floor");
        host.RunFrames(5);
        var hand = new LevelHand(host);
        // The first floor's choice, as the campaign player makes it on entering the level.
        CampaignPlayer.Choose(hand, "罐子迷阵");
        hand.Start();
        var play = new JarPlay(hand);
        host.RunUntil(() => LevelStaticManager.IsPlantCardCanShiftState, 60 * 10, "the cards may cool");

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
