/*
 * Defines a night level's waves as a table that mixes zombie spawns with phantom-cell, shift-cell
 * and tombstone events. The first row shows a prompt about phantoms, two rows before the first
 * phantom-cell event in wave 3. Waves 1 to 5 combine named spawns with small Weigh amounts, and
 * waves 6 to 9 rely on Weigh alone. Three kind arrays supply those calls and are initialized ahead
 * of Script, which is built once and then only read.
 */
using static Game.BoardEventKind;
using static Game.FlagStep;
using static Game.NowDifficulty;
using static Game.PromptType;
using static Game.WaveForm;
using Z = Game.ZombieType;

namespace Game;

/// <summary>The waves of adventure level 2-2: eleven waves on the night lawn under one flag.</summary>
public static class AD2_2
{
    /// <summary>
    /// Shared by waves 3 and 4 and covers every kind they spawn by name. Amounts from Easy upward
    /// are 1, 2, 3, 3 in wave 3 and 1, 2, 4, 6 in wave 4. In wave 3 the step from Difficult to
    /// VeryDiffcult therefore comes only from Spawn, with GhostZombie going from 2 to 3.
    /// </summary>
    private static readonly ZombieType[] Wave3Kinds = [Z.GhostZombie, Z.Carrier, Z.Guardians];
    /// <summary>
    /// Used by wave 5 alone, with amounts 1, 2, 4 and 6 from Easy upward. It has ScreenDoorZombie
    /// where Wave3Kinds has Guardians, so Guardians in that wave come only from Spawn: none on
    /// VeryEasy, then 1, 2, 3 and 3. GhostZombie is spawned by name only on VeryDiffcult; below
    /// that, it can come only through this list.
    /// </summary>
    private static readonly ZombieType[] Wave5Kinds = [Z.GhostZombie, Z.Carrier, Z.ScreenDoorZombie];
    /// <summary>
    /// Joins the two lists above into the four kinds of this level, and serves waves 6 to 9 and 11.
    /// On Normal, for example, the amounts are 12, 12, 19, 19 and then 18 in the final wave, which
    /// also puts a GhostZombie in every lane.
    /// </summary>
    private static readonly ZombieType[] Wave6Kinds = [Z.GhostZombie, Z.Guardians, Z.Carrier, Z.ScreenDoorZombie];

