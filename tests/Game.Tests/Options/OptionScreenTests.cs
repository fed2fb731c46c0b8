/*
 * Drives the options scene through a headless host: a test opens the scene, clicks buttons by
 * object name, then compares captions, static game state and the JSON files left behind.
 * OptionScreen builds the host and hands it to the test, which disposes it with using. Caption
 * reads what the player would see, and PlayerFile reads what was really saved. Progress, money and
 * settings live in statics that outlast a host, so they are reset before and after a test. A test
 * that needs special values writes them to those statics once the scene is open.
 */
using Game.Tests.Menus;
using Game.Tests.Save;

namespace Game.Tests.Options;

/// <summary>The options screen's switches and progress buttons, as a player clicks them, and what they leave in the files.</summary>
public sealed class OptionScreenTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so this runs before it and Dispose after it.
    /// Without the pair, a difficulty or switch left by one test would change the starting captions
    /// the next one relies on.
    /// </summary>
    public OptionScreenTests() => NewGame.Reset();

    public void Dispose() => NewGame.Reset();

    /// <summary>
    /// Goes by way of the main menu to the options scene, then runs one frame so the new scene has
    /// had an update before a caption is read. The seed is fixed to keep runs repeatable. The
    /// caller owns the returned host and must dispose it.
    /// </summary>
    private static HeadlessHost OptionScreen()
    {
        var host = new HeadlessHost(GameSetup.Install, seed: 5);
        host.ToMainMenu();
        host.LoadScene(OptionScene.Name);
        host.RunFrame();
        return host;
    }

    /// <summary>
    /// Finds the label through the button's child object named Caption. A missing button, child or
    /// label throws here instead of giving an empty caption, so a renamed object shows up at once.
    /// </summary>
    private static string Caption(string button) => GameObject.Find(button)!.Transform.Find("Caption")!.GameObject.GetComponent<Label>()!.Text;

    /// <summary>
    /// Reads the stored text through the host and not the statics, so an assertion on the result
    /// proves that the value was written. It throws if no player file exists yet.
    /// </summary>
    private static PlayerData PlayerFile(HeadlessHost host) => Json.Deserialize<PlayerData>(host.Data.ReadText(SaveData.PLAYER_DATA_FILE_NAME)!)!;

    [Fact]
    public void Beside_each_difficulty_word_stands_the_name_the_level_gives_it()
    {
        using var host = OptionScreen();
        var note = GameObject.Find("ResizeGameDifficulty")!.Transform.Find("LevelName")!.GameObject.GetComponent<Label>()!;
        var seen = new List<(string Word, string Level)>();
        for (int i = 0; i < 5; i++)
        {
            host.ClickUI("ResizeGameDifficulty");
            host.RunFrame();
            // Only the last line of the note is compared, so text above it may change freely. The
            // label is found once before the loop but its text is read again after each click.
            seen.Add((Caption("ResizeGameDifficulty"), note.Text.Split('\n')[^1]));
        }
        // The cycle starts at 正常, which is level 2, so the first click gives 3. After 5 it wraps
        // round to 1, and the fifth click is back at 2.
        Assert.Equal([("较难", "难度 : 3"), ("困难", "难度 : 4"), ("极难", "难度 : 5"), ("简单", "难度 : 1"), ("正常", "难度 : 2")], seen);

        // The level names the chosen difficulty in those very words.
        LevelStaticManager.levelNowDifficulty = NowDifficulty.Difficult;
        // The static is set directly, without the button, so this part checks only the level's own
        // wording: Difficult must read as 4, the number shown beside 困难 above.
        host.LoadScene("DayLevel");
        host.RunFrames(2);
        Assert.Equal("难度 : 4", LevelStaticManager.NowLevel!.flagMeter!.DifficultText!.Text);
    }

    [Fact]
    public void Five_clicks_on_the_difficulty_pass_every_label_and_come_back_each_choice_saved_at_once()
    {
        using var host = OptionScreen();
        Assert.Equal("正常", Caption("ResizeGameDifficulty"));
        var seen = new List<string>();
        for (int i = 0; i < 5; i++)
        {
            host.ClickUI("ResizeGameDifficulty");
            seen.Add(Caption("ResizeGameDifficulty"));
            // Written by the click itself, well inside the autosave's three seconds.
            Assert.Equal(LevelStaticManager.levelNowDifficulty, PlayerFile(host).levelNowDifficulty);
        }
        Assert.Equal(["较难", "困难", "极难", "简单", "正常"], seen);
        // The enum names do not translate the captions: the value shown as 正常 is Easy. Five clicks
        // are one full turn, so the value is again the one the test began with.
        Assert.Equal(NowDifficulty.Easy, LevelStaticManager.levelNowDifficulty);
    }

    [Fact]
    public void A_difficulty_chosen_here_survives_the_switches_rereading_the_player_file_and_reaches_the_level()
    {
        using var host = OptionScreen();
        // From 正常 three clicks pass 较难 and 困难 and stop at 极难, a value far enough from the start
        // that a fall back to the default would be noticed.
        for (int i = 0; i < 3; i++)
            host.ClickUI("ResizeGameDifficulty");
        // Coming back makes the switches read the player file again.
        host.LoadScene(OptionScene.Name);
        host.RunFrame();
        Assert.Equal("极难", Caption("ResizeGameDifficulty"));

        // Takes the player's own route through the menus, so the choice has to survive several
        // scene changes and not just a direct load of the level.
        host.LoadScene(MainMenuScene.Name);
        host.ClickUI("Adventure");
        host.WaitForScene(AdventureMenuScene.Name);
        host.ClickUI("Level1_1");
        host.WaitForScene("DayLevel");
        host.RunFrames(2);
        Assert.Equal(NowDifficulty.VeryDiffcult, LevelStaticManager.levelNowDifficulty);
        Assert.Equal("难度 : 5", LevelStaticManager.NowLevel!.flagMeter!.DifficultText!.Text);
    }

    [Fact]
    public void The_health_display_and_random_limit_switches_flip_and_save_the_player_file()
    {
        using var host = OptionScreen();
        Assert.Equal("关", Caption("TurnIsShowHp"));
        Assert.Equal("随机限制 : 关", Caption("RandomModeLimited"));
        // Both switches are clicked before the frame runs and the file is read once afterwards, so
        // the file must hold both flips: a save that carried only one of them would fail.
        host.ClickUI("TurnIsShowHp");
        host.ClickUI("RandomModeLimited");
        host.RunFrame();
        Assert.Equal("开", Caption("TurnIsShowHp"));
        Assert.Equal("随机限制 : 开", Caption("RandomModeLimited"));
        var file = PlayerFile(host);
        Assert.True(file.IsShowHp);
        Assert.True(file.randomModeLimited);
    }

    [Fact]
    public void The_author_switch_clicked_twice_is_off_again_but_keeps_its_grants()
    {
        using var host = OptionScreen();
        host.ClickUI("TurnWriterMode");
        host.RunFrame();
        Assert.Equal("开", Caption("TurnWriterMode"));
        host.ClickUI("TurnWriterMode");
        host.RunFrame();
        Assert.Equal("关", Caption("TurnWriterMode"));
        // The second click clears the flag alone. The money, shop items and level wins given by
        // the first click stay, which is what the remaining assertions check.
        Assert.False(WriterMode.IsCanTurnOutWriterMode);
        Assert.Equal(999999999, MoneySystem.Money);
        Assert.True(TechTreeStaticManager.IsGlovelBuy && TechTreeStaticManager.IsRollingWoodBuy && TechTreeStaticManager.IsMagicKnifeBuy);
        Assert.True(FinishLevelStaticManager.AD1_1_Win && FinishLevelStaticManager.AD2_12_Win);
        Assert.Equal(5, FinishLevelStaticManager.AD2_12_LawnMowers);
        // A won level is worth 5 science points, so 24 levels, twelve in each of the two chapters,
        // make 120.
        Assert.Equal(120, SciencePoint.TotalSciencePoint);
    }

    [Fact]
    public void Reset_on_a_fresh_game_writes_its_four_files_and_keeps_the_starting_plants()
    {
        using var host = OptionScreen();
        // Plants a mix of values before the reset. The Chomper, mirror, level, money and
        // reset-count values must be cleared, while IsElderBambooCanUse and GloomShroomSkill_2
        // must still be true afterwards, so the reset is not a blanket clearing of the tech tree.
        TechTreeStaticManager.IsChomperCanUse = true;
        TechTreeStaticManager.IsElderBambooCanUse = true;
        TechTreeStaticManager.ChomperSkill_1 = true;
        TechTreeStaticManager.GloomShroomSkill_2 = true;
        TechTreeStaticManager.IsMirrorBuy = true;
        TechTreeStaticManager.PropKind = ChangePropKind.Mirror;
        FinishLevelStaticManager.AD2_3_Win = true;
        MoneySystem.Money = 40;
        SciencePoint.ResetTimes = 2;
        // With the four files deleted first, the reads below can succeed only if the reset itself
        // writes them again. Old files would otherwise hide a missing save.
        foreach (var file in new[] { SaveData.LEVEL_DATA_FILE_NAME, SaveData.TECH_TREE_DATA_FILE_NAME, SaveData.PROP_DATA_FILE_NAME, SaveData.MONEY_DATA_FILE_NAME })
            host.Data.Delete(file);

        host.ClickUI("InitAll");
        host.RunFrame();

        Assert.True(TechTreeStaticManager.IsSunFlowerCanUse && TechTreeStaticManager.IsPeaShooterCanUse && TechTreeStaticManager.IsElderBambooCanUse);
        Assert.False(TechTreeStaticManager.IsChomperCanUse || TechTreeStaticManager.ChomperSkill_1 || TechTreeStaticManager.IsMirrorBuy);
        Assert.True(TechTreeStaticManager.GloomShroomSkill_2);
        Assert.Equal(ChangePropKind.None, TechTreeStaticManager.PropKind);
        Assert.False(FinishLevelStaticManager.AD2_3_Win);
        Assert.Equal(0, MoneySystem.Money);
        Assert.Equal(0, SciencePoint.ResetTimes);
        var tree = Json.Deserialize<TechTreeDate>(host.Data.ReadText(SaveData.TECH_TREE_DATA_FILE_NAME)!)!;
        Assert.True(tree.IsSunFlowerCanUse && tree.IsPeaShooterCanUse);
        Assert.False(tree.IsChomperCanUse);
        Assert.False(Json.Deserialize<LevelData>(host.Data.ReadText(SaveData.LEVEL_DATA_FILE_NAME)!)!.Finish_AD2_3);
        Assert.False(Json.Deserialize<PropData>(host.Data.ReadText(SaveData.PROP_DATA_FILE_NAME)!)!.IsMirrorBuy);
        Assert.Equal(0, Json.Deserialize<MoneyData>(host.Data.ReadText(SaveData.MONEY_DATA_FILE_NAME)!)!.Money);
        // An instantiated object may carry the "(Clone)" suffix, so the success notice is accepted
        // under either name.
        Assert.NotNull(GameObject.Find(OptionScene.SucceedAnnex + "(Clone)") ?? GameObject.Find(OptionScene.SucceedAnnex));
    }

    [Fact]
    public void Winning_the_night_chapter_wins_ten_levels_and_the_day_chapter_all_twelve()
    {
        using var host = OptionScreen();
        host.ClickUI("WinNight");
        Assert.True(FinishLevelStaticManager.AD2_1_Win && FinishLevelStaticManager.AD2_10_Win);
        Assert.False(FinishLevelStaticManager.AD2_11_Win || FinishLevelStaticManager.AD2_12_Win);
        Assert.Equal(0, FinishLevelStaticManager.AD2_11_LawnMowers);
        // Ten night levels at 5 points make 50. Levels 11 and 12 stay unwon, with no lawn mowers
        // recorded.
        Assert.Equal(50, SciencePoint.TotalSciencePoint);
        Assert.False(FinishLevelStaticManager.AD1_1_Win);

        host.ClickUI("WinDay");
        Assert.True(FinishLevelStaticManager.AD1_1_Win && FinishLevelStaticManager.AD1_12_Win);
        Assert.Equal(5, SciencePoint.AD1_12_Obtain_Sciences);
        // The twelve day levels add 60 to the 50 already held. The night wins must remain, so the
        // buttons add to progress and do not replace it.
        Assert.Equal(110, SciencePoint.TotalSciencePoint);
        var level = Json.Deserialize<LevelData>(host.Data.ReadText(SaveData.LEVEL_DATA_FILE_NAME)!)!;
        Assert.True(level.Finish_AD1_12 && level.Finish_AD2_10);
        Assert.False(level.Finish_AD2_11);
        // The science total is stored in the tech tree file, not in the level file, so one click
        // has to save both.
        Assert.Equal(110, Json.Deserialize<TechTreeDate>(host.Data.ReadText(SaveData.TECH_TREE_DATA_FILE_NAME)!)!.TotalSciencePoint);
    }

    [Fact]
    public void The_pointer_over_a_control_shows_the_hand_and_a_press_gives_the_arrow_back()
    {
        using var host = OptionScreen();
        Assert.Equal("", Application.CursorLook);
        var at = GameObject.Find("WinDay")!.GetComponent<UIElement>()!.ScreenRect.Center;
        host.MovePointer(at);
        host.RunFrame();
        Assert.Equal(OptionScene.HandCursor, Application.CursorLook);
        host.MovePointer(new Vector2(5, 700));
        host.RunFrame();
        Assert.Equal("", Application.CursorLook);
        // The button goes down before the pointer moves onto the control. Reaching the same spot
        // that showed the hand earlier must now leave the cursor look as it was at the start.
        host.SetButton(0, true);
        host.MovePointer(at);
        host.RunFrame();
        Assert.Equal("", Application.CursorLook);
        host.SetButton(0, false);
        host.RunFrame();
    }
}
