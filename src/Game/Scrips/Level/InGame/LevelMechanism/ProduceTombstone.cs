namespace Game;

/// <summary>Marks objects that stand for a placed tombstone.</summary>
public sealed class ProduceTombstone : Component
{
}
