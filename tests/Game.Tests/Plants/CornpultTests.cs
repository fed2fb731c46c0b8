/*
 * Drives a corn-pult on a simulated lawn, partly by letting it act frame by frame and partly by
 * calling its attack methods directly. xUnit builds a new instance for each case, so each has its
 * own lawn, disposed when the case ends. Skills and game mode live in static managers outside that
 * lawn, and the tests set the skills before planting. The usual path is to plant through Pult, put
 * a zombie down through Standing, wait in Aimed until it is the target, then throw and read the
 * zombie's state.
 */
using Game.Tests.Zombies;

namespace Game.Tests.Plants;

/// <summary>The corn-pult: corn or butter chosen before each throw, the butter's hold, and the odds its skills give.</summary>
public sealed class CornpultTests : IDisposable
{
    private readonly BattleLawn lawn = new();

    public void Dispose() => lawn.Dispose();

    private Plant Pult(CellLine line = CellLine.Third, CellColumn column = CellColumn.Two) =>
        lawn.Plant(CornpultContent.Template, line, column);

    /// <summary>
    /// The overrides follow a frame, so they land on a zombie that has already updated once.
    /// CarryZombieSpeed runs after animatorSpeed is zeroed, because it has to find the new speed in
    /// place. Both health fields get the same value, so the zombie starts at full health.
    /// </summary>
    private Zombie Standing(CellLine line, float x, float hp = 270)
    {
        var zombie = lawn.Zombie(NormalZombieContent.Template, line, x);
        lawn.Host.RunFrame();
        zombie.animatorSpeed = 0;
        zombie.CarryZombieSpeed();
        zombie.maxHP = zombie.nowHP = hp;
        return zombie;
    }

    /// <summary>
    /// The target is picked while frames run, so a test that calls an attack itself waits here
    /// first; otherwise the throw could start without the intended target.
    /// </summary>
    private void Aimed(Plant pult, Zombie zombie) =>
        lawn.Host.RunUntil(() => pult.GetComponent<PlantAttackLogic>()!.attackTest!.TargetZombie == zombie, 30, "the pult aims");

    /// <summary>
    /// The percentages build on 27: the second skill takes off 10 (17), and the first adds the
    /// nearness chance, which is 20 at distance 0.5 (47), 5 at distance 4 (32) and 3 with no target
    /// (30). In an I, Zombie level both skills drop out and 27 remains.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, 0.5f, 27)]
    [InlineData(false, true, false, 0.5f, 17)]
    [InlineData(true, false, false, 0.5f, 47)]
    [InlineData(true, false, false, 4f, 32)]
    [InlineData(true, false, false, null, 30)]
    [InlineData(true, false, true, 0.5f, 27)]
    [InlineData(false, true, true, 0.5f, 27)]
    public void The_chance_of_butter_follows_the_skills_and_with_the_first_the_nearness_of_the_target(
        bool nearness, bool splash, bool iZombie, float? distance, int percent)
    {
        TechTreeStaticManager.CornpultSkill_1 = nearness;
        TechTreeStaticManager.CornpultSkill_2 = splash;
        var pult = Pult();
        lawn.Host.RunFrame();
        if (distance is { } d)
            Aimed(pult, Standing(CellLine.Third, pult.Transform.Position.X + d));
        if (iZombie)
        {
            LevelStaticManager.NowGameMode = GameMode.MiniGame;
            LevelStaticManager.MiniGame = MiniGame.IAmZombie_1;
        }
        var cornpult = pult.GetComponent<Cornpult>()!;
        int butters = 0;
        for (int i = 0; i < 4000; i++)
        {
            cornpult.CornAttack();
            if (cornpult.IsThrowButter)
                butters++;
        }
        // Dividing by 40 turns a count out of 4000 into a percentage, so 1080 butters read as 27.
        // Three points either way is about four standard deviations, so chance alone rarely fails
        // a case.
        Assert.InRange(butters / 40f, percent - 3, percent + 3);
    }

    /// <summary>
    /// 20 / 4 is 5 and 20 / 40 is 0.5, while 20 / 0.5 would be 40 and is capped at 20. Zero and
    /// negative distances give 0, so neither a division by zero nor a negative chance gets out.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 20)]
    [InlineData(1f, 20)]
    [InlineData(4f, 5)]
    [InlineData(40f, 0.5f)]
    [InlineData(0f, 0)]
    [InlineData(-2f, 0)]
    public void The_nearness_chance_is_twenty_over_the_distance_and_never_more_than_twenty_nor_below_nothing(float distance, float chance) =>
        Assert.Equal(chance, Cornpult.NearnessChance(distance), 4);

