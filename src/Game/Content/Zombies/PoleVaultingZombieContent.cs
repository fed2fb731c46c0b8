/*
 * Builds a zombie that runs with a pole, vaults once and then walks and eats, along with the
 * template of the thrown pole. The controller holds that order: Run leads to Vault, Vault to Walk,
 * and HasJump keeps Idle from starting another run. Events on the Vault clip call Jump, Throwing
 * and ExitJump on PoleVaultingZombie, which gets the pole's template name, the throw point and the
 * probe from Build. DrawBody reads the same event times to lift the body and drop the held pole,
 * so timing changes must suit both clip and drawing.
 */
namespace Game;

/// <summary>An athlete zombie who sprints with a long pole, vaults the first plant and throws the pole on ahead.</summary>
public static class PoleVaultingZombieContent
{
    public const string Template = "PoleVaultingZombie";
    public const string Look = "PoleVaultingZombie";
    public const string PoleTemplate = "PoleVaultingZombiePole";
    public const string PoleLook = "PoleVaultingZombiePole";
    public const string VaultSound = "PoleVault";

    /// <summary>Running with the pole is brisker than the plain zombie's shamble; after the vault it walks at the plain pace.</summary>
    public const float RunSpeed = NormalZombieContent.WalkSpeed * 1.6f;
    public const float WalkSpeed = NormalZombieContent.WalkSpeed;

    public const float RunLength = 1.2f;
    public const float WalkLength = 2;
    public const float EatLength = 1;
    public const float BiteTime = 0.55f;

    /// <summary>The vault: the pole plants, the zombie sails over (the move itself lasts 1 s), lets go of the pole and lands.</summary>
    public const float VaultLength = 1.5f;
    /// <summary>
    /// The three event times must keep this order and stay within VaultLength. The move runs from
    /// 0.15 to 1.15 s, the throw follows at 1.25 s, and ExitJump comes at 1.45 s, just before the
    /// clip ends at 1.5 s.
    /// </summary>
    public const float JumpTime = 0.15f;
    public const float ThrowTime = 1.25f;
    public const float ExitJumpTime = 1.45f;

    /// <summary>The probe looks about five cells ahead along the zombie's line.</summary>
    public static readonly Vector2 ProbeSize = new(4.6f, 0.4f);
    /// <summary>
    /// The box is centred 2.5 ahead, so it spans x from -4.8 to -0.2 and y from -0.1 to 0.3
    /// relative to the zombie. It ends short of his own centre, and the two values need changing
    /// together.
    /// </summary>
    public static readonly Vector2 ProbeOffset = new(-2.5f, 0.1f);

    /// <summary>
    /// The same spot where DrawBody leaves the top of the held pole when the vault is over, so the
    /// thrown pole starts where the drawn one was.
    /// </summary>
    public static readonly Vector2 ThrowPointAt = new(-0.3f, 0.6f);
    /// <summary>
    /// Fits the spinning pole at any angle: its tip circle reaches 0.75 + 0.05 = 0.8 from the
    /// centre, half of this size.
    /// </summary>
    public static readonly Vector2 PoleSize = new(1.6f, 1.6f);

    /// <summary>The spinning pole strikes anywhere along its sweep: it falls steeply onto its target at the end of the flight.</summary>
    public static readonly Vector2 PoleStrikeSize = new(0.4f, 1.6f);

    public const float LostHandThreshold = NormalZombieContent.LostHandThreshold;
    public const float LostHeadThreshold = NormalZombieContent.LostHeadThreshold;

