/*
 * Drives the settings page of the customisable level in a headless game and compares three things:
 * what the widgets show, what the static settings hold, and what a save and load bring back. The
 * constructor enters the page through the mini-game menu, so a test starts on the open page with
 * the settings reset. Tests then click, type or set slider values from 0 to 1, let frames run
 * where the page has to catch up, and read the statics. Because those statics outlive a test,
 * disposal resets them before it drops the host.
 */
using Game.Tests.Menus;
using Game.Tests.Save;

namespace Game.Tests.MiniGames;

/// <summary>The customisable level's settings page, played with the pointer and the keyboard.</summary>
public sealed class CustomizeLevelSettingsTests : IDisposable
{
    private readonly HeadlessHost host;

    public CustomizeLevelSettingsTests()
    {
        host = new HeadlessHost(GameSetup.Install, seed: 7);
        NewGame.Reset();
        host.LoadScene(MiniGameMenuScene.Name);
        host.RunFrame();
        // The entry is picked by its game value and invoked directly, so the setup does not depend
        // on where the menu draws the button. Single fails the setup if there is no such entry or
        // more than one.
        var entry = GameObject.Find("Levels")!.GetComponentsInChildren<TransformToMiniGame>().Single(b => b.miniGame == MiniGame.CustomizeLevel);
        entry.TransformMiniGame();
        host.WaitForScene(CustomizeLevelSettingsScene.Name);
        host.RunFrames(2);
    }

    public void Dispose()
    {
        NewGame.Reset();
        host.Dispose();
    }

    /// <summary>
    /// Passing true includes inactive objects, so a slider is found even while its day or night
    /// group is hidden. Single throws if two sliders share a setting.
    /// </summary>
    private static CustomizeLevelSlider Slider(SliderSetting setting) =>
        GameObject.Find("Canvas")!.GetComponentsInChildren<CustomizeLevelSlider>(true).Single(s => s.Setting == setting);

    /// <summary>
    /// Taken from the component's reference and not by name, so that the group can be asked for its
    /// state while it is switched off.
    /// </summary>
    private static GameObject DayGroup => GameObject.Find("Canvas")!.GetComponent<LevelScenceGroups>()!.DayLevelScence!;

    /// <summary>
    /// Replaces the whole name: the click puts the input on the field, one backspace per existing
    /// character empties it, and the new name follows. The last click, aimed away from the field,
    /// ends the entry before the caller goes on.
    /// </summary>
    private void TypeName(string name)
    {
        host.ClickUI("LevelName");
        var field = GameObject.Find("LevelName")!.GetComponent<InputField>()!;
        host.Type(new string('\b', field.Length) + name);
        host.Click(new Vector2(640, 30));
    }

    [Fact]
    public void The_page_with_its_defaults_starts_a_day_level_of_one_flag_200_sun_and_only_normal_zombies()
    {
        Assert.Equal("初始阳光数量 : 200", Slider(CustomizeLevelSettingsScene.PrimarySun).txt!.Text);
        Assert.Equal("标准卡牌冷却 : 100% x", Slider(CustomizeLevelSettingsScene.CardCd).txt!.Text);
        Assert.Equal("关卡旗子数量 : 1", Slider(CustomizeLevelSettingsScene.Flags).txt!.Text);
        Assert.Equal(InputLevelName.DefaultName, GameObject.Find("LevelName")!.GetComponent<InputField>()!.Text);

        host.ClickUI("Start");
        host.WaitForScene("DayLevel", 600);
        host.RunSeconds(0.5f);
        Assert.Equal(MiniGame.CustomizeLevel, LevelStaticManager.MiniGame);
        Assert.Equal(200, SunManagers.Instance!.SunPoint);
        Assert.Equal(25, SunValueSet.SunValue);
        // The stored count is one less than the caption's: a caption of 1 flag goes with a stored
        // 0.
        Assert.Equal(0, FlagsSet.Flags);
        Assert.Equal([ZombieType.NormalZombie], CustomizeLevelZombie.CustomizeLevelZombieTypeProduceList);
    }

