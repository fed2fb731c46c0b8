namespace Game;

/// <summary>Marks a brain that the zombies must eat in the I-Zombie games.</summary>
public sealed class Brain : Component
{
}
