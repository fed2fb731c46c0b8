/*
 * Holds a two-part level as one static script: waves 1 to 9 lead to a first rush, and waves 10 to
 * 16 to the final one. Each part ends with an announcing row that spawns nothing, followed by a
 * row that sends a kind down every lane. Rows choose their spawns by difficulty, joining fixed
 * kinds with a Weigh call over one of the private lists. Those lists are static fields initialized
 * in the order written, so they must come before the script that reads them.
 */
using static Game.BoardEventKind;
using static Game.FlagStep;
using static Game.NowDifficulty;
using static Game.WaveForm;
using Z = Game.ZombieType;

namespace Game;

/// <summary>The waves of adventure level 2-7: sixteen waves on the night lawn under two flags.</summary>
public static class AD2_7
{
    /// <summary>
    /// Read by wave 2 from Normal up, with 1, 2 and 3. VeryEasy and Easy share an entry that has
    /// only the fixed GhostZombie, so editing this list leaves them untouched.
    /// </summary>
    private static readonly ZombieType[] Wave2Kinds = [Z.GhostZombie, Z.Carrier, Z.Guardians, Z.SoulJailer];
    /// <summary>
    /// Adds ArmoredRevenant to the kinds of wave 2 and is read by wave 3 from Easy up, with 1, 2, 3
    /// and 4. ArmoredRevenant is also fixed by Spawn at every difficulty there, so the wave has it
    /// whatever this list holds.
    /// </summary>
    private static readonly ZombieType[] Wave3Kinds = [Z.GhostZombie, Z.ArmoredRevenant, Z.Carrier, Z.Guardians, Z.SoulJailer];
    /// <summary>
    /// Seven distinct kinds, shared by waves 4 and 5 from Easy up. Wave 4 uses 1, 3, 4.2 and 6,
    /// wave 5 uses 2, 5, 7 and 9. The 4.2 at Difficult is a fractional number, so Weigh has to go
    /// on accepting non-integer values.
    /// </summary>
    private static readonly ZombieType[] Wave4Kinds = [Z.GhostZombie, Z.ArmoredRevenant, Z.Carrier, Z.Guardians, Z.SoulJailer, Z.Curser, Z.GhostBride];
    /// <summary>
    /// Read by wave 6 from Easy up. WraithsZombie and GhostBride are not listed and come from
    /// Spawn: three of the first at every difficulty, one of the second from Normal up. Difficult
    /// and VeryDiffcult have the same fixed spawns, so only the Weigh number, 7 against 9, sets
    /// them apart.
    /// </summary>
    private static readonly ZombieType[] Wave6Kinds = [Z.ArmoredRevenant, Z.Carrier, Z.Curser, Z.PaperZombie, Z.Guardians, Z.SoulJailer];
    /// <summary>
    /// Eight distinct kinds without Curser, used by waves 7, 9 and 16 at every difficulty. Both
    /// rush waves add Curser with Spawn, which is why it still appears there. An edit here changes
    /// the end of both halves of the level, not just wave 7.
    /// </summary>
    private static readonly ZombieType[] Wave7Kinds = [Z.Guardians, Z.Carrier, Z.GhostZombie, Z.WraithsZombie, Z.SoulJailer, Z.GhostBride, Z.PaperZombie, Z.ArmoredRevenant];
    /// <summary>
    /// The same kinds as the list above except that Curser takes the place of Carrier. Waves 10 and
    /// 11 use it at every difficulty with equal numbers, 8, 16, 24, 36 and 48, so those two waves
    /// differ only in their board event and meter step.
    /// </summary>
    private static readonly ZombieType[] Wave10Kinds = [Z.WraithsZombie, Z.Guardians, Z.Curser, Z.GhostBride, Z.GhostZombie, Z.SoulJailer, Z.PaperZombie, Z.ArmoredRevenant];
    /// <summary>
    /// The kinds of wave 10 plus Carrier, nine distinct entries. Only the VeryEasy entries of waves
    /// 12, 13 and 14 use it, each with 8, so a change here does not touch the other difficulties.
    /// </summary>
    private static readonly ZombieType[] Wave12Kinds = [Z.WraithsZombie, Z.Guardians, Z.Curser, Z.Carrier, Z.GhostBride, Z.GhostZombie, Z.SoulJailer, Z.PaperZombie, Z.ArmoredRevenant];
    /// <summary>
    /// Used from Easy right up to VeryDiffcult in waves 12, 13 and 14, not at Easy alone. It has
    /// nine entries but eight distinct kinds: Curser stands twice and Carrier is absent. To change
    /// those waves for all players, edit this list and the one above together.
    /// </summary>
    private static readonly ZombieType[] Wave12EasyKinds = [Z.WraithsZombie, Z.Guardians, Z.Curser, Z.Curser, Z.GhostBride, Z.GhostZombie, Z.SoulJailer, Z.PaperZombie, Z.ArmoredRevenant];

