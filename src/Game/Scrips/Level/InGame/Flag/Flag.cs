namespace Game;

/// <summary>Marks the part of a flag that rises when the meter reaches it.</summary>
public sealed class Flag : Component
{
}
