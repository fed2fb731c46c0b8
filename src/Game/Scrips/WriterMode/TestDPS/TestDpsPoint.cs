namespace Game;

/// <summary>Marks a dot of the damage plot, so closing the plot finds every dot.</summary>
public sealed class TestDpsPoint : Component
{
}
