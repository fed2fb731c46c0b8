/*
 * Tests the belt from the level's start to a planted card: which kinds enter its pool, how often
 * cards come, what a full belt does and how a used card leaves. The set-up travels through static
 * settings, which CustomBelt writes before it builds the level and Dispose puts back. The level
 * then starts by itself, so most tests wait until the intro lets the cards change state. After
 * that they read the belt's card list and timer frame by frame.
 */
namespace Game.Tests.Level;

/// <summary>The conveyor belt of the belt mini-games and of the customisable level, played as a player plays it.</summary>
public sealed class ConveyorBeltTests : IDisposable
{
    /// <summary>
    /// The test framework builds a new instance for each test case, so these fields capture the
    /// static settings just before it runs and Dispose restores them just after.
    /// </summary>
    private readonly bool beltWas = ConveyorBeltSet.IsConveyorBelt;
    /// <summary>
    /// A copy, so that changes made to the shared list during a test do not reach the saved kinds.
    /// </summary>
    private readonly List<PlantType> kindsWere = [.. ConveyorBeltSet.plantTypes];
    private readonly bool bowlingWas = TurnNutBowling.CustomizeLevelNutBowling;
    private readonly float sunWas = PrimarySunSet.SunPrimarySet;

    public void Dispose()
    {
        ConveyorBeltSet.IsConveyorBelt = beltWas;
        ConveyorBeltSet.plantTypes = kindsWere;
        TurnNutBowling.CustomizeLevelNutBowling = bowlingWas;
        PrimarySunSet.SunPrimarySet = sunWas;
    }

    private static ConveyorBeltBank Holder(LawnLevel lawn) => lawn.Level.conveyorBeltBank!.GetComponent<ConveyorBeltBank>()!;

    private static ConveyorBelt Belt(LawnLevel lawn) => Holder(lawn).Belt!;

    /// <summary>A customisable day level with the belt on, dealing only the given kinds.</summary>
    private static LawnLevel CustomBelt(params PlantType[] kinds)
    {
        // These are set before the level is built, because it reads them while starting up.
        ConveyorBeltSet.IsConveyorBelt = true;
        ConveyorBeltSet.plantTypes = [.. kinds];
        TurnNutBowling.CustomizeLevelNutBowling = false;
        PrimarySunSet.SunPrimarySet = 0;
        return new LawnLevel(mode: GameMode.MiniGame, miniGame: MiniGame.CustomizeLevel);
    }

    [Fact]
    public void ABeltLevelSkipsTheCardChoiceShowsTheBeltInPlaceOfTheSunAndStartsByItself()
    {
        using var lawn = new LawnLevel(mode: GameMode.MiniGame, miniGame: MiniGame.NutBowling_1);
        lawn.Host.RunSeconds(0.2f);
        var holder = Holder(lawn);
        Assert.True(lawn.Level.IsConveyorBelt);
        Assert.True(holder.ConveyorBelt!.ActiveSelf);
        Assert.False(holder.HideSunBank!.ActiveSelf);
        Assert.False(lawn.Level.GetComponentInChildren<SeedCardLucked>(true)!.GameObject.ActiveSelf);
        Assert.Equal(1.4f, LevelStaticManager.zombieSpecialMoveSpeedStrength);
        Assert.Equal(3.5f, Belt(lawn).SetProduceCardTime);
        // The pool holds one entry per copy: two bomb nuts and five wall-nuts, which gives the
        // odds tested in the next test.
        Assert.Equal(
            [PlantType.BombWallnut, PlantType.BombWallnut, PlantType.Wallnut, PlantType.Wallnut, PlantType.Wallnut, PlantType.Wallnut, PlantType.Wallnut],
            Belt(lawn).TargetPlantTypes);

        // Nothing is clicked or started by hand here; a belt level has to leave the intro and
        // begin play unaided.
        lawn.Host.RunUntil(() => LevelStaticManager.IsPlantCardCanShiftState, 60 * 10, "the intro lets the cards go");
        Assert.True(LevelStaticManager.IsLevelPlaying);
        lawn.Host.RunUntil(() => Belt(lawn).NowCards.Count > 0, 60 * 10, "the first belt card");
        Assert.Contains(Belt(lawn).NowCards[0].plantType, new[] { PlantType.Wallnut, PlantType.BombWallnut });
    }

