/*
 * Sets up the chomper plant: its timings, its animation state machine, the template that assembles
 * it and the painter that draws it. Register hands the look and the template to the engine; the
 * template gives the plant its ChomperAttackLogic and a child probe that points back to that
 * logic. From then on the animator drives everything, since clip events call the logic's methods
 * and named conditions choose the next state. Draw reads the same state names and time constants,
 * so a state renamed or retimed in Controller has to stay in step with it.
 */
namespace Game;

/// <summary>The chomper: a purple head of jaws on a curling stem that lunges, snaps, and sits bulging while it digests.</summary>
public static class ChomperContent
{
    public const string Template = "Chomper";
    public const string Look = "Chomper";

    public const float IdleLength = 1.5f;
    /// <summary>
    /// Must stay greater than SnapTime, because Draw divides by the difference to ease the head
    /// back after the snap.
    /// </summary>
    public const float BiteLength = 0.9f;

    /// <summary>Seconds into the bite at which it judges its victim, and at which the jaws close on it.</summary>
    public const float JudgeTime = 0.05f;
    public const float SnapTime = 0.45f;

    public const float GulpLength = 0.5f;
    public const float GulpTime = 0.05f;
    public const float ChewLength = 1.2f;
    public const float ChewCheckTime = 0.6f;
    public const float SwallowLength = 0.6f;
    public const float SwallowEndTime = 0.55f;

    /// <summary>The reach in front of the chomper: a little over one cell and a half.</summary>
    public static readonly Vector2 ReachSize = new(1.3f, 0.5f);
    /// <summary>
    /// With ReachSize this puts the box from 0.05 behind the plant's centre to 1.25 in front of it
    /// (0.6 plus or minus 0.65).
    /// </summary>
    public static readonly Vector2 ReachOffset = new(0.6f, 0);

    /// <summary>
    /// Both exits from Bite wait for the clip's end, and the guarded one to Gulp stands ahead of
    /// the plain one to Idle, so a bite that caught something is not dropped. Gulp needs CanEat and
    /// BigMouthCooling together, while either FinishEating or FinishAtOnce ends Chew. Chew loops
    /// with its check at 0.6 s of each 1.2 s round, and its exits have no exit time, so it lasts
    /// until one of those conditions holds.
    /// </summary>
    public static readonly AnimatorController Controller = new(
        Template,
        "Idle",
        [
            new AnimatorState("Idle", new AnimationClip("Idle", IdleLength)),
            new AnimatorState("Bite", new AnimationClip("Bite", BiteLength, Loop: false)
            {
                Events =
                [
                    new AnimationEvent(JudgeTime, nameof(ChomperAttackLogic.JudgeIsCanEatZombie)),
                    new AnimationEvent(SnapTime, nameof(ChomperAttackLogic.EatZombie)),
                ],
            }),
            new AnimatorState("Gulp", new AnimationClip("Gulp", GulpLength, Loop: false)
            {
                Events = [new AnimationEvent(GulpTime, nameof(ChomperAttackLogic.EatingNow))],
            }),
            new AnimatorState("Chew", new AnimationClip("Chew", ChewLength)
            {
                Events = [new AnimationEvent(ChewCheckTime, nameof(ChomperAttackLogic.DebugDigestionAllTheTimeFunction))],
            }),
            new AnimatorState("Swallow", new AnimationClip("Swallow", SwallowLength, Loop: false)
            {
                Events = [new AnimationEvent(SwallowEndTime, nameof(ChomperAttackLogic.FinishDigestion))],
            }),
        ],
        [
            new AnimatorTransition("Idle", "Bite", new AnimatorCondition("HasZombie")),
            new AnimatorTransition("Bite", "Gulp", new AnimatorCondition("CanEat"), new AnimatorCondition("BigMouthCooling")) { ExitTime = 1 },
            new AnimatorTransition("Bite", "Idle") { ExitTime = 1 },
            new AnimatorTransition("Gulp", "Chew") { ExitTime = 1 },
            new AnimatorTransition("Chew", "Swallow", new AnimatorCondition("FinishEating")),
            new AnimatorTransition("Chew", "Swallow", new AnimatorCondition("FinishAtOnce")),
            new AnimatorTransition("Swallow", "Idle") { ExitTime = 1 },
        ]);

    public static void Register(Engine engine)
    {
        engine.Looks.Register(Look, Draw);
        engine.Templates.Register(Template, go =>
        {
            PlantContent.Body(go, PlantType.Chomper, Look, Controller);
            var logic = go.AddComponent<ChomperAttackLogic>();
            // The reach box lives on a child object, apart from the plant's own body, and the
            // child passes what it finds to the logic through its Chomper reference.
            var probe = new GameObject("ChomperTest");
            probe.Transform.SetParent(go.Transform, false);
            probe.AddComponent<ChomperTest>().Chomper = logic;
            var box = probe.AddComponent<BoxCollider2D>();
            box.Size = ReachSize;
            box.Offset = ReachOffset;
        });
    }

