/*
 * Lays out a puzzle level whose rows pair board events and fixed spawns with amounts weighed over
 * kind lists. Waves 2 to 6 each have a list of their own, and NineKinds takes over from wave 7 for
 * the rest of the level. Data flows one way: the arrays are initialized first, then Script reads
 * them while building its rows, so their place above it matters, as a later array would still be
 * null. The readonly modifier fixes only the references, not the elements, so nothing should write
 * to these arrays at run time. Moving rows also means revisiting TimeTriggeredRows.
 */
using static Game.BoardEventKind;
using static Game.FlagStep;
using static Game.NowDifficulty;
using static Game.WaveForm;
using Z = Game.ZombieType;

namespace Game;

/// <summary>The waves of the second nether challenge: sixteen waves under two flags.</summary>
public static class NetherChallenge_2Waves
{
    /// <summary>
    /// Declared first but not used until wave 7; it then serves each later row that spawns through
    /// Weigh. Amounts by difficulty are 11 to 35 in wave 7, 12 to 36 in waves 10 to 12 and 15 to 39
    /// in waves 13 and 14, in steps of 6. Waves 9 and 16 use 6, 9, 13, 19 and 27 beside their
    /// EveryLane and fixed spawns. ArmoredRevenant is left out, so after wave 6 it comes only from
    /// fixed spawns: wave 9 from Difficult upward and wave 16 from Easy upward.
    /// </summary>
    private static readonly ZombieType[] NineKinds = [Z.RestraintSoul, Z.NormalZombie, Z.Guardians, Z.Curser, Z.Carrier, Z.SoulJailer, Z.GhostBride, Z.GhostZombie, Z.SunshroomZombie];
    /// <summary>
    /// Tops up wave 2 from Normal upward. The fixed spawns of Normal, Difficult and VeryDiffcult
    /// are identical there, so the amounts 1, 2 and 3 over this list are all that tells those
    /// settings apart. VeryEasy and Easy do not use it.
    /// </summary>
    private static readonly ZombieType[] Wave2Kinds = [Z.GhostZombie, Z.SoulJailer, Z.ArmoredRevenant];
    /// <summary>
    /// Adds NormalZombie and SunshroomZombie to the kinds of Wave2Kinds, for wave 3 from Easy
    /// upward with 1, 2, 3 and 3. Easy and Normal share their fixed spawns and differ by this
    /// amount alone. Difficult and VeryDiffcult share the amount 3 and differ in the fixed Curser
    /// and GhostZombie, which go from 2 to 3 each.
    /// </summary>
    private static readonly ZombieType[] Wave3Kinds = [Z.SoulJailer, Z.NormalZombie, Z.GhostZombie, Z.SunshroomZombie, Z.ArmoredRevenant];
    /// <summary>
    /// Wave3Kinds without SoulJailer, which wave 4 spawns as a fixed kind on each difficulty
    /// instead. Amounts from Easy upward are 1, 3, 5 and 5. VeryDiffcult repeats the Difficult line
    /// and adds a second SunshroomZombie call with 2, so a change to the Difficult line should be
    /// carried over to keep that relation.
    /// </summary>
    private static readonly ZombieType[] Wave4Kinds = [Z.SunshroomZombie, Z.NormalZombie, Z.GhostZombie, Z.ArmoredRevenant];
    /// <summary>
    /// Compared with NineKinds this lacks SoulJailer and GhostZombie and gains ArmoredRevenant,
    /// giving eight kinds. Wave 5 supplies the two missing kinds as fixed spawns: GhostZombie with
    /// 2 on each difficulty, SoulJailer with 4 from Difficult upward. The list itself applies from
    /// Normal upward with 3, 5 and 8.
    /// </summary>
    private static readonly ZombieType[] Wave5Kinds = [Z.ArmoredRevenant, Z.NormalZombie, Z.RestraintSoul, Z.Guardians, Z.SunshroomZombie, Z.Carrier, Z.Curser, Z.GhostBride];
    /// <summary>
    /// Five entries for four kinds, as Carrier stands twice. Wave 6 uses it from Easy upward with
    /// 1, 3, 5 and 8. From Normal on the fixed spawns stay the same, so the rise from 3 to 5 to 8
    /// is the whole step in difficulty; Easy also lacks the fixed Curser that Normal adds.
    /// </summary>
    private static readonly ZombieType[] Wave6Kinds = [Z.ArmoredRevenant, Z.NormalZombie, Z.Guardians, Z.Carrier, Z.Carrier];

