/*
 * Builds and draws an ice orchid, the dragon it can raise, and the short-lived objects its hits
 * leave behind. Register adds sounds, looks and templates; Build assembles the plant, hands it the
 * names of the hit templates and joins it to two range probes. Controller moves between orchid and
 * dragon states, and its clip events call WeirdCold's methods. The frost and strike objects carry
 * a one-state animator of their own that times their hits, and an Annex that removes them when
 * their life is over. The time constants feed clips, events, lifetimes and drawing together, so
 * change them with all of these in mind.
 */
namespace Game;

/// <summary>The weird-cold plant: a pale ice orchid whose rage raises a coiled ice dragon above it.</summary>
public static class WeirdColdContent
{
    public const string Template = "WeirdCold";
    public const string Look = "WeirdCold";
    /// <summary>
    /// This and the next three are names, not objects: Build and BuildFrost store them in fields of
    /// the components, so they must match what Register enters.
    /// </summary>
    public const string FrostTemplate = "WeirdColdAttack";
    public const string SpecialFrostTemplate = "WeirdColdSpecialAttack";
    public const string StrikeTemplate = "WeirdColdLoongAttack";
    public const string FreezeTemplate = "WeirdColdFreeze";
    public const string FrostLook = "WeirdColdFrost";
    public const string StrikeLook = "WeirdColdLoongStrike";

    /// <summary>
    /// The same text as FrostLook, just as FreezeSound repeats FreezeTemplate. They do not collide,
    /// because sounds, looks and templates are registered in separate places.
    /// </summary>
    public const string FrostSound = "WeirdColdFrost";
    public const string FreezeSound = "WeirdColdFreeze";
    public const string DebutSound = "WeirdColdLoongDebut";
    public const string BiteSound = "WeirdColdLoongBite";
    public const string GrowlSound = "WeirdColdLoongGrowl";

    /// <summary>
    /// Also the period of the orchid's sway, which goes on at this pace in the dragon states too.
    /// </summary>
    public const float IdleLength = 2f;

    /// <summary>The attack clip, with or without the dragon: it decides a slash, then strikes, then lets go.</summary>
    public const float AttackLength = 1.4f;
    /// <summary>
    /// Must come before StrikeTime, so that the choice is made by the time Attack runs in the same
    /// clip.
    /// </summary>
    public const float SlashDecideTime = 0.3f;
    public const float StrikeTime = 0.6f;

    public const float ArrivalLength = 1.5f;
    public const float DebutAudioTime = 0.05f;
    /// <summary>
    /// The drawn dragon reaches full size at this time, when ProduceLoong fires. The remaining 0.3
    /// s of the arrival clip show it fully out before ExitGiveLoong.
    /// </summary>
    public const float DragonOutTime = 1.2f;

    public const float DragonIdleLength = 2f;
    public const float GrowlTime = 1f;
    public const float BiteLength = 0.8f;
    public const float BiteAudioTime = 0.1f;
    /// <summary>
    /// Falls just after the lunge's peak at 0.4 s, with the head still at about 98 percent of its
    /// reach.
    /// </summary>
    public const float BiteTime = 0.45f;
    /// <summary>
    /// The length of one loop, not of the whole digestion: the state lasts until the
    /// FinishDigestion condition is set.
    /// </summary>
    public const float DigestLength = 3f;
    public const float DigestEndLength = 0.6f;

    /// <summary>The frost hits: the damage lands, then the freeze; the special hit is a heavier spike a little later.</summary>
    public const float FrostLife = 0.6f;
    /// <summary>
    /// DrawFrost has the crystals at half size here and at full size at FrostFreezeTime. Hit and
    /// freeze times must both stay within FrostLife, as the object is removed then.
    /// </summary>
    public const float FrostHitTime = 0.1f;
    public const float FrostFreezeTime = 0.2f;
    public const float SpecialFrostHitTime = 0.25f;
    public const float SpecialFrostFreezeTime = 0.35f;
    public const float StrikeLife = 0.6f;
    /// <summary>
    /// The claw marks reach full length at 0.24 s, so the damage lands just as they are complete.
    /// </summary>
    public const float StrikeHitTime = 0.25f;
    public const float FreezeLife = 0.5f;

    /// <summary>The plant sees its whole line ahead; the dragon reaches about two and a half cells.</summary>
    public const float Reach = 14;
    public const float DragonReach = 2.2f;

