namespace Game;

/// <summary>
/// The phantom nut of the bowling games: a wall-nut of pale violet mist with a ghostly glow, dealt only by
/// the belt; planted, it rolls away in the phantom world at once.
/// </summary>
public static class PhantomNutContent
{
    public const string Template = "PhantomNut";
    public const string Look = "PhantomNut";

    public static readonly AnimatorController Controller = WallnutContent.NutController(Template, WallnutContent.IdleLength);

    private static readonly Color Mist = new(0.72f, 0.6f, 0.95f, 0.7f);
    private static readonly Color MistShade = new(0.55f, 0.42f, 0.82f, 0.7f);
    private static readonly Color Glow = new(0.85f, 0.75f, 1f, 0.25f);

    public static void Register(Engine engine)
    {
        engine.Looks.Register(Look, Draw);
        engine.Templates.Register(Template, go =>
        {
            PlantContent.Body(go, PlantType.PhantomNut, Look, Controller);
            WallnutContent.Nut(go, PlantType.PhantomNut, Look);
        });
    }

    private static void Draw(Painter p, in LookState s)
    {
        if (s.Variant == WallnutContent.Bite)
            return;
        float drift = 0.03f * MathF.Sin(s.GameTime * 2);
        p.Push(0, drift);
        p.Ellipse(0, 0, 0.45f, 0.53f, Glow);
        p.Ellipse(0, 0, 0.37f, 0.45f, MistShade);
        p.Ellipse(-0.02f, 0.02f, 0.34f, 0.42f, Mist);
        foreach (float x in (ReadOnlySpan<float>)[-0.06f, 0.14f])
        {
            p.Ellipse(x, 0.16f, 0.07f, 0.08f, new Color(1, 1, 1, 0.85f));
            p.Circle(x + 0.025f, 0.16f, 0.035f, new Color(0.3f, 0.15f, 0.5f));
        }
        p.Pop();
    }
}
