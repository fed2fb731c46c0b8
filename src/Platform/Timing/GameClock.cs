namespace Platform;

/// <summary>The engine's clocks. Game time is scaled by <see cref="TimeScale"/>; 0 stops it.</summary>
public sealed class GameClock
{
    public const float FixedDeltaTime = 0.02f;

    /// <summary>A frame longer than this counts as this long, so a stall does not teleport walkers.</summary>
    public const float MaximumDeltaTime = 0.1f;

    private float timeScale = 1f;

    public float TimeScale
    {
        get => timeScale;
        set => timeScale = value < 0 ? 0 : value;
    }

    public float FrameDeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }
    public double GameTime { get; private set; }
    public double UnscaledTime { get; private set; }
    public int FrameCount { get; private set; }

    /// <summary>True while physics contacts are being delivered; their time step is the fixed one.</summary>
    internal bool InFixedStep { get; set; }

    internal double FixedStepTime { get; set; }

    public float DeltaTime => InFixedStep ? FixedDeltaTime : FrameDeltaTime;

    internal void Advance(float unscaledDelta)
    {
        UnscaledDeltaTime = Math.Clamp(unscaledDelta, 0f, MaximumDeltaTime);
        FrameDeltaTime = UnscaledDeltaTime * timeScale;
        GameTime += FrameDeltaTime;
        UnscaledTime += UnscaledDeltaTime;
        FrameCount++;
    }
}
