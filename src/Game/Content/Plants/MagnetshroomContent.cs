/*
 * Builds the magnet-shroom, its pull and its sparks, and sets the timetable of its strike and
 * cooling. The animator is the clock: clip events call Magnetshroom methods at the strike, the
 * hand-over of the armour and the end of cooling, while the "Attack" and "Cooling" conditions move
 * it between states. Build links the plant with a child probe in both directions and gives it the
 * other templates by name. Effects share one helper that draws, animates and removes them. Draw
 * reads the state names, so renaming a state also changes the picture.
 */
namespace Game;

/// <summary>The magnet-shroom: a violet mushroom crowned with a red horseshoe magnet that sparks at armour and greys while it cools.</summary>
public static class MagnetshroomContent
{
    public const string Template = "Magnetshroom";
    public const string Look = "Magnetshroom";
    public const string PullTemplate = "MagnetshroomAnnex";
    public const string PullLook = "MagnetshroomAnnex";
    public const string AttackAnnexTemplate = "MagnetshroomAttackAnnex";
    public const string RadiateAnnexTemplate = "MagnetshroomRadiateAnnex";
    public const string SparkLook = "MagnetshroomSpark";
    public const string ArmorFatherTemplate = "MagnetshroomArmorFather";
    public const string SuckUpSound = "MagnetshroomSuckUp";

    public const float IdleLength = 1.6f;

    /// <summary>The attack clip: the strike lands at <see cref="HitTime"/>, the clip then returns to standby.</summary>
    public const float AttackLength = 0.8f;
    /// <summary>
    /// Half of AttackLength, which is where the sine in Draw peaks. If one of the two changes
    /// alone, the magnet no longer leans furthest as the hit lands.
    /// </summary>
    public const float HitTime = 0.4f;

    /// <summary>The start of the cooling: the pull sound, then the hand-over, then the cooling proper.</summary>
    public const float CoolingStartLength = 0.6f;
    public const float SuckUpAudioTime = 0.05f;
    /// <summary>
    /// Must stay between the pull sound at 0.05 s and the end of the start clip at 0.6 s, where the
    /// shift to cooling is called.
    /// </summary>
    public const float HandOverTime = 0.3f;
    public const float CoolingLoopLength = 1.2f;
    public const float CoolingEndLength = 0.4f;

    /// <summary>How far the magnet feels armour (about three cells, reaching the lines beside it).</summary>
    public const float Reach = 2.7f;

    /// <summary>The pull spreads over the same circle for a moment, catching the first iron-armoured zombie it meets.</summary>
    public const float PullRadius = 2.7f;
    /// <summary>
    /// Gives the pull's collider and its picture the same lifetime, since both sit on one object.
    /// </summary>
    public const float PullLife = 0.5f;

    public const float SparkLife = 0.3f;
    public const float RadiateLife = 0.4f;

    /// <summary>Where a pulled armour is held: on top of the magnet.</summary>
    public static readonly Vector2 ArmorHold = new(0, 0.5f);

