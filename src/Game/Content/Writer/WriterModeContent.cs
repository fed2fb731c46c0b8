/*
 * Supplies the author panel that Attach puts on a level root, along with the looks and templates
 * it spawns. Register stores the marker, the damage plot, its dots and the mutation window under
 * string ids. Attach then creates the damage system, the open button that carries the WriterMode
 * controller, and a panel with four pages, each filled by its own Build method. The pages share
 * the controller, the page book and the one damage system, handed over as arguments. Widgets are
 * laid out by the helpers Place, Cell and Row, while the attached components do the work when
 * clicked. The zombie templates have to be registered before Attach runs, because the spawner
 * lists only those it finds.
 */
namespace Game;

/// <summary>
/// The author panel every lawn carries (it removes itself where the author mode is not offered): the open
/// button, the pages of action buttons, click tools, test spawner and damage test, the damage plot and the
/// zombie-mutation window.
/// </summary>
public static class WriterModeContent
{
    /// <summary>
    /// The names of the templates filled in by Register. Other components receive them as plain
    /// strings and spawn by name, so a name and its registration have to change together.
    /// </summary>
    public const string PositionMarker = "ShowZombiePositionAnnex";
    public const string DpsImage = "TestDPSImage";
    public const string DpsPoint = "TestDpsPoint";
    public const string DpsSmallPoint = "TestDpsSmallPoint";
    public const string MutationWindow = "ZombieMutationsDetail";

    /// <summary>
    /// Look ids, kept apart from the template names above: a template creates an object, while a
    /// look only paints the sprite that names it.
    /// </summary>
    public const string MarkerLook = "Writer.Marker";
    public const string PlotLook = "Writer.Plot";
    public const string DotLook = "Writer.Dot";

    /// <summary>
    /// The plot's board in world units, over the lawn above the author panel, and where its axes' ends lie
    /// from the board's centre.
    /// </summary>
    public static readonly Vector2 PlotSize = new(9f, 6.4f);
    public static readonly Vector3 PlotBoard = new(-2.3f, 0, 0);
    /// <summary>
    /// The board reaches 4.5 to each side and 3.2 up and down from its centre. The origin is thus
    /// 0.6 in from the left edge, and the damage axis ends 1.0 below the top, which leaves a strip
    /// for the totals. DrawPlot paints the axes from these values and BuildPlot places its markers
    /// by them, so painted axes and plotted dots stay in line.
    /// </summary>
    public static readonly Vector3 PlotOrigin = new(-3.9f, -2.3f, 0);
    public static readonly Vector3 PlotRight = new(4.1f, -2.3f, 0);
    public static readonly Vector3 PlotTop = new(-3.9f, 2.2f, 0);

    /// <summary>
    /// The panel lies on the earth under the lawn, right of the coin and zombie counters, where no zombie
    /// walks and no sun falls; it covers the message box while it is open. Its left column holds the
    /// heading, the page and the page buttons, the rest the page's widgets.
    /// </summary>
    private static readonly Vector2 PanelAt = new(176, 606);
    /// <summary>
    /// The panel runs from x = 176 to 940 and from y = 606 to 716. The header takes the first 176
    /// pixels and the pages the rest.
    /// </summary>
    private static readonly Vector2 PanelSize = new(764, 110);
    private const float HeaderWidth = 176;
    /// <summary>
    /// Works out at 764 - 176 - 8 = 580 wide and 110 - 8 = 102 high. Static fields are set in the
    /// order they are written, so this one has to stay below PanelSize; above it, it would be
    /// computed from a zero size.
    /// </summary>
    private static readonly Vector2 PageSize = new(PanelSize.X - HeaderWidth - 8, PanelSize.Y - 8);
    /// <summary>Over the message box (50), under the trophy's hint (60) and the pause menu (80).</summary>
    public const int CanvasOrder = 55;
    /// <summary>The open button sits under the menu button, in the corner over the street above the zombies' heads.</summary>
    public static readonly Vector2 OpenButtonAt = new(-12, 54);
    public static readonly Vector2 OpenButtonSize = new(120, 32);
    private const float WidgetFont = 15;
    private static readonly Color PanelInk = new(0.95f, 0.92f, 0.8f);

    /// <summary>
    /// BuildFunctions looks up a caption for each entry of WriterMode.ActionKeys, and a missing key
    /// throws. A new action therefore needs its line here before any level can attach the panel.
    /// </summary>
    private static readonly Dictionary<FunctionType, string> Captions = new()
    {
        [FunctionType.ProduceNormalZombieOnRandomLine] = "随机一行生成普通僵尸",
        [FunctionType.ClearPlantCardCd] = "开关卡片无冷却",
        [FunctionType.EnrichSunPoint] = "增加 5000 阳光",
        [FunctionType.KillAllZombie] = "消灭所有僵尸",
        [FunctionType.KillAllPlant] = "清除所有植物",
        [FunctionType.ShowZombiePositions] = "标出所有僵尸",
        [FunctionType.IgnoreAllLimitToPlacePlant] = "开关无视种植限制",
        [FunctionType.WinLevel] = "立即获胜",
        [FunctionType.ConfusedAllZombies] = "魅惑所有僵尸",
        [FunctionType.RandomConfusedZombie] = "随机魅惑一只僵尸",
        [FunctionType.RandomProducePhantomCell] = "随机生成幽灵格",
        [FunctionType.RandomProduceShiftCell] = "随机生成转换格",
        [FunctionType.RandomProduceTombstone] = "随机生成墓碑",
        [FunctionType.AllCellProduceTomstone] = "全场生成墓碑",
        [FunctionType.RandomCreater] = "随机生成弹坑",
        [FunctionType.AllCellCreater] = "全场生成弹坑",
        [FunctionType.TideUp] = "涨潮值 +50",
        [FunctionType.TideDown] = "涨潮值 -50",
        [FunctionType.WaterMarkUp] = "水位线 +50",
        [FunctionType.WaterMardDown] = "水位线 -50",
    };

