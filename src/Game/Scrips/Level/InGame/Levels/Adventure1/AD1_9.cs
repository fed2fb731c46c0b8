/*
 * Describes as plain data which zombies a level sends, in what order, and how that grows with
 * difficulty. Each row is a call chain: an optional board event, the meter step, the wait, then
 * Spawns with the clauses for each difficulty. The kind arrays hold zombie lists that are passed
 * to Weigh, so a list shared by several waves is written once. Everything is built when the type
 * is initialized, the arrays first and then Script, which uses them. Adventure1Waves puts Script
 * in its All list, and its Register passes that list to WaveTables one script at a time.
 */
using static Game.BoardEventKind;
using static Game.FlagStep;
using static Game.NowDifficulty;
using static Game.WaveForm;
using Z = Game.ZombieType;

namespace Game;

/// <summary>The waves of adventure level 1-9: sixteen waves under two flags.</summary>
public static class AD1_9
{
    /// <summary>
    /// Used by wave 4 alone, with amounts 1, 3, 4.2 and 5 from Easy to VeryDiffcult; VeryEasy gets
    /// only its fixed spawns. The 4.2 shows that Weigh takes fractional amounts, so an amount is
    /// not a plain head count. AloeGunnerZombie is missing here, so its number in that wave comes
    /// from Spawn alone.
    /// </summary>
    private static readonly ZombieType[] Wave4Kinds = [Z.NormalZombie, Z.WitheredZombie, Z.PoleVaultingZombie];
    /// <summary>
    /// Used by wave 5 alone, with amounts 2, 5, 7 and 9 from Easy upward. The three kinds that wave
    /// also spawns by name are in the list, so Weigh can add to them. PoleVaultingZombie and
    /// WitheredZombie have no Spawn call there and can come only through this list.
    /// </summary>
    private static readonly ZombieType[] Wave5Kinds = [Z.DeadwoodZombie, Z.AloeGunnerZombie, Z.QianJun, Z.PoleVaultingZombie, Z.WitheredZombie];
    /// <summary>
    /// Used by wave 6 alone. AloeGunnerZombie and NormalZombie are left out, so their numbers stay
    /// exactly as the Spawn calls give them: 2, 2, 2, 3, 3 and a single one, from VeryEasy to
    /// VeryDiffcult. Adding either kind here would let the amounts 2, 5, 7 and 9 raise those
    /// numbers.
    /// </summary>
    private static readonly ZombieType[] Wave6Kinds = [Z.PoleVaultingZombie, Z.ScreenDoorZombie, Z.DeadwoodZombie, Z.WitheredZombie];
    /// <summary>
    /// Shared by waves 7, 9 and 13, with the same amounts each time: 6, 9, 14, 19 and 27. An edit
    /// here therefore changes three waves, one of them the wave right after the first huge-wave
    /// row. Waves 7 and 13 have no other spawns, while wave 9 adds a NormalZombie in every lane and
    /// fixed spawns on top.
    /// </summary>
    private static readonly ZombieType[] Wave7Kinds = [Z.NormalZombie, Z.QianJun, Z.PoleVaultingZombie, Z.WitheredZombie, Z.DeadwoodZombie, Z.AloeGunnerZombie, Z.ScreenDoorZombie];
    /// <summary>
    /// Shared by waves 10, 11 and 12, whose spawn clauses are identical; those rows differ only in
    /// meter step and wait. It holds the same kinds as Wave7Kinds except that NutZombie takes the
    /// place of ScreenDoorZombie. Order differs between the two lists, so compare them by content.
    /// </summary>
    private static readonly ZombieType[] Wave10Kinds = [Z.NormalZombie, Z.QianJun, Z.DeadwoodZombie, Z.WitheredZombie, Z.PoleVaultingZombie, Z.AloeGunnerZombie, Z.NutZombie];
    /// <summary>
    /// Combines Wave7Kinds and Wave10Kinds: the six kinds they share plus both NutZombie and
    /// ScreenDoorZombie, eight in all. It serves wave 14 and the final wave 16. From Normal to
    /// VeryDiffcult, wave 16 keeps the same fixed spawns, so only the amount given with this list,
    /// 14, 19 or 27, makes it harder.
    /// </summary>
    private static readonly ZombieType[] Wave14Kinds = [Z.NormalZombie, Z.QianJun, Z.NutZombie, Z.PoleVaultingZombie, Z.WitheredZombie, Z.DeadwoodZombie, Z.AloeGunnerZombie, Z.ScreenDoorZombie];

