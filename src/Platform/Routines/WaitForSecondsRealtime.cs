namespace Platform;

/// <summary>Yielded from a routine: resume after this many unscaled seconds, paused or not.</summary>
public sealed class WaitForSecondsRealtime(float seconds)
{
    public float Seconds { get; } = seconds;
}
