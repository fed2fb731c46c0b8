namespace Game;

/// <summary>The burst of a fire bomb: every plant under it is hit and set burning; it is gone just after its first contact.</summary>
public sealed class CentipedeBurnerAOE : Component
{
    public const float Life = 0.01f;

    /// <summary>Template of the fire left on each plant.</summary>
    public string Fire = "";

    public CentipedeBurner? centipedeBurner;

    private bool touched;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("Plant") || other.GetComponent<Plant>() is not { } plant)
            return;
        CentipedeAim.Hit(plant, centipedeBurner?.Owner);
        if (Instantiate(Fire, plant.Transform.Position, LevelStaticManager.NowLevel?.Transform)?.GetComponent<CentipedeBurnerFire>() is { } fire)
            fire.Line = plant.PlantOnLine;
        if (touched)
            return;
        touched = true;
        StartCoroutine(Calculation.Delay(Life, () => Destroy(GameObject)));
    }
}
