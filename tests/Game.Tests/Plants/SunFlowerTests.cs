/*
 * Checks when plants pay sun into the bank and when a click spends it. Each test makes its own
 * lawn, by day unless it asks for night, lets time run and compares the bank with the worth of one
 * sun, so the figures hold if that worth changes. A sun counts only once it has flown to the bank,
 * which the timings allow for. Pausing, the level's mode and the static skill flags are set after
 * the lawn is made.
 */
using Game.Tests.Zombies;

namespace Game.Tests.Plants;

/// <summary>Sun made by plants: the sunflower's rhythm by lawn, and the pea shooter's planting bonus.</summary>
public sealed class SunFlowerTests
{
    [Fact]
    public void A_sunflower_makes_its_first_sun_after_fifteen_seconds_and_the_sun_flies_to_the_bank()
    {
        using var lawn = new BattleLawn();
        lawn.Plant(SunFlowerContent.Template, CellLine.Third, CellColumn.Two);
        lawn.Host.RunSeconds(15);
        Assert.Equal(0, BattleLawn.Sun);
        float start = lawn.Seconds;
        lawn.Host.RunUntil(() => BattleLawn.Sun > 0, 60 * 4, "the first sun is paid in");
        Assert.Equal(LevelStaticManager.plantProduceSunStrength, BattleLawn.Sun);
        // The sun is paid in on arrival, so the wait covers both its making and its flight; 0.05
        // seconds are allowed for frame rounding.
        Assert.True(lawn.Seconds - start >= SunFlowerContent.SunTime + PlantSun.FlightTime - 0.05f);
    }

    [Fact]
    public void A_sunflower_keeps_making_sun_each_a_little_later_than_the_last()
    {
        using var lawn = new BattleLawn();
        var flower = lawn.Plant(SunFlowerContent.Template, CellLine.Third, CellColumn.Two).GetComponent<SunFlowerLogic>()!;
        lawn.Host.RunSeconds(60);
        // Dividing by the worth of one sun gives their number. At a little over fifteen seconds
        // each, three are certain within the minute and the fourth falls close to its end.
        Assert.InRange(BattleLawn.Sun / LevelStaticManager.plantProduceSunStrength, 3, 4);
        // The interval starts at fifteen seconds and grows with each sun, so after three or four
        // it must lie slightly above that.
        Assert.InRange(flower.bornTime, 15.02f, 15.4f);
    }

    [Fact]
    public void On_a_night_lawn_a_sunflower_grows_at_a_little_over_half_the_pace()
    {
        using var lawn = new BattleLawn(lawn: BackgroundState.Night);
        lawn.Plant(SunFlowerContent.Template, CellLine.Third, CellColumn.Two);
        // Nothing by 27 seconds and one sun by 32 puts the first one at about twice the day's
        // fifteen.
        lawn.Host.RunSeconds(27);
        Assert.Equal(0, BattleLawn.Sun);
        lawn.Host.RunSeconds(5);
        Assert.Equal(LevelStaticManager.plantProduceSunStrength, BattleLawn.Sun);
    }

    [Fact]
    public void A_sunflower_makes_no_sun_while_the_level_is_paused()
    {
        using var lawn = new BattleLawn();
        lawn.Plant(SunFlowerContent.Template, CellLine.Third, CellColumn.Two);
        LevelStaticManager.IsLevelPaused = true;
        lawn.Host.RunFrames(60 * 30);
        Assert.Equal(0, BattleLawn.Sun);
    }

    [Fact]
    public void With_its_third_skill_only_the_first_pea_shooter_of_a_level_brings_five_suns()
    {
        using var lawn = new BattleLawn();
        TechTreeStaticManager.PeaShooterSkill_3 = true;
        lawn.Plant(PeaShooterContent.Template, CellLine.First, CellColumn.One);
        lawn.Plant(PeaShooterContent.Template, CellLine.Second, CellColumn.One);
        lawn.Host.RunSeconds(2);
        // Two pea shooters were planted, so a bonus for each would have paid ten suns instead of
        // five.
        Assert.Equal(5 * LevelStaticManager.plantProduceSunStrength, BattleLawn.Sun);
        Assert.True(PeaShooter.IsFirstPlant);
        // Entering a level again counts afresh.
        LevelStaticManager.InitAll();
        Assert.False(PeaShooter.IsFirstPlant);
    }

    /// <summary>
    /// Four sun is one short, so nothing is spent or fired; five is just enough and leaves 0. In
    /// the third row the price is there but the game mode forbids the purchase.
    /// </summary>
    [Theory]
    [InlineData(4, false, 4, false)]
    [InlineData(5, false, 0, true)]
    [InlineData(5, true, 5, false)]
    public void With_its_second_skill_a_click_on_a_sunflower_buys_a_sun_bullet_for_five_sun(int bank, bool iZombie, int left, bool shoots)
    {
        using var lawn = new BattleLawn();
        TechTreeStaticManager.SunflowerSkill_2 = true;
        if (iZombie)
        {
            // The zombies' side spends this bank: the skill is not the plants' there.
            LevelStaticManager.NowGameMode = GameMode.MiniGame;
            LevelStaticManager.MiniGame = MiniGame.IAmZombie_1;
        }
        var flower = lawn.Plant(SunFlowerContent.Template, CellLine.Third, CellColumn.Four);
        lawn.Host.RunFrames(2);
        // The bank is set just before the click, so whatever is missing afterwards was spent by
        // the click.
        SunManagers.Instance!.SunPoint = bank;
        lawn.ClickWorld(flower.Transform.Position);
        lawn.Host.RunSeconds(0.5f);
        Assert.Equal(left, BattleLawn.Sun);
        Assert.Equal(shoots, lawn.All<AttackArticleLogic>().Any(a => a.attackType == AttackType.SunshineBullets));
    }
}
