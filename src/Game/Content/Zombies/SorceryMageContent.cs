/*
 * Defines a caster zombie: its animation graph, its two looks, its cast sound, and the templates
 * for the mage and the spark. The controller drives the behaviour by calling SorceryMage methods
 * at fixed times in the Attack and Teleport clips, so the template has to carry that component.
 * The drawing code reads the same time constants and state names, which keeps the picture in step
 * with those calls. The spark reaches the mage only as a template name, and a child probe with a
 * circle collider is handed over as its attack test.
 */
namespace Game;

/// <summary>
/// A robed, hooded mage with a staff whose orb glows: it stops to cast at plants up to four units away,
/// and, weakened, flickers out of sight and reappears on another line.
/// </summary>
public static class SorceryMageContent
{
    public const string Template = "SorceryMage";
    public const string Look = "SorceryMage";
    public const string Spark = "SorceryMageSpark";
    public const string SparkLook = "SorceryMageSpark";
    public const string CastSound = "SorceryMageCast";

    public const float WalkSpeed = NormalZombieContent.WalkSpeed;
    public const float WalkLength = 2;
    public const float EatLength = NormalZombieContent.EatLength;
    public const float BiteTime = NormalZombieContent.BiteTime;

    /// <summary>One strike per cast, late in the swing of the staff.</summary>
    public const float CastLength = 1.5f;
    /// <summary>
    /// Must stay below CastLength, or the clip ends before its strike event is reached. Draw also
    /// uses it as the length of the staff's swing.
    /// </summary>
    public const float CastTime = 0.9f;

    /// <summary>The teleport: phantom from the start, away and back at the middle, solid again at the end.</summary>
    public const float TeleportLength = 1;
    /// <summary>
    /// These three times must keep their order and stay within TeleportLength. Draw fades the mage
    /// to nothing at half the clip, 0.5 of 1 s, which is where VanishAt calls Teleport; move one
    /// without the other and the jump to another line happens while the mage can still be seen.
    /// </summary>
    public const float PhantomFrom = 0.1f;
    public const float VanishAt = 0.5f;
    public const float PhantomUntil = 0.9f;

    public const float SparkLife = 0.4f;

    /// <summary>
    /// Of the transitions added here, Teleport can interrupt Idle, Walk, Eat and Attack, while an
    /// attack starts from Idle or Walk but not from Eat. Attack lasts as long as IsAttack holds and
    /// returns to Walk when it is cleared; Teleport plays through once and leaves at its end. State
    /// names are plain strings that Draw compares too, so rename them in both places.
    /// </summary>
    public static readonly AnimatorController Controller = PlantHeadZombieContent.Walker(
        Template, WalkSpeed, WalkLength, EatLength, BiteTime, [],
        [
            new AnimatorState("Attack", new AnimationClip("Attack", CastLength)
            {
                Events = [new AnimationEvent(CastTime, nameof(SorceryMage.Attack))],
            }),
            new AnimatorState("Teleport", new AnimationClip("Teleport", TeleportLength, Loop: false)
            {
                Events =
                [
                    new AnimationEvent(PhantomFrom, nameof(SorceryMage.StartPhantom)),
                    new AnimationEvent(VanishAt, nameof(SorceryMage.Teleport)),
                    new AnimationEvent(PhantomUntil, nameof(SorceryMage.EndPhantom)),
                ],
            }),
        ],
        new AnimatorTransition("Idle", "Teleport", new AnimatorCondition("Teleport")),
        new AnimatorTransition("Walk", "Teleport", new AnimatorCondition("Teleport")),
        new AnimatorTransition("Eat", "Teleport", new AnimatorCondition("Teleport")),
        new AnimatorTransition("Attack", "Teleport", new AnimatorCondition("Teleport")),
        new AnimatorTransition("Teleport", "Walk") { ExitTime = 1 },
        new AnimatorTransition("Idle", "Attack", new AnimatorCondition("IsAttack")),
        new AnimatorTransition("Walk", "Attack", new AnimatorCondition("IsAttack")),
        new AnimatorTransition("Attack", "Walk", new AnimatorCondition("IsAttack", AnimatorConditionMode.IfNot)));

    private static readonly Color Robe = new(0.28f, 0.2f, 0.45f);
    private static readonly Color RobeShade = new(0.2f, 0.14f, 0.34f);
    private static readonly Color Trim = new(0.85f, 0.7f, 0.25f);
    private static readonly Color Staff = new(0.4f, 0.28f, 0.16f);
    private static readonly Color Orb = new(0.6f, 0.95f, 0.85f);

