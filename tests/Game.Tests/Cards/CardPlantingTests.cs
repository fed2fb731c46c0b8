/*
 * Plays the seed bank through simulated clicks, wheel turns and frames on a headless day lawn,
 * then checks the sun, the card's state, the hand and the cell together. Apart from the puzzle
 * test, each test builds a CardLevel and calls StartReady, so its cards are chosen, cooled and
 * affordable before anything is clicked. A card click puts a plant in hand, a cell click asks to
 * plant it, and a few frames must run before the result can be read. The hand and the mode flags
 * are static, and two tests restore a flag in a finally block.
 */
namespace Game.Tests.Cards;

/// <summary>Planting from the seed bank: cost, cooldown, cancelling, and what the lawn refuses.</summary>
public class CardPlantingTests
{
    [Fact]
    public void APeaShooterPlantedOnGrassPaysItsCostAndStartsCooling()
    {
        using var level = new CardLevel();
        level.StartReady(100, PlantType.SunFlower, PlantType.PeaShooter);
        var cell = level.Cell(CellLine.Third, CellColumn.Two);

        var plant = level.Plant(PlantType.PeaShooter, cell);

        Assert.NotNull(plant);
        Assert.Equal(PlantType.PeaShooter, plant.plantType);
        Assert.Equal(PlantState.Enable, plant.plantState);
        // StartReady sets the sun a second time once the cards are ready, so exactly 100 is there
        // to pay from, and the pea shooter's 75 leaves 25.
        Assert.Equal(100 - 75, CardLevel.Sun);
        var card = level.Card(PlantType.PeaShooter);
        Assert.Equal(CardState.Cooling, card.cardState);
        Assert.False(LevelStaticManager.IsPlantOnHand);
        Assert.Null(card.NowHandPlant);
        Assert.True(card.CardGravy!.GameObject.ActiveSelf);
        Assert.False(card.MainCard!.ActiveSelf);
    }

    [Theory]
    [InlineData(NowDifficulty.VeryEasy, 0.75f)]
    [InlineData(NowDifficulty.Easy, 1f)]
    [InlineData(NowDifficulty.Normal, 1.12f)]
    [InlineData(NowDifficulty.Difficult, 1.25f)]
    [InlineData(NowDifficulty.VeryDiffcult, 1.45f)]
    public void ACardCoolsForItsTimeScaledByTheDifficulty(NowDifficulty difficulty, float factor)
    {
        using var level = new CardLevel(difficulty);
        level.StartReady(1000, PlantType.PeaShooter);
        var card = level.Card(PlantType.PeaShooter);
        // The factor multiplies the kind's base seconds: a base of 10 s would give 7.5 s at 0.75
        // and 14.5 s at 1.45.
        float expected = CardCooldowns.For(PlantType.PeaShooter) * factor;
        Assert.Equal(expected, card.cdTime, 4);

        level.Plant(PlantType.PeaShooter, level.Cell(CellLine.First, CellColumn.One));
        Assert.Equal(CardState.Cooling, card.cardState);
        // RunUntil gives the frames it ran, so dividing by 60 yields seconds; its limit of 60 * 30
        // frames is 30 s. Plant has already run at least three frames (0.05 s) of the cooldown
        // before this count starts, which the 0.1 s tolerance below has to absorb.
        float cooled = level.Host.RunUntil(() => card.cardState != CardState.Cooling, 60 * 30, "the cooldown ends") / 60f;

        Assert.InRange(cooled, expected - 0.1f, expected + 0.1f);
        // A cooled card passes through WaitSun even when the sun suffices (925 is left here) and
        // turns Ready on the following frame, so this state has to be read before another frame
        // runs.
        Assert.Equal(CardState.WaitSun, card.cardState);
        level.Host.RunFrame();
        Assert.Equal(CardState.Ready, card.cardState);
    }

