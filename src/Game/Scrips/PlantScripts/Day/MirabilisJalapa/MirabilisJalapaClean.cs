namespace Game;

/// <summary>The mirabilis's cleaning: each venom pool it sweeps gives it a point of toxin.</summary>
public sealed class MirabilisJalapaClean : Component
{
    private const float FullBefore = 5;

    public MirabilisJalapa? mirabilisJalapa;

    /// <summary>Effect templates: the toxin filling up, filling to the top, and the pool being cleaned.</summary>
    public string Maxannex = "";
    public string Upannex = "";
    public string cleanAnnex = "";

    protected override void Awake() => mirabilisJalapa ??= GetComponentInParent<MirabilisJalapa>();

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var plant = mirabilisJalapa;
        if (plant == null || !other.CompareTag("Venom") || other.GetComponentInParent<Venom>() is not { } venom)
            return;
        var level = LevelStaticManager.NowLevel?.Transform;
        Instantiate(plant.HighlyToxicValue == FullBefore ? Maxannex : Upannex, plant.Transform.Position, level);
        Instantiate(cleanAnnex, venom.Transform.Position, level);
        plant.HighlyToxicValue += 1;
        venom.DestroyVenom();
    }
}
