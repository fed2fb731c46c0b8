/*
 * Defines the sunflower's animation, its object template and its picture. Register stores Draw and
 * a build action under string names, and the build action puts SunFlowerLogic and PlantAttackLogic
 * on the same object as the animator's Controller. From Idle the conditions IsProduce and Fire
 * start one-shot clips, whose timed events name the SunFlowerLogic methods that make or shoot a
 * sun. Draw keeps no state of its own: it works from the state name and times it is handed, so the
 * state names here and in Draw must agree.
 */
namespace Game;

/// <summary>The sunflower: a smiling face in a ring of petals that glows as it makes a sun.</summary>
public static class SunFlowerContent
{
    public const string Template = "SunFlower";
    public const string Look = "SunFlower";

    public const float IdleLength = 1.4f;
    public const float ProduceLength = 0.8f;

    /// <summary>Seconds into the production clip at which the sun appears.</summary>
    public const float SunTime = 0.5f;

    public const float FireLength = 0.4f;
    /// <summary>
    /// Seconds into the fire clip at which ShootSun is called; it has to stay below FireLength, or
    /// the clip ends before the event is reached.
    /// </summary>
    public const float ShotTime = 0.2f;

    public static readonly Vector2 Muzzle = new(0.3f, 0.2f);

    /// <summary>
    /// Produce and Fire are both entered from Idle and lead back to it at the end of their clips,
    /// with no direct path between them. A shot therefore cannot cut off a production before its
    /// sun event at 0.5 of 0.8 seconds.
    /// </summary>
    public static readonly AnimatorController Controller = new(
        Template,
        "Idle",
        [
            new AnimatorState("Idle", new AnimationClip("Idle", IdleLength)),
            new AnimatorState("Produce", new AnimationClip("Produce", ProduceLength, Loop: false)
            {
                Events = [new AnimationEvent(SunTime, nameof(SunFlowerLogic.ProduceSunForGame))],
            }),
            new AnimatorState("Fire", new AnimationClip("Fire", FireLength, Loop: false)
            {
                Events = [new AnimationEvent(ShotTime, nameof(SunFlowerLogic.ShootSun))],
            }),
        ],
        [
            new AnimatorTransition("Idle", "Produce", new AnimatorCondition("IsProduce")),
            new AnimatorTransition("Produce", "Idle") { ExitTime = 1 },
            new AnimatorTransition("Idle", "Fire", new AnimatorCondition("Fire")),
            new AnimatorTransition("Fire", "Idle") { ExitTime = 1 },
        ]);

    public static void Register(Engine engine)
    {
        engine.Looks.Register(Look, Draw);
        engine.Templates.Register(Template, go =>
        {
            PlantContent.Body(go, PlantType.SunFlower, Look, Controller);
            var logic = go.AddComponent<SunFlowerLogic>();
            logic.Sun = PlantContent.SunTemplate;
            logic.SmallSun = PlantContent.SmallSunTemplate;
            logic.IsSunflower = true;
            var attack = go.AddComponent<PlantAttackLogic>();
            attack.AttackPoint = PlantContent.Point(go, "Muzzle", Muzzle);
            attack.AttackArticle = [PeaContent.SunshineBullet, PeaContent.PhantomSunshineBullet];
        });
    }

    private static readonly Color Petal = new(1f, 0.8f, 0.1f);
    private static readonly Color PetalShade = new(0.95f, 0.6f, 0.05f);
    private static readonly Color Face = new(0.62f, 0.38f, 0.12f);

    private static void Draw(Painter p, in LookState s)
    {
        // Game time rather than state time drives the sway, so the head does not jump when the
        // state changes.
        float sway = 4 * MathF.Sin(s.GameTime * MathF.Tau / IdleLength);
        // Half a sine wave over the clip: 0 at both ends, full at 0.4 seconds and still about 0.92
        // when the sun appears at 0.5.
        float glow = s.State == "Produce" ? MathF.Sin(MathF.PI * Math.Clamp(s.StateTime / ProduceLength, 0, 1)) : 0;
        PeaShooterContent.DrawStem(p);
        p.Push(0, 0.2f, sway);
        if (glow > 0)
            p.Circle(0, 0, 0.42f + 0.08f * glow, new Color(1f, 0.95f, 0.5f, 0.5f * glow));
        for (int i = 0; i < 12; i++)
        {
            // Twelve turns of 30 degrees close the ring; each petal is drawn straight up and
            // carried round by the pushed rotation.
            p.Push(0, 0, i * 30);
            p.Ellipse(0, 0.27f, 0.07f, 0.13f, i % 2 == 0 ? Petal : PetalShade);
            p.Pop();
        }
        p.Circle(0, 0, 0.2f, Color.Lerp(Face, new Color(0.9f, 0.6f, 0.2f), glow));
        p.Circle(-0.07f, 0.05f, 0.03f, Color.Black);
        p.Circle(0.07f, 0.05f, 0.03f, Color.Black);
        p.Line(new Vector2(-0.08f, -0.06f), new Vector2(0, -0.1f), 0.02f, Color.Black);
        p.Line(new Vector2(0, -0.1f), new Vector2(0.08f, -0.06f), 0.02f, Color.Black);
        p.Pop();
    }
}