    /// <summary>
    /// The order is fixed by Attach, which fills pages 0 to 3 by index. A new title adds a page and
    /// an animator state, but its content still needs a Build call.
    /// </summary>
    private static readonly string[] PageTitles = ["功能", "点击工具与潮汐", "测试出怪", "伤害测试"];

    /// <summary>
    /// Has to stay below PageTitles, because static fields are set in written order and this one
    /// reads the array's length. The same controller object is given to the page book of each
    /// level.
    /// </summary>
    private static readonly AnimatorController PagesAnimator = BuildPagesAnimator(PageTitles.Length);

    public static void Register(Engine engine)
    {
        // A triangle pointing down, its tip about one unit above the marked object's origin. The
        // sine moves it by 0.08 either way, once in about 2 * pi / 5 = 1.26 units of game time.
        engine.Looks.Register(MarkerLook, (Painter p, in LookState s) =>
        {
            float bob = 0.08f * MathF.Sin(s.GameTime * 5);
            p.Triangle(new Vector2(-0.18f, 1.3f + bob), new Vector2(0.18f, 1.3f + bob), new Vector2(0, 1.0f + bob), new Color(1f, 0.2f, 0.15f));
        });
        engine.Looks.Register(PlotLook, DrawPlot);
        // Only the exact variant "Small" gives the small radius; any other text, the empty one
        // included, gives the large dot. The string has to match the one passed to Dot below.
        engine.Looks.Register(DotLook, (Painter p, in LookState s) => p.Circle(0, 0, s.Variant == "Small" ? 0.045f : 0.09f, new Color(0.85f, 0.2f, 0.15f)));
        engine.Templates.Register(PositionMarker, go =>
        {
            Sprite(go, MarkerLook, "Effect", 0);
            go.AddComponent<ShowZombiePosition>();
        });
        engine.Templates.Register(DpsPoint, go => Dot(go, ""));
        engine.Templates.Register(DpsSmallPoint, go => Dot(go, "Small"));
        engine.Templates.Register(DpsImage, BuildPlot);
        engine.Templates.Register(MutationWindow, BuildMutationWindow);
    }

