/*
 * Exercises how sun reaches the player's bank: what a gathered sun pays, how it flies there, when
 * the sky drops one, and how the bank clamps its total. Each test builds its own LawnLevel and
 * advances it through lawn.Host, so nothing falls, flies or clamps until frames are run. The
 * totals are compared with a balance read just before the pickup. Several settings used here are
 * static, so tests that change them put them back.
 */
namespace Game.Tests.Level;

public sealed class SunEconomyTests
{
    /// <summary>
    /// Makes a sun straight from the sky-sun template, so a test need not wait for the sky's timer.
    /// The size is set before the host runs another frame.
    /// </summary>
    private static SunGameObject Pickup(LawnLevel lawn, SunSize size, Vector3 at)
    {
        var sun = Component.Instantiate(LevelTemplates.SkySun, at)!.GetComponent<SunGameObject>()!;
        sun.sunSize = size;
        return sun;
    }

    /// <summary>
    /// Outside CustomizeLevel the SunValue of 33 has no effect and the pay stays 15, 25 or 35. In
    /// CustomizeLevel the pay scales with it and drops the fraction: 33 * 15 / 25 = 19.8 pays 19,
    /// and 33 * 35 / 25 = 46.2 pays 46.
    /// </summary>
    [Theory]
    [InlineData(SunSize.Small, MiniGame.None, 15)]
    [InlineData(SunSize.Normal, MiniGame.None, 25)]
    [InlineData(SunSize.Large, MiniGame.None, 35)]
    [InlineData(SunSize.Small, MiniGame.CustomizeLevel, 19)]
    [InlineData(SunSize.Large, MiniGame.CustomizeLevel, 46)]
    public void ASunPaysByItsSize(SunSize size, MiniGame game, int pays)
    {
        using var lawn = new LawnLevel();
        LevelStaticManager.MiniGame = game;
        SunValueSet.SunValue = 33;
        int before = LawnLevel.Sun;
        Pickup(lawn, size, Vector3.Zero).SunBeGathered();
        Assert.Equal(before + pays, LawnLevel.Sun);
        SunValueSet.SunValue = 25;
    }

    [Fact]
    public void ADoubleClickedSunFliesToTheBankAndPaysOnce()
    {
        using var lawn = new LawnLevel();
        lawn.Start();
        var at = new Vector3(-2, 0.5f, 0);
        var sun = Pickup(lawn, SunSize.Normal, at);
        lawn.Host.RunFrames(2);
        int before = LawnLevel.Sun;
        lawn.Host.ClickWorld(at);
        // The second click aims at the sun's current position, so it still hits the sun if the
        // first click has set it moving. A second payment would show as 50 instead of 25.
        lawn.Host.ClickWorld(sun.Transform.Position);
        lawn.Host.RunSeconds(SunLogic.FlightTime + 0.2f);
        Assert.Equal(before + 25, LawnLevel.Sun);
        // The local is never reassigned, so this holds through the engine's own == operator, which
        // treats a destroyed object as null.
        Assert.True(sun == null);
        Assert.Equal((before + 25).ToString(System.Globalization.CultureInfo.InvariantCulture), SunManagers.Instance!.SunPointText!.Text);
    }

    [Fact]
    public void SkySunFallsOnTheDayLawnAndIsCollectedByAClick()
    {
        using var lawn = new LawnLevel();
        lawn.Start();
        var sky = lawn.Level.GetComponent<NaturalSunFall>()!;
        lawn.Host.RunUntil(() => GameObject.Find(LevelTemplates.SkySun) != null, 60 * 15, "the first sky sun");
        // The timer has started again from zero with the drop, so it now counts towards the next
        // sun.
        Assert.InRange(sky.timer, 0, 0.1f);
        var sun = GameObject.Find(LevelTemplates.SkySun)!;
        Assert.InRange(sun.Transform.Position.X, -7.5f, 3.3f);
        Assert.InRange(sun.Transform.Position.Y, 9.5f, 10f);
        lawn.Host.RunSeconds(3);
        Assert.True(sun.Transform.Position.Y < 9);
        // While the sun is still behind the card bar, a click there goes to the bar.
        lawn.Host.RunUntil(() => Camera.Main!.WorldToScreenPoint(sun.Transform.Position).Y > 140, 60 * 10, "the sun below the card bar");
        int before = LawnLevel.Sun;
        lawn.Host.ClickWorld(sun.Transform.Position);
        lawn.Host.RunSeconds(SunLogic.FlightTime + 0.2f);
        Assert.Equal(before + 25, LawnLevel.Sun);
        Assert.True(sun == null);
    }

