namespace Game;

/// <summary>When the customisable level's tombstones raise their zombies.</summary>
public enum TombstoneProduceZombieMode
{
    Finally = 0,
    PerFlag = 1,
    PerWave = 2,
}
