/*
 * Registers and builds the main menu scene. Build puts the mode buttons and the screen buttons on
 * the base canvas, then makes a second canvas above it that holds the options panel and the
 * highlight frame, so that one SetActive shows or hides both. ModeButton builds the larger
 * two-layer planks and hands their parts to the component that reacts to the pointer. Whether the
 * panel starts open is read from a static flag, which outlives the scene.
 */
namespace Game;

/// <summary>The main menu: the four modes on the left, the other screens on the right, and the slide-out options panel.</summary>
public static class MainMenuScene
{
    public const string Name = "MainMenu";

    public static readonly Color ClosedCaption = new(0.9f, 0.88f, 0.84f, 0.7f);
    public static readonly Vector2 OptionButtonAt = new(0.78f, 0.74f);
    /// <summary>
    /// Centres the panel between the columns. On a canvas 1280 wide the modes end at 320 + 190 =
    /// 510 and the right column starts at about 998 - 130 = 868; the panel, 340 wide around 689,
    /// spans about 519 to 859.
    /// </summary>
    public static readonly Vector2 OptionPanelAt = new(0.538f, 0.5f);
    public static readonly Color OpenFrame = new(1f, 0.9f, 0.35f);

    public static void Register(Engine engine) => engine.Scenes.Register(Name, Build);

    private static void Build()
    {
        var canvas = MenuKit.Screen();
        MenuKit.Title(canvas, "阳光草坪保卫战", 0.11f, 64);
        new GameObject("CameraZoom").AddComponent<ResizeCameraSize>();

        ModeButton<StartAdventure>(canvas, "Adventure", "冒险模式", 0.3f);
        ModeButton<StartMiniGame>(canvas, "MiniGame", "小游戏", 0.44f);
        ModeButton<StartPuzzle>(canvas, "Puzzle", "解谜模式", 0.58f);
        // Survival leads nowhere yet: its plank is washed out and stays so under the pointer.
        ModeButton<StartSurvive>(canvas, "Survive", "生存模式（未开放）", 0.72f, open: false);

        var size = new Vector2(260, 66);
        MenuKit.Button(canvas, "Shop", "商店", new Vector2(0.78f, 0.3f), size, "Gold").AddComponent<GotoShop>();
        MenuKit.Button(canvas, "TechTree", "科技树", new Vector2(0.78f, 0.41f), size, "Green").AddComponent<GoToTechTree>();
        MenuKit.Button(canvas, "Almanac", "图鉴", new Vector2(0.78f, 0.52f), size).AddComponent<TurnToAlmanac>().IsGoToAlmanacMenu = true;
        // The world position given to this button below is a literal that does not follow the
        // anchor, so moving the button means changing both.
        var gaps = MenuKit.Button(canvas, "SpaceGaps", "时空裂隙", new Vector2(0.78f, 0.63f), size, "Night");
        // The rift opens in the world where the button sits on screen.
        gaps.Transform.Position = new Vector3(4.6f, -1.3f, 0);
        gaps.AddComponent<GoToSpaceGaps>().GoToSpaceGapsAnnex = MenuTemplates.SpaceGapsAnnex;
        var optionButton = MenuKit.Button(canvas, "OptionButton", "选项", OptionButtonAt, size, "Stone");

        // The panel opens in the gap between the two columns, beside the button that opened it, which is framed
        // while the panel is out: nothing is hidden behind it, and it reads as that button's drawer.
        var option = MenuKit.Canvas("OptionPanel", 10);
        var panel = MenuKit.Panel(option, "Panel", OptionPanelAt, new Vector2(340, 470)).GameObject;
        MenuKit.Text(panel, "Heading", "选项", new Vector2(0.5f, 0.1f), new Vector2(300, 60), 40, MenuKit.Ink);
        // The frame belongs to the option canvas, not to the button, so it appears and vanishes
        // with the panel. It measures 272 by 78 around a button of 260 by 66, which leaves 6 units
        // on each side.
        Frame(option, OptionButtonAt, size + new Vector2(12, 12), 5, OpenFrame);
        var item = new Vector2(280, 60);
        MenuKit.Button(panel, "Settings", "游戏设置", new Vector2(0.5f, 0.27f), item).AddComponent<GoToOption>();
        MenuKit.Button(panel, "Tips", "游戏提示", new Vector2(0.5f, 0.42f), item).AddComponent<MainMenuGoToPromptMenu>();
        MenuKit.Button(panel, "AboutUs", "关于我们", new Vector2(0.5f, 0.57f), item).AddComponent<AboutUsButtonClickScript>();
        MenuKit.Button(panel, "Exit", "退出游戏", new Vector2(0.5f, 0.72f), item, "Red").AddComponent<ExitGameButtonClick>();
        var close = MenuKit.Button(panel, "Close", "收起", new Vector2(0.5f, 0.87f), item, "Stone");

        // The button that opens the drawer and the one inside it get the same component and the
        // same target. Each uses its own click source, made by MenuKit.Button.
        foreach (var opener in (GameObject[])[optionButton, close])
        {
            var click = opener.AddComponent<OptionButtonClick>();
            click.Option = option;
            click.AudioSource = opener.GetComponent<AudioSource>();
        }
        // Comes last, after the panel is complete, and restores the remembered state instead of
        // always starting closed.
        option.SetActive(LevelStaticManager.IsClickOptionInMainMenu);
    }

