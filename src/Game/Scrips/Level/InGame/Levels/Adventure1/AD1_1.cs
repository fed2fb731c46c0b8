/*
 * Describes one level purely as data: a LevelWaveScript whose rows are the waves in order of play.
 * Each row is a chain that starts with Wave(), adds a meter step and, in the first three waves, a
 * prompt, then sets how the wave waits or that it is final, and ends with the spawns for each
 * difficulty. The static usings let difficulties, prompts, meter steps and the Wave and At helpers
 * stand without their type names, and Z shortens ZombieType. Nothing here runs the waves; a reader
 * takes the finished object from Script.
 */
using static Game.FlagStep;
using static Game.NowDifficulty;
using static Game.PromptType;
using static Game.WaveForm;
using Z = Game.ZombieType;

namespace Game;

/// <summary>The waves of adventure level 1-1: nine waves under one flag.</summary>
public static class AD1_1
{
    /// <summary>
    /// Built once and shared by its readers. TimeTriggeredRows counts waves from 1 and names those
    /// right after the WaitTime waves, here 1 and 8, so inserting or removing a wave means shifting
    /// these numbers too. Each wave that spawns covers the five difficulties exactly once, some
    /// sharing an At; a new wave should do the same. Difficulty mostly shows in the first argument
    /// of Weigh: wave 9 goes 4, 8, 11, 14, 17 from VeryEasy to VeryDiffcult. Wave 8 spawns nothing
    /// and only announces wave 9, the sole one to use EveryLane. Wave 7 repeats the spawns of wave
    /// 6 with another meter step and wait.
    /// </summary>
    public static LevelWaveScript Script { get; } = new()
    {
        Mode = GameMode.Adventure,
        Level = LevelNowPlay.Adventure1_1,
        Flags = 1,
        TimeTriggeredRows = [2, 9],
        Rows =
        [
            // Wave 1
            Wave().Prompt(PromptDetailPrompt).Meter(Move_010_Once).WaitTime(25).Spawns(
                At(VeryEasy, Easy).Spawn(Z.NormalZombie),
                At(Normal).Spawn(Z.NormalZombie).Weigh(1, Z.NormalZombie),
                At(Difficult, VeryDiffcult).Spawn(Z.NormalZombie).Weigh(2, Z.NormalZombie)),
            // Wave 2
            Wave().Prompt(ShortcutKeyDetailPrompt).Meter(Move_010_Once).WaitCount(0).Spawns(
                At(VeryEasy, Easy).Spawn(Z.NormalZombie),
                At(Normal).Spawn(Z.NormalZombie).Weigh(1, Z.NormalZombie),
                At(Difficult, VeryDiffcult).Spawn(Z.NormalZombie).Weigh(2, Z.NormalZombie)),
            // Wave 3
            Wave().Prompt(HpShowDetailPrompt).Meter(Move_010_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.ChomperZombie),
                At(Easy).Spawn(Z.ChomperZombie).Weigh(1, Z.NormalZombie, Z.ChomperZombie),
                At(Normal).Spawn(Z.ChomperZombie).Weigh(2, Z.NormalZombie, Z.ChomperZombie),
                At(Difficult, VeryDiffcult).Spawn(Z.ChomperZombie).Weigh(3, Z.NormalZombie, Z.ChomperZombie)),
            // Wave 4
            Wave().Meter(Move_010_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.ChomperZombie).Spawn(Z.NormalZombie),
                At(Easy).Spawn(Z.ChomperZombie).Spawn(Z.NormalZombie).Weigh(1, Z.NormalZombie, Z.ChomperZombie),
                At(Normal).Spawn(Z.ChomperZombie).Spawn(Z.NormalZombie).Weigh(2, Z.NormalZombie, Z.ChomperZombie),
                At(Difficult).Spawn(Z.ChomperZombie).Spawn(Z.NormalZombie).Weigh(4, Z.NormalZombie, Z.ChomperZombie),
                At(VeryDiffcult).Spawn(Z.ChomperZombie).Spawn(Z.NormalZombie).Weigh(6, Z.NormalZombie, Z.ChomperZombie)),
            // Wave 5
            Wave().Meter(Move_010_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.ChomperZombie).Weigh(3, Z.NormalZombie, Z.ChomperZombie),
                At(Easy).Spawn(Z.ChomperZombie).Weigh(4, Z.NormalZombie, Z.ChomperZombie),
                At(Normal).Spawn(Z.ChomperZombie).Spawn(Z.NormalZombie).Weigh(6, Z.NormalZombie, Z.ChomperZombie),
                At(Difficult).Spawn(Z.ChomperZombie).Spawn(Z.NormalZombie).Weigh(8, Z.NormalZombie, Z.ChomperZombie),
                At(VeryDiffcult).Spawn(Z.ChomperZombie).Spawn(Z.NormalZombie).Weigh(11, Z.NormalZombie, Z.ChomperZombie)),
            // Wave 6
            Wave().Meter(Move_010_Once).WaitCount01().Spawns(
                At(VeryEasy).Weigh(4, Z.NormalZombie, Z.ChomperZombie),
                At(Easy).Weigh(7, Z.NormalZombie, Z.ChomperZombie),
                At(Normal).Weigh(9, Z.NormalZombie, Z.ChomperZombie),
                At(Difficult).Weigh(11, Z.NormalZombie, Z.ChomperZombie),
                At(VeryDiffcult).Weigh(12, Z.NormalZombie, Z.ChomperZombie)),
            // Wave 7
            Wave().Meter(Move_020_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(4, Z.NormalZombie, Z.ChomperZombie),
                At(Easy).Weigh(7, Z.NormalZombie, Z.ChomperZombie),
                At(Normal).Weigh(9, Z.NormalZombie, Z.ChomperZombie),
                At(Difficult).Weigh(11, Z.NormalZombie, Z.ChomperZombie),
                At(VeryDiffcult).Weigh(12, Z.NormalZombie, Z.ChomperZombie)),
            // Wave 8
            Wave().Meter(HugeZombiesAreComing).WaitTime(10).Spawns(AtAll()),
            // Wave 9
            Wave().Meter(FinallyWave, Move_To_100).Final().Spawns(
                At(VeryEasy).EveryLane(Z.NormalZombie).Weigh(4, Z.NormalZombie, Z.ChomperZombie),
                At(Easy).EveryLane(Z.NormalZombie).Weigh(8, Z.NormalZombie, Z.ChomperZombie),
                At(Normal).EveryLane(Z.NormalZombie).Weigh(11, Z.NormalZombie, Z.ChomperZombie),
                At(Difficult).EveryLane(Z.NormalZombie).Weigh(14, Z.NormalZombie, Z.ChomperZombie),
                At(VeryDiffcult).EveryLane(Z.NormalZombie).Weigh(17, Z.NormalZombie, Z.ChomperZombie)),
        ],
    };
}