    /// <summary>Puts the damage test and the author panel on a level root.</summary>
    public static void Attach(GameObject levelRoot)
    {
        // The single damage system of the level. BuildDpsTest gives this same object to the timer,
        // the clock and the result button, so all three work on one measurement.
        var dps = levelRoot.AddComponent<TestDPSSystem>();
        dps.testDPSImage = DpsImage;

        var canvas = MenuKit.Canvas("WriterModeCanvas", CanvasOrder);
        // Parented to the level root, so the panel goes away together with its level.
        canvas.Transform.SetParent(levelRoot.Transform, false);
        // The controller sits on the open button's frame, which stays active so the keys work even where
        // the button itself is hidden; the plank is a child that can be hidden alone.
        var openButton = MenuKit.Node(canvas, "WriterModeButton", new Vector2(1, 0), OpenButtonSize, raycast: true);
        var e = openButton.GetComponent<UIElement>()!;
        // Anchor and pivot are both the top right corner, so the position of (-12, 54) means 12
        // pixels in from the right edge and 54 down.
        e.Pivot = new Vector2(1, 0);
        e.Position = OpenButtonAt;
        MenuKit.Sound(openButton, MenuSounds.Click);
        var face = MenuKit.Button(openButton, "WriterModeFace", "作者模式", new Vector2(0.5f, 0.5f), OpenButtonSize, "Night", 18);
        // The face is for show only: it lets the pointer through to the frame beneath, which takes
        // clicks and holds the controller and the sound.
        face.GetComponent<UIElement>()!.RaycastTarget = false;

        var panel = MenuKit.Node(canvas, "WriterModePanel", Vector2.Zero, PanelSize, raycast: true);
        var pe = panel.GetComponent<UIElement>()!;
        pe.Pivot = Vector2.Zero;
        pe.Position = PanelAt;
        // Opaque: the message box lies under it and would read through.
        panel.AddComponent<Image>().Color = new Color(0.08f, 0.1f, 0.14f);
        // The header's rows are packed tightly in 110 pixels: heading 2 to 26, page title 28 to
        // 48, key help 49 to 77 and page buttons 78 to 106. Enlarging one makes it run into its
        // neighbour.
        var header = MenuKit.Node(panel, "Header", Vector2.Zero, new Vector2(HeaderWidth, PanelSize.Y));
        header.GetComponent<UIElement>()!.Pivot = Vector2.Zero;
        MenuKit.Text(header, "Heading", "作者模式", new Vector2(0.5f, 0.13f), new Vector2(HeaderWidth - 8, 24), 18, new Color(1f, 0.85f, 0.35f));
        var keys = MenuKit.Text(header, "Keys", "打开：按住 Ctrl+Shift+L+O+U\nF11 关闭，PgDn / PgUp 翻页", new Vector2(0.5f, 0.575f), new Vector2(HeaderWidth - 8, 28), 12, PanelInk);
        keys.Alignment = TextAlign.Center;
        keys.ShrinkToFit = true;

        var writer = openButton.AddComponent<WriterMode>();
        writer.IsButton = true;
        writer.writerMode = panel;
        writer.ShowZombiePositionAnnex = PositionMarker;
        // Template names by which the controller can spawn the tombstones, not the objects
        // themselves.
        writer.tombstone1 = LevelTemplates.Tombstone1;
        writer.tombstone2 = LevelTemplates.Tombstone2;
        writer.tombstone5 = LevelTemplates.Tombstone5;
        // This component is handed the face alone, so hiding what it was given leaves the frame
        // and its controller running.
        openButton.AddComponent<ShowWriterModeMenu>().WriterModeMenu = face;

        var book = MenuKit.Node(panel, "Pages", Vector2.Zero, PageSize);
        var be = book.GetComponent<UIElement>()!;
        be.Pivot = Vector2.Zero;
        // Starts where the header ends, with 4 pixels free above and below the 102-high pages.
        be.Position = new Vector2(HeaderWidth, 4);
        book.AddComponent<Animator>().Controller = PagesAnimator;
        var show = book.AddComponent<WriterModeShow>();
        // The controller needs the page book, which is made later because it hangs in the panel,
        // so this field is filled only here.
        writer.writerModeShow = show;
        for (int i = 0; i < PageTitles.Length; i++)
        {
            var page = MenuKit.Node(book, "WriterPage" + i, new Vector2(0.5f, 0.5f), PageSize);
            var title = MenuKit.Text(page, "PageTitle", $"{i + 1}/{PageTitles.Length} {PageTitles[i]}", Vector2.Zero, new Vector2(HeaderWidth - 8, 20), WidgetFont, PanelInk);
            // The title is a child of its page but stands to the left of it, in the header: 176 -
            // 92 = 84 is its centre in panel pixels. It is therefore shown and hidden with the
            // page without any code of its own.
            title.GetComponent<UIElement>()!.Position = new Vector2(-HeaderWidth / 2 - 4, 34);
            // Page 0 alone starts active, matching Page0, the state in which the animator begins.
            page.SetActive(i == 0);
            show.Pages.Add(page);
        }
        BuildFunctions(show.Pages[0], writer);
        BuildClickTools(show.Pages[1]);
        BuildSpawner(show.Pages[2], openButton);
        BuildDpsTest(show.Pages[3], dps, levelRoot);
        // Both buttons sit in the header and not on a page, so one pair serves all the pages. They
        // are 80 wide around 46 and 130 pixels, which leaves about 4 pixels between them.
        foreach (var (name, caption, next, x) in new[] { ("LastPage", "上一页", false, 0.26f), ("NextPage", "下一页", true, 0.74f) })
        {
            var button = MenuKit.Button(header, name, caption, new Vector2(x, 0.84f), new Vector2(80, 28), "Stone", WidgetFont);
            var turn = button.AddComponent<ChangePages>();
            turn.writerModeShow = show;
            turn.IsNext = next;
        }
    }

    private const int FunctionColumns = 3;
    private const float FunctionWidth = 190;
    private const float FunctionRow = 30;
    /// <summary>Three rows of actions show at a time; the slider under them scrolls the others into view.</summary>
    private const float FunctionWindowHeight = 3 * FunctionRow;

    /// <summary>A node of a page placed by its top-left corner, in the page's pixels.</summary>
    private static GameObject Place(GameObject parent, string name, float x, float y, Vector2 size, bool raycast = false)
    {
        // Anchor and pivot are both zero, so x and y are plain offsets from the parent's top left
        // corner, counted downwards, instead of the fractions MenuKit.Node takes.
        var go = MenuKit.Node(parent, name, Vector2.Zero, size, raycast);
        var e = go.GetComponent<UIElement>()!;
        e.Pivot = Vector2.Zero;
        e.Position = new Vector2(x, y);
        return go;
    }

