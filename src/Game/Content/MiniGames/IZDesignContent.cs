namespace Game;

/// <summary>
/// The customisable I-Zombie level's buttons. In the design phase one settings button sits right of
/// the lawn and opens a panel in the middle of the screen with the red line, the start sun, the win
/// condition, save, start, reset and close; in the play phase the way back sits where the settings
/// button was. Each button removes itself in the phases and levels it does not belong to.
/// </summary>
public static class IZDesignContent
{
    public const string SettingMenu = "IZSettingMenu";

    private const float ColumnX = 1160;
    // Between two of the street's lane dashes, so none shows at the button's edge.
    private const float FirstY = 243;
    private static readonly Vector2 ButtonSize = new(200, 54);

    private const float PlateTop = 100;
    private const float TitleY = 140;
    private const float FirstRowY = 200;
    private const float RowStep = 60;
    private static readonly Vector2 PanelSize = new(380, 510);
    private static readonly Vector2 RowSize = new(260, 50);

    public static void Register(Engine engine) => engine.Templates.Register(SettingMenu, BuildPanel);

    public static void Attach(GameObject levelRoot)
    {
        var canvas = MenuKit.Canvas("IZDesign", 15);
        canvas.Transform.SetParent(levelRoot.Transform, false);

        var menu = Button(canvas, "IZMenu", "关卡设置");
        var opener = menu.AddComponent<IAmZombie_CustomizeLevel_MenuButton>();
        opener.iZSettingMenu = SettingMenu;
        menu.GetComponent<Button>()!.AddListener(opener.Click);

        var back = Button(canvas, "IZBackToDesign", "返回布置");
        var backer = back.AddComponent<ReSetIAmZombie_CustomizeLevel_Setting>();
        back.GetComponent<Button>()!.AddListener(backer.Click);
    }

    private static GameObject Button(GameObject canvas, string name, string caption) =>
        MenuKit.Button(canvas, name, caption, new Vector2(ColumnX / Camera.ReferenceWidth, FirstY / Camera.ReferenceHeight), ButtonSize, "Stone", 22);

    /// <summary>The settings panel: an opaque plate over the lawn, so nothing of the lawn shows through its rows.</summary>
    private static void BuildPanel(GameObject go)
    {
        go.AddComponent<IZSettingMenu>();
        var root = go.AddComponent<UIElement>();
        root.Anchor = Vector2.Zero;
        root.Pivot = Vector2.Zero;
        root.Size = new Vector2(Camera.ReferenceWidth, Camera.ReferenceHeight);
        root.RaycastTarget = false;
        // Above the card choice, which covers the middle of the lawn before the design starts.
        root.SortOrder = 30;
        MenuKit.Panel(go, "Plate", Anchor(PlateTop + PanelSize.Y / 2), PanelSize);
        MenuKit.Text(go, "Title", "关卡设置", Anchor(TitleY), new Vector2(PanelSize.X - 40, 40), 30, MenuKit.Ink);

        var red = Row(go, "IZRedLineSet", "红线位置", 0);
        var redSet = red.AddComponent<IAmZombie_CustomizeLevel_RedLineSet>();
        redSet.iZRedLine = LevelStaticManager.NowLevel?.GetComponentInChildren<IZRedLine>(true);
        red.GetComponent<Button>()!.AddListener(redSet.Click);

        var win = Row(go, "IZWinCondition", "", 1);
        var condition = win.AddComponent<SetWinCondition>();
        condition.txt = win.GetComponentInChildren<Label>();
        condition.txt!.FontSize = 18;
        win.GetComponent<Button>()!.AddListener(condition.Click);

        var sunCell = MenuKit.Node(go, "IZSunSet", RowAnchor(2), RowSize);
        var caption = MenuKit.Text(sunCell, "Caption", "", new Vector2(0.5f, 0.25f), new Vector2(RowSize.X + 20, 24), 20, MenuKit.Ink);
        var bar = MenuKit.Node(sunCell, "Slider", new Vector2(0.5f, 0.8f), new Vector2(RowSize.X - 10, 16), raycast: true);
        var sun = sunCell.AddComponent<IAmZombie_CustomizeLevel_SunSet>();
        sun.slider = bar.AddComponent<Slider>();
        sun.txt = caption;
        // A click on the caption puts the start sun back to nothing, as the settings page's sliders reset.
        caption.GetComponent<UIElement>()!.RaycastTarget = true;
        var resetSun = caption.GameObject.AddComponent<Button>();
        resetSun.AddListener(MenuKit.Sound(caption.GameObject, MenuSounds.Click).Play);
        resetSun.AddListener(sun.ResetValue);

        var save = Row(go, "IZSaveLayout", "保存布局", 3);
        save.AddComponent<SaveData>();
        var setting = save.AddComponent<IAmZombie_CustomizeLevel_Setting>();
        setting.SucceedSaveAnnex = CustomizeLevelSettingsScene.PanelSavedMark;
        save.GetComponent<Button>()!.AddListener(setting.SaveIZSetting);

        var start = Row(go, "IZStart", "开始进攻", 4, "Green");
        start.AddComponent<SaveData>();
        var starter = start.AddComponent<IAmZombie_CustomizeLevel_Start>();
        start.GetComponent<Button>()!.AddListener(starter.Click);

        var reset = Row(go, "IZReset", "清空布局", 5);
        reset.AddComponent<SaveData>();
        var resetter = reset.AddComponent<IAmZombie_CustomizeLevel_Reset>();
        reset.GetComponent<Button>()!.AddListener(resetter.Click);

        var close = Row(go, "IZMenuClose", "关闭", 6);
        var remover = close.AddComponent<IZSettingMenuRemove>();
        remover.Main = go;
        close.GetComponent<Button>()!.AddListener(remover.Click);
    }

    private static Vector2 Anchor(float y) => new(0.5f, y / Camera.ReferenceHeight);

    private static Vector2 RowAnchor(int row) => Anchor(FirstRowY + RowStep * row);

    private static GameObject Row(GameObject panel, string name, string caption, int row, string style = "Stone") =>
        MenuKit.Button(panel, name, caption, RowAnchor(row), RowSize, style, 22);
}
