/*
 * Builds and draws a flower that can raise a zombie figure. Register ties two looks and a template
 * to the engine; the template puts the plant's components on one object and hangs two child
 * triggers under it, one for finding zombies and one for hitting them. Controller then picks the
 * state from conditions such as HasZombie and Attack, and the events in its clips call methods of
 * the UndeadBlossom component by name. Draw and DrawFigure follow the same state names and times,
 * so the length constants keep clip, event and picture in step.
 */
namespace Game;

/// <summary>
/// The undead blossom: a pale night flower on a short stem that swings its petals at zombies of
/// its line, and once healed to two thirds raises a grey zombie figure out of its bloom.
/// </summary>
public static class UndeadBlossomContent
{
    public const string Template = "UndeadBlossom";
    public const string Look = "UndeadBlossom";
    public const string StackLook = "UndeadBlossom.Stack";

    /// <summary>
    /// Serves both as the idle clip's length and as the period of the sway in Draw, so one sway
    /// fills one clip.
    /// </summary>
    public const float IdleLength = 1.6f;

    /// <summary>The flower's swing: the petals come round, the trigger is out while they pass the zombie.</summary>
    public const float SwingLength = 2f;
    /// <summary>
    /// Equal to SwingOpenFrom, so the swing is heard at the moment its trigger opens.
    /// </summary>
    public const float SwingSoundTime = 0.8f;
    /// <summary>
    /// The window lies around the fastest part of the turn, which comes at 1 s. By the easing in
    /// Draw the petals have turned about 127 degrees at 0.8 s and about 207 degrees at 1.1 s, so a
    /// change to SwingLength calls for a new window too.
    /// </summary>
    public const float SwingOpenFrom = 0.8f;
    public const float SwingOpenTo = 1.1f;

    /// <summary>
    /// Draw divides by this to raise the figure, and DebutRecover fires at the same time, so the
    /// figure stands fully out just as the plant is told its debut is over.
    /// </summary>
    public const float DebutLength = 1f;
    public const float FigureIdleLength = 1.2f;

    /// <summary>The figure's strike: the arm comes down at the hit time.</summary>
    public const float StrikeLength = 2f;
    /// <summary>
    /// Must stay above 0 and below StrikeLength, as DrawFigure divides by it and by the time left
    /// after it. The sound event comes 0.1 s earlier, at 0.9 s.
    /// </summary>
    public const float StrikeTime = 1f;

    /// <summary>
    /// Lost is called at this time, when Draw has sunk the figure completely.
    /// </summary>
    public const float LeaveLength = 0.8f;

    /// <summary>The swing reaches the zombie standing against the flower.</summary>
    public static readonly Vector2 SwingSize = new(1.2f, 0.6f);
    /// <summary>
    /// With a width of 1.2 the box runs from x = -0.1 to x = 1.1 of the plant, so it starts just
    /// behind the stem.
    /// </summary>
    public static readonly Vector2 SwingOffset = new(0.5f, 0);

    /// <summary>The probe for dying zombies: the blossom's column and one either side, on its three lines.</summary>
    public static readonly Vector2 ProbeSize = new(3 * LawnLayout.CellWidth, 3.9f);

    /// <summary>The tombstone count runs once a second from the first second on.</summary>
    public const float TombstoneTimerStart = -1;