    /// <summary>A frame of four bars around a place of the screen, over what is there and taking no click.</summary>
    private static void Frame(GameObject canvas, Vector2 anchor, Vector2 size, float width, Color color)
    {
        var frame = MenuKit.Node(canvas, "OpenFrame", anchor, size);
        // Each pair is a bar's anchor on the frame and its size: top and bottom run the full
        // width, the sides the full height. The bars overlap at the corners, which would show with
        // a translucent colour.
        foreach (var (at, bar) in new[]
        {
            (new Vector2(0.5f, 0), new Vector2(size.X, width)), (new Vector2(0.5f, 1), new Vector2(size.X, width)),
            (new Vector2(0, 0.5f), new Vector2(width, size.Y)), (new Vector2(1, 0.5f), new Vector2(width, size.Y)),
        })
            MenuKit.Node(frame, "Bar", at, bar).AddComponent<Image>().Color = color;
    }

    /// <summary>
    /// Builds a mode plank as a clickable parent with separate normal and glow images under it. T
    /// is the component that receives both images and the hover sound; unlike MenuKit.Button, no
    /// click sound is attached here.
    /// </summary>
    private static void ModeButton<T>(GameObject canvas, string name, string caption, float y, bool open = true) where T : Component, new()
    {
        var size = new Vector2(380, 84);
        var go = MenuKit.Node(canvas, name, new Vector2(0.25f, y), size, raycast: true);
        go.AddComponent<Button>();
        // The empty variant falls through to the default brown in MenuLooks.
        var variant = open ? "" : MenuLooks.Closed;
        var plank = MenuKit.Node(go, "Button", new Vector2(0.5f, 0.5f), size);
        var image = plank.AddComponent<Image>();
        image.LookId = MenuLooks.Plank;
        image.Variant = variant;
        image.LookScale = size.Y / 100f;
        var shadow = MenuKit.Node(go, "Shadow", new Vector2(0.5f, 0.5f), size);
        var glow = shadow.AddComponent<Image>();
        // A closed mode uses the same look and variant for both layers, so swapping or overlaying
        // them changes nothing visible under the pointer.
        glow.LookId = open ? MenuLooks.PlankGlow : MenuLooks.Plank;
        glow.Variant = variant;
        glow.LookScale = size.Y / 100f;
        shadow.SetActive(false);
        // Added after both planks so that the caption draws over whichever is shown.
        MenuKit.Text(go, "Caption", caption, new Vector2(0.5f, 0.5f), size, 38, open ? MenuKit.Cream : ClosedCaption);
        var hover = MenuKit.Sound(go, MenuSounds.Hover);
        // The four components are matched by type because each declares its own Button, Shadow and
        // source. Another T would compile but would be left without these references, so a new
        // mode needs a case here.
        switch (go.AddComponent<T>())
        {
            case StartAdventure a:
                (a.Button, a.Shadow, a.source) = (plank, shadow, hover);
                break;
            case StartMiniGame m:
                (m.Button, m.Shadow, m.source) = (plank, shadow, hover);
                break;
            case StartPuzzle p:
                (p.Button, p.Shadow, p.source) = (plank, shadow, hover);
                break;
            case StartSurvive s:
                (s.Button, s.Shadow, s.source) = (plank, shadow, hover);
                break;
        }
    }
}