    /// <summary>
    /// The numbers 2, 9 and 16 are one-based rows, each directly after a row that ends in WaitTime,
    /// so the pairs 1 and 2, 8 and 9, 15 and 16 should be moved together. Tombstone requests add up
    /// to 23 before the last row: 3 and 2 in waves 3 and 4, 3 in wave 12, then 5 in each of waves
    /// 13 to 15. ProduceZombiesOnAllTombstone follows them in wave 16, so changing those amounts
    /// bears on the finale too. EveryLane uses Curser and Carrier in wave 9, RestraintSoul and
    /// GhostBride in wave 16, on all five difficulties.
    /// </summary>
    public static LevelWaveScript Script { get; } = new()
    {
        Mode = GameMode.Puzzle,
        Puzzle = Puzzle.NetherChallenge_2,
        Flags = 2,
        TimeTriggeredRows = [2, 9, 16],
        Rows =
        [
            // Wave 1
            Wave().Meter(Move_002_Once).WaitTime(25).Spawns(
                At(VeryEasy).Spawn(Z.NormalZombie, 2),
                At(Easy).Spawn(Z.NormalZombie, 3),
                At(Normal).Spawn(Z.NormalZombie, 4).Weigh(1, Z.GhostZombie, Z.NormalZombie),
                At(Difficult, VeryDiffcult).Spawn(Z.GhostZombie).Spawn(Z.NormalZombie, 4).Weigh(2, Z.GhostZombie, Z.NormalZombie)),
            // Wave 2
            Wave().Board(ProducePhantomCell, 1).Board(ProduceShiftCell, 1).Meter(Move_003_Once).WaitCount(0).Spawns(
                At(VeryEasy).Spawn(Z.Carrier).Spawn(Z.Curser),
                At(Easy).Spawn(Z.Carrier).Spawn(Z.Curser).Spawn(Z.GhostZombie).Spawn(Z.Guardians),
                At(Normal).Spawn(Z.Carrier).Spawn(Z.Curser).Spawn(Z.GhostZombie).Spawn(Z.Guardians, 4).Weigh(1, Wave2Kinds),
                At(Difficult).Spawn(Z.Carrier).Spawn(Z.Curser).Spawn(Z.GhostZombie).Spawn(Z.Guardians, 4).Weigh(2, Wave2Kinds),
                At(VeryDiffcult).Spawn(Z.Carrier).Spawn(Z.Curser).Spawn(Z.GhostZombie).Spawn(Z.Guardians, 4).Weigh(3, Wave2Kinds)),
            // Wave 3
            Wave().Board(RandomProduceTombstone, 3).Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.Curser).Spawn(Z.GhostZombie, 2).Spawn(Z.ArmoredRevenant),
                At(Easy).Spawn(Z.Curser).Spawn(Z.GhostZombie, 2).Spawn(Z.GhostBride, 2).Spawn(Z.NormalZombie, 2).Spawn(Z.ArmoredRevenant).Weigh(1, Wave3Kinds),
                At(Normal).Spawn(Z.Curser).Spawn(Z.GhostZombie, 2).Spawn(Z.GhostBride, 2).Spawn(Z.NormalZombie, 2).Spawn(Z.ArmoredRevenant).Weigh(2, Wave3Kinds),
                At(Difficult).Spawn(Z.Curser, 2).Spawn(Z.GhostZombie, 2).Spawn(Z.GhostBride, 2).Spawn(Z.NormalZombie, 3).Spawn(Z.ArmoredRevenant).Weigh(3, Wave3Kinds),
                At(VeryDiffcult).Spawn(Z.Curser, 3).Spawn(Z.GhostZombie, 3).Spawn(Z.GhostBride, 2).Spawn(Z.NormalZombie, 3).Spawn(Z.ArmoredRevenant).Weigh(3, Wave3Kinds)),
            // Wave 4
            Wave().Board(RandomProduceTombstone, 2).Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.Guardians).Spawn(Z.Curser).Spawn(Z.GhostBride).Spawn(Z.SoulJailer).Spawn(Z.ArmoredRevenant),
                At(Easy).Spawn(Z.Guardians).Spawn(Z.Curser).Spawn(Z.GhostZombie).Spawn(Z.NormalZombie).Spawn(Z.SunshroomZombie).Spawn(Z.GhostBride).Spawn(Z.SoulJailer).Spawn(Z.ArmoredRevenant).Weigh(1, Wave4Kinds),
                At(Normal).Spawn(Z.Guardians, 3).Spawn(Z.Curser).Spawn(Z.GhostZombie, 3).Spawn(Z.NormalZombie, 3).Spawn(Z.SunshroomZombie).Spawn(Z.GhostBride).Spawn(Z.SoulJailer).Spawn(Z.ArmoredRevenant).Weigh(3, Wave4Kinds),
                At(Difficult).Spawn(Z.Guardians, 3).Spawn(Z.Curser, 3).Spawn(Z.GhostZombie, 3).Spawn(Z.NormalZombie, 3).Spawn(Z.SunshroomZombie).Spawn(Z.GhostBride, 3).Spawn(Z.SoulJailer).Spawn(Z.ArmoredRevenant, 3).Weigh(5, Wave4Kinds),
                At(VeryDiffcult).Spawn(Z.Guardians, 3).Spawn(Z.Curser, 3).Spawn(Z.GhostZombie, 3).Spawn(Z.NormalZombie, 3).Spawn(Z.SunshroomZombie).Spawn(Z.GhostBride, 3).Spawn(Z.SoulJailer).Spawn(Z.ArmoredRevenant, 3).Spawn(Z.SunshroomZombie, 2).Weigh(5, Wave4Kinds)),
            // Wave 5
            Wave().Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.RestraintSoul).Spawn(Z.ArmoredRevenant).Spawn(Z.GhostZombie, 2),
                At(Easy).Spawn(Z.RestraintSoul).Spawn(Z.ArmoredRevenant).Spawn(Z.GhostZombie, 2).Spawn(Z.NormalZombie, 4),
                At(Normal).Spawn(Z.RestraintSoul).Spawn(Z.ArmoredRevenant, 3).Spawn(Z.GhostZombie, 2).Spawn(Z.NormalZombie, 4).Weigh(3, Wave5Kinds),
                At(Difficult).Spawn(Z.RestraintSoul).Spawn(Z.ArmoredRevenant, 3).Spawn(Z.GhostZombie, 2).Spawn(Z.NormalZombie, 4).Spawn(Z.SoulJailer, 4).Weigh(5, Wave5Kinds),
                At(VeryDiffcult).Spawn(Z.RestraintSoul, 3).Spawn(Z.ArmoredRevenant, 3).Spawn(Z.GhostZombie, 2).Spawn(Z.NormalZombie, 4).Spawn(Z.SoulJailer, 4).Weigh(8, Wave5Kinds)),
            // Wave 6
            Wave().Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.SoulJailer, 4).Spawn(Z.RestraintSoul).Spawn(Z.NormalZombie, 4),
                At(Easy).Spawn(Z.SoulJailer, 4).Spawn(Z.RestraintSoul).Spawn(Z.NormalZombie, 4).Spawn(Z.ArmoredRevenant, 4).Weigh(1, Wave6Kinds),
                At(Normal).Spawn(Z.SoulJailer, 4).Spawn(Z.RestraintSoul).Spawn(Z.NormalZombie, 4).Spawn(Z.ArmoredRevenant, 4).Spawn(Z.Curser, 4).Weigh(3, Wave6Kinds),
                At(Difficult).Spawn(Z.SoulJailer, 4).Spawn(Z.RestraintSoul).Spawn(Z.NormalZombie, 4).Spawn(Z.ArmoredRevenant, 4).Spawn(Z.Curser, 4).Weigh(5, Wave6Kinds),
                At(VeryDiffcult).Spawn(Z.SoulJailer, 4).Spawn(Z.RestraintSoul).Spawn(Z.NormalZombie, 4).Spawn(Z.ArmoredRevenant, 4).Spawn(Z.Curser, 4).Weigh(8, Wave6Kinds)),
            // Wave 7
            Wave().Meter(Move_005_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(11, NineKinds),
                At(Easy).Weigh(17, NineKinds),
                At(Normal).Weigh(23, NineKinds),
                At(Difficult).Weigh(29, NineKinds),
                At(VeryDiffcult).Weigh(35, NineKinds)),
            // Wave 8
            Wave().Meter(HugeZombiesAreComing).WaitTime(10).Spawns(AtAll()),
            // Wave 9
            Wave().Meter(Move_To_50).WaitCount(0).Spawns(
                At(VeryEasy).EveryLane(Z.Curser).EveryLane(Z.Carrier).Spawn(Z.RestraintSoul).Weigh(6, NineKinds),
                At(Easy).EveryLane(Z.Curser).EveryLane(Z.Carrier).Spawn(Z.SunshroomZombie, 2).Spawn(Z.Curser).Spawn(Z.GhostZombie).Spawn(Z.NormalZombie).Spawn(Z.RestraintSoul).Weigh(9, NineKinds),
                At(Normal).EveryLane(Z.Curser).EveryLane(Z.Carrier).Spawn(Z.SunshroomZombie, 2).Spawn(Z.Guardians, 2).Spawn(Z.Curser, 2).Spawn(Z.RestraintSoul, 2).Spawn(Z.Carrier).Spawn(Z.GhostZombie).Spawn(Z.NormalZombie, 4).Weigh(13, NineKinds),
                At(Difficult).EveryLane(Z.Curser).EveryLane(Z.Carrier).Spawn(Z.SunshroomZombie, 2).Spawn(Z.Guardians, 2).Spawn(Z.Curser, 2).Spawn(Z.RestraintSoul, 2).Spawn(Z.Carrier).Spawn(Z.GhostZombie).Spawn(Z.GhostBride, 3).Spawn(Z.ArmoredRevenant).Spawn(Z.NormalZombie, 4).Weigh(19, NineKinds),
                At(VeryDiffcult).EveryLane(Z.Curser).EveryLane(Z.Carrier).Spawn(Z.SunshroomZombie, 5).Spawn(Z.Guardians, 3).Spawn(Z.Curser, 3).Spawn(Z.RestraintSoul, 2).Spawn(Z.Carrier).Spawn(Z.GhostZombie).Spawn(Z.GhostBride, 3).Spawn(Z.ArmoredRevenant).Spawn(Z.NormalZombie, 4).Weigh(27, NineKinds)),
            // Wave 10
            Wave().Board(ProducePhantomCell, 1).Meter(Move_005_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(12, NineKinds),
                At(Easy).Weigh(18, NineKinds),
                At(Normal).Weigh(24, NineKinds),
                At(Difficult).Weigh(30, NineKinds),
                At(VeryDiffcult).Weigh(36, NineKinds)),
            // Wave 11
            Wave().Meter(Move_010_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(12, NineKinds),
                At(Easy).Weigh(18, NineKinds),
                At(Normal).Weigh(24, NineKinds),
                At(Difficult).Weigh(30, NineKinds),
                At(VeryDiffcult).Weigh(36, NineKinds)),
            // Wave 12
            Wave().Board(RandomProduceTombstone, 3).Meter(Move_010_Once).WaitCount01().Spawns(
                At(VeryEasy).Weigh(12, NineKinds),
                At(Easy).Weigh(18, NineKinds),
                At(Normal).Weigh(24, NineKinds),
                At(Difficult).Weigh(30, NineKinds),
                At(VeryDiffcult).Weigh(36, NineKinds)),
            // Wave 13
            Wave().Board(RandomProduceTombstone, 5).Meter(Move_010_Once).WaitCount(1).Spawns(
                At(VeryEasy).Weigh(15, NineKinds),
                At(Easy).Weigh(21, NineKinds),
                At(Normal).Weigh(27, NineKinds),
                At(Difficult).Weigh(33, NineKinds),
                At(VeryDiffcult).Weigh(39, NineKinds)),
            // Wave 14
            Wave().Board(RandomProduceTombstone, 5).Meter(Move_010_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(15, NineKinds),
                At(Easy).Weigh(21, NineKinds),
                At(Normal).Weigh(27, NineKinds),
                At(Difficult).Weigh(33, NineKinds),
                At(VeryDiffcult).Weigh(39, NineKinds)),
            // Wave 15
            Wave().Board(RandomProduceTombstone, 5).Meter(HugeZombiesAreComing).WaitTime(10).Spawns(AtAll()),
            // Wave 16
            Wave().Board(ProduceZombiesOnAllTombstone).Meter(FinallyWave, Move_To_100).Final().Spawns(
                At(VeryEasy).EveryLane(Z.RestraintSoul).EveryLane(Z.GhostBride).Weigh(6, NineKinds),
                At(Easy).EveryLane(Z.RestraintSoul).EveryLane(Z.GhostBride).Spawn(Z.NormalZombie).Spawn(Z.SunshroomZombie).Spawn(Z.Guardians).Spawn(Z.Carrier).Spawn(Z.Curser).Spawn(Z.ArmoredRevenant).Spawn(Z.GhostBride).Spawn(Z.SoulJailer).Weigh(9, NineKinds),
                At(Normal).EveryLane(Z.RestraintSoul).EveryLane(Z.GhostBride).Spawn(Z.NormalZombie, 3).Spawn(Z.SunshroomZombie, 3).Spawn(Z.Guardians).Spawn(Z.Carrier, 3).Spawn(Z.Curser, 3).Spawn(Z.ArmoredRevenant).Spawn(Z.GhostBride).Spawn(Z.SoulJailer).Weigh(13, NineKinds),
                At(Difficult).EveryLane(Z.RestraintSoul).EveryLane(Z.GhostBride).Spawn(Z.NormalZombie, 3).Spawn(Z.SunshroomZombie, 3).Spawn(Z.Guardians, 2).Spawn(Z.Carrier, 3).Spawn(Z.Curser, 3).Spawn(Z.ArmoredRevenant, 3).Spawn(Z.GhostBride, 3).Spawn(Z.SoulJailer, 3).Weigh(19, NineKinds),
                At(VeryDiffcult).EveryLane(Z.RestraintSoul).EveryLane(Z.GhostBride).Spawn(Z.NormalZombie, 7).Spawn(Z.SunshroomZombie, 7).Spawn(Z.Guardians, 5).Spawn(Z.Carrier, 3).Spawn(Z.Curser, 3).Spawn(Z.ArmoredRevenant, 3).Spawn(Z.GhostBride, 3).Spawn(Z.SoulJailer, 3).Weigh(27, NineKinds)),
        ],
    };
}
