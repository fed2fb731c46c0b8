/*
 * Defines the twin sunflower and the short-lived ring of its boost, each with an animator, a
 * template and a picture. The plant's Produce clip calls SunFlowerLogic once for each head and
 * then TwinsSunFlower's skill method, so both components must sit on the object that Register
 * builds. TwinsSunFlower is handed the ring's template by name, and the ring removes itself after
 * its show time. Draw and DrawBoost take their timing from the look state, and the heads' glow
 * uses the same constants as the sun events, which keeps picture and suns in step.
 */
namespace Game;

/// <summary>
/// The twin sunflower: two smiling flower heads on a forked stem; each head makes a sun at every
/// production, and with its skill a ring of warmth hurries the sun makers around it.
/// </summary>
public static class TwinsSunFlowerContent
{
    public const string Template = "TwinsSunFlower";
    public const string Look = "TwinsSunFlower";
    public const string BoostAnnex = "TwinsSunFlowerBoost";
    public const string BoostLook = "TwinsSunFlowerBoost";

    public const float IdleLength = 1.6f;
    public const float ProduceLength = 0.9f;

    /// <summary>Seconds into the production clip at which the left head's and the right head's suns appear.</summary>
    public const float FirstSunTime = 0.45f;
    public const float SecondSunTime = 0.6f;

    /// <summary>The boost comes with the second sun; its ring shows this long.</summary>
    public const float BoostTime = SecondSunTime;
    /// <summary>
    /// Sets both the length of the ring's clip and the life of its object, so the ring has faded
    /// out just as it is removed.
    /// </summary>
    public const float BoostShowTime = 0.6f;

    /// <summary>
    /// ProduceSunForGame is listed twice on purpose, one call for each head, at 0.45 and 0.6
    /// seconds. The skill event shares the second sun's time and is listed after it; all three must
    /// come before ProduceLength to be reached.
    /// </summary>
    public static readonly AnimatorController Controller = new(
        Template,
        "Idle",
        [
            new AnimatorState("Idle", new AnimationClip("Idle", IdleLength)),
            new AnimatorState("Produce", new AnimationClip("Produce", ProduceLength, Loop: false)
            {
                Events =
                [
                    new AnimationEvent(FirstSunTime, nameof(SunFlowerLogic.ProduceSunForGame)),
                    new AnimationEvent(SecondSunTime, nameof(SunFlowerLogic.ProduceSunForGame)),
                    new AnimationEvent(BoostTime, nameof(TwinsSunFlower.TwinsSunFlowerSkill_1)),
                ],
            }),
        ],
        [
            new AnimatorTransition("Idle", "Produce", new AnimatorCondition("IsProduce")),
            new AnimatorTransition("Produce", "Idle") { ExitTime = 1 },
        ]);

    public static readonly AnimatorController BoostController = new(
        BoostAnnex, "Boost", [new AnimatorState("Boost", new AnimationClip("Boost", BoostShowTime, Loop: false))]);

    public static void Register(Engine engine)
    {
        engine.Looks.Register(Look, Draw);
        engine.Looks.Register(BoostLook, DrawBoost);
        engine.Templates.Register(Template, go =>
        {
            var plant = PlantContent.Body(go, PlantType.TwinsSunFlower, Look, Controller);
            // The plant keeps its own type but names the sunflower as its base type.
            plant.BasePlantType = PlantType.SunFlower;
            go.AddComponent<SunFlowerLogic>().Sun = PlantContent.SunTemplate;
            // This is a template name, not an object, so it does not matter that the ring's
            // template is registered further down.
            go.AddComponent<TwinsSunFlower>().annex = BoostAnnex;
        });
        engine.Templates.Register(BoostAnnex, go =>
        {
            var annex = go.AddComponent<Annex>();
            annex.IsDestroyAutomatic = true;
            annex.DestroyAutomaticTime = BoostShowTime;
            go.AddComponent<Animator>().Controller = BoostController;
            var look = go.AddComponent<SpriteRenderer>();
            look.LookId = BoostLook;
            // DrawBoost takes its reach from this size: half of 3 lets the beams end 1.5 units
            // from the centre.
            look.Size = new Vector2(3, 3);
            look.SortingLayerName = "Effect";
        });
    }

