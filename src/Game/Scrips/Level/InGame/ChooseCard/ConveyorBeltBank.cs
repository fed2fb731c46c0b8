namespace Game;

/// <summary>
/// The holder of the conveyor belt, on the level's bank object: the level root finds the bank
/// object, the parent of every chosen card, by it. Levels that hand out cards on a belt are not
/// built yet, so it holds no belt of its own.
/// </summary>
public sealed class ConveyorBeltBank : Component
{
}
