namespace Game;

/// <summary>
/// The customisable I-Zombie level's buttons, in a column right of the lawn: in the design phase the
/// red line, the start sun, the win condition, save, start and reset; in the play phase the way back.
/// Each button removes itself in the phases and levels it does not belong to.
/// </summary>
public static class IZDesignContent
{
    private const float ColumnX = 1160;
    private const float FirstY = 170;
    private const float Step = 62;
    private static readonly Vector2 ButtonSize = new(200, 54);

    public static void Attach(GameObject levelRoot, IZRedLine redLine)
    {
        var canvas = MenuKit.Canvas("IZDesign", 15);
        canvas.Transform.SetParent(levelRoot.Transform, false);

        var red = Button(canvas, "IZRedLineSet", "红线位置", 0);
        var redSet = red.AddComponent<IAmZombie_CustomizeLevel_RedLineSet>();
        redSet.iZRedLine = redLine;
        red.GetComponent<Button>()!.AddListener(redSet.Click);

        var win = Button(canvas, "IZWinCondition", "", 1);
        var condition = win.AddComponent<SetWinCondition>();
        condition.txt = win.GetComponentInChildren<Label>();
        condition.txt!.FontSize = 18;
        win.GetComponent<Button>()!.AddListener(condition.Click);

        var sunCell = MenuKit.Node(canvas, "IZSunSet", At(2), ButtonSize);
        var caption = MenuKit.Text(sunCell, "Caption", "", new Vector2(0.5f, 0.3f), new Vector2(ButtonSize.X + 20, 24), 18, MenuKit.Cream);
        var bar = MenuKit.Node(sunCell, "Slider", new Vector2(0.5f, 0.8f), new Vector2(ButtonSize.X - 10, 16), raycast: true);
        var sun = sunCell.AddComponent<IAmZombie_CustomizeLevel_SunSet>();
        sun.slider = bar.AddComponent<Slider>();
        sun.txt = caption;

        var save = Button(canvas, "IZSaveLayout", "保存布局", 3);
        save.AddComponent<SaveData>();
        var setting = save.AddComponent<IAmZombie_CustomizeLevel_Setting>();
        setting.SucceedSaveAnnex = CustomizeLevelSettingsScene.SavedMark;
        save.GetComponent<Button>()!.AddListener(setting.SaveIZSetting);

        var start = Button(canvas, "IZStart", "开始进攻", 4, "Green");
        start.AddComponent<SaveData>();
        var starter = start.AddComponent<IAmZombie_CustomizeLevel_Start>();
        start.GetComponent<Button>()!.AddListener(starter.Click);

        var reset = Button(canvas, "IZReset", "清空布局", 5);
        reset.AddComponent<SaveData>();
        var resetter = reset.AddComponent<IAmZombie_CustomizeLevel_Reset>();
        reset.GetComponent<Button>()!.AddListener(resetter.Click);

        var back = Button(canvas, "IZBackToDesign", "返回布置", 0);
        var backer = back.AddComponent<ReSetIAmZombie_CustomizeLevel_Setting>();
        back.GetComponent<Button>()!.AddListener(backer.Click);
    }

    private static Vector2 At(int row) => new(ColumnX / Camera.ReferenceWidth, (FirstY + Step * row) / Camera.ReferenceHeight);

    private static GameObject Button(GameObject canvas, string name, string caption, int row, string style = "Stone") =>
        MenuKit.Button(canvas, name, caption, At(row), ButtonSize, style, 22);
}
