using Game.Tests.Campaign;
using Game.Tests.Menus;
using Game.Tests.Save;

namespace Game.Tests.MiniGames;

/// <summary>
/// The campaign player in the jar maze: each floor opens on the card choice again, and the player goes on through it;
/// a zombie that a red jar sealed stays in its jar, which goes on to the next floor.
/// </summary>
public sealed class JarMazePlayTests : IDisposable
{
    public void Dispose() => NewGame.Reset();

    [Fact]
    public void The_jar_player_chooses_the_cards_again_on_the_mazes_next_floor_and_plays_on()
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 1);
        var hand = FirstFloor(host);
        var play = new MazePlay(hand);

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

    [Fact]
    public void The_maze_player_leaves_a_zombie_a_red_jar_sealed_in_its_jar()
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 1);
        var hand = FirstFloor(host);
        var play = new MazePlay(hand);
        var level = LevelStaticManager.NowLevel!;
        // A small lawn: one jar that shows a plant, and, once the player has looked, what a red jar leaves where it
        // sealed a zombie: a jar whose look tells nothing, on the cell nearest the house.
        var jars = level.GetComponentsInChildren<Jar>();
        var plant = jars.First(static j => j.SpriteJarType == JarType.Plant);
        foreach (var other in jars.Where(j => j != plant))
            Component.DestroyImmediate(other.GameObject);
        play.Step();
        level.GetComponent<LevelJarContainer>()!.ProduceTargetJar(JarType.Random, JarType.Zombie, false, true, PlantType.None, ZombieType.NormalZombie,
            CellLine.Third, CellColumn.One);
        host.RunFrames(2);
        var sealedJar = level.CellAt(CellLine.Third, CellColumn.One)!.GetComponentInChildren<Jar>()!;

        for (float start = Time.GameTime; Time.GameTime - start < 30 && !LevelStaticManager.IsGameOver;)
        {
            play.Step();
            host.RunFrames(6);
        }

        Assert.True(plant.IsBroken, "the jar that shows a plant was not broken");
        Assert.False(sealedJar.IsBroken);
    }

    /// <summary>The maze's first floor entered from the mini-game menu, with the campaign player's card choice, once the cards may cool.</summary>
    private static LevelHand FirstFloor(HeadlessHost host)
    {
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
        host.RunUntil(() => LevelStaticManager.IsPlantCardCanShiftState, 60 * 10, "the cards may cool");
        return hand;
    }
}
