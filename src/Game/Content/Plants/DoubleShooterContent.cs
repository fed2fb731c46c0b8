/*
 * Sets up the double shooter: its template, its picture and an attack clip that raises the same
 * PlantAttackLogic event twice, once for each pea. Register joins the body, the probe, the muzzle
 * point and the pea templates on one PlantAttackLogic. Draw reads the same shot times as the clip,
 * so retiming a shot moves the picture of its snout too.
 */
namespace Game;

/// <summary>The double shooter: a darker pea head with two snouts, one above the other, that fire in turn.</summary>
public static class DoubleShooterContent
{
    public const string Template = "DoubleShooter";
    public const string Look = "DoubleShooter";

    /// <summary>Seconds from the start of the attack clip to the first and the second pea.</summary>
    public const float FirstShotTime = 0.25f;
    /// <summary>
    /// Keep the order FirstShotTime &lt; SecondShotTime &lt; AttackLength: the lower snout's
    /// swelling spans the gap between the shots, and Swell divides by that gap.
    /// </summary>
    public const float SecondShotTime = 0.5f;
    public const float AttackLength = 0.7f;
    public const float IdleLength = 1.1f;

    /// <summary>As far as the pea shooter: the whole lawn and the strip where zombies enter.</summary>
    public const float Reach = PeaShooterContent.Reach;

    /// <summary>
    /// Both peas leave from this one point, although the picture has snouts at heights 0.27 and
    /// 0.06.
    /// </summary>
    public static readonly Vector2 Muzzle = new(0.44f, 0.17f);

    public static readonly AnimatorController Controller = PlantContent.Shooter(
        Template,
        IdleLength,
        new AnimationClip("Attack", AttackLength, Loop: false)
        {
            Events =
            [
                new AnimationEvent(FirstShotTime, nameof(PlantAttackLogic.DoubleShooterAttack)),
                new AnimationEvent(SecondShotTime, nameof(PlantAttackLogic.DoubleShooterAttack)),
            ],
        });

    public static void Register(Engine engine)
    {
        engine.Looks.Register(Look, Draw);
        engine.Templates.Register(Template, go =>
        {
            PlantContent.Body(go, PlantType.DoubleShooter, Look, Controller);
            go.AddComponent<DoubleShooter>();
            var logic = go.AddComponent<PlantAttackLogic>();
            logic.attackTest = PlantContent.Probe(go, Reach);
            logic.AttackPoint = PlantContent.Point(go, "Muzzle", Muzzle);
            logic.AttackArticle = [PeaContent.Pea, PeaContent.FirePea, PeaContent.PhantomPea, PeaContent.PhantomFirePea];
        });
    }

    private static readonly Color Head = new(0.3f, 0.68f, 0.2f);
    private static readonly Color HeadShade = new(0.2f, 0.5f, 0.12f);
    private static readonly Color Bore = new(0.08f, 0.2f, 0.04f);

    private static void Draw(Painter p, in LookState s)
    {
        // Driven by game time, not state time, so the head does not jump when the state changes;
        // one bob takes IdleLength.
        float bob = 0.02f * MathF.Sin(s.GameTime * MathF.Tau / IdleLength);
        bool attacking = s.State == "Attack";
        // Each snout swells up to its own shot and snaps back after it.
        float upper = attacking ? Swell(s.StateTime, 0, FirstShotTime) : 0;
        float lower = attacking ? Swell(s.StateTime, FirstShotTime, SecondShotTime) : 0;
        PeaShooterContent.DrawStem(p);
        p.Push(0, bob);
        p.Triangle(new Vector2(-0.2f, 0.3f), new Vector2(-0.44f, 0.42f), new Vector2(-0.24f, 0.12f), HeadShade);
        p.Triangle(new Vector2(-0.22f, 0.2f), new Vector2(-0.4f, 0.16f), new Vector2(-0.2f, 0.06f), HeadShade);
        p.Circle(0, 0.17f, 0.27f, Head);
        Snout(p, 0.27f, upper);
        Snout(p, 0.06f, lower);
        p.Circle(0.04f, 0.3f, 0.07f, Color.White);
        p.Circle(0.07f, 0.3f, 0.037f, Color.Black);
        p.Line(new Vector2(-0.05f, 0.39f), new Vector2(0.11f, 0.36f), 0.025f, HeadShade);
        p.Pop();
    }

    /// <summary>
    /// Half a sine wave over the window: 0 at from, 1 midway, back to 0 at to. For the lower snout,
    /// with 0.25 to 0.5, a time of 0.375 gives 1. The clamp holds the value at about 0 during the
    /// extra 0.05 s.
    /// </summary>
    private static float Swell(float time, float from, float to) =>
        time < from || time > to + 0.05f ? 0 : MathF.Sin(MathF.PI * Math.Clamp((time - from) / (to - from), 0, 1));

    /// <summary>
    /// Only the ellipse is stretched, about its own centre at x = 0.3. The rim and bore are drawn
    /// after the Pop, so they keep their size and just slide forward by up to 0.03.
    /// </summary>
    private static void Snout(Painter p, float y, float puff)
    {
        p.Push(0.3f, y, 0, 1 + 0.25f * puff, 1 + 0.35f * puff);
        p.Ellipse(0, 0, 0.15f, 0.09f, Head);
        p.Pop();
        p.Circle(0.43f + 0.03f * puff, y, 0.07f, HeadShade);
        p.Circle(0.44f + 0.03f * puff, y, 0.045f, Bore);
    }
}
