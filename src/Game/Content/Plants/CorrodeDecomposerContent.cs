/*
 * Sets up the corrode decomposer, a plant that devours a zombie, digests for a long while and
 * gives sun, and the separate acid effect that does the eating. Register adds the gulp sound,
 * three looks and two templates: the plant, with its three sacs and a round probe, and the acid,
 * which has its own animator and lifetime. The plant's clips call CorrodeDecomposer at set times,
 * while the acid's clip calls CorrodeDecomposerAttack. The painters use the same state names and
 * lengths as the controllers, so both must be changed together.
 */
namespace Game;

/// <summary>
/// The corrode decomposer: a low, rotting mound with a wide mouth and three swollen spore sacs on
/// its back, one of which shrivels with each meal; acid wells up around the zombie it devours.
/// </summary>
public static class CorrodeDecomposerContent
{
    public const string Template = "CorrodeDecomposer";
    public const string Look = "CorrodeDecomposer";
    public const string SacLook = "CorrodeDecomposerSac";
    public const string Devouring = "CorrodeDecomposerAttack";
    public const string DevouringLook = "CorrodeDecomposerAttack";
    public const string GulpSound = "CorrodeDecomposerGulp";

    public const float IdleLength = 1.4f;
    public const float DevourLength = 1;

    /// <summary>Seconds into the devouring at which it gulps, and at which its acid goes out to the zombie.</summary>
    public const float GulpTime = 0.2f;
    public const float MealTime = 0.5f;

    /// <summary>The rest between two meals, spent digesting; the sun comes back near its end.</summary>
    public const float DigestLength = 11;
    /// <summary>
    /// Must stay below DigestLength or the clip ends before the sun is produced. Counted from the
    /// start of the devouring, the sun comes at 11.5 s (1 + 10.5).
    /// </summary>
    public const float SunTime = 10.5f;

    public const float WitherLength = 1.2f;

    /// <summary>The acid at the zombie: it eats at the zombie this far into its show.</summary>
    public const float AcidLength = 1;
    public const float AcidTime = 0.5f;

    /// <summary>The reach around the decomposer: about one cell each way.</summary>
    public const float Reach = 0.9f;

    /// <summary>
    /// Offsets from the plant's centre, given in order to g1, g2 and g3.
    /// </summary>
    private static readonly Vector2[] SacAt = [new(-0.26f, 0.13f), new(-0.1f, 0.18f), new(0.06f, 0.15f)];

    /// <summary>
    /// Idle loops and calls CanAttack at the start of each round, and Devour calls CanNotAttack as
    /// soon as it begins. After Devour, either Digestion or Die leads to Digest, so a plant on its
    /// last meal still digests and yields its sun before it withers. Where a state has several
    /// exits, the plain one to Idle comes last so that the guarded ones are tried first. Die has no
    /// way out; its closing event deletes the plant.
    /// </summary>
    public static readonly AnimatorController Controller = new(
        Template,
        "Idle",
        [
            new AnimatorState("Idle", new AnimationClip("Idle", IdleLength)
            {
                Events = [new AnimationEvent(0.01f, nameof(CorrodeDecomposer.CanAttack))],
            }),
            new AnimatorState("Devour", new AnimationClip("Devour", DevourLength, Loop: false)
            {
                Events =
                [
                    new AnimationEvent(0.01f, nameof(CorrodeDecomposer.CanNotAttack)),
                    new AnimationEvent(GulpTime, nameof(CorrodeDecomposer.PlayAudio)),
                    new AnimationEvent(MealTime, nameof(CorrodeDecomposer.Attack)),
                ],
            }),
            new AnimatorState("Digest", new AnimationClip("Digest", DigestLength, Loop: false)
            {
                Events = [new AnimationEvent(SunTime, nameof(CorrodeDecomposer.ProduceSun))],
            }),
            new AnimatorState("Die", new AnimationClip("Die", WitherLength, Loop: false)
            {
                Events = [new AnimationEvent(WitherLength, nameof(Plant.DeleteThePlant))],
            }),
        ],
        [
            new AnimatorTransition("Idle", "Devour", new AnimatorCondition("Attack")),
            new AnimatorTransition("Devour", "Digest", new AnimatorCondition("Digestion")) { ExitTime = 1 },
            new AnimatorTransition("Devour", "Digest", new AnimatorCondition("Die")) { ExitTime = 1 },
            new AnimatorTransition("Devour", "Idle") { ExitTime = 1 },
            new AnimatorTransition("Digest", "Die", new AnimatorCondition("Die")) { ExitTime = 1 },
            new AnimatorTransition("Digest", "Idle") { ExitTime = 1 },
        ]);

