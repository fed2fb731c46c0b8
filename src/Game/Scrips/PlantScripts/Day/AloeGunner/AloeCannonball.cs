namespace Game;

/// <summary>A falling aloe shell: where it lands it bursts into an explosion that carries the hit.</summary>
public sealed class AloeCannonball : Component
{
    /// <summary>The plant that dropped it; none for a hypnotised aloe-gunner zombie's shell.</summary>
    public Plant? AloeGunner;

    /// <summary>Template of the explosion.</summary>
    public string BoomAnnex = "";

    public bool IsFromAloeGunnerZombie;
    public float Attack;
    public bool IsPhantom;

    /// <summary>An event at the end of the fall.</summary>
    public void Boom()
    {
        var boom = Instantiate(BoomAnnex, Transform.Position, LevelStaticManager.NowLevel?.Transform);
        if (boom?.GetComponent<AloeCannonballAttack>() is not { } hit)
            return;
        if (IsFromAloeGunnerZombie)
        {
            hit.Attack = Attack;
            hit.IsPhantom = IsPhantom;
        }
        else
        {
            hit.AloeGunner = AloeGunner;
        }
        hit.IsFromAloeGunnerZombie = IsFromAloeGunnerZombie;
    }
}
