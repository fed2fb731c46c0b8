/*
 * Sets out the waves of a night level as one table that is built once and then only read. Each row
 * chains its side effects, such as a prompt or a tombstone event, with a meter step, a wait and
 * the spawns for each difficulty. Early waves mostly name their zombies directly with Spawn; from
 * wave 6 on, the amount given to Weigh carries the difficulty. The two kind arrays feed those
 * Weigh calls and have to be initialized before Script.
 */
using static Game.BoardEventKind;
using static Game.FlagStep;
using static Game.NowDifficulty;
using static Game.PromptType;
using static Game.WaveForm;
using Z = Game.ZombieType;

namespace Game;

/// <summary>The waves of adventure level 2-1: eleven waves on the night lawn under one flag.</summary>
public static class AD2_1
{
    /// <summary>
    /// Shared by waves 4 and 5, both with amounts 1, 2, 4 and 6 from Easy to VeryDiffcult and none
    /// on VeryEasy. Guardians is not in the list, so in wave 5 its number is just what Spawn asks
    /// for: 1, 1, 2, 2 and 2 across the five difficulties.
    /// </summary>
    private static readonly ZombieType[] Wave4Kinds = [Z.NormalZombie, Z.Carrier, Z.ScreenDoorZombie];
    /// <summary>
    /// Wave4Kinds plus Guardians, which makes it every kind this level uses. Waves 6 to 9 and 11
    /// share it, so a kind added here appears in the whole second half. Amounts go from 3 to 27 in
    /// waves 6 and 7, and from 6 to 35 in waves 8 and 9. Wave 11 uses 8 to 29.8: lower than wave 9
    /// at the top, but with a NormalZombie in every lane added.
    /// </summary>
    private static readonly ZombieType[] Wave6Kinds = [Z.NormalZombie, Z.Guardians, Z.Carrier, Z.ScreenDoorZombie];

