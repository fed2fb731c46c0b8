/*
 * Assembles the equinox flower, the blast it throws and two short burst effects. The flower's
 * attack clip raises EquinoxFlower.Attack at ThrowTime; the blast is a separate template with its
 * own one-state controller, which raises EquinoxFlowerAttack.Attack at StrikeTime. Register gives
 * the components the templates they need by name and creates the small flowers as inactive parts
 * of the plant. DrawLily paints the head, the small flowers and the falling bloom, differing only
 * in place, radius and time.
 */
namespace Game;

/// <summary>The equinox flower: a low crimson lily with long curled petals, ringed by the small flowers it has grown.</summary>
public static class EquinoxFlowerContent
{
    public const string Template = "EquinoxFlower";
    public const string Look = "EquinoxFlower";
    public const string FlowerLook = "EquinoxFlowerBud";
    public const string Blast = "EquinoxFlowerAttack";
    public const string BlastLook = "EquinoxFlowerBlast";
    public const string GrowEffect = "EquinoxFlowerGrow";
    public const string GrowLook = "EquinoxFlowerGrow";
    public const string BurstEffect = "EquinoxFlowerBurst";
    public const string BurstLook = "EquinoxFlowerBurst";

    public const float IdleLength = 1.6f;
    public const float AttackLength = 0.8f;

    /// <summary>Seconds into the attack clip at which a flower is thrown.</summary>
    public const float ThrowTime = 0.45f;

    /// <summary>
    /// Serves as the clip's length, as the time given to SelfRemoving and as the time scale of
    /// DrawBlast. It must stay above StrikeTime, or the blast would end before its strike.
    /// </summary>
    public const float BlastLength = 0.6f;

    /// <summary>Seconds into the blast's clip at which it strikes.</summary>
    public const float StrikeTime = 0.3f;

    public const float GrowLife = 0.5f;
    public const float BurstLife = 0.4f;

    /// <summary>The probe reaches from one cell behind the flower to four cells ahead, over its three lines.</summary>
    public static readonly Vector2 ProbeSize = new(4.5f, GhostPlantKit.ThreeLinesHeight);
    /// <summary>
    /// Shifts the centre of the 4.5 wide box forwards, so that it spans from 1.35 - 2.25 = -0.9
    /// behind the flower to 3.6 ahead.
    /// </summary>
    public static readonly Vector2 ProbeOffset = new(1.35f, 0);

    /// <summary>Where the five grown flowers sit, first to fifth.</summary>
    public static readonly Vector2[] FlowerPlaces = [new(-0.3f, -0.28f), new(0.3f, -0.28f), new(-0.36f, 0.02f), new(0.36f, 0.02f), new(0, -0.36f)];
    public static readonly Vector2 FlowerSize = new(0.35f, 0.35f);

    public static readonly AnimatorController Controller = PlantContent.Shooter(
        Template,
        IdleLength,
        new AnimationClip("Attack", AttackLength, Loop: false) { Events = [new AnimationEvent(ThrowTime, nameof(EquinoxFlower.Attack))] });

    /// <summary>
    /// A single state with no transitions: the clip plays once, and nothing in the controller
    /// removes the object afterwards. That is left to SelfRemoving in the blast's template.
    /// </summary>
    public static readonly AnimatorController BlastController = new(
        Blast,
        "Boom",
        [new AnimatorState("Boom", new AnimationClip("Boom", BlastLength, Loop: false) { Events = [new AnimationEvent(StrikeTime, nameof(EquinoxFlowerAttack.Attack))] })]);