    /// <summary>
    /// Lays the actions out in a column taller than its window, and gives the slider below the
    /// numbers it needs to move that column.
    /// </summary>
    private static void BuildFunctions(GameObject page, WriterMode writer)
    {
        var window = Place(page, "FunctionWindow", 0, 0, new Vector2(PageSize.X, FunctionWindowHeight));
        // Rounds up, so a last row that is not full still counts. Twenty actions, for example,
        // give (20 + 2) / 3 = 7 rows.
        int rows = (WriterMode.ActionKeys.Length + FunctionColumns - 1) / FunctionColumns;
        var column = Place(window, "FunctionColumn", 0, 0, new Vector2(PageSize.X, rows * FunctionRow));
        for (int i = 0; i < WriterMode.ActionKeys.Length; i++)
        {
            var (key, function) = WriterMode.ActionKeys[i];
            // The remainder gives the column and the whole quotient the row: action 4 stands in
            // column 1 of row 1, at x = 194 and y = 30. Three columns take 3 * 190 + 2 * 4 = 578
            // of the page's 580 pixels. Buttons are 4 lower than the row pitch, which leaves the
            // gap between rows.
            var button = Place(column, "Function" + function, i % FunctionColumns * (FunctionWidth + 4), i / FunctionColumns * FunctionRow, new Vector2(FunctionWidth, FunctionRow - 4), raycast: true);
            button.AddComponent<Image>().Color = new Color(0.25f, 0.32f, 0.4f);
            button.AddComponent<Button>().HoverTint = new Color(1.3f, 1.3f, 1.3f);
            var label = MenuKit.Text(button, "Caption", $"[{KeyName(key)}] {Captions[function]}", new Vector2(0.5f, 0.5f), new Vector2(FunctionWidth - 10, FunctionRow - 4), WidgetFont, PanelInk);
            label.Alignment = TextAlign.Left;
            label.ShrinkToFit = true;
            var action = button.AddComponent<KeyFunction>();
            // A click and its key belong to the same action: the button gets its function from the
            // ActionKeys entry that also supplies the key shown in the caption.
            action.WriterMode = writer;
            action.functionType = function;
            action.source = MenuKit.Sound(button, MenuSounds.Click);
        }
        // The slider fills what the window leaves of the page, 102 - 90 = 12 pixels.
        var sliderObject = Place(page, "FunctionSlider", 0, FunctionWindowHeight, new Vector2(PageSize.X, PageSize.Y - FunctionWindowHeight), raycast: true);
        sliderObject.AddComponent<Slider>();
        var scroll = sliderObject.AddComponent<WriterModeShowSlider>();
        scroll.Buttons = column.GetComponent<UIElement>();
        // The column's position when scrolled to the end. Seven rows are 210 high, so 90 - 210 =
        // -120 lifts the column until its last three rows fill the window.
        scroll.MinY = FunctionWindowHeight - rows * FunctionRow;
        scroll.WindowHeight = FunctionWindowHeight;
    }

    /// <summary>The widgets of the other pages stand in a grid of rows, two or three to a line.</summary>
    private static (float X, float Y, Vector2 Size) Cell(int column, int row, int columns, float rowHeight)
    {
        // The columns share the width left after the gaps of 4: two columns are 288 wide, three
        // about 190.7 and four 142. Cell(1, 1, 2, 32) thus starts at x = 292 and y = 34.
        float width = (PageSize.X - 4 * (columns - 1)) / columns;
        return (column * (width + 4), row * (rowHeight + 2), new Vector2(width, rowHeight));
    }

    /// <summary>
    /// Three such rows with gaps of 2 take 100 of the page's 102 pixels, so the pages that use this
    /// height have no room for a fourth row.
    /// </summary>
    private const float ToolRow = 32;

    private static void BuildClickTools(GameObject page)
    {
        // The three tools have fields of the same names, but Switch knows them only as components,
        // so each call passes a lambda that does the assigning for its own type.
        Switch<ClickToConfuseZombie>(page, "ConfuseSwitch", "点击魅惑僵尸", Cell(0, 0, 2, ToolRow), (c, s, on, off) => (c.source, c.TurnOn, c.TurnOff) = (s, on, off));
        Switch<ClickToProduceTomstone>(page, "TombstoneSwitch", "点击生成墓碑", Cell(1, 0, 2, ToolRow), (c, s, on, off) => (c.source, c.TurnOn, c.TurnOff) = (s, on, off));
        Switch<ClickToSwitchShiftCellState>(page, "GroundSwitch", "点击改变地面", Cell(0, 1, 2, ToolRow), (c, s, on, off) => (c.source, c.TurnOn, c.TurnOff) = (s, on, off));
        // Unlike the switches this row uses its value label, which the selector receives to show
        // the chosen ground.
        var (selectorButton, selectorLabel) = Row(page, "GroundSelector", "目标地面", Cell(1, 1, 2, ToolRow));
        var selector = selectorButton.AddComponent<ClickToShiftCellState>();
        selector.source = selectorButton.GetComponent<AudioSource>();
        selector.StateShow = selectorLabel;
        // The third line mixes two grids: two quarter cells, at x = 0 and 146, end at 288, exactly
        // where a half cell ends. The hint can therefore take the right half cell from 292 on.
        var (tideX, tideY, tideSize) = Cell(0, 2, 4, ToolRow);
        var tide = Readout(page, "TideText", tideX, tideY, tideSize);
        tide.GameObject.AddComponent<ShowTide>().ShowTideText = tide;
        var (markX, markY, markSize) = Cell(1, 2, 4, ToolRow);
        var mark = Readout(page, "WaterMarkText", markX, markY, markSize);
        mark.GameObject.AddComponent<ShowWaterMark>().ShowWaterMarkText = mark;
        var (hintX, hintY, hintSize) = Cell(1, 2, 2, ToolRow);
        var hint = MenuKit.Text(Place(page, "ClickToolsHintRow", hintX, hintY, hintSize), "ClickToolsHint", "开启后，点击草坪上的僵尸或格子即可生效", new Vector2(0.5f, 0.5f), hintSize, 14, PanelInk);
        hint.ShrinkToFit = true;
    }

    /// <summary>
    /// A text without a button. It starts empty, and the caller attaches the component that writes
    /// into it.
    /// </summary>
    private static Label Readout(GameObject page, string name, float x, float y, Vector2 size)
    {
        var holder = Place(page, name + "Row", x, y, size);
        var label = MenuKit.Text(holder, name, "", new Vector2(0.5f, 0.5f), size, 13, PanelInk);
        label.ShrinkToFit = true;
        return label;
    }