    /// <summary>
    /// Shared by Attack, LoongStrike and DigestStrike, so the plant's own attack runs through the
    /// same three calls in the same order, whatever the dragon is doing.
    /// </summary>
    private static AnimationClip AttackClip(string name) => new(name, AttackLength, Loop: false)
    {
        Events =
        [
            new AnimationEvent(SlashDecideTime, nameof(WeirdCold.IsSlash)),
            new AnimationEvent(StrikeTime, nameof(WeirdCold.Attack)),
            new AnimationEvent(AttackLength, nameof(WeirdCold.ExitAttack)),
        ],
    };

    /// <summary>
    /// GiveLoong can start only from Idle, while HasLoong leads from Idle straight to LoongIdle
    /// without the arrival. No dragon state leads back to Idle. A finished bite goes to Digest if
    /// LoongDigestion is set and otherwise to LoongIdle, so keep the conditional exit listed ahead
    /// of the plain one. Digest still answers Attack through DigestStrike and then resumes, and
    /// only DigestEnd brings the dragon back to LoongIdle.
    /// </summary>
    public static readonly AnimatorController Controller = new(
        Template,
        "Idle",
        [
            new AnimatorState("Idle", new AnimationClip("Idle", IdleLength)),
            new AnimatorState("Attack", AttackClip("Attack")),
            new AnimatorState("GiveLoong", new AnimationClip("GiveLoong", ArrivalLength, Loop: false)
            {
                Events =
                [
                    new AnimationEvent(DebutAudioTime, nameof(WeirdCold.LoongDebutAudioPlay)),
                    new AnimationEvent(DragonOutTime, nameof(WeirdCold.ProduceLoong)),
                    new AnimationEvent(ArrivalLength, nameof(WeirdCold.ExitGiveLoong)),
                ],
            }),
            new AnimatorState("LoongIdle", new AnimationClip("LoongIdle", DragonIdleLength)
            {
                Events = [new AnimationEvent(GrowlTime, nameof(WeirdCold.LoongStandbyAudioPlay))],
            }),
            new AnimatorState("LoongStrike", AttackClip("LoongStrike")),
            new AnimatorState("LoongBite", new AnimationClip("LoongBite", BiteLength, Loop: false)
            {
                Events =
                [
                    new AnimationEvent(BiteAudioTime, nameof(WeirdCold.LoongAttackAudioPlay)),
                    new AnimationEvent(BiteTime, nameof(WeirdCold.LoongAttack)),
                ],
            }),
            new AnimatorState("Digest", new AnimationClip("Digest", DigestLength)),
            new AnimatorState("DigestStrike", AttackClip("DigestStrike")),
            new AnimatorState("DigestEnd", new AnimationClip("DigestEnd", DigestEndLength, Loop: false)
            {
                Events = [new AnimationEvent(DigestEndLength, nameof(WeirdCold.FinishDigestion))],
            }),
        ],
        [
            new AnimatorTransition("Idle", "LoongIdle", new AnimatorCondition("HasLoong")),
            new AnimatorTransition("Idle", "GiveLoong", new AnimatorCondition("GiveLoong")),
            new AnimatorTransition("Idle", "Attack", new AnimatorCondition("Attack")),
            new AnimatorTransition("Attack", "Idle") { ExitTime = 1 },
            new AnimatorTransition("GiveLoong", "LoongIdle") { ExitTime = 1 },
            new AnimatorTransition("LoongIdle", "LoongBite", new AnimatorCondition("LoongAttack")),
            new AnimatorTransition("LoongIdle", "LoongStrike", new AnimatorCondition("Attack")),
            new AnimatorTransition("LoongStrike", "LoongIdle") { ExitTime = 1 },
            new AnimatorTransition("LoongBite", "Digest", new AnimatorCondition("LoongDigestion")) { ExitTime = 1 },
            new AnimatorTransition("LoongBite", "LoongIdle") { ExitTime = 1 },
            new AnimatorTransition("Digest", "DigestEnd", new AnimatorCondition("FinishDigestion")),
            new AnimatorTransition("Digest", "DigestStrike", new AnimatorCondition("Attack")),
            new AnimatorTransition("DigestStrike", "Digest") { ExitTime = 1 },
            new AnimatorTransition("DigestEnd", "LoongIdle") { ExitTime = 1 },
        ]);

