namespace Game;

/// <summary>The aloe shell's explosion: every zombie caught in it is hit once, as by a bomb.</summary>
public sealed class AloeCannonballAttack : Component
{
    public Plant? AloeGunner;
    public bool IsFromAloeGunnerZombie;
    public float Attack;
    public bool IsPhantom;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("Zombie") || other.GetComponent<Zombie>() is not { } zombie)
            return;
        if (IsFromAloeGunnerZombie)
        {
            // A hypnotised aloe-gunner zombie's shell strikes every zombie of its own world, hypnotised ones too.
            if (zombie.GetPhantom() == IsPhantom)
                zombie.ZombieBeHurt(Attack, AttackKind.Bomb, IsPhantom, false, null);
            return;
        }
        var plant = AloeGunner;
        if (plant == null || zombie.IsIgnoreBeHurt || zombie.IsBeConfused
            || !Calculation.PhantomJudge_IsThisPlantCanAttackTargetZobie(plant, zombie))
            return;
        zombie.ZombieBeHurt(plant.attack, plant.attackKind, plant.GetPlantPhantom(), false, null);
    }
}
