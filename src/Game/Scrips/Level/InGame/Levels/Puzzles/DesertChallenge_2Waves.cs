/*
 * Builds, once, the wave table for another desert puzzle, again as pure data. Waves 1 to 4 mix
 * named zombies with small draws from narrow pools, and from wave 5 on a single broad pool
 * supplies every draw. Within a row the difficulties are separate spawn sets, so a harder setting
 * does not inherit from an easier one and a change has to be made in each set it should affect.
 * The two flags split the table at waves 9 and 16, each preceded by a row that only announces it.
 */
using static Game.BoardEventKind;
using static Game.FlagStep;
using static Game.NowDifficulty;
using static Game.WaveForm;
using Z = Game.ZombieType;

namespace Game;

/// <summary>The waves of the second desert challenge: sixteen waves under two flags.</summary>
public static class DesertChallenge_2Waves
{
    /// <summary>
    /// Pool for wave 2, passed to Weigh with 1, 2 and 3 at Normal, Difficult and VeryDiffcult. The
    /// fixed HerbicideZombie leads that wave at all five settings, and it is all that VeryEasy and
    /// Easy get. ChomperZombie can therefore show up one wave before wave 3 places it by name, but
    /// only from Normal upward.
    /// </summary>
    private static readonly ZombieType[] Wave2Kinds = [Z.ChomperZombie, Z.NormalZombie, Z.WitheredZombie];
    /// <summary>
    /// Pool for wave 3, the mirror of wave 2: there HerbicideZombie is fixed and ChomperZombie is
    /// in the pool, here ChomperZombie is fixed and HerbicideZombie is in the pool. Easy uses it
    /// with 1, Normal with 2, and the two hardest settings share one set with 3. AloeGunnerZombie
    /// is not listed, so wave 3 gets it only from the fixed spawns.
    /// </summary>
    private static readonly ZombieType[] Wave3Kinds = [Z.HerbicideZombie, Z.NormalZombie, Z.WitheredZombie];
    /// <summary>
    /// Pool for wave 4, used from Easy upward with 1, 3, 5 and 5. ScreenDoorZombie reaches that
    /// wave only through this pool, while StoneZombie comes only from the fixed spawns. Difficult
    /// and VeryDiffcult share the 5, so the step between them lies in the fixed counts: 2 + 2 + 3 +
    /// 6 = 13 against 4 + 2 + 5 + 6 = 17, with the extra ones being StoneZombie and WitheredZombie.
    /// </summary>
    private static readonly ZombieType[] Wave4Kinds = [Z.NormalZombie, Z.WitheredZombie, Z.DeadwoodZombie, Z.ScreenDoorZombie];
    /// <summary>
    /// Pool of nine kinds shared by ten waves: 5 to 7, 9 to 14 and 16. Adding or dropping a kind
    /// therefore shifts the mix from wave 5 to the end. Waves 5, 7 and 10 to 14 have no fixed
    /// spawns and rely on it entirely, so it must not be left empty. Wave 6 uses it only from
    /// Normal upward, with 3, 5 and 8. PeaShooterZombie is not in it and appears only in wave 16,
    /// as a fixed pair at Difficult and VeryDiffcult.
    /// </summary>
    private static readonly ZombieType[] Wave5Kinds = [Z.NormalZombie, Z.DeadwoodZombie, Z.StoneZombie, Z.ChomperZombie, Z.WitheredZombie, Z.NutZombie, Z.HerbicideZombie, Z.AloeGunnerZombie, Z.ScreenDoorZombie];

