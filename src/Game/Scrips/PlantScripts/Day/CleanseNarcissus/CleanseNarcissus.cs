namespace Game;

/// <summary>
/// Marks the cleanse narcissus, whose whole work is done by its cleansing area; its healing passes
/// over the narcissus itself.
/// </summary>
public sealed class CleanseNarcissus : Component
{
}
