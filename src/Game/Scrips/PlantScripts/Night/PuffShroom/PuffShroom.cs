namespace Game;

/// <summary>
/// Marks the puff-shroom: it shoots through the shared firing component, and the mushrooms it is
/// merged onto carry what the merge gives them.
/// </summary>
public sealed class PuffShroom : Component
{
}