    /// <summary>
    /// Stays last because its rows read the three arrays during static initialization, which
    /// follows textual order. TimeTriggeredRows holds 2 and 11, the rows after the WaitTime rows 1
    /// and 10, so an extra row before wave 10 would turn 11 into 12. Flags = 1 agrees with the one
    /// HugeZombiesAreComing row, whose AtAll clause has no spawns. Rows 7 and 9 each ask for one
    /// tombstone ahead of the ProduceZombiesOnAllTombstone event in row 11; keep them before it if
    /// the order changes.
    /// </summary>
    public static LevelWaveScript Script { get; } = new()
    {
        Mode = GameMode.Adventure,
        Level = LevelNowPlay.Adventure2_2,
        Flags = 1,
        TimeTriggeredRows = [2, 11],
        Rows =
        [
            // Wave 1
            Wave().Prompt(PhantomDetailPrompt).Meter(Move_005_Once).WaitTime(25).Spawns(
                At(VeryEasy, Easy).Spawn(Z.Guardians),
                At(Normal).Spawn(Z.Guardians).Weigh(1, Z.Guardians),
                At(Difficult).Spawn(Z.Guardians).Weigh(2, Z.Guardians),
                At(VeryDiffcult).Spawn(Z.Guardians).Weigh(2, Z.Guardians, Z.Carrier)),
            // Wave 2
            Wave().Meter(Move_010_Once).WaitCount(0).Spawns(
                At(VeryEasy).Spawn(Z.Guardians),
                At(Easy).Spawn(Z.Guardians).Weigh(1, Z.Carrier, Z.Guardians),
                At(Normal).Spawn(Z.Guardians).Weigh(2, Z.Carrier, Z.Guardians),
                At(Difficult, VeryDiffcult).Spawn(Z.Guardians).Weigh(3, Z.Carrier, Z.Guardians)),
            // Wave 3
            Wave().Board(ProducePhantomCell, 1).Meter(Move_010_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.GhostZombie),
                At(Easy).Spawn(Z.GhostZombie).Weigh(1, Wave3Kinds),
                At(Normal).Spawn(Z.GhostZombie, 2).Weigh(2, Wave3Kinds),
                At(Difficult).Spawn(Z.GhostZombie, 2).Weigh(3, Wave3Kinds),
                At(VeryDiffcult).Spawn(Z.GhostZombie, 3).Weigh(3, Wave3Kinds)),
            // Wave 4
            Wave().Board(ProduceShiftCell, 2).Meter(Move_010_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.Carrier).Spawn(Z.GhostZombie),
                At(Easy).Spawn(Z.Carrier).Spawn(Z.GhostZombie).Weigh(1, Wave3Kinds),
                At(Normal).Spawn(Z.Carrier).Spawn(Z.GhostZombie).Spawn(Z.Guardians).Weigh(2, Wave3Kinds),
                At(Difficult).Spawn(Z.Carrier, 2).Spawn(Z.GhostZombie, 2).Spawn(Z.Guardians, 2).Weigh(4, Wave3Kinds),
                At(VeryDiffcult).Spawn(Z.Carrier, 4).Spawn(Z.GhostZombie, 4).Spawn(Z.Guardians, 4).Weigh(6, Wave3Kinds)),
            // Wave 5
            Wave().Board(ProducePhantomCell, 1).Meter(Move_010_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.Carrier).Spawn(Z.ScreenDoorZombie),
                At(Easy).Spawn(Z.Carrier).Spawn(Z.Guardians).Spawn(Z.ScreenDoorZombie).Weigh(1, Wave5Kinds),
                At(Normal).Spawn(Z.Carrier, 2).Spawn(Z.Guardians, 2).Spawn(Z.ScreenDoorZombie).Weigh(2, Wave5Kinds),
                At(Difficult).Spawn(Z.Carrier, 2).Spawn(Z.Guardians, 3).Spawn(Z.ScreenDoorZombie, 2).Weigh(4, Wave5Kinds),
                At(VeryDiffcult).Spawn(Z.Carrier, 2).Spawn(Z.Guardians, 3).Spawn(Z.ScreenDoorZombie, 2).Spawn(Z.GhostZombie, 4).Weigh(6, Wave5Kinds)),
            // Wave 6
            Wave().Meter(Move_010_Once).WaitCount01().Spawns(
                At(VeryEasy).Weigh(3, Wave6Kinds),
                At(Easy).Weigh(6, Wave6Kinds),
                At(Normal).Weigh(12, Wave6Kinds),
                At(Difficult).Weigh(18, Wave6Kinds),
                At(VeryDiffcult).Weigh(27, Wave6Kinds)),
            // Wave 7
            Wave().Board(RandomProduceTombstone, 1).Meter(Move_010_Once).WaitCount(1).Spawns(
                At(VeryEasy).Weigh(3, Wave6Kinds),
                At(Easy).Weigh(6, Wave6Kinds),
                At(Normal).Weigh(12, Wave6Kinds),
                At(Difficult).Weigh(18, Wave6Kinds),
                At(VeryDiffcult).Weigh(27, Wave6Kinds)),
            // Wave 8
            Wave().Board(ProducePhantomCell, 3).Meter(Move_010_Once).WaitCount(2).Spawns(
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
                At(Difficult).EveryLane(Z.GhostZombie).Weigh(23.5, Wave6Kinds),
                At(VeryDiffcult).EveryLane(Z.GhostZombie).Weigh(29.8, Wave6Kinds)),
        ],
    };
}