    /// <summary>
    /// Sounds are registered ahead of the templates because the builders look up their clips by
    /// name. They do so through Engine.Current, so that has to be this same engine when an object
    /// is built.
    /// </summary>
    public static void Register(Engine engine)
    {
        engine.Sounds.Register(new SoundRecipe(FrostSound, Waveform.Triangle, 1400, 900, 0.15f, 0.3f, Noise: 0.3f).Synthesize());
        engine.Sounds.Register(new SoundRecipe(FreezeSound, Waveform.Noise, 3000, 1500, 0.3f, 0.25f).Synthesize());
        engine.Sounds.Register(new SoundRecipe(DebutSound, Waveform.Saw, 90, 260, 0.9f, 0.4f).Synthesize());
        engine.Sounds.Register(new SoundRecipe(BiteSound, Waveform.Square, 220, 70, 0.25f, 0.35f).Synthesize());
        engine.Sounds.Register(new SoundRecipe(GrowlSound, Waveform.Saw, 70, 55, 0.6f, 0.3f, Noise: 0.2f).Synthesize());
        engine.Looks.Register(Look, Draw);
        engine.Looks.Register(FrostLook, DrawFrost);
        engine.Looks.Register(StrikeLook, DrawStrike);
        engine.Templates.Register(Template, Build);
        engine.Templates.Register(FrostTemplate, go => BuildFrost(go, FrostHitTime, FrostFreezeTime, new Vector2(0.8f, 0.8f), ""));
        // Differs from the plain frost by later times, a larger size and the "Spike" variant,
        // which DrawFrost tests for by that exact text.
        engine.Templates.Register(SpecialFrostTemplate, go => BuildFrost(go, SpecialFrostHitTime, SpecialFrostFreezeTime, new Vector2(1.1f, 1.1f), "Spike"));
        engine.Templates.Register(StrikeTemplate, BuildStrike);
        engine.Templates.Register(FreezeTemplate, BuildFreeze);
    }

    /// <summary>
    /// Body comes first with the look and controller, then the plant's component is added and its
    /// fields filled in.
    /// </summary>
    private static void Build(GameObject go)
    {
        PlantContent.Body(go, PlantType.WeirdCold, Look, Controller);
        var plant = go.AddComponent<WeirdCold>();
        plant.weirdColdAttack = FrostTemplate;
        plant.weirdColdSpecialAttack = SpecialFrostTemplate;
        plant.weirdColdLoongAttack = StrikeTemplate;
        plant.LoongDebutSource = Source(go, DebutSound);
        plant.LoongAttackSource = Source(go, BiteSound);
        plant.LoongStandbyAudio = Source(go, GrowlSound);
        // Both probes are the same component type and differ only in name and reach. The field
        // each is stored in tells the plant which range it reports.
        plant.attackTest = Probe(go, "WeirdColdAttackTest", Reach);
        plant.loongTest = Probe(go, "WeirdColdLoongTest", DragonReach);
        // The link runs both ways: the plant holds its probes, and each probe needs the plant it
        // belongs to.
        plant.attackTest.weirdCold = plant;
        plant.loongTest.weirdCold = plant;
    }

    /// <summary>
    /// Each call adds a new source with a ResizeAudio beside it, so the plant ends up with three of
    /// each on one object and has to keep the returned references to tell them apart.
    /// </summary>
    private static AudioSource Source(GameObject go, string sound)
    {
        var source = go.AddComponent<AudioSource>();
        source.GameObject.AddComponent<ResizeAudio>();
        source.Clip = Engine.Current.Sounds.Get(sound);
        return source;
    }

    /// <summary>A trigger box along the plant's line, reaching <paramref name="reach"/> units to its right.</summary>
    private static WeirdColdAttackTest Probe(GameObject plant, string name, float reach)
    {
        var probe = new GameObject(name);
        probe.Transform.SetParent(plant.Transform, false);
        var box = probe.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(reach, 0.5f);
        // Half the reach as offset puts the box's left edge on the plant: a reach of 14 is centred
        // at 7 and covers 0 to 14, one of 2.2 is centred at 1.1.
        box.Offset = new Vector2(reach / 2, 0);
        return probe.AddComponent<WeirdColdAttackTest>();
    }

