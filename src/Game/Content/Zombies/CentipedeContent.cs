/*
 * Builds three gun-carrying centipede zombies, along with their shots, blast, ground fire and
 * sounds. Register installs sounds and looks, then the templates; the zombie templates go through
 * Body, which returns the turret, muzzle and range probe for the caller to wire into its own
 * behaviour. The variant string picks colours and shapes in shared drawing functions, so one look
 * serves three kinds. An event in the Attack clip calls the kind's Fire method. Templates refer to
 * each other by name: the burner's bomb names its blast and boom, and the blast names the fire it
 * leaves.
 */
namespace Game;

/// <summary>
/// The three mechanical centipedes: long grey-steel bodies of riveted segments on many legs, a zombie
/// rider's head up front and a turret on the back, told apart by colour and gun: the gunner's twin
/// barrels (olive), the blaster's long cannon (blue), the burner's mortar (rust red).
/// </summary>
public static class CentipedeContent
{
    public const string Gunner = "CentipedeGunner";
    public const string Blaster = "CentipedeBlaster";
    public const string Burner = "CentipedeBurner";
    public const string Look = "Centipede";
    public const string TurretLook = "Centipede.Turret";
    public const string GunnerShot = "CentipedeGunnerAttack";
    public const string BlasterShot = "CentipedeBlasterAttack";
    public const string BurnerShot = "CentipedeBurnerAttack";
    public const string ShotLook = "Centipede.Shot";
    public const string BurnerAoe = "CentipedeBurnerAOE";
    public const string BurnerAoeLook = "CentipedeBurnerAOE";
    public const string BurnerFire = "CentipedeBurnerFire";
    public const string BurnerFireLook = "CentipedeBurnerFire";
    public const string BurnerBoom = "CentipedeBurnerBoomAudio";
    public const string ShotSound = "CentipedeShot";
    public const string BoomSound = "CentipedeBoom";

    /// <summary>A heavy crawl, slower than a walking zombie.</summary>
    public const float WalkSpeed = NormalZombieContent.WalkSpeed * 0.6f;
    public const float WalkLength = 1.6f;

    /// <summary>Each kind's firing rhythm: one shot a cycle, mid-cycle.</summary>
    public const float GunnerCycle = 0.6f;
    public const float BlasterCycle = 1.5f;
    public const float BurnerCycle = 3;

    /// <summary>Their range: five columns ahead along their line.</summary>
    public static readonly Vector2 RangeSize = new(4.5f, 0.6f);
    /// <summary>
    /// Half the range's width to the left, so the box runs from x -4.5 to 0 and y -0.3 to 0.3
    /// around the probe. Change it together with RangeSize, or the box no longer ends at the
    /// zombie.
    /// </summary>
    public static readonly Vector2 RangeOffset = new(-2.25f, 0);

    public static readonly Vector2 LookSize = new(2.4f, 1.8f);
    public static readonly Vector2 BurstSize = new(2.4f, 2.4f);
    public const float FireLife = 4;
    public const float BurstLife = 0.5f;

    public static readonly Vector2 TurretAt = new(0.15f, 0.18f);
    /// <summary>
    /// Measured from the zombie, not the turret: it lies 0.45 left of the turret's centre. The
    /// three kinds share it, though their drawn barrels end at about x -0.25 (gunner), -0.35
    /// (blaster) and -0.1 (burner).
    /// </summary>
    public static readonly Vector2 MuzzleAt = new(-0.3f, 0.2f);

    /// <summary>
    /// Adds an Attack state to the shared walker. The shot event sits at half the cycle: 0.3 for
    /// the gunner, 0.75 for the blaster and 1.5 for the burner. Attack starts from Idle or Walk on
    /// IsAttack, gives way to Eat on IsEat, and returns to Walk once IsAttack clears.
    /// </summary>
    private static AnimatorController Controller(string name, float cycle, Func<string> fire) => PlantHeadZombieContent.Walker(
        name, WalkSpeed, WalkLength, NormalZombieContent.EatLength, NormalZombieContent.BiteTime, [],
        [new AnimatorState("Attack", new AnimationClip("Attack", cycle) { Events = [new AnimationEvent(cycle / 2, fire())] })],
        new AnimatorTransition("Idle", "Attack", new AnimatorCondition("IsAttack")),
        new AnimatorTransition("Walk", "Attack", new AnimatorCondition("IsAttack")),
        new AnimatorTransition("Attack", "Eat", new AnimatorCondition("IsEat")),
        new AnimatorTransition("Attack", "Walk", new AnimatorCondition("IsAttack", AnimatorConditionMode.IfNot)));

