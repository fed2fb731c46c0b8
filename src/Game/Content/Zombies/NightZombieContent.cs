namespace Game;

/// <summary>
/// What the night's ghost zombies share: their walking animator with skill, stun and death states,
/// a body that turns pale in the phantom world, the probes and short-lived areas their skills use.
/// </summary>
public static class NightZombieContent
{
    public const float WalkSpeed = NormalZombieContent.WalkSpeed;
    public const float WalkLength = NormalZombieContent.WalkLength;
    public const float EatLength = NormalZombieContent.EatLength;
    public const float BiteTime = NormalZombieContent.BiteTime;

    /// <summary>How long a dazed ghost stands reeling.</summary>
    public const float VertigoLength = 3;

    /// <summary>Seconds into the fall at which a death skill happens.</summary>
    public const float DieSkillTime = 0.6f;

    /// <summary>How long an area dropped by a skill or a death stays to touch what lies under it.</summary>
    public const float AreaLife = 0.5f;

    /// <summary>Three lines high, for what reaches a zombie's own line and the lines beside it.</summary>
    public const float ThreeLines = 3.4f;

    /// <summary>A skill clip with its events; it plays in place and, unless it loops, holds its last frame.</summary>
    public static AnimatorState Skill(string name, float length, params AnimationEvent[] events) =>
        new(name, new AnimationClip(name, length, Loop: false) { Events = events });

    /// <summary>Transitions into <paramref name="state"/> from standing, walking and eating when <paramref name="condition"/> holds.</summary>
    public static AnimatorTransition[] From(string state, AnimatorCondition condition) =>
        [new("Idle", state, condition), new("Walk", state, condition), new("Eat", state, condition)];

    /// <summary>Back to walking once the bool <paramref name="parameter"/> is cleared.</summary>
    public static AnimatorTransition Until(string state, string parameter) =>
        new(state, "Walk", new AnimatorCondition(parameter, AnimatorConditionMode.IfNot));

    /// <summary>Back to walking once the clip has played through.</summary>
    public static AnimatorTransition After(string state) => new(state, "Walk") { ExitTime = 1 };

    /// <summary>
    /// The stun: "Vertigo" dazes the ghost, which calls its own end. A stun that lands after that call and before
    /// the ghost walks again finds the clip over and its end spent, so it starts the daze afresh rather than
    /// leaving the ghost reeling for good.
    /// </summary>
    public static (AnimatorState State, AnimatorTransition[] Transitions) Vertigo(params AnimationEvent[] events) => (
        new AnimatorState("Vertigo", new AnimationClip("Vertigo", VertigoLength, Loop: false)
        {
            Events = [.. events, new AnimationEvent(VertigoLength, nameof(GhostZombie.NotBeVertigo))],
        }),
        [.. From("Vertigo", new AnimatorCondition("Vertigo")), Until("Vertigo", "Vertigo"),
            new("Vertigo", "Vertigo", new AnimatorCondition("Vertigo")) { ExitTime = 1 }]);

    /// <summary>The walker with the kind's further states; the fall carries <paramref name="dieEvents"/>, the walk <paramref name="walkSpeed"/>.</summary>
    public static AnimatorController Controller(string name, float walkSpeed, AnimationEvent[] dieEvents, AnimatorState[] extraStates,
        params AnimatorTransition[] extraTransitions)
    {
        var states = new List<AnimatorState>
        {
            new("Idle", new AnimationClip("Idle", WalkLength)),
            new("Walk", new AnimationClip("Walk", WalkLength) { RootMotion = new Vector2(-walkSpeed, 0) }),
            new("Eat", new AnimationClip("Eat", EatLength) { Events = [new AnimationEvent(BiteTime, "Attack")] }),
            new("Die", new AnimationClip("Die", ZombieContent.DieLength, Loop: false) { Events = dieEvents }),
        };
        states.AddRange(extraStates);
        var transitions = new List<AnimatorTransition> { new(null, "Die", new AnimatorCondition("IsLostHead")) };
        transitions.AddRange(extraTransitions);
        transitions.Add(new("Idle", "Walk", new AnimatorCondition("IsMove")));
        transitions.Add(new("Idle", "Eat", new AnimatorCondition("IsEat")));
        transitions.Add(new("Walk", "Eat", new AnimatorCondition("IsEat")));
        transitions.Add(new("Eat", "Walk", new AnimatorCondition("IsEat", AnimatorConditionMode.IfNot)));
        return new AnimatorController(name, "Idle", states, transitions);
    }

