namespace Game;

/// <summary>One seat of the seed bank; it holds at most one card, plant or zombie.</summary>
public sealed class CardPoint : Component
{
    public bool HasCard;
    public CardClick? Card;
    public ZombieCardClick? ZombieCard;
}
