/*
 * Builds one fixed wave script and exposes it through a static property, with the lists of zombie
 * kinds its waves share held in private arrays. Every row is a chain that starts at Wave(), sets
 * board events, the flag meter step and the wait rule, and ends in Spawns with entries per
 * difficulty. Spawn names a kind directly, while Weigh takes a number and a list of kinds. Static
 * initializers run from top to bottom, so the arrays have to stay above the property that reads
 * them.
 */
using static Game.BoardEventKind;
using static Game.FlagStep;
using static Game.NowDifficulty;
using static Game.WaveForm;
using Z = Game.ZombieType;

namespace Game;

/// <summary>The waves of adventure level 2-3: eleven waves on the night lawn under one flag.</summary>
public static class AD2_3
{
    /// <summary>
    /// Used by waves 3 and 4 from Easy upward; VeryEasy has no Weigh call in either. NormalZombie
    /// is not listed, so wave 4 adds it with Spawn from Normal on.
    /// </summary>
    private static readonly ZombieType[] Wave3Kinds = [Z.GhostZombie, Z.Carrier, Z.SoulJailer];
    /// <summary>
    /// Serves wave 5 at Easy only, then wave 6 at all five difficulties, where it is the sole
    /// source of spawns. An edit therefore reaches both waves.
    /// </summary>
    private static readonly ZombieType[] Wave5Kinds = [Z.GhostZombie, Z.NormalZombie, Z.Carrier, Z.SoulJailer];
    /// <summary>
    /// Holds five entries but four distinct kinds, because NormalZombie is repeated. Wave 5 takes
    /// it at Normal and above; wave 6 goes back to the list without the repeat.
    /// </summary>
    private static readonly ZombieType[] Wave5NormalKinds = [Z.GhostZombie, Z.NormalZombie, Z.NormalZombie, Z.Carrier, Z.SoulJailer];
    /// <summary>
    /// Adds Curser and feeds waves 7, 8, 9 and 11 at every difficulty, so one edit changes the
    /// whole second half of the level.
    /// </summary>
    private static readonly ZombieType[] Wave7Kinds = [Z.GhostZombie, Z.Curser, Z.NormalZombie, Z.Carrier, Z.SoulJailer];

