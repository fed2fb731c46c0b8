/*
 * Supplies the wave data of a two-part level through one static property, assembled row by row
 * with chained calls. Seven private arrays hold the kind lists for the Weigh calls, and they widen
 * as the level goes on: three kinds in waves 4 to 6, seven from wave 7 and eight from wave 13.
 * They are read while Script is initialized, so they must come before it in the class. Since
 * readonly fixes only the array reference and not the elements, the lists should be treated as
 * constants.
 */
using static Game.BoardEventKind;
using static Game.FlagStep;
using static Game.NowDifficulty;
using static Game.WaveForm;
using Z = Game.ZombieType;

namespace Game;

/// <summary>The waves of adventure level 1-8: sixteen waves under two flags.</summary>
public static class AD1_8
{
    /// <summary>
    /// Passed only by wave 4, from Easy upward. AloeGunnerZombie and WitheredZombie are not in it,
    /// so wave 4 gets them only where a rule spawns them by name: the first at VeryEasy and Easy,
    /// the second from Normal upward.
    /// </summary>
    private static readonly ZombieType[] Wave4Kinds = [Z.ChomperZombie, Z.HerbicideZombie, Z.PoleVaultingZombie];
    /// <summary>
    /// Passed only by wave 5, from Easy upward. QianJun is left out, so its number in that wave is
    /// set exactly by the Spawn calls: 1 up to Normal and 2 at Difficult and VeryDiffcult.
    /// </summary>
    private static readonly ZombieType[] Wave5Kinds = [Z.ChomperZombie, Z.AloeGunnerZombie, Z.WitheredZombie];
    /// <summary>
    /// Differs from Wave5Kinds in one entry, QianJun in place of AloeGunnerZombie, and is passed
    /// only by wave 6, from Easy upward. There the roles turn round: AloeGunnerZombie comes only
    /// from Spawn, while QianJun comes from both.
    /// </summary>
    private static readonly ZombieType[] Wave6Kinds = [Z.ChomperZombie, Z.QianJun, Z.WitheredZombie];
    /// <summary>
    /// Shared by waves 7, 9, 10 and 11 at every difficulty and by wave 12 from Easy upward, so an
    /// edit reaches both sides of the first announcement. NutZombie is missing from it, which keeps
    /// that kind out of waves 7 to 12.
    /// </summary>
    private static readonly ZombieType[] Wave7Kinds = [Z.NormalZombie, Z.QianJun, Z.ChomperZombie, Z.WitheredZombie, Z.PoleVaultingZombie, Z.AloeGunnerZombie, Z.HerbicideZombie];
    /// <summary>
    /// Wave7Kinds with NutZombie inserted before AloeGunnerZombie, which brings that kind back for
    /// the first time since wave 3. Only wave 13 passes it.
    /// </summary>
    private static readonly ZombieType[] Wave13Kinds = [Z.NormalZombie, Z.QianJun, Z.ChomperZombie, Z.WitheredZombie, Z.PoleVaultingZombie, Z.NutZombie, Z.AloeGunnerZombie, Z.HerbicideZombie];
    /// <summary>
    /// The same eight kinds as Wave13Kinds with NutZombie and AloeGunnerZombie swapped. Only wave
    /// 14 passes it, so a kind added for both waves must go into both arrays.
    /// </summary>
    private static readonly ZombieType[] Wave14Kinds = [Z.NormalZombie, Z.QianJun, Z.ChomperZombie, Z.WitheredZombie, Z.PoleVaultingZombie, Z.AloeGunnerZombie, Z.NutZombie, Z.HerbicideZombie];
    /// <summary>
    /// Again the eight kinds of Wave13Kinds, in its own order, passed only by the final wave. Below
    /// VeryDiffcult this list is that wave's only source of NutZombie; the hardest rule also spawns
    /// 2 by name.
    /// </summary>
    private static readonly ZombieType[] Wave16Kinds = [Z.NormalZombie, Z.HerbicideZombie, Z.ChomperZombie, Z.WitheredZombie, Z.NutZombie, Z.QianJun, Z.AloeGunnerZombie, Z.PoleVaultingZombie];

