namespace Game;

/// <summary>The title screen: the game's name, a turning sun and a button that leads on.</summary>
public static class TitleScene
{
    public const string Name = "Title";

    public static readonly AnimatorController SunAnimator = new(
        "TitleSun",
        "Shine",
        [new AnimatorState("Shine", new AnimationClip("Shine", 1f) { Events = [new AnimationEvent(0.5f, nameof(TitleSun.Pulse))] })]);

    public static void Register(Engine engine) => engine.Scenes.Register(Name, Build);

    private static void Build()
    {
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" };
        camera.AddComponent<Camera>().BackgroundColor = new Color(0.5f, 0.78f, 1f);

        var sky = new GameObject("Sky");
        var skyLook = sky.AddComponent<SpriteRenderer>();
        skyLook.LookId = "TitleSky";
        skyLook.Size = new Vector2(17.8f, 10f);
        skyLook.SortingLayerName = "Background";

        var sun = new GameObject("Sun");
        sun.Transform.Position = new Vector3(5.5f, 2.8f, 0);
        sun.Transform.LocalScale = new Vector3(1.6f, 1.6f, 1);
        sun.AddComponent<SpriteRenderer>().LookId = "Sun";
        sun.AddComponent<Animator>().Controller = SunAnimator;
        sun.AddComponent<TitleSun>();

        var canvas = new GameObject("Canvas");
        var root = canvas.AddComponent<UIElement>();
        root.Anchor = Vector2.Zero;
        root.Pivot = Vector2.Zero;
        root.Size = new Vector2(Camera.ReferenceWidth, Camera.ReferenceHeight);
        root.RaycastTarget = false;

        var title = UI(canvas, "Title", new Vector2(0.5f, 0.28f), new Vector2(900, 110));
        var titleLabel = title.AddComponent<Label>();
        titleLabel.Text = "阳光草坪保卫战";
        titleLabel.FontSize = 84;
        titleLabel.Color = new Color(1f, 0.97f, 0.8f);

        var button = UI(canvas, "StartButton", new Vector2(0.5f, 0.68f), new Vector2(320, 84));
        button.AddComponent<Image>().Color = new Color(0.35f, 0.6f, 0.2f);
        button.AddComponent<Button>();
        var source = button.AddComponent<AudioSource>();
        source.Clip = Engine.Current.Sounds.Get(CommonSounds.ButtonClick);
        button.AddComponent<TitleStartButton>();

        var caption = UI(button, "Caption", new Vector2(0.5f, 0.5f), new Vector2(320, 84));
        caption.AddComponent<Label>().Text = "点击开始";
        caption.GetComponent<UIElement>()!.RaycastTarget = false;
        caption.GetComponent<Label>()!.FontSize = 44;
    }

    private static GameObject UI(GameObject parent, string name, Vector2 anchor, Vector2 size)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent.Transform, false);
        var e = go.AddComponent<UIElement>();
        e.Anchor = anchor;
        e.Size = size;
        return go;
    }
}
