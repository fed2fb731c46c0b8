namespace Game;

/// <summary>Marks one arrow of the tech tree, which the arrows button shows and hides.</summary>
public sealed class HeadArrow : Component
{
}
