namespace Game;

/// <summary>A setting of the customisable level, kept for the customise screen and the save file.</summary>
public static class TombstoneProduceZombieKindSetting
{
    public static TombstoneProduceZombieKind tombstoneProduceZombieKind = TombstoneProduceZombieKind.Static;
}