    /// <summary>
    /// Both frost templates are built here. The two times become events of a clip that plays once,
    /// so each hit deals its damage and its freeze a single time.
    /// </summary>
    private static void BuildFrost(GameObject go, float hitTime, float freezeTime, Vector2 size, string variant)
    {
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.LookId = FrostLook;
        renderer.Variant = variant;
        renderer.Size = size;
        renderer.SortingLayerName = "Attack";
        // Adding the variant to the name keeps the two frost controllers distinct, since their
        // events lie at different times.
        go.AddComponent<Animator>().Controller = new AnimatorController(FrostTemplate + variant, "Play",
        [
            new AnimatorState("Play", new AnimationClip("Play", FrostLife, Loop: false)
            {
                Events = [new AnimationEvent(hitTime, nameof(WeirdColdAttack.Attack)), new AnimationEvent(freezeTime, nameof(WeirdColdAttack.FrozeAttack))],
            }),
        ]);
        var hit = go.AddComponent<WeirdColdAttack>();
        hit.audioSource = Source(go, FrostSound);
        // Takes the name of a template, not a clip: the freeze sound is an object of its own.
        hit.FrezeAudio = FreezeTemplate;
        var annex = go.AddComponent<Annex>();
        annex.IsDestroyAutomatic = true;
        // The same as the clip's length, so the object goes when DrawFrost has faded it to
        // nothing.
        annex.DestroyAutomaticTime = FrostLife;
    }

    /// <summary>
    /// Built like the frost but with a single event, and without a sound source or a freeze.
    /// </summary>
    private static void BuildStrike(GameObject go)
    {
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.LookId = StrikeLook;
        renderer.Size = new Vector2(1.4f, 1.4f);
        renderer.SortingLayerName = "Attack";
        go.AddComponent<Animator>().Controller = new AnimatorController(StrikeTemplate, "Play",
        [
            new AnimatorState("Play", new AnimationClip("Play", StrikeLife, Loop: false)
            {
                Events = [new AnimationEvent(StrikeHitTime, nameof(WeirdColdLoongAttack.Attack))],
            }),
        ]);
        go.AddComponent<WeirdColdLoongAttack>();
        var annex = go.AddComponent<Annex>();
        annex.IsDestroyAutomatic = true;
        annex.DestroyAutomaticTime = StrikeLife;
    }

    /// <summary>
    /// An object with no renderer that exists only to be heard. As a separate object with its own
    /// life of 0.5 s, its sound does not depend on how long the frost hit remains.
    /// </summary>
    private static void BuildFreeze(GameObject go)
    {
        var source = go.AddComponent<AudioSource>();
        source.GameObject.AddComponent<ResizeAudio>();
        source.Clip = Engine.Current.Sounds.Get(FreezeSound);
        // No component here starts the sound by a call, so it has to play by itself when the
        // object appears.
        source.PlayOnAwake = true;
        var annex = go.AddComponent<Annex>();
        annex.IsDestroyAutomatic = true;
        annex.DestroyAutomaticTime = FreezeLife;
    }

    private static readonly Color Leaf = new(0.35f, 0.6f, 0.62f);
    private static readonly Color Petal = new(0.78f, 0.9f, 1f);
    private static readonly Color PetalShade = new(0.55f, 0.75f, 0.95f);
    private static readonly Color Heart = new(0.3f, 0.5f, 0.9f);
    private static readonly Color Scale = new(0.35f, 0.75f, 0.95f);
    private static readonly Color ScaleShade = new(0.2f, 0.5f, 0.8f);
    private static readonly Color Frost = new(0.85f, 0.97f, 1f);

    private static void Draw(Painter p, in LookState s)
    {
        bool striking = s.State is "Attack" or "LoongStrike" or "DigestStrike";
        // Half a sine wave over the clip: 0 at both ends, 1 at 0.7 s and about 0.97 when Attack
        // fires at 0.6 s. The clamp keeps it from going negative past the end.
        float strike = striking ? MathF.Sin(MathF.PI * Math.Clamp(s.StateTime / AttackLength, 0, 1)) : 0;
        // Null skips the dragon altogether. It is painted before the orchid so that it winds
        // behind it.
        if (DragonPresence(s) is { } dragon)
            DrawDragon(p, s, dragon);
        DrawOrchid(p, s.GameTime, strike);
    }

