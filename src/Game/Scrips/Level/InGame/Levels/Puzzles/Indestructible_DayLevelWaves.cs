/*
 * Builds, as plain data, the wave script of one puzzle level; the only work done is a chain of
 * builder calls per row. The arrays name zombie kinds, and Script passes them to Weigh with an
 * amount for each of the five difficulties. Static initializers run in textual order, so the
 * arrays must stay above Script: moved below it, they would still be null while the rows are being
 * built. TimeTriggeredRows refers to rows by number, so adding, removing or moving a row means
 * checking that array too. Rows that spawn anything do so through Weigh alone, without fixed Spawn
 * calls.
 */
using static Game.BoardEventKind;
using static Game.FlagStep;
using static Game.NowDifficulty;
using static Game.WaveForm;
using Z = Game.ZombieType;

namespace Game;

/// <summary>The waves of the indestructible day puzzle: sixteen waves under two flags.</summary>
public static class Indestructible_DayLevelWaves
{
    /// <summary>
    /// Used by the first row only, with amounts from 20 to 40. ScreenDoorZombie and NutZombie
    /// appear in no other list here.
    /// </summary>
    private static readonly ZombieType[] Wave1Kinds = [Z.NormalZombie, Z.ScreenDoorZombie, Z.NutZombie, Z.ChomperZombie, Z.PoleVaultingZombie, Z.PotatoMineZombie, Z.PeaShooterZombie, Z.AloeGunnerZombie];
    /// <summary>
    /// Keeps five kinds of Wave1Kinds and swaps ScreenDoorZombie, NutZombie and PotatoMineZombie
    /// for VenomerZombie, ShieldBearer and ChargerZombie, so the length stays at eight.
    /// </summary>
    private static readonly ZombieType[] Wave2Kinds = [Z.NormalZombie, Z.VenomerZombie, Z.ShieldBearer, Z.ChomperZombie, Z.PoleVaultingZombie, Z.ChargerZombie, Z.PeaShooterZombie, Z.AloeGunnerZombie];
    /// <summary>
    /// Drops ShieldBearer from the previous list and adds PotatoMineZombie and HerbicideZombie,
    /// which makes nine. Its row is also one of the two that raise CorrodeRain.
    /// </summary>
    private static readonly ZombieType[] Wave3Kinds = [Z.NormalZombie, Z.ChargerZombie, Z.VenomerZombie, Z.ChomperZombie, Z.PoleVaultingZombie, Z.PotatoMineZombie, Z.HerbicideZombie, Z.PeaShooterZombie, Z.AloeGunnerZombie];
    /// <summary>
    /// Shared by waves 4, 10 and 11 with the same amounts, 25 to 45, so an edit made for wave 4
    /// also changes two waves after the first flag.
    /// </summary>
    private static readonly ZombieType[] Wave4Kinds = [Z.NormalZombie, Z.ChargerZombie, Z.ShieldBearer, Z.VenomerZombie, Z.ChomperZombie, Z.PoleVaultingZombie, Z.PotatoMineZombie, Z.PeaShooterZombie, Z.AloeGunnerZombie];
    /// <summary>
    /// Used by wave 5 only. WangMa and QianJun enter here, while PoleVaultingZombie,
    /// PeaShooterZombie and AloeGunnerZombie drop out until wave 10.
    /// </summary>
    private static readonly ZombieType[] Wave5Kinds = [Z.NormalZombie, Z.ChargerZombie, Z.ShieldBearer, Z.WangMa, Z.ChomperZombie, Z.VenomerZombie, Z.PotatoMineZombie, Z.QianJun, Z.HerbicideZombie];
    /// <summary>
    /// Despite its name this also feeds the large waves 9 and 16, where the amounts rise to 32 to
    /// 58. It has 13 entries for 12 kinds, as PotatoMineZombie stands twice.
    /// </summary>
    private static readonly ZombieType[] Wave6Kinds = [Z.NormalZombie, Z.ChargerZombie, Z.ShieldBearer, Z.WangMa, Z.ChomperZombie, Z.VenomerZombie, Z.PotatoMineZombie, Z.PotatoMineZombie, Z.QianJun, Z.HerbicideZombie, Z.WitheredZombie, Z.DeadwoodZombie, Z.StoneZombie];
    /// <summary>
    /// Holds the same 12 kinds as Wave6Kinds, with HerbicideZombie entered a second time, giving 14
    /// entries. Only wave 7 uses it.
    /// </summary>
    private static readonly ZombieType[] Wave7Kinds = [Z.NormalZombie, Z.ChargerZombie, Z.ShieldBearer, Z.WangMa, Z.ChomperZombie, Z.VenomerZombie, Z.PotatoMineZombie, Z.PotatoMineZombie, Z.HerbicideZombie, Z.QianJun, Z.HerbicideZombie, Z.WitheredZombie, Z.DeadwoodZombie, Z.StoneZombie];
    /// <summary>
    /// Wave4Kinds in the same order, followed by DeadwoodZombie, StoneZombie and WitheredZombie.
    /// Waves 12 and 13 share it and differ only in their wait condition.
    /// </summary>
    private static readonly ZombieType[] Wave12Kinds = [Z.NormalZombie, Z.ChargerZombie, Z.ShieldBearer, Z.VenomerZombie, Z.ChomperZombie, Z.PoleVaultingZombie, Z.PotatoMineZombie, Z.PeaShooterZombie, Z.AloeGunnerZombie, Z.DeadwoodZombie, Z.StoneZombie, Z.WitheredZombie];
    /// <summary>
    /// Wave12Kinds with HerbicideZombie added after PotatoMineZombie, for wave 14 only.
    /// </summary>
    private static readonly ZombieType[] Wave14Kinds = [Z.NormalZombie, Z.ChargerZombie, Z.ShieldBearer, Z.VenomerZombie, Z.ChomperZombie, Z.PoleVaultingZombie, Z.PotatoMineZombie, Z.HerbicideZombie, Z.PeaShooterZombie, Z.AloeGunnerZombie, Z.DeadwoodZombie, Z.StoneZombie, Z.WitheredZombie];

