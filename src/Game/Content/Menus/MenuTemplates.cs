/*
 * Describes the objects that appear around a level as templates: a registered name paired with a
 * method that fills an empty GameObject. Register ties the two together, and callers such as the
 * mini-game cards hold only the name. The animator controllers are shared static data, and several
 * carry the control flow themselves: an event on the last moment of a clip calls a component's
 * method by name, so the scene change waits for the animation. The short-lived effects remove
 * themselves by a timed Destroy.
 */
namespace Game;

/// <summary>The templates of the road around a level: the transitions, the trophy and its click probe, the failure menu and the escape menu.</summary>
public static class MenuTemplates
{
    public const string GoToLevel = "GoToLevel";
    public const string SpaceGapsAnnex = "GoToSpaceGapsAnnex";
    public const string MutationTurnOn = "MutationsTurnOnAnnex";
    public const string Trophy = "Trophy";
    public const string TrophyClickJudgment = "TrophyClickJudgment";
    public const string FailedMenu = "FailedMenu";
    public const string EscMenu = "EscMenu";

    /// <summary>How long the transition into a level plays before the lawn shows.</summary>
    public const float GoToLevelTime = 0.6f;

    /// <summary>How long the trophy's clicked animation plays before the menu returns.</summary>
    public const float TrophyClickedTime = 1.2f;

    /// <summary>A click probe only has to meet the trophy on its first contact step.</summary>
    public const float ProbeLifetime = 0.1f;

    /// <summary>
    /// The event sits at 0.6 s, the full length of the clip, so GoTo is called as the animation
    /// ends. GoToLevelTime feeds both numbers; an event later than the clip's end would not be
    /// reached. The Game. prefix is needed because inside this class the plain name GoToLevel is
    /// the string constant, not the component.
    /// </summary>
    public static readonly AnimatorController GoToLevelAnimator = new(
        "GoToLevel", "Enter",
        [new AnimatorState("Enter", new AnimationClip("Enter", GoToLevelTime, Loop: false) { Events = [new AnimationEvent(GoToLevelTime, nameof(Game.GoToLevel.GoTo))] })]);

    /// <summary>
    /// Same pattern as the level transition, but the 0.8 is written twice: change the clip length
    /// and the event time together.
    /// </summary>
    public static readonly AnimatorController RiftAnimator = new(
        "SpaceRift", "Open",
        [new AnimatorState("Open", new AnimationClip("Open", 0.8f, Loop: false) { Events = [new AnimationEvent(0.8f, nameof(GoToSpaceGapsAnnex.GoTo))] })]);

    public static readonly AnimatorController SparkleAnimator = new(
        "MutationSparkle", "Burst", [new AnimatorState("Burst", new AnimationClip("Burst", 0.8f, Loop: false))]);

    /// <summary>
    /// Clicked is entered once IsClick is set and has no transition out. Its way on is the event at
    /// 1.2 s, which calls Return on the Trophy component of the same object.
    /// </summary>
    public static readonly AnimatorController TrophyAnimator = new(
        "Trophy", "Idle",
        [
            new AnimatorState("Idle", new AnimationClip("Idle", 2f)),
            new AnimatorState("Clicked", new AnimationClip("Clicked", TrophyClickedTime, Loop: false) { Events = [new AnimationEvent(TrophyClickedTime, nameof(Game.Trophy.Return))] }),
        ],
        [new AnimatorTransition("Idle", "Clicked", new AnimatorCondition("IsClick"))]);

    /// <summary>
    /// Both transitions read the same parameter with opposite tests, so the button follows it in
    /// both directions. Without the IfNot one, a button that had turned red would stay red after
    /// the parameter was cleared.
    /// </summary>
    public static readonly AnimatorController LevelButtonAnimator = new(
        "LevelButton", "Normal",
        [new AnimatorState("Normal", new AnimationClip("Normal", 1f)), new AnimatorState("RedShine", new AnimationClip("RedShine", 1f))],
        [
            new AnimatorTransition("Normal", "RedShine", new AnimatorCondition("MutationsMode_RedShine")),
            new AnimatorTransition("RedShine", "Normal", new AnimatorCondition("MutationsMode_RedShine", AnimatorConditionMode.IfNot)),
        ]);

    /// <summary>
    /// Hands over the build methods, not finished objects. A new template needs its constant, its
    /// build method and a line here.
    /// </summary>
    public static void Register(TemplateRegistry templates)
    {
        templates.Register(GoToLevel, BuildGoToLevel);
        templates.Register(SpaceGapsAnnex, BuildRift);
        templates.Register(MutationTurnOn, BuildSparkle);
        templates.Register(Trophy, BuildTrophy);
        templates.Register(TrophyClickJudgment, BuildProbe);
        templates.Register(FailedMenu, BuildFailedMenu);
        templates.Register(EscMenu, EscMenuTemplate.Build);
    }

    private static void BuildGoToLevel(GameObject go)
    {
        go.AddComponent<Animator>().Controller = GoToLevelAnimator;
        go.AddComponent<GoToLevel>();
        // Position and pivot are both zero and the size is the reference screen, so the cover
        // spans all of it. As a raycast target it takes the pointer, which keeps the menu
        // underneath from being clicked again during the transition. Its order of 100 is higher
        // than the failure menu's 75.
        var cover = MenuKit.Node(go, "Cover", Vector2.Zero, new Vector2(Camera.ReferenceWidth, Camera.ReferenceHeight), raycast: true);
        var e = cover.GetComponent<UIElement>()!;
        e.Pivot = Vector2.Zero;
        e.SortOrder = 100;
        cover.AddComponent<Image>().Color = new Color(0.05f, 0.08f, 0.04f, 0.85f);
        MenuKit.Text(cover, "Loading", "正在进入关卡……", new Vector2(0.5f, 0.5f), new Vector2(600, 80), 44, MenuKit.Cream);
    }

