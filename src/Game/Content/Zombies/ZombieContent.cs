namespace Game;

/// <summary>
/// What every zombie template shares: the body the plants and peas touch, the walking animator,
/// the coins it may drop and the parts it may lose, and the drawing of a shambling body.
/// </summary>
public static class ZombieContent
{
    public const string SilverCoin = "SilverCoin";
    public const string GoldCoin = "GoldCoin";
    public const string DiamondCoin = "DiamondCoin";
    public const string CoinLook = "Coin";
    public const string Ashes = "ZombieAshes";
    public const string AshesLook = "ZombieAshes";

    /// <summary>How long a burnt zombie's ashes stand before they have crumbled away.</summary>
    public const float AshesTime = 1.5f;

    /// <summary>What each coin pays into the bank.</summary>
    public const int SilverCoinMoney = 10;
    public const int GoldCoinMoney = 50;
    public const int DiamondCoinMoney = 1000;

    /// <summary>The body that bites plants, takes peas and touches the house: narrow, and a little forward of the feet.</summary>
    public static readonly Vector2 BodySize = new(0.45f, 1.2f);
    public static readonly Vector2 BodyOffset = new(-0.1f, 0.1f);

    public static readonly Vector2 LookSize = new(1.2f, 1.8f);

    public const float DieLength = 1.2f;

    /// <summary>How long a fallen head or hand lies on the lawn before it is gone.</summary>
    public const float LostPartTime = 1.6f;

    public static readonly AnimatorController LostPartController = new(
        "LostPart", "Fall", [new AnimatorState("Fall", new AnimationClip("Fall", LostPartTime, Loop: false))]);

    public static readonly AnimatorController AshesController = new(
        Ashes, "Crumble", [new AnimatorState("Crumble", new AnimationClip("Crumble", AshesTime, Loop: false))]);

    public static readonly AnimatorController CoinController = new(
        "Coin", "Spin", [new AnimatorState("Spin", new AnimationClip("Spin", 0.6f))]);

    public static void Register(Engine engine)
    {
        engine.Looks.Register(CoinLook, DrawCoin);
        engine.Looks.Register(AshesLook, DrawAshes);
        engine.Templates.Register(Ashes, go =>
        {
            var annex = go.AddComponent<Annex>();
            annex.IsDestroyAutomatic = true;
            annex.DestroyAutomaticTime = AshesTime;
            go.AddComponent<Animator>().Controller = AshesController;
            var r = go.AddComponent<SpriteRenderer>();
            r.LookId = AshesLook;
            r.Size = LookSize;
            r.SortingLayerName = "prop";
        });
        RegisterCoin(engine, SilverCoin, SilverCoinMoney, "Silver");
        RegisterCoin(engine, GoldCoin, GoldCoinMoney, "Gold");
        RegisterCoin(engine, DiamondCoin, DiamondCoinMoney, "Diamond");
        NormalZombieContent.Register(engine);
        ChomperZombieContent.Register(engine);
        PoleVaultingZombieContent.Register(engine);
        ChargerZombieContent.Register(engine);
        DeadwoodZombieContent.Register(engine);
        WangMaContent.Register(engine);
        HazardZombieContent.Register(engine);
        ArmouredZombieContent.Register(engine);
        PeaShooterZombieContent.Register(engine);
        AloeGunnerZombieContent.Register(engine);
        DoomShroomZombieContent.Register(engine);
        SorceryMageContent.Register(engine);
        NightZombieContent.Register(engine);
        DesertPlagueContent.Register(engine);
        CreeperContent.Register(engine);
        RandomPresentZombieContent.Register(engine);
        MagnetshroomZombieContent.Register(engine);
        PaperZombieContent.Register(engine);
        SunshroomZombieContent.Register(engine);
        CentipedeContent.Register(engine);
    }

    private static void RegisterCoin(Engine engine, string name, int money, string variant) => engine.Templates.Register(name, go =>
    {
        go.AddComponent<Coin>().Money = money;
        go.AddComponent<Animator>().Controller = CoinController;
        var r = go.AddComponent<SpriteRenderer>();
        r.LookId = CoinLook;
        r.Variant = variant;
        r.Size = new Vector2(0.5f, 0.5f);
        r.SortingLayerName = "prop";
    });

