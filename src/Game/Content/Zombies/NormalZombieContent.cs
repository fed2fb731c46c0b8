namespace Game;

/// <summary>The plain zombie in a brown coat and red tie, who loses his arm and then his head as he is shot.</summary>
public static class NormalZombieContent
{
    public const string Template = "NormalZombie";
    public const string Look = "NormalZombie";
    public const string HeadLook = "NormalZombieHead";
    public const string ArmLook = "NormalZombieArm";
    public const string StumpLook = "NormalZombieStump";
    public const string HeadFall = "NormalZombieHeadFall";
    public const string ArmFall = "NormalZombieArmFall";

    /// <summary>
    /// Seconds a zombie at animator speed 1 takes from its line's spawn point to the house line: about 50 of them
    /// across the lawn itself, so that one pea shooter wears down a plain zombie before it has crossed half the lawn.
    /// </summary>
    public const float CrossingTime = 75;

    /// <summary>Units a second at animator speed 1.</summary>
    public const float WalkSpeed = (LawnLayout.SpawnX - LawnLayout.HouseLineX) / CrossingTime;

    public const float WalkLength = 2;
    public const float EatLength = 1;

    /// <summary>Seconds into the eat clip at which the teeth close.</summary>
    public const float BiteTime = 0.55f;

    /// <summary>The arm drops at two thirds of full health, the head at a third.</summary>
    public const float LostHandThreshold = 0.67f;
    public const float LostHeadThreshold = 0.33f;

    public const string BiteSound = "ZombieBite";
    public const string GulpSound = "ZombieGulp";
    public const string GroanSound = "ZombieGroan";

    public static readonly Vector2 HeadAt = new(-0.06f, 0.72f);
    public static readonly Vector2 ShoulderAt = new(-0.06f, 0.42f);

    public static readonly AnimatorController Controller = ZombieContent.Walker(Template, WalkSpeed, WalkLength, EatLength, BiteTime);

    public static void Register(Engine engine)
    {
        engine.Sounds.Register(new SoundRecipe(BiteSound, Waveform.Noise, 300, 120, 0.12f, 0.35f).Synthesize());
        engine.Sounds.Register(new SoundRecipe(GulpSound, Waveform.Sine, 220, 90, 0.25f, 0.35f).Synthesize());
        for (int i = 0; i < 6; i++)
            engine.Sounds.Register(new SoundRecipe(GroanSound + i, Waveform.Saw, 95 + 12 * i, 70 + 8 * i, 0.7f + 0.1f * i, 0.2f).Synthesize());
        engine.Looks.Register(Look, DrawBody);
        engine.Looks.Register(HeadLook, (p, in s) => ZombieContent.DrawHead(p, s.GameTime, false));
        engine.Looks.Register(ArmLook, (p, in s) => ZombieContent.DrawArm(p, s.GameTime));
        engine.Looks.Register(StumpLook, (p, in s) => p.Circle(0, 0, 0.06f, ZombieContent.CoatShade));
        engine.Looks.Register(HeadFall, (p, in s) => ZombieContent.DrawFalling(p, s, q => ZombieContent.DrawHead(q, 0, false)));
        engine.Looks.Register(ArmFall, (p, in s) => ZombieContent.DrawFalling(p, s, q => ZombieContent.DrawArm(q, 0)));
        ZombieContent.RegisterLostPart(engine, HeadFall, HeadFall);
        ZombieContent.RegisterLostPart(engine, ArmFall, ArmFall);
        engine.Templates.Register(Template, go => Build(engine, go));
    }

    private static void Build(Engine engine, GameObject go)
    {
        var zombie = ZombieContent.Body(go, ZombieType.NormalZombie, Look, Controller);
        zombie.zombieAttackKind = ZombieAttackKind.Eat;
        var head = ZombieContent.Part(go, "Head", HeadLook, HeadAt, 1);
        var arm = ZombieContent.Part(go, "Arm", ArmLook, ShoulderAt, 2);
        var stump = ZombieContent.Part(go, "Stump", StumpLook, ShoulderAt, 2, active: false);
        zombie.HasLostHeadThreshold = true;
        zombie.LostHeadThreshold = LostHeadThreshold;
        zombie.HasLostHand = true;
        zombie.LostHandThreshold = LostHandThreshold;
        zombie.HideObjectList = [arm];
        zombie.ShowObjectList = [stump];
        var lost = go.AddComponent<ZombieLost>();
        lost.LostHead = head;
        lost.LostHand = arm;
        lost.LostHeadLocusList = [HeadFall];
        lost.LostHandLocusList = [ArmFall];
        lost.IsHeadDesigned = true;
        lost.IsHandDesigned = true;
        go.AddComponent<NormalZombie>().audioSources = [ZombieContent.Sound(engine, go, "Bite", BiteSound, false)];
        zombie.gulp = ZombieContent.Sound(engine, go, "Gulp", GulpSound, true).GameObject;
        var groans = new GameObject[6];
        for (int i = 0; i < groans.Length; i++)
            groans[i] = ZombieContent.Sound(engine, go, "Groan" + i, GroanSound + i, true).GameObject;
        (zombie.groa, zombie.groa1, zombie.groa2, zombie.groa3, zombie.groa4, zombie.groa5) = (groans[0], groans[1], groans[2], groans[3], groans[4], groans[5]);
    }

    private static void DrawBody(Painter p, in LookState s)
    {
        var (topple, alpha) = ZombieContent.Dying(s);
        // A dying zombie topples backwards about its feet.
        p.Push(0.05f, -0.7f, -85 * topple);
        p.Push(-0.05f, 0.7f);
        ZombieContent.DrawBody(p, s, alpha);
        p.Pop();
        p.Pop();
    }
}
