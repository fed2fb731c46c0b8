/*
 * Lays out a long night level in which board events and spawns build up together. A row may chain
 * several Board calls, as waves 4, 7 and 9 do, before its meter step, wait and spawn clauses.
 * Waves 2 to 6 each have their own kind array for Weigh beside fixed Spawn calls; from wave 7 on,
 * each spawning wave draws on the one broad list, Wave7Kinds. Wave 1 writes its short list inline.
 * The arrays are initialized first, then Script is built from them and stays the same object for
 * every reader.
 */
using static Game.BoardEventKind;
using static Game.FlagStep;
using static Game.NowDifficulty;
using static Game.WaveForm;
using Z = Game.ZombieType;

namespace Game;

/// <summary>The waves of adventure level 2-10: sixteen waves on the night lawn under two flags.</summary>
public static class AD2_10
{
    /// <summary>
    /// Used by wave 2 alone, and only from Normal upward, with amounts 1, 2 and 3. VeryEasy and
    /// Easy there have fixed spawns only: two GhostZombie, and on Easy one ArmoredRevenant as well.
    /// Carrier has no Spawn call in that wave, so this list is its only way in.
    /// </summary>
    private static readonly ZombieType[] Wave2Kinds = [Z.GhostZombie, Z.ArmoredRevenant, Z.Carrier, Z.NormalZombie];
    /// <summary>
    /// Used by wave 3 alone, with amounts 1 to 4 from Easy to VeryDiffcult. NormalZombie is not
    /// listed, so that wave has exactly two of them from Spawn on every difficulty. PrisonerZombies
    /// and Carrier are the reverse case: they are listed here but never spawned by name in that
    /// wave.
    /// </summary>
    private static readonly ZombieType[] Wave3Kinds = [Z.GhostZombie, Z.ArmoredRevenant, Z.PrisonerZombies, Z.Carrier, Z.SorceryMage];
    /// <summary>
    /// Used by wave 4 alone, with amounts 1, 3, 4.2 and 6 from Easy upward. GhostCenturion, the
    /// kind that wave names first, is left out, so its number is fixed by Spawn at 1 up to Normal
    /// and 2 above. Adding it here would let Weigh bring more. GhostZombie is both listed and
    /// spawned by name.
    /// </summary>
    private static readonly ZombieType[] Wave4Kinds = [Z.GhostZombie, Z.ArmoredRevenant, Z.SorceryMage, Z.Carrier, Z.GhostFlagBearer, Z.WraithsZombie];
    /// <summary>
    /// Used by wave 5 alone, with amounts 2, 5, 7 and 9 from Easy upward. RestraintSoul and
    /// GhostFlagBearer stay outside it, which keeps them at the numbers written in that wave: 1, 1,
    /// 1, 2, 2 and 2, 2, 2, 2, 3 from VeryEasy to VeryDiffcult. NormalZombie and GhostZombie can
    /// come from both Spawn and this list.
    /// </summary>
    private static readonly ZombieType[] Wave5Kinds = [Z.NormalZombie, Z.ArmoredRevenant, Z.Carrier, Z.GhostZombie, Z.SorceryMage, Z.PrisonerZombies, Z.GhostCenturion];
    /// <summary>
    /// Used by wave 6 alone, with amounts 2, 5, 7 and 9; VeryEasy gets just three SorceryMage from
    /// Spawn. SorceryMage stands in the list twice, so six entries name five distinct kinds.
    /// GhostFlagBearer and NormalZombie are not listed, so their numbers in that wave come only
    /// from the Spawn calls.
    /// </summary>
    private static readonly ZombieType[] Wave6Kinds = [Z.SorceryMage, Z.ArmoredRevenant, Z.GhostZombie, Z.GhostCenturion, Z.PrisonerZombies, Z.SorceryMage];
    /// <summary>
    /// Holds all ten kinds this level uses, in eleven entries because GhostCenturion appears twice.
    /// Waves 7, 9 to 14 and 16 share it, so one edit reaches eight waves. Amounts run from 12 to 36
    /// in waves 7 and 10 and from 15 to 51 in waves 11 to 14. Waves 9 and 16 use only 8 to 35,
    /// since they add a GhostFlagBearer in every lane and fixed spawns: on VeryEasy, 11 more in
    /// wave 9 and 6 more in wave 16.
    /// </summary>
    private static readonly ZombieType[] Wave7Kinds = [Z.GhostFlagBearer, Z.GhostCenturion, Z.GhostZombie, Z.RestraintSoul, Z.Carrier, Z.WraithsZombie, Z.GhostCenturion, Z.PrisonerZombies, Z.NormalZombie, Z.ArmoredRevenant, Z.SorceryMage];

