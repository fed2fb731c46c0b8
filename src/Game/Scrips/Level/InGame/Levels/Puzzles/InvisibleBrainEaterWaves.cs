/*
 * Describes one puzzle level as a list of sixteen rows, mixing fixed Spawn calls with amounts
 * weighed over shared kind lists. Early rows are mostly fixed, with the lists added on the harder
 * settings; from wave 7 on ListF is the only list in use. The lists are static fields that Script
 * reads while it is being initialized, so they have to be declared before it or the rows would
 * receive null. Each list can serve several rows and difficulties, so check its uses before
 * editing it. Row numbers in TimeTriggeredRows must be kept in step with the order of Rows.
 */
using static Game.BoardEventKind;
using static Game.FlagStep;
using static Game.NowDifficulty;
using static Game.TipCondition;
using static Game.WaveForm;
using Z = Game.ZombieType;

namespace Game;

/// <summary>The waves of the invisible brain-eater puzzle: sixteen waves under two flags.</summary>
public static class InvisibleBrainEaterWaves
{
    /// <summary>
    /// Reaches the level only through wave 1 on VeryDiffcult, where Weigh(1, ListA) is added to the
    /// Carrier. The four lower difficulties get the Carrier alone, so editing this list leaves them
    /// unchanged.
    /// </summary>
    private static readonly ZombieType[] ListA = [Z.NormalZombie, Z.Guardians, Z.SorceryMage];
    /// <summary>
    /// Used once, by wave 2 on VeryDiffcult with an amount of 1. SoulJailer is also the fixed spawn
    /// of that row, so the weighed extra can be a second one of the same kind.
    /// </summary>
    private static readonly ZombieType[] ListB = [Z.NormalZombie, Z.SoulJailer, Z.GhostZombie];
    /// <summary>
    /// Used once, by wave 3 on VeryDiffcult with an amount of 1, beside a fixed Guardians. It
    /// differs from ListB in one entry, Guardians in place of SoulJailer.
    /// </summary>
    private static readonly ZombieType[] ListC = [Z.NormalZombie, Z.Guardians, Z.GhostZombie];
    /// <summary>
    /// Serves wave 4 from Normal upward: amount 1 on Normal and Difficult, 2 on VeryDiffcult.
    /// VeryEasy and Easy get only the fixed GhostZombie, a kind this list leaves out.
    /// </summary>
    private static readonly ZombieType[] ListD = [Z.NormalZombie, Z.SorceryMage, Z.PrisonerZombies];
    /// <summary>
    /// Carries the whole of wave 5, with 4, 7, 10, 13 and 16 by difficulty, and tops up wave 6 from
    /// Easy upward with 4, 8, 12 and 16. On VeryEasy wave 6 has fixed spawns only, so a change here
    /// does not reach it.
    /// </summary>
    private static readonly ZombieType[] ListE = [Z.NormalZombie, Z.PrisonerZombies, Z.SorceryMage, Z.SoulJailer, Z.WraithsZombie, Z.Curser];
    /// <summary>
    /// Ten kinds, and the one list here without NormalZombie. Waves 7 and 10 to 14 draw on it
    /// alone, with 9, 15, 21, 27 and 34 by difficulty. Waves 9 and 16 add it to their fixed spawns
    /// from Easy upward with 6, 10, 16 and 21. Carrier is missing as well, so after wave 6 Carrier
    /// and NormalZombie come only from the fixed Spawn calls of those two waves.
    /// </summary>
    private static readonly ZombieType[] ListF = [Z.GhostZombie, Z.GhostBride, Z.Guardians, Z.PrisonerZombies, Z.SorceryMage, Z.SoulJailer, Z.WraithsZombie, Z.Curser, Z.RestraintSoul, Z.GhostCenturion];