    /// <summary>How far the dragon has come out (0 to 1), or null while there is none.</summary>
    private static float? DragonPresence(in LookState s) => s.State switch
    {
        "GiveLoong" => Math.Clamp(s.StateTime / DragonOutTime, 0, 1),
        "LoongIdle" or "LoongStrike" or "LoongBite" or "Digest" or "DigestStrike" or "DigestEnd" => 1,
        _ => null,
    };

    /// <summary>The orchid: narrow leaves, a stem and five pale petals that frost over as it strikes.</summary>
    private static void DrawOrchid(Painter p, float time, float strike)
    {
        float sway = 3 * MathF.Sin(time * MathF.Tau / IdleLength);
        p.Push(-0.12f, -0.38f, 35);
        p.Ellipse(0, 0, 0.26f, 0.05f, Leaf);
        p.Pop();
        p.Push(0.12f, -0.38f, -35);
        p.Ellipse(0, 0, 0.26f, 0.05f, Leaf);
        p.Pop();
        p.Line(new Vector2(0, -0.42f), new Vector2(0, 0.02f), 0.05f, Leaf);
        // Opens the bloom by up to 12 percent at the height of a strike, together with the halo
        // below.
        p.Push(0, 0.08f, sway, 1 + 0.12f * strike, 1 + 0.12f * strike);
        if (strike > 0)
            p.Circle(0, 0, 0.34f, new Color(0.7f, 0.9f, 1f, 0.45f * strike));
        for (int i = 0; i < 5; i++)
        {
            // Five petals at 72 degrees close the ring. As the count is odd, the first and last
            // petals are neighbours of the same shade.
            p.Push(0, 0, i * 72);
            p.Ellipse(0, 0.15f, 0.08f, 0.17f, i % 2 == 0 ? Petal : PetalShade);
            p.Pop();
        }
        p.Circle(0, 0, 0.08f, Heart);
        p.Circle(0, 0, 0.04f, Frost);
        p.Pop();
    }

    /// <summary>The ice dragon winding up behind the orchid: it lunges on a strike or a bite and lies fat and drowsy while it digests.</summary>
    private static void DrawDragon(Painter p, in LookState s, float presence)
    {
        bool digesting = s.State is "Digest" or "DigestStrike";
        // A bite lunges fully, peaking at 0.4 s, a strike half as far, peaking at 0.7 s.
        // DigestStrike falls to 0, so the digesting dragon stays put while the orchid attacks.
        float lunge = s.State switch
        {
            "LoongBite" => MathF.Sin(MathF.PI * Math.Clamp(s.StateTime / BiteLength, 0, 1)),
            "LoongStrike" => 0.5f * MathF.Sin(MathF.PI * Math.Clamp(s.StateTime / AttackLength, 0, 1)),
            _ => 0,
        };
        float belly = digesting ? 1.6f : 1;
        float wave = digesting ? 0.5f : 2;
        // It grows out of the orchid's heart as it arrives.
        p.Push(0, 0.08f * (1 - presence), 0, presence, presence);
        const int Segments = 12;
        // The body's curve from tail at t = 0 to neck at t = 1, climbing 0.5 while a wave of 0.08
        // travels along it.
        Vector2 At(float t, float time) => new(-0.42f + 0.55f * t, -0.02f + 0.5f * t + 0.08f * MathF.Sin(t * MathF.Tau + time * wave));
        for (int i = 0; i < Segments; i++)
        {
            // The float divisor avoids whole-number division and makes the last of the 12 segments
            // land on t = 1, where the neck joins.
            float t = i / (Segments - 1f);
            var c = At(t, s.GameTime);
            // The radius grows from 0.07 at the ends to about 0.13 in the middle. Only segments 4
            // to 7 lie between 0.3 and 0.7, so these swell by 1.6 while it digests, to about 0.21
            // at most.
            float r = (0.07f + 0.06f * MathF.Sin(MathF.PI * t)) * (t is > 0.3f and < 0.7f ? belly : 1);
            if (i % 2 == 1)
                p.Triangle(c + new Vector2(-0.03f, r * 0.6f), c + new Vector2(0.03f, r * 0.6f), c + new Vector2(-0.01f, r + 0.06f), Frost);
            // Drawn after the segment's spike, so it hides the spike's base and leaves the tip
            // 0.06 above the body.
            p.Circle(c.X, c.Y, r, i % 2 == 0 ? Scale : ScaleShade);
        }
        var neck = At(1, s.GameTime);
        // The head sits 0.1 ahead of the neck at rest and 0.55 at a full lunge. The line below
        // bridges the gap, and all parts of the head are placed from this point.
        var head = neck + new Vector2(0.1f + 0.45f * lunge, 0.02f);
        p.Line(neck, head, 0.1f, Scale);
        // Antlers swept back, whiskers trailing, the snout and jaw ahead.
        p.Line(head + new Vector2(-0.04f, 0.06f), head + new Vector2(-0.16f, 0.2f), 0.025f, Frost);
        p.Line(head + new Vector2(-0.1f, 0.13f), head + new Vector2(-0.02f, 0.2f), 0.02f, Frost);
        p.Line(head + new Vector2(0.1f, -0.03f), head + new Vector2(0.02f, -0.16f), 0.012f, Frost);
        p.Ellipse(head.X, head.Y, 0.16f, 0.1f, Scale);
        // The jaw opens and shuts with the lunge during a bite and otherwise stays barely parted.
        float jaw = s.State == "LoongBite" ? 0.09f * lunge : 0.015f;
        p.Triangle(head + new Vector2(0.04f, 0.0f), head + new Vector2(0.22f, 0.01f), head + new Vector2(0.04f, 0.06f), Scale);
        p.Triangle(head + new Vector2(0.04f, -0.02f), head + new Vector2(0.2f, -0.03f - jaw), head + new Vector2(0.04f, -0.07f), ScaleShade);
        if (digesting)
        {
            p.Line(head + new Vector2(-0.01f, 0.03f), head + new Vector2(0.05f, 0.03f), 0.018f, Color.Black);
            p.Text("z", head.X + 0.1f, head.Y + 0.18f + 0.04f * MathF.Sin(s.GameTime * 2), 0.16f, new Color(1, 1, 1, 0.8f));
        }
        else
        {
            p.Circle(head.X + 0.02f, head.Y + 0.03f, 0.022f, new Color(0.9f, 0.1f, 0.2f));
        }
        p.Pop();
    }

