/*
 * Registers all the data behind the creeper: its sound, looks, two animator graphs, and templates
 * for the zombie, its two thrown weapons and two blasts. The templates are tied together by name,
 * so the zombie and the TNT hold strings and not objects. Behaviour is timed by the clips, whose
 * events call methods on Creeper, Zombie and CreeperTnt at set moments. The draw methods keep no
 * state of their own: they work from LookState, and Draw compares the state name with "Boom", so
 * renaming that state means changing both places.
 */
namespace Game;

/// <summary>
/// The creeper: a zombie with a round, grinning head and a lit fuse on top; it throws a bundle of red sticks or
/// sends a steel sword flying, and swells and flashes white before it blows up.
/// </summary>
public static class CreeperContent
{
    public const string Template = "Creeper";
    public const string Look = "Creeper";
    public const string Tnt = "CreeperTnt";
    public const string TntLook = "CreeperTnt";
    public const string Sword = "CreeperDiamondSword";
    public const string SwordLook = "CreeperDiamondSword";
    public const string Boom = "CreeperBoom";
    public const string SmallBoom = "CreeperSmallBoom";
    public const string BoomLook = "CreeperBoom";
    public const string HissSound = "CreeperHiss";

    public const float WalkSpeed = NormalZombieContent.WalkSpeed;
    public const float WalkLength = 2;

    /// <summary>One throw a cast, in the middle of it.</summary>
    public const float AttackLength = 2.5f;
    /// <summary>
    /// Measured from the start of the attack clip. The clip repeats while IsAttack holds, so throws
    /// come 2.5 s apart, the first 1.2 s in.
    /// </summary>
    public const float AttackTime = 1.2f;

    /// <summary>The blow-up: it swells, the blast comes near the end, and the creeper is gone with it.</summary>
    public const float BoomLength = 1.5f;
    /// <summary>
    /// Draw also uses this as the swelling time, so the head is at its largest at the moment the
    /// blast goes off. Moving it shifts both together.
    /// </summary>
    public const float BoomAttackTime = 1.2f;

    /// <summary>The TNT lands in 1 s and its fuse burns 0.5 s more.</summary>
    public const float TntLife = CreeperTnt.FlightTime + 0.5f;

    /// <summary>It sees three columns ahead over its own line and the two beside it.</summary>
    public static readonly Vector2 ReachSize = new(2.7f, 3.6f);
    /// <summary>
    /// Minus half the width of ReachSize, since the creeper walks towards negative x. The box then
    /// runs from 2.7 units ahead up to the creeper's own position; a new width needs a new offset.
    /// </summary>
    public static readonly Vector2 ReachOffset = new(-1.35f, 0);

    public static readonly Vector2 BoomSize = new(2.7f, 3.9f);
    public static readonly Vector2 SmallBoomSize = new(1.4f, 3.9f);

    /// <summary>
    /// Boom can be entered from Idle, Walk and Attack but has no way back, because its clip ends in
    /// DeleteZombie. That event comes at 1.45 s, 0.25 s after the blast at 1.2 s and just inside
    /// the 1.5 s clip. Attack falls back to Walk, not Idle, once IsAttack drops.
    /// </summary>
    public static readonly AnimatorController Controller = new(Template, "Idle",
    [
        new AnimatorState("Idle", new AnimationClip("Idle", WalkLength)),
        new AnimatorState("Walk", new AnimationClip("Walk", WalkLength) { RootMotion = new Vector2(-WalkSpeed, 0) }),
        new AnimatorState("Attack", new AnimationClip("Attack", AttackLength) { Events = [new AnimationEvent(AttackTime, nameof(Creeper.Attack))] }),
        new AnimatorState("Boom", new AnimationClip("Boom", BoomLength, Loop: false)
        {
            Events =
            [
                new AnimationEvent(BoomAttackTime, nameof(Creeper.BoomAttack)),
                new AnimationEvent(BoomLength - 0.05f, nameof(Zombie.DeleteZombie)),
            ],
        }),
        new AnimatorState("Die", new AnimationClip("Die", ZombieContent.DieLength, Loop: false)),
    ],
    [
        new AnimatorTransition(null, "Die", new AnimatorCondition("IsLostHead")),
        new AnimatorTransition("Idle", "Boom", new AnimatorCondition("IsBoom")),
        new AnimatorTransition("Walk", "Boom", new AnimatorCondition("IsBoom")),
        new AnimatorTransition("Attack", "Boom", new AnimatorCondition("IsBoom")),
        new AnimatorTransition("Idle", "Attack", new AnimatorCondition("IsAttack")),
        new AnimatorTransition("Walk", "Attack", new AnimatorCondition("IsAttack")),
        new AnimatorTransition("Attack", "Walk", new AnimatorCondition("IsAttack", AnimatorConditionMode.IfNot)),
        new AnimatorTransition("Idle", "Walk", new AnimatorCondition("IsMove")),
    ]);

