/*
 * Keeps the chosen moment in a static field that outlives the scene, while Next and Text are pure
 * mappings, so a caller has to store the result of Next itself.
 */
namespace Game;

/// <summary>When the customisable level's tombstones raise zombies.</summary>
public static class TombstoneProduceZombieModeSetting
{
    public static TombstoneProduceZombieMode tombstoneProduceZombieMode = TombstoneProduceZombieMode.Finally;

    /// <summary>
    /// Three steps lead from Finally back to Finally; an undefined value such as 3 stays as it is,
    /// and its label is empty.
    /// </summary>
    public static TombstoneProduceZombieMode Next(TombstoneProduceZombieMode mode) => mode switch
    {
        TombstoneProduceZombieMode.Finally => TombstoneProduceZombieMode.PerFlag,
        TombstoneProduceZombieMode.PerFlag => TombstoneProduceZombieMode.PerWave,
        TombstoneProduceZombieMode.PerWave => TombstoneProduceZombieMode.Finally,
        _ => mode,
    };

    public static string Text(TombstoneProduceZombieMode mode) => mode switch
    {
        TombstoneProduceZombieMode.Finally => "关尾生成",
        TombstoneProduceZombieMode.PerFlag => "每旗生成",
        TombstoneProduceZombieMode.PerWave => "每波生成",
        _ => "",
    };
}
