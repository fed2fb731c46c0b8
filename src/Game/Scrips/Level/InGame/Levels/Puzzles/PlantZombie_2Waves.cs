/*
 * Builds the wave script of one puzzle as a single static value that reaches the wave engine
 * through PuzzleWaves. Its rows are chains of WaveForm words, and several also change the board:
 * phantom cells in wave 3, tombstones in waves 5 and 7, shift cells in wave 11 and a tombstone
 * event in wave 16. Fixed spawns carry waves 1 to 6 with a weighted draw on top for the harder
 * settings, and from wave 7 the draw is the only source in the spawn groups. The pools below are
 * read while Script is being initialised, in textual order, so they have to be declared before it.
 */
using static Game.BoardEventKind;
using static Game.FlagStep;
using static Game.NowDifficulty;
using static Game.WaveForm;
using Z = Game.ZombieType;

namespace Game;

/// <summary>The waves of the second plant-zombie puzzle: sixteen waves under two flags.</summary>
public static class PlantZombie_2Waves
{
    /// <summary>
    /// The draw pool of wave 4, unused on VeryEasy. PotatoMineZombie is left out, so its number
    /// stays exactly what the Spawn calls say: one on VeryEasy and Easy, two from Normal up. From
    /// Normal to VeryDiffcult the fixed part is the same four zombies, and only the budget grows,
    /// 3, then 4.2, then 5; Weigh takes a double and narrows it to float, which is why a fraction
    /// can be written here.
    /// </summary>
    private static readonly ZombieType[] Wave4Kinds = [Z.ChomperZombie, Z.MagnetshroomZombie, Z.SunshroomZombie];
    /// <summary>
    /// The draw pool of wave 5. MagnetshroomZombie is fixed only, two on the two easiest settings
    /// and three above, while ChomperZombie and SunshroomZombie can come only from the draw. The
    /// three hardest settings share 3 + 2 = 5 fixed zombies and differ just in their budgets of 5,
    /// 7 and 9.
    /// </summary>
    private static readonly ZombieType[] Wave5Kinds = [Z.ChomperZombie, Z.ShiftNutZombie, Z.SunshroomZombie];
    /// <summary>
    /// The draw pool of wave 6. On Easy, MagnetshroomZombie can appear only through this pool with
    /// its budget of 2, whereas from Normal up one is also fixed. PotatoMineZombie is not in the
    /// pool, so each difficulty gets exactly one from the spawn groups.
    /// </summary>
    private static readonly ZombieType[] Wave6Kinds = [Z.SunshroomZombie, Z.MagnetshroomZombie, Z.DoomShroomZombie];
    /// <summary>
    /// The pool behind waves 7, 9 to 14 and 16, which have no fixed spawns; adding or removing a
    /// kind alters all eight. MagnetshroomZombie is missing, so the spawn groups use it only in
    /// waves 4 to 6. Difficulty acts through the budget alone: wave 9 goes from 25 to 45 in steps
    /// of 5, and wave 16 from 35 to 55.
    /// </summary>
    private static readonly ZombieType[] Wave7Kinds = [Z.DoomShroomZombie, Z.SunshroomZombie, Z.ChomperZombie, Z.ShiftNutZombie, Z.PotatoMineZombie];

