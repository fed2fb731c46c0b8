/*
 * Builds two templates that work as a pair: the zombie in his shell and the ball that shell
 * becomes. Register hands the engine the sounds, looks and builders; Build dresses the zombie in
 * three shell parts, and BuildBowling gives the ball three of its own. The two are joined by name:
 * the Die clip's event calls NutZombie.BowlingRoll, and that component holds the ball template's
 * name. Damage stages are the strings "1" to "3", set as a renderer's Variant by the builders and
 * compared by DrawShell and DrawBall, so both sides must agree on them.
 */
namespace Game;

/// <summary>A zombie walking inside a nut shell that cracks as lobbed shots land; a whole shell rolls on when he falls.</summary>
public static class NutZombieContent
{
    public const string Template = "NutZombie";
    public const string Look = "NutZombie";
    public const string NutLook = "NutZombieNut";
    public const string Bowling = "ZombieBowlingNut";
    public const string BowlingLook = "ZombieBowlingNut";
    public const string KnockSound = "ZombieBowlingKnock";
    public const string Knock = "ZombieBowlingKnock";

    /// <summary>The shell slows him a little below the plain zombie's pace.</summary>
    public const float WalkSpeed = NormalZombieContent.WalkSpeed * 0.9f;

    /// <summary>Seconds into the fall at which the shell leaves the body and starts rolling.</summary>
    public const float RollTime = 0.3f;

    /// <summary>The ball's root is made a unit under the zombie; the ball itself sits back up at the line's plants.</summary>
    public const float BallRise = 1;

    public static readonly Vector2 NutAt = new(-0.04f, 0.05f);
    public static readonly Vector2 NutSize = new(0.8f, 1.0f);
    /// <summary>
    /// Sizes both the collider and the sprites in BuildBowling. The sprite is 2 * 0.32 = 0.64
    /// across and DrawBall halves that again, so the drawn edge and the colliding edge stay
    /// together.
    /// </summary>
    public const float BallRadius = 0.32f;

    /// <summary>
    /// RollTime has to stay below ZombieContent.DieLength, because the Die clip plays once and
    /// would end before a later event. The compiler checks BowlingRoll through nameof, but "Attack"
    /// is a bare string that a rename would not catch.
    /// </summary>
    public static readonly AnimatorController Controller = ArmouredZombieContent.Walker(
        Template, WalkSpeed, NormalZombieContent.WalkLength,
        new AnimationClip("Eat", NormalZombieContent.EatLength) { Events = [new AnimationEvent(NormalZombieContent.BiteTime, "Attack")] },
        new AnimationClip("Die", ZombieContent.DieLength, Loop: false) { Events = [new AnimationEvent(RollTime, nameof(NutZombie.BowlingRoll))] },
        [], []);

    /// <summary>
    /// One looping state needs no parameters or transitions. DrawBall turns the shell by 360
    /// degrees times the normalized time, so the 0.8 s length here sets the spin at one turn per
    /// 0.8 s, whatever the ball's ground speed.
    /// </summary>
    public static readonly AnimatorController BowlingController = new(
        Bowling, "Roll", [new AnimatorState("Roll", new AnimationClip("Roll", 0.8f))]);

    private static readonly Color Shell = new(0.72f, 0.5f, 0.28f);
    private static readonly Color ShellShade = new(0.55f, 0.36f, 0.18f);
    private static readonly Color Crack = new(0.3f, 0.18f, 0.08f);

    public static void Register(Engine engine)
    {
        engine.Sounds.Register(new SoundRecipe(KnockSound, Waveform.Noise, 220, 80, 0.15f, 0.4f).Synthesize());
        ArmouredZombieContent.RegisterSoundAnnex(engine, Knock, KnockSound);
        // The extra drawing is left empty because the shell is not part of the body look. It is
        // worn as child parts, which can be switched without touching the body.
        engine.Looks.Register(Look, (p, in s) => ArmouredZombieContent.DrawZombie(p, s, (_, _) => { }));
        engine.Looks.Register(NutLook, (p, in s) => DrawShell(p, s.Variant, s.Size));
        engine.Looks.Register(BowlingLook, (p, in s) => DrawBall(p, s));
        engine.Templates.Register(Template, go => Build(engine, go));
        engine.Templates.Register(Bowling, BuildBowling);
    }

    private static void Build(Engine engine, GameObject go)
    {
        var zombie = ZombieContent.Body(go, ZombieType.NutZombie, Look, Controller);
        zombie.zombieAttackKind = ZombieAttackKind.Eat;
        var kind = go.AddComponent<NutZombie>();
        kind.audioSources = [ZombieContent.Sound(engine, go, "Bite", NormalZombieContent.BiteSound, false)];
        kind.Nut1 = Stage(go, "Nut1", "1");
        kind.Nut2 = Stage(go, "Nut2", "2");
        kind.Nut3 = Stage(go, "Nut3", "3");
        // This is a template name, not an object, so building the zombie does not build a ball.
        kind.ZombieBowlingNut = Bowling;
        zombie.gulp = ZombieContent.Sound(engine, go, "Gulp", NormalZombieContent.GulpSound, true).GameObject;
    }

