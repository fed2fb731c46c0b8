/*
 * Checks how pausing, the chosen speed and slow motion together decide Time.TimeScale, and that
 * leaving a level clears them. Lawn builds a running day level from static settings, and the tests
 * then press keys or click and read LevelStaticManager and the Time clocks. A pause wins over slow
 * motion, and slow motion over the chosen speed. Flags change with the input itself, whereas
 * several tests run one more frame before they read the new time scale. The last tests cover the
 * zombie counter and the camera zoom in a level.
 */
using Game.Tests.Save;

namespace Game.Tests.Menus;

/// <summary>Pause, slow motion and the six game speeds on a running lawn, and the escape menu's ways out.</summary>
public sealed class PauseTests : IDisposable
{
    // What these tests win, buy or unlock must not leak into the next test.
    public void Dispose() => NewGame.Reset();

    /// <summary>
    /// Returns a host with the day level loaded and two frames old; the caller must dispose it. The
    /// mode and level are set after the reset, which would otherwise wipe them, and before the
    /// load, because the scene is built from them.
    /// </summary>
    private static HeadlessHost Lawn(GameMode mode = GameMode.Adventure)
    {
        var host = new HeadlessHost(GameSetup.Install, seed: 7);
        NewGame.Reset();
        LevelStaticManager.NowGameMode = mode;
        LevelStaticManager.levelNowPlay = LevelNowPlay.Adventure1_1;
        if (mode == GameMode.Puzzle)
            LevelStaticManager.Puzzle = Puzzle.PlantZombie_1;
        host.LoadScene("DayLevel");
        host.RunFrames(2);
        return host;
    }

    /// <summary>
    /// Looked up on every use, so after a restart it gives the new level's component. It needs a
    /// level to be present.
    /// </summary>
    private static PauseGame Pause => LevelStaticManager.NowLevel!.GetComponent<PauseGame>()!;

    [Theory]
    [InlineData(GameTimeFly.Slow, 0.5f)]
    [InlineData(GameTimeFly.Normal, 1f)]
    [InlineData(GameTimeFly.Fast, 2f)]
    [InlineData(GameTimeFly.MoreFast, 3f)]
    [InlineData(GameTimeFly.VeryFast, 4f)]
    [InlineData(GameTimeFly.BestFast, 5f)]
    public void Each_speed_runs_the_level_at_its_rate(GameTimeFly speed, float rate)
    {
        using var host = Lawn();
        LevelStaticManager.GameTimeFly = speed;
        // Lets the new speed take hold before the clock is read, so that no frame at the old rate
        // is counted.
        host.RunFrame();
        var start = Time.GameTime;
        host.RunFrames(60);
        // Sixty frames make one second at normal speed, so the game time gained equals the rate:
        // 0.5 for Slow, 5 for BestFast, compared to two decimals.
        Assert.Equal(rate, Time.GameTime - start, 2);
    }

    [Fact]
    public void Escape_pauses_every_game_clock_and_opens_the_menu_and_a_second_escape_resumes()
    {
        using var host = Lawn();
        LevelStaticManager.GameTimeFly = GameTimeFly.Fast;
        host.PressKey(Key.Escape);
        Assert.True(LevelStaticManager.IsLevelPaused);
        Assert.NotNull(Pause.NowMenu);
        var frozen = Time.GameTime;
        host.RunFrames(30);
        // Compared without tolerance: even one frame of movement during the thirty would fail.
        Assert.Equal(frozen, Time.GameTime);
        Assert.Equal(0, Time.TimeScale);

        host.PressKey(Key.Escape);
        Assert.False(LevelStaticManager.IsLevelPaused);
        Assert.Null(Pause.NowMenu);
        // The resumed scale is read after a frame. It must be 2, the speed chosen before the
        // pause, and not the normal 1.
        host.RunFrame();
        Assert.Equal(2, Time.TimeScale);
    }

    [Fact]
    public void The_menu_button_pauses_and_a_click_off_the_menu_resumes()
    {
        using var host = Lawn();
        host.ClickUI("MenuButton");
        Assert.True(LevelStaticManager.IsLevelPaused);
        // A point beside the menu, so this click resumes by missing it; the second round below
        // resumes by the Continue button.
        host.Click(new Vector2(60, 660));
        Assert.False(LevelStaticManager.IsLevelPaused);
        host.ClickUI("MenuButton");
        host.ClickUI("Continue");
        Assert.False(LevelStaticManager.IsLevelPaused);
        host.RunFrame();
        Assert.Null(Pause.NowMenu);
    }

    [Fact]
    public void Escape_is_refused_while_a_prompt_detail_is_open()
    {
        using var host = Lawn();
        // The flag alone stands for an open detail, so the refusal is tested without building one.
        LevelStaticManager.IsLevelInReadingPromptDetail = true;
        host.PressKey(Key.Escape);
        Assert.False(LevelStaticManager.IsLevelPaused);
        Assert.Null(Pause.NowMenu);
    }

