/*
 * Drives the author panel of a test level through a headless host: keys, clicks and frames go in,
 * and static flags, scene objects and label texts are read back. xUnit makes a new instance of the
 * class for each test, so a test starts on its own lawn and Dispose tears it down. Tests that need
 * the panel go through Open or OpenPage, while others call the tools and the damage test directly.
 * Many of the switches are static and not tied to a lawn, so some tests put them back by hand, and
 * others build a second level to see what carries over.
 */
using Game.Tests.Cards;
using Game.Tests.Level;
using Game.Tests.Menus;
using Game.Tests.Save;

namespace Game.Tests.Writer;

/// <summary>The author panel on a test lawn: its chord and keys, its actions, the click tools, the spawner and the damage test.</summary>
public sealed class WriterModeTests : IDisposable
{
    private readonly LawnLevel lawn = new(mode: GameMode.Adventure, level: LevelNowPlay.Test_Day);

    private HeadlessHost Host => lawn.Host;

    /// <summary>
    /// Looks the button up by name on each use, so it follows the scene now loaded and throws if
    /// that scene has no such button.
    /// </summary>
    private WriterMode Writer => GameObject.Find("WriterModeButton")!.GetComponent<WriterMode>()!;

    public void Dispose()
    {
        lawn.Dispose();
        NewGame.Reset();
    }

    /// <summary>
    /// Sets the state of the chord's keys and leaves them so. They stay down over later frames
    /// until this is called again with false.
    /// </summary>
    private void HoldChord(bool held)
    {
        foreach (var key in WriterMode.ChordKeys)
            Host.SetKey(key, held);
    }

    private void Open()
    {
        HoldChord(true);
        // The chord is noticed in a frame, so one must run while the keys are down. The second
        // frame, after the release, lets the panel see them go up; until then F11 would not close
        // it.
        Host.RunFrame();
        HoldChord(false);
        Host.RunFrame();
        Assert.True(WriterMode.IsWriter);
    }

    /// <summary>Opens the panel on a page, with the page keys, and lets its widgets start.</summary>
    private void OpenPage(int page)
    {
        Open();
        // Counts pages from the one that shows on opening, so 0 presses nothing and 2 presses the
        // key twice. On a fresh lawn that makes 1 the click tools, 2 the spawner and 3 the damage
        // test.
        for (int i = 0; i < page; i++)
        {
            Host.PressKey(WriterMode.NextPageKey);
            Host.RunFrame();
        }
        Host.RunSeconds(0.3f);
    }

    [Fact]
    public void The_chord_opens_the_panel_and_F11_closes_it_only_once_the_chord_is_let_go()
    {
        Assert.False(WriterMode.IsWriter);
        // A hidden panel may not be found by name at all, so a null result counts as closed just
        // like an inactive object.
        Assert.False(GameObject.Find("WriterModePanel")?.ActiveInHierarchy ?? false);
        HoldChord(true);
        Host.RunFrame();
        Assert.True(WriterMode.IsWriter);
        // The chord is still held here, so this press must change nothing. The same press after
        // the release closes the panel.
        Host.PressKey(Key.F11);
        Assert.True(WriterMode.IsWriter);
        HoldChord(false);
        Host.PressKey(Key.F11);
        Assert.False(WriterMode.IsWriter);
    }

    [Fact]
    public void A_panel_left_open_is_shut_in_the_next_level_where_a_zombie_at_the_house_loses_it_again()
    {
        // With the switch off, the next level offers no author panel, yet the static IsWriter is
        // still true from Open when that level is built. A flag left standing would show up in the
        // game-over check below.
        WriterMode.IsCanTurnOutWriterMode = false;
        Open();
        using var next = new CardLevel();
        next.StartBattle();
        // A mower left on the line could take the zombie before it reaches the house.
        foreach (var mower in next.Find<InitLevel>().GetComponentsInChildren<LawnMower>())
            Component.DestroyImmediate(mower.GameObject);
        var line = Calculation.CellTransformLineY(CellLine.Third);
        // Starts half a unit from the house line, so that the walk is short.
        var zombie = Component.Instantiate(NormalZombieContent.Template, line with { X = LawnLayout.HouseLineX + 0.5f })!.GetComponent<Zombie>()!;
        zombie.ZombieOnLine = CellLine.Third;
        // Also stops when the zombie dies, so that a zombie wrongly removed at the house ends the
        // wait at once and fails on the assertions below, not on the time limit.
        next.Host.RunUntil(() => LevelStaticManager.IsGameOver || zombie.IsDying, 60 * 10, "the zombie reaches the house");
        Assert.False(WriterMode.IsWriter);
        Assert.True(LevelStaticManager.IsGameOver);
    }

    [Fact]
    public void The_panel_is_not_there_in_a_normal_level_without_the_switch()
    {
        using var level = new LawnLevel(mode: GameMode.Adventure, level: LevelNowPlay.Adventure1_1);
        Assert.Null(GameObject.Find("WriterModeButton"));
        // The switch is set before the second level is built, because the button is looked for
        // right after construction with no frame run in between.
        WriterMode.IsCanTurnOutWriterMode = true;
        using var allowed = new LawnLevel(mode: GameMode.Adventure, level: LevelNowPlay.Adventure1_1);
        Assert.NotNull(GameObject.Find("WriterModeButton"));
    }