    [Fact]
    public void A_typed_name_and_the_prop_cooling_survive_save_change_and_load()
    {
        TypeName("我的关卡");
        Assert.Equal("我的关卡", InputLevelName.LevelName);
        var prop = Slider(CustomizeLevelSettingsScene.PropCooling);
        // The slider position is scaled by ten for this setting, so 0.5 becomes a multiplier of 5.
        prop.slider!.Value = 0.5f;
        host.RunFrame();
        Assert.Equal(5f, PropCoolingTimeMultiplier.CurrentPropCoolingTimeMultiplier, 3);
        host.ClickUI("Save");
        Assert.True(host.Data.Exists(SaveData.CUSTOMIZE_LEVEL_SETTINGS_DATA_FILE_NAME));
        Assert.NotNull(GameObject.Find(CustomizeLevelSettingsScene.SavedMark));

        // Everything checked below is moved off its saved value first; otherwise a load that did
        // nothing would pass. The sun value goes to the far end of its slider and has to come back
        // to 25, the default that was in force when the file was written.
        TypeName("别的");
        prop.slider.Value = 0.1f;
        Slider(CustomizeLevelSettingsScene.SunValue).slider!.Value = 1f;
        host.RunFrame();
        host.ClickUI("Load");
        host.RunFrames(3);
        Assert.Equal("我的关卡", InputLevelName.LevelName);
        // The static name and the text in the field are separate, so a load has to bring back
        // both.
        Assert.Equal("我的关卡", GameObject.Find("LevelName")!.GetComponent<InputField>()!.Text);
        Assert.Equal(5f, PropCoolingTimeMultiplier.CurrentPropCoolingTimeMultiplier, 3);
        Assert.Equal(25f, SunValueSet.SunValue, 3);
        Assert.Equal("标准阳光价值 : 25", Slider(CustomizeLevelSettingsScene.SunValue).txt!.Text);
    }

    [Fact]
    public void A_load_with_no_saved_file_changes_nothing_and_shows_no_mark()
    {
        // The name differs from the default, so a load that fell back to the defaults for want of
        // a file would be noticed.
        TypeName("留着");
        host.ClickUI("Load");
        host.RunFrames(2);
        Assert.Equal("留着", InputLevelName.LevelName);
        Assert.Null(GameObject.Find(CustomizeLevelSettingsScene.LoadedMark));
    }

    [Fact]
    public void A_failed_save_shows_the_failure_and_not_the_saved_mark()
    {
        // A folder where the file should go makes the write fail.
        Directory.CreateDirectory(host.Data.PathOf(SaveData.CUSTOMIZE_LEVEL_SETTINGS_DATA_FILE_NAME));
        host.ClickUI("Save");
        Assert.NotNull(GameObject.Find(CustomizeLevelSettingsScene.FailedMark));
        Assert.Null(GameObject.Find(CustomizeLevelSettingsScene.SavedMark));
    }

    [Fact]
    public void Reset_all_restores_the_defaults_but_leaves_the_prop_cooling()
    {
        // Moves the settings off their defaults by slider, button, direct list change and typing,
        // so that the reset has something to undo. The prop cooling goes to 0.3, a multiplier of
        // 3, which has to outlast the reset.
        Slider(CustomizeLevelSettingsScene.PropCooling).slider!.Value = 0.3f;
        Slider(CustomizeLevelSettingsScene.PrimarySun).slider!.Value = 1f;
        host.ClickUI("LevelScence");
        host.ClickUI("ConveyorBelt");
        CustomizeLevelZombie.CustomizeLevelZombieTypeProduceList.Add(ZombieType.ScreenDoorZombie);
        TypeName("临时");
        // Proves that the clicks took effect before the reset; without this the checks for a day
        // lawn below could pass on a page that had not changed.
        Assert.Equal(BackgroundState.Night, LevelScenceSet.CustomizeLevelScence);
        Assert.False(DayGroup.ActiveSelf);

        host.ClickUI("ResetAll");
        host.RunFrames(2);
        Assert.Equal(200f, PrimarySunSet.SunPrimarySet, 3);
        // The slider has to move back along with the value: 200 sun out of a range of 10000 is a
        // position of 0.02.
        Assert.Equal(0.02f, Slider(CustomizeLevelSettingsScene.PrimarySun).slider!.Value, 3);
        Assert.Equal(3f, PropCoolingTimeMultiplier.CurrentPropCoolingTimeMultiplier, 3);
        Assert.Equal(BackgroundState.Day, LevelScenceSet.CustomizeLevelScence);
        Assert.True(DayGroup.ActiveSelf);
        Assert.False(ConveyorBeltSet.IsConveyorBelt);
        Assert.Equal([ZombieType.NormalZombie], CustomizeLevelZombie.CustomizeLevelZombieTypeProduceList);
        Assert.Equal(InputLevelName.DefaultName, InputLevelName.LevelName);
    }

