/*
 * Describes the NutBowling_1 mini-game as data: candidate zombie arrays first, then a single
 * Script whose rows combine a meter step, a waiting or final rule and spawn entries by difficulty.
 * Some rows add more to that chain: a tip in wave 1, a board event in wave 6, and a zombie for
 * every lane in waves 9 and 16. The result reaches the wave engine through MiniGameWaves, which
 * registers each script in its All list. The arrays must be declared before Script, because static
 * initializers run in textual order and the rows read the arrays as they are built.
 */
using static Game.BoardEventKind;
using static Game.FlagStep;
using static Game.NowDifficulty;
using static Game.TipCondition;
using static Game.WaveForm;
using Z = Game.ZombieType;

namespace Game;

/// <summary>The waves of the first wall-nut bowling game: sixteen waves under two flags.</summary>
public static class NutBowling_1Waves
{
    /// <summary>
    /// Used by wave 1 only, with the lowest Weigh numbers of the table, 2 on VeryEasy to 10 on
    /// VeryDiffcult. Each later list contains all the types of the one before it, so a type dropped
    /// here still appears from wave 2 on unless it is removed there too.
    /// </summary>
    private static readonly ZombieType[] ListA = [Z.NormalZombie, Z.ScreenDoorZombie, Z.DeadwoodZombie, Z.WitheredZombie];
    /// <summary>
    /// Adds PoleVaultingZombie and QianJun, and serves waves 2 to 5. The types stay the same over
    /// those four waves, so the rise comes from the Weigh numbers alone: Normal goes 8, 10, 16, 27.
    /// </summary>
    private static readonly ZombieType[] ListB = [Z.NormalZombie, Z.ScreenDoorZombie, Z.DeadwoodZombie, Z.WitheredZombie, Z.PoleVaultingZombie, Z.QianJun];
    /// <summary>
    /// Wave 6 only: adds WangMa, in the same wave that asks for RandomProduceTombstone with 5. The
    /// Weigh numbers stay at those of wave 5.
    /// </summary>
    private static readonly ZombieType[] ListC = [Z.NormalZombie, Z.ScreenDoorZombie, Z.DeadwoodZombie, Z.WitheredZombie, Z.PoleVaultingZombie, Z.QianJun, Z.WangMa];
    /// <summary>
    /// Wave 7 only: adds StoneZombie and AloeGunnerZombie, which makes nine types for the last
    /// spawning wave before the first HugeZombiesAreComing row.
    /// </summary>
    private static readonly ZombieType[] ListD = [Z.NormalZombie, Z.ScreenDoorZombie, Z.DeadwoodZombie, Z.WitheredZombie, Z.PoleVaultingZombie, Z.QianJun, Z.WangMa, Z.StoneZombie, Z.AloeGunnerZombie];
    /// <summary>
    /// Adds NutZombie, in fourth place and not at the end, for ten types. Waves 9 to 14 and wave 16
    /// share this array, so an edit reaches seven waves at five difficulties, 35 entries in all.
    /// The readonly keyword protects only the reference; writing to an element would change the
    /// array that those entries were given.
    /// </summary>
    private static readonly ZombieType[] ListE = [Z.NormalZombie, Z.ScreenDoorZombie, Z.DeadwoodZombie, Z.NutZombie, Z.WitheredZombie, Z.PoleVaultingZombie, Z.QianJun, Z.WangMa, Z.StoneZombie, Z.AloeGunnerZombie];