    [Fact]
    public void APuffShroomThatCostsMinus25GivesTheSunBack()
    {
        // Building and disposing a CardLevel resets only the tech-tree flags named Is...CanUse, so
        // this one survives both and would leak into later tests without the finally. The level is
        // declared inside the try, so it is disposed before the flag is cleared.
        TechTreeStaticManager.PuffShroomSkill_2 = true;
        try
        {
            using var level = new CardLevel(NowDifficulty.Easy, null, PlantType.PuffShroom);
            level.StartReady(100, PlantType.PuffShroom);
            Assert.NotNull(level.Plant(PlantType.PuffShroom, level.Cell(CellLine.Second, CellColumn.Two)));
            // The negative cost goes through the ordinary payment: 100 - (-25) = 125.
            Assert.Equal(125, CardLevel.Sun);
        }
        finally
        {
            TechTreeStaticManager.PuffShroomSkill_2 = false;
        }
    }

    [Fact]
    public void AClickOnAnotherCardLeavesTheHeldPlantOnThePointer()
    {
        using var level = new CardLevel();
        level.StartReady(1000, PlantType.SunFlower, PlantType.PeaShooter);
        level.ClickCard(PlantType.SunFlower);
        var held = level.Card(PlantType.SunFlower).NowHandPlant;

        level.ClickCard(PlantType.PeaShooter);
        level.Host.RunFrames(5);

        Assert.True(held != null);
        // cardClick is the card that owns the hand. It must still be the sunflower's, since a
        // change of owner without a change of plant would leave the two out of step.
        Assert.Same(level.Card(PlantType.SunFlower), LevelStaticManager.cardClick);
        Assert.True(LevelStaticManager.IsPlantOnHand);
        Assert.True(level.Card(PlantType.PeaShooter).NowHandPlant == null);
    }

    [Fact]
    public void WhileTheIndestructiblePuzzleIsBeingPlantedCardsAreReadyAndNeverCoolButStillTakeTheSun()
    {
        try
        {
            using var level = new CardLevel(NowDifficulty.Easy, null, () =>
            {
                // This callback runs after CardLevel has set its adventure defaults and before it
                // loads the scene, so these values replace the defaults in time for the lawn to
                // start in the puzzle.
                LevelStaticManager.NowGameMode = GameMode.Puzzle;
                LevelStaticManager.Puzzle = Puzzle.Indestructible_DayLevel;
            });
            // Choosing and starting are called separately because StartReady would wait for the
            // cards to become ready; here readiness is checked two frames after the sun is given.
            level.Choose(PlantType.PeaShooter);
            level.StartBattle();
            Assert.True(LevelStaticManager.IsIndestructiblePlantingPlant);
            CardLevel.Sun = 500;
            level.Host.RunFrames(2);
            var card = level.Card(PlantType.PeaShooter);
            Assert.Equal(CardState.Ready, card.cardState);

            Assert.NotNull(level.Plant(PlantType.PeaShooter, level.Cell(CellLine.First, CellColumn.One)));
            level.Host.RunFrames(2);

            Assert.Equal(500 - 75, CardLevel.Sun);
            Assert.Equal(CardState.Ready, card.cardState);
            // The same card plants again within a few frames, which a cooling card would refuse.
            // The sun goes 500, 425, 350, so both plants are paid for.
            Assert.NotNull(level.Plant(PlantType.PeaShooter, level.Cell(CellLine.First, CellColumn.Two)));
            Assert.Equal(500 - 150, CardLevel.Sun);
        }
        finally
        {
            // Only the puzzle's own button ends the planting phase; nothing else resets the flag.
            LevelStaticManager.IsIndestructiblePlantingPlant = false;
        }
    }

