namespace Platform;

/// <summary>The running engine's clocks, for game code.</summary>
public static class Time
{
    public const float FixedDeltaTime = GameClock.FixedDeltaTime;

    /// <summary>Seconds of game time this frame (the fixed step inside contact callbacks).</summary>
    public static float DeltaTime => Engine.Current.Clock.DeltaTime;

    public static float UnscaledDeltaTime => Engine.Current.Clock.UnscaledDeltaTime;

    public static float TimeScale
    {
        get => Engine.Current.Clock.TimeScale;
        set => Engine.Current.Clock.TimeScale = value;
    }

    /// <summary>Seconds of game time since the engine started.</summary>
    public static float GameTime => (float)Engine.Current.Clock.GameTime;

    public static float UnscaledTime => (float)Engine.Current.Clock.UnscaledTime;

    public static int FrameCount => Engine.Current.Clock.FrameCount;
}
