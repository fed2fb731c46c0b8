/*
 * Sets up a plant that lobs a shell which bursts on landing, as three templates linked by name:
 * the plant holds the shell's name, and the shell holds the burst's. Register puts the sound, the
 * three looks and the three builders into the engine. Timing runs through animation events: the
 * Attack clip calls AloeGunnerAttack at ThrowTime, and the shell's Fall clip calls Boom at
 * FallTime. The drawing methods keep no state and work from the LookState they are handed; Draw
 * uses the same time constants as the clips, so a changed constant moves picture and event
 * together.
 */
namespace Game;

/// <summary>
/// The aloe gunner: a squat aloe rosette with a mortar barrel in its heart, a green shell sitting
/// in the barrel while it is loaded; the shell drops from the sky onto its zombie and bursts.
/// </summary>
public static class AloeGunnerContent
{
    public const string Template = "AloeGunner";
    public const string Look = "AloeGunner";
    public const string Shell = "AloeCannonball";
    public const string ShellLook = "AloeCannonball";
    public const string Boom = "AloeCannonballBoom";
    public const string BoomLook = "AloeCannonballBoom";
    public const string BoomSound = "AloeCannonballBoom";

    public const float IdleLength = 1.6f;
    /// <summary>
    /// Must stay longer than ThrowTime, because Draw divides by the difference (0.7 - 0.35) to
    /// bring the barrel back from its recoil.
    /// </summary>
    public const float ThrowLength = 0.7f;

    /// <summary>Seconds into the throw at which the shell leaves the barrel.</summary>
    public const float ThrowTime = 0.35f;

    /// <summary>
    /// FinishReady is called at this very time, the end of the Ready clip, which is also when the
    /// state returns to Idle.
    /// </summary>
    public const float ReadyLength = 0.5f;

    /// <summary>The shell falls this long onto its spot before it bursts, and lies a moment longer.</summary>
    public const float FallTime = 0.6f;
    /// <summary>
    /// Has to be longer than FallTime: the shell calls Boom at 0.6 s and is cleared away at 0.75 s.
    /// With a life shorter than the fall it would be gone before its burst.
    /// </summary>
    public const float ShellLife = 0.75f;

    /// <summary>
    /// Used for both the circle that hits and the size of the picture, so what is seen and what is
    /// struck stay equal.
    /// </summary>
    public const float BoomRadius = 0.9f;
    public const float BoomLife = 0.4f;

    /// <summary>The range: from the gunner ten columns to the right, over its line and the lines above and below.</summary>
    public static readonly Vector2 RangeSize = new(9, 3.6f);
    /// <summary>
    /// Half of RangeSize.X, which puts the box's left edge on the gunner: it spans x from 0 to 9
    /// and y from -1.8 to 1.8. Change the width and this has to follow.
    /// </summary>
    public static readonly Vector2 RangeOffset = new(4.5f, 0);

    /// <summary>
    /// The states form a ring: Idle, Attack, Empty, Ready and back to Idle. Attack can be entered
    /// from Idle alone, so a second throw has to wait until IsReady has let the gunner out of Empty
    /// and the Ready clip has played through. ExitTime = 1 lets a clip finish before its state is
    /// left.
    /// </summary>
    public static readonly AnimatorController Controller = new(
        Template,
        "Idle",
        [
            new AnimatorState("Idle", new AnimationClip("Idle", IdleLength)),
            new AnimatorState("Attack", new AnimationClip("Attack", ThrowLength, Loop: false)
            {
                Events = [new AnimationEvent(ThrowTime, nameof(AloeGunner.AloeGunnerAttack))],
            }),
            new AnimatorState("Empty", new AnimationClip("Empty", IdleLength)),
            new AnimatorState("Ready", new AnimationClip("Ready", ReadyLength, Loop: false)
            {
                Events = [new AnimationEvent(ReadyLength, nameof(AloeGunner.FinishReady))],
            }),
        ],
        [
            new AnimatorTransition("Idle", "Attack", new AnimatorCondition("IsAttack")),
            new AnimatorTransition("Attack", "Empty") { ExitTime = 1 },
            new AnimatorTransition("Empty", "Ready", new AnimatorCondition("IsReady")),
            new AnimatorTransition("Ready", "Idle") { ExitTime = 1 },
        ]);