    /// <summary>
    /// Built once and then returned as the same instance on each read. Rows are numbered from one:
    /// 2, 9 and 16 in TimeTriggeredRows are the rows that directly follow a WaitTime call, in waves
    /// 1, 8 and 15. Waves 8 and 15 only announce and wait, so they spawn nothing through AtAll()
    /// and leave the large groups to waves 9 and 16. Ordinary amounts climb by 5 per difficulty,
    /// such as 25, 30, 35, 40, 45, while the large waves go 32, 37, 44, 51, 58. The last row calls
    /// Final() where the others call a wait.
    /// </summary>
    public static LevelWaveScript Script { get; } = new()
    {
        Mode = GameMode.Puzzle,
        Puzzle = Puzzle.Indestructible_DayLevel,
        Flags = 2,
        TimeTriggeredRows = [2, 9, 16],
        Rows =
        [
            // Wave 1
            Wave().Meter(Move_002_Once).WaitTime(25).Spawns(
                At(VeryEasy).Weigh(20, Wave1Kinds),
                At(Easy).Weigh(25, Wave1Kinds),
                At(Normal).Weigh(30, Wave1Kinds),
                At(Difficult).Weigh(35, Wave1Kinds),
                At(VeryDiffcult).Weigh(40, Wave1Kinds)),
            // Wave 2
            Wave().Meter(Move_003_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(20, Wave2Kinds),
                At(Easy).Weigh(25, Wave2Kinds),
                At(Normal).Weigh(30, Wave2Kinds),
                At(Difficult).Weigh(35, Wave2Kinds),
                At(VeryDiffcult).Weigh(40, Wave2Kinds)),
            // Wave 3
            Wave().Board(CorrodeRain).Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Weigh(20, Wave3Kinds),
                At(Easy).Weigh(25, Wave3Kinds),
                At(Normal).Weigh(30, Wave3Kinds),
                At(Difficult).Weigh(35, Wave3Kinds),
                At(VeryDiffcult).Weigh(40, Wave3Kinds)),
            // Wave 4
            Wave().Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Weigh(25, Wave4Kinds),
                At(Easy).Weigh(30, Wave4Kinds),
                At(Normal).Weigh(35, Wave4Kinds),
                At(Difficult).Weigh(40, Wave4Kinds),
                At(VeryDiffcult).Weigh(45, Wave4Kinds)),
            // Wave 5
            Wave().Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Weigh(25, Wave5Kinds),
                At(Easy).Weigh(30, Wave5Kinds),
                At(Normal).Weigh(35, Wave5Kinds),
                At(Difficult).Weigh(40, Wave5Kinds),
                At(VeryDiffcult).Weigh(45, Wave5Kinds)),
            // Wave 6
            Wave().Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Weigh(25, Wave6Kinds),
                At(Easy).Weigh(30, Wave6Kinds),
                At(Normal).Weigh(35, Wave6Kinds),
                At(Difficult).Weigh(40, Wave6Kinds),
                At(VeryDiffcult).Weigh(45, Wave6Kinds)),
            // Wave 7
            Wave().Meter(Move_005_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(25, Wave7Kinds),
                At(Easy).Weigh(30, Wave7Kinds),
                At(Normal).Weigh(35, Wave7Kinds),
                At(Difficult).Weigh(40, Wave7Kinds),
                At(VeryDiffcult).Weigh(45, Wave7Kinds)),
            // Wave 8
            Wave().Meter(HugeZombiesAreComing).WaitTime(10).Spawns(AtAll()),
            // Wave 9
            Wave().Meter(Move_To_50).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(32, Wave6Kinds),
                At(Easy).Weigh(37, Wave6Kinds),
                At(Normal).Weigh(44, Wave6Kinds),
                At(Difficult).Weigh(51, Wave6Kinds),
                At(VeryDiffcult).Weigh(58, Wave6Kinds)),
            // Wave 10
            Wave().Board(CorrodeRain).Meter(Move_005_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(25, Wave4Kinds),
                At(Easy).Weigh(30, Wave4Kinds),
                At(Normal).Weigh(35, Wave4Kinds),
                At(Difficult).Weigh(40, Wave4Kinds),
                At(VeryDiffcult).Weigh(45, Wave4Kinds)),
            // Wave 11
            Wave().Meter(Move_010_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(25, Wave4Kinds),
                At(Easy).Weigh(30, Wave4Kinds),
                At(Normal).Weigh(35, Wave4Kinds),
                At(Difficult).Weigh(40, Wave4Kinds),
                At(VeryDiffcult).Weigh(45, Wave4Kinds)),
            // Wave 12
            Wave().Meter(Move_010_Once).WaitCount01().Spawns(
                At(VeryEasy).Weigh(25, Wave12Kinds),
                At(Easy).Weigh(30, Wave12Kinds),
                At(Normal).Weigh(35, Wave12Kinds),
                At(Difficult).Weigh(40, Wave12Kinds),
                At(VeryDiffcult).Weigh(45, Wave12Kinds)),
            // Wave 13
            Wave().Meter(Move_010_Once).WaitCount(1).Spawns(
                At(VeryEasy).Weigh(25, Wave12Kinds),
                At(Easy).Weigh(30, Wave12Kinds),
                At(Normal).Weigh(35, Wave12Kinds),
                At(Difficult).Weigh(40, Wave12Kinds),
                At(VeryDiffcult).Weigh(45, Wave12Kinds)),
            // Wave 14
            Wave().Meter(Move_010_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(25, Wave14Kinds),
                At(Easy).Weigh(30, Wave14Kinds),
                At(Normal).Weigh(35, Wave14Kinds),
                At(Difficult).Weigh(40, Wave14Kinds),
                At(VeryDiffcult).Weigh(45, Wave14Kinds)),
            // Wave 15
            Wave().Meter(HugeZombiesAreComing).WaitTime(10).Spawns(AtAll()),
            // Wave 16
            Wave().Meter(FinallyWave, Move_To_100).Final().Spawns(
                At(VeryEasy).Weigh(32, Wave6Kinds),
                At(Easy).Weigh(37, Wave6Kinds),
                At(Normal).Weigh(44, Wave6Kinds),
                At(Difficult).Weigh(51, Wave6Kinds),
                At(VeryDiffcult).Weigh(58, Wave6Kinds)),
        ],
    };
}
