namespace Game;

/// <summary>A setting of the customisable level, kept for the customise screen and the save file.</summary>
public static class ZombieHpMagnification
{
    public static float HpZombieMagnification = 1;
}
