/*
 * Builds the objects, looks and animators of a mushroom that strikes all round itself. Register
 * stores builders under string keys, and the parts find one another by those names: the attack
 * area holds the names of two spore templates, and a spore holds the name of its burst template.
 * Timing lives in the animators, whose clip events call component methods by name. The attack clip
 * opens and closes the attack area once per wave, and Draw reads the same wave times, so picture
 * and hits stay together. Spores are removed by their clip's last event, bursts by a timer.
 */
namespace Game;

/// <summary>
/// The gloom-shroom: a dark, spiky mushroom that sends rings of spores all around itself; with
/// its skills it leaves spores on the zombies it hits, which burst later.
/// </summary>
public static class GloomShroomContent
{
    public const string Template = "GloomShroom";
    public const string Look = "GloomShroom";
    public const string FragileSpore = "GloomFragileSpore";
    public const string DelayedSpore = "GloomDelayedSpore";
    public const string FragileBurst = "GloomFragileBurst";
    public const string DelayedBurst = "GloomDelayedBurst";
    public const string SporeLook = "GloomSpore";
    public const string BurstLook = "GloomBurst";

    public const float IdleLength = 1.5f;

    /// <summary>One attack: four rings of spores, each out for <see cref="WaveTime"/>.</summary>
    public const float AttackLength = 2f;
    /// <summary>
    /// Starts lie 0.4 s apart and a wave lasts 0.1 s, so one wave closes before the next opens. The
    /// last closes at 1.6 s, inside the 2 s clip; a later start must still leave room for its
    /// closing event.
    /// </summary>
    public static readonly float[] WaveStarts = [0.3f, 0.7f, 1.1f, 1.5f];
    public const float WaveTime = 0.1f;

    /// <summary>Its range and its attack cover its own cell and the eight around it.</summary>
    public static readonly Vector2 Reach = new(3 * LawnLayout.CellWidth, 3 * LawnLayout.Day.CellHeight);

    public const float SporeLength = 0.8f;
    public const float SporeBoomLength = 0.35f;

    /// <summary>Seconds into a spore's burst at which it hits.</summary>
    public const float BurstTime = 0.2f;
    /// <summary>
    /// Serves as both the clip length and the lifetime of the burst object, so the fade ends as the
    /// object goes.
    /// </summary>
    public const float BurstLife = 0.3f;
    /// <summary>
    /// The drawn size is twice this, so the picture grows to the edge of the hit circle.
    /// </summary>
    public const float BurstRadius = 0.8f;

    /// <summary>
    /// Static fields are set in the order they are written, and this one runs AttackEvents at once
    /// through the spread. WaveStarts must therefore stay declared above it, or the loop would meet
    /// a null array.
    /// </summary>
    public static readonly AnimatorController Controller = new(
        Template,
        "Idle",
        [
            new AnimatorState("Idle", new AnimationClip("Idle", IdleLength)),
            new AnimatorState("Attack", new AnimationClip("Attack", AttackLength, Loop: false) { Events = [.. AttackEvents()] }),
            ShroomContent.SleepingState(),
        ],
        [
            .. ShroomContent.SleepTransitions("Idle"),
            new AnimatorTransition("Idle", "Attack", new AnimatorCondition("IsAttack")),
            new AnimatorTransition("Attack", "Idle") { ExitTime = 1 },
        ]);

    /// <summary>
    /// Gives three events per wave. For the start 0.3 the area opens and the sound plays at 0.3,
    /// and the area closes at 0.4.
    /// </summary>
    private static IEnumerable<AnimationEvent> AttackEvents()
    {
        foreach (float t in WaveStarts)
        {
            yield return new AnimationEvent(t, nameof(GloomShroom.OpenAttackArea));
            yield return new AnimationEvent(t, nameof(GloomShroom.PlayAttackAudio));
            yield return new AnimationEvent(t + WaveTime, nameof(GloomShroom.CloseAttackArea));
        }
    }

