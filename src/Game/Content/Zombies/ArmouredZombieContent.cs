namespace Game;

/// <summary>The zombies that come behind a door, a shield or a nut, and the walking animator of those whose fall or stoning has events.</summary>
public static class ArmouredZombieContent
{
    /// <summary>The short sound objects that play once where they are made and then remove themselves.</summary>
    public const float SoundAnnexTime = 1;

    public static void Register(Engine engine)
    {
        ScreenDoorZombieContent.Register(engine);
        ShieldBearerContent.Register(engine);
        NutZombieContent.Register(engine);
        QianJunContent.Register(engine);
        StoneZombieContent.Register(engine);
    }

    /// <summary>Standing, walking by the clip's pace, eating or smashing by <paramref name="eat"/>, and a fall by <paramref name="die"/>.</summary>
    public static AnimatorController Walker(string name, float walkSpeed, float walkLength, AnimationClip eat, AnimationClip die,
        AnimatorState[] extra, AnimatorTransition[] extraTransitions)
    {
        var states = new List<AnimatorState>
        {
            new("Idle", new AnimationClip("Idle", walkLength)),
            new("Walk", new AnimationClip("Walk", walkLength) { RootMotion = new Vector2(-walkSpeed, 0) }),
            new("Eat", eat),
            new("Die", die),
        };
        states.AddRange(extra);
        var transitions = new List<AnimatorTransition> { new(null, "Die", new AnimatorCondition("IsLostHead")) };
        transitions.AddRange(extraTransitions);
        transitions.Add(new("Idle", "Walk", new AnimatorCondition("IsMove")));
        transitions.Add(new("Idle", "Eat", new AnimatorCondition("IsEat")));
        transitions.Add(new("Walk", "Eat", new AnimatorCondition("IsEat")));
        transitions.Add(new("Eat", "Walk", new AnimatorCondition("IsEat", AnimatorConditionMode.IfNot)));
        return new AnimatorController(name, "Idle", states, transitions);
    }

    /// <summary>A sound that plays once where it is made, then removes itself.</summary>
    public static void RegisterSoundAnnex(Engine engine, string name, string clip) => engine.Templates.Register(name, go =>
    {
        var annex = go.AddComponent<Annex>();
        annex.IsDestroyAutomatic = true;
        annex.DestroyAutomaticTime = SoundAnnexTime;
        var source = go.AddComponent<AudioSource>();
        source.GameObject.AddComponent<ResizeAudio>();
        source.Clip = engine.Sounds.Get(clip);
        source.PlayOnAwake = true;
    });

    /// <summary>The plain zombie's legs, coat and head, toppling as it dies, drawn before the kind's own gear.</summary>
    public static void DrawZombie(Painter p, in LookState s, Action<Painter, float> gear)
    {
        var (topple, alpha) = ZombieContent.Dying(s);
        p.Push(0.05f, -0.7f, -85 * topple);
        p.Push(-0.05f, 0.7f);
        ZombieContent.DrawBody(p, s, alpha);
        p.Push(-0.06f, 0.72f);
        ZombieContent.DrawHead(p, s.GameTime, s.State == "Eat");
        p.Pop();
        gear(p, alpha);
        p.Pop();
        p.Pop();
    }
}