    [Fact]
    public void ARightClickWhileHoldingCancelsAndTheCardGivesAgainOnlyAfterTheRemoval()
    {
        using var level = new CardLevel();
        level.StartReady(500, PlantType.PeaShooter);
        var card = level.Card(PlantType.PeaShooter);
        level.ClickCard(PlantType.PeaShooter);
        var held = card.NowHandPlant;
        Assert.NotNull(held);
        Assert.True(LevelStaticManager.IsPlantOnHand);

        level.Host.MovePointer(new Vector2(640, 400));
        // The button is driven by hand so that one frame separates the press from the checks; the
        // next card click then falls inside the time the plant takes to disappear.
        level.Host.SetButton(1, true);
        level.Host.RunFrame();
        level.Host.SetButton(1, false);
        Assert.False(LevelStaticManager.IsPlantOnHand);

        // The taken-back plant is still on its way out: a click now gives nothing.
        level.ClickCard(PlantType.PeaShooter);
        Assert.False(LevelStaticManager.IsPlantOnHand);
        level.Host.RunSeconds(0.06f);
        // The local variable still holds its reference, so this is true only because the engine's
        // == treats a destroyed object as null. Assert.Null looks at the bare reference and would
        // fail here.
        Assert.True(held == null);

        level.ClickCard(PlantType.PeaShooter);
        Assert.True(LevelStaticManager.IsPlantOnHand);
        Assert.NotNull(card.NowHandPlant);
        // Sun is paid on planting, not on picking up, so two pick-ups and one cancel leave all
        // 500.
        Assert.Equal(500, CardLevel.Sun);
    }

    /// <summary>
    /// A taken-back plant stays on the lawn for 0.05 s; a second card picked in that time must be the
    /// only one holding. The hand is driven frame by frame, since the window is three frames long.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APlantTakenBackIsNeverPlantedNorTakesTheHandFromTheNextCard(bool cancelAgain)
    {
        using var level = new CardLevel();
        level.StartReady(500, PlantType.SunFlower, PlantType.PeaShooter);
        var sunflowerCard = level.Card(PlantType.SunFlower);
        var peaCard = level.Card(PlantType.PeaShooter);
        level.ClickCard(PlantType.SunFlower);
        var takenBack = sunflowerCard.NowHandPlant;

        // The wheel takes the sunflower back and gives the pea in one frame.
        level.Host.Scroll(-1);
        level.Host.RunFrame();
        level.Host.Scroll(0);
        Assert.True(takenBack != null, "the taken-back plant is still on its way out");
        var held = peaCard.NowHandPlant;
        Assert.NotNull(held);

        var cell = level.Cell(CellLine.Third, CellColumn.Three);
        if (cancelAgain)
        {
            // The second right click takes back the pea, whatever order the cards run in.
            level.Host.MovePointerToWorld(cell.Transform.Position);
            level.Host.SetButton(1, true);
            level.Host.RunFrame();
            level.Host.SetButton(1, false);
            // 0.1 s is six frames, twice the removal delay, so both the sunflower and the pea must
            // be gone by the checks.
            level.Host.RunSeconds(0.1f);
            Assert.False(LevelStaticManager.IsPlantOnHand);
            Assert.True(held == null);
            Assert.Null(cell.currectPlant);
            return;
        }
        level.ClickCell(cell);
        level.Host.RunSeconds(0.1f);

        // The comparison is by identity: the cell must hold the very plant that was in hand,
        // neither the taken-back sunflower nor a fresh copy.
        Assert.Same(held, cell.currectPlant);
        Assert.True(takenBack == null);
        Assert.True(peaCard.NowHandPlant == null && sunflowerCard.NowHandPlant == null);
        Assert.False(LevelStaticManager.IsPlantOnHand);
        // Only the pea is charged, 500 - 75 = 425. If the sunflower had been planted or paid for
        // as well, the sun would be lower and its card would be cooling too.
        Assert.Equal(500 - 75, CardLevel.Sun);
        Assert.Equal(CardState.Cooling, peaCard.cardState);
        Assert.NotEqual(CardState.Cooling, sunflowerCard.cardState);
    }