    /// <summary>
    /// Must stay below the pools, because static initializers run from top to bottom and the rows
    /// read those arrays while being built. TimeTriggeredRows is counted from 1 and names the rows
    /// that follow a WaitTime row: 1, 8 and 15 lead to 2, 9 and 16. Waves 9 and 16 use the same
    /// Weigh numbers, 6, 9, 13, 19 and 27, so the last wave is made harder through its longer list
    /// of fixed spawns. Waves 10 to 14 repeat one spawn table and differ only in meter step and
    /// wait rule; wave 13 alone uses WaitCount(1).
    /// </summary>
    public static LevelWaveScript Script { get; } = new()
    {
        Mode = GameMode.Puzzle,
        Puzzle = Puzzle.DesertChallenge_2,
        Flags = 2,
        TimeTriggeredRows = [2, 9, 16],
        Rows =
        [
            // Wave 1
            Wave().Meter(Move_002_Once).WaitTime(25).Spawns(
                At(VeryEasy, Easy).Spawn(Z.StoneZombie),
                At(Normal).Spawn(Z.StoneZombie).Weigh(1, Z.NormalZombie, Z.WitheredZombie, Z.ScreenDoorZombie),
                At(Difficult, VeryDiffcult).Spawn(Z.StoneZombie).Weigh(2, Z.NormalZombie, Z.WitheredZombie, Z.ScreenDoorZombie)),
            // Wave 2
            Wave().Meter(Move_003_Once).WaitCount(0).Spawns(
                At(VeryEasy, Easy).Spawn(Z.HerbicideZombie),
                At(Normal).Spawn(Z.HerbicideZombie).Weigh(1, Wave2Kinds),
                At(Difficult).Spawn(Z.HerbicideZombie).Weigh(2, Wave2Kinds),
                At(VeryDiffcult).Spawn(Z.HerbicideZombie).Weigh(3, Wave2Kinds)),
            // Wave 3
            Wave().Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.ChomperZombie).Spawn(Z.NormalZombie, 2).Spawn(Z.AloeGunnerZombie),
                At(Easy).Spawn(Z.ChomperZombie).Spawn(Z.NormalZombie, 2).Spawn(Z.AloeGunnerZombie).Weigh(1, Wave3Kinds),
                At(Normal).Spawn(Z.ChomperZombie, 3).Spawn(Z.NormalZombie, 2).Spawn(Z.AloeGunnerZombie).Weigh(2, Wave3Kinds),
                At(Difficult, VeryDiffcult).Spawn(Z.ChomperZombie, 3).Spawn(Z.NormalZombie, 3).Spawn(Z.AloeGunnerZombie, 2).Weigh(3, Wave3Kinds)),
            // Wave 4
            Wave().Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.StoneZombie).Spawn(Z.DeadwoodZombie).Spawn(Z.WitheredZombie).Spawn(Z.NormalZombie),
                At(Easy).Spawn(Z.StoneZombie, 2).Spawn(Z.DeadwoodZombie).Spawn(Z.WitheredZombie, 3).Spawn(Z.NormalZombie).Weigh(1, Wave4Kinds),
                At(Normal).Spawn(Z.StoneZombie, 2).Spawn(Z.DeadwoodZombie).Spawn(Z.WitheredZombie, 3).Spawn(Z.NormalZombie, 3).Weigh(3, Wave4Kinds),
                At(Difficult).Spawn(Z.StoneZombie, 2).Spawn(Z.DeadwoodZombie, 2).Spawn(Z.WitheredZombie, 3).Spawn(Z.NormalZombie, 6).Weigh(5, Wave4Kinds),
                At(VeryDiffcult).Spawn(Z.StoneZombie, 4).Spawn(Z.DeadwoodZombie, 2).Spawn(Z.WitheredZombie, 5).Spawn(Z.NormalZombie, 6).Weigh(5, Wave4Kinds)),
            // Wave 5
            Wave().Board(CorrodeRain).Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Weigh(9, Wave5Kinds),
                At(Easy).Weigh(15, Wave5Kinds),
                At(Normal).Weigh(21, Wave5Kinds),
                At(Difficult).Weigh(27, Wave5Kinds),
                At(VeryDiffcult).Weigh(34, Wave5Kinds)),
            // Wave 6
            Wave().Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.NutZombie, 2).Spawn(Z.WitheredZombie, 4).Spawn(Z.NormalZombie, 2),
                At(Easy).Spawn(Z.NutZombie, 2).Spawn(Z.AloeGunnerZombie, 2).Spawn(Z.WitheredZombie, 4).Spawn(Z.NormalZombie, 2),
                At(Normal).Spawn(Z.NutZombie, 2).Spawn(Z.AloeGunnerZombie, 4).Spawn(Z.WitheredZombie, 6).Spawn(Z.NormalZombie, 2).Weigh(3, Wave5Kinds),
                At(Difficult).Spawn(Z.NutZombie, 4).Spawn(Z.AloeGunnerZombie, 4).Spawn(Z.WitheredZombie, 6).Spawn(Z.NormalZombie, 8).Weigh(5, Wave5Kinds),
                At(VeryDiffcult).Spawn(Z.NutZombie, 4).Spawn(Z.AloeGunnerZombie, 4).Spawn(Z.WitheredZombie, 6).Spawn(Z.HerbicideZombie, 6).Spawn(Z.NormalZombie, 8).Weigh(8, Wave5Kinds)),
            // Wave 7
            Wave().Meter(Move_005_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(9, Wave5Kinds),
                At(Easy).Weigh(15, Wave5Kinds),
                At(Normal).Weigh(21, Wave5Kinds),
                At(Difficult).Weigh(27, Wave5Kinds),
                At(VeryDiffcult).Weigh(34, Wave5Kinds)),
            // Wave 8
            Wave().Meter(HugeZombiesAreComing).WaitTime(10).Spawns(AtAll()),
            // Wave 9
            Wave().Meter(Move_To_50).WaitCount(0).Spawns(
                At(VeryEasy).EveryLane(Z.StoneZombie).EveryLane(Z.NormalZombie).Weigh(6, Wave5Kinds),
                At(Easy).EveryLane(Z.StoneZombie).EveryLane(Z.NormalZombie).Spawn(Z.DeadwoodZombie, 2).Spawn(Z.HerbicideZombie, 2).Weigh(9, Wave5Kinds),
                At(Normal).EveryLane(Z.StoneZombie).EveryLane(Z.NormalZombie).Spawn(Z.DeadwoodZombie, 2).Spawn(Z.HerbicideZombie, 2).Spawn(Z.ChomperZombie, 2).Spawn(Z.WitheredZombie, 2).Weigh(13, Wave5Kinds),
                At(Difficult).EveryLane(Z.StoneZombie).EveryLane(Z.NormalZombie).Spawn(Z.DeadwoodZombie, 4).Spawn(Z.HerbicideZombie, 2).Spawn(Z.ChomperZombie, 2).Spawn(Z.WitheredZombie, 8).Weigh(19, Wave5Kinds),
                At(VeryDiffcult).EveryLane(Z.StoneZombie).EveryLane(Z.NormalZombie).Spawn(Z.DeadwoodZombie, 4).Spawn(Z.HerbicideZombie, 2).Spawn(Z.ChomperZombie, 2).Spawn(Z.NutZombie, 8).Spawn(Z.WitheredZombie, 8).Weigh(27, Wave5Kinds)),
            // Wave 10
            Wave().Meter(Move_005_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(9, Wave5Kinds),
                At(Easy).Weigh(15, Wave5Kinds),
                At(Normal).Weigh(21, Wave5Kinds),
                At(Difficult).Weigh(27, Wave5Kinds),
                At(VeryDiffcult).Weigh(34, Wave5Kinds)),
            // Wave 11
            Wave().Meter(Move_010_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(9, Wave5Kinds),
                At(Easy).Weigh(15, Wave5Kinds),
                At(Normal).Weigh(21, Wave5Kinds),
                At(Difficult).Weigh(27, Wave5Kinds),
                At(VeryDiffcult).Weigh(34, Wave5Kinds)),
            // Wave 12
            Wave().Meter(Move_010_Once).WaitCount01().Spawns(
                At(VeryEasy).Weigh(9, Wave5Kinds),
                At(Easy).Weigh(15, Wave5Kinds),
                At(Normal).Weigh(21, Wave5Kinds),
                At(Difficult).Weigh(27, Wave5Kinds),
                At(VeryDiffcult).Weigh(34, Wave5Kinds)),
            // Wave 13
            Wave().Meter(Move_010_Once).WaitCount(1).Spawns(
                At(VeryEasy).Weigh(9, Wave5Kinds),
                At(Easy).Weigh(15, Wave5Kinds),
                At(Normal).Weigh(21, Wave5Kinds),
                At(Difficult).Weigh(27, Wave5Kinds),
                At(VeryDiffcult).Weigh(34, Wave5Kinds)),
            // Wave 14
            Wave().Meter(Move_010_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(9, Wave5Kinds),
                At(Easy).Weigh(15, Wave5Kinds),
                At(Normal).Weigh(21, Wave5Kinds),
                At(Difficult).Weigh(27, Wave5Kinds),
                At(VeryDiffcult).Weigh(34, Wave5Kinds)),
            // Wave 15
            Wave().Meter(HugeZombiesAreComing).WaitTime(10).Spawns(AtAll()),
            // Wave 16
            Wave().Meter(FinallyWave, Move_To_100).Final().Spawns(
                At(VeryEasy).EveryLane(Z.StoneZombie).EveryLane(Z.NormalZombie).Weigh(6, Wave5Kinds),
                At(Easy).EveryLane(Z.StoneZombie).EveryLane(Z.NormalZombie).Spawn(Z.DeadwoodZombie, 2).Spawn(Z.HerbicideZombie, 2).Spawn(Z.ScreenDoorZombie, 2).Spawn(Z.ChomperZombie, 2).Weigh(9, Wave5Kinds),
                At(Normal).EveryLane(Z.StoneZombie).EveryLane(Z.NormalZombie).Spawn(Z.DeadwoodZombie, 2).Spawn(Z.HerbicideZombie, 2).Spawn(Z.ScreenDoorZombie, 2).Spawn(Z.ChomperZombie, 2).Spawn(Z.WitheredZombie, 2).Weigh(13, Wave5Kinds),
                At(Difficult).EveryLane(Z.StoneZombie).EveryLane(Z.NormalZombie).Spawn(Z.DeadwoodZombie, 2).Spawn(Z.HerbicideZombie, 2).Spawn(Z.ScreenDoorZombie, 2).Spawn(Z.ChomperZombie, 2).Spawn(Z.WitheredZombie, 2).Spawn(Z.StoneZombie, 2).Spawn(Z.PeaShooterZombie, 2).Spawn(Z.AloeGunnerZombie, 2).Weigh(19, Wave5Kinds),
                At(VeryDiffcult).EveryLane(Z.StoneZombie).EveryLane(Z.NormalZombie).Spawn(Z.DeadwoodZombie, 2).Spawn(Z.HerbicideZombie, 3).Spawn(Z.ScreenDoorZombie, 3).Spawn(Z.ChomperZombie, 3).Spawn(Z.WitheredZombie, 3).Spawn(Z.StoneZombie, 2).Spawn(Z.PeaShooterZombie, 2).Spawn(Z.AloeGunnerZombie, 2).Weigh(27, Wave5Kinds)),
        ],
    };
}
