/*
 * Sets up the RandomGame mini-game as a single table in which RandomPresentZombie is the only type
 * spawned. With one type there is nothing to choose between, so the rows need no candidate arrays
 * and no Weigh calls; difficulty acts through the bounds given to SpawnRange. Each row still
 * chains a meter step, a waiting or final rule and its spawn entries, as in the other mini-game
 * tables. MiniGameWaves lists Script first in All and passes it to WaveTables.Register with the
 * rest. To change how hard a wave is, edit its bounds or regroup the difficulties inside At.
 */
using static Game.FlagStep;
using static Game.NowDifficulty;
using static Game.WaveForm;
using Z = Game.ZombieType;

namespace Game;

/// <summary>The waves of the random game: sixteen waves under two flags.</summary>
public static class RandomGameWaves
{
    /// <summary>
    /// Built once and shared by all readers. Where a wave splits by difficulty, each difficulty
    /// appears in exactly one At call, so regrouping must neither drop nor repeat one: wave 5 gives
    /// VeryEasy and Easy 2 to 5, and the other three 3 to 6. Wave 1 on VeryEasy uses Spawn with no
    /// range. From wave 7 on, both bounds rise by 1 per difficulty, and waves 9 to 14 keep the same
    /// bounds, 8 to 12 on Normal. Wave 16 repeats those too and grows only through EveryLane. Waves
    /// 8 and 15 spawn nothing and lead into waves 9 and 16, which TimeTriggeredRows names.
    /// </summary>
    public static LevelWaveScript Script { get; } = new()
    {
        Mode = GameMode.MiniGame,
        MiniGame = MiniGame.RandomGame,
        Flags = 2,
        TimeTriggeredRows = [2, 9, 16],
        Rows =
        [
            // Wave 1
            Wave().Meter(Move_002_Once).WaitTime(25).Spawns(
                At(VeryEasy).Spawn(Z.RandomPresentZombie),
                At(Easy, Normal, Difficult, VeryDiffcult).SpawnRange(Z.RandomPresentZombie, 1, 3)),
            // Wave 2
            Wave().Meter(Move_003_Once).WaitCount(0).Spawns(
                AtAll().SpawnRange(Z.RandomPresentZombie, 1, 3)),
            // Wave 3
            Wave().Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).SpawnRange(Z.RandomPresentZombie, 1, 3),
                At(Easy, Normal, Difficult, VeryDiffcult).SpawnRange(Z.RandomPresentZombie, 2, 5)),
            // Wave 4
            Wave().Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).SpawnRange(Z.RandomPresentZombie, 1, 3),
                At(Easy, Normal, Difficult, VeryDiffcult).SpawnRange(Z.RandomPresentZombie, 2, 5)),
            // Wave 5
            Wave().Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy, Easy).SpawnRange(Z.RandomPresentZombie, 2, 5),
                At(Normal, Difficult, VeryDiffcult).SpawnRange(Z.RandomPresentZombie, 3, 6)),
            // Wave 6
            Wave().Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy, Easy).SpawnRange(Z.RandomPresentZombie, 4, 8),
                At(Normal).SpawnRange(Z.RandomPresentZombie, 5, 9),
                At(Difficult).SpawnRange(Z.RandomPresentZombie, 6, 10),
                At(VeryDiffcult).SpawnRange(Z.RandomPresentZombie, 7, 11)),
            // Wave 7
            Wave().Meter(Move_005_Once).WaitCount(0).Spawns(
                At(VeryEasy).SpawnRange(Z.RandomPresentZombie, 4, 9),
                At(Easy).SpawnRange(Z.RandomPresentZombie, 5, 10),
                At(Normal).SpawnRange(Z.RandomPresentZombie, 6, 11),
                At(Difficult).SpawnRange(Z.RandomPresentZombie, 7, 12),
                At(VeryDiffcult).SpawnRange(Z.RandomPresentZombie, 8, 13)),
            // Wave 8
            Wave().Meter(HugeZombiesAreComing).WaitTime(10).Spawns(AtAll()),
            // Wave 9
            Wave().Meter(Move_To_50).WaitCount(0).Spawns(
                At(VeryEasy).SpawnRange(Z.RandomPresentZombie, 6, 10),
                At(Easy).SpawnRange(Z.RandomPresentZombie, 7, 11),
                At(Normal).SpawnRange(Z.RandomPresentZombie, 8, 12),
                At(Difficult).SpawnRange(Z.RandomPresentZombie, 9, 13),
                At(VeryDiffcult).SpawnRange(Z.RandomPresentZombie, 10, 14)),
            // Wave 10
            Wave().Meter(Move_005_Once).WaitCount(0).Spawns(
                At(VeryEasy).SpawnRange(Z.RandomPresentZombie, 6, 10),
                At(Easy).SpawnRange(Z.RandomPresentZombie, 7, 11),
                At(Normal).SpawnRange(Z.RandomPresentZombie, 8, 12),
                At(Difficult).SpawnRange(Z.RandomPresentZombie, 9, 13),
                At(VeryDiffcult).SpawnRange(Z.RandomPresentZombie, 10, 14)),
            // Wave 11
            Wave().Meter(Move_010_Once).WaitCount(0).Spawns(
                At(VeryEasy).SpawnRange(Z.RandomPresentZombie, 6, 10),
                At(Easy).SpawnRange(Z.RandomPresentZombie, 7, 11),
                At(Normal).SpawnRange(Z.RandomPresentZombie, 8, 12),
                At(Difficult).SpawnRange(Z.RandomPresentZombie, 9, 13),
                At(VeryDiffcult).SpawnRange(Z.RandomPresentZombie, 10, 14)),
            // Wave 12
            Wave().Meter(Move_010_Once).WaitCount01().Spawns(
                At(VeryEasy).SpawnRange(Z.RandomPresentZombie, 6, 10),
                At(Easy).SpawnRange(Z.RandomPresentZombie, 7, 11),
                At(Normal).SpawnRange(Z.RandomPresentZombie, 8, 12),
                At(Difficult).SpawnRange(Z.RandomPresentZombie, 9, 13),
                At(VeryDiffcult).SpawnRange(Z.RandomPresentZombie, 10, 14)),
            // Wave 13
            Wave().Meter(Move_010_Once).WaitCount(1).Spawns(
                At(VeryEasy).SpawnRange(Z.RandomPresentZombie, 6, 10),
                At(Easy).SpawnRange(Z.RandomPresentZombie, 7, 11),
                At(Normal).SpawnRange(Z.RandomPresentZombie, 8, 12),
                At(Difficult).SpawnRange(Z.RandomPresentZombie, 9, 13),
                At(VeryDiffcult).SpawnRange(Z.RandomPresentZombie, 10, 14)),
            // Wave 14
            Wave().Meter(Move_010_Once).WaitCount(0).Spawns(
                At(VeryEasy).SpawnRange(Z.RandomPresentZombie, 6, 10),
                At(Easy).SpawnRange(Z.RandomPresentZombie, 7, 11),
                At(Normal).SpawnRange(Z.RandomPresentZombie, 8, 12),
                At(Difficult).SpawnRange(Z.RandomPresentZombie, 9, 13),
                At(VeryDiffcult).SpawnRange(Z.RandomPresentZombie, 10, 14)),
            // Wave 15
            Wave().Meter(HugeZombiesAreComing).WaitTime(10).Spawns(AtAll()),
            // Wave 16
            Wave().Meter(FinallyWave, Move_To_100).Final().Spawns(
                At(VeryEasy).EveryLane(Z.RandomPresentZombie).SpawnRange(Z.RandomPresentZombie, 6, 10),
                At(Easy).EveryLane(Z.RandomPresentZombie).SpawnRange(Z.RandomPresentZombie, 7, 11),
                At(Normal).EveryLane(Z.RandomPresentZombie).SpawnRange(Z.RandomPresentZombie, 8, 12),
                At(Difficult).EveryLane(Z.RandomPresentZombie).SpawnRange(Z.RandomPresentZombie, 9, 13),
                At(VeryDiffcult).EveryLane(Z.RandomPresentZombie).SpawnRange(Z.RandomPresentZombie, 10, 14)),
        ],
    };
}
