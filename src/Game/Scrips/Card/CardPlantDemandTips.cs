namespace Game;

/// <summary>Marks a hint marker: a lawn plant the held plant may be planted onto. The marker's Annex removes it.</summary>
public sealed class CardPlantDemandTips : Component
{
}
