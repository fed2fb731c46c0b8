namespace Game;

/// <summary>What a wave spawns at some difficulties: the fixed spawns in order, then at most one weighted spawn.</summary>
public sealed record WaveSpawnGroup
{
    /// <summary>The difficulties this group serves.</summary>
    public IReadOnlyList<NowDifficulty> Difficulties { get; init; } = [];

    /// <summary>Zombies of a given kind and number, in order.</summary>
    public IReadOnlyList<FixedSpawn> Fixed { get; init; } = [];

    /// <summary>Zombies drawn at random from a list until a weight budget is exceeded, or none.</summary>
    public WeightedSpawn? Weighted { get; init; }
}