    private static readonly Color Stem = new(0.28f, 0.62f, 0.18f);
    private static readonly Color Petal = new(1f, 0.78f, 0.12f);
    private static readonly Color PetalShade = new(0.96f, 0.58f, 0.06f);
    private static readonly Color Face = new(0.6f, 0.36f, 0.12f);
    private static readonly Color Warm = new(0.92f, 0.62f, 0.22f);

    private static void Draw(Painter p, in LookState s)
    {
        // Both heads share this sway of 3 degrees either way and lean apart by a fixed 8, so the
        // left tilt runs from 5 to 11 and the right from -11 to -5.
        float sway = 3 * MathF.Sin(s.GameTime * MathF.Tau / IdleLength);
        bool producing = s.State == "Produce";
        p.Line(new Vector2(0, -0.44f), new Vector2(0, -0.12f), 0.07f, Stem);
        p.Line(new Vector2(0, -0.12f), new Vector2(-0.24f, 0.12f), 0.06f, Stem);
        p.Line(new Vector2(0, -0.12f), new Vector2(0.24f, 0.16f), 0.06f, Stem);
        p.Push(-0.17f, -0.42f, 20);
        p.Ellipse(0, 0, 0.2f, 0.07f, Stem);
        p.Pop();
        p.Push(0.17f, -0.42f, -20);
        p.Ellipse(0, 0, 0.2f, 0.07f, Stem);
        p.Pop();
        // Glow is asked for only during Produce, because state time runs in Idle too and would
        // light the heads there. The left head reaches about 0.71 at 0.225 seconds and 1 at 0.45,
        // holds for 0.15 seconds and then goes dark at once; the right head does the same around
        // 0.6, and is dark before the clip ends at 0.9.
        Head(p, -0.25f, 0.14f, sway + 8, producing ? Glow(s.StateTime, FirstSunTime) : 0);
        Head(p, 0.25f, 0.2f, sway - 8, producing ? Glow(s.StateTime, SecondSunTime) : 0);
    }

    /// <summary>A head glows up to the moment its sun appears.</summary>
    private static float Glow(float time, float sunAt) => time > sunAt + 0.15f ? 0 : MathF.Sin(MathF.PI / 2 * Math.Clamp(time / sunAt, 0, 1));

    /// <summary>
    /// Draws one head around its own centre at 0.68 of the written sizes, so the numbers below are
    /// in unscaled units. Ten petals at 36 degrees close the ring, and the even count lets the two
    /// colours alternate without a seam.
    /// </summary>
    private static void Head(Painter p, float x, float y, float tilt, float glow)
    {
        p.Push(x, y, tilt, 0.68f, 0.68f);
        if (glow > 0)
            p.Circle(0, 0, 0.42f + 0.08f * glow, new Color(1f, 0.95f, 0.5f, 0.5f * glow));
        for (int i = 0; i < 10; i++)
        {
            p.Push(0, 0, i * 36);
            p.Ellipse(0, 0.26f, 0.08f, 0.13f, i % 2 == 0 ? Petal : PetalShade);
            p.Pop();
        }
        p.Circle(0, 0, 0.19f, Color.Lerp(Face, Warm, glow));
        p.Circle(-0.065f, 0.05f, 0.03f, Color.Black);
        p.Circle(0.065f, 0.05f, 0.03f, Color.Black);
        p.Line(new Vector2(-0.07f, -0.05f), new Vector2(0, -0.09f), 0.02f, Color.Black);
        p.Line(new Vector2(0, -0.09f), new Vector2(0.07f, -0.05f), 0.02f, Color.Black);
        p.Pop();
    }

    /// <summary>Four warm beams reach out to the neighbouring cells and fade.</summary>
    private static void DrawBoost(Painter p, in LookState s)
    {
        float t = Math.Clamp(s.NormalizedTime, 0, 1);
        var c = new Color(1f, 0.9f, 0.4f, 0.7f * (1 - t));
        // The beams grow from 30 percent of half the size to all of it: 0.45, then 0.975 halfway,
        // then 1.5 for a size of 3. They start at 0.25, so a size below about 1.7 would make them
        // begin pointing inward.
        float reach = s.Size.X / 2 * (0.3f + 0.7f * t);
        p.Circle(0, 0, 0.2f + 0.3f * t, c.WithAlpha(0.35f * (1 - t)));
        for (int i = 0; i < 4; i++)
        {
            p.Push(0, 0, i * 90);
            p.Line(new Vector2(0.25f, 0), new Vector2(reach, 0), 0.06f, c);
            p.Circle(reach, 0, 0.08f, c);
            p.Pop();
        }
    }
}
