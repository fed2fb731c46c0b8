/*
 * Registers the two almanac scenes and the look of their lawns, then builds each scene in code. A
 * build method calls Frame for the canvas and the stage, puts the pane component on the stage, and
 * gives it a specimen point, lawns and the labels from Texts. Split then turns the text table into
 * two lists of kinds, and each list becomes a Page filled by Tile. Each tile's entry component
 * holds its kind, its template name and the same pane, so that pane is the state the tiles share.
 * DrawBack paints the rim and lawns by the variant set on their renderers.
 */
namespace Game;

/// <summary>
/// The plant and zombie almanacs: a grid of every built kind, split into a day page and a graveyard page that
/// the tab cycles, and a detail pane with a live specimen on its small lawn, its name and its text.
/// </summary>
public static class AlmanacScenes
{
    public const string PlantScene = "PlantAlmanac";
    public const string ZombieScene = "ZombieAlmanac";
    /// <summary>
    /// One look id serves the rim and the lawns; the renderer's Variant tells DrawBack which of
    /// them to paint.
    /// </summary>
    public const string BackLook = "Almanac.Back";

    /// <summary>The specimen's stage, in world units, above the text of the detail pane.</summary>
    public static readonly Vector3 StagePoint = new(4.3f, 1.7f, 0);
    /// <summary>
    /// Outer size, rim included: Back takes 0.24 off each dimension, so a lawn is 7.16 by 2.86 and
    /// the rim shows 0.12 wide on each side.
    /// </summary>
    public static readonly Vector2 StageSize = new(7.4f, 3.1f);
    public const float PlantScale = 1.9f;
    public const float ZombieScale = 1f;

    /// <summary>
    /// Tile divides by this to find a row and Page multiplies by it for the grid's width, so both
    /// follow when it changes.
    /// </summary>
    private const int Columns = 6;
    /// <summary>
    /// Must stay above NameBox and ZombieBustSize: static fields are initialised in textual order,
    /// and those two would read a zero size if this came later.
    /// </summary>
    private static readonly Vector2 TileSize = new(92, 104);

    /// <summary>A tile's name, one line across its top, at a size that reads; a long name is set smaller to fit.</summary>
    private const float NameSize = 16;
    /// <summary>
    /// Works out as 88 by 22, which leaves 2 units free at each side of the 92-wide tile.
    /// </summary>
    private static readonly Vector2 NameBox = new(TileSize.X - 4, 22);

    private static readonly Vector2 PlantPictureAt = new(0.5f, 0.4f);
    private static readonly Vector2 PlantPictureSize = new(56, 56);

    // A zombie tile has no cost at its foot, so its bust fills the packet from under the name down.
    private static readonly Vector2 ZombieBustAt = new(0.5f, 0.6f);
    /// <summary>
    /// Works out as 80 by 76. Centred at 0.6 of the 104-high tile, the bust spans about 24 to 100,
    /// just under the name box, which ends near 23.
    /// </summary>
    private static readonly Vector2 ZombieBustSize = new(TileSize.X - 12, 76);

    /// <summary>
    /// The order matters: Back takes an index into this array, and both build methods pass those
    /// indexes as literal numbers. A new lawn belongs at the end, or the numbers there must change
    /// too. Each Variant string must match a case in DrawBack, except Grass, which is painted by
    /// the default case.
    /// </summary>
    private static readonly (AlmanacBackground Kind, string Variant)[] Backgrounds =
    [
        (AlmanacBackground.Grass, "Grass"),
        (AlmanacBackground.NightGrass, "NightGrass"),
        (AlmanacBackground.Wilt, "Wilt"),
        (AlmanacBackground.WasteLand, "WasteLand"),
        (AlmanacBackground.Pool, "Pool"),
        (AlmanacBackground.NightPool, "NightPool"),
    ];

    public static void Register(Engine engine)
    {
        // The build methods set this look id on their renderers, and it is registered here
        // together with the scenes that use it.
        engine.Looks.Register(BackLook, DrawBack);
        engine.Scenes.Register(PlantScene, BuildPlants);
        engine.Scenes.Register(ZombieScene, BuildZombies);
    }

