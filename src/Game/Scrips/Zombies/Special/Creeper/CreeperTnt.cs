namespace Game;

/// <summary>The creeper's thrown TNT: it lands on its target in 1 s and its fuse, an event of its animation, sets off a small blast there.</summary>
public sealed class CreeperTnt : Component
{
    public const float FlightTime = 1;

    public Creeper? creeper;
    public Plant? TargetPlant;
    public Zombie? TargetZombie;
    public string SmallBoom = "";

    private CellLine line;

    public void Fly(Vector3? target)
    {
        if (target is not { } at)
        {
            Destroy(GameObject);
            return;
        }
        // The target may be gone by the time the fuse burns down: the blast keeps the line it was thrown at.
        line = TargetZombie != null ? TargetZombie.ZombieOnLine : TargetPlant != null ? TargetPlant.PlantOnLine : CellLine.None;
        Transform.MoveTo(at, FlightTime);
    }

    /// <summary>An event of the TNT's animation, after it has landed; the TNT is spent.</summary>
    public void Boom()
    {
        var made = Instantiate(SmallBoom, Transform.Position, LevelStaticManager.NowLevel?.Transform);
        if (made?.GetComponent<CreeperBoom>() is { } boom && creeper != null)
        {
            boom.IsConfused = creeper.Owner.IsBeConfused;
            boom.IsPhantom = creeper.Owner.IsPhantom;
            boom.BoomLine = line;
        }
        Destroy(GameObject);
    }
}
