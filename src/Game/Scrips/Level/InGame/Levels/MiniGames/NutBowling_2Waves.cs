/*
 * Defines the NutBowling_2 mini-game as one table of wave rows, fed by candidate zombie arrays
 * that change almost from wave to wave. Its Weigh numbers equal those of NutBowling_1Waves in each
 * spawning wave, so the two games differ in zombie types, tip text and board events, not in those
 * numbers. Board calls sit in the same row chain as the meter step, the waiting rule and the spawn
 * entries. MiniGameWaves collects Script and registers it with the wave engine. The arrays have to
 * precede Script, since static initializers run in the order they are written.
 */
using static Game.BoardEventKind;
using static Game.FlagStep;
using static Game.NowDifficulty;
using static Game.TipCondition;
using static Game.WaveForm;
using Z = Game.ZombieType;

namespace Game;

/// <summary>The waves of the second wall-nut bowling game: sixteen waves under two flags.</summary>
public static class NutBowling_2Waves
{
    /// <summary>
    /// Used by waves 1 and 2. These six types are present in every other list of the class, so
    /// removing one from the game means editing all eleven arrays.
    /// </summary>
    private static readonly ZombieType[] ListA = [Z.NormalZombie, Z.PrisonerZombies, Z.Guardians, Z.SoulJailer, Z.Carrier, Z.GhostZombie];
    /// <summary>
    /// Wave 3 only: adds GhostBride and PaperZombie to ListA, and both stay in all later lists.
    /// </summary>
    private static readonly ZombieType[] ListB = [Z.NormalZombie, Z.PrisonerZombies, Z.Guardians, Z.SoulJailer, Z.Carrier, Z.GhostZombie, Z.GhostBride, Z.PaperZombie];
    /// <summary>
    /// Wave 4 only: ListB plus Curser, placed before PaperZombie.
    /// </summary>
    private static readonly ZombieType[] ListC = [Z.NormalZombie, Z.PrisonerZombies, Z.Guardians, Z.SoulJailer, Z.Carrier, Z.GhostZombie, Z.GhostBride, Z.Curser, Z.PaperZombie];
    /// <summary>
    /// Wave 5 only: ListB plus GhostCenturion. Curser is absent here, so this is not an extension
    /// of ListC, though both hold nine types.
    /// </summary>
    private static readonly ZombieType[] ListD = [Z.NormalZombie, Z.PrisonerZombies, Z.Guardians, Z.SoulJailer, Z.Carrier, Z.GhostZombie, Z.GhostBride, Z.PaperZombie, Z.GhostCenturion];
    /// <summary>
    /// Holds both Curser and GhostCenturion, ten types. An edit reaches wave 6 at all difficulties
    /// and also the VeryEasy entry of wave 11.
    /// </summary>
    private static readonly ZombieType[] ListE = [Z.NormalZombie, Z.PrisonerZombies, Z.Guardians, Z.SoulJailer, Z.Carrier, Z.GhostZombie, Z.GhostBride, Z.Curser, Z.PaperZombie, Z.GhostCenturion];
    /// <summary>
    /// Wave 7 only: ListD plus ArmoredRevenant, with Curser left out again.
    /// </summary>
    private static readonly ZombieType[] ListF = [Z.NormalZombie, Z.ArmoredRevenant, Z.PrisonerZombies, Z.Guardians, Z.SoulJailer, Z.Carrier, Z.GhostZombie, Z.GhostBride, Z.PaperZombie, Z.GhostCenturion];
    /// <summary>
    /// The full set of twelve types: every type named in any other list is here. It is kept for
    /// waves 9 and 16, the two that also place a GhostZombie in every lane. The lists below each
    /// leave out exactly one of these twelve.
    /// </summary>
    private static readonly ZombieType[] ListG = [Z.NormalZombie, Z.ArmoredRevenant, Z.WraithsZombie, Z.PrisonerZombies, Z.Guardians, Z.SoulJailer, Z.Carrier, Z.GhostZombie, Z.GhostBride, Z.Curser, Z.PaperZombie, Z.GhostCenturion];
    /// <summary>
    /// Wave 10 only: ListG without Curser.
    /// </summary>
    private static readonly ZombieType[] ListH = [Z.NormalZombie, Z.ArmoredRevenant, Z.WraithsZombie, Z.PrisonerZombies, Z.Guardians, Z.SoulJailer, Z.Carrier, Z.GhostZombie, Z.GhostBride, Z.PaperZombie, Z.GhostCenturion];
    /// <summary>
    /// ListG without WraithsZombie, used by wave 11 from Easy to VeryDiffcult.
    /// </summary>
    private static readonly ZombieType[] ListI = [Z.NormalZombie, Z.ArmoredRevenant, Z.PrisonerZombies, Z.Guardians, Z.SoulJailer, Z.Carrier, Z.GhostZombie, Z.GhostBride, Z.Curser, Z.PaperZombie, Z.GhostCenturion];
    /// <summary>
    /// ListG without ArmoredRevenant, shared by waves 12 and 13. Those two waves have equal spawn
    /// entries and differ in their waiting rule, WaitCount01() against WaitCount(1).
    /// </summary>
    private static readonly ZombieType[] ListJ = [Z.NormalZombie, Z.WraithsZombie, Z.PrisonerZombies, Z.Guardians, Z.SoulJailer, Z.Carrier, Z.GhostZombie, Z.GhostBride, Z.Curser, Z.PaperZombie, Z.GhostCenturion];
    /// <summary>
    /// Wave 14 only. It has the same eleven types as ListH, but WraithsZombie stands ninth here and
    /// third there. They are separate arrays, so a change to one does not carry over to the other.
    /// </summary>
    private static readonly ZombieType[] ListK = [Z.NormalZombie, Z.ArmoredRevenant, Z.PrisonerZombies, Z.Guardians, Z.SoulJailer, Z.Carrier, Z.GhostZombie, Z.GhostBride, Z.WraithsZombie, Z.PaperZombie, Z.GhostCenturion];

