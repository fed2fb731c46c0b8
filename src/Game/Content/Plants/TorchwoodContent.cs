namespace Game;

/// <summary>
/// The torchwood: a squat tree stump with a grim face in its bark and a fire burning in its hollow top;
/// peas of its line that fly through the flames come out burning (the shots do that themselves).
/// </summary>
public static class TorchwoodContent
{
    public const string Template = "Torchwood";
    public const string Look = "Torchwood";

    /// <summary>One sway of the stump's fire; the tongues flicker faster, out of step.</summary>
    public const float IdleLength = 1.6f;

    public static readonly AnimatorController Controller = new(
        Template, "Idle", [new AnimatorState("Idle", new AnimationClip("Idle", IdleLength))]);

    public static void Register(Engine engine)
    {
        engine.Looks.Register(Look, Draw);
        engine.Templates.Register(Template, go => PlantContent.Body(go, PlantType.Torchwood, Look, Controller));
    }

    private static readonly Color Bark = new(0.5f, 0.3f, 0.14f);
    private static readonly Color BarkShade = new(0.36f, 0.2f, 0.09f);
    private static readonly Color Ring = new(0.78f, 0.58f, 0.34f);
    private static readonly Color Glow = new(1f, 0.6f, 0.15f, 0.16f);
    private static readonly Color FlameOuter = new(0.95f, 0.3f, 0.05f);
    private static readonly Color FlameMiddle = new(1f, 0.6f, 0.1f);
    private static readonly Color FlameCore = new(1f, 0.92f, 0.45f);

    private static void Draw(Painter p, in LookState s)
    {
        float sway = MathF.Sin(s.NormalizedTime * MathF.Tau);
        p.Ellipse(0, -0.44f, 0.36f, 0.07f, new Color(0, 0, 0, 0.22f));
        // Roots splayed at the foot.
        p.Triangle(new Vector2(-0.28f, -0.3f), new Vector2(-0.4f, -0.45f), new Vector2(-0.16f, -0.42f), Bark);
        p.Triangle(new Vector2(0.28f, -0.3f), new Vector2(0.4f, -0.45f), new Vector2(0.16f, -0.42f), Bark);
        p.RectCentered(0, -0.12f, 0.6f, 0.62f, Bark);
        p.Ellipse(0, -0.43f, 0.3f, 0.05f, Bark);
        foreach (float x in (ReadOnlySpan<float>)[-0.21f, -0.06f, 0.12f, 0.23f])
            p.Line(new Vector2(x, -0.38f), new Vector2(x + 0.02f, 0.12f), 0.02f, BarkShade);
        DrawFace(p);
        p.Ellipse(0, 0.19f, 0.31f, 0.09f, Ring);
        p.Ellipse(0, 0.19f, 0.24f, 0.06f, BarkShade);
        DrawFire(p, s.GameTime, sway);
    }

    private static void DrawFace(Painter p)
    {
        var eye = new Color(1f, 0.75f, 0.2f);
        foreach (float x in (ReadOnlySpan<float>)[-0.12f, 0.14f])
        {
            p.Ellipse(x, -0.04f, 0.07f, 0.05f, BarkShade);
            p.Circle(x + 0.015f, -0.045f, 0.03f, eye);
        }
        p.Line(new Vector2(-0.22f, 0.06f), new Vector2(-0.05f, 0.0f), 0.035f, BarkShade);
        p.Line(new Vector2(0.06f, 0.0f), new Vector2(0.23f, 0.06f), 0.035f, BarkShade);
        p.Ellipse(0.01f, -0.24f, 0.12f, 0.04f, BarkShade);
    }

    /// <summary>Three tongues of fire over the hollow, swaying together and flickering each at its own pace, over a warm glow.</summary>
    private static void DrawFire(Painter p, float time, float sway)
    {
        p.Circle(0, 0.3f, 0.3f, Glow);
        p.Circle(0, 0.28f, 0.2f, Glow);
        for (int i = 0; i < 3; i++)
        {
            float x = -0.13f + 0.13f * i;
            float flicker = 0.5f + 0.5f * MathF.Sin(time * (9 + 3 * i) + i * 2.1f);
            float height = (i == 1 ? 0.3f : 0.2f) + 0.06f * flicker;
            Tongue(p, x, 0.2f, 0.12f, height, 0.05f * sway, FlameOuter);
            Tongue(p, x, 0.2f, 0.08f, height * 0.7f, 0.04f * sway, FlameMiddle);
            Tongue(p, x, 0.2f, 0.04f, height * 0.4f, 0.03f * sway, FlameCore);
        }
    }

    private static void Tongue(Painter p, float x, float y, float halfWidth, float height, float lean, Color color)
    {
        p.Ellipse(x, y + halfWidth * 0.4f, halfWidth, halfWidth * 0.8f, color);
        p.Triangle(new Vector2(x - halfWidth, y + halfWidth * 0.4f), new Vector2(x + halfWidth, y + halfWidth * 0.4f), new Vector2(x + lean, y + height), color);
    }
}