    /// <summary>
    /// One instance is built at type initialization and returned on every read. Positions are tied
    /// together: WaitTime rows 1, 8 and 15 are followed by waves 2, 9 and 16, the one-based entries
    /// of TimeTriggeredRows, and the two HugeZombiesAreComing rows match Flags. Wave 9 keeps wave
    /// 7's amounts, 6, 9, 14, 19, 27, and adds EveryLane plus three named zombies that do not vary
    /// with difficulty, so only the amount scales there. Wave 16 reuses those amounts but raises
    /// named spawns too: QianJun goes from 1 to 2 at Normal, AloeGunnerZombie at Difficult.
    /// </summary>
    public static LevelWaveScript Script { get; } = new()
    {
        Mode = GameMode.Adventure,
        Level = LevelNowPlay.Adventure1_8,
        Flags = 2,
        TimeTriggeredRows = [2, 9, 16],
        Rows =
        [
            // Wave 1
            Wave().Meter(Move_002_Once).WaitTime(25).Spawns(
                At(VeryEasy, Easy).Spawn(Z.NormalZombie),
                At(Normal).Spawn(Z.NormalZombie).Weigh(1, Z.NormalZombie, Z.WitheredZombie),
                At(Difficult, VeryDiffcult).Spawn(Z.NormalZombie).Weigh(2, Z.NormalZombie, Z.WitheredZombie, Z.ChomperZombie)),
            // Wave 2
            Wave().Meter(Move_003_Once).WaitCount(0).Spawns(
                At(VeryEasy, Easy).Spawn(Z.NutZombie),
                At(Normal).Spawn(Z.NutZombie).Weigh(1, Z.ChomperZombie, Z.NormalZombie),
                At(Difficult).Spawn(Z.NutZombie).Weigh(2, Z.ChomperZombie, Z.NormalZombie, Z.WitheredZombie),
                At(VeryDiffcult).Spawn(Z.NutZombie).Weigh(3, Z.ChomperZombie, Z.NormalZombie, Z.WitheredZombie)),
            // Wave 3
            Wave().Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.WitheredZombie),
                At(Easy).Spawn(Z.WitheredZombie).Weigh(1, Z.NutZombie, Z.WitheredZombie),
                At(Normal).Spawn(Z.ChomperZombie).Spawn(Z.WitheredZombie).Weigh(2, Z.NutZombie, Z.WitheredZombie),
                At(Difficult).Spawn(Z.ChomperZombie).Spawn(Z.WitheredZombie).Weigh(3, Z.NutZombie, Z.NutZombie, Z.WitheredZombie),
                At(VeryDiffcult).Spawn(Z.ChomperZombie).Spawn(Z.WitheredZombie, 2).Weigh(3, Z.NutZombie, Z.NutZombie, Z.WitheredZombie)),
            // Wave 4
            Wave().Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.ChomperZombie).Spawn(Z.AloeGunnerZombie),
                At(Easy).Spawn(Z.ChomperZombie).Spawn(Z.AloeGunnerZombie).Weigh(1, Wave4Kinds),
                At(Normal).Spawn(Z.ChomperZombie, 2).Spawn(Z.WitheredZombie, 2).Weigh(3, Wave4Kinds),
                At(Difficult).Spawn(Z.ChomperZombie, 2).Spawn(Z.WitheredZombie, 2).Weigh(4.2, Wave4Kinds),
                At(VeryDiffcult).Spawn(Z.ChomperZombie, 2).Spawn(Z.WitheredZombie, 2).Weigh(5, Wave4Kinds)),
            // Wave 5
            Wave().Board(CorrodeRain).Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.QianJun).Spawn(Z.WitheredZombie).Spawn(Z.AloeGunnerZombie),
                At(Easy).Spawn(Z.QianJun).Spawn(Z.WitheredZombie).Spawn(Z.AloeGunnerZombie).Weigh(2, Wave5Kinds),
                At(Normal).Spawn(Z.QianJun).Spawn(Z.WitheredZombie).Spawn(Z.AloeGunnerZombie).Spawn(Z.ChomperZombie).Weigh(5, Wave5Kinds),
                At(Difficult).Spawn(Z.QianJun, 2).Spawn(Z.WitheredZombie).Spawn(Z.AloeGunnerZombie).Spawn(Z.ChomperZombie).Weigh(7, Wave5Kinds),
                At(VeryDiffcult).Spawn(Z.QianJun, 2).Spawn(Z.WitheredZombie).Spawn(Z.AloeGunnerZombie).Spawn(Z.ChomperZombie).Weigh(9, Wave5Kinds)),
            // Wave 6
            Wave().Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.QianJun).Spawn(Z.AloeGunnerZombie).Spawn(Z.NormalZombie, 2),
                At(Easy).Spawn(Z.QianJun).Spawn(Z.AloeGunnerZombie).Spawn(Z.NormalZombie, 2).Weigh(2, Wave6Kinds),
                At(Normal).Spawn(Z.QianJun).Spawn(Z.AloeGunnerZombie).Spawn(Z.NormalZombie, 2).Weigh(5, Wave6Kinds),
                At(Difficult).Spawn(Z.QianJun).Spawn(Z.AloeGunnerZombie, 2).Spawn(Z.NormalZombie, 2).Weigh(7, Wave6Kinds),
                At(VeryDiffcult).Spawn(Z.QianJun).Spawn(Z.AloeGunnerZombie, 2).Spawn(Z.NormalZombie, 2).Weigh(9, Wave6Kinds)),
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
                At(VeryEasy).EveryLane(Z.NormalZombie).Spawn(Z.QianJun).Spawn(Z.HerbicideZombie).Spawn(Z.PoleVaultingZombie).Weigh(6, Wave7Kinds),
                At(Easy).EveryLane(Z.NormalZombie).Spawn(Z.QianJun).Spawn(Z.HerbicideZombie).Spawn(Z.PoleVaultingZombie).Weigh(9, Wave7Kinds),
                At(Normal).EveryLane(Z.NormalZombie).Spawn(Z.QianJun).Spawn(Z.HerbicideZombie).Spawn(Z.PoleVaultingZombie).Weigh(14, Wave7Kinds),
                At(Difficult).EveryLane(Z.NormalZombie).Spawn(Z.QianJun).Spawn(Z.HerbicideZombie).Spawn(Z.PoleVaultingZombie).Weigh(19, Wave7Kinds),
                At(VeryDiffcult).EveryLane(Z.NormalZombie).Spawn(Z.QianJun).Spawn(Z.HerbicideZombie).Spawn(Z.PoleVaultingZombie).Weigh(27, Wave7Kinds)),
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
                At(VeryEasy).Spawn(Z.PoleVaultingZombie, 3).Spawn(Z.NormalZombie, 2),
                At(Easy).Spawn(Z.PoleVaultingZombie, 4).Spawn(Z.NormalZombie, 2).Weigh(1, Wave7Kinds),
                At(Normal).Spawn(Z.PoleVaultingZombie, 4).Spawn(Z.NormalZombie, 2).Weigh(3, Wave7Kinds),
                At(Difficult).Spawn(Z.PoleVaultingZombie, 4).Spawn(Z.NormalZombie, 2).Weigh(5, Wave7Kinds),
                At(VeryDiffcult).Spawn(Z.PoleVaultingZombie, 4).Spawn(Z.NormalZombie, 2).Weigh(7, Wave7Kinds)),
            // Wave 13
            Wave().Meter(Move_010_Once).WaitCount(1).Spawns(
                At(VeryEasy).Weigh(6, Wave13Kinds),
                At(Easy).Weigh(9, Wave13Kinds),
                At(Normal).Weigh(14, Wave13Kinds),
                At(Difficult).Weigh(19, Wave13Kinds),
                At(VeryDiffcult).Weigh(27, Wave13Kinds)),
            // Wave 14
            Wave().Meter(Move_010_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(6, Wave14Kinds),
                At(Easy).Weigh(9, Wave14Kinds),
                At(Normal).Weigh(14, Wave14Kinds),
                At(Difficult).Weigh(19, Wave14Kinds),
                At(VeryDiffcult).Weigh(27, Wave14Kinds)),
            // Wave 15
            Wave().Meter(HugeZombiesAreComing).WaitTime(10).Spawns(AtAll()),
            // Wave 16
            Wave().Meter(FinallyWave, Move_To_100).Final().Spawns(
                At(VeryEasy).EveryLane(Z.NormalZombie).Spawn(Z.AloeGunnerZombie).Spawn(Z.QianJun).Spawn(Z.PoleVaultingZombie).Weigh(6, Wave16Kinds),
                At(Easy).EveryLane(Z.NormalZombie).Spawn(Z.AloeGunnerZombie).Spawn(Z.QianJun).Spawn(Z.PoleVaultingZombie, 2).Weigh(9, Wave16Kinds),
                At(Normal).EveryLane(Z.NormalZombie).Spawn(Z.AloeGunnerZombie).Spawn(Z.QianJun, 2).Spawn(Z.PoleVaultingZombie, 2).Weigh(14, Wave16Kinds),
                At(Difficult).EveryLane(Z.NormalZombie).Spawn(Z.AloeGunnerZombie, 2).Spawn(Z.QianJun, 2).Spawn(Z.PoleVaultingZombie, 2).Weigh(19, Wave16Kinds),
                At(VeryDiffcult).EveryLane(Z.NormalZombie).Spawn(Z.AloeGunnerZombie, 2).Spawn(Z.QianJun, 2).Spawn(Z.NutZombie, 2).Spawn(Z.PoleVaultingZombie, 2).Weigh(27, Wave16Kinds)),
        ],
    };
}