    /// <summary>
    /// A single state that plays once, striking halfway through; the template's lifetime, not a
    /// transition, ends it.
    /// </summary>
    public static readonly AnimatorController AcidController = new(
        Devouring,
        "Play",
        [
            new AnimatorState("Play", new AnimationClip("Play", AcidLength, Loop: false)
            {
                Events = [new AnimationEvent(AcidTime, nameof(CorrodeDecomposerAttack.Attack))],
            }),
        ]);

    public static void Register(Engine engine)
    {
        // The plant template looks this sound up by name when it builds a plant, so it has to be
        // registered before then.
        engine.Sounds.Register(new SoundRecipe(GulpSound, Waveform.Sine, 260, 70, 0.35f, 0.4f, Noise: 0.3f).Synthesize());
        engine.Looks.Register(Look, Draw);
        engine.Looks.Register(SacLook, DrawSac);
        engine.Looks.Register(DevouringLook, DrawAcid);
        engine.Templates.Register(Template, go =>
        {
            PlantContent.Body(go, PlantType.CorrodeDecomposer, Look, Controller);
            var decomposer = go.AddComponent<CorrodeDecomposer>();
            decomposer.AttackAnnex = Devouring;
            decomposer.Sun = PlantContent.SunTemplate;
            var sound = go.AddComponent<AudioSource>();
            // Goes on the same object as the audio source, which is the plant itself.
            sound.GameObject.AddComponent<ResizeAudio>();
            sound.Clip = engine.Sounds.Get(GulpSound);
            decomposer.AudioSource = sound;
            decomposer.g1 = Sac(go, "g1", SacAt[0]);
            decomposer.g2 = Sac(go, "g2", SacAt[1]);
            decomposer.g3 = Sac(go, "g3", SacAt[2]);
            // The circle sits on a child with no offset, so it reaches 0.9 in every direction,
            // behind the plant as well as in front.
            var probe = new GameObject("CorrodeDecomposerTest");
            probe.Transform.SetParent(go.Transform, false);
            probe.AddComponent<CircleCollider2D>().Radius = Reach;
            decomposer.test = probe.AddComponent<CorrodeDecomposerTest>();
        });
        engine.Templates.Register(Devouring, go =>
        {
            var renderer = go.AddComponent<SpriteRenderer>();
            renderer.LookId = DevouringLook;
            renderer.Size = new Vector2(1, 1.4f);
            renderer.SortingLayerName = "Effect";
            go.AddComponent<Animator>().Controller = AcidController;
            var annex = go.AddComponent<Annex>();
            // The effect removes itself after AcidLength, the length of its clip, which leaves
            // room for the strike at AcidTime. A shorter life than AcidTime would cancel the
            // strike.
            annex.IsDestroyAutomatic = true;
            annex.DestroyAutomaticTime = AcidLength;
            go.AddComponent<CorrodeDecomposerAttack>();
        });
    }

    private static GameObject Sac(GameObject plant, string name, Vector2 at)
    {
        var sac = new GameObject(name);
        sac.Transform.SetParent(plant.Transform, false);
        // Set after parenting, so the offset is measured from the plant and the sac moves with it.
        sac.Transform.LocalPosition = new Vector3(at, 0);
        var renderer = sac.AddComponent<SpriteRenderer>();
        renderer.LookId = SacLook;
        renderer.Size = new Vector2(0.2f, 0.2f);
        renderer.SortingLayerName = "Plant";
        renderer.SortingOrder = 1;
        return sac;
    }

    private static readonly Color Rot = new(0.45f, 0.38f, 0.2f);
    private static readonly Color RotShade = new(0.34f, 0.28f, 0.14f);
    private static readonly Color Acid = new(0.62f, 0.9f, 0.2f);
    private static readonly Color Maw = new(0.2f, 0.1f, 0.05f);

