/*
 * Pairs a clip with a speed that Animator.Tick multiplies by its own.
 */
namespace Platform;

public sealed record AnimatorState(string Name, AnimationClip Clip, float Speed = 1f);