    /// <summary>
    /// Built once and then shared. TimeTriggeredRows counts from 1, and its rows 2, 9 and 16 each
    /// follow a WaitTime row: 1, 8 and 15. Flags is 2, matching the two HugeZombiesAreComing rows,
    /// so adding a rush touches all of these. The numbers in the step names reach 2 + 3 + 5 × 5 =
    /// 30 before Move_To_50 in wave 9, then 50 + 5 + 4 × 10 = 95 before Move_To_100. The finale's
    /// Weigh numbers are below those of wave 9, for example 18 against 22 at Normal, while its
    /// upper difficulties fix more Carriers.
    /// </summary>
    public static LevelWaveScript Script { get; } = new()
    {
        Mode = GameMode.Adventure,
        Level = LevelNowPlay.Adventure2_7,
        Flags = 2,
        TimeTriggeredRows = [2, 9, 16],
        Rows =
        [
            // Wave 1
            Wave().Meter(Move_002_Once).WaitTime(25).Spawns(
                At(VeryEasy, Easy).Spawn(Z.Carrier),
                At(Normal).Spawn(Z.Carrier).Weigh(1, Z.Guardians, Z.Carrier),
                At(Difficult, VeryDiffcult).Spawn(Z.Carrier).Weigh(2, Z.Guardians, Z.Carrier)),
            // Wave 2
            Wave().Board(RandomProduceTombstone, 1).Meter(Move_003_Once).WaitCount(0).Spawns(
                At(VeryEasy, Easy).Spawn(Z.GhostZombie),
                At(Normal).Spawn(Z.GhostZombie).Weigh(1, Wave2Kinds),
                At(Difficult).Spawn(Z.GhostZombie).Weigh(2, Wave2Kinds),
                At(VeryDiffcult).Spawn(Z.GhostZombie).Weigh(3, Wave2Kinds)),
            // Wave 3
            Wave().Board(ProducePhantomCell, 1).Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.ArmoredRevenant),
                At(Easy).Spawn(Z.ArmoredRevenant).Weigh(1, Wave3Kinds),
                At(Normal).Spawn(Z.Guardians).Spawn(Z.ArmoredRevenant, 2).Weigh(2, Wave3Kinds),
                At(Difficult).Spawn(Z.Guardians).Spawn(Z.ArmoredRevenant, 2).Weigh(3, Wave3Kinds),
                At(VeryDiffcult).Spawn(Z.Guardians).Spawn(Z.ArmoredRevenant, 3).Weigh(4, Wave3Kinds)),
            // Wave 4
            Wave().Board(RandomProduceTombstone, 2).Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.Curser).Spawn(Z.SoulJailer),
                At(Easy).Spawn(Z.Curser).Spawn(Z.SoulJailer).Weigh(1, Wave4Kinds),
                At(Normal).Spawn(Z.Curser).Spawn(Z.SoulJailer).Spawn(Z.ArmoredRevenant, 2).Weigh(3, Wave4Kinds),
                At(Difficult).Spawn(Z.Curser, 2).Spawn(Z.SoulJailer, 2).Spawn(Z.ArmoredRevenant, 2).Weigh(4.2, Wave4Kinds),
                At(VeryDiffcult).Spawn(Z.Curser, 3).Spawn(Z.SoulJailer, 3).Spawn(Z.ArmoredRevenant, 2).Spawn(Z.GhostZombie, 2).Weigh(6, Wave4Kinds)),
            // Wave 5
            Wave().Board(RandomProduceTombstone, 3).Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.Carrier, 2).Spawn(Z.Curser),
                At(Easy).Spawn(Z.Carrier, 3).Spawn(Z.SoulJailer, 2).Spawn(Z.Curser).Weigh(2, Wave4Kinds),
                At(Normal).Spawn(Z.Carrier, 3).Spawn(Z.SoulJailer, 2).Spawn(Z.Curser).Spawn(Z.GhostZombie).Spawn(Z.GhostBride).Weigh(5, Wave4Kinds),
                At(Difficult).Spawn(Z.Carrier, 3).Spawn(Z.SoulJailer, 2).Spawn(Z.Curser).Spawn(Z.GhostZombie).Spawn(Z.GhostBride).Spawn(Z.Guardians).Weigh(7, Wave4Kinds),
                At(VeryDiffcult).Spawn(Z.Carrier, 3).Spawn(Z.SoulJailer, 2).Spawn(Z.Curser).Spawn(Z.GhostZombie).Spawn(Z.GhostBride).Spawn(Z.Guardians, 2).Weigh(9, Wave4Kinds)),
            // Wave 6
            Wave().Meter(Move_005_Once).WaitCount01().Spawns(
                At(VeryEasy).Spawn(Z.WraithsZombie, 3).Spawn(Z.Curser),
                At(Easy).Spawn(Z.WraithsZombie, 3).Spawn(Z.Guardians).Spawn(Z.Curser).Spawn(Z.Carrier).Weigh(2, Wave6Kinds),
                At(Normal).Spawn(Z.WraithsZombie, 3).Spawn(Z.Guardians).Spawn(Z.Curser, 3).Spawn(Z.Carrier, 3).Spawn(Z.SoulJailer).Spawn(Z.GhostBride).Weigh(5, Wave6Kinds),
                At(Difficult).Spawn(Z.WraithsZombie, 3).Spawn(Z.Guardians).Spawn(Z.Curser, 3).Spawn(Z.Carrier, 3).Spawn(Z.SoulJailer).Spawn(Z.GhostBride).Spawn(Z.ArmoredRevenant, 2).Weigh(7, Wave6Kinds),
                At(VeryDiffcult).Spawn(Z.WraithsZombie, 3).Spawn(Z.Guardians).Spawn(Z.Curser, 3).Spawn(Z.Carrier, 3).Spawn(Z.SoulJailer).Spawn(Z.GhostBride).Spawn(Z.ArmoredRevenant, 2).Weigh(9, Wave6Kinds)),
            // Wave 7
            Wave().Meter(Move_005_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(6, Wave7Kinds),
                At(Easy).Weigh(12, Wave7Kinds),
                At(Normal).Weigh(18, Wave7Kinds),
                At(Difficult).Weigh(24, Wave7Kinds),
                At(VeryDiffcult).Weigh(30, Wave7Kinds)),
            // Wave 8
            Wave().Board(RandomProduceTombstone, 1).Meter(HugeZombiesAreComing).WaitTime(10).Spawns(AtAll()),
            // Wave 9
            Wave().Board(ProduceShiftCell, 3).Meter(Move_To_50).WaitCount(0).Spawns(
                At(VeryEasy).EveryLane(Z.ArmoredRevenant).Spawn(Z.Curser).Spawn(Z.WraithsZombie).Weigh(8, Wave7Kinds),
                At(Easy).EveryLane(Z.ArmoredRevenant).Spawn(Z.Curser).Spawn(Z.WraithsZombie).Spawn(Z.SoulJailer).Spawn(Z.GhostBride).Weigh(16, Wave7Kinds),
                At(Normal).EveryLane(Z.ArmoredRevenant).Spawn(Z.Curser).Spawn(Z.SoulJailer).Spawn(Z.GhostBride).Spawn(Z.WraithsZombie).Weigh(22, Wave7Kinds),
                At(Difficult).EveryLane(Z.ArmoredRevenant).Spawn(Z.Curser).Spawn(Z.SoulJailer).Spawn(Z.GhostBride).Spawn(Z.WraithsZombie).Spawn(Z.Carrier).Spawn(Z.ArmoredRevenant).Weigh(28, Wave7Kinds),
                At(VeryDiffcult).EveryLane(Z.ArmoredRevenant).Spawn(Z.Curser).Spawn(Z.SoulJailer).Spawn(Z.GhostBride).Spawn(Z.GhostZombie).Spawn(Z.PaperZombie).Spawn(Z.WraithsZombie).Spawn(Z.Carrier).Spawn(Z.ArmoredRevenant).Weigh(35, Wave7Kinds)),
            // Wave 10
            Wave().Board(ProduceShiftCell, 1).Meter(Move_005_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(8, Wave10Kinds),
                At(Easy).Weigh(16, Wave10Kinds),
                At(Normal).Weigh(24, Wave10Kinds),
                At(Difficult).Weigh(36, Wave10Kinds),
                At(VeryDiffcult).Weigh(48, Wave10Kinds)),
            // Wave 11
            Wave().Meter(Move_010_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(8, Wave10Kinds),
                At(Easy).Weigh(16, Wave10Kinds),
                At(Normal).Weigh(24, Wave10Kinds),
                At(Difficult).Weigh(36, Wave10Kinds),
                At(VeryDiffcult).Weigh(48, Wave10Kinds)),
            // Wave 12
            Wave().Board(RandomProduceTombstone, 1).Meter(Move_010_Once).WaitCount01().Spawns(
                At(VeryEasy).Weigh(8, Wave12Kinds),
                At(Easy).Weigh(16, Wave12EasyKinds),
                At(Normal).Weigh(24, Wave12EasyKinds),
                At(Difficult).Weigh(36, Wave12EasyKinds),
                At(VeryDiffcult).Weigh(48, Wave12EasyKinds)),
            // Wave 13
            Wave().Meter(Move_010_Once).WaitCount(1).Spawns(
                At(VeryEasy).Weigh(8, Wave12Kinds),
                At(Easy).Weigh(16, Wave12EasyKinds),
                At(Normal).Weigh(24, Wave12EasyKinds),
                At(Difficult).Weigh(36, Wave12EasyKinds),
                At(VeryDiffcult).Weigh(48, Wave12EasyKinds)),
            // Wave 14
            Wave().Board(ProducePhantomCell, 1).Board(ProduceShiftCell, 1).Board(RandomProduceTombstone, 1).Meter(Move_010_Once).WaitCount(0).Spawns(
                At(VeryEasy).Weigh(8, Wave12Kinds),
                At(Easy).Weigh(16, Wave12EasyKinds),
                At(Normal).Weigh(24, Wave12EasyKinds),
                At(Difficult).Weigh(36, Wave12EasyKinds),
                At(VeryDiffcult).Weigh(48, Wave12EasyKinds)),
            // Wave 15
            Wave().Meter(HugeZombiesAreComing).WaitTime(10).Spawns(AtAll()),
            // Wave 16
            Wave().Board(ProduceZombiesOnAllTombstone).Meter(FinallyWave, Move_To_100).Final().Spawns(
                At(VeryEasy).EveryLane(Z.ArmoredRevenant).Spawn(Z.Curser).Spawn(Z.WraithsZombie).Spawn(Z.Carrier).Spawn(Z.Guardians).Weigh(6, Wave7Kinds),
                At(Easy).EveryLane(Z.ArmoredRevenant).Spawn(Z.Curser).Spawn(Z.WraithsZombie).Spawn(Z.SoulJailer).Spawn(Z.Carrier).Spawn(Z.GhostBride).Weigh(12, Wave7Kinds),
                At(Normal).EveryLane(Z.ArmoredRevenant).Spawn(Z.Curser).Spawn(Z.SoulJailer).Spawn(Z.GhostBride).Spawn(Z.Carrier).Spawn(Z.WraithsZombie).Weigh(18, Wave7Kinds),
                At(Difficult).EveryLane(Z.ArmoredRevenant).Spawn(Z.Curser).Spawn(Z.SoulJailer).Spawn(Z.GhostBride).Spawn(Z.WraithsZombie).Spawn(Z.Carrier, 3).Spawn(Z.ArmoredRevenant).Weigh(24, Wave7Kinds),
                At(VeryDiffcult).EveryLane(Z.ArmoredRevenant).Spawn(Z.Curser).Spawn(Z.SoulJailer).Spawn(Z.GhostBride).Spawn(Z.GhostZombie).Spawn(Z.PaperZombie, 3).Spawn(Z.WraithsZombie, 3).Spawn(Z.Carrier, 3).Spawn(Z.ArmoredRevenant).Weigh(32, Wave7Kinds)),
        ],
    };
}
