/*
 * Defines a zombie that leaps where others would eat: its controller has no Eat state, and the
 * IsEat condition leads to Leap instead. Events in the Leap clip call StartJump, Jump and ExitJump
 * on WangMaZombie in that order. DrawBody lifts and tilts the figure along an arc timed from the
 * same constants, so that the picture agrees with the move. Register stores one look and one
 * template, whose object carries both the common zombie body and the WangMaZombie component.
 */
namespace Game;

/// <summary>A horse-headed zombie who bounds over the plants in its way.</summary>
public static class WangMaContent
{
    public const string Template = "WangMa";
    public const string Look = "WangMa";

    public const float WalkSpeed = NormalZombieContent.WalkSpeed;
    public const float WalkLength = 1.6f;

    /// <summary>The leap: the zombie crouches, springs (the move itself lasts 1 s) and lands.</summary>
    public const float LeapLength = 1.4f;
    public const float StartJumpTime = 0.02f;
    public const float JumpTime = 0.2f;
    /// <summary>
    /// Has to come after JumpTime plus the 1 s move, which ends at 1.2 s, and before LeapLength.
    /// Raise JumpTime above 0.3 and ExitJump would be called while the figure is still in the air.
    /// </summary>
    public const float ExitJumpTime = 1.3f;

    /// <summary>
    /// Walk carries the body left through root motion, and Leap has none, so its movement is left
    /// to WangMaZombie. IsEat starts a leap from Idle or Walk, BowlingJump from Walk only. The leap
    /// plays once and returns to Walk. Die names no source state, so losing the head is not tied to
    /// what he was doing, and nothing leads out of it.
    /// </summary>
    public static readonly AnimatorController Controller = new(Template, "Idle",
    [
        new AnimatorState("Idle", new AnimationClip("Idle", WalkLength)),
        new AnimatorState("Walk", new AnimationClip("Walk", WalkLength) { RootMotion = new Vector2(-WalkSpeed, 0) }),
        new AnimatorState("Leap", new AnimationClip("Leap", LeapLength, Loop: false)
        {
            Events =
            [
                new AnimationEvent(StartJumpTime, nameof(WangMaZombie.StartJump)),
                new AnimationEvent(JumpTime, nameof(WangMaZombie.Jump)),
                new AnimationEvent(ExitJumpTime, nameof(WangMaZombie.ExitJump)),
            ],
        }),
        new AnimatorState("Die", new AnimationClip("Die", ZombieContent.DieLength, Loop: false)),
    ],
    [
        new AnimatorTransition(null, "Die", new AnimatorCondition("IsLostHead")),
        new AnimatorTransition("Idle", "Walk", new AnimatorCondition("IsMove")),
        new AnimatorTransition("Idle", "Leap", new AnimatorCondition("IsEat")),
        new AnimatorTransition("Walk", "Leap", new AnimatorCondition("IsEat")),
        new AnimatorTransition("Walk", "Leap", new AnimatorCondition("BowlingJump")),
        new AnimatorTransition("Leap", "Walk") { ExitTime = 1 },
    ]);

    private static readonly Color Hide = new(0.55f, 0.38f, 0.22f);
    private static readonly Color HideShade = new(0.42f, 0.28f, 0.16f);
    private static readonly Color Mane = new(0.2f, 0.14f, 0.1f);
    private static readonly Color Nose = new(0.3f, 0.2f, 0.15f);

    public static void Register(Engine engine)
    {
        engine.Looks.Register(Look, DrawBody);
        engine.Templates.Register(Template, go =>
        {
            var zombie = ZombieContent.Body(go, ZombieType.WangMa, Look, Controller);
            zombie.zombieAttackKind = ZombieAttackKind.Eat;
            zombie.gulp = ZombieContent.Sound(engine, go, "Gulp", NormalZombieContent.GulpSound, true).GameObject;
            go.AddComponent<WangMaZombie>();
        });
    }

    private static void DrawBody(Painter p, in LookState s)
    {
        var (topple, alpha) = ZombieContent.Dying(s);
        // Progress through the air, 0 until JumpTime and 1 a second later. At 0.7 s it is 0.5,
        // where the sine below peaks and lifts him the full 1.3. The divisor is the length of the
        // move, so the two must change together.
        float leap = s.State == "Leap" ? Math.Clamp((s.StateTime - JumpTime) / 1f, 0, 1) : 0;
        float crouch = s.State == "Leap" && s.StateTime < JumpTime ? 0.1f : 0;
        // The rotation turns about the feet, because the second push undoes the offset of the
        // first. It tips him 25 degrees at the top of the leap and lays him down by 85 as he dies.
        p.Push(0.05f, -0.7f + 1.3f * MathF.Sin(MathF.PI * leap) - crouch, -85 * topple + 25 * MathF.Sin(MathF.PI * leap));
        p.Push(-0.05f, 0.7f);
        ZombieContent.DrawBody(p, s, alpha);
        // Drawn after the body so that the horse head covers what lies beneath it, and inside the
        // same pushes so that it leaps and topples too.
        DrawHorseHead(p, s, alpha);
        p.Pop();
        p.Pop();
    }

    /// <summary>A long horse head with a dark mane, nodding as it trots.</summary>
    private static void DrawHorseHead(Painter p, in LookState s, float alpha)
    {
        float nod = 8 * MathF.Sin(s.GameTime * 4);
        p.Push(-0.04f, 0.7f, nod);
        p.Ellipse(0, 0.08f, 0.16f, 0.2f, Hide.WithAlpha(alpha));
        // The muzzle has its own tilt inside the head's transform, so it nods with the head. The
        // Pop must come before the ear and mane, which belong to the head alone.
        p.Push(-0.12f, 0, 20);
        p.Ellipse(-0.14f, 0, 0.2f, 0.1f, Hide.WithAlpha(alpha));
        p.Ellipse(-0.3f, -0.01f, 0.07f, 0.08f, Nose.WithAlpha(alpha));
        p.Circle(-0.33f, 0.02f, 0.015f, new Color(0, 0, 0, alpha));
        p.Pop();
        p.Triangle(new Vector2(0.02f, 0.24f), new Vector2(0.1f, 0.24f), new Vector2(0.07f, 0.38f), HideShade.WithAlpha(alpha));
        p.Polygon([new Vector2(0.08f, 0.26f), new Vector2(0.18f, 0.2f), new Vector2(0.2f, -0.15f), new Vector2(0.12f, -0.1f)], Mane.WithAlpha(alpha));
        p.Circle(-0.05f, 0.13f, 0.04f, new Color(1, 1, 1, alpha));
        p.Circle(-0.06f, 0.13f, 0.02f, new Color(0, 0, 0, alpha));
        p.Pop();
    }
}
