/*
 * Checks three zombies whose special act hangs on a timer or on worn armour. The magnet-shroom and
 * sun-shroom tests stop the animator and step the clock to just before and just after the act, to
 * pin down its moment. The paper test wears the armour away by hits and waits for the tearing to
 * end. The shared headless test lets a zombie reach a plant first, and only then takes its head.
 */
namespace Game.Tests.Zombies;

/// <summary>The magnet-shroom zombie's heal, the paper zombie's madness and the sun-shroom zombie's theft.</summary>
public sealed class PlantHeadedZombieTests : IDisposable
{
    private readonly BattleLawn lawn = new();

    public void Dispose() => lawn.Dispose();

    /// <summary>
    /// The far column and the stopped animator keep the zombie out of reach of the house while the
    /// long timers run.
    /// </summary>
    private Zombie Standing(string template, CellLine line = CellLine.Third, CellColumn column = CellColumn.Eleven)
    {
        var zombie = lawn.Zombie(template, line, BattleLawn.ColumnX(column));
        lawn.Host.RunFrame();
        zombie.animatorSpeed = 0;
        zombie.CarryZombieSpeed();
        return zombie;
    }

    [Fact]
    public void The_magnet_shroom_zombie_enters_its_skill_every_twenty_seconds_and_heals_five_hundred_as_it_ends()
    {
        var zombie = Standing(MagnetshroomZombieContent.Template);
        var magnet = zombie.GetComponent<MagnetshroomZombie>()!;
        // The zombie starts at 270 of 1000, which leaves room for the heal to show.
        Assert.Equal(270, zombie.nowHP);
        Assert.Equal(1000, zombie.maxHP);
        lawn.Host.RunSeconds(19.9f);
        Assert.False(magnet.IsInSkill);
        lawn.Host.RunSeconds(0.2f);
        Assert.True(magnet.IsInSkill);
        // Entering the skill heals nothing yet; the 500 comes only when it ends, giving 770.
        Assert.Equal(270, zombie.nowHP);
        lawn.Host.RunSeconds(10);
        Assert.False(magnet.IsInSkill);
        Assert.Equal(770, zombie.nowHP);
        lawn.Host.RunSeconds(30);
        // A second heal would reach 1270 but stops at the maximum of 1000.
        Assert.Equal(1000, zombie.nowHP);
    }

    [Theory]
    [InlineData(NowDifficulty.VeryEasy, 1.0f, 1.0f)]
    [InlineData(NowDifficulty.Normal, 1.3f * 0.8f, 1.3f * 1.2f)]
    [InlineData(NowDifficulty.Difficult, 1.5f * 0.8f, 1.5f * 1.2f)]
    public void The_paper_zombie_tears_its_torn_paper_and_goes_mad_biting_six_times_harder_and_faster_above_very_easy(
        NowDifficulty difficulty, float slowest, float fastest)
    {
        LevelStaticManager.levelNowDifficulty = difficulty;
        var zombie = lawn.Zombie(PaperZombieContent.Template, CellLine.Second, BattleLawn.ColumnX(CellColumn.Eleven));
        lawn.Host.RunFrame();
        var paper = zombie.GetComponent<PaperZombie>()!;
        // These values are taken before the first hit, as the measure for the madness later.
        // Attack must come to six times this one.
        float attack = zombie.attack, speed = zombie.animatorSpeed, hp = zombie.nowHP;
        Assert.Equal(650, zombie.nowDefence);
        // The paper takes the peas until it is torn to nothing.
        while (zombie.nowDefence > 0)
        {
            Assert.Equal(hp, zombie.nowHP);
            zombie.ZombieBeHurt(50, AttackKind.StraightLine, false, false, null);
        }
        // Losing the last of the paper is not enough: the zombie goes mad only after the tearing
        // has played for TearLength.
        Assert.False(paper.IsMad);
        lawn.Host.RunSeconds(PaperZombieContent.TearLength + 0.2f);
        Assert.True(paper.IsMad);
        Assert.Equal(attack * 6, zombie.attack, 3);
        // On very easy the speed must stay exactly as it was. Above that it falls in a range 20
        // percent either side of a base: 1.04 to 1.56 on normal, 1.2 to 1.8 on difficult.
        if (difficulty == NowDifficulty.VeryEasy)
            Assert.Equal(speed, zombie.animatorSpeed);
        else
            Assert.InRange(zombie.animatorSpeed, slowest - 1e-3f, fastest + 1e-3f);
        Assert.False(paper.Paper!.Enabled);
    }

    [Theory]
    [InlineData(PaperZombieContent.Template)]
    [InlineData(ScreenDoorZombieContent.Template)]
    public void A_zombie_whose_head_has_fallen_bites_no_more(string template)
    {
        var plant = lawn.Plant(SunFlowerContent.Template, CellLine.Third, CellColumn.Four);
        var zombie = lawn.Zombie(template, CellLine.Third, BattleLawn.ColumnX(CellColumn.Four) + 1.2f);
        lawn.Host.RunUntil(() => zombie.zombieBehavior == ZombieBehavior.Eat, 60 * 10, "the zombie reaches the plant");
        // The head is taken off by setting both flags while the zombie is already eating. Health
        // is read after that, so earlier bites do not count.
        zombie.HasLostHeadThreshold = true;
        zombie.AlreadyLostHead = true;
        float hp = plant.nowHP;
        lawn.Host.RunSeconds(3);
        Assert.Equal(hp, plant.nowHP);
    }

    [Fact]
    public void The_sun_shroom_zombie_takes_fifteen_sun_each_nineteen_seconds_even_when_it_dies_meanwhile_and_never_below_nothing()
    {
        SunManagers.Instance!.SunPoint = 100;
        var zombie = Standing(SunshroomZombieContent.Template);
        lawn.Host.RunSeconds(18.9f);
        Assert.Equal(100, BattleLawn.Sun);
        lawn.Host.RunSeconds(0.2f);
        // At 19.1 seconds the theft has begun but the sun is still in flight. Killing the zombie
        // now must not stop it, so 100 falls to 85.
        zombie.KillTheZombie(null);
        lawn.Host.RunSeconds(SunshroomZombie.FlightTime + 0.1f);
        Assert.Equal(85, BattleLawn.Sun);
        Assert.Null(GameObject.Find(SunshroomZombieContent.SmallSun));
        SunManagers.Instance.SunPoint = 10;
        var thief = Standing(SunshroomZombieContent.Template, CellLine.Fifth);
        lawn.Host.RunSeconds(19 + SunshroomZombie.FlightTime + 0.2f);
        // Only 10 sun is there to be taken, so the theft of 15 ends at zero and not at minus 5.
        Assert.Equal(0, BattleLawn.Sun);
        Assert.False(thief.IsDying);
    }
}
