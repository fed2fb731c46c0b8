/*
 * Registers drawing functions under string ids that scenes select through SpriteRenderer.LookId,
 * so an id changed here must change there too. Only the walker reads its LookState.
 */
namespace Bench;

/// <summary>Small looks of about the shape count a game's sprites draw, animated by their state as a game's are.</summary>
internal static class Looks
{
    private static readonly Color Green = new(0.3f, 0.7f, 0.3f);
    private static readonly Color Grey = new(0.5f, 0.5f, 0.55f);
    private static readonly Color Dark = new(0.2f, 0.2f, 0.2f);

    public static void Register(Engine engine)
    {
        engine.Looks.Register("cell", Cell);
        engine.Looks.Register("walker", Walker);
        engine.Looks.Register("bobber", Bobber);
        engine.Looks.Register("spinner", Spinner);
        engine.Looks.Register("projectile", Projectile);
    }

    private static void Cell(Painter p, in LookState s) => p.RectCentered(0, 0, 0.95f, 0.95f, Green);

    private static void Walker(Painter p, in LookState s)
    {
        // One sine cycle per unit of NormalizedTime, so the walk loops without a jump: 10 at 0.25,
        // -10 at 0.75.
        float swing = MathF.Sin(s.NormalizedTime * MathF.Tau) * 10f;
        p.RectCentered(0, 0, 0.45f, 0.7f, Grey);
        p.Circle(0, 0.5f, 0.22f, Grey);
        // The pivot is the body's lower edge (0.7 / 2), and the leg hangs from it by its top end.
        // Without the Pop the second leg would inherit this turn.
        p.Push(0, -0.35f, swing);
        p.RectCentered(0, -0.15f, 0.12f, 0.3f, Dark);
        p.Pop();
        p.Push(0, -0.35f, -swing);
        p.RectCentered(0, -0.15f, 0.12f, 0.3f, Dark);
        p.Pop();
    }

    private static void Bobber(Painter p, in LookState s) => p.RectCentered(0, 0, 0.5f, 0.5f, Color.White);

    private static void Spinner(Painter p, in LookState s)
    {
        p.Circle(0, 0, 0.3f, Color.White);
        p.Line(Vector2.Zero, new Vector2(0.3f, 0), 0.05f, Dark);
    }

    private static void Projectile(Painter p, in LookState s) => p.Circle(0, 0, 0.15f, Green);
}