    /// <summary>
    /// "Cooling" is a condition that has to stay set: it leads from "Idle" or "Attack" into
    /// "CoolingStart", and clearing it leads from "Cooling" to "CoolingEnd". Cleared during
    /// "CoolingStart", it takes effect once that clip has played out. The way from "Attack" has no
    /// exit time, so cooling that begins at the strike can leave the clip before its standby event
    /// at 0.8 s.
    /// </summary>
    public static readonly AnimatorController Controller = new(
        Template,
        "Idle",
        [
            new AnimatorState("Idle", new AnimationClip("Idle", IdleLength)),
            ShroomContent.SleepingState(),
            new AnimatorState("Attack", new AnimationClip("Attack", AttackLength, Loop: false)
            {
                Events =
                [
                    new AnimationEvent(0, nameof(Magnetshroom.ShiftToAttack)),
                    new AnimationEvent(HitTime, nameof(Magnetshroom.AttackTargetZombie)),
                    new AnimationEvent(AttackLength, nameof(Magnetshroom.ShiftToStandby)),
                ],
            }),
            new AnimatorState("CoolingStart", new AnimationClip("CoolingStart", CoolingStartLength, Loop: false)
            {
                Events =
                [
                    new AnimationEvent(SuckUpAudioTime, nameof(Magnetshroom.PlaySuckUpAudio)),
                    new AnimationEvent(HandOverTime, nameof(Magnetshroom.SucceedInSuckUpIronArmor)),
                    new AnimationEvent(CoolingStartLength, nameof(Magnetshroom.ShiftToCooling)),
                ],
            }),
            new AnimatorState("Cooling", new AnimationClip("Cooling", CoolingLoopLength)),
            new AnimatorState("CoolingEnd", new AnimationClip("CoolingEnd", CoolingEndLength, Loop: false)
            {
                Events = [new AnimationEvent(CoolingEndLength, nameof(Magnetshroom.FinishCooling))],
            }),
        ],
        [
            .. ShroomContent.SleepTransitions("Idle"),
            new AnimatorTransition("Idle", "CoolingStart", new AnimatorCondition("Cooling")),
            new AnimatorTransition("Attack", "CoolingStart", new AnimatorCondition("Cooling")),
            new AnimatorTransition("Idle", "Attack", new AnimatorCondition("Attack")),
            new AnimatorTransition("Attack", "Idle") { ExitTime = 1 },
            new AnimatorTransition("CoolingStart", "Cooling") { ExitTime = 1 },
            new AnimatorTransition("Cooling", "CoolingEnd", new AnimatorCondition("Cooling", AnimatorConditionMode.IfNot)),
            new AnimatorTransition("CoolingEnd", "Idle") { ExitTime = 1 },
        ]);

    public static void Register(Engine engine)
    {
        engine.Sounds.Register(new SoundRecipe(SuckUpSound, Waveform.Sine, 180, 720, 0.5f, 0.4f).Synthesize());
        engine.Looks.Register(Look, Draw);
        engine.Looks.Register(PullLook, DrawPull);
        engine.Looks.Register(SparkLook, DrawSpark);
        engine.Templates.Register(Template, Build);
        engine.Templates.Register(PullTemplate, BuildPull);
        // Both sparks use one look and differ in life, size and colour; the second lasts 0.4 s and
        // is larger.
        engine.Templates.Register(AttackAnnexTemplate, go => Effect(go, SparkLook, SparkLife, new Vector2(0.7f, 0.7f), new Color(0.75f, 0.85f, 1f)));
        engine.Templates.Register(RadiateAnnexTemplate, go => Effect(go, SparkLook, RadiateLife, new Vector2(1f, 1f), new Color(0.85f, 0.5f, 1f)));
        // The builder adds nothing, but the name must be registered so that the plant's
        // ArmorFather refers to a template that exists.
        engine.Templates.Register(ArmorFatherTemplate, _ => { });
    }

    private static void Build(GameObject go)
    {
        PlantContent.Body(go, PlantType.Magnetshroom, Look, Controller);
        ShroomContent.Sleeper(go);
        var magnet = go.AddComponent<Magnetshroom>();
        magnet.magnetshroomAnnex = PullTemplate;
        magnet.ArmorFather = ArmorFatherTemplate;
        magnet.AttackAnnex = AttackAnnexTemplate;
        magnet.AttackSkill_2_Annex = RadiateAnnexTemplate;
        // A child point of the plant, so the held armour's place moves with it.
        magnet.SuckUpIronArmorPosition = PlantContent.Point(go, "SuckUpIronArmorPosition", ArmorHold);
        var audio = go.AddComponent<AudioSource>();
        audio.GameObject.AddComponent<ResizeAudio>();
        // Looked up when a plant is built, not when templates are registered. Build receives just
        // the object, so it goes through the current engine, and Register must already have stored
        // the sound.
        audio.Clip = Engine.Current.Sounds.Get(SuckUpSound);
        magnet.SuckUpAudio = audio;
        // The probe has an object of its own, which keeps its wide circle apart from the plant's
        // body collider. Passing false to SetParent keeps its local position, so the circle is
        // centred on the plant.
        var probe = new GameObject("MagnetshroomTest");
        probe.Transform.SetParent(go.Transform, false);
        probe.AddComponent<CircleCollider2D>().Radius = Reach;
        var test = probe.AddComponent<MagnetshroomTest>();
        // The link goes both ways: the probe needs the plant to report to, and the plant needs the
        // probe to ask. Set both when building another variant.
        test.magnetshroom = magnet;
        magnet.magnetshroomTest = test;
    }

