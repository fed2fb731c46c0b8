/*
 * Describes a level in two halves, each closed by a large wave, as one static LevelWaveScript
 * built by chained calls. Waves 1 to 7 lead to an announcement row and the large wave 9; waves 10
 * to 14 lead to a second announcement and the final wave 16. The rows draw their mixed groups from
 * three private arrays, which must be declared above Script because static initializers run from
 * top to bottom. Most of the rise between difficulties comes from the Weigh amount, while the
 * kinds passed with it usually stay the same within a wave.
 */
using static Game.BoardEventKind;
using static Game.FlagStep;
using static Game.NowDifficulty;
using static Game.PromptType;
using static Game.WaveForm;
using Z = Game.ZombieType;

namespace Game;

/// <summary>The waves of adventure level 1-7: sixteen waves under two flags.</summary>
public static class AD1_7
{
    /// <summary>
    /// Feeds the early part of the level: wave 3 at Difficult and VeryDiffcult, then waves 4, 5 and
    /// 6 from Easy upward. Wave 3's Easy and Normal rules use an inline pair without
    /// HerbicideZombie, so an edit here does not reach them. ChargerZombie in wave 6 comes from
    /// explicit Spawn calls, not from this list.
    /// </summary>
    private static readonly ZombieType[] Wave3Kinds = [Z.ChomperZombie, Z.HerbicideZombie, Z.WitheredZombie];
    /// <summary>
    /// The level's main mix, passed at every difficulty by waves 7, 9, 10, 11, 13, 14 and 16, so
    /// one edit here changes both large waves as well as the plain ones. Waves 7, 10, 11, 13 and 14
    /// have no Spawn calls and depend on it entirely. It is also the only place where
    /// ScreenDoorZombie enters this level.
    /// </summary>
    private static readonly ZombieType[] Wave7Kinds = [Z.NormalZombie, Z.HerbicideZombie, Z.ChomperZombie, Z.WitheredZombie, Z.ChargerZombie, Z.ScreenDoorZombie];
    /// <summary>
    /// Passed by wave 12 alone, from Easy upward. It is the only list here with VenomerZombie and
    /// PoleVaultingZombie; the latter appears nowhere else in the level, so VeryEasy, which has no
    /// Weigh call in wave 12, does not get it. Contents and order equal AD1_6's Wave5Kinds, and
    /// wave 12's rules equal those of wave 6 there, but the copies are independent and an edit to
    /// one does not carry over.
    /// </summary>
    private static readonly ZombieType[] Wave12Kinds = [Z.NormalZombie, Z.HerbicideZombie, Z.VenomerZombie, Z.PoleVaultingZombie, Z.ChomperZombie];

