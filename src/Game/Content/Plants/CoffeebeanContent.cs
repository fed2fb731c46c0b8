/*
 * Sets up the coffee bean, a plant that acts once on a timed clip and then removes itself.
 * Register adds the bean's template and two effect templates, Treat and Up, which share one look
 * and differ only in the Variant tag that DrawEffect reads. The Wake clip calls WakeUpPlant and
 * later DeleteThePlant, and Draw hides the bean in between.
 */
namespace Game;

/// <summary>The coffee bean: a little brown bean that hops onto a sleeping plant, wakes it and is gone.</summary>
public static class CoffeebeanContent
{
    public const string Template = "Coffeebean";
    public const string Look = "Coffeebean";
    public const string Treat = "CoffeeTreat";
    public const string Up = "CoffeeUp";
    public const string EffectLook = "CoffeeEffect";

    /// <summary>Seconds from planting to the waking, and to the bean's removal.</summary>
    public const float WakeTime = 0.6f;
    /// <summary>
    /// Has to fall after WakeTime, so the waking comes before the bean is deleted, and within
    /// WakeLength, so the clip still reaches the event.
    /// </summary>
    public const float RemovalTime = 0.9f;
    public const float WakeLength = 1f;
    public const float EffectLife = 0.8f;

    /// <summary>
    /// The display state and the transition to it come from ShroomContent; Draw checks for that
    /// state to hold the bean still.
    /// </summary>
    public static readonly AnimatorController Controller = new(
        Template,
        "Wake",
        [
            new AnimatorState("Wake", new AnimationClip("Wake", WakeLength, Loop: false)
            {
                Events =
                [
                    new AnimationEvent(WakeTime, nameof(Coffeebean.WakeUpPlant)),
                    new AnimationEvent(RemovalTime, nameof(Plant.DeleteThePlant)),
                ],
            }),
            ShroomContent.DisplayState(WakeLength),
        ],
        [ShroomContent.DisplayTransition()]);

    public static void Register(Engine engine)
    {
        engine.Looks.Register(Look, Draw);
        engine.Looks.Register(EffectLook, DrawEffect);
        engine.Templates.Register(Treat, go => ShroomContent.Effect(go, EffectLook, EffectLife, Vector2.One).Variant = "Treat");
        engine.Templates.Register(Up, go => ShroomContent.Effect(go, EffectLook, EffectLife, Vector2.One).Variant = "Up");
        engine.Templates.Register(Template, go =>
        {
            var plant = PlantContent.Body(go, PlantType.Coffeebean, Look, Controller);
            // Leaves the cell unclaimed, since the bean goes onto a plant that already stands
            // there.
            plant.IsOccupiedCell = false;
            var bean = go.AddComponent<Coffeebean>();
            bean.WakeUpAudio = ShroomContent.Sound(go, ShroomContent.WakeSound);
            bean.TreatAnnex = Treat;
            bean.UpAnnex = Up;
        });
    }

    private static readonly Color Bean = new(0.45f, 0.26f, 0.12f);
    private static readonly Color BeanShade = new(0.3f, 0.16f, 0.07f);

    private static void Draw(Painter p, in LookState s)
    {
        // The bean hops up onto the plant, and bursts into the waking at the top of its hop.
        float t = s.State == ShroomContent.AlmanacState ? 0 : Math.Clamp(s.StateTime / WakeTime, 0, 1);
        // From just after 0.6 s until the removal at 0.9 s the object still exists but nothing is
        // drawn. In the display state t stays 0, so the bean remains visible.
        if (t >= 1 && s.StateTime > WakeTime)
            return;
        // The height is 0 at the start, about 0.55 halfway and 0.1 at the waking, so the bean
        // comes down slightly higher than it set off, after one full turn.
        float hop = 0.5f * MathF.Sin(MathF.PI * t) + 0.1f * t;
        p.Push(0, -0.2f + hop, 360 * t);
        p.Ellipse(0, 0, 0.13f, 0.17f, Bean);
        p.Line(new Vector2(0.02f, -0.13f), new Vector2(-0.02f, 0.13f), 0.025f, BeanShade);
        p.Pop();
    }

    /// <summary>A green cross rising for a heal, a gold arrow for the strengthening.</summary>
    private static void DrawEffect(Painter p, in LookState s)
    {
        float t = Math.Clamp(s.NormalizedTime, 0, 1);
        p.Push(0, 0.2f + 0.4f * t);
        // Only the exact tag "Up" gives the arrow; any other Variant falls through to the green
        // cross.
        if (s.Variant == "Up")
        {
            var gold = new Color(1f, 0.8f, 0.2f, 1 - t);
            p.Triangle(new Vector2(-0.15f, 0), new Vector2(0.15f, 0), new Vector2(0, 0.2f), gold);
            // The shaft spans -0.2 to 0 in height, so its top meets the base of the arrowhead.
            p.RectCentered(0, -0.1f, 0.1f, 0.2f, gold);
        }
        else
        {
            var green = new Color(0.3f, 0.9f, 0.35f, 1 - t);
            p.RectCentered(0, 0, 0.3f, 0.09f, green);
            p.RectCentered(0, 0, 0.09f, 0.3f, green);
        }
        p.Pop();
    }
}
