namespace Game;

/// <summary>A fire pea: a second torch turns it into a boom-fire pea.</summary>
public sealed class FirePea : Component
{
    /// <summary>Template of the boom-fire pea it turns into.</summary>
    public string BoomFirePea = "";

    public int FireTime;

    protected override void Start() => TorchLight.FlyOn(GameObject);

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!TorchLight.IsTorchOnShooterLine(this, other))
            return;
        FireTime += 1;
        if (FireTime > 1)
            TorchLight.Replace(this, BoomFirePea);
    }
}
