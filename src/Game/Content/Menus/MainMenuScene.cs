namespace Game;

/// <summary>The main menu: the four modes on the left, the other screens on the right, and the slide-out options panel.</summary>
public static class MainMenuScene
{
    public const string Name = "MainMenu";

    public static void Register(Engine engine) => engine.Scenes.Register(Name, Build);

    private static void Build()
    {
        var canvas = MenuKit.Screen();
        MenuKit.Title(canvas, "阳光草坪保卫战", 0.11f, 64);
        new GameObject("CameraZoom").AddComponent<ResizeCameraSize>();

        ModeButton<StartAdventure>(canvas, "Adventure", "冒险模式", 0.3f);
        ModeButton<StartMiniGame>(canvas, "MiniGame", "小游戏", 0.44f);
        ModeButton<StartPuzzle>(canvas, "Puzzle", "解谜模式", 0.58f);
        ModeButton<StartSurvive>(canvas, "Survive", "生存模式（未开放）", 0.72f);

        var size = new Vector2(260, 66);
        MenuKit.Button(canvas, "Shop", "商店", new Vector2(0.78f, 0.3f), size, "Gold").AddComponent<GotoShop>();
        MenuKit.Button(canvas, "TechTree", "科技树", new Vector2(0.78f, 0.41f), size, "Green").AddComponent<GoToTechTree>();
        MenuKit.Button(canvas, "Almanac", "图鉴", new Vector2(0.78f, 0.52f), size).AddComponent<TurnToAlmanac>().IsGoToAlmanacMenu = true;
        var gaps = MenuKit.Button(canvas, "SpaceGaps", "时空裂隙", new Vector2(0.78f, 0.63f), size, "Night");
        // The rift opens in the world where the button sits on screen.
        gaps.Transform.Position = new Vector3(4.6f, -1.3f, 0);
        gaps.AddComponent<GoToSpaceGaps>().GoToSpaceGapsAnnex = MenuTemplates.SpaceGapsAnnex;
        var optionButton = MenuKit.Button(canvas, "OptionButton", "选项", new Vector2(0.78f, 0.74f), size, "Stone");

        var option = MenuKit.Canvas("OptionPanel", 10);
        var panel = MenuKit.Panel(option, "Panel", new Vector2(0.5f, 0.5f), new Vector2(460, 470)).GameObject;
        MenuKit.Text(panel, "Heading", "选项", new Vector2(0.5f, 0.1f), new Vector2(400, 60), 40, MenuKit.Ink);
        var item = new Vector2(300, 60);
        MenuKit.Button(panel, "Settings", "游戏设置", new Vector2(0.5f, 0.27f), item).AddComponent<GoToOption>();
        MenuKit.Button(panel, "Tips", "游戏提示", new Vector2(0.5f, 0.42f), item).AddComponent<MainMenuGoToPromptMenu>();
        MenuKit.Button(panel, "AboutUs", "关于我们", new Vector2(0.5f, 0.57f), item).AddComponent<AboutUsButtonClickScript>();
        MenuKit.Button(panel, "Exit", "退出游戏", new Vector2(0.5f, 0.72f), item, "Red").AddComponent<ExitGameButtonClick>();
        var close = MenuKit.Button(panel, "Close", "收起", new Vector2(0.5f, 0.87f), item, "Stone");

        foreach (var opener in (GameObject[])[optionButton, close])
        {
            var click = opener.AddComponent<OptionButtonClick>();
            click.Option = option;
            click.AudioSource = opener.GetComponent<AudioSource>();
        }
        option.SetActive(LevelStaticManager.IsClickOptionInMainMenu);
    }

    private static void ModeButton<T>(GameObject canvas, string name, string caption, float y) where T : Component, new()
    {
        var size = new Vector2(380, 84);
        var go = MenuKit.Node(canvas, name, new Vector2(0.25f, y), size, raycast: true);
        go.AddComponent<Button>();
        var plank = MenuKit.Node(go, "Button", new Vector2(0.5f, 0.5f), size);
        var image = plank.AddComponent<Image>();
        image.LookId = MenuLooks.Plank;
        image.LookScale = size.Y / 100f;
        var shadow = MenuKit.Node(go, "Shadow", new Vector2(0.5f, 0.5f), size);
        var glow = shadow.AddComponent<Image>();
        glow.LookId = MenuLooks.PlankGlow;
        glow.LookScale = size.Y / 100f;
        shadow.SetActive(false);
        MenuKit.Text(go, "Caption", caption, new Vector2(0.5f, 0.5f), size, 38, MenuKit.Cream);
        var hover = MenuKit.Sound(go, MenuSounds.Hover);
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
