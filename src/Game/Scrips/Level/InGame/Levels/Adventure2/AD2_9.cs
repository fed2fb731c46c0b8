/*
 * Describes a level purely as data: a set of zombie pools and one table of rows that draws on
 * them. The table is created once, on class initialisation, then reaches WaveTables through the
 * list in Adventure2Waves. A row states its board events, meter step and wait, followed by spawns
 * chosen by difficulty, where fixed entries are combined with a weight to be filled from a pool.
 * The pacing falls into two halves, each closed by an announcement row without zombies (8 and 15)
 * and a flag wave (9 and 16). From row 7 on, all spawning rows share a single pool, so harder rows
 * differ by weight and fixed entries.
 */
using static Game.BoardEventKind;
using static Game.FlagStep;
using static Game.NowDifficulty;
using static Game.WaveForm;
using Z = Game.ZombieType;

namespace Game;

/// <summary>The waves of adventure level 2-9: sixteen waves on the night lawn under two flags.</summary>
public static class AD2_9
{
    /// <summary>
    /// Pool for wave 2, used from Normal upwards with weights 1, 2 and 3. GhostZombie takes two of
    /// the four slots, leaving three distinct kinds. The lower difficulties have fixed spawns only:
    /// two GhostZombie on VeryEasy, and the same two plus a Curser on Easy.
    /// </summary>
    private static readonly ZombieType[] Wave2Kinds = [Z.GhostZombie, Z.Guardians, Z.GhostZombie, Z.Curser];
    /// <summary>
    /// Pool for wave 3, used from Easy upwards with weights 1, 2, 3 and 4. Normal, Difficult and
    /// VeryDiffcult have identical fixed spawns, six zombies each (four single kinds and two
    /// SoulJailer), so these weights are the only thing that sets the three apart in this wave.
    /// </summary>
    private static readonly ZombieType[] Wave3Kinds = [Z.GhostZombie, Z.ArmoredRevenant, Z.SoulJailer, Z.Guardians, Z.SorceryMage];
    /// <summary>
    /// Pool for wave 4, equal to the wave 3 pool with GhostBride in place of SoulJailer. This is
    /// the first place GhostBride can appear, and only through the weighted draw, because the fixed
    /// spawns of wave 4 do not name it. VeryEasy has no draw here; the others use weights 1, 3, 4.2
    /// and 6.
    /// </summary>
    private static readonly ZombieType[] Wave4Kinds = [Z.GhostZombie, Z.ArmoredRevenant, Z.SorceryMage, Z.Guardians, Z.GhostBride];
    /// <summary>
    /// Pool for wave 5, with weights 2, 5, 7 and 9 from Easy upwards. It is the only named pool
    /// here with Carrier, which otherwise appears just in the inline list of wave 1. RestraintSoul
    /// is left out although the wave brings it as a fixed spawn, so its number stays at one, or two
    /// on Difficult and VeryDiffcult, whatever the draw yields.
    /// </summary>
    private static readonly ZombieType[] Wave5Kinds = [Z.GhostZombie, Z.ArmoredRevenant, Z.Carrier, Z.Guardians, Z.SorceryMage, Z.SoulJailer, Z.GhostCenturion];
    /// <summary>
    /// Pool for wave 6: the wave 5 kinds without Carrier, at the same weights of 2, 5, 7 and 9. The
    /// five ScreenDoorZombie on VeryDiffcult come from a fixed spawn and are the only ones in this
    /// level, so adding that kind here would spread it to Easy, Normal and Difficult.
    /// </summary>
    private static readonly ZombieType[] Wave6Kinds = [Z.SoulJailer, Z.ArmoredRevenant, Z.GhostZombie, Z.GhostCenturion, Z.Guardians, Z.SorceryMage];
    /// <summary>
    /// Pool for every spawning wave from 7 on, so one edit reaches waves 7, 9 to 14 and 16. It has
    /// twelve entries but eleven distinct kinds, as ArmoredRevenant is listed twice. Waves 7, 10
    /// and 11 use weights 6, 12, 18, 24 and 30; waves 12 to 14 step up to 8, 16, 24, 36 and 48. The
    /// flag waves 9 and 16 have their own weights, topping out at 35 and 32, because fixed spawns
    /// carry part of their load.
    /// </summary>
    private static readonly ZombieType[] Wave7Kinds = [Z.Guardians, Z.DoomShroomZombie, Z.RestraintSoul, Z.GhostZombie, Z.Curser, Z.WraithsZombie, Z.GhostCenturion, Z.SoulJailer, Z.GhostBride, Z.ArmoredRevenant, Z.SorceryMage, Z.ArmoredRevenant];

