/*
 * Follows a chomper from choosing a victim to lunging, swallowing or biting, and digesting. The
 * steps meet in the state of ChomperAttackLogic: AttackToThisZombie is the aim,
 * JudgeIsCanEatZombie leaves its answer in IsCanEatZombie, EatZombie acts on it, and Eating and
 * digestionTimer cover the meal. Some tests let a zombie walk in and wait for the result; others
 * set the aim and call the steps by hand, with any zombies beyond the chomper's reach so that it
 * doesn't act by itself. Each test has a new lawn, disposed after it.
 */
using Game.Tests.Zombies;

namespace Game.Tests.Plants;

/// <summary>The chomper: whom it chooses, whom it swallows and whom it bites, its digestion and its skills.</summary>
public sealed class ChomperTests : IDisposable
{
    private const CellLine Line = CellLine.Third;
    private const CellColumn Column = CellColumn.Three;

    private readonly BattleLawn lawn = new();

    public void Dispose() => lawn.Dispose();

    private static float PlantX => BattleLawn.ColumnX(Column);

    private ChomperAttackLogic PlantChomper()
    {
        var chomper = lawn.Plant(ChomperContent.Template, Line, Column).GetComponent<ChomperAttackLogic>()!;
        lawn.Host.RunFrame();
        return chomper;
    }

    /// <summary>A zombie a little beyond the chomper's reach, walking in, with its statistics given.</summary>
    private Zombie Walker(ZombieSomatotype size = ZombieSomatotype.Normal, CellLine line = Line, float ahead = 2)
    {
        var zombie = lawn.Zombie(NormalZombieContent.Template, line, PlantX + ahead);
        // Set before the zombie's first frame, so the chomper can't judge it by the template's
        // size.
        zombie.zombieSomatotype = size;
        lawn.Host.RunFrame();
        return zombie;
    }

    private Animator AnimatorOf(ChomperAttackLogic chomper) => chomper.GetComponent<Animator>()!;

