namespace Game;

/// <summary>
/// The brains the zombies must eat in the I-Zombie games: a pink, folded brain on a plate at the house
/// end of each line. Every lawn has them; the level hides them unless its mode shows them.
/// </summary>
public static class BrainContent
{
    public const string Template = "Brain";
    public const string Look = "Brain";
    public const float IdleLength = 3f;

    public static readonly AnimatorController Controller = WallnutContent.NutController(Template, IdleLength);

    public static void Register(Engine engine)
    {
        engine.Looks.Register(Look, Draw);
        engine.Templates.Register(Template, go =>
        {
            PlantContent.Body(go, PlantType.Brain, Look, Controller);
            go.AddComponent<Brain>();
        });
    }

    /// <summary>The line's brain, standing where the line's mower would, ready to be eaten.</summary>
    public static Brain Place(GameObject root, CellLine line, Vector3 at)
    {
        var go = Component.Instantiate(Template, at)!;
        go.Transform.SetParent(root.Transform, true);
        var plant = go.GetComponent<Plant>()!;
        plant.PlantOnLine = line;
        plant.PlantOnColumn = CellColumn.None;
        plant.ShiftToEnable();
        foreach (var look in go.GetComponentsInChildren<SpriteRenderer>(true))
            look.SortingLayerName = Plant.LineLayer(line) ?? "Plant";
        return go.GetComponent<Brain>()!;
    }

    private static readonly Color Pink = new(0.93f, 0.62f, 0.68f);
    private static readonly Color Fold = new(0.72f, 0.38f, 0.46f);
    private static readonly Color Plate = new(0.85f, 0.85f, 0.88f);

    private static void Draw(Painter p, in LookState s)
    {
        float pulse = 1 + 0.03f * MathF.Sin(s.GameTime * MathF.Tau / IdleLength);
        p.Ellipse(0, -0.3f, 0.36f, 0.08f, Plate);
        p.Push(0, -0.02f, 0, pulse, pulse);
        p.Ellipse(0, 0, 0.32f, 0.24f, Pink);
        p.Line(new Vector2(0, 0.22f), new Vector2(0, -0.2f), 0.025f, Fold);
        for (int i = -1; i <= 1; i += 2)
        {
            p.Line(new Vector2(0.08f * i, 0.14f), new Vector2(0.22f * i, 0.06f), 0.02f, Fold);
            p.Line(new Vector2(0.06f * i, -0.02f), new Vector2(0.24f * i, -0.06f), 0.02f, Fold);
            p.Line(new Vector2(0.1f * i, -0.14f), new Vector2(0.2f * i, -0.18f), 0.02f, Fold);
        }
        p.Pop();
    }
}