    /// <summary>
    /// Has to follow the pool arrays, since static initialisers run from top to bottom and a pool
    /// placed later would be passed to Weigh as null. The numbers in TimeTriggeredRows are 1-based
    /// and point at the rows started by the timed waits of waves 1, 8 and 15, so they must be
    /// shifted whenever rows are added or removed before them. The last row ends with Final where
    /// the others have a wait. Its fixed spawns grow with difficulty from 5 to 10, 14, 19 and 30
    /// zombies, on top of one ArmoredRevenant per lane.
    /// </summary>
    public static LevelWaveScript Script { get; } = new()
    {
        Mode = GameMode.Adventure,
        Level = LevelNowPlay.Adventure2_9,
        Flags = 2,
        TimeTriggeredRows = [2, 9, 16],
        Rows =
        [
            // Wave 1
            Wave().Meter(Move_002_Once).WaitTime(25).Spawns(
                At(VeryEasy, Easy).Spawn(Z.SoulJailer),
                At(Normal).Spawn(Z.SoulJailer).Weigh(1, Z.Guardians, Z.Carrier, Z.GhostZombie, Z.ArmoredRevenant),
                At(Difficult, VeryDiffcult).Spawn(Z.SoulJailer).Spawn(Z.ArmoredRevenant).Weigh(2, Z.Guardians, Z.Carrier, Z.GhostZombie, Z.ArmoredRevenant)),
            // Wave 2
            Wave().Board(RandomProduceTombstone, 1).Meter(Move_003_Once).WaitCount(0).Spawns(
                At(VeryEasy).Spawn(Z.GhostZombie, 2),
                At(Easy).Spawn(Z.GhostZombie, 2).Spawn(Z.Curser),
                At(Normal).Spawn(Z.GhostZombie, 2).Spawn(Z.Curser).Weigh(1, Wave2Kinds),
                At(Difficult).Spawn(Z.GhostZombie, 2).Spawn(Z.Curser).Spawn(Z.Guardians).Weigh(2, Wave2Kinds),
                At(VeryDiffcult).Spawn(Z.GhostZombie, 2).Spawn(Z.Curser).Spawn(Z.Guardians).Weigh(3, Wave2Kinds)),
            // Wave 3
            Wave().Board(ProducePhantomCell, 1).Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.ArmoredRevenant).Spawn(Z.Guardians).Spawn(Z.GhostZombie),
                At(Easy).Spawn(Z.ArmoredRevenant).Spawn(Z.Guardians).Spawn(Z.GhostZombie).Spawn(Z.SorceryMage).Weigh(1, Wave3Kinds),
                At(Normal).Spawn(Z.ArmoredRevenant).Spawn(Z.Guardians).Spawn(Z.GhostZombie).Spawn(Z.SorceryMage).Spawn(Z.SoulJailer, 2).Weigh(2, Wave3Kinds),
                At(Difficult).Spawn(Z.ArmoredRevenant).Spawn(Z.Guardians).Spawn(Z.GhostZombie).Spawn(Z.SorceryMage).Spawn(Z.SoulJailer, 2).Weigh(3, Wave3Kinds),
                At(VeryDiffcult).Spawn(Z.ArmoredRevenant).Spawn(Z.Guardians).Spawn(Z.GhostZombie).Spawn(Z.SorceryMage).Spawn(Z.SoulJailer, 2).Weigh(4, Wave3Kinds)),
            // Wave 4
            Wave().Board(RandomProduceTombstone, 1).Board(ProducePhantomCell, 5).Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.GhostCenturion).Spawn(Z.GhostZombie, 3),
                At(Easy).Spawn(Z.GhostCenturion).Spawn(Z.GhostZombie, 3).Weigh(1, Wave4Kinds),
                At(Normal).Spawn(Z.SorceryMage).Spawn(Z.GhostCenturion).Spawn(Z.GhostZombie, 3).Weigh(3, Wave4Kinds),
                At(Difficult).Spawn(Z.SorceryMage).Spawn(Z.GhostCenturion).Spawn(Z.GhostZombie, 7).Weigh(4.2, Wave4Kinds),
                At(VeryDiffcult).Spawn(Z.SorceryMage).Spawn(Z.GhostCenturion).Spawn(Z.GhostZombie, 9).Weigh(6, Wave4Kinds)),
            // Wave 5
            Wave().Board(RandomProduceTombstone, 1).Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.RestraintSoul).Spawn(Z.GhostZombie, 3),
                At(Easy).Spawn(Z.RestraintSoul).Spawn(Z.GhostZombie, 3).Spawn(Z.GhostCenturion).Weigh(2, Wave5Kinds),
                At(Normal).Spawn(Z.RestraintSoul).Spawn(Z.GhostZombie, 3).Spawn(Z.GhostCenturion).Spawn(Z.SoulJailer, 3).Weigh(5, Wave5Kinds),
                At(Difficult).Spawn(Z.RestraintSoul, 2).Spawn(Z.GhostZombie, 3).Spawn(Z.GhostCenturion).Spawn(Z.SoulJailer, 3).Spawn(Z.Guardians).Weigh(7, Wave5Kinds),
                At(VeryDiffcult).Spawn(Z.RestraintSoul, 2).Spawn(Z.GhostZombie, 3).Spawn(Z.GhostCenturion).Spawn(Z.SoulJailer, 3).Spawn(Z.Guardians).Spawn(Z.ArmoredRevenant).Weigh(9, Wave5Kinds)),
            // Wave 6
            Wave().Board(ProduceShiftCell, 1).Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.SorceryMage, 3),
                At(Easy).Spawn(Z.SorceryMage, 3).Spawn(Z.GhostZombie, 3).Weigh(2, Wave6Kinds),
                At(Normal).Spawn(Z.SorceryMage, 3).Spawn(Z.GhostZombie, 3).Spawn(Z.SoulJailer).Spawn(Z.GhostCenturion).Weigh(5, Wave6Kinds),
                At(Difficult).Spawn(Z.SorceryMage, 3).Spawn(Z.GhostZombie, 6).Spawn(Z.SoulJailer).Spawn(Z.GhostCenturion).Spawn(Z.ArmoredRevenant).Weigh(7, Wave6Kinds),
                At(VeryDiffcult).Spawn(Z.SorceryMage, 3).Spawn(Z.GhostZombie, 8).Spawn(Z.SoulJailer).Spawn(Z.GhostCenturion).Spawn(Z.ArmoredRevenant).Spawn(Z.ScreenDoorZombie, 5).Weigh(9, Wave6Kinds)),
            // Wave 7
            Wave().Board(ProducePhantomCell, 2).Board(RandomProduceTombstone, 3).Meter(Move_005_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(6, Wave7Kinds),
                At(Easy).Weigh(12, Wave7Kinds),
                At(Normal).Weigh(18, Wave7Kinds),
                At(Difficult).Weigh(24, Wave7Kinds),
                At(VeryDiffcult).Weigh(30, Wave7Kinds)),
            // Wave 8
            Wave().Meter(HugeZombiesAreComing).WaitTime(10).Spawns(AtAll()),
            // Wave 9
            Wave().Board(RandomProduceTombstone, 1).Board(ProduceShiftCell, 1).Meter(Move_To_50).WaitCount(0).Spawns(
                At(VeryEasy).EveryLane(Z.Guardians).Spawn(Z.DoomShroomZombie).Spawn(Z.RestraintSoul).Spawn(Z.Guardians, 4).Weigh(8, Wave7Kinds),
                At(Easy).EveryLane(Z.Guardians).Spawn(Z.DoomShroomZombie).Spawn(Z.RestraintSoul).Spawn(Z.GhostCenturion).Spawn(Z.Guardians, 6).Spawn(Z.SorceryMage).Weigh(16, Wave7Kinds),
                At(Normal).EveryLane(Z.Guardians).Spawn(Z.DoomShroomZombie).Spawn(Z.RestraintSoul).Spawn(Z.GhostCenturion).Spawn(Z.Guardians, 6).Spawn(Z.SorceryMage).Spawn(Z.ArmoredRevenant).Spawn(Z.SoulJailer).Spawn(Z.GhostBride).Weigh(22, Wave7Kinds),
                At(Difficult).EveryLane(Z.Guardians).Spawn(Z.DoomShroomZombie).Spawn(Z.RestraintSoul).Spawn(Z.GhostCenturion, 2).Spawn(Z.Guardians, 6).Spawn(Z.SorceryMage, 3).Spawn(Z.ArmoredRevenant).Spawn(Z.SoulJailer).Spawn(Z.GhostBride).Weigh(28, Wave7Kinds),
                At(VeryDiffcult).EveryLane(Z.Guardians).Spawn(Z.DoomShroomZombie).Spawn(Z.RestraintSoul).Spawn(Z.GhostCenturion, 2).Spawn(Z.Guardians, 6).Spawn(Z.SorceryMage, 3).Spawn(Z.ArmoredRevenant).Spawn(Z.SoulJailer, 2).Spawn(Z.GhostBride, 2).Weigh(35, Wave7Kinds)),
            // Wave 10
            Wave().Board(ProducePhantomCell, 1).Meter(Move_005_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(6, Wave7Kinds),
                At(Easy).Weigh(12, Wave7Kinds),
                At(Normal).Weigh(18, Wave7Kinds),
                At(Difficult).Weigh(24, Wave7Kinds),
                At(VeryDiffcult).Weigh(30, Wave7Kinds)),
            // Wave 11
            Wave().Meter(Move_010_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(6, Wave7Kinds),
                At(Easy).Weigh(12, Wave7Kinds),
                At(Normal).Weigh(18, Wave7Kinds),
                At(Difficult).Weigh(24, Wave7Kinds),
                At(VeryDiffcult).Weigh(30, Wave7Kinds)),
            // Wave 12
            Wave().Board(ProducePhantomCell, 3).Meter(Move_010_Once).WaitCount01().Spawns(
                At(VeryEasy).Weigh(8, Wave7Kinds),
                At(Easy).Weigh(16, Wave7Kinds),
                At(Normal).Weigh(24, Wave7Kinds),
                At(Difficult).Weigh(36, Wave7Kinds),
                At(VeryDiffcult).Weigh(48, Wave7Kinds)),
            // Wave 13
            Wave().Meter(Move_010_Once).WaitCount(1).Spawns(
                At(VeryEasy).Weigh(8, Wave7Kinds),
                At(Easy).Weigh(16, Wave7Kinds),
                At(Normal).Weigh(24, Wave7Kinds),
                At(Difficult).Weigh(36, Wave7Kinds),
                At(VeryDiffcult).Weigh(48, Wave7Kinds)),
            // Wave 14
            Wave().Board(ProducePhantomCell, 1).Meter(Move_010_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(8, Wave7Kinds),
                At(Easy).Weigh(16, Wave7Kinds),
                At(Normal).Weigh(24, Wave7Kinds),
                At(Difficult).Weigh(36, Wave7Kinds),
                At(VeryDiffcult).Weigh(48, Wave7Kinds)),
            // Wave 15
            Wave().Meter(HugeZombiesAreComing).WaitTime(10).Spawns(AtAll()),
            // Wave 16
            Wave().Board(ProduceZombiesOnAllTombstone).Meter(FinallyWave, Move_To_100).Final().Spawns(
                At(VeryEasy).EveryLane(Z.ArmoredRevenant).Spawn(Z.SorceryMage).Spawn(Z.GhostCenturion).Spawn(Z.RestraintSoul).Spawn(Z.WraithsZombie).Spawn(Z.Guardians).Weigh(6, Wave7Kinds),
                At(Easy).EveryLane(Z.ArmoredRevenant).Spawn(Z.SorceryMage).Spawn(Z.GhostCenturion).Spawn(Z.RestraintSoul).Spawn(Z.WraithsZombie).Spawn(Z.Guardians).Spawn(Z.DoomShroomZombie).Spawn(Z.SoulJailer).Spawn(Z.GhostZombie).Spawn(Z.GhostBride).Spawn(Z.Curser).Weigh(12, Wave7Kinds),
                At(Normal).EveryLane(Z.ArmoredRevenant).Spawn(Z.SorceryMage).Spawn(Z.GhostCenturion, 2).Spawn(Z.RestraintSoul, 2).Spawn(Z.WraithsZombie, 2).Spawn(Z.Guardians).Spawn(Z.DoomShroomZombie, 2).Spawn(Z.SoulJailer).Spawn(Z.GhostZombie).Spawn(Z.GhostBride).Spawn(Z.Curser).Weigh(18, Wave7Kinds),
                At(Difficult).EveryLane(Z.ArmoredRevenant).Spawn(Z.SorceryMage, 2).Spawn(Z.GhostCenturion, 2).Spawn(Z.RestraintSoul, 2).Spawn(Z.WraithsZombie, 2).Spawn(Z.Guardians, 2).Spawn(Z.DoomShroomZombie, 2).Spawn(Z.SoulJailer).Spawn(Z.GhostZombie, 2).Spawn(Z.GhostBride, 2).Spawn(Z.Curser, 2).Weigh(24, Wave7Kinds),
                At(VeryDiffcult).EveryLane(Z.ArmoredRevenant).Spawn(Z.SorceryMage, 2).Spawn(Z.GhostCenturion, 3).Spawn(Z.RestraintSoul, 3).Spawn(Z.WraithsZombie, 3).Spawn(Z.Guardians, 3).Spawn(Z.DoomShroomZombie, 2).Spawn(Z.SoulJailer, 2).Spawn(Z.GhostZombie, 8).Spawn(Z.GhostBride, 2).Spawn(Z.Curser, 2).Weigh(32, Wave7Kinds)),
        ],
    };
}
