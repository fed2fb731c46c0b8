/*
 * Drives the plant and zombie almanacs through the real menus and checks the specimens, texts,
 * pages and tile pictures. Open walks from the main menu to one of the two scenes, and the tests
 * then click entries, text or the page tab and read the result from the scene. Choosing an entry
 * puts its specimen in the shared AlmanacBack pane, and clicks on the detail text turn its pages
 * once a second has passed. The picture tests render frames into recording backends and measure
 * what was drawn.
 */
using Game.Tests.Layout;
using Game.Tests.Save;

namespace Game.Tests.Menus;

/// <summary>The two almanacs: every built kind shown as a quiet specimen, the detail texts and their pages, the page tab.</summary>
public sealed class AlmanacTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so no two tests share a host. The
    /// fixed seed keeps random choices repeatable, and this initialiser runs before the Reset in
    /// the constructor.
    /// </summary>
    private readonly HeadlessHost host = new(GameSetup.Install, seed: 5);

    public AlmanacTests() => NewGame.Reset();

    /// <summary>
    /// The host is closed first and the game state reset afterwards, so what a test changed is not
    /// carried into the next one.
    /// </summary>
    public void Dispose()
    {
        host.Dispose();
        NewGame.Reset();
    }

    /// <summary>
    /// Expects one of the two AlmanacScenes names; anything other than PlantScene clicks the
    /// Zombies button. Each click is followed by a wait for its scene, because the next button does
    /// not exist before that, and two frames let the new scene settle.
    /// </summary>
    private void Open(string scene)
    {
        host.ToMainMenu();
        host.ClickUI("Almanac");
        host.WaitForScene("AlmanacMenu");
        host.ClickUI(scene == AlmanacScenes.PlantScene ? "Plants" : "Zombies");
        host.WaitForScene(scene);
        host.RunFrames(2);
    }

    /// <summary>
    /// Looked up afresh on each read, so it gives the text shown at that moment.
    /// </summary>
    private static string DetailText => GameObject.Find("DetailText")!.GetComponent<Label>()!.Text;

    private static AlmanacPlantBack PlantBack => GameObject.Find("AlmanacBack")!.GetComponent<AlmanacPlantBack>()!;

    [Fact]
    public void Every_plant_of_the_grid_stands_in_the_pane_as_a_specimen_that_does_nothing()
    {
        Open(AlmanacScenes.PlantScene);
        var entries = GameObject.Find("Canvas")!.GetComponentsInChildren<PlantAlmanac>(includeInactive: true);
        // The expected kinds come from the text table, less those without a template to build and
        // the two named exceptions. Both lists are sorted before comparing, so the order of the
        // grid does not matter.
        var built = PlantAlmanacTexts.Details.Keys.Where(k => k is not (PlantType.None or PlantType.MiniPotatoMine) && host.Engine.Templates.Contains(k.ToString()));
        Assert.Equal(built.Order(), entries.Select(e => e.PlantAlmanacType).Order());
        var back = entries[0].almanacPlantBack!;
        foreach (var entry in entries)
        {
            entry.Show();
            host.RunFrames(3);
            var specimen = back.ShowingPlant!;
            Assert.Equal(entry.PlantAlmanacType, specimen.plantType);
            Assert.True(specimen.IsPlantAlmanac);
            Assert.Equal(PlantState.Almanac, specimen.plantState);
            Assert.Equal(PlantAlmanacTexts.Details[entry.PlantAlmanacType].Name, GameObject.Find("Name")!.GetComponent<Label>()!.Text);
        }
        host.RunSeconds(3);
        // After all entries have been shown one Plant may remain, inactive ones included. That
        // shows each choice removes the specimen before it, and that three seconds of running have
        // not made a specimen produce others.
        Assert.Single(GameObject.Find("AlmanacBack")!.GetComponentsInChildren<Plant>(includeInactive: true));
        Assert.DoesNotContain(host.Log, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void Every_zombie_of_the_grid_stands_still_in_the_pane()
    {
        Open(AlmanacScenes.ZombieScene);
        var entries = GameObject.Find("Canvas")!.GetComponentsInChildren<ZombieAlmanac>(includeInactive: true);
        var built = ZombieAlmanacTexts.Details.Keys.Where(k => k != ZombieType.None && host.Engine.Templates.Contains(ZombieCatalogue.TemplateName(k)));
        Assert.Equal(built.Order(), entries.Select(e => e.ZombieAlmanacType).Order());
        var back = entries[0].almanacZombieBack!;
        foreach (var entry in entries)
        {
            entry.Show();
            host.RunFrames(2);
            Assert.Equal(entry.ZombieAlmanacType, back.ShowingZombie!.zombieType);
        }
        var last = back.ShowingZombie!;
        var at = last.Transform.Position;
        host.RunSeconds(3);
        // The comparison is exact: a specimen that walked even slightly during the three seconds
        // would fail.
        Assert.Equal(at, last.Transform.Position);
        Assert.Single(GameObject.Find("AlmanacBack")!.GetComponentsInChildren<Zombie>(includeInactive: true));
        Assert.DoesNotContain(host.Log, e => e.Level == LogLevel.Error);
    }

    /// <summary>Keeps each shape a frame draws, as its colour and the part of its bounding box a clip leaves in sight.</summary>
    private sealed class ExtentBackend : IRenderBackend
    {
        public readonly List<(float Left, float Top, float Right, float Bottom, Color Color)> Shapes = [];
        /// <summary>
        /// Holds one rectangle, not a stack: a second BeginClip replaces the first, and EndClip
        /// removes clipping altogether.
        /// </summary>
        private (float Left, float Top, float Right, float Bottom)? clip;

        /// <summary>
        /// Dropping the earlier shapes here lets one backend be rendered into again without mixing
        /// frames.
        /// </summary>
        public void Clear(Color color) => Shapes.Clear();

        public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color) =>
            Add(Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)), color);

        public void FillEllipse(Vector2 center, float radiusX, float radiusY, Color color) =>
            Add(center - new Vector2(radiusX, radiusY), center + new Vector2(radiusX, radiusY), color);

        /// <summary>
        /// The top colour alone stands for the gradient, so two gradients that differ just at the
        /// bottom are recorded alike.
        /// </summary>
        public void FillRectGradient(float x, float y, float width, float height, Color top, Color bottom) =>
            Add(new Vector2(x, y), new Vector2(x + width, y + height), top);

        /// <summary>
        /// Half the thickness is added on all four sides, so the box is never smaller than the
        /// stroke but can be a little larger for a slanted line.
        /// </summary>
        public void Line(Vector2 from, Vector2 to, float thickness, Color color) =>
            Add(Vector2.Min(from, to) - new Vector2(thickness / 2), Vector2.Max(from, to) + new Vector2(thickness / 2), color);

        public void Text(string text, Vector2 topLeft, float size, Color color) => Add(topLeft, topLeft + MeasureText(text, size), color);

        public Vector2 MeasureText(string text, float size) => new(size * text.Length, size);

        public void BeginClip(float x, float y, float width, float height) => clip = (x, y, x + width, y + height);

        public void EndClip() => clip = null;

        private void Add(Vector2 min, Vector2 max, Color color)
        {
            // The box is cut to the clip, and a shape wholly outside ends with its minimum beyond
            // its maximum. With a clip from 4 to 20, a shape from 0 to 10 keeps 4 to 10, while one
            // from 0 to 3 becomes 4 to 3 and is dropped below, as are shapes without area.
            if (clip is { } c)
                (min, max) = (Vector2.Max(min, new Vector2(c.Left, c.Top)), Vector2.Min(max, new Vector2(c.Right, c.Bottom)));
            if (min.X < max.X && min.Y < max.Y)
                Shapes.Add((min.X, min.Y, max.X, max.Y, color));
        }
    }

    /// <summary>What one object adds to the frame: the frame drawn with it, less the same frame without it.</summary>
    private List<(float Left, float Top, float Right, float Bottom, Color Color)> DrawnBy(GameObject part)
    {
        var with = new ExtentBackend();
        host.Engine.Render(with);
        part.SetActive(false);
        var without = new ExtentBackend();
        host.Engine.Render(without);
        part.SetActive(true);
        // Skips the shapes both frames share at the start, then takes as many as the fuller frame
        // has extra. With A, B, P, Q, C against A, B, C it skips two and takes P and Q. This
        // relies on the object's shapes being drawn in one unbroken run and on the rest of the
        // frame staying the same, so no host frame may run between the two renders.
        int from = 0;
        while (from < without.Shapes.Count && with.Shapes[from] == without.Shapes[from])
            from++;
        var own = with.Shapes.Skip(from).Take(with.Shapes.Count - without.Shapes.Count).ToList();
        // An object that draws nothing fails here, before a caller asks for the Min or Max of an
        // empty list.
        Assert.NotEmpty(own);
        return own;
    }

    [Fact]
    public void A_zombie_tiles_head_stays_below_its_name()
    {
        Open(AlmanacScenes.ZombieScene);
        var tiles = GameObject.Find("AlmanacPage0")!.GetComponentsInChildren<ZombieAlmanac>(includeInactive: false);
        Assert.NotEmpty(tiles);
        foreach (var tile in tiles)
        {
            var name = tile.Transform.Find("Name")!.GameObject.GetComponent<UIElement>()!.ScreenRect;
            var head = DrawnBy(tile.Transform.Find("Picture")!.GameObject);
            // Screen Y grows downwards, so the head's smallest Top must not lie above the lower
            // edge of the name.
            Assert.True(head.Min(s => s.Top) >= name.Y + name.Height,
                $"{tile.GameObject.Name}: the head reaches up to {head.Min(s => s.Top)}, into its name, which ends at {name.Y + name.Height}.");
            Assert.True(head.Max(s => s.Bottom) <= tile.GameObject.GetComponent<UIElement>()!.ScreenRect.Y + tile.GameObject.GetComponent<UIElement>()!.ScreenRect.Height,
                $"{tile.GameObject.Name}: the head runs out of the tile's foot.");
        }
    }

    [Fact]
    public void Each_zombie_tile_of_both_pages_draws_its_own_kinds_figure_under_its_whole_name_on_one_line()
    {
        Open(AlmanacScenes.ZombieScene);
        // Maps each drawing to the first kind that used it, across both pages. A failed TryAdd
        // therefore means that two kinds look the same, and the message can name the other one.
        var drawings = new Dictionary<string, ZombieType>();
        using var frame = new ShippedFontBackend();
        for (int page = 0; page < 2; page++)
        {
            // The second page is inactive until the tab is clicked, and the search below skips
            // inactive tiles.
            if (page == 1)
                host.ClickUI("AlmanacPageTab");
            var tiles = GameObject.Find("AlmanacPage" + page)!.GetComponentsInChildren<ZombieAlmanac>(includeInactive: false);
            Assert.NotEmpty(tiles);
            host.Engine.Render(frame);
            foreach (var tile in tiles)
            {
                var kind = tile.ZombieAlmanacType;
                var picture = tile.Transform.Find("Picture")!.GameObject;
                Assert.Equal(ZombieFigure.LookOf(kind), picture.GetComponent<Image>()!.LookId);
                // Measured from the picture's corner, so that the same drawing in two places reads the same.
                var at = picture.GetComponent<UIElement>()!.ScreenRect;
                string drawing = string.Join(";", DrawnBy(picture).Select(s => $"{s.Left - at.X:F1},{s.Top - at.Y:F1},{s.Right - at.X:F1},{s.Bottom - at.Y:F1},{s.Color}"));
                Assert.True(drawings.TryAdd(drawing, kind), $"{kind} is drawn as {drawings.GetValueOrDefault(drawing)} is.");

                var caption = ZombieAlmanacTexts.Details[kind].Name;
                var name = frame.Text(caption);
                var outline = tile.GetComponent<UIElement>()!.ScreenRect;
                // The text must fit the tile's width, and a height no greater than the font size
                // rules out a second line.
                Assert.True(name.Rect.X >= outline.X && name.Rect.X + name.Rect.Width <= outline.X + outline.Width && name.Rect.Height <= name.Size,
                    $"{kind}: the name at {name.Rect} is not one line inside the tile at {outline}.");
                Assert.True(name.Size >= 14, $"{kind}: a name at {name.Size} px cannot be read at a glance.");
            }
        }
        // Counting the distinct drawings against the buildable kinds shows that no kind is missing
        // from the two pages.
        Assert.Equal(ZombieAlmanacTexts.Details.Keys.Count(k => k != ZombieType.None && host.Engine.Templates.Contains(ZombieCatalogue.TemplateName(k))), drawings.Count);
        // The figures are taken from the kinds' templates without waking them: nothing of them is left, and nothing went wrong.
        Assert.Null(GameObject.Find("ZombieFigure"));
        Assert.DoesNotContain(host.Log, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void The_sunflower_shows_its_stats_on_grass_and_its_story_on_the_first_click()
    {
        Open(AlmanacScenes.PlantScene);
        host.ClickUI("PlantSunFlower");
        host.RunFrames(2);
        Assert.Equal("韧性 : 450\n阳光消耗 : 50\n冷却 : 7 s\n高度 : 中\n能够持续性地生产阳光,在黑夜时,生产阳光的效率降低", DetailText);
        Assert.True(PlantBack.Grass!.ActiveSelf);
        Assert.False(PlantBack.NightGrass!.ActiveSelf);
        // Clicks on the text are ignored for the first second after an entry is chosen, so the
        // wait has to outlast it.
        host.RunSeconds(1.1f);
        host.ClickUI("DetailText");
        host.RunFrames(2);
        Assert.StartsWith("向日葵一直都在跟着一种美妙的节奏摆动着身子", DetailText);
        // A second click within the second is ignored, and a one-page story stays on its page.
        host.ClickUI("DetailText");
        host.RunSeconds(1.1f);
        host.ClickUI("DetailText");
        host.RunFrames(2);
        Assert.StartsWith("向日葵一直都在跟着一种美妙的节奏摆动着身子", DetailText);
    }

    [Fact]
    public void The_equinox_flower_turns_through_three_pages_and_stays_on_the_last()
    {
        Open(AlmanacScenes.PlantScene);
        // The equinox flower is on the second page, so the tab has to be clicked before its entry
        // can be.
        host.ClickUI("AlmanacPageTab");
        host.ClickUI("PlantEquinoxFlower");
        host.RunFrames(2);
        Assert.EndsWith("开出猩红彼", DetailText);
        Assert.True(PlantBack.NightGrass!.ActiveSelf);
        Assert.False(PlantBack.Grass!.ActiveSelf);
        var pages = PlantAlmanacTexts.Pages[PlantType.EquinoxFlower];
        // The last page is expected twice: the fourth click finds no further page and must neither
        // wrap round to the first nor clear the text.
        foreach (var expected in (string[])[pages[0].Text, pages[1].Text, pages[2].Text, pages[2].Text])
        {
            host.RunSeconds(1.05f);
            host.ClickUI("DetailText");
            host.RunFrames(2);
            Assert.Equal(expected, DetailText);
        }
        // The text before the first click breaks off in the middle of a word, and this page
        // carries on from that very character.
        Assert.StartsWith("岸花,猩红彼岸花存在上限", pages[0].Text);
        // Choosing the entry again starts its pages over.
        host.ClickUI("PlantEquinoxFlower");
        host.RunSeconds(1.05f);
        host.ClickUI("DetailText");
        host.RunFrames(2);
        Assert.Equal(pages[0].Text, DetailText);
    }

    [Fact]
    public void A_click_on_the_text_in_the_first_second_and_a_click_on_a_disabled_entry_are_ignored()
    {
        Open(AlmanacScenes.PlantScene);
        host.ClickUI("PlantPeaShooter");
        host.RunFrames(2);
        string stats = DetailText;
        host.ClickUI("DetailText");
        host.RunFrames(2);
        Assert.Equal(stats, DetailText);
        // Just the component is disabled. The tile itself stays in the scene and still receives
        // the click, which must leave the pea shooter on show.
        GameObject.Find("PlantWallnut")!.GetComponent<PlantAlmanac>()!.Enabled = false;
        host.ClickUI("PlantWallnut");
        host.RunFrames(2);
        Assert.Equal(PlantType.PeaShooter, PlantBack.ShowingPlant!.plantType);
    }

    [Fact]
    public void The_page_tab_alternates_day_and_graveyard()
    {
        Open(AlmanacScenes.ZombieScene);
        var tab = GameObject.Find("AlmanacPageTab")!.GetComponent<ShiftAlmanacPage>()!;
        var caption = tab.SunPointText!;
        Assert.Equal("当前:白天", caption.Text);
        // The tab's Pages are in day, graveyard order, and one of the two is active at a time; the
        // caption has to change together with them.
        Assert.Equal([true, false], tab.Pages.Select(p => p.ActiveSelf));
        host.ClickUI("AlmanacPageTab");
        Assert.Equal("当前:坟地", caption.Text);
        Assert.Equal([false, true], tab.Pages.Select(p => p.ActiveSelf));
        host.ClickUI("AlmanacPageTab");
        Assert.Equal("当前:白天", caption.Text);
    }

    [Fact]
    public void A_zombie_story_turns_at_once_and_the_screen_door_keeps_its_texts()
    {
        Open(AlmanacScenes.ZombieScene);
        host.ClickUI("ZombieScreenDoorZombie");
        host.RunFrames(1);
        Assert.Equal("韧性 : 270\n防具韧性 : 1100\n防具类型 : 直线\n攻击强度 : 55/次\n移动速度 : 慢\n拿着铁网门的僵尸,铁网门能够有效防御来自正前方的攻击", DetailText);
        host.RunSeconds(1.05f);
        host.ClickUI("DetailText");
        // No frame is run after the click, so the zombie pane has to change its text within the
        // click itself. The one-second wait after choosing the entry still comes first.
        Assert.Equal("铁网门能够有效防御来自正前方的攻击,但似乎他忘记了戴头盔", DetailText);
    }
}
