/*
 * Builds the plantern from the common plant body and three child areas: a probe, a flash area and
 * a wider-than-one-cell area for jars. The animator ties them in time: the condition IsShine
 * starts the Shine clip, and that clip's events open and then close the flash area through methods
 * of the Plantern component. Draw follows the same states, so the lamp's flare peaks as the area
 * opens.
 */
namespace Game;

/// <summary>The plantern: a lantern on a green stalk whose lamp flares white when ghosts come near.</summary>
public static class PlanternContent
{
    public const string Template = "Plantern";
    public const string Look = "Plantern";

    public const float IdleLength = 1.6f;
    public const float ShineLength = 1f;

    /// <summary>When the flash goes out in the shine clip, and how long its area stays.</summary>
    public const float FlashTime = 0.3f;
    /// <summary>
    /// The area closes at 0.3 + 0.15 = 0.45 seconds, inside the one-second clip; an event time past
    /// the clip's end would not be reached.
    /// </summary>
    public const float FlashAreaTime = 0.15f;

    /// <summary>It watches and flashes over five columns centred on itself; the line test keeps it to three lines.</summary>
    public static readonly Vector2 ShineReach = new(5 * LawnLayout.CellWidth, 3 * LawnLayout.Day.CellHeight);

    /// <summary>Its light reaches the jars of its own and the eight cells around.</summary>
    public static readonly Vector2 JarReach = new(3 * LawnLayout.CellWidth, 3 * LawnLayout.Day.CellHeight);

    /// <summary>
    /// Shine can start from either resting state and plays to its end before leaving. It then goes
    /// to JarShine if that condition holds, and otherwise to Idle. JarShine is left only by way of
    /// Shine.
    /// </summary>
    public static readonly AnimatorController Controller = new(
        Template,
        "Idle",
        [
            new AnimatorState("Idle", new AnimationClip("Idle", IdleLength)),
            new AnimatorState("JarShine", new AnimationClip("JarShine", IdleLength)),
            new AnimatorState("Shine", new AnimationClip("Shine", ShineLength, Loop: false)
            {
                Events =
                [
                    new AnimationEvent(FlashTime, nameof(Plantern.OpenShineArea)),
                    new AnimationEvent(FlashTime + FlashAreaTime, nameof(Plantern.CloseShineArea)),
                ],
            }),
        ],
        [
            new AnimatorTransition("Idle", "Shine", new AnimatorCondition("IsShine")),
            new AnimatorTransition("JarShine", "Shine", new AnimatorCondition("IsShine")),
            new AnimatorTransition("Idle", "JarShine", new AnimatorCondition("JarShine")),
            new AnimatorTransition("Shine", "JarShine", new AnimatorCondition("JarShine")) { ExitTime = 1 },
            new AnimatorTransition("Shine", "Idle") { ExitTime = 1 },
        ]);

    public static void Register(Engine engine)
    {
        engine.Looks.Register(Look, Draw);
        engine.Templates.Register(Template, go =>
        {
            // The body is kept because the three areas below sit on child objects and each needs a
            // reference to its plant.
            var plant = PlantContent.Body(go, PlantType.Plantern, Look, Controller);
            var lantern = go.AddComponent<Plantern>();

            var probe = PlantContent.Point(go, "PlanternShineTest", Vector2.Zero);
            // The point is at the plant's origin and the box has no offset, so it reaches two and
            // a half columns to each side.
            probe.AddComponent<BoxCollider2D>().Size = ShineReach;
            var test = probe.AddComponent<PlanternShineTest>();
            test.plant = plant;
            lantern.Test = test;

            var flash = PlantContent.Point(go, "PlanternShineAOE", Vector2.Zero);
            // The same size as the probe, so the flash covers the ground that is watched.
            flash.AddComponent<BoxCollider2D>().Size = ShineReach;
            flash.AddComponent<PlanternShineAOE>().plant = plant;
            // Starts switched off, so that the area is not already live before the clip's first
            // event.
            flash.SetActive(false);
            lantern.ShineArea = flash;

            var jars = PlantContent.Point(go, "PlanternJarTransparent", Vector2.Zero);
            jars.AddComponent<BoxCollider2D>().Size = JarReach;
            var transparent = jars.AddComponent<PlanternJarTransparent>();
            transparent.plant = plant;
            lantern.planternJarTransparent = transparent;
        });
    }

    private static readonly Color Stalk = new(0.25f, 0.5f, 0.2f);
    private static readonly Color Frame = new(0.2f, 0.25f, 0.15f);
    private static readonly Color Lamp = new(1f, 0.85f, 0.35f);

    private static void Draw(Painter p, in LookState s)
    {
        // Rises and falls evenly around the flash: 0 at the start of the clip, 0.5 at 0.15
        // seconds, 1 at 0.3, and 0 again from 0.6 on.
        float flare = s.State == "Shine" ? MathF.Max(0, 1 - MathF.Abs(s.StateTime - FlashTime) / 0.3f) : 0;
        float steady = s.State == "JarShine" ? 0.5f : 0.25f;
        // Runs on game time, so a change of state shifts the brightness but does not restart the
        // pulse. Idle swings between 0.15 and 0.35, JarShine between 0.4 and 0.6.
        float glow = steady + 0.1f * MathF.Sin(s.GameTime * MathF.Tau / IdleLength);
        p.Line(new Vector2(0, -0.42f), new Vector2(0, 0.08f), 0.08f, Stalk);
        p.Push(-0.12f, -0.35f, 25);
        p.Ellipse(0, 0, 0.16f, 0.06f, Stalk);
        p.Pop();
        // Drawn before the frame and lamp so that the halo lies behind them. At full flare its
        // radius grows from 0.3 to 0.9.
        p.Circle(0, 0.22f, 0.3f + 0.6f * flare, new Color(1f, 0.95f, 0.7f, glow * 0.6f + 0.5f * flare));
        p.RectCentered(0, 0.22f, 0.26f, 0.26f, Frame);
        // The lamp is 0.06 smaller than the frame, which leaves a rim of 0.03 on each side.
        p.RectCentered(0, 0.22f, 0.2f, 0.2f, Color.Lerp(Lamp, Color.White, flare));
        p.Triangle(new Vector2(-0.18f, 0.35f), new Vector2(0.18f, 0.35f), new Vector2(0, 0.45f), Frame);
        p.Circle(-0.04f, 0.24f, 0.02f, Frame);
        p.Circle(0.04f, 0.24f, 0.02f, Frame);
    }
}