    [Fact]
    public void Every_throw_is_what_the_hand_held_and_the_hand_holds_corn_again_after_it()
    {
        var pult = Pult();
        Standing(CellLine.Third, BattleLawn.ColumnX(CellColumn.Seven), hp: 1_000_000);
        var cornpult = pult.GetComponent<Cornpult>()!;
        var seen = new HashSet<AttackArticleLogic>();
        int corn = 0, butter = 0;
        while (corn + butter < 16)
        {
            // The hand is read before the frame, because a throw within the frame may already
            // change what it holds.
            bool heldButter = cornpult.Butter!.ActiveInHierarchy;
            Assert.NotEqual(heldButter, cornpult.Corn!.ActiveInHierarchy);
            lawn.Host.RunFrame();
            // Add returns true only for a shot not met before, so each is counted once however
            // many frames it flies.
            foreach (var shot in lawn.All<AttackArticleLogic>().Where(seen.Add))
            {
                Assert.Equal(heldButter ? AttackType.Butter : AttackType.Corn, shot.attackType);
                if (heldButter)
                    butter++;
                else
                    corn++;
            }
            Assert.True(lawn.Seconds < 200, "sixteen throws come within 200 s");
        }
        Assert.True(butter > 0 && corn > 0);
        lawn.Host.RunUntil(() => pult.GetComponent<Animator>()!.IsInState("Idle"), 60, "the throw ends");
        Assert.True(cornpult.Corn!.ActiveInHierarchy);
        Assert.False(cornpult.Butter!.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(false, 22.5f)]
    [InlineData(true, 67.5f)]
    public void Corn_hits_for_its_attack_and_butter_for_three_times_as_much_and_holds_the_zombie_until_it_melts(bool throwButter, float damage)
    {
        var pult = Pult();
        var zombie = lawn.Zombie(NormalZombieContent.Template, CellLine.Third, BattleLawn.ColumnX(CellColumn.Six));
        Aimed(pult, zombie);
        var logic = pult.GetComponent<PlantAttackLogic>()!;
        // Setting the choice by hand and calling the attack directly takes chance out of the case.
        pult.GetComponent<Cornpult>()!.IsThrowButter = throwButter;
        logic.CornpultAttack();
        // No throw of its own meanwhile.
        logic.attackTimer = -100;
        lawn.Host.RunUntil(() => zombie.nowHP < 270, 60 * 3, "the shot lands");
        Assert.Equal(270 - damage, zombie.nowHP, 3);
        Assert.Equal(throwButter, zombie.IsButterPause);
        float x = zombie.Transform.Position.X;
        // The hold is checked 0.2 s before its end and again 0.2 s after it. Exact equality of
        // positions works because a buttered zombie does not move at all, while one hit by corn
        // has walked on.
        lawn.Host.RunSeconds(ButterContent.HoldTime - 0.2f);
        Assert.Equal(throwButter, zombie.Transform.Position.X == x);
        lawn.Host.RunSeconds(0.4f);
        Assert.False(zombie.IsButterPause);
        Assert.True(zombie.Transform.Position.X < x);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void With_its_second_skill_a_butter_also_holds_the_zombies_right_beside_its_target(bool splash, bool neighbourHeld)
    {
        TechTreeStaticManager.CornpultSkill_2 = splash;
        var pult = Pult();
        float x = BattleLawn.ColumnX(CellColumn.Six);
        var target = Standing(CellLine.Third, x);
        var beside = Standing(CellLine.Third, x + 0.5f);
        var otherLine = Standing(CellLine.Second, x);
        Aimed(pult, target);
        var logic = pult.GetComponent<PlantAttackLogic>()!;
        pult.GetComponent<Cornpult>()!.IsThrowButter = true;
        logic.CornpultAttack();
        logic.attackTimer = -100;
        lawn.Host.RunUntil(() => target.nowHP < 270, 60 * 3, "the butter lands");
        // The neighbour's hold need not begin in the very frame the target loses health, so a few
        // more frames pass before both are read.
        lawn.Host.RunFrames(3);
        Assert.True(target.IsButterPause);
        Assert.Equal(neighbourHeld, beside.IsButterPause);
        Assert.Equal(270, beside.nowHP);
        Assert.Equal(270, otherLine.nowHP);
    }
}
