/*
 * Exercises the customisable I-Zombie level by clicking its named buttons in a headless host and
 * reading back the lawn and the static IZManager. The design lives there as three parallel lists,
 * plantTypes, Plant_Lines and Plant_Columns, where one index describes one plant. Static state
 * outlives a lawn, so a test resets the game first, fills the lists if it needs a ready design,
 * and then creates the level, which plants from them as it comes up. Buttons such as IZStart and
 * IZReset sit in a panel that IZMenu opens, so that click has to come before theirs.
 */
using Game.Tests.Level;
using Game.Tests.Menus;
using Game.Tests.Save;

namespace Game.Tests.MiniGames;

/// <summary>The customisable I-Zombie level's design buttons, clicked as a player would.</summary>
public sealed class IZombieDesignTests : IDisposable
{
    public void Dispose()
    {
        NewGame.Reset();
        // Put back by hand, because a test that stops between its IZWinCondition clicks would
        // leave another condition in the static field for the next test.
        IZManager.iZWinComdition = IZWinComdition.EatAllBrains;
    }

    [Fact]
    public void A_saved_design_is_started_left_and_started_again_with_each_plant_and_tombstone_restored_once()
    {
        NewGame.Reset();
        using var lawn = new LawnLevel("NightLevel", GameMode.MiniGame, miniGame: MiniGame.IAmZombie_CustomizeLevel);
        lawn.Host.RunSeconds(0.2f);
        Assert.Null(GameObject.Find("IZBackToDesign"));
        // These go straight onto the cells, and no IZSaveLayout click follows, so starting the
        // level has to be enough to keep them.
        lawn.Cell(CellLine.First, CellColumn.Two).PlantPlant(WallnutContent.Template, false);
        lawn.Cell(CellLine.Third, CellColumn.Four).PlantPlant(PeaShooterContent.Template, false);
        lawn.Level.GetComponent<NightLevelMechanism>()!.ProduceTombstone(CellLine.Fifth, CellColumn.Six, false);
        lawn.Host.RunFrame();
        lawn.Host.ClickUI("IZMenu");
        // The full slider stands for the 10000 sun checked after the start; half of it gives 5000
        // in the caption test below.
        GameObject.Find("IZSunSet")!.GetComponent<IAmZombie_CustomizeLevel_SunSet>()!.slider!.Value = 1;
        lawn.Host.ClickUI("IZWinCondition");
        Assert.Equal(IZWinComdition.EnterHouse, IZManager.iZWinComdition);
        // Two clicks lead from EnterHouse to EatAllBrains, so another condition lies between them.
        // A two-way toggle would be back at EnterHouse here.
        lawn.Host.ClickUI("IZWinCondition");
        lawn.Host.ClickUI("IZWinCondition");
        Assert.Equal(IZWinComdition.EatAllBrains, IZManager.iZWinComdition);

        // The second round catches a restore that adds to what already stands: the lawn would then
        // hold four plants instead of two.
        for (int round = 0; round < 2; round++)
        {
            // The panel is still open from the clicks above in the first round, so IZMenu is
            // clicked only when IZStart cannot be found.
            if (GameObject.Find("IZStart") == null)
                lawn.Host.ClickUI("IZMenu");
            lawn.Host.ClickUI("IZStart");
            lawn.Host.RunSeconds(0.3f);
            Assert.True(IZManager.IsZombieSeed);
            Assert.Equal(10000, LawnLevel.Sun);
            Assert.Equal(PlantType.Wallnut, Assert.Single(lawn.Cell(CellLine.First, CellColumn.Two).Plants()).plantType);
            Assert.Equal(PlantType.PeaShooter, Assert.Single(lawn.Cell(CellLine.Third, CellColumn.Four).Plants()).plantType);
            Assert.True(lawn.Cell(CellLine.Fifth, CellColumn.Six).HasTombstone);
            // Assert.Single looks at two cells; the sum over the lawn also catches a plant
            // restored to a wrong one.
            Assert.Equal(2, lawn.Level.Cells.Sum(c => c.Plants().Count));
            Assert.Null(GameObject.Find("IZStart"));

            lawn.Host.ClickUI("IZBackToDesign");
            lawn.Host.RunSeconds(0.3f);
            Assert.False(IZManager.IsZombieSeed);
            // Designing has its own sun of 99999, so the next start must set the 10000 from the
            // slider again.
            Assert.Equal(99999, LawnLevel.Sun);
            Assert.Equal(2, lawn.Level.Cells.Sum(c => c.Plants().Count));
        }
    }

