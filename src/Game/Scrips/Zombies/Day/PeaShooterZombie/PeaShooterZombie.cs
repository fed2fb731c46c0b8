namespace Game;

/// <summary>A zombie with a pea-shooter for a head: its walk fires peas along its line.</summary>
public sealed class PeaShooterZombie : Component
{
    /// <summary>Where the peas leave the mouth.</summary>
    public GameObject? shootPoint;

    /// <summary>Template of the pea.</summary>
    public string ZombiePea = "";

    /// <summary>Only a template that sets this fires; the same component without it stays silent.</summary>
    public bool IsPeaShooterZombie;

    /// <summary>Units the pea travels to, left of the lawn (right of it for a hypnotised shooter).</summary>
    public const float FlightEndX = 50;
    public const float FlightTime = 30;

    private Zombie zombie = null!;

    protected override void Awake() => zombie = GetComponent<Zombie>()!;

    /// <summary>An event of the walk animation.</summary>
    public void ShootPea()
    {
        if (!IsPeaShooterZombie || zombie.IsDying)
            return;
        var from = shootPoint != null ? shootPoint.Transform.Position : Transform.Position;
        var go = Instantiate(ZombiePea, from, LevelStaticManager.NowLevel?.Transform);
        if (go?.GetComponent<ZombiePea>() is not { } pea)
            return;
        pea.Aim(zombie);
        go.Transform.MoveX(zombie.IsBeConfused ? FlightEndX : -FlightEndX, FlightTime).OnComplete(() => Destroy(go));
    }
}
