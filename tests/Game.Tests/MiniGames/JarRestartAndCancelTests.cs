/*
 * Covers two extra controls on the jar lawns: the button that starts a run over, and the zone that
 * drops a plant held in hand. The restart tests fill the static run fields before building the
 * lawn, press the button by its object name and read the same fields after the level has reloaded.
 * The other two check where the controls exist and what a click on the zone leaves behind.
 */
using Game.Tests.Level;
using Game.Tests.Menus;
using Game.Tests.Save;

namespace Game.Tests.MiniGames;

public sealed class JarRestartAndCancelTests : IDisposable
{
    public void Dispose() => NewGame.Reset();

    [Fact]
    public void The_restart_button_wipes_the_endless_run_but_keeps_the_best_streak_and_starts_a_fresh_game()
    {
        NewGame.Reset();
        FinishLevelStaticManager.KnockOnTheJar_Endless_Win_Levels = 3;
        FinishLevelStaticManager.KnockOnTheJar_Endless_Win_MaxLevels = 5;
        FinishLevelStaticManager.KnockOnTheJar_Endless_Win_SunPoints = 400;
        using var lawn = new LawnLevel("NightLevel", GameMode.MiniGame, miniGame: MiniGame.KnockOnTheJar_Endless);
        // The endless game stores its jars only after SaveJarDelay. Waiting past it fills the
        // list, without which the check for an empty list after the restart would prove nothing.
        lawn.Host.RunSeconds(KnockOnTheJarRules.SaveJarDelay + 0.2f);
        Assert.NotEmpty(KnockOnTheJarManager.SpriteJarTypes);

        lawn.Host.ClickUI("ReplayKnockOnTheJarEndless");
        lawn.Host.RunFrames(3);
        // The current streak and its sun go back to 0, while the best streak of 5 stays.
        Assert.Equal((0, 5, 0), (FinishLevelStaticManager.KnockOnTheJar_Endless_Win_Levels, FinishLevelStaticManager.KnockOnTheJar_Endless_Win_MaxLevels,
            FinishLevelStaticManager.KnockOnTheJar_Endless_Win_SunPoints));
        Assert.Empty(KnockOnTheJarManager.SpriteJarTypes);
        Assert.Equal(MiniGame.KnockOnTheJar_Endless, LevelStaticManager.MiniGame);
        Assert.Equal("NightLevel", SceneManager.ActiveSceneName);
        Assert.True(lawn.Host.Data.Exists(SaveData.KNOCKONTHEJAR_DATA_FILE_NAME));
    }

    [Fact]
    public void In_the_maze_the_button_says_so_and_sends_the_run_back_to_floor_one()
    {
        NewGame.Reset();
        TheJarMazeManager.Layers = 3;
        TheJarMazeManager.Rating = 40;
        using var lawn = new LawnLevel("NightLevel", GameMode.MiniGame, miniGame: MiniGame.TheJarMaze);
        // The maze uses the same button object as the endless game, so only its label tells the
        // two apart.
        Assert.Equal("重置当前\n罐子迷阵", GameObject.Find("ReplayKnockOnTheJarEndless")!.GetComponentInChildren<Label>()!.Text);
        lawn.Host.ClickUI("ReplayKnockOnTheJarEndless");
        lawn.Host.RunFrames(3);
        Assert.Equal((1, 0), (TheJarMazeManager.Layers, TheJarMazeManager.Rating));
        Assert.Equal(MiniGame.TheJarMaze, LevelStaticManager.MiniGame);
    }

    [Fact]
    public void Outside_the_jar_games_there_is_neither_a_restart_button_nor_a_cancel_zone()
    {
        NewGame.Reset();
        using var lawn = new LawnLevel("NightLevel", GameMode.MiniGame, miniGame: MiniGame.KnockOnTheJar);
        Assert.Null(GameObject.Find("ReplayKnockOnTheJarEndless"));
        // The plain jar game has the cancel zone but no restart button, so the two depend on
        // different conditions.
        Assert.NotNull(GameObject.Find("TheJarCancelChooseCard"));
        // Built while the first lawn is still undisposed; the lookup below must find nothing left
        // of that one. The two are disposed in reverse order at the end of the test.
        using var other = new LawnLevel("NightLevel", GameMode.Adventure, level: LevelNowPlay.Test_Night);
        Assert.Null(GameObject.Find("TheJarCancelChooseCard"));
    }

    [Fact]
    public void A_click_on_the_cancel_zone_drops_the_plant_taken_from_a_loose_card()
    {
        NewGame.Reset();
        using var lawn = new LawnLevel("NightLevel", GameMode.MiniGame, miniGame: MiniGame.KnockOnTheJar);
        lawn.Host.RunSeconds(0.5f);
        // Set by hand because the card choice is not played through here.
        LevelStaticManager.IsLevelPlaying = true;
        LevelStaticManager.IsPlantCardCanShiftState = true;
        var card = LooseCardContent.ReleasePlantCard(PlantType.PeaShooter, new Vector3(0, 0, LooseCardContent.Depth))!.GetComponent<CardClick>()!;
        lawn.Host.RunSeconds(1.5f);
        card.OnClick();
        lawn.Host.RunFrame();
        Assert.True(LevelStaticManager.IsPlantOnHand);

        lawn.Host.ClickWorld(GameObject.Find("TheJarCancelChooseCard")!.Transform.Position);
        lawn.Host.RunFrames(2);
        Assert.False(LevelStaticManager.IsPlantOnHand);
        // The card must outlive the cancel: only the plant in hand is given up.
        Assert.False(card == null);
    }
}
