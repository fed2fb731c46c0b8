/*
 * Grows a sun-shroom on a simulated lawn and judges it by its stage, its timers and the sun that
 * reaches the bank. A test builds its own lawn, sets the static skill flags or game mode it needs,
 * plants through `Planted`, then either lets time run or adds 999 to a timer so that it is due at
 * the next frame. Payment takes a little time to arrive, so bank totals are read after a wait.
 */
using Game.Tests.Zombies;

namespace Game.Tests.Plants;

/// <summary>The sun-shroom: its growth by stages while awake, its suns by size, and the suns owed to merged puff-shrooms.</summary>
public sealed class SunShroomTests
{
    /// <summary>
    /// The cast drops any fraction, and the static strength is read afresh on each use. A strength
    /// of 25 would give 15 here, and 35 for the large sun.
    /// </summary>
    private static int SmallSun => (int)(LevelStaticManager.plantProduceSunStrength * 0.6f);
    private static int NormalSun => (int)LevelStaticManager.plantProduceSunStrength;
    private static int LargeSun => (int)(LevelStaticManager.plantProduceSunStrength * 1.4f);

    private static SunShroom Planted(BattleLawn lawn)
    {
        var shroom = lawn.Plant(SunShroomContent.Template, CellLine.Third, CellColumn.Two).GetComponent<SunShroom>()!;
        lawn.Host.RunFrame();
        return shroom;
    }

    /// <summary>Runs until the bank has received one more sun, and returns its value.</summary>
    private static int NextSun(BattleLawn lawn, int seconds)
    {
        // Only the rise since this call is returned, so suns banked earlier do not count, while
        // two suns landing in the same frame would come back as one sum. The limit is in frames,
        // 60 to a second.
        int before = BattleLawn.Sun;
        lawn.Host.RunUntil(() => BattleLawn.Sun > before, 60 * seconds, "a sun is paid in");
        return BattleLawn.Sun - before;
    }

    [Fact]
    public void At_night_it_makes_small_suns_grows_medium_after_a_minute_and_large_seventy_seconds_later()
    {
        using var lawn = new BattleLawn(lawn: BackgroundState.Night);
        var shroom = Planted(lawn);
        lawn.Host.RunSeconds(19);
        Assert.Equal(0, BattleLawn.Sun);
        Assert.Equal(SmallSun, NextSun(lawn, 3));
        // Runs to half a second short of the one-minute mark, however long the first sun took: if
        // it came at 21 s, this runs 38.5 s and stops at 59.5 s.
        lawn.Host.RunSeconds(60 - lawn.Seconds - 0.5f);
        Assert.Equal(SunShroomSomatotype.Small, shroom.sunShroomSomatotype);
        Assert.Equal(3 * SmallSun, BattleLawn.Sun);
        lawn.Host.RunSeconds(1);
        Assert.Equal(SunShroomSomatotype.Medium, shroom.sunShroomSomatotype);
        // The growth time is now that of the next stage, counted from the first growth, hence the
        // 60 + 70 = 130 s mark used below.
        Assert.Equal(70, shroom.GorwTime);
        Assert.Equal(NormalSun, NextSun(lawn, 21));
        lawn.Host.RunSeconds(130 - lawn.Seconds + 0.5f);
        Assert.Equal(SunShroomSomatotype.Large, shroom.sunShroomSomatotype);
        Assert.Equal(LargeSun, NextSun(lawn, 21));
        Assert.StartsWith("Large", shroom.GetComponent<Animator>()!.CurrentStateName, StringComparison.Ordinal);
    }

    [Fact]
    public void By_day_it_sleeps_and_neither_grows_nor_makes_sun()
    {
        using var lawn = new BattleLawn();
        var shroom = Planted(lawn);
        // Longer than the minute the first growth takes at night, so an awake shroom would have
        // changed by now.
        lawn.Host.RunSeconds(65);
        Assert.Equal(0, BattleLawn.Sun);
        Assert.Equal(SunShroomSomatotype.Small, shroom.sunShroomSomatotype);
        Assert.Equal(0, shroom.GorwTimer);
    }

    [Theory]
    [InlineData(MiniGame.IAmZombie_1)]
    [InlineData(MiniGame.KnockOnTheJar)]
    public void In_zombie_and_jar_games_an_awake_sun_shroom_never_grows_or_makes_sun(MiniGame game)
    {
        using var lawn = new BattleLawn(lawn: BackgroundState.Night);
        LevelStaticManager.NowGameMode = GameMode.MiniGame;
        LevelStaticManager.MiniGame = game;
        var shroom = Planted(lawn);
        // Both clocks are pushed far past due, so only the game mode can be what holds growth and
        // production back.
        shroom.GorwTimer += 999;
        shroom.ProduceSunTimer += 999;
        lawn.Host.RunSeconds(3);
        Assert.Equal(0, BattleLawn.Sun);
        Assert.Equal(SunShroomSomatotype.Small, shroom.sunShroomSomatotype);
    }

