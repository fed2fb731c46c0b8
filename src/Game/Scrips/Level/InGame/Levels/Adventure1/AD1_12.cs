/*
 * Describes a level as a list of wave rows in which zombies come almost wholly from weighted
 * pools. No row names a single zombie through Spawn; apart from EveryLane in rows 9 and 16, each
 * fighting row hands Weigh an amount that depends on the difficulty and one of the private arrays.
 * Making the level harder therefore means changing an amount or a pool, and a pool used by several
 * rows changes them all. The arrays have to be declared before Script, because static initializers
 * run in textual order and the rows read them while being built.
 */
using static Game.BoardEventKind;
using static Game.FlagStep;
using static Game.NowDifficulty;
using static Game.WaveForm;
using Z = Game.ZombieType;

namespace Game;

/// <summary>The waves of adventure level 1-12: seventeen waves under two flags, the last one bringing the desert plague.</summary>
public static class AD1_12
{
    /// <summary>
    /// Pool for row 1, with amounts 2 at VeryEasy, 3 at Easy and Normal, and 5 at the two hardest
    /// settings. HerbicideZombie then stays out of the pools until row 7.
    /// </summary>
    private static readonly ZombieType[] Wave1Kinds = [Z.NormalZombie, Z.PeaShooterZombie, Z.HerbicideZombie, Z.ChomperZombie];
    /// <summary>
    /// Pool for row 2, which keeps the amounts of row 1 and changes only the mix: AloeGunnerZombie
    /// and WitheredZombie replace PeaShooterZombie and HerbicideZombie.
    /// </summary>
    private static readonly ZombieType[] Wave2Kinds = [Z.NormalZombie, Z.AloeGunnerZombie, Z.WitheredZombie, Z.ChomperZombie];
    /// <summary>
    /// Row 2's pool plus StoneZombie, DeadwoodZombie and NutZombie. From this row on each
    /// difficulty has its own amount, here 3, 4, 5, 6 and 7.
    /// </summary>
    private static readonly ZombieType[] Wave3Kinds = [Z.NormalZombie, Z.AloeGunnerZombie, Z.WitheredZombie, Z.StoneZombie, Z.DeadwoodZombie, Z.ChomperZombie, Z.NutZombie];
    /// <summary>
    /// Row 3's pool plus PoleVaultingZombie and ChargerZombie. The amounts rise sharply here, from
    /// 3–7 to 5–25, in the same row that sets the CorrodeRain board event.
    /// </summary>
    private static readonly ZombieType[] Wave4Kinds = [Z.NormalZombie, Z.AloeGunnerZombie, Z.WitheredZombie, Z.StoneZombie, Z.DeadwoodZombie, Z.PoleVaultingZombie, Z.ChomperZombie, Z.ChargerZombie, Z.NutZombie];
    /// <summary>
    /// Row 4's pool plus ScreenDoorZombie. Its amounts, 10 to 30 in steps of 5, come back in rows
    /// 6, 7 and 10 to 14, so those rows differ in mix and timing rather than in amount.
    /// </summary>
    private static readonly ZombieType[] Wave5Kinds = [Z.NormalZombie, Z.AloeGunnerZombie, Z.WitheredZombie, Z.StoneZombie, Z.DeadwoodZombie, Z.PoleVaultingZombie, Z.ChomperZombie, Z.ChargerZombie, Z.NutZombie, Z.ScreenDoorZombie];
    /// <summary>
    /// Pool for row 6. Compared with row 5 it brings in VenomerZombie, ShieldBearer and QianJun,
    /// and drops StoneZombie, DeadwoodZombie, ChomperZombie and ScreenDoorZombie.
    /// </summary>
    private static readonly ZombieType[] Wave6Kinds = [Z.NormalZombie, Z.AloeGunnerZombie, Z.WitheredZombie, Z.VenomerZombie, Z.ShieldBearer, Z.PoleVaultingZombie, Z.QianJun, Z.ChargerZombie, Z.NutZombie];
    /// <summary>
    /// Pool for row 7, the last fight before the first flag. HerbicideZombie, PeaShooterZombie and
    /// ScreenDoorZombie take the place of PoleVaultingZombie and NutZombie from row 6.
    /// </summary>
    private static readonly ZombieType[] Wave7Kinds = [Z.NormalZombie, Z.AloeGunnerZombie, Z.WitheredZombie, Z.VenomerZombie, Z.ShieldBearer, Z.HerbicideZombie, Z.PeaShooterZombie, Z.ChargerZombie, Z.QianJun, Z.ScreenDoorZombie];
    /// <summary>
    /// Row 7's pool without ScreenDoorZombie, used only by the first flag's big row. There it gets
    /// amounts of 20, 30, 40, 50 and 55 on top of a NormalZombie from EveryLane.
    /// </summary>
    private static readonly ZombieType[] Wave9Kinds = [Z.NormalZombie, Z.AloeGunnerZombie, Z.WitheredZombie, Z.VenomerZombie, Z.ShieldBearer, Z.HerbicideZombie, Z.PeaShooterZombie, Z.ChargerZombie, Z.QianJun];
    /// <summary>
    /// Pool for rows 10 to 14 and 16, so one edit here reaches the whole second half of the level.
    /// Its sixteen kinds are all those in the pools above plus WangMa, which occurs nowhere else in
    /// the table. Row 16 uses it with 30, 40, 50, 55 and 60, against 10 to 30 in the earlier rows.
    /// </summary>
    private static readonly ZombieType[] Wave10Kinds = [Z.NormalZombie, Z.AloeGunnerZombie, Z.WitheredZombie, Z.VenomerZombie, Z.StoneZombie, Z.DeadwoodZombie, Z.ScreenDoorZombie, Z.ShieldBearer, Z.HerbicideZombie, Z.PeaShooterZombie, Z.ChargerZombie, Z.QianJun, Z.NutZombie, Z.ChomperZombie, Z.WangMa, Z.PoleVaultingZombie];

