/*
 * Walks a charger onto the lawn and counts who answers its horn. BattleLawn sends no waves, so any
 * zombie other than the charger was called by it. Blow carries the charger from its first step to
 * the last arrival, going by IsBlowed and then by the level's queue. The theories rebuild the lawn
 * with a given seed, because the seed decides which crowd comes, and that is why the lawn field
 * can be reassigned.
 */
namespace Game.Tests.Zombies;

/// <summary>The charger's horn on first stepping onto the lawn and the crowd it calls.</summary>
public sealed class ChargerZombieTests : IDisposable
{
    private BattleLawn lawn = new();

    public void Dispose() => lawn.Dispose();

    /// <summary>
    /// It starts 0.9 to the right of the eleventh column, so that it has yet to step onto the lawn
    /// when the test begins.
    /// </summary>
    private Zombie Charger(CellLine line) =>
        lawn.Zombie(ChargerZombieContent.Template, line, BattleLawn.ColumnX(CellColumn.Eleven) + 0.9f);

    private List<Zombie> Called(Zombie charger) => lawn.All<Zombie>().Where(z => z != charger).ToList();

    /// <summary>Runs until the horn has sounded and every caller has come onto the lawn.</summary>
    private void Blow(Zombie charger)
    {
        var horn = charger.GetComponent<ChargerZombie>()!;
        lawn.Host.RunUntil(() => horn.IsBlowed, 60 * 10, "the charger steps onto the lawn");
        // IsBlowed is raised when the blowing starts, before anyone is queued. Without this wait
        // the queue would still be empty and the next condition would hold at once, before the
        // crowd was called.
        lawn.Host.RunSeconds(ChargerZombieContent.BlowLength + 0.5f);
        lawn.Host.RunUntil(() => lawn.Level.QueuedZombies == 0, 60 * 20, "every caller has come");
        lawn.Host.RunSeconds(0.2f);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(6, true)]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void The_horn_calls_normal_and_screen_door_zombies_of_the_chargers_side(int seed, bool hypnotised)
    {
        // The old lawn has to go before the new one is built: its Dispose resets the static level
        // state, which would otherwise wipe what the new lawn has just set up.
        lawn.Dispose();
        lawn = new BattleLawn(seed);
        var charger = Charger(CellLine.Third);
        lawn.Host.RunFrame();
        if (hypnotised)
        {
            charger.BeConfused();
            // A hypnotised zombie walks right, so it is moved to just left of the first column and
            // steps onto the lawn from the house side.
            charger.Transform.Position = charger.Transform.Position with { X = BattleLawn.ColumnX(CellColumn.One) - 0.9f };
        }
        Blow(charger);
        var called = Called(charger);
        // Ten to twenty normal zombies, three to seven screen doors, or a mix of both.
        Assert.True(called.Count is >= 3 and <= 20, $"{called.Count} called");
        Assert.All(called, z => Assert.Contains(z.zombieType, new[] { ZombieType.NormalZombie, ZombieType.ScreenDoorZombie }));
        Assert.All(called, z => Assert.Equal(hypnotised, z.IsBeConfused));
    }

    [Fact]
    public void The_horn_sounds_once_however_many_cells_the_charger_crosses()
    {
        var charger = Charger(CellLine.Second);
        var animator = charger.GetComponent<Animator>()!;
        int blows = 0;
        bool wasBlowing = false;
        lawn.Host.RunUntil(() =>
        {
            bool blowing = animator.IsInState("Blow");
            // Only the change from not blowing to blowing is counted: frames reading no, yes, yes,
            // no add one blow, and a second horn would add another.
            if (blowing && !wasBlowing)
                blows++;
            wasBlowing = blowing;
            return charger.Transform.Position.X < BattleLawn.ColumnX(CellColumn.Seven);
        }, 60 * 60, "the charger crosses four cells");
        Assert.Equal(1, blows);
    }

    [Fact]
    public void A_charger_that_dies_while_blowing_calls_nobody()
    {
        var charger = Charger(CellLine.Fourth);
        var horn = charger.GetComponent<ChargerZombie>()!;
        lawn.Host.RunUntil(() => horn.IsBlowed, 60 * 10, "the charger steps onto the lawn");
        lawn.Host.RunFrames(2);
        // The blow falls two frames after the horn starts. The crowd is called only later in the
        // blowing, so both the queue and the lawn must stay empty well past BlowLength.
        charger.ZombieBeHurt(1000, AttackKind.StraightLine, false, false, null);
        lawn.Host.RunSeconds(ChargerZombieContent.BlowLength + 1);
        Assert.Equal(0, lawn.Level.QueuedZombies);
        Assert.Empty(Called(charger));
    }

    [Theory]
    [InlineData(NowDifficulty.Easy, 1, 0)]
    [InlineData(NowDifficulty.Easy, 2, 0)]
    [InlineData(NowDifficulty.VeryDiffcult, 1, 1)]
    [InlineData(NowDifficulty.VeryDiffcult, 2, 1)]
    [InlineData(NowDifficulty.VeryDiffcult, 3, 0)]
    public void On_the_hardest_level_a_WangMa_or_a_QianJun_answers_the_horn_too(NowDifficulty difficulty, int seed, int wangMas)
    {
        lawn.Dispose();
        lawn = new BattleLawn(seed);
        // Set after the lawn is built, since its constructor chooses Easy, and before the charger
        // blows. The seed then fixes the answer: on VeryDiffcult, seeds 1 and 2 bring one WangMa
        // and seed 3 brings none.
        LevelStaticManager.levelNowDifficulty = difficulty;
        var charger = Charger(CellLine.First);
        Blow(charger);
        var called = Called(charger);
        Assert.Equal(wangMas, called.Count(z => z.zombieType == ZombieType.WangMa));
        Assert.All(called, z => Assert.Contains(z.zombieType, new[] { ZombieType.NormalZombie, ZombieType.ScreenDoorZombie, ZombieType.WangMa, ZombieType.QianJun }));
    }
}
