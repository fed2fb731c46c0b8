/*
 * Builds one level's wave table as plain data, with no behaviour of its own. Each row starts with
 * Wave(), chains calls for the meter, the wait and any board event, and ends in Spawns(...), whose
 * At(...) entries choose zombies by difficulty. Spawn and EveryLane name a zombie outright, while
 * Weigh pairs an amount with a pool of kinds, many of them kept in the private arrays. Static
 * initializers run from top to bottom, so those arrays must stay above Script; a pool moved below
 * it would still be null when the rows are built.
 */
using static Game.BoardEventKind;
using static Game.FlagStep;
using static Game.NowDifficulty;
using static Game.WaveForm;
using Z = Game.ZombieType;

namespace Game;

/// <summary>The waves of adventure level 1-11: sixteen waves under two flags.</summary>
public static class AD1_11
{
    /// <summary>
    /// Pool for row 2, used from Normal upward with amounts 1, 2 and 3. VeryEasy and Easy skip it
    /// and get only the named DeadwoodZombie, so editing this list leaves those two unchanged.
    /// </summary>
    private static readonly ZombieType[] Wave2Kinds = [Z.DeadwoodZombie, Z.NormalZombie, Z.WitheredZombie];
    /// <summary>
    /// Pool for row 3 from Easy upward. It lacks PeaShooterZombie, which that row names through
    /// Spawn from Normal upward, and it is the only source of PoleVaultingZombie there.
    /// </summary>
    private static readonly ZombieType[] Wave3Kinds = [Z.PoleVaultingZombie, Z.NormalZombie, Z.WitheredZombie];
    /// <summary>
    /// Pool for row 4 from Easy upward, holding the same three kinds that the row also names
    /// outright. Its amounts run 1, 3, 4.2 and 5, so a Weigh amount need not be a whole number.
    /// Difficult, for example, names one WitheredZombie, StoneZombie with 3 and NormalZombie with
    /// 3, then adds Weigh(4.2) over this list.
    /// </summary>
    private static readonly ZombieType[] Wave4Kinds = [Z.NormalZombie, Z.WitheredZombie, Z.StoneZombie];
    /// <summary>
    /// Pool for row 5 from Normal upward, with amounts 3, 5 and 8. PoleVaultingZombie and
    /// ShieldBearer are absent because that row sets them by Spawn at each difficulty; adding them
    /// here would make their numbers depend on the pool as well.
    /// </summary>
    private static readonly ZombieType[] Wave5Kinds = [Z.PeaShooterZombie, Z.StoneZombie, Z.VenomerZombie, Z.NormalZombie, Z.WitheredZombie];
    /// <summary>
    /// Pool for row 6 from Easy upward, with amounts 2, 5, 7 and 9. VenomerZombie, PeaShooterZombie
    /// and WitheredZombie reach that row only through this list, while ShieldBearer and
    /// NormalZombie come only from its Spawn calls.
    /// </summary>
    private static readonly ZombieType[] Wave6Kinds = [Z.PoleVaultingZombie, Z.VenomerZombie, Z.AloeGunnerZombie, Z.PeaShooterZombie, Z.WitheredZombie];
    /// <summary>
    /// Pool shared by rows 7 and 10, so an edit changes both sides of the first flag. Those rows
    /// name no zombie outright, which makes this list their whole supply at each difficulty. It has
    /// nine entries but eight kinds, as PeaShooterZombie is listed twice.
    /// </summary>
    private static readonly ZombieType[] Wave7Kinds = [Z.NormalZombie, Z.PoleVaultingZombie, Z.PeaShooterZombie, Z.WitheredZombie, Z.VenomerZombie, Z.StoneZombie, Z.PeaShooterZombie, Z.DeadwoodZombie, Z.ShieldBearer];
    /// <summary>
    /// Pool shared by the two big rows, 9 and 16, with the same amounts in both: 6, 9, 13, 19 and
    /// 27. It comes on top of their EveryLane and Spawn calls. VenomerZombie is listed twice, so
    /// nine entries cover eight kinds.
    /// </summary>
    private static readonly ZombieType[] Wave9Kinds = [Z.NormalZombie, Z.StoneZombie, Z.PoleVaultingZombie, Z.WitheredZombie, Z.VenomerZombie, Z.DeadwoodZombie, Z.PeaShooterZombie, Z.VenomerZombie, Z.ShieldBearer];
    /// <summary>
    /// Pool for row 11 alone and its only source of zombies. StoneZombie and PeaShooterZombie are
    /// each listed twice, giving seven kinds in nine entries, and PoleVaultingZombie does not
    /// occur.
    /// </summary>
    private static readonly ZombieType[] Wave11Kinds = [Z.NormalZombie, Z.StoneZombie, Z.PeaShooterZombie, Z.WitheredZombie, Z.VenomerZombie, Z.StoneZombie, Z.PeaShooterZombie, Z.DeadwoodZombie, Z.ShieldBearer];
    /// <summary>
    /// Pool shared by rows 12, 13 and 14, with nine kinds and no repeats. Those rows also share the
    /// amounts 6, 10, 15, 20 and 27 and the same meter step, so only their waits tell them apart:
    /// WaitCount01(), WaitCount(1) and WaitCount(0).
    /// </summary>
    private static readonly ZombieType[] Wave12Kinds = [Z.NormalZombie, Z.PoleVaultingZombie, Z.AloeGunnerZombie, Z.WitheredZombie, Z.VenomerZombie, Z.StoneZombie, Z.PeaShooterZombie, Z.DeadwoodZombie, Z.ShieldBearer];

