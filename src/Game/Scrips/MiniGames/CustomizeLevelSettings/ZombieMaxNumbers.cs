namespace Game;

/// <summary>A setting of the customisable level, kept for the customise screen and the save file.</summary>
public static class ZombieMaxNumbers
{
    public static float CurrentZombieMaxNumbers = 1;
}
