namespace Game;

/// <summary>What the zombies that spoil the lawn share: a walker whose walk and death clips carry events, and their short effects.</summary>
public static class HazardZombieContent
{
    /// <summary>Where a dropped puddle or a blast lands below a zombie's origin: at its feet, still inside its own line's cells.</summary>
    public const float DropY = -0.2f;

    /// <summary>How long a blast or a withering effect stands.</summary>
    public const float EffectLife = 0.6f;

    public static void Register(Engine engine)
    {
        WitheredZombieContent.Register(engine);
        HerbicideZombieContent.Register(engine);
        VenomerZombieContent.Register(engine);
        PotatoMineZombieContent.Register(engine);
    }

    /// <summary>Like the plain walker, with events on the walk and death clips and optional extra states.</summary>
    public static AnimatorController Walker(string name, float walkSpeed, float walkLength, float eatLength, float biteTime,
        AnimationEvent[] walkEvents, AnimationEvent[] dieEvents, AnimatorState[] extraStates, AnimatorTransition[] extraTransitions)
    {
        var states = new List<AnimatorState>
        {
            new("Idle", new AnimationClip("Idle", walkLength)),
            new("Walk", new AnimationClip("Walk", walkLength) { RootMotion = new Vector2(-walkSpeed, 0), Events = walkEvents }),
            new("Eat", new AnimationClip("Eat", eatLength) { Events = [new AnimationEvent(biteTime, "Attack")] }),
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

    /// <summary>A short effect that draws once, may play a sound, and removes itself.</summary>
    public static void Effect(GameObject go, string look, Vector2 size, string? sound)
    {
        var annex = go.AddComponent<Annex>();
        annex.IsDestroyAutomatic = true;
        annex.DestroyAutomaticTime = EffectLife;
        go.AddComponent<Animator>().Controller = new AnimatorController(look, "Play", [new AnimatorState("Play", new AnimationClip("Play", EffectLife, Loop: false))]);
        var r = go.AddComponent<SpriteRenderer>();
        r.LookId = look;
        r.Size = size;
        r.SortingLayerName = "Effect";
        if (sound == null)
            return;
        var source = go.AddComponent<AudioSource>();
        source.GameObject.AddComponent<ResizeAudio>();
        source.Clip = Engine.Current.Sounds.Get(sound);
        source.PlayOnAwake = true;
    }

    /// <summary>A blast that touches everything under its box once, on the step after it appears.</summary>
    public static void Blast(GameObject go, string look, Vector2 size, string sound)
    {
        Effect(go, look, size, sound);
        go.AddComponent<BoxCollider2D>().Size = size;
        go.AddComponent<Rigidbody2D>();
    }

    /// <summary>The plain body with the dying topple, and a kind's own head and gear drawn over it.</summary>
    public static void DrawZombie(Painter p, in LookState s, Action<Painter, float> gear)
    {
        var (topple, alpha) = ZombieContent.Dying(s);
        p.Push(0.05f, -0.7f, -85 * topple);
        p.Push(-0.05f, 0.7f);
        ZombieContent.DrawBody(p, s, alpha);
        gear(p, alpha);
        p.Pop();
        p.Pop();
    }

    /// <summary>A burst ring that swells and fades.</summary>
    public static void DrawBurst(Painter p, in LookState s, Color color)
    {
        float t = Math.Clamp(s.NormalizedTime, 0, 1);
        float rx = s.Size.X / 2 * (0.4f + 0.6f * t);
        float ry = s.Size.Y / 2 * (0.4f + 0.6f * t);
        p.Ellipse(0, 0, rx, ry, color.WithAlpha(0.6f * (1 - t)));
        p.Ellipse(0, 0, rx * 0.6f, ry * 0.6f, color.WithAlpha(0.8f * (1 - t)));
    }
}
