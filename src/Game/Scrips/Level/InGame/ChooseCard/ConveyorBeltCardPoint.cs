namespace Game;

/// <summary>One slot of the conveyor belt; its object's position is where a card comes to rest.</summary>
public sealed class ConveyorBeltCardPoint : Component
{
}