    /// <summary>Builds the parts every zombie has and returns its shared component.</summary>
    public static Zombie Body(GameObject go, ZombieType type, string look, AnimatorController controller)
    {
        go.Tag = "Zombie";
        var zombie = go.AddComponent<Zombie>();
        zombie.zombieType = type;
        zombie.zombie = go;
        zombie.coins = [SilverCoin, GoldCoin, DiamondCoin];
        zombie.Ashes = Ashes;
        go.AddComponent<Rigidbody2D>();
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = BodySize;
        box.Offset = BodyOffset;
        go.AddComponent<Animator>().Controller = controller;
        var body = go.AddComponent<SpriteRenderer>();
        body.LookId = look;
        body.Size = LookSize;
        body.SortingLayerName = "Zombie";
        go.AddComponent<ShowHpStart>().hpShow = HpShowContent.Label;
        return zombie;
    }

    /// <summary>A drawn part of the zombie on a child object, such as the head or the hand it may lose.</summary>
    public static GameObject Part(GameObject zombie, string name, string look, Vector2 at, int order, bool active = true)
    {
        var part = new GameObject(name);
        part.Transform.SetParent(zombie.Transform, false);
        part.Transform.LocalPosition = new Vector3(at, 0);
        var r = part.AddComponent<SpriteRenderer>();
        r.LookId = look;
        r.Size = LookSize;
        r.SortingLayerName = "Zombie";
        r.SortingOrder = order;
        part.SetActive(active);
        return part;
    }

    /// <summary>A sound on a child object; with <paramref name="playWhenShown"/> it plays each time the object is switched on.</summary>
    public static AudioSource Sound(Engine engine, GameObject zombie, string name, string clip, bool playWhenShown)
    {
        var holder = new GameObject(name);
        holder.Transform.SetParent(zombie.Transform, false);
        var source = holder.AddComponent<AudioSource>();
        source.GameObject.AddComponent<ResizeAudio>();
        source.Clip = engine.Sounds.Get(clip);
        source.PlayOnAwake = playWhenShown;
        if (playWhenShown)
            holder.SetActive(false);
        return source;
    }

    /// <summary>The falling motion of a lost part: it shows the part itself and removes itself once it has lain a while.</summary>
    public static void RegisterLostPart(Engine engine, string name, string look) => engine.Templates.Register(name, go =>
    {
        var annex = go.AddComponent<Annex>();
        annex.IsDestroyAutomatic = true;
        annex.DestroyAutomaticTime = LostPartTime;
        go.AddComponent<Animator>().Controller = LostPartController;
        var r = go.AddComponent<SpriteRenderer>();
        r.LookId = look;
        r.Size = LookSize;
        r.SortingLayerName = "prop";
    });

    /// <summary>The walking zombie's states: standing, walking by the clip's pace, eating with a bite event, and dying.</summary>
    public static AnimatorController Walker(string name, float walkSpeed, float walkLength, float eatLength, float biteTime,
        AnimatorState? extra = null, params AnimatorTransition[] extraTransitions)
    {
        var states = new List<AnimatorState>
        {
            new("Idle", new AnimationClip("Idle", walkLength)),
            new("Walk", new AnimationClip("Walk", walkLength) { RootMotion = new Vector2(-walkSpeed, 0) }),
            new("Eat", new AnimationClip("Eat", eatLength) { Events = [new AnimationEvent(biteTime, "Attack")] }),
            new("Die", new AnimationClip("Die", DieLength, Loop: false)),
        };
        if (extra is not null)
            states.Add(extra);
        var transitions = new List<AnimatorTransition> { new(null, "Die", new AnimatorCondition("IsLostHead")) };
        transitions.AddRange(extraTransitions);
        transitions.Add(new("Idle", "Walk", new AnimatorCondition("IsMove")));
        transitions.Add(new("Idle", "Eat", new AnimatorCondition("IsEat")));
        transitions.Add(new("Walk", "Eat", new AnimatorCondition("IsEat")));
        transitions.Add(new("Eat", "Walk", new AnimatorCondition("IsEat", AnimatorConditionMode.IfNot)));
        return new AnimatorController(name, "Idle", states, transitions);
    }

