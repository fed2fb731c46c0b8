namespace Game;

/// <summary>A frost hit of the weird-cold plant at its target: damage, then a freeze.</summary>
public sealed class WeirdColdAttack : Component
{
    public Zombie? TargetZombie;
    public Plant? FromWeirdCold;
    public AudioSource? audioSource;

    /// <summary>Template of the freeze sound effect.</summary>
    public string FrezeAudio = "";

    /// <summary>An event of the hit's animation.</summary>
    public void Attack()
    {
        audioSource?.Play();
        if (TargetZombie == null || FromWeirdCold == null || TargetZombie.IsIgnoreBeHurt)
            return;
        TargetZombie.ZombieBeHurt(FromWeirdCold.attack, FromWeirdCold.attackKind, FromWeirdCold.GetPlantPhantom(), false, null);
    }

    /// <summary>An event of the hit's animation: the zombie is chilled, its chill starting over.</summary>
    public void FrozeAttack()
    {
        if (TargetZombie == null || TargetZombie.IsIgnoreSnow || TargetZombie.IsPhantom)
            return;
        TargetZombie.SnowTimer = 0;
        if (TargetZombie.IsSnow)
            return;
        if (FrezeAudio.Length > 0)
            Instantiate(FrezeAudio, Transform.Position);
        TargetZombie.IsSnow = true;
        TargetZombie.CarryZombieSpeed();
    }
}
