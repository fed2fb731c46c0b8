/*
 * Builds one declarative wave table that holds data only and runs no game logic itself. Script is
 * assembled once, when the class is initialised, from the kind pools above it, and Adventure2Waves
 * lists it and hands it to WaveTables. Each row chains optional board events, a flag meter step, a
 * wait (or Final on the last row) and one spawn list per difficulty. Fixed Spawn and EveryLane
 * entries set what must come, while Weigh adds a budget to be filled from a pool. Rows 8 and 15
 * only announce a flag and spawn nothing, so the flag waves are rows 9 and 16.
 */
using static Game.BoardEventKind;
using static Game.FlagStep;
using static Game.NowDifficulty;
using static Game.WaveForm;
using Z = Game.ZombieType;

namespace Game;

/// <summary>The waves of adventure level 2-8: sixteen waves on the night lawn under two flags.</summary>
public static class AD2_8
{
    /// <summary>
    /// Pool for wave 2, drawn on from Normal upwards with weights 1, 2 and 3; VeryEasy and Easy get
    /// just the fixed ScreenDoorZombie. GhostZombie fills two of the four slots, so the pool holds
    /// three distinct kinds.
    /// </summary>
    private static readonly ZombieType[] Wave2Kinds = [Z.GhostZombie, Z.Guardians, Z.GhostZombie, Z.SoulJailer];
    /// <summary>
    /// Pool for wave 3, used from Easy upwards with weights 1, 2, 3 and 4. The fixed part grows
    /// more slowly than the weight: Normal and Difficult both bring one SorceryMage and two
    /// ArmoredRevenant, so only the step from weight 2 to 3 separates them.
    /// </summary>
    private static readonly ZombieType[] Wave3Kinds = [Z.GhostZombie, Z.ArmoredRevenant, Z.Carrier, Z.Guardians, Z.SorceryMage];
    /// <summary>
    /// Pool for wave 4, equal to the wave 3 pool with ScreenDoorZombie in place of Carrier. Its
    /// weights are 1, 3, 4.2 and 6 from Easy upwards, so a weight need not be a whole number. The
    /// same row asks for five phantom cells, the top of the range that BoardEvent documents for its
    /// count.
    /// </summary>
    private static readonly ZombieType[] Wave4Kinds = [Z.GhostZombie, Z.ArmoredRevenant, Z.SorceryMage, Z.Guardians, Z.ScreenDoorZombie];
    /// <summary>
    /// Pool for wave 5, holding exactly the seven kinds found across the pools of waves 2 to 4.
    /// Weights are 2, 5, 7 and 9 from Easy upwards. The row names GhostZombie in two separate Spawn
    /// calls from Normal on, so the fixed count there is 2 + 3 = 5, and changing one call leaves
    /// the other in force.
    /// </summary>
    private static readonly ZombieType[] Wave5Kinds = [Z.GhostZombie, Z.ArmoredRevenant, Z.Carrier, Z.Guardians, Z.SorceryMage, Z.SoulJailer, Z.ScreenDoorZombie];
    /// <summary>
    /// Pool for wave 6, with the same weights as wave 5 (2, 5, 7, 9). It brings in GhostCenturion
    /// and leaves out Guardians and SorceryMage, and the fixed spawns of that row omit those two as
    /// well, so neither is asked for in wave 6 on any difficulty.
    /// </summary>
    private static readonly ZombieType[] Wave6Kinds = [Z.SoulJailer, Z.ArmoredRevenant, Z.GhostZombie, Z.GhostCenturion, Z.Carrier, Z.ScreenDoorZombie];
    /// <summary>
    /// Pool shared by waves 7 and 9, so an edit here changes both. It is the wave 5 pool plus
    /// GhostCenturion, eight kinds in all. Wave 7 has no fixed spawns and depends wholly on this
    /// list, its weight rising by 6 per difficulty from 6 to 30. Wave 9 adds the pool, at weights
    /// 8, 16, 22, 28 and 35, to a SorceryMage in every lane and further fixed zombies.
    /// </summary>
    private static readonly ZombieType[] Wave7Kinds = [Z.Guardians, Z.Carrier, Z.GhostZombie, Z.GhostCenturion, Z.SoulJailer, Z.ScreenDoorZombie, Z.ArmoredRevenant, Z.SorceryMage];
    /// <summary>
    /// Pool for waves 10 to 14 and 16: the wave 7 kinds plus WraithsZombie, which no earlier row
    /// can bring. Waves 10 to 14 use identical weights (8, 16, 24, 36, 48) and differ in board
    /// events, meter step and wait. Wave 16 lowers the weights to 6, 12, 18, 24 and 32 but adds
    /// fixed spawns; on VeryDiffcult those come to 3 + 6 + 3 + 2 + 6 + 2 + 3 + 5 = 30 zombies
    /// besides the full set of lanes.
    /// </summary>
    private static readonly ZombieType[] Wave10Kinds = [Z.Guardians, Z.Carrier, Z.GhostZombie, Z.WraithsZombie, Z.GhostCenturion, Z.SoulJailer, Z.ScreenDoorZombie, Z.ArmoredRevenant, Z.SorceryMage];

