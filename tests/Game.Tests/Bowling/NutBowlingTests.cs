/*
 * Checks rolling nuts on a headless lawn set to a bowling mini-game. Most tests plant a nut
 * through Bowl, which waits until the plant has turned into a NutBowling, and then run frames
 * until a zombie is struck or read the nut's state directly. One test calls SuccessSmash by hand
 * to try many meetings without rolling for each, and the last one leaves the bowling mode to check
 * the nut that a dying wall-nut releases.
 */
using Game.Tests.Zombies;

namespace Game.Tests.Bowling;

/// <summary>The bowling games: planted nuts roll, bounce off the zombies they hit and blow up or pass into the phantom world by kind.</summary>
public sealed class NutBowlingTests : IDisposable
{
    private readonly BattleLawn lawn = new();

    /// <summary>
    /// The field initialiser has built the lawn before this body runs, so the mode is set on a lawn
    /// that already stands and before anything is planted.
    /// </summary>
    public NutBowlingTests()
    {
        LevelStaticManager.NowGameMode = GameMode.MiniGame;
        LevelStaticManager.MiniGame = MiniGame.NutBowling_1;
    }

    public void Dispose() => lawn.Dispose();

    /// <summary>
    /// Returns the first rolling nut found on the lawn, so it suits a lawn with no other nut
    /// rolling. The return relies on RunUntil failing the test when its limit passes, as the nut
    /// would still be null then.
    /// </summary>
    private NutBowling Bowl(string template, CellLine line, CellColumn column)
    {
        lawn.Plant(template, line, column);
        NutBowling? nut = null;
        lawn.Host.RunUntil(() => (nut = lawn.All<NutBowling>().FirstOrDefault()) != null, 10, "the nut rolls");
        return nut!;
    }

    [Fact]
    public void A_wall_nut_planted_past_column_two_rolls_from_column_three_strikes_a_zombie_and_bounces_into_another_line()
    {
        var first = lawn.StandingZombie(CellLine.Third, CellColumn.Seven);
        var nut = Bowl(WallnutContent.Template, CellLine.Third, CellColumn.Five);
        Assert.Equal(BattleLawn.ColumnX(CellColumn.Three), nut.Transform.Position.X, 1);
        lawn.Host.RunFrames(3);
        Assert.Equal(NutBowling.BowlingAttack, nut.Attack);
        // The planted wall-nut is gone once it rolls: the rolling nut replaces it.
        Assert.Empty(lawn.All<Plant>());
        lawn.Host.RunUntil(() => first.IsDying, 60 * 4, "the first zombie is struck");
        Assert.True(nut.IsSmash);
        // The way of the bounce is known only after the first hit, so the second zombie is placed
        // now: from the third line, up leads to the second and down to the fourth.
        var second = lawn.StandingZombie(nut.IsUp ? CellLine.Second : CellLine.Fourth, BattleLawn.ColumnX(CellColumn.Ten));
        lawn.Host.RunUntil(() => second.IsDying, 60 * 4, "the bounced nut strikes the next line");
    }

    [Fact]
    public void A_wall_nut_planted_on_a_phantom_cell_rolls_in_the_phantom_world()
    {
        // The cell is changed before planting, because the nut takes its world from the cell it is
        // planted on.
        lawn.Cell(CellLine.Second, CellColumn.Two).ShiftState(CellState.PhantomCell);
        var nut = Bowl(WallnutContent.Template, CellLine.Second, CellColumn.Two);
        Assert.True(nut.IsPhantom);
    }

    [Fact]
    public void A_wall_nut_planted_in_the_first_columns_rolls_from_where_it_stands()
    {
        var nut = Bowl(WallnutContent.Template, CellLine.Second, CellColumn.One);
        // The range reaches further to the right because the nut may already have rolled a little
        // when Bowl returns.
        Assert.InRange(nut.Transform.Position.X, BattleLawn.ColumnX(CellColumn.One) - 0.05f, BattleLawn.ColumnX(CellColumn.One) + 0.1f);
        Assert.Equal(CellLine.Second, nut.Line);
    }