    /// <summary>
    /// The explosion event sits 0.05 s before TntLife because the template also destroys the object
    /// at TntLife. At or past that moment the TNT could be gone before it goes off.
    /// </summary>
    public static readonly AnimatorController TntController = new(Tnt, "Fuse",
        [new AnimatorState("Fuse", new AnimationClip("Fuse", TntLife, Loop: false) { Events = [new AnimationEvent(TntLife - 0.05f, nameof(CreeperTnt.Boom))] })]);

    private static readonly Color Skin = new(0.62f, 0.7f, 0.45f);
    private static readonly Color Eye = new(0.95f, 0.93f, 0.8f);
    private static readonly Color Dark = new(0.15f, 0.1f, 0.08f);
    private static readonly Color Fuse = new(0.45f, 0.32f, 0.2f);
    private static readonly Color Spark = new(1f, 0.75f, 0.2f);
    private static readonly Color Stick = new(0.8f, 0.2f, 0.15f);

    public static void Register(Engine engine)
    {
        engine.Sounds.Register(new SoundRecipe(HissSound, Waveform.Noise, 400, 200, 0.5f, 0.3f).Synthesize());
        engine.Looks.Register(Look, Draw);
        engine.Looks.Register(TntLook, DrawTnt);
        engine.Looks.Register(SwordLook, DrawSword);
        // Both blasts share this one look; they differ in template name and size.
        engine.Looks.Register(BoomLook, (p, in s) => HazardZombieContent.DrawBurst(p, s, new Color(1f, 0.85f, 0.5f)));
        RegisterBoom(engine, Boom, BoomSize);
        RegisterBoom(engine, SmallBoom, SmallBoomSize);
        engine.Templates.Register(Tnt, go =>
        {
            Flier(go, TntLook, new Vector2(0.45f, 0.45f), TntLife);
            go.AddComponent<Animator>().Controller = TntController;
            go.AddComponent<CreeperTnt>().SmallBoom = SmallBoom;
        });
        engine.Templates.Register(Sword, go =>
        {
            // The half second past the flight time leaves the sword room to arrive before the
            // automatic removal takes it.
            Flier(go, SwordLook, new Vector2(0.6f, 0.6f), CreeperDiamondSword.FlightTime + 0.5f);
            go.AddComponent<CreeperDiamondSword>();
        });
        engine.Templates.Register(Template, go =>
        {
            var zombie = ZombieContent.Body(go, ZombieType.Creeper, Look, Controller);
            zombie.zombieAttackKind = ZombieAttackKind.Eat;
            var creeper = go.AddComponent<Creeper>();
            // These three are template names, each registered earlier in this method, so a renamed
            // constant carries through by itself.
            creeper.Tnt = Tnt;
            creeper.DiamondSword = Sword;
            creeper.BoomAnnex = Boom;
            creeper.attckAudioSources = [ZombieContent.Sound(engine, go, "Hiss", HissSound, false)];
            // The reach gets a child object with its own collider, which keeps it apart from the
            // box of the body. Passing false to SetParent keeps the child's local position, so
            // ReachOffset is measured from the creeper itself.
            var probe = new GameObject("CreepTest");
            probe.Transform.SetParent(go.Transform, false);
            var box = probe.AddComponent<BoxCollider2D>();
            box.Size = ReachSize;
            box.Offset = ReachOffset;
            creeper.test = probe.AddComponent<CreepTest>();
        });
    }

    /// <summary>
    /// Builds either blast from the shared hazard blast plus CreeperBoom. The sound belongs to
    /// VenomerZombieContent and is not registered here, so that content has to be registered as
    /// well.
    /// </summary>
    private static void RegisterBoom(Engine engine, string name, Vector2 size) => engine.Templates.Register(name, go =>
    {
        HazardZombieContent.Blast(go, BoomLook, size, VenomerZombieContent.BlastSound);
        go.AddComponent<CreeperBoom>();
    });

