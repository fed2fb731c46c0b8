/*
 * Sets up a zombie that lobs shells at plants: its animator, its head drawing, and the templates
 * for the zombie, its shell and the shell's burst. Register must run before objects are made from
 * these templates, and it relies on looks, a sound and a shell controller named by
 * AloeGunnerContent. On a spawned zombie a child probe carries the range box, the AloeAttack
 * condition starts the Attack clip, and the clip's events call into AloeGunnerZombie. AloeRecover
 * leads through Ready back to Walk. DrawBody reads only the animator state and its time, so
 * picture and events keep in step through the shared timing constants.
 */
namespace Game;

/// <summary>
/// A zombie whose head is an aloe rosette with a mortar barrel: a green shell sits in the barrel while
/// it is loaded; it lobs the shell onto a plant ahead and slowly grows the next, drinking the lawn's water.
/// </summary>
public static class AloeGunnerZombieContent
{
    public const string Template = "AloeGunnerZombie";
    public const string Look = "AloeGunnerZombie";
    public const string ArmLook = "AloeGunnerZombieArm";
    public const string Shell = "ZombieAloeCannonball";
    public const string Boom = "ZombieAloeCannonballBoom";
    public const string ThrowSound = "AloeGunnerZombieThrow";

    public const float WalkSpeed = NormalZombieContent.WalkSpeed;
    public const float WalkLength = 2;
    public const float EatLength = NormalZombieContent.EatLength;
    public const float BiteTime = NormalZombieContent.BiteTime;
    public const float LostHandThreshold = 0.5f;

    /// <summary>The zombie stands to throw: the sound as it winds up, the shell leaving at the middle.</summary>
    public const float ThrowLength = 0.8f;
    public const float ThrowSoundTime = 0.1f;
    /// <summary>
    /// The AloeGunnerAttack event and the drawing both use this moment: before 0.4 s the shell
    /// shows in the barrel, from then on the barrel is empty and recoils. It must stay below
    /// ThrowLength, because DrawBody divides by the difference of the two.
    /// </summary>
    public const float ThrowTime = 0.4f;

    /// <summary>The new shell pops into the barrel.</summary>
    public const float ReadyLength = 0.5f;

    public const float BoomLife = 0.4f;

    /// <summary>The range: five columns ahead of the zombie, over its line and the lines above and below.</summary>
    public static readonly Vector2 RangeSize = new(7, 3.6f);
    /// <summary>
    /// Half the width to the left, so the box runs from x = -7 to x = 0 in the zombie's own space.
    /// Widening RangeSize without changing this would move the near edge off the zombie.
    /// </summary>
    public static readonly Vector2 RangeOffset = new(-3.5f, 0);

    /// <summary>
    /// The transitions added here enter Attack and Ready from Idle, Walk and Eat but not from each
    /// other, so either clip plays to its end (ExitTime = 1) and returns to Walk first. Events name
    /// their methods through nameof, which makes a rename on AloeGunnerZombie show up at compile
    /// time.
    /// </summary>
    public static readonly AnimatorController Controller = PlantHeadZombieContent.Walker(
        Template, WalkSpeed, WalkLength, EatLength, BiteTime, [],
        [
            new AnimatorState("Attack", new AnimationClip("Attack", ThrowLength, Loop: false)
            {
                Events =
                [
                    new AnimationEvent(ThrowSoundTime, nameof(AloeGunnerZombie.PlayAudio)),
                    new AnimationEvent(ThrowTime, nameof(AloeGunnerZombie.AloeGunnerAttack)),
                ],
            }),
            new AnimatorState("Ready", new AnimationClip("Ready", ReadyLength, Loop: false)
            {
                Events = [new AnimationEvent(ReadyLength, nameof(AloeGunnerZombie.FinishReady))],
            }),
        ],
        new AnimatorTransition("Idle", "Attack", new AnimatorCondition("AloeAttack")),
        new AnimatorTransition("Walk", "Attack", new AnimatorCondition("AloeAttack")),
        new AnimatorTransition("Eat", "Attack", new AnimatorCondition("AloeAttack")),
        new AnimatorTransition("Attack", "Walk") { ExitTime = 1 },
        new AnimatorTransition("Idle", "Ready", new AnimatorCondition("AloeRecover")),
        new AnimatorTransition("Walk", "Ready", new AnimatorCondition("AloeRecover")),
        new AnimatorTransition("Eat", "Ready", new AnimatorCondition("AloeRecover")),
        new AnimatorTransition("Ready", "Walk") { ExitTime = 1 });

    private static readonly Color Aloe = new(0.36f, 0.62f, 0.32f);
    private static readonly Color AloeShade = new(0.25f, 0.48f, 0.24f);
    private static readonly Color Spine = new(0.92f, 0.95f, 0.75f);
    private static readonly Color Barrel = new(0.35f, 0.32f, 0.3f);
    private static readonly Color ShellGreen = new(0.55f, 0.8f, 0.35f);