    [Fact]
    public void Slow_motion_switched_while_paused_holds_the_pause_then_overrides_the_speed()
    {
        using var host = Lawn();
        LevelStaticManager.GameTimeFly = GameTimeFly.BestFast;
        host.RunFrame();
        Assert.Equal(5, Time.TimeScale);
        host.PressKey(Key.Escape);
        // Space is accepted during the pause and sets the flag, yet the scale stays 0 until the
        // pause ends.
        host.PressKey(Key.Space);
        Assert.True(LevelStaticManager.IsTimeSlowFloat);
        Assert.Equal(0, Time.TimeScale);
        host.PressKey(Key.Escape);
        host.RunFrame();
        // Slow motion replaces the chosen speed and does not multiply it: 5 x 0.2 would give 1,
        // but 0.2 is expected.
        Assert.Equal(0.2f, Time.TimeScale);
        Assert.True(Pause.Tip!.ActiveSelf);
        Assert.False(Pause.PrimaryTip!.ActiveSelf);
        host.PressKey(Key.Space);
        host.RunFrame();
        Assert.Equal(5, Time.TimeScale);
        // The choice of speed was never overwritten, which is how switching slow motion off can
        // return to 5.
        Assert.Equal(GameTimeFly.BestFast, LevelStaticManager.GameTimeFly);
    }

    [Fact]
    public void The_speed_button_steps_through_the_six_speeds()
    {
        using var host = Lawn();
        host.PressKey(Key.Escape);
        var labels = new List<string>();
        // Starts from 1.0x, so the first click gives 2.0x; after 5.0x the steps wrap to 0.5x, and
        // the sixth click is back at the start.
        for (int i = 0; i < 6; i++)
        {
            host.ClickUI("Speed");
            labels.Add(GameObject.Find("Speed")!.Transform.Find("Caption")!.GameObject.GetComponent<Label>()!.Text);
        }
        Assert.Equal(["2.0x", "3.0x", "4.0x", "5.0x", "0.5x", "1.0x"], labels);
        // The level was paused throughout, so stepping through the speeds must not set the clock
        // running.
        Assert.Equal(0, Time.TimeScale);
    }

    [Fact]
    public void Restarting_a_puzzle_builds_the_same_level_again_from_a_clean_state()
    {
        using var host = Lawn(GameMode.Puzzle);
        var before = LevelStaticManager.NowLevel;
        host.PressKey(Key.Escape);
        host.ClickUI("Replay");
        host.RunFrames(3);
        // A different level object proves a rebuild, while the mode, puzzle and level number below
        // must survive it, as they say what to build.
        Assert.NotSame(before, LevelStaticManager.NowLevel);
        Assert.Equal(GameMode.Puzzle, LevelStaticManager.NowGameMode);
        Assert.Equal(Puzzle.PlantZombie_1, LevelStaticManager.Puzzle);
        Assert.Equal(LevelNowPlay.Adventure1_1, LevelStaticManager.levelNowPlay);
        Assert.False(LevelStaticManager.IsLevelPaused);
        Assert.Equal(1, Time.TimeScale);
    }

    [Fact]
    public void The_escape_menu_leads_back_to_the_main_menu_with_the_clocks_running()
    {
        using var host = Lawn();
        host.PressKey(Key.Escape);
        host.ClickUI("MainMenu");
        host.WaitForScene(MainMenuScene.Name);
        Assert.Equal(1, Time.TimeScale);
        Assert.False(LevelStaticManager.IsLevelPaused);
        Assert.Equal(GameMode.None, LevelStaticManager.NowGameMode);
    }

    /// <summary>
    /// The two rows time the request differently. With the mouse, the button goes down while the
    /// level still runs and comes up after it is gone; with the key, Escape is first pressed after
    /// it is gone. Neither may leave a pause behind.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pause_asked_for_as_the_clicked_trophy_leaves_the_level_does_not_follow_into_the_menu(bool byKey)
    {
        using var host = Lawn();
        var trophy = Component.Instantiate(MenuTemplates.Trophy, Vector3.Zero)!;
        host.RunFrames(2);
        // This object, placed on the trophy, plays the part of the player's click, and one frame
        // later the trophy counts as clicked.
        Component.Instantiate(MenuTemplates.TrophyClickJudgment, trophy.Transform.Position);
        host.RunFrame();
        Assert.True(trophy.GetComponent<Trophy>()!.IsClick);
        // The position is taken now, while the level still exists, and the pointer then rests on
        // the menu button.
        var button = GameObject.Find("MenuButton")!.GetComponent<UIElement>()!.ScreenRect.Center;
        host.MovePointer(button);
        if (!byKey)
            host.SetButton(0, true);
        host.RunFrame();
        // The clicked animation has ended and the level is reset; the menu is still loading behind it.
        host.RunUntil(() => LevelStaticManager.NowLevel == null, 240, "the trophy's return");
        // Confirms the gap the test depends on: the level is already null but its scene is still
        // the active one.
        Assert.Equal("DayLevel", SceneManager.ActiveSceneName);
        if (byKey)
            host.SetKey(Key.Escape, true);
        else
            host.SetButton(0, false);
        // The frame in which the late release or key press is handled; Escape is let go only
        // afterwards.
        host.RunFrame();
        host.SetKey(Key.Escape, false);
        host.WaitForScene(AdventureMenuScene.Name);
        host.RunFrames(2);
        Assert.False(LevelStaticManager.IsLevelPaused);
        Assert.Equal(1, Time.TimeScale);
    }

