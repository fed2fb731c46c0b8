namespace Game;

/// <summary>A dragon strike: it removes a slashed zombie outright, and only hits a boss.</summary>
public sealed class WeirdColdLoongAttack : Component
{
    public Zombie? TargetZombie;
    public Plant? FromWeirdCold;

    /// <summary>An event of the strike's animation.</summary>
    public void Attack()
    {
        if (TargetZombie == null || TargetZombie.IsIgnoreBeHurt)
            return;
        if (!TargetZombie.IsBoss)
        {
            TargetZombie.DeleteZombie();
            return;
        }
        if (FromWeirdCold != null)
            TargetZombie.ZombieBeHurt(FromWeirdCold.attack, FromWeirdCold.attackKind, FromWeirdCold.GetPlantPhantom(), false, null);
    }
}
