/*
 * Defines one adventure level's waves as data, exposed through the static Script property and
 * built from chained calls. Difficulty is settled inside each row: a wave lists rules that
 * together name all five difficulties once, and harder rules raise the explicit spawns, the Weigh
 * amount or both. Kind lists shared between rules sit in three private arrays that Script reads
 * while it is being initialized, so they have to be declared before it. Early waves write their
 * short kind lists inline instead, and those are edited in place.
 */
using static Game.BoardEventKind;
using static Game.FlagStep;
using static Game.NowDifficulty;
using static Game.WaveForm;
using Z = Game.ZombieType;

namespace Game;

/// <summary>The waves of adventure level 1-6: eleven waves under one flag.</summary>
public static class AD1_6
{
    /// <summary>
    /// Used by wave 4 alone, in its rules from Easy upward; the VeryEasy rule has no Weigh call and
    /// so ignores this list. PoleVaultingZombie is absent, which keeps that kind out of wave 4
    /// altogether.
    /// </summary>
    private static readonly ZombieType[] Wave4Kinds = [Z.NormalZombie, Z.VenomerZombie, Z.HerbicideZombie, Z.ChomperZombie];
    /// <summary>
    /// Serves five waves, not one: waves 5 and 6 from Easy upward, and waves 7, 8 and 9 at every
    /// difficulty. In those last three it is the only source of zombies, since their rules contain
    /// no Spawn call, so dropping a kind here removes it from them completely.
    /// </summary>
    private static readonly ZombieType[] Wave5Kinds = [Z.NormalZombie, Z.HerbicideZombie, Z.VenomerZombie, Z.PoleVaultingZombie, Z.ChomperZombie];
    /// <summary>
    /// Lists the same five kinds as Wave5Kinds in another order and is passed only by the final
    /// wave. Being a separate array, it lets the finale's mix change without touching waves 5 to 9,
    /// but an edit meant for both must be made twice.
    /// </summary>
    private static readonly ZombieType[] Wave11Kinds = [Z.NormalZombie, Z.HerbicideZombie, Z.ChomperZombie, Z.VenomerZombie, Z.PoleVaultingZombie];

