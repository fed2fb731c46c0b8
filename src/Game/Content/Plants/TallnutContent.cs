namespace Game;

/// <summary>
/// The tall-nut: a wall-nut's kin grown twice as tall, a narrow upright shell with a pale belly and a
/// stern brow, that stands a head above the plants around it, cracks in two stages as it is hurt and
/// scatters crumbs while a zombie bites it.
/// </summary>
public static class TallnutContent
{
    public const string Template = "Tallnut";
    public const string Look = "Tallnut";

    public const float IdleLength = 3f;

    public static readonly AnimatorController Controller = WallnutContent.NutController(Template, IdleLength);

    public static void Register(Engine engine)
    {
        engine.Looks.Register(Look, Draw);
        engine.Templates.Register(Template, go =>
        {
            PlantContent.Body(go, PlantType.Tallnut, Look, Controller);
            WallnutContent.Nut(go, PlantType.Tallnut, Look);
        });
    }

    private static readonly Color Shell = new(0.56f, 0.36f, 0.18f);
    private static readonly Color ShellShade = new(0.42f, 0.26f, 0.12f);
    private static readonly Color Belly = new(0.8f, 0.6f, 0.34f);
    private static readonly Color Crack = new(0.28f, 0.15f, 0.06f);
    private static readonly Color Brow = new(0.34f, 0.2f, 0.08f);

    private static void Draw(Painter p, in LookState s)
    {
        if (s.Variant == WallnutContent.Bite)
        {
            if (s.State == "BeEat")
                WallnutContent.DrawCrumbs(p, s.StateTime, Shell, Crack);
            return;
        }
        // A slower, heavier sway than the wall-nut's, pivoting at its foot.
        float sway = 1.2f * MathF.Sin(s.GameTime * MathF.Tau / IdleLength);
        p.Ellipse(0, -0.44f, 0.28f, 0.06f, new Color(0, 0, 0, 0.2f));
        p.Push(0, -0.44f, sway);
        p.Push(0, 0.5f);
        p.Ellipse(0, 0, 0.27f, 0.54f, ShellShade);
        p.Ellipse(-0.02f, 0.02f, 0.245f, 0.51f, Shell);
        p.Ellipse(0.04f, -0.1f, 0.14f, 0.34f, Belly);
        // Ridges of the shell running up its length.
        p.Line(new Vector2(-0.15f, -0.36f), new Vector2(-0.17f, 0.32f), 0.018f, ShellShade);
        p.Line(new Vector2(0.18f, -0.38f), new Vector2(0.19f, 0.3f), 0.018f, ShellShade);
        switch (s.Variant)
        {
            case WallnutContent.Second:
                p.Line(new Vector2(-0.14f, 0.46f), new Vector2(-0.06f, 0.36f), 0.025f, Crack);
                p.Line(new Vector2(-0.06f, 0.36f), new Vector2(-0.14f, 0.2f), 0.025f, Crack);
                p.Line(new Vector2(0.18f, -0.2f), new Vector2(0.08f, -0.36f), 0.02f, Crack);
                Face(p, 0.75f);
                break;
            case WallnutContent.Third:
                // Tooth marks bitten into the right side, where the zombies eat, and cracks from top to foot.
                for (int i = 0; i < 4; i++)
                    p.Circle(0.24f, 0.14f - 0.12f * i, 0.055f, Crack);
                p.Line(new Vector2(-0.16f, 0.48f), new Vector2(-0.02f, 0.3f), 0.03f, Crack);
                p.Line(new Vector2(-0.02f, 0.3f), new Vector2(-0.14f, 0.06f), 0.03f, Crack);
                p.Line(new Vector2(-0.14f, 0.06f), new Vector2(0.02f, -0.22f), 0.025f, Crack);
                p.Line(new Vector2(0.02f, -0.22f), new Vector2(-0.08f, -0.42f), 0.025f, Crack);
                p.Line(new Vector2(0.22f, 0.4f), new Vector2(0.1f, 0.26f), 0.025f, Crack);
                Face(p, 0.45f);
                break;
            default:
                Face(p, 1);
                break;
        }
        p.Pop();
        p.Pop();
    }

    /// <summary>Eyes high on the shell under a frowning brow; a hurt nut squints (open is the fraction of the eye left open).</summary>
    private static void Face(Painter p, float open)
    {
        foreach (float x in (ReadOnlySpan<float>)[-0.05f, 0.13f])
        {
            p.Ellipse(x, 0.26f, 0.065f, 0.08f * open, Color.White);
            p.Circle(x + 0.02f, 0.25f - 0.01f * (1 - open), 0.034f * MathF.Max(open, 0.6f), Color.Black);
        }
        p.Line(new Vector2(-0.12f, 0.38f), new Vector2(0.01f, 0.35f), 0.03f, Brow);
        p.Line(new Vector2(0.07f, 0.35f), new Vector2(0.2f, 0.38f), 0.03f, Brow);
        p.Line(new Vector2(-0.01f, 0.1f), new Vector2(0.11f, 0.08f), 0.03f, Crack);
    }
}
