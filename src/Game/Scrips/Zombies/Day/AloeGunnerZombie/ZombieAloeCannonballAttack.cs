namespace Game;

/// <summary>The burst of an aloe-gunner zombie's shell: it strikes the shell's own victim once, as it appears.</summary>
public sealed class ZombieAloeCannonballAttack : Component
{
    public AloeGunnerZombie? Zombie;
    public Plant? TargetPlant;
    public Zombie? TargetZombie;

    public const float BaseDamage = 450;

    protected override void Start()
    {
        if (Zombie == null)
        {
            Destroy(GameObject);
            return;
        }
        float damage = MathF.Floor(LevelStaticManager.zombieAttackStrength * BaseDamage);
        if (TargetPlant != null)
            TargetPlant.PlantBeHurt(damage, null, true);
        else if (TargetZombie != null)
            TargetZombie.ZombieBeHurt(damage, AttackKind.Bomb, Zombie.Owner.IsPhantom, false, null);
    }
}
