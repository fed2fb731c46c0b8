namespace Game;

/// <summary>
/// The health label: up to three two-line readings stacked over the unit's head, the toughness
/// lowest and each armour piece above it, on a dark backing so they read over any lawn.
/// </summary>
public static class HpShowContent
{
    public const string Label = "HpShow";
    public static readonly Vector2 LineSize = new(84, 38);
    /// <summary>Screen pixels from the unit's foot up to the toughness line.</summary>
    public const float HeadHeight = 50;
    public static readonly Color ZombieLine = new(1f, 0.78f, 0.72f);
    public static readonly Color ArmourLine = new(0.72f, 0.85f, 1f);

    public static void Register(Engine engine) => engine.Templates.Register(Label, go =>
    {
        var root = go.AddComponent<UIElement>();
        root.FollowWorld = true;
        root.Size = LineSize;
        root.RaycastTarget = false;
        root.SortOrder = 4;
        var hp = go.AddComponent<HpShow>();
        hp.HpShowText = Line(go, "HpShowText", 0, ZombieLine);
        hp.DefShowText = Line(go, "DefShowText", 1, ArmourLine);
        hp.SecondDefShowText = Line(go, "SecondDefShowText", 2, ArmourLine);
    });

    private static Label Line(GameObject root, string name, int row, Color color)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(root.Transform, false);
        var e = go.AddComponent<UIElement>();
        e.Size = LineSize;
        e.Position = new Vector2(0, -HeadHeight - row * (LineSize.Y + 2));
        e.RaycastTarget = false;
        go.AddComponent<Image>().Color = new Color(0, 0, 0, 0.5f);
        var label = go.AddComponent<Label>();
        label.FontSize = 15;
        label.Color = color;
        return label;
    }
}