    /// <summary>Ice crystals bursting on the zombie; the special hit is a tall spike.</summary>
    private static void DrawFrost(Painter p, in LookState s)
    {
        float t = Math.Clamp(s.NormalizedTime, 0, 1);
        // Grows to half the renderer's width in the first third of the clip, so the 0.8 frost
        // reaches 0.4 after 0.2 s and then only fades.
        float r = s.Size.X / 2 * MathF.Min(1, 3 * t);
        // Squaring holds the ice back from fading early: it is still at 0.75 halfway through and
        // reaches 0 at the end.
        var ice = Frost with { A = 1 - t * t };
        if (s.Variant == "Spike")
        {
            // The middle spike spans the full height from -r to r, and the two beside it stop at
            // 0.3 r and lean outwards.
            p.Triangle(new Vector2(-0.12f * r, -r), new Vector2(0.12f * r, -r), new Vector2(0, r), ice);
            p.Triangle(new Vector2(-0.35f * r, -r), new Vector2(-0.15f * r, -r), new Vector2(-0.3f * r, 0.3f * r), ice);
            p.Triangle(new Vector2(0.15f * r, -r), new Vector2(0.35f * r, -r), new Vector2(0.3f * r, 0.3f * r), ice);
            return;
        }
        for (int i = 0; i < 6; i++)
        {
            float a = i * MathF.Tau / 6;
            p.Line(Vector2.Zero, new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r), 0.05f, ice);
        }
        p.Circle(0, 0, 0.25f * r, PetalShade with { A = ice.A });
    }

    /// <summary>The dragon strike: three claw marks torn across the zombie.</summary>
    private static void DrawStrike(Painter p, in LookState s)
    {
        float t = Math.Clamp(s.NormalizedTime, 0, 1);
        // Full length comes at t = 0.4, where the marks reach 0.7 to each side of the middle for a
        // size of 1.4.
        float reach = s.Size.X / 2 * MathF.Min(1, 2.5f * t);
        var claw = Scale with { A = 1 - t };
        // The three marks are one falling diagonal, shifted sideways by -0.15, 0 and 0.15.
        for (int i = -1; i <= 1; i++)
            p.Line(new Vector2(-reach + 0.15f * i, reach), new Vector2(reach + 0.15f * i, -reach), 0.07f, claw);
    }
}