    /// <summary>
    /// HasZombie splits the graph in two: set, it leads from Idle or a running swing into Debut;
    /// cleared, it leads from ZombieIdle or ZombieAttack into Leave. Debut and Leave have no
    /// conditional exit, so they play to their end before a changed flag can act. The transitions
    /// and Draw write the swing state as "Attack", so UndeadBlossomNormalAttack.SwingState has to
    /// hold that same text.
    /// </summary>
    public static readonly AnimatorController Controller = new(
        Template,
        "Idle",
        [
            new AnimatorState("Idle", new AnimationClip("Idle", IdleLength)),
            new AnimatorState(UndeadBlossomNormalAttack.SwingState, new AnimationClip("Attack", SwingLength, Loop: false)
            {
                Events =
                [
                    new AnimationEvent(SwingSoundTime, nameof(UndeadBlossom.PlayNormalAttackAudio)),
                    new AnimationEvent(SwingLength, nameof(UndeadBlossom.FinishNormalAttack)),
                ],
            }),
            new AnimatorState("Debut", new AnimationClip("Debut", DebutLength, Loop: false)
            {
                Events =
                [
                    new AnimationEvent(0.01f, nameof(UndeadBlossom.PlayZombieDebutAudio)),
                    new AnimationEvent(DebutLength, nameof(UndeadBlossom.DebutRecover)),
                ],
            }),
            new AnimatorState("ZombieIdle", new AnimationClip("ZombieIdle", FigureIdleLength)),
            new AnimatorState("ZombieAttack", new AnimationClip("ZombieAttack", StrikeLength, Loop: false)
            {
                Events =
                [
                    new AnimationEvent(StrikeTime - 0.1f, nameof(UndeadBlossom.PlayZombieAttackAudio)),
                    new AnimationEvent(StrikeTime, nameof(UndeadBlossom.ZombieAttack)),
                ],
            }),
            new AnimatorState("Leave", new AnimationClip("Leave", LeaveLength, Loop: false)
            {
                Events =
                [
                    new AnimationEvent(0.01f, nameof(UndeadBlossom.PlayZombieLeaveAudio)),
                    new AnimationEvent(LeaveLength, nameof(UndeadBlossom.Lost)),
                ],
            }),
        ],
        [
            new AnimatorTransition("Idle", "Debut", new AnimatorCondition("HasZombie")),
            new AnimatorTransition("Attack", "Debut", new AnimatorCondition("HasZombie")),
            new AnimatorTransition("Idle", "Attack", new AnimatorCondition("Attack")),
            new AnimatorTransition("Attack", "Idle") { ExitTime = 1 },
            new AnimatorTransition("Debut", "ZombieIdle") { ExitTime = 1 },
            new AnimatorTransition("ZombieIdle", "Leave", new AnimatorCondition("HasZombie", AnimatorConditionMode.IfNot)),
            new AnimatorTransition("ZombieAttack", "Leave", new AnimatorCondition("HasZombie", AnimatorConditionMode.IfNot)),
            new AnimatorTransition("ZombieIdle", "ZombieAttack", new AnimatorCondition("ZombieAttack")),
            new AnimatorTransition("ZombieAttack", "ZombieIdle") { ExitTime = 1 },
            new AnimatorTransition("Leave", "Idle") { ExitTime = 1 },
        ]);

    public static void Register(Engine engine)
    {
        engine.Looks.Register(Look, Draw);
        engine.Looks.Register(StackLook, DrawStack);
        engine.Templates.Register(Template, go =>
        {
            PlantContent.Body(go, PlantType.UndeadBlossom, Look, Controller);
            go.AddComponent<PlantSleep>().sleepType = SleepType.Never;
            var blossom = go.AddComponent<UndeadBlossom>();
            blossom.RecoverAnnex = GhostPlantEffects.Recover;
            blossom.SuccessStackingTimeAnnex = GhostPlantEffects.Stacking;
            blossom.NormalAttackAudio = GhostPlantEffects.Sound(go, GhostPlantEffects.SwingSound);
            blossom.ZombieAttackAudio = GhostPlantEffects.Sound(go, GhostPlantEffects.StrikeSound);
            blossom.ZombieDebutAudio = GhostPlantEffects.Sound(go, GhostPlantEffects.DebutSound);
            blossom.ZombieLeaveAudio = GhostPlantEffects.Sound(go, GhostPlantEffects.LeaveSound);
            blossom.StackingTimeShow_1 = GhostPlantEffects.Mark(go, "StackingTimeShow_1", StackLook, new Vector2(-0.3f, -0.38f), new Vector2(0.2f, 0.2f));
            blossom.StackingTimeShow_2 = GhostPlantEffects.Mark(go, "StackingTimeShow_2", StackLook, new Vector2(-0.08f, -0.38f), new Vector2(0.2f, 0.2f));

            // The probe sits on a child object so that its wide box stays apart from the swing's
            // small one. The blossom keeps a reference to it.
            var probe = new GameObject("UndeadBlossomTest");
            probe.Transform.SetParent(go.Transform, false);
            probe.AddComponent<BoxCollider2D>().Size = ProbeSize;
            var test = probe.AddComponent<UndeadBlossomTest>();
            test.TombstoneTimer = TombstoneTimerStart;
            blossom.undeadBlossomTest = test;

            // The box takes its reach from SwingSize and SwingOffset, while the open times decide
            // which part of the swing clip counts as a hit.
            var swing = new GameObject("UndeadBlossomNormalAttack");
            swing.Transform.SetParent(go.Transform, false);
            var box = swing.AddComponent<BoxCollider2D>();
            box.Size = SwingSize;
            box.Offset = SwingOffset;
            var attack = swing.AddComponent<UndeadBlossomNormalAttack>();
            attack.OpenFrom = SwingOpenFrom;
            attack.OpenTo = SwingOpenTo;
        });
    }

    private static readonly Color Stem = new(0.25f, 0.4f, 0.3f);
    private static readonly Color Petal = new(0.82f, 0.8f, 0.92f);
    private static readonly Color PetalShade = new(0.6f, 0.55f, 0.78f);
    private static readonly Color Heart = new(0.35f, 0.15f, 0.4f);
    private static readonly Color Skin = new(0.55f, 0.62f, 0.55f);
    private static readonly Color Coat = new(0.35f, 0.3f, 0.4f);