    /// <summary>
    /// Builds a row with an on label and an off label over the same spot, then adds the tool to the
    /// button and lets the caller's lambda wire it. Both labels are active when made, so the tool
    /// has to show the right one. The row's own value label stays empty under them.
    /// </summary>
    private static void Switch<T>(GameObject page, string name, string caption, (float X, float Y, Vector2 Size) at, Action<T, AudioSource?, GameObject, GameObject> wire) where T : Component, new()
    {
        var (button, _) = Row(page, name, caption, at);
        var state = new Vector2(at.Size.X * 0.34f, at.Size.Y);
        var on = MenuKit.Text(button, "TurnOn", "已开启", new Vector2(0.8f, 0.5f), state, WidgetFont, new Color(0.5f, 1f, 0.45f)).GameObject;
        var off = MenuKit.Text(button, "TurnOff", "已关闭", new Vector2(0.8f, 0.5f), state, WidgetFont, new Color(1f, 0.55f, 0.45f)).GameObject;
        wire(button.AddComponent<T>(), button.GetComponent<AudioSource>(), on, off);
    }

    /// <summary>A widget row: a caption on the left and its value on the right, the whole row a button.</summary>
    private static (GameObject Button, Label Value) Row(GameObject page, string name, string caption, (float X, float Y, Vector2 Size) at)
    {
        var button = Place(page, name, at.X, at.Y, at.Size, raycast: true);
        button.AddComponent<Image>().Color = new Color(0.25f, 0.32f, 0.4f);
        button.AddComponent<Button>().HoverTint = new Color(1.3f, 1.3f, 1.3f);
        // Callers fetch this sound again with GetComponent and give it to their component as its
        // source, so it has to be added before Row returns.
        MenuKit.Sound(button, MenuSounds.Click);
        // The caption covers 0.02 to 0.58 of the width and the value 0.58 to 0.98, so the two do
        // not overlap however wide the cell is; long texts shrink instead.
        var label = MenuKit.Text(button, "Caption", caption, new Vector2(0.3f, 0.5f), new Vector2(at.Size.X * 0.56f, at.Size.Y), WidgetFont, PanelInk);
        label.Alignment = TextAlign.Left;
        label.ShrinkToFit = true;
        var value = MenuKit.Text(button, "Value", "", new Vector2(0.78f, 0.5f), new Vector2(at.Size.X * 0.4f, at.Size.Y), WidgetFont, new Color(1f, 0.85f, 0.35f));
        value.ShrinkToFit = true;
        return (button, value);
    }

    /// <summary>
    /// Creates all the rows first and wires the components afterwards, so the order on screen is
    /// free of the order in which components need each other.
    /// </summary>
    private static void BuildSpawner(GameObject page, GameObject controller)
    {
        // Ten rows, three to a line.
        int next = 0;
        (GameObject, Label) Next(string name, string caption)
        {
            // The running count sets the place, so the order of the calls below is the order on
            // the page. Four lines of 24 with three gaps of 2 fill the 102 pixels exactly, and the
            // tenth row stands alone on the last line.
            var row = Row(page, name, caption, Cell(next % 3, next / 3, 3, 24));
            next++;
            return row;
        }
        var (startButton, startLabel) = Next("SpawnerStart", "测试出怪");
        var (modeButton, modeLabel) = Next("SpawnerMode", "出怪模式");
        var (timeButton, timeLabel) = Next("SpawnerTime", "间隔");
        var (numberButton, numberLabel) = Next("SpawnerNumber", "数量");
        var (growthButton, growthLabel) = Next("SpawnerGrowth", "步长");
        var (directionButton, directionLabel) = Next("SpawnerGrowthDirection", "增减");
        var (kindButton, kindLabel) = Next("SpawnerKind", "僵尸种类");
        var (kindDirectionButton, kindDirectionLabel) = Next("SpawnerKindDirection", "选择方向");
        var (lineButton, lineLabel) = Next("SpawnerLine", "生成行");
        var (spawnButton, _) = Next("SpawnerSpawn", "立即生成");

        var mode = modeButton.AddComponent<ChangeProduceMode>();
        (mode.ShowMode, mode.source) = (modeLabel, modeButton.GetComponent<AudioSource>());
        var time = timeButton.AddComponent<ChangeProduceTime>();
        (time.ShowTime, time.source) = (timeLabel, timeButton.GetComponent<AudioSource>());
        var growth = growthButton.AddComponent<ProduceGrowth>();
        (growth.GrowthText, growth.source) = (growthLabel, growthButton.GetComponent<AudioSource>());
        var direction = directionButton.AddComponent<ProduceGrowthDirection>();
        (direction.ProduceNumberText, direction.source) = (directionLabel, directionButton.GetComponent<AudioSource>());
        // Needs the growth and direction components, which is why those two are made first
        // although their rows come later on the page.
        var number = numberButton.AddComponent<ProduceNumber>();
        (number.ProduceNumberText, number.source, number.Growth, number.produceGrowthDirection) = (numberLabel, numberButton.GetComponent<AudioSource>(), growth, direction);
        var kindDirection = kindDirectionButton.AddComponent<IndexDirection>();
        (kindDirection.DirectionText, kindDirection.source) = (kindDirectionLabel, kindDirectionButton.GetComponent<AudioSource>());
        var kinds = kindButton.AddComponent<ProduceZombieType>();
        (kinds.ProduceZombieKind, kinds.source, kinds.indexDirection) = (kindLabel, kindButton.GetComponent<AudioSource>(), kindDirection);
        // The choices are template names, kept only if such a template is registered, so a kind
        // that cannot be spawned is never offered. Distinct drops the repeats that arise when
        // several kinds map to one template.
        kinds.ZombieList = [.. ZombieProduceManager.CatalogueOrder.Where(k => k != ZombieType.Tombstone)
            .Select(ZombieCatalogue.TemplateName).Where(Engine.Current.Templates.Contains).Distinct()];
        var line = lineButton.AddComponent<ProduceZombieLine>();
        (line.ProduceLine, line.ClickSource) = (lineLabel, lineButton.GetComponent<AudioSource>());
        // Row leaves its value empty, so the starting line is written here.
        lineLabel.Text = "第 1 行生成";
        var spawn = spawnButton.AddComponent<ProduceZombieButton>();
        (spawn.line, spawn.Type, spawn.number, spawn.source) = (line, kinds, number, spawnButton.GetComponent<AudioSource>());
        // The spawner runs from its start to its stop whatever page is shown and whether the panel is open, so it
        // sits beside the panel's controller, which stays active while the panel hides its pages; its row only clicks it.
        var spawner = new GameObject("TestSpawner");
        spawner.Transform.SetParent(controller.Transform, false);
        // Made last because it takes the mode, time, number, kind and spawn components built
        // above.
        var start = spawner.AddComponent<BegainTest>();
        (start.ShowText, start.source, start.produceMode, start.produceTime, start.Button, start.number, start.Types) =
            (startLabel, startButton.GetComponent<AudioSource>(), mode, time, spawn, number, kinds);
        start.FailedAnnex = LevelTemplates.MowerCut;
        // The start component is not on the button, so the click has to be passed on to it
        // explicitly.
        startButton.GetComponent<Button>()!.AddListener(start.Click);
    }

