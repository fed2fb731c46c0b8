/*
 * Describes a two-flag level as data: a LevelWaveScript whose rows are the waves in order of play,
 * each a chain of meter step, wait rule and spawns per difficulty. The kinds that Weigh may use
 * are kept in named arrays above the script, so the difficulties of a wave, and from wave 7 on
 * many waves, share one list. Those arrays must stay above Script: static initializers run in the
 * order they are written, and a list declared below it would still be null when the rows are
 * built.
 */
using static Game.BoardEventKind;
using static Game.FlagStep;
using static Game.NowDifficulty;
using static Game.WaveForm;
using Z = Game.ZombieType;

namespace Game;

/// <summary>The waves of adventure level 1-10: sixteen waves under two flags.</summary>
public static class AD1_10
{
    /// <summary>
    /// Used by wave 3 from Easy upwards; VeryEasy has its fixed WitheredZombie only. Difficult and
    /// VeryDiffcult both weigh 3 over this list, and the harder one differs by a second fixed
    /// PeaShooterZombie. PeaShooterZombie isn't in the list, so its number stays as written in the
    /// wave.
    /// </summary>
    private static readonly ZombieType[] Wave3Kinds = [Z.NutZombie, Z.NormalZombie, Z.WitheredZombie];
    /// <summary>
    /// Used by wave 4 from Easy upwards, with 1, 3, 4.2 and 5 as the first argument of Weigh; the
    /// 4.2 shows that this figure isn't a plain count of zombies. PeaShooterZombie and QianJun come
    /// through fixed Spawn calls and are left out here.
    /// </summary>
    private static readonly ZombieType[] Wave4Kinds = [Z.NormalZombie, Z.WitheredZombie, Z.PoleVaultingZombie];
    /// <summary>
    /// Used by wave 5 from Easy upwards, with 2, 3, 5 and 8. PeaShooterZombie and QianJun are
    /// listed although the wave also spawns them by fixed number, so more of them can come on top.
    /// ShieldBearer is kept out, which holds it to one, or two on VeryDiffcult.
    /// </summary>
    private static readonly ZombieType[] Wave5Kinds = [Z.PoleVaultingZombie, Z.PeaShooterZombie, Z.QianJun, Z.NormalZombie, Z.WitheredZombie];
    /// <summary>
    /// Used by wave 6 from Easy upwards, with 2, 5, 7 and 9. PoleVaultingZombie and VenomerZombie
    /// can come on top of their fixed numbers, while ShieldBearer and NormalZombie appear in this
    /// wave only as often as their Spawn calls say.
    /// </summary>
    private static readonly ZombieType[] Wave6Kinds = [Z.PoleVaultingZombie, Z.VenomerZombie, Z.NutZombie, Z.PeaShooterZombie, Z.WitheredZombie];
    /// <summary>
    /// Holds all nine kinds that the level uses, and is the only list with ChargerZombie and
    /// ShieldBearer. Waves 7, 9 to 14 and 16 weigh over it on each difficulty, so adding or
    /// removing a kind changes eight waves at once, on VeryEasy too.
    /// </summary>
    private static readonly ZombieType[] Wave7Kinds = [Z.NormalZombie, Z.QianJun, Z.PoleVaultingZombie, Z.WitheredZombie, Z.VenomerZombie, Z.ChargerZombie, Z.PeaShooterZombie, Z.NutZombie, Z.ShieldBearer];

