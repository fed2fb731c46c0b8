/*
 * Builds the wave script of one puzzle as a single static value, which PuzzleWaves.All lists and
 * PuzzleWaves.Register hands to WaveTables. Each row starts from an empty Wave() and gains its
 * meter steps, wait, board change and spawn groups through the WaveForm words, each of which
 * returns a new value. Waves 1 and 2 use fixed counts, waves 3 to 6 add a weighted draw above
 * VeryEasy, and later spawning waves use the draw alone. Static initialisers run from top to
 * bottom, so the arrays of kinds must stay above Script; below it, Weigh would receive null.
 */
using static Game.BoardEventKind;
using static Game.FlagStep;
using static Game.NowDifficulty;
using static Game.WaveForm;
using Z = Game.ZombieType;

namespace Game;

/// <summary>The waves of the first plant-zombie puzzle: sixteen waves under two flags.</summary>
public static class PlantZombie_1Waves
{
    /// <summary>
    /// The draw pool of wave 4, used from Easy upwards because VeryEasy has fixed zombies only.
    /// ChomperZombie is listed twice on purpose of the mix: Weigh keeps repeats, so it holds two of
    /// the three entries, and dropping one changes the draw. On Normal the row gives two
    /// ChomperZombie and two PeaShooterZombie, plus a draw with a budget of 3.
    /// </summary>
    private static readonly ZombieType[] Wave4Kinds = [Z.ChomperZombie, Z.PeaShooterZombie, Z.ChomperZombie];
    /// <summary>
    /// The draw pool of wave 5, which differs from that wave's fixed zombies: PotatoMineZombie
    /// comes only from the Spawn calls, and AloeGunnerZombie only from this pool, so VeryEasy,
    /// having no draw, gets none there. On VeryDiffcult the fixed part is 3 + 2 + 2 = 7 zombies,
    /// and the draw adds more under a budget of 9.
    /// </summary>
    private static readonly ZombieType[] Wave5Kinds = [Z.ChomperZombie, Z.PaperZombie, Z.AloeGunnerZombie];
    /// <summary>
    /// The draw pool of wave 6, holding the same four kinds that the wave also places as fixed
    /// zombies. The fixed totals climb with difficulty, 5, 6, 8, 10 and 14, while the budgets run
    /// from none on VeryEasy through 2, 5 and 7 to 9. Changing this pool therefore leaves VeryEasy
    /// as it is.
    /// </summary>
    private static readonly ZombieType[] Wave6Kinds = [Z.ChomperZombie, Z.PeaShooterZombie, Z.AloeGunnerZombie, Z.PotatoMineZombie];
    /// <summary>
    /// The pool shared by waves 7, 9 to 14 and 16, whose groups have no fixed zombies, so an edit
    /// here changes eight waves at once. NutZombie enters the table only through this pool, and
    /// PaperZombie is absent, which keeps it to wave 5.
    /// </summary>
    private static readonly ZombieType[] Wave7Kinds = [Z.ChomperZombie, Z.NutZombie, Z.PeaShooterZombie, Z.AloeGunnerZombie, Z.PotatoMineZombie];

