/*
 * Describes a level as data: a single script object whose rows run from a light opening to a final
 * wave, with spawns chosen by difficulty. Early rows mix kinds fixed by Spawn with a Weigh call
 * over a shared list, and waves 6 to 9 rely on Weigh alone. The shared lists are private static
 * arrays that the script's initializer reads, so they must be declared before it; moved below,
 * they would still be null when the rows are built.
 */
using static Game.BoardEventKind;
using static Game.FlagStep;
using static Game.NowDifficulty;
using static Game.WaveForm;
using Z = Game.ZombieType;

namespace Game;

/// <summary>The waves of adventure level 2-4: eleven waves on the night lawn under one flag.</summary>
public static class AD2_4
{
    /// <summary>
    /// Only wave 3 reads this list, from Easy up. ArmoredRevenant is left out because the wave
    /// names it with Spawn. From Difficult to VeryDiffcult the Weigh number stays at 3 and only
    /// that fixed count rises, from 2 to 3.
    /// </summary>
    private static readonly ZombieType[] Wave3Kinds = [Z.GhostZombie, Z.Carrier, Z.SoulJailer];
    /// <summary>
    /// Only wave 4 reads this list, with 1, 2, 4 and 6 from Easy to VeryDiffcult. ArmoredRevenant
    /// reaches that wave's spawn entries through this list alone; the other three kinds are also
    /// named by Spawn.
    /// </summary>
    private static readonly ZombieType[] Wave4Kinds = [Z.GhostZombie, Z.Carrier, Z.ArmoredRevenant, Z.Curser];
    /// <summary>
    /// Only wave 5 reads this list. GhostBride is not in it, so her numbers come from Spawn alone:
    /// 1, 1, 2, 3 and 3 from VeryEasy to VeryDiffcult.
    /// </summary>
    private static readonly ZombieType[] Wave5Kinds = [Z.GhostZombie, Z.Curser, Z.ArmoredRevenant, Z.Carrier, Z.SoulJailer];
    /// <summary>
    /// Seven entries but six distinct kinds, since Curser is repeated; removing the repeat changes
    /// the list's make-up. Waves 6, 7, 8, 9 and 11 share it at every difficulty, so an edit here
    /// moves more than the wave in its name.
    /// </summary>
    private static readonly ZombieType[] Wave6Kinds = [Z.GhostZombie, Z.Guardians, Z.Curser, Z.Curser, Z.ArmoredRevenant, Z.Carrier, Z.SoulJailer];