    /// <summary>
    /// Built once and shared by its readers. TimeTriggeredRows names the waves right after the
    /// WaitTime waves 1, 8 and 15, counted from 1, so the numbers must move along when a wave is
    /// inserted or removed. Waves 8 and 15 spawn nothing and announce waves 9 and 16, which add
    /// EveryLane and fixed spawns to their weighed ones. Waves 7 and 10 to 14 have the same spawns,
    /// 6, 9, 14, 19 and 27 by rising difficulty, and differ only in meter step or wait; a change of
    /// balance has to be made in each. Wave 5 alone triggers a board event, CorrodeRain.
    /// </summary>
    public static LevelWaveScript Script { get; } = new()
    {
        Mode = GameMode.Adventure,
        Level = LevelNowPlay.Adventure1_10,
        Flags = 2,
        TimeTriggeredRows = [2, 9, 16],
        Rows =
        [
            // Wave 1
            Wave().Meter(Move_002_Once).WaitTime(25).Spawns(
                At(VeryEasy, Easy).Spawn(Z.PeaShooterZombie),
                At(Normal).Spawn(Z.PeaShooterZombie).Weigh(1, Z.NormalZombie, Z.PeaShooterZombie),
                At(Difficult, VeryDiffcult).Spawn(Z.PeaShooterZombie).Weigh(2, Z.NormalZombie, Z.PeaShooterZombie)),
            // Wave 2
            Wave().Meter(Move_003_Once).WaitCount(0).Spawns(
                At(VeryEasy, Easy).Spawn(Z.NutZombie),
                At(Normal).Spawn(Z.NutZombie).Weigh(1, Z.PoleVaultingZombie, Z.NormalZombie),
                At(Difficult).Spawn(Z.NutZombie).Weigh(2, Z.PoleVaultingZombie, Z.NormalZombie, Z.WitheredZombie),
                At(VeryDiffcult).Spawn(Z.NutZombie).Weigh(3, Z.PoleVaultingZombie, Z.NormalZombie, Z.WitheredZombie)),
            // Wave 3
            Wave().Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.WitheredZombie),
                At(Easy).Spawn(Z.WitheredZombie).Weigh(1, Wave3Kinds),
                At(Normal).Spawn(Z.WitheredZombie).Spawn(Z.PeaShooterZombie).Weigh(2, Wave3Kinds),
                At(Difficult).Spawn(Z.WitheredZombie).Spawn(Z.PeaShooterZombie).Weigh(3, Wave3Kinds),
                At(VeryDiffcult).Spawn(Z.WitheredZombie).Spawn(Z.PeaShooterZombie, 2).Weigh(3, Wave3Kinds)),
            // Wave 4
            Wave().Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.WitheredZombie).Spawn(Z.PeaShooterZombie),
                At(Easy).Spawn(Z.WitheredZombie).Spawn(Z.PeaShooterZombie).Spawn(Z.QianJun).Weigh(1, Wave4Kinds),
                At(Normal).Spawn(Z.WitheredZombie, 2).Spawn(Z.PeaShooterZombie, 2).Spawn(Z.QianJun).Weigh(3, Wave4Kinds),
                At(Difficult).Spawn(Z.WitheredZombie, 2).Spawn(Z.PeaShooterZombie, 2).Spawn(Z.QianJun).Weigh(4.2, Wave4Kinds),
                At(VeryDiffcult).Spawn(Z.WitheredZombie, 2).Spawn(Z.PeaShooterZombie, 2).Spawn(Z.QianJun).Weigh(5, Wave4Kinds)),
            // Wave 5
            Wave().Board(CorrodeRain).Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.PeaShooterZombie, 2).Spawn(Z.ShieldBearer),
                At(Easy).Spawn(Z.PeaShooterZombie, 2).Spawn(Z.ShieldBearer).Weigh(2, Wave5Kinds),
                At(Normal).Spawn(Z.PeaShooterZombie, 4).Spawn(Z.ShieldBearer).Weigh(3, Wave5Kinds),
                At(Difficult).Spawn(Z.PeaShooterZombie, 4).Spawn(Z.QianJun).Spawn(Z.ShieldBearer).Weigh(5, Wave5Kinds),
                At(VeryDiffcult).Spawn(Z.PeaShooterZombie, 5).Spawn(Z.QianJun, 2).Spawn(Z.ShieldBearer, 2).Weigh(8, Wave5Kinds)),
            // Wave 6
            Wave().Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.ShieldBearer).Spawn(Z.VenomerZombie).Spawn(Z.NormalZombie),
                At(Easy).Spawn(Z.ShieldBearer).Spawn(Z.PoleVaultingZombie).Spawn(Z.VenomerZombie).Spawn(Z.NormalZombie).Weigh(2, Wave6Kinds),
                At(Normal).Spawn(Z.ShieldBearer).Spawn(Z.PoleVaultingZombie, 2).Spawn(Z.VenomerZombie).Spawn(Z.NormalZombie).Weigh(5, Wave6Kinds),
                At(Difficult).Spawn(Z.ShieldBearer).Spawn(Z.PoleVaultingZombie, 2).Spawn(Z.VenomerZombie, 3).Spawn(Z.NormalZombie).Weigh(7, Wave6Kinds),
                At(VeryDiffcult).Spawn(Z.ShieldBearer, 2).Spawn(Z.PoleVaultingZombie, 2).Spawn(Z.VenomerZombie, 3).Spawn(Z.NormalZombie).Weigh(9, Wave6Kinds)),
            // Wave 7
            Wave().Meter(Move_005_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(6, Wave7Kinds),
                At(Easy).Weigh(9, Wave7Kinds),
                At(Normal).Weigh(14, Wave7Kinds),
                At(Difficult).Weigh(19, Wave7Kinds),
                At(VeryDiffcult).Weigh(27, Wave7Kinds)),
            // Wave 8
            Wave().Meter(HugeZombiesAreComing).WaitTime(10).Spawns(AtAll()),
            // Wave 9
            Wave().Meter(Move_To_50).WaitCount(0).Spawns(
                At(VeryEasy).EveryLane(Z.NormalZombie).Spawn(Z.QianJun).Spawn(Z.ShieldBearer).Spawn(Z.PeaShooterZombie).Weigh(6, Wave7Kinds),
                At(Easy).EveryLane(Z.NormalZombie).Spawn(Z.QianJun, 2).Spawn(Z.ShieldBearer).Spawn(Z.PeaShooterZombie, 3).Weigh(9, Wave7Kinds),
                At(Normal).EveryLane(Z.NormalZombie).Spawn(Z.QianJun, 3).Spawn(Z.ShieldBearer, 2).Spawn(Z.PeaShooterZombie, 3).Weigh(13, Wave7Kinds),
                At(Difficult).EveryLane(Z.NormalZombie).Spawn(Z.QianJun, 3).Spawn(Z.ShieldBearer, 2).Spawn(Z.PeaShooterZombie, 3).Spawn(Z.VenomerZombie, 3).Spawn(Z.ChargerZombie).Weigh(19, Wave7Kinds),
                At(VeryDiffcult).EveryLane(Z.NormalZombie).Spawn(Z.QianJun, 3).Spawn(Z.ShieldBearer, 2).Spawn(Z.PeaShooterZombie, 5).Spawn(Z.VenomerZombie, 4).Spawn(Z.ChargerZombie, 2).Weigh(27, Wave7Kinds)),
            // Wave 10
            Wave().Meter(Move_005_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(6, Wave7Kinds),
                At(Easy).Weigh(9, Wave7Kinds),
                At(Normal).Weigh(14, Wave7Kinds),
                At(Difficult).Weigh(19, Wave7Kinds),
                At(VeryDiffcult).Weigh(27, Wave7Kinds)),
            // Wave 11
            Wave().Meter(Move_010_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(6, Wave7Kinds),
                At(Easy).Weigh(9, Wave7Kinds),
                At(Normal).Weigh(14, Wave7Kinds),
                At(Difficult).Weigh(19, Wave7Kinds),
                At(VeryDiffcult).Weigh(27, Wave7Kinds)),
            // Wave 12
            Wave().Meter(Move_010_Once).WaitCount01().Spawns(
                At(VeryEasy).Weigh(6, Wave7Kinds),
                At(Easy).Weigh(9, Wave7Kinds),
                At(Normal).Weigh(14, Wave7Kinds),
                At(Difficult).Weigh(19, Wave7Kinds),
                At(VeryDiffcult).Weigh(27, Wave7Kinds)),
            // Wave 13
            Wave().Meter(Move_010_Once).WaitCount(1).Spawns(
                At(VeryEasy).Weigh(6, Wave7Kinds),
                At(Easy).Weigh(9, Wave7Kinds),
                At(Normal).Weigh(14, Wave7Kinds),
                At(Difficult).Weigh(19, Wave7Kinds),
                At(VeryDiffcult).Weigh(27, Wave7Kinds)),
            // Wave 14
            Wave().Meter(Move_010_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(6, Wave7Kinds),
                At(Easy).Weigh(9, Wave7Kinds),
                At(Normal).Weigh(14, Wave7Kinds),
                At(Difficult).Weigh(19, Wave7Kinds),
                At(VeryDiffcult).Weigh(27, Wave7Kinds)),
            // Wave 15
            Wave().Meter(HugeZombiesAreComing).WaitTime(10).Spawns(AtAll()),
            // Wave 16
            Wave().Meter(FinallyWave, Move_To_100).Final().Spawns(
                At(VeryEasy).EveryLane(Z.NormalZombie).Spawn(Z.ShieldBearer).Spawn(Z.NutZombie).Spawn(Z.PeaShooterZombie).Weigh(6, Wave7Kinds),
                At(Easy).EveryLane(Z.NormalZombie).Spawn(Z.VenomerZombie).Spawn(Z.ShieldBearer).Spawn(Z.PoleVaultingZombie).Spawn(Z.NutZombie).Spawn(Z.PeaShooterZombie).Weigh(9, Wave7Kinds),
                At(Normal).EveryLane(Z.NormalZombie).Spawn(Z.VenomerZombie).Spawn(Z.ShieldBearer, 2).Spawn(Z.PoleVaultingZombie, 3).Spawn(Z.NutZombie, 2).Spawn(Z.PeaShooterZombie).Weigh(13, Wave7Kinds),
                At(Difficult).EveryLane(Z.NormalZombie).Spawn(Z.VenomerZombie, 3).Spawn(Z.ShieldBearer, 2).Spawn(Z.PoleVaultingZombie, 3).Spawn(Z.NutZombie, 2).Spawn(Z.PeaShooterZombie).Weigh(19, Wave7Kinds),
                At(VeryDiffcult).EveryLane(Z.NormalZombie).Spawn(Z.VenomerZombie, 3).Spawn(Z.ShieldBearer, 2).Spawn(Z.PoleVaultingZombie, 3).Spawn(Z.NutZombie, 2).Spawn(Z.PeaShooterZombie, 5).Weigh(27, Wave7Kinds)),
        ],
    };
}