    /// <summary>A thrown thing: drawn, and gone after its life in case it is never spent.</summary>
    private static void Flier(GameObject go, string look, Vector2 size, float life)
    {
        var r = go.AddComponent<SpriteRenderer>();
        r.LookId = look;
        r.Size = size;
        r.SortingLayerName = "Attack";
        var annex = go.AddComponent<Annex>();
        annex.IsDestroyAutomatic = true;
        annex.DestroyAutomaticTime = life;
    }

    /// <summary>A round, grinning head with a lit fuse on top: it swells and flashes white before it blows up.</summary>
    private static void Draw(Painter p, in LookState s)
    {
        // These values are worked out before the lambda because C# does not let a lambda capture
        // an "in" parameter such as s.
        bool swelling = s.State == "Boom";
        // Grows evenly from 1 to 1.25 and then holds: 0.6 s into the state the ratio is 0.5,
        // giving 1.125.
        float swell = swelling ? 1 + 0.25f * Math.Clamp(s.StateTime / BoomAttackTime, 0, 1) : 1;
        // Runs on the state's own time, so the flashing starts afresh with each blow-up, at nearly
        // five flashes a second.
        bool flash = swelling && MathF.Sin(s.StateTime * 30) > 0;
        bool sparkOn = MathF.Sin(s.GameTime * 18) > 0;
        HazardZombieContent.DrawZombie(p, s, (q, alpha) =>
        {
            // Scales about the centre of the head, so the fuse, spark and face swell with it while
            // the body keeps its size. The Pop below must match it.
            q.Push(-0.04f, 0.76f, 0, swell, swell);
            // Drawn before the head, whose circle of radius 0.23 then hides the lower end of the
            // fuse.
            q.Line(new Vector2(0.04f, 0.2f), new Vector2(0.1f, 0.34f), 0.03f, Fuse.WithAlpha(alpha));
            // The spark flickers in normal play but burns steadily once the creeper swells.
            if (sparkOn || swelling)
                q.Circle(0.1f, 0.35f, 0.04f, Spark.WithAlpha(alpha));
            q.Circle(0, 0, 0.23f, (flash ? Color.White : Skin).WithAlpha(alpha));
            q.Circle(-0.09f, 0.05f, 0.06f, Eye.WithAlpha(alpha));
            q.Circle(0.06f, 0.06f, 0.05f, Eye.WithAlpha(alpha));
            q.Circle(-0.1f, 0.04f, 0.025f, Dark.WithAlpha(alpha));
            q.Circle(0.05f, 0.05f, 0.02f, Dark.WithAlpha(alpha));
            q.Ellipse(-0.02f, -0.1f, 0.11f, 0.035f, Dark.WithAlpha(alpha));
            q.Pop();
        });
    }

    /// <summary>Three red sticks bound together, their fuse sparking.</summary>
    private static void DrawTnt(Painter p, in LookState s)
    {
        // Everything but the line widths and the spark is scaled from the width alone. At 0.45 the
        // sticks stand 0.126 apart and are 0.117 wide, which leaves a thin gap between them.
        float w = s.Size.X;
        for (int i = -1; i <= 1; i++)
            p.RectCentered(i * w * 0.28f, 0, w * 0.26f, w * 0.8f, Stick);
        p.RectCentered(0, 0, w * 0.9f, w * 0.08f, Dark);
        p.Line(new Vector2(0, w * 0.4f), new Vector2(w * 0.1f, w * 0.55f), 0.03f, Fuse);
        if (MathF.Sin(s.GameTime * 20) > 0)
            p.Circle(w * 0.1f, w * 0.55f, 0.05f, Spark);
    }

    /// <summary>A pale steel blade with a gold guard, spinning.</summary>
    private static void DrawSword(Painter p, in LookState s)
    {
        // Two full turns a second. The blade is drawn in fixed units, not from s.Size, so changing
        // the template's size does not change its length.
        p.Push(0, 0, s.GameTime * 720);
        p.Line(new Vector2(0, -0.1f), new Vector2(0, 0.28f), 0.07f, new Color(0.8f, 0.88f, 0.95f));
        p.Line(new Vector2(-0.1f, -0.1f), new Vector2(0.1f, -0.1f), 0.05f, new Color(0.85f, 0.68f, 0.2f));
        p.Line(new Vector2(0, -0.1f), new Vector2(0, -0.22f), 0.05f, Fuse);
        p.Pop();
    }
}
