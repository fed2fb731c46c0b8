/*
 * Drives the menus as a player would, with clicks, keys and the wheel on a headless game host, and
 * checks which scene, object or static flag results. Tests build the host first and then reset the
 * game's state, since both the menus and the assertions work through statics. The helpers in
 * Player do the steering: ClickUI runs frames until the named element has a size and then clicks
 * its centre, and WaitForScene runs frames until the change has happened. A click only asks for a
 * scene, so looking for anything in the next one needs that wait first.
 */
using Game.Tests.Save;

namespace Game.Tests.Menus;

/// <summary>From the title through the main menu to every screen it names, and back.</summary>
public sealed class NavigationTests : IDisposable
{
    // What these tests win, buy or unlock must not leak into the next test.
    public void Dispose() => NewGame.Reset();

    /// <summary>
    /// The button number is the only thing that varies, so a title that listens to button 0 alone
    /// fails the rows for 1 and 2.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Any_pointer_button_on_the_title_shows_the_main_menu_once_it_is_loaded(int button)
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 7);
        NewGame.Reset();
        host.LoadScene(TitleScene.Name);
        // Pressed on the very first frame, before the preload is ready.
        host.Click(new Vector2(100, 100), button);
        // The early click is not repeated, so this wait ends only if the title remembered it until
        // the menu could be shown.
        host.WaitForScene(MainMenuScene.Name);
        Assert.Contains(host.Log, e => e.Message == "Scene 'MainMenu' loaded.");
    }

    [Fact]
    public void The_title_keeps_its_name_sun_and_click_sound()
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 7);
        NewGame.Reset();
        host.LoadScene(TitleScene.Name);
        // Long enough for the sun to pulse at least once; the check sets no upper bound, so a
        // faster pulse would still pass.
        host.RunSeconds(1.1f);
        Assert.Equal("阳光草坪保卫战", GameObject.Find("Title")!.GetComponent<Label>()!.Text);
        Assert.True(GameObject.Find("Sun")!.GetComponent<TitleSun>()!.Pulses >= 1);
        // Looked up before the click, so the play count is read from a reference already held and
        // needs no search afterwards.
        var sound = GameObject.Find("StartGame")!.GetComponent<AudioSource>()!;
        host.Click(new Vector2(640, 490));
        Assert.Equal(1, sound.PlayCount);
    }

    /// <summary>
    /// Each row pairs a button's object name with the scene it must open, and the two can differ:
    /// "Almanac" opens "AlmanacMenu". A new screen needs a "Return" object to pass as a row here.
    /// </summary>
    [Theory]
    [InlineData("Adventure", "AdventureMenu")]
    [InlineData("MiniGame", "MiniGameMenu")]
    [InlineData("Puzzle", "PuzzleMenu")]
    [InlineData("Shop", "Shop")]
    [InlineData("TechTree", "TechTree")]
    [InlineData("Almanac", "AlmanacMenu")]
    [InlineData("SpaceGaps", "SpaceGaps")]
    public void Each_main_menu_button_opens_its_screen_and_its_back_button_returns(string button, string scene)
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 7);
        NewGame.Reset();
        host.ToMainMenu();
        host.ClickUI(button);
        host.WaitForScene(scene);
        host.ClickUI("Return");
        host.WaitForScene(MainMenuScene.Name);
    }

    [Theory]
    [InlineData("Settings", "Option")]
    [InlineData("Tips", "PromptMenu")]
    [InlineData("AboutUs", "AboutUs")]
    public void The_options_panel_leads_to_its_screens(string button, string scene)
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 7);
        NewGame.Reset();
        host.ToMainMenu();
        // The panel's buttons are reached through OptionButton, so it is clicked before the row's
        // own button.
        host.ClickUI("OptionButton");
        host.ClickUI(button);
        host.WaitForScene(scene);
        host.ClickUI("Return");
        host.WaitForScene(MainMenuScene.Name);
    }

    [Fact]
    public void Escape_puts_the_options_panel_away_only_when_it_is_out()
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 7);
        NewGame.Reset();
        host.ToMainMenu();
        host.ClickUI("OptionButton");
        Assert.True(LevelStaticManager.IsClickOptionInMainMenu);
        Assert.NotNull(GameObject.Find("Exit"));
        host.PressKey(Key.Escape);
        Assert.False(LevelStaticManager.IsClickOptionInMainMenu);
        Assert.Null(GameObject.Find("Exit"));
        // With the panel already away, a handler that merely flipped the flag would set it to true
        // again here.
        host.PressKey(Key.Escape);
        Assert.False(LevelStaticManager.IsClickOptionInMainMenu);
    }

    [Fact]
    public void The_space_gap_button_opens_its_rift_only_once_and_survival_stays_closed()
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 7);
        NewGame.Reset();
        host.ToMainMenu();
        host.ClickUI("Survive");
        // A refused click leaves nothing to wait for, so some frames pass to give an unwanted
        // scene change time to show.
        host.RunFrames(10);
        Assert.Equal(MainMenuScene.Name, SceneManager.ActiveSceneName);

        host.ClickUI("SpaceGaps");
        host.ClickUI("SpaceGaps");
        var rift = GameObject.Find(MenuTemplates.SpaceGapsAnnex);
        Assert.NotNull(rift);
        // Find returns a single object even if two share the name. Removing the one found, at
        // once, and searching again proves that the second click built no twin.
        Component.DestroyImmediate(rift);
        Assert.Null(GameObject.Find(MenuTemplates.SpaceGapsAnnex));
        // The rift is gone by now, so this click shows that "only once" does not depend on the
        // rift still standing.
        host.ClickUI("SpaceGaps");
        Assert.Null(GameObject.Find(MenuTemplates.SpaceGapsAnnex));
    }

    [Theory]
    [InlineData("AlmanacMenu", "Plants", "PlantAlmanac", "AlmanacMenu")]
    [InlineData("AlmanacMenu", "Zombies", "ZombieAlmanac", "AlmanacMenu")]
    public void The_almanac_menu_leads_to_both_almanacs_and_back(string start, string button, string scene, string back)
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 7);
        NewGame.Reset();
        host.LoadScene(start);
        host.RunFrame();
        host.ClickUI(button);
        host.WaitForScene(scene);
        host.ClickUI("Return");
        host.WaitForScene(back);
    }

    [Fact]
    public void The_wheel_zoom_is_switched_by_F1_is_faster_with_shift_and_never_turns_the_view_inside_out()
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 7);
        NewGame.Reset();
        host.ToMainMenu();
        var camera = Camera.Main!;
        host.PressKey(Key.F1);
        Assert.True(LevelStaticManager.IsCanResizeCameraSize);
        float before = camera.OrthographicSize;
        host.Scroll(1);
        host.RunFrame();
        float slow = before - camera.OrthographicSize;
        host.SetKey(Key.LeftShift, true);
        // The size is read again because the first notch has already changed it; each difference
        // must cover one notch only.
        before = camera.OrthographicSize;
        host.Scroll(1);
        host.RunFrame();
        float fast = before - camera.OrthographicSize;
        // Only the ratio is fixed, to three decimals: if a plain notch takes 0.3 off the size, a
        // notch with shift must take 1.0, as 100 / 30 = 3.333.
        Assert.Equal(100f / 30f, fast / slow, 3);
        // Shift is still held, so this asks for 50 x 5 = 250 fast notches, enough to push an
        // unlimited size below zero.
        for (int i = 0; i < 50; i++)
        {
            host.Scroll(5);
            host.RunFrame();
        }
        Assert.True(camera.OrthographicSize > 0);
        host.SetKey(Key.LeftShift, false);
        host.PressKey(Key.F1);
        Assert.False(LevelStaticManager.IsCanResizeCameraSize);
    }
}