    /// <summary>
    /// Entries 2 and 11 of TimeTriggeredRows are the waves that follow the WaitTime rows 1 and 10,
    /// counted from one, and must move with them. Waves 7, 8 and 9 share the amounts 6, 9, 14, 19,
    /// 27 and differ only in their wait, WaitCount 1, 2 and 0, and in wave 9's larger meter step.
    /// Wave 11 raises its amount by 5 per difficulty, from 7 to 27. Its Difficult and VeryDiffcult
    /// rules have identical explicit spawns, including 3 NormalZombie on top of EveryLane, so only
    /// 22 against 27 separates them. CorrodeRain is attached to wave 5 alone.
    /// </summary>
    public static LevelWaveScript Script { get; } = new()
    {
        Mode = GameMode.Adventure,
        Level = LevelNowPlay.Adventure1_6,
        Flags = 1,
        TimeTriggeredRows = [2, 11],
        Rows =
        [
            // Wave 1
            Wave().Meter(Move_005_Once).WaitTime(25).Spawns(
                At(VeryEasy, Easy).Spawn(Z.NormalZombie),
                At(Normal).Spawn(Z.NormalZombie).Weigh(1, Z.NormalZombie, Z.ChomperZombie),
                At(Difficult, VeryDiffcult).Spawn(Z.NormalZombie).Weigh(2, Z.NormalZombie, Z.ChomperZombie, Z.HerbicideZombie)),
            // Wave 2
            Wave().Meter(Move_010_Once).WaitCount(0).Spawns(
                At(VeryEasy, Easy).Spawn(Z.ChomperZombie),
                At(Normal).Spawn(Z.ChomperZombie).Weigh(2, Z.ChomperZombie, Z.HerbicideZombie),
                At(Difficult).Spawn(Z.ChomperZombie).Weigh(3, Z.ChomperZombie, Z.HerbicideZombie),
                At(VeryDiffcult).Spawn(Z.ChomperZombie).Weigh(4, Z.ChomperZombie, Z.HerbicideZombie)),
            // Wave 3
            Wave().Meter(Move_010_Once).WaitCount01().Spawns(
                At(VeryEasy, Easy).Spawn(Z.PoleVaultingZombie),
                At(Normal).Spawn(Z.PoleVaultingZombie, 2).Weigh(1, Z.NormalZombie, Z.HerbicideZombie),
                At(Difficult).Spawn(Z.PoleVaultingZombie, 2).Weigh(2, Z.NormalZombie, Z.HerbicideZombie, Z.ChomperZombie),
                At(VeryDiffcult).Spawn(Z.PoleVaultingZombie, 3).Weigh(3, Z.NormalZombie, Z.HerbicideZombie, Z.ChomperZombie)),
            // Wave 4
            Wave().Meter(Move_010_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.VenomerZombie).Spawn(Z.NormalZombie),
                At(Easy).Spawn(Z.VenomerZombie).Spawn(Z.NormalZombie).Spawn(Z.ChomperZombie).Weigh(1, Wave4Kinds),
                At(Normal).Spawn(Z.VenomerZombie).Spawn(Z.NormalZombie).Spawn(Z.ChomperZombie).Weigh(3, Wave4Kinds),
                At(Difficult).Spawn(Z.VenomerZombie, 2).Spawn(Z.NormalZombie).Spawn(Z.ChomperZombie, 3).Weigh(5, Wave4Kinds),
                At(VeryDiffcult).Spawn(Z.VenomerZombie, 2).Spawn(Z.NormalZombie).Spawn(Z.ChomperZombie, 3).Weigh(7, Wave4Kinds)),
            // Wave 5
            Wave().Board(CorrodeRain).Meter(Move_010_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.VenomerZombie).Spawn(Z.PoleVaultingZombie, 2).Spawn(Z.NormalZombie, 2),
                At(Easy).Spawn(Z.VenomerZombie).Spawn(Z.PoleVaultingZombie, 2).Spawn(Z.NormalZombie, 2).Weigh(1, Wave5Kinds),
                At(Normal).Spawn(Z.VenomerZombie).Spawn(Z.PoleVaultingZombie, 2).Spawn(Z.NormalZombie, 5).Weigh(3, Wave5Kinds),
                At(Difficult).Spawn(Z.VenomerZombie, 3).Spawn(Z.PoleVaultingZombie, 2).Spawn(Z.NormalZombie, 5).Weigh(5, Wave5Kinds),
                At(VeryDiffcult).Spawn(Z.VenomerZombie, 3).Spawn(Z.PoleVaultingZombie, 5).Spawn(Z.NormalZombie, 5).Weigh(7, Wave5Kinds)),
            // Wave 6
            Wave().Meter(Move_010_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.VenomerZombie).Spawn(Z.HerbicideZombie, 2).Spawn(Z.NormalZombie, 2),
                At(Easy).Spawn(Z.VenomerZombie).Spawn(Z.HerbicideZombie, 2).Spawn(Z.NormalZombie, 2).Weigh(1, Wave5Kinds),
                At(Normal).Spawn(Z.ChomperZombie).Spawn(Z.VenomerZombie).Spawn(Z.HerbicideZombie, 2).Spawn(Z.NormalZombie, 2).Weigh(3, Wave5Kinds),
                At(Difficult).Spawn(Z.ChomperZombie).Spawn(Z.VenomerZombie, 2).Spawn(Z.HerbicideZombie, 2).Spawn(Z.NormalZombie, 2).Weigh(5, Wave5Kinds),
                At(VeryDiffcult).Spawn(Z.ChomperZombie, 2).Spawn(Z.VenomerZombie, 4).Spawn(Z.HerbicideZombie, 2).Spawn(Z.NormalZombie, 2).Weigh(7, Wave5Kinds)),
            // Wave 7
            Wave().Meter(Move_010_Once).WaitCount(1).Spawns(
                At(VeryEasy).Weigh(6, Wave5Kinds),
                At(Easy).Weigh(9, Wave5Kinds),
                At(Normal).Weigh(14, Wave5Kinds),
                At(Difficult).Weigh(19, Wave5Kinds),
                At(VeryDiffcult).Weigh(27, Wave5Kinds)),
            // Wave 8
            Wave().Meter(Move_010_Once).WaitCount(2).Spawns(
                At(VeryEasy).Weigh(6, Wave5Kinds),
                At(Easy).Weigh(9, Wave5Kinds),
                At(Normal).Weigh(14, Wave5Kinds),
                At(Difficult).Weigh(19, Wave5Kinds),
                At(VeryDiffcult).Weigh(27, Wave5Kinds)),
            // Wave 9
            Wave().Meter(Move_020_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(6, Wave5Kinds),
                At(Easy).Weigh(9, Wave5Kinds),
                At(Normal).Weigh(14, Wave5Kinds),
                At(Difficult).Weigh(19, Wave5Kinds),
                At(VeryDiffcult).Weigh(27, Wave5Kinds)),
            // Wave 10
            Wave().Meter(HugeZombiesAreComing).WaitTime(10).Spawns(AtAll()),
            // Wave 11
            Wave().Meter(FinallyWave, Move_To_100).Final().Spawns(
                At(VeryEasy).EveryLane(Z.NormalZombie).Spawn(Z.VenomerZombie).Spawn(Z.PoleVaultingZombie).Weigh(7, Wave11Kinds),
                At(Easy).EveryLane(Z.NormalZombie).Spawn(Z.VenomerZombie, 2).Spawn(Z.PoleVaultingZombie).Weigh(12, Wave11Kinds),
                At(Normal).EveryLane(Z.NormalZombie).Spawn(Z.VenomerZombie, 2).Spawn(Z.PoleVaultingZombie, 3).Weigh(17, Wave11Kinds),
                At(Difficult).EveryLane(Z.NormalZombie).Spawn(Z.VenomerZombie, 2).Spawn(Z.PoleVaultingZombie, 3).Spawn(Z.NormalZombie, 3).Weigh(22, Wave11Kinds),
                At(VeryDiffcult).EveryLane(Z.NormalZombie).Spawn(Z.VenomerZombie, 2).Spawn(Z.PoleVaultingZombie, 3).Spawn(Z.NormalZombie, 3).Weigh(27, Wave11Kinds)),
        ],
    };
}