    /// <summary>Day kinds on the first page, graveyard kinds on the second, each with a template to show.</summary>
    private static List<List<T>> Split<T>(IEnumerable<(T Kind, AlmanacEntry Row, string Template)> kinds, Func<T, bool> skip) where T : struct, Enum
    {
        // The list is made once, so both filters below read the same result without repeating the
        // template lookups. A kind without a registered template gets no tile, since a click on it
        // would have no specimen to show.
        var built = kinds.Where(k => !skip(k.Kind) && Engine.Current.Templates.Contains(k.Template)).ToList();
        // Two lists come back even when one is empty, so the tab gets two pages in this order. The
        // test is for NightGrass alone: a WasteLand or NightPool row counts as a day kind. Table
        // order is kept within each list.
        return
        [
            built.Where(k => k.Row.Background != AlmanacBackground.NightGrass).Select(k => k.Kind).ToList(),
            built.Where(k => k.Row.Background == AlmanacBackground.NightGrass).Select(k => k.Kind).ToList(),
        ];
    }

    private static void BuildPlants()
    {
        var (canvas, stage) = Frame("植物图鉴", "");
        var back = stage.AddComponent<AlmanacPlantBack>();
        // The point sits 0.55 below the stage's centre, and the specimen's scale is set on the
        // point itself.
        back.ShowPlantPoint = Point(stage, PlantScale, -0.55f);
        (back.Grass, back.NightGrass, back.Wilt, back.WasteLand, back.Pool, back.NightPool) =
            (Back(stage, 0), Back(stage, 1), Back(stage, 2), Back(stage, 3), Back(stage, 4), Back(stage, 5));
        var (name, detail) = Texts(canvas);
        back.NameText = name;
        back.DetailText = detail;
        // Added to the detail label's own object, which Texts creates with raycast on, so that
        // clicks on the text can reach it. The pane and this component refer to each other, and
        // both links must be set.
        var pages = detail.GameObject.AddComponent<AlmanacPlantBackDetailShiftPage>();
        pages.almanacPlantBack = back;
        back.almanacPlantBackDetailShiftPage = pages;

        var rows = PlantAlmanacTexts.Details.Select(d => (d.Key, d.Value, CardBankContent.PlantTemplate(d.Key)));
        // These two kinds have rows in the table but no real text, so they are kept off the grid
        // by name.
        var split = Split(rows, k => k is PlantType.None or PlantType.MiniPotatoMine);
        var tab = Tab(canvas);
        for (int p = 0; p < split.Count; p++)
        {
            var page = Page(canvas, p);
            // The order of adding is the tab's page order: index 0 holds the day kinds and index 1
            // the graveyard kinds.
            tab.Pages.Add(page);
            for (int i = 0; i < split[p].Count; i++)
            {
                var kind = split[p][i];
                var (tile, picture) = Tile(page, i, "Plant" + kind, PlantAlmanacTexts.Details[kind].Name, PlantPictureAt, PlantPictureSize);
                var look = CardBankContent.PlantLook(kind);
                // A plant with no registered look of its own still gets a picture, the sprout.
                picture.LookId = Engine.Current.Looks.Contains(look) ? look : CardLooks.Sprout;
                picture.LookScale = 1.2f;
                var entry = tile.AddComponent<PlantAlmanac>();
                entry.PlantAlmanacType = kind;
                entry.ShowPlant = CardBankContent.PlantTemplate(kind);
                entry.almanacPlantBack = back;
                // Read after Tile has called MenuKit.Sound on the same object; the entry keeps the
                // reference for its own use.
                entry.audioSource = tile.GetComponent<AudioSource>();
                // Created with an empty caption; the label is handed to the entry, which holds the
                // kind whose cost belongs there.
                var cost = MenuKit.Text(tile, "Cost", "", new Vector2(0.5f, 0.9f), new Vector2(80, 20), 16, MenuKit.Ink);
                entry.NeedSunPointText = cost;
            }
        }
    }

