namespace Game;

/// <summary>Carried by some level scenes; it has no behaviour.</summary>
public sealed class LevelStartBlack : Component
{
}
