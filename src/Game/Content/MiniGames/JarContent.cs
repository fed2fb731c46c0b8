namespace Game;

/// <summary>
/// The jar modes' scene data: the three jar templates (one per look: a green plant jar, a grey
/// zombie jar and a blue jar with a question mark), the maze's cell mark, the win sound of an
/// endless game or a maze floor, and the fade to black before the next game is loaded.
/// </summary>
public static class JarContent
{
    public const string PlantJar = "PlantJar";
    public const string ZombieJar = "ZombieJar";
    public const string RandomJar = "RandomJar";
    public const string JarMark = "JarMark";
    public const string WinAudio = "KnockOnTheJarWinAudio";
    public const string Black = "KnockOnTheJarBlack";
    public const string Hammer = "JarHammerAnnex";
    public const string BreakEffect = "JarBreakAudio";

    /// <summary>The hammer's swing: it strikes the jar at <see cref="HammerHit"/> and is gone at <see cref="HammerLife"/>.</summary>
    public const float HammerHit = 0.25f;
    public const float HammerLife = 0.45f;
    public static readonly Vector2 JarSize = new(0.8f, 0.9f);

    private const string BreakSound = "Jar.Break";
    private const string CancelZoneLook = "JarCancelZone";

    /// <summary>The cancel zone stands on the house end of the lawn, below the house's windows.</summary>
    public static readonly Vector2 CancelZoneScreen = new(68, 560);
    public static readonly Vector2 CancelZoneSize = new(1.3f, 1.1f);
    public static readonly Vector2 RestartScreen = new(68, 200);
    public static readonly Vector2 RestartSize = new(124, 64);
    private const string HammerLook = "JarHammer";
    private const string ShardsLook = "JarShards";

    private static readonly AnimatorController JarAnimator = new(
        "Jar", "Opaque",
        [new AnimatorState("Opaque", new AnimationClip("Opaque", 1f)), new AnimatorState("Transparent", new AnimationClip("Transparent", 1f))],
        [
            new AnimatorTransition("Opaque", "Transparent", new AnimatorCondition("Transparent")),
            new AnimatorTransition("Transparent", "Opaque", new AnimatorCondition("Transparent", AnimatorConditionMode.IfNot)),
        ]);

    private static readonly AnimatorController HammerSwing = new(
        "JarHammer", "Swing",
        [new AnimatorState("Swing", new AnimationClip("Swing", HammerLife, Loop: false) { Events = [new AnimationEvent(HammerHit, nameof(JarHammerAnnex.BreakTargetJar))] })]);

    private const string WinSound = "Jar.Win";
    private const float FadeLife = 3f;

