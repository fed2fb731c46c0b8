/*
 * Lays out a level's waves as one static script, read by other code through a single property.
 * Each row pairs what happens to the board and the flag meter with a wait rule and a set of spawns
 * per difficulty. Waves 2 to 5 have a list of kinds each, while a single broader list carries
 * waves 6 to 9 and the final wave. Those lists are initialized in textual order before the script,
 * which needs them already filled when its rows are built.
 */
using static Game.BoardEventKind;
using static Game.FlagStep;
using static Game.NowDifficulty;
using static Game.WaveForm;
using Z = Game.ZombieType;

namespace Game;

/// <summary>The waves of adventure level 2-5: eleven waves on the night lawn under one flag.</summary>
public static class AD2_5
{
    /// <summary>
    /// Read by wave 2 from Easy up, with 1, 2 and then 3 for both top difficulties. GhostZombie is
    /// missing here, so those top two add one with Spawn.
    /// </summary>
    private static readonly ZombieType[] Wave2Kinds = [Z.Carrier, Z.PrisonerZombies, Z.SoulJailer, Z.Curser];
    /// <summary>
    /// Read by wave 3 from Easy up. Curser comes only from Spawn. Between Difficult and
    /// VeryDiffcult the Weigh number stays at 3, while the fixed spawns go from 2 + 2 + 1 = 5 to 2
    /// + 1 + 3 = 6.
    /// </summary>
    private static readonly ZombieType[] Wave3Kinds = [Z.GhostZombie, Z.Carrier, Z.SoulJailer];
    /// <summary>
    /// Four entries but three distinct kinds, as Carrier is listed twice. Only wave 4 uses it, and
    /// its Spawn calls name the same three kinds.
    /// </summary>
    private static readonly ZombieType[] Wave4Kinds = [Z.GhostZombie, Z.Carrier, Z.ArmoredRevenant, Z.Carrier];
    /// <summary>
    /// Read by wave 5 alone. GhostZombie is not listed and comes from Spawn from Easy on. At
    /// VeryDiffcult that wave names ArmoredRevenant in two Spawn calls, 3 and 4, so look at both
    /// when tuning it.
    /// </summary>
    private static readonly ZombieType[] Wave5Kinds = [Z.PrisonerZombies, Z.Curser, Z.ArmoredRevenant, Z.Carrier, Z.SoulJailer];
    /// <summary>
    /// Seven entries with Curser twice, so six distinct kinds. Waves 6 to 9 draw on nothing else
    /// for their spawns, and wave 11 uses it next to EveryLane, so a change is felt through the
    /// whole later part of the level.
    /// </summary>
    private static readonly ZombieType[] Wave6Kinds = [Z.GhostZombie, Z.PrisonerZombies, Z.Curser, Z.Curser, Z.ArmoredRevenant, Z.Carrier, Z.SoulJailer];