    /// <summary>
    /// The event finds its method by name, so nameof makes the compiler catch a Fire method renamed
    /// on one side only.
    /// </summary>
    public static readonly AnimatorController GunnerController = Controller(Gunner, GunnerCycle, () => nameof(CentipedeGunner.Fire));
    public static readonly AnimatorController BlasterController = Controller(Blaster, BlasterCycle, () => nameof(CentipedeBlaster.Fire));
    public static readonly AnimatorController BurnerController = Controller(Burner, BurnerCycle, () => nameof(CentipedeBurner.Fire));

    private static readonly Color Steel = new(0.5f, 0.52f, 0.56f);
    private static readonly Color SteelShade = new(0.36f, 0.38f, 0.42f);

    /// <summary>
    /// The gunner has no case of its own: it takes the default olive, as would any unknown variant.
    /// </summary>
    private static Color Paint(string variant) => variant switch
    {
        Blaster => new Color(0.3f, 0.45f, 0.8f),
        Burner => new Color(0.75f, 0.32f, 0.18f),
        _ => new Color(0.48f, 0.55f, 0.25f),
    };

    /// <summary>
    /// The build callbacks fetch clips with engine.Sounds.Get, so both sounds must be registered
    /// before any of these templates is built.
    /// </summary>
    public static void Register(Engine engine)
    {
        engine.Sounds.Register(new SoundRecipe(ShotSound, Waveform.Square, 900, 300, 0.06f, 0.2f).Synthesize());
        engine.Sounds.Register(new SoundRecipe(BoomSound, Waveform.Noise, 200, 60, 0.5f, 0.4f).Synthesize());
        engine.Looks.Register(Look, Draw);
        engine.Looks.Register(TurretLook, DrawTurret);
        engine.Looks.Register(ShotLook, DrawShot);
        engine.Looks.Register(BurnerAoeLook, (p, in s) => HazardZombieContent.DrawBurst(p, s, new Color(1f, 0.55f, 0.15f)));
        engine.Looks.Register(BurnerFireLook, DrawFire);
        Shot(engine, GunnerShot, Gunner, new Vector2(0.15f, 0.15f), CentipedeGunnerAttack.FlightTime, go => go.AddComponent<CentipedeGunnerAttack>());
        Shot(engine, BlasterShot, Blaster, new Vector2(0.4f, 0.15f), CentipedeBlasterAttack.FlightTime, go => go.AddComponent<CentipedeBlasterAttack>());
        // The bomb is given template names, not objects. They must match the names registered
        // below for the blast and the boom.
        Shot(engine, BurnerShot, Burner, new Vector2(0.3f, 0.3f), CentipedeBurnerAttack.FlightTime, go =>
        {
            var bomb = go.AddComponent<CentipedeBurnerAttack>();
            bomb.aoe = BurnerAoe;
            bomb.BoomAudio = BurnerBoom;
        });
        engine.Templates.Register(BurnerAoe, go =>
        {
            // Effect has to leave an Annex on the object, since the next statement fetches it
            // without a null check to set the burst's life to 0.5.
            HazardZombieContent.Effect(go, BurnerAoeLook, BurstSize, null);
            go.GetComponent<Annex>()!.DestroyAutomaticTime = BurstLife;
            // The collider is as large as the drawn burst, 2.4 by 2.4, so what the blast touches
            // matches what is seen.
            go.AddComponent<BoxCollider2D>().Size = BurstSize;
            go.AddComponent<Rigidbody2D>();
            go.AddComponent<CentipedeBurnerAOE>().Fire = BurnerFire;
        });
        engine.Templates.Register(BurnerFire, go =>
        {
            var r = go.AddComponent<SpriteRenderer>();
            r.LookId = BurnerFireLook;
            r.Size = new Vector2(0.7f, 0.8f);
            r.SortingLayerName = "Effect";
            // The touch area is smaller than the 0.7 by 0.8 picture, so the outer edge of the
            // flames does not count as contact.
            go.AddComponent<BoxCollider2D>().Size = new Vector2(0.5f, 0.5f);
            go.AddComponent<Rigidbody2D>();
            go.AddComponent<CentipedeBurnerFire>();
            var annex = go.AddComponent<Annex>();
            annex.IsDestroyAutomatic = true;
            annex.DestroyAutomaticTime = FireLife;
        });
        engine.Templates.Register(BurnerBoom, go =>
        {
            var source = go.AddComponent<AudioSource>();
            source.Clip = engine.Sounds.Get(BoomSound);
            source.PlayOnAwake = true;
            var annex = go.AddComponent<Annex>();
            annex.IsDestroyAutomatic = true;
            annex.DestroyAutomaticTime = 0.6f;
        });
        engine.Templates.Register(Gunner, go =>
        {
            var (turret, muzzle, probe) = Body(engine, go, ZombieType.CentipedeGunner, Gunner, GunnerController);
            var kind = go.AddComponent<CentipedeGunner>();
            kind.Minigun = turret;
            kind.AttackPoint = muzzle;
            kind.centipedeGunnerAttack = GunnerShot;
            // The test component goes on the probe, beside the range collider, and not on the
            // zombie, whose own collisions are therefore separate from those of the range. The
            // other two kinds do the same with their own test types.
            kind.Test = probe.AddComponent<CentipedeGunnerTest>();
        });
        engine.Templates.Register(Blaster, go =>
        {
            var (turret, muzzle, probe) = Body(engine, go, ZombieType.CentipedeBlaster, Blaster, BlasterController);
            var kind = go.AddComponent<CentipedeBlaster>();
            kind.Minigun = turret;
            kind.AttackPoint = muzzle;
            kind.centipedeBlaster = BlasterShot;
            kind.Test = probe.AddComponent<CentipedeBlasterTest>();
        });
        engine.Templates.Register(Burner, go =>
        {
            var (turret, muzzle, probe) = Body(engine, go, ZombieType.CentipedeBurner, Burner, BurnerController);
            var kind = go.AddComponent<CentipedeBurner>();
            kind.Minigun = turret;
            kind.AttackPoint = muzzle;
            kind.centipedeBurnerAttack = BurnerShot;
            kind.Test = probe.AddComponent<CentipedeBurnerTest>();
        });
    }

