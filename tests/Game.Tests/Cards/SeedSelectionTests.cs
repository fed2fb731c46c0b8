/*
 * Follows the seed-selection screen from the cards it offers, through choosing, clearing and
 * re-choosing, to the start of the battle. A CardLevel is built with the extra unlocked kinds and,
 * where a test needs another mode, a delegate that sets the static mode fields. Tests then click
 * cards or buttons and compare the seats with the cards still offered. Cards slide between offer
 * and seat, so time has to run before a position is checked. The last choice is kept in a static
 * list, which lets a second level restore what a first one started with.
 */
namespace Game.Tests.Cards;

/// <summary>The seed-selection screen: what it offers, choosing, clearing and re-choosing, and the start.</summary>
public class SeedSelectionTests
{
    [Fact]
    public void ANewGameOffersTheUnlockedCardsAndTheFirstPresentCard()
    {
        using var level = new CardLevel();
        var offered = level.Offered.Select(c => c.plantType).ToList();
        // Order sorts by enum value, so this checks which cards are offered and how many, not
        // their layout on screen.
        Assert.Equal([PlantType.SunFlower, PlantType.PeaShooter, PlantType.RandomPlantPresent], offered.Order());
    }

    [Fact]
    public void UnlockedCardsAreOfferedButSomeKindsNeverAre()
    {
        // All four kinds are unlocked, so the three that are missing below are withheld by the
        // screen and not for want of unlocking.
        using var level = new CardLevel(NowDifficulty.Easy, null, PlantType.Wallnut, PlantType.Tallnut, PlantType.LilyPad, PlantType.Torchwood);
        var offered = level.Offered.Select(c => c.plantType).ToHashSet();
        Assert.Contains(PlantType.Wallnut, offered);
        Assert.DoesNotContain(PlantType.Tallnut, offered);
        Assert.DoesNotContain(PlantType.LilyPad, offered);
        Assert.DoesNotContain(PlantType.Torchwood, offered);
    }

    /// <summary>
    /// SunShroom is unlocked in all three rows, yet it appears in the first alone. Cactus,
    /// Tumbleweed, RedJar and others appear without being unlocked, so a mode can both add and
    /// withhold cards.
    /// </summary>
    public static TheoryData<string, PlantType[]> Modes => new()
    {
        { "desert 1", [PlantType.SunFlower, PlantType.PeaShooter, PlantType.SunShroom, PlantType.Cactus, PlantType.Tumbleweed, PlantType.RandomPlantPresent] },
        { "plague revenge", [PlantType.PeaShooter, PlantType.RandomPlantPresent] },
        { "jar maze", [PlantType.PeaShooter, PlantType.RedJar, PlantType.CherryBomb, PlantType.PotatoMine, PlantType.SorrowPhantom, PlantType.RandomPlantPresent] },
    };

    [Theory]
    [MemberData(nameof(Modes))]
    public void EachModeChangesTheOffer(string mode, PlantType[] expected)
    {
        // The names in Modes must match these arms; any other name falls through to the jar maze.
        Action enter = mode switch
        {
            "desert 1" => () => EnterPuzzle(Puzzle.DesertChallenge_1),
            "plague revenge" => () => EnterPuzzle(Puzzle.DesertPlagueRevenge),
            _ => () =>
            {
                LevelStaticManager.NowGameMode = GameMode.MiniGame;
                LevelStaticManager.MiniGame = MiniGame.TheJarMaze;
            },
        };
        using var level = new CardLevel(NowDifficulty.Easy, null, enter, PlantType.SunShroom);
        // Sets ignore order and duplicates, so a second present card would go unnoticed here;
        // TheModesOfferTheirPresentCards counts those.
        Assert.Equal(expected.ToHashSet(), level.Offered.Select(c => c.plantType).ToHashSet());
    }

