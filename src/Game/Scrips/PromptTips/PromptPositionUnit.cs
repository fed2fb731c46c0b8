namespace Game;

/// <summary>Marks a slot of the prompt column; its object's position is the slot.</summary>
public sealed class PromptPositionUnit : Component
{
}
