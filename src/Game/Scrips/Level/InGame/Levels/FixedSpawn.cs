namespace Game;

/// <summary>A fixed number of zombies of one kind.</summary>
public sealed record FixedSpawn
{
    /// <summary>The kind of zombie.</summary>
    public ZombieType Type { get; init; }

    /// <summary>Each zombie on its own random lane, or the count on every lane.</summary>
    public SpawnLaneMode LaneMode { get; init; } = SpawnLaneMode.RandomLine;

    /// <summary>How many (per lane with <see cref="SpawnLaneMode.AllLines"/>); with <see cref="CountMax"/>, the least that may come.</summary>
    public int Count { get; init; } = 1;

    /// <summary>When set, the count is drawn when the wave runs from <see cref="Count"/> up to CountMax - 1.</summary>
    public int? CountMax { get; init; }

    /// <summary>The zombies come hypnotised, walking for the player.</summary>
    public bool IsConfused { get; init; }

    /// <summary>The count of this wave: fixed, or drawn now.</summary>
    public int DrawCount() => CountMax is { } max ? Random.Range(Count, max) : Count;
}