    /// <summary>
    /// Created once when the type is initialized, and the same object is returned on each read.
    /// TimeTriggeredRows counts rows from 1: 2 and 11 are the rows right after the WaitTime rows 1
    /// and 10, so inserting or moving a row means renumbering them. Row 10 spawns nothing and only
    /// announces the rush for 10 before the final row. The numbers in the meter step names add up
    /// to 5 + 7 × 10 + 20 = 95 before Move_To_100. The tombstone events of waves 4, 5, 7 and 9 come
    /// before wave 11, which produces zombies on tombstones.
    /// </summary>
    public static LevelWaveScript Script { get; } = new()
    {
        Mode = GameMode.Adventure,
        Level = LevelNowPlay.Adventure2_3,
        Flags = 1,
        TimeTriggeredRows = [2, 11],
        Rows =
        [
            // Wave 1
            Wave().Meter(Move_005_Once).WaitTime(25).Spawns(
                At(VeryEasy, Easy).Spawn(Z.GhostZombie),
                At(Normal).Spawn(Z.GhostZombie).Weigh(1, Z.GhostZombie),
                At(Difficult).Spawn(Z.GhostZombie).Weigh(2, Z.GhostZombie),
                At(VeryDiffcult).Spawn(Z.GhostZombie).Weigh(2, Z.GhostZombie, Z.Carrier)),
            // Wave 2
            Wave().Board(ProducePhantomCell, 1).Meter(Move_010_Once).WaitCount(0).Spawns(
                At(VeryEasy).Spawn(Z.SoulJailer),
                At(Easy).Spawn(Z.SoulJailer).Weigh(1, Z.Carrier, Z.SoulJailer),
                At(Normal).Spawn(Z.SoulJailer).Weigh(2, Z.Carrier, Z.SoulJailer),
                At(Difficult, VeryDiffcult).Spawn(Z.SoulJailer).Weigh(3, Z.Carrier, Z.SoulJailer)),
            // Wave 3
            Wave().Board(ProducePhantomCell, 1).Meter(Move_010_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.GhostZombie),
                At(Easy).Spawn(Z.GhostZombie).Weigh(1, Wave3Kinds),
                At(Normal).Spawn(Z.GhostZombie, 2).Weigh(2, Wave3Kinds),
                At(Difficult).Spawn(Z.GhostZombie, 2).Weigh(3, Wave3Kinds),
                At(VeryDiffcult).Spawn(Z.GhostZombie, 3).Weigh(3, Wave3Kinds)),
            // Wave 4
            Wave().Board(RandomProduceTombstone, 3).Meter(Move_010_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.SoulJailer).Spawn(Z.GhostZombie),
                At(Easy).Spawn(Z.SoulJailer).Spawn(Z.GhostZombie).Weigh(1, Wave3Kinds),
                At(Normal).Spawn(Z.SoulJailer).Spawn(Z.GhostZombie).Spawn(Z.NormalZombie).Weigh(2, Wave3Kinds),
                At(Difficult).Spawn(Z.SoulJailer, 2).Spawn(Z.GhostZombie, 2).Spawn(Z.NormalZombie, 3).Weigh(4, Wave3Kinds),
                At(VeryDiffcult).Spawn(Z.SoulJailer, 4).Spawn(Z.GhostZombie, 4).Spawn(Z.NormalZombie, 5).Weigh(6, Wave3Kinds)),
            // Wave 5
            Wave().Board(RandomProduceTombstone, 3).Meter(Move_010_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.NormalZombie).Spawn(Z.Carrier),
                At(Easy).Spawn(Z.Carrier).Spawn(Z.NormalZombie).Spawn(Z.GhostZombie).Weigh(1, Wave5Kinds),
                At(Normal).Spawn(Z.Carrier, 2).Spawn(Z.NormalZombie).Spawn(Z.GhostZombie, 2).Weigh(2, Wave5NormalKinds),
                At(Difficult).Spawn(Z.Carrier, 3).Spawn(Z.NormalZombie, 2).Spawn(Z.GhostZombie, 2).Weigh(4, Wave5NormalKinds),
                At(VeryDiffcult).Spawn(Z.Carrier, 3).Spawn(Z.GhostZombie, 5).Spawn(Z.NormalZombie, 4).Weigh(6, Wave5NormalKinds)),
            // Wave 6
            Wave().Meter(Move_010_Once).WaitCount01().Spawns(
                At(VeryEasy).Weigh(3, Wave5Kinds),
                At(Easy).Weigh(6, Wave5Kinds),
                At(Normal).Weigh(12, Wave5Kinds),
                At(Difficult).Weigh(18, Wave5Kinds),
                At(VeryDiffcult).Weigh(27, Wave5Kinds)),
            // Wave 7
            Wave().Board(RandomProduceTombstone, 3).Meter(Move_010_Once).WaitCount(1).Spawns(
                At(VeryEasy).Weigh(3, Wave7Kinds),
                At(Easy).Weigh(6, Wave7Kinds),
                At(Normal).Weigh(12, Wave7Kinds),
                At(Difficult).Weigh(24, Wave7Kinds),
                At(VeryDiffcult).Weigh(48, Wave7Kinds)),
            // Wave 8
            Wave().Meter(Move_010_Once).WaitCount(2).Spawns(
                At(VeryEasy).Weigh(6, Wave7Kinds),
                At(Easy).Weigh(12, Wave7Kinds),
                At(Normal).Weigh(24, Wave7Kinds),
                At(Difficult).Weigh(36, Wave7Kinds),
                At(VeryDiffcult).Weigh(48, Wave7Kinds)),
            // Wave 9
            Wave().Board(RandomProduceTombstone, 3).Meter(Move_020_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(6, Wave7Kinds),
                At(Easy).Weigh(12, Wave7Kinds),
                At(Normal).Weigh(24, Wave7Kinds),
                At(Difficult).Weigh(36, Wave7Kinds),
                At(VeryDiffcult).Weigh(48, Wave7Kinds)),
            // Wave 10
            Wave().Meter(HugeZombiesAreComing).WaitTime(10).Spawns(AtAll()),
            // Wave 11
            Wave().Board(ProduceZombiesOnAllTombstone).Meter(FinallyWave, Move_To_100).Final().Spawns(
                At(VeryEasy).EveryLane(Z.GhostZombie).Weigh(15, Wave7Kinds),
                At(Easy).EveryLane(Z.GhostZombie).Weigh(20, Wave7Kinds),
                At(Normal).EveryLane(Z.GhostZombie).Weigh(28, Wave7Kinds),
                At(Difficult).EveryLane(Z.GhostZombie).Weigh(40, Wave7Kinds),
                At(VeryDiffcult).EveryLane(Z.GhostZombie).Weigh(55, Wave7Kinds)),
        ],
    };
}
