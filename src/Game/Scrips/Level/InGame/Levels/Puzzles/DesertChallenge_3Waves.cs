/*
 * Builds, once, the wave table for a desert puzzle whose pools change as the level goes on, where
 * ShieldBearer and QianJun join in the later waves. Waves 1 to 3 write their pools inline, and
 * waves 4 to 7 each have a named one. Waves 10 to 14 share the widest pool, while the two big
 * waves, 9 and 16, go back to the pool of wave 6 and place the special kinds by name. Each pool is
 * passed to Weigh with a number that rises or holds level with the difficulty.
 */
using static Game.BoardEventKind;
using static Game.FlagStep;
using static Game.NowDifficulty;
using static Game.WaveForm;
using Z = Game.ZombieType;

namespace Game;

/// <summary>The waves of the third desert challenge: sixteen waves under two flags.</summary>
public static class DesertChallenge_3Waves
{
    /// <summary>
    /// Pool for wave 4, used from Easy upward with 1, 3, 5 and 5. The fixed spawns of that wave
    /// match those of wave 4 in DesertChallenge_2Waves at all five settings, so this pool is what
    /// sets the two apart: it has NutZombie where the other has ScreenDoorZombie. It has to be
    /// declared above Script, as do the pools below, or the rows would be built with null.
    /// </summary>
    private static readonly ZombieType[] Wave4Kinds = [Z.NormalZombie, Z.WitheredZombie, Z.DeadwoodZombie, Z.NutZombie];
    /// <summary>
    /// Pool of eight kinds for wave 5 alone, the wave with the CorrodeRain board event. That wave
    /// has no fixed spawns, so everything it spawns is drawn from here, with 9, 15, 21, 27 and 34
    /// by rising difficulty. AloeGunnerZombie is left out and first appears in wave 6.
    /// </summary>
    private static readonly ZombieType[] Wave5Kinds = [Z.NormalZombie, Z.DeadwoodZombie, Z.StoneZombie, Z.ChomperZombie, Z.WitheredZombie, Z.NutZombie, Z.HerbicideZombie, Z.ScreenDoorZombie];
    /// <summary>
    /// The wave 5 kinds plus AloeGunnerZombie. Despite the name it serves three waves: wave 6 from
    /// Normal upward with 3, 5 and 8, wave 9 from Easy upward with 6, 10, 16 and 21, and wave 16
    /// from Easy upward with 9, 13, 19 and 27. An edit meant for wave 6 therefore also changes both
    /// big waves. It has neither ShieldBearer nor QianJun, which is why waves 9 and 16 add those as
    /// fixed spawns.
    /// </summary>
    private static readonly ZombieType[] Wave6Kinds = [Z.NormalZombie, Z.DeadwoodZombie, Z.StoneZombie, Z.ChomperZombie, Z.WitheredZombie, Z.NutZombie, Z.HerbicideZombie, Z.AloeGunnerZombie, Z.ScreenDoorZombie];
    /// <summary>
    /// Pool for wave 7 alone: the kinds of wave 6 with QianJun in place of AloeGunnerZombie. This
    /// is where QianJun first enters the level, two waves before wave 9 places it by name.
    /// ShieldBearer is not here yet. The wave has no fixed spawns, so whether QianJun turns up
    /// depends on the draw.
    /// </summary>
    private static readonly ZombieType[] Wave7Kinds = [Z.NormalZombie, Z.DeadwoodZombie, Z.StoneZombie, Z.ChomperZombie, Z.WitheredZombie, Z.NutZombie, Z.HerbicideZombie, Z.QianJun, Z.ScreenDoorZombie];
    /// <summary>
    /// The wave 7 kinds plus ShieldBearer, ten in all, shared by waves 10 to 14. Those five waves
    /// have no fixed spawns and use the same numbers, 9, 15, 21, 27 and 34, so an edit here changes
    /// the whole stretch between the two big waves. AloeGunnerZombie is missing, so after wave 6 it
    /// can come only from the draws in waves 9 and 16.
    /// </summary>
    private static readonly ZombieType[] Wave10Kinds = [Z.NormalZombie, Z.ShieldBearer, Z.QianJun, Z.DeadwoodZombie, Z.StoneZombie, Z.ChomperZombie, Z.WitheredZombie, Z.NutZombie, Z.HerbicideZombie, Z.ScreenDoorZombie];

