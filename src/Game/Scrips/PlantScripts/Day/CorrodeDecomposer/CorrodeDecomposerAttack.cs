namespace Game;

/// <summary>The decomposer's devouring at the zombie: small and normal zombies vanish, larger ones are badly eaten.</summary>
public sealed class CorrodeDecomposerAttack : Component
{
    private const float BigMeal = 500;

    public Zombie? TargetZombie;
    public bool IsPhantom;

    /// <summary>An event of the effect's animation.</summary>
    public void Attack()
    {
        var zombie = TargetZombie;
        if (zombie == null)
            return;
        switch (zombie.zombieSomatotype)
        {
            case ZombieSomatotype.Small or ZombieSomatotype.Normal:
            case ZombieSomatotype.Large when TechTreeStaticManager.CorrodeDecomposerSkill_2 && !Calculation.IsIZ():
                zombie.DeleteZombie();
                break;
            case ZombieSomatotype.Large or ZombieSomatotype.Huge:
                zombie.ZombieBeHurt(BigMeal, AttackKind.Bomb, IsPhantom, false, null);
                break;
        }
    }
}