    /// <summary>
    /// Created once during class initialization and shared by all readers. TimeTriggeredRows counts
    /// rows from 1 and names those that follow a WaitTime row: 1, 8 and 15 give 2, 9 and 16, so the
    /// list must be renumbered when rows are added or removed. Row 16 fills the meter but is not
    /// the end: it uses WaitCount(0) rather than Final(), and row 17 follows with a tip and the
    /// DesertPlagueEpilogue step. Row 17 spawns nothing through AtAll(), sets no meter step and is
    /// not in TimeTriggeredRows, because the row before it has no WaitTime.
    /// </summary>
    public static LevelWaveScript Script { get; } = new()
    {
        Mode = GameMode.Adventure,
        Level = LevelNowPlay.Adventure1_12,
        Flags = 2,
        TimeTriggeredRows = [2, 9, 16],
        Rows =
        [
            // Wave 1
            Wave().Meter(Move_002_Once).WaitTime(25).Spawns(
                At(VeryEasy).Weigh(2, Wave1Kinds),
                At(Easy, Normal).Weigh(3, Wave1Kinds),
                At(Difficult, VeryDiffcult).Weigh(5, Wave1Kinds)),
            // Wave 2
            Wave().Meter(Move_003_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(2, Wave2Kinds),
                At(Easy, Normal).Weigh(3, Wave2Kinds),
                At(Difficult, VeryDiffcult).Weigh(5, Wave2Kinds)),
            // Wave 3
            Wave().Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Weigh(3, Wave3Kinds),
                At(Easy).Weigh(4, Wave3Kinds),
                At(Normal).Weigh(5, Wave3Kinds),
                At(Difficult).Weigh(6, Wave3Kinds),
                At(VeryDiffcult).Weigh(7, Wave3Kinds)),
            // Wave 4
            Wave().Board(CorrodeRain).Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Weigh(5, Wave4Kinds),
                At(Easy).Weigh(10, Wave4Kinds),
                At(Normal).Weigh(15, Wave4Kinds),
                At(Difficult).Weigh(20, Wave4Kinds),
                At(VeryDiffcult).Weigh(25, Wave4Kinds)),
            // Wave 5
            Wave().Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Weigh(10, Wave5Kinds),
                At(Easy).Weigh(15, Wave5Kinds),
                At(Normal).Weigh(20, Wave5Kinds),
                At(Difficult).Weigh(25, Wave5Kinds),
                At(VeryDiffcult).Weigh(30, Wave5Kinds)),
            // Wave 6
            Wave().Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Weigh(10, Wave6Kinds),
                At(Easy).Weigh(15, Wave6Kinds),
                At(Normal).Weigh(20, Wave6Kinds),
                At(Difficult).Weigh(25, Wave6Kinds),
                At(VeryDiffcult).Weigh(30, Wave6Kinds)),
            // Wave 7
            Wave().Meter(Move_005_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(10, Wave7Kinds),
                At(Easy).Weigh(15, Wave7Kinds),
                At(Normal).Weigh(20, Wave7Kinds),
                At(Difficult).Weigh(25, Wave7Kinds),
                At(VeryDiffcult).Weigh(30, Wave7Kinds)),
            // Wave 8
            Wave().Meter(HugeZombiesAreComing).WaitTime(10).Spawns(AtAll()),
            // Wave 9
            Wave().Meter(Move_To_50).WaitCount(0).Spawns(
                At(VeryEasy).EveryLane(Z.NormalZombie).Weigh(20, Wave9Kinds),
                At(Easy).EveryLane(Z.NormalZombie).Weigh(30, Wave9Kinds),
                At(Normal).EveryLane(Z.NormalZombie).Weigh(40, Wave9Kinds),
                At(Difficult).EveryLane(Z.NormalZombie).Weigh(50, Wave9Kinds),
                At(VeryDiffcult).EveryLane(Z.NormalZombie).Weigh(55, Wave9Kinds)),
            // Wave 10
            Wave().Meter(Move_005_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(10, Wave10Kinds),
                At(Easy).Weigh(15, Wave10Kinds),
                At(Normal).Weigh(20, Wave10Kinds),
                At(Difficult).Weigh(25, Wave10Kinds),
                At(VeryDiffcult).Weigh(30, Wave10Kinds)),
            // Wave 11
            Wave().Meter(Move_010_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(10, Wave10Kinds),
                At(Easy).Weigh(15, Wave10Kinds),
                At(Normal).Weigh(20, Wave10Kinds),
                At(Difficult).Weigh(25, Wave10Kinds),
                At(VeryDiffcult).Weigh(30, Wave10Kinds)),
            // Wave 12
            Wave().Meter(Move_010_Once).WaitCount01().Spawns(
                At(VeryEasy).Weigh(10, Wave10Kinds),
                At(Easy).Weigh(15, Wave10Kinds),
                At(Normal).Weigh(20, Wave10Kinds),
                At(Difficult).Weigh(25, Wave10Kinds),
                At(VeryDiffcult).Weigh(30, Wave10Kinds)),
            // Wave 13
            Wave().Meter(Move_010_Once).WaitCount(1).Spawns(
                At(VeryEasy).Weigh(10, Wave10Kinds),
                At(Easy).Weigh(15, Wave10Kinds),
                At(Normal).Weigh(20, Wave10Kinds),
                At(Difficult).Weigh(25, Wave10Kinds),
                At(VeryDiffcult).Weigh(30, Wave10Kinds)),
            // Wave 14
            Wave().Meter(Move_010_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(10, Wave10Kinds),
                At(Easy).Weigh(15, Wave10Kinds),
                At(Normal).Weigh(20, Wave10Kinds),
                At(Difficult).Weigh(25, Wave10Kinds),
                At(VeryDiffcult).Weigh(30, Wave10Kinds)),
            // Wave 15
            Wave().Meter(HugeZombiesAreComing).WaitTime(10).Spawns(AtAll()),
            // Wave 16
            Wave().Meter(FinallyWave, Move_To_100).WaitCount(0).Spawns(
                At(VeryEasy).EveryLane(Z.NormalZombie).Weigh(30, Wave10Kinds),
                At(Easy).EveryLane(Z.NormalZombie).Weigh(40, Wave10Kinds),
                At(Normal).EveryLane(Z.NormalZombie).Weigh(50, Wave10Kinds),
                At(Difficult).EveryLane(Z.NormalZombie).Weigh(55, Wave10Kinds),
                At(VeryDiffcult).EveryLane(Z.NormalZombie).Weigh(60, Wave10Kinds)),
            // Wave 17
            Wave().Tip("“你真的认为你赢了吗?”").Scripted(WaveScriptedStep.DesertPlagueEpilogue).Spawns(AtAll()),
        ],
    };
}