    /// <summary>
    /// Waves 9 and 16 repeat the same five spawn lines, so a balance change to one normally needs
    /// copying to the other; they differ in meter steps, in Final() and in the
    /// ProduceZombiesOnAllTombstone event. That event follows the tombstone requests of waves 2, 3,
    /// 5 and 6, one each, four in all, so those rows and the last belong together when tuning. The
    /// entries 2, 9 and 16 in TimeTriggeredRows count from one and name the rows right after the
    /// WaitTime rows 1, 8 and 15. The two tips are player-facing text and both use the
    /// UntilLevelWon condition.
    /// </summary>
    public static LevelWaveScript Script { get; } = new()
    {
        Mode = GameMode.Puzzle,
        Puzzle = Puzzle.InvisibleBrainEater,
        Flags = 2,
        TimeTriggeredRows = [2, 9, 16],
        Rows =
        [
            // Wave 1
            Wave().Tip("植物可以察觉到僵尸,即使他们隐形了!", UntilLevelWon).Meter(Move_002_Once).WaitTime(25).Spawns(
                At(VeryEasy, Easy, Normal, Difficult).Spawn(Z.Carrier),
                At(VeryDiffcult).Spawn(Z.Carrier).Weigh(1, ListA)),
            // Wave 2
            Wave().Tip("注意提防不可阻挡的[幽灵僵尸]!他很有可能在你松懈时悄悄地靠近你!", UntilLevelWon).Board(ProduceShiftCell, 1).Board(RandomProduceTombstone, 1).Meter(Move_003_Once).WaitCount(0).Spawns(
                At(VeryEasy, Easy, Normal, Difficult).Spawn(Z.SoulJailer),
                At(VeryDiffcult).Spawn(Z.SoulJailer).Weigh(1, ListB)),
            // Wave 3
            Wave().Board(RandomProduceTombstone, 1).Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy, Easy, Normal, Difficult).Spawn(Z.Guardians),
                At(VeryDiffcult).Spawn(Z.Guardians).Weigh(1, ListC)),
            // Wave 4
            Wave().Board(ProducePhantomCell, 1).Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy, Easy).Spawn(Z.GhostZombie),
                At(Normal, Difficult).Spawn(Z.GhostZombie).Weigh(1, ListD),
                At(VeryDiffcult).Spawn(Z.GhostZombie).Weigh(2, ListD)),
            // Wave 5
            Wave().Board(RandomProduceTombstone, 1).Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Weigh(4, ListE),
                At(Easy).Weigh(7, ListE),
                At(Normal).Weigh(10, ListE),
                At(Difficult).Weigh(13, ListE),
                At(VeryDiffcult).Weigh(16, ListE)),
            // Wave 6
            Wave().Board(RandomProduceTombstone, 1).Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.WraithsZombie).Spawn(Z.SorceryMage).Spawn(Z.Curser).Spawn(Z.GhostZombie),
                At(Easy).Spawn(Z.WraithsZombie).Spawn(Z.SorceryMage).Spawn(Z.Curser).Spawn(Z.GhostZombie).Weigh(4, ListE),
                At(Normal).Spawn(Z.WraithsZombie).Spawn(Z.GhostBride).Spawn(Z.SorceryMage).Spawn(Z.Curser, 3).Spawn(Z.GhostZombie).Weigh(8, ListE),
                At(Difficult).Spawn(Z.WraithsZombie).Spawn(Z.GhostBride, 3).Spawn(Z.SorceryMage, 3).Spawn(Z.Curser, 3).Spawn(Z.GhostZombie).Weigh(12, ListE),
                At(VeryDiffcult).Spawn(Z.WraithsZombie, 3).Spawn(Z.NormalZombie, 3).Spawn(Z.GhostBride, 3).Spawn(Z.SorceryMage, 3).Spawn(Z.Curser, 3).Spawn(Z.GhostZombie, 3).Weigh(16, ListE)),
            // Wave 7
            Wave().Meter(Move_005_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(9, ListF),
                At(Easy).Weigh(15, ListF),
                At(Normal).Weigh(21, ListF),
                At(Difficult).Weigh(27, ListF),
                At(VeryDiffcult).Weigh(34, ListF)),
            // Wave 8
            Wave().Meter(HugeZombiesAreComing).WaitTime(10).Spawns(AtAll()),
            // Wave 9
            Wave().Meter(Move_To_50).WaitCount(0).Spawns(
                At(VeryEasy).EveryLane(Z.GhostZombie).Spawn(Z.GhostBride).Spawn(Z.GhostCenturion).Spawn(Z.Guardians).Spawn(Z.Curser).Spawn(Z.Carrier).Spawn(Z.SorceryMage).Spawn(Z.WraithsZombie),
                At(Easy).EveryLane(Z.GhostZombie).Spawn(Z.GhostBride, 2).Spawn(Z.GhostCenturion, 2).Spawn(Z.Guardians, 2).Spawn(Z.Curser, 2).Spawn(Z.Carrier).Spawn(Z.SorceryMage).Spawn(Z.WraithsZombie).Weigh(6, ListF),
                At(Normal).EveryLane(Z.GhostZombie).Spawn(Z.GhostBride, 3).Spawn(Z.GhostCenturion, 2).Spawn(Z.Guardians, 3).Spawn(Z.Curser, 3).Spawn(Z.Carrier, 2).Spawn(Z.SorceryMage, 2).Spawn(Z.WraithsZombie, 2).Weigh(10, ListF),
                At(Difficult).EveryLane(Z.GhostZombie).Spawn(Z.GhostBride, 3).Spawn(Z.GhostCenturion, 2).Spawn(Z.Guardians, 3).Spawn(Z.Curser, 3).Spawn(Z.Carrier, 2).Spawn(Z.SorceryMage, 2).Spawn(Z.WraithsZombie, 2).Spawn(Z.PrisonerZombies, 2).Spawn(Z.RestraintSoul, 2).Spawn(Z.NormalZombie, 2).Weigh(16, ListF),
                At(VeryDiffcult).EveryLane(Z.GhostZombie).Spawn(Z.GhostBride, 3).Spawn(Z.GhostCenturion, 2).Spawn(Z.Guardians, 3).Spawn(Z.Curser, 3).Spawn(Z.Carrier, 3).Spawn(Z.SorceryMage, 3).Spawn(Z.WraithsZombie, 3).Spawn(Z.PrisonerZombies, 3).Spawn(Z.RestraintSoul, 2).Spawn(Z.NormalZombie, 2).Weigh(21, ListF)),
            // Wave 10
            Wave().Meter(Move_005_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(9, ListF),
                At(Easy).Weigh(15, ListF),
                At(Normal).Weigh(21, ListF),
                At(Difficult).Weigh(27, ListF),
                At(VeryDiffcult).Weigh(34, ListF)),
            // Wave 11
            Wave().Meter(Move_010_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(9, ListF),
                At(Easy).Weigh(15, ListF),
                At(Normal).Weigh(21, ListF),
                At(Difficult).Weigh(27, ListF),
                At(VeryDiffcult).Weigh(34, ListF)),
            // Wave 12
            Wave().Meter(Move_010_Once).WaitCount01().Spawns(
                At(VeryEasy).Weigh(9, ListF),
                At(Easy).Weigh(15, ListF),
                At(Normal).Weigh(21, ListF),
                At(Difficult).Weigh(27, ListF),
                At(VeryDiffcult).Weigh(34, ListF)),
            // Wave 13
            Wave().Meter(Move_010_Once).WaitCount(1).Spawns(
                At(VeryEasy).Weigh(9, ListF),
                At(Easy).Weigh(15, ListF),
                At(Normal).Weigh(21, ListF),
                At(Difficult).Weigh(27, ListF),
                At(VeryDiffcult).Weigh(34, ListF)),
            // Wave 14
            Wave().Meter(Move_010_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(9, ListF),
                At(Easy).Weigh(15, ListF),
                At(Normal).Weigh(21, ListF),
                At(Difficult).Weigh(27, ListF),
                At(VeryDiffcult).Weigh(34, ListF)),
            // Wave 15
            Wave().Meter(HugeZombiesAreComing).WaitTime(10).Spawns(AtAll()),
            // Wave 16
            Wave().Board(ProduceZombiesOnAllTombstone).Meter(FinallyWave, Move_To_100).Final().Spawns(
                At(VeryEasy).EveryLane(Z.GhostZombie).Spawn(Z.GhostBride).Spawn(Z.GhostCenturion).Spawn(Z.Guardians).Spawn(Z.Curser).Spawn(Z.Carrier).Spawn(Z.SorceryMage).Spawn(Z.WraithsZombie),
                At(Easy).EveryLane(Z.GhostZombie).Spawn(Z.GhostBride, 2).Spawn(Z.GhostCenturion, 2).Spawn(Z.Guardians, 2).Spawn(Z.Curser, 2).Spawn(Z.Carrier).Spawn(Z.SorceryMage).Spawn(Z.WraithsZombie).Weigh(6, ListF),
                At(Normal).EveryLane(Z.GhostZombie).Spawn(Z.GhostBride, 3).Spawn(Z.GhostCenturion, 2).Spawn(Z.Guardians, 3).Spawn(Z.Curser, 3).Spawn(Z.Carrier, 2).Spawn(Z.SorceryMage, 2).Spawn(Z.WraithsZombie, 2).Weigh(10, ListF),
                At(Difficult).EveryLane(Z.GhostZombie).Spawn(Z.GhostBride, 3).Spawn(Z.GhostCenturion, 2).Spawn(Z.Guardians, 3).Spawn(Z.Curser, 3).Spawn(Z.Carrier, 2).Spawn(Z.SorceryMage, 2).Spawn(Z.WraithsZombie, 2).Spawn(Z.PrisonerZombies, 2).Spawn(Z.RestraintSoul, 2).Spawn(Z.NormalZombie, 2).Weigh(16, ListF),
                At(VeryDiffcult).EveryLane(Z.GhostZombie).Spawn(Z.GhostBride, 3).Spawn(Z.GhostCenturion, 2).Spawn(Z.Guardians, 3).Spawn(Z.Curser, 3).Spawn(Z.Carrier, 3).Spawn(Z.SorceryMage, 3).Spawn(Z.WraithsZombie, 3).Spawn(Z.PrisonerZombies, 3).Spawn(Z.RestraintSoul, 2).Spawn(Z.NormalZombie, 2).Weigh(21, ListF)),
        ],
    };
}