    private static void BuildRift(GameObject go)
    {
        var look = go.AddComponent<SpriteRenderer>();
        look.LookId = MenuLooks.Rift;
        look.SortingLayerName = "Effect";
        go.AddComponent<Animator>().Controller = RiftAnimator;
        go.AddComponent<GoToSpaceGapsAnnex>();
    }

    private static void BuildSparkle(GameObject go)
    {
        var look = go.AddComponent<SpriteRenderer>();
        look.LookId = MenuLooks.Sparkle;
        look.SortingLayerName = "Effect";
        go.AddComponent<Animator>().Controller = SparkleAnimator;
        // This clip has no event to end it, so the object is removed by time. The 0.8 s equals the
        // length of the Burst clip; a shorter delay would cut the sparkle off.
        Component.Destroy(go, 0.8f);
    }

    private static void BuildTrophy(GameObject go)
    {
        var look = go.AddComponent<SpriteRenderer>();
        look.LookId = MenuLooks.Trophy;
        look.SortingLayerName = "UI";
        look.SortingOrder = 100;
        go.Transform.LocalScale = new Vector3(1.4f, 1.4f, 1);
        go.AddComponent<BoxCollider2D>().Size = new Vector2(1.8f, 2f);
        go.AddComponent<Animator>().Controller = TrophyAnimator;
        var fanfare = MenuKit.Sound(go, MenuSounds.Trophy);
        // The fanfare starts with the trophy itself, so whoever spawns the template needs no
        // separate call for the sound.
        fanfare.PlayOnAwake = true;
        go.AddComponent<Trophy>();

        var hint = new GameObject("Hint");
        hint.Transform.SetParent(go.Transform, false);
        // The offset is in the trophy's own space, which is scaled by 1.4, so the hint hangs 1.35
        // × 1.4 = 1.89 units below the trophy's centre. Changing the trophy's scale moves the hint
        // too.
        hint.Transform.LocalPosition = new Vector3(0, -1.35f, 0);
        var e = hint.AddComponent<UIElement>();
        e.FollowWorld = true;
        e.Size = new Vector2(420, 48);
        // The hint must not catch the pointer, since the click it invites is meant for the trophy.
        e.RaycastTarget = false;
        e.SortOrder = 60;
        hint.AddComponent<Image>().Color = new Color(0, 0, 0, 0.45f);
        MenuKit.Text(hint, "Text", "胜利！点击奖杯继续", new Vector2(0.5f, 0.5f), new Vector2(420, 48), 28, MenuKit.Cream);
    }

    /// <summary>
    /// A small circle of radius 0.1 that exists to touch the trophy's box collider. BuildTrophy
    /// adds no Rigidbody2D, so the probe brings the body of the pair. It is destroyed after
    /// ProbeLifetime whether it met anything or not, so missed clicks leave no probes behind.
    /// </summary>
    private static void BuildProbe(GameObject go)
    {
        go.AddComponent<CircleCollider2D>().Radius = 0.1f;
        go.AddComponent<Rigidbody2D>();
        go.AddComponent<TrophyClickJudgment>();
        Component.Destroy(go, ProbeLifetime);
    }

    private static void BuildFailedMenu(GameObject go)
    {
        // A full-screen dark layer that is also a raycast target, so clicks beside the panel do
        // not reach what lies under it.
        var canvas = MenuKit.Node(go, "Canvas", Vector2.Zero, new Vector2(Camera.ReferenceWidth, Camera.ReferenceHeight), raycast: true);
        var e = canvas.GetComponent<UIElement>()!;
        e.Pivot = Vector2.Zero;
        // Under the pause menu (80), which stands nearer the camera: Escape after a loss opens the whole
        // pause panel in front, not a panel half hidden behind this one with its buttons out of reach.
        e.SortOrder = 75;
        canvas.AddComponent<Image>().Color = new Color(0, 0, 0, 0.55f);
        var panel = MenuKit.Panel(canvas, "Panel", new Vector2(0.5f, 0.5f), new Vector2(680, 340)).GameObject;
        MenuKit.Text(panel, "Heading", "僵尸吃掉了你的脑子！", new Vector2(0.5f, 0.25f), new Vector2(620, 70), 40, new Color(0.6f, 0.08f, 0.05f));
        MenuKit.Text(panel, "Detail", "别灰心，重整旗鼓再来一次吧", new Vector2(0.5f, 0.45f), new Vector2(620, 50), 26, MenuKit.Ink);
        // The retry first, where the eye lands after the words that invite it; the ways out beside it.
        var item = new Vector2(196, 64);
        // Positions are fractions of the parent. On the 680 wide panel the three buttons are
        // centred at 136, 340 and 544, which is 204 apart; at 196 wide they leave gaps of 8. A
        // wider button or a fourth one needs new fractions.
        var retry = MenuKit.Button(panel, "RetryButton", "再试一次", new Vector2(0.2f, 0.75f), item, "Green", 28);
        // The retry button carries two components, while each way out needs one.
        retry.AddComponent<ReplayGame>();
        retry.AddComponent<RetryLevel>();
        MenuKit.Button(panel, "ModeMenuButton", "返回选关", new Vector2(0.5f, 0.75f), item, fontSize: 28).AddComponent<RemoveToModeMenu>();
        MenuKit.Button(panel, "MainMenuButton", "返回主菜单", new Vector2(0.8f, 0.75f), item, "Red", 28).AddComponent<RemoveToMainMenu>();
    }
}