    /// <summary>
    /// Shared by both kinds of spore, though they carry different skill components; the event keeps
    /// just the method name "ProduceAttack". The hit at 0.2 s must stay ahead of the removal at
    /// 0.35 s, since a destroyed spore could no longer produce its burst.
    /// </summary>
    public static readonly AnimatorController SporeController = new(
        SporeLook,
        "Idle",
        [
            new AnimatorState("Idle", new AnimationClip("Idle", SporeLength)),
            new AnimatorState("Boom", new AnimationClip("Boom", SporeBoomLength, Loop: false)
            {
                Events =
                [
                    new AnimationEvent(BurstTime, nameof(GloomShroomSkill_2_Annex.ProduceAttack)),
                    new AnimationEvent(SporeBoomLength, nameof(Annex.DestroyTheAnnex)),
                ],
            }),
        ],
        [new AnimatorTransition("Idle", "Boom", new AnimatorCondition("Boom"))]);

    /// <summary>
    /// Neither state leads to an end of its own: the object's removal comes from the Expire call in
    /// Burst.
    /// </summary>
    public static readonly AnimatorController BurstController = new(
        BurstLook,
        "Burst",
        [
            new AnimatorState("Burst", new AnimationClip("Burst", BurstLife, Loop: false)),
            new AnimatorState("PhantomBurst", new AnimationClip("PhantomBurst", BurstLife, Loop: false)),
        ],
        [new AnimatorTransition("Burst", "PhantomBurst", new AnimatorCondition("IsPhantom"))]);

    public static void Register(Engine engine)
    {
        engine.Looks.Register(Look, Draw);
        engine.Looks.Register(SporeLook, DrawSpore);
        engine.Looks.Register(BurstLook, DrawBurst);
        engine.Templates.Register(FragileSpore, go => Spore(go, FragileBurst, true));
        engine.Templates.Register(DelayedSpore, go => Spore(go, DelayedBurst, false));
        engine.Templates.Register(FragileBurst, go => Burst(go, true));
        engine.Templates.Register(DelayedBurst, go => Burst(go, false));
        engine.Templates.Register(Template, go =>
        {
            var plant = PlantContent.Body(go, PlantType.GloomShroom, Look, Controller);
            plant.BasePlantType = PlantType.FumeShroom;
            ShroomContent.Sleeper(go);
            var gloom = go.AddComponent<GloomShroom>();
            gloom.AttackAudio = ShroomContent.Sound(go, ShroomContent.GloomSound);

            // The probe and the attack area have the same size but separate jobs and objects: the
            // probe stays switched on, while the area is on for short moments. Merging them would
            // switch the probe off along with the area.
            var probe = PlantContent.Point(go, "GloomShroomAttackTest", Vector2.Zero);
            probe.AddComponent<BoxCollider2D>().Size = Reach;
            var test = probe.AddComponent<GloomShroomAttackTest>();
            test.gloomShroom = plant;
            gloom.gloomShroomAttackTest = test;

            var area = PlantContent.Point(go, "GloomShroomAttack", Vector2.Zero);
            area.AddComponent<BoxCollider2D>().Size = Reach;
            var attack = area.AddComponent<GloomShroomAttack>();
            attack.gloomShroom = plant;
            attack.SuccessAttackAudio = ShroomContent.Sound(area, ShroomContent.GloomHitSound);
            attack.gloomShroomSkill_2_Annex = FragileSpore;
            attack.gloomShroomSkill_3_Annex = DelayedSpore;
            // Built switched off, so its collider touches nothing before the first wave. The
            // clip's events name the methods of GloomShroom that open and close it.
            area.SetActive(false);
            gloom.AttackArea = area;
        });
    }

    /// <summary>
    /// The flag picks the skill component and the look variant together. DrawSpore compares that
    /// variant with the exact text "Fragile", so the two spellings must match.
    /// </summary>
    private static void Spore(GameObject go, string burst, bool fragile)
    {
        if (fragile)
            go.AddComponent<GloomShroomSkill_2_Annex>().attack = burst;
        else
            go.AddComponent<GloomShroomSkill_3_Annex>().attack = burst;
        go.AddComponent<Annex>();
        go.AddComponent<Animator>().Controller = SporeController;
        var look = go.AddComponent<SpriteRenderer>();
        look.LookId = SporeLook;
        look.Variant = fragile ? "Fragile" : "Delayed";
        look.Size = new Vector2(0.3f, 0.3f);
        look.SortingLayerName = "Effect";
    }

