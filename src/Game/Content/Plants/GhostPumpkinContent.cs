/*
 * Builds the ghost pumpkin as a chain of three templates joined by name: the pumpkin is given the
 * fire's name, and the fire is given the spark's. The pumpkin's attack clip calls
 * GhostPumpkin.Attack part-way through, and the fire's single clip calls Skill_3_Boom on
 * GhostPumpkinAttack. A child box with GhostPumpkinTest covers the area ahead of the plant. Fire
 * and spark each carry a collider and a timed self-removal, while the drawing functions follow the
 * state and time of their own animators.
 */
namespace Game;

/// <summary>The ghost pumpkin: a pale, grinning pumpkin lit from within by a green-violet flame that it sets on zombies.</summary>
public static class GhostPumpkinContent
{
    public const string Template = "GhostPumpkin";
    public const string Look = "GhostPumpkin";
    public const string Fire = "GhostPumpkinFire";
    public const string FireLook = "GhostPumpkinFire";
    public const string Spark = "GhostPumpkinSpark";
    public const string SparkLook = "GhostPumpkinSpark";

    public const float IdleLength = 1.5f;

    /// <summary>One attack clip takes the pumpkin's attack interval; the fire is set part-way through it.</summary>
    public const float AttackLength = 2;
    /// <summary>
    /// The fire comes 1.2 seconds into the 2-second clip, leaving 0.8 seconds before the animator
    /// returns to Idle.
    /// </summary>
    public const float SetFireTime = 1.2f;

    /// <summary>
    /// Used for both the burn clip and the self-removal. It must stay above SparkTime, or the fire
    /// would be gone before its spark event.
    /// </summary>
    public const float FireLife = 1.5f;

    /// <summary>Seconds into the fire's life at which it may scatter sparks.</summary>
    public const float SparkTime = 0.5f;

    public const float SparkLife = 0.5f;
    /// <summary>
    /// Half the spark's 0.6 look size, so the hit circle just fills the drawn box.
    /// </summary>
    public const float SparkRadius = 0.3f;

    /// <summary>The probe reaches five cells ahead over the pumpkin's three lines.</summary>
    public static readonly Vector2 ProbeSize = new(4.5f, GhostPlantKit.ThreeLinesHeight);
    /// <summary>
    /// Half the probe's width, so the box starts at the pumpkin's centre and runs from 0 to 4.5
    /// ahead, with nothing behind. Change it together with ProbeSize.
    /// </summary>
    public static readonly Vector2 ProbeOffset = new(2.25f, 0);

    /// <summary>The fire burns a cell and a half of its line around the zombie it is set on.</summary>
    public static readonly Vector2 FireSize = new(1.3f, 0.8f);

    /// <summary>
    /// The way back to Idle waits for the end of the clip, so an attack plays out in full, and the
    /// "Attack" condition has to be met again for the next one.
    /// </summary>
    public static readonly AnimatorController Controller = new(
        Template,
        "Idle",
        [
            new AnimatorState("Idle", new AnimationClip("Idle", IdleLength)),
            new AnimatorState("Attack", new AnimationClip("Attack", AttackLength, Loop: false) { Events = [new AnimationEvent(SetFireTime, nameof(GhostPumpkin.Attack))] }),
        ],
        [
            new AnimatorTransition("Idle", "Attack", new AnimatorCondition("Attack")),
            new AnimatorTransition("Attack", "Idle") { ExitTime = 1 },
        ]);

    public static readonly AnimatorController FireController = new(
        Fire,
        "Burn",
        [new AnimatorState("Burn", new AnimationClip("Burn", FireLife, Loop: false) { Events = [new AnimationEvent(SparkTime, nameof(GhostPumpkinAttack.Skill_3_Boom))] })]);

