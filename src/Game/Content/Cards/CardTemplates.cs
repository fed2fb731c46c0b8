namespace Game;

/// <summary>The probes the cards and the shovel drop where the player clicks, and the hint marker.</summary>
public static class CardTemplates
{
    public const string PlacePlantJudgment = "PlacePlantJudgment";
    public const string ShavelJudgment = "ShavelJudgment";
    public const string PlantDemandTips = "CardPlantDemandTips";

    /// <summary>Small enough that a click falls on one cell only.</summary>
    public static readonly Vector2 ProbeSize = new(0.1f, 0.1f);

    public static void Register(TemplateRegistry templates)
    {
        templates.Register(PlacePlantJudgment, go =>
        {
            go.AddComponent<BoxCollider2D>().Size = ProbeSize;
            go.AddComponent<Rigidbody2D>();
            go.AddComponent<PlacePlant>().WholeObject = go;
        });
        templates.Register(ShavelJudgment, go =>
        {
            go.AddComponent<BoxCollider2D>().Size = ProbeSize;
            go.AddComponent<Rigidbody2D>();
            go.AddComponent<ShavelJudgment>();
        });
        templates.Register(PlantDemandTips, go =>
        {
            var look = go.AddComponent<SpriteRenderer>();
            look.LookId = CardLooks.DemandTips;
            look.SortingLayerName = "Effect";
            go.AddComponent<CardPlantDemandTips>();
            go.AddComponent<Annex>().IsDemandAnnex = true;
        });
    }
}
