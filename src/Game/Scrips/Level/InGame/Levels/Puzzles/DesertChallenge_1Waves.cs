/*
 * Builds, once, the wave table for one desert puzzle, as plain data with no logic of its own. The
 * arrays at the top are pools of zombie kinds, and the rows of Script combine them with fixed
 * spawns, a progress meter step and a wait rule. A row either lists a spawn set for each of the
 * five difficulties or uses AtAll for one shared set. The early waves have small pools of their
 * own, while the later ones share a single pool and differ mainly in the numbers given to Weigh.
 */
using static Game.BoardEventKind;
using static Game.FlagStep;
using static Game.NowDifficulty;
using static Game.WaveForm;
using Z = Game.ZombieType;

namespace Game;

/// <summary>The waves of the first desert challenge: sixteen waves under two flags.</summary>
public static class DesertChallenge_1Waves
{
    /// <summary>
    /// Pool for wave 2, passed to Weigh with 1, 2 and 3 at Normal, Difficult and VeryDiffcult. The
    /// two easiest settings get the fixed ChargerZombie and nothing from here. These arrays must
    /// stay above Script: static initializers run in textual order, so a pool declared below it
    /// would still be null when the rows are built.
    /// </summary>
    private static readonly ZombieType[] Wave2Kinds = [Z.HerbicideZombie, Z.NormalZombie, Z.WitheredZombie];
    /// <summary>
    /// Pool for wave 3, the same as wave 2's except that PeaShooterZombie takes the place of
    /// HerbicideZombie. Easy uses it with 1, Normal with 2, and the two hardest settings share one
    /// spawn set with 3; VeryEasy has fixed spawns only.
    /// </summary>
    private static readonly ZombieType[] Wave3Kinds = [Z.PeaShooterZombie, Z.NormalZombie, Z.WitheredZombie];
    /// <summary>
    /// Pool for wave 4, used from Easy upward with 1, 3, 5 and 5. Since the two hardest settings
    /// share the same 5, they differ only in their fixed spawns: VeryDiffcult adds four
    /// WitheredZombie and raises NutZombie to three, so its explicit counts come to 4 + 3 + 2 + 6 =
    /// 15.
    /// </summary>
    private static readonly ZombieType[] Wave4Kinds = [Z.NormalZombie, Z.WitheredZombie, Z.NutZombie, Z.PeaShooterZombie];
    /// <summary>
    /// Pool for wave 5, the wave that also raises the CorrodeRain board event. It applies from
    /// Normal upward with 3, 5 and 8. PeaShooterZombie is absent here, so in that wave it comes
    /// only from the fixed spawns, and a change to this pool leaves VeryEasy and Easy as they are.
    /// </summary>
    private static readonly ZombieType[] Wave5Kinds = [Z.ChargerZombie, Z.HerbicideZombie, Z.NutZombie, Z.NormalZombie, Z.WitheredZombie];
    /// <summary>
    /// Pool for wave 6, used from Normal upward with 3, 5 and 8, the same numbers as wave 5. This
    /// is the only pool here with AloeGunnerZombie; the shared later pool leaves it out.
    /// WitheredZombie is named twice in the fixed spawns of those three settings, so both calls
    /// count when adding up a row: VeryDiffcult lists 5 + 2 + 4 + 4 + 4 = 19.
    /// </summary>
    private static readonly ZombieType[] Wave6Kinds = [Z.ChargerZombie, Z.NutZombie, Z.AloeGunnerZombie, Z.NutZombie, Z.NormalZombie, Z.WitheredZombie];
    /// <summary>
    /// Shared pool for waves 7, 9 to 14 and 16, so an edit here changes eight waves at once. Waves
    /// 7 and 10 to 14 draw on it alone, with 9, 15, 21, 27 and 34 by rising difficulty. Waves 9 and
    /// 16 add it to fixed spawns, which are also where their AloeGunnerZombie comes from, starting
    /// at Easy in wave 9 and at Normal in wave 16.
    /// </summary>
    private static readonly ZombieType[] Wave7Kinds = [Z.NormalZombie, Z.ChargerZombie, Z.PeaShooterZombie, Z.WitheredZombie, Z.NutZombie, Z.HerbicideZombie];

