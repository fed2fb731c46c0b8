/*
 * Builds one fixed wave table for the EatEatEat mini-game while the class is being initialized.
 * The zombie arrays are candidate lists shared between rows, and each row of Script chains Wave()
 * with a meter step, a waiting or final rule, and spawn entries chosen by difficulty.
 * MiniGameWaves puts the finished table in its All list and hands it to WaveTables.Register.
 * Static initializers run from top to bottom, so the arrays must stay above Script: moved below
 * it, they would still be null when the rows pass them to Weigh.
 */
using static Game.FlagStep;
using static Game.NowDifficulty;
using static Game.WaveForm;
using Z = Game.ZombieType;

namespace Game;

/// <summary>The waves of the eating game: sixteen waves under two flags.</summary>
public static class EatEatEatWaves
{
    /// <summary>
    /// Used by waves 1 and 2 at all five difficulties, so one edit here changes ten entries. These
    /// six types also appear in every later list except ListF, which leaves out PoleVaultingZombie
    /// and PotatoMineZombie.
    /// </summary>
    private static readonly ZombieType[] ListA = [Z.WitheredZombie, Z.AloeGunnerZombie, Z.ScreenDoorZombie, Z.QianJun, Z.PoleVaultingZombie, Z.PotatoMineZombie];
    /// <summary>
    /// Wave 3 only: ListA plus WangMa. The number given to Weigh also jumps here, for example from
    /// 19 to 26 on Normal.
    /// </summary>
    private static readonly ZombieType[] ListB = [Z.WitheredZombie, Z.WangMa, Z.AloeGunnerZombie, Z.ScreenDoorZombie, Z.QianJun, Z.PoleVaultingZombie, Z.PotatoMineZombie];
    /// <summary>
    /// Wave 4 only: ListA plus ShieldBearer. WangMa drops out again, so this list swaps one type of
    /// ListB for another and does not extend it.
    /// </summary>
    private static readonly ZombieType[] ListC = [Z.WitheredZombie, Z.ShieldBearer, Z.AloeGunnerZombie, Z.ScreenDoorZombie, Z.QianJun, Z.PoleVaultingZombie, Z.PotatoMineZombie];
    /// <summary>
    /// Wave 5 only: joins the additions of ListB and ListC and brings in ChargerZombie, nine types
    /// in all. Waves 3 to 7 keep the same Weigh numbers, so across them the spawn entries change
    /// only through the list.
    /// </summary>
    private static readonly ZombieType[] ListD = [Z.WitheredZombie, Z.WangMa, Z.ChargerZombie, Z.ShieldBearer, Z.AloeGunnerZombie, Z.ScreenDoorZombie, Z.QianJun, Z.PoleVaultingZombie, Z.PotatoMineZombie];
    /// <summary>
    /// The fullest list, with HerbicideZombie added to ListD for ten types. It serves wave 6, waves
    /// 9 to 14 and wave 16, so a type added or removed here affects nearly the whole second half of
    /// the game.
    /// </summary>
    private static readonly ZombieType[] ListE = [Z.WitheredZombie, Z.HerbicideZombie, Z.WangMa, Z.ChargerZombie, Z.ShieldBearer, Z.AloeGunnerZombie, Z.ScreenDoorZombie, Z.QianJun, Z.PoleVaultingZombie, Z.PotatoMineZombie];
    /// <summary>
    /// Wave 7 only: ListE without PoleVaultingZombie and PotatoMineZombie, which come back in wave
    /// 9.
    /// </summary>
    private static readonly ZombieType[] ListF = [Z.WitheredZombie, Z.HerbicideZombie, Z.WangMa, Z.ChargerZombie, Z.ShieldBearer, Z.AloeGunnerZombie, Z.ScreenDoorZombie, Z.QianJun];