    /// <summary>
    /// A click on a cell leaves a probe that judges the cell on the next physics step, and one frame in
    /// six at 60 frames a second runs none; a right click in such a frame takes the plant back first.
    /// Whichever comes first, a plant paid for stays on its cell and a plant taken back costs nothing.
    /// </summary>
    [Fact]
    public void ARightClickJustAfterAClickOnACellEitherPlantsOrTakesBackNeverBoth()
    {
        var outcomes = new HashSet<bool>();
        // Each round starts from a fresh level and clicks one frame later than the last. With five
        // physics steps in every six frames, six consecutive offsets are enough to meet the frame
        // that runs none.
        for (int phase = 0; phase < 6; phase++)
        {
            using var level = new CardLevel();
            level.StartReady(500, PlantType.PeaShooter);
            level.ClickCard(PlantType.PeaShooter);
            level.Host.RunFrames(phase);
            var cell = level.Cell(CellLine.Second, CellColumn.Two);
            level.Host.MovePointerToWorld(cell.Transform.Position);
            level.Host.SetButton(0, true);
            // The left button gets exactly one frame before the right one goes down, so the probe
            // has either been judged in that time or is still waiting when the cancel arrives.
            level.Host.RunFrame();
            level.Host.SetButton(0, false);
            level.Host.SetButton(1, true);
            level.Host.RunFrame();
            level.Host.SetButton(1, false);
            level.Host.RunSeconds(0.1f);

            bool planted = cell.currectPlant != null;
            outcomes.Add(planted);
            // Sun and card state must agree with the cell: 425 and Cooling when planted, 500 and
            // Ready when taken back. Any mixture means both actions took partial effect.
            Assert.Equal(planted ? 500 - 75 : 500, CardLevel.Sun);
            Assert.Equal(planted ? CardState.Cooling : CardState.Ready, level.Card(PlantType.PeaShooter).cardState);
            Assert.False(LevelStaticManager.IsPlantOnHand);
        }
        // Both true and false must have turned up over the six rounds; otherwise the loop tested
        // only one order of events and proved nothing about the other.
        Assert.Equal(2, outcomes.Count);
    }

    [Fact]
    public void TheHeldPlantFollowsThePointerAndItsCellIsMarked()
    {
        using var level = new CardLevel();
        level.StartReady(500, PlantType.SunFlower);
        level.ClickCard(PlantType.SunFlower);
        var cell = level.Cell(CellLine.Second, CellColumn.Four);
        // The pointer is put 0.1 off the cell's centre to tell the two positions apart: the held
        // plant must keep the offset, while the marker must sit on the centre itself.
        level.Host.MovePointerToWorld(cell.Transform.Position + new Vector3(0.1f, 0.1f, 0));
        level.Host.RunFrames(2);

        var held = level.Card(PlantType.SunFlower).NowHandPlant!;
        Assert.Equal(cell.Transform.Position.X + 0.1f, held.Transform.Position.X, 2);
        var marker = level.Find<HandCellMarker>().Marker!;
        Assert.True(marker.GameObject.ActiveInHierarchy);
        Assert.Equal(cell.Transform.Position.X, marker.Transform.Position.X, 2);
        Assert.Equal(cell.Transform.Position.Y, marker.Transform.Position.Y, 2);
    }

    /// <summary>
    /// Each row names a ground and the tip expected for it. A new row also needs a case in the
    /// test's switch, because an unmatched name leaves the cell as it was and the pea shooter would
    /// simply be planted.
    /// </summary>
    public static TheoryData<string, string> Grounds => new()
    {
        { "crater", "你不能将植物种植在弹坑上" },
        { "wasteland", "该植物无法种植在荒地上" },
        { "pool", "该植物无法种植在水上" },
        { "roof", "该植物无法种植在无土之地上" },
        { "mycelium", "该植物无法种植在菌丝上" },
    };

    [Theory]
    [MemberData(nameof(Grounds))]
    public void APlantTheGroundRefusesShowsItsMessageAndNothingIsPaid(string ground, string message)
    {
        using var level = new CardLevel();
        level.StartReady(100, PlantType.PeaShooter);
        var cell = level.Cell(CellLine.Third, CellColumn.Three);
        // A crater is a flag of its own beside cellState, so a cell can be cratered whatever its
        // ground is.
        switch (ground)
        {
            case "crater":
                cell.IsCrater = true;
                break;
            case "wasteland":
                cell.cellState = CellState.Wasteland;
                break;
            case "pool":
                cell.cellState = CellState.Pool;
                break;
            case "roof":
                cell.cellState = CellState.Roof;
                break;
            case "mycelium":
                cell.cellState = CellState.Mycelium;
                break;
        }

        level.ClickCard(PlantType.PeaShooter);
        level.ClickCell(cell);
        level.Host.RunFrames(3);

        var tip = LevelStaticManager.NowLevel!.textTip!;
        Assert.Equal(message, tip.Text!.Text);
        Assert.Null(cell.currectPlant);
        Assert.Equal(100, CardLevel.Sun);
        // A refusal keeps the plant in hand and the card Ready, so the player can go straight on
        // to another cell. Later tests rely on this when they click a second cell without clicking
        // the card again.
        Assert.True(LevelStaticManager.IsPlantOnHand);
        Assert.Equal(CardState.Ready, level.Card(PlantType.PeaShooter).cardState);
    }

