/*
 * Drives the seed bank by keys, wheel and pointer and checks which card's plant is in hand, what
 * the hover detail says and what the cooldown text shows. Most battle tests begin with StartReady,
 * which takes the sun and the cards in seat order, and then send input and run a few frames so the
 * cards can react. Held turns the static hand state into one value to compare. Before the battle
 * the same number keys take cards out of the bank instead.
 */
using System.Text.RegularExpressions;

namespace Game.Tests.Cards;

/// <summary>The seed bank's keys "1" to "=" and the mouse wheel pick the card of the right seat.</summary>
public class SeedBankShortcutTests
{
    /// <summary>
    /// The order matters: it is the seat order that the key and wheel tests expect.
    /// </summary>
    private static readonly PlantType[] Three = [PlantType.SunFlower, PlantType.PeaShooter, PlantType.TwinsSunFlower];

    private static CardLevel ThreeReady()
    {
        // TwinsSunFlower is named here because a new game does not offer it, unlike the other two.
        var level = new CardLevel(NowDifficulty.Easy, null, PlantType.TwinsSunFlower);
        level.StartReady(1000, Three);
        return level;
    }

    /// <summary>
    /// Null stands for an empty hand; cardClick is read only while a plant is held.
    /// </summary>
    private static PlantType? Held => LevelStaticManager.IsPlantOnHand ? LevelStaticManager.cardClick!.plantType : null;

    [Theory]
    [InlineData(Key.Alpha1, PlantType.SunFlower)]
    [InlineData(Key.Alpha2, PlantType.PeaShooter)]
    [InlineData(Key.Alpha3, PlantType.TwinsSunFlower)]
    public void ANumberKeyPicksTheCardOfItsSeat(Key key, PlantType expected)
    {
        using var level = ThreeReady();
        level.Host.PressKey(key);
        Assert.Equal(expected, Held);
    }

    [Fact]
    public void AKeyBeyondTheSeatsDoesNothing()
    {
        using var level = ThreeReady();
        // Alpha4 points just past the three chosen cards, and Equals is the last key of the row.
        level.Host.PressKey(Key.Alpha4);
        level.Host.PressKey(Key.Equals);
        Assert.Null(Held);
    }

    /// <summary>
    /// With nothing held, a positive wheel starts from the last seat and a negative one from the
    /// first.
    /// </summary>
    [Theory]
    [InlineData(1f, PlantType.TwinsSunFlower)]
    [InlineData(-1f, PlantType.SunFlower)]
    public void TheWheelWithAnEmptyHandPicksTheLastOrFirstReadyCard(float wheel, PlantType expected)
    {
        using var level = ThreeReady();
        level.Host.Scroll(wheel);
        level.Host.RunFrames(2);
        Assert.Equal(expected, Held);
    }

    /// <summary>
    /// A negative wheel moves to the next seat and a positive one to the previous, wrapping at both
    /// ends: from seat 1 upwards to seat 3, and from seat 3 downwards to seat 1.
    /// </summary>
    [Theory]
    [InlineData(Key.Alpha2, -1f, PlantType.TwinsSunFlower)]
    [InlineData(Key.Alpha2, 1f, PlantType.SunFlower)]
    [InlineData(Key.Alpha1, 1f, PlantType.TwinsSunFlower)]
    [InlineData(Key.Alpha3, -1f, PlantType.SunFlower)]
    public void TheWheelMovesTheHeldPlantToTheNextOrPreviousReadyCard(Key first, float wheel, PlantType expected)
    {
        using var level = ThreeReady();
        level.Host.PressKey(first);
        var before = LevelStaticManager.cardClick!;
        level.Host.Scroll(wheel);
        level.Host.RunFrames(5);

        Assert.Equal(expected, Held);
        // The card left behind must have given up its plant, and the next line checks that exactly
        // one card in the level still has one.
        Assert.True(before.NowHandPlant == null);
        Assert.Single(LevelStaticManager.NowLevel!.GameObject.GetComponentsInChildren<CardClick>(), c => c.NowHandPlant != null);
    }