    /// <summary>
    /// The rows are in playing order and TimeTriggeredRows counts them from 1: rows 2, 9 and 16
    /// each follow a row that ends in WaitTime (1, 8 and 15). Inserting or removing a wave means
    /// shifting those numbers too. Rows 8 and 15 name no zombies; they announce the big waves 9 and
    /// 16, which move the meter to 50 and 100. Wave 16 uses wave 9's Weigh numbers shifted up one
    /// difficulty, so 6, 9, 13, 19, 27 becomes 9, 13, 19, 27, 34. Only the last row calls Final.
    /// </summary>
    public static LevelWaveScript Script { get; } = new()
    {
        Mode = GameMode.Puzzle,
        Puzzle = Puzzle.DesertChallenge_1,
        Flags = 2,
        TimeTriggeredRows = [2, 9, 16],
        Rows =
        [
            // Wave 1
            Wave().Meter(Move_002_Once).WaitTime(25).Spawns(
                At(VeryEasy, Easy).Spawn(Z.PeaShooterZombie),
                At(Normal).Spawn(Z.PeaShooterZombie).Weigh(1, Z.NormalZombie, Z.WitheredZombie, Z.PeaShooterZombie),
                At(Difficult, VeryDiffcult).Spawn(Z.PeaShooterZombie).Weigh(2, Z.NormalZombie, Z.WitheredZombie, Z.PeaShooterZombie)),
            // Wave 2
            Wave().Meter(Move_003_Once).WaitCount(0).Spawns(
                At(VeryEasy, Easy).Spawn(Z.ChargerZombie),
                At(Normal).Spawn(Z.ChargerZombie).Weigh(1, Wave2Kinds),
                At(Difficult).Spawn(Z.ChargerZombie).Weigh(2, Wave2Kinds),
                At(VeryDiffcult).Spawn(Z.ChargerZombie).Weigh(3, Wave2Kinds)),
            // Wave 3
            Wave().Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.ChargerZombie).Spawn(Z.NormalZombie, 2),
                At(Easy).Spawn(Z.ChargerZombie).Spawn(Z.NormalZombie, 2).Weigh(1, Wave3Kinds),
                At(Normal).Spawn(Z.ChargerZombie).Spawn(Z.NormalZombie, 2).Weigh(2, Wave3Kinds),
                At(Difficult, VeryDiffcult).Spawn(Z.WitheredZombie).Spawn(Z.ChargerZombie).Spawn(Z.NormalZombie, 2).Weigh(3, Wave3Kinds)),
            // Wave 4
            Wave().Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.NutZombie).Spawn(Z.PeaShooterZombie).Spawn(Z.NormalZombie),
                At(Easy).Spawn(Z.NutZombie).Spawn(Z.PeaShooterZombie).Spawn(Z.NormalZombie).Weigh(1, Wave4Kinds),
                At(Normal).Spawn(Z.NutZombie).Spawn(Z.PeaShooterZombie, 2).Spawn(Z.NormalZombie, 4).Weigh(3, Wave4Kinds),
                At(Difficult).Spawn(Z.NutZombie).Spawn(Z.PeaShooterZombie, 2).Spawn(Z.NormalZombie, 6).Weigh(5, Wave4Kinds),
                At(VeryDiffcult).Spawn(Z.WitheredZombie, 4).Spawn(Z.NutZombie, 3).Spawn(Z.PeaShooterZombie, 2).Spawn(Z.NormalZombie, 6).Weigh(5, Wave4Kinds)),
            // Wave 5
            Wave().Board(CorrodeRain).Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.ChargerZombie).Spawn(Z.PeaShooterZombie).Spawn(Z.NormalZombie, 4),
                At(Easy).Spawn(Z.ChargerZombie).Spawn(Z.PeaShooterZombie, 4).Spawn(Z.NormalZombie, 4),
                At(Normal).Spawn(Z.WitheredZombie).Spawn(Z.HerbicideZombie).Spawn(Z.ChargerZombie).Spawn(Z.PeaShooterZombie, 4).Spawn(Z.NormalZombie, 4).Weigh(3, Wave5Kinds),
                At(Difficult).Spawn(Z.WitheredZombie).Spawn(Z.HerbicideZombie, 2).Spawn(Z.ChargerZombie, 2).Spawn(Z.PeaShooterZombie, 4).Spawn(Z.NormalZombie, 4).Weigh(5, Wave5Kinds),
                At(VeryDiffcult).Spawn(Z.WitheredZombie, 5).Spawn(Z.HerbicideZombie, 2).Spawn(Z.ChargerZombie, 2).Spawn(Z.PeaShooterZombie, 4).Spawn(Z.NormalZombie, 4).Weigh(8, Wave5Kinds)),
            // Wave 6
            Wave().Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.ChargerZombie, 2).Spawn(Z.WitheredZombie).Spawn(Z.NormalZombie, 4),
                At(Easy).Spawn(Z.ChargerZombie, 2).Spawn(Z.WitheredZombie, 4).Spawn(Z.NormalZombie, 4),
                At(Normal).Spawn(Z.WitheredZombie).Spawn(Z.AloeGunnerZombie).Spawn(Z.ChargerZombie, 2).Spawn(Z.WitheredZombie, 4).Spawn(Z.NormalZombie, 4).Weigh(3, Wave6Kinds),
                At(Difficult).Spawn(Z.WitheredZombie).Spawn(Z.AloeGunnerZombie, 2).Spawn(Z.ChargerZombie, 3).Spawn(Z.WitheredZombie, 4).Spawn(Z.NormalZombie, 4).Weigh(5, Wave6Kinds),
                At(VeryDiffcult).Spawn(Z.WitheredZombie, 5).Spawn(Z.AloeGunnerZombie, 2).Spawn(Z.ChargerZombie, 4).Spawn(Z.WitheredZombie, 4).Spawn(Z.NormalZombie, 4).Weigh(8, Wave6Kinds)),
            // Wave 7
            Wave().Meter(Move_005_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(9, Wave7Kinds),
                At(Easy).Weigh(15, Wave7Kinds),
                At(Normal).Weigh(21, Wave7Kinds),
                At(Difficult).Weigh(27, Wave7Kinds),
                At(VeryDiffcult).Weigh(34, Wave7Kinds)),
            // Wave 8
            Wave().Meter(HugeZombiesAreComing).WaitTime(10).Spawns(AtAll()),
            // Wave 9
            Wave().Meter(Move_To_50).WaitCount(0).Spawns(
                At(VeryEasy).EveryLane(Z.ChargerZombie).EveryLane(Z.NormalZombie).Weigh(6, Wave7Kinds),
                At(Easy).EveryLane(Z.ChargerZombie).EveryLane(Z.NormalZombie).Spawn(Z.AloeGunnerZombie, 2).Spawn(Z.HerbicideZombie, 2).Weigh(9, Wave7Kinds),
                At(Normal).EveryLane(Z.ChargerZombie).EveryLane(Z.NormalZombie).Spawn(Z.AloeGunnerZombie, 2).Spawn(Z.NutZombie, 2).Spawn(Z.HerbicideZombie, 2).Weigh(13, Wave7Kinds),
                At(Difficult).EveryLane(Z.ChargerZombie).EveryLane(Z.NormalZombie).Spawn(Z.AloeGunnerZombie, 2).Spawn(Z.NutZombie, 2).Spawn(Z.HerbicideZombie, 2).Spawn(Z.NormalZombie, 8).Weigh(19, Wave7Kinds),
                At(VeryDiffcult).EveryLane(Z.ChargerZombie).EveryLane(Z.NormalZombie).Spawn(Z.AloeGunnerZombie, 2).Spawn(Z.PeaShooterZombie, 2).Spawn(Z.NutZombie, 2).Spawn(Z.HerbicideZombie, 2).Spawn(Z.NormalZombie, 8).Weigh(27, Wave7Kinds)),
            // Wave 10
            Wave().Meter(Move_005_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(9, Wave7Kinds),
                At(Easy).Weigh(15, Wave7Kinds),
                At(Normal).Weigh(21, Wave7Kinds),
                At(Difficult).Weigh(27, Wave7Kinds),
                At(VeryDiffcult).Weigh(34, Wave7Kinds)),
            // Wave 11
            Wave().Meter(Move_010_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(9, Wave7Kinds),
                At(Easy).Weigh(15, Wave7Kinds),
                At(Normal).Weigh(21, Wave7Kinds),
                At(Difficult).Weigh(27, Wave7Kinds),
                At(VeryDiffcult).Weigh(34, Wave7Kinds)),
            // Wave 12
            Wave().Meter(Move_010_Once).WaitCount01().Spawns(
                At(VeryEasy).Weigh(9, Wave7Kinds),
                At(Easy).Weigh(15, Wave7Kinds),
                At(Normal).Weigh(21, Wave7Kinds),
                At(Difficult).Weigh(27, Wave7Kinds),
                At(VeryDiffcult).Weigh(34, Wave7Kinds)),
            // Wave 13
            Wave().Meter(Move_010_Once).WaitCount(1).Spawns(
                At(VeryEasy).Weigh(9, Wave7Kinds),
                At(Easy).Weigh(15, Wave7Kinds),
                At(Normal).Weigh(21, Wave7Kinds),
                At(Difficult).Weigh(27, Wave7Kinds),
                At(VeryDiffcult).Weigh(34, Wave7Kinds)),
            // Wave 14
            Wave().Meter(Move_010_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(9, Wave7Kinds),
                At(Easy).Weigh(15, Wave7Kinds),
                At(Normal).Weigh(21, Wave7Kinds),
                At(Difficult).Weigh(27, Wave7Kinds),
                At(VeryDiffcult).Weigh(34, Wave7Kinds)),
            // Wave 15
            Wave().Meter(HugeZombiesAreComing).WaitTime(10).Spawns(AtAll()),
            // Wave 16
            Wave().Meter(FinallyWave, Move_To_100).Final().Spawns(
                At(VeryEasy).EveryLane(Z.ChargerZombie).EveryLane(Z.NormalZombie).Weigh(9, Wave7Kinds),
                At(Easy).EveryLane(Z.ChargerZombie).EveryLane(Z.NormalZombie).Spawn(Z.NutZombie, 2).Spawn(Z.HerbicideZombie, 2).Weigh(13, Wave7Kinds),
                At(Normal).EveryLane(Z.ChargerZombie).EveryLane(Z.NormalZombie).Spawn(Z.AloeGunnerZombie, 2).Spawn(Z.NutZombie, 2).Spawn(Z.HerbicideZombie, 2).Weigh(19, Wave7Kinds),
                At(Difficult).EveryLane(Z.ChargerZombie).EveryLane(Z.NormalZombie).Spawn(Z.AloeGunnerZombie, 2).Spawn(Z.NutZombie, 2).Spawn(Z.HerbicideZombie, 2).Spawn(Z.NormalZombie, 8).Weigh(27, Wave7Kinds),
                At(VeryDiffcult).EveryLane(Z.ChargerZombie).EveryLane(Z.NormalZombie).Spawn(Z.AloeGunnerZombie, 2).Spawn(Z.PeaShooterZombie, 2).Spawn(Z.NutZombie, 2).Spawn(Z.HerbicideZombie, 2).Spawn(Z.NormalZombie, 8).Weigh(34, Wave7Kinds)),
        ],
    };
}
