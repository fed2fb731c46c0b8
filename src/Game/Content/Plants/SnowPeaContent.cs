/*
 * Builds the snow pea and the two short-lived objects of its death skill. Register stores the
 * sound, the looks and three templates, which refer to one another by name: the plant's
 * SnowPeaShooter holds the name of the death frost, and the frost's SnowPeaDieSkill holds the name
 * of the sound object. Shooting runs through the animator, whose attack clip calls SnowPeaAttack
 * on the PlantAttackLogic at ShotTime. Draw uses the same two timing constants, so the picture
 * stays in step with the shot.
 */
namespace Game;

/// <summary>
/// The snow pea: a pale blue pea head with a crest of ice that breathes frost as it shoots; with its
/// third skill it bursts into a cold cloud when it dies.
/// </summary>
public static class SnowPeaContent
{
    public const string Template = "SnowPea";
    public const string Look = "SnowPea";
    public const string DeathFrost = "SnowPeaDeathFrost";
    public const string DeathFrostLook = "SnowPeaDeathFrost";
    /// <summary>
    /// The name of a template, not of a clip: the object made from it plays FrozeClip, which is the
    /// id in the sound registry.
    /// </summary>
    public const string FrozeSound = "SnowPeaFroze";
    public const string FrozeClip = "SnowPea.Froze";

    /// <summary>
    /// Splits the attack in two: the snout swells before this moment and the frost breath fades
    /// after it. It must stay below AttackLength, or the event falls outside the clip and the
    /// breath's divisor is no longer positive.
    /// </summary>
    public const float ShotTime = 0.3f;
    public const float AttackLength = 0.55f;
    public const float IdleLength = 1.3f;

    public const float Reach = PeaShooterContent.Reach;

    /// <summary>
    /// The height 0.17 is also where Draw centres the snout, so move the two together or peas will
    /// leave beside the barrel.
    /// </summary>
    public static readonly Vector2 Muzzle = new(0.42f, 0.17f);

    /// <summary>The death frost reaches a little over a line up and down and as far to each side, and lingers this long.</summary>
    public const float DeathFrostRadius = 1.5f;
    /// <summary>
    /// Sets both the frost's lifetime and the length of its animation, so the cloud has just faded
    /// out when the object is removed.
    /// </summary>
    public const float DeathFrostTime = 0.5f;
    public const float FrozeSoundTime = 0.4f;

    public static readonly AnimatorController Controller = PlantContent.Shooter(
        Template,
        IdleLength,
        new AnimationClip("Attack", AttackLength, Loop: false) { Events = [new AnimationEvent(ShotTime, nameof(PlantAttackLogic.SnowPeaAttack))] });

    public static void Register(Engine engine)
    {
        engine.Sounds.Register(new SoundRecipe(FrozeClip, Waveform.Sine, 1800, 900, 0.25f, 0.3f, Noise: 0.3f).Synthesize());
        engine.Looks.Register(Look, Draw);
        engine.Looks.Register(DeathFrostLook, DrawDeathFrost);
        engine.Templates.Register(Template, go =>
        {
            PlantContent.Body(go, PlantType.SnowPea, Look, Controller);
            go.AddComponent<SnowPeaShooter>().DieSkillAnnex = DeathFrost;
            var logic = go.AddComponent<PlantAttackLogic>();
            logic.attackTest = PlantContent.Probe(go, Reach);
            logic.AttackPoint = PlantContent.Point(go, "Muzzle", Muzzle);
            logic.AttackArticle = [PeaContent.SnowPea, PeaContent.LargeSnowPea, PeaContent.PhantomSnowPea, PeaContent.PhantomLargeSnowPea];
        });
        engine.Templates.Register(DeathFrost, go =>
        {
            var annex = go.AddComponent<Annex>();
            annex.IsDestroyAutomatic = true;
            annex.DestroyAutomaticTime = DeathFrostTime;
            go.AddComponent<CircleCollider2D>().Radius = DeathFrostRadius;
            go.AddComponent<SnowPeaDieSkill>().SnowPeaFrozeAudio = FrozeSound;
            go.AddComponent<Animator>().Controller = LevelAnimators.OneShot(DeathFrostLook, DeathFrostTime);
            var look = go.AddComponent<SpriteRenderer>();
            look.LookId = DeathFrostLook;
            // The size is the diameter of the collider, so the cloud, which grows to half this
            // size, ends at the same 1.5 radius that the collider has from the start.
            look.Size = new Vector2(DeathFrostRadius * 2, DeathFrostRadius * 2);
            look.SortingLayerName = "Effect";
        });
        engine.Templates.Register(FrozeSound, go =>
        {
            var source = go.AddComponent<AudioSource>();
            source.GameObject.AddComponent<ResizeAudio>();
            source.Clip = engine.Sounds.Get(FrozeClip);
            source.PlayOnAwake = true;
            var annex = go.AddComponent<Annex>();
            annex.IsDestroyAutomatic = true;
            annex.DestroyAutomaticTime = FrozeSoundTime;
        });
    }