    /// <summary>
    /// Order matters where two transitions could both hold. Idle to Run comes before Idle to Walk,
    /// which has the looser condition and would otherwise win before the jump. Run has no way to
    /// Eat: IsEat there starts the vault, as does BowlingJump. Idle may go to Eat only with HasJump
    /// set, so a zombie that has not vaulted does not start biting from a standstill. Vault has no
    /// root motion, so the forward move is left to the Jump event.
    /// </summary>
    public static readonly AnimatorController Controller = new(Template, "Idle",
    [
        new AnimatorState("Idle", new AnimationClip("Idle", WalkLength)),
        new AnimatorState("Run", new AnimationClip("Run", RunLength) { RootMotion = new Vector2(-RunSpeed, 0) }),
        new AnimatorState("Vault", new AnimationClip("Vault", VaultLength, Loop: false)
        {
            Events =
            [
                new AnimationEvent(JumpTime, nameof(PoleVaultingZombie.Jump)),
                new AnimationEvent(ThrowTime, nameof(PoleVaultingZombie.Throwing)),
                new AnimationEvent(ExitJumpTime, nameof(PoleVaultingZombie.ExitJump)),
            ],
        }),
        new AnimatorState("Walk", new AnimationClip("Walk", WalkLength) { RootMotion = new Vector2(-WalkSpeed, 0) }),
        new AnimatorState("Eat", new AnimationClip("Eat", EatLength) { Events = [new AnimationEvent(BiteTime, "Attack")] }),
        new AnimatorState("Die", new AnimationClip("Die", ZombieContent.DieLength, Loop: false)),
    ],
    [
        new AnimatorTransition(null, "Die", new AnimatorCondition("IsLostHead")),
        new AnimatorTransition("Idle", "Run", new AnimatorCondition("IsMove"), new AnimatorCondition("HasJump", AnimatorConditionMode.IfNot)),
        new AnimatorTransition("Idle", "Walk", new AnimatorCondition("IsMove")),
        new AnimatorTransition("Run", "Vault", new AnimatorCondition("IsEat")),
        new AnimatorTransition("Run", "Vault", new AnimatorCondition("BowlingJump")),
        new AnimatorTransition("Vault", "Walk") { ExitTime = 1 },
        new AnimatorTransition("Walk", "Eat", new AnimatorCondition("IsEat")),
        new AnimatorTransition("Idle", "Eat", new AnimatorCondition("IsEat"), new AnimatorCondition("HasJump")),
        new AnimatorTransition("Eat", "Walk", new AnimatorCondition("IsEat", AnimatorConditionMode.IfNot)),
    ]);

    private static readonly Color Jersey = new(0.92f, 0.92f, 0.88f);
    private static readonly Color Stripe = new(0.8f, 0.15f, 0.15f);
    private static readonly Color PoleWood = new(0.78f, 0.6f, 0.3f);
    private static readonly Color PoleTip = new(0.45f, 0.3f, 0.12f);

    public static void Register(Engine engine)
    {
        engine.Sounds.Register(new SoundRecipe(VaultSound, Waveform.Noise, 900, 300, 0.35f, 0.25f).Synthesize());
        engine.Looks.Register(Look, DrawBody);
        engine.Looks.Register(PoleLook, DrawFlyingPole);
        engine.Templates.Register(PoleTemplate, BuildPole);
        engine.Templates.Register(Template, go => Build(engine, go));
    }

    /// <summary>
    /// Puts together the body with its detachable head and arm, then the probe and throw point, and
    /// last the vaulter, because that component needs references to both.
    /// </summary>
    private static void Build(Engine engine, GameObject go)
    {
        var zombie = ZombieContent.Body(go, ZombieType.PoleVaultingZombie, Look, Controller);
        zombie.zombieAttackKind = ZombieAttackKind.Eat;
        var head = ZombieContent.Part(go, "Head", NormalZombieContent.HeadLook, NormalZombieContent.HeadAt, 1);
        var arm = ZombieContent.Part(go, "Arm", NormalZombieContent.ArmLook, NormalZombieContent.ShoulderAt, 2);
        // The stump shares the shoulder with the arm and starts hidden. Listing the arm to hide
        // and the stump to show lets one replace the other when the hand is lost.
        var stump = ZombieContent.Part(go, "Stump", NormalZombieContent.StumpLook, NormalZombieContent.ShoulderAt, 2, active: false);
        zombie.HasLostHeadThreshold = true;
        zombie.LostHeadThreshold = LostHeadThreshold;
        zombie.HasLostHand = true;
        zombie.LostHandThreshold = LostHandThreshold;
        zombie.HideObjectList = [arm];
        zombie.ShowObjectList = [stump];
        var lost = go.AddComponent<ZombieLost>();
        lost.LostHead = head;
        lost.LostHand = arm;
        lost.LostHeadLocusList = [NormalZombieContent.HeadFall];
        lost.LostHandLocusList = [NormalZombieContent.ArmFall];
        lost.IsHeadDesigned = true;
        lost.IsHandDesigned = true;
        go.AddComponent<NormalZombie>().audioSources = [ZombieContent.Sound(engine, go, "Bite", NormalZombieContent.BiteSound, false)];
        zombie.gulp = ZombieContent.Sound(engine, go, "Gulp", NormalZombieContent.GulpSound, true).GameObject;

        var probe = new GameObject("PoleTest");
        probe.Transform.SetParent(go.Transform, false);
        var box = probe.AddComponent<BoxCollider2D>();
        box.Size = ProbeSize;
        box.Offset = ProbeOffset;
        var test = probe.AddComponent<PoleTest>();
        // Probe and vaulter are tied in both directions: the probe knows its zombie here, and the
        // vaulter gets the probe below.
        test.PoleZombie = zombie;

        var throwPoint = new GameObject("ThrowPoint");
        throwPoint.Transform.SetParent(go.Transform, false);
        throwPoint.Transform.LocalPosition = new Vector3(ThrowPointAt, 0);

        var vaulter = go.AddComponent<PoleVaultingZombie>();
        // The pole goes in by template name while the throw point goes in as an object, a child
        // that follows the zombie to wherever he lets go.
        vaulter.Pole = PoleTemplate;
        vaulter.Position = throwPoint;
        vaulter.test = test;
        vaulter.audioSources = [ZombieContent.Sound(engine, go, "Vault", VaultSound, false)];
    }