    public static void Register(Engine engine)
    {
        engine.Looks.Register(PlantJar, (Painter p, in LookState s) => DrawJar(p, new Color(0.35f, 0.62f, 0.3f), null));
        engine.Looks.Register(ZombieJar, (Painter p, in LookState s) => DrawJar(p, new Color(0.45f, 0.47f, 0.5f), null));
        engine.Looks.Register(RandomJar, (Painter p, in LookState s) => DrawJar(p, new Color(0.3f, 0.45f, 0.75f), "?"));
        engine.Looks.Register(JarMark, (Painter p, in LookState s) =>
        {
            p.Ellipse(0, -0.42f, 0.42f, 0.1f, new Color(1f, 0.85f, 0.2f, 0.8f));
            p.Ellipse(0, -0.42f, 0.34f, 0.06f, new Color(0.3f, 0.2f, 0.05f, 0.6f));
        });
        engine.Sounds.Register(new SoundRecipe(WinSound, Waveform.Square, 520, 1040, 0.6f, 0.3f).Synthesize());
        engine.Sounds.Register(new SoundRecipe(BreakSound, Waveform.Noise, 900, 300, 0.25f, 0.35f).Synthesize());
        engine.Looks.Register(HammerLook, DrawHammer);
        engine.Looks.Register(CancelZoneLook, (Painter p, in LookState s) =>
        {
            p.RectCentered(0, 0, s.Size.X, s.Size.Y, new Color(0.15f, 0.1f, 0.05f, 0.7f));
            p.Text("取消\n种植", 0, 0, 0.3f, new Color(1f, 0.95f, 0.8f));
        });
        engine.Looks.Register(ShardsLook, DrawShards);
        engine.Templates.Register(Hammer, go =>
        {
            var look = go.AddComponent<SpriteRenderer>();
            look.LookId = HammerLook;
            look.Size = new Vector2(1.2f, 1.2f);
            look.SortingLayerName = "Effect";
            go.AddComponent<Animator>().Controller = HammerSwing;
            go.AddComponent<JarHammerAnnex>();
            var annex = go.AddComponent<Annex>();
            annex.IsDestroyAutomatic = true;
            annex.DestroyAutomaticTime = HammerLife;
        });
        engine.Templates.Register(BreakEffect, go =>
        {
            var look = go.AddComponent<SpriteRenderer>();
            look.LookId = ShardsLook;
            look.Size = JarSize;
            look.SortingLayerName = "Effect";
            var source = go.AddComponent<AudioSource>();
            source.Clip = engine.Sounds.Get(BreakSound);
            source.PlayOnAwake = true;
            var annex = go.AddComponent<Annex>();
            annex.IsDestroyAutomatic = true;
            annex.DestroyAutomaticTime = 0.5f;
        });

        engine.Templates.Register(PlantJar, go => BuildJar(go, PlantJar));
        engine.Templates.Register(ZombieJar, go => BuildJar(go, ZombieJar));
        engine.Templates.Register(RandomJar, go => BuildJar(go, RandomJar));
        engine.Templates.Register(JarMark, go =>
        {
            var look = go.AddComponent<SpriteRenderer>();
            look.LookId = JarMark;
            look.SortingLayerName = "Cell";
            look.SortingOrder = 900;
            go.AddComponent<JarMark>();
        });
        engine.Templates.Register(WinAudio, go =>
        {
            var source = go.AddComponent<AudioSource>();
            source.GameObject.AddComponent<ResizeAudio>();
            source.Clip = engine.Sounds.Get(WinSound);
            source.PlayOnAwake = true;
            var annex = go.AddComponent<Annex>();
            annex.IsDestroyAutomatic = true;
            annex.DestroyAutomaticTime = 2;
        });
        engine.Templates.Register(Black, go =>
        {
            var e = go.AddComponent<UIElement>();
            e.Anchor = Vector2.Zero;
            e.Pivot = Vector2.Zero;
            e.Size = new Vector2(Camera.ReferenceWidth, Camera.ReferenceHeight);
            e.SortOrder = 1000;
            go.AddComponent<Image>().Color = Color.Black;
            var annex = go.AddComponent<Annex>();
            annex.IsDestroyAutomatic = true;
            annex.DestroyAutomaticTime = FadeLife;
        });
    }

    /// <summary>Gives a level root its jar factory and the jar modes' templates.</summary>
    public static void Attach(InitLevel level)
    {
        var container = level.GameObject.AddComponent<LevelJarContainer>();
        container.PlantJar = PlantJar;
        container.ZombieJar = ZombieJar;
        container.RandomJar = RandomJar;
        level.jarMark = JarMark;
        level.KnockOnTheJar_Endless_WinAudio = WinAudio;
        level.Black = Black;
        level.Sun = PlantContent.SunTemplate;
        level.VerySmallSun = PlantContent.SmallSunTemplate;

        var zone = new GameObject("TheJarCancelChooseCard");
        zone.Transform.SetParent(level.Transform, false);
        zone.Transform.Position = LawnLayout.ScreenToWorld(CancelZoneScreen);
        zone.AddComponent<BoxCollider2D>().Size = CancelZoneSize;
        var look = zone.AddComponent<SpriteRenderer>();
        look.LookId = CancelZoneLook;
        look.Size = CancelZoneSize;
        look.SortingLayerName = "UI";
        zone.AddComponent<TheJarCancelChooseCard>();

        var canvas = MenuKit.Canvas("JarRestart", 20);
        canvas.Transform.SetParent(level.Transform, false);
        // On the house's wall above the cancel zone: no zombie walks there and no sun falls, and the lawn's
        // corner buttons stay clear.
        var button = MenuKit.Button(canvas, "ReplayKnockOnTheJarEndless", "重新开始", Vector2.Zero, RestartSize, "Stone", 20);
        button.GetComponent<UIElement>()!.Position = RestartScreen;
        var replay = button.AddComponent<ReplayKnockOnTheJarEndless>();
        replay.ButtonText = button.GetComponentInChildren<Label>();
        button.GetComponent<Button>()!.AddListener(replay.Click);
    }

