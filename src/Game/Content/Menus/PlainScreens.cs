/*
 * Registers simple screens from a table, one scene per row, all built by the same method from
 * title, note, backdrop and way back. The almanac menu is registered beside them with its own
 * builder, because it offers two buttons instead of a note.
 */
namespace Game;

/// <summary>
/// The screens whose own behaviour comes later: each shows its title and what it will hold, and a way back,
/// so no button leads nowhere.
/// </summary>
public static class PlainScreens
{
    /// <summary>
    /// Back is either MainMenu, which gets the standard return button, or is taken as the name of
    /// the scene to load. An empty backdrop is passed on to MenuKit.Screen as it is.
    /// </summary>
    private static readonly (string Scene, string Title, string Note, string Backdrop, string Back)[] Screens =
    [
        ("AboutUs", "关于我们", "感谢你守护这片草坪。", "", "MainMenu"),
        ("SurviveMenu", "生存模式", "生存模式的关卡正在筹备中。", "Night", "MainMenu"),
        ("SpaceGaps", "时空裂隙", "裂隙的另一端一片寂静……", "Night", "MainMenu"),
    ];

    public static void Register(Engine engine)
    {
        // Each pass of foreach has its own screen variable, so every stored lambda keeps its own
        // row even though it runs later.
        foreach (var screen in Screens)
            engine.Scenes.Register(screen.Scene, () => Build(screen.Title, screen.Note, screen.Backdrop, screen.Back));
        engine.Scenes.Register("AlmanacMenu", BuildAlmanacMenu);
    }

    private static void Build(string title, string note, string backdrop, string back)
    {
        var canvas = MenuKit.Screen(backdrop);
        MenuKit.Title(canvas, title, 0.12f, 60);
        var panel = MenuKit.Panel(canvas, "Panel", new Vector2(0.5f, 0.5f), new Vector2(720, 260)).GameObject;
        MenuKit.Text(panel, "Note", note, new Vector2(0.5f, 0.5f), new Vector2(660, 80), 30, MenuKit.Ink);
        switch (back)
        {
            case "MainMenu":
                MenuKit.ReturnButton(canvas);
                break;
            default:
                MenuKit.BackButton(canvas, "返回小游戏").GetComponent<Button>()!.AddListener(() => SceneManager.LoadScene(back));
                break;
        }
    }

    private static void BuildAlmanacMenu()
    {
        var canvas = MenuKit.Screen();
        MenuKit.Title(canvas, "图鉴", 0.12f, 60);
        MenuKit.ReturnButton(canvas);
        // Both buttons use the same component. The plant button leaves IsTurnToPlantAlmanac at its
        // default, and the zombie button sets it to false.
        MenuKit.Button(canvas, "Plants", "植物图鉴", new Vector2(0.35f, 0.5f), new Vector2(300, 120), "Green", 38).AddComponent<TurnToAlmanac>();
        MenuKit.Button(canvas, "Zombies", "僵尸图鉴", new Vector2(0.65f, 0.5f), new Vector2(300, 120), "Night", 38).AddComponent<TurnToAlmanac>().IsTurnToPlantAlmanac = false;
    }
}