    [Theory]
    [InlineData(MiniGame.RandomGame, 1 + CardBankContent.FurtherPresentCards)]
    [InlineData(MiniGame.KnockOnTheJar_Random, 2)]
    [InlineData(MiniGame.TheJarMaze, 1)]
    [InlineData(MiniGame.KnockOnTheJar_Endless, 1)]
    public void TheModesOfferTheirPresentCards(MiniGame game, int presents)
    {
        using var level = new CardLevel(NowDifficulty.Easy, null, () =>
        {
            LevelStaticManager.NowGameMode = GameMode.MiniGame;
            LevelStaticManager.MiniGame = game;
        });
        Assert.Equal(presents, level.Offered.Count(c => c.plantType == PlantType.RandomPlantPresent));
    }

    [Theory]
    [InlineData(MiniGame.None, false)]
    [InlineData(MiniGame.IAmZombie_1, false)]
    [InlineData(MiniGame.None, true)]
    [InlineData(MiniGame.TheJarMaze, true)]
    [InlineData(MiniGame.KnockOnTheJar_Endless, true)]
    public void TheScreensButtonsLieClearOfEachOther(MiniGame game, bool authorMode)
    {
        // Set before the level is built, so that the screen comes up with the author's mode
        // already allowed. The flag is static, hence the finally.
        WriterMode.IsCanTurnOutWriterMode = authorMode;
        try
        {
            AssertButtonsClear(game);
        }
        finally
        {
            WriterMode.IsCanTurnOutWriterMode = false;
        }
    }

    private static void AssertButtonsClear(MiniGame game)
    {
        using var level = new CardLevel(NowDifficulty.Easy, null, () =>
        {
            // Leaves the mode as CardLevel sets it.
            if (game == MiniGame.None)
                return;
            LevelStaticManager.NowGameMode = GameMode.MiniGame;
            LevelStaticManager.MiniGame = game;
        });
        var buttons = LevelStaticManager.NowLevel!.GameObject.GetComponentsInChildren<Button>(false)
            .Where(b => b.GameObject.ActiveInHierarchy)
            .Select(b => (b.GameObject.Name, b.GameObject.GetComponent<UIElement>()!.ScreenRect))
            .ToList();
        // Guards against an empty pass: with no buttons found, the loops below would check
        // nothing.
        Assert.True(buttons.Count > 5);
        foreach (var (name, rect) in buttons)
        {
            // Buttons are told apart by name, which keeps one from being compared with itself;
            // buttons that share a name are not compared with each other.
            foreach (var (other, otherRect) in buttons.Where(b => b.Name != name))
                Assert.False(rect.Overlaps(otherRect), $"{name} at {rect} overlaps {other} at {otherRect}.");
        }
    }

    private static void EnterPuzzle(Puzzle puzzle)
    {
        LevelStaticManager.NowGameMode = GameMode.Puzzle;
        LevelStaticManager.Puzzle = puzzle;
    }

    [Fact]
    public void ACardClickedTwiceGoesIntoTheBankAndBackHome()
    {
        using var level = new CardLevel();
        var card = level.Card(PlantType.PeaShooter);
        // Taken before the first click, as the place the card must return to.
        var home = card.GameObject.Transform.Position;
        level.Choose(PlantType.PeaShooter);

        var seat = level.SeedBank.CardPointBankList[0];
        Assert.Same(card, seat.Card);
        Assert.Equal(seat.Transform.Position.X, card.GameObject.Transform.Position.X, 3);

        // Choosing a card that already sits in the bank sends it back.
        level.Choose(PlantType.PeaShooter);
        Assert.False(seat.HasCard);
        Assert.Equal(home.X, card.GameObject.Transform.Position.X, 3);
    }

    [Fact]
    public void AClickOnACardSlidingInIsIgnoredAndOneOnACardSlidingBackChoosesItAgain()
    {
        using var level = new CardLevel();
        var card = level.Card(PlantType.SunFlower);
        var seat = level.SeedBank.CardPointBankList[0];
        // Uses ClickCard and counts the frames by hand, because the test depends on where the card
        // is in its slide.
        level.ClickCard(PlantType.SunFlower);
        level.Host.RunFrames(2);
        // Two frames after the first click the card is still sliding in. Had this click counted,
        // the card would be on its way home and both checks below would fail.
        level.ClickCard(PlantType.SunFlower);
        level.Host.RunSeconds(0.4f);
        Assert.True(card.IsCardBeChoosen);
        Assert.Same(card, seat.Card);

        level.ClickCard(PlantType.SunFlower);
        level.Host.RunFrames(3);
        Assert.False(card.IsCardBeChoosen);
        // Three frames into the slide back, a click does count and turns the card round to its
        // seat.
        level.ClickCard(PlantType.SunFlower);
        level.Host.RunSeconds(0.5f);

        Assert.True(card.IsCardBeChoosen);
        Assert.Same(card, seat.Card);
        Assert.Equal(seat.Transform.Position.X, card.Transform.Position.X, 2);
    }