    private static void BuildZombies()
    {
        var (canvas, stage) = Frame("僵尸图鉴", "Night");
        var back = stage.AddComponent<AlmanacZombieBack>();
        // The zombie pane takes five lawns. Index 2, Wilt, is passed over below, so the numbers
        // run 0, 1, 3, 4, 5.
        back.ShowZombiePoint = Point(stage, ZombieScale, -0.2f);
        (back.Grass, back.NightGrass, back.WasteLand, back.Pool, back.NightPool) =
            (Back(stage, 0), Back(stage, 1), Back(stage, 3), Back(stage, 4), Back(stage, 5));
        var (name, detail) = Texts(canvas);
        back.NameText = name;
        back.DetailText = detail;
        var pages = detail.GameObject.AddComponent<AlmanacZombieBackDetailShiftPage>();
        pages.almanacZombieBack = back;
        back.almanacZombieBackDetailShiftPage = pages;

        var rows = ZombieAlmanacTexts.Details.Select(d => (d.Key, d.Value, ZombieCatalogue.TemplateName(d.Key)));
        // Only None is skipped by name here; any other row is dropped only if its template is not
        // registered.
        var split = Split(rows, k => k == ZombieType.None);
        var tab = Tab(canvas);
        for (int p = 0; p < split.Count; p++)
        {
            var page = Page(canvas, p);
            tab.Pages.Add(page);
            for (int i = 0; i < split[p].Count; i++)
            {
                var kind = split[p][i];
                var (tile, picture) = Tile(page, i, "Zombie" + kind, ZombieAlmanacTexts.Details[kind].Name, ZombieBustAt, ZombieBustSize);
                picture.LookId = ZombieFigure.LookOf(kind);
                picture.Variant = ZombieFigure.Bust;
                // The bust is a variant of the full figure's look, so the picture is clipped to
                // keep the drawing within its box on the tile.
                picture.ClipLook = true;
                var entry = tile.AddComponent<ZombieAlmanac>();
                entry.ZombieAlmanacType = kind;
                entry.ShowZombie = ZombieCatalogue.TemplateName(kind);
                entry.almanacZombieBack = back;
                entry.audioSource = tile.GetComponent<AudioSource>();
            }
        }
    }

    /// <summary>The screen, its title, the way back to the almanac's menu, and the specimen's stage.</summary>
    private static (GameObject Canvas, GameObject Stage) Frame(string title, string backdrop)
    {
        var canvas = MenuKit.Screen(backdrop);
        MenuKit.Title(canvas, title, 0.07f, 50);
        MenuKit.BackButton(canvas, "返回图鉴").AddComponent<AlmanacRemove>();
        // The stage is a world object beside the canvas, not a node in it, because the specimen
        // and lawns are placed in world units.
        var stage = new GameObject("AlmanacBack");
        stage.Transform.Position = StagePoint;
        var rim = stage.AddComponent<SpriteRenderer>();
        rim.LookId = BackLook;
        rim.Variant = "Rim";
        rim.Size = StageSize;
        rim.SortingLayerName = "Background";
        // One below the lawns, which use order 2 in the same layer; with equal or swapped orders
        // the rim could cover them.
        rim.SortingOrder = 1;
        return (canvas, stage);
    }

    /// <summary>Where the specimen stands on the stage, and how large it is drawn.</summary>
    private static Transform Point(GameObject stage, float scale, float y)
    {
        var point = new GameObject("ShowPoint");
        // Parented before the local values are set, so that the offset and scale below are
        // relative to the stage.
        point.Transform.SetParent(stage.Transform, false);
        point.Transform.LocalPosition = new Vector3(0, y, 0);
        point.Transform.LocalScale = new Vector3(scale, scale, 1);
        return point.Transform;
    }

    private static GameObject Back(GameObject stage, int index)
    {
        var go = new GameObject(Backgrounds[index].Variant);
        go.Transform.SetParent(stage.Transform, false);
        var look = go.AddComponent<SpriteRenderer>();
        look.LookId = BackLook;
        look.Variant = Backgrounds[index].Variant;
        look.Size = StageSize - new Vector2(0.24f, 0.24f);
        look.SortingLayerName = "Background";
        look.SortingOrder = 2;
        return go;
    }

    /// <summary>The name and the detail text under the stage; a click on the text turns its pages.</summary>
    private static (Label Name, Label Detail) Texts(GameObject canvas)
    {
        var panel = MenuKit.Panel(canvas, "DetailPanel", new Vector2(0.74f, 0.735f), new Vector2(560, 340)).GameObject;
        var name = MenuKit.Text(panel, "Name", "", new Vector2(0.5f, 0.09f), new Vector2(520, 44), 32, new Color(0.45f, 0.2f, 0.05f));
        // The raycast flag makes this node a click target; without it the page-turning component
        // added to it later would get no clicks.
        var detailObject = MenuKit.Node(panel, "DetailText", new Vector2(0.5f, 0.57f), new Vector2(520, 270), raycast: true);
        var detail = detailObject.AddComponent<Label>();
        detail.FontSize = 20;
        detail.Color = MenuKit.Ink;
        detail.Alignment = TextAlign.Left;
        detail.Wrap = true;
        MenuKit.Text(canvas, "Hint", "点击植物或僵尸查看详情，点击介绍翻页", new Vector2(0.74f, 0.985f), new Vector2(560, 24), 16, MenuKit.Cream);
        return (name, detail);
    }