    /// <summary>
    /// Keep this after the arrays, since it reads them while the type is being initialized. Rows 1
    /// and 10 use WaitTime, so TimeTriggeredRows lists the rows that follow them, 2 and 11; adding
    /// or removing a row means renumbering that list. The single HugeZombiesAreComing row, 10,
    /// agrees with Flags = 1. It spawns nothing but still carries a tombstone event, the last of
    /// five in rows 3, 5, 7, 8 and 10, which ask for 1, 2, 1, 1 and 1. Row 11 ends the table with
    /// Final and so sets no wait.
    /// </summary>
    public static LevelWaveScript Script { get; } = new()
    {
        Mode = GameMode.Adventure,
        Level = LevelNowPlay.Adventure2_1,
        Flags = 1,
        TimeTriggeredRows = [2, 11],
        Rows =
        [
            // Wave 1
            Wave().Prompt(TombstoneDetailPrompt).Meter(Move_005_Once).WaitTime(25).Spawns(
                At(VeryEasy, Easy).Spawn(Z.NormalZombie),
                At(Normal).Spawn(Z.NormalZombie).Weigh(1, Z.NormalZombie),
                At(Difficult).Spawn(Z.NormalZombie).Weigh(2, Z.NormalZombie),
                At(VeryDiffcult).Spawn(Z.NormalZombie).Weigh(2, Z.NormalZombie, Z.Carrier)),
            // Wave 2
            Wave().Meter(Move_010_Once).WaitCount(0).Spawns(
                At(VeryEasy).Spawn(Z.Guardians),
                At(Easy).Spawn(Z.Guardians).Weigh(1, Z.NormalZombie, Z.Guardians),
                At(Normal).Spawn(Z.Guardians).Weigh(2, Z.NormalZombie, Z.Guardians),
                At(Difficult, VeryDiffcult).Spawn(Z.Guardians).Weigh(3, Z.NormalZombie, Z.Guardians)),
            // Wave 3
            Wave().Board(RandomProduceTombstone, 1).Meter(Move_010_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.Guardians),
                At(Easy).Spawn(Z.Guardians).Weigh(1, Z.NormalZombie, Z.Carrier),
                At(Normal).Spawn(Z.Guardians, 2).Weigh(2, Z.NormalZombie, Z.Carrier),
                At(Difficult).Spawn(Z.Guardians, 2).Weigh(3, Z.NormalZombie, Z.Carrier),
                At(VeryDiffcult).Spawn(Z.Guardians, 3).Weigh(3, Z.NormalZombie, Z.Carrier)),
            // Wave 4
            Wave().Meter(Move_010_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.ScreenDoorZombie).Spawn(Z.NormalZombie),
                At(Easy).Spawn(Z.ScreenDoorZombie).Spawn(Z.NormalZombie).Weigh(1, Wave4Kinds),
                At(Normal).Spawn(Z.Carrier).Spawn(Z.ScreenDoorZombie).Spawn(Z.NormalZombie).Weigh(2, Wave4Kinds),
                At(Difficult).Spawn(Z.Carrier, 2).Spawn(Z.ScreenDoorZombie, 2).Spawn(Z.NormalZombie, 2).Weigh(4, Wave4Kinds),
                At(VeryDiffcult).Spawn(Z.Carrier, 4).Spawn(Z.ScreenDoorZombie, 4).Spawn(Z.NormalZombie, 4).Weigh(6, Wave4Kinds)),
            // Wave 5
            Wave().Board(RandomProduceTombstone, 2).Meter(Move_010_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.Carrier).Spawn(Z.Guardians),
                At(Easy).Spawn(Z.Carrier).Spawn(Z.Guardians).Spawn(Z.NormalZombie).Weigh(1, Wave4Kinds),
                At(Normal).Spawn(Z.Carrier).Spawn(Z.Guardians, 2).Spawn(Z.NormalZombie, 4).Weigh(2, Wave4Kinds),
                At(Difficult).Spawn(Z.Carrier).Spawn(Z.ScreenDoorZombie).Spawn(Z.Guardians, 2).Spawn(Z.NormalZombie, 4).Weigh(4, Wave4Kinds),
                At(VeryDiffcult).Spawn(Z.Carrier, 3).Spawn(Z.ScreenDoorZombie).Spawn(Z.Guardians, 2).Spawn(Z.NormalZombie, 4).Weigh(6, Wave4Kinds)),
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
            Wave().Board(RandomProduceTombstone, 1).Meter(Move_010_Once).WaitCount(2).Spawns(
                At(VeryEasy).Weigh(6, Wave6Kinds),
                At(Easy).Weigh(12, Wave6Kinds),
                At(Normal).Weigh(19, Wave6Kinds),
                At(Difficult).Weigh(28, Wave6Kinds),
                At(VeryDiffcult).Weigh(35, Wave6Kinds)),
            // Wave 9
            Wave().Meter(Move_020_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(6, Wave6Kinds),
                At(Easy).Weigh(12, Wave6Kinds),
                At(Normal).Weigh(19, Wave6Kinds),
                At(Difficult).Weigh(28, Wave6Kinds),
                At(VeryDiffcult).Weigh(35, Wave6Kinds)),
            // Wave 10
            Wave().Board(RandomProduceTombstone, 1).Meter(HugeZombiesAreComing).WaitTime(10).Spawns(AtAll()),
            // Wave 11
            Wave().Meter(FinallyWave, Move_To_100).Final().Spawns(
                At(VeryEasy).EveryLane(Z.NormalZombie).Weigh(8, Wave6Kinds),
                At(Easy).EveryLane(Z.NormalZombie).Weigh(13, Wave6Kinds),
                At(Normal).EveryLane(Z.NormalZombie).Weigh(18, Wave6Kinds),
                At(Difficult).EveryLane(Z.NormalZombie).Weigh(23.5, Wave6Kinds),
                At(VeryDiffcult).EveryLane(Z.NormalZombie).Weigh(29.8, Wave6Kinds)),
        ],
    };
}
