namespace Game;

/// <summary>Marks the sorrow phantom's blast effect, so that it can be told from other effects.</summary>
public sealed class SorrowPhantomAnnex : Component
{
}