    /// <summary>
    /// Must stay below the pool arrays: static initialisers run in textual order, so a pool
    /// declared after this property would still be null when the rows read it. TimeTriggeredRows
    /// counts rows from 1 and names the row that follows each WaitTime: wave 1 leads to 2, wave 8
    /// to 9 and wave 15 to 16. Inserting, removing or moving a row therefore means updating that
    /// list too. Every spawning row covers all five difficulties, sometimes two in one At, and a
    /// new row should keep that coverage.
    /// </summary>
    public static LevelWaveScript Script { get; } = new()
    {
        Mode = GameMode.Adventure,
        Level = LevelNowPlay.Adventure2_8,
        Flags = 2,
        TimeTriggeredRows = [2, 9, 16],
        Rows =
        [
            // Wave 1
            Wave().Meter(Move_002_Once).WaitTime(25).Spawns(
                At(VeryEasy, Easy).Spawn(Z.ArmoredRevenant),
                At(Normal).Spawn(Z.ArmoredRevenant).Weigh(1, Z.Guardians, Z.Carrier, Z.GhostZombie, Z.ArmoredRevenant),
                At(Difficult, VeryDiffcult).Spawn(Z.ArmoredRevenant).Weigh(2, Z.Guardians, Z.Carrier, Z.GhostZombie, Z.ArmoredRevenant)),
            // Wave 2
            Wave().Board(RandomProduceTombstone, 1).Meter(Move_003_Once).WaitCount(0).Spawns(
                At(VeryEasy, Easy).Spawn(Z.ScreenDoorZombie),
                At(Normal).Spawn(Z.ScreenDoorZombie).Weigh(1, Wave2Kinds),
                At(Difficult).Spawn(Z.ScreenDoorZombie).Weigh(2, Wave2Kinds),
                At(VeryDiffcult).Spawn(Z.ScreenDoorZombie).Weigh(3, Wave2Kinds)),
            // Wave 3
            Wave().Board(ProducePhantomCell, 1).Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.SorceryMage),
                At(Easy).Spawn(Z.SorceryMage).Weigh(1, Wave3Kinds),
                At(Normal).Spawn(Z.SorceryMage).Spawn(Z.ArmoredRevenant, 2).Weigh(2, Wave3Kinds),
                At(Difficult).Spawn(Z.SorceryMage).Spawn(Z.ArmoredRevenant, 2).Weigh(3, Wave3Kinds),
                At(VeryDiffcult).Spawn(Z.SorceryMage).Spawn(Z.ArmoredRevenant, 3).Weigh(4, Wave3Kinds)),
            // Wave 4
            Wave().Board(RandomProduceTombstone, 1).Board(ProducePhantomCell, 5).Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.SorceryMage).Spawn(Z.ArmoredRevenant),
                At(Easy).Spawn(Z.SorceryMage).Spawn(Z.ArmoredRevenant, 2).Weigh(1, Wave4Kinds),
                At(Normal).Spawn(Z.SorceryMage).Spawn(Z.ArmoredRevenant, 2).Spawn(Z.GhostZombie, 3).Weigh(3, Wave4Kinds),
                At(Difficult).Spawn(Z.SorceryMage).Spawn(Z.ArmoredRevenant, 2).Spawn(Z.GhostZombie, 7).Weigh(4.2, Wave4Kinds),
                At(VeryDiffcult).Spawn(Z.SorceryMage, 3).Spawn(Z.ArmoredRevenant, 2).Spawn(Z.GhostZombie, 9).Weigh(6, Wave4Kinds)),
            // Wave 5
            Wave().Board(RandomProduceTombstone, 1).Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.GhostZombie, 2).Spawn(Z.ScreenDoorZombie),
                At(Easy).Spawn(Z.GhostZombie, 2).Spawn(Z.ScreenDoorZombie).Spawn(Z.SorceryMage).Weigh(2, Wave5Kinds),
                At(Normal).Spawn(Z.GhostZombie, 2).Spawn(Z.ScreenDoorZombie).Spawn(Z.SorceryMage).Spawn(Z.GhostZombie, 3).Weigh(5, Wave5Kinds),
                At(Difficult).Spawn(Z.GhostZombie, 2).Spawn(Z.ScreenDoorZombie).Spawn(Z.SorceryMage).Spawn(Z.GhostZombie, 3).Spawn(Z.Carrier).Spawn(Z.Guardians).Weigh(7, Wave5Kinds),
                At(VeryDiffcult).Spawn(Z.GhostZombie, 2).Spawn(Z.ScreenDoorZombie).Spawn(Z.SorceryMage, 4).Spawn(Z.GhostZombie, 3).Spawn(Z.Carrier).Spawn(Z.Guardians).Weigh(9, Wave5Kinds)),
            // Wave 6
            Wave().Board(ProduceShiftCell, 1).Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.GhostCenturion).Spawn(Z.ArmoredRevenant).Spawn(Z.GhostZombie),
                At(Easy).Spawn(Z.SoulJailer, 3).Spawn(Z.GhostCenturion).Spawn(Z.ArmoredRevenant).Spawn(Z.GhostZombie).Weigh(2, Wave6Kinds),
                At(Normal).Spawn(Z.SoulJailer, 3).Spawn(Z.GhostCenturion).Spawn(Z.ArmoredRevenant).Spawn(Z.GhostZombie, 4).Spawn(Z.ScreenDoorZombie).Weigh(5, Wave6Kinds),
                At(Difficult).Spawn(Z.SoulJailer, 3).Spawn(Z.GhostCenturion, 2).Spawn(Z.ArmoredRevenant, 4).Spawn(Z.GhostZombie, 7).Spawn(Z.ScreenDoorZombie).Weigh(7, Wave6Kinds),
                At(VeryDiffcult).Spawn(Z.SoulJailer, 6).Spawn(Z.GhostCenturion, 3).Spawn(Z.ArmoredRevenant, 4).Spawn(Z.GhostZombie, 7).Spawn(Z.ScreenDoorZombie, 5).Weigh(9, Wave6Kinds)),
            // Wave 7
            Wave().Board(ProducePhantomCell, 2).Board(RandomProduceTombstone, 3).Meter(Move_005_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(6, Wave7Kinds),
                At(Easy).Weigh(12, Wave7Kinds),
                At(Normal).Weigh(18, Wave7Kinds),
                At(Difficult).Weigh(24, Wave7Kinds),
                At(VeryDiffcult).Weigh(30, Wave7Kinds)),
            // Wave 8
            Wave().Meter(HugeZombiesAreComing).WaitTime(10).Spawns(AtAll()),
            // Wave 9
            Wave().Board(RandomProduceTombstone, 1).Board(ProduceShiftCell, 1).Meter(Move_To_50).WaitCount(0).Spawns(
                At(VeryEasy).EveryLane(Z.SorceryMage).Spawn(Z.GhostCenturion).Spawn(Z.ArmoredRevenant).Spawn(Z.ScreenDoorZombie).Weigh(8, Wave7Kinds),
                At(Easy).EveryLane(Z.SorceryMage).Spawn(Z.GhostCenturion).Spawn(Z.ArmoredRevenant).Spawn(Z.SorceryMage).Spawn(Z.SoulJailer).Spawn(Z.GhostZombie, 5).Spawn(Z.ScreenDoorZombie).Weigh(16, Wave7Kinds),
                At(Normal).EveryLane(Z.SorceryMage).Spawn(Z.GhostCenturion, 2).Spawn(Z.ArmoredRevenant).Spawn(Z.SorceryMage).Spawn(Z.Carrier, 4).Spawn(Z.SoulJailer).Spawn(Z.GhostZombie, 5).Spawn(Z.ScreenDoorZombie).Weigh(22, Wave7Kinds),
                At(Difficult).EveryLane(Z.SorceryMage).Spawn(Z.GhostCenturion, 3).Spawn(Z.ArmoredRevenant).Spawn(Z.SorceryMage).Spawn(Z.Carrier, 4).Spawn(Z.SoulJailer).Spawn(Z.GhostZombie, 5).Spawn(Z.ScreenDoorZombie).Weigh(28, Wave7Kinds),
                At(VeryDiffcult).EveryLane(Z.SorceryMage).Spawn(Z.GhostCenturion, 4).Spawn(Z.ArmoredRevenant).Spawn(Z.SorceryMage).Spawn(Z.Carrier, 4).Spawn(Z.SoulJailer).Spawn(Z.GhostZombie, 5).Spawn(Z.Guardians).Spawn(Z.ScreenDoorZombie, 2).Weigh(35, Wave7Kinds)),
            // Wave 10
            Wave().Board(ProducePhantomCell, 1).Meter(Move_005_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(8, Wave10Kinds),
                At(Easy).Weigh(16, Wave10Kinds),
                At(Normal).Weigh(24, Wave10Kinds),
                At(Difficult).Weigh(36, Wave10Kinds),
                At(VeryDiffcult).Weigh(48, Wave10Kinds)),
            // Wave 11
            Wave().Meter(Move_010_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(8, Wave10Kinds),
                At(Easy).Weigh(16, Wave10Kinds),
                At(Normal).Weigh(24, Wave10Kinds),
                At(Difficult).Weigh(36, Wave10Kinds),
                At(VeryDiffcult).Weigh(48, Wave10Kinds)),
            // Wave 12
            Wave().Board(ProducePhantomCell, 3).Meter(Move_010_Once).WaitCount01().Spawns(
                At(VeryEasy).Weigh(8, Wave10Kinds),
                At(Easy).Weigh(16, Wave10Kinds),
                At(Normal).Weigh(24, Wave10Kinds),
                At(Difficult).Weigh(36, Wave10Kinds),
                At(VeryDiffcult).Weigh(48, Wave10Kinds)),
            // Wave 13
            Wave().Meter(Move_010_Once).WaitCount(1).Spawns(
                At(VeryEasy).Weigh(8, Wave10Kinds),
                At(Easy).Weigh(16, Wave10Kinds),
                At(Normal).Weigh(24, Wave10Kinds),
                At(Difficult).Weigh(36, Wave10Kinds),
                At(VeryDiffcult).Weigh(48, Wave10Kinds)),
            // Wave 14
            Wave().Board(ProducePhantomCell, 1).Meter(Move_010_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(8, Wave10Kinds),
                At(Easy).Weigh(16, Wave10Kinds),
                At(Normal).Weigh(24, Wave10Kinds),
                At(Difficult).Weigh(36, Wave10Kinds),
                At(VeryDiffcult).Weigh(48, Wave10Kinds)),
            // Wave 15
            Wave().Meter(HugeZombiesAreComing).WaitTime(10).Spawns(AtAll()),
            // Wave 16
            Wave().Board(ProduceZombiesOnAllTombstone).Meter(FinallyWave, Move_To_100).Final().Spawns(
                At(VeryEasy).EveryLane(Z.ScreenDoorZombie).Spawn(Z.SorceryMage).Spawn(Z.GhostCenturion).Spawn(Z.WraithsZombie).Spawn(Z.Guardians).Weigh(6, Wave10Kinds),
                At(Easy).EveryLane(Z.ScreenDoorZombie).Spawn(Z.SoulJailer, 3).Spawn(Z.GhostZombie).Spawn(Z.SorceryMage, 3).Spawn(Z.GhostCenturion, 2).Spawn(Z.WraithsZombie, 3).Spawn(Z.GhostZombie).Spawn(Z.ScreenDoorZombie).Spawn(Z.Guardians).Weigh(12, Wave10Kinds),
                At(Normal).EveryLane(Z.ScreenDoorZombie).Spawn(Z.SoulJailer, 3).Spawn(Z.GhostZombie, 6).Spawn(Z.SorceryMage, 3).Spawn(Z.GhostCenturion, 2).Spawn(Z.WraithsZombie, 3).Spawn(Z.GhostZombie, 2).Spawn(Z.ScreenDoorZombie).Spawn(Z.Guardians, 2).Weigh(18, Wave10Kinds),
                At(Difficult).EveryLane(Z.ScreenDoorZombie).Spawn(Z.SoulJailer, 3).Spawn(Z.GhostZombie, 6).Spawn(Z.SorceryMage, 3).Spawn(Z.GhostCenturion, 2).Spawn(Z.WraithsZombie, 6).Spawn(Z.GhostZombie, 2).Spawn(Z.ScreenDoorZombie, 3).Spawn(Z.Guardians, 2).Weigh(24, Wave10Kinds),
                At(VeryDiffcult).EveryLane(Z.ScreenDoorZombie).Spawn(Z.SoulJailer, 3).Spawn(Z.GhostZombie, 6).Spawn(Z.SorceryMage, 3).Spawn(Z.GhostCenturion, 2).Spawn(Z.WraithsZombie, 6).Spawn(Z.GhostZombie, 2).Spawn(Z.ScreenDoorZombie, 3).Spawn(Z.Guardians, 5).Weigh(32, Wave10Kinds)),
        ],
    };
}
