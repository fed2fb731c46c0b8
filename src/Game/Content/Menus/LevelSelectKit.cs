namespace Game;

/// <summary>The pieces of the level-select screens: the panel, the level cards with their marks, the mutation switch and the author's win-all.</summary>
public static class LevelSelectKit
{
    public static readonly Vector2 CardSize = new(150, 92);

    /// <summary>The screen with its panel object (which carries a saver for the win-all) and the point the transition opens at.</summary>
    public static (GameObject Canvas, GameObject Panel, Transform AnnexPoint) Screen(string title, string backdrop = "")
    {
        var canvas = MenuKit.Screen(backdrop);
        MenuKit.Title(canvas, title, 0.08f);
        MenuKit.ReturnButton(canvas);
        var panel = MenuKit.Node(canvas, "Levels", new Vector2(0.5f, 0.5f), new Vector2(1280, 720));
        panel.AddComponent<SaveData>();
        var point = new GameObject("GoToLevelAnnexPoint");
        return (canvas, panel, point.Transform);
    }

    /// <summary>A level card: the card, its caption, its won mark (hidden until won) and its red shine in mutation mode.</summary>
    public static (GameObject Card, GameObject Mark) Card(GameObject parent, string name, string caption, Vector2 anchor, float fontSize = 30)
    {
        // A dim plate marks the place of a level not open yet; the card covers it once it shows.
        var plate = MenuKit.Node(parent, name + "Locked", anchor, CardSize);
        plate.AddComponent<Image>().Color = new Color(0.1f, 0.15f, 0.08f, 0.6f);
        MenuKit.Text(plate, "Caption", "未解锁", new Vector2(0.5f, 0.5f), CardSize, 20, new Color(1f, 1f, 1f, 0.75f));

        var go = MenuKit.Node(parent, name, anchor, CardSize, raycast: true);
        var image = go.AddComponent<Image>();
        image.LookId = MenuLooks.LevelCard;
        image.LookScale = CardSize.Y / 100f;
        go.AddComponent<Button>().HoverTint = new Color(1.2f, 1.2f, 1.1f);
        go.AddComponent<Animator>().Controller = MenuTemplates.LevelButtonAnimator;
        go.AddComponent<LevelButtonShine>();
        var source = MenuKit.Sound(go, MenuSounds.Click);
        go.GetComponent<Button>()!.AddListener(source.Play);
        MenuKit.Text(go, "Caption", caption, new Vector2(0.5f, 0.45f), CardSize, fontSize, MenuKit.Cream);
        var mark = Icon(go, "WonMark", MenuLooks.WonMark, new Vector2(0.9f, 0.12f), 38);
        mark.SetActive(false);
        return (go, mark);
    }

    public static GameObject Icon(GameObject parent, string name, string look, Vector2 anchor, float size)
    {
        var go = MenuKit.Node(parent, name, anchor, new Vector2(size, size));
        var image = go.AddComponent<Image>();
        image.LookId = look;
        image.LookScale = 1;
        return go;
    }

    public static TurnMutationsMode MutationSwitch(GameObject canvas)
    {
        // The darkest plank: the caption turns red while mutation is on and must still read.
        var go = MenuKit.Button(canvas, "MutationsMode", "异变模式", new Vector2(1, 0), new Vector2(220, 64), "Midnight", 26);
        go.GetComponent<UIElement>()!.Pivot = new Vector2(1, 0);
        go.GetComponent<UIElement>()!.Position = new Vector2(-20, 20);
        var turn = go.AddComponent<TurnMutationsMode>();
        turn.MutationsText = go.Transform.Find("Caption")!.GameObject.GetComponent<Label>();
        turn.StartMutationsModeAudio = MenuKit.Sound(go, MenuSounds.Mutation);
        turn.TurnOnAnnex = MenuTemplates.MutationTurnOn;
        return turn;
    }

    public static WinAllLevel WinAllButton(GameObject canvas)
    {
        var go = MenuKit.Button(canvas, "WinAllLevel", "全部通关", new Vector2(1, 0), new Vector2(200, 64), "Red", 26);
        go.GetComponent<UIElement>()!.Pivot = new Vector2(1, 0);
        go.GetComponent<UIElement>()!.Position = new Vector2(-260, 20);
        return go.AddComponent<WinAllLevel>();
    }
}
