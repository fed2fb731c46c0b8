/*
 * Registers the red jar's look and its template, which builds the plant from the shared plant
 * body, the wall-nut's animator and a RedJar component. Draw reads only the game time, so the
 * picture does not depend on the animator's state.
 */
namespace Game;

/// <summary>The red jar plant: a squat red jar with a dark lid, which seals a zombie into a jar of its own.</summary>
public static class RedJarContent
{
    public const string Template = "RedJar";
    public const string Look = "RedJar";
    public const float IdleLength = 2f;

    public static readonly AnimatorController Controller = WallnutContent.NutController(Template, IdleLength);

    public static void Register(Engine engine)
    {
        engine.Looks.Register(Look, Draw);
        engine.Templates.Register(Template, go =>
        {
            PlantContent.Body(go, PlantType.RedJar, Look, Controller);
            go.AddComponent<RedJar>().annex = JarContent.BreakEffect;
        });
    }

    private static void Draw(Painter p, in LookState s)
    {
        // One full bob per IdleLength: at 0.5 s the sine is 1 and the jar sits 0.02 higher. The
        // shadow leaves bob out, so it stays on the ground.
        float bob = 0.02f * MathF.Sin(s.GameTime * MathF.Tau / IdleLength);
        var body = new Color(0.78f, 0.18f, 0.15f);
        p.Ellipse(0, -0.4f, 0.32f, 0.06f, new Color(0, 0, 0, 0.2f));
        p.Ellipse(0, -0.08f + bob, 0.32f, 0.32f, body);
        p.RectCentered(0, 0.26f + bob, 0.28f, 0.1f, body);
        p.RectCentered(0, 0.33f + bob, 0.34f, 0.06f, new Color(0.25f, 0.12f, 0.1f));
        p.Ellipse(-0.11f, 0f + bob, 0.05f, 0.1f, new Color(1f, 1f, 1f, 0.3f));
    }
}