    [Fact]
    public void TheWheelWhileTheCameraTakesItShowsWhy()
    {
        using var level = ThreeReady();
        // With this flag set the wheel belongs to the camera, so no card is picked and a tip gives
        // the reason.
        LevelStaticManager.IsCanResizeCameraSize = true;
        level.Host.Scroll(1f);
        level.Host.RunFrames(2);
        Assert.Null(Held);
        Assert.Equal(CardChooseBank.CameraWheelText, LevelStaticManager.NowLevel!.textTip!.Text!.Text);
    }

    [Fact]
    public void TheWheelWithOnlyTheHeldCardReadyPutsItsPlantBackAndGivesNone()
    {
        // The card's own plant is still on its way out when the wheel asks it again.
        using var level = new CardLevel();
        level.StartReady(1000, PlantType.SunFlower);
        level.Host.PressKey(Key.Alpha1);
        var held = level.Card(PlantType.SunFlower).NowHandPlant;
        Assert.NotNull(held);

        level.Host.Scroll(1f);
        level.Host.RunFrames(5);

        Assert.Null(Held);
        // The variable is never reassigned, so this holds because the engine's == treats a
        // destroyed object as null. Assert.Null would look at the bare reference and fail.
        Assert.True(held == null);
        Assert.True(level.Card(PlantType.SunFlower).NowHandPlant == null);
    }

    [Fact]
    public void TheWheelWithNoReadyCardDoesNothing()
    {
        using var level = new CardLevel();
        level.StartReady(1000, PlantType.SunFlower);
        // Without sun the card cannot be paid for; the frames that follow let it notice before the
        // wheel turns.
        CardLevel.Sun = 0;
        level.Host.RunFrames(3);

        level.Host.Scroll(1f);
        level.Host.RunFrames(3);

        Assert.Null(Held);
        // No tip appears either, unlike when the camera has the wheel.
        Assert.Equal("", LevelStaticManager.NowLevel!.textTip!.Text!.Text);
    }

    [Fact]
    public void ACardsDetailShowsOnHoverBeforeTheBattleOnly()
    {
        using var level = new CardLevel();
        var card = level.Card(PlantType.SunFlower);
        var detail = card.GetComponent<ShowCardDetail>()!.Detail!;
        var over = card.GetComponent<UIElement>()!.ScreenRect.Center;
        level.Host.MovePointer(over);
        level.Host.RunFrames(3);
        Assert.True(detail.ActiveSelf);
        level.Host.MovePointer(new Vector2(5, 700));
        level.Host.RunFrames(3);
        Assert.False(detail.ActiveSelf);

        level.StartReady(1000, PlantType.SunFlower);
        // The position is read afresh because the card has moved from the offer into its seat.
        level.Host.MovePointer(card.GetComponent<UIElement>()!.ScreenRect.Center);
        level.Host.RunFrames(3);
        Assert.False(detail.ActiveSelf);
    }