    [Fact]
    public void Plants_that_change_by_themselves_stay_as_designed_until_the_design_is_played()
    {
        NewGame.Reset();
        // Each of these goes off, opens or lays mines within seconds of standing on a night lawn.
        PlantType[] designed = [PlantType.DoomShroom, PlantType.RandomPlantPresent, PlantType.PotatoSapper, PlantType.IceShroom,
            PlantType.Coffeebean, PlantType.CleanseNarcissus, PlantType.SorrowPhantom, PlantType.Wallnut];
        IZManager.plantTypes = [.. designed];
        IZManager.Plant_Lines = [.. designed.Select((_, i) => (CellLine)(i % 5))];
        IZManager.Plant_Columns = [.. designed.Select((_, i) => (CellColumn)(i / 5 * 4 + 2))];
        // Joins the lists by index and sorts by line, then column, so a save that writes the same
        // plants in another order still compares equal.
        string Layout() => string.Join(",", IZManager.plantTypes.Zip(IZManager.Plant_Lines, IZManager.Plant_Columns)
            .OrderBy(e => (e.Second, e.Third)).Select(e => $"{e.First}@{e.Second}/{e.Third}"));
        // Taken before the lawn exists, so nothing that happens on it can colour the expected
        // text.
        string saved = Layout();
        using var lawn = new LawnLevel("NightLevel", GameMode.MiniGame, miniGame: MiniGame.IAmZombie_CustomizeLevel);
        lawn.Host.RunSeconds(5);
        // The wait is split around the start of play, so the plants are watched both before and
        // after it.
        lawn.StartPlaying();
        lawn.Host.RunSeconds(15);
        lawn.Host.ClickUI("IZMenu");
        lawn.Host.ClickUI("IZSaveLayout");
        Assert.Equal(saved, Layout());

        // Played, the same plants act as anywhere else: the present opens into another plant.
        lawn.Host.ClickUI("IZStart");
        lawn.Host.RunSeconds(10);
        Assert.DoesNotContain(lawn.Level.Cells.SelectMany(c => c.Plants()), p => p.plantType == PlantType.RandomPlantPresent);
        lawn.Host.ClickUI("IZBackToDesign");
        lawn.Host.RunSeconds(10);
        // Some of these plants use themselves up in play, so a full count shows that the design
        // was planted anew and not merely left standing.
        Assert.Equal(designed.Length, lawn.Level.Cells.Sum(c => c.Plants().Count));
    }

    [Fact]
    public void The_reset_button_empties_the_design_and_the_red_line_button_steps_the_line()
    {
        NewGame.Reset();
        IZManager.plantTypes = [PlantType.Wallnut];
        IZManager.Plant_Lines = [CellLine.Second];
        IZManager.Plant_Columns = [CellColumn.Three];
        using var lawn = new LawnLevel("NightLevel", GameMode.MiniGame, miniGame: MiniGame.IAmZombie_CustomizeLevel);
        lawn.Host.RunSeconds(0.2f);
        // Shows that the level planted the lists by itself; without this, the empty cell after the
        // reset would prove nothing.
        Assert.Single(lawn.Cell(CellLine.Second, CellColumn.Three).Plants());
        lawn.Host.ClickUI("IZMenu");
        lawn.Host.ClickUI("IZRedLineSet");
        Assert.Equal(1, IZManager.IZRedLineIndex);

        lawn.Host.ClickUI("IZReset");
        lawn.Host.RunSeconds(0.3f);
        Assert.Equal(0, IZManager.IZRedLineIndex);
        Assert.Empty(IZManager.plantTypes);
        Assert.Empty(lawn.Cell(CellLine.Second, CellColumn.Three).Plants());
        // Resetting also leaves a data file behind, so the emptied design is not just a change in
        // memory. Its presence is checked, not its content.
        Assert.True(lawn.Host.Data.Exists(SaveData.IAMZOMBIE_CUSTOMIZELEVEL_DATA_FILE_NAME));
    }

    [Fact]
    public void The_settings_button_opens_one_panel_of_design_buttons_which_closes_and_opens_again()
    {
        NewGame.Reset();
        using var lawn = new LawnLevel("NightLevel", GameMode.MiniGame, miniGame: MiniGame.IAmZombie_CustomizeLevel);
        lawn.Host.RunSeconds(0.2f);
        Assert.Null(GameObject.Find("IZStart"));
        var opener = GameObject.Find("IZMenu")!.GetComponent<IAmZombie_CustomizeLevel_MenuButton>()!;
        // Clicked directly and twice with no frame between, so the second click comes before the
        // first panel has lived through a frame.
        opener.Click();
        opener.Click();
        lawn.Host.RunFrame();
        // The panel found by name must be the very one the button holds, or closing and reopening
        // would act on different objects.
        Assert.Same(opener.targetMenu, GameObject.Find(IZDesignContent.SettingMenu));
        lawn.Host.ClickUI("IZRedLineSet");
        Assert.Equal(1, IZManager.IZRedLineIndex);
        Assert.True(lawn.Level.GetComponentInChildren<IZRedLine>()!.RedLines[1].ActiveSelf);

        lawn.Host.ClickUI("IZMenuClose");
        lawn.Host.RunFrame();
        // A second panel left behind by the second click would still be found here.
        Assert.Null(GameObject.Find(IZDesignContent.SettingMenu));
        lawn.Host.ClickUI("IZMenu");
        lawn.Host.RunFrame();
        Assert.NotNull(GameObject.Find("IZStart"));
    }