    /// <summary>The zombie's body with its gulp, paling in the phantom world.</summary>
    public static Zombie Body(Engine engine, GameObject go, ZombieType type, string look, AnimatorController controller)
    {
        var zombie = ZombieContent.Body(go, type, look, controller);
        zombie.zombieAttackKind = ZombieAttackKind.Eat;
        zombie.gulp = ZombieContent.Sound(engine, go, "Gulp", NormalZombieContent.GulpSound, true).GameObject;
        go.AddComponent<ZombiePhantomShow>();
        return zombie;
    }

    /// <summary>The plain bite sound, as the one sound a kind draws from.</summary>
    public static List<AudioSource> BiteSounds(Engine engine, GameObject go) => [ZombieContent.Sound(engine, go, "Bite", NormalZombieContent.BiteSound, false)];

    /// <summary>A trigger on a child of the zombie, sharing its body, reaching <paramref name="size"/> around a point ahead of it.</summary>
    public static T Probe<T>(GameObject go, string name, Vector2 size, Vector2 offset) where T : Component, new()
    {
        var probe = new GameObject(name);
        probe.Transform.SetParent(go.Transform, false);
        var box = probe.AddComponent<BoxCollider2D>();
        box.Size = size;
        box.Offset = offset;
        return probe.AddComponent<T>();
    }

    /// <summary>A short-lived area of its own: it touches what lies under it for <paramref name="life"/> seconds, then goes.</summary>
    public static void Area(GameObject go, Vector2 size, float life = AreaLife)
    {
        var annex = go.AddComponent<Annex>();
        annex.IsDestroyAutomatic = true;
        annex.DestroyAutomaticTime = life;
        go.AddComponent<Rigidbody2D>();
        go.AddComponent<BoxCollider2D>().Size = size;
    }

    /// <summary>A short-lived area that is also seen: its look plays once over its life.</summary>
    public static void SeenArea(GameObject go, Vector2 size, string look, float life = AreaLife)
    {
        Area(go, size, life);
        go.AddComponent<Animator>().Controller = new AnimatorController(look, "Play", [new AnimatorState("Play", new AnimationClip("Play", life, Loop: false))]);
        var r = go.AddComponent<SpriteRenderer>();
        r.LookId = look;
        r.Size = size;
        r.SortingLayerName = "Effect";
    }

    /// <summary>A drawn effect over the lawn that removes itself after <paramref name="life"/> seconds, its clip playing once.</summary>
    public static void Effect(GameObject go, string look, float life, Vector2 size, string layer = "Effect")
    {
        var annex = go.AddComponent<Annex>();
        annex.IsDestroyAutomatic = true;
        annex.DestroyAutomaticTime = life;
        go.AddComponent<Animator>().Controller = new AnimatorController(look, "Play", [new AnimatorState("Play", new AnimationClip("Play", life, Loop: false))]);
        var r = go.AddComponent<SpriteRenderer>();
        r.LookId = look;
        r.Size = size;
        r.SortingLayerName = layer;
    }

    /// <summary>A drawn part on a child of the zombie, of the zombie's size, so that it draws in the body's own frame.</summary>
    public static SpriteRenderer Part(GameObject go, string name, string look, int order, bool active = true) =>
        ZombieContent.Part(go, name, look, Vector2.Zero, order, active).GetComponent<SpriteRenderer>()!;

    /// <summary>How far the fall has toppled the figure and how faded it is, pushed so that what follows is drawn in the body's frame.</summary>
    public static float PushFigure(Painter p, in LookState s)
    {
        var (topple, alpha) = ZombieContent.Dying(s);
        p.Push(0.05f, -0.7f, -85 * topple);
        p.Push(-0.05f, 0.7f);
        return alpha;
    }

    public static void PopFigure(Painter p)
    {
        p.Pop();
        p.Pop();
    }

    /// <summary>A dazed ghost's ring of little stars above its head.</summary>
    public static void DrawDaze(Painter p, in LookState s, float headY)
    {
        if (s.State != "Vertigo")
            return;
        for (int i = 0; i < 3; i++)
        {
            float a = s.StateTime * 5 + MathF.Tau * i / 3;
            p.Circle(-0.06f + 0.22f * MathF.Cos(a), headY + 0.3f + 0.06f * MathF.Sin(a), 0.045f, new Color(1f, 0.95f, 0.4f));
        }
    }

    public static void Register(Engine engine)
    {
        GhostZombieContent.Register(engine);
        SoulJailerContent.Register(engine);
        PrisonerZombiesContent.Register(engine);
        ShiftNutZombieContent.Register(engine);
        ArmoredRevenantContent.Register(engine);
        GhostCenturionContent.Register(engine);
        GhostFlagBearerContent.Register(engine);
        CarrierContent.Register(engine);
        CurserContent.Register(engine);
        GhostBrideContent.Register(engine);
        GuardiansContent.Register(engine);
        RestraintSoulContent.Register(engine);
        WraithsZombieContent.Register(engine);
    }
}