    private static void BuildPull(GameObject go)
    {
        // The collider has its full radius from the first moment, while the drawn ring needs the
        // whole life to reach it. The size below is twice the radius, so the ring ends at the
        // collider's edge.
        go.AddComponent<CircleCollider2D>().Radius = PullRadius;
        go.AddComponent<MagnetshroomAnnex>();
        Effect(go, PullLook, PullLife, new Vector2(2 * PullRadius, 2 * PullRadius), Color.White);
    }

    /// <summary>A short-lived effect drawn by a look, that removes itself.</summary>
    public static void Effect(GameObject go, string look, float life, Vector2 size, Color color)
    {
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.LookId = look;
        renderer.Size = size;
        renderer.Color = color;
        renderer.SortingLayerName = "Effect";
        // The one-shot clip lasts as long as the object, so the looks' normalized time goes from 0
        // to 1 and their fade reaches zero as the annex removes it.
        go.AddComponent<Animator>().Controller = LevelAnimators.OneShot(look, life);
        var annex = go.AddComponent<Annex>();
        annex.IsDestroyAutomatic = true;
        annex.DestroyAutomaticTime = life;
    }

    private static readonly Color Stalk = new(0.86f, 0.82f, 0.9f);
    private static readonly Color Cap = new(0.55f, 0.3f, 0.72f);
    private static readonly Color CapShade = new(0.42f, 0.2f, 0.58f);
    private static readonly Color MagnetRed = new(0.85f, 0.12f, 0.15f);
    private static readonly Color MagnetDull = new(0.5f, 0.45f, 0.5f);
    private static readonly Color Tip = new(0.85f, 0.88f, 0.92f);

    private static void Draw(Painter p, in LookState s)
    {
        bool asleep = ShroomContent.IsAsleep(s);
        // Covers the three cooling states, so the magnet stays dull from the pull until
        // "CoolingEnd" gives way to "Idle".
        bool cooling = s.State is "CoolingStart" or "Cooling" or "CoolingEnd";
        // Sleep doubles the height of the breath and takes its period from SleepLength instead of
        // the idle clip.
        float breathe = (asleep ? 0.03f : 0.015f) * MathF.Sin(s.GameTime * MathF.Tau / (asleep ? ShroomContent.SleepLength : IdleLength));
        // The strike: the magnet leans forward and its tips flare as the hit lands.
        float strike = s.State == "Attack" ? MathF.Sin(MathF.PI * Math.Clamp(s.StateTime / AttackLength, 0, 1)) : 0;
        p.Ellipse(0, -0.38f, 0.3f, 0.07f, new Color(0, 0, 0, 0.25f));
        // Shadow and stalk are painted before the push, so they stand still while cap, face and
        // magnet rise and fall.
        p.RectCentered(0, -0.2f, 0.26f, 0.34f, Stalk);
        p.Push(0, breathe);
        p.Ellipse(0, 0.02f, 0.36f, 0.2f, CapShade);
        p.Ellipse(0, 0.06f, 0.34f, 0.17f, Cap);
        p.Circle(-0.18f, 0.1f, 0.04f, Stalk);
        p.Circle(0.16f, 0.13f, 0.03f, Stalk);
        DrawFace(p, asleep);
        // Nested in the breathing push, so the magnet rides on the cap. At 0.2 s of the attack the
        // strike is about 0.71, a lean of some 8.5 degrees; outside the attack it is 0 and the
        // magnet stands upright.
        p.Push(0.04f * strike, 0.2f, -12 * strike);
        DrawMagnet(p, cooling ? MagnetDull : MagnetRed, strike);
        p.Pop();
        p.Pop();
    }

