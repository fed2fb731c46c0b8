namespace Game;

/// <summary>How the wave engine waits for the next row. Either kind ends after 50 s at the latest.</summary>
public sealed record WaveWait
{
    public WaveWaitKind Kind { get; init; }

    /// <summary>Length of a time wait, in seconds.</summary>
    public float Seconds { get; init; }

    /// <summary>A count wait ends once at most this many zombies are left.</summary>
    public int X { get; init; }

    /// <summary>The count X is drawn as 0 or 1 when the wave runs.</summary>
    public bool IsXRandom01 { get; init; }

    public static WaveWait Time(float seconds) => new() { Kind = WaveWaitKind.Time, Seconds = seconds };

    public static WaveWait Count(int x) => new() { Kind = WaveWaitKind.ZombieCount, X = x };

    public static WaveWait CountZeroOrOne() => new() { Kind = WaveWaitKind.ZombieCount, IsXRandom01 = true };
}