    /// <summary>
    /// One instance, created with the type and returned on each read. Rows are numbered from 1 in
    /// TimeTriggeredRows, where 2 and 11 follow the WaitTime rows 1 and 10; keep the pairs aligned
    /// when rows move. Waves 3 and 4 chain two Board calls, in opposite order. The final row's
    /// Weigh numbers are not the highest everywhere: at Normal it has 18 against 19 in wave 9, and
    /// at Difficult 24 against 28, but it adds a GhostZombie through EveryLane. Row 10 has an empty
    /// entry for all difficulties and serves as a pause of 10.
    /// </summary>
    public static LevelWaveScript Script { get; } = new()
    {
        Mode = GameMode.Adventure,
        Level = LevelNowPlay.Adventure2_5,
        Flags = 1,
        TimeTriggeredRows = [2, 11],
        Rows =
        [
            // Wave 1
            Wave().Meter(Move_005_Once).WaitTime(25).Spawns(
                At(VeryEasy, Easy).Spawn(Z.ArmoredRevenant),
                At(Normal).Spawn(Z.ArmoredRevenant).Weigh(1, Z.GhostZombie, Z.ArmoredRevenant, Z.Carrier),
                At(Difficult, VeryDiffcult).Spawn(Z.ArmoredRevenant).Weigh(2, Z.GhostZombie, Z.ArmoredRevenant, Z.Carrier)),
            // Wave 2
            Wave().Board(RandomProduceTombstone, 1).Meter(Move_010_Once).WaitCount(0).Spawns(
                At(VeryEasy).Spawn(Z.PrisonerZombies),
                At(Easy).Spawn(Z.PrisonerZombies).Weigh(1, Wave2Kinds),
                At(Normal).Spawn(Z.PrisonerZombies).Weigh(2, Wave2Kinds),
                At(Difficult, VeryDiffcult).Spawn(Z.GhostZombie).Spawn(Z.PrisonerZombies, 2).Weigh(3, Wave2Kinds)),
            // Wave 3
            Wave().Board(ProducePhantomCell, 1).Board(RandomProduceTombstone, 1).Meter(Move_010_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.Carrier, 2),
                At(Easy).Spawn(Z.Carrier, 2).Spawn(Z.GhostZombie).Spawn(Z.Curser).Weigh(1, Wave3Kinds),
                At(Normal).Spawn(Z.Carrier, 2).Spawn(Z.GhostZombie).Spawn(Z.Curser).Weigh(2, Wave3Kinds),
                At(Difficult).Spawn(Z.Carrier, 2).Spawn(Z.GhostZombie, 2).Spawn(Z.Curser).Weigh(3, Wave3Kinds),
                At(VeryDiffcult).Spawn(Z.Carrier, 2).Spawn(Z.GhostZombie).Spawn(Z.Curser, 3).Weigh(3, Wave3Kinds)),
            // Wave 4
            Wave().Board(RandomProduceTombstone, 1).Board(ProducePhantomCell, 1).Meter(Move_010_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.Carrier).Spawn(Z.GhostZombie),
                At(Easy).Spawn(Z.Carrier).Spawn(Z.GhostZombie, 2).Weigh(1, Wave4Kinds),
                At(Normal).Spawn(Z.Carrier).Spawn(Z.GhostZombie, 2).Spawn(Z.ArmoredRevenant).Weigh(2, Wave4Kinds),
                At(Difficult).Spawn(Z.ArmoredRevenant, 2).Spawn(Z.GhostZombie, 3).Spawn(Z.Carrier, 3).Weigh(4, Wave4Kinds),
                At(VeryDiffcult).Spawn(Z.ArmoredRevenant, 4).Spawn(Z.GhostZombie, 4).Spawn(Z.Carrier, 5).Weigh(6, Wave4Kinds)),
            // Wave 5
            Wave().Board(ProducePhantomCell, 1).Meter(Move_010_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.ArmoredRevenant).Spawn(Z.PrisonerZombies),
                At(Easy).Spawn(Z.ArmoredRevenant).Spawn(Z.PrisonerZombies).Spawn(Z.GhostZombie).Weigh(1, Wave5Kinds),
                At(Normal).Spawn(Z.ArmoredRevenant, 2).Spawn(Z.PrisonerZombies, 2).Spawn(Z.GhostZombie).Weigh(2, Wave5Kinds),
                At(Difficult).Spawn(Z.ArmoredRevenant, 3).Spawn(Z.PrisonerZombies, 3).Spawn(Z.GhostZombie, 3).Weigh(4, Wave5Kinds),
                At(VeryDiffcult).Spawn(Z.ArmoredRevenant, 3).Spawn(Z.PrisonerZombies, 3).Spawn(Z.GhostZombie, 3).Spawn(Z.ArmoredRevenant, 4).Weigh(6, Wave5Kinds)),
            // Wave 6
            Wave().Board(ProduceShiftCell, 3).Meter(Move_010_Once).WaitCount01().Spawns(
                At(VeryEasy).Weigh(5, Wave6Kinds),
                At(Easy).Weigh(10, Wave6Kinds),
                At(Normal).Weigh(18, Wave6Kinds),
                At(Difficult).Weigh(24, Wave6Kinds),
                At(VeryDiffcult).Weigh(30, Wave6Kinds)),
            // Wave 7
            Wave().Board(RandomProduceTombstone, 2).Meter(Move_010_Once).WaitCount(1).Spawns(
                At(VeryEasy).Weigh(5, Wave6Kinds),
                At(Easy).Weigh(10, Wave6Kinds),
                At(Normal).Weigh(18, Wave6Kinds),
                At(Difficult).Weigh(24, Wave6Kinds),
                At(VeryDiffcult).Weigh(30, Wave6Kinds)),
            // Wave 8
            Wave().Board(RandomProduceTombstone, 1).Meter(Move_010_Once).WaitCount(2).Spawns(
                At(VeryEasy).Weigh(6, Wave6Kinds),
                At(Easy).Weigh(12, Wave6Kinds),
                At(Normal).Weigh(19, Wave6Kinds),
                At(Difficult).Weigh(28, Wave6Kinds),
                At(VeryDiffcult).Weigh(35, Wave6Kinds)),
            // Wave 9
            Wave().Board(RandomProduceTombstone, 1).Meter(Move_020_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(6, Wave6Kinds),
                At(Easy).Weigh(12, Wave6Kinds),
                At(Normal).Weigh(19, Wave6Kinds),
                At(Difficult).Weigh(28, Wave6Kinds),
                At(VeryDiffcult).Weigh(35, Wave6Kinds)),
            // Wave 10
            Wave().Meter(HugeZombiesAreComing).WaitTime(10).Spawns(AtAll()),
            // Wave 11
            Wave().Board(ProduceZombiesOnAllTombstone).Meter(FinallyWave, Move_To_100).Final().Spawns(
                At(VeryEasy).EveryLane(Z.GhostZombie).Weigh(8, Wave6Kinds),
                At(Easy).EveryLane(Z.GhostZombie).Weigh(13, Wave6Kinds),
                At(Normal).EveryLane(Z.GhostZombie).Weigh(18, Wave6Kinds),
                At(Difficult).EveryLane(Z.GhostZombie).Weigh(24, Wave6Kinds),
                At(VeryDiffcult).EveryLane(Z.GhostZombie).Weigh(40, Wave6Kinds)),
        ],
    };
}
