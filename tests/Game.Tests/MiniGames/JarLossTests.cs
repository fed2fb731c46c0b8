using Game.Tests.Level;
using Game.Tests.Save;

namespace Game.Tests.MiniGames;

/// <summary>
/// A jar game lost at the house stays lost: the zombie that got in walks on off the lawn, and the lawn it
/// leaves clear must not end the game as a win (streak, floor, trophy).
/// </summary>
public sealed class JarLossTests : IDisposable
{
    public void Dispose() => NewGame.Reset();

    [Theory]
    [InlineData(MiniGame.KnockOnTheJar)]
    [InlineData(MiniGame.KnockOnTheJar_Endless)]
    [InlineData(MiniGame.TheJarMaze)]
    public void A_jar_game_lost_at_the_house_is_not_won_when_the_lawn_clears(MiniGame game)
    {
        NewGame.Reset();
        if (game == MiniGame.KnockOnTheJar_Endless)
            FinishLevelStaticManager.KnockOnTheJar_Endless_Win_Levels = 3;
        using var lawn = new LawnLevel("NightLevel", GameMode.MiniGame, miniGame: game);
        // After the set-up, which clears the lawn of zombies.
        lawn.Host.RunSeconds(5);
        foreach (var mower in lawn.Level.GetComponentsInChildren<LawnMower>())
            Component.DestroyImmediate(mower.GameObject);
        var line = Calculation.CellTransformLineY(CellLine.Third);
        var zombie = Component.Instantiate("NormalZombie", new Vector3(LawnLayout.MowerX, line.Y, 0), lawn.Level.Transform)!;
        zombie.GetComponent<Zombie>()!.ZombieOnLine = CellLine.Third;
        lawn.Level.cameraStartLevel!.StartLevel();
        LevelStaticManager.IsLevelPlaying = true;
        var level = lawn.Level;

        lawn.Host.RunUntil(() => LevelStaticManager.IsGameOver, 60 * 20, "the loss");
        Assert.Equal(0, FinishLevelStaticManager.KnockOnTheJar_Endless_Win_Levels);
        // What is left is a lawn each game would end on: no jar but plant jars, its last wave come.
        foreach (var jar in lawn.Level.GetComponentsInChildren<Jar>())
            Component.DestroyImmediate(jar.GameObject);
        foreach (var other in lawn.Zombies().Where(z => z.GameObject != zombie))
            Component.DestroyImmediate(other.GameObject);
        lawn.Level.IsCanWinInKnockOnTheJar = true;
        lawn.Level.IsCanZombieComingInTheJarMaze = true;
        lawn.Level.IsFinallyWaveInTheJarMaze = true;
        lawn.Host.RunUntil(() => LevelStaticManager.AllZombies == 0, 60 * 90, "the zombie leaving the lawn");
        lawn.Host.RunSeconds(15);

        Assert.Same(level, LevelStaticManager.NowLevel);
        Assert.True(LevelStaticManager.IsGameOver);
        Assert.False(lawn.Waves.IsWin);
        Assert.Equal(0, FinishLevelStaticManager.KnockOnTheJar_Endless_Win_Levels);
        Assert.Equal(1, TheJarMazeManager.Layers);
    }
}