    /// <summary>
    /// The arrays above must be initialized before this property, or the rows would pass null to
    /// Weigh. Rows 1, 8 and 15 wait on time, so TimeTriggeredRows names the rows after them, and it
    /// must be renumbered if rows move. Rows 8 and 15 are the two HugeZombiesAreComing rows counted
    /// by Flags; they spawn nothing. Row 16 raises ProduceZombiesOnAllTombstone, which takes no
    /// amount, unlike the tombstone events in rows 4, 5, 7 and 9, which ask for 2, 1, 1 and 1.
    /// Changing those rows also changes what the last event has to work with.
    /// </summary>
    public static LevelWaveScript Script { get; } = new()
    {
        Mode = GameMode.Adventure,
        Level = LevelNowPlay.Adventure2_10,
        Flags = 2,
        TimeTriggeredRows = [2, 9, 16],
        Rows =
        [
            // Wave 1
            Wave().Meter(Move_002_Once).WaitTime(25).Spawns(
                At(VeryEasy, Easy).Spawn(Z.GhostZombie),
                At(Normal).Spawn(Z.PrisonerZombies).Weigh(1, Z.PrisonerZombies, Z.ArmoredRevenant, Z.GhostZombie, Z.NormalZombie),
                At(Difficult, VeryDiffcult).Spawn(Z.PrisonerZombies).Weigh(2, Z.PrisonerZombies, Z.ArmoredRevenant, Z.GhostZombie, Z.NormalZombie)),
            // Wave 2
            Wave().Board(ProduceShiftCell, 1).Meter(Move_003_Once).WaitCount(0).Spawns(
                At(VeryEasy).Spawn(Z.GhostZombie, 2),
                At(Easy).Spawn(Z.GhostZombie, 2).Spawn(Z.ArmoredRevenant),
                At(Normal).Spawn(Z.GhostZombie, 2).Spawn(Z.ArmoredRevenant).Weigh(1, Wave2Kinds),
                At(Difficult).Spawn(Z.GhostZombie, 2).Spawn(Z.ArmoredRevenant).Spawn(Z.NormalZombie, 3).Weigh(2, Wave2Kinds),
                At(VeryDiffcult).Spawn(Z.GhostZombie, 2).Spawn(Z.ArmoredRevenant, 2).Spawn(Z.NormalZombie, 3).Weigh(3, Wave2Kinds)),
            // Wave 3
            Wave().Board(ProducePhantomCell, 2).Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.ArmoredRevenant).Spawn(Z.NormalZombie, 2),
                At(Easy).Spawn(Z.ArmoredRevenant).Spawn(Z.NormalZombie, 2).Spawn(Z.SorceryMage).Weigh(1, Wave3Kinds),
                At(Normal).Spawn(Z.ArmoredRevenant).Spawn(Z.NormalZombie, 2).Spawn(Z.SorceryMage).Spawn(Z.GhostZombie, 2).Weigh(2, Wave3Kinds),
                At(Difficult).Spawn(Z.ArmoredRevenant, 2).Spawn(Z.NormalZombie, 2).Spawn(Z.SorceryMage).Spawn(Z.GhostZombie, 2).Weigh(3, Wave3Kinds),
                At(VeryDiffcult).Spawn(Z.ArmoredRevenant, 2).Spawn(Z.NormalZombie, 2).Spawn(Z.SorceryMage, 3).Spawn(Z.GhostZombie, 2).Weigh(4, Wave3Kinds)),
            // Wave 4
            Wave().Board(RandomProduceTombstone, 2).Board(ProducePhantomCell, 3).Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.GhostCenturion).Spawn(Z.GhostZombie, 2).Spawn(Z.NormalZombie, 2),
                At(Easy).Spawn(Z.GhostCenturion).Spawn(Z.GhostZombie, 3).Spawn(Z.NormalZombie, 2).Weigh(1, Wave4Kinds),
                At(Normal).Spawn(Z.GhostCenturion).Spawn(Z.GhostZombie, 3).Spawn(Z.NormalZombie, 2).Weigh(3, Wave4Kinds),
                At(Difficult).Spawn(Z.GhostCenturion, 2).Spawn(Z.GhostZombie, 3).Spawn(Z.NormalZombie, 2).Weigh(4.2, Wave4Kinds),
                At(VeryDiffcult).Spawn(Z.GhostCenturion, 2).Spawn(Z.GhostZombie, 5).Spawn(Z.NormalZombie, 6).Weigh(6, Wave4Kinds)),
            // Wave 5
            Wave().Board(RandomProduceTombstone, 1).Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.RestraintSoul).Spawn(Z.GhostFlagBearer, 2),
                At(Easy).Spawn(Z.RestraintSoul).Spawn(Z.GhostFlagBearer, 2).Spawn(Z.NormalZombie, 5).Weigh(2, Wave5Kinds),
                At(Normal).Spawn(Z.RestraintSoul).Spawn(Z.GhostFlagBearer, 2).Spawn(Z.NormalZombie, 5).Spawn(Z.GhostZombie, 3).Weigh(5, Wave5Kinds),
                At(Difficult).Spawn(Z.RestraintSoul, 2).Spawn(Z.GhostFlagBearer, 2).Spawn(Z.NormalZombie, 5).Spawn(Z.GhostZombie, 3).Weigh(7, Wave5Kinds),
                At(VeryDiffcult).Spawn(Z.RestraintSoul, 2).Spawn(Z.GhostFlagBearer, 3).Spawn(Z.NormalZombie, 7).Spawn(Z.GhostZombie, 5).Weigh(9, Wave5Kinds)),
            // Wave 6
            Wave().Board(ProducePhantomCell, 1).Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.SorceryMage, 3),
                At(Easy).Spawn(Z.SorceryMage, 5).Spawn(Z.GhostFlagBearer, 2).Weigh(2, Wave6Kinds),
                At(Normal).Spawn(Z.SorceryMage, 5).Spawn(Z.GhostFlagBearer, 2).Spawn(Z.NormalZombie, 5).Weigh(5, Wave6Kinds),
                At(Difficult).Spawn(Z.SorceryMage, 6).Spawn(Z.GhostFlagBearer, 4).Spawn(Z.NormalZombie, 5).Weigh(7, Wave6Kinds),
                At(VeryDiffcult).Spawn(Z.SorceryMage, 6).Spawn(Z.GhostFlagBearer, 4).Spawn(Z.NormalZombie, 5).Spawn(Z.GhostZombie, 5).Weigh(9, Wave6Kinds)),
            // Wave 7
            Wave().Board(ProducePhantomCell, 5).Board(RandomProduceTombstone, 1).Meter(Move_005_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(12, Wave7Kinds),
                At(Easy).Weigh(18, Wave7Kinds),
                At(Normal).Weigh(24, Wave7Kinds),
                At(Difficult).Weigh(30, Wave7Kinds),
                At(VeryDiffcult).Weigh(36, Wave7Kinds)),
            // Wave 8
            Wave().Meter(HugeZombiesAreComing).WaitTime(10).Spawns(AtAll()),
            // Wave 9
            Wave().Board(RandomProduceTombstone, 1).Board(ProduceShiftCell, 1).Meter(Move_To_50).WaitCount(0).Spawns(
                At(VeryEasy).EveryLane(Z.GhostFlagBearer).Spawn(Z.GhostCenturion).Spawn(Z.RestraintSoul).Spawn(Z.NormalZombie, 9).Weigh(8, Wave7Kinds),
                At(Easy).EveryLane(Z.GhostFlagBearer).Spawn(Z.GhostCenturion).Spawn(Z.RestraintSoul).Spawn(Z.SorceryMage).Spawn(Z.Carrier).Spawn(Z.WraithsZombie).Spawn(Z.GhostZombie).Spawn(Z.NormalZombie, 9).Weigh(16, Wave7Kinds),
                At(Normal).EveryLane(Z.GhostFlagBearer).Spawn(Z.GhostCenturion).Spawn(Z.RestraintSoul, 2).Spawn(Z.SorceryMage, 2).Spawn(Z.Carrier, 2).Spawn(Z.WraithsZombie, 2).Spawn(Z.GhostZombie).Spawn(Z.NormalZombie, 9).Weigh(22, Wave7Kinds),
                At(Difficult).EveryLane(Z.GhostFlagBearer).Spawn(Z.GhostCenturion).Spawn(Z.RestraintSoul, 5).Spawn(Z.SorceryMage, 5).Spawn(Z.Carrier, 2).Spawn(Z.WraithsZombie, 3).Spawn(Z.GhostZombie).Spawn(Z.NormalZombie, 9).Weigh(28, Wave7Kinds),
                At(VeryDiffcult).EveryLane(Z.GhostFlagBearer).Spawn(Z.GhostCenturion, 5).Spawn(Z.RestraintSoul, 5).Spawn(Z.SorceryMage, 5).Spawn(Z.Carrier, 2).Spawn(Z.WraithsZombie, 3).Spawn(Z.GhostZombie).Spawn(Z.NormalZombie, 9).Weigh(35, Wave7Kinds)),
            // Wave 10
            Wave().Meter(Move_005_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(12, Wave7Kinds),
                At(Easy).Weigh(18, Wave7Kinds),
                At(Normal).Weigh(24, Wave7Kinds),
                At(Difficult).Weigh(30, Wave7Kinds),
                At(VeryDiffcult).Weigh(36, Wave7Kinds)),
            // Wave 11
            Wave().Meter(Move_010_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(15, Wave7Kinds),
                At(Easy).Weigh(24, Wave7Kinds),
                At(Normal).Weigh(33, Wave7Kinds),
                At(Difficult).Weigh(42, Wave7Kinds),
                At(VeryDiffcult).Weigh(51, Wave7Kinds)),
            // Wave 12
            Wave().Board(ProducePhantomCell, 1).Meter(Move_010_Once).WaitCount01().Spawns(
                At(VeryEasy).Weigh(15, Wave7Kinds),
                At(Easy).Weigh(24, Wave7Kinds),
                At(Normal).Weigh(33, Wave7Kinds),
                At(Difficult).Weigh(42, Wave7Kinds),
                At(VeryDiffcult).Weigh(51, Wave7Kinds)),
            // Wave 13
            Wave().Meter(Move_010_Once).WaitCount(1).Spawns(
                At(VeryEasy).Weigh(15, Wave7Kinds),
                At(Easy).Weigh(24, Wave7Kinds),
                At(Normal).Weigh(33, Wave7Kinds),
                At(Difficult).Weigh(42, Wave7Kinds),
                At(VeryDiffcult).Weigh(51, Wave7Kinds)),
            // Wave 14
            Wave().Board(ProducePhantomCell, 4).Meter(Move_010_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(15, Wave7Kinds),
                At(Easy).Weigh(24, Wave7Kinds),
                At(Normal).Weigh(33, Wave7Kinds),
                At(Difficult).Weigh(42, Wave7Kinds),
                At(VeryDiffcult).Weigh(51, Wave7Kinds)),
            // Wave 15
            Wave().Meter(HugeZombiesAreComing).WaitTime(10).Spawns(AtAll()),
            // Wave 16
            Wave().Board(ProduceZombiesOnAllTombstone).Meter(FinallyWave, Move_To_100).Final().Spawns(
                At(VeryEasy).EveryLane(Z.GhostFlagBearer).Spawn(Z.GhostCenturion).Spawn(Z.RestraintSoul).Spawn(Z.NormalZombie, 4).Weigh(8, Wave7Kinds),
                At(Easy).EveryLane(Z.GhostFlagBearer).Spawn(Z.GhostCenturion).Spawn(Z.RestraintSoul).Spawn(Z.PrisonerZombies).Spawn(Z.Carrier).Spawn(Z.SorceryMage).Spawn(Z.GhostZombie).Spawn(Z.NormalZombie, 4).Weigh(16, Wave7Kinds),
                At(Normal).EveryLane(Z.GhostFlagBearer).Spawn(Z.GhostCenturion).Spawn(Z.RestraintSoul).Spawn(Z.PrisonerZombies, 2).Spawn(Z.Carrier).Spawn(Z.SorceryMage, 4).Spawn(Z.GhostZombie).Spawn(Z.NormalZombie, 4).Weigh(22, Wave7Kinds),
                At(Difficult).EveryLane(Z.GhostFlagBearer).Spawn(Z.GhostCenturion).Spawn(Z.RestraintSoul).Spawn(Z.PrisonerZombies, 2).Spawn(Z.Carrier, 4).Spawn(Z.SorceryMage, 4).Spawn(Z.GhostZombie, 4).Spawn(Z.NormalZombie, 4).Weigh(28, Wave7Kinds),
                At(VeryDiffcult).EveryLane(Z.GhostFlagBearer).Spawn(Z.GhostCenturion).Spawn(Z.RestraintSoul).Spawn(Z.WraithsZombie).Spawn(Z.ArmoredRevenant, 4).Spawn(Z.PrisonerZombies, 2).Spawn(Z.Carrier, 4).Spawn(Z.SorceryMage, 4).Spawn(Z.GhostZombie, 4).Spawn(Z.NormalZombie, 4).Weigh(35, Wave7Kinds)),
        ],
    };
}
