/*
 * Runs a simulated battle frame by frame and measures a deadwood's song through the animator's
 * "Sing" state, SingTimer and the lawn's clock. The timing tests root the deadwood with
 * StandingDeadwood, so that walking adds nothing to its timer, while the ground test lets it walk
 * into a prepared cell. The last test cuts the wait short by writing SingTimer itself. xUnit
 * builds a new instance for each test, so each has its own lawn, which Dispose tears down.
 */
namespace Game.Tests.Zombies;

/// <summary>The deadwood's song: its period by the number of deadwoods, the grounds that hasten it, and the copy it raises.</summary>
public sealed class DeadwoodZombieTests : IDisposable
{
    private readonly BattleLawn lawn = new();

    public void Dispose() => lawn.Dispose();

    /// <summary>A deadwood standing off the lawn, so that no cell moves its song on.</summary>
    private Zombie StandingDeadwood(CellLine line)
    {
        var zombie = lawn.Zombie(DeadwoodZombieContent.Template, line, LawnLayout.SpawnX);
        lawn.Host.RunFrame();
        // Zeroed after the first frame rather than before it, and then handed on by
        // CarryZombieSpeed, which has to follow the assignment.
        zombie.animatorSpeed = 0;
        zombie.CarryZombieSpeed();
        return zombie;
    }

    /// <summary>
    /// The singer counts itself: one deadwood waits 40 + 15 = 55 seconds, three wait 40 + 3 * 15 =
    /// 85.
    /// </summary>
    [Theory]
    [InlineData(1, 55)]
    [InlineData(2, 70)]
    [InlineData(3, 85)]
    public void Each_deadwood_sings_every_forty_seconds_and_fifteen_more_per_deadwood_on_the_lawn(int trees, float period)
    {
        var first = StandingDeadwood(CellLine.First);
        // Starts at one because the measured deadwood already stands, so trees is the total on the
        // lawn.
        for (int i = 1; i < trees; i++)
            StandingDeadwood((CellLine)i);
        var animator = first.GetComponent<Animator>()!;
        float start = lawn.Seconds;
        lawn.Host.RunUntil(() => animator.IsInState("Sing"), 60 * 100, "the first song");
        Assert.InRange(lawn.Seconds - start, period - 0.1f, period + 0.1f);
        Assert.Equal(period, first.GetComponent<Deadwood>()!.SingTime);
    }

    [Fact]
    public void A_deadwood_waiting_in_the_preview_sings_only_once_the_battle_is_on()
    {
        LevelStaticManager.IsLevelPlaying = false;
        var tree = StandingDeadwood(CellLine.First);
        var animator = tree.GetComponent<Animator>()!;
        // With 40 and 15 seconds this waits 70, longer than the 55 a lone deadwood needs, so
        // silence here means the clock stood still.
        lawn.Host.RunSeconds(Deadwood.BaseSingTime + Deadwood.SingTimePerDeadwood + 15);
        Assert.False(animator.IsInState("Sing"));
        Assert.Single(lawn.All<Deadwood>());
        LevelStaticManager.IsLevelPlaying = true;
        float start = lawn.Seconds;
        lawn.Host.RunUntil(() => animator.IsInState("Sing"), 60 * 100, "the first song");
        // The full 55 seconds count from the start of play; none of the preview is credited.
        Assert.InRange(lawn.Seconds - start, 54.9f, 55.1f);
    }

    /// <summary>
    /// The last value is the jump in SingTimer beyond the time that passed. In the last row the
    /// wasteland lies one line above, so the deadwood gets the -5 of the grass on its own line.
    /// </summary>
    [Theory]
    [InlineData(CellState.Wasteland, 0, 15)]
    [InlineData(CellState.Wilt, 0, 8)]
    [InlineData(CellState.Grass, 0, -5)]
    [InlineData(CellState.Mycelium, 0, 0)]
    [InlineData(CellState.Wasteland, 1, -5)]
    public void Stepping_into_a_cell_of_its_own_line_moves_the_song_on_by_the_ground(CellState ground, int lineAbove, float moved)
    {
        var line = CellLine.Third;
        lawn.Cell(line - lineAbove, CellColumn.Eleven).ShiftState(ground);
        var zombie = lawn.Zombie(DeadwoodZombieContent.Template, line, BattleLawn.ColumnX(CellColumn.Eleven) + 1.2f);
        var deadwood = zombie.GetComponent<Deadwood>()!;
        lawn.Host.RunFrame();
        float timer = deadwood.SingTimer;
        float start = lawn.Seconds;
        lawn.Host.RunUntil(() => zombie.Transform.Position.X < BattleLawn.ColumnX(CellColumn.Eleven), 60 * 30, "the deadwood walks into the last column");
        Assert.InRange(deadwood.SingTimer - timer - (lawn.Seconds - start), moved - 0.05f, moved + 0.05f);
    }

    [Fact]
    public void The_song_raises_a_copy_that_rises_with_full_health_and_then_takes_the_singers()
    {
        var singer = StandingDeadwood(CellLine.Second);
        singer.animatorSpeed = 1;
        singer.CarryZombieSpeed();
        singer.nowHP = 100;
        var song = singer.GetComponent<Deadwood>()!;
        // Leaves 0.05 seconds of waiting instead of 55.
        song.SingTimer = song.SingTime - 0.05f;
        lawn.Host.RunUntil(() => lawn.All<Deadwood>().Count == 2, 60 * 5, "the copy appears");
        lawn.Host.RunFrame();
        var copy = lawn.All<Zombie>().Single(z => z != singer);
        Assert.Equal(ZombieType.DeadwoodZombie, copy.zombieType);
        Assert.NotEqual(singer.ZombieNumbering, copy.ZombieNumbering);
        Assert.Equal(singer.Transform.Position.X, copy.Transform.Position.X, 0.01f);
        Assert.True(copy.GetComponent<Animator>()!.IsInState("Debut"));
        // While rising the copy has its full 650; the singer's 100 waits in DebutInheritHp and
        // replaces the health, but not the maximum, once "Debut" ends.
        Assert.Equal(650, copy.nowHP);
        Assert.Equal(100, copy.GetComponent<Deadwood>()!.DebutInheritHp);
        lawn.Host.RunUntil(() => !copy.GetComponent<Animator>()!.IsInState("Debut"), 60 * 5, "the copy has risen");
        Assert.Equal(100, copy.nowHP);
        Assert.Equal(650, copy.maxHP);
        Assert.Equal(100, singer.nowHP);
    }
}
