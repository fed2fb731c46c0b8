/*
 * Defines a level's waves as a single static table built from NormalZombie, ChomperZombie and
 * HerbicideZombie. The first three rows write their small pools in place and bring the kinds in
 * step by step, with HerbicideZombie in rows 1 and 2 only at the harder settings. From row 4 on,
 * the fighting rows draw on one shared array, so their strength is set by the Weigh amounts and,
 * in some rows, by extra Spawn calls. That array must be declared above Script, since static
 * initializers run in textual order and the table reads it while being built.
 */
using static Game.FlagStep;
using static Game.NowDifficulty;
using static Game.PromptType;
using static Game.WaveForm;
using Z = Game.ZombieType;

namespace Game;

/// <summary>The waves of adventure level 1-3: eleven waves under one flag.</summary>
public static class AD1_3
{
    /// <summary>
    /// Despite its name, this pool serves rows 4 to 9 and row 11, so changing it alters most of the
    /// level. In rows 7 to 9 it is the sole source of zombies, with amounts 6, 9, 14, 19 and 27.
    /// VeryEasy does not use it in rows 4 to 6, where only named zombies appear. The field is
    /// readonly, but that protects the reference and not the elements, so code in this class should
    /// not write to them.
    /// </summary>
    private static readonly ZombieType[] Wave4Kinds = [Z.NormalZombie, Z.HerbicideZombie, Z.ChomperZombie];