    [Fact]
    public void A_chomper_swallows_a_walking_zombie_whole_digests_it_for_thirty_seconds_and_then_waits_again()
    {
        var chomper = PlantChomper();
        var zombie = Walker();
        lawn.Host.RunUntil(() => chomper.Eating, 60 * 10, "the chomper lunges");
        float start = lawn.Seconds;
        // Stops on a bite as well as on a swallow, so a wrong bite fails the next check at once
        // instead of running out the time.
        lawn.Host.RunUntil(() => zombie == null || zombie.nowHP < 270, 60, "the zombie is swallowed");
        Assert.True(zombie == null);
        Assert.Empty(lawn.All<Coin>());
        lawn.Host.RunSeconds(29);
        Assert.True(chomper.Eating);
        Assert.Equal("Chew", AnimatorOf(chomper).CurrentStateName);
        lawn.Host.RunUntil(() => !chomper.Eating, 60 * 3, "the digestion ends");
        float speed = AnimatorOf(chomper).Speed;
        // The digestion takes 30 seconds and the swallowing animation follows it. Its length is
        // divided by the animator's speed because a faster animator finishes sooner, and the
        // tolerance allows for time passing in whole frames.
        Assert.InRange(lawn.Seconds - start, 30 + ChomperContent.SwallowEndTime / speed - 0.05f, 30 + ChomperContent.SwallowEndTime / speed + 0.1f);
        lawn.Host.RunSeconds(1);
        Assert.Equal("Idle", AnimatorOf(chomper).CurrentStateName);
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void A_digesting_chomper_ignores_the_next_zombie_until_it_has_finished()
    {
        var chomper = PlantChomper();
        Walker();
        lawn.Host.RunUntil(() => chomper.Eating, 60 * 10, "the chomper lunges");
        lawn.Host.RunSeconds(1);
        // Placed nearer than usual, so that only the digestion can keep the chomper from taking
        // it. The five seconds below are well within the thirty the meal needs.
        var next = Walker(ahead: 1);
        lawn.Host.RunSeconds(5);
        Assert.NotNull(next);
        Assert.Equal(270, next.nowHP);
        Assert.Equal("Chew", AnimatorOf(chomper).CurrentStateName);
    }

    /// <summary>
    /// Small and normal zombies fit without a skill, large ones need the second skill, and huge
    /// ones are bitten even with it.
    /// </summary>
    [Theory]
    [InlineData(ZombieSomatotype.Small, false, true)]
    [InlineData(ZombieSomatotype.Normal, false, true)]
    [InlineData(ZombieSomatotype.Large, false, false)]
    [InlineData(ZombieSomatotype.Large, true, true)]
    [InlineData(ZombieSomatotype.Huge, true, false)]
    public void A_chomper_swallows_only_what_fits_in_its_mouth_and_bites_the_rest(ZombieSomatotype size, bool secondSkill, bool swallowed)
    {
        TechTreeStaticManager.ChomperSkill_2 = secondSkill;
        var chomper = PlantChomper();
        var zombie = Walker(size);
        lawn.Host.RunUntil(() => zombie == null || zombie.nowHP < 270, 60 * 10, "the chomper bites");
        if (swallowed)
        {
            Assert.True(zombie == null);
            Assert.True(chomper.Eating);
            return;
        }
        // One bite of the chomper's attack, as a bomb (no armour, no factor), and no digestion.
        Assert.Equal(270 - 80, zombie!.nowHP, 0.01f);
        Assert.False(chomper.Eating);
        // 270 health lasts at most four bites of 80 (190, 110, 30, then none), and none of them
        // may start a digestion.
        lawn.Host.RunUntil(() => zombie.IsDying, 60 * 6, "the chomper bites it to death");
        Assert.False(chomper.Eating);
        Assert.NotEqual("Chew", AnimatorOf(chomper).CurrentStateName);
    }

    [Fact]
    public void In_an_I_Zombie_level_the_second_skill_does_not_let_a_large_zombie_be_swallowed()
    {
        TechTreeStaticManager.ChomperSkill_2 = true;
        var chomper = PlantChomper();
        // The same size with the same skill is swallowed in an ordinary level, so the game mode
        // alone must turn the answer to no. The judgement is called by hand, without waiting for
        // the zombie to arrive.
        LevelStaticManager.NowGameMode = GameMode.MiniGame;
        LevelStaticManager.MiniGame = MiniGame.IAmZombie_1;
        var zombie = Walker(ZombieSomatotype.Large);
        chomper.AttackToThisZombie = zombie;
        chomper.JudgeIsCanEatZombie();
        Assert.False(chomper.IsCanEatZombie);
        Assert.False(chomper.Eating);
    }

    [Theory]
    [InlineData(ZombieSomatotype.Small, true)]
    [InlineData(ZombieSomatotype.Normal, true)]
    [InlineData(ZombieSomatotype.Large, false)]
    [InlineData(ZombieSomatotype.Huge, false)]
    public void With_its_first_skill_about_one_meal_in_eight_of_a_small_or_normal_zombie_is_digested_at_once(ZombieSomatotype size, bool rolls)
    {
        TechTreeStaticManager.ChomperSkill_1 = true;
        var chomper = PlantChomper();
        var zombie = Walker(size, ahead: 6);
        lawn.Host.RunFrame();
        // Keeps the zombie unhurt through a thousand bites, so each round meets the same victim.
        zombie.IsIgnoreBeHurt = true;
        int instant = 0;
        for (int i = 0; i < 1000; i++)
        {
            // Each round starts from the same state: not swallowing, so the zombie isn't consumed;
            // no digestion, so a timer at 999 can only come from this call; and no bites counted,
            // so the reset after the third doesn't come into play.
            chomper.AttackToThisZombie = zombie;
            chomper.IsCanEatZombie = false;
            chomper.digestionTimer = 0;
            chomper.BigMouthTimes = 0;
            chomper.EatZombie();
            if (chomper.digestionTimer >= 999)
                instant++;
        }
        // One in eight of 1000 is 125, and the range around it leaves room for chance. Large and
        // huge zombies must not roll at all, so a single instant digestion fails them.
        if (rolls)
            Assert.InRange(instant, 95, 170);
        else
            Assert.Equal(0, instant);
    }

    [Fact]
    public void An_instant_digestion_ends_the_chewing_in_the_next_frame()
    {
        var chomper = PlantChomper();
        Walker();
        lawn.Host.RunUntil(() => AnimatorOf(chomper).CurrentStateName == "Chew", 60 * 10, "the chomper chews");
        // Adds the same 999 that marks an instant digestion in the test above, here in the middle
        // of a normal one.
        chomper.digestionTimer += 999;
        lawn.Host.RunFrames(2);
        Assert.Equal("Swallow", AnimatorOf(chomper).CurrentStateName);
        lawn.Host.RunSeconds(1);
        Assert.False(chomper.Eating);
        Assert.Equal("Idle", AnimatorOf(chomper).CurrentStateName);
    }

    [Fact]
    public void The_zombie_swallowed_is_the_one_judged_at_the_lunge_even_if_a_bigger_one_takes_the_aim_in_between()
    {
        var chomper = PlantChomper();
        var meal = Walker(ahead: 6);
        var giant = Walker(ZombieSomatotype.Huge, ahead: 7);
        lawn.Host.RunFrame();
        chomper.AttackToThisZombie = meal;
        chomper.JudgeIsCanEatZombie();
        chomper.EatZombie();
        // The aim changes after EatZombie but before any frame has run. The swallow completes
        // later, so it must keep its own hold on the judged zombie and not read the aim again.
        chomper.AttackToThisZombie = giant;
        lawn.Host.RunSeconds(0.2f);
        Assert.True(meal == null);
        Assert.True(giant != null);
        Assert.Equal(270, giant!.nowHP);
    }

    [Fact]
    public void A_lunge_at_nothing_does_not_start_a_digestion()
    {
        var chomper = PlantChomper();
        // No zombie has been placed, so there is no aim, and the judgement has to answer no
        // without failing.
        chomper.JudgeIsCanEatZombie();
        Assert.False(chomper.Eating);
        Assert.False(chomper.IsCanEatZombie);
        lawn.Host.RunSeconds(2);
        Assert.Equal("Idle", AnimatorOf(chomper).CurrentStateName);
        Assert.False(chomper.Eating);
    }

    [Fact]
    public void A_victim_that_is_gone_before_the_jaws_close_calls_the_swallow_off()
    {
        var chomper = PlantChomper();
        var zombie = Walker();
        lawn.Host.RunUntil(() => chomper.Eating, 60 * 10, "the chomper lunges");
        // Removes the victim after the lunge, when Eating is already true, and before it would be
        // swallowed. The two seconds that follow are far short of a digestion, so Eating can only
        // be false because the swallow was dropped.
        Component.DestroyImmediate(zombie.GameObject);
        lawn.Host.RunSeconds(2);
        Assert.False(chomper.Eating);
        Assert.Equal("Idle", AnimatorOf(chomper).CurrentStateName);
        // Ready at once for the next zombie.
        var next = Walker();
        lawn.Host.RunUntil(() => next == null, 60 * 10, "the next zombie is swallowed");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_victim_that_dies_of_something_else_or_is_hypnotised_is_let_go_and_a_live_zombie_is_chosen(bool hypnotised)
    {
        var chomper = PlantChomper();
        // Huge, so the chomper can't swallow it while the test waits for the aim.
        var lost = Walker(ZombieSomatotype.Huge, ahead: 1);
        lawn.Host.RunUntil(() => chomper.AttackToThisZombie == lost, 60, "the chomper aims");
        if (hypnotised)
            lost.IsBeConfused = true;
        else
            lost.ZombieBeHurt(10000, AttackKind.Bomb, false, false, null);
        lawn.Host.RunFrame();
        Assert.True(chomper.AttackToThisZombie == null);
        var live = Walker(ahead: 1.2f);
        lawn.Host.RunUntil(() => chomper.AttackToThisZombie == live, 60, "the chomper aims at the live zombie");
    }

    /// <summary>
    /// The test below compares these strings literally; one that matched no case would leave an
    /// ordinary zombie, which does get bitten.
    /// </summary>
    public static TheoryData<string> Unbitten => ["other line", "hypnotised", "phantom", "ignores hurt"];

    [Theory]
    [MemberData(nameof(Unbitten))]
    public void A_chomper_leaves_alone_the_zombies_it_may_not_bite(string which)
    {
        var chomper = PlantChomper();
        var zombie = lawn.Zombie(NormalZombieContent.Template, which == "other line" ? CellLine.Second : Line, PlantX + 1);
        // Set before the chomper's first look at it: one already chosen stays chosen.
        zombie.IsIgnoreBeHurt = which == "ignores hurt";
        lawn.Host.RunFrames(2);
        switch (which)
        {
            case "hypnotised":
                zombie.IsBeConfused = true;
                break;
            case "phantom":
                zombie.IsPhantomAllTheTime = true;
                zombie.GetPhantom();
                break;
        }
        lawn.Host.RunSeconds(3);
        Assert.True(chomper.AttackToThisZombie == null);
        Assert.False(chomper.Eating);
        Assert.NotNull(zombie);
        Assert.Equal(270, zombie.nowHP);
    }

    [Fact]
    public void A_zombie_of_higher_rank_takes_the_aim_and_one_of_equal_rank_does_not()
    {
        var chomper = PlantChomper();
        var first = Walker(ahead: 0.9f);
        lawn.Host.RunUntil(() => chomper.AttackToThisZombie == first, 60, "the chomper aims");
        // With the animator off the chomper goes on choosing but doesn't play its lunge, so the
        // first zombie is still there to be compared with.
        chomper.GetComponent<Animator>()!.Enabled = false;
        chomper.GetComponent<Plant>()!.PlantVertigoTimer = -10;
        // Nearer than the first but of the same rank, so nearness alone must not move the aim.
        var equal = Walker(ahead: 0.5f);
        lawn.Host.RunFrames(5);
        Assert.True(chomper.AttackToThisZombie == first);
        // Farther off than both others, yet its rank of 1 takes the aim.
        var higher = Walker(ahead: 1.1f);
        higher.ZombieAttackPriority = 1;
        lawn.Host.RunFrames(5);
        Assert.True(chomper.AttackToThisZombie == higher);
        Assert.NotNull(equal);
    }

    [Fact]
    public void A_chomper_held_in_the_hand_chooses_no_victim()
    {
        var held = Component.Instantiate(ChomperContent.Template, new Vector3(PlantX + 0.5f, BattleLawn.LineY(Line), 0))!;
        // Gives it the zombie's line, so a different line can't be why it ignores the zombie.
        held.GetComponent<Plant>()!.PlantOnLine = Line;
        Walker(ahead: 1);
        lawn.Host.RunSeconds(1);
        Assert.True(held.GetComponent<ChomperAttackLogic>()!.AttackToThisZombie == null);
    }

    [Fact]
    public void Bites_without_a_finished_digestion_reset_the_mouth_a_moment_after_the_third()
    {
        var chomper = PlantChomper();
        var zombie = Walker(ZombieSomatotype.Huge, ahead: 6);
        lawn.Host.RunFrame();
        chomper.AttackToThisZombie = zombie;
        chomper.IsCanEatZombie = false;
        // Sets up a mouth that is busy with no digestion to free it. The third EatZombie must lead
        // to the reset, but only a moment later, so Eating is still true right after the call.
        chomper.Eating = true;
        chomper.EatZombie();
        chomper.EatZombie();
        chomper.EatZombie();
        Assert.True(chomper.Eating);
        lawn.Host.RunSeconds(0.15f);
        Assert.False(chomper.Eating);
        Assert.Equal(0, chomper.BigMouthTimes);
    }
}
