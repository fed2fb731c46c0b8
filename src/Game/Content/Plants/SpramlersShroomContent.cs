namespace Game;

/// <summary>
/// The tombstone-disturbing shroom: a squat, earthy mushroom that pops out of the ground and
/// stomps, sending a ripple of disturbed earth over the lawn.
/// </summary>
public static class SpramlersShroomContent
{
    public const string Template = "SpramlersShroom";
    public const string Look = "SpramlersShroom";
    public const string Disturbance = "SpramlersShroomDisturbance";
    public const string DisturbanceLook = "SpramlersShroomDisturbance";
    public const string StompSound = "SpramlersShroomStomp";

    public const float RiseLength = 0.5f;
    public const float IdleLength = 1.4f;

    /// <summary>The stomp: the repeat flag is cleared at once, the ripple leaves as the cap lands, and the shroom is done at the end.</summary>
    public const float StompLength = 1f;
    public const float StompClearTime = 0.1f;
    public const float StompHitTime = 0.45f;
    public const float StompEndTime = 0.95f;

    /// <summary>The ripple reaches every cell of the lawn from wherever the shroom stands, for a moment.</summary>
    public static readonly Vector2 DisturbanceSize = new(20, 14);
    public const float DisturbanceLife = 0.5f;

    /// <summary>The zombies raised: the ordinary choice, the first skill's stronger choice and the second skill's plant-headed ones.</summary>
    public static readonly ZombieType[] Ordinary = [ZombieType.NormalZombie];
    public static readonly ZombieType[] Stronger = [ZombieType.ScreenDoorZombie, ZombieType.ChomperZombie, ZombieType.ShieldBearer];
    public static readonly ZombieType[] PlantHeaded =
        [ZombieType.PeaShooterZombie, ZombieType.NutZombie, ZombieType.ChomperZombie, ZombieType.DoomShroomZombie, ZombieType.AloeGunnerZombie];

    /// <summary>What the second skill raises until a merge picks another.</summary>
    public const ZombieType PlantHeadedAtFirst = ZombieType.ChomperZombie;

    public static readonly AnimatorController Controller = new(
        Template,
        "Rise",
        [
            new AnimatorState("Rise", new AnimationClip("Rise", RiseLength, Loop: false)),
            new AnimatorState("Idle", new AnimationClip("Idle", IdleLength)),
            new AnimatorState("Stomp", new AnimationClip("Stomp", StompLength, Loop: false)
            {
                Events =
                [
                    new AnimationEvent(StompClearTime, nameof(SpramlersShroom.ExieSkill_4_Attack)),
                    new AnimationEvent(StompHitTime, nameof(SpramlersShroom.ProduceDisturbance)),
                    new AnimationEvent(StompEndTime, nameof(SpramlersShroom.FinishDisturbance)),
                ],
            }),
            ShroomContent.SleepingState(),
            ShroomContent.DisplayState(IdleLength),
        ],
        [
            ShroomContent.DisplayTransition(),
            .. ShroomContent.SleepTransitions("Rise"),
            new AnimatorTransition("Rise", "Stomp", new AnimatorCondition("Skill_4")) { ExitTime = 1 },
            new AnimatorTransition("Stomp", "Idle") { ExitTime = 1 },
            new AnimatorTransition("Idle", "Stomp", new AnimatorCondition("Attack")),
        ]);

    private static List<string> Templates(IEnumerable<ZombieType> kinds) => [.. kinds.Select(ZombieCatalogue.TemplateName)];

    public static void Register(Engine engine)
    {
        engine.Looks.Register(Look, Draw);
        engine.Looks.Register(DisturbanceLook, DrawDisturbance);
        engine.Sounds.Register(new SoundRecipe(StompSound, Waveform.Noise, 160, 60, 0.35f, 0.4f).Synthesize());
        engine.Templates.Register(Disturbance, go =>
        {
            ShroomContent.Effect(go, DisturbanceLook, DisturbanceLife, DisturbanceSize, StompSound, layer: "Cell").SortingOrder = 30;
            go.AddComponent<BoxCollider2D>().Size = DisturbanceSize;
            go.AddComponent<Rigidbody2D>();
            go.AddComponent<SpramlersShroomProduceZombieAnnex>();
        });
        engine.Templates.Register(Template, go =>
        {
            PlantContent.Body(go, PlantType.SpramlersShroom, Look, Controller);
            ShroomContent.Sleeper(go);
            var shroom = go.AddComponent<SpramlersShroom>();
            shroom.zombies = Templates(Ordinary);
            shroom.zombies_Skill_1 = Templates(Stronger);
            shroom.zombies_Skill_2 = Templates(PlantHeaded);
            shroom.Skill_2_TargetZombie = ZombieCatalogue.TemplateName(PlantHeadedAtFirst);
            shroom.ProduceZombieAnnex = Disturbance;
        });
    }

    private static readonly Color Cap = new(0.62f, 0.4f, 0.22f);
    private static readonly Color CapShade = new(0.45f, 0.28f, 0.14f);
    private static readonly Color Soil = new(0.4f, 0.28f, 0.15f);

    private static void Draw(Painter p, in LookState s)
    {
        float t = Math.Clamp(s.NormalizedTime, 0, 1);
        float grow = s.State == "Rise" ? t : 1;
        // The cap rises before the stomp and lands hard at the moment the ripple leaves.
        float squash = 1;
        if (s.State == "Stomp")
        {
            float at = s.StateTime;
            squash = at < StompHitTime ? 1 + 0.25f * (at / StompHitTime) : 1 - 0.3f * MathF.Max(0, 1 - (at - StompHitTime) / 0.25f);
        }
        p.Ellipse(0, -0.42f, 0.4f, 0.08f, Soil);
        p.Push(0, -0.42f, 0, 1, grow * squash);
        p.Push(0, 0.42f);
        ShroomContent.Mushroom(p, s, Cap, CapShade, 0.9f, 0.42f, 0.26f);
        p.Circle(-0.2f, 0.0f, 0.05f, CapShade);
        p.Circle(0.16f, 0.04f, 0.06f, CapShade);
        p.Circle(0.02f, -0.02f, 0.04f, CapShade);
        p.Pop();
        p.Pop();
        if (s.State == "Rise")
        {
            for (int i = 0; i < 5; i++)
                p.Circle(-0.3f + 0.15f * i, -0.4f + 0.12f * MathF.Sin(t * MathF.PI + i), 0.04f, Soil);
        }
    }

    /// <summary>Rings of stirred earth spreading from the stomp.</summary>
    private static void DrawDisturbance(Painter p, in LookState s)
    {
        float t = Math.Clamp(s.NormalizedTime, 0, 1);
        for (int i = 0; i < 3; i++)
        {
            float r = 0.5f + 5f * Math.Clamp(t - i * 0.15f, 0, 1);
            var c = new Color(0.45f, 0.32f, 0.18f, 0.35f * (1 - t));
            p.Ellipse(0, 0, r, r * 0.45f, c);
        }
    }
}