    private static void DrawFace(Painter p, bool asleep)
    {
        if (asleep)
        {
            // Closed eyes are two short strokes; the early return keeps the open ones from being
            // painted over them.
            p.Line(new Vector2(-0.1f, -0.18f), new Vector2(-0.03f, -0.18f), 0.02f, Color.Black);
            p.Line(new Vector2(0.03f, -0.18f), new Vector2(0.1f, -0.18f), 0.02f, Color.Black);
            return;
        }
        p.Circle(-0.065f, -0.17f, 0.035f, Color.Black);
        p.Circle(0.065f, -0.17f, 0.035f, Color.Black);
    }

    /// <summary>A horseshoe opening upwards: two arms joined by a round bottom, with silver tips.</summary>
    private static void DrawMagnet(Painter p, Color body, float flare)
    {
        p.Ellipse(0, 0.05f, 0.2f, 0.13f, body);
        // The hollow of the horseshoe is not cut out but painted in the cap's colour. It passes
        // for an opening because the cap lies behind it, so a new cap colour must go through the
        // same field.
        p.Ellipse(0, 0.08f, 0.1f, 0.07f, Cap);
        p.RectCentered(-0.15f, 0.17f, 0.1f, 0.2f, body);
        p.RectCentered(0.15f, 0.17f, 0.1f, 0.2f, body);
        p.RectCentered(-0.15f, 0.3f, 0.1f, 0.07f, Tip);
        p.RectCentered(0.15f, 0.3f, 0.1f, 0.07f, Tip);
        // The flare is the strike value, so the glow shows during the attack alone. At its peak
        // the radius is 0.14 and the alpha 0.6.
        if (flare > 0)
        {
            var glow = new Color(0.7f, 0.85f, 1f, 0.6f * flare);
            p.Circle(-0.15f, 0.34f, 0.08f + 0.06f * flare, glow);
            p.Circle(0.15f, 0.34f, 0.08f + 0.06f * flare, glow);
        }
    }

    /// <summary>The pull: a violet ring spreading out from the magnet and fading.</summary>
    private static void DrawPull(Painter p, in LookState s)
    {
        float t = Math.Clamp(s.NormalizedTime, 0, 1);
        // With a width of 5.4 the radius grows from 0.81 to 2.7; halfway through it is 1.755.
        float r = s.Size.X / 2 * (0.3f + 0.7f * t);
        var ring = new Color(0.7f, 0.45f, 0.95f, 0.5f * (1 - t));
        // Three discs of 1, 0.8 and 0.6 times the radius lie on one another, with alpha shares of
        // 1, 0.7 and 0.4. Where they overlap the colour adds up, so the middle looks denser than
        // the rim.
        for (int i = 0; i < 3; i++)
            p.Ellipse(0, 0, r * (1 - 0.2f * i), r * (1 - 0.2f * i), ring with { A = ring.A * (1 - 0.3f * i) });
    }

    /// <summary>A burst of short rays, shrinking as it fades.</summary>
    private static void DrawSpark(Painter p, in LookState s)
    {
        float t = Math.Clamp(s.NormalizedTime, 0, 1);
        // Shrinks to half the starting radius. For the 0.7 spark that is 0.35 down to 0.175.
        float r = s.Size.X / 2 * (1 - 0.5f * t);
        var ray = new Color(1, 1, 1, 1 - t);
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.Tau / 8;
            // The rays start at 0.3 of the radius, which leaves the centre open, and both ends
            // draw inwards as r shrinks.
            p.Line(new Vector2(MathF.Cos(a) * r * 0.3f, MathF.Sin(a) * r * 0.3f), new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r), 0.04f, ray);
        }
    }
}