    [Fact]
    public void A_click_on_a_sliders_caption_resets_that_value_alone()
    {
        var sun = Slider(CustomizeLevelSettingsScene.PrimarySun);
        var worth = Slider(CustomizeLevelSettingsScene.SunValue);
        sun.slider!.Value = 1f;
        worth.slider!.Value = 1f;
        host.RunFrame();
        // The click lands on the caption's label, not on the slider's bar, so the value changes by
        // the caption's own reset and not by a new slider position.
        host.Click(sun.txt!.GetComponent<UIElement>()!.ScreenRect.Center);
        Assert.Equal(200f, PrimarySunSet.SunPrimarySet, 3);
        Assert.Equal(0.02f, sun.slider.Value, 3);
        // The second slider was pushed to its far end, worth 100, and must still be there: the
        // first caption may not reset its neighbour.
        Assert.Equal(100f, SunValueSet.SunValue, 3);

        host.Click(worth.txt!.GetComponent<UIElement>()!.ScreenRect.Center);
        Assert.Equal(25f, SunValueSet.SunValue, 3);
        host.RunFrame();
        // The sun value runs to 100, so its default of 25 puts the slider at 0.25.
        Assert.Equal(0.25f, worth.slider.Value, 3);
        Assert.Equal(200f, PrimarySunSet.SunPrimarySet, 3);
    }

    [Fact]
    public void Day_only_values_stay_while_the_night_lawn_hides_them()
    {
        // Half of this slider's range is a density of 25. The value is set while the day lawn
        // shows, because the night lawn hides the whole group.
        Slider(CustomizeLevelSettingsScene.WasteLand).slider!.Value = 0.5f;
        host.RunFrame();
        host.ClickUI("LevelScence");
        host.RunFrames(2);
        Assert.False(DayGroup.ActiveSelf);
        // Frames have run with the group hidden, so a slider that wrote zero on being switched off
        // would show up here.
        Assert.Equal(25f, WasteLandSetting.WasteLandDensity, 3);
        host.ClickUI("LevelScence");
        host.RunFrames(2);
        Assert.True(DayGroup.ActiveSelf);
        Assert.Equal(25f, WasteLandSetting.WasteLandDensity, 3);
        Assert.Equal(0.5f, Slider(CustomizeLevelSettingsScene.WasteLand).slider!.Value, 3);
    }

    [Fact]
    public void The_last_zombie_of_the_pool_and_the_last_plant_of_the_belt_cannot_be_removed()
    {
        // The pool starts with the normal zombie alone, so a click on it would empty the list and
        // is ignored. Once the screen door zombie has joined, the same click removes the normal
        // one, so the rule guards the last entry and not a particular type.
        host.ClickUI("StartToSetZombies");
        host.ClickUI("ZombieNormalZombie");
        Assert.Equal([ZombieType.NormalZombie], CustomizeLevelZombie.CustomizeLevelZombieTypeProduceList);
        host.ClickUI("ZombieScreenDoorZombie");
        host.ClickUI("ZombieNormalZombie");
        Assert.Equal([ZombieType.ScreenDoorZombie], CustomizeLevelZombie.CustomizeLevelZombieTypeProduceList);
        // The button's TurnOff child is what shows the player that this zombie is out of the pool.
        Assert.True(GameObject.Find("ZombieNormalZombie")!.Transform.Find("TurnOff")!.GameObject.ActiveSelf);
        host.ClickUI("Back");

        host.ClickUI("ToSetConveyorBeltPlant");
        host.ClickUI("PlantPeaShooter");
        Assert.Equal([PlantType.PeaShooter], ConveyorBeltSet.plantTypes);
        host.ClickUI("PlantSunFlower");
        host.ClickUI("PlantPeaShooter");
        Assert.Equal([PlantType.SunFlower], ConveyorBeltSet.plantTypes);
    }