    [Fact]
    public void AFullBankTakesNoMoreCards()
    {
        // These nine and the SunFlower, which needs no unlocking, make ten cards and fill the
        // bank.
        var kinds = new[]
        {
            PlantType.PotatoMine, PlantType.Wallnut, PlantType.Chomper, PlantType.CherryBomb, PlantType.SnowPea,
            PlantType.Cabbagepult, PlantType.Cactus, PlantType.SunShroom, PlantType.PuffShroom,
        };
        using var level = new CardLevel(NowDifficulty.Easy, null, kinds);
        level.Choose([PlantType.SunFlower, .. kinds]);
        Assert.All(level.SeedBank.CardPointBankList, s => Assert.True(s.HasCard));

        // The refused card must stay unchosen and remain on offer.
        level.Choose(PlantType.PeaShooter);
        Assert.False(level.Card(PlantType.PeaShooter).IsCardBeChoosen);
        Assert.Contains(level.Card(PlantType.PeaShooter), level.Offered);
    }

    [Fact]
    public void TheClearButtonEmptiesTheBank()
    {
        using var level = new CardLevel();
        level.Choose(PlantType.PeaShooter, PlantType.SunFlower);
        // The clickable button is a child that bears the same name as the component on its parent.
        level.ClickUI(level.Find<ClearCards>().GameObject.Transform.Find("ClearCards")!.GameObject);
        level.Host.RunSeconds(0.5f);
        Assert.All(level.SeedBank.CardPointBankList, s => Assert.False(s.HasCard));
        // The cleared cards are back on offer, giving the same list as in a new game.
        Assert.Equal([PlantType.SunFlower, PlantType.PeaShooter, PlantType.RandomPlantPresent], level.Offered.Select(static c => c.plantType).Order());
    }

    [Fact]
    public void ReChoosingRestoresTheLastStartsCardsInTheirOrder()
    {
        // The first level is disposed at the end of this block, so what the second one knows comes
        // from the static record.
        using (var first = new CardLevel())
        {
            first.Choose(PlantType.PeaShooter, PlantType.SunFlower);
            first.StartBattle();
        }
        using var level = new CardLevel();
        Assert.Equal([PlantType.PeaShooter, PlantType.SunFlower], RechooseLastChoiceTypes());
        // Fills the first seat with another card, so re-choosing has to replace the current
        // choice. If it merely added to it, SunFlower would stay in front. It also shows that
        // choosing without starting leaves the record alone.
        level.Choose(PlantType.SunFlower);

        level.ClickUI(level.Find<RechooseLastChoice>().GameObject.Transform.Find("RechooseLastChoice")!.GameObject);
        level.Host.RunSeconds(0.5f);

        var seats = level.SeedBank.CardPointBankList;
        Assert.Equal(PlantType.PeaShooter, seats[0].Card!.plantType);
        Assert.Equal(PlantType.SunFlower, seats[1].Card!.plantType);
        Assert.False(seats[2].HasCard);
    }

    [Fact]
    public void ReChoosingSkipsARecordedCardTheLevelWithholds()
    {
        using (var first = new CardLevel(NowDifficulty.Easy, null, PlantType.Wallnut))
        {
            first.Choose(PlantType.SunFlower, PlantType.PeaShooter, PlantType.Wallnut);
            first.StartBattle();
        }
        // This puzzle withholds SunFlower, the first of the three recorded cards. The others must
        // close up into seats 0 and 1 and leave no gap.
        using var level = new CardLevel(NowDifficulty.Easy, null, () => EnterPuzzle(Puzzle.Indestructible_DayLevel), PlantType.Wallnut);

        // The filter picks the plants' component and passes over one meant for zombie seeds.
        level.ClickUI(level.Find<RechooseLastChoice>(r => !r.IsZombieSeed).GameObject.Transform.Find("RechooseLastChoice")!.GameObject);
        level.Host.RunSeconds(0.5f);

        var seats = level.SeedBank.CardPointBankList;
        Assert.Equal(PlantType.PeaShooter, seats[0].Card!.plantType);
        Assert.Equal(PlantType.Wallnut, seats[1].Card!.plantType);
        Assert.False(seats[2].HasCard);
    }