    /// <summary>
    /// Created once and returned as the same instance on each read. Weigh numbers rise by 3 per
    /// difficulty, so wave 1 runs 12, 15, 18, 21, 24, but wave 16 rises by 5, from 35 to 55. They
    /// also fall back after wave 9: Normal goes from 35 to 26 in waves 10 and 11, then climbs
    /// through 31 and 35 to 38. Waves 8 and 15 call AtAll() with no spawn, so they carry only the
    /// HugeZombiesAreComing step and a wait. TimeTriggeredRows names the waves that follow the
    /// WaitTime rows 1, 8 and 15, so inserting a wave means renumbering it.
    /// </summary>
    public static LevelWaveScript Script { get; } = new()
    {
        Mode = GameMode.MiniGame,
        MiniGame = MiniGame.EatEatEat,
        Flags = 2,
        TimeTriggeredRows = [2, 9, 16],
        Rows =
        [
            // Wave 1
            Wave().Meter(Move_002_Once).WaitTime(25).Spawns(
                At(VeryEasy).Weigh(12, ListA),
                At(Easy).Weigh(15, ListA),
                At(Normal).Weigh(18, ListA),
                At(Difficult).Weigh(21, ListA),
                At(VeryDiffcult).Weigh(24, ListA)),
            // Wave 2
            Wave().Meter(Move_003_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(13, ListA),
                At(Easy).Weigh(16, ListA),
                At(Normal).Weigh(19, ListA),
                At(Difficult).Weigh(22, ListA),
                At(VeryDiffcult).Weigh(25, ListA)),
            // Wave 3
            Wave().Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Weigh(20, ListB),
                At(Easy).Weigh(23, ListB),
                At(Normal).Weigh(26, ListB),
                At(Difficult).Weigh(29, ListB),
                At(VeryDiffcult).Weigh(32, ListB)),
            // Wave 4
            Wave().Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Weigh(20, ListC),
                At(Easy).Weigh(23, ListC),
                At(Normal).Weigh(26, ListC),
                At(Difficult).Weigh(29, ListC),
                At(VeryDiffcult).Weigh(32, ListC)),
            // Wave 5
            Wave().Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Weigh(20, ListD),
                At(Easy).Weigh(23, ListD),
                At(Normal).Weigh(26, ListD),
                At(Difficult).Weigh(29, ListD),
                At(VeryDiffcult).Weigh(32, ListD)),
            // Wave 6
            Wave().Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Weigh(20, ListE),
                At(Easy).Weigh(23, ListE),
                At(Normal).Weigh(26, ListE),
                At(Difficult).Weigh(29, ListE),
                At(VeryDiffcult).Weigh(32, ListE)),
            // Wave 7
            Wave().Meter(Move_005_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(20, ListF),
                At(Easy).Weigh(23, ListF),
                At(Normal).Weigh(26, ListF),
                At(Difficult).Weigh(29, ListF),
                At(VeryDiffcult).Weigh(32, ListF)),
            // Wave 8
            Wave().Meter(HugeZombiesAreComing).WaitTime(10).Spawns(AtAll()),
            // Wave 9
            Wave().Meter(Move_To_50).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(29, ListE),
                At(Easy).Weigh(32, ListE),
                At(Normal).Weigh(35, ListE),
                At(Difficult).Weigh(38, ListE),
                At(VeryDiffcult).Weigh(41, ListE)),
            // Wave 10
            Wave().Meter(Move_005_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(20, ListE),
                At(Easy).Weigh(23, ListE),
                At(Normal).Weigh(26, ListE),
                At(Difficult).Weigh(29, ListE),
                At(VeryDiffcult).Weigh(32, ListE)),
            // Wave 11
            Wave().Meter(Move_010_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(20, ListE),
                At(Easy).Weigh(23, ListE),
                At(Normal).Weigh(26, ListE),
                At(Difficult).Weigh(29, ListE),
                At(VeryDiffcult).Weigh(32, ListE)),
            // Wave 12
            Wave().Meter(Move_010_Once).WaitCount01().Spawns(
                At(VeryEasy).Weigh(25, ListE),
                At(Easy).Weigh(28, ListE),
                At(Normal).Weigh(31, ListE),
                At(Difficult).Weigh(34, ListE),
                At(VeryDiffcult).Weigh(37, ListE)),
            // Wave 13
            Wave().Meter(Move_010_Once).WaitCount(1).Spawns(
                At(VeryEasy).Weigh(29, ListE),
                At(Easy).Weigh(32, ListE),
                At(Normal).Weigh(35, ListE),
                At(Difficult).Weigh(38, ListE),
                At(VeryDiffcult).Weigh(41, ListE)),
            // Wave 14
            Wave().Meter(Move_010_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(32, ListE),
                At(Easy).Weigh(35, ListE),
                At(Normal).Weigh(38, ListE),
                At(Difficult).Weigh(41, ListE),
                At(VeryDiffcult).Weigh(44, ListE)),
            // Wave 15
            Wave().Meter(HugeZombiesAreComing).WaitTime(10).Spawns(AtAll()),
            // Wave 16
            Wave().Meter(FinallyWave, Move_To_100).Final().Spawns(
                At(VeryEasy).Weigh(35, ListE),
                At(Easy).Weigh(40, ListE),
                At(Normal).Weigh(45, ListE),
                At(Difficult).Weigh(50, ListE),
                At(VeryDiffcult).Weigh(55, ListE)),
        ],
    };
}