    /// <summary>
    /// One instance, built after the arrays above. Board events come mostly in the first flag:
    /// waves 2, 3, 5 and 6 ask for RandomProduceTombstone with 3, 3, 1 and 5, twelve in total, and
    /// ProducePhantomCell comes with 3 in waves 2 and 4. The tip of wave 1 tells the player about
    /// the phantom cells, one wave before the first are requested. Wave 16 alone uses
    /// ProduceZombiesOnAllTombstone, which takes no count. On Normal, the two lane waves pair
    /// EveryLane(GhostZombie) with Weigh(35) in wave 9 and Weigh(40) in wave 16.
    /// </summary>
    public static LevelWaveScript Script { get; } = new()
    {
        Mode = GameMode.MiniGame,
        MiniGame = MiniGame.NutBowling_2,
        Flags = 2,
        TimeTriggeredRows = [2, 9, 16],
        Rows =
        [
            // Wave 1
            Wave().Tip("种植在幽灵格上的保龄球会进入[灵体化]效果!灵体化的保龄球不会撞到墓碑", UntilLevelWon).Meter(Move_002_Once).WaitTime(25).Spawns(
                At(VeryEasy).Weigh(2, ListA),
                At(Easy).Weigh(4, ListA),
                At(Normal).Weigh(6, ListA),
                At(Difficult).Weigh(8, ListA),
                At(VeryDiffcult).Weigh(10, ListA)),
            // Wave 2
            Wave().Board(ProducePhantomCell, 3).Board(ProduceShiftCell, 3).Board(RandomProduceTombstone, 3).Meter(Move_003_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(4, ListA),
                At(Easy).Weigh(6, ListA),
                At(Normal).Weigh(8, ListA),
                At(Difficult).Weigh(10, ListA),
                At(VeryDiffcult).Weigh(12, ListA)),
            // Wave 3
            Wave().Board(RandomProduceTombstone, 3).Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Weigh(6, ListB),
                At(Easy).Weigh(8, ListB),
                At(Normal).Weigh(10, ListB),
                At(Difficult).Weigh(12, ListB),
                At(VeryDiffcult).Weigh(14, ListB)),
            // Wave 4
            Wave().Board(ProducePhantomCell, 3).Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Weigh(10, ListC),
                At(Easy).Weigh(13, ListC),
                At(Normal).Weigh(16, ListC),
                At(Difficult).Weigh(19, ListC),
                At(VeryDiffcult).Weigh(22, ListC)),
            // Wave 5
            Wave().Board(RandomProduceTombstone, 1).Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Weigh(17, ListD),
                At(Easy).Weigh(22, ListD),
                At(Normal).Weigh(27, ListD),
                At(Difficult).Weigh(32, ListD),
                At(VeryDiffcult).Weigh(37, ListD)),
            // Wave 6
            Wave().Board(RandomProduceTombstone, 5).Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Weigh(17, ListE),
                At(Easy).Weigh(22, ListE),
                At(Normal).Weigh(27, ListE),
                At(Difficult).Weigh(32, ListE),
                At(VeryDiffcult).Weigh(37, ListE)),
            // Wave 7
            Wave().Meter(Move_005_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(17, ListF),
                At(Easy).Weigh(22, ListF),
                At(Normal).Weigh(27, ListF),
                At(Difficult).Weigh(32, ListF),
                At(VeryDiffcult).Weigh(37, ListF)),
            // Wave 8
            Wave().Meter(HugeZombiesAreComing).WaitTime(10).Spawns(AtAll()),
            // Wave 9
            Wave().Meter(Move_To_50).WaitCount(0).Spawns(
                At(VeryEasy).EveryLane(Z.GhostZombie).Weigh(25, ListG),
                At(Easy).EveryLane(Z.GhostZombie).Weigh(30, ListG),
                At(Normal).EveryLane(Z.GhostZombie).Weigh(35, ListG),
                At(Difficult).EveryLane(Z.GhostZombie).Weigh(40, ListG),
                At(VeryDiffcult).EveryLane(Z.GhostZombie).Weigh(45, ListG)),
            // Wave 10
            Wave().Meter(Move_005_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(17, ListH),
                At(Easy).Weigh(22, ListH),
                At(Normal).Weigh(27, ListH),
                At(Difficult).Weigh(32, ListH),
                At(VeryDiffcult).Weigh(37, ListH)),
            // Wave 11
            Wave().Meter(Move_010_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(17, ListE),
                At(Easy).Weigh(22, ListI),
                At(Normal).Weigh(27, ListI),
                At(Difficult).Weigh(32, ListI),
                At(VeryDiffcult).Weigh(37, ListI)),
            // Wave 12
            Wave().Meter(Move_010_Once).WaitCount01().Spawns(
                At(VeryEasy).Weigh(17, ListJ),
                At(Easy).Weigh(22, ListJ),
                At(Normal).Weigh(27, ListJ),
                At(Difficult).Weigh(32, ListJ),
                At(VeryDiffcult).Weigh(37, ListJ)),
            // Wave 13
            Wave().Meter(Move_010_Once).WaitCount(1).Spawns(
                At(VeryEasy).Weigh(17, ListJ),
                At(Easy).Weigh(22, ListJ),
                At(Normal).Weigh(27, ListJ),
                At(Difficult).Weigh(32, ListJ),
                At(VeryDiffcult).Weigh(37, ListJ)),
            // Wave 14
            Wave().Meter(Move_010_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(17, ListK),
                At(Easy).Weigh(22, ListK),
                At(Normal).Weigh(27, ListK),
                At(Difficult).Weigh(32, ListK),
                At(VeryDiffcult).Weigh(37, ListK)),
            // Wave 15
            Wave().Meter(HugeZombiesAreComing).WaitTime(10).Spawns(AtAll()),
            // Wave 16
            Wave().Board(ProduceZombiesOnAllTombstone).Meter(FinallyWave, Move_To_100).Final().Spawns(
                At(VeryEasy).EveryLane(Z.GhostZombie).Weigh(30, ListG),
                At(Easy).EveryLane(Z.GhostZombie).Weigh(35, ListG),
                At(Normal).EveryLane(Z.GhostZombie).Weigh(40, ListG),
                At(Difficult).EveryLane(Z.GhostZombie).Weigh(45, ListG),
                At(VeryDiffcult).EveryLane(Z.GhostZombie).Weigh(50, ListG)),
        ],
    };
}
