/*
 * Holds a state graph that animators read but do not change; each Animator keeps its own current
 * state and parameters. The constructor indexes the states by name, and GetState returns null for
 * an unknown one.
 */
namespace Platform;

/// <summary>The states, parameters and transitions of an animator; shared by every object of a kind.</summary>
public sealed class AnimatorController
{
    private readonly Dictionary<string, AnimatorState> states = new();

    public AnimatorController(string name, string defaultState, IEnumerable<AnimatorState> states, IEnumerable<AnimatorTransition>? transitions = null)
    {
        Name = name;
        // Add throws on a duplicate state name.
        foreach (var s in states)
            this.states.Add(s.Name, s);
        if (!this.states.ContainsKey(defaultState))
            throw new ArgumentException($"Animator '{name}' has no state '{defaultState}'.");
        DefaultState = defaultState;
        // Order matters: an Animator takes the first transition that holds.
        Transitions = transitions?.ToArray() ?? [];
    }

    public string Name { get; }
    public string DefaultState { get; }
    public IReadOnlyList<AnimatorTransition> Transitions { get; }
    public IEnumerable<AnimatorState> States => states.Values;

    public AnimatorState? GetState(string name) => states.GetValueOrDefault(name);
}