    private static readonly Color Head = new(0.55f, 0.82f, 0.95f);
    private static readonly Color HeadShade = new(0.38f, 0.64f, 0.85f);
    private static readonly Color Ice = new(0.85f, 0.96f, 1f);
    private static readonly Color Bore = new(0.12f, 0.25f, 0.4f);

    private static void Draw(Painter p, in LookState s)
    {
        float bob = 0.02f * MathF.Sin(s.GameTime * MathF.Tau / IdleLength);
        // Peaks at 0.15 s and is back to 0 as the pea leaves at 0.3 s. Max removes the tiny
        // negative value that rounding gives for the sine of pi.
        float puff = s.State == "Attack" ? MathF.Max(0, MathF.Sin(MathF.PI * Math.Clamp(s.StateTime / ShotTime, 0, 1))) : 0;
        // Jumps to 1 just after the shot and falls in a straight line to 0 at 0.55 s; at 0.425 s
        // it is 0.5. Past the end it would go negative, which the test before the puffs catches.
        float breath = s.State == "Attack" && s.StateTime > ShotTime ? 1 - (s.StateTime - ShotTime) / (AttackLength - ShotTime) : 0;
        // Drawn before the bob is pushed, so the stem stands still while the head moves.
        PeaShooterContent.DrawStem(p);
        p.Push(0, bob);
        // A crest of ice shards on the back of the head.
        p.Triangle(new Vector2(-0.16f, 0.36f), new Vector2(-0.3f, 0.58f), new Vector2(-0.06f, 0.42f), Ice);
        p.Triangle(new Vector2(-0.22f, 0.28f), new Vector2(-0.46f, 0.42f), new Vector2(-0.16f, 0.4f), Ice);
        p.Triangle(new Vector2(-0.24f, 0.16f), new Vector2(-0.48f, 0.2f), new Vector2(-0.22f, 0.3f), HeadShade);
        p.Circle(0, 0.17f, 0.26f, Head);
        p.Push(0.3f, 0.17f, 0, 1 + 0.25f * puff, 1 + 0.35f * puff);
        p.Ellipse(0, 0, 0.16f, 0.12f, Head);
        p.Pop();
        p.Circle(0.43f + 0.03f * puff, 0.17f, 0.085f, HeadShade);
        p.Circle(0.44f + 0.03f * puff, 0.17f, 0.055f, Bore);
        if (breath > 0)
        {
            // As breath falls, the three puffs drift right by up to 0.1, shrink and turn
            // transparent. At 0.5 they stand at x 0.61, 0.69 and 0.77 with a radius of 0.02.
            for (int i = 0; i < 3; i++)
                p.Circle(0.56f + 0.08f * i + 0.1f * (1 - breath), 0.17f + 0.04f * (i - 1), 0.04f * breath, Ice.WithAlpha(breath));
        }
        p.Circle(0.07f, 0.27f, 0.075f, Color.White);
        p.Circle(0.1f, 0.27f, 0.04f, Bore);
        p.Pop();
    }

    /// <summary>A cold cloud that swells from the dying plant, with six ice spikes, and thins away.</summary>
    private static void DrawDeathFrost(Painter p, in LookState s)
    {
        float t = Math.Clamp(s.NormalizedTime, 0, 1);
        // Starts at 30% of the full radius, so the cloud is visible at once: 0.45 at first, 1.5 at
        // the end.
        float r = s.Size.X / 2 * (0.3f + 0.7f * t);
        p.Circle(0, 0, r, new Color(0.75f, 0.92f, 1f, 0.45f * (1 - t)));
        for (int i = 0; i < 6; i++)
        {
            // Turns the axes so that one triangle along x serves for the spikes at 15, 75, 135 and
            // so on up to 315 degrees.
            p.Push(0, 0, i * 60 + 15);
            p.Triangle(new Vector2(r * 0.3f, -0.06f), new Vector2(r * 0.3f, 0.06f), new Vector2(r, 0), Ice.WithAlpha(1 - t));
            p.Pop();
        }
    }
}