    /// <summary>
    /// Rows are counted from 1 in TimeTriggeredRows, and 2, 9 and 16 are the ones right after a
    /// WaitTime row, so those numbers must move with any inserted wave. Wave 16 repeats the fixed
    /// spawns of wave 9 at each difficulty and adds a NormalZombie call for every lane; a change to
    /// one of them usually needs its twin changed too. In both waves Normal and Difficult have
    /// identical fixed spawns and differ only in the Weigh number, 10 against 16 and 13 against 19.
    /// VeryEasy has no draw in either, so its line-up is set by name.
    /// </summary>
    public static LevelWaveScript Script { get; } = new()
    {
        Mode = GameMode.Puzzle,
        Puzzle = Puzzle.DesertChallenge_3,
        Flags = 2,
        TimeTriggeredRows = [2, 9, 16],
        Rows =
        [
            // Wave 1
            Wave().Meter(Move_002_Once).WaitTime(25).Spawns(
                At(VeryEasy, Easy).Spawn(Z.NormalZombie),
                At(Normal).Spawn(Z.NormalZombie).Weigh(1, Z.NormalZombie, Z.WitheredZombie, Z.StoneZombie),
                At(Difficult, VeryDiffcult).Spawn(Z.NormalZombie).Weigh(2, Z.NormalZombie, Z.WitheredZombie, Z.StoneZombie)),
            // Wave 2
            Wave().Meter(Move_003_Once).WaitCount(0).Spawns(
                At(VeryEasy, Easy).Spawn(Z.DeadwoodZombie),
                At(Normal).Spawn(Z.DeadwoodZombie).Weigh(1, Z.NormalZombie, Z.WitheredZombie, Z.ScreenDoorZombie),
                At(Difficult, VeryDiffcult).Spawn(Z.DeadwoodZombie).Weigh(2, Z.NormalZombie, Z.WitheredZombie, Z.ScreenDoorZombie)),
            // Wave 3
            Wave().Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.HerbicideZombie).Spawn(Z.DeadwoodZombie).Spawn(Z.StoneZombie),
                At(Easy).Spawn(Z.HerbicideZombie).Spawn(Z.DeadwoodZombie).Spawn(Z.StoneZombie).Weigh(1, Z.HerbicideZombie, Z.NormalZombie, Z.ChomperZombie),
                At(Normal).Spawn(Z.HerbicideZombie).Spawn(Z.DeadwoodZombie).Spawn(Z.StoneZombie, 2).Weigh(2, Z.HerbicideZombie, Z.NormalZombie, Z.ChomperZombie),
                At(Difficult, VeryDiffcult).Spawn(Z.HerbicideZombie, 3).Spawn(Z.DeadwoodZombie, 3).Spawn(Z.StoneZombie, 2).Weigh(3, Z.HerbicideZombie, Z.NormalZombie, Z.WitheredZombie)),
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
                At(Normal).Spawn(Z.NutZombie, 2).Spawn(Z.AloeGunnerZombie, 4).Spawn(Z.WitheredZombie, 6).Spawn(Z.NormalZombie, 2).Weigh(3, Wave6Kinds),
                At(Difficult).Spawn(Z.NutZombie, 4).Spawn(Z.AloeGunnerZombie, 4).Spawn(Z.WitheredZombie, 6).Spawn(Z.NormalZombie, 8).Weigh(5, Wave6Kinds),
                At(VeryDiffcult).Spawn(Z.NutZombie, 4).Spawn(Z.AloeGunnerZombie, 4).Spawn(Z.WitheredZombie, 6).Spawn(Z.HerbicideZombie, 6).Spawn(Z.NormalZombie, 8).Weigh(8, Wave6Kinds)),
            // Wave 7
            Wave().Meter(Move_005_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(9, Wave7Kinds),
                At(Easy).Weigh(15, Wave7Kinds),
                At(Normal).Weigh(21, Wave7Kinds),
                At(Difficult).Weigh(27, Wave7Kinds),
                At(VeryDiffcult).Weigh(34, Wave7Kinds)),
            // Wave 8
            Wave().Meter(HugeZombiesAreComing).WaitTime(10).Spawns(AtAll()),
            // Wave 9
            Wave().Meter(Move_To_50).WaitCount(0).Spawns(
                At(VeryEasy).Spawn(Z.DeadwoodZombie).Spawn(Z.StoneZombie).Spawn(Z.ShieldBearer).Spawn(Z.QianJun).Spawn(Z.NutZombie).Spawn(Z.ScreenDoorZombie).Spawn(Z.HerbicideZombie).Spawn(Z.ChomperZombie).Spawn(Z.WitheredZombie),
                At(Easy).Spawn(Z.DeadwoodZombie).Spawn(Z.StoneZombie).Spawn(Z.ShieldBearer).Spawn(Z.QianJun).Spawn(Z.NutZombie).Spawn(Z.ScreenDoorZombie).Spawn(Z.HerbicideZombie).Spawn(Z.ChomperZombie).Spawn(Z.WitheredZombie).Weigh(6, Wave6Kinds),
                At(Normal).Spawn(Z.DeadwoodZombie).Spawn(Z.StoneZombie).Spawn(Z.ShieldBearer, 2).Spawn(Z.QianJun, 2).Spawn(Z.NutZombie, 2).Spawn(Z.ScreenDoorZombie).Spawn(Z.HerbicideZombie).Spawn(Z.ChomperZombie).Spawn(Z.WitheredZombie).Weigh(10, Wave6Kinds),
                At(Difficult).Spawn(Z.DeadwoodZombie).Spawn(Z.StoneZombie).Spawn(Z.ShieldBearer, 2).Spawn(Z.QianJun, 2).Spawn(Z.NutZombie, 2).Spawn(Z.ScreenDoorZombie).Spawn(Z.HerbicideZombie).Spawn(Z.ChomperZombie).Spawn(Z.WitheredZombie).Weigh(16, Wave6Kinds),
                At(VeryDiffcult).Spawn(Z.DeadwoodZombie, 2).Spawn(Z.StoneZombie, 2).Spawn(Z.ShieldBearer, 2).Spawn(Z.QianJun, 2).Spawn(Z.NutZombie, 2).Spawn(Z.ScreenDoorZombie, 2).Spawn(Z.HerbicideZombie).Spawn(Z.ChomperZombie).Spawn(Z.WitheredZombie).Weigh(21, Wave6Kinds)),
            // Wave 10
            Wave().Meter(Move_005_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(9, Wave10Kinds),
                At(Easy).Weigh(15, Wave10Kinds),
                At(Normal).Weigh(21, Wave10Kinds),
                At(Difficult).Weigh(27, Wave10Kinds),
                At(VeryDiffcult).Weigh(34, Wave10Kinds)),
            // Wave 11
            Wave().Meter(Move_010_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(9, Wave10Kinds),
                At(Easy).Weigh(15, Wave10Kinds),
                At(Normal).Weigh(21, Wave10Kinds),
                At(Difficult).Weigh(27, Wave10Kinds),
                At(VeryDiffcult).Weigh(34, Wave10Kinds)),
            // Wave 12
            Wave().Meter(Move_010_Once).WaitCount01().Spawns(
                At(VeryEasy).Weigh(9, Wave10Kinds),
                At(Easy).Weigh(15, Wave10Kinds),
                At(Normal).Weigh(21, Wave10Kinds),
                At(Difficult).Weigh(27, Wave10Kinds),
                At(VeryDiffcult).Weigh(34, Wave10Kinds)),
            // Wave 13
            Wave().Meter(Move_010_Once).WaitCount(1).Spawns(
                At(VeryEasy).Weigh(9, Wave10Kinds),
                At(Easy).Weigh(15, Wave10Kinds),
                At(Normal).Weigh(21, Wave10Kinds),
                At(Difficult).Weigh(27, Wave10Kinds),
                At(VeryDiffcult).Weigh(34, Wave10Kinds)),
            // Wave 14
            Wave().Meter(Move_010_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(9, Wave10Kinds),
                At(Easy).Weigh(15, Wave10Kinds),
                At(Normal).Weigh(21, Wave10Kinds),
                At(Difficult).Weigh(27, Wave10Kinds),
                At(VeryDiffcult).Weigh(34, Wave10Kinds)),
            // Wave 15
            Wave().Meter(HugeZombiesAreComing).WaitTime(10).Spawns(AtAll()),
            // Wave 16
            Wave().Meter(FinallyWave, Move_To_100).Final().Spawns(
                At(VeryEasy).EveryLane(Z.NormalZombie).Spawn(Z.DeadwoodZombie).Spawn(Z.StoneZombie).Spawn(Z.ShieldBearer).Spawn(Z.QianJun).Spawn(Z.NutZombie).Spawn(Z.ScreenDoorZombie).Spawn(Z.HerbicideZombie).Spawn(Z.ChomperZombie).Spawn(Z.WitheredZombie),
                At(Easy).EveryLane(Z.NormalZombie).Spawn(Z.DeadwoodZombie).Spawn(Z.StoneZombie).Spawn(Z.ShieldBearer).Spawn(Z.QianJun).Spawn(Z.NutZombie).Spawn(Z.ScreenDoorZombie).Spawn(Z.HerbicideZombie).Spawn(Z.ChomperZombie).Spawn(Z.WitheredZombie).Weigh(9, Wave6Kinds),
                At(Normal).EveryLane(Z.NormalZombie).Spawn(Z.DeadwoodZombie).Spawn(Z.StoneZombie).Spawn(Z.ShieldBearer, 2).Spawn(Z.QianJun, 2).Spawn(Z.NutZombie, 2).Spawn(Z.ScreenDoorZombie).Spawn(Z.HerbicideZombie).Spawn(Z.ChomperZombie).Spawn(Z.WitheredZombie).Weigh(13, Wave6Kinds),
                At(Difficult).EveryLane(Z.NormalZombie).Spawn(Z.DeadwoodZombie).Spawn(Z.StoneZombie).Spawn(Z.ShieldBearer, 2).Spawn(Z.QianJun, 2).Spawn(Z.NutZombie, 2).Spawn(Z.ScreenDoorZombie).Spawn(Z.HerbicideZombie).Spawn(Z.ChomperZombie).Spawn(Z.WitheredZombie).Weigh(19, Wave6Kinds),
                At(VeryDiffcult).EveryLane(Z.NormalZombie).Spawn(Z.DeadwoodZombie, 2).Spawn(Z.StoneZombie, 2).Spawn(Z.ShieldBearer, 2).Spawn(Z.QianJun, 2).Spawn(Z.NutZombie, 2).Spawn(Z.ScreenDoorZombie, 2).Spawn(Z.HerbicideZombie).Spawn(Z.ChomperZombie).Spawn(Z.WitheredZombie).Weigh(27, Wave6Kinds)),
        ],
    };
}