    [Fact]
    public void ReChoosingTwoCardsOfOneKindChoosesBothAgain()
    {
        // Kept in a variable because both levels must be entered in the same mode for the two
        // present cards to be on offer.
        Action randomGame = () =>
        {
            LevelStaticManager.NowGameMode = GameMode.MiniGame;
            LevelStaticManager.MiniGame = MiniGame.RandomGame;
        };
        using (var first = new CardLevel(NowDifficulty.Easy, null, randomGame))
        {
            // ToList fixes the cards before the first click, so choosing one cannot change the
            // sequence being walked.
            foreach (var present in first.Offered.Where(static c => c.plantType == PlantType.RandomPlantPresent).ToList())
            {
                // Clicks the card's own object, since its kind cannot tell the two apart.
                first.ClickUI(present.GameObject);
                first.Host.RunSeconds(0.3f);
            }
            first.StartBattle();
        }
        using var level = new CardLevel(NowDifficulty.Easy, null, randomGame);

        level.ClickUI(level.Find<RechooseLastChoice>(r => !r.IsZombieSeed).GameObject.Transform.Find("RechooseLastChoice")!.GameObject);
        level.Host.RunSeconds(0.5f);

        var seats = level.SeedBank.CardPointBankList;
        Assert.Equal(2, RechooseLastChoiceTypes().Count);
        Assert.All(seats.Take(2), s => Assert.Equal(PlantType.RandomPlantPresent, s.Card!.plantType));
        // Equal kinds are not enough: one card restored into both seats would pass the check
        // above.
        Assert.NotSame(seats[0].Card, seats[1].Card);
        Assert.False(seats[2].HasCard);
    }

    private static List<PlantType> RechooseLastChoiceTypes() => [.. RechooseLastChoice.plantTypes];

    [Fact]
    public void TheStartButtonStartsTheBattleAndTheFirstWaveComes()
    {
        using var level = new CardLevel();
        level.Choose(PlantType.SunFlower, PlantType.PeaShooter);
        Assert.False(LevelStaticManager.IsLevelPlaying);

        level.StartBattle();
        Assert.True(LevelStaticManager.IsLevelPlaying);
        Assert.True(level.Shovel.GameObject.ActiveInHierarchy);
        level.Host.RunSeconds(1f);
        // Passing true includes inactive objects, so the locks must be gone from the level and not
        // merely hidden.
        Assert.Empty(LevelStaticManager.NowLevel!.GameObject.GetComponentsInChildren<SeedCardLucked>(true));

        var waves = level.Find<LevelZombieWaves>();
        // Waits for both the wave counter and a zombie on the field, since the counter alone would
        // not show that anything came.
        level.Host.RunUntil(() => waves.CurrentWaves >= 1 && LevelStaticManager.AllZombies > 0, 60 * 60, "the first wave");
    }

    [Fact]
    public void BeforeTheStartCardsDoNotCoolAndGiveNoPlant()
    {
        using var level = new CardLevel();
        level.Choose(PlantType.SunFlower);
        // Ample sun rules out the price as the reason why the card stays unready.
        CardLevel.Sun = 1000;
        level.Host.RunSeconds(8f);
        var card = level.Card(PlantType.SunFlower);
        Assert.Equal(CardState.Cooling, card.cardState);
        // Not even a part of the 8 s may count, so the timer must still stand at exactly zero.
        Assert.Equal(0f, card.cdTimer);
        // Input meant for the battle must have no effect yet either: Q leaves the shovel
        // untouched.
        level.Host.PressKey(Key.Q);
        Assert.False(LevelStaticManager.IsUsingShovel);
    }
}