    private static void BuildJar(GameObject go, string look)
    {
        var sprite = go.AddComponent<SpriteRenderer>();
        sprite.LookId = look;
        sprite.Size = JarSize;
        sprite.SortingLayerName = "Plant";
        sprite.SortingOrder = 600;
        go.AddComponent<BoxCollider2D>().Size = JarSize;
        // A body, so the jar meets a lantern's reach (two still colliders never test each other).
        go.AddComponent<Rigidbody2D>();
        go.AddComponent<Animator>().Controller = JarAnimator;
        var jar = go.AddComponent<Jar>();
        jar.jarHammerAnnex = Hammer;
        jar.BreakAudio = BreakEffect;
        var templates = Engine.Current.Templates;
        // Every kind goes in. The lists are also what a jar given its kind releases from (the fixed game's jars, a red
        // jar's catch, a saved layout), so a kind left out to make the random draws kinder would leave those jars empty.
        foreach (var kind in CardKinds.All.Select(k => k.plantType).Where(k => templates.Contains(CardBankContent.PlantTemplate(k))))
            (IsNightKind(PlantAlmanacTexts.Details, kind) ? jar.NightPlantCards : jar.DayPlantCards).Add(kind);
        foreach (var entry in ZombieCardContent.CardKinds(templates))
            (IsNightKind(ZombieAlmanacTexts.Details, entry.zombieType) ? jar.NightZombieCards : jar.DayZombieCards).Add(entry.zombieType);
    }

    // The day and night card lists follow the almanac's pages.
    private static bool IsNightKind<T>(IReadOnlyDictionary<T, AlmanacEntry> details, T kind) where T : notnull =>
        details.TryGetValue(kind, out var row) && row.Background == AlmanacBackground.NightGrass;

    private static void DrawHammer(Painter p, in LookState s)
    {
        // The head comes down from high over the shoulder onto the jar by the moment of the hit.
        float t = MathF.Min(1, s.StateTime / HammerHit);
        p.Push(0.25f, -0.2f, 70 * (1 - t));
        p.RectCentered(-0.1f, 0.2f, 0.08f, 0.6f, new Color(0.55f, 0.35f, 0.18f));
        p.RectCentered(-0.1f, 0.5f, 0.36f, 0.2f, new Color(0.45f, 0.45f, 0.5f));
        p.Pop();
    }

    private static void DrawShards(Painter p, in LookState s)
    {
        var shard = new Color(0.55f, 0.4f, 0.3f);
        for (int i = 0; i < 6; i++)
        {
            float a = i * MathF.Tau / 6;
            p.Circle(MathF.Cos(a) * 0.3f, MathF.Sin(a) * 0.2f - 0.2f, 0.06f, shard);
        }
    }

    private static void DrawJar(Painter p, Color body, string? mark)
    {
        p.Ellipse(0, -0.05f, 0.34f, 0.36f, body);
        p.RectCentered(0, 0.34f, 0.3f, 0.12f, body);
        p.RectCentered(0, 0.42f, 0.36f, 0.06f, new Color(0.25f, 0.2f, 0.15f));
        p.Ellipse(-0.12f, 0.05f, 0.06f, 0.12f, new Color(1f, 1f, 1f, 0.25f));
        if (mark != null)
            p.Text(mark, 0, -0.05f, 0.4f, Color.White);
    }
}