    /// <summary>
    /// The three stages share one place and size, and just stage "1" starts active. A change of
    /// stage must hide one part as it shows the next, or the shells overlap.
    /// </summary>
    private static GameObject Stage(GameObject go, string name, string stage)
    {
        var nut = ZombieContent.Part(go, name, NutLook, NutAt, 4, active: stage == "1");
        var r = nut.GetComponent<SpriteRenderer>()!;
        r.Variant = stage;
        r.Size = NutSize;
        return nut;
    }

    /// <summary>
    /// The root carries only a transform, while physics, animation and behaviour sit on the raised
    /// child. WholeBowling gives the behaviour a hold on the root, since its own GameObject is just
    /// the child.
    /// </summary>
    private static void BuildBowling(GameObject whole)
    {
        var ball = new GameObject("Ball");
        ball.Transform.SetParent(whole.Transform, false);
        ball.Transform.LocalPosition = new Vector3(0, BallRise, 0);
        ball.AddComponent<Rigidbody2D>();
        ball.AddComponent<CircleCollider2D>().Radius = BallRadius;
        ball.AddComponent<Animator>().Controller = BowlingController;
        var bowling = ball.AddComponent<ZombieBowling>();
        bowling.WholeBowling = whole;
        bowling.Audio = Knock;
        var stages = new GameObject[3];
        // Index 0 makes "Nut1" with variant "1", the one stage left active; the array order then
        // decides which object lands in which field.
        for (int i = 0; i < 3; i++)
        {
            var stage = new GameObject("Nut" + (i + 1));
            stage.Transform.SetParent(ball.Transform, false);
            var r = stage.AddComponent<SpriteRenderer>();
            r.LookId = BowlingLook;
            r.Variant = (i + 1).ToString();
            r.Size = new Vector2(2 * BallRadius, 2 * BallRadius);
            r.SortingLayerName = "Attack";
            stage.SetActive(i == 0);
            stages[i] = stage;
        }
        (bowling.Nut1, bowling.Nut2, bowling.Nut3) = (stages[0], stages[1], stages[2]);
    }

    /// <summary>The shell worn around the body, with eye holes; stage 2 is cracked and stage 3 broken open.</summary>
    private static void DrawShell(Painter p, string stage, Vector2 size)
    {
        // With NutSize the half-axes come to 0.34 and 0.425, leaving a margin inside the sprite's
        // box.
        float rx = size.X / 2 * 0.85f, ry = size.Y / 2 * 0.85f;
        p.Ellipse(0, 0, rx, ry, ShellShade);
        p.Ellipse(-0.03f, 0.02f, rx * 0.92f, ry * 0.94f, Shell);
        p.Line(new Vector2(-0.15f, -0.3f), new Vector2(0.1f, -0.28f), 0.02f, ShellShade);
        if (stage != "1")
            p.Line(new Vector2(0.05f, ry * 0.9f), new Vector2(-0.05f, 0.1f), 0.03f, Crack);
        // Stage 3 keeps the crack of stage 2 and adds two that branch from its lower end at
        // (-0.05, 0.1), so that point must stay the same in all three lines.
        if (stage == "3")
        {
            p.Line(new Vector2(-0.05f, 0.1f), new Vector2(0.12f, -0.15f), 0.03f, Crack);
            p.Line(new Vector2(-0.05f, 0.1f), new Vector2(-0.25f, -0.05f), 0.03f, Crack);
            p.Triangle(new Vector2(rx * 0.6f, ry * 0.7f), new Vector2(rx, ry * 0.2f), new Vector2(rx * 0.95f, ry * 0.8f), ShellShade);
        }
    }

    /// <summary>The shell tumbling along the lawn.</summary>
    private static void DrawBall(Painter p, in LookState s)
    {
        float r = s.Size.X / 2;
        p.Push(0, 0, 360 * s.NormalizedTime);
        p.Circle(0, 0, r, ShellShade);
        p.Circle(0, 0, r * 0.88f, Shell);
        // Turning plain circles shows nothing, so this line is what makes the roll visible while
        // the shell is whole.
        p.Line(new Vector2(-r * 0.6f, 0), new Vector2(r * 0.6f, 0), 0.03f, ShellShade);
        if (s.Variant != "1")
            p.Line(new Vector2(0, r * 0.85f), new Vector2(r * 0.2f, 0.05f), 0.03f, Crack);
        if (s.Variant == "3")
            p.Line(new Vector2(r * 0.2f, 0.05f), new Vector2(-r * 0.4f, -r * 0.5f), 0.03f, Crack);
        p.Pop();
    }
}