    [Fact]
    public void EachKindIsDrawnAsOftenAsItsCopiesInThePool()
    {
        using var lawn = new LawnLevel(mode: GameMode.MiniGame, miniGame: MiniGame.NutBowling_1);
        lawn.Host.RunUntil(() => LevelStaticManager.IsPlantCardCanShiftState, 60 * 10, "the intro lets the cards go");
        var belt = Belt(lawn);
        // Drops cards already dealt, so that the count covers only the 700 draws. Calling
        // ProduceCard directly also goes past the limit of a full belt.
        belt.NowCards.Clear();
        for (int i = 0; i < 700; i++)
            belt.ProduceCard();
        int nuts = belt.NowCards.Count(c => c.plantType == PlantType.Wallnut);
        Assert.Equal(700, belt.NowCards.Count);
        // Five of the seven pool entries are wall-nuts, so about 700 * 5 / 7 = 500 are expected.
        // The margin of 40 is over three standard deviations, each about 12.
        Assert.InRange(nuts, 460, 540);
        Assert.Equal(700 - nuts, belt.NowCards.Count(c => c.plantType == PlantType.BombWallnut));
    }

    /// <summary>
    /// Intervals stay within a fifth of the base: 3.5 gives 2.8 to 4.2. A period of zero or less
    /// falls back to 5, hence 4 to 6.
    /// </summary>
    [Theory]
    [InlineData(3.5f, 2.8f, 4.2f)]
    [InlineData(0f, 4f, 6f)]
    [InlineData(-2f, 4f, 6f)]
    public void CardsComeAtIntervalsAroundTheBasePeriod(float period, float least, float most)
    {
        using var lawn = new LawnLevel(mode: GameMode.MiniGame, miniGame: MiniGame.CustomizeLevel);
        var holder = Holder(lawn);
        // This level does not turn its belt on by itself here, so the belt, its period and its
        // pool are set up before play starts.
        lawn.Level.StartConveyorBelt();
        holder.GiveSetProduceCardTime(period);
        holder.GivePlantType(PlantType.PeaShooter, 1);
        lawn.StartPlaying();
        var arrivals = new List<double>();
        var belt = Belt(lawn);
        int seen = belt.NowCards.Count;
        while (arrivals.Count < 7)
        {
            lawn.Host.RunFrame();
            if (belt.NowCards.Count > seen)
                arrivals.Add(lawn.Now);
            seen = belt.NowCards.Count;
            // Ends the loop with a failure if cards stop coming; otherwise it would never finish.
            Assert.True(lawn.Now < 120, "the belt stopped dealing");
        }
        // Seven arrivals give six gaps. The wait before the first card is left out, as it does not
        // start from an arrival.
        var gaps = arrivals.Zip(arrivals.Skip(1), (a, b) => b - a).ToList();
        // The small slack allows for arrivals being noticed only at the end of a frame.
        Assert.All(gaps, g => Assert.InRange(g, least - 0.02, most + 0.02));
        Assert.True(gaps.Max() - gaps.Min() > 0.05, "the intervals are drawn anew each time");
    }

    [Fact]
    public void AFullBeltWaitsAndAPlantedCardIsFreeLeavesAndLetsTheOthersCloseUp()
    {
        using var lawn = CustomBelt(PlantType.PeaShooter);
        lawn.Host.RunUntil(() => LevelStaticManager.IsPlantCardCanShiftState, 60 * 10, "the intro lets the cards go");
        var belt = Belt(lawn);
        lawn.Host.RunUntil(() => belt.NowCards.Count == belt.ConveyorBeltCardPoints.Count, 60 * 80, "a full belt");
        float held = belt.ProduceCardTimer;
        lawn.Host.RunSeconds(30);
        Assert.Equal(belt.ConveyorBeltCardPoints.Count, belt.NowCards.Count);
        // Exact equality shows that the timer stands still while the belt is full, so no card is
        // owed when a slot opens.
        Assert.Equal(held, belt.ProduceCardTimer);
        for (int i = 0; i < belt.NowCards.Count; i++)
            Assert.Equal(belt.ConveyorBeltCardPoints[i].Transform.Position, belt.NowCards[i].Card!.Transform.Position);

        // Both cards are taken before the click, because planting the first one moves the others
        // down the list.
        var first = belt.NowCards[0];
        var second = belt.NowCards[1];
        // With no sun at all the card must still be ready, which shows that belt cards cost
        // nothing.
        SunManagers.Instance!.SunPoint = 0;
        lawn.Host.RunFrame();
        Assert.Equal(CardState.Ready, first.cardState);
        int sun = LawnLevel.Sun;
        var cell = lawn.Cell(CellLine.Third, CellColumn.Two);
        lawn.Host.Click(first.GetComponent<UIElement>()!.ScreenRect.Center);
        lawn.Host.ClickWorld(cell.Transform.Position);
        lawn.Host.RunFrames(3);

        Assert.Equal(PlantType.PeaShooter, cell.currectPlant?.plantType);
        Assert.Equal(sun, LawnLevel.Sun);
        Assert.True(first == null);
        Assert.Equal(belt.ConveyorBeltCardPoints.Count - 1, belt.NowCards.Count);
        Assert.Same(second, belt.NowCards[0]);
        lawn.Host.RunSeconds(0.5f);
        Assert.True(belt.ProduceCardTimer > held, "counting resumes once a slot is free");
        lawn.Host.RunSeconds(2);
        // The list closes up at once, but the card needs time to slide to the first point, hence
        // the seconds run before this check.
        Assert.Equal(belt.ConveyorBeltCardPoints[0].Transform.Position, second.Card!.Transform.Position);
    }