    [Fact]
    public void ATombstoneTakesOnlyTheGravebusterAndACraterNotEvenThat()
    {
        using var level = new CardLevel(NowDifficulty.Easy, null, PlantType.Gravebuster);
        level.StartReady(500, PlantType.Gravebuster, PlantType.PeaShooter);
        var stone = level.Cell(CellLine.Third, CellColumn.Five);
        NightLevelMechanism.PlaceTombstone(LevelTemplates.Tombstone1, stone, false);
        level.Host.RunFrames(2);
        var tip = LevelStaticManager.NowLevel!.textTip!.Text!;

        Assert.Null(level.Plant(PlantType.PeaShooter, stone));
        Assert.Equal("", tip.Text);
        // The refused pea shooter is still in hand, and a click on another card would not replace
        // it. It is cancelled first, and the five frames outlast the 0.05 s it takes to disappear.
        level.Card(PlantType.PeaShooter).CancelClick();
        level.Host.RunFrames(5);

        var grass = level.Cell(CellLine.Second, CellColumn.Four);
        Assert.Null(level.Plant(PlantType.Gravebuster, grass));
        Assert.Equal("[墓碑吞噬者]只能种植在墓碑上", tip.Text);
        // The Gravebuster is still held after the grass refused it, and this cell has the
        // tombstone it needs. Only the crater flag now stands in its way, and the tip shows that
        // the crater rule wins.
        stone.IsCrater = true;
        level.ClickCell(stone);
        level.Host.RunFrames(3);
        Assert.Equal("你不能将植物种植在弹坑上", tip.Text);
        Assert.Equal(500, CardLevel.Sun);
    }

    [Fact]
    public void ACoffeeBeanNeedsASleepingPlant()
    {
        using var level = new CardLevel(NowDifficulty.Easy, null, PlantType.Coffeebean);
        level.StartReady(500, PlantType.Coffeebean);
        var tip = LevelStaticManager.NowLevel!.textTip!.Text!;
        Assert.Null(level.Plant(PlantType.Coffeebean, level.Cell(CellLine.Second, CellColumn.Four)));
        Assert.Equal("该植物必须种植在沉睡的植物上", tip.Text);

        var awake = level.Cell(CellLine.Third, CellColumn.Three);
        // Planting directly on the cell bypasses the card, so no sun is spent and the coffee bean
        // refused a moment ago stays in hand for the next click.
        awake.PlantPlant(CardBankContent.PlantTemplate(PlantType.SunFlower), false);
        level.Host.RunFrames(2);
        level.ClickCell(awake);
        level.Host.RunFrames(3);

        Assert.Equal("该植物无法种植在苏醒的植物上", tip.Text);
        Assert.True(LevelStaticManager.IsPlantOnHand);
        Assert.Equal(500, CardLevel.Sun);
    }

    [Fact]
    public void AWastePlantsCardPlantsOnWasteland()
    {
        using var level = new CardLevel(NowDifficulty.Easy, null, PlantType.Tumbleweed);
        level.StartReady(500, PlantType.Tumbleweed);
        var cell = level.Cell(CellLine.Second, CellColumn.Four);
        cell.ShiftState(CellState.Wasteland);
        Assert.Equal(PlantType.Tumbleweed, level.Plant(PlantType.Tumbleweed, cell)?.plantType);
    }

