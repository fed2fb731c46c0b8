/*
 * Keeps the tombstone choice in one static field, which outlives the scene; Swap and Text only map
 * the value they are given and never touch that field.
 */
namespace Game;

/// <summary>Which zombies the customisable level's tombstones raise.</summary>
public static class TombstoneProduceZombieKindSetting
{
    public static TombstoneProduceZombieKind tombstoneProduceZombieKind = TombstoneProduceZombieKind.Static;

    /// <summary>
    /// A value outside the enum, such as 2, comes back unchanged, and Text gives it an empty label.
    /// </summary>
    public static TombstoneProduceZombieKind Swap(TombstoneProduceZombieKind kind) => kind switch
    {
        TombstoneProduceZombieKind.Static => TombstoneProduceZombieKind.LevelKind,
        TombstoneProduceZombieKind.LevelKind => TombstoneProduceZombieKind.Static,
        _ => kind,
    };

    public static string Text(TombstoneProduceZombieKind kind) => kind switch
    {
        TombstoneProduceZombieKind.Static => "固定种类",
        TombstoneProduceZombieKind.LevelKind => "自选种类",
        _ => "",
    };
}
