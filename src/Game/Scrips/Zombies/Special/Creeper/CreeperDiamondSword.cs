namespace Game;

/// <summary>The creeper's flying diamond sword: it reaches its target in 2 s, strikes it and is gone.</summary>
public sealed class CreeperDiamondSword : Component
{
    public const float FlightTime = 2;
    public const float Damage = 800;

    public Creeper? creeper;
    public Plant? TargetPlant;
    public Zombie? TargetZombie;

    /// <summary>Flies to where its target stood when thrown; with no target it is gone at once.</summary>
    public void Fly(Vector3? target)
    {
        if (target is not { } at)
        {
            Destroy(GameObject);
            return;
        }
        Transform.MoveTo(at, FlightTime).OnComplete(Strike);
    }

    private void Strike()
    {
        float attack = Damage * LevelStaticManager.zombieAttackStrength;
        if (TargetPlant != null)
            TargetPlant.PlantBeHurt(attack, null, true);
        else if (TargetZombie != null)
            TargetZombie.ZombieBeHurt(attack, AttackKind.Bomb, creeper != null && creeper.Owner.IsPhantom, false, null);
        Destroy(GameObject);
    }
}
