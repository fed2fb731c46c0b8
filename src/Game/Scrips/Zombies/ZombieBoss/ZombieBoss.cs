namespace Game;

/// <summary>Marks a boss zombie: the flag meter shows its health and the level ends the boss fight when none is left.</summary>
public sealed class ZombieBoss : Component
{
}
