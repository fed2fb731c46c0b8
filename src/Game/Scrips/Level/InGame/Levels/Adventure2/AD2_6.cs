/*
 * Defines a level's course as a static script of rows, which is complete once the class has been
 * initialized. The spawns of a row are picked by difficulty and combine fixed kinds, lane-wide
 * kinds and a Weigh number over a list. The first five waves bring in kinds step by step, after
 * which one list supplies waves 6 to 9 and part of the finale. The lists are separate static
 * arrays and must stay above the script, whose initializer uses them in declaration order.
 */
using static Game.BoardEventKind;
using static Game.FlagStep;
using static Game.NowDifficulty;
using static Game.WaveForm;
using Z = Game.ZombieType;

namespace Game;

/// <summary>The waves of adventure level 2-6: eleven waves on the night lawn under one flag.</summary>
public static class AD2_6
{
    /// <summary>
    /// Read by wave 2 from Easy up. The fixed GhostZombie count rises 1, 2, 3 and then stays at 3
    /// for the two top difficulties, which share an entry and differ from Normal only in Weigh, 3
    /// against 2.
    /// </summary>
    private static readonly ZombieType[] Wave2Kinds = [Z.Carrier, Z.GhostZombie, Z.SoulJailer, Z.Guardians];
    /// <summary>
    /// Read by wave 3 from Easy up. ScreenDoorZombie is not listed, so its single appearance at the
    /// two top difficulties comes from Spawn.
    /// </summary>
    private static readonly ZombieType[] Wave3Kinds = [Z.GhostZombie, Z.Guardians, Z.SoulJailer];
    /// <summary>
    /// Read by wave 4 from Easy up. ScreenDoorZombie reaches that wave's entries only through this
    /// list, while DoomShroomZombie comes only from Spawn, with 1, 1, 1, 2 and 4 across the
    /// difficulties.
    /// </summary>
    private static readonly ZombieType[] Wave4Kinds = [Z.GhostZombie, Z.Guardians, Z.ScreenDoorZombie];
    /// <summary>
    /// Read by wave 5 from Easy up. GhostZombie is left out and is added by Spawn instead. This is
    /// the last list with Guardians; no spawn entry after wave 5 names them.
    /// </summary>
    private static readonly ZombieType[] Wave5Kinds = [Z.PaperZombie, Z.Guardians, Z.ArmoredRevenant, Z.SoulJailer];
    /// <summary>
    /// Seven entries and six distinct kinds, because SoulJailer is listed twice. It serves waves 6,
    /// 7, 8, 9 and 11 at every difficulty, so check all five before changing it.
    /// </summary>
    private static readonly ZombieType[] Wave6Kinds = [Z.GhostZombie, Z.PaperZombie, Z.DoomShroomZombie, Z.SoulJailer, Z.ArmoredRevenant, Z.ScreenDoorZombie, Z.SoulJailer];

