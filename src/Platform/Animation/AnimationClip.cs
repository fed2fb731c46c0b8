using System.Numerics;

namespace Platform;

/// <summary>
/// A clip: a length, whether it loops, events at times, and for a walk the velocity it gives
/// its object in the object's own frame (units per second at animator speed 1).
/// </summary>
public sealed record AnimationClip(string Name, float Length, bool Loop = true)
{
    public IReadOnlyList<AnimationEvent> Events { get; init; } = [];
    public Vector2 RootMotion { get; init; }
}
