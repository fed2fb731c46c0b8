/*
 * Lays out an early level as one static table of wave rows, using only two kinds of zombie,
 * NormalZombie and PeaShooterZombie. Each row chains its prompts, meter step and wait onto Wave(),
 * then gives Spawns one At(...) entry per difficulty or group of difficulties. Difficulty works
 * through two levers: Spawn fixes which zombies must be present, and Weigh adds an amount drawn
 * over the kinds listed after it. The pools are short enough to be written in place, so Script
 * depends on no other field and no declaration order matters here.
 */
using static Game.FlagStep;
using static Game.NowDifficulty;
using static Game.PromptType;
using static Game.WaveForm;
using Z = Game.ZombieType;

namespace Game;

/// <summary>The waves of adventure level 1-2: eleven waves under one flag.</summary>
public static class AD1_2
{
    /// <summary>
    /// Initialized once, so each read returns the same object. TimeTriggeredRows holds 2 and 11,
    /// counted from 1, because rows 1 and 10 are the ones with WaitTime; a row inserted between
    /// them would move the second number. The meter steps of rows 1 to 9 add up to 5 + 7 × 10 + 20
    /// = 95, which leaves room for Move_To_100 in the last row. Rows 5 and 6 are identical, so tune
    /// them together if they should stay so. Within a row, each difficulty belongs in exactly one
    /// At entry, as Easy and Normal do when grouped in row 2.
    /// </summary>
    public static LevelWaveScript Script { get; } = new()
    {
        Mode = GameMode.Adventure,
        Level = LevelNowPlay.Adventure1_2,
        Flags = 1,
        TimeTriggeredRows = [2, 11],
        Rows =
        [
            // Wave 1
            Wave().Prompt(TechDetailPrompt).Meter(Move_005_Once).WaitTime(25).Spawns(
                At(VeryEasy, Easy).Spawn(Z.NormalZombie),
                At(Normal).Spawn(Z.NormalZombie).Weigh(1, Z.NormalZombie),
                At(Difficult, VeryDiffcult).Spawn(Z.NormalZombie).Weigh(2, Z.NormalZombie, Z.PeaShooterZombie)),
            // Wave 2
            Wave().Prompt(ShopDetailPrompt).Prompt(GloveDetailPrompt).Meter(Move_010_Once).WaitCount(0).Spawns(
                At(VeryEasy).Spawn(Z.NormalZombie),
                At(Easy, Normal).Spawn(Z.NormalZombie).Weigh(1, Z.NormalZombie, Z.PeaShooterZombie),
                At(Difficult, VeryDiffcult).Spawn(Z.NormalZombie).Weigh(2, Z.NormalZombie, Z.PeaShooterZombie)),
            // Wave 3
            Wave().Meter(Move_010_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.PeaShooterZombie),
                At(Easy).Spawn(Z.PeaShooterZombie).Weigh(1, Z.NormalZombie, Z.PeaShooterZombie),
                At(Normal).Spawn(Z.PeaShooterZombie).Weigh(2, Z.NormalZombie, Z.PeaShooterZombie),
                At(Difficult, VeryDiffcult).Spawn(Z.PeaShooterZombie).Weigh(3, Z.NormalZombie, Z.PeaShooterZombie)),
            // Wave 4
            Wave().Meter(Move_010_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.PeaShooterZombie).Spawn(Z.NormalZombie),
                At(Easy).Spawn(Z.PeaShooterZombie).Spawn(Z.NormalZombie).Weigh(1, Z.NormalZombie, Z.PeaShooterZombie),
                At(Normal).Spawn(Z.PeaShooterZombie).Spawn(Z.NormalZombie).Weigh(2, Z.NormalZombie, Z.PeaShooterZombie),
                At(Difficult).Spawn(Z.PeaShooterZombie).Spawn(Z.NormalZombie).Weigh(4, Z.NormalZombie, Z.PeaShooterZombie),
                At(VeryDiffcult).Spawn(Z.PeaShooterZombie).Spawn(Z.NormalZombie).Weigh(6, Z.NormalZombie, Z.PeaShooterZombie)),
            // Wave 5
            Wave().Meter(Move_010_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.PeaShooterZombie).Weigh(3, Z.NormalZombie, Z.PeaShooterZombie),
                At(Easy).Spawn(Z.PeaShooterZombie).Weigh(4, Z.NormalZombie, Z.PeaShooterZombie),
                At(Normal).Spawn(Z.PeaShooterZombie).Spawn(Z.NormalZombie).Weigh(6, Z.NormalZombie, Z.PeaShooterZombie),
                At(Difficult).Spawn(Z.PeaShooterZombie).Spawn(Z.NormalZombie, 2).Weigh(8, Z.NormalZombie, Z.PeaShooterZombie),
                At(VeryDiffcult).Spawn(Z.PeaShooterZombie).Spawn(Z.NormalZombie, 2).Weigh(11, Z.NormalZombie, Z.PeaShooterZombie)),
            // Wave 6
            Wave().Meter(Move_010_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.PeaShooterZombie).Weigh(3, Z.NormalZombie, Z.PeaShooterZombie),
                At(Easy).Spawn(Z.PeaShooterZombie).Weigh(4, Z.NormalZombie, Z.PeaShooterZombie),
                At(Normal).Spawn(Z.PeaShooterZombie).Spawn(Z.NormalZombie).Weigh(6, Z.NormalZombie, Z.PeaShooterZombie),
                At(Difficult).Spawn(Z.PeaShooterZombie).Spawn(Z.NormalZombie, 2).Weigh(8, Z.NormalZombie, Z.PeaShooterZombie),
                At(VeryDiffcult).Spawn(Z.PeaShooterZombie).Spawn(Z.NormalZombie, 2).Weigh(11, Z.NormalZombie, Z.PeaShooterZombie)),
            // Wave 7
            Wave().Meter(Move_010_Once).WaitCount(1).Spawns(
                At(VeryEasy).Spawn(Z.PeaShooterZombie).Weigh(4, Z.NormalZombie, Z.PeaShooterZombie),
                At(Easy).Spawn(Z.PeaShooterZombie).Weigh(5, Z.NormalZombie, Z.PeaShooterZombie),
                At(Normal).Spawn(Z.PeaShooterZombie).Spawn(Z.NormalZombie).Weigh(8, Z.NormalZombie, Z.PeaShooterZombie),
                At(Difficult).Spawn(Z.PeaShooterZombie).Spawn(Z.NormalZombie, 2).Weigh(11, Z.NormalZombie, Z.PeaShooterZombie),
                At(VeryDiffcult).Spawn(Z.PeaShooterZombie).Spawn(Z.NormalZombie, 2).Weigh(13, Z.NormalZombie, Z.PeaShooterZombie)),
            // Wave 8
            Wave().Meter(Move_010_Once).WaitCount(2).Spawns(
                At(VeryEasy).Spawn(Z.NormalZombie).Weigh(4, Z.NormalZombie, Z.PeaShooterZombie),
                At(Easy).Spawn(Z.NormalZombie).Weigh(5, Z.NormalZombie, Z.PeaShooterZombie),
                At(Normal).Spawn(Z.NormalZombie, 2).Weigh(8, Z.NormalZombie, Z.PeaShooterZombie),
                At(Difficult).Spawn(Z.NormalZombie, 4).Weigh(11, Z.NormalZombie, Z.PeaShooterZombie),
                At(VeryDiffcult).Spawn(Z.NormalZombie, 6).Weigh(13, Z.NormalZombie, Z.PeaShooterZombie)),
            // Wave 9
            Wave().Meter(Move_020_Once).WaitCount(0).Spawns(
                At(VeryEasy).Spawn(Z.NormalZombie).Weigh(4, Z.NormalZombie, Z.PeaShooterZombie),
                At(Easy).Spawn(Z.NormalZombie).Weigh(5, Z.NormalZombie, Z.PeaShooterZombie),
                At(Normal).Spawn(Z.PeaShooterZombie).Spawn(Z.NormalZombie).Weigh(8, Z.NormalZombie, Z.PeaShooterZombie),
                At(Difficult).Spawn(Z.PeaShooterZombie).Spawn(Z.NormalZombie, 2).Weigh(11, Z.NormalZombie, Z.PeaShooterZombie),
                At(VeryDiffcult).Spawn(Z.PeaShooterZombie).Spawn(Z.NormalZombie, 2).Weigh(13, Z.NormalZombie, Z.PeaShooterZombie)),
            // Wave 10
            Wave().Meter(HugeZombiesAreComing).WaitTime(10).Spawns(AtAll()),
            // Wave 11
            Wave().Meter(FinallyWave, Move_To_100).Final().Spawns(
                At(VeryEasy).EveryLane(Z.NormalZombie).Weigh(4, Z.NormalZombie, Z.PeaShooterZombie),
                At(Easy).EveryLane(Z.NormalZombie).Weigh(10, Z.NormalZombie, Z.PeaShooterZombie),
                At(Normal).EveryLane(Z.NormalZombie).Weigh(16, Z.NormalZombie, Z.PeaShooterZombie),
                At(Difficult).EveryLane(Z.NormalZombie).Weigh(19, Z.NormalZombie, Z.PeaShooterZombie),
                At(VeryDiffcult).EveryLane(Z.NormalZombie).Weigh(21, Z.NormalZombie, Z.PeaShooterZombie)),
        ],
    };
}