    [Fact]
    public void The_open_button_and_the_open_panel_leave_the_slow_motion_notice_readable_and_stay_on_screen()
    {
        Open();
        Host.RunFrame();
        var notice = Rect("PrimaryTip");
        foreach (var name in (string[])["WriterModeButton", "MenuButton", "WriterModePanel"])
            Assert.False(notice.Overlaps(Rect(name)), $"{name} covers the slow-motion notice.");
        var panel = Rect("WriterModePanel");
        // Edges may touch: a panel that starts at 0 or ends exactly at the reference size still
        // counts as on screen.
        Assert.True(panel.Y >= 0 && panel.Y + panel.Height <= Camera.ReferenceHeight && panel.X >= 0 && panel.X + panel.Width <= Camera.ReferenceWidth,
            $"The panel at {panel} runs off the screen.");
    }

    [Fact]
    public void The_open_panel_is_opaque_and_hides_no_cell_no_lane_of_the_street_and_not_the_flag_meter()
    {
        Open();
        Host.RunFrame();
        var panel = Rect("WriterModePanel");
        Assert.Equal(1f, GameObject.Find("WriterModePanel")!.GetComponent<Image>()!.Color.A);
        // Half a cell each way. Subtracting it from a cell's centre gives the lower left corner,
        // and a panel whose top is at or below that corner on the screen covers no part of the
        // cell.
        var size = new Vector3(LawnLayout.CellWidth / 2, LawnLayout.Day.CellHeight / 2, 0);
        foreach (var cell in lawn.Level.GetComponentsInChildren<CellScript>())
        {
            var corner = Host.Engine.WorldToScreen(cell.Transform.Position - size);
            Assert.True(panel.Y >= corner.Y, $"The panel at {panel} covers the cell at {cell.Transform.Position}.");
        }
        // The zombies come in from the lanes' spawn points on the street, right of the lawn.
        var street = Host.Engine.WorldToScreen(new Vector3(LawnLayout.FirstColumnX + LawnLayout.CellWidth * (LawnLayout.Columns - 0.5f), 0, 0)).X;
        // The street begins at the right edge of the last column. With n columns the last centre
        // lies n - 1 cell widths from the first, and half a width more gives the n - 0.5 used
        // above.
        Assert.True(panel.X + panel.Width <= street, $"The panel at {panel} reaches into the street from x {street}.");
        foreach (var name in (string[])["MeterBack", "LevelName", "Difficulty"])
            Assert.False(Rect(name).Overlaps(panel), $"The panel covers the meter's {name}.");
    }

    /// <summary>
    /// Needs an object that can be found by name and has a UIElement; otherwise it throws before
    /// any assertion is reached. The rectangle is read at the time of the call, so it must be asked
    /// for again after the layout changes.
    /// </summary>
    private static ScreenRect Rect(string name) => GameObject.Find(name)!.GetComponent<UIElement>()!.ScreenRect;

    [Fact]
    public void The_spawner_page_keeps_its_manual_spawn_clear_of_the_page_buttons_and_a_click_there_spawns()
    {
        lawn.Start();
        // Clears the zombies the level starts with, so that the single one expected at the end can
        // only come from the manual spawn.
        foreach (var z in lawn.Zombies())
            Component.DestroyImmediate(z.GameObject);
        OpenPage(2);
        // The start button's parent is the page itself, so its child buttons are the rows of the
        // spawner page without the page buttons.
        var page = GameObject.Find("SpawnerStart")!.Transform.Parent!.GameObject;
        var rows = page.GetComponentsInChildren<Button>().Select(b => b.GameObject.GetComponent<UIElement>()!.ScreenRect).ToList();
        var pageButtons = new[] { Rect("LastPage"), Rect("NextPage") };
        for (int i = 0; i < rows.Count; i++)
        {
            Assert.All(pageButtons, b => Assert.False(rows[i].Overlaps(b), $"Row {i} at {rows[i]} lies under a page button."));
            // Starts at i + 1, so a pair is compared once and a row never with itself: four rows
            // give six comparisons.
            for (int j = i + 1; j < rows.Count; j++)
                Assert.False(rows[i].Overlaps(rows[j]), $"Rows {i} and {j} overlap.");
        }

        // Clicks a point on the screen, so the spawn happens only if the row really receives
        // clicks at its centre.
        Host.Click(Rect("SpawnerSpawn").Center);
        Host.RunSeconds(0.5f);
        Assert.Single(lawn.Zombies());
    }

    [Fact]
    public void The_no_cooldown_key_twice_leaves_it_off_and_tide_up_then_down_restores_the_tide()
    {
        Open();
        // The tide is static and its starting value is not fixed here, so the steps of 50 are
        // checked against this reading.
        float tide = Tide.CurrentTide;
        Host.PressKey(Key.S);
        Assert.True(WriterMode.IsNoCooling);
        Host.PressKey(Key.S);
        Assert.False(WriterMode.IsNoCooling);
        Host.PressKey(Key.J);
        Assert.Equal(tide + 50, Tide.CurrentTide);
        Host.PressKey(Key.K);
        Assert.Equal(tide, Tide.CurrentTide);
        // The button does what the key does, once the slider has scrolled it into view.
        Assert.False(GameObject.Find("FunctionTideUp")?.ActiveInHierarchy ?? false);
        // At 1 the slider stands at its far end, which brings the tide button into view. The
        // frames that follow let the row move before the click.
        GameObject.Find("FunctionSlider")!.GetComponent<Slider>()!.Value = 1;
        Host.RunFrames(2);
        Host.ClickUI("FunctionTideUp");
        Assert.Equal(tide + 50, Tide.CurrentTide);
    }

