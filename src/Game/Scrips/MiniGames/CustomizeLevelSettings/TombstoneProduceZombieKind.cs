namespace Game;

/// <summary>Which zombies the customisable level's tombstones raise.</summary>
public enum TombstoneProduceZombieKind
{
    Static = 0,
    LevelKind = 1,
}
