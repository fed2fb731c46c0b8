/*
 * Holds the wave table of one mini game as data, with no logic of its own. Each row is built with
 * the WaveForm helpers and names its flag meter steps, the wait that leads to the next row and the
 * spawns for each difficulty. LevelZombieWaves plays the rows in order and uses the first spawn
 * group that lists the current difficulty; here each wave covers a difficulty only once. Fixed
 * zombies come first, then kinds drawn from a list until a weight budget is exceeded.
 */
using static Game.FlagStep;
using static Game.NowDifficulty;
using static Game.WaveForm;
using Z = Game.ZombieType;

namespace Game;

/// <summary>The waves of the impostor game: sixteen waves under two flags.</summary>
public static class AmongUsWaves
{
    /// <summary>
    /// Draw list for the two hardest settings of waves 2 and 3, where the budgets are 2 and 3. It
    /// has to stay above Script: static initialisers run in textual order, so a list declared below
    /// would still be null when the rows are built.
    /// </summary>
    private static readonly ZombieType[] ListC = [Z.ChomperZombie, Z.NormalZombie, Z.PotatoMineZombie];
    /// <summary>
    /// Draw list for the waves from 4 on that spawn anything. Draws are made by position, so a
    /// repeated entry raises a kind's odds: AloeGunnerZombie fills two of the six places and comes
    /// up about one time in three, the others one in six. Removing the repeat would change the
    /// balance, not just tidy the list.
    /// </summary>
    private static readonly ZombieType[] ListD = [Z.AloeGunnerZombie, Z.PotatoMineZombie, Z.AloeGunnerZombie, Z.ChomperZombie, Z.NutZombie, Z.PeaShooterZombie];