    [Fact]
    public void The_action_keys_do_nothing_while_the_panel_is_closed()
    {
        // The same key is pressed with the panel closed and then open. Only the second press may
        // add the 5000, so a total 10000 higher would mean that the first one had counted too.
        int sun = LawnLevel.Sun;
        Host.PressKey(Key.A);
        Assert.Equal(sun, LawnLevel.Sun);
        Open();
        Host.PressKey(Key.A);
        Assert.Equal(sun + 5000, LawnLevel.Sun);
    }

    [Fact]
    public void With_no_grass_left_the_phantom_action_finds_no_cell_and_changes_none()
    {
        // Turns every cell to Wilt so that the search for Grass has nothing to return. The actions
        // are called directly, so the panel need not be open.
        foreach (var cell in lawn.Level.GetComponentsInChildren<CellScript>())
            cell.ShiftState(CellState.Wilt);
        Assert.Null(Writer.FindSuitableCell(CellState.Grass));
        Writer.RandomProducePhantomCell();
        Assert.All(lawn.Level.GetComponentsInChildren<CellScript>(), c => Assert.Equal(CellState.Wilt, c.cellState));
        // Unchanged cells alone could also mean that the action never ran. The log entry shows
        // that it looked for a cell and gave up.
        Assert.Contains(Host.Log, e => e.Message == "No suitable cell");
    }

