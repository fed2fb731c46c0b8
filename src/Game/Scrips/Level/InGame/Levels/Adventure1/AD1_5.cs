/*
 * Builds the spawn table of one adventure level as a single static object, which callers read
 * through Script. Zombie kinds used by several waves are held in private arrays, and the Script
 * initializer passes them to the Weigh calls of its rows. Static initializers run in textual
 * order, so the arrays must stay above Script; below it they would still be null when the rows are
 * built. Each row chains its meter step, its wait and one spawn rule per difficulty or group of
 * difficulties. The unqualified names in those chains resolve through the static usings, and Z is
 * an alias for ZombieType.
 */
using static Game.BoardEventKind;
using static Game.FlagStep;
using static Game.NowDifficulty;
using static Game.PromptType;
using static Game.WaveForm;
using Z = Game.ZombieType;

namespace Game;

/// <summary>The waves of adventure level 1-5: eleven waves under one flag.</summary>
public static class AD1_5
{
    /// <summary>
    /// Reaches further than its name says: wave 4 passes it only at Normal, wave 5 at Difficult and
    /// VeryDiffcult, and wave 11 at all five difficulties. The two hardest rules of wave 4 write
    /// out their own list, which adds NutZombie, so an edit here leaves them unchanged while it
    /// does alter the final wave.
    /// </summary>
    private static readonly ZombieType[] Wave4Kinds = [Z.NormalZombie, Z.HerbicideZombie, Z.ScreenDoorZombie, Z.PeaShooterZombie];
    /// <summary>
    /// Holds the same four kinds as Wave4Kinds with the last two swapped, so a kind added to one
    /// array has to be added to the other if they are to keep matching. Wave 6 uses it from Easy
    /// upward, and waves 7, 8 and 9 at every difficulty. ChargerZombie is not in it, so in waves 6
    /// and 8 that kind comes only from the explicit Spawn calls.
    /// </summary>
    private static readonly ZombieType[] Wave6Kinds = [Z.NormalZombie, Z.HerbicideZombie, Z.PeaShooterZombie, Z.ScreenDoorZombie];

