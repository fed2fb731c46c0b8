namespace Game.Tests.Cards;

/// <summary>The first seconds of a battle: a countdown to the moment the cards are let go, and cards whose state reads at a glance.</summary>
public class StartCueTests
{
    [Fact]
    public void The_start_button_counts_down_to_the_release_of_the_cards_and_then_says_go()
    {
        using var level = new CardLevel();
        level.Choose(PlantType.SunFlower);
        var show = level.Find<StartCountdown>().Show!;
        var text = level.Find<StartCountdown>().Text!;
        level.Host.RunFrames(30);
        Assert.False(show.ActiveInHierarchy);

        level.ClickUI(level.Find<ClickToStartLevel>().GameObject);
        var seen = new List<(float At, string Text)>();
        float at = 0, releasedAt = -1;
        while (at < LevelAnimators.CardsCoolAt + 2)
        {
            level.Host.RunFrame();
            at += level.Host.FrameDelta;
            if (releasedAt < 0 && LevelStaticManager.IsPlantCardCanShiftState)
                releasedAt = at;
            seen.Add((at, show.ActiveInHierarchy ? text.Text : ""));
        }

        Assert.True(releasedAt > 2, "The cards are let go some seconds after the click.");
        // Shown from the first frames of the intro: each second before the release has its number.
        Assert.Equal("3", seen.First(s => s.At > 0.1f).Text);
        // The intro starts a frame or two after the click, so a number may change that much off the whole second.
        foreach (var (when, shown) in seen.Where(s => s.At > 0.1f && s.At < releasedAt - 0.1f && Offset(releasedAt - s.At) > 0.05f))
            Assert.Equal(((int)MathF.Ceiling(releasedAt - when)).ToString(System.Globalization.CultureInfo.InvariantCulture), shown);
        Assert.Equal(["3", "2", "1"], seen.Where(s => s.At < releasedAt && s.Text.Length > 0).Select(s => s.Text).Distinct());
        // Then the word that the battle is on, for a moment, and the lawn clear again.
        Assert.All(seen.Where(s => s.At > releasedAt + 0.02f && s.At < releasedAt + StartCountdownContent.GoTime - 0.05f), s => Assert.Equal(StartCountdownContent.GoText, s.Text));
        Assert.All(seen.Where(s => s.At > releasedAt + StartCountdownContent.GoTime + 0.05f), s => Assert.Equal("", s.Text));
    }

    private static float Offset(float seconds) => MathF.Min(seconds - MathF.Floor(seconds), MathF.Ceiling(seconds) - seconds);

    [Fact]
    public void The_countdown_waits_while_the_game_is_paused()
    {
        using var level = new CardLevel();
        level.Choose(PlantType.SunFlower);
        level.ClickUI(level.Find<ClickToStartLevel>().GameObject);
        level.Host.RunSeconds(0.5f);
        level.Host.PressKey(Key.Escape);
        // Game time stands still while paused: frames pass, seconds do not.
        level.Host.RunFrames(300);
        var countdown = level.Find<StartCountdown>();
        Assert.True(countdown.Show!.ActiveInHierarchy);
        Assert.Equal("3", countdown.Text!.Text);
    }

    [Fact]
    public void A_card_reads_as_held_back_then_cooling_then_short_of_sun_then_ready()
    {
        using var level = new CardLevel();
        level.Choose(PlantType.PeaShooter);
        var card = level.Card(PlantType.PeaShooter);
        var waiting = card.Transform.Find("Waiting")!.GameObject;
        var cost = card.NeedSunPointShowText!;
        Assert.False(waiting.ActiveInHierarchy);

        level.ClickUI(level.Find<ClickToStartLevel>().GameObject);
        CardLevel.Sun = 0;
        level.Host.RunSeconds(1);
        Assert.True(waiting.ActiveInHierarchy, "Before the release the card is covered.");

        level.Host.RunUntil(() => LevelStaticManager.IsPlantCardCanShiftState, 60 * 5, "the release");
        level.Host.RunFrames(2);
        Assert.False(waiting.ActiveInHierarchy);
        Assert.Equal(CardState.Cooling, card.cardState);
        Assert.True(card.CardGravy!.GameObject.ActiveInHierarchy, "A cooling card shows its shade.");
        Assert.Equal(Color.Black, cost.Color);

        CardLevel.Sun = 0;
        level.Host.RunUntil(() => card.cardState == CardState.WaitSun, 60 * 30, "the end of the cooling");
        level.Host.RunFrame();
        Assert.False(card.CardGravy.GameObject.ActiveInHierarchy);
        Assert.Equal(CardBankContent.CostShortColor, cost.Color);

        CardLevel.Sun = 100;
        level.Host.RunUntil(() => card.cardState == CardState.Ready, 60, "ready");
        level.Host.RunFrame();
        Assert.True(card.MainCard!.ActiveInHierarchy);
        Assert.Equal(Color.Black, cost.Color);
    }
}
