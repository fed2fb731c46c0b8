namespace Game;

/// <summary>
/// The cleanse narcissus: a white flower with a golden trumpet that opens once, sends a ring of
/// clean light over the cells around it, and fades away.
/// </summary>
public static class CleanseNarcissusContent
{
    public const string Template = "CleanseNarcissus";
    public const string Look = "CleanseNarcissus";
    public const string Treat = "CleanseNarcissusTreat";
    public const string TreatLook = "CleanseNarcissusTreat";

    /// <summary>The flower opens, shines, and is gone at the end of its one clip.</summary>
    public const float BloomLength = 1.5f;
    public const float TreatLife = 0.8f;

    /// <summary>Its own cell and the eight around it.</summary>
    public static readonly Vector2 AreaSize = new(2.6f, 3.7f);

    public static readonly AnimatorController Controller = new(
        Template,
        "Bloom",
        [
            new AnimatorState("Bloom", new AnimationClip("Bloom", BloomLength, Loop: false)
            {
                Events = [new AnimationEvent(BloomLength, nameof(Plant.DeleteThePlant))],
            }),
            new AnimatorState("Almanac", new AnimationClip("Almanac", BloomLength)),
        ],
        [
            // A display copy stays still and never acts.
            new AnimatorTransition("Bloom", "Almanac", new AnimatorCondition("IsPlantAlmanac")),
        ]);

    public static void Register(Engine engine)
    {
        engine.Looks.Register(Look, Draw);
        engine.Looks.Register(TreatLook, DrawTreat);
        engine.Templates.Register(Treat, go => PlantEffects.Effect(go, TreatLook, TreatLife, new Vector2(0.8f, 0.8f)));
        engine.Templates.Register(Template, go =>
        {
            PlantContent.Body(go, PlantType.CleanseNarcissus, Look, Controller);
            go.AddComponent<CleanseNarcissus>();
            var area = PlantContent.Point(go, "CleanseNarcissusJudgment", Vector2.Zero);
            area.AddComponent<BoxCollider2D>().Size = AreaSize;
            area.AddComponent<Rigidbody2D>();
            area.AddComponent<CleanseNarcissusJudgment>().TreatAnnex = Treat;
        });
    }

    private static readonly Color Petal = new(0.97f, 0.97f, 0.92f);
    private static readonly Color PetalShade = new(0.85f, 0.86f, 0.8f);
    private static readonly Color Cup = new(1f, 0.78f, 0.15f);
    private static readonly Color CupRim = new(0.95f, 0.55f, 0.1f);
    private static readonly Color Stem = new(0.3f, 0.62f, 0.25f);
    private static readonly Color Light = new(0.75f, 1f, 0.85f);

    private static void Draw(Painter p, in LookState s)
    {
        bool blooming = s.State == "Bloom";
        float t = blooming ? Math.Clamp(s.NormalizedTime, 0, 1) : 0;
        float open = blooming ? Math.Clamp(t * 3, 0.3f, 1) : 1;
        float fade = t > 0.75f ? 1 - (t - 0.75f) / 0.25f : 1;
        if (t > 0.15f)
        {
            // The clean light spreads over the cells around the flower.
            float ring = Math.Clamp((t - 0.15f) / 0.5f, 0, 1);
            p.Ellipse(0, 0, 1.35f * ring, 1.85f * ring, Light.WithAlpha(0.35f * (1 - ring)));
        }
        var alpha = fade;
        p.Line(new Vector2(0, -0.45f), new Vector2(0, 0.05f), 0.05f, Stem.WithAlpha(alpha));
        p.Push(-0.12f, -0.35f, 35);
        p.Ellipse(0, 0, 0.2f, 0.05f, Stem.WithAlpha(alpha));
        p.Pop();
        p.Push(0, 0.15f, 8 * MathF.Sin(s.GameTime * 2), open, open);
        for (int i = 0; i < 6; i++)
        {
            p.Push(0, 0, i * 60);
            p.Ellipse(0, 0.2f, 0.1f, 0.18f, (i % 2 == 0 ? Petal : PetalShade).WithAlpha(alpha));
            p.Pop();
        }
        p.Circle(0, 0, 0.11f, CupRim.WithAlpha(alpha));
        p.Circle(0, 0, 0.08f, Cup.WithAlpha(alpha));
        p.Circle(0, 0, 0.035f, CupRim.WithAlpha(alpha));
        p.Pop();
    }

    /// <summary>A green cross rising over the healed plant, with sparkles.</summary>
    private static void DrawTreat(Painter p, in LookState s)
    {
        float t = PlantEffects.Progress(s);
        var c = new Color(0.3f, 0.95f, 0.4f, 1 - t);
        p.Push(0, 0.1f + 0.4f * t);
        p.RectCentered(0, 0, 0.09f, 0.3f, c);
        p.RectCentered(0, 0, 0.3f, 0.09f, c);
        p.Pop();
        for (int i = 0; i < 4; i++)
            p.Circle(MathF.Cos(i * 1.6f) * 0.3f, -0.2f + t * 0.5f + 0.1f * i, 0.03f, Light.WithAlpha(1 - t));
    }
}
