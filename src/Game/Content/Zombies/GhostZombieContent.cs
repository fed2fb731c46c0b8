/*
 * Supplies the look, controller and template of a legless ghost whose phantom state is tied to
 * being dazed. The controller calls EndIsPhantom near the start of the vertigo clip and
 * ShiftIntoIsPhantom near its end, both on the GhostZombie component that Register adds. Draw
 * layers shroud, arms, head and daze inside one drifting frame, and DrawShroud is public with its
 * colours passed in, so other figures can use the same cloth.
 */
namespace Game;

/// <summary>A pale ghost in a tattered shroud that drifts with no feet, arms held out before it.</summary>
public static class GhostZombieContent
{
    public const string Template = "GhostZombie";
    public const string Look = "GhostZombie";

    public static readonly Color Shroud = new(0.86f, 0.9f, 0.95f);
    public static readonly Color ShroudShade = new(0.66f, 0.72f, 0.82f);
    public static readonly Color GhostSkin = new(0.72f, 0.82f, 0.86f);

    public static readonly AnimatorController Controller = Build();

    private static AnimatorController Build()
    {
        // Vertigo returns the state and its transitions as a pair, and the controller needs both.
        // The events lie 0.1 seconds inside either end, so EndIsPhantom comes first only while the
        // clip is longer than 0.2 seconds.
        var (vertigo, dazed) = NightZombieContent.Vertigo(
            new AnimationEvent(0.1f, nameof(GhostZombie.EndIsPhantom)),
            new AnimationEvent(NightZombieContent.VertigoLength - 0.1f, nameof(GhostZombie.ShiftIntoIsPhantom)));
        return NightZombieContent.Controller(Template, NightZombieContent.WalkSpeed, [], [vertigo], dazed);
    }

    public static void Register(Engine engine)
    {
        engine.Looks.Register(Look, Draw);
        engine.Templates.Register(Template, go =>
        {
            NightZombieContent.Body(engine, go, ZombieType.GhostZombie, Look, Controller);
            go.AddComponent<GhostZombie>();
        });
    }

    private static void Draw(Painter p, in LookState s)
    {
        float alpha = NightZombieContent.PushFigure(p, s);
        float drift = 0.05f * MathF.Sin(s.GameTime * 2.2f);
        // The whole figure bobs by 0.05 either way inside this push, the daze included.
        p.Push(0, drift);
        DrawShroud(p, s.GameTime, Shroud.WithAlpha(alpha), ShroudShade.WithAlpha(alpha));
        // Both arms held out towards the plants, reaching further while it eats.
        float reach = s.State == "Eat" ? 8 * MathF.Sin(s.StateTime * 12) : 0;
        // Reach swings between -8 and 8, which 0.02 turns into 0.16 of height. The two arms take
        // it with opposite signs, so one rises as the other falls.
        p.Line(new Vector2(-0.1f, 0.45f), new Vector2(-0.48f, 0.5f + 0.02f * reach), 0.09f, Shroud.WithAlpha(alpha));
        p.Line(new Vector2(0.05f, 0.42f), new Vector2(-0.4f, 0.38f - 0.02f * reach), 0.08f, ShroudShade.WithAlpha(alpha));
        p.Circle(-0.5f, 0.5f, 0.05f, GhostSkin.WithAlpha(alpha));
        p.Push(-0.06f, 0.74f);
        p.Circle(0, 0, 0.21f, GhostSkin.WithAlpha(alpha));
        p.Ellipse(-0.09f, 0.03f, 0.06f, 0.07f, new Color(0.1f, 0.12f, 0.2f, alpha));
        p.Ellipse(0.04f, 0.03f, 0.05f, 0.065f, new Color(0.1f, 0.12f, 0.2f, alpha));
        p.Ellipse(-0.05f, -0.11f, 0.06f, s.State == "Eat" ? 0.05f : 0.03f, new Color(0.15f, 0.1f, 0.2f, alpha));
        p.Pop();
        // Uses the head's height of 0.74 directly, because the head's own push has already been
        // closed.
        NightZombieContent.DrawDaze(p, s, 0.74f);
        p.Pop();
        NightZombieContent.PopFigure(p);
    }

    /// <summary>A shroud from the shoulders down that ends in a ragged, waving hem instead of legs.</summary>
    public static void DrawShroud(Painter p, float time, Color cloth, Color shade)
    {
        // Two shoulder points plus seven hem points; the size and the loop's count must change
        // together. The stack buffer spares a heap allocation on each draw.
        Span<Vector2> hem = stackalloc Vector2[9];
        hem[0] = new Vector2(-0.2f, 0.62f);
        hem[1] = new Vector2(0.16f, 0.62f);
        for (int i = 0; i < 7; i++)
        {
            // Runs from 0.26 on the right to -0.28 on the left, carrying on from the right
            // shoulder so that the outline does not cross itself.
            float x = 0.26f - 0.09f * i;
            // Even points hang at -0.45 and odd ones at -0.31, which makes the ragged edge. Adding
            // i to the phase lets the ripple travel along the hem instead of lifting it as one.
            hem[i + 2] = new Vector2(x, -0.45f + (i % 2 == 0 ? 0 : 0.14f) + 0.04f * MathF.Sin(time * 4 + i));
        }
        p.Polygon(hem, cloth);
        p.Line(new Vector2(0.02f, 0.5f), new Vector2(0.06f, -0.3f), 0.04f, shade);
    }
}
