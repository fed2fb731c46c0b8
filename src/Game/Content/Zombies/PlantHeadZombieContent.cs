namespace Game;

/// <summary>What the zombies with a plant for a head share: a walking animator whose clips carry the head's own events.</summary>
public static class PlantHeadZombieContent
{
    /// <summary>
    /// The plain walker's states and transitions, with <paramref name="walkEvents"/> on the walk clip and
    /// any further states and transitions the head needs (their transitions are tried before the walker's own).
    /// </summary>
    public static AnimatorController Walker(string name, float walkSpeed, float walkLength, float eatLength, float biteTime,
        AnimationEvent[] walkEvents, AnimatorState[] extraStates, params AnimatorTransition[] extraTransitions)
    {
        var states = new List<AnimatorState>
        {
            new("Idle", new AnimationClip("Idle", walkLength)),
            new("Walk", new AnimationClip("Walk", walkLength) { RootMotion = new Vector2(-walkSpeed, 0), Events = walkEvents }),
            new("Eat", new AnimationClip("Eat", eatLength) { Events = [new AnimationEvent(biteTime, "Attack")] }),
            new("Die", new AnimationClip("Die", ZombieContent.DieLength, Loop: false)),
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

    /// <summary>
    /// The body a plant-headed zombie shares with the normal zombie: an arm that falls at
    /// <paramref name="lostHandThreshold"/> of its health, the normal zombie's bite and gulp.
    /// </summary>
    public static void Body(Engine engine, GameObject go, ZombieType type, string look, string armLook, AnimatorController controller, float lostHandThreshold)
    {
        var zombie = ZombieContent.Body(go, type, look, controller);
        zombie.zombieAttackKind = ZombieAttackKind.Eat;
        var arm = ZombieContent.Part(go, "Arm", armLook, ChomperZombieContent.ShoulderAt, 2);
        zombie.HasLostHand = true;
        zombie.LostHandThreshold = lostHandThreshold;
        zombie.HideObjectList = [arm];
        var lost = go.AddComponent<ZombieLost>();
        lost.LostHand = arm;
        lost.LostHandLocusList = [NormalZombieContent.ArmFall];
        lost.IsHandDesigned = true;
        go.AddComponent<NormalZombie>().audioSources = [ZombieContent.Sound(engine, go, "Bite", NormalZombieContent.BiteSound, false)];
        zombie.gulp = ZombieContent.Sound(engine, go, "Gulp", NormalZombieContent.GulpSound, true).GameObject;
    }

    /// <summary>The drawn body with a head of its own in place of the zombie's, toppling and fading as it dies.</summary>
    public static void DrawWithHead(Painter p, in LookState s, Action<Painter, float> head)
    {
        var (topple, alpha) = ZombieContent.Dying(s);
        p.Push(0.05f, -0.7f, -85 * topple);
        p.Push(-0.05f, 0.7f);
        ZombieContent.DrawBody(p, s, alpha);
        head(p, alpha);
        p.Pop();
        p.Pop();
    }
}
