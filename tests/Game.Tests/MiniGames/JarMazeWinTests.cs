/*
 * Checks that winning the maze's fifth floor clears its run and writes the cleared state to the
 * save within the same call, with no frame run in between.
 */
using System.Text.Json.Nodes;
using Game.Tests.Level;
using Game.Tests.Save;

namespace Game.Tests.MiniGames;

public sealed class JarMazeWinTests : IDisposable
{
    public void Dispose() => NewGame.Reset();

    [Fact]
    public void WinningTheMazeWritesTheResetRunAtOnce()
    {
        NewGame.Reset();
        using var lawn = new LawnLevel("NightLevel", GameMode.MiniGame, miniGame: MiniGame.TheJarMaze);
        // Set once the lawn is up, so the level's start cannot change the values before the win
        // meets them.
        TheJarMazeManager.Layers = 5;
        TheJarMazeManager.Rating = 69;
        TheJarMazeManager.SunPoints = 480;
        TheJarMazeManager.zombieTypes = [ZombieType.NormalZombie, ZombieType.ScreenDoorZombie];
        TheJarMazeManager.JarPlantTypes = [PlantType.Wallnut];

        FinishLevelStaticManager.WinLevel();

        Assert.Empty(TheJarMazeManager.zombieTypes);
        // Reads the written text back, since correct statics alone would not show that the reset
        // reached the save.
        var saved = JsonNode.Parse(lawn.Host.Data.ReadText(SaveData.LEVEL_DATA_FILE_NAME)!)!.AsObject();
        Assert.True(saved["TheJarMaze_Win"]!.GetValue<bool>());
        Assert.Equal(1, saved["Layers"]!.GetValue<int>());
        Assert.Equal(0, saved["Rating"]!.GetValue<int>());
        Assert.Equal(0, saved["SunPoints"]!.GetValue<int>());
        Assert.Empty(saved["zombieTypes"]!.AsArray());
        Assert.Empty(saved["JarPlantTypes"]!.AsArray());
    }
}