    /// <summary>
    /// The collider and the picture share BurstRadius, and the flag changes just the component that
    /// deals with what the circle touches.
    /// </summary>
    private static void Burst(GameObject go, bool fragile)
    {
        if (fragile)
            go.AddComponent<GloomShroomSkill_2_Attack>();
        else
            go.AddComponent<GloomShroomSkill_3_Attack>();
        go.AddComponent<CircleCollider2D>().Radius = BurstRadius;
        go.AddComponent<Animator>().Controller = BurstController;
        var look = go.AddComponent<SpriteRenderer>();
        look.LookId = BurstLook;
        look.Size = new Vector2(BurstRadius * 2, BurstRadius * 2);
        look.SortingLayerName = "Effect";
        ShroomContent.Expire(go, BurstLife);
    }

    private static readonly Color CapColor = new(0.32f, 0.2f, 0.42f);
    private static readonly Color CapShade = new(0.22f, 0.13f, 0.3f);
    private static readonly Color Spike = new(0.55f, 0.3f, 0.6f);
    private static readonly Color Ring = new(0.6f, 0.4f, 0.75f);

    private static void Draw(Painter p, in LookState s)
    {
        if (s.State == "Attack")
        {
            // A ring of spores spreads from the body at each wave of the attack.
            foreach (float start in WaveStarts)
            {
                // A ring is drawn for 0.3 s, three times as long as the area is open, so the eye
                // can follow it. At 0.45 s the first ring has t = 0.15 / 0.3 = 0.5, radius 0.85
                // and alpha 0.225.
                float t = (s.StateTime - start) / (WaveTime * 3);
                if (t is > 0 and < 1)
                    p.Circle(0, 0, 0.3f + 1.1f * t, Ring.WithAlpha(0.45f * (1 - t)));
            }
        }
        for (int i = 0; i < 7; i++)
        {
            // Seven spikes fan out from -75 to 75 degrees in steps of 25. They are painted before
            // the mushroom, so its cap covers their roots.
            p.Push(0, 0.08f, -75 + i * 25);
            p.Triangle(new Vector2(-0.06f, 0.22f), new Vector2(0.06f, 0.22f), new Vector2(0, 0.42f), Spike);
            p.Pop();
        }
        ShroomContent.Mushroom(p, s, CapColor, CapShade, 0.76f, 0.54f, 0.385f, Spike);
    }

    /// <summary>A spore clinging to a zombie: a fragile one pale, a delayed one dark with a fuse of light.</summary>
    private static void DrawSpore(Painter p, in LookState s)
    {
        // In the "Boom" state the spore grows to twice its size: with a width of 0.3 the radius
        // goes from 0.15 to 0.3. In other states the factor stays 1.
        float swell = s.State == "Boom" ? 1 + Math.Clamp(s.NormalizedTime, 0, 1) : 1;
        float r = s.Size.X / 2 * swell;
        var color = s.Variant == "Fragile" ? new Color(0.8f, 0.7f, 0.95f) : new Color(0.45f, 0.2f, 0.55f);
        p.Circle(0, 0, r, color);
        // The light swings between 0.1 and 0.5 of the spore's radius. It follows game time rather
        // than the spore's own age, so delayed spores pulse in step.
        if (s.Variant != "Fragile")
            p.Circle(0, 0, r * (0.3f + 0.2f * MathF.Sin(s.GameTime * 8)), new Color(1f, 0.85f, 0.4f));
    }

    private static void DrawBurst(Painter p, in LookState s)
    {
        float t = Math.Clamp(s.NormalizedTime, 0, 1);
        var color = s.State == "PhantomBurst" ? new Color(0.55f, 0.4f, 1f) : new Color(0.75f, 0.55f, 0.85f);
        // With a size of 1.6 the radius runs from 0.24 to 0.8 while the alpha falls from 0.6 to 0.
        p.Circle(0, 0, s.Size.X / 2 * (0.3f + 0.7f * t), color.WithAlpha(0.6f * (1 - t)));
    }
}
