namespace Game;

/// <summary>A plain pea: lit by a torch on its shooter's line, it goes on as a fire pea.</summary>
public sealed class Pea : Component
{
    /// <summary>Template of the fire pea it turns into.</summary>
    public string fire = "";

    public int FireTime;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!TorchLight.IsTorchOnShooterLine(this, other))
            return;
        FireTime += 1;
        if (FireTime > 0)
            TorchLight.Replace(this, fire);
    }
}
