/*
 * Builds a zombie that can stop, blow a horn and walk on. Register adds the horn sound and the
 * body look, then a template whose Build step attaches a detachable head and arm, the common
 * biting behaviour and ChargerZombie itself. The Blow condition moves the controller into the horn
 * clip, and an event near its end calls ChargerZombie.FinishBlow. The drawing code reads the same
 * state name, so the horn is raised just while that state plays.
 */
namespace Game;

/// <summary>A zombie in a red sash with a great curved horn, who stops on the lawn's edge to call a crowd.</summary>
public static class ChargerZombieContent
{
    public const string Template = "ChargerZombie";
    public const string Look = "ChargerZombie";
    public const string HornSound = "ChargerHorn";

    public const float WalkSpeed = NormalZombieContent.WalkSpeed;
    public const float WalkLength = 2;
    public const float EatLength = 1;
    public const float BiteTime = 0.55f;

    /// <summary>The horn call: the zombie stands and blows, and the crowd is called as the note ends.</summary>
    public const float BlowLength = 2.4f;
    public const float FinishBlowTime = 2.3f;

    /// <summary>
    /// Blow does not loop and has no condition on its way out: ExitTime 1 returns to Walk once the
    /// clip has played through. FinishBlow is due at 2.3 of 2.4, so it runs before that exit;
    /// moving it past the clip's end would lose the call.
    /// </summary>
    public static readonly AnimatorController Controller = ZombieContent.Walker(
        Template, WalkSpeed, WalkLength, EatLength, BiteTime,
        new AnimatorState("Blow", new AnimationClip("Blow", BlowLength, Loop: false)
        {
            Events = [new AnimationEvent(FinishBlowTime, nameof(ChargerZombie.FinishBlow))],
        }),
        new AnimatorTransition("Walk", "Blow", new AnimatorCondition("Blow")),
        new AnimatorTransition("Idle", "Blow", new AnimatorCondition("Blow")),
        new AnimatorTransition("Blow", "Walk") { ExitTime = 1 });

    private static readonly Color Sash = new(0.75f, 0.15f, 0.12f);
    private static readonly Color Horn = new(0.9f, 0.82f, 0.6f);
    private static readonly Color HornRim = new(0.6f, 0.45f, 0.25f);

    public static void Register(Engine engine)
    {
        engine.Sounds.Register(new SoundRecipe(HornSound, Waveform.Saw, 150, 170, 2, 0.3f).Synthesize());
        engine.Looks.Register(Look, DrawBody);
        engine.Templates.Register(Template, go => Build(engine, go));
    }

    private static void Build(Engine engine, GameObject go)
    {
        var zombie = ZombieContent.Body(go, ZombieType.ChargerZombie, Look, Controller);
        zombie.zombieAttackKind = ZombieAttackKind.Eat;
        var head = ZombieContent.Part(go, "Head", NormalZombieContent.HeadLook, NormalZombieContent.HeadAt, 1);
        var arm = ZombieContent.Part(go, "Arm", NormalZombieContent.ArmLook, NormalZombieContent.ShoulderAt, 2);
        // The stump shares the arm's position and starts inactive. The hide and show lists below
        // swap the two, so arm and stump are not seen together.
        var stump = ZombieContent.Part(go, "Stump", NormalZombieContent.StumpLook, NormalZombieContent.ShoulderAt, 2, active: false);
        zombie.HasLostHeadThreshold = true;
        zombie.LostHeadThreshold = NormalZombieContent.LostHeadThreshold;
        zombie.HasLostHand = true;
        zombie.LostHandThreshold = NormalZombieContent.LostHandThreshold;
        zombie.HideObjectList = [arm];
        zombie.ShowObjectList = [stump];
        var lost = go.AddComponent<ZombieLost>();
        lost.LostHead = head;
        // This must be the same arm object that HideObjectList names, so that the limb that falls
        // is the one that vanishes from the body.
        lost.LostHand = arm;
        lost.LostHeadLocusList = [NormalZombieContent.HeadFall];
        lost.LostHandLocusList = [NormalZombieContent.ArmFall];
        lost.IsHeadDesigned = true;
        lost.IsHandDesigned = true;
        go.AddComponent<NormalZombie>().audioSources = [ZombieContent.Sound(engine, go, "Bite", NormalZombieContent.BiteSound, false)];
        zombie.gulp = ZombieContent.Sound(engine, go, "Gulp", NormalZombieContent.GulpSound, true).GameObject;
        // NormalZombie and ChargerZombie each hold their own audioSources list; the bite belongs
        // to the first and the horn to the second.
        go.AddComponent<ChargerZombie>().audioSources = [ZombieContent.Sound(engine, go, "Horn", HornSound, false)];
    }

    private static void DrawBody(Painter p, in LookState s)
    {
        var (topple, alpha) = ZombieContent.Dying(s);
        // The two pushes cancel while topple is 0. As it grows, the figure turns about the point
        // (0.05, -0.7) near its feet, up to 85 degrees, instead of spinning about its middle.
        p.Push(0.05f, -0.7f, -85 * topple);
        p.Push(-0.05f, 0.7f);
        ZombieContent.DrawBody(p, s, alpha);
        p.Polygon([new Vector2(-0.19f, 0.05f), new Vector2(-0.19f, 0.18f), new Vector2(0.19f, 0.62f), new Vector2(0.19f, 0.49f)], Sash.WithAlpha(alpha));
        DrawHorn(p, s, alpha);
        p.Pop();
        p.Pop();
    }

    /// <summary>The horn hangs at the hip while walking and is raised to the mouth, with sound rings, while blowing.</summary>
    private static void DrawHorn(Painter p, in LookState s, float alpha)
    {
        // Each branch pushes exactly one frame, which the single Pop at the end closes. The horn
        // is then drawn once, in whichever frame was chosen.
        bool blowing = s.State == "Blow";
        if (blowing)
            p.Push(-0.2f, 0.62f, 15);
        else
            p.Push(0.12f, 0.1f, -70);
        p.Polygon([new Vector2(0, -0.03f), new Vector2(0, 0.03f), new Vector2(-0.42f, 0.12f), new Vector2(-0.42f, -0.12f)], Horn.WithAlpha(alpha));
        p.Ellipse(-0.42f, 0, 0.04f, 0.13f, HornRim.WithAlpha(alpha));
        if (blowing)
        {
            for (int i = 0; i < 3; i++)
            {
                // Three rings run a third of a cycle apart, each cycle taking about 0.67. At
                // StateTime 0.2 they stand at 0.3, 0.63 and 0.97. A ring fades to nothing as k
                // nears 1, which hides its jump back to the start. The 3f matters: integer
                // division would put the rings on top of each other.
                float k = (s.StateTime * 1.5f + i / 3f) % 1;
                var ring = HornRim.WithAlpha(alpha * (1 - k));
                float r = 0.15f + 0.4f * k;
                // Two lines meet in a point facing away from the horn. The half-height grows from
                // 0.15 to 0.55 as the ring drifts 0.3 outwards.
                p.Line(new Vector2(-0.5f - 0.3f * k, -r), new Vector2(-0.5f - 0.3f * k - 0.1f, 0), 0.03f, ring);
                p.Line(new Vector2(-0.5f - 0.3f * k - 0.1f, 0), new Vector2(-0.5f - 0.3f * k, r), 0.03f, ring);
            }
        }
        p.Pop();
    }
}
