namespace Game;

/// <summary>
/// The health label: small two-line readings on a dark backing, the toughness low in the unit's own
/// cell (over a plant's stem, a zombie's legs) and each armour piece stacked above it, narrower than a
/// cell so two neighbours' labels stay apart. The label stands in the world, over the units and their
/// effects but under the held plant, the trophy, the banners and every screen control.
/// </summary>
public static class HpShowContent
{
    public const string Label = "HpShow";
    public static readonly Vector2 LineSize = new(50, 28);
    public const float FontSize = 13;
    /// <summary>Screen pixels from the unit's position (a cell's centre, a zombie's line) down to the toughness line's centre.</summary>
    public const float ToughnessDrop = 24;
    public const float RowStep = 30;
    public const string Layer = "Effect";
    public const int Order = 1000;
    public static readonly Color Backing = new(0, 0, 0, 0.6f);
    public static readonly Color ZombieLine = new(1f, 0.78f, 0.72f);
    public static readonly Color ArmourLine = new(0.72f, 0.85f, 1f);

    public static void Register(Engine engine) => engine.Templates.Register(Label, go =>
    {
        var root = go.AddComponent<UIElement>();
        root.FollowWorld = true;
        root.SortingLayerName = Layer;
        root.SortOrder = Order;
        root.Size = LineSize;
        root.RaycastTarget = false;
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
        e.Position = new Vector2(0, ToughnessDrop - row * RowStep);
        e.RaycastTarget = false;
        go.AddComponent<Image>().Color = Backing;
        var label = go.AddComponent<Label>();
        label.FontSize = FontSize;
        // A boss's toughness has six digits.
        label.ShrinkToFit = true;
        label.Color = color;
        return label;
    }
}