    private static void Draw(Painter p, in LookState s)
    {
        float t = s.StateTime;
        // The resting pose, kept by any state the switch does not name; each case changes only the
        // values it needs.
        float gape = 0.03f, squash = 1, fade = 1, droop = 0;
        switch (s.State)
        {
            case "Idle":
                squash = 1 + 0.03f * MathF.Sin(s.GameTime * MathF.Tau / IdleLength);
                break;
            // The gape swells from 0.03 to 0.15 at 0.25 s, returns to 0.03 by MealTime and then
            // clamps at 0.02.
            case "Devour":
                // The mouth yawns, then clamps at the gulp.
                gape = t < MealTime ? 0.03f + 0.12f * MathF.Sin(MathF.PI * t / MealTime) : 0.02f;
                // The body stretches to 1.15 at MealTime and settles back to 1 by the end of the
                // clip; both halves give 1.15 where they meet.
                squash = t < MealTime ? 1 + 0.15f * t / MealTime : 1.15f - 0.15f * Math.Clamp((t - MealTime) / (DevourLength - MealTime), 0, 1);
                break;
            case "Digest":
                squash = 1.05f + 0.04f * MathF.Sin(t * 5);
                break;
            case "Die":
                // Fade reaches 0 at WitherLength, the moment the Die clip deletes the plant, so it
                // does not vanish while still visible.
                fade = 1 - Math.Clamp(t / WitherLength, 0, 1);
                droop = 1 - fade;
                break;
        }
        // The origin is moved down near the foot, so squash and droop scale the mound from the
        // ground and not from its middle. Fully withered, it is 1.2 times as wide and 0.4 times as
        // high.
        p.Push(0, -0.38f, 0, 1 + 0.2f * droop, squash * (1 - 0.6f * droop));
        p.Ellipse(0, 0.14f, 0.44f, 0.2f, RotShade.WithAlpha(fade));
        p.Ellipse(-0.02f, 0.18f, 0.38f, 0.17f, Rot.WithAlpha(fade));
        p.Circle(-0.3f, 0.12f, 0.035f, Acid.WithAlpha(0.8f * fade));
        p.Circle(0.05f, 0.3f, 0.03f, Acid.WithAlpha(0.8f * fade));
        // Eyes over a wide maw at the front, dripping acid.
        p.Circle(0.2f, 0.24f, 0.045f, new Color(1f, 0.95f, 0.6f).WithAlpha(fade));
        p.Circle(0.21f, 0.24f, 0.022f, Color.Black.WithAlpha(fade));
        p.Ellipse(0.26f, 0.1f, 0.13f, gape + 0.02f, Maw.WithAlpha(fade));
        // The teeth are placed by the gape, so they ride up with the upper edge of the mouth as it
        // opens.
        for (int i = 0; i < 3; i++)
            p.Triangle(new Vector2(0.16f + 0.07f * i, 0.1f + gape), new Vector2(0.2f + 0.07f * i, 0.1f + gape), new Vector2(0.18f + 0.07f * i, 0.06f + gape), new Color(0.95f, 0.92f, 0.7f).WithAlpha(fade));
        p.Ellipse(0.3f, 0.04f - gape, 0.03f, 0.05f, Acid.WithAlpha(0.9f * fade));
        if (s.State == "Digest")
        {
            // Bubbles of acid rising off the meal.
            float rise = t * 0.4f % 0.3f;
            // A bubble climbs 0.3 in 0.75 s and then starts over; its alpha reaches 0 at that
            // height, which hides the jump back.
            p.Circle(-0.05f, 0.3f + rise, 0.025f, Acid.WithAlpha(1 - rise / 0.3f));
        }
        p.Pop();
    }

    private static void DrawSac(Painter p, in LookState s)
    {
        float pulse = 1 + 0.06f * MathF.Sin(s.GameTime * 3);
        // Drawn 0.2 below the sac object's own position, so SacAt values are that much higher than
        // where the sacs appear.
        p.Circle(0, -0.2f, 0.1f * pulse, new Color(0.5f, 0.68f, 0.22f));
        p.Circle(-0.03f, -0.17f, 0.035f, new Color(0.85f, 0.95f, 0.6f));
    }

    /// <summary>Acid that wells up around the zombie and drains away.</summary>
    private static void DrawAcid(Painter p, in LookState s)
    {
        float k = PlantEffects.Progress(s);
        // Rises from 0 to full height at k = 0.5 and sinks back to 0 at k = 1.
        float rise = MathF.Sin(MathF.PI * k);
        p.Ellipse(0, -0.55f, 0.45f, 0.12f, Acid.WithAlpha(0.7f * (1 - k * 0.5f)));
        for (int i = 0; i < 5; i++)
        {
            float x = -0.32f + 0.16f * i;
            // The sine of the index gives each column its own fixed height, for example a factor
            // of 0.6 for the first and nearly 1 for the second, so the acid looks uneven without
            // flickering. The added 0.01 keeps the ellipse from going flat when rise is 0.
            p.Ellipse(x, -0.55f + 0.35f * rise * (0.6f + 0.4f * MathF.Sin(i * 1.7f)), 0.06f, 0.2f * rise + 0.01f, Acid.WithAlpha(0.8f * (1 - k)));
        }
    }
}