    /// <summary>The detail tells what this card costs and how long it cools on this lawn, as the difficulty sets it.</summary>
    [Theory]
    [InlineData(NowDifficulty.VeryEasy, PlantType.PeaShooter, "豌豆射手    阳光 75    冷却 6 秒")]
    [InlineData(NowDifficulty.Easy, PlantType.PeaShooter, "豌豆射手    阳光 75    冷却 8 秒")]
    [InlineData(NowDifficulty.Normal, PlantType.Wallnut, "坚果墙    阳光 50    冷却 35.84 秒")]
    [InlineData(NowDifficulty.VeryDiffcult, PlantType.Wallnut, "坚果墙    阳光 50    冷却 46.4 秒")]
    public void ACardsDetailTellsTheCooldownOfThisLevel(NowDifficulty difficulty, PlantType kind, string expected)
    {
        // The expected times are the unscaled ones times the difficulty's factor: PeaShooter 8 ×
        // 0.75 = 6, Wallnut 32 × 1.12 = 35.84 and 32 × 1.45 = 46.4.
        using var level = new CardLevel(difficulty, null, PlantType.Wallnut);
        var card = level.Card(kind);
        level.Host.MovePointer(card.GetComponent<UIElement>()!.ScreenRect.Center);
        level.Host.RunFrames(3);

        var detail = card.GetComponent<ShowCardDetail>()!.Detail!;
        Assert.True(detail.ActiveSelf);
        Assert.Equal(expected, detail.GetComponent<Label>()!.Text);
        // Ties the number in the expected text to the card's real cooldown, so the detail cannot
        // show a time the card does not use.
        Assert.Equal(PropSlotShow.Seconds(card.cdTime), Regex.Match(expected, @"冷却 ([\d.]+) 秒").Groups[1].Value);
    }

    [Fact]
    public void BeforeTheBattleAKeyTakesItsCardOutAndTheRestCloseUp()
    {
        using var level = new CardLevel(NowDifficulty.Easy, null, PlantType.TwinsSunFlower);
        level.Choose(Three);
        var seats = level.SeedBank.CardPointBankList;

        level.Host.PressKey(Key.Alpha1);
        // Gives the remaining cards time to slide, since their positions are compared below.
        level.Host.RunSeconds(0.5f);

        Assert.Equal(PlantType.PeaShooter, seats[0].Card!.plantType);
        Assert.Equal(PlantType.TwinsSunFlower, seats[1].Card!.plantType);
        Assert.False(seats[2].HasCard);
        // Checks that the card object itself moved, not just the seat's record of it.
        Assert.Equal(seats[1].Transform.Position.X, seats[1].Card!.GameObject.Transform.Position.X, 3);
        Assert.Contains(level.Card(PlantType.SunFlower), level.Offered);
    }

    [Theory]
    [InlineData(NowDifficulty.VeryEasy, "2/9")]
    [InlineData(NowDifficulty.Normal, "2/13.44")]
    [InlineData(NowDifficulty.Difficult, "2/15")]
    public void TheCooldownNumbersReadTheScaledTimeAsWritten(NowDifficulty difficulty, string shown)
    {
        // The cabbage-pult's 12 s times 1.12 is 13.440001 in single precision; the card reads 13.44.
        using var level = new CardLevel(difficulty, null, PlantType.Cabbagepult);
        level.StartReady(500, PlantType.Cabbagepult);
        // Planting starts the cooldown that the text then counts.
        level.Plant(PlantType.Cabbagepult, level.Cell(CellLine.Second, CellColumn.One));
        var card = level.Card(PlantType.Cabbagepult);

        level.Host.PressKey(Key.F3);
        level.Host.RunSeconds(2.5f);

        // The left number is the elapsed time without its fraction, so 2.5 s reads 2. The right
        // one is the scaled total: 12 × 0.75 = 9 and 12 × 1.25 = 15.
        Assert.Equal(shown, card.CardCdText!.Text);
    }

    [Fact]
    public void F3ShowsTheCooldownNumbersOfACoolingCard()
    {
        using var level = new CardLevel();
        level.StartReady(500, PlantType.PeaShooter);
        level.Plant(PlantType.PeaShooter, level.Cell(CellLine.Second, CellColumn.One));
        var card = level.Card(PlantType.PeaShooter);
        Assert.Equal("", card.CardCdText!.Text);

        level.Host.PressKey(Key.F3);
        level.Host.RunSeconds(2.5f);
        Assert.Equal("2/8", card.CardCdText.Text);

        // F3 is a toggle, so a second press empties the text although the card is still cooling.
        level.Host.PressKey(Key.F3);
        Assert.Equal("", card.CardCdText.Text);
    }
}