    /// <summary>
    /// Fills the page with the timer, the clock, the choice of what is recorded, the result button
    /// and the mutation window's button. The level root is passed in so that the window can be
    /// parented to it.
    /// </summary>
    private static void BuildDpsTest(GameObject page, TestDPSSystem dps, GameObject levelRoot)
    {
        var (testButton, _) = Row(page, "DpsStart", "伤害测试", Cell(0, 0, 2, ToolRow));
        var timer = testButton.AddComponent<TestDPSTimer>();
        timer.testDPSSystem = dps;
        timer.source = testButton.GetComponent<AudioSource>();
        var state = new Vector2(Cell(0, 0, 2, ToolRow).Size.X * 0.4f, ToolRow);
        // Each label names what a click will do and not the present state: while a test runs the
        // row offers to stop it, otherwise to start one.
        timer.TrueShow = MenuKit.Text(testButton, "Running", "停止测试", new Vector2(0.78f, 0.5f), state, WidgetFont, new Color(1f, 0.55f, 0.45f)).GameObject;
        timer.FalseShow = MenuKit.Text(testButton, "Stopped", "开始测试", new Vector2(0.78f, 0.5f), state, WidgetFont, new Color(0.5f, 1f, 0.45f)).GameObject;
        var (clockX, clockY, clockSize) = Cell(1, 0, 2, ToolRow);
        var clock = Readout(page, "DpsClock", clockX, clockY, clockSize);
        var shown = clock.GameObject.AddComponent<TimerShow>();
        (shown.testDPSSystem, shown.TimeText) = (dps, clock);
        var (catchButton, catchLabel) = Row(page, "DpsCatch", "记录对象", Cell(0, 1, 2, ToolRow));
        catchButton.AddComponent<TestDPSCatchAttackType>().TimeText = catchLabel;
        var (showButton, _) = Row(page, "DpsShow", "结束并显示结果", Cell(1, 1, 2, ToolRow));
        var result = showButton.AddComponent<ShowDPS>();
        (result.testDPSSystem, result.source) = (dps, showButton.GetComponent<AudioSource>());
        var (mutationButton, _) = Row(page, "MutationInfo", "僵尸异变说明", Cell(0, 2, 2, ToolRow));
        // The window pauses the level: a second click while it, or any other window, is up would stack a copy over it.
        mutationButton.GetComponent<Button>()!.AddListener(() =>
        {
            if (!LevelStaticManager.IsLevelPaused && !LevelStaticManager.IsLevelInReadingPromptDetail)
                Component.Instantiate(MutationWindow, Vector3.Zero, levelRoot.Transform);
        });
    }