    /// <summary>
    /// The phantom nut is dealt only when bowling is on. If the choice is empty, or empty once that
    /// nut is removed, the pool falls back to a single pea shooter.
    /// </summary>
    [Theory]
    [InlineData(new[] { PlantType.PhantomNut }, false, new[] { PlantType.PeaShooter })]
    [InlineData(new[] { PlantType.PhantomNut }, true, new[] { PlantType.PhantomNut })]
    [InlineData(new[] { PlantType.Wallnut, PlantType.PhantomNut, PlantType.SnowPea }, false, new[] { PlantType.Wallnut, PlantType.SnowPea })]
    [InlineData(new PlantType[0], false, new[] { PlantType.PeaShooter })]
    public void TheCustomisableBeltDealsTheChosenKindsOnceEach(PlantType[] chosen, bool bowling, PlantType[] pool)
    {
        using var lawn = CustomBelt(chosen);
        // Must follow CustomBelt, which turns the switch off. The level reads it during the frames
        // run next, not while it is being built.
        TurnNutBowling.CustomizeLevelNutBowling = bowling;
        lawn.Host.RunSeconds(0.2f);
        Assert.True(lawn.Level.IsConveyorBelt);
        Assert.Equal(3.5f, Belt(lawn).SetProduceCardTime);
        Assert.Equal(pool, Belt(lawn).TargetPlantTypes);
        Assert.Equal(1f, LevelStaticManager.zombieSpecialMoveSpeedStrength);
    }

    [Fact]
    public void AKindWithoutACardAmongTheLevelsCardsDealsNothingAndTheBeltDrawsAgain()
    {
        using var lawn = CustomBelt(PlantType.Melonpult);
        lawn.Host.RunUntil(() => LevelStaticManager.IsPlantCardCanShiftState, 60 * 10, "the intro lets the cards go");
        var belt = Belt(lawn);
        Assert.Equal([PlantType.Melonpult], belt.TargetPlantTypes);
        int draws = 0;
        float last = belt.ProduceCardTimer;
        for (int i = 0; i < 60 * 20; i++)
        {
            lawn.Host.RunFrame();
            // The timer counts up and drops back at each draw, so a fall marks a draw even when no
            // card appears.
            if (belt.ProduceCardTimer < last)
                draws++;
            last = belt.ProduceCardTimer;
        }
        // The belt must keep drawing at its usual pace after a draw that yields nothing, neither
        // stopping nor trying again on each frame.
        Assert.InRange(draws, 4, 6);
        Assert.Empty(belt.NowCards);
        Assert.Empty(belt.GetComponentsInChildren<CardClick>());
    }

    [Fact]
    public void TheCustomisableLevelWithoutTheBeltKeepsItsCardChoice()
    {
        // With the belt off, the level must still be waiting for the player in the card choice
        // after three seconds, with the sun shown in the belt's place.
        ConveyorBeltSet.IsConveyorBelt = false;
        using var lawn = new LawnLevel(mode: GameMode.MiniGame, miniGame: MiniGame.CustomizeLevel);
        lawn.Host.RunSeconds(3);
        Assert.False(lawn.Level.IsConveyorBelt);
        Assert.False(Holder(lawn).ConveyorBelt!.ActiveSelf);
        Assert.True(Holder(lawn).HideSunBank!.ActiveSelf);
        Assert.False(LevelStaticManager.IsLevelPlaying);
        Assert.True(lawn.Level.animator!.IsInState("ChooseCard"));
    }
}
