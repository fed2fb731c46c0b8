namespace Game;

/// <summary>
/// The wall-nut: a big brown nut with a pale belly and wide eyes, cracking in two stages as it is
/// hurt, scattering crumbs while a zombie bites it.
/// </summary>
public static class WallnutContent
{
    public const string Template = "Wallnut";
    public const string Look = "Wallnut";

    /// <summary>Variants of the look: the three damage stages on the nut's children, the bite crumbs on the nut itself.</summary>
    public const string First = "First";
    public const string Second = "Second";
    public const string Third = "Third";
    public const string Bite = "Bite";

    public const float IdleLength = 2.4f;
    public const float BeEatLength = 0.45f;

    public static readonly AnimatorController Controller = NutController(Template, IdleLength);

    /// <summary>A nut's idle sway and the flinch it shows while a zombie eats it.</summary>
    public static AnimatorController NutController(string name, float idleLength) => new(
        name,
        "Idle",
        [
            new AnimatorState("Idle", new AnimationClip("Idle", idleLength)),
            new AnimatorState("BeEat", new AnimationClip("BeEat", BeEatLength)),
        ],
        [
            new AnimatorTransition("Idle", "BeEat", new AnimatorCondition("IsBeEat")),
            new AnimatorTransition("BeEat", "Idle", new AnimatorCondition("IsBeEat", AnimatorConditionMode.IfNot)),
        ]);

    public static void Register(Engine engine)
    {
        engine.Looks.Register(Look, Draw);
        engine.Templates.Register(Template, go =>
        {
            PlantContent.Body(go, PlantType.Wallnut, Look, Controller);
            Nut(go, PlantType.Wallnut, Look);
        });
    }

    /// <summary>
    /// The parts of a nut of the wall-nut's kin: its own renderer only adds the crumbs, over
    /// whichever of the three damage stages (drawn with <paramref name="look"/>) shows.
    /// </summary>
    public static Wallnut Nut(GameObject go, PlantType type, string look)
    {
        var crumbs = go.GetComponent<SpriteRenderer>()!;
        crumbs.Variant = Bite;
        crumbs.SortingOrder = 1;
        var nut = go.AddComponent<Wallnut>();
        nut.PlantType = type;
        nut.nutBowling = NutBowlingContent.For(type);
        nut.FirstWallnut = Stage(go, look, First, true);
        nut.SecondWallnut = Stage(go, look, Second, false);
        nut.ThirdWallnut = Stage(go, look, Third, false);
        return nut;
    }

    private static GameObject Stage(GameObject plant, string look, string variant, bool shown)
    {
        var stage = PlantContent.Point(plant, variant + look, Vector2.Zero);
        var renderer = stage.AddComponent<SpriteRenderer>();
        renderer.LookId = look;
        renderer.Variant = variant;
        renderer.Size = PlantContent.LookSize;
        renderer.SortingLayerName = "Plant";
        stage.SetActive(shown);
        return stage;
    }

    private static readonly Color Shell = new(0.62f, 0.4f, 0.2f);
    private static readonly Color ShellShade = new(0.48f, 0.3f, 0.14f);
    private static readonly Color Belly = new(0.82f, 0.62f, 0.36f);
    private static readonly Color Crack = new(0.3f, 0.17f, 0.07f);

    private static void Draw(Painter p, in LookState s)
    {
        if (s.Variant == Bite)
        {
            if (s.State == "BeEat")
                DrawCrumbs(p, s.StateTime, Shell, Crack);
            return;
        }
        float wobble = 2 * MathF.Sin(s.GameTime * MathF.Tau / IdleLength);
        p.Push(0, -0.05f, wobble);
        p.Ellipse(0, -0.42f, 0.34f, 0.06f, new Color(0, 0, 0, 0.2f));
        p.Ellipse(0, 0, 0.37f, 0.45f, ShellShade);
        p.Ellipse(-0.02f, 0.02f, 0.34f, 0.42f, Shell);
        p.Ellipse(0.04f, -0.06f, 0.2f, 0.28f, Belly);
        switch (s.Variant)
        {
            case Second:
                p.Line(new Vector2(-0.2f, 0.36f), new Vector2(-0.08f, 0.2f), 0.025f, Crack);
                p.Line(new Vector2(-0.08f, 0.2f), new Vector2(-0.16f, 0.08f), 0.025f, Crack);
                p.Line(new Vector2(0.22f, -0.18f), new Vector2(0.12f, -0.3f), 0.02f, Crack);
                Eyes(p, 0.75f);
                break;
            case Third:
                // Tooth marks bitten into the right side, where the zombies eat, and cracks all over.
                for (int i = 0; i < 3; i++)
                    p.Circle(0.33f, 0.22f - 0.12f * i, 0.06f, Crack);
                p.Line(new Vector2(-0.24f, 0.38f), new Vector2(-0.04f, 0.14f), 0.03f, Crack);
                p.Line(new Vector2(-0.04f, 0.14f), new Vector2(-0.14f, -0.04f), 0.03f, Crack);
                p.Line(new Vector2(-0.14f, -0.04f), new Vector2(0.02f, -0.26f), 0.025f, Crack);
                p.Line(new Vector2(0.26f, 0.2f), new Vector2(0.12f, 0.08f), 0.025f, Crack);
                p.Line(new Vector2(0.24f, -0.16f), new Vector2(0.1f, -0.32f), 0.025f, Crack);
                Eyes(p, 0.45f);
                break;
            default:
                Eyes(p, 1);
                break;
        }
        p.Pop();
    }

    /// <summary>Two eyes; a hurt nut squints (open is the fraction of the eye left open).</summary>
    private static void Eyes(Painter p, float open)
    {
        foreach (float x in (ReadOnlySpan<float>)[-0.06f, 0.14f])
        {
            p.Ellipse(x, 0.16f, 0.07f, 0.08f * open, Color.White);
            p.Circle(x + 0.025f, 0.16f - 0.01f * (1 - open), 0.035f * MathF.Max(open, 0.6f), Color.Black);
        }
    }

    /// <summary>Crumbs of a nut's shell spray from its right side, where the zombies bite, once each bite.</summary>
    public static void DrawCrumbs(Painter p, float time, Color shell, Color crack)
    {
        float t = time % BeEatLength / BeEatLength;
        for (int i = 0; i < 5; i++)
        {
            float a = 0.4f + i * 0.35f;
            float reach = 0.08f + 0.3f * t;
            p.Circle(0.3f + MathF.Cos(a - 1) * reach, 0.1f + MathF.Sin(a - 1) * reach - 0.2f * t * t, 0.035f, shell.WithAlpha(1 - t));
        }
        p.Ellipse(0.33f, 0.1f, 0.05f, 0.12f * (1 - t), crack.WithAlpha(0.6f));
    }
}