    [Fact]
    public void ALandedSkySunCollectsItselfAndTheNextFallsNineToFifteenSecondsLater()
    {
        using var lawn = new LawnLevel();
        lawn.Start();
        var sky = lawn.Level.GetComponent<NaturalSunFall>()!;
        lawn.Host.RunUntil(() => GameObject.Find(LevelTemplates.SkySun) != null, 60 * 15, "the first sky sun");
        // Once a sun has dropped, time holds the wait until the next one, which must lie between 9
        // and 15 seconds.
        Assert.InRange(sky.time, 9f, 15f);
        int before = LawnLevel.Sun;
        // No click is made here: the fall and the automatic flight run one after the other, with
        // 0.3 s to spare for the payment.
        lawn.Host.RunSeconds(NaturalSunFall.FallTime + NaturalSunFall.AutoFlightTime + 0.3f);
        Assert.Equal(before + 25, LawnLevel.Sun);
    }

    [Fact]
    public void NoSkySunFallsOnANightAdventureLawn()
    {
        using var lawn = new LawnLevel("NightLevel", GameMode.Adventure, level: LevelNowPlay.Adventure2_1);
        lawn.Start();
        // Thirty seconds is twice the longest wait between sky suns that the day lawn allows.
        lawn.Host.RunSeconds(30);
        Assert.Null(GameObject.Find(LevelTemplates.SkySun));
    }

    /// <summary>
    /// The first sun's delay is divided by the magnification: 2.75 / 0.25 = 11 s. Zero means no sun
    /// at all, marked here by NaN because no delay fits.
    /// </summary>
    [Theory]
    [InlineData(1f, 2.75)]
    [InlineData(0.25f, 11.0)]
    [InlineData(0f, double.NaN)]
    public void TheCustomisableNightLevelDropsSkySunAtItsChosenRate(float magnification, double firstAt)
    {
        var kept = (EnvironmentSunSet.EnvironmentSunProduceMagnification, LevelScenceSet.CustomizeLevelScence);
        (EnvironmentSunSet.EnvironmentSunProduceMagnification, LevelScenceSet.CustomizeLevelScence) = (magnification, BackgroundState.Night);
        // The finally block restores both static settings even after a failed assertion or the
        // early return for the zero rate.
        try
        {
            using var lawn = new LawnLevel("NightLevel", GameMode.MiniGame, miniGame: MiniGame.CustomizeLevel);
            double start = lawn.Now;
            lawn.StartPlaying();
            if (double.IsNaN(firstAt))
            {
                lawn.Host.RunSeconds(20);
                Assert.Null(GameObject.Find(LevelTemplates.SkySun));
                return;
            }
            lawn.Host.RunUntil(() => GameObject.Find(LevelTemplates.SkySun) != null, 60 * 15, "the first sky sun");
            Assert.InRange(lawn.Now - start, firstAt - 0.1, firstAt + 0.1);
        }
        finally
        {
            (EnvironmentSunSet.EnvironmentSunProduceMagnification, LevelScenceSet.CustomizeLevelScence) = kept;
        }
    }

    /// <summary>
    /// The sum is shown before it is limited: 99990 + 25 reads 100015 and then settles at 99999,
    /// while 10 - 30 reads -20 and settles at 0. The text is read before a frame runs, since the
    /// clamp comes with the frames.
    /// </summary>
    [Theory]
    [InlineData(99990, 25, 100015, 99999)]
    [InlineData(10, -30, -20, 0)]
    public void TheBankShowsAnOverflowForOneFrameThenClamps(int start, int change, int shown, int held)
    {
        using var lawn = new LawnLevel();
        var bank = SunManagers.Instance!;
        bank.SunPoint = start;
        bank.RichSunPoint(change);
        Assert.Equal(shown.ToString(System.Globalization.CultureInfo.InvariantCulture), bank.SunPointText!.Text);
        lawn.Host.RunFrames(2);
        Assert.Equal(held, bank.SunPoint);
    }
}