    /// <summary>
    /// The initializer runs once, and later reads return the same object. TimeTriggeredRows holds
    /// 1-based row numbers, and both follow a WaitTime row: 1 with 25 before row 2, and 10 with 10
    /// before row 11. The pressure does not rise evenly: at Normal, Weigh goes 18, 15, 18, 24 over
    /// waves 6 to 9 and is 18 in the finale. There EveryLane makes up the difference, with
    /// ArmoredRevenant at every difficulty and GhostZombie too from Normal up. Tombstone events in
    /// waves 3 to 7 pass 1, 3, 1, 1 and 4, so 10 in all before the last row uses tombstones.
    /// </summary>
    public static LevelWaveScript Script { get; } = new()
    {
        Mode = GameMode.Adventure,
        Level = LevelNowPlay.Adventure2_6,
        Flags = 1,
        TimeTriggeredRows = [2, 11],
        Rows =
        [
            // Wave 1
            Wave().Meter(Move_005_Once).WaitTime(25).Spawns(
                At(VeryEasy, Easy).Spawn(Z.Guardians),
                At(Normal).Spawn(Z.Guardians).Weigh(1, Z.GhostZombie, Z.Guardians),
                At(Difficult, VeryDiffcult).Spawn(Z.Guardians).Weigh(2, Z.GhostZombie, Z.Guardians)),
            // Wave 2
            Wave().Board(ProducePhantomCell, 1).Meter(Move_010_Once).WaitCount(0).Spawns(
                At(VeryEasy).Spawn(Z.GhostZombie),
                At(Easy).Spawn(Z.GhostZombie, 2).Weigh(1, Wave2Kinds),
                At(Normal).Spawn(Z.GhostZombie, 3).Weigh(2, Wave2Kinds),
                At(Difficult, VeryDiffcult).Spawn(Z.GhostZombie, 3).Weigh(3, Wave2Kinds)),
            // Wave 3
            Wave().Board(ProducePhantomCell, 3).Board(RandomProduceTombstone, 1).Meter(Move_010_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.Guardians, 2),
                At(Easy).Spawn(Z.Guardians, 2).Spawn(Z.GhostZombie).Spawn(Z.SoulJailer).Weigh(1, Wave3Kinds),
                At(Normal).Spawn(Z.Guardians, 2).Spawn(Z.GhostZombie, 2).Spawn(Z.SoulJailer, 2).Weigh(2, Wave3Kinds),
                At(Difficult, VeryDiffcult).Spawn(Z.Guardians, 2).Spawn(Z.GhostZombie, 2).Spawn(Z.SoulJailer, 2).Spawn(Z.ScreenDoorZombie).Weigh(3, Wave3Kinds)),
            // Wave 4
            Wave().Board(RandomProduceTombstone, 3).Board(ProducePhantomCell, 1).Meter(Move_010_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.DoomShroomZombie).Spawn(Z.GhostZombie),
                At(Easy).Spawn(Z.DoomShroomZombie).Spawn(Z.GhostZombie, 2).Weigh(1, Wave4Kinds),
                At(Normal).Spawn(Z.DoomShroomZombie).Spawn(Z.GhostZombie, 2).Spawn(Z.Guardians).Weigh(2, Wave4Kinds),
                At(Difficult).Spawn(Z.DoomShroomZombie, 2).Spawn(Z.GhostZombie, 3).Spawn(Z.Guardians, 3).Weigh(4, Wave4Kinds),
                At(VeryDiffcult).Spawn(Z.DoomShroomZombie, 4).Spawn(Z.GhostZombie, 4).Spawn(Z.Guardians, 5).Weigh(6, Wave4Kinds)),
            // Wave 5
            Wave().Board(RandomProduceTombstone, 1).Meter(Move_010_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.PaperZombie).Spawn(Z.ArmoredRevenant),
                At(Easy).Spawn(Z.PaperZombie).Spawn(Z.ArmoredRevenant, 3).Spawn(Z.GhostZombie).Weigh(1, Wave5Kinds),
                At(Normal).Spawn(Z.PaperZombie, 3).Spawn(Z.ArmoredRevenant, 3).Spawn(Z.GhostZombie, 2).Weigh(2, Wave5Kinds),
                At(Difficult).Spawn(Z.PaperZombie, 3).Spawn(Z.SoulJailer, 3).Spawn(Z.ArmoredRevenant, 3).Spawn(Z.GhostZombie, 2).Weigh(4, Wave5Kinds),
                At(VeryDiffcult).Spawn(Z.PaperZombie, 3).Spawn(Z.SoulJailer, 3).Spawn(Z.ArmoredRevenant, 3).Spawn(Z.GhostZombie, 2).Spawn(Z.Guardians, 4).Weigh(6, Wave5Kinds)),
            // Wave 6
            Wave().Board(RandomProduceTombstone, 1).Meter(Move_010_Once).WaitCount01().Spawns(
                At(VeryEasy).Weigh(5, Wave6Kinds),
                At(Easy).Weigh(10, Wave6Kinds),
                At(Normal).Weigh(18, Wave6Kinds),
                At(Difficult).Weigh(24, Wave6Kinds),
                At(VeryDiffcult).Weigh(30, Wave6Kinds)),
            // Wave 7
            Wave().Board(RandomProduceTombstone, 4).Meter(Move_010_Once).WaitCount(1).Spawns(
                At(VeryEasy).Weigh(5, Wave6Kinds),
                At(Easy).Weigh(10, Wave6Kinds),
                At(Normal).Weigh(15, Wave6Kinds),
                At(Difficult).Weigh(20, Wave6Kinds),
                At(VeryDiffcult).Weigh(30, Wave6Kinds)),
            // Wave 8
            Wave().Board(ProduceShiftCell, 2).Meter(Move_010_Once).WaitCount(2).Spawns(
                At(VeryEasy).Weigh(6, Wave6Kinds),
                At(Easy).Weigh(12, Wave6Kinds),
                At(Normal).Weigh(18, Wave6Kinds),
                At(Difficult).Weigh(24, Wave6Kinds),
                At(VeryDiffcult).Weigh(30, Wave6Kinds)),
            // Wave 9
            Wave().Board(ProduceShiftCell, 1).Meter(Move_020_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(8, Wave6Kinds),
                At(Easy).Weigh(16, Wave6Kinds),
                At(Normal).Weigh(24, Wave6Kinds),
                At(Difficult).Weigh(32, Wave6Kinds),
                At(VeryDiffcult).Weigh(40, Wave6Kinds)),
            // Wave 10
            Wave().Meter(HugeZombiesAreComing).WaitTime(10).Spawns(AtAll()),
            // Wave 11
            Wave().Board(ProduceZombiesOnAllTombstone).Meter(FinallyWave, Move_To_100).Final().Spawns(
                At(VeryEasy).EveryLane(Z.ArmoredRevenant).Weigh(8, Wave6Kinds),
                At(Easy).EveryLane(Z.ArmoredRevenant).Weigh(13, Wave6Kinds),
                At(Normal).EveryLane(Z.ArmoredRevenant).EveryLane(Z.GhostZombie).Weigh(18, Wave6Kinds),
                At(Difficult).EveryLane(Z.ArmoredRevenant).EveryLane(Z.GhostZombie).Weigh(24, Wave6Kinds),
                At(VeryDiffcult).EveryLane(Z.ArmoredRevenant).EveryLane(Z.GhostZombie).Weigh(40, Wave6Kinds)),
        ],
    };
}