    [Theory]
    [InlineData(CustomizeLevelSetLevelMusicType.DefaultMusic, CustomizeLevelSetLevelMusicType.MiniGameMuisc)]
    [InlineData(CustomizeLevelSetLevelMusicType.NightJudgment, CustomizeLevelSetLevelMusicType.DefaultMusic)]
    [InlineData(CustomizeLevelSetLevelMusicType.NightBossMuisc, CustomizeLevelSetLevelMusicType.DefaultMusic)]
    [InlineData(CustomizeLevelSetLevelMusicType.NightLevelMuisc, CustomizeLevelSetLevelMusicType.Cerebrawl)]
    public void The_music_button_steps_through_its_cycle(CustomizeLevelSetLevelMusicType from, CustomizeLevelSetLevelMusicType to)
    {
        // The starting point is written straight to the static, so a case need not click its way
        // there. The cases are not one plain ring: NightJudgment and NightBossMuisc both lead to
        // DefaultMusic.
        CustomizeLevelSetLevelMusic.CurrentCustomizeLevelSetLevelMusicType = from;
        host.ClickUI("Music");
        Assert.Equal(to, CustomizeLevelSetLevelMusic.CurrentCustomizeLevelSetLevelMusicType);
        Assert.Equal(CustomizeLevelSetLevelMusic.Text(to), GameObject.Find("Music")!.GetComponentInChildren<Label>()!.Text);
    }

    [Fact]
    public void On_the_night_page_every_setting_shows_and_takes_its_own_clicks()
    {
        host.ClickUI("LevelScence");
        host.RunFrame();
        SliderSetting[] densities = [CustomizeLevelSettingsScene.Tombstone, CustomizeLevelSettingsScene.PhantomCell, CustomizeLevelSettingsScene.ShiftCell];
        var rects = densities.Select(d => Slider(d).GetComponent<UIElement>()!.ScreenRect)
            .Concat(new[] { "TombstoneMode", "TombstoneKind" }.Select(n => GameObject.Find(n)!.GetComponent<UIElement>()!.ScreenRect)).ToList();
        // Compares each pair once, ten pairs for the five widgets. Two rectangles overlap when
        // their spans cross on both axes; the strict comparisons let widgets touch edge to edge.
        for (int i = 0; i < rects.Count; i++)
            for (int j = i + 1; j < rects.Count; j++)
                Assert.False(rects[i].X < rects[j].X + rects[j].Width && rects[j].X < rects[i].X + rects[i].Width
                    && rects[i].Y < rects[j].Y + rects[j].Height && rects[j].Y < rects[i].Y + rects[i].Height, $"widgets {i} and {j} overlap");

        // A click at the middle of a bar gives half of its range, here 25. A widget lying over the
        // bar would take the click and leave the density as it was.
        foreach (var density in densities)
            host.Click(Slider(density).slider!.GameObject.GetComponent<UIElement>()!.ScreenRect.Center);
        host.RunFrame();
        Assert.Equal((25f, 25f, 25f), (TombstoneSetting.TombstoneDensity, PhantomCellSetting.PhantomCellDensity, ShiftCellSetting.ShiftCellDensity));
        // The mode is still at its starting value, so none of the three slider clicks reached the
        // mode button.
        Assert.Equal(TombstoneProduceZombieMode.Finally, TombstoneProduceZombieModeSetting.tombstoneProduceZombieMode);

        host.ClickUI("TombstoneMode");
        host.ClickUI("TombstoneKind");
        Assert.Equal(TombstoneProduceZombieMode.PerFlag, TombstoneProduceZombieModeSetting.tombstoneProduceZombieMode);
        Assert.Equal(TombstoneProduceZombieKind.LevelKind, TombstoneProduceZombieKindSetting.tombstoneProduceZombieKind);
    }

    [Fact]
    public void A_press_at_either_end_of_a_slider_gives_the_end_of_its_range()
    {
        var sun = Slider(CustomizeLevelSettingsScene.PrimarySun);
        var bar = sun.slider!.GetComponent<UIElement>()!.ScreenRect;
        // The press is 4 units inside the edge so that it still hits the bar, yet the caption must
        // read the exact end: 0 on the left, 10000 on the right.
        host.Click(new Vector2(bar.X + 4, bar.Center.Y));
        host.RunFrame();
        Assert.Equal("初始阳光数量 : 0", sun.txt!.Text);
        host.Click(new Vector2(bar.X + bar.Width - 4, bar.Center.Y));
        host.RunFrame();
        Assert.Equal("初始阳光数量 : 10000", sun.txt.Text);
    }