    /// <summary>
    /// Builds what the three kinds have in common and returns the three objects a kind must wire
    /// up. ZombieContent.Body has to run first, because the renderer resized and given its variant
    /// here is the one it added.
    /// </summary>
    private static (GameObject Turret, GameObject Muzzle, GameObject Probe) Body(Engine engine, GameObject go, ZombieType type, string variant, AnimatorController controller)
    {
        var zombie = ZombieContent.Body(go, type, Look, controller);
        zombie.zombieAttackKind = ZombieAttackKind.Eat;
        var body = go.GetComponent<SpriteRenderer>()!;
        body.Size = LookSize;
        body.Variant = variant;
        // NormalZombie is added beside the kind's own behaviour and holds the bite sound, so a
        // centipede bites as well as shoots.
        go.AddComponent<NormalZombie>().audioSources = [ZombieContent.Sound(engine, go, "Bite", NormalZombieContent.BiteSound, false)];
        zombie.gulp = ZombieContent.Sound(engine, go, "Gulp", NormalZombieContent.GulpSound, true).GameObject;
        var turret = ZombieContent.Part(go, "Minigun", TurretLook, TurretAt, 2);
        var turretLook = turret.GetComponent<SpriteRenderer>()!;
        // The turret has its own renderer, so it needs the variant too; without it the turret
        // would fall to the gunner's colour and barrels.
        turretLook.Variant = variant;
        turretLook.Size = new Vector2(1, 1);
        var muzzle = new GameObject("AttackPoint");
        // The muzzle hangs from the zombie and not from the turret, so turning or moving the
        // turret leaves it in place.
        muzzle.Transform.SetParent(go.Transform, false);
        muzzle.Transform.LocalPosition = new Vector3(MuzzleAt, 0);
        var probe = new GameObject("Test");
        probe.Transform.SetParent(go.Transform, false);
        var box = probe.AddComponent<BoxCollider2D>();
        box.Size = RangeSize;
        box.Offset = RangeOffset;
        return (turret, muzzle, probe);
    }

    /// <summary>
    /// Registers one shot template. The kind callback adds the behaviour after the renderer,
    /// collider, rigid body and sound are in place, so it may look those up, but the Annex is not
    /// there yet.
    /// </summary>
    private static void Shot(Engine engine, string name, string variant, Vector2 size, float flight, Action<GameObject> kind) =>
        engine.Templates.Register(name, go =>
        {
            go.Tag = "ZombieAttack";
            var r = go.AddComponent<SpriteRenderer>();
            r.LookId = ShotLook;
            r.Variant = variant;
            r.Size = size;
            r.SortingLayerName = "Attack";
            // The radius is half the height, so a long shot has a hit circle shorter than its
            // picture: the blaster's 0.4 by 0.15 bolt gets a radius of 0.075.
            go.AddComponent<CircleCollider2D>().Radius = size.Y / 2;
            go.AddComponent<Rigidbody2D>();
            var source = go.AddComponent<AudioSource>();
            source.Clip = engine.Sounds.Get(ShotSound);
            source.PlayOnAwake = true;
            kind(go);
            // Spent or not, a shot is gone soon after its flight.
            var annex = go.AddComponent<Annex>();
            annex.IsDestroyAutomatic = true;
            annex.DestroyAutomaticTime = flight + 0.2f;
        });

