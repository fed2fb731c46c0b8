namespace Game;

/// <summary>A burner centipede's fire bomb: it flies straight to its target in 0.5 s and bursts at the first plant it touches.</summary>
public sealed class CentipedeBurnerAttack : Component
{
    public const float FlightTime = 0.5f;

    public CentipedeBurner? centipedeBurner;
    public Plant? TargetPlant;

    /// <summary>Template of the burst over the plants round the hit.</summary>
    public string aoe = "";

    /// <summary>Template of the burst's sound.</summary>
    public string BoomAudio = "";

    public void Launch(CentipedeBurner owner, Plant? target)
    {
        centipedeBurner = owner;
        TargetPlant = target;
        if (target == null)
        {
            Destroy(GameObject);
            return;
        }
        Transform.MoveTo(target.Transform.Position, FlightTime).OnComplete(() => Destroy(GameObject));
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("Plant") || other.GetComponent<Plant>() is not { } plant)
            return;
        CentipedeAim.Hit(plant, centipedeBurner?.Owner);
        var level = LevelStaticManager.NowLevel?.Transform;
        if (Instantiate(aoe, plant.Transform.Position, level)?.GetComponent<CentipedeBurnerAOE>() is { } burst)
            burst.centipedeBurner = centipedeBurner;
        Instantiate(BoomAudio, Transform.Position, level);
        Destroy(GameObject);
    }
}
