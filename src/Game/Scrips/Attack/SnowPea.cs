namespace Game;

/// <summary>A snow pea: a torch thaws it into a plain pea, which only a second torch lights.</summary>
public sealed class SnowPea : Component
{
    public Plant? FromPlant;

    /// <summary>Template of the plain pea it thaws into.</summary>
    public string pea = "";

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!TorchLight.IsTorchOnShooterLine(this, other))
            return;
        var plain = TorchLight.Replace(this, pea);
        if (plain?.GetComponent<Pea>() is { } p)
            p.FireTime = -1;
        if (plain != null)
            TorchLight.FlyOn(plain);
    }
}
