namespace Platform;

/// <summary>At <see cref="Time"/> seconds into its clip, calls the public method <see cref="Function"/> on the object's components.</summary>
public sealed record AnimationEvent(float Time, string Function, object? Argument = null);
