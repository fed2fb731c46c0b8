namespace Game;

/// <summary>The flag-meter operations a wave calls after its spawns.</summary>
public enum FlagStep
{
    Move_002_Once = 0,
    Move_003_Once = 1,
    Move_005_Once = 2,
    Move_010_Once = 3,
    Move_020_Once = 4,
    Move_To_50 = 5,
    Move_To_100 = 6,
    HugeZombiesAreComing = 7,
    FinallyWave = 8,
}