    /// <summary>
    /// The way back to the design stands where the settings button does and takes itself away as the
    /// design starts; a click that lands as the level comes up still opens the settings.
    /// </summary>
    [Fact]
    public void The_settings_button_opens_its_panel_on_the_first_click_even_on_the_levels_first_frame()
    {
        // Goes through the mini-game menu on a bare host, because LawnLevel would not give control
        // over the frame in which the level appears.
        using var host = new HeadlessHost(GameSetup.Install, seed: 3);
        NewGame.Reset();
        host.ToMainMenu();
        host.ClickUI("MiniGame");
        host.WaitForScene(MiniGameMenuScene.Name);
        host.ClickUI("我是僵尸-自定义");
        host.WaitForScene("NightLevel", 600);
        host.RunFrames(2);
        // The first visit only serves to learn where the button stands once the level has settled.
        var at = GameObject.Find("IZMenu")!.GetComponent<UIElement>()!.ScreenRect.Center;

        host.LoadScene(MiniGameMenuScene.Name);
        host.ClickUI("我是僵尸-自定义");
        host.WaitForScene("NightLevel", 600);
        // Clicks the remembered point instead of looking the button up by name, so whatever lies
        // on top there receives the click, as it would for a player.
        host.Click(at);
        host.RunFrame();
        Assert.NotNull(GameObject.Find(IZDesignContent.SettingMenu));
    }

    [Fact]
    public void A_click_on_the_start_sun_caption_puts_the_start_sun_back_to_nothing()
    {
        NewGame.Reset();
        using var lawn = new LawnLevel("NightLevel", GameMode.MiniGame, miniGame: MiniGame.IAmZombie_CustomizeLevel);
        lawn.Host.RunSeconds(0.2f);
        lawn.Host.ClickUI("IZMenu");
        var sun = GameObject.Find("IZSunSet")!.GetComponent<IAmZombie_CustomizeLevel_SunSet>()!;
        lawn.Host.RunFrame();
        sun.slider!.Value = 0.5f;
        lawn.Host.RunFrame();
        Assert.Equal(5000, IZManager.PrimarySun);

        // Aims at the middle of the caption on the screen, so the text itself has to take the
        // click.
        lawn.Host.Click(sun.txt!.GetComponent<UIElement>()!.ScreenRect.Center);
        lawn.Host.RunFrame();
        lawn.Host.RunFrame();
        Assert.Equal(0, IZManager.PrimarySun);
        // The slider must go back along with the stored number and the caption, or the three would
        // disagree.
        Assert.Equal(0, sun.slider.Value);
        Assert.Equal("初始阳光数量 : 0", sun.txt.Text);
    }

    [Fact]
    public void Saving_the_layout_shows_its_saved_mark_over_the_open_settings_panel()
    {
        NewGame.Reset();
        using var lawn = new LawnLevel("NightLevel", GameMode.MiniGame, miniGame: MiniGame.IAmZombie_CustomizeLevel);
        lawn.Host.RunSeconds(0.2f);
        lawn.Host.ClickUI("IZMenu");
        lawn.Host.ClickUI("IZSaveLayout");
        lawn.Host.RunFrame();
        var mark = GameObject.Find(CustomizeLevelSettingsScene.PanelSavedMark)!.GetComponent<UIElement>()!;
        var panel = GameObject.Find(IZDesignContent.SettingMenu)!.GetComponent<UIElement>()!;
        // A higher sort order is drawn later and so lies on top; an equal one is not enough.
        Assert.True(mark.SortOrder > panel.SortOrder, $"The saved mark (order {mark.SortOrder}) is drawn under the panel (order {panel.SortOrder}).");
        // Over the panel, not over the lawn's menu button at the top right.
        var plate = mark.GameObject.Transform.Find("Plate")!.GameObject.GetComponent<UIElement>()!.ScreenRect;
        var menu = panel.ScreenRect;
        Assert.True(plate.X >= menu.X && plate.X + plate.Width <= menu.X + menu.Width && plate.Y >= menu.Y, $"The saved mark at {plate} stands off the panel at {menu}.");
    }
}
