/*
 * Sets out a puzzle level as rows of chained builder calls, each giving board events, meter steps,
 * a wait and the spawns for five difficulties. Waves 1 to 6 rest on fixed spawns topped up from a
 * small list, waves 7 and 10 to 14 use a list alone, and the large waves 9 and 16 combine
 * EveryLane, fixed spawns and ListF. Script takes the list fields during static initialization,
 * which follows the order of the text, so a list declared after it would be passed as null. Each
 * difficulty is named once in a spawning row, and that coverage should survive any edit.
 */
using static Game.BoardEventKind;
using static Game.FlagStep;
using static Game.NowDifficulty;
using static Game.WaveForm;
using Z = Game.ZombieType;

namespace Game;

/// <summary>The waves of the first nether challenge: sixteen waves under two flags.</summary>
public static class NetherChallenge_1Waves
{
    /// <summary>
    /// Tops up wave 2 from Normal upward with amounts 1, 2 and 3; VeryEasy and Easy get fixed
    /// spawns only. The top-up of wave 1 does not come from here: that row writes its pair,
    /// GhostZombie and SorceryMage, straight into the Weigh call.
    /// </summary>
    private static readonly ZombieType[] ListA = [Z.GhostZombie, Z.PrisonerZombies, Z.ArmoredRevenant];
    /// <summary>
    /// Used by wave 3 from Easy upward with 1, 2, 3 and 3. The amount stops rising at Difficult, so
    /// the step to VeryDiffcult lies in the fixed spawns instead: ShiftNutZombie goes from 2 to 4
    /// and GhostZombie from 3 to 5. GhostCenturion is fixed in that row and is not part of the
    /// list.
    /// </summary>
    private static readonly ZombieType[] ListB = [Z.ShiftNutZombie, Z.NormalZombie, Z.GhostZombie, Z.PrisonerZombies, Z.PaperZombie];
    /// <summary>
    /// The five kinds of ListB in another order, plus ArmoredRevenant, for wave 4 from Easy upward
    /// with 1, 3, 5 and 5. As in wave 3, the two hardest settings share an amount; VeryDiffcult
    /// differs by passing 2 for ShiftNutZombie, PaperZombie and PrisonerZombies, which Difficult
    /// spawns without a number.
    /// </summary>
    private static readonly ZombieType[] ListC = [Z.PrisonerZombies, Z.NormalZombie, Z.GhostZombie, Z.ArmoredRevenant, Z.PaperZombie, Z.ShiftNutZombie];
    /// <summary>
    /// ListC without GhostZombie, shared by waves 5 and 6 from Normal upward with 3, 5 and 8. In
    /// wave 5 the fixed spawns of Difficult and VeryDiffcult are identical, so the rise from 5 to 8
    /// over this list is the whole difference between them. In wave 6 VeryDiffcult also raises
    /// PaperZombie to 4.
    /// </summary>
    private static readonly ZombieType[] ListD = [Z.ArmoredRevenant, Z.NormalZombie, Z.ShiftNutZombie, Z.PrisonerZombies, Z.PaperZombie];
    /// <summary>
    /// Adds GhostFlagBearer and GhostCenturion to the kinds of ListD, making seven. Only wave 7
    /// uses it, with no fixed spawns beside it, and its amounts rise by 6 per difficulty: 11, 17,
    /// 23, 29, 35.
    /// </summary>
    private static readonly ZombieType[] ListE = [Z.GhostFlagBearer, Z.NormalZombie, Z.ShiftNutZombie, Z.ArmoredRevenant, Z.GhostCenturion, Z.PrisonerZombies, Z.PaperZombie];
    /// <summary>
    /// ListE with SorceryMage at the end, and the only list in use from wave 9 on. Waves 10 to 12
    /// pass 12 to 36 and waves 13 and 14 pass 15 to 39, both in steps of 6. Waves 9 and 16 pass
    /// just 6, 9, 13, 19 and 27 because EveryLane and fixed spawns come on top. GhostZombie is not
    /// included, so its last appearance among the spawns is the EveryLane call of wave 9.
    /// </summary>
    private static readonly ZombieType[] ListF = [Z.GhostFlagBearer, Z.NormalZombie, Z.ShiftNutZombie, Z.ArmoredRevenant, Z.GhostCenturion, Z.PrisonerZombies, Z.PaperZombie, Z.SorceryMage];