    /// <summary>
    /// Built once and shared by each play of the level. A row's number is its position, and
    /// TimeTriggeredRows has to name the rows that follow a WaitTime: rows 1, 8 and 15 wait by
    /// time, which gives 2, 9 and 16. Inserting a row shifts these numbers, and a mismatch makes
    /// the engine log an error. Rows 8 and 15 spawn nothing and only announce the large wave that
    /// follows about ten seconds later. Row 16 has no wait because it is final. Flags matches the
    /// count of 2 in LevelZombieWaves.
    /// </summary>
    public static LevelWaveScript Script { get; } = new()
    {
        Mode = GameMode.MiniGame,
        MiniGame = MiniGame.AmongUs,
        Flags = 2,
        TimeTriggeredRows = [2, 9, 16],
        Rows =
        [
            // Wave 1
            Wave().Meter(Move_002_Once).WaitTime(25).Spawns(
                At(VeryEasy, Easy).Spawn(Z.PeaShooterZombie),
                At(Normal).Spawn(Z.PeaShooterZombie).Weigh(1, Z.ChomperZombie, Z.PeaShooterZombie),
                At(Difficult, VeryDiffcult).Spawn(Z.PeaShooterZombie).Weigh(2, Z.ChomperZombie, Z.PeaShooterZombie)),
            // Wave 2
            Wave().Meter(Move_003_Once).WaitCount(0).Spawns(
                At(VeryEasy, Easy).Spawn(Z.ChomperZombie),
                At(Normal).Spawn(Z.ChomperZombie).Weigh(1, Z.ChomperZombie, Z.NormalZombie),
                At(Difficult).Spawn(Z.ChomperZombie).Weigh(2, ListC),
                At(VeryDiffcult).Spawn(Z.ChomperZombie).Weigh(3, ListC)),
            // Wave 3
            Wave().Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy, Easy).Spawn(Z.ChomperZombie),
                At(Normal).Spawn(Z.ChomperZombie).Weigh(1, Z.ChomperZombie, Z.NormalZombie),
                At(Difficult).Spawn(Z.ChomperZombie).Weigh(2, ListC),
                At(VeryDiffcult).Spawn(Z.ChomperZombie).Weigh(3, ListC)),
            // Wave 4
            Wave().Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Weigh(5, ListD),
                At(Easy).Weigh(7, ListD),
                At(Normal).Weigh(9, ListD),
                At(Difficult).Weigh(11, ListD),
                At(VeryDiffcult).Weigh(13, ListD)),
            // Wave 5
            Wave().Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Weigh(6, ListD),
                At(Easy).Weigh(8, ListD),
                At(Normal).Weigh(10, ListD),
                At(Difficult).Weigh(12, ListD),
                At(VeryDiffcult).Weigh(14, ListD)),
            // Wave 6
            Wave().Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Weigh(6, ListD),
                At(Easy).Weigh(9, ListD),
                At(Normal).Weigh(14, ListD),
                At(Difficult).Weigh(19, ListD),
                At(VeryDiffcult).Weigh(27, ListD)),
            // Wave 7
            Wave().Meter(Move_005_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(6, ListD),
                At(Easy).Weigh(9, ListD),
                At(Normal).Weigh(14, ListD),
                At(Difficult).Weigh(19, ListD),
                At(VeryDiffcult).Weigh(27, ListD)),
            // Wave 8
            Wave().Meter(HugeZombiesAreComing).WaitTime(10).Spawns(AtAll()),
            // Wave 9
            Wave().Meter(Move_To_50).WaitCount(0).Spawns(
                At(VeryEasy).EveryLane(Z.PeaShooterZombie).Weigh(12, ListD),
                At(Easy).EveryLane(Z.PeaShooterZombie).Weigh(18, ListD),
                At(Normal).EveryLane(Z.PeaShooterZombie).Weigh(24, ListD),
                At(Difficult).EveryLane(Z.PeaShooterZombie).Weigh(30, ListD),
                At(VeryDiffcult).EveryLane(Z.PeaShooterZombie).Weigh(36, ListD)),
            // Wave 10
            Wave().Meter(Move_005_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(8, ListD),
                At(Easy).Weigh(14, ListD),
                At(Normal).Weigh(20, ListD),
                At(Difficult).Weigh(27, ListD),
                At(VeryDiffcult).Weigh(33, ListD)),
            // Wave 11
            Wave().Meter(Move_010_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(8, ListD),
                At(Easy).Weigh(14, ListD),
                At(Normal).Weigh(20, ListD),
                At(Difficult).Weigh(27, ListD),
                At(VeryDiffcult).Weigh(33, ListD)),
            // Wave 12
            Wave().Meter(Move_010_Once).WaitCount01().Spawns(
                At(VeryEasy).Weigh(8, ListD),
                At(Easy).Weigh(14, ListD),
                At(Normal).Weigh(20, ListD),
                At(Difficult).Weigh(27, ListD),
                At(VeryDiffcult).Weigh(33, ListD)),
            // Wave 13
            Wave().Meter(Move_010_Once).WaitCount(1).Spawns(
                At(VeryEasy).Weigh(8, ListD),
                At(Easy).Weigh(14, ListD),
                At(Normal).Weigh(20, ListD),
                At(Difficult).Weigh(27, ListD),
                At(VeryDiffcult).Weigh(33, ListD)),
            // Wave 14
            Wave().Meter(Move_010_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(8, ListD),
                At(Easy).Weigh(14, ListD),
                At(Normal).Weigh(20, ListD),
                At(Difficult).Weigh(27, ListD),
                At(VeryDiffcult).Weigh(33, ListD)),
            // Wave 15
            Wave().Meter(HugeZombiesAreComing).WaitTime(10).Spawns(AtAll()),
            // Wave 16
            Wave().Meter(FinallyWave, Move_To_100).Final().Spawns(
                At(VeryEasy).EveryLane(Z.PeaShooterZombie).Weigh(18, ListD),
                At(Easy).EveryLane(Z.PeaShooterZombie).Weigh(24, ListD),
                At(Normal).EveryLane(Z.PeaShooterZombie).Weigh(30, ListD),
                At(Difficult).EveryLane(Z.PeaShooterZombie).Weigh(36, ListD),
                At(VeryDiffcult).EveryLane(Z.PeaShooterZombie).Weigh(41, ListD)),
        ],
    };
}
