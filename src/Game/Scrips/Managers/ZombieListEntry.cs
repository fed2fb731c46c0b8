namespace Game;

/// <summary>One entry of a level's zombie catalogue: a kind and the template that makes it (none when the kind has no template yet).</summary>
public sealed record ZombieListEntry(ZombieType zombieType, string? Template);