    /// <summary>
    /// Flags equals the number of HugeZombiesAreComing rows, 8 and 15. TimeTriggeredRows names the
    /// waves after the WaitTime rows 1, 8 and 15, hence 2, 9 and 16, counted from one; shifting a
    /// row means updating both the list and this pairing. By the numbers in the step names, the
    /// meter gains 2 + 3 + 5 × 5 = 30 before wave 9 sends it to 50, then 5 + 4 × 10 = 45 to reach
    /// 95 before Move_To_100. Weigh amounts need not be whole: wave 4 passes 4.2 at Difficult.
    /// CorrodeRain comes twice, with waves 5 and 13.
    /// </summary>
    public static LevelWaveScript Script { get; } = new()
    {
        Mode = GameMode.Adventure,
        Level = LevelNowPlay.Adventure1_7,
        Flags = 2,
        TimeTriggeredRows = [2, 9, 16],
        Rows =
        [
            // Wave 1
            Wave().Prompt(WiltDetailPrompt).Meter(Move_002_Once).WaitTime(25).Spawns(
                At(VeryEasy, Easy).Spawn(Z.NormalZombie),
                At(Normal).Spawn(Z.NormalZombie).Weigh(1, Z.NormalZombie, Z.WitheredZombie),
                At(Difficult, VeryDiffcult).Spawn(Z.NormalZombie).Weigh(2, Z.NormalZombie, Z.WitheredZombie, Z.ChomperZombie)),
            // Wave 2
            Wave().Meter(Move_003_Once).WaitCount(0).Spawns(
                At(VeryEasy, Easy).Spawn(Z.WitheredZombie),
                At(Normal).Spawn(Z.WitheredZombie).Weigh(1, Z.ChomperZombie, Z.NormalZombie),
                At(Difficult).Spawn(Z.WitheredZombie).Weigh(2, Z.ChomperZombie, Z.NormalZombie, Z.WitheredZombie),
                At(VeryDiffcult).Spawn(Z.WitheredZombie).Weigh(3, Z.ChomperZombie, Z.NormalZombie, Z.WitheredZombie)),
            // Wave 3
            Wave().Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.WitheredZombie),
                At(Easy).Spawn(Z.WitheredZombie).Weigh(1, Z.ChomperZombie, Z.WitheredZombie),
                At(Normal).Spawn(Z.ChomperZombie).Spawn(Z.WitheredZombie, 2).Weigh(2, Z.ChomperZombie, Z.WitheredZombie),
                At(Difficult, VeryDiffcult).Spawn(Z.ChomperZombie).Spawn(Z.WitheredZombie, 2).Weigh(3, Wave3Kinds)),
            // Wave 4
            Wave().Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.ChomperZombie).Spawn(Z.WitheredZombie),
                At(Easy).Spawn(Z.ChomperZombie).Spawn(Z.WitheredZombie).Weigh(1, Wave3Kinds),
                At(Normal).Spawn(Z.ChomperZombie, 2).Spawn(Z.WitheredZombie, 2).Weigh(3, Wave3Kinds),
                At(Difficult).Spawn(Z.ChomperZombie, 2).Spawn(Z.WitheredZombie, 2).Weigh(4.2, Wave3Kinds),
                At(VeryDiffcult).Spawn(Z.ChomperZombie, 2).Spawn(Z.WitheredZombie, 2).Weigh(5, Wave3Kinds)),
            // Wave 5
            Wave().Board(CorrodeRain).Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.ChomperZombie, 2).Spawn(Z.WitheredZombie),
                At(Easy).Spawn(Z.ChomperZombie, 2).Spawn(Z.WitheredZombie).Weigh(2, Wave3Kinds),
                At(Normal).Spawn(Z.ChomperZombie, 3).Spawn(Z.WitheredZombie, 2).Weigh(5, Wave3Kinds),
                At(Difficult).Spawn(Z.ChomperZombie, 3).Spawn(Z.WitheredZombie, 2).Weigh(7, Wave3Kinds),
                At(VeryDiffcult).Spawn(Z.ChomperZombie, 3).Spawn(Z.WitheredZombie, 2).Weigh(9, Wave3Kinds)),
            // Wave 6
            Wave().Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.ChargerZombie, 2).Spawn(Z.WitheredZombie),
                At(Easy).Spawn(Z.ChargerZombie, 2).Spawn(Z.WitheredZombie).Weigh(2, Wave3Kinds),
                At(Normal).Spawn(Z.ChargerZombie, 2).Spawn(Z.ChomperZombie, 2).Spawn(Z.WitheredZombie, 2).Weigh(5, Wave3Kinds),
                At(Difficult).Spawn(Z.ChargerZombie, 2).Spawn(Z.ChomperZombie, 2).Spawn(Z.WitheredZombie, 2).Weigh(7, Wave3Kinds),
                At(VeryDiffcult).Spawn(Z.ChargerZombie, 2).Spawn(Z.ChomperZombie, 2).Spawn(Z.WitheredZombie, 2).Weigh(9, Wave3Kinds)),
            // Wave 7
            Wave().Meter(Move_005_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(6, Wave7Kinds),
                At(Easy).Weigh(9, Wave7Kinds),
                At(Normal).Weigh(14, Wave7Kinds),
                At(Difficult).Weigh(19, Wave7Kinds),
                At(VeryDiffcult).Weigh(27, Wave7Kinds)),
            // Wave 8
            Wave().Meter(HugeZombiesAreComing).WaitTime(10).Spawns(AtAll()),
            // Wave 9
            Wave().Meter(Move_To_50).WaitCount(0).Spawns(
                At(VeryEasy).EveryLane(Z.NormalZombie).Spawn(Z.ChargerZombie).Weigh(6, Wave7Kinds),
                At(Easy).EveryLane(Z.NormalZombie).Spawn(Z.ChargerZombie).Weigh(9, Wave7Kinds),
                At(Normal).EveryLane(Z.NormalZombie).Spawn(Z.ChargerZombie).Weigh(14, Wave7Kinds),
                At(Difficult).EveryLane(Z.NormalZombie).Spawn(Z.ChargerZombie).Weigh(19, Wave7Kinds),
                At(VeryDiffcult).EveryLane(Z.NormalZombie).Spawn(Z.ChargerZombie).Weigh(27, Wave7Kinds)),
            // Wave 10
            Wave().Meter(Move_005_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(6, Wave7Kinds),
                At(Easy).Weigh(9, Wave7Kinds),
                At(Normal).Weigh(14, Wave7Kinds),
                At(Difficult).Weigh(19, Wave7Kinds),
                At(VeryDiffcult).Weigh(27, Wave7Kinds)),
            // Wave 11
            Wave().Meter(Move_010_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(6, Wave7Kinds),
                At(Easy).Weigh(9, Wave7Kinds),
                At(Normal).Weigh(14, Wave7Kinds),
                At(Difficult).Weigh(19, Wave7Kinds),
                At(VeryDiffcult).Weigh(27, Wave7Kinds)),
            // Wave 12
            Wave().Meter(Move_010_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.VenomerZombie).Spawn(Z.HerbicideZombie, 2).Spawn(Z.NormalZombie, 2),
                At(Easy).Spawn(Z.VenomerZombie).Spawn(Z.HerbicideZombie, 2).Spawn(Z.NormalZombie, 2).Weigh(1, Wave12Kinds),
                At(Normal).Spawn(Z.ChomperZombie).Spawn(Z.VenomerZombie).Spawn(Z.HerbicideZombie, 2).Spawn(Z.NormalZombie, 2).Weigh(3, Wave12Kinds),
                At(Difficult).Spawn(Z.ChomperZombie).Spawn(Z.VenomerZombie, 2).Spawn(Z.HerbicideZombie, 2).Spawn(Z.NormalZombie, 2).Weigh(5, Wave12Kinds),
                At(VeryDiffcult).Spawn(Z.ChomperZombie, 2).Spawn(Z.VenomerZombie, 4).Spawn(Z.HerbicideZombie, 2).Spawn(Z.NormalZombie, 2).Weigh(7, Wave12Kinds)),
            // Wave 13
            Wave().Board(CorrodeRain).Meter(Move_010_Once).WaitCount(1).Spawns(
                At(VeryEasy).Weigh(6, Wave7Kinds),
                At(Easy).Weigh(9, Wave7Kinds),
                At(Normal).Weigh(14, Wave7Kinds),
                At(Difficult).Weigh(19, Wave7Kinds),
                At(VeryDiffcult).Weigh(27, Wave7Kinds)),
            // Wave 14
            Wave().Meter(Move_010_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(6, Wave7Kinds),
                At(Easy).Weigh(9, Wave7Kinds),
                At(Normal).Weigh(14, Wave7Kinds),
                At(Difficult).Weigh(19, Wave7Kinds),
                At(VeryDiffcult).Weigh(27, Wave7Kinds)),
            // Wave 15
            Wave().Meter(HugeZombiesAreComing).WaitTime(10).Spawns(AtAll()),
            // Wave 16
            Wave().Meter(FinallyWave, Move_To_100).Final().Spawns(
                At(VeryEasy).EveryLane(Z.NormalZombie).Spawn(Z.ChargerZombie).Spawn(Z.HerbicideZombie).Spawn(Z.ChomperZombie).Weigh(6, Wave7Kinds),
                At(Easy).EveryLane(Z.NormalZombie).Spawn(Z.ChargerZombie).Spawn(Z.HerbicideZombie, 3).Spawn(Z.ChomperZombie).Weigh(9, Wave7Kinds),
                At(Normal).EveryLane(Z.NormalZombie).Spawn(Z.ChargerZombie).Spawn(Z.HerbicideZombie, 3).Spawn(Z.ChomperZombie, 2).Weigh(14, Wave7Kinds),
                At(Difficult).EveryLane(Z.NormalZombie).Spawn(Z.ChargerZombie).Spawn(Z.HerbicideZombie, 3).Spawn(Z.ChomperZombie, 2).Weigh(19, Wave7Kinds),
                At(VeryDiffcult).EveryLane(Z.NormalZombie).Spawn(Z.ChargerZombie).Spawn(Z.HerbicideZombie, 3).Spawn(Z.ChomperZombie, 2).Weigh(27, Wave7Kinds)),
        ],
    };
}