    public static readonly Color Coat = new(0.42f, 0.33f, 0.24f);
    public static readonly Color CoatShade = new(0.33f, 0.25f, 0.18f);
    public static readonly Color Trousers = new(0.3f, 0.3f, 0.38f);
    public static readonly Color Skin = new(0.62f, 0.72f, 0.55f);
    public static readonly Color SkinShade = new(0.5f, 0.6f, 0.45f);
    public static readonly Color Tie = new(0.75f, 0.12f, 0.12f);

    /// <summary>How far the dying body has toppled (0 standing, 1 flat) and how faded it is (1 solid).</summary>
    public static (float Topple, float Alpha) Dying(in LookState s)
    {
        if (s.State != "Die")
            return (0, 1);
        float topple = Math.Clamp(s.StateTime / (DieLength * 0.7f), 0, 1);
        float fade = 1 - Math.Clamp((s.StateTime - 4) / 5, 0, 1);
        return (topple, fade);
    }

    /// <summary>The legs, the coat and the far arm of a zombie facing left, swaying with the clip.</summary>
    public static void DrawBody(Painter p, in LookState s, float alpha)
    {
        float phase = s.NormalizedTime * MathF.Tau;
        float stride = s.State == "Walk" ? 22 * MathF.Sin(phase) : 0;
        bool eating = s.State == "Eat";
        var trousers = Trousers.WithAlpha(alpha);
        p.Push(0.02f, -0.15f, stride);
        p.Line(Vector2.Zero, new Vector2(0, -0.52f), 0.12f, trousers);
        p.Ellipse(-0.06f, -0.54f, 0.1f, 0.05f, CoatShade.WithAlpha(alpha));
        p.Pop();
        p.Push(-0.04f, -0.15f, -stride);
        p.Line(Vector2.Zero, new Vector2(0, -0.52f), 0.12f, trousers);
        p.Ellipse(-0.1f, -0.54f, 0.1f, 0.05f, CoatShade.WithAlpha(alpha));
        p.Pop();
        float lean = eating ? 10 + 4 * MathF.Sin(phase * 2) : 3 * MathF.Sin(phase);
        p.Push(0, -0.15f, lean);
        // The far arm reaches for the plant while eating and dangles forward while walking.
        float reach = eating ? -70 + 20 * MathF.Sin(phase * 2) : -35 + 10 * MathF.Sin(phase);
        p.Push(0.06f, 0.55f, reach);
        p.Line(Vector2.Zero, new Vector2(0, -0.4f), 0.09f, CoatShade.WithAlpha(alpha));
        p.Circle(0, -0.43f, 0.06f, SkinShade.WithAlpha(alpha));
        p.Pop();
        p.Rect(-0.19f, 0, 0.38f, 0.62f, Coat.WithAlpha(alpha));
        p.Triangle(new Vector2(-0.1f, 0.62f), new Vector2(0.06f, 0.62f), new Vector2(-0.02f, 0.36f), new Color(0.92f, 0.9f, 0.85f, alpha));
        p.Triangle(new Vector2(-0.05f, 0.58f), new Vector2(0.01f, 0.58f), new Vector2(-0.02f, 0.3f), Tie.WithAlpha(alpha));
        p.Pop();
        if (eating)
            DrawCrumbs(p, s.StateTime);
    }

    /// <summary>Bits of plant flying from the mouth while the zombie eats.</summary>
    private static void DrawCrumbs(Painter p, float t)
    {
        for (int i = 0; i < 3; i++)
        {
            float k = (t * 1.6f + i / 3f) % 1;
            p.Circle(-0.42f - 0.2f * k, 0.55f + 0.25f * k - 0.5f * k * k, 0.035f, new Color(0.35f, 0.7f, 0.2f, 1 - k));
        }
    }