    [Fact]
    public void Flags_reach_nine_only_at_the_sliders_right_end()
    {
        var flags = Slider(CustomizeLevelSettingsScene.Flags);
        // The stored count runs from 0 to 9 and is cut down, not rounded: 0.99 of 9 is 8.91, which
        // gives 8.
        flags.slider!.Value = 0.99f;
        host.RunFrame();
        Assert.Equal(8, FlagsSet.Flags);
        flags.slider.Value = 1f;
        host.RunFrame();
        Assert.Equal(9, FlagsSet.Flags);
        // The caption counts one more than the stored value, so 9 reads as 10.
        Assert.Equal("关卡旗子数量 : 10", flags.txt!.Text);
    }

    [Fact]
    public void The_page_buttons_turn_the_pages_animator_and_its_state_alone_shows_one_panel()
    {
        // The panels are fetched once and kept, so that their active state can be read after the
        // page has been switched away from them.
        var menu = GameObject.Find("Canvas")!.GetComponent<Animator>()!;
        var level = GameObject.Find("SetLevel")!;
        var zombies = GameObject.Find("Canvas")!.GetComponent<CustomizeLevelPages>()!.ZombiePage!;
        Assert.Equal((true, false), (level.ActiveSelf, zombies.ActiveSelf));

        host.ClickUI("StartToSetZombies");
        host.RunFrame();
        // The two animator flags swap together, and the state that follows from them decides which
        // panel is active; flags, state and panels are checked in that order.
        Assert.Equal((true, false), (menu.GetBool("IsSetZombies"), menu.GetBool("IsSetLevel")));
        Assert.Equal(CustomizeLevelPages.SetZombiesState, menu.CurrentStateName);
        Assert.Equal((false, true), (level.ActiveSelf, zombies.ActiveSelf));
        host.ClickUI("ZombieScreenDoorZombie");
        Assert.Contains(ZombieType.ScreenDoorZombie, CustomizeLevelZombie.CustomizeLevelZombieTypeProduceList);

        host.ClickUI("Back");
        host.RunFrame();
        Assert.Equal((false, true), (menu.GetBool("IsSetZombies"), menu.GetBool("IsSetLevel")));
        Assert.Equal(CustomizeLevelPages.SetLevelState, menu.CurrentStateName);
        Assert.Equal((true, false), (level.ActiveSelf, zombies.ActiveSelf));

        // The belt's plant page lies inside the level's page: it goes with it and comes back as it was left.
        host.ClickUI("ToSetConveyorBeltPlant");
        host.ClickUI("StartToSetZombies");
        host.RunFrame();
        // A search that finds nothing counts as hidden, the same as an object found but inactive
        // in its hierarchy.
        Assert.False(GameObject.Find("SetConveyorBeltPlant")?.ActiveInHierarchy ?? false);
        host.ClickUI("Back");
        host.RunFrame();
        Assert.True(GameObject.Find("SetConveyorBeltPlant")!.ActiveInHierarchy);
    }

    [Fact]
    public void The_zombie_page_either_hides_or_leaves_clear_each_control_of_the_page_under_it()
    {
        host.ClickUI("StartToSetZombies");
        host.RunFrame();
        var page = GameObject.Find("SetZombies")!;
        var plate = page.GetComponentsInChildren<UIElement>().Single(e => e.GameObject.Name == "Plate").ScreenRect;
        // This query is lazy: it is evaluated by the loop below, while the zombie page is still
        // open, and takes just the active elements that carry a button or a label.
        var under = GameObject.Find("Canvas")!.GetComponentsInChildren<UIElement>()
            .Where(e => e.GameObject.ActiveInHierarchy && (e.GetComponent<Button>() != null || e.GetComponent<Label>() != null));
        foreach (var control in under)
        {
            var r = control.ScreenRect;
            // Hidden means wholly inside the plate, edges included. A control that is not hidden
            // must be clear of the plate altogether: with a plate from X 100 to 500, a control
            // from 450 to 550 fails.
            bool hidden = r.X >= plate.X && r.Y >= plate.Y && r.X + r.Width <= plate.X + plate.Width && r.Y + r.Height <= plate.Y + plate.Height;
            Assert.True(hidden || !plate.Overlaps(r), $"'{control.GameObject.Name}' at {r} shows only in part beside the zombie page at {plate}.");
        }

        host.ClickUI("Back");
        Assert.False(page.ActiveSelf);
    }
}