    /// <summary>
    /// Set up once with the class and then shared by its readers. The 2 and 11 in TimeTriggeredRows
    /// are the rows, counted from 1, that come after the WaitTime rows 1 and 10, so they must move
    /// with any inserted row. Rows 4 and 5 are identical, while rows 7 to 9 share their spawns and
    /// differ in the wait (1, 2, then 0), with row 9 also taking the larger meter step. Row 10
    /// announces without spawning, and row 11 ends the level with Final(), using fractional amounts
    /// of 23.5 and 29.8 at the two hardest settings.
    /// </summary>
    public static LevelWaveScript Script { get; } = new()
    {
        Mode = GameMode.Adventure,
        Level = LevelNowPlay.Adventure1_3,
        Flags = 1,
        TimeTriggeredRows = [2, 11],
        Rows =
        [
            // Wave 1
            Wave().Prompt(VenomDetailPrompt).Meter(Move_005_Once).WaitTime(25).Spawns(
                At(VeryEasy, Easy).Spawn(Z.NormalZombie),
                At(Normal).Spawn(Z.NormalZombie).Weigh(1, Z.NormalZombie, Z.ChomperZombie),
                At(Difficult).Spawn(Z.NormalZombie).Weigh(2, Z.NormalZombie, Z.ChomperZombie),
                At(VeryDiffcult).Spawn(Z.NormalZombie).Weigh(2, Z.NormalZombie, Z.ChomperZombie, Z.HerbicideZombie)),
            // Wave 2
            Wave().Meter(Move_010_Once).WaitCount(0).Spawns(
                At(VeryEasy).Spawn(Z.NormalZombie),
                At(Easy).Spawn(Z.NormalZombie).Weigh(1, Z.NormalZombie, Z.ChomperZombie),
                At(Normal).Spawn(Z.NormalZombie).Weigh(2, Z.NormalZombie, Z.ChomperZombie),
                At(Difficult, VeryDiffcult).Spawn(Z.NormalZombie).Weigh(3, Z.NormalZombie, Z.ChomperZombie, Z.HerbicideZombie)),
            // Wave 3
            Wave().Meter(Move_010_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.HerbicideZombie),
                At(Easy).Spawn(Z.HerbicideZombie).Weigh(1, Z.NormalZombie, Z.HerbicideZombie),
                At(Normal).Spawn(Z.HerbicideZombie, 2).Weigh(2, Z.NormalZombie, Z.HerbicideZombie),
                At(Difficult).Spawn(Z.HerbicideZombie, 2).Weigh(3, Z.NormalZombie, Z.HerbicideZombie),
                At(VeryDiffcult).Spawn(Z.HerbicideZombie, 3).Weigh(3, Z.NormalZombie, Z.HerbicideZombie)),
            // Wave 4
            Wave().Meter(Move_010_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.ChomperZombie).Spawn(Z.NormalZombie),
                At(Easy).Spawn(Z.ChomperZombie).Spawn(Z.HerbicideZombie).Spawn(Z.NormalZombie).Weigh(1, Wave4Kinds),
                At(Normal).Spawn(Z.ChomperZombie).Spawn(Z.HerbicideZombie).Spawn(Z.NormalZombie).Weigh(2, Wave4Kinds),
                At(Difficult).Spawn(Z.ChomperZombie).Spawn(Z.HerbicideZombie).Spawn(Z.NormalZombie, 2).Weigh(4, Wave4Kinds),
                At(VeryDiffcult).Spawn(Z.ChomperZombie).Spawn(Z.HerbicideZombie, 2).Spawn(Z.NormalZombie, 4).Weigh(6, Wave4Kinds)),
            // Wave 5
            Wave().Meter(Move_010_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.ChomperZombie).Spawn(Z.NormalZombie),
                At(Easy).Spawn(Z.ChomperZombie).Spawn(Z.HerbicideZombie).Spawn(Z.NormalZombie).Weigh(1, Wave4Kinds),
                At(Normal).Spawn(Z.ChomperZombie).Spawn(Z.HerbicideZombie).Spawn(Z.NormalZombie).Weigh(2, Wave4Kinds),
                At(Difficult).Spawn(Z.ChomperZombie).Spawn(Z.HerbicideZombie).Spawn(Z.NormalZombie, 2).Weigh(4, Wave4Kinds),
                At(VeryDiffcult).Spawn(Z.ChomperZombie).Spawn(Z.HerbicideZombie, 2).Spawn(Z.NormalZombie, 4).Weigh(6, Wave4Kinds)),
            // Wave 6
            Wave().Meter(Move_010_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.ChomperZombie).Spawn(Z.HerbicideZombie).Spawn(Z.NormalZombie),
                At(Easy).Spawn(Z.ChomperZombie).Spawn(Z.HerbicideZombie, 2).Spawn(Z.NormalZombie).Weigh(2, Wave4Kinds),
                At(Normal).Spawn(Z.ChomperZombie).Spawn(Z.HerbicideZombie, 2).Spawn(Z.NormalZombie, 2).Weigh(4, Wave4Kinds),
                At(Difficult).Spawn(Z.ChomperZombie, 2).Spawn(Z.HerbicideZombie, 4).Spawn(Z.NormalZombie, 2).Weigh(8, Wave4Kinds),
                At(VeryDiffcult).Spawn(Z.ChomperZombie, 2).Spawn(Z.HerbicideZombie, 4).Spawn(Z.NormalZombie, 4).Weigh(16, Wave4Kinds)),
            // Wave 7
            Wave().Meter(Move_010_Once).WaitCount(1).Spawns(
                At(VeryEasy).Weigh(6, Wave4Kinds),
                At(Easy).Weigh(9, Wave4Kinds),
                At(Normal).Weigh(14, Wave4Kinds),
                At(Difficult).Weigh(19, Wave4Kinds),
                At(VeryDiffcult).Weigh(27, Wave4Kinds)),
            // Wave 8
            Wave().Meter(Move_010_Once).WaitCount(2).Spawns(
                At(VeryEasy).Weigh(6, Wave4Kinds),
                At(Easy).Weigh(9, Wave4Kinds),
                At(Normal).Weigh(14, Wave4Kinds),
                At(Difficult).Weigh(19, Wave4Kinds),
                At(VeryDiffcult).Weigh(27, Wave4Kinds)),
            // Wave 9
            Wave().Meter(Move_020_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(6, Wave4Kinds),
                At(Easy).Weigh(9, Wave4Kinds),
                At(Normal).Weigh(14, Wave4Kinds),
                At(Difficult).Weigh(19, Wave4Kinds),
                At(VeryDiffcult).Weigh(27, Wave4Kinds)),
            // Wave 10
            Wave().Meter(HugeZombiesAreComing).WaitTime(10).Spawns(AtAll()),
            // Wave 11
            Wave().Meter(FinallyWave, Move_To_100).Final().Spawns(
                At(VeryEasy).EveryLane(Z.NormalZombie).Weigh(8, Wave4Kinds),
                At(Easy).EveryLane(Z.NormalZombie).Weigh(13, Wave4Kinds),
                At(Normal).EveryLane(Z.NormalZombie).Weigh(18, Wave4Kinds),
                At(Difficult).EveryLane(Z.NormalZombie).Weigh(23.5, Wave4Kinds),
                At(VeryDiffcult).EveryLane(Z.NormalZombie).Weigh(29.8, Wave4Kinds)),
        ],
    };
}