    [Fact]
    public void The_zombie_counter_shows_the_count_or_the_weight_every_half_second()
    {
        using var host = Lawn();
        var label = GameObject.Find("ZombieNumber")!.GetComponent<Label>()!;
        var counter = label.GetComponent<ShowZombieNumber>()!;
        // The label refreshes every half second, so 0.6 seconds covers at least one refresh.
        host.RunSeconds(0.6f);
        Assert.Equal("僵尸数量 : " + LevelStaticManager.AllZombies, label.Text);
        LevelStaticManager.IsShowZombieNumbers = false;
        host.RunSeconds(0.6f);
        // The same format the label must use: up to seven significant digits with a point for
        // decimals, whatever the machine's culture.
        Assert.Equal("僵尸权重 : " + counter.GetTotalZombieWeight().ToString("G7", System.Globalization.CultureInfo.InvariantCulture), label.Text);

        // Inactive zombies are removed as well, so that both the weight and the count must come
        // down to 0.
        foreach (var zombie in LevelStaticManager.NowLevel!.GetComponentsInChildren<Zombie>(true))
            Component.DestroyImmediate(zombie.GameObject);
        host.RunSeconds(0.6f);
        Assert.Equal("僵尸权重 : 0", label.Text);
        LevelStaticManager.IsShowZombieNumbers = true;
        host.RunSeconds(1.1f);
        Assert.Equal("僵尸数量 : 0", label.Text);
    }

    [Fact]
    public void A_hypnotised_zombie_adds_nothing_to_the_weight_the_counter_shows()
    {
        using var host = Lawn();
        var label = GameObject.Find("ZombieNumber")!.GetComponent<Label>()!;
        var level = LevelStaticManager.NowLevel!;
        // The level's own zombies go first, so the sum can come only from the two made below.
        foreach (var zombie in level.GetComponentsInChildren<Zombie>(true))
            Component.DestroyImmediate(zombie.GameObject);
        LevelStaticManager.IsShowZombieNumbers = false;
        var template = ZombieCatalogue.TemplateName(ZombieType.ScreenDoorZombie);
        var y = Calculation.CellTransformLineY(CellLine.Third).Y;
        var enemy = Component.Instantiate(template, new Vector3(20, y, 0), level.Transform)!.GetComponentInChildren<Zombie>()!;
        var hypnotised = Component.Instantiate(template, new Vector3(22, y, 0), level.Transform)!.GetComponentInChildren<Zombie>()!;
        // Both zombies are disabled before the wait; the counter still weighs the enemy, as the
        // result shows.
        enemy.Enabled = hypnotised.Enabled = false;
        hypnotised.IsBeConfused = true;
        host.RunSeconds(0.6f);
        // The two are of the same kind, weighing 3 each, so counting the hypnotised one would show
        // 6.
        Assert.Equal("僵尸权重 : 3", label.Text);
        LevelStaticManager.IsShowZombieNumbers = true;
    }

    /// <summary>The shortcut help promises F1 in a level: it hands the wheel to the camera, says so, and a second F1 keeps the size reached.</summary>
    [Fact]
    public void F1_in_a_level_turns_the_wheel_into_the_zoom_and_back()
    {
        using var host = Lawn();
        var camera = Camera.Main!;
        var tip = LevelStaticManager.NowLevel!.textTip!;
        host.PressKey(Key.F1);
        Assert.True(LevelStaticManager.IsCanResizeCameraSize);
        // The tip says that the wheel now adjusts the camera and cannot switch plants; the one
        // after the second F1 says the reverse.
        Assert.Equal("已开启滚轮调整相机模式,在此模式下无法使用滚轮快速切换植物", tip.Text!.Text);
        float before = camera.OrthographicSize;
        host.Scroll(1);
        host.RunFrame();
        Assert.True(camera.OrthographicSize < before, "The wheel did not zoom the lawn's camera.");

        host.PressKey(Key.F1);
        Assert.False(LevelStaticManager.IsCanResizeCameraSize);
        Assert.Equal("已关闭滚轮调整相机模式,你可以使用滚轮快速切换植物了", tip.Text!.Text);
        // Taken after zoom is switched off, so the equality below shows that a further notch no
        // longer reaches the camera.
        float kept = camera.OrthographicSize;
        host.Scroll(1);
        host.RunFrame();
        Assert.Equal(kept, camera.OrthographicSize);
    }
}