    public static void Register(Engine engine)
    {
        engine.Sounds.Register(new SoundRecipe(ThrowSound, Waveform.Sine, 180, 320, 0.2f, 0.3f).Synthesize());
        engine.Looks.Register(Look, (p, in s) => DrawBody(p, s));
        engine.Looks.Register(ArmLook, (p, in s) => ZombieContent.DrawArm(p, s.GameTime));
        engine.Templates.Register(Template, go =>
        {
            PlantHeadZombieContent.Body(engine, go, ZombieType.AloeGunnerZombie, Look, ArmLook, Controller, LostHandThreshold);
            var gunner = go.AddComponent<AloeGunnerZombie>();
            gunner.zombieAloeCannonball = Shell;
            gunner.aloeCannonball = AloeGunnerContent.Shell;
            gunner.source = ZombieContent.Sound(engine, go, "Throw", ThrowSound, false);
            var probe = new GameObject("AloeGunnerZombieTest");
            // False keeps the probe's local position, so the range box is placed relative to the
            // zombie and moves with it.
            probe.Transform.SetParent(go.Transform, false);
            var box = probe.AddComponent<BoxCollider2D>();
            box.Size = RangeSize;
            box.Offset = RangeOffset;
            gunner.attackTest = probe.AddComponent<ZombieAloeGunnerTest>();
        });
        engine.Templates.Register(Shell, go =>
        {
            var renderer = go.AddComponent<SpriteRenderer>();
            // The look is taken by id from the plant's shell, so a change to that drawing changes
            // this shell too.
            renderer.LookId = AloeGunnerContent.ShellLook;
            renderer.Size = new Vector2(0.4f, 0.4f);
            renderer.SortingLayerName = "Attack";
            // The same fall as the plant's shell, ending in the same burst event.
            go.AddComponent<Animator>().Controller = AloeGunnerContent.ShellController;
            go.AddComponent<ZombieAloeCannonball>().BoomAnnex = Boom;
            var annex = go.AddComponent<Annex>();
            annex.IsDestroyAutomatic = true;
            annex.DestroyAutomaticTime = AloeGunnerContent.ShellLife;
        });
        engine.Templates.Register(Boom, go =>
        {
            PlantEffects.Effect(go, AloeGunnerContent.BoomLook, BoomLife, new Vector2(1.8f, 1.8f), AloeGunnerContent.BoomSound);
            go.AddComponent<ZombieAloeCannonballAttack>();
        });
    }

    private static void DrawBody(Painter p, in LookState s)
    {
        // Attack from ThrowTime on, and any state not named here, shows an empty barrel. Ready
        // counts as loaded from its start because the shell is seen popping in during that clip.
        bool loaded = s.State is "Idle" or "Walk" or "Eat" or "Ready" || (s.State == "Attack" && s.StateTime < ThrowTime);
        // Half a sine wave over the clip: 0 at the start, 1 at 0.25 s and 0 again at 0.5 s, so the
        // shell swells and settles without a jump into the next state.
        float pop = s.State == "Ready" ? MathF.Sin(MathF.PI * Math.Clamp(s.StateTime / ReadyLength, 0, 1)) : 0;
        // The kick is strongest at the throw and fades evenly: -0.05 at 0.4 s, -0.025 at 0.6 s, 0
        // at 0.8 s. The clamp holds it at 0 if the state time runs past the clip.
        float recoil = s.State == "Attack" && s.StateTime >= ThrowTime ? -0.05f * (1 - Math.Clamp((s.StateTime - ThrowTime) / (ThrowLength - ThrowTime), 0, 1)) : 0;
        PlantHeadZombieContent.DrawWithHead(p, s, (q, alpha) => DrawHead(q, alpha, loaded, pop, recoil));
    }

    private static void DrawHead(Painter p, float alpha, bool loaded, float pop, float recoil)
    {
        p.Push(-0.06f, 0.78f);
        for (int i = 0; i < 5; i++)
        {
            // Five leaves fan out from one point at -60, -30, 0, 30 and 60 degrees in alternating
            // greens. The skin circle is drawn after them and so covers their roots.
            p.Push(0, -0.05f, -60 + 30 * i);
            p.Ellipse(0, 0.18f, 0.07f, 0.22f, (i % 2 == 0 ? Aloe : AloeShade).WithAlpha(alpha));
            p.Triangle(new Vector2(0.06f, 0.16f), new Vector2(0.1f, 0.2f), new Vector2(0.06f, 0.24f), Spine.WithAlpha(alpha));
            p.Pop();
        }
        p.Circle(0, -0.05f, 0.17f, ZombieContent.Skin.WithAlpha(alpha));
        p.Circle(-0.08f, -0.02f, 0.05f, new Color(1, 1, 1, alpha));
        p.Circle(-0.1f, -0.03f, 0.025f, new Color(0, 0, 0, alpha));
        // The barrel leans towards the plants it aims at; empty, it shows its dark mouth.
        p.Push(-0.02f, 0.1f + recoil, 15);
        p.RectCentered(0, 0.12f, 0.16f, 0.26f, Barrel.WithAlpha(alpha));
        p.RectCentered(0, 0.26f, 0.2f, 0.05f, new Color(0.5f, 0.47f, 0.44f, alpha));
        // At pop = 1 the shell sits at y = 0.36 with radius 0.09, against 0.3 and 0.07 at rest.
        if (loaded)
            p.Circle(0, 0.3f + 0.06f * pop, 0.07f + 0.02f * pop, ShellGreen.WithAlpha(alpha));
        else
            p.Ellipse(0, 0.27f, 0.07f, 0.025f, new Color(0.1f, 0.1f, 0.1f, alpha));
        p.Pop();
        p.Pop();
    }
}
