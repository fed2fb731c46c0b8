/*
 * Builds a zombie with a plant-like biting head that stands digesting after a catch. Register adds
 * the looks for body and arm and a template holding the ChomperZombie behaviour. The CanEat
 * condition holds the controller in its Digest state, and the body drawing reads the state's name
 * and time to pose the jaws. The head is painted as part of the body look, so the arm is the only
 * limb set up to come off.
 */
namespace Game;

/// <summary>A zombie whose head is a purple chomper: it snaps a plant up whole, then stands chewing.</summary>
public static class ChomperZombieContent
{
    public const string Template = "ChomperZombie";
    public const string Look = "ChomperZombie";
    public const string ArmLook = "ChomperZombieArm";

    /// <summary>Units a second at animator speed 1: the chomper shambles at the plain zombie's pace.</summary>
    public const float WalkSpeed = NormalZombieContent.WalkSpeed;

    public const float WalkLength = 2;
    public const float EatLength = 0.8f;
    public const float BiteTime = 0.45f;
    public const float DigestLength = 1.2f;
    public const float LostHandThreshold = 0.5f;

    public static readonly Vector2 ShoulderAt = new(-0.06f, 0.42f);

    /// <summary>
    /// Digest can start from Walk, Eat or Idle while CanEat is true, and ends only when it turns
    /// false. The length of digestion is therefore up to the code that sets CanEat, not to
    /// DigestLength.
    /// </summary>
    public static readonly AnimatorController Controller = ZombieContent.Walker(
        Template, WalkSpeed, WalkLength, EatLength, BiteTime,
        new AnimatorState("Digest", new AnimationClip("Digest", DigestLength)),
        new AnimatorTransition("Walk", "Digest", new AnimatorCondition("CanEat")),
        new AnimatorTransition("Eat", "Digest", new AnimatorCondition("CanEat")),
        new AnimatorTransition("Idle", "Digest", new AnimatorCondition("CanEat")),
        new AnimatorTransition("Digest", "Walk", new AnimatorCondition("CanEat", AnimatorConditionMode.IfNot)));

    private static readonly Color Purple = new(0.55f, 0.2f, 0.6f);
    private static readonly Color PurpleShade = new(0.4f, 0.12f, 0.45f);
    private static readonly Color Mouth = new(0.35f, 0.05f, 0.1f);

    public static void Register(Engine engine)
    {
        engine.Looks.Register(Look, DrawBody);
        engine.Looks.Register(ArmLook, (p, in s) => ZombieContent.DrawArm(p, s.GameTime));
        engine.Templates.Register(Template, go =>
        {
            var zombie = ZombieContent.Body(go, ZombieType.ChomperZombie, Look, Controller);
            zombie.zombieAttackKind = ZombieAttackKind.Eat;
            var arm = ZombieContent.Part(go, "Arm", ArmLook, ShoulderAt, 2);
            zombie.HasLostHand = true;
            zombie.LostHandThreshold = LostHandThreshold;
            // The list takes the arm off the body when the hand is lost; nothing is set to appear
            // in its place.
            zombie.HideObjectList = [arm];
            var lost = go.AddComponent<ZombieLost>();
            lost.LostHand = arm;
            lost.LostHandLocusList = [NormalZombieContent.ArmFall];
            lost.IsHandDesigned = true;
            var chomper = go.AddComponent<ChomperZombie>();
            // The bite sound goes to ChomperZombie itself, as no NormalZombie is added here.
            chomper.audioSources = [ZombieContent.Sound(engine, go, "Bite", NormalZombieContent.BiteSound, false)];
            zombie.gulp = ZombieContent.Sound(engine, go, "Gulp", NormalZombieContent.GulpSound, true).GameObject;
        });
    }

    private static void DrawBody(Painter p, in LookState s)
    {
        var (topple, alpha) = ZombieContent.Dying(s);
        // Moves the turning point to the feet: the two pushes cancel while the zombie stands, and
        // with topple they swing the figure about (0.05, -0.7).
        p.Push(0.05f, -0.7f, -85 * topple);
        p.Push(-0.05f, 0.7f);
        ZombieContent.DrawBody(p, s, alpha);
        DrawChomperHead(p, s, alpha);
        p.Pop();
        p.Pop();
    }

    /// <summary>The jaws gape and snap while eating, and bulge and chew while digesting.</summary>
    private static void DrawChomperHead(Painter p, in LookState s, float alpha)
    {
        // In Eat the jaws start 35 open, are shut by 0.22 and stay shut until 0.66, since the
        // negative half of the cosine is cut to 0. The bite at 0.45 thus lands on closed jaws;
        // changing EatLength shifts this window, so check BiteTime with it. Walking and idling
        // sway between 8 and 16, and other states, Digest among them, keep the mouth closed.
        float open = s.State switch
        {
            "Eat" => 35 * MathF.Max(0, MathF.Cos(MathF.PI * s.StateTime / (EatLength * 0.55f))),
            "Walk" or "Idle" => 12 + 4 * MathF.Sin(s.GameTime * 3),
            _ => 0,
        };
        // Chewing swells the whole head to between 1.10 and 1.20 of its size.
        float bulge = s.State == "Digest" ? 1.15f + 0.05f * MathF.Sin(s.StateTime * 9) : 1;
        p.Push(-0.08f, 0.78f, 0, bulge, bulge);
        p.Circle(0.05f, -0.02f, 0.17f, Mouth.WithAlpha(alpha));
        // The upper jaw turns by the full angle and the lower by 0.6 of it the other way, so 35
        // gives a gape of 56. Teeth and eye are drawn before the Pop so that they move with the
        // upper jaw.
        p.Push(0.05f, 0, open);
        p.Ellipse(-0.14f, 0.08f, 0.3f, 0.15f, Purple.WithAlpha(alpha));
        for (int i = 0; i < 4; i++)
            p.Triangle(new Vector2(-0.38f + 0.12f * i, -0.03f), new Vector2(-0.32f + 0.12f * i, -0.03f), new Vector2(-0.35f + 0.12f * i, -0.1f), new Color(1, 1, 1, alpha));
        p.Circle(0.02f, 0.16f, 0.05f, new Color(1, 1, 1, alpha));
        p.Circle(0.0f, 0.16f, 0.025f, new Color(0, 0, 0, alpha));
        p.Pop();
        p.Push(0.05f, 0, -open * 0.6f);
        p.Ellipse(-0.12f, -0.08f, 0.26f, 0.1f, PurpleShade.WithAlpha(alpha));
        p.Pop();
        p.Pop();
    }
}