    public static void Register(Engine engine)
    {
        engine.Looks.Register(Look, Draw);
        engine.Looks.Register(FlowerLook, (p, in s) => DrawLily(p, 0, 0, 0.16f, s.GameTime));
        engine.Looks.Register(BlastLook, DrawBlast);
        engine.Looks.Register(GrowLook, (p, in s) => GhostPlantKit.DrawBurst(p, s, new Color(1f, 0.5f, 0.5f, 0.6f), Petal, 6));
        engine.Looks.Register(BurstLook, (p, in s) => GhostPlantKit.DrawBurst(p, s, new Color(1f, 0.3f, 0.2f, 0.8f), new Color(0.7f, 0.05f, 0.1f), 10));
        engine.Templates.Register(GrowEffect, go => GhostPlantKit.Effect(engine, go, GrowLook, new Vector2(0.8f, 0.8f), GrowLife));
        engine.Templates.Register(BurstEffect, go => GhostPlantKit.Effect(engine, go, BurstLook, new Vector2(1.2f, 1.2f), BurstLife));
        engine.Templates.Register(Blast, go =>
        {
            var r = go.AddComponent<SpriteRenderer>();
            r.LookId = BlastLook;
            r.Size = new Vector2(1, 1);
            r.SortingLayerName = "Effect";
            go.AddComponent<Animator>().Controller = BlastController;
            go.AddComponent<EquinoxFlowerAttack>().BoomAnnex = BurstEffect;
            GhostPlantKit.SelfRemoving(go, BlastLength);
        });
        engine.Templates.Register(Template, go =>
        {
            PlantContent.Body(go, PlantType.EquinoxFlower, Look, Controller);
            var flower = go.AddComponent<EquinoxFlower>();
            // The array is as long as FlowerPlaces, but exactly five entries are handed to the
            // component below. With fewer places the indexing would throw when a flower is built;
            // a sixth would be created without any field holding it.
            var flowers = new GameObject[FlowerPlaces.Length];
            for (int i = 0; i < flowers.Length; i++)
                flowers[i] = GhostPlantKit.Part(go, "Flower" + (i + 1), FlowerLook, FlowerPlaces[i], FlowerSize, i + 1, active: false);
            flower.FirstFlower = flowers[0];
            flower.SecondFlower = flowers[1];
            flower.ThirdFlower = flowers[2];
            flower.FourthFlower = flowers[3];
            flower.FifthFlower = flowers[4];
            // The test component sits on the box's own object, not on the plant, and the flower
            // keeps a reference to it.
            flower.equinoxFlowerTest = GhostPlantKit.Box(go, "EquinoxFlowerTest", ProbeSize, ProbeOffset).AddComponent<EquinoxFlowerTest>();
            flower.equinoxFlowerAttack = Blast;
            flower.GetFlowerAnnex = GrowEffect;
        });
    }

    private static readonly Color Petal = new(0.9f, 0.1f, 0.15f);
    private static readonly Color PetalShade = new(0.65f, 0.04f, 0.1f);
    private static readonly Color Stamen = new(1f, 0.45f, 0.5f);

    private static void Draw(Painter p, in LookState s)
    {
        // Half a sine wave over the whole clip, at its height at 0.4 s. At ThrowTime, 0.45 s, it
        // is still about 0.98, so the bloom leaves with the head almost fully stretched.
        float reach = s.State == "Attack" ? MathF.Sin(MathF.PI * Math.Clamp(s.StateTime / AttackLength, 0, 1)) : 0;
        // Drawn before the Push, so the stem stays still while the head moves and tilts.
        p.Line(new Vector2(0, -0.42f), new Vector2(0, -0.05f), 0.05f, PeaShooterContent.Leaf);
        // The flower rears back and flings its head forward as it throws a bloom.
        p.Push(0.12f * reach, 0.05f * reach, -25 * reach);
        DrawLily(p, 0, 0.0f, 0.3f, s.GameTime);
        p.Pop();
    }

    /// <summary>A spider-like lily: thin petals curling outwards and long stamens.</summary>
    private static void DrawLily(Painter p, float x, float y, float r, float time)
    {
        // Uses the time passed in, which is game time for all callers, so the lilies sway in step,
        // 5 degrees each way.
        float sway = 5 * MathF.Sin(time * MathF.Tau / IdleLength);
        p.Push(x, y, sway);
        for (int i = 0; i < 6; i++)
        {
            p.Push(0, 0, i * 60 + 30);
            p.Ellipse(0, r * 0.55f, r * 0.12f, r * 0.55f, i % 2 == 0 ? Petal : PetalShade);
            p.Circle(r * 0.12f, r * 1.05f, r * 0.1f, PetalShade);
            p.Pop();
        }
        for (int i = 0; i < 6; i++)
        {
            float a = MathF.Tau * i / 6;
            // Adding 0.6 to the sine lifts the ring of tips so the stamens fan upwards: at i = 1
            // the tip is about 1.76 r above the centre, at i = 4 only 0.32 r below it.
            var tip = new Vector2(MathF.Cos(a), MathF.Sin(a) + 0.6f) * r * 1.2f;
            p.Line(Vector2.Zero, tip, r * 0.04f, Stamen);
            p.Circle(tip.X, tip.Y, r * 0.06f, Stamen);
        }
        p.Circle(0, 0, r * 0.18f, PetalShade);
        p.Pop();
    }

    private static void DrawBlast(Painter p, in LookState s)
    {
        float t = Math.Clamp(s.StateTime / BlastLength, 0, 1);
        // A bloom drops onto the zombie, opens and bursts at the strike.
        float drop = Math.Max(0, 1 - s.StateTime / StrikeTime);
        // The fall ends at StrikeTime, while turning and growth follow t over the whole clip. At
        // the strike, 0.3 s, drop is 0, the bloom has made half a turn and its radius is 0.255.
        // The Max above keeps it from sinking further afterwards.
        p.Push(0, 0.6f * drop, 360 * t);
        DrawLily(p, 0, 0, 0.18f + 0.15f * t, s.GameTime);
        p.Pop();
    }
}
