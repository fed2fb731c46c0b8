namespace Game;

/// <summary>The prisoner's chain on a plant: drawn over the plant, it strikes it while it lasts.</summary>
public sealed class PrisonerZombiesAnnex : Component
{
    public const float ChainHit = 200;

    public Plant? TargetPlant;

    protected override void Start()
    {
        if (TargetPlant == null)
            return;
        foreach (var r in GetComponentsInChildren<SpriteRenderer>(true))
        {
            if (Plant.LineLayer(TargetPlant.PlantOnLine) is { } layer)
                r.SortingLayerName = layer;
            r.SortingOrder += Plant.ColumnOrder(TargetPlant.PlantOnColumn);
        }
    }

    /// <summary>A chain whose plant is gone has nothing left to hold.</summary>
    protected override void Update()
    {
        if (TargetPlant == null)
            Destroy(GameObject);
    }

    /// <summary>An event of the chain's animation: one hit on the chained plant, if it still stands.</summary>
    public void AttackTargetPlant()
    {
        if (TargetPlant != null)
            TargetPlant.PlantBeHurt(ChainHit, null, true);
    }
}
