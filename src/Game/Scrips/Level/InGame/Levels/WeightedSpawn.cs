namespace Game;

/// <summary>
/// Zombies drawn uniformly from a list (a kind listed twice comes twice as often) until the sum
/// of their weights exceeds the budget; the zombie that exceeds it still comes.
/// </summary>
public sealed record WeightedSpawn
{
    /// <summary>The weight budget; 0 or less counts as its magnitude plus 1.</summary>
    public float MaxWeight { get; init; }

    /// <summary>The kinds to draw from, repeats kept.</summary>
    public IReadOnlyList<ZombieType> ZombieTypes { get; init; } = [];

    /// <summary>The lane: one of the six lanes, every lane, or (None) a random lane per zombie.</summary>
    public CellLine ProduceType { get; init; } = CellLine.None;

    /// <summary>The jar maze's budgets by floor (1 to 5), in place of <see cref="MaxWeight"/>; another floor gets 0.</summary>
    public IReadOnlyList<float> MaxWeightByFloor { get; init; } = [];

    /// <summary>The jar maze's kinds: a plain zombie, then each of the floor's kinds strong enough for this wave's number.</summary>
    public bool IsFloorPool { get; init; }

    /// <summary>At most this many zombies plus one come.</summary>
    public int MaxCycleTimes { get; init; } = 500;
}
