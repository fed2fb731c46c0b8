namespace Game;

/// <summary>The marker over the glove's chosen plant; it goes when the plant is gone.</summary>
public sealed class GlovelTips : Component
{
    public Plant? TargetPlant;

    protected override void Update()
    {
        if (TargetPlant == null)
            GetComponent<Annex>()?.DestroyTheAnnex();
    }
}
