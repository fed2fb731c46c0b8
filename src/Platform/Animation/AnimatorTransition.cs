namespace Platform;

/// <summary>
/// A change of state. <see cref="From"/> null means from any state. With an exit time the
/// transition waits until the state has played that fraction of its clip.
/// </summary>
public sealed record AnimatorTransition(string? From, string To, params AnimatorCondition[] Conditions)
{
    public float? ExitTime { get; init; }
}