    /// <summary>
    /// Built once, when the class is initialized, and the same object is returned on each read.
    /// TimeTriggeredRows must follow the row order: counting from 1, it lists the rows right after
    /// those with WaitTime (1, 8 and 15), hence 2, 9 and 16. Inserting a row shifts these numbers.
    /// The meter steps also fit together: rows 1 to 7 add 2 + 3 + 5 × 5 = 30 before Move_To_50, and
    /// rows 10 to 14 add 5 + 4 × 10 = 45, reaching 95 before Move_To_100. Rows 8 and 15 only
    /// announce, since AtAll() names no zombies.
    /// </summary>
    public static LevelWaveScript Script { get; } = new()
    {
        Mode = GameMode.Adventure,
        Level = LevelNowPlay.Adventure1_11,
        Flags = 2,
        TimeTriggeredRows = [2, 9, 16],
        Rows =
        [
            // Wave 1
            Wave().Meter(Move_002_Once).WaitTime(25).Spawns(
                At(VeryEasy, Easy).Spawn(Z.AloeGunnerZombie),
                At(Normal).Spawn(Z.AloeGunnerZombie).Weigh(1, Z.NormalZombie, Z.PeaShooterZombie),
                At(Difficult, VeryDiffcult).Spawn(Z.AloeGunnerZombie).Weigh(2, Z.NormalZombie, Z.PeaShooterZombie)),
            // Wave 2
            Wave().Meter(Move_003_Once).WaitCount(0).Spawns(
                At(VeryEasy, Easy).Spawn(Z.DeadwoodZombie),
                At(Normal).Spawn(Z.DeadwoodZombie).Weigh(1, Wave2Kinds),
                At(Difficult).Spawn(Z.DeadwoodZombie).Weigh(2, Wave2Kinds),
                At(VeryDiffcult).Spawn(Z.DeadwoodZombie).Weigh(3, Wave2Kinds)),
            // Wave 3
            Wave().Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.WitheredZombie).Spawn(Z.NormalZombie),
                At(Easy).Spawn(Z.WitheredZombie).Spawn(Z.NormalZombie).Weigh(1, Wave3Kinds),
                At(Normal).Spawn(Z.WitheredZombie).Spawn(Z.PeaShooterZombie).Spawn(Z.NormalZombie).Weigh(2, Wave3Kinds),
                At(Difficult).Spawn(Z.WitheredZombie).Spawn(Z.PeaShooterZombie).Spawn(Z.NormalZombie).Weigh(3, Wave3Kinds),
                At(VeryDiffcult).Spawn(Z.WitheredZombie).Spawn(Z.PeaShooterZombie, 2).Spawn(Z.NormalZombie).Weigh(3, Wave3Kinds)),
            // Wave 4
            Wave().Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.WitheredZombie).Spawn(Z.StoneZombie).Spawn(Z.NormalZombie),
                At(Easy).Spawn(Z.WitheredZombie).Spawn(Z.StoneZombie).Spawn(Z.NormalZombie).Weigh(1, Wave4Kinds),
                At(Normal).Spawn(Z.WitheredZombie).Spawn(Z.StoneZombie, 3).Spawn(Z.NormalZombie, 2).Weigh(3, Wave4Kinds),
                At(Difficult).Spawn(Z.WitheredZombie).Spawn(Z.StoneZombie, 3).Spawn(Z.NormalZombie, 3).Weigh(4.2, Wave4Kinds),
                At(VeryDiffcult).Spawn(Z.WitheredZombie, 4).Spawn(Z.StoneZombie, 3).Spawn(Z.NormalZombie, 4).Weigh(5, Wave4Kinds)),
            // Wave 5
            Wave().Board(CorrodeRain).Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.PoleVaultingZombie).Spawn(Z.PeaShooterZombie).Spawn(Z.ShieldBearer),
                At(Easy).Spawn(Z.PoleVaultingZombie).Spawn(Z.PeaShooterZombie, 2).Spawn(Z.ShieldBearer),
                At(Normal).Spawn(Z.PoleVaultingZombie, 2).Spawn(Z.PeaShooterZombie, 3).Spawn(Z.ShieldBearer).Weigh(3, Wave5Kinds),
                At(Difficult).Spawn(Z.PoleVaultingZombie, 2).Spawn(Z.PeaShooterZombie, 3).Spawn(Z.ShieldBearer, 2).Weigh(5, Wave5Kinds),
                At(VeryDiffcult).Spawn(Z.PoleVaultingZombie, 2).Spawn(Z.PeaShooterZombie, 3).Spawn(Z.ShieldBearer, 2).Weigh(8, Wave5Kinds)),
            // Wave 6
            Wave().Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.ShieldBearer).Spawn(Z.NormalZombie).Spawn(Z.AloeGunnerZombie),
                At(Easy).Spawn(Z.ShieldBearer).Spawn(Z.PoleVaultingZombie).Spawn(Z.NormalZombie).Spawn(Z.AloeGunnerZombie).Weigh(2, Wave6Kinds),
                At(Normal).Spawn(Z.ShieldBearer).Spawn(Z.PoleVaultingZombie, 3).Spawn(Z.NormalZombie).Spawn(Z.AloeGunnerZombie).Weigh(5, Wave6Kinds),
                At(Difficult).Spawn(Z.ShieldBearer, 2).Spawn(Z.PoleVaultingZombie, 3).Spawn(Z.NormalZombie).Spawn(Z.AloeGunnerZombie, 3).Weigh(7, Wave6Kinds),
                At(VeryDiffcult).Spawn(Z.ShieldBearer, 2).Spawn(Z.PoleVaultingZombie, 3).Spawn(Z.NormalZombie, 6).Spawn(Z.AloeGunnerZombie, 3).Weigh(9, Wave6Kinds)),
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
                At(VeryEasy).EveryLane(Z.NormalZombie).Spawn(Z.StoneZombie).Spawn(Z.ShieldBearer).Spawn(Z.AloeGunnerZombie).Weigh(6, Wave9Kinds),
                At(Easy).EveryLane(Z.NormalZombie).Spawn(Z.StoneZombie, 3).Spawn(Z.ShieldBearer).Spawn(Z.AloeGunnerZombie, 2).Weigh(9, Wave9Kinds),
                At(Normal).EveryLane(Z.NormalZombie).Spawn(Z.StoneZombie, 3).Spawn(Z.ShieldBearer).Spawn(Z.AloeGunnerZombie, 2).Spawn(Z.VenomerZombie, 2).Spawn(Z.DeadwoodZombie, 2).Weigh(13, Wave9Kinds),
                At(Difficult).EveryLane(Z.NormalZombie).Spawn(Z.StoneZombie, 3).Spawn(Z.ShieldBearer, 2).Spawn(Z.AloeGunnerZombie, 2).Spawn(Z.WitheredZombie, 2).Spawn(Z.VenomerZombie, 2).Spawn(Z.DeadwoodZombie, 2).Weigh(19, Wave9Kinds),
                At(VeryDiffcult).EveryLane(Z.NormalZombie).Spawn(Z.StoneZombie, 3).Spawn(Z.ShieldBearer, 2).Spawn(Z.AloeGunnerZombie, 2).Spawn(Z.WitheredZombie, 2).Spawn(Z.VenomerZombie, 2).Spawn(Z.DeadwoodZombie, 2).Weigh(27, Wave9Kinds)),
            // Wave 10
            Wave().Meter(Move_005_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(6, Wave7Kinds),
                At(Easy).Weigh(10, Wave7Kinds),
                At(Normal).Weigh(15, Wave7Kinds),
                At(Difficult).Weigh(20, Wave7Kinds),
                At(VeryDiffcult).Weigh(27, Wave7Kinds)),
            // Wave 11
            Wave().Meter(Move_010_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(6, Wave11Kinds),
                At(Easy).Weigh(10, Wave11Kinds),
                At(Normal).Weigh(15, Wave11Kinds),
                At(Difficult).Weigh(20, Wave11Kinds),
                At(VeryDiffcult).Weigh(27, Wave11Kinds)),
            // Wave 12
            Wave().Meter(Move_010_Once).WaitCount01().Spawns(
                At(VeryEasy).Weigh(6, Wave12Kinds),
                At(Easy).Weigh(10, Wave12Kinds),
                At(Normal).Weigh(15, Wave12Kinds),
                At(Difficult).Weigh(20, Wave12Kinds),
                At(VeryDiffcult).Weigh(27, Wave12Kinds)),
            // Wave 13
            Wave().Meter(Move_010_Once).WaitCount(1).Spawns(
                At(VeryEasy).Weigh(6, Wave12Kinds),
                At(Easy).Weigh(10, Wave12Kinds),
                At(Normal).Weigh(15, Wave12Kinds),
                At(Difficult).Weigh(20, Wave12Kinds),
                At(VeryDiffcult).Weigh(27, Wave12Kinds)),
            // Wave 14
            Wave().Meter(Move_010_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(6, Wave12Kinds),
                At(Easy).Weigh(10, Wave12Kinds),
                At(Normal).Weigh(15, Wave12Kinds),
                At(Difficult).Weigh(20, Wave12Kinds),
                At(VeryDiffcult).Weigh(27, Wave12Kinds)),
            // Wave 15
            Wave().Meter(HugeZombiesAreComing).WaitTime(10).Spawns(AtAll()),
            // Wave 16
            Wave().Meter(FinallyWave, Move_To_100).Final().Spawns(
                At(VeryEasy).EveryLane(Z.NormalZombie).Spawn(Z.ShieldBearer).Spawn(Z.WitheredZombie, 3).Spawn(Z.PeaShooterZombie).Spawn(Z.VenomerZombie).Weigh(6, Wave9Kinds),
                At(Easy).EveryLane(Z.NormalZombie).Spawn(Z.ShieldBearer).Spawn(Z.WitheredZombie, 3).Spawn(Z.PeaShooterZombie).Spawn(Z.VenomerZombie, 2).Spawn(Z.StoneZombie, 2).Spawn(Z.AloeGunnerZombie).Weigh(9, Wave9Kinds),
                At(Normal).EveryLane(Z.NormalZombie).Spawn(Z.ShieldBearer).Spawn(Z.WitheredZombie, 3).Spawn(Z.PeaShooterZombie).Spawn(Z.VenomerZombie, 2).Spawn(Z.StoneZombie, 2).Spawn(Z.AloeGunnerZombie).Spawn(Z.DeadwoodZombie, 2).Weigh(13, Wave9Kinds),
                At(Difficult).EveryLane(Z.NormalZombie).Spawn(Z.ShieldBearer, 2).Spawn(Z.WitheredZombie, 3).Spawn(Z.PeaShooterZombie).Spawn(Z.VenomerZombie, 2).Spawn(Z.StoneZombie, 2).Spawn(Z.AloeGunnerZombie).Spawn(Z.DeadwoodZombie, 2).Spawn(Z.PoleVaultingZombie, 2).Weigh(19, Wave9Kinds),
                At(VeryDiffcult).EveryLane(Z.NormalZombie).Spawn(Z.ShieldBearer, 2).Spawn(Z.WitheredZombie, 3).Spawn(Z.PeaShooterZombie).Spawn(Z.VenomerZombie, 2).Spawn(Z.StoneZombie, 2).Spawn(Z.AloeGunnerZombie).Spawn(Z.DeadwoodZombie, 2).Spawn(Z.PoleVaultingZombie, 2).Weigh(27, Wave9Kinds)),
        ],
    };
}
