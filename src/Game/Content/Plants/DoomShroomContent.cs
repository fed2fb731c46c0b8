/*
 * Builds the doom-shroom and its blast: two templates, two pictures and the animator that times
 * them. The controller starts in "Swell", whose clip raises DoomShroom.Boom at BoomTime and
 * Plant.DeleteThePlant at RemovalTime. Register gives the DoomShroom component the blast's
 * template name, so the plant refers to its blast by that name alone. BlastRadius sets both the
 * blast's collider and the size of its picture, so the two change together.
 */
namespace Game;

/// <summary>The doom-shroom: a dark mushroom that swells, trembles and bursts in a wide black blast.</summary>
public static class DoomShroomContent
{
    public const string Template = "DoomShroom";
    public const string Look = "DoomShroom";
    public const string Blast = "DoomBlast";
    public const string BlastLook = "DoomBlast";

    /// <summary>Seconds of swelling before the blast, and when the doom-shroom goes if it leaves no crater to end it.</summary>
    public const float BoomTime = 1f;
    /// <summary>
    /// Has to stay below SwellLength (1.25 against 1.3), because the clip does not loop and an
    /// event past its end would not be reached.
    /// </summary>
    public const float RemovalTime = 1.25f;
    public const float SwellLength = 1.3f;

    /// <summary>About two and a half cells around the doom-shroom.</summary>
    public const float BlastRadius = 2.4f;
    public const float BlastLife = 0.8f;

    public static readonly AnimatorController Controller = new(
        Template,
        "Swell",
        [
            new AnimatorState("Swell", new AnimationClip("Swell", SwellLength, Loop: false)
            {
                Events =
                [
                    new AnimationEvent(BoomTime, nameof(DoomShroom.Boom)),
                    new AnimationEvent(RemovalTime, nameof(Plant.DeleteThePlant)),
                ],
            }),
            ShroomContent.DisplayState(SwellLength),
            ShroomContent.SleepingState(),
        ],
        [.. ShroomContent.SleepTransitions("Swell"), ShroomContent.DisplayTransition()]);

    public static void Register(Engine engine)
    {
        engine.Looks.Register(Look, Draw);
        engine.Looks.Register(BlastLook, DrawBlast);
        engine.Templates.Register(Blast, go =>
        {
            go.AddComponent<DoomShroomAOE>();
            go.AddComponent<CircleCollider2D>().Radius = BlastRadius;
            go.AddComponent<Rigidbody2D>();
            ShroomContent.Effect(go, BlastLook, BlastLife, new Vector2(BlastRadius * 2, BlastRadius * 2), ShroomContent.DoomSound);
        });
        engine.Templates.Register(Template, go =>
        {
            PlantContent.Body(go, PlantType.DoomShroom, Look, Controller);
            ShroomContent.Sleeper(go);
            go.AddComponent<DoomShroom>().AOE = Blast;
        });
    }

    private static readonly Color CapColor = new(0.22f, 0.16f, 0.3f);
    private static readonly Color CapShade = new(0.14f, 0.1f, 0.2f);
    private static readonly Color Glow = new(0.75f, 0.3f, 0.9f);

    private static void Draw(Painter p, in LookState s)
    {
        float swell = s.State == "Swell" ? Math.Clamp(s.StateTime / BoomTime, 0, 1) : 0;
        // The trembling begins once swell passes one half, 0.5 s in, and widens with swell to at
        // most 0.03 either way.
        float shake = swell > 0.5f ? 0.03f * MathF.Sin(s.StateTime * 90) * swell : 0;
        // After BoomTime the plant may still exist, until RemovalTime or an earlier end, but it
        // draws nothing.
        if (s.State == "Swell" && s.StateTime > BoomTime)
            return;
        p.Push(shake, 0, 0, 1 + 0.3f * swell, 1 + 0.3f * swell);
        ShroomContent.Mushroom(p, s, Color.Lerp(CapColor, Glow, 0.6f * swell), CapShade, 0.76f, 0.56f, 0.34f, Glow);
        p.Pop();
    }

    /// <summary>A black cloud spreading from the centre with a violet rim, then fading.</summary>
    private static void DrawBlast(Painter p, in LookState s)
    {
        float t = Math.Clamp(s.NormalizedTime, 0, 1);
        // The square root makes the cloud spread fast at first: with a width of 4.8, r is 0.96 at
        // t = 0, 1.68 at t = 0.25 and 2.4, the collider's radius, at t = 1.
        float r = s.Size.X / 2 * (0.4f + 0.6f * MathF.Sqrt(t));
        p.Circle(0, 0, r, Glow.WithAlpha(0.5f * (1 - t)));
        p.Circle(0, 0, r * 0.85f, new Color(0.05f, 0.02f, 0.08f, 0.85f * (1 - t)));
    }
}