    /// <summary>
    /// Built once when the type is initialised; later reads return the same object.
    /// TimeTriggeredRows counts from one: 2, 9 and 16 are the rows right after the time waits of
    /// waves 1, 8 and 15, so inserting or removing a row means renumbering them. Waves 8 and 15
    /// pass AtAll() with no spawn words, giving a group that covers all difficulties but holds no
    /// zombies, before a ten second wait. Wave 16 sets no wait of its own and is marked Final
    /// instead.
    /// </summary>
    public static LevelWaveScript Script { get; } = new()
    {
        Mode = GameMode.Puzzle,
        Puzzle = Puzzle.PlantZombie_1,
        Flags = 2,
        TimeTriggeredRows = [2, 9, 16],
        Rows =
        [
            // Wave 1
            Wave().Meter(Move_002_Once).WaitTime(25).Spawns(
                At(VeryEasy, Easy).Spawn(Z.ChomperZombie),
                At(Normal, Difficult, VeryDiffcult).Spawn(Z.ChomperZombie, 2)),
            // Wave 2
            Wave().Meter(Move_003_Once).WaitCount(0).Spawns(
                At(VeryEasy, Easy).Spawn(Z.ChomperZombie),
                At(Normal, Difficult, VeryDiffcult).Spawn(Z.ChomperZombie, 2)),
            // Wave 3
            Wave().Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.PeaShooterZombie),
                At(Easy).Spawn(Z.PeaShooterZombie).Weigh(1, Z.ChomperZombie, Z.PeaShooterZombie),
                At(Normal).Spawn(Z.PeaShooterZombie).Weigh(2, Z.ChomperZombie, Z.PeaShooterZombie),
                At(Difficult).Spawn(Z.PeaShooterZombie).Spawn(Z.AloeGunnerZombie).Weigh(2, Z.ChomperZombie, Z.PeaShooterZombie),
                At(VeryDiffcult).Spawn(Z.PeaShooterZombie).Spawn(Z.AloeGunnerZombie).Weigh(3, Z.ChomperZombie, Z.PeaShooterZombie)),
            // Wave 4
            Wave().Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.ChomperZombie).Spawn(Z.PeaShooterZombie),
                At(Easy).Spawn(Z.ChomperZombie).Spawn(Z.PeaShooterZombie).Weigh(1, Wave4Kinds),
                At(Normal).Spawn(Z.ChomperZombie, 2).Spawn(Z.PeaShooterZombie, 2).Weigh(3, Wave4Kinds),
                At(Difficult).Spawn(Z.ChomperZombie, 2).Spawn(Z.PeaShooterZombie, 2).Weigh(4.2, Wave4Kinds),
                At(VeryDiffcult).Spawn(Z.ChomperZombie, 2).Spawn(Z.PeaShooterZombie, 2).Weigh(5, Wave4Kinds)),
            // Wave 5
            Wave().Board(CorrodeRain).Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.ChomperZombie).Spawn(Z.PotatoMineZombie).Spawn(Z.PaperZombie),
                At(Easy).Spawn(Z.ChomperZombie).Spawn(Z.PotatoMineZombie).Spawn(Z.PaperZombie).Weigh(2, Wave5Kinds),
                At(Normal).Spawn(Z.ChomperZombie, 2).Spawn(Z.PotatoMineZombie).Spawn(Z.PaperZombie, 2).Weigh(5, Wave5Kinds),
                At(Difficult).Spawn(Z.ChomperZombie, 2).Spawn(Z.PotatoMineZombie, 2).Spawn(Z.PaperZombie, 2).Weigh(7, Wave5Kinds),
                At(VeryDiffcult).Spawn(Z.ChomperZombie, 3).Spawn(Z.PotatoMineZombie, 2).Spawn(Z.PaperZombie, 2).Weigh(9, Wave5Kinds)),
            // Wave 6
            Wave().Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.AloeGunnerZombie, 2).Spawn(Z.PotatoMineZombie).Spawn(Z.PeaShooterZombie).Spawn(Z.ChomperZombie),
                At(Easy).Spawn(Z.AloeGunnerZombie, 2).Spawn(Z.PotatoMineZombie).Spawn(Z.PeaShooterZombie, 2).Spawn(Z.ChomperZombie).Weigh(2, Wave6Kinds),
                At(Normal).Spawn(Z.AloeGunnerZombie, 2).Spawn(Z.PotatoMineZombie).Spawn(Z.PeaShooterZombie, 2).Spawn(Z.ChomperZombie, 3).Weigh(5, Wave6Kinds),
                At(Difficult).Spawn(Z.AloeGunnerZombie, 2).Spawn(Z.PotatoMineZombie).Spawn(Z.PeaShooterZombie, 2).Spawn(Z.ChomperZombie, 5).Weigh(7, Wave6Kinds),
                At(VeryDiffcult).Spawn(Z.AloeGunnerZombie, 2).Spawn(Z.PotatoMineZombie, 5).Spawn(Z.PeaShooterZombie, 2).Spawn(Z.ChomperZombie, 5).Weigh(9, Wave6Kinds)),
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
                At(VeryEasy).Weigh(30, Wave7Kinds),
                At(Easy).Weigh(35, Wave7Kinds),
                At(Normal).Weigh(40, Wave7Kinds),
                At(Difficult).Weigh(45, Wave7Kinds),
                At(VeryDiffcult).Weigh(50, Wave7Kinds)),
            // Wave 10
            Wave().Meter(Move_005_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(6, Wave7Kinds),
                At(Easy).Weigh(9, Wave7Kinds),
                At(Normal).Weigh(14, Wave7Kinds),
                At(Difficult).Weigh(19, Wave7Kinds),
                At(VeryDiffcult).Weigh(27, Wave7Kinds)),
            // Wave 11
            Wave().Meter(Move_010_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(10, Wave7Kinds),
                At(Easy).Weigh(15, Wave7Kinds),
                At(Normal).Weigh(19, Wave7Kinds),
                At(Difficult).Weigh(24, Wave7Kinds),
                At(VeryDiffcult).Weigh(30, Wave7Kinds)),
            // Wave 12
            Wave().Meter(Move_010_Once).WaitCount01().Spawns(
                At(VeryEasy).Weigh(10, Wave7Kinds),
                At(Easy).Weigh(15, Wave7Kinds),
                At(Normal).Weigh(19, Wave7Kinds),
                At(Difficult).Weigh(24, Wave7Kinds),
                At(VeryDiffcult).Weigh(30, Wave7Kinds)),
            // Wave 13
            Wave().Board(CorrodeRain).Meter(Move_010_Once).WaitCount(1).Spawns(
                At(VeryEasy).Weigh(10, Wave7Kinds),
                At(Easy).Weigh(15, Wave7Kinds),
                At(Normal).Weigh(19, Wave7Kinds),
                At(Difficult).Weigh(24, Wave7Kinds),
                At(VeryDiffcult).Weigh(30, Wave7Kinds)),
            // Wave 14
            Wave().Meter(Move_010_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(10, Wave7Kinds),
                At(Easy).Weigh(15, Wave7Kinds),
                At(Normal).Weigh(19, Wave7Kinds),
                At(Difficult).Weigh(24, Wave7Kinds),
                At(VeryDiffcult).Weigh(30, Wave7Kinds)),
            // Wave 15
            Wave().Meter(HugeZombiesAreComing).WaitTime(10).Spawns(AtAll()),
            // Wave 16
            Wave().Meter(FinallyWave, Move_To_100).Final().Spawns(
                At(VeryEasy).Weigh(35, Wave7Kinds),
                At(Easy).Weigh(40, Wave7Kinds),
                At(Normal).Weigh(45, Wave7Kinds),
                At(Difficult).Weigh(50, Wave7Kinds),
                At(VeryDiffcult).Weigh(55, Wave7Kinds)),
        ],
    };
}