    /// <summary>
    /// Built once at type initialization and shared by all readers. The five difficulties are each
    /// covered once in every spawning row, some by a joint entry such as At(VeryEasy, Easy);
    /// splitting one must keep that cover. TimeTriggeredRows is 1-based and names the rows that
    /// follow a WaitTime row: 1 leads to 2, and 10 leads to 11. Waves 4 to 9 pass 1, 1, 3, 2, 1 and
    /// 1 to the tombstone event, 9 in all, ahead of the last row's event on tombstones. Waves 6 and
    /// 7 share the Weigh steps 3, 6, 12, 18 and 27.
    /// </summary>
    public static LevelWaveScript Script { get; } = new()
    {
        Mode = GameMode.Adventure,
        Level = LevelNowPlay.Adventure2_4,
        Flags = 1,
        TimeTriggeredRows = [2, 11],
        Rows =
        [
            // Wave 1
            Wave().Meter(Move_005_Once).WaitTime(25).Spawns(
                At(VeryEasy, Easy).Spawn(Z.Carrier),
                At(Normal).Spawn(Z.Carrier).Weigh(1, Z.GhostZombie, Z.Guardians, Z.Carrier),
                At(Difficult, VeryDiffcult).Spawn(Z.Carrier).Weigh(2, Z.GhostZombie, Z.Guardians, Z.Carrier)),
            // Wave 2
            Wave().Board(ProducePhantomCell, 1).Meter(Move_010_Once).WaitCount(0).Spawns(
                At(VeryEasy).Spawn(Z.GhostZombie).Spawn(Z.Guardians),
                At(Easy).Spawn(Z.GhostZombie).Spawn(Z.Guardians).Weigh(1, Z.Carrier, Z.Guardians),
                At(Normal).Spawn(Z.GhostZombie).Spawn(Z.Guardians).Weigh(2, Z.Carrier, Z.Guardians),
                At(Difficult, VeryDiffcult).Spawn(Z.GhostZombie).Spawn(Z.Guardians, 2).Weigh(3, Z.Carrier, Z.Guardians)),
            // Wave 3
            Wave().Board(ProducePhantomCell, 1).Meter(Move_010_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.ArmoredRevenant),
                At(Easy).Spawn(Z.ArmoredRevenant).Weigh(1, Wave3Kinds),
                At(Normal).Spawn(Z.ArmoredRevenant, 2).Weigh(2, Wave3Kinds),
                At(Difficult).Spawn(Z.ArmoredRevenant, 2).Weigh(3, Wave3Kinds),
                At(VeryDiffcult).Spawn(Z.ArmoredRevenant, 3).Weigh(3, Wave3Kinds)),
            // Wave 4
            Wave().Board(RandomProduceTombstone, 1).Meter(Move_010_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.Curser).Spawn(Z.GhostZombie),
                At(Easy).Spawn(Z.Curser).Spawn(Z.GhostZombie).Weigh(1, Wave4Kinds),
                At(Normal).Spawn(Z.Curser).Spawn(Z.GhostZombie).Spawn(Z.Carrier).Weigh(2, Wave4Kinds),
                At(Difficult).Spawn(Z.Curser, 2).Spawn(Z.GhostZombie, 2).Spawn(Z.Carrier, 3).Weigh(4, Wave4Kinds),
                At(VeryDiffcult).Spawn(Z.Curser, 4).Spawn(Z.GhostZombie, 4).Spawn(Z.Carrier, 5).Weigh(6, Wave4Kinds)),
            // Wave 5
            Wave().Board(RandomProduceTombstone, 1).Meter(Move_010_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.Curser).Spawn(Z.GhostBride),
                At(Easy).Spawn(Z.Carrier).Spawn(Z.GhostBride).Spawn(Z.GhostZombie).Weigh(1, Wave5Kinds),
                At(Normal).Spawn(Z.Carrier, 2).Spawn(Z.GhostBride, 2).Spawn(Z.GhostZombie, 2).Weigh(2, Wave5Kinds),
                At(Difficult).Spawn(Z.Carrier, 3).Spawn(Z.GhostBride, 3).Spawn(Z.GhostZombie, 2).Weigh(4, Wave5Kinds),
                At(VeryDiffcult).Spawn(Z.Carrier, 3).Spawn(Z.GhostBride, 3).Spawn(Z.GhostZombie, 5).Spawn(Z.ArmoredRevenant, 4).Weigh(6, Wave5Kinds)),
            // Wave 6
            Wave().Board(RandomProduceTombstone, 3).Meter(Move_010_Once).WaitCount01().Spawns(
                At(VeryEasy).Weigh(3, Wave6Kinds),
                At(Easy).Weigh(6, Wave6Kinds),
                At(Normal).Weigh(12, Wave6Kinds),
                At(Difficult).Weigh(18, Wave6Kinds),
                At(VeryDiffcult).Weigh(27, Wave6Kinds)),
            // Wave 7
            Wave().Board(RandomProduceTombstone, 2).Meter(Move_010_Once).WaitCount(1).Spawns(
                At(VeryEasy).Weigh(3, Wave6Kinds),
                At(Easy).Weigh(6, Wave6Kinds),
                At(Normal).Weigh(12, Wave6Kinds),
                At(Difficult).Weigh(18, Wave6Kinds),
                At(VeryDiffcult).Weigh(27, Wave6Kinds)),
            // Wave 8
            Wave().Board(RandomProduceTombstone, 1).Meter(Move_010_Once).WaitCount(2).Spawns(
                At(VeryEasy).Weigh(6, Wave6Kinds),
                At(Easy).Weigh(12, Wave6Kinds),
                At(Normal).Weigh(20, Wave6Kinds),
                At(Difficult).Weigh(28, Wave6Kinds),
                At(VeryDiffcult).Weigh(36, Wave6Kinds)),
            // Wave 9
            Wave().Board(RandomProduceTombstone, 1).Meter(Move_020_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(6, Wave6Kinds),
                At(Easy).Weigh(12, Wave6Kinds),
                At(Normal).Weigh(24, Wave6Kinds),
                At(Difficult).Weigh(36, Wave6Kinds),
                At(VeryDiffcult).Weigh(48, Wave6Kinds)),
            // Wave 10
            Wave().Meter(HugeZombiesAreComing).WaitTime(10).Spawns(AtAll()),
            // Wave 11
            Wave().Board(ProduceZombiesOnAllTombstone).Meter(FinallyWave, Move_To_100).Final().Spawns(
                At(VeryEasy).EveryLane(Z.GhostZombie).Weigh(8, Wave6Kinds),
                At(Easy).EveryLane(Z.GhostZombie).Weigh(16, Wave6Kinds),
                At(Normal).EveryLane(Z.GhostZombie).Weigh(26, Wave6Kinds),
                At(Difficult).EveryLane(Z.GhostZombie).Weigh(38, Wave6Kinds),
                At(VeryDiffcult).EveryLane(Z.GhostZombie).Weigh(52, Wave6Kinds)),
        ],
    };
}
