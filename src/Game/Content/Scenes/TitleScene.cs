/*
 * Registers a scene whose objects are built entirely in code. Register only hands Build to the
 * engine's scene registry under Name; Build then makes the canvas, the sun, the texts and the
 * StartGame object. The sun's looping work is split between the shared SunAnimator and a TitleSun
 * on the same object, whose Pulse the clip's event names.
 */
namespace Game;

/// <summary>The title screen: the game's name over a turning sun; any click lets the main menu in once it is loaded.</summary>
public static class TitleScene
{
    public const string Name = "Title";

    /// <summary>
    /// The event finds its method by name, so nameof turns a rename of Pulse into a compile-time
    /// matter instead of a stale string.
    /// </summary>
    public static readonly AnimatorController SunAnimator = new(
        "TitleSun",
        "Shine",
        [new AnimatorState("Shine", new AnimationClip("Shine", 1f) { Events = [new AnimationEvent(0.5f, nameof(TitleSun.Pulse))] })]);

    public static void Register(Engine engine) => engine.Scenes.Register(Name, Build);

    private static void Build()
    {
        SaveRoot.Ensure();
        var canvas = MenuKit.Screen(MenuLooks.SunlessBackdrop);

        var sun = new GameObject("Sun");
        sun.Transform.Position = new Vector3(5.5f, 2.8f, 0);
        sun.Transform.LocalScale = new Vector3(1.6f, 1.6f, 1);
        var sunLook = sun.AddComponent<SpriteRenderer>();
        sunLook.LookId = "Sun";
        sunLook.SortingLayerName = "Default";
        sun.AddComponent<Animator>().Controller = SunAnimator;
        sun.AddComponent<TitleSun>();

        MenuKit.Title(canvas, "阳光草坪保卫战", 0.28f, 84);
        MenuKit.Text(canvas, "Subtitle", "守护草坪，抵御僵尸", new Vector2(0.5f, 0.4f), new Vector2(600, 50), 32, MenuKit.Cream);

        var start = new GameObject("StartGame");
        MenuKit.Sound(start, MenuSounds.Click);
        start.AddComponent<StartGame>();

        var button = MenuKit.Button(canvas, "StartButton", "点击开始", new Vector2(0.5f, 0.68f), new Vector2(320, 84), "Green", 44);
        // Leaves the button without listeners, so it acts as a visual prompt. The ! asserts that
        // the Button component exists; without it this line throws.
        button.GetComponent<Button>()!.RemoveAllListeners();
        MenuKit.Text(canvas, "Hint", "按下任意鼠标键进入主菜单", new Vector2(0.5f, 0.8f), new Vector2(600, 40), 24, MenuKit.Cream);
    }
}