    /// <summary>
    /// A single state with no way out: the shell falls once, and the event on the clip's last
    /// moment sets off the burst.
    /// </summary>
    public static readonly AnimatorController ShellController = new(
        Shell,
        "Fall",
        [
            new AnimatorState("Fall", new AnimationClip("Fall", FallTime, Loop: false)
            {
                Events = [new AnimationEvent(FallTime, nameof(AloeCannonball.Boom))],
            }),
        ]);

    public static void Register(Engine engine)
    {
        engine.Sounds.Register(new SoundRecipe(BoomSound, Waveform.Noise, 160, 40, 0.45f, 0.5f).Synthesize());
        engine.Looks.Register(Look, Draw);
        engine.Looks.Register(ShellLook, DrawShell);
        engine.Looks.Register(BoomLook, DrawBoom);
        engine.Templates.Register(Template, go =>
        {
            PlantContent.Body(go, PlantType.AloeGunner, Look, Controller);
            var gunner = go.AddComponent<AloeGunner>();
            gunner.AloeCannonball = Shell;
            // The range box sits on a child object of its own, so it stays apart from the plant's
            // body; the gunner reaches it through attackTest.
            var probe = new GameObject("AloeGunnerTest");
            probe.Transform.SetParent(go.Transform, false);
            var box = probe.AddComponent<BoxCollider2D>();
            box.Size = RangeSize;
            box.Offset = RangeOffset;
            gunner.attackTest = probe.AddComponent<AloeGunnerTest>();
        });
        // The shell gets no collider here. The circle that strikes belongs to the burst template,
        // which AloeCannonball knows by the name in BoomAnnex.
        engine.Templates.Register(Shell, go =>
        {
            go.Tag = "Attack";
            var article = go.AddComponent<AttackArticleLogic>();
            article.attackType = AttackType.AloeCannonball;
            article.attackArticle = go;
            go.AddComponent<AloeCannonball>().BoomAnnex = Boom;
            var renderer = go.AddComponent<SpriteRenderer>();
            renderer.LookId = ShellLook;
            // DrawShell paints with fixed measures and does not read this size, so changing it
            // leaves the drawn shell as it is.
            renderer.Size = new Vector2(0.4f, 0.4f);
            renderer.SortingLayerName = "Attack";
            go.AddComponent<Animator>().Controller = ShellController;
            var annex = go.AddComponent<Annex>();
            annex.IsDestroyAutomatic = true;
            annex.DestroyAutomaticTime = ShellLife;
        });
        engine.Templates.Register(Boom, go =>
        {
            // The effect takes a full width and the collider a radius, hence the doubling: 1.8
            // across for a radius of 0.9.
            PlantEffects.Effect(go, BoomLook, BoomLife, new Vector2(BoomRadius * 2, BoomRadius * 2), BoomSound);
            go.AddComponent<CircleCollider2D>().Radius = BoomRadius;
            go.AddComponent<AloeCannonballAttack>();
        });
    }

    private static readonly Color Aloe = new(0.36f, 0.62f, 0.32f);
    private static readonly Color AloeShade = new(0.25f, 0.48f, 0.24f);
    private static readonly Color Spine = new(0.92f, 0.95f, 0.75f);
    private static readonly Color Barrel = new(0.35f, 0.32f, 0.3f);
    private static readonly Color ShellGreen = new(0.55f, 0.8f, 0.35f);