    private static ShiftAlmanacPage Tab(GameObject canvas)
    {
        // Under the grid's fifth row, clear of its tiles.
        var button = MenuKit.Button(canvas, "AlmanacPageTab", "", new Vector2(0.25f, 0.955f), new Vector2(240, 48), "Stone", 24);
        var tab = button.AddComponent<ShiftAlmanacPage>();
        // SunPointText receives the button's caption label here. If the button has no child named
        // Caption, the field is set to null.
        tab.SunPointText = button.Transform.Find("Caption")?.GameObject.GetComponent<Label>();
        return tab;
    }

    private static GameObject Page(GameObject canvas, int index)
    {
        // The width is 6 columns of 98, or 588. The height of 560 holds five rows of 112, so a
        // page has room for 30 tiles; a 31st would start below it.
        return MenuKit.Node(canvas, "AlmanacPage" + index, new Vector2(0.25f, 0.52f), new Vector2(Columns * (TileSize.X + 6), 560));
    }

    /// <summary>A tile of the grid: a packet with its picture and, over it, its name.</summary>
    private static (GameObject Tile, Image Picture) Tile(GameObject page, int index, string name, string caption, Vector2 pictureAt, Vector2 pictureSize)
    {
        // Index 8, for example, gives row 1 and column 2, so the tile is placed at (196, 112).
        int row = index / Columns, column = index % Columns;
        var tile = MenuKit.Node(page, name, new Vector2(0, 0), TileSize, raycast: true);
        var e = tile.GetComponent<UIElement>()!;
        // With a zero pivot, Position is the tile's corner and not its centre, which is what the
        // row and column sums below assume.
        e.Pivot = Vector2.Zero;
        e.Position = new Vector2(column * (TileSize.X + 6), row * (TileSize.Y + 8));
        var packet = tile.AddComponent<Image>();
        packet.LookId = CardLooks.SeedPacket;
        var button = tile.AddComponent<Button>();
        button.HoverTint = new Color(1.15f, 1.15f, 1.05f);
        MenuKit.Sound(tile, MenuSounds.Click);
        var picture = MenuKit.Node(tile, "Picture", pictureAt, pictureSize).AddComponent<Image>();
        MenuKit.Text(tile, "Name", caption, new Vector2(0.5f, 0.12f), NameBox, NameSize, MenuKit.Ink).ShrinkToFit = true;
        return (tile, picture);
    }

    private static void DrawBack(Painter p, in LookState s)
    {
        // The drawing is centred on the origin, so the shapes run from minus half to plus half of
        // the size.
        float w = s.Size.X, h = s.Size.Y;
        switch (s.Variant)
        {
            case "Rim":
                p.RectCentered(0, 0, w, h, new Color(0.36f, 0.22f, 0.1f));
                return;
            case "NightGrass":
                Stripes(p, w, h, new Color(0.17f, 0.3f, 0.28f), new Color(0.2f, 0.35f, 0.32f));
                return;
            case "Wilt":
                Stripes(p, w, h, new Color(0.6f, 0.58f, 0.3f), new Color(0.66f, 0.62f, 0.34f));
                return;
            case "WasteLand":
                Stripes(p, w, h, new Color(0.7f, 0.56f, 0.36f), new Color(0.76f, 0.62f, 0.4f));
                return;
            case "Pool":
                Stripes(p, w, h, new Color(0.3f, 0.55f, 0.85f), new Color(0.36f, 0.62f, 0.9f));
                return;
            case "NightPool":
                Stripes(p, w, h, new Color(0.12f, 0.2f, 0.4f), new Color(0.15f, 0.25f, 0.46f));
                return;
            // Takes Grass, and also any variant without a case above, so a misspelt name shows as
            // day grass and raises no error.
            default:
                Stripes(p, w, h, new Color(0.42f, 0.7f, 0.28f), new Color(0.48f, 0.76f, 0.32f));
                return;
        }
    }

    private static void Stripes(Painter p, float w, float h, Color a, Color b)
    {
        // The bands split the width evenly and alternate from colour a. For w = 6 they start at
        // -3, -2, -1, 0, 1 and 2, each 1 wide and the full height.
        const int Bands = 6;
        for (int i = 0; i < Bands; i++)
            p.Rect(-w / 2 + i * w / Bands, -h / 2, w / Bands, h, i % 2 == 0 ? a : b);
    }
}