    /// <summary>
    /// Built once during class initialization, after the lists above. The gap between difficulties
    /// widens from 2 in waves 1 to 3, to 3 in wave 4, to 5 from wave 5 on. Waves 9 and 16 join two
    /// calls in one entry: on Normal, wave 9 has EveryLane(NormalZombie) and Weigh(35), while wave
    /// 16 has EveryLane(NutZombie) and Weigh(40). Waves 10 to 14 repeat the numbers of wave 5, 17
    /// to 37, and differ from each other only in meter step and waiting rule. The tip is given
    /// once, in wave 1, with UntilLevelWon as its condition. TimeTriggeredRows uses the numbering
    /// of the wave comments, starting at 1.
    /// </summary>
    public static LevelWaveScript Script { get; } = new()
    {
        Mode = GameMode.MiniGame,
        MiniGame = MiniGame.NutBowling_1,
        Flags = 2,
        TimeTriggeredRows = [2, 9, 16],
        Rows =
        [
            // Wave 1
            Wave().Tip("坚果保龄球只能种植在后三排且无法种植于荒地上", UntilLevelWon).Meter(Move_002_Once).WaitTime(25).Spawns(
                At(VeryEasy).Weigh(2, ListA),
                At(Easy).Weigh(4, ListA),
                At(Normal).Weigh(6, ListA),
                At(Difficult).Weigh(8, ListA),
                At(VeryDiffcult).Weigh(10, ListA)),
            // Wave 2
            Wave().Meter(Move_003_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(4, ListB),
                At(Easy).Weigh(6, ListB),
                At(Normal).Weigh(8, ListB),
                At(Difficult).Weigh(10, ListB),
                At(VeryDiffcult).Weigh(12, ListB)),
            // Wave 3
            Wave().Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Weigh(6, ListB),
                At(Easy).Weigh(8, ListB),
                At(Normal).Weigh(10, ListB),
                At(Difficult).Weigh(12, ListB),
                At(VeryDiffcult).Weigh(14, ListB)),
            // Wave 4
            Wave().Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Weigh(10, ListB),
                At(Easy).Weigh(13, ListB),
                At(Normal).Weigh(16, ListB),
                At(Difficult).Weigh(19, ListB),
                At(VeryDiffcult).Weigh(22, ListB)),
            // Wave 5
            Wave().Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Weigh(17, ListB),
                At(Easy).Weigh(22, ListB),
                At(Normal).Weigh(27, ListB),
                At(Difficult).Weigh(32, ListB),
                At(VeryDiffcult).Weigh(37, ListB)),
            // Wave 6
            Wave().Board(RandomProduceTombstone, 5).Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Weigh(17, ListC),
                At(Easy).Weigh(22, ListC),
                At(Normal).Weigh(27, ListC),
                At(Difficult).Weigh(32, ListC),
                At(VeryDiffcult).Weigh(37, ListC)),
            // Wave 7
            Wave().Meter(Move_005_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(17, ListD),
                At(Easy).Weigh(22, ListD),
                At(Normal).Weigh(27, ListD),
                At(Difficult).Weigh(32, ListD),
                At(VeryDiffcult).Weigh(37, ListD)),
            // Wave 8
            Wave().Meter(HugeZombiesAreComing).WaitTime(10).Spawns(AtAll()),
            // Wave 9
            Wave().Meter(Move_To_50).WaitCount(0).Spawns(
                At(VeryEasy).EveryLane(Z.NormalZombie).Weigh(25, ListE),
                At(Easy).EveryLane(Z.NormalZombie).Weigh(30, ListE),
                At(Normal).EveryLane(Z.NormalZombie).Weigh(35, ListE),
                At(Difficult).EveryLane(Z.NormalZombie).Weigh(40, ListE),
                At(VeryDiffcult).EveryLane(Z.NormalZombie).Weigh(45, ListE)),
            // Wave 10
            Wave().Meter(Move_005_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(17, ListE),
                At(Easy).Weigh(22, ListE),
                At(Normal).Weigh(27, ListE),
                At(Difficult).Weigh(32, ListE),
                At(VeryDiffcult).Weigh(37, ListE)),
            // Wave 11
            Wave().Meter(Move_010_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(17, ListE),
                At(Easy).Weigh(22, ListE),
                At(Normal).Weigh(27, ListE),
                At(Difficult).Weigh(32, ListE),
                At(VeryDiffcult).Weigh(37, ListE)),
            // Wave 12
            Wave().Meter(Move_010_Once).WaitCount01().Spawns(
                At(VeryEasy).Weigh(17, ListE),
                At(Easy).Weigh(22, ListE),
                At(Normal).Weigh(27, ListE),
                At(Difficult).Weigh(32, ListE),
                At(VeryDiffcult).Weigh(37, ListE)),
            // Wave 13
            Wave().Meter(Move_010_Once).WaitCount(1).Spawns(
                At(VeryEasy).Weigh(17, ListE),
                At(Easy).Weigh(22, ListE),
                At(Normal).Weigh(27, ListE),
                At(Difficult).Weigh(32, ListE),
                At(VeryDiffcult).Weigh(37, ListE)),
            // Wave 14
            Wave().Meter(Move_010_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(17, ListE),
                At(Easy).Weigh(22, ListE),
                At(Normal).Weigh(27, ListE),
                At(Difficult).Weigh(32, ListE),
                At(VeryDiffcult).Weigh(37, ListE)),
            // Wave 15
            Wave().Meter(HugeZombiesAreComing).WaitTime(10).Spawns(AtAll()),
            // Wave 16
            Wave().Meter(FinallyWave, Move_To_100).Final().Spawns(
                At(VeryEasy).EveryLane(Z.NutZombie).Weigh(30, ListE),
                At(Easy).EveryLane(Z.NutZombie).Weigh(35, ListE),
                At(Normal).EveryLane(Z.NutZombie).Weigh(40, ListE),
                At(Difficult).EveryLane(Z.NutZombie).Weigh(45, ListE),
                At(VeryDiffcult).EveryLane(Z.NutZombie).Weigh(50, ListE)),
        ],
    };
}