    private static void Draw(Painter p, in LookState s)
    {
        // Time within the current state, which drives the recoil: in Attack it sinks from 0 to
        // -0.06 at 0.35 s, is back at -0.03 by 0.525 s and at 0 by 0.7 s.
        float t = s.StateTime;
        // The barrel recoils as the shell leaves and springs back; while reloading it stands empty.
        float recoil = s.State == "Attack" ? (t < ThrowTime ? -0.06f * t / ThrowTime : -0.06f + 0.06f * Math.Clamp((t - ThrowTime) / (ThrowLength - ThrowTime), 0, 1)) : 0;
        // Turns false at the moment the throw event fires and stays so through Empty, so the
        // barrel's shell and the flying one are not shown together.
        bool loaded = s.State is "Idle" or "Ready" || (s.State == "Attack" && t < ThrowTime);
        // Half a sine wave over the Ready clip: 0 at its start, 1 at 0.25 s, 0 again at 0.5 s. The
        // new shell hops up by 0.08 and swells from 0.09 to 0.11, then settles at its Idle size
        // without a jump.
        float pop = s.State == "Ready" ? MathF.Sin(MathF.PI * Math.Clamp(t / ReadyLength, 0, 1)) : 0;
        // Runs on game time rather than state time, so the leaves do not jerk when the state
        // changes.
        float sway = 3 * MathF.Sin(s.GameTime * MathF.Tau / IdleLength);
        // A fan of thick spiked leaves behind the body.
        for (int i = 0; i < 7; i++)
        {
            // Seven leaves from -75 to 75 degrees in steps of 25, each turned about the rosette's
            // foot at y = -0.32, so they fan out from one point.
            float angle = -75 + 25 * i + sway;
            p.Push(0, -0.32f, angle);
            p.Ellipse(0, 0.24f, 0.08f, 0.28f, i % 2 == 0 ? Aloe : AloeShade);
            p.Triangle(new Vector2(0.07f, 0.2f), new Vector2(0.12f, 0.25f), new Vector2(0.07f, 0.3f), Spine);
            p.Triangle(new Vector2(-0.07f, 0.3f), new Vector2(-0.12f, 0.35f), new Vector2(-0.07f, 0.4f), Spine);
            p.Pop();
        }
        // The mortar barrel standing out of the heart, tilted towards the zombies.
        p.Push(0.04f, -0.02f + recoil, -15);
        p.RectCentered(0, 0.2f, 0.2f, 0.36f, Barrel);
        p.RectCentered(0, 0.38f, 0.26f, 0.06f, new Color(0.5f, 0.47f, 0.44f));
        if (loaded)
            p.Circle(0, 0.42f + 0.08f * pop, 0.09f + 0.02f * pop, ShellGreen);
        p.Pop();
        // The fleshy body with its face.
        p.Ellipse(0, -0.28f, 0.3f, 0.16f, AloeShade);
        p.Ellipse(0, -0.25f, 0.26f, 0.13f, Aloe);
        p.Circle(-0.09f, -0.22f, 0.045f, Color.White);
        p.Circle(-0.08f, -0.22f, 0.022f, Color.Black);
        p.Circle(0.1f, -0.22f, 0.045f, Color.White);
        p.Circle(0.11f, -0.22f, 0.022f, Color.Black);
    }

    /// <summary>The shell falls out of the sky onto its spot, its shadow growing under it.</summary>
    private static void DrawShell(Painter p, in LookState s)
    {
        float fall = PlantEffects.Progress(s);
        // Starts 4 units up, is 1 unit up at half the fall and 0 at the end. The shadow is painted
        // before the Push, so it stays on the ground while the shell comes down.
        float height = 4 * (1 - fall) * (1 - fall);
        p.Ellipse(0, -0.4f, 0.1f + 0.12f * fall, 0.04f + 0.03f * fall, new Color(0, 0, 0, 0.3f));
        p.Push(0, height, s.GameTime * 400);
        p.Circle(0, 0, 0.18f, ShellGreen);
        p.Triangle(new Vector2(0.16f, 0), new Vector2(0.26f, 0.04f), new Vector2(0.16f, 0.08f), Spine);
        p.Triangle(new Vector2(-0.16f, 0), new Vector2(-0.26f, -0.04f), new Vector2(-0.16f, -0.08f), Spine);
        p.Pop();
    }

    /// <summary>A green-and-yellow burst that swells and fades.</summary>
    private static void DrawBoom(Painter p, in LookState s)
    {
        float k = PlantEffects.Progress(s);
        // Half the effect's width, 0.9 here, so the outer circle grows from 0.36 to the full
        // striking radius as k goes from 0 to 1.
        float r = s.Size.X / 2;
        p.Circle(0, 0, r * (0.4f + 0.6f * k), new Color(0.75f, 0.95f, 0.4f, 0.7f * (1 - k)));
        p.Circle(0, 0, r * (0.25f + 0.4f * k), new Color(1f, 0.95f, 0.55f, 0.9f * (1 - k)));
        for (int i = 0; i < 8; i++)
        {
            p.Push(0, 0, i * 45);
            // Eight drops fly from 0.3 to 0.9 of the radius while shrinking from 0.08 to 0.02.
            p.Circle(r * (0.3f + 0.6f * k), 0, 0.06f * (1 - k) + 0.02f, ShellGreen.WithAlpha(1 - k));
            p.Pop();
        }
    }
}