    /// <summary>
    /// Fills the template object with the board, three markers and the labels. Drawing order is
    /// split over three values: board 50, dots 60, labels and close button 70, so dots never cover
    /// the totals.
    /// </summary>
    private static void BuildPlot(GameObject go)
    {
        var board = Marker(go, "PlotBoard", PlotBoard);
        Sprite(board, PlotLook, "UI", 50).Size = PlotSize;
        var image = go.AddComponent<TestDPSImage>();
        image.Point = DpsPoint;
        image.SmallPoint = DpsSmallPoint;
        // Markers are empty objects whose positions tell TestDPSImage where the axes start and
        // end. They hang under the board, so moving the board carries them along.
        image.Origin = Marker(board, "Origin", PlotOrigin);
        image.MaxXNumber = Marker(board, "MaxXNumber", PlotRight);
        image.MaxYNumber = Marker(board, "MaxYNumber", PlotTop);
        var canvas = new GameObject("PlotLabels");
        canvas.Transform.SetParent(board.Transform, false);
        // Half of 6.4 less 0.35 puts the labels at 2.85, in the strip above the damage axis, which
        // ends at 2.2. The three labels are 200 wide in 620 pixels and stand about 5 pixels apart.
        canvas.Transform.LocalPosition = new Vector3(0, PlotSize.Y / 2 - 0.35f, 0);
        var e = canvas.AddComponent<UIElement>();
        e.FollowWorld = true;
        e.Size = new Vector2(620, 36);
        e.SortOrder = 70;
        e.RaycastTarget = false;
        image.AttackSumText = MenuKit.Text(canvas, "AttackSum", "", new Vector2(0.17f, 0.5f), new Vector2(200, 32), 22, MenuKit.Ink);
        image.TimeText = MenuKit.Text(canvas, "Time", "", new Vector2(0.5f, 0.5f), new Vector2(200, 32), 22, MenuKit.Ink);
        image.DpsText = MenuKit.Text(canvas, "Dps", "", new Vector2(0.83f, 0.5f), new Vector2(200, 32), 22, MenuKit.Ink);
        var closeAnchor = new GameObject("PlotClose");
        closeAnchor.Transform.SetParent(board.Transform, false);
        closeAnchor.Transform.LocalPosition = new Vector3(PlotSize.X / 2 - 0.8f, -PlotSize.Y / 2 + 0.35f, 0);
        var ce = closeAnchor.AddComponent<UIElement>();
        ce.FollowWorld = true;
        ce.Size = new Vector2(100, 36);
        ce.SortOrder = 70;
        var close = MenuKit.Button(closeAnchor, "PlotCloseButton", "关闭", new Vector2(0.5f, 0.5f), new Vector2(100, 36), "Stone", 20);
        // Given the template's root object and not the button, since the board, the labels and the
        // button all hang below that root.
        close.AddComponent<TestDpsRemove>().Main = go;
    }

