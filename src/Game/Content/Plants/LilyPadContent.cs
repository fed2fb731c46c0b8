namespace Game;

/// <summary>
/// The lily pad: a round green leaf with a notch, floating on the water with a small pink bud and
/// slow ripples around it; other plants stand on it, drawn over it.
/// </summary>
public static class LilyPadContent
{
    public const string Template = "LilyPad";
    public const string Look = "LilyPad";

    public const float IdleLength = 3f;

    /// <summary>A flat body: the pad lies low on the water.</summary>
    public static readonly Vector2 PadSize = new(0.8f, 0.5f);

    /// <summary>Drawn under whatever plant stands on it in the same cell.</summary>
    public const int UnderPlantOrder = -10;

    public static readonly AnimatorController Controller = new(
        Template, "Idle", [new AnimatorState("Idle", new AnimationClip("Idle", IdleLength))]);

    public static void Register(Engine engine)
    {
        engine.Looks.Register(Look, Draw);
        engine.Templates.Register(Template, go =>
        {
            var plant = PlantContent.Body(go, PlantType.LilyPad, Look, Controller);
            plant.IsOccupiedCell = false;
            plant.IsWaterSurvive = true;
            plant.IsOnlyWaterSurvive = true;
            var body = go.GetComponent<BoxCollider2D>()!;
            body.Size = PadSize;
            body.Offset = new Vector2(0, -0.25f);
            go.GetComponent<SpriteRenderer>()!.SortingOrder = UnderPlantOrder;
            go.AddComponent<LilyPad>();
        });
    }

    private static readonly Color Leaf = new(0.3f, 0.66f, 0.26f);
    private static readonly Color LeafShade = new(0.2f, 0.48f, 0.18f);
    private static readonly Color Vein = new(0.42f, 0.78f, 0.36f);
    private static readonly Color Bud = new(1f, 0.6f, 0.75f);

    private static void Draw(Painter p, in LookState s)
    {
        float t = s.GameTime / IdleLength;
        float ripple = t - MathF.Floor(t);
        p.Ellipse(0, -0.3f, 0.42f + 0.12f * ripple, 0.13f + 0.04f * ripple, new Color(1, 1, 1, 0.25f * (1 - ripple)));
        float bob = 0.015f * MathF.Sin(s.GameTime * MathF.Tau / IdleLength);
        p.Push(0, -0.3f + bob);
        p.Ellipse(0, -0.02f, 0.44f, 0.17f, LeafShade);
        p.Ellipse(0, 0, 0.42f, 0.15f, Leaf);
        // The notch, cut into the leaf towards the viewer.
        p.Triangle(new Vector2(0, 0), new Vector2(-0.07f, -0.16f), new Vector2(0.07f, -0.16f), LeafShade);
        for (int i = 0; i < 5; i++)
        {
            float a = MathF.PI * (0.15f + 0.7f * i / 4);
            p.Line(Vector2.Zero, new Vector2(0.36f * MathF.Cos(a), 0.12f * MathF.Sin(a)), 0.015f, Vein);
        }
        p.Circle(-0.22f, 0.06f, 0.05f, Bud);
        p.Circle(-0.2f, 0.09f, 0.03f, new Color(1f, 0.8f, 0.88f));
        p.Pop();
    }
}