    public static void Register(Engine engine)
    {
        engine.Looks.Register(Look, Draw);
        engine.Looks.Register(FireLook, DrawFire);
        engine.Looks.Register(SparkLook, (p, in s) => GhostPlantKit.DrawBurst(p, s, new Color(0.6f, 1f, 0.7f, 0.7f), Flame, 6));
        engine.Templates.Register(Fire, go =>
        {
            var r = go.AddComponent<SpriteRenderer>();
            r.LookId = FireLook;
            // The picture is square while the collider below is only 0.8 high, so changing the
            // look does not change what the fire touches.
            r.Size = new Vector2(1.3f, 1.3f);
            r.SortingLayerName = "Effect";
            go.AddComponent<Animator>().Controller = FireController;
            go.AddComponent<BoxCollider2D>().Size = FireSize;
            go.AddComponent<GhostPumpkinAttack>().skill_3_Attack = Spark;
            GhostPlantKit.SelfRemoving(go, FireLife);
        });
        engine.Templates.Register(Spark, go =>
        {
            // Effect also sets the removal after SparkLife, so the collider and the attack
            // component added below last only that long.
            GhostPlantKit.Effect(engine, go, SparkLook, new Vector2(0.6f, 0.6f), SparkLife);
            go.AddComponent<CircleCollider2D>().Radius = SparkRadius;
            go.AddComponent<GhostPumpkinSkill_3_Attack>();
        });
        engine.Templates.Register(Template, go =>
        {
            PlantContent.Body(go, PlantType.GhostPumpkin, Look, Controller);
            var pumpkin = go.AddComponent<GhostPumpkin>();
            // The test component sits on the child with the box and not on the pumpkin, so the
            // pumpkin needs this reference to reach it.
            pumpkin.ghostPumpkinTest = GhostPlantKit.Box(go, "GhostPumpkinTest", ProbeSize, ProbeOffset).AddComponent<GhostPumpkinTest>();
            pumpkin.attack = Fire;
        });
    }

    private static readonly Color Rind = new(0.78f, 0.8f, 0.72f);
    private static readonly Color RindShade = new(0.6f, 0.64f, 0.58f);
    private static readonly Color Flame = new(0.45f, 1f, 0.55f);
    private static readonly Color FlameCore = new(0.8f, 0.6f, 1f);

    private static void Draw(Painter p, in LookState s)
    {
        // Shifts the sine from -1..1 to 0..1, the range in which Lerp blends from Flame to
        // FlameCore.
        float flicker = 0.5f + 0.5f * MathF.Sin(s.GameTime * 9);
        // The light inside swells while the pumpkin gathers the fire it is about to throw.
        float gather = s.State == "Attack" ? Math.Clamp(s.StateTime / SetFireTime, 0, 1) : 0;
        p.Line(new Vector2(0, 0.22f), new Vector2(0.06f, 0.36f), 0.06f, new Color(0.35f, 0.4f, 0.25f));
        p.Ellipse(-0.17f, -0.1f, 0.2f, 0.27f, RindShade);
        p.Ellipse(0.17f, -0.1f, 0.2f, 0.27f, RindShade);
        p.Ellipse(0, -0.1f, 0.22f, 0.3f, Rind);
        // Eyes and mouth share this colour. Its alpha rises from 0.7 to 1 as the fire gathers: at
        // 0.6 seconds gather is 0.5 and alpha 0.85.
        var glow = Color.Lerp(Flame, FlameCore, flicker) with { A = 0.7f + 0.3f * gather };
        p.Triangle(new Vector2(-0.17f, 0), new Vector2(-0.05f, 0), new Vector2(-0.11f, 0.1f), glow);
        p.Triangle(new Vector2(0.05f, 0), new Vector2(0.17f, 0), new Vector2(0.11f, 0.1f), glow);
        p.Polygon([new(-0.18f, -0.16f), new(-0.09f, -0.22f), new(0, -0.17f), new(0.09f, -0.22f), new(0.18f, -0.16f), new(0, -0.3f)], glow);
        // The ball above the stem grows only during an attack, stays full from SetFireTime to the
        // end of the clip, and goes when the state returns to Idle.
        if (gather > 0)
            p.Circle(0, 0.45f, 0.05f + 0.1f * gather, Flame with { A = gather });
    }

    private static void DrawFire(Painter p, in LookState s)
    {
        float t = Math.Clamp(s.NormalizedTime, 0, 1);
        // Full strength for the first 80 percent of the life, here 1.2 seconds, then an even fade
        // to 0; at t = 0.9 it is 0.1 / 0.2 = 0.5.
        float fade = t < 0.8f ? 1 : (1 - t) / 0.2f;
        for (int i = 0; i < 4; i++)
        {
            float x = -0.3f + 0.2f * i;
            // Each tongue flickers between 0.25 and 0.65 high, and the offset per index keeps the
            // four out of step.
            float h = 0.45f + 0.2f * MathF.Sin(s.GameTime * 10 + i * 1.7f);
            p.Triangle(new Vector2(x - 0.12f, -0.35f), new Vector2(x + 0.12f, -0.35f), new Vector2(x, -0.35f + h), Flame with { A = 0.75f * fade });
            // Half as wide and 0.6 as high as the outer flame, and drawn after it so that the core
            // shows on top.
            p.Triangle(new Vector2(x - 0.06f, -0.35f), new Vector2(x + 0.06f, -0.35f), new Vector2(x, -0.35f + 0.6f * h), FlameCore with { A = 0.85f * fade });
        }
    }
}