    [Fact]
    public void Random_tombstones_fill_three_cells_and_need_two_free_cells()
    {
        Writer.RandomProduceTombstone();
        Assert.Equal(3, lawn.Level.GetComponentsInChildren<CellScript>().Count(c => c.HasTombstone));
        // Three cells already have a tombstone, so this also covers the action on a lawn where
        // taken and free cells are mixed.
        Writer.AllCellProduceTomstone();
        Host.RunFrame();
        Assert.All(lawn.Level.GetComponentsInChildren<CellScript>(), c => Assert.True(c.HasTombstone));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 2)]
    public void Random_tombstones_need_two_free_cells_and_then_take_what_is_left(int free, int raised)
    {
        var cells = lawn.Level.GetComponentsInChildren<CellScript>();
        // Leaves the first cells bare, as many as free says, and puts a stone on the rest.
        foreach (var cell in cells.Skip(free))
            Writer.ProduceTombstone(cell, false);
        Host.RunFrame();
        Writer.RandomProduceTombstone();
        Host.RunFrame();
        // With N cells, one free cell gives N - 1 + 0, so the last cell stays bare, and two free
        // cells give N - 2 + 2, a full lawn.
        Assert.Equal(cells.Count - free + raised, cells.Count(c => c.HasTombstone));
    }

    [Fact]
    public void A_click_tool_acts_on_the_cell_clicked_but_not_through_the_panel()
    {
        lawn.StartPlaying();
        OpenPage(1);
        Host.ClickUI("TombstoneSwitch");
        Assert.True(ClickToProduceTomstone.IsClickToProduceTomstone);

        // A click on the panel is the panel's alone.
        var row = Rect("ConfuseSwitch");
        // The tombstone tool is on by now, so a click passing through the panel could raise a
        // stone on the lawn. The confuse switch turning on shows that the click did land on its
        // row, 8 units in from the left edge.
        Host.Click(new Vector2(row.X + 8, row.Center.Y));
        Host.RunFrames(3);
        Assert.True(ClickToConfuseZombie.IsClickToConfuseZombie);
        Assert.DoesNotContain(lawn.Level.GetComponentsInChildren<CellScript>(), c => c.HasTombstone);

        var open = lawn.Cell(CellLine.Second, CellColumn.Five);
        Host.ClickWorld(open.Transform.Position);
        Host.RunFrames(3);
        Assert.True(open.HasTombstone);
    }

    [Fact]
    public void A_click_on_a_cell_with_a_tombstone_raises_none_but_still_turns_its_ground()
    {
        lawn.StartPlaying();
        var cell = lawn.Cell(CellLine.Second, CellColumn.Five);
        Writer.ProduceTombstone(cell, false);
        Host.RunFrame();
        // Kept to compare by reference later: a stone that was replaced by a new one would still
        // leave HasTombstone true.
        var stone = cell.tombstone;
        Assert.NotNull(stone);
        // Sets the static flags directly and so skips the panel. Both tools are on at once, and
        // one click must be refused by the first and still be carried out by the second.
        ClickToProduceTomstone.IsClickToProduceTomstone = true;
        ClickToSwitchShiftCellState.IsClickToSwitchShiftCellState = true;
        ClickToShiftCellState.TargetCellState = CellState.Wasteland;
        Host.ClickWorld(cell.Transform.Position);
        Host.RunFrames(3);
        Assert.Same(stone, cell.tombstone);
        // A tombstone is itself a Zombie in the scene, so a second one raised on the cell would be
        // counted here even if the cell still pointed to the first.
        Assert.Single(lawn.Level.GetComponentsInChildren<Zombie>(), z => z.zombieType == ZombieType.Tombstone);
        Assert.Equal(CellState.Wasteland, cell.cellState);
        // The flags are static and do not go away with the lawn's objects, so they are turned off
        // again here.
        ClickToProduceTomstone.IsClickToProduceTomstone = false;
        ClickToSwitchShiftCellState.IsClickToSwitchShiftCellState = false;
    }

    [Fact]
    public void The_ground_selector_names_its_ground_only_while_the_ground_switch_is_on()
    {
        OpenPage(1);
        string Selector() => GameObject.Find("GroundSelector")!.GetComponent<ClickToShiftCellState>()!.StateShow!.Text;
        void Click(string name)
        {
            Host.ClickUI(name);
            // Waits between clicks, since a click that follows another too closely can be refused
            // by the debounce.
            Host.RunSeconds(0.25f);
        }
        Assert.Equal("未开启", Selector());
        Click("GroundSelector");
        // The selector steps its target even while the ground switch is off; only the label keeps
        // saying that it is not on. The target is therefore already Wilt when the switch is turned
        // on.
        Assert.Equal(CellState.Wilt, ClickToShiftCellState.TargetCellState);
        Assert.Equal("未开启", Selector());

        Click("GroundSwitch");
        // Five grounds in the order of the clicks, starting from the Wilt chosen above. The sixth
        // entry repeats the first to show that the selection wraps around.
        string[] names = ["枯萎地", "荒地", "转换格", "幽灵格", "草坪", "枯萎地"];
        for (int i = 0; i < names.Length; i++)
        {
            Assert.Equal(names[i], Selector());
            Click("GroundSelector");
        }
    }

    /// <summary>
    /// The second case checks that a negative value keeps its three decimals and that zero is
    /// written without any.
    /// </summary>
    [Theory]
    [InlineData(50f, -12.5f, "当前涨潮值 :\n50", "当前水位线 :\n-12.5")]
    [InlineData(-1234.567f, 0f, "当前涨潮值 :\n-1234.567", "当前水位线 :\n0")]
    public void The_tide_readouts_show_the_tide_and_the_water_mark(float tide, float mark, string tideText, string markText)
    {
        (float oldTide, float oldMark) = (Tide.CurrentTide, Tide.CurrentWaterMark);
        // The tide values are static, so they are put back in the finally block even when an
        // assertion fails.
        try
        {
            OpenPage(1);
            (Tide.CurrentTide, Tide.CurrentWaterMark) = (tide, mark);
            // The labels take the new values in a frame, so one has to run after the values are
            // set.
            Host.RunFrame();
            Assert.Equal(tideText, GameObject.Find("TideText")!.GetComponent<Label>()!.Text);
            Assert.Equal(markText, GameObject.Find("WaterMarkText")!.GetComponent<Label>()!.Text);
        }
        finally
        {
            (Tide.CurrentTide, Tide.CurrentWaterMark) = (oldTide, oldMark);
        }
    }

    [Fact]
    public void The_damage_test_records_zombies_or_plants_as_chosen_and_the_choice_locks_while_a_test_runs()
    {
        OpenPage(3);
        string Catch() => GameObject.Find("DpsCatch")!.GetComponent<TestDPSCatchAttackType>()!.TimeText!.Text;
        // The label starts on recording zombies; one click turns it to recording plants.
        Assert.Equal("捕捉僵尸受伤", Catch());
        Host.ClickUI("DpsCatch");
        Host.RunFrame();
        Assert.False(TestDPSSystem.IsCatchZombieBeHurt);
        Assert.Equal("捕捉植物受伤", Catch());

        Host.ClickUI("DpsStart");
        Host.RunFrame();
        Assert.True(TestDPSSystem.IsTestingDPS);
        Assert.Equal("已锁定", Catch());
        // Without the lock this click would flip the choice back to zombies and the flag would
        // read true.
        Host.ClickUI("DpsCatch");
        Host.RunFrame();
        Assert.False(TestDPSSystem.IsCatchZombieBeHurt);
        // Only a few frames have passed since the start, and the clock shows 0 with no fraction.
        Assert.Equal("当前用时: \n0", GameObject.Find("DpsClock")!.GetComponent<Label>()!.Text);

        Host.ClickUI("DpsStart");
        Host.RunFrame();
        Assert.False(TestDPSSystem.IsTestingDPS);
        // The label drops its locked text once the test stops and shows plants again, so the
        // choice made before the start has survived.
        Assert.Equal("捕捉植物受伤", Catch());
    }

    [Fact]
    public void A_click_tool_left_on_does_nothing_in_the_next_level()
    {
        OpenPage(1);
        var confuse = lawn.Level.GetComponentInChildren<ClickToConfuseZombie>(true)!;
        confuse.Click();
        Assert.True(ClickToConfuseZombie.IsClickToConfuseZombie);
        // A second click within the debounce is refused, and so is one while paused.
        confuse.Click();
        Assert.True(ClickToConfuseZombie.IsClickToConfuseZombie);
        // Lets the debounce run out, so that the pause is the only thing left that can refuse the
        // next click.
        Host.RunSeconds(0.3f);
        LevelStaticManager.IsLevelPaused = true;
        confuse.Click();
        Assert.True(ClickToConfuseZombie.IsClickToConfuseZombie);
        LevelStaticManager.IsLevelPaused = false;

        using var next = new LawnLevel(mode: GameMode.Adventure, level: LevelNowPlay.Adventure1_1);
        Assert.False(ClickToConfuseZombie.IsClickToConfuseZombie);
        var zombie = next.Still(CellLine.Third, 1f);
        // Clicks right on a zombie in the new level, where a confuse tool still switched on would
        // take effect.
        next.Host.ClickWorld(zombie.Transform.Position);
        next.Host.RunFrames(3);
        Assert.False(zombie.IsBeConfused);
    }

    [Fact]
    public void The_fixed_spawner_puts_its_count_on_every_line_and_waits_a_full_interval_after_a_restart()
    {
        lawn.Start();
        foreach (var z in lawn.Zombies())
            Component.DestroyImmediate(z.GameObject);
        OpenPage(2);
        var start = lawn.Level.GetComponentInChildren<BegainTest>(true)!;
        var mode = start.produceMode!;
        Assert.Equal(TestMode.Fixed, mode.mode);
        // Three per line instead of one, so that a wave that ignored the count could be told from
        // one that followed it.
        start.number!.Numbers = 3;
        Assert.Equal(10, start.produceTime!.ProduceTime);
        start.Click();
        Assert.Equal("暂停出怪", start.ShowText!.Text);
        Host.RunSeconds(9.8f);
        Assert.Empty(lawn.Zombies());
        // The clock now stands at 11.8 seconds, past the interval of 10 but short of 20, so
        // exactly one wave has come: 5 lines with 3 zombies each.
        Host.RunSeconds(2f);
        var lines = lawn.Zombies().GroupBy(z => z.ZombieOnLine).ToDictionary(g => g.Key, g => g.Count());
        Assert.Equal(5, lines.Count);
        Assert.All(lines.Values, n => Assert.Equal(3, n));

        // Stops the spawner, lets 5.3 seconds go by and starts it again. Had the 1.8 seconds since
        // the last wave been kept, the next one would come 8.2 seconds after the restart, within
        // the 9.5 seconds watched below.
        start.Click();
        Host.RunSeconds(5f);
        Host.RunSeconds(0.3f);
        start.Click();
        int before = lawn.Zombies().Count;
        Host.RunSeconds(9.5f);
        Assert.Equal(before, lawn.Zombies().Count);
    }

    [Theory]
    [InlineData(TestMode.Random)]
    [InlineData(TestMode.RandomLine)]
    public void The_drawing_spawner_modes_also_put_the_count_on_every_line(TestMode drawing)
    {
        lawn.Start();
        lawn.RemoveZombies();
        OpenPage(2);
        var start = lawn.Level.GetComponentInChildren<BegainTest>(true)!;
        start.produceMode!.mode = drawing;
        start.number!.Numbers = 3;
        // Asks for one wave directly, without starting the spawner, so no interval has to pass.
        // The mode and the count must be set before this call.
        start.ProduceZombiesUpdate();
        Host.RunSeconds(3);
        var lines = lawn.Zombies().GroupBy(z => z.ZombieOnLine).ToDictionary(g => g.Key, g => g.Count());
        Assert.Equal(5, lines.Count);
        Assert.All(lines.Values, n => Assert.Equal(3, n));
    }

    [Fact]
    public void A_shorter_interval_chosen_while_the_spawner_runs_spawns_at_once_when_already_past()
    {
        lawn.Start();
        lawn.RemoveZombies();
        OpenPage(2);
        var start = lawn.Level.GetComponentInChildren<BegainTest>(true)!;
        start.Click();
        Host.RunSeconds(4f);
        Assert.Empty(lawn.Zombies());
        // Four seconds have passed on an interval of 10. With the interval cut to 3 the spawner is
        // already late, so it must spawn in the next frame and set its timer back to near 0.
        start.produceTime!.ProduceTime = 3;
        Host.RunFrame();
        Assert.True(start.Timer < 0.1f);
        Host.RunSeconds(1f);
        // One zombie on each of the 5 lines. The extra second is less than the new interval of 3,
        // so a second wave is not yet due.
        Assert.Equal(5, lawn.Zombies().Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_moving_mower_clears_the_plants_of_its_line_only_while_the_spawner_runs(bool running)
    {
        lawn.StartPlaying();
        var mower = lawn.Level.GetComponentsInChildren<LawnMower>().First(m => m.LawnMowerOnLine == CellLine.Second);
        var plant = lawn.Cell(CellLine.Second, CellColumn.Six).PlantPlant("PeaShooter", false)!;
        // A plant in the same column of the next line, there to show that a mower clears its own
        // line only.
        var other = lawn.Cell(CellLine.Third, CellColumn.Six).PlantPlant("PeaShooter", false)!;
        // Sets the running state directly, without a click on the start button, so that both cases
        // take the same path.
        lawn.Level.GetComponentInChildren<BegainTest>(true)!.IsTesting = running;
        OpenPage(2);
        mower.IsMove = true;
        Host.RunSeconds(0.2f);
        Assert.Equal(running, plant.GameObject.IsDestroyed);
        Assert.False(other.GameObject.IsDestroyed);
    }

    [Fact]
    public void A_pause_during_a_mower_run_heaps_up_no_cuts_and_the_line_is_cleared_once_play_resumes()
    {
        lawn.StartPlaying();
        var mower = lawn.Level.GetComponentsInChildren<LawnMower>().First(m => m.LawnMowerOnLine == CellLine.Second);
        var plant = lawn.Cell(CellLine.Second, CellColumn.Six).PlantPlant("PeaShooter", false)!;
        lawn.Level.GetComponentInChildren<BegainTest>(true)!.IsTesting = true;
        Host.PressKey(Key.Escape);
        Assert.True(LevelStaticManager.IsLevelPaused);
        mower.IsMove = true;
        // The mower is told to move while the level is paused. A cut made in each of these frames
        // would leave up to 120 of them waiting for play to resume.
        Host.RunFrames(120);
        Assert.Null(GameObject.Find(LevelTemplates.MowerCut));
        Assert.False(plant.GameObject.IsDestroyed);

        Host.PressKey(Key.Escape);
        Assert.False(LevelStaticManager.IsLevelPaused);
        // The mower was never told to stop, so its run goes on from here and the plant is cut
        // within 0.2 seconds.
        Host.RunSeconds(0.2f);
        Assert.True(plant.GameObject.IsDestroyed);
    }

    [Fact]
    public void The_count_stops_at_one_and_a_hundred_and_the_kind_wraps_both_ways()
    {
        OpenPage(2);
        var number = lawn.Level.GetComponentInChildren<BegainTest>(true)!.number!;
        // Steps down by 10 from a count that starts low, which would take it below 1; the count
        // has to stop there.
        number.produceGrowthDirection!.IsUp = false;
        number.Growth!.Growth = 10;
        number.Click();
        Host.RunFrame();
        Assert.Equal(1, number.Numbers);
        number.Numbers = 150;
        // The upper limit is applied to a value written from outside only in the next frame, so
        // the frame must run before the check.
        Host.RunFrame();
        Assert.Equal(ProduceNumber.Most, number.Numbers);

        var kind = lawn.Level.GetComponentInChildren<ProduceZombieType>(true)!;
        // The kind starts on the first of the list, so a step down has to land on the last one,
        // and the step up that follows returns to the first.
        kind.indexDirection!.IsUp = false;
        kind.ShiftProduceZombieType();
        Assert.Equal(kind.ZombieList[^1], kind.produceZombie);
        kind.indexDirection.IsUp = true;
        kind.ShiftProduceZombieType();
        Assert.Equal(kind.ZombieList[0], kind.produceZombie);
    }

    [Fact]
    public void A_started_spawner_keeps_spawning_on_another_page_and_with_the_panel_closed_until_it_is_stopped()
    {
        lawn.Start();
        lawn.RemoveZombies();
        OpenPage(2);
        var start = lawn.Level.GetComponentInChildren<BegainTest>(true)!;
        Host.ClickUI("SpawnerStart");
        Assert.True(start.IsTesting);

        Host.PressKey(WriterMode.NextPageKey);
        // One wave of 5 falls due at 10 seconds, while the panel shows the page after the
        // spawner's.
        Host.RunSeconds(10.5f);
        Assert.Equal(5, lawn.Zombies().Count);
        Host.PressKey(Key.F11);
        Assert.False(WriterMode.IsWriter);
        // About 20.5 seconds since the start, so the second wave has come with the panel closed
        // and the total is 10.
        Host.RunSeconds(10f);
        Assert.Equal(10, lawn.Zombies().Count);

        Open();
        // The panel reopens on the page it was closed on, so one step back leads to the spawner.
        Host.PressKey(WriterMode.LastPageKey);
        Host.RunSeconds(0.3f);
        Host.ClickUI("SpawnerStart");
        Assert.False(start.IsTesting);
        // Longer than a full interval, so a spawner that was still running would have added 5
        // more.
        Host.RunSeconds(10.5f);
        Assert.Equal(10, lawn.Zombies().Count);
    }

    [Fact]
    public void The_spawner_draws_every_kind_on_offer_and_nothing_from_an_empty_list()
    {
        var start = lawn.Level.GetComponentInChildren<BegainTest>(true)!;
        start.Types!.ZombieList = ["A", "B", "C"];
        // If the draw is even, the chance that 300 draws miss one of three kinds is about 3 ×
        // (2/3)^300, less than 1 in 10^50, so the random draw does not make the test unsteady.
        var drawn = Enumerable.Range(0, 300).Select(_ => start.ChooseRandomZombie()).ToHashSet();
        Assert.Equal(["A", "B", "C"], drawn.Order());
        start.Types.ZombieList = [];
        Assert.Null(start.ChooseRandomZombie());
    }

    /// <summary>
    /// The cases stand on both sides of the limit: 80 hits are still all large, 81 are all small
    /// with none left out, and 160 are thinned to 80, one dot for two hits.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(80, 80, 0)]
    [InlineData(81, 0, 81)]
    [InlineData(160, 0, 80)]
    public void The_damage_plot_draws_large_dots_up_to_80_hits_and_thins_small_ones_beyond(int hits, int large, int small)
    {
        var dps = lawn.Level.GetComponent<TestDPSSystem>()!;
        // Runs a frame before the damage test is used, so that its component has started.
        Host.RunFrame();
        dps.StartTestingDPS();
        for (int i = 0; i < hits; i++)
        {
            // Damage runs through 20, 21 and 22 in turn, one hit a frame, so the hits differ in
            // both time and height.
            TestDPSSystem.RecordingAttack(20 + i % 3);
            Host.RunFrame();
        }
        dps.ExitTestingDPS();
        // The plot is drawn from the finished record, so the test is ended first.
        dps.ShowImage();
        Host.RunSeconds(0.2f);
        var dots = lawn.Level.GetComponentsInChildren<TestDpsPoint>().Select(d => d.GetComponent<SpriteRenderer>()!.Variant).ToList();
        Assert.Equal(large, dots.Count(v => v == ""));
        Assert.Equal(small, dots.Count(v => v == "Small"));
        var image = lawn.Level.GetComponentInChildren<TestDPSImage>()!;
        // With no hits the sum and the time both read 0, so the rate must be shown as 0 and not as
        // the result of dividing 0 by 0.
        if (hits == 0)
        {
            Assert.Equal("总伤害: 0", image.AttackSumText!.Text);
            Assert.Equal("总耗时: 0", image.TimeText!.Text);
            Assert.Equal("DPS: 0", image.DpsText!.Text);
        }
    }

    [Fact]
    public void Hits_of_nothing_draw_no_dot_and_a_hit_the_zombie_ignores_is_recorded_in_full()
    {
        var dps = lawn.Level.GetComponent<TestDPSSystem>()!;
        Host.RunFrame();
        dps.StartTestingDPS();
        var zombie = lawn.Still(CellLine.Third);
        Host.RunFrame();
        zombie.IsIgnoreBeHurt = true;
        zombie.ZombieBeHurt(77, AttackKind.StraightLine, false, false, null);
        // The hit is recorded at its full 77 although the zombie loses no health, so the record
        // holds the damage dealt and not the health lost.
        Assert.Equal([77f], TestDPSSystem.AttackList);
        Assert.Equal(zombie.maxHP, zombie.nowHP);

        // Starts again without ending the first test. The sum of 0 shown at the end proves that
        // the 77 from before was dropped.
        dps.StartTestingDPS();
        for (int i = 0; i < 5; i++)
        {
            // Five hits of 0 are recorded over five frames, so time does pass, yet neither a dot
            // nor a rate above 0 may come of it.
            TestDPSSystem.RecordingAttack(0);
            Host.RunFrame();
        }
        dps.ExitTestingDPS();
        dps.ShowImage();
        Host.RunSeconds(0.2f);
        Assert.Empty(lawn.Level.GetComponentsInChildren<TestDpsPoint>());
        var image = lawn.Level.GetComponentInChildren<TestDPSImage>()!;
        Assert.Equal("总伤害: 0", image.AttackSumText!.Text);
        Assert.Equal("DPS: 0", image.DpsText!.Text);
    }

    [Fact]
    public void The_damage_clock_stands_while_paused_and_the_test_ends_with_its_level()
    {
        var dps = lawn.Level.GetComponent<TestDPSSystem>()!;
        Host.RunFrame();
        dps.StartTestingDPS();
        Host.RunSeconds(1f);
        float before = TestDPSSystem.Timer;
        LevelStaticManager.IsLevelPaused = true;
        Host.RunFrames(60);
        // The tolerance of 0.02 seconds leaves room for about one frame at 60 a second; a clock
        // that ran on through the pause would be far beyond it.
        Assert.Equal(before, TestDPSSystem.Timer, 0.02f);
        LevelStaticManager.IsLevelPaused = false;
        // Leaves the level while the test is still running. The flag is static, so it has to be
        // cleared when the level goes.
        Host.LoadScene(MainMenuScene.Name);
        Host.RunFrames(2);
        Assert.False(TestDPSSystem.IsTestingDPS);
    }

    [Fact]
    public void The_mutation_window_shows_only_the_cards_inside_it_as_its_row_scrolls()
    {
        Component.Instantiate(WriterModeContent.MutationWindow, Vector3.Zero, lawn.Level.Transform);
        Host.RunFrames(2);
        var window = Rect("MutationWindow");
        var list = GameObject.Find("MutationRow")!.GetComponent<ZombieMutationsList>()!;
        var cards = list.GetComponentsInChildren<ZombieMutationsUnit>(true);
        // There must be more cards than fit in the window, or the scrolling below would prove
        // nothing.
        Assert.True(cards.Count > ZombieMutationsList.Visible);
        foreach (float position in (float[])[0, 0.5f, 1])
        {
            list.slider!.Value = position;
            Host.RunFrames(2);
            var shown = cards.Where(c => c.GameObject.ActiveInHierarchy).ToList();
            // Between two resting places the cards at both ends can stick out of the window and
            // are hidden, which leaves one fewer than fit.
            Assert.InRange(shown.Count, ZombieMutationsList.Visible - 1, ZombieMutationsList.Visible);
            Assert.All(shown, c =>
            {
                var r = c.GetComponent<UIElement>()!.ScreenRect;
                Assert.True(r.X >= window.X - 0.5f && r.X + r.Width <= window.X + window.Width + 0.5f, $"{c.MutationsZombieType} at {r} spills out of {window}.");
            });
        }
        // The loop ended with the slider at 1, so the row is now scrolled to its end.
        Assert.True(cards[^1].GameObject.ActiveInHierarchy, "The last card never comes into view.");
        // The window was never closed, so the static flags of the open window are cleared by hand.
        LevelStaticManager.IsLevelPaused = false;
        LevelStaticManager.IsLevelInReadingPromptDetail = false;
    }

    [Fact]
    public void Each_mutation_card_shows_its_own_kinds_bust_over_its_name()
    {
        Component.Instantiate(WriterModeContent.MutationWindow, Vector3.Zero, lawn.Level.Transform);
        Host.RunFrames(2);
        var cards = GameObject.Find("MutationRow")!.GetComponent<ZombieMutationsList>()!.GetComponentsInChildren<ZombieMutationsUnit>(true);
        foreach (var card in cards)
        {
            var face = card.Transform.Find("Face")!.GameObject;
            Assert.Equal(ZombieFigure.LookOf(card.MutationsZombieType), face.GetComponent<Image>()!.LookId);
            Assert.True(face.GetComponent<Image>()!.ClipLook);
            var name = card.Transform.Find("Name")!.GameObject.GetComponent<UIElement>()!.ScreenRect;
            Assert.False(face.GetComponent<UIElement>()!.ScreenRect.Overlaps(name), $"{card.MutationsZombieType}: the bust covers the name.");
        }
        // Two kinds with the same look would make the distinct count smaller than the number of
        // cards.
        Assert.Equal(cards.Count, cards.Select(c => c.Transform.Find("Face")!.GameObject.GetComponent<Image>()!.LookId).Distinct().Count());
        LevelStaticManager.IsLevelPaused = false;
        LevelStaticManager.IsLevelInReadingPromptDetail = false;
    }

    [Fact]
    public void A_mutation_row_of_four_cards_has_no_slider_and_stays_put()
    {
        Component.Instantiate(WriterModeContent.MutationWindow, Vector3.Zero, lawn.Level.Transform);
        Host.RunFrames(2);
        var list = GameObject.Find("MutationRow")!.GetComponent<ZombieMutationsList>()!;
        // Leaves four cards, few enough for the row to need no scrolling.
        foreach (var card in list.GetComponentsInChildren<ZombieMutationsUnit>(true).Skip(4))
            Component.DestroyImmediate(card.GameObject);
        list.slider!.Value = 0;
        Host.RunFrame();
        float x = list.GetComponent<UIElement>()!.Position.X;
        // Moves the slider from one end to the other. The row must keep the X it had at 0,
        // although the value of the hidden slider can still be set.
        list.slider.Value = 1;
        Host.RunFrames(2);
        Assert.False(list.slider.GameObject.ActiveSelf);
        Assert.Equal(x, list.GetComponent<UIElement>()!.Position.X);
        LevelStaticManager.IsLevelPaused = false;
        LevelStaticManager.IsLevelInReadingPromptDetail = false;
    }

    [Fact]
    public void The_mutation_button_opens_no_window_over_a_help_detail_so_closing_the_detail_lets_the_level_run()
    {
        lawn.StartPlaying();
        OpenPage(3);
        lawn.Level.GetComponent<LevelProducePrompt>()!.ProducePrompt(PromptType.TechDetailPrompt);
        Host.RunFrame();
        // A click on the prompt's object opens its detail, which puts the level in the reading
        // state before the mutation button is tried.
        Host.ClickWorld(GameObject.Find("Prompt_" + PromptType.TechDetailPrompt)!.Transform.Position);
        Assert.True(LevelStaticManager.IsLevelInReadingPromptDetail);
        Host.ClickUI("MutationInfo");
        Host.RunFrames(2);
        Assert.Empty(lawn.Level.GetComponentsInChildren<ZombieMutationsDetail>());

        // The detail alone holds the level now. A mutation window opened over it could have taken
        // its pause for the one to give back and left the level standing.
        Host.ClickUI("Close");
        Host.RunFrames(2);
        Assert.False(LevelStaticManager.IsLevelInReadingPromptDetail);
        Assert.False(LevelStaticManager.IsLevelPaused);
    }

    [Fact]
    public void The_mutation_window_gives_back_the_pause_it_found()
    {
        // The level is paused before the window opens, so closing must leave it paused; only the
        // reading state that came with the window ends.
        LevelStaticManager.IsLevelPaused = true;
        var window = Component.Instantiate(WriterModeContent.MutationWindow, Vector3.Zero, lawn.Level.Transform)!;
        Host.RunFrame();
        Assert.True(LevelStaticManager.IsLevelInReadingPromptDetail);
        window.GetComponent<ZombieMutationsDetail>()!.Close();
        Assert.True(LevelStaticManager.IsLevelPaused);
        Assert.False(LevelStaticManager.IsLevelInReadingPromptDetail);
        LevelStaticManager.IsLevelPaused = false;
    }

    [Fact]
    public void A_second_click_on_the_mutation_button_opens_no_second_window_and_one_close_lets_the_level_run()
    {
        OpenPage(3);
        Host.ClickUI("MutationInfo");
        Host.RunFrames(2);
        // The button lies outside the window, so it can be clicked again while the window is up.
        Host.ClickUI("MutationInfo");
        Host.RunFrames(2);
        // A second window would have found the level already paused by the first and given that
        // pause back on closing, so a single close could not have let the level run.
        Assert.Single(lawn.Level.GetComponentsInChildren<ZombieMutationsDetail>());
        Host.ClickUI("MutationClose");
        Host.RunFrames(2);
        Assert.Empty(lawn.Level.GetComponentsInChildren<ZombieMutationsDetail>());
        Assert.False(LevelStaticManager.IsLevelPaused);
        Assert.False(LevelStaticManager.IsLevelInReadingPromptDetail);
    }
}
