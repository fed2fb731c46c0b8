namespace Game;

/// <summary>A boom-fire pea: it flies the line on its own once a torch has made it.</summary>
public sealed class BoomFirePea : Component
{
    protected override void Start() => TorchLight.FlyOn(GameObject);
}
