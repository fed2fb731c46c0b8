/*
 * Follows a level from its menu button to the trophy or failure menu and back to a menu scene. The
 * full run goes through clicks, a real win and the autosave; the narrower tests set the static
 * level state by hand and then create a trophy, call the failure menu or call a button's method
 * directly. The current mode and level have to be set before that step, since they decide what is
 * recorded and which scene comes next. Two tests ask LevelEntry directly which lawn a level or
 * mini game uses.
 */
using Game.Tests.Save;

namespace Game.Tests.Menus;

/// <summary>Into a level from its button, and out of it by the trophy of a win or the menu of a loss.</summary>
public sealed class EndOfLevelTests : IDisposable
{
    // What these tests win, buy or unlock must not leak into the next test.
    public void Dispose() => NewGame.Reset();

    [Fact]
    public void Winning_1_1_records_it_saves_it_and_opens_1_2_on_the_adventure_screen()
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 7);
        NewGame.Reset();
        host.ToMainMenu();
        host.ClickUI("Adventure");
        host.WaitForScene(AdventureMenuScene.Name);
        // The pause flag is set on purpose, so that the check after the click shows the level
        // button clearing it and not merely finding it clear.
        LevelStaticManager.IsLevelPaused = true;
        host.ClickUI("Level1_1");
        Assert.False(LevelStaticManager.IsLevelPaused);
        Assert.Equal(GameMode.Adventure, LevelStaticManager.NowGameMode);
        Assert.Equal(LevelNowPlay.Adventure1_1, LevelStaticManager.levelNowPlay);
        host.WaitForScene("DayLevel");
        host.RunFrames(2);

        // The last wave has come and the lawn is cleared: the wave engine wins the level 10 s later.
        LevelStaticManager.LawnMowerNumber = 3;
        // Passing true also catches inactive zombies, and DestroyImmediate removes them at once,
        // so none is left when the wave engine next runs.
        foreach (var zombie in LevelStaticManager.NowLevel!.GetComponentsInChildren<Zombie>(true))
            Component.DestroyImmediate(zombie.GameObject);
        LevelStaticManager.NowLevel!.GetComponent<LevelZombieWaves>()!.IsFinalWave = true;
        // The limit is 60 * 12 = 720 frames, or 12 s at 60 frames a second, which leaves 2 s to
        // spare over the 10 s delay.
        host.RunUntil(() => GameObject.Find(MenuTemplates.Trophy) != null, 60 * 12, "the trophy");
        Assert.True(FinishLevelStaticManager.AD1_1_Win);
        Assert.Equal(3, FinishLevelStaticManager.AD1_1_LawnMowers);
        Assert.Equal(3, SciencePoint.AD1_1_Obtain_Sciences);
        Assert.Equal(3, SciencePoint.NowSciencePoint);

        // The click goes to the middle of the camera's view, with Z set to 0 to bring the point
        // from the camera's depth to the plane of the lawn.
        host.ClickWorld(Camera.Main!.Transform.Position with { Z = 0 });
        host.WaitForScene(AdventureMenuScene.Name, 300);
        Assert.Equal(GameMode.None, LevelStaticManager.NowGameMode);
        host.RunFrame();
        Assert.True(GameObject.Find("Level1_2")!.ActiveInHierarchy);
        Assert.True(GameObject.Find("Level1_1")!.Transform.Find("WonMark")!.GameObject.ActiveInHierarchy);
        // The win reaches the files with the next autosave.
        host.RunSeconds(3.1f);
        // Reading the stored text back, and not the static fields checked above, is what proves
        // that the autosave wrote the win.
        var level = Json.Deserialize<LevelData>(host.Data.ReadText("level.Qdv")!)!;
        Assert.True(level.Finish_AD1_1);
        Assert.Equal(3, level.AD1_1_LawnMowers);
        Assert.Equal(3, Json.Deserialize<TechTreeDate>(host.Data.ReadText("techTree.Qdv")!)!.AD1_1_Obtain_Sciences);
    }

    [Fact]
    public void The_first_win_of_1_2_pays_510_coins_and_a_worse_replay_keeps_the_best_record()
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 7);
        NewGame.Reset();
        host.LoadScene(AdventureMenuScene.Name);
        LevelStaticManager.NowGameMode = GameMode.Adventure;
        LevelStaticManager.levelNowPlay = LevelNowPlay.Adventure1_2;
        LevelStaticManager.levelNowDifficulty = NowDifficulty.Difficult;
        LevelStaticManager.LawnMowerNumber = 3;
        // Creating the trophy is itself the win: coins and points are checked with no frame run in
        // between, so they must be granted during Instantiate. Mode, level, difficulty and mower
        // count therefore have to be set first.
        Component.Instantiate(MenuTemplates.Trophy, Vector3.Zero);
        Assert.Equal(510, MoneySystem.Money);
        Assert.Equal(4, SciencePoint.AD1_2_Obtain_Sciences);

        // The replay ends with 1 mower against the earlier 3. The record stays at 3, the points
        // stay at 4, and the coins stay at 510 where a second payment would have made them 1020.
        LevelStaticManager.LawnMowerNumber = 1;
        Component.Instantiate(MenuTemplates.Trophy, Vector3.Zero);
        Assert.Equal(510, MoneySystem.Money);
        Assert.Equal(3, FinishLevelStaticManager.AD1_2_LawnMowers);
        Assert.Equal(4, SciencePoint.AD1_2_Obtain_Sciences);
    }

    [Theory]
    [InlineData(GameMode.None, "MainMenu")]
    [InlineData(GameMode.MiniGame, "MiniGameMenu")]
    [InlineData(GameMode.Puzzle, "PuzzleMenu")]
    [InlineData(GameMode.Survive, "SurviveMenu")]
    public void A_clicked_trophy_returns_to_the_menu_of_the_mode_played_once(GameMode mode, string scene)
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 7);
        NewGame.Reset();
        // The Option scene is none of the expected targets, so reaching the target shows that the
        // trophy caused the change.
        host.LoadScene("Option");
        LevelStaticManager.NowGameMode = mode;
        var trophy = Component.Instantiate(MenuTemplates.Trophy, Vector3.Zero)!.GetComponent<Trophy>()!;
        // Three click objects before a single frame stand for a burst of clicks; the one "T" in
        // the log shows that the trophy acts on the first and ignores the rest.
        for (int i = 0; i < 3; i++)
            Component.Instantiate(MenuTemplates.TrophyClickJudgment, Vector3.Zero);
        host.RunFrame();
        Assert.True(trophy.IsClick);
        Assert.Single(host.Log, e => e.Message == "T");
        host.WaitForScene(scene, 300);
    }

    [Fact]
    public void The_failure_menu_leads_back_to_the_main_menu_with_the_level_state_reset()
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 7);
        NewGame.Reset();
        host.LoadScene("DayLevel");
        host.RunFrame();
        LevelStaticManager.NowLevel!.GetComponent<LevelZombieWaves>()!.ProduceFailedMenu();
        host.ClickUI("MainMenuButton");
        // Mode and level are checked before waiting for the scene, so the reset has to come with
        // the click and not with the loading of the main menu.
        Assert.Equal(GameMode.None, LevelStaticManager.NowGameMode);
        Assert.Null(LevelStaticManager.NowLevel);
        host.WaitForScene(MainMenuScene.Name);
    }

    [Fact]
    public void Escape_after_a_loss_opens_the_pause_menu_over_the_failure_menu_and_its_restart_plays_the_level_again()
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 7);
        NewGame.Reset();
        LevelStaticManager.NowGameMode = GameMode.Adventure;
        LevelStaticManager.levelNowPlay = LevelNowPlay.Adventure2_1;
        host.LoadScene("NightLevel");
        host.RunFrame();
        // The old level object is kept so that NotSame can tell a rebuilt level from the lost one
        // left running with its flags cleared.
        var lost = LevelStaticManager.NowLevel!;
        LevelStaticManager.IsGameOver = true;
        lost.GetComponent<LevelZombieWaves>()!.ProduceFailedMenu();
        host.PressKey(Key.Escape);

        // The pause panel stands in front: its restart takes the click, not the failure menu's backing.
        host.ClickUI("Replay");
        host.RunFrames(3);
        Assert.NotSame(lost, LevelStaticManager.NowLevel);
        Assert.False(LevelStaticManager.IsGameOver);
        Assert.False(LevelStaticManager.IsLevelPaused);
        Assert.Equal(LevelNowPlay.Adventure2_1, LevelStaticManager.levelNowPlay);
        Assert.Null(GameObject.Find(MenuTemplates.FailedMenu));
    }

    /// <summary>
    /// The lookup needs no host. Adventure1_12 and Adventure2_1 sit on either side of the change
    /// from day to night.
    /// </summary>
    [Theory]
    [InlineData(LevelNowPlay.Test_Day, BackgroundState.Day)]
    [InlineData(LevelNowPlay.Adventure1_12, BackgroundState.Day)]
    [InlineData(LevelNowPlay.Adventure2_1, BackgroundState.Night)]
    [InlineData(LevelNowPlay.Test_Night, BackgroundState.Night)]
    [InlineData(LevelNowPlay.Adventure3_1, BackgroundState.DayPool)]
    public void Each_adventure_level_plays_on_its_lawn(LevelNowPlay level, BackgroundState lawn) =>
        Assert.Equal(lawn, LevelEntry.AdventureLawn(level));

    [Theory]
    [InlineData(LevelNowPlay.Adventure3_2)]
    [InlineData(LevelNowPlay.Test)]
    public void A_level_without_a_lawn_names_the_level_and_stays_on_the_screen(LevelNowPlay level)
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 7);
        NewGame.Reset();
        host.LoadScene(AdventureMenuScene.Name);
        // The button is built on a bare object and its method called directly, so the test can
        // give it a level whatever cards the screen has.
        var button = new GameObject("Stray").AddComponent<TransformToAdventure>();
        button.level = level;
        button.TransformAdventure();
        // Sixty frames leave time for a scene change that must not come. Mode and level are still
        // recorded, as the last two checks show.
        host.RunFrames(60);
        Assert.Equal(AdventureMenuScene.Name, SceneManager.ActiveSceneName);
        Assert.Equal(GameMode.Adventure, LevelStaticManager.NowGameMode);
        Assert.Equal(level, LevelStaticManager.levelNowPlay);
    }

    [Fact]
    public void The_random_game_plays_by_day_until_1_12_is_won()
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 7);
        NewGame.Reset();
        // One draw could be Day by luck, so 40 are taken and all must be Day.
        Assert.All(Enumerable.Range(0, 40), _ => Assert.Equal(BackgroundState.Day, LevelEntry.MiniGameLawn(MiniGame.RandomGame)));
        FinishLevelStaticManager.AD1_12_Win = true;
        var lawns = Enumerable.Range(0, 40).Select(_ => LevelEntry.MiniGameLawn(MiniGame.RandomGame)).ToHashSet();
        // The set drops repeats, so the 40 draws must include both lawns and nothing else. Order
        // sorts by enum value because a hash set promises no order, which means Day has to come
        // before Night in the enum.
        Assert.Equal([BackgroundState.Day, BackgroundState.Night], lawns.Order());
    }

    [Theory]
    [InlineData(MiniGame.CustomizeLevel, "CustomizeLevelSettings")]
    [InlineData(MiniGame.ChessesSieges, "ChessesSiegesMenu")]
    [InlineData(MiniGame.KnockOnTheJar, "NightLevel")]
    [InlineData(MiniGame.NutBowling_3, "PoolLevel")]
    public void A_mini_game_button_opens_its_screen_or_its_lawn(MiniGame game, string scene)
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 7);
        NewGame.Reset();
        host.LoadScene(MiniGameMenuScene.Name);
        var button = new GameObject("Game").AddComponent<TransformToMiniGame>();
        button.miniGame = game;
        // A component added in code has no scene to fill its fields, so the object it uses to go
        // to the level is assigned by hand.
        button.goToLevel = MenuTemplates.GoToLevel;
        button.TransformMiniGame();
        host.WaitForScene(scene);
        Assert.Equal(GameMode.MiniGame, LevelStaticManager.NowGameMode);
        Assert.Equal(game, LevelStaticManager.MiniGame);
    }
}