    private static void BuildPole(GameObject go)
    {
        go.AddComponent<Annex>();
        go.AddComponent<Rigidbody2D>();
        // The collider is tall and narrow, unlike the square sprite, so drawn outline and strike
        // area differ on purpose.
        go.AddComponent<BoxCollider2D>().Size = PoleStrikeSize;
        go.AddComponent<Pole>();
        var r = go.AddComponent<SpriteRenderer>();
        r.LookId = PoleLook;
        r.Size = PoleSize;
        r.SortingLayerName = "Attack";
    }

    private static void DrawBody(Painter p, in LookState s)
    {
        var (topple, alpha) = ZombieContent.Dying(s);
        // Vault progress runs from 0 to 1 over the second after JumpTime and is clamped on both
        // sides. At 0.65 s it is 0.5, where the sine peaks: the body is 1.1 up and swung by 40
        // degrees. At either end both are back to 0, so the body joins the run and the walk
        // without a jolt.
        float vault = s.State == "Vault" ? Math.Clamp((s.StateTime - JumpTime) / 1f, 0, 1) : 0;
        // Over the vault the body rises on an arc and swings about the planted pole.
        float lift = 1.1f * MathF.Sin(MathF.PI * vault);
        // The first push turns the body about a point at its feet, and the second undoes the
        // offset so the drawing keeps its usual coordinates. Each needs its own Pop.
        p.Push(0.05f, -0.7f + lift, -85 * topple - 40 * MathF.Sin(MathF.PI * vault));
        p.Push(-0.05f, 0.7f);
        ZombieContent.DrawBody(p, s, alpha);
        p.Rect(-0.19f, -0.05f, 0.38f, 0.5f, Jersey.WithAlpha(alpha));
        p.Rect(-0.19f, 0.2f, 0.38f, 0.07f, Stripe.WithAlpha(alpha));
        p.Pop();
        p.Pop();
        // The held pole is drawn after both pops, so it does not turn with the body. During the
        // vault its foot stays at x = -0.9 while the top moves from (-0.9, 0.6) through (-0.6,
        // 1.7) to (-0.3, 0.6). From ThrowTime on it is no longer drawn, as the thrown pole takes
        // over.
        if (s.State is "Run" or "Idle")
            p.Line(new Vector2(-1.0f, 0.05f), new Vector2(0.45f, -0.05f), 0.05f, PoleWood.WithAlpha(alpha));
        else if (s.State == "Vault" && s.StateTime < ThrowTime)
            p.Line(new Vector2(-0.9f, -0.7f), new Vector2(-0.9f + 0.6f * vault, 0.6f + lift), 0.05f, PoleWood.WithAlpha(alpha));
    }

    /// <summary>The pole turning end over end as it flies.</summary>
    private static void DrawFlyingPole(Painter p, in LookState s)
    {
        // The angle comes from game time, not from the pole's own age, so it turns once a second
        // and may start at any angle.
        p.Push(0, 0, s.GameTime * 360);
        p.Line(new Vector2(-0.75f, 0), new Vector2(0.75f, 0), 0.06f, PoleWood);
        p.Circle(-0.75f, 0, 0.05f, PoleTip);
        p.Pop();
    }
}
