namespace Game;

/// <summary>The puff-shroom: a small purple mushroom that puffs short-lived spores from the snout on its stalk.</summary>
public static class PuffShroomContent
{
    public const string Template = "PuffShroom";
    public const string Look = "PuffShroom";

    public const float IdleLength = 1.1f;
    public const float AttackLength = 0.5f;

    /// <summary>Seconds into the attack clip at which the spore leaves the snout.</summary>
    public const float ShotTime = 0.25f;

    /// <summary>
    /// About three cells: the spore lives 1.5 s and flies slowest from the right of the lawn, and
    /// still reaches a zombie at the far edge of this range from there.
    /// </summary>
    public const float Reach = 2.4f;

    public static readonly Vector2 Muzzle = new(0.22f, -0.29f);

    public static readonly AnimatorController Controller = new(
        Template,
        "Idle",
        [
            new AnimatorState("Idle", new AnimationClip("Idle", IdleLength)),
            new AnimatorState("Attack", new AnimationClip("Attack", AttackLength, Loop: false)
            {
                Events = [new AnimationEvent(ShotTime, nameof(PlantAttackLogic.PuffShroomAttack))],
            }),
            ShroomContent.SleepingState(),
        ],
        [
            .. ShroomContent.SleepTransitions("Idle"),
            new AnimatorTransition("Idle", "Attack", new AnimatorCondition("IsAttack")),
            new AnimatorTransition("Attack", "Idle") { ExitTime = 1 },
        ]);

    public static void Register(Engine engine)
    {
        engine.Looks.Register(Look, Draw);
        engine.Templates.Register(Template, go =>
        {
            PlantContent.Body(go, PlantType.PuffShroom, Look, Controller);
            go.AddComponent<PuffShroom>();
            ShroomContent.Sleeper(go);
            var logic = go.AddComponent<PlantAttackLogic>();
            logic.attackTest = PlantContent.Probe(go, Reach);
            logic.AttackPoint = PlantContent.Point(go, "Muzzle", Muzzle);
            logic.AttackArticle = [SporeContent.PuffSpore, SporeContent.PhantomPuffSpore];
        });
    }

    private static readonly Color CapColor = new(0.62f, 0.36f, 0.78f);
    private static readonly Color CapShade = new(0.45f, 0.24f, 0.6f);
    private static readonly Color CapSpots = new(0.85f, 0.72f, 0.95f);

    /// <summary>Also drawn for the puff-shrooms a fume-shroom carries, which have no animator and so stand idle.</summary>
    private static void Draw(Painter p, in LookState s)
    {
        float puff = s.State == "Attack" ? ShroomContent.Swell(s.StateTime / ShotTime) : 0;
        ShroomContent.Mushroom(p, s, CapColor, CapShade, 0.48f, 0.3f, 0.325f, CapSpots);
        p.Push(Muzzle.X - 0.06f, Muzzle.Y, 0, 1 + 0.4f * puff, 1 + 0.4f * puff);
        p.Ellipse(0, 0, 0.07f, 0.05f, ShroomContent.StemShade);
        p.Circle(0.05f, 0, 0.03f, ShroomContent.Eye);
        p.Pop();
    }
}