    /// <summary>
    /// Created once and shared by every reader. The row numbers in TimeTriggeredRows start at one
    /// and point at the waves that follow the timed rows 1, 8 and 15, so they must move along with
    /// any inserted or removed row. Board counts are passed as written, such as 3 tombstones in
    /// wave 5; wave 16 gives none, so its event carries the default count of 0. That event is a
    /// board change and so comes before the wave's spawns. Meter keeps the order of its arguments,
    /// which puts FinallyWave ahead of Move_To_100 in the last row.
    /// </summary>
    public static LevelWaveScript Script { get; } = new()
    {
        Mode = GameMode.Puzzle,
        Puzzle = Puzzle.PlantZombie_2,
        Flags = 2,
        TimeTriggeredRows = [2, 9, 16],
        Rows =
        [
            // Wave 1
            Wave().Meter(Move_002_Once).WaitTime(25).Spawns(
                At(VeryEasy, Easy).Spawn(Z.PotatoMineZombie),
                At(Normal).Spawn(Z.PotatoMineZombie).Weigh(1, Z.ChomperZombie, Z.PotatoMineZombie),
                At(Difficult, VeryDiffcult).Spawn(Z.PotatoMineZombie).Weigh(2, Z.ChomperZombie, Z.PotatoMineZombie)),
            // Wave 2
            Wave().Meter(Move_003_Once).WaitCount(0).Spawns(
                At(VeryEasy, Easy).Spawn(Z.PotatoMineZombie),
                At(Normal).Spawn(Z.PotatoMineZombie).Weigh(1, Z.ChomperZombie, Z.PotatoMineZombie),
                At(Difficult).Spawn(Z.PotatoMineZombie).Weigh(2, Z.ChomperZombie, Z.PotatoMineZombie),
                At(VeryDiffcult).Spawn(Z.PotatoMineZombie).Weigh(2, Z.ChomperZombie, Z.PotatoMineZombie)),
            // Wave 3
            Wave().Board(ProducePhantomCell, 3).Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.SunshroomZombie),
                At(Easy).Spawn(Z.SunshroomZombie).Weigh(1, Z.ChomperZombie, Z.SunshroomZombie),
                At(Normal).Spawn(Z.SunshroomZombie).Spawn(Z.ChomperZombie, 2).Weigh(2, Z.ChomperZombie, Z.SunshroomZombie),
                At(Difficult).Spawn(Z.SunshroomZombie).Spawn(Z.ChomperZombie, 2).Weigh(3, Z.ChomperZombie, Z.SunshroomZombie),
                At(VeryDiffcult).Spawn(Z.SunshroomZombie).Spawn(Z.ChomperZombie, 2).Weigh(3, Z.ChomperZombie, Z.SunshroomZombie)),
            // Wave 4
            Wave().Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.PotatoMineZombie).Spawn(Z.SunshroomZombie),
                At(Easy).Spawn(Z.PotatoMineZombie).Spawn(Z.SunshroomZombie).Weigh(1, Wave4Kinds),
                At(Normal).Spawn(Z.PotatoMineZombie, 2).Spawn(Z.SunshroomZombie, 2).Weigh(3, Wave4Kinds),
                At(Difficult).Spawn(Z.PotatoMineZombie, 2).Spawn(Z.SunshroomZombie, 2).Weigh(4.2, Wave4Kinds),
                At(VeryDiffcult).Spawn(Z.PotatoMineZombie, 2).Spawn(Z.SunshroomZombie, 2).Weigh(5, Wave4Kinds)),
            // Wave 5
            Wave().Board(RandomProduceTombstone, 3).Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.MagnetshroomZombie, 2).Spawn(Z.ShiftNutZombie),
                At(Easy).Spawn(Z.MagnetshroomZombie, 2).Spawn(Z.ShiftNutZombie).Weigh(2, Wave5Kinds),
                At(Normal).Spawn(Z.MagnetshroomZombie, 3).Spawn(Z.ShiftNutZombie, 2).Weigh(5, Wave5Kinds),
                At(Difficult).Spawn(Z.MagnetshroomZombie, 3).Spawn(Z.ShiftNutZombie, 2).Weigh(7, Wave5Kinds),
                At(VeryDiffcult).Spawn(Z.MagnetshroomZombie, 3).Spawn(Z.ShiftNutZombie, 2).Weigh(9, Wave5Kinds)),
            // Wave 6
            Wave().Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.DoomShroomZombie).Spawn(Z.SunshroomZombie).Spawn(Z.PotatoMineZombie),
                At(Easy).Spawn(Z.DoomShroomZombie).Spawn(Z.SunshroomZombie).Spawn(Z.PotatoMineZombie).Weigh(2, Wave6Kinds),
                At(Normal).Spawn(Z.DoomShroomZombie).Spawn(Z.SunshroomZombie).Spawn(Z.MagnetshroomZombie).Spawn(Z.PotatoMineZombie).Weigh(5, Wave6Kinds),
                At(Difficult).Spawn(Z.DoomShroomZombie).Spawn(Z.SunshroomZombie).Spawn(Z.MagnetshroomZombie).Spawn(Z.PotatoMineZombie).Weigh(7, Wave6Kinds),
                At(VeryDiffcult).Spawn(Z.DoomShroomZombie).Spawn(Z.SunshroomZombie).Spawn(Z.MagnetshroomZombie).Spawn(Z.PotatoMineZombie).Weigh(9, Wave6Kinds)),
            // Wave 7
            Wave().Board(RandomProduceTombstone, 3).Meter(Move_005_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(6, Wave7Kinds),
                At(Easy).Weigh(9, Wave7Kinds),
                At(Normal).Weigh(14, Wave7Kinds),
                At(Difficult).Weigh(19, Wave7Kinds),
                At(VeryDiffcult).Weigh(27, Wave7Kinds)),
            // Wave 8
            Wave().Meter(HugeZombiesAreComing).WaitTime(10).Spawns(AtAll()),
            // Wave 9
            Wave().Meter(Move_To_50).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(25, Wave7Kinds),
                At(Easy).Weigh(30, Wave7Kinds),
                At(Normal).Weigh(35, Wave7Kinds),
                At(Difficult).Weigh(40, Wave7Kinds),
                At(VeryDiffcult).Weigh(45, Wave7Kinds)),
            // Wave 10
            Wave().Meter(Move_005_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(10, Wave7Kinds),
                At(Easy).Weigh(15, Wave7Kinds),
                At(Normal).Weigh(20, Wave7Kinds),
                At(Difficult).Weigh(25, Wave7Kinds),
                At(VeryDiffcult).Weigh(30, Wave7Kinds)),
            // Wave 11
            Wave().Board(ProduceShiftCell, 3).Meter(Move_010_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(10, Wave7Kinds),
                At(Easy).Weigh(15, Wave7Kinds),
                At(Normal).Weigh(20, Wave7Kinds),
                At(Difficult).Weigh(25, Wave7Kinds),
                At(VeryDiffcult).Weigh(30, Wave7Kinds)),
            // Wave 12
            Wave().Meter(Move_010_Once).WaitCount01().Spawns(
                At(VeryEasy).Weigh(10, Wave7Kinds),
                At(Easy).Weigh(15, Wave7Kinds),
                At(Normal).Weigh(20, Wave7Kinds),
                At(Difficult).Weigh(25, Wave7Kinds),
                At(VeryDiffcult).Weigh(30, Wave7Kinds)),
            // Wave 13
            Wave().Meter(Move_010_Once).WaitCount(1).Spawns(
                At(VeryEasy).Weigh(10, Wave7Kinds),
                At(Easy).Weigh(15, Wave7Kinds),
                At(Normal).Weigh(20, Wave7Kinds),
                At(Difficult).Weigh(25, Wave7Kinds),
                At(VeryDiffcult).Weigh(30, Wave7Kinds)),
            // Wave 14
            Wave().Meter(Move_010_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(10, Wave7Kinds),
                At(Easy).Weigh(15, Wave7Kinds),
                At(Normal).Weigh(20, Wave7Kinds),
                At(Difficult).Weigh(25, Wave7Kinds),
                At(VeryDiffcult).Weigh(30, Wave7Kinds)),
            // Wave 15
            Wave().Meter(HugeZombiesAreComing).WaitTime(10).Spawns(AtAll()),
            // Wave 16
            Wave().Board(ProduceZombiesOnAllTombstone).Meter(FinallyWave, Move_To_100).Final().Spawns(
                At(VeryEasy).Weigh(35, Wave7Kinds),
                At(Easy).Weigh(40, Wave7Kinds),
                At(Normal).Weigh(45, Wave7Kinds),
                At(Difficult).Weigh(50, Wave7Kinds),
                At(VeryDiffcult).Weigh(55, Wave7Kinds)),
        ],
    };
}