    /// <summary>
    /// Must stay below the kind arrays: static initializers run in textual order, so an array
    /// declared after this property would still be null when the rows are built. The initializer
    /// runs once and each read returns the same object. TimeTriggeredRows counts from 1 like the
    /// wave comments and names the row after each WaitTime row: 1, 8 and 15 wait on time, giving 2,
    /// 9 and 16. Inserting a row before wave 8 would require [2, 10, 17]. Flags matches the two
    /// HugeZombiesAreComing rows, which spawn nothing themselves.
    /// </summary>
    public static LevelWaveScript Script { get; } = new()
    {
        Mode = GameMode.Adventure,
        Level = LevelNowPlay.Adventure1_9,
        Flags = 2,
        TimeTriggeredRows = [2, 9, 16],
        Rows =
        [
            // Wave 1
            Wave().Meter(Move_002_Once).WaitTime(25).Spawns(
                At(VeryEasy).Spawn(Z.NormalZombie),
                At(Easy).Spawn(Z.WitheredZombie),
                At(Normal).Spawn(Z.WitheredZombie).Weigh(1, Z.NormalZombie, Z.WitheredZombie),
                At(Difficult, VeryDiffcult).Spawn(Z.WitheredZombie).Weigh(2, Z.NormalZombie, Z.WitheredZombie)),
            // Wave 2
            Wave().Meter(Move_003_Once).WaitCount(0).Spawns(
                At(VeryEasy, Easy).Spawn(Z.NormalZombie),
                At(Normal).Spawn(Z.NormalZombie).Weigh(1, Z.PoleVaultingZombie, Z.NormalZombie),
                At(Difficult).Spawn(Z.NormalZombie).Weigh(2, Z.PoleVaultingZombie, Z.NormalZombie, Z.WitheredZombie),
                At(VeryDiffcult).Spawn(Z.NormalZombie).Weigh(3, Z.PoleVaultingZombie, Z.NormalZombie, Z.WitheredZombie)),
            // Wave 3
            Wave().Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.AloeGunnerZombie),
                At(Easy).Spawn(Z.AloeGunnerZombie).Weigh(1, Z.ScreenDoorZombie, Z.WitheredZombie),
                At(Normal).Spawn(Z.AloeGunnerZombie).Spawn(Z.DeadwoodZombie).Weigh(2, Z.ScreenDoorZombie, Z.WitheredZombie),
                At(Difficult).Spawn(Z.AloeGunnerZombie).Spawn(Z.DeadwoodZombie).Weigh(3, Z.ScreenDoorZombie, Z.NormalZombie, Z.WitheredZombie),
                At(VeryDiffcult).Spawn(Z.AloeGunnerZombie).Spawn(Z.DeadwoodZombie, 2).Weigh(3, Z.ScreenDoorZombie, Z.NormalZombie, Z.WitheredZombie)),
            // Wave 4
            Wave().Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.WitheredZombie).Spawn(Z.AloeGunnerZombie),
                At(Easy).Spawn(Z.WitheredZombie).Spawn(Z.AloeGunnerZombie).Weigh(1, Wave4Kinds),
                At(Normal).Spawn(Z.WitheredZombie, 2).Spawn(Z.AloeGunnerZombie, 2).Weigh(3, Wave4Kinds),
                At(Difficult).Spawn(Z.WitheredZombie, 2).Spawn(Z.AloeGunnerZombie, 2).Weigh(4.2, Wave4Kinds),
                At(VeryDiffcult).Spawn(Z.WitheredZombie, 2).Spawn(Z.AloeGunnerZombie, 2).Weigh(5, Wave4Kinds)),
            // Wave 5
            Wave().Board(CorrodeRain).Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.QianJun).Spawn(Z.DeadwoodZombie).Spawn(Z.AloeGunnerZombie),
                At(Easy).Spawn(Z.QianJun).Spawn(Z.DeadwoodZombie).Spawn(Z.AloeGunnerZombie).Weigh(2, Wave5Kinds),
                At(Normal).Spawn(Z.QianJun).Spawn(Z.DeadwoodZombie, 2).Spawn(Z.AloeGunnerZombie).Weigh(5, Wave5Kinds),
                At(Difficult).Spawn(Z.QianJun, 2).Spawn(Z.DeadwoodZombie, 2).Spawn(Z.AloeGunnerZombie).Weigh(7, Wave5Kinds),
                At(VeryDiffcult).Spawn(Z.QianJun, 2).Spawn(Z.DeadwoodZombie, 2).Spawn(Z.AloeGunnerZombie, 2).Weigh(9, Wave5Kinds)),
            // Wave 6
            Wave().Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.PoleVaultingZombie).Spawn(Z.AloeGunnerZombie, 2).Spawn(Z.NormalZombie),
                At(Easy).Spawn(Z.PoleVaultingZombie).Spawn(Z.AloeGunnerZombie, 2).Spawn(Z.NormalZombie).Weigh(2, Wave6Kinds),
                At(Normal).Spawn(Z.PoleVaultingZombie, 2).Spawn(Z.AloeGunnerZombie, 2).Spawn(Z.NormalZombie).Weigh(5, Wave6Kinds),
                At(Difficult).Spawn(Z.PoleVaultingZombie, 4).Spawn(Z.AloeGunnerZombie, 3).Spawn(Z.NormalZombie).Weigh(7, Wave6Kinds),
                At(VeryDiffcult).Spawn(Z.PoleVaultingZombie, 4).Spawn(Z.AloeGunnerZombie, 3).Spawn(Z.NormalZombie).Weigh(9, Wave6Kinds)),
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
                At(VeryEasy).EveryLane(Z.NormalZombie).Spawn(Z.QianJun).Spawn(Z.DeadwoodZombie).Spawn(Z.PoleVaultingZombie).Weigh(6, Wave7Kinds),
                At(Easy).EveryLane(Z.NormalZombie).Spawn(Z.QianJun).Spawn(Z.DeadwoodZombie, 2).Spawn(Z.PoleVaultingZombie, 2).Weigh(9, Wave7Kinds),
                At(Normal).EveryLane(Z.NormalZombie).Spawn(Z.QianJun, 3).Spawn(Z.DeadwoodZombie, 2).Spawn(Z.PoleVaultingZombie, 2).Weigh(14, Wave7Kinds),
                At(Difficult).EveryLane(Z.NormalZombie).Spawn(Z.QianJun, 3).Spawn(Z.DeadwoodZombie, 3).Spawn(Z.PoleVaultingZombie, 3).Weigh(19, Wave7Kinds),
                At(VeryDiffcult).EveryLane(Z.NormalZombie).Spawn(Z.QianJun, 3).Spawn(Z.DeadwoodZombie, 4).Spawn(Z.PoleVaultingZombie, 4).Weigh(27, Wave7Kinds)),
            // Wave 10
            Wave().Meter(Move_005_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(6, Wave10Kinds),
                At(Easy).Weigh(9, Wave10Kinds),
                At(Normal).Weigh(14, Wave10Kinds),
                At(Difficult).Weigh(19, Wave10Kinds),
                At(VeryDiffcult).Weigh(27, Wave10Kinds)),
            // Wave 11
            Wave().Meter(Move_010_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(6, Wave10Kinds),
                At(Easy).Weigh(9, Wave10Kinds),
                At(Normal).Weigh(14, Wave10Kinds),
                At(Difficult).Weigh(19, Wave10Kinds),
                At(VeryDiffcult).Weigh(27, Wave10Kinds)),
            // Wave 12
            Wave().Meter(Move_010_Once).WaitCount01().Spawns(
                At(VeryEasy).Weigh(6, Wave10Kinds),
                At(Easy).Weigh(9, Wave10Kinds),
                At(Normal).Weigh(14, Wave10Kinds),
                At(Difficult).Weigh(19, Wave10Kinds),
                At(VeryDiffcult).Weigh(27, Wave10Kinds)),
            // Wave 13
            Wave().Meter(Move_010_Once).WaitCount(1).Spawns(
                At(VeryEasy).Weigh(6, Wave7Kinds),
                At(Easy).Weigh(9, Wave7Kinds),
                At(Normal).Weigh(14, Wave7Kinds),
                At(Difficult).Weigh(19, Wave7Kinds),
                At(VeryDiffcult).Weigh(27, Wave7Kinds)),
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
                At(VeryEasy).EveryLane(Z.NormalZombie).Spawn(Z.AloeGunnerZombie).Spawn(Z.NutZombie).Spawn(Z.DeadwoodZombie).Spawn(Z.QianJun).Spawn(Z.PoleVaultingZombie).Weigh(6, Wave14Kinds),
                At(Easy).EveryLane(Z.NormalZombie).Spawn(Z.AloeGunnerZombie).Spawn(Z.NutZombie, 3).Spawn(Z.DeadwoodZombie).Spawn(Z.QianJun).Weigh(9, Wave14Kinds),
                At(Normal).EveryLane(Z.NormalZombie).Spawn(Z.AloeGunnerZombie).Spawn(Z.NutZombie, 3).Spawn(Z.DeadwoodZombie, 3).Spawn(Z.QianJun).Weigh(14, Wave14Kinds),
                At(Difficult).EveryLane(Z.NormalZombie).Spawn(Z.AloeGunnerZombie).Spawn(Z.NutZombie, 3).Spawn(Z.DeadwoodZombie, 3).Spawn(Z.QianJun).Weigh(19, Wave14Kinds),
                At(VeryDiffcult).EveryLane(Z.NormalZombie).Spawn(Z.AloeGunnerZombie).Spawn(Z.NutZombie, 3).Spawn(Z.DeadwoodZombie, 3).Spawn(Z.QianJun).Weigh(27, Wave14Kinds)),
        ],
    };
}
