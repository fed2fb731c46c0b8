/*
 * Defines the sun-shroom's three sizes as one animator, together with its template and its
 * picture. Each size has an idle state and a production state, and the one-shot Grow1 and Grow2
 * states lead from one size to the next, with no way back down except through the sleep
 * transitions. The production clips call a different SunShroom method for each size, and Register
 * gives that component the three sun templates. Size is not stored here: Scale works it out from
 * the state's name, so renaming a state can change how the shroom is drawn.
 */
namespace Game;

/// <summary>The sun-shroom: an orange mushroom that swells in two steps and glows as it makes a sun of its size.</summary>
public static class SunShroomContent
{
    public const string Template = "SunShroom";
    public const string Look = "SunShroom";

    /// <summary>The large form's sun, worth more than the sky's.</summary>
    public const string LargeSunTemplate = "PlantLargeSun";
    /// <summary>
    /// Multiplies the level's ordinary sun scale, so the large sun stays a quarter bigger if that
    /// scale changes.
    /// </summary>
    public const float LargeSunScale = 1.25f;

    public const float IdleLength = 1.3f;
    public const float ProduceLength = 0.8f;
    public const float GrowLength = 0.8f;

    /// <summary>Seconds into the production clip at which the sun appears.</summary>
    public const float SunTime = 0.5f;

    /// <summary>How large each form is drawn.</summary>
    public const float SmallScale = 0.55f;
    public const float MediumScale = 0.8f;
    public const float LargeScale = 1f;

    /// <summary>
    /// State names and condition names are separate strings: Scale reads the states Grow1 and
    /// Grow2, while the conditions that start them are Gorw1 and Gorw2. Growth leaves from an idle
    /// state, so a production under way runs to its end first.
    /// </summary>
    public static readonly AnimatorController Controller = new(
        Template,
        "SmallIdle",
        [
            new AnimatorState("SmallIdle", new AnimationClip("SmallIdle", IdleLength)),
            Produce("SmallProduce", nameof(SunShroom.ProduceSmallSunForGame)),
            new AnimatorState("Grow1", new AnimationClip("Grow1", GrowLength, Loop: false)),
            new AnimatorState("MediumIdle", new AnimationClip("MediumIdle", IdleLength)),
            Produce("MediumProduce", nameof(SunShroom.ProduceMediumSunForGame)),
            new AnimatorState("Grow2", new AnimationClip("Grow2", GrowLength, Loop: false)),
            new AnimatorState("LargeIdle", new AnimationClip("LargeIdle", IdleLength)),
            Produce("LargeProduce", nameof(SunShroom.ProduceSunForGame)),
            ShroomContent.SleepingState(),
        ],
        [
            .. ShroomContent.SleepTransitions("SmallIdle"),
            new AnimatorTransition("SmallIdle", "Grow1", new AnimatorCondition("Gorw1")),
            new AnimatorTransition("SmallIdle", "SmallProduce", new AnimatorCondition("ProduceSun")),
            new AnimatorTransition("SmallProduce", "SmallIdle") { ExitTime = 1 },
            new AnimatorTransition("Grow1", "MediumIdle") { ExitTime = 1 },
            new AnimatorTransition("MediumIdle", "Grow2", new AnimatorCondition("Gorw2")),
            new AnimatorTransition("MediumIdle", "MediumProduce", new AnimatorCondition("ProduceSun")),
            new AnimatorTransition("MediumProduce", "MediumIdle") { ExitTime = 1 },
            new AnimatorTransition("Grow2", "LargeIdle") { ExitTime = 1 },
            new AnimatorTransition("LargeIdle", "LargeProduce", new AnimatorCondition("ProduceSun")),
            new AnimatorTransition("LargeProduce", "LargeIdle") { ExitTime = 1 },
        ]);

    /// <summary>
    /// Builds the production state of one size; all three share length and sun time, and differ in
    /// name and in the method called.
    /// </summary>
    private static AnimatorState Produce(string name, string sunEvent) => new(name, new AnimationClip(name, ProduceLength, Loop: false)
    {
        Events = [new AnimationEvent(SunTime, sunEvent)],
    });

    public static void Register(Engine engine)
    {
        engine.Looks.Register(Look, Draw);
        engine.Templates.Register(LargeSunTemplate, go => PlantContent.PlantMadeSun(go, SunSize.Large, LevelTemplates.SunScale * LargeSunScale));
        engine.Templates.Register(Template, go =>
        {
            PlantContent.Body(go, PlantType.SunShroom, Look, Controller);
            ShroomContent.Sleeper(go);
            var shroom = go.AddComponent<SunShroom>();
            // The medium form gives the ordinary plant sun, and the field named plain Sun holds
            // the large one.
            shroom.SmallSun = PlantContent.SmallSunTemplate;
            shroom.MediumSun = PlantContent.SunTemplate;
            shroom.Sun = LargeSunTemplate;
        });
    }

    private static readonly Color CapColor = new(0.98f, 0.62f, 0.12f);
    private static readonly Color CapShade = new(0.8f, 0.45f, 0.08f);
    private static readonly Color CapSpots = new(1f, 0.9f, 0.45f);

    /// <summary>
    /// Growth blends between the two sizes and ends exactly on the next idle's scale, so nothing
    /// jumps: halfway through Grow1 it is 0.55 + 0.25 * 0.5 = 0.675. The prefixes cover both the
    /// idle and the production state of a size, and any state not matched is drawn small.
    /// </summary>
    private static float Scale(in LookState s)
    {
        float grow = Math.Clamp(s.NormalizedTime, 0, 1);
        return s.State switch
        {
            "Grow1" => SmallScale + (MediumScale - SmallScale) * grow,
            "Grow2" => MediumScale + (LargeScale - MediumScale) * grow,
            _ when s.State.StartsWith("Medium", StringComparison.Ordinal) => MediumScale,
            _ when s.State.StartsWith("Large", StringComparison.Ordinal) => LargeScale,
            _ => SmallScale,
        };
    }

    private static void Draw(Painter p, in LookState s)
    {
        float k = Scale(s);
        float glow = s.State.EndsWith("Produce", StringComparison.Ordinal) ? ShroomContent.Swell(s.StateTime / ProduceLength) : 0;
        // The two pushes scale about the foot instead of the centre: a point at y = -0.42 stays
        // there at any k, while the centre sinks to about -0.19 at the small scale of 0.55.
        // Without the second push the shroom would leave the ground line as it grew.
        p.Push(0, -0.42f, 0, k, k);
        p.Push(0, 0.42f);
        if (glow > 0)
            p.Circle(0, 0.05f, 0.45f + 0.08f * glow, new Color(1f, 0.95f, 0.5f, 0.5f * glow));
        ShroomContent.Mushroom(p, s, Color.Lerp(CapColor, CapSpots, 0.5f * glow), CapShade, 0.72f, 0.52f, 0.34f, CapSpots);
        p.Pop();
        p.Pop();
    }
}