    [Fact]
    public void APlainCardOnAnOccupiedCellIsRefusedInSilenceAndKeepsItsPlant()
    {
        using var level = new CardLevel();
        level.StartReady(500, PlantType.SunFlower, PlantType.PeaShooter);
        var cell = level.Cell(CellLine.Fourth, CellColumn.Two);
        var sunflower = level.Plant(PlantType.SunFlower, cell);
        // Read after the sunflower is paid for, so the check below does not depend on its price.
        int sun = CardLevel.Sun;

        level.ClickCard(PlantType.PeaShooter);
        level.ClickCell(cell);
        level.Host.RunFrames(3);

        Assert.Same(sunflower, cell.currectPlant);
        Assert.Equal(sun, CardLevel.Sun);
        Assert.True(LevelStaticManager.IsPlantOnHand);
        Assert.Equal("", LevelStaticManager.NowLevel!.textTip!.Text!.Text);
    }

    [Fact]
    public void WithEveryLimitLiftedAPlainCardPlantsOnACraterAndOntoAnotherPlant()
    {
        using var level = new CardLevel();
        level.StartReady(1000, PlantType.SunFlower, PlantType.PeaShooter);
        var occupied = level.Cell(CellLine.Fifth, CellColumn.Two);
        var sunflower = level.Plant(PlantType.SunFlower, occupied);
        var crater = level.Cell(CellLine.Fifth, CellColumn.Six);
        crater.IsCrater = true;
        // The flag is raised only after the sunflower has been planted under the ordinary rules,
        // so it affects just the two pea shooters.
        LevelStaticManager.IsIgnoreAllLimitToPlacePlant = true;

        Assert.Equal(PlantType.PeaShooter, level.Plant(PlantType.PeaShooter, crater)!.plantType);
        level.Host.RunUntil(() => level.Card(PlantType.PeaShooter).cardState == CardState.Ready, 60 * 20, "pea shooter ready");
        Assert.Equal(PlantType.PeaShooter, level.Plant(PlantType.PeaShooter, occupied)!.plantType);
        // The new plant takes over currectPlant, yet the sunflower is not destroyed and remains a
        // child of the cell, so two plants share it. An upgrade, by contrast, destroys its base.
        Assert.True(sunflower != null);
        Assert.Same(occupied.Transform, sunflower.Transform.Parent);
    }

