namespace Game;

/// <summary>
/// What a level root carries for the road around the battle: its saver, the pause control with its escape
/// menu and slow-motion notices, the F1 wheel zoom, the help-prompt column and the zombie counter. The lawn
/// scenes call it once.
/// </summary>
public static class LevelMenus
{
    /// <summary>The top slot of the prompt column, in world units; the others follow below it.</summary>
    public static readonly Vector3 PromptColumnTop = new(-9.4f, 2.4f, 0);

    public const float PromptSlotStep = 1.1f;

    /// <summary>
    /// The level's status stands in the house's corner under the lawn's last line, where no zombie walks
    /// and no sun falls, left of the card choice's panel: the slow-motion notice, the zombie counter and,
    /// under them, the coin counter.
    /// </summary>
    public static readonly Vector2 SlowTipScreen = new(66, 623);
    public static readonly Vector2 SlowTipSize = new(124, 30);
    public static readonly Vector2 ZombieNumberScreen = new(66, 657);
    public static readonly Vector2 ZombieNumberSize = new(124, 30);
    public static readonly Color ZombieNumberBacking = new(0f, 0f, 0f, 0.55f);

    /// <summary>The menu button keeps the top-right corner over the street, above the zombies' heads.</summary>
    public static readonly Vector2 MenuButtonAt = new(-12, 6);
    public static readonly Vector2 MenuButtonSize = new(120, 44);

    /// <summary>
    /// The slow-motion notices are solid: a health label of a zombie standing under them (a tall one
    /// of the top line in the preview) goes out of sight instead of showing through their text.
    /// </summary>
    public static readonly Color SlowTipColor = new(0.12f, 0.13f, 0.16f);

    public static void Attach(GameObject levelRoot)
    {
        levelRoot.AddComponent<SaveData>();
        var canvas = MenuKit.Canvas("LevelMenus", 20);
        canvas.Transform.SetParent(levelRoot.Transform, false);

        var menuButton = MenuKit.Button(canvas, "MenuButton", "菜单", new Vector2(1, 0), MenuButtonSize, "Stone", 26);
        menuButton.GetComponent<UIElement>()!.Pivot = new Vector2(1, 0);
        menuButton.GetComponent<UIElement>()!.Position = MenuButtonAt;

        var primaryTip = MenuKit.Node(canvas, "PrimaryTip", Vector2.Zero, SlowTipSize, raycast: true);
        var tip = MenuKit.Node(canvas, "Tip", Vector2.Zero, SlowTipSize, raycast: true);
        foreach (var (notice, text, color) in new[] { (primaryTip, "空格键：慢动作", MenuKit.Cream), (tip, "慢动作中（点击或空格恢复）", new Color(1f, 0.85f, 0.3f)) })
        {
            notice.GetComponent<UIElement>()!.Position = SlowTipScreen;
            notice.AddComponent<Image>().Color = SlowTipColor;
            var label = MenuKit.Text(notice, "Text", text, new Vector2(0.5f, 0.5f), SlowTipSize - new Vector2(8, 0), 16, color);
            label.ShrinkToFit = true;
        }
        tip.SetActive(false);
        var slowTip = tip.AddComponent<TimeSlowFloatTip>();
        primaryTip.AddComponent<TimeSlowFloatTip>();

        var pause = levelRoot.AddComponent<PauseGame>();
        pause.EscMenu = MenuTemplates.EscMenu;
        pause.Tip = tip;
        pause.PrimaryTip = primaryTip;
        pause.timeSlowFloatTip = slowTip;
        menuButton.AddComponent<LevelMainMenu>().pauseGame = pause;
        // F1 hands the wheel to the camera on the lawn as it does in the main menu; the shortcut help says so.
        levelRoot.AddComponent<ResizeCameraSize>();

        var counterPlate = MenuKit.Node(canvas, "ZombieNumberPlate", Vector2.Zero, ZombieNumberSize);
        counterPlate.GetComponent<UIElement>()!.Position = ZombieNumberScreen;
        counterPlate.AddComponent<Image>().Color = ZombieNumberBacking;
        var counter = MenuKit.Node(counterPlate, "ZombieNumber", new Vector2(0.5f, 0.5f), ZombieNumberSize - new Vector2(8, 0));
        var counterLabel = counter.AddComponent<Label>();
        counterLabel.FontSize = 18;
        counterLabel.Color = MenuKit.Cream;
        // A weight sum may have seven digits.
        counterLabel.ShrinkToFit = true;
        counter.AddComponent<ShowZombieNumber>().ZombieNumbersText = counterLabel;

        var column = new GameObject("PromptContainer");
        column.Transform.SetParent(levelRoot.Transform, false);
        column.Transform.Position = PromptColumnTop;
        var container = column.AddComponent<PromptContainer>();
        for (int i = 0; i < 4; i++)
        {
            var slot = new GameObject("PromptPosition" + i);
            slot.Transform.SetParent(levelRoot.Transform, false);
            slot.Transform.Position = PromptColumnTop - new Vector3(0, i * PromptSlotStep, 0);
            container.PromptPositions.Add(slot.AddComponent<PromptPositionUnit>());
        }
        var producer = levelRoot.AddComponent<LevelProducePrompt>();
        producer.promptContainer = container;
        producer.prompts = PromptContent.Icons;
    }
}
