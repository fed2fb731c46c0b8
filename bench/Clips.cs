namespace Bench;

/// <summary>The walkers' animator: a looping walk with root motion and two events, and a rest state its transitions test every frame.</summary>
internal static class Clips
{
    public static readonly AnimatorController Walker = new(
        "bench-walker",
        "Walk",
        [
            new AnimatorState("Walk", new AnimationClip("Walk", 1f)
            {
                Events = [new AnimationEvent(0.25f, nameof(Bench.Walker.Footfall), 0.5f), new AnimationEvent(0.75f, nameof(Bench.Walker.Step))],
                RootMotion = new Vector2(-0.6f, 0),
            }),
            new AnimatorState("Rest", new AnimationClip("Rest", 0.5f)),
        ],
        [
            new AnimatorTransition("Walk", "Rest", new AnimatorCondition("Resting")),
            new AnimatorTransition("Rest", "Walk", new AnimatorCondition("Resting", AnimatorConditionMode.IfNot)),
            new AnimatorTransition(null, "Rest", new AnimatorCondition("Stun")),
        ]);
}