    /// <summary>
    /// Paints back to front: stem and leaves, then the figure, then the bloom, so the petals cover
    /// the figure's lower part as it rises between them and the stem.
    /// </summary>
    private static void Draw(Painter p, in LookState s)
    {
        // How far the zombie figure stands out of the bloom: 0 as a flower, 1 standing.
        float rise = s.State switch
        {
            "Debut" => Math.Clamp(s.StateTime / DebutLength, 0, 1),
            "ZombieIdle" or "ZombieAttack" => 1,
            "Leave" => 1 - Math.Clamp(s.StateTime / LeaveLength, 0, 1),
            _ => 0,
        };
        // Runs on game time, not state time, so a change of state does not make the flower jump.
        // It swings 5 degrees to either side.
        float sway = 5 * MathF.Sin(s.GameTime * MathF.Tau / IdleLength);
        // The petals turn once round during a swing, fastest as they pass the zombie.
        float swing = s.State == "Attack" ? 360 * SmoothStep(Math.Clamp(s.StateTime / SwingLength, 0, 1)) : 0;
        // The stem and its two leaves are drawn outside the bloom's transform, so they stay still
        // while the petals sway and turn.
        p.Line(new Vector2(0, -0.45f), new Vector2(0, -0.25f), 0.05f, Stem);
        p.Push(-0.12f, -0.42f, 25);
        p.Ellipse(0, 0, 0.14f, 0.05f, Stem);
        p.Pop();
        p.Push(0.12f, -0.42f, -25);
        p.Ellipse(0, 0, 0.14f, 0.05f, Stem);
        p.Pop();
        if (rise > 0)
            DrawFigure(p, s, rise);
        p.Push(0, -0.2f, sway + swing, 1.45f, 1.05f);
        for (int i = 0; i < 6; i++)
        {
            // Six petals 60 degrees apart close the ring, and the even count lets the two shades
            // alternate all the way round.
            p.Push(0, 0, i * 60);
            p.Ellipse(0, 0.12f, 0.07f, 0.12f, i % 2 == 0 ? Petal : PetalShade);
            p.Pop();
        }
        p.Circle(0, 0, 0.07f, Heart);
        p.Pop();
    }

    /// <summary>The grey zombie figure rising out of the bloom, its arm raised and brought down in a strike.</summary>
    private static void DrawFigure(Painter p, in LookState s, float rise)
    {
        // The arm's offset goes from 0 to -60 degrees up to StrikeTime and back to 0 by
        // StrikeLength. At 0.5 s it is -30, at 1 s -60, at 1.5 s -30 again, which turns the arm
        // below from 90 to 30 degrees and back.
        float arm = s.State == "ZombieAttack"
            ? (s.StateTime < StrikeTime ? -60 * s.StateTime / StrikeTime : -60 + 60 * Math.Clamp((s.StateTime - StrikeTime) / (StrikeLength - StrikeTime), 0, 1))
            : 0;
        // Lifts the whole figure with rise: y is -0.75 at 0, -0.375 at one half and 0 when
        // standing.
        p.Push(0, -0.75f + 0.75f * rise, 0, 1.35f, 1.35f);
        p.RectCentered(0, 0.05f, 0.26f, 0.32f, Coat);
        p.Push(0.1f, 0.15f, 90 + arm);
        // Centred half its length out, so the arm's inner end lies on the pushed origin and it
        // turns about the shoulder.
        p.RectCentered(0.14f, 0, 0.28f, 0.07f, Skin);
        p.Pop();
        p.Circle(0, 0.33f, 0.15f, Skin);
        p.Circle(0.05f, 0.36f, 0.03f, Color.White);
        p.Circle(0.06f, 0.36f, 0.015f, Color.Black);
        p.Line(new Vector2(-0.04f, 0.25f), new Vector2(0.08f, 0.26f), 0.02f, Heart);
        p.Pop();
    }

    /// <summary>
    /// Eases from 0 to 1 with no speed at either end: 0.25 gives about 0.16 and 0.5 gives 0.5. The
    /// input must be within 0 to 1, which the caller ensures by clamping. At 1 the swing is a full
    /// 360 degrees, so the return to Idle shows no jump.
    /// </summary>
    private static float SmoothStep(float t) => t * t * (3 - 2 * t);

    /// <summary>A small violet bud at the foot of the stem for each merged blossom.</summary>
    private static void DrawStack(Painter p, in LookState s)
    {
        // Scaling by the mark's size makes the radii below fractions of it: at 0.2 the bud's
        // radius is 0.084, so two marks set 0.22 apart do not touch.
        p.Push(0, 0, 0, s.Size.X, s.Size.Y);
        p.Circle(0, 0, 0.42f, PetalShade);
        p.Circle(0, 0, 0.22f, Heart);
        p.Pop();
    }
}