    private static readonly Color Skin = new(0.6f, 0.22f, 0.7f);
    private static readonly Color SkinShade = new(0.45f, 0.14f, 0.55f);
    private static readonly Color Spot = new(0.78f, 0.45f, 0.85f);
    private static readonly Color Throat = new(0.55f, 0.05f, 0.15f);

    private static void Draw(Painter p, in LookState s)
    {
        float t = s.StateTime;
        // These starting values are the Idle pose and also serve any state the switch does not
        // name: jaws swaying between 10 and 18 degrees once per IdleLength.
        float lunge = 0, open = 14 + 4 * MathF.Sin(s.GameTime * MathF.Tau / IdleLength), bulge = 1;
        switch (s.State)
        {
            // The lunge goes from -0.08 to 0.3 at SnapTime, then eases back to 0 at BiteLength;
            // both formulas give 0.3 at the snap, so the head does not jump.
            case "Bite":
                // Rears back with the jaws wide, then strikes forward and snaps shut on the victim.
                lunge = t < SnapTime ? -0.08f + 0.38f * (t / SnapTime) : 0.3f * (1 - (t - SnapTime) / (BiteLength - SnapTime));
                // The jaws reach 45 degrees at 0.27 s, hold until 0.36 s, drop to 13.5 and are
                // shut from 0.45 s on.
                open = t < SnapTime ? 45 * MathF.Sin(MathF.PI * 0.5f * Math.Clamp(t / (SnapTime * 0.6f), 0, 1)) * (t < SnapTime * 0.8f ? 1 : 0.3f) : 0;
                break;
            case "Gulp":
                open = 0;
                // The head swells from 1 to 1.25 by the end of the clip, which is the size Chew
                // starts from.
                bulge = 1 + 0.25f * MathF.Sin(MathF.PI * Math.Clamp(t / GulpLength, 0, 1) * 0.5f);
                break;
            case "Chew":
                // Two whole sine waves fit in one clip, so the loop has no seam; the absolute
                // value turns them into four small openings of 3 to 6 degrees.
                open = 3 + 3 * MathF.Abs(MathF.Sin(t * MathF.Tau / ChewLength * 2));
                bulge = 1.25f + 0.05f * MathF.Sin(t * MathF.Tau / ChewLength * 2);
                break;
            case "Swallow":
                open = 0;
                bulge = 1.25f - 0.25f * Math.Clamp(t / SwallowLength, 0, 1);
                break;
        }
        DrawStem(p, lunge);
        // Lunge and bulge apply to the head alone, because the stem is drawn before this push.
        p.Push(0.05f + lunge, 0.22f, 0, bulge, bulge);
        // The lower jaw, then the throat showing between the jaws, then the upper jaw with its teeth.
        p.Ellipse(0.05f, -0.08f, 0.28f, 0.12f, SkinShade);
        if (open > 1)
            p.Ellipse(0.12f, 0.02f, 0.2f, 0.09f * open / 45 + 0.02f, Throat);
        for (int i = 0; i < 4; i++)
            p.Triangle(new Vector2(-0.06f + 0.09f * i, -0.02f), new Vector2(-0.02f + 0.09f * i, -0.02f), new Vector2(-0.04f + 0.09f * i, 0.05f), Color.White);
        // Moves the origin to the jaw hinge, so the upper jaw, its spots and its teeth swing
        // together while the lower teeth stay put.
        p.Push(-0.2f, 0.02f, open);
        p.Ellipse(0.25f, 0.08f, 0.3f, 0.16f, Skin);
        p.Circle(0.15f, 0.16f, 0.035f, Spot);
        p.Circle(0.3f, 0.13f, 0.03f, Spot);
        for (int i = 0; i < 4; i++)
            p.Triangle(new Vector2(0.14f + 0.09f * i, -0.04f), new Vector2(0.18f + 0.09f * i, -0.04f), new Vector2(0.16f + 0.09f * i, -0.11f), Color.White);
        p.Pop();
        if (s.State == "Chew")
        {
            // Cheeks pumping while the meal goes down.
            float pump = 0.03f * MathF.Sin(t * MathF.Tau / ChewLength * 2);
            p.Circle(-0.12f, 0.0f, 0.09f + pump, SkinShade);
        }
        p.Pop();
    }

    /// <summary>The stem curls towards the head as it lunges; two leaves lie at its foot.</summary>
    private static void DrawStem(Painter p, float lunge)
    {
        var leaf = PeaShooterContent.Leaf;
        // The foot stays fixed, the middle joint takes 0.3 of the lunge and the tip all of it,
        // which bends the stem. The next segment must start at this same joint or the stem breaks
        // apart.
        p.Line(new Vector2(-0.05f, -0.42f), new Vector2(-0.12f + lunge * 0.3f, -0.05f), 0.07f, leaf);
        p.Line(new Vector2(-0.12f + lunge * 0.3f, -0.05f), new Vector2(0.0f + lunge, 0.15f), 0.07f, leaf);
        p.Push(-0.2f, -0.4f, 20);
        p.Ellipse(0, 0, 0.22f, 0.07f, leaf);
        p.Pop();
        p.Push(0.14f, -0.4f, -20);
        p.Ellipse(0, 0, 0.22f, 0.07f, leaf);
        p.Pop();
    }
}