    private static GameObject Marker(GameObject plot, string name, Vector3 local)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(plot.Transform, false);
        go.Transform.LocalPosition = local;
        return go;
    }

    /// <summary>
    /// The dots use order 60, between the board and the labels. The variant sets the size alone;
    /// the component is the same for both.
    /// </summary>
    private static void Dot(GameObject go, string variant)
    {
        Sprite(go, DotLook, "UI", 60).Variant = variant;
        go.AddComponent<TestDpsPoint>();
    }

    /// <summary>A white board with the time axis along the bottom and the damage axis up the left, ticked in tenths.</summary>
    private static void DrawPlot(Painter p, in LookState s)
    {
        float w = s.Size.X, h = s.Size.Y;
        // The brown rectangle is painted first and the light one over it, smaller by 0.16 in all,
        // which leaves a border of 0.08 on each side.
        p.RectCentered(0, 0, w, h, new Color(0.3f, 0.22f, 0.12f));
        p.RectCentered(0, 0, w - 0.16f, h - 0.16f, new Color(0.98f, 0.97f, 0.92f));
        var axis = new Color(0.15f, 0.15f, 0.2f);
        // Width and height follow the sprite's size, but the axes come from the fixed plot points.
        // A different board size therefore needs those points changed too.
        var o = new Vector2(PlotOrigin.X, PlotOrigin.Y);
        p.Line(o, new Vector2(PlotRight.X, PlotRight.Y), 0.04f, axis);
        p.Line(o, new Vector2(PlotTop.X, PlotTop.Y), 0.04f, axis);
        // Starts at 1 because tick 0 would lie on the axes. The steps are 8.0 / 10 = 0.8 across
        // and 4.5 / 10 = 0.45 up, so the first ticks are at x = -3.1 and y = -1.85. Each damage
        // tick also gets a faint line across the plot.
        for (int i = 1; i <= 10; i++)
        {
            float x = o.X + (PlotRight.X - o.X) * i / 10f;
            float y = o.Y + (PlotTop.Y - o.Y) * i / 10f;
            p.Line(new Vector2(x, o.Y - 0.1f), new Vector2(x, o.Y + 0.1f), 0.03f, axis);
            p.Line(new Vector2(o.X - 0.1f, y), new Vector2(o.X + 0.1f, y), 0.03f, axis);
            p.Line(new Vector2(o.X, y), new Vector2(PlotRight.X, y), 0.01f, new Color(0.8f, 0.8f, 0.8f));
        }
        p.Text("时间", PlotRight.X - 0.3f, o.Y + 0.3f, 0.3f, axis);
        p.Text("伤害", o.X, PlotTop.Y + 0.3f, 0.3f, axis);
    }

    private static void BuildMutationWindow(GameObject go)
    {
        // Order 85 is above the author panel's 55 and the pause menu's 80.
        var canvas = MenuKit.Canvas("MutationCanvas", 85);
        canvas.Transform.SetParent(go.Transform, false);
        var detail = go.AddComponent<ZombieMutationsDetail>();
        var panel = MenuKit.Panel(canvas, "MutationPanel", new Vector2(0.5f, 0.5f), new Vector2(720, 420)).GameObject;
        MenuKit.Text(panel, "Heading", "僵尸异变", new Vector2(0.5f, 0.09f), new Vector2(600, 44), 32, MenuKit.Ink);
        var text = MenuKit.Text(panel, "MutationText", "点击卡片查看异变说明", new Vector2(0.5f, 0.72f), new Vector2(640, 60), 22, MenuKit.Ink);
        var window = MenuKit.Node(panel, "MutationWindow", new Vector2(0.5f, 0.38f), new Vector2(640, 130));
        var row = MenuKit.Node(window, "MutationRow", new Vector2(0, 0.5f), new Vector2(640, 120));
        // Anchored and pivoted at its left edge, so card positions count from the window's left
        // side and the list can slide the row as one piece.
        row.GetComponent<UIElement>()!.Pivot = new Vector2(0, 0.5f);
        var list = row.AddComponent<ZombieMutationsList>();
        list.Text = text;
        // Cards stand 128 pixels apart, so this scale makes a move of MoveX equal one card. It
        // depends on the same 128 used for the card positions below; change both together. MoveX
        // must not be zero.
        list.PixelsPerUnit = 128 / list.MoveX;
        // Matches the width of the window node, room for exactly five cards at 128 pixels each.
        list.WindowWidth = 640;
        // The range test compares the enum's numeric values, so a kind numbered outside these two
        // ends gets no card even if the catalogue lists it. Distinct keeps a kind that is listed
        // twice from getting two cards.
        var kinds = ZombieProduceManager.CatalogueOrder.Where(k => k is >= ZombieType.NormalZombie and <= ZombieType.GhostCenturion && k != ZombieType.Tombstone).Distinct().ToList();
        for (int i = 0; i < kinds.Count; i++)
        {
            var card = MenuKit.Node(row, "Mutation" + kinds[i], new Vector2(0, 0.5f), new Vector2(120, 110), raycast: true);
            var ce = card.GetComponent<UIElement>()!;
            ce.Pivot = new Vector2(0, 0.5f);
            // A 120-wide card on a step of 128 leaves a gap of 8; the fourth card, for example,
            // starts at 384.
            ce.Position = new Vector2(i * 128, 0);
            card.AddComponent<Image>().LookId = CardLooks.SeedPacket;
            card.AddComponent<Button>();
            var face = MenuKit.Node(card, "Face", new Vector2(0.5f, 0.4f), new Vector2(104, 72)).AddComponent<Image>();
            face.LookId = ZombieFigure.LookOf(kinds[i]);
            face.Variant = ZombieFigure.Bust;
            // Clips the painted figure to the face's frame, so it does not spill over the card and
            // its name.
            face.ClipLook = true;
            MenuKit.Text(card, "Name", Calculation.GetZombieName(kinds[i]), new Vector2(0.5f, 0.85f), new Vector2(112, 20), 16, MenuKit.Ink).ShrinkToFit = true;
            var unit = card.AddComponent<ZombieMutationsUnit>();
            unit.MutationsZombieType = kinds[i];
            unit.Kind = ZombieMutationsKind.One;
        }
        var slider = MenuKit.Node(panel, "MutationSlider", new Vector2(0.5f, 0.57f), new Vector2(600, 18), raycast: true).AddComponent<Slider>();
        list.slider = slider;
        var close = MenuKit.Button(panel, "MutationClose", "关闭", new Vector2(0.5f, 0.9f), new Vector2(180, 50), "Stone", 24);
        close.AddComponent<ZombieMutationsClose>().Detail = detail;
    }

    /// <summary>
    /// Makes a ring of states, one for each page, with a step forward on "Next" and back on "Last".
    /// State names carry the same index as the pages in WriterModeShow, and the triggers must keep
    /// these two names.
    /// </summary>
    private static AnimatorController BuildPagesAnimator(int pages)
    {
        var states = new List<AnimatorState>();
        var transitions = new List<AnimatorTransition>();
        for (int i = 0; i < pages; i++)
        {
            // The event at time 0 calls ExitShiftPage as soon as the state's clip begins. Using
            // nameof means that a rename of the method cannot leave a stale string here.
            states.Add(new AnimatorState("Page" + i, new AnimationClip("Page" + i, 1f) { Events = [new AnimationEvent(0f, nameof(WriterModeShow.ExitShiftPage))] }));
            transitions.Add(new AnimatorTransition("Page" + i, "Page" + ((i + 1) % pages), new AnimatorCondition("Next")));
            // Adding the page count before the remainder keeps the index from going negative: with
            // four pages, page 0 goes back to (0 + 3) % 4 = 3.
            transitions.Add(new AnimatorTransition("Page" + i, "Page" + ((i + pages - 1) % pages), new AnimatorCondition("Last")));
        }
        return new AnimatorController("WriterModePages", "Page0", states, transitions);
    }

    /// <summary>
    /// Returns the sprite so that a caller can go on to set what differs, such as the board's size
    /// or the dot's variant.
    /// </summary>
    private static SpriteRenderer Sprite(GameObject go, string look, string layer, int order)
    {
        var sprite = go.AddComponent<SpriteRenderer>();
        sprite.LookId = look;
        sprite.SortingLayerName = layer;
        sprite.SortingOrder = order;
        return sprite;
    }

    /// <summary>
    /// Delete is shortened to save room in the narrow action buttons; other keys show their enum
    /// name.
    /// </summary>
    private static string KeyName(Key key) => key switch
    {
        Key.Delete => "Del",
        _ => key.ToString(),
    };
}
