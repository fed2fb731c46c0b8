/*
 * Defines a zombie that gains layers of stone, with a sensor box ahead of him and a Stone
 * animation that can interrupt Walk, Idle and Eat. The StoneTest on the child probe holds a
 * reference to the StoneZombie component, whose methods are called by the events of the Stone
 * clip. The layer count reaches the drawing code as text in the sprite renderer's Variant, which
 * Build starts at "0".
 */
namespace Game;

/// <summary>A zombie that greys into stone each time plants come near: slower and harder with every layer.</summary>
public static class StoneZombieContent
{
    public const string Template = "StoneZombie";
    public const string Look = "StoneZombie";
    public const string StoneSound = "ZombieStoning";

    public const float WalkSpeed = NormalZombieContent.WalkSpeed;

    /// <summary>The stoning: a shudder, the grinding sound, the new layer set.</summary>
    public const float StoneLength = 0.8f;
    /// <summary>
    /// The sound comes first and the layer second, and both must fall inside StoneLength for their
    /// events to be reached.
    /// </summary>
    public const float StoneAudioTime = 0.1f;
    public const float StoneSetTime = 0.5f;

    /// <summary>The probe reaches a cell ahead of him, over his line and the lines beside it.</summary>
    public static readonly Vector2 ProbeSize = new(LawnLayout.CellWidth, 2.6f * LawnLayout.Day.CellHeight);
    /// <summary>
    /// The box is one cell wide and centred 0.6 of a cell to the left, so it covers from 1.1 to 0.1
    /// cells ahead of him and stops short of his own centre.
    /// </summary>
    public static readonly Vector2 ProbeOffset = new(-0.6f * LawnLayout.CellWidth, 0);

    /// <summary>
    /// The bite event is the bare string "Attack", which the compiler does not check, while the
    /// stoning events use nameof. Stone always returns to Walk, even when it broke off a meal.
    /// </summary>
    public static readonly AnimatorController Controller = ArmouredZombieContent.Walker(
        Template, WalkSpeed, NormalZombieContent.WalkLength,
        new AnimationClip("Eat", NormalZombieContent.EatLength) { Events = [new AnimationEvent(NormalZombieContent.BiteTime, "Attack")] },
        new AnimationClip("Die", ZombieContent.DieLength, Loop: false),
        [
            new AnimatorState("Stone", new AnimationClip("Stone", StoneLength, Loop: false)
            {
                Events = [new AnimationEvent(StoneAudioTime, nameof(StoneZombie.StoneAudioPlay)), new AnimationEvent(StoneSetTime, nameof(StoneZombie.Stone))],
            }),
        ],
        [
            new AnimatorTransition("Walk", "Stone", new AnimatorCondition("Stone")),
            new AnimatorTransition("Idle", "Stone", new AnimatorCondition("Stone")),
            new AnimatorTransition("Eat", "Stone", new AnimatorCondition("Stone")),
            new AnimatorTransition("Stone", "Walk") { ExitTime = 1 },
        ]);

    private static readonly Color Rock = new(0.55f, 0.55f, 0.52f);

    public static void Register(Engine engine)
    {
        engine.Sounds.Register(new SoundRecipe(StoneSound, Waveform.Noise, 120, 60, 0.4f, 0.35f).Synthesize());
        engine.Looks.Register(Look, DrawBody);
        engine.Templates.Register(Template, go => Build(engine, go));
    }

    private static void Build(Engine engine, GameObject go)
    {
        var zombie = ZombieContent.Body(go, ZombieType.StoneZombie, Look, Controller);
        zombie.zombieAttackKind = ZombieAttackKind.Eat;
        var kind = go.AddComponent<StoneZombie>();
        kind.audioSources = [ZombieContent.Sound(engine, go, "Bite", NormalZombieContent.BiteSound, false)];
        kind.StoneAudio = ZombieContent.Sound(engine, go, "Stoning", StoneSound, false);
        var probe = new GameObject("StoneTest");
        probe.Transform.SetParent(go.Transform, false);
        var box = probe.AddComponent<BoxCollider2D>();
        box.Size = ProbeSize;
        box.Offset = ProbeOffset;
        probe.AddComponent<StoneTest>().stoneZombie = kind;
        // Body must have run first, because this relies on the sprite renderer already being
        // there. DrawBody reads the number as the count of layers.
        go.GetComponent<SpriteRenderer>()!.Variant = "0";
        zombie.gulp = ZombieContent.Sound(engine, go, "Gulp", NormalZombieContent.GulpSound, true).GameObject;
    }

    /// <summary>The plain body under a grey crust that grows with each stoning, shuddering while it sets.</summary>
    private static void DrawBody(Painter p, in LookState s)
    {
        float shake = s.State == "Stone" ? 0.03f * MathF.Sin(s.StateTime * 60) : 0;
        // A lambda cannot capture an in parameter, so the state is copied to a local for the
        // callback below.
        var state = s;
        p.Push(shake, 0);
        ArmouredZombieContent.DrawZombie(p, s, (q, alpha) =>
        {
            // Text that is not a number counts as no layers, and more than six are drawn as six.
            // Layer i sits at -0.6 + 0.25 * i, so the sixth is at 0.65, level with the head.
            int layers = int.TryParse(state.Variant, out int n) ? Math.Min(n, 6) : 0;
            for (int i = 0; i < layers; i++)
            {
                float y = -0.6f + 0.25f * i;
                q.Ellipse(i % 2 == 0 ? -0.05f : 0.06f, y, 0.2f, 0.12f, Rock.WithAlpha(alpha * 0.9f));
            }
        });
        p.Pop();
    }
}