    [Fact]
    public void AnUpgradeGoesOntoItsBaseAndIsRefusedElsewhere()
    {
        using var level = new CardLevel(NowDifficulty.Easy, null, PlantType.TwinsSunFlower);
        level.StartReady(1000, PlantType.SunFlower, PlantType.TwinsSunFlower);
        var baseCell = level.Cell(CellLine.Second, CellColumn.Two);
        var sunflower = level.Plant(PlantType.SunFlower, baseCell);
        Assert.NotNull(sunflower);
        int sun = CardLevel.Sun;

        level.ClickCard(PlantType.TwinsSunFlower);
        // While the upgrade is in hand, the plant it can go onto carries a CardPlantDemandTips
        // marker. The last assert checks that none is left once the upgrade is planted.
        var marker = sunflower.GameObject.GetComponentInChildren<CardPlantDemandTips>();
        Assert.NotNull(marker);
        var empty = level.Cell(CellLine.Second, CellColumn.Five);
        level.ClickCell(empty);
        level.Host.RunFrames(3);
        Assert.Equal("[双胞向日葵]需要种植在[向日葵]上", LevelStaticManager.NowLevel!.textTip!.Text!.Text);
        Assert.Null(empty.currectPlant);
        Assert.Equal(sun, CardLevel.Sun);

        level.ClickCell(baseCell);
        level.Host.RunFrames(3);
        Assert.Equal(PlantType.TwinsSunFlower, baseCell.currectPlant!.plantType);
        Assert.True(sunflower == null);
        // The base's price was taken before sun was read, so the difference is the upgrade's own
        // 125, charged once although two cells were clicked.
        Assert.Equal(sun - 125, CardLevel.Sun);
        Assert.False(LevelStaticManager.IsPlantOnHand);
        Assert.Empty(LevelStaticManager.NowLevel.GameObject.GetComponentsInChildren<CardPlantDemandTips>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AGloomShroomReplacesAFumeShroomAndIsAwakeOnlyIfTheFumeShroomWas(bool awake)
    {
        using var level = new CardLevel(NowDifficulty.Easy, null, PlantType.GloomShroom);
        level.StartReady(1000, PlantType.GloomShroom);
        var cell = level.Cell(CellLine.Third, CellColumn.Three);
        // The fume-shroom is put on the cell directly because its card was not chosen. It starts
        // asleep on this day lawn, which the assert below confirms before the awake case wakes it.
        var fume = cell.PlantPlant(CardBankContent.PlantTemplate(PlantType.FumeShroom), false)!;
        level.Host.RunFrames(2);
        Assert.False(fume.GetComponent<FumeShroom>()!.IsWakeUp);
        if (awake)
        {
            fume.GetComponent<PlantSleep>()!.IsWakeUp = true;
            level.Host.RunFrames(2);
        }

        var gloom = level.Plant(PlantType.GloomShroom, cell)!;

        Assert.Equal(PlantType.GloomShroom, gloom.plantType);
        Assert.True(fume == null);
        Assert.Equal(awake, gloom.GetComponent<PlantSleep>()!.IsWakeUp);
        // The animator's Sleep flag is the inverse of IsWakeUp: a gloom-shroom that replaced a
        // sleeping base has IsWakeUp false and Sleep true.
        Assert.Equal(!awake, gloom.GetComponent<Animator>()!.GetBool("Sleep"));
    }

    [Fact]
    public void AReadyCardClickedDuringAPausePlaysItsSoundAndGivesNothing()
    {
        using var level = new CardLevel();
        level.StartReady(500, PlantType.SunFlower);
        var card = level.Card(PlantType.SunFlower);
        // Paused only once the card is Ready and the sun is ample, so the pause is the sole reason
        // left for giving nothing.
        LevelStaticManager.IsLevelPaused = true;
        level.ClickCard(PlantType.SunFlower);
        Assert.Equal(1, card.ChoosePlantCardAudioSource!.PlayCount);
        Assert.False(LevelStaticManager.IsPlantOnHand);
        Assert.True(card.NowHandPlant == null);
    }

    [Fact]
    public void ACoolingOrUnaffordableCardRefusesWithItsSound()
    {
        using var level = new CardLevel();
        level.StartReady(500, PlantType.PeaShooter);
        var card = level.Card(PlantType.PeaShooter);
        // One below the pea shooter's price of 75, the highest whole amount that must still be
        // refused. The frames that follow let the card drop from Ready to WaitSun.
        CardLevel.Sun = 74;
        level.Host.RunFrames(2);
        Assert.Equal(CardState.WaitSun, card.cardState);
        Assert.True(card.BlackCard!.ActiveSelf);
        level.ClickCard(PlantType.PeaShooter);
        Assert.Equal(1, card.NoEnoughSunAudio!.PlayCount);
        Assert.False(LevelStaticManager.IsPlantOnHand);
    }

    [Fact]
    public void ACardWhosePlantHasNoTemplateSaysSoAndGivesNothing()
    {
        using var level = new CardLevel(NowDifficulty.Easy, null, PlantType.CleanseNarcissus);
        level.StartReady(500, PlantType.CleanseNarcissus);
        // A card finds no plant of its kind when no template of that name was registered as the bank was built.
        level.Card(PlantType.CleanseNarcissus).PlantPrefabs.Clear();
        // The card was chosen and became Ready with its list intact, so the empty list is first
        // met by this click.
        level.ClickCard(PlantType.CleanseNarcissus);
        Assert.True(level.LogHas("Cannot find Plant Prefab in list."));
        Assert.False(LevelStaticManager.IsPlantOnHand);
    }

    [Fact]
    public void AClickThatPlantsPaysOnceEvenIfMoreProbesFollow()
    {
        using var level = new CardLevel();
        level.StartReady(500, PlantType.PeaShooter);
        var cell = level.Cell(CellLine.First, CellColumn.Three);
        level.ClickCard(PlantType.PeaShooter);
        level.ClickCell(cell);
        // This click follows without the three frames CardLevel.Plant would run in between. A
        // second payment would leave 350 instead of 425, and a second planting would fill this
        // cell.
        level.ClickCell(level.Cell(CellLine.First, CellColumn.Four));
        level.Host.RunFrames(3);

        Assert.Equal(500 - 75, CardLevel.Sun);
        Assert.Null(level.Cell(CellLine.First, CellColumn.Four).currectPlant);
    }
}