    [Fact]
    public void The_bomb_nut_rolls_as_an_exploding_nut_that_blows_up_three_lines_at_its_first_hit()
    {
        var target = lawn.StandingZombie(CellLine.Third, CellColumn.Eight);
        var above = lawn.StandingZombie(CellLine.Second, CellColumn.Eight);
        // Two lines from the nut's own, this zombie stands just outside the three lines of the
        // blast.
        var far = lawn.StandingZombie(CellLine.Fifth, CellColumn.Eight);
        var nut = Bowl(BombWallnutContent.Template, CellLine.Third, CellColumn.Two);
        Assert.True(nut.IsBoomNut);
        lawn.Host.RunUntil(() => target.IsDying, 60 * 4, "the blast");
        lawn.Host.RunFrames(3);
        Assert.True(above.IsDying);
        Assert.False(far.IsDying);
        Assert.Empty(lawn.All<NutBowling>());
    }

    [Fact]
    public void The_phantom_nut_rolls_in_the_phantom_world()
    {
        // The cell is an ordinary one here, so the kind of nut alone puts it in the phantom world.
        var nut = Bowl(PhantomNutContent.Template, CellLine.Fourth, CellColumn.Two);
        lawn.Host.RunFrame();
        Assert.True(nut.IsPhantom);
        Assert.Equal(PlantType.PhantomNut, nut.PlantType);
    }

    [Fact]
    public void A_pole_vaulter_that_has_not_vaulted_jumps_the_nut_and_a_wang_ma_dodges_about_six_times_in_eleven()
    {
        var nut = Bowl(WallnutContent.Template, CellLine.First, CellColumn.One);
        // With no attack the nut can be made to hit the same zombie hundreds of times without
        // killing it.
        nut.Attack = 0;
        var vaulter = lawn.Zombie(PoleVaultingZombieContent.Template, CellLine.Third, BattleLawn.ColumnX(CellColumn.Nine));
        var horse = lawn.Zombie(WangMaContent.Template, CellLine.Fourth, BattleLawn.ColumnX(CellColumn.Nine));
        lawn.Host.RunFrame();
        nut.SuccessSmash(vaulter);
        Assert.True(vaulter.animator!.IsTriggerSet("BowlingJump"));
        Assert.False(nut.HasSmashOnLine);
        var wangMa = horse.GetComponent<WangMaZombie>()!;
        int dodges = 0;
        for (int i = 0; i < 220; i++)
        {
            wangMa.IsJumping = false;
            // Both flags are cleared before each try, so what they show afterwards comes from that
            // try alone: a leap, or else a hit.
            nut.HasSmashOnLine = false;
            nut.SuccessSmash(horse);
            if (wangMa.IsJumping)
                dodges++;
            else
                Assert.True(nut.HasSmashOnLine);
        }
        // Six in eleven of 220 tries is 120; the 25 either way leave room for chance, at a
        // standard deviation of about 7.4.
        Assert.InRange(dodges, 95, 145);
        // A WangMa already in its leap is neither hit nor made to leap again.
        nut.HasSmashOnLine = false;
        nut.SuccessSmash(horse);
        Assert.False(nut.HasSmashOnLine);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Outside_the_bowling_games_a_wall_nut_stays_planted_and_with_its_second_skill_rolls_a_nut_when_it_dies(bool iZombie)
    {
        // In the I-Zombie games the wall-nuts stand against the player, and the player's skills are not theirs.
        LevelStaticManager.NowGameMode = iZombie ? GameMode.MiniGame : GameMode.Adventure;
        // Both settings replace the constructor's before the nut is planted, as in the bowling
        // games it would start rolling by itself.
        LevelStaticManager.MiniGame = iZombie ? MiniGame.IAmZombie_1 : MiniGame.None;
        TechTreeStaticManager.WallnutSkill_2 = true;
        var wallnut = lawn.Plant(WallnutContent.Template, CellLine.Second, CellColumn.Four);
        lawn.Host.RunSeconds(0.5f);
        Assert.Empty(lawn.All<NutBowling>());
        // The damage is far beyond the nut's health, so this one blow kills it, and its death is
        // what releases the rolling nut.
        wallnut.PlantBeHurt(100000, null, true);
        lawn.Host.RunFrames(2);
        if (iZombie)
        {
            Assert.Empty(lawn.All<NutBowling>());
            return;
        }
        var nut = Assert.Single(lawn.All<NutBowling>());
        Assert.Equal(450, nut.Attack);
        Assert.False(nut.IsPhantom);
        Assert.Equal(CellLine.Second, nut.Line);
    }
}