    /// <summary>A zombie head facing left, with its jaw working as it bites.</summary>
    public static void DrawHead(Painter p, float time, bool chomping)
    {
        float bob = 0.02f * MathF.Sin(time * 3.1f);
        float jaw = chomping ? 0.04f * MathF.Abs(MathF.Sin(time * 7)) : 0;
        p.Push(0, bob, 6 * MathF.Sin(time * 1.7f));
        p.Circle(0, 0, 0.22f, Skin);
        p.Ellipse(-0.07f, -0.16f - jaw, 0.14f, 0.07f, SkinShade);
        p.Line(new Vector2(-0.18f, -0.13f - jaw), new Vector2(-0.02f, -0.13f - jaw), 0.025f, new Color(0.25f, 0.1f, 0.1f));
        p.Circle(-0.1f, 0.05f, 0.07f, Color.White);
        p.Circle(0.02f, 0.06f, 0.06f, Color.White);
        p.Circle(-0.12f, 0.04f, 0.03f, Color.Black);
        p.Circle(0.0f, 0.05f, 0.025f, Color.Black);
        p.Line(new Vector2(0.02f, 0.2f), new Vector2(0.08f, 0.27f), 0.02f, new Color(0.2f, 0.2f, 0.2f));
        p.Line(new Vector2(0.08f, 0.17f), new Vector2(0.16f, 0.22f), 0.02f, new Color(0.2f, 0.2f, 0.2f));
        p.Pop();
    }

    /// <summary>The near arm hanging from the shoulder, swinging as the zombie shambles.</summary>
    public static void DrawArm(Painter p, float time)
    {
        p.Push(0, 0, -40 + 14 * MathF.Sin(time * 3.1f));
        p.Line(Vector2.Zero, new Vector2(0, -0.42f), 0.1f, Coat);
        p.Circle(0, -0.46f, 0.07f, Skin);
        p.Pop();
    }

    /// <summary>A part tumbling to the ground: it drops, rolls and fades.</summary>
    public static void DrawFalling(Painter p, in LookState s, Action<Painter> part)
    {
        float t = s.StateTime;
        float fall = Math.Clamp(t / 0.45f, 0, 1);
        float y = -0.6f * fall * fall;
        float roll = 160 * fall;
        p.Push(0.25f * fall, y, roll);
        part(p);
        p.Pop();
    }

    /// <summary>A charred silhouette that crumbles from the top into a heap.</summary>
    private static void DrawAshes(Painter p, in LookState s)
    {
        float t = Math.Clamp(s.NormalizedTime, 0, 1);
        var soot = new Color(0.12f, 0.1f, 0.09f, 1 - t * t);
        float height = 1.3f * (1 - t);
        p.Rect(-0.19f, -0.7f, 0.38f, height, soot);
        if (t < 0.5f)
            p.Circle(-0.06f, -0.7f + height + 0.15f, 0.2f * (1 - 2 * t), soot);
        p.Ellipse(0, -0.7f, 0.3f + 0.15f * t, 0.08f, soot);
    }

    private static void DrawCoin(Painter p, in LookState s)
    {
        float turn = MathF.Abs(MathF.Cos(s.NormalizedTime * MathF.PI));
        float r = s.Size.X / 2;
        var (face, rim) = s.Variant switch
        {
            "Gold" => (new Color(1f, 0.82f, 0.2f), new Color(0.8f, 0.6f, 0.1f)),
            "Diamond" => (new Color(0.7f, 0.95f, 1f), new Color(0.35f, 0.7f, 0.9f)),
            _ => (new Color(0.85f, 0.87f, 0.9f), new Color(0.6f, 0.62f, 0.66f)),
        };
        if (s.Variant == "Diamond")
        {
            p.Polygon([new Vector2(0, r), new Vector2(r * 0.8f * turn, 0.2f * r), new Vector2(0, -r), new Vector2(-r * 0.8f * turn, 0.2f * r)], face);
            return;
        }
        p.Ellipse(0, 0, r * Math.Max(turn, 0.15f), r, rim);
        p.Ellipse(0, 0, r * 0.75f * Math.Max(turn, 0.1f), r * 0.75f, face);
    }
}