    public static void Register(Engine engine)
    {
        engine.Sounds.Register(new SoundRecipe(CastSound, Waveform.Triangle, 660, 220, 0.3f, 0.25f).Synthesize());
        engine.Looks.Register(Look, Draw);
        engine.Looks.Register(SparkLook, DrawSpark);
        engine.Templates.Register(Template, go =>
        {
            var zombie = ZombieContent.Body(go, ZombieType.SorceryMage, Look, Controller);
            zombie.zombieAttackKind = ZombieAttackKind.Eat;
            zombie.gulp = ZombieContent.Sound(engine, go, "Gulp", NormalZombieContent.GulpSound, true).GameObject;
            var mage = go.AddComponent<SorceryMage>();
            mage.AttackAnnex = Spark;
            mage.audioSources = [ZombieContent.Sound(engine, go, "Cast", CastSound, false)];
            var probe = new GameObject("SorceryMageAttackTest");
            // The probe is a child of the mage, so its circle moves along with the body. The false
            // asks for the local offset to be kept, which leaves a new object centred on its
            // parent.
            probe.Transform.SetParent(go.Transform, false);
            probe.AddComponent<CircleCollider2D>().Radius = SorceryMageAttackTest.Reach;
            mage.Test = probe.AddComponent<SorceryMageAttackTest>();
        });
        engine.Templates.Register(Spark, go => PlantEffects.Effect(go, SparkLook, SparkLife, new Vector2(0.8f, 0.8f)));
    }

    private static void Draw(Painter p, in LookState s)
    {
        var (topple, fade) = ZombieContent.Dying(s);
        // Teleporting, the mage thins to nothing at the middle of the clip and fills in again.
        float alpha = fade * (s.State == "Teleport" ? MathF.Abs(1 - 2 * Math.Clamp(s.StateTime / TeleportLength, 0, 1)) : 1);
        // A half sine over the time before the strike: 0 at the start, 1 at 0.45 s, and back to 0
        // at 0.9 s when the Attack event fires. The clamp holds it at 0 for the rest of the clip.
        float cast = s.State == "Attack" ? MathF.Sin(MathF.PI * Math.Clamp(s.StateTime / CastTime, 0, 1)) : 0;
        float sway = s.State == "Walk" ? 3 * MathF.Sin(s.NormalizedTime * MathF.Tau) : 0;
        // The two pushes cancel out in position, so only the rotation is left, turning about a
        // point at the feet (0.05, -0.7). Each Push here needs its Pop at the end.
        p.Push(0.05f, -0.7f, -85 * topple + sway);
        p.Push(-0.05f, 0.7f);
        p.Polygon([new Vector2(-0.3f, -0.7f), new Vector2(0.3f, -0.7f), new Vector2(0.16f, 0.55f), new Vector2(-0.16f, 0.55f)], Robe.WithAlpha(alpha));
        p.Line(new Vector2(-0.3f, -0.68f), new Vector2(0.3f, -0.68f), 0.05f, Trim.WithAlpha(alpha));
        p.Polygon([new Vector2(-0.2f, 0.5f), new Vector2(0.2f, 0.5f), new Vector2(0.05f, 1.02f)], RobeShade.WithAlpha(alpha));
        p.Circle(-0.05f, 0.68f, 0.14f, ZombieContent.Skin.WithAlpha(alpha));
        p.Circle(-0.1f, 0.7f, 0.035f, Orb.WithAlpha(alpha));
        // The staff is raised towards the plant while casting.
        p.Push(-0.2f, 0.2f, -30 * cast);
        p.Line(new Vector2(0, -0.8f), new Vector2(0, 0.6f), 0.05f, Staff.WithAlpha(alpha));
        p.Circle(0, 0.66f, 0.08f + 0.04f * cast, Orb.WithAlpha(alpha * (0.7f + 0.3f * cast)));
        p.Pop();
        p.Pop();
        p.Pop();
    }

    private static void DrawSpark(Painter p, in LookState s)
    {
        float t = PlantEffects.Progress(s);
        var c = Orb.WithAlpha(1 - t);
        for (int i = 0; i < 6; i++)
        {
            // Six rays stand 60 degrees apart and turn together by t radians. At t = 0.5 each is
            // 0.25 long and half transparent, and the disc in the middle has shrunk to 0.05.
            float a = MathF.Tau * i / 6 + t;
            p.Line(Vector2.Zero, new Vector2(MathF.Cos(a), MathF.Sin(a)) * (0.1f + 0.3f * t), 0.04f, c);
        }
        p.Circle(0, 0, 0.1f * (1 - t), c);
    }
}