    /// <summary>
    /// Built once when the type is initialized, so every reader gets the same instance.
    /// TimeTriggeredRows matches one-based wave numbers: 2 and 11 are the waves right after the two
    /// WaitTime rows, 1 and 10, so inserting or removing a row means renumbering them. Wave 10
    /// carries only the announcement and an AtAll rule with nothing chained to it. Wave 8 trades
    /// part of wave 7's Weigh amount for one explicit ChargerZombie: 6, 9, 14, 19, 27 become 4, 7,
    /// 12, 17, 25, two less each. Numbers in the meter step names add up to 5 + 7 × 10 + 20 = 95
    /// before Move_To_100.
    /// </summary>
    public static LevelWaveScript Script { get; } = new()
    {
        Mode = GameMode.Adventure,
        Level = LevelNowPlay.Adventure1_5,
        Flags = 1,
        TimeTriggeredRows = [2, 11],
        Rows =
        [
            // Wave 1
            Wave().Meter(Move_005_Once).WaitTime(25).Spawns(
                At(VeryEasy, Easy).Spawn(Z.NormalZombie),
                At(Normal).Spawn(Z.NormalZombie).Weigh(1, Z.NormalZombie, Z.PeaShooterZombie),
                At(Difficult).Spawn(Z.NormalZombie).Weigh(2, Z.NormalZombie, Z.PeaShooterZombie),
                At(VeryDiffcult).Spawn(Z.NormalZombie).Weigh(2, Z.NormalZombie, Z.NutZombie, Z.HerbicideZombie)),
            // Wave 2
            Wave().Meter(Move_010_Once).WaitCount(0).Spawns(
                At(VeryEasy).Spawn(Z.NormalZombie),
                At(Easy).Spawn(Z.NormalZombie).Weigh(1, Z.NormalZombie, Z.PeaShooterZombie),
                At(Normal).Spawn(Z.NormalZombie).Weigh(2, Z.NormalZombie, Z.PeaShooterZombie),
                At(Difficult, VeryDiffcult).Spawn(Z.NormalZombie).Weigh(3, Z.NormalZombie, Z.PeaShooterZombie, Z.HerbicideZombie)),
            // Wave 3
            Wave().Meter(Move_010_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.ScreenDoorZombie),
                At(Easy).Spawn(Z.ScreenDoorZombie).Weigh(1, Z.NormalZombie, Z.HerbicideZombie),
                At(Normal).Spawn(Z.ScreenDoorZombie, 2).Weigh(2, Z.NormalZombie, Z.HerbicideZombie),
                At(Difficult).Spawn(Z.ScreenDoorZombie, 2).Weigh(3, Z.NormalZombie, Z.HerbicideZombie, Z.ScreenDoorZombie),
                At(VeryDiffcult).Spawn(Z.ScreenDoorZombie, 3).Weigh(3, Z.NormalZombie, Z.HerbicideZombie, Z.ScreenDoorZombie)),
            // Wave 4
            Wave().Meter(Move_010_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.HerbicideZombie).Spawn(Z.NormalZombie),
                At(Easy).Spawn(Z.PeaShooterZombie).Spawn(Z.HerbicideZombie).Spawn(Z.NormalZombie).Weigh(1, Z.NormalZombie, Z.ScreenDoorZombie, Z.PeaShooterZombie),
                At(Normal).Spawn(Z.PeaShooterZombie, 2).Spawn(Z.HerbicideZombie).Spawn(Z.NormalZombie).Weigh(2, Wave4Kinds),
                At(Difficult).Spawn(Z.PeaShooterZombie, 2).Spawn(Z.HerbicideZombie, 2).Spawn(Z.NormalZombie).Weigh(4, Z.NormalZombie, Z.HerbicideZombie, Z.ScreenDoorZombie, Z.PeaShooterZombie, Z.NutZombie),
                At(VeryDiffcult).Spawn(Z.PeaShooterZombie, 2).Spawn(Z.HerbicideZombie, 2).Spawn(Z.NormalZombie, 4).Weigh(6, Z.NormalZombie, Z.HerbicideZombie, Z.ScreenDoorZombie, Z.PeaShooterZombie, Z.NutZombie)),
            // Wave 5
            Wave().Prompt(CorrodeRainDetailPrompt).Board(CorrodeRain).Meter(Move_010_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.ScreenDoorZombie).Spawn(Z.HerbicideZombie).Spawn(Z.NormalZombie),
                At(Easy).Spawn(Z.ScreenDoorZombie).Spawn(Z.HerbicideZombie).Spawn(Z.NormalZombie).Weigh(1, Z.NormalZombie, Z.HerbicideZombie, Z.PeaShooterZombie),
                At(Normal).Spawn(Z.ScreenDoorZombie, 2).Spawn(Z.HerbicideZombie).Spawn(Z.NormalZombie).Weigh(2, Z.NormalZombie, Z.HerbicideZombie, Z.PeaShooterZombie),
                At(Difficult).Spawn(Z.ScreenDoorZombie, 2).Spawn(Z.HerbicideZombie, 2).Spawn(Z.NormalZombie).Weigh(4, Wave4Kinds),
                At(VeryDiffcult).Spawn(Z.ScreenDoorZombie, 2).Spawn(Z.HerbicideZombie, 4).Spawn(Z.NormalZombie, 2).Weigh(6, Wave4Kinds)),
            // Wave 6
            Wave().Meter(Move_010_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.ChargerZombie).Spawn(Z.NormalZombie, 4),
                At(Easy).Spawn(Z.ChargerZombie).Spawn(Z.NormalZombie, 5).Weigh(2, Wave6Kinds),
                At(Normal).Spawn(Z.ChargerZombie).Spawn(Z.NormalZombie, 5).Spawn(Z.PeaShooterZombie).Weigh(4, Wave6Kinds),
                At(Difficult).Spawn(Z.ChargerZombie, 2).Spawn(Z.NormalZombie, 5).Spawn(Z.PeaShooterZombie, 2).Weigh(8, Wave6Kinds),
                At(VeryDiffcult).Spawn(Z.ChargerZombie, 2).Spawn(Z.NormalZombie, 5).Spawn(Z.PeaShooterZombie, 2).Weigh(16, Wave6Kinds)),
            // Wave 7
            Wave().Meter(Move_010_Once).WaitCount(1).Spawns(
                At(VeryEasy).Weigh(6, Wave6Kinds),
                At(Easy).Weigh(9, Wave6Kinds),
                At(Normal).Weigh(14, Wave6Kinds),
                At(Difficult).Weigh(19, Wave6Kinds),
                At(VeryDiffcult).Weigh(27, Wave6Kinds)),
            // Wave 8
            Wave().Meter(Move_010_Once).WaitCount(2).Spawns(
                At(VeryEasy).Spawn(Z.ChargerZombie).Weigh(4, Wave6Kinds),
                At(Easy).Spawn(Z.ChargerZombie).Weigh(7, Wave6Kinds),
                At(Normal).Spawn(Z.ChargerZombie).Weigh(12, Wave6Kinds),
                At(Difficult).Spawn(Z.ChargerZombie).Weigh(17, Wave6Kinds),
                At(VeryDiffcult).Spawn(Z.ChargerZombie).Weigh(25, Wave6Kinds)),
            // Wave 9
            Wave().Meter(Move_020_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(6, Wave6Kinds),
                At(Easy).Weigh(9, Wave6Kinds),
                At(Normal).Weigh(14, Wave6Kinds),
                At(Difficult).Weigh(19, Wave6Kinds),
                At(VeryDiffcult).Weigh(27, Wave6Kinds)),
            // Wave 10
            Wave().Meter(HugeZombiesAreComing).WaitTime(10).Spawns(AtAll()),
            // Wave 11
            Wave().Meter(FinallyWave, Move_To_100).Final().Spawns(
                At(VeryEasy).EveryLane(Z.NormalZombie).Spawn(Z.ChargerZombie).Weigh(7, Wave4Kinds),
                At(Easy).EveryLane(Z.NormalZombie).Spawn(Z.ChargerZombie).Weigh(12, Wave4Kinds),
                At(Normal).EveryLane(Z.NormalZombie).Spawn(Z.ChargerZombie).Weigh(17, Wave4Kinds),
                At(Difficult).EveryLane(Z.NormalZombie).Spawn(Z.ChargerZombie).Weigh(22, Wave4Kinds),
                At(VeryDiffcult).EveryLane(Z.NormalZombie).Spawn(Z.ChargerZombie).Weigh(27, Wave4Kinds)),
        ],
    };
}