    [Fact]
    public void Adding_999_to_its_timers_completes_the_pending_growth_and_production_at_once()
    {
        using var lawn = new BattleLawn(lawn: BackgroundState.Night);
        var shroom = Planted(lawn);
        shroom.GorwTimer += 999;
        shroom.ProduceSunTimer += 999;
        // Both timers fall due in this single frame, and growth must take effect before the size
        // of the sun is chosen.
        lawn.Host.RunFrame();
        Assert.Equal(SunShroomSomatotype.Medium, shroom.sunShroomSomatotype);
        Assert.Equal(0, shroom.GorwTimer, 2);
        // The production that was pending comes out of the grown form.
        Assert.Equal(NormalSun, NextSun(lawn, 3));
    }

    [Fact]
    public void With_its_first_skill_merged_puff_shrooms_are_paid_as_extra_small_suns_at_the_next_small_production_only()
    {
        using var lawn = new BattleLawn(lawn: BackgroundState.Night);
        TechTreeStaticManager.SunShroomSkill_1 = true;
        var shroom = Planted(lawn);
        shroom.AddExtraProduceSunNumber();
        shroom.AddExtraProduceSunNumber();
        shroom.ProduceSunTimer += 999;
        lawn.Host.RunSeconds(2);
        // One sun of its own and two owed make three. The second production adds only one, since
        // the debt was cleared by the first.
        Assert.Equal(3 * SmallSun, BattleLawn.Sun);
        Assert.Equal(0, shroom.ExtraProduceSunNumber);
        shroom.ProduceSunTimer += 999;
        lawn.Host.RunSeconds(2);
        Assert.Equal(4 * SmallSun, BattleLawn.Sun);
    }

    [Fact]
    public void Suns_owed_to_puff_shrooms_stay_owed_without_the_skill_and_across_growth()
    {
        using var lawn = new BattleLawn(lawn: BackgroundState.Night);
        var shroom = Planted(lawn);
        shroom.AddExtraProduceSunNumber();
        shroom.ProduceSunTimer += 999;
        lawn.Host.RunSeconds(2);
        Assert.Equal(SmallSun, BattleLawn.Sun);
        Assert.Equal(1, shroom.ExtraProduceSunNumber);
        // The skill alone does not release the debt: the shroom grows in the same step, and a
        // medium production pays just its own sun and leaves the count at 1.
        TechTreeStaticManager.SunShroomSkill_1 = true;
        shroom.GorwTimer += 999;
        shroom.ProduceSunTimer += 999;
        lawn.Host.RunSeconds(3);
        Assert.Equal(SmallSun + NormalSun, BattleLawn.Sun);
        Assert.Equal(1, shroom.ExtraProduceSunNumber);
    }

    [Fact]
    public void In_a_zombie_game_merged_puff_shrooms_owe_nothing()
    {
        using var lawn = new BattleLawn(lawn: BackgroundState.Night);
        var shroom = Planted(lawn);
        // The mode changes after planting, so the zero cannot come from anything settled when the
        // shroom was planted.
        LevelStaticManager.NowGameMode = GameMode.MiniGame;
        LevelStaticManager.MiniGame = MiniGame.IAmZombie_2;
        shroom.AddExtraProduceSunNumber();
        Assert.Equal(0, shroom.ExtraProduceSunNumber);
    }

    [Fact]
    public void With_its_third_skill_a_small_production_sometimes_brings_growth_or_another_sun_at_once()
    {
        using var lawn = new BattleLawn(lawn: BackgroundState.Night);
        TechTreeStaticManager.SunShroomSkill_3 = true;
        var shroom = Planted(lawn);
        LevelStaticManager.IsLevelPlaying = true;
        int grew = 0, again = 0;
        // Production is called directly with no frame in between, so a pushed growth timer is not
        // acted on and the shroom stays small. Both timers are cleared on each pass because a
        // lucky roll shows only as a jump to 999 or more; one pass may count for both.
        for (int i = 0; i < 1000; i++)
        {
            shroom.GorwTimer = 0;
            shroom.ProduceSunTimer = 0;
            shroom.ProduceSmallSunForGame();
            grew += shroom.GorwTimer >= 999 ? 1 : 0;
            again += shroom.ProduceSunTimer >= 999 ? 1 : 0;
        }
        // The bands lie 40 either side of 200 and 150 in 1000, which fits chances of about 20% and
        // 15% with some three standard deviations of room.
        Assert.InRange(grew, 160, 240);
        Assert.InRange(again, 110, 190);
    }
}