    /// <summary>
    /// TimeTriggeredRows counts from one, since 16 is the last of sixteen rows, and its entries are
    /// the rows that come after WaitTime(25) in wave 1 and WaitTime(10) in waves 8 and 15.
    /// Inserting a row early on would shift all three. Tombstones are requested in waves 2, 12, 14
    /// and 15, as 1, 1, 1 and 3, so six come before ProduceZombiesOnAllTombstone in the last row.
    /// Wave 16 also changes its second EveryLane kind by difficulty: NormalZombie on VeryEasy and
    /// Easy, GhostCenturion from Normal upward.
    /// </summary>
    public static LevelWaveScript Script { get; } = new()
    {
        Mode = GameMode.Puzzle,
        Puzzle = Puzzle.NetherChallenge_1,
        Flags = 2,
        TimeTriggeredRows = [2, 9, 16],
        Rows =
        [
            // Wave 1
            Wave().Meter(Move_002_Once).WaitTime(25).Spawns(
                At(VeryEasy).Spawn(Z.GhostZombie),
                At(Easy).Spawn(Z.GhostZombie).Spawn(Z.NormalZombie),
                At(Normal).Spawn(Z.GhostZombie).Spawn(Z.NormalZombie).Weigh(1, Z.GhostZombie, Z.SorceryMage),
                At(Difficult, VeryDiffcult).Spawn(Z.GhostZombie).Spawn(Z.NormalZombie).Weigh(2, Z.GhostZombie, Z.SorceryMage)),
            // Wave 2
            Wave().Board(ProducePhantomCell, 1).Board(ProduceShiftCell, 1).Board(RandomProduceTombstone, 1).Meter(Move_003_Once).WaitCount(0).Spawns(
                At(VeryEasy).Spawn(Z.PrisonerZombies),
                At(Easy).Spawn(Z.PrisonerZombies).Spawn(Z.NormalZombie),
                At(Normal).Spawn(Z.PrisonerZombies).Spawn(Z.NormalZombie).Weigh(1, ListA),
                At(Difficult).Spawn(Z.PrisonerZombies).Spawn(Z.NormalZombie, 2).Weigh(2, ListA),
                At(VeryDiffcult).Spawn(Z.PrisonerZombies).Spawn(Z.NormalZombie, 3).Weigh(3, ListA)),
            // Wave 3
            Wave().Board(ProduceShiftCell, 1).Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.ShiftNutZombie).Spawn(Z.GhostZombie, 2).Spawn(Z.NormalZombie),
                At(Easy).Spawn(Z.ShiftNutZombie).Spawn(Z.NormalZombie).Spawn(Z.GhostZombie, 2).Weigh(1, ListB),
                At(Normal).Spawn(Z.ShiftNutZombie).Spawn(Z.GhostCenturion).Spawn(Z.GhostZombie, 2).Spawn(Z.NormalZombie).Weigh(2, ListB),
                At(Difficult).Spawn(Z.ShiftNutZombie, 2).Spawn(Z.GhostCenturion).Spawn(Z.GhostZombie, 3).Spawn(Z.NormalZombie).Weigh(3, ListB),
                At(VeryDiffcult).Spawn(Z.ShiftNutZombie, 4).Spawn(Z.GhostCenturion).Spawn(Z.GhostZombie, 5).Spawn(Z.NormalZombie).Weigh(3, ListB)),
            // Wave 4
            Wave().Board(ProducePhantomCell, 1).Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.ShiftNutZombie).Spawn(Z.GhostCenturion).Spawn(Z.GhostZombie).Spawn(Z.PrisonerZombies),
                At(Easy).Spawn(Z.ShiftNutZombie).Spawn(Z.GhostCenturion).Spawn(Z.GhostZombie).Spawn(Z.PrisonerZombies).Weigh(1, ListC),
                At(Normal).Spawn(Z.ShiftNutZombie).Spawn(Z.PaperZombie).Spawn(Z.GhostCenturion, 2).Spawn(Z.GhostZombie).Spawn(Z.PrisonerZombies).Weigh(3, ListC),
                At(Difficult).Spawn(Z.ShiftNutZombie).Spawn(Z.PaperZombie).Spawn(Z.GhostCenturion, 2).Spawn(Z.GhostZombie, 5).Spawn(Z.PrisonerZombies).Weigh(5, ListC),
                At(VeryDiffcult).Spawn(Z.ShiftNutZombie, 2).Spawn(Z.PaperZombie, 2).Spawn(Z.GhostCenturion, 2).Spawn(Z.GhostZombie, 5).Spawn(Z.PrisonerZombies, 2).Weigh(5, ListC)),
            // Wave 5
            Wave().Board(ProducePhantomCell, 1).Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.GhostFlagBearer).Spawn(Z.PrisonerZombies).Spawn(Z.GhostZombie, 2),
                At(Easy).Spawn(Z.GhostFlagBearer).Spawn(Z.PrisonerZombies).Spawn(Z.GhostZombie, 4).Spawn(Z.NormalZombie, 4),
                At(Normal).Spawn(Z.GhostFlagBearer, 3).Spawn(Z.ArmoredRevenant, 3).Spawn(Z.PrisonerZombies).Spawn(Z.GhostZombie, 4).Spawn(Z.NormalZombie, 4).Weigh(3, ListD),
                At(Difficult).Spawn(Z.GhostFlagBearer, 3).Spawn(Z.ArmoredRevenant, 3).Spawn(Z.PrisonerZombies, 2).Spawn(Z.GhostZombie, 4).Spawn(Z.NormalZombie, 4).Weigh(5, ListD),
                At(VeryDiffcult).Spawn(Z.GhostFlagBearer, 3).Spawn(Z.ArmoredRevenant, 3).Spawn(Z.PrisonerZombies, 2).Spawn(Z.GhostZombie, 4).Spawn(Z.NormalZombie, 4).Weigh(8, ListD)),
            // Wave 6
            Wave().Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.GhostFlagBearer, 2).Spawn(Z.PaperZombie).Spawn(Z.NormalZombie, 4),
                At(Easy).Spawn(Z.GhostFlagBearer, 2).Spawn(Z.ArmoredRevenant, 2).Spawn(Z.PaperZombie).Spawn(Z.NormalZombie, 4),
                At(Normal).Spawn(Z.GhostFlagBearer, 2).Spawn(Z.ArmoredRevenant, 2).Spawn(Z.PaperZombie).Spawn(Z.NormalZombie, 4).Spawn(Z.PrisonerZombies, 4).Weigh(3, ListD),
                At(Difficult).Spawn(Z.GhostFlagBearer, 2).Spawn(Z.ArmoredRevenant, 2).Spawn(Z.PaperZombie).Spawn(Z.NormalZombie, 8).Spawn(Z.PrisonerZombies, 4).Weigh(5, ListD),
                At(VeryDiffcult).Spawn(Z.GhostFlagBearer, 2).Spawn(Z.ArmoredRevenant, 2).Spawn(Z.PaperZombie, 4).Spawn(Z.NormalZombie, 8).Spawn(Z.PrisonerZombies, 4).Weigh(8, ListD)),
            // Wave 7
            Wave().Meter(Move_005_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(11, ListE),
                At(Easy).Weigh(17, ListE),
                At(Normal).Weigh(23, ListE),
                At(Difficult).Weigh(29, ListE),
                At(VeryDiffcult).Weigh(35, ListE)),
            // Wave 8
            Wave().Meter(HugeZombiesAreComing).WaitTime(10).Spawns(AtAll()),
            // Wave 9
            Wave().Meter(Move_To_50).WaitCount(0).Spawns(
                At(VeryEasy).EveryLane(Z.GhostFlagBearer).EveryLane(Z.GhostZombie).Weigh(6, ListF),
                At(Easy).EveryLane(Z.GhostFlagBearer).EveryLane(Z.GhostZombie).Spawn(Z.ShiftNutZombie, 2).Spawn(Z.PrisonerZombies).Spawn(Z.PaperZombie).Spawn(Z.GhostCenturion).Weigh(9, ListF),
                At(Normal).EveryLane(Z.GhostFlagBearer).EveryLane(Z.GhostZombie).Spawn(Z.ShiftNutZombie, 2).Spawn(Z.ArmoredRevenant, 3).Spawn(Z.PrisonerZombies).Spawn(Z.PaperZombie).Spawn(Z.GhostCenturion).Weigh(13, ListF),
                At(Difficult).EveryLane(Z.GhostFlagBearer).EveryLane(Z.GhostZombie).Spawn(Z.ShiftNutZombie, 2).Spawn(Z.ArmoredRevenant, 5).Spawn(Z.PrisonerZombies, 2).Spawn(Z.PaperZombie).Spawn(Z.GhostCenturion).Weigh(19, ListF),
                At(VeryDiffcult).EveryLane(Z.GhostFlagBearer).EveryLane(Z.GhostZombie).Spawn(Z.ShiftNutZombie, 2).Spawn(Z.ArmoredRevenant, 7).Spawn(Z.PrisonerZombies, 2).Spawn(Z.PaperZombie).Spawn(Z.GhostCenturion).Spawn(Z.NormalZombie, 5).Weigh(27, ListF)),
            // Wave 10
            Wave().Board(ProducePhantomCell, 1).Meter(Move_005_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(12, ListF),
                At(Easy).Weigh(18, ListF),
                At(Normal).Weigh(24, ListF),
                At(Difficult).Weigh(30, ListF),
                At(VeryDiffcult).Weigh(36, ListF)),
            // Wave 11
            Wave().Meter(Move_010_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(12, ListF),
                At(Easy).Weigh(18, ListF),
                At(Normal).Weigh(24, ListF),
                At(Difficult).Weigh(30, ListF),
                At(VeryDiffcult).Weigh(36, ListF)),
            // Wave 12
            Wave().Board(RandomProduceTombstone, 1).Meter(Move_010_Once).WaitCount01().Spawns(
                At(VeryEasy).Weigh(12, ListF),
                At(Easy).Weigh(18, ListF),
                At(Normal).Weigh(24, ListF),
                At(Difficult).Weigh(30, ListF),
                At(VeryDiffcult).Weigh(36, ListF)),
            // Wave 13
            Wave().Board(ProducePhantomCell, 1).Meter(Move_010_Once).WaitCount(1).Spawns(
                At(VeryEasy).Weigh(15, ListF),
                At(Easy).Weigh(21, ListF),
                At(Normal).Weigh(27, ListF),
                At(Difficult).Weigh(33, ListF),
                At(VeryDiffcult).Weigh(39, ListF)),
            // Wave 14
            Wave().Board(RandomProduceTombstone, 1).Meter(Move_010_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(15, ListF),
                At(Easy).Weigh(21, ListF),
                At(Normal).Weigh(27, ListF),
                At(Difficult).Weigh(33, ListF),
                At(VeryDiffcult).Weigh(39, ListF)),
            // Wave 15
            Wave().Board(RandomProduceTombstone, 3).Meter(HugeZombiesAreComing).WaitTime(10).Spawns(AtAll()),
            // Wave 16
            Wave().Board(ProducePhantomCell, 2).Board(ProduceZombiesOnAllTombstone).Meter(FinallyWave, Move_To_100).Final().Spawns(
                At(VeryEasy).EveryLane(Z.GhostFlagBearer).EveryLane(Z.NormalZombie).Weigh(6, ListF),
                At(Easy).EveryLane(Z.GhostFlagBearer).EveryLane(Z.NormalZombie).Spawn(Z.ShiftNutZombie).Spawn(Z.PrisonerZombies).Spawn(Z.ArmoredRevenant).Spawn(Z.NormalZombie).Spawn(Z.GhostFlagBearer).Spawn(Z.SorceryMage).Spawn(Z.PaperZombie).Spawn(Z.GhostCenturion).Weigh(9, ListF),
                At(Normal).EveryLane(Z.GhostFlagBearer).EveryLane(Z.GhostCenturion).Spawn(Z.ShiftNutZombie).Spawn(Z.PrisonerZombies).Spawn(Z.ArmoredRevenant).Spawn(Z.NormalZombie).Spawn(Z.GhostFlagBearer).Spawn(Z.SorceryMage).Spawn(Z.PaperZombie).Spawn(Z.GhostCenturion).Weigh(13, ListF),
                At(Difficult).EveryLane(Z.GhostFlagBearer).EveryLane(Z.GhostCenturion).Spawn(Z.ShiftNutZombie, 2).Spawn(Z.PrisonerZombies, 2).Spawn(Z.ArmoredRevenant, 2).Spawn(Z.NormalZombie, 2).Spawn(Z.GhostFlagBearer, 2).Spawn(Z.SorceryMage, 2).Spawn(Z.PaperZombie, 2).Spawn(Z.GhostCenturion, 2).Weigh(19, ListF),
                At(VeryDiffcult).EveryLane(Z.GhostFlagBearer).EveryLane(Z.GhostCenturion).Spawn(Z.ShiftNutZombie, 3).Spawn(Z.PrisonerZombies, 4).Spawn(Z.ArmoredRevenant, 8).Spawn(Z.NormalZombie, 2).Spawn(Z.GhostFlagBearer, 3).Spawn(Z.SorceryMage, 2).Spawn(Z.PaperZombie, 3).Spawn(Z.GhostCenturion, 2).Weigh(27, ListF)),
        ],
    };
}