    private static void Draw(Painter p, in LookState s)
    {
        var (topple, alpha) = ZombieContent.Dying(s);
        var paint = Paint(s.Variant).WithAlpha(alpha);
        // One pass of the clip turns the phase through a full circle, so the crawl repeats without
        // a jump.
        float phase = s.NormalizedTime * MathF.Tau;
        p.Push(0, -0.2f, -20 * topple);
        // Segments are drawn from the rear (x 0.75) to the front (x -0.75), so each one overlaps
        // the one behind it. Adding i to the phase shifts neighbours by one radian, which sends a
        // ripple along the body.
        for (int i = 5; i >= 0; i--)
        {
            float x = -0.75f + 0.3f * i;
            float bob = 0.04f * MathF.Sin(phase + i);
            // The two legs of a segment swing opposite ways by up to 0.08. Their feet stay at y
            // -0.5 while the upper ends bob with the segment.
            for (int leg = -1; leg <= 1; leg += 2)
                p.Line(new Vector2(x, -0.1f + bob), new Vector2(x + 0.08f * leg * MathF.Sin(phase + i), -0.5f), 0.04f, SteelShade.WithAlpha(alpha));
            p.Ellipse(x, bob, 0.2f, 0.22f, Steel.WithAlpha(alpha));
            p.Ellipse(x, bob + 0.05f, 0.16f, 0.12f, paint);
            p.Circle(x, bob - 0.1f, 0.025f, SteelShade.WithAlpha(alpha));
        }
        // The head comes after the segments so that it covers the front one, 0.2 ahead of its
        // centre.
        p.Push(-0.95f, 0.15f);
        ZombieContent.DrawHead(p, s.GameTime, s.State == "Eat");
        p.Pop();
        p.Pop();
    }

    private static void DrawTurret(Painter p, in LookState s)
    {
        var paint = Paint(s.Variant);
        p.Circle(0, 0, 0.16f, SteelShade);
        // Barrels point towards negative x, the way the zombie walks. The case labels are the
        // template names, which double as variants.
        switch (s.Variant)
        {
            case Blaster:
                p.Line(Vector2.Zero, new Vector2(-0.5f, 0), 0.1f, paint);
                break;
            case Burner:
                p.Line(Vector2.Zero, new Vector2(-0.25f, 0.1f), 0.18f, paint);
                break;
            default:
                p.Line(new Vector2(0, 0.04f), new Vector2(-0.4f, 0.04f), 0.05f, paint);
                p.Line(new Vector2(0, -0.04f), new Vector2(-0.4f, -0.04f), 0.05f, paint);
                break;
        }
    }

    private static void DrawShot(Painter p, in LookState s)
    {
        // Shapes are scaled from the renderer's size, so changing the size passed to Shot resizes
        // picture and collider together. The burner's spark sits on the top edge of its ball, 0.15
        // above the centre.
        switch (s.Variant)
        {
            case Blaster:
                p.Ellipse(0, 0, s.Size.X / 2, s.Size.Y / 2, new Color(0.5f, 0.8f, 1f));
                break;
            case Burner:
                p.Circle(0, 0, s.Size.X / 2, new Color(0.3f, 0.25f, 0.2f));
                p.Circle(0, s.Size.X / 2, 0.05f, new Color(1f, 0.7f, 0.2f));
                break;
            default:
                p.Circle(0, 0, s.Size.X / 2, new Color(1f, 0.85f, 0.3f));
                break;
        }
    }

    private static void DrawFire(Painter p, in LookState s)
    {
        float t = s.GameTime * 6;
        for (int i = 0; i < 3; i++)
        {
            // Flames flicker two radians apart. The value runs from 0.17 to 0.33 and is doubled
            // below, so tips reach between y 0.04 and 0.36, inside the 0.8-high picture.
            float h = 0.25f + 0.08f * MathF.Sin(t + i * 2);
            p.Triangle(new Vector2(-0.2f + 0.15f * i, -0.3f), new Vector2(-0.1f + 0.15f * i, -0.3f), new Vector2(-0.15f + 0.15f * i, -0.3f + h * 2),
                new Color(1f, 0.5f + 0.15f * i, 0.1f, 0.8f));
        }
    }
}
