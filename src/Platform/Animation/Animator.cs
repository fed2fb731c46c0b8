using System.Collections.Concurrent;
using System.Numerics;
using System.Reflection;

namespace Platform;

/// <summary>
/// Plays an <see cref="AnimatorController"/>: follows its transitions on bool, float and trigger
/// parameters, fires clip events once per pass over their time, and moves a walker by its clip's
/// root motion, scaled by <see cref="Speed"/>, in the object's own facing.
/// </summary>
public sealed class Animator : Component
{
    private const float JustEntered = -1e-4f;

    // Passes of a looping clip played one by one in a tick, each firing its events. Past them a step
    // only repeats the same events, so the rest is skipped, and a tick costs the same at any speed.
    private const int PassesPlayedPerTick = 256;

    // Shared by every animator: an invoker gets fast only after its first calls, and each walker
    // calls its events just a few times a second.
    private static readonly ConcurrentDictionary<MethodInfo, MethodInvoker> Invokers = new();
    private readonly Dictionary<string, bool> bools = new();
    private readonly Dictionary<string, float> floats = new();
    private readonly HashSet<string> triggers = new();
    private readonly Dictionary<string, List<(Component Target, MethodInvoker Method, bool TakesArgument)>> receivers = new();
    private int knownComponents = -1;
    private Component? knownLast;
    private AnimatorController? controller;
    private AnimatorState? state;
    private float stateTime;
    private float previousTime = JustEntered;

    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            controller = value;
            state = null;
            if (value is not null)
                Enter(value.DefaultState, 0);
        }
    }

    /// <summary>Playback speed; a walk's pace is this times its clip's root motion.</summary>
    public float Speed { get; set; } = 1f;

    public bool ApplyRootMotion { get; set; } = true;

    /// <summary>Plays on unscaled time, for menus that animate while the game is paused.</summary>
    public bool UseUnscaledTime { get; set; }

    public string CurrentStateName => state?.Name ?? "";

    /// <summary>Seconds into the current pass of the state's clip.</summary>
    public float StateTime => stateTime;

    /// <summary>The fraction of the current clip played, counting whole loops (1.5 = halfway through the second pass).</summary>
    public float NormalizedTime { get; private set; }

    public bool IsInState(string name) => state?.Name == name;

    public void SetBool(string name, bool value) => bools[name] = value;

    public bool GetBool(string name) => bools.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => floats[name] = value;

    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    public void SetInteger(string name, int value) => floats[name] = value;

    public int GetInteger(string name) => (int)floats.GetValueOrDefault(name);

    public void SetTrigger(string name) => triggers.Add(name);

    public void ResetTrigger(string name) => triggers.Remove(name);

    public bool IsTriggerSet(string name) => triggers.Contains(name);

    /// <summary>Jumps to a state, at a fraction of its clip.</summary>
    public void Play(string stateName, float normalizedTime = 0f)
    {
        if (controller?.GetState(stateName) is null)
        {
            Log.Error($"Animator on '{Name}' has no state '{stateName}'.");
            return;
        }
        Enter(stateName, normalizedTime);
    }

    internal override void Register(Engine engine) => engine.Animators.Add(this);

    internal override void OnCloned()
    {
        receivers.Clear();
        knownComponents = -1;
        if (controller is not null)
            Enter(controller.DefaultState, 0);
    }

    internal void Tick(float frameDelta)
    {
        if (state is null)
            return;
        FollowTransitions();
        float dt = frameDelta * Math.Max(0f, Speed) * state.Speed;
        // A speed that is not a number, or so large the step overflows, cannot place the clip: it stands.
        if (!float.IsFinite(dt))
            dt = 0;
        if (ApplyRootMotion && state.Clip.RootMotion != Vector2.Zero && dt > 0)
            MoveRoot(state.Clip.RootMotion * dt);
        Advance(dt);
    }

    private void Enter(string stateName, float normalizedTime)
    {
        state = controller!.GetState(stateName);
        float len = state!.Clip.Length;
        stateTime = len * normalizedTime;
        previousTime = normalizedTime <= 0 ? JustEntered : stateTime;
        NormalizedTime = normalizedTime;
    }

    private void FollowTransitions()
    {
        // Indexed: a foreach over the read-only list would box an enumerator on every tick.
        var transitions = controller!.Transitions;
        for (int i = 0; i < transitions.Count; i++)
        {
            var t = transitions[i];
            if (t.From is not null && t.From != state!.Name)
                continue;
            if (t.From is null && t.To == state!.Name)
                continue;
            if (t.ExitTime is float exit && NormalizedTime < exit)
                continue;
            if (!Holds(t.Conditions))
                continue;
            foreach (var c in t.Conditions)
                triggers.Remove(c.Parameter);
            Enter(t.To, 0);
            return;
        }
    }

    private bool Holds(AnimatorCondition[] conditions)
    {
        foreach (var c in conditions)
        {
            bool ok = c.Mode switch
            {
                AnimatorConditionMode.If => triggers.Contains(c.Parameter) || bools.GetValueOrDefault(c.Parameter),
                AnimatorConditionMode.IfNot => !bools.GetValueOrDefault(c.Parameter),
                AnimatorConditionMode.Greater => floats.GetValueOrDefault(c.Parameter) > c.Threshold,
                _ => floats.GetValueOrDefault(c.Parameter) < c.Threshold,
            };
            if (!ok)
                return false;
        }
        return true;
    }

    private void MoveRoot(Vector2 local)
    {
        var right = Transform.Right;
        var up = Transform.TransformDirection(Vector2.UnitY);
        float upLen = up.Length();
        up = upLen > 0 ? up / upLen : Vector2.UnitY;
        var delta = right * local.X + up * local.Y;
        Transform.Position += new Vector3(delta, 0);
    }

    private void Advance(float dt)
    {
        var current = state!;
        var clip = current.Clip;
        float len = clip.Length;
        if (len <= 0)
        {
            FireBetween(previousTime, 0);
            previousTime = 0;
            NormalizedTime = 1;
            return;
        }
        stateTime += dt;
        if (!float.IsFinite(stateTime))
            stateTime = 0;
        long loops = (long)MathF.Floor(NormalizedTime);
        int passes = 0;
        while (true)
        {
            float end = Math.Min(stateTime, len);
            FireBetween(previousTime, end);
            if (!ReferenceEquals(state, current))
                return;
            if (!clip.Loop || stateTime < len)
            {
                if (!clip.Loop)
                    stateTime = Math.Min(stateTime, len);
                previousTime = stateTime;
                break;
            }
            if (++passes < PassesPlayedPerTick)
            {
                stateTime -= len;
                loops++;
            }
            else
            {
                // The remainder is exact where repeated subtraction would stop changing a large float.
                loops += (long)MathF.Floor(stateTime / len);
                stateTime %= len;
            }
            // The next pass has begun, at 0 when the last ended exactly on the frame: its events
            // at time 0 are due on this pass of the loop either way.
            previousTime = JustEntered;
        }
        NormalizedTime = clip.Loop ? loops + stateTime / len : stateTime / len;
    }

    private void FireBetween(float after, float upTo)
    {
        var events = state!.Clip.Events;
        for (int i = 0; i < events.Count; i++)
        {
            var e = events[i];
            if (e.Time > after && e.Time <= upTo)
                Fire(e);
        }
    }

    private void Fire(AnimationEvent e)
    {
        // Components are only ever appended, so a list of another length or with another last
        // component has gained or lost one since the receivers were looked up.
        var components = GameObject.Components;
        if (components.Count != knownComponents || !ReferenceEquals(components[^1], knownLast))
        {
            receivers.Clear();
            knownComponents = components.Count;
            knownLast = components[^1];
        }
        if (!receivers.TryGetValue(e.Function, out var targets))
        {
            targets = FindReceivers(e.Function);
            receivers[e.Function] = targets;
            if (targets.Count == 0)
                Log.Error($"Animation event '{e.Function}' has no receiver on '{Name}'.");
        }
        foreach (var (target, method, takesArgument) in targets)
        {
            if (target.destroyed || !target.IsActiveAndEnabled)
                continue;
            // An invoker converts the argument as reflection does but needs no argument array, so
            // events cost nothing per call; it throws the method's own exception, not a wrapper.
            try
            {
                if (takesArgument)
                    method.Invoke(target, e.Argument);
                else
                    method.Invoke(target);
            }
            catch (Exception ex)
            {
                Log.Error($"{target}: event '{e.Function}' failed: {ex.GetType().Name}: {ex.Message}\n{ex.StackTrace}");
            }
        }
    }

    private List<(Component, MethodInvoker, bool)> FindReceivers(string function)
    {
        var found = new List<(Component, MethodInvoker, bool)>();
        foreach (var c in GameObject.Components)
        {
            var m = c.GetType().GetMethod(function, BindingFlags.Instance | BindingFlags.Public);
            int parameters = m?.GetParameters().Length ?? -1;
            if (m is not null && parameters <= 1)
                found.Add((c, Invokers.GetOrAdd(m, static method => MethodInvoker.Create(method)), parameters == 1));
        }
        return found;
    }
}
