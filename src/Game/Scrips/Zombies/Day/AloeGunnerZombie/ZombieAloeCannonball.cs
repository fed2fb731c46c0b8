namespace Game;

/// <summary>The aloe-gunner zombie's shell falling on its victim; where it lands it bursts.</summary>
public sealed class ZombieAloeCannonball : Component
{
    /// <summary>Template of the burst, which carries the hit.</summary>
    public string BoomAnnex = "";

    public Plant? TargetPlant;
    public Zombie? TargetZombie;
    public AloeGunnerZombie? Zombie;

    protected override void Start()
    {
        if (Zombie == null)
            Destroy(GameObject);
    }

    /// <summary>An event at the end of the fall.</summary>
    public void Boom()
    {
        if (Instantiate(BoomAnnex, Transform.Position, LevelStaticManager.NowLevel?.Transform)?.GetComponent<ZombieAloeCannonballAttack>() is not { } hit)
            return;
        hit.Zombie = Zombie;
        hit.TargetPlant = TargetPlant;
        hit.TargetZombie = TargetZombie;
    }
}
