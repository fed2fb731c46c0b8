/*
 * Plays the mode in which the player sends the zombies and checks how zombie cards are chosen,
 * picked, placed, cancelled, restored and drawn. Most battle tests go through Battle, which fills
 * the seed bank, starts the level and sets the red line; they then set the sun, take a zombie by
 * click, number key or wheel, and read ZombieOnHand and the sun that is left. Sun is paid when the
 * zombie is set down, not when it is picked, so an unchanged sum shows that nothing was placed.
 * The red line, the zombie-seed flag and the last choice are static and outlive a level, which is
 * why Reset ends those tests.
 */
using Game.Tests.Cards;
using Game.Tests.Layout;

namespace Game.Tests.Tools;

/// <summary>Zombie cards: the zombie page of the card choice, picking and placing right of the red line, cancelling, keys and the last choice.</summary>
public class ZombieCardTests
{
    /// <summary>
    /// Hands CardLevel a callback that sets the mode. The seed flag is written for false as well as
    /// true, so a value left by an earlier level cannot leak in. The caller owns the level and must
    /// dispose it.
    /// </summary>
    private static CardLevel ZombieLevel(MiniGame game = MiniGame.IAmZombie_1, bool zombieSeed = false) => new(NowDifficulty.Easy, null, () =>
    {
        LevelStaticManager.NowGameMode = GameMode.MiniGame;
        LevelStaticManager.MiniGame = game;
        IZManager.IsZombieSeed = zombieSeed;
    });

    /// <summary>
    /// Searches the level anew on each call, so after a restart it has to be called again to get
    /// the new run's card.
    /// </summary>
    private static ZombieCardClick Card(CardLevel level, ZombieType kind) => level.Find<ZombieCardClick>(c => c.zombieType == kind);

    /// <summary>
    /// Cards take seats in the order they are clicked, so the order of the arguments decides which
    /// number key belongs to which kind. The 0.3 s lets each move finish before the next click.
    /// </summary>
    private static void Choose(CardLevel level, params ZombieType[] kinds)
    {
        foreach (var kind in kinds)
        {
            level.ClickUI(Card(level, kind).GameObject);
            level.Host.RunSeconds(0.3f);
        }
    }

    /// <summary>
    /// Cards can only be moved into the bank before the battle, so choosing comes first. With the
    /// red line at 3 the fourth column is the first that accepts a zombie.
    /// </summary>
    private static CardLevel Battle(params ZombieType[] kinds)
    {
        var level = ZombieLevel();
        Choose(level, kinds);
        level.StartBattle();
        IZManager.IZRedLineIndex = 3;
        return level;
    }

    /// <summary>
    /// Puts back only the static values that the zombie mode uses; the level itself is released by
    /// its own Dispose.
    /// </summary>
    private static void Reset()
    {
        IZManager.IZRedLineIndex = 0;
        IZManager.IsZombieSeed = false;
        RechooseLastChoice.ZombieTypes.Clear();
    }

    [Fact]
    public void WhereThePlayerSendsZombiesTheCardChoiceShowsTheZombiePage()
    {
        // Each level sits in its own using block, so the zombie level is disposed before the
        // adventure level is built.
        using (var level = ZombieLevel())
        {
            var lucked = level.Find<SeedCardLucked_Zombie>();
            Assert.True(lucked.IsUseZombieSeed);
            Assert.True(lucked.ZombieCards!.ActiveSelf);
            Assert.False(lucked.PlantCards!.ActiveSelf);
            Assert.False(lucked.ChangeProp!.ActiveSelf);
            Assert.True(Card(level, ZombieType.NormalZombie).GameObject.ActiveInHierarchy);
            Assert.Equal("75", Card(level, ZombieType.NormalZombie).CardNeedSunPointText!.Text);
        }
        using (var adventure = new CardLevel())
        {
            var lucked = adventure.Find<SeedCardLucked_Zombie>();
            Assert.False(lucked.IsUseZombieSeed);
            Assert.True(lucked.PlantCards!.ActiveSelf);
            // The argument includes inactive children, so the zombie cards must be absent from a
            // plant level and not merely hidden.
            Assert.Empty(LevelStaticManager.NowLevel!.GetComponentsInChildren<ZombieCardClick>(true));
        }
    }

    [Fact]
    public void BeforeTheBattleAClickMovesAZombieCardIntoTheBankAndBack()
    {
        using var level = ZombieLevel();
        var normal = Card(level, ZombieType.NormalZombie);
        var door = Card(level, ZombieType.ScreenDoorZombie);
        Choose(level, ZombieType.NormalZombie, ZombieType.ScreenDoorZombie);
        var seats = level.SeedBank.CardPointBankList;
        Assert.Same(normal, seats[0].ZombieCard);
        Assert.Same(door, seats[1].ZombieCard);
        Assert.True(seats[0].HasCard);
        // A seat keeps plant cards and zombie cards in separate fields, so HasCard is true while
        // Card stays null.
        Assert.Null(seats[0].Card);

        // Before the battle a number key sends that seat's card back, and the cards behind it
        // close the gap: the screen-door card moves from the second seat to the first.
        level.Host.PressKey(Key.Alpha1);
        level.Host.RunSeconds(0.3f);
        Assert.False(normal.IsCardBeChoosen);
        Assert.Same(door, seats[0].ZombieCard);
        Assert.False(seats[1].HasCard);
        Reset();
    }

    [Fact]
    public void ACardIsPickedWithItsCostAndPlacedOnlyRightOfTheRedLine()
    {
        using var level = Battle(ZombieType.NormalZombie);
        var card = Card(level, ZombieType.NormalZombie);
        // One sun short of the cost of 75, so the click must be refused with the warning sound and
        // leave the hand empty.
        CardLevel.Sun = 74;
        level.ClickUI(card.GameObject);
        Assert.Null(card.ZombieOnHand);
        Assert.Equal(1, card.NoEnoughSunPointAudio!.PlayCount);

        // Exactly the cost is enough; the boundary is inclusive.
        CardLevel.Sun = 75;
        level.ClickUI(card.GameObject);
        var held = card.ZombieOnHand;
        Assert.NotNull(held);
        Assert.True(LevelStaticManager.IsPlantOnHand);
        Assert.Same(card, LevelStaticManager.ZombieCard);
        Assert.True(card.ChoosingShow!.ActiveSelf);
        level.Host.RunSeconds(0.3f);

        // The third column lies left of the red line at 3, so the zombie stays in hand. The sun
        // still reads 75, which shows that picking alone has not paid.
        level.ClickCell(level.Cell(CellLine.Second, CellColumn.Three));
        level.Host.RunSeconds(0.1f);
        Assert.Same(held, card.ZombieOnHand);
        Assert.Equal(75, CardLevel.Sun);

        level.Host.RunSeconds(0.3f);
        var cell = level.Cell(CellLine.Second, CellColumn.Four);
        level.ClickCell(cell);
        // The click is judged on a physics step and not in its own frame, so a second frame is run
        // in case the first has no step.
        level.Host.RunFrames(1);
        level.Host.RunFrame();
        Assert.Null(card.ZombieOnHand);
        Assert.False(LevelStaticManager.IsPlantOnHand);
        Assert.Equal(0, CardLevel.Sun);
        Assert.Equal(CellLine.Second, held.ZombieOnLine);
        Assert.Equal(Calculation.CellTransformLineY(CellLine.Second).Y, held.Transform.Position.Y, 2);
        // The zombie starts at the cell's centre and may already have walked a little to the left,
        // so the range is wide on that side and only allows for rounding on the other.
        Assert.InRange(held.Transform.Position.X, cell.Transform.Position.X - 0.1f, cell.Transform.Position.X + 0.01f);
        Assert.Same(LevelStaticManager.NowLevel!.Transform, held.Transform.Parent);
        level.Host.RunSeconds(2);
        Assert.Equal(ZombieBehavior.Move, held.zombieBehavior);
        // Two seconds later it must have moved on to the left, so it is really walking and not
        // just marked as Move.
        Assert.True(held.Transform.Position.X < cell.Transform.Position.X - 0.05f);
        Assert.True(card != null);
        Reset();
    }

    /// <summary>
    /// Kinds that do something on a timer of their own, which must not run down while the zombie is
    /// only on the pointer.
    /// </summary>
    [Theory]
    [InlineData(ZombieType.DoomShroomZombie)]
    [InlineData(ZombieType.Creeper)]
    [InlineData(ZombieType.DesertPlague)]
    [InlineData(ZombieType.DeadwoodZombie)]
    public void AZombieHeldOnThePointerWaitsForTheLawnBeforeItsClockRuns(ZombieType kind)
    {
        using var level = Battle(kind);
        var card = Card(level, kind);
        CardLevel.Sun = 5000;
        level.ClickUI(card.GameObject);
        var held = card.ZombieOnHand!;
        // Counted while the zombie is held, so a summons or a zombie lost during the wait would
        // change the number.
        int zombies = LevelStaticManager.NowLevel!.GetComponentsInChildren<Zombie>().Count;
        // Longer than the doom-shroom's fuse, the creeper's minute and the boss's first summons.
        level.Host.RunSeconds(70);
        Assert.Same(held, card.ZombieOnHand);
        Assert.False(held.GameObject.IsDestroyed);
        Assert.Equal(zombies, LevelStaticManager.NowLevel.GetComponentsInChildren<Zombie>().Count);

        level.ClickCell(level.Cell(CellLine.Second, CellColumn.Nine));
        level.Host.RunFrames(2);
        Assert.Null(card.ZombieOnHand);
        level.Host.RunSeconds(3);
        Assert.False(held.GameObject.IsDestroyed, "set down, it starts its life afresh");
        Assert.Equal(CellLine.Second, held.ZombieOnLine);
        // Exactly one of its kind on the level: the held zombie itself became the placed one and
        // left no copy behind.
        Assert.Single(LevelStaticManager.NowLevel.GetComponentsInChildren<Zombie>(), z => z.zombieType == kind);
        Reset();
    }

    [Fact]
    public void ARevenantSetDownFromACardWalksAtItsArmouredPaceTakenFromThePaceItWasBornWith()
    {
        using var level = Battle(ZombieType.ArmoredRevenant);
        var card = Card(level, ZombieType.ArmoredRevenant);
        CardLevel.Sun = 5000;
        level.ClickUI(card.GameObject);
        var held = card.ZombieOnHand!;
        // Held for a while first, so that time spent on the pointer gets the chance to disturb its
        // pace before it is set down.
        level.Host.RunSeconds(2);
        level.ClickCell(level.Cell(CellLine.Second, CellColumn.Nine));
        level.Host.RunSeconds(1);
        var revenant = held.GetComponent<ArmoredRevenant>()!;
        // The armoured pace is 0.85 of the pace it was born with, so dividing gives that pace
        // back. If 0.85 were applied twice, a zombie born at 0.9 would come out here as about
        // 0.765, below the lower bound of 0.8 when m is 1.
        float born = revenant.armorSpeed / 0.85f;
        float m = LevelStaticManager.zombieMoveSpeedStrength * LevelStaticManager.zombieSpecialMoveSpeedStrength;
        Assert.InRange(born, 0.8f * m - 0.001f, 1.2f * m + 0.001f);
        Assert.Equal(revenant.armorSpeed, held.animatorSpeed, 4);
        // Both paces come from the born one: born at 1.0, it walks at 0.85 in armour and at 1.1
        // without.
        Assert.Equal(1.1f * born, revenant.noArmorSpeed, 4);
        Reset();
    }

    /// <summary>
    /// A click on a cell leaves a probe that judges on the next physics step, and one frame in six at 60
    /// frames a second runs none. A zombie taken back in the click's own frame and a new one taken from
    /// the seat's key in the next must not be set down by that earlier click.
    /// </summary>
    [Fact]
    public void AZombieTakenJustAfterAClickThatWasTakenBackIsNotSetDownByIt()
    {
        // Each pass delays the click by one more frame, so across the six passes it also falls on
        // the frame that runs no physics step. The level is declared inside the loop and is
        // therefore disposed after each pass.
        for (int phase = 0; phase < 6; phase++)
        {
            using var level = Battle(ZombieType.NormalZombie);
            var card = Card(level, ZombieType.NormalZombie);
            CardLevel.Sun = 500;
            level.ClickUI(card.GameObject);
            level.Host.RunSeconds(0.3f);
            level.Host.RunFrames(phase);
            int zombies = LevelStaticManager.NowLevel!.GetComponentsInChildren<Zombie>().Count;

            // The seventh column is right of the red line, so the place itself is allowed and only
            // the taking back can stop the zombie from being set down.
            level.Host.MovePointerToWorld(level.Cell(CellLine.Third, CellColumn.Seven).Transform.Position);
            // Both buttons go down in the same frame: the left one asks to place the zombie and
            // the right one takes it back.
            level.Host.SetButton(0, true);
            level.Host.SetButton(1, true);
            level.Host.RunFrame();
            level.Host.SetButton(0, false);
            level.Host.SetButton(1, false);
            // Pressed in the very next frame, so a new zombie is in hand while the earlier click
            // may still be waiting for its physics step.
            level.Host.SetKey(Key.Alpha1, true);
            level.Host.RunFrame();
            level.Host.SetKey(Key.Alpha1, false);
            level.Host.RunSeconds(0.1f);

            Assert.True(card.ZombieOnHand != null, $"phase {phase}: the zombie taken from the key is held");
            Assert.True(LevelStaticManager.IsPlantOnHand);
            Assert.Equal(500, CardLevel.Sun);
            // One zombie was taken back and one picked, so the count is as before; a zombie set
            // down by the old click would have cost sun as well.
            Assert.Equal(zombies, LevelStaticManager.NowLevel!.GetComponentsInChildren<Zombie>().Count);
        }
        Reset();
    }

    [Theory]
    [InlineData("right click")]
    [InlineData("card")]
    public void CancellingTheHeldZombiePaysNothing(string how)
    {
        using var level = Battle(ZombieType.NormalZombie);
        var card = Card(level, ZombieType.NormalZombie);
        CardLevel.Sun = 500;
        level.ClickUI(card.GameObject);
        var held = card.ZombieOnHand;
        level.Host.RunSeconds(0.3f);
        // A second click on the same card puts the zombie back, just as a right click on the lawn
        // does. The right click lands on an allowed column, so its position is not what prevents
        // placing.
        if (how == "card")
            level.ClickUI(card.GameObject);
        else
            level.ClickCell(level.Cell(CellLine.Third, CellColumn.Seven), button: 1);
        level.Host.RunFrames(2);

        Assert.Null(card.ZombieOnHand);
        // The local still refers to the zombie, so this relies on the engine's comparison, in
        // which a destroyed object equals null.
        Assert.True(held == null);
        Assert.False(LevelStaticManager.IsPlantOnHand);
        // The record of the card in hand is static, so it has to be cleared as well or it would
        // carry over to the next pick.
        Assert.Null(LevelStaticManager.ZombieCard);
        Assert.Equal(500, CardLevel.Sun);
        Reset();
    }

    [Fact]
    public void ACardIsNotPickedUntilTheIntroHasSweptThePreviewSoNoPaidZombieIsSweptWithIt()
    {
        using var level = ZombieLevel();
        Choose(level, ZombieType.NormalZombie);
        IZManager.IZRedLineIndex = 3;
        // Starts the level by its button instead of through Battle and runs only three frames, to
        // stop in the short span where the level is playing but the cards may not yet change
        // state.
        level.ClickUI(level.Find<ClickToStartLevel>().GameObject);
        level.Host.RunFrames(3);
        Assert.True(LevelStaticManager.IsLevelPlaying);
        Assert.False(LevelStaticManager.IsPlantCardCanShiftState);
        var card = Card(level, ZombieType.NormalZombie);
        CardLevel.Sun = 500;
        level.ClickUI(card.GameObject);
        level.Host.RunSeconds(0.3f);
        // Tries to pick and place within that span. Neither may happen, so later on the hand is
        // empty and the sun is still 500.
        level.ClickCell(level.Cell(CellLine.Second, CellColumn.Six));
        // Waits for up to 1800 frames, which is 30 s at 60 frames a second.
        level.Host.RunUntil(() => LevelStaticManager.IsPlantCardCanShiftState, 60 * 30, "the cards may cool");
        level.Host.RunSeconds(0.5f);
        Assert.Null(card.ZombieOnHand);
        Assert.Equal(500, CardLevel.Sun);

        level.ClickUI(card.GameObject);
        level.Host.RunSeconds(0.3f);
        level.ClickCell(level.Cell(CellLine.Second, CellColumn.Six));
        level.Host.RunSeconds(2);
        // The same clicks now work: 500 less the cost of 75 leaves 425.
        Assert.Equal(425, CardLevel.Sun);
        // Exactly one plain zombie, the paid one, so the preview zombies are gone and this one was
        // not swept away with them.
        Assert.Single(LevelStaticManager.NowLevel!.GetComponentsInChildren<Zombie>(), z => z.zombieType == ZombieType.NormalZombie);
        Reset();
    }

    [Fact]
    public void WhilePausedACardIsNeitherPickedNorDropped()
    {
        using var level = Battle(ZombieType.NormalZombie);
        var card = Card(level, ZombieType.NormalZombie);
        CardLevel.Sun = 500;
        LevelStaticManager.IsLevelPaused = true;
        // Calls the card directly, so the refusal must come from the card itself and not from
        // something that blocks the pointer.
        card.Click();
        Assert.Null(card.ZombieOnHand);

        LevelStaticManager.IsLevelPaused = false;
        level.Host.PressKey(Key.Alpha1);
        Assert.NotNull(card.ZombieOnHand);
        level.Host.RunSeconds(0.3f);
        LevelStaticManager.IsLevelPaused = true;
        level.ClickCell(level.Cell(CellLine.Second, CellColumn.Six));
        level.Host.RunFrames(5);
        // Frames are run after the pause too, so a click that was only put off until then would
        // show up as a placed zombie.
        LevelStaticManager.IsLevelPaused = false;
        level.Host.RunFrames(5);
        Assert.NotNull(card.ZombieOnHand);
        Assert.Equal(500, CardLevel.Sun);
        Reset();
    }

    [Fact]
    public void TheClickThatClosesThePauseMenuIsNotALawnClick()
    {
        using var level = Battle(ZombieType.NormalZombie);
        var card = Card(level, ZombieType.NormalZombie);
        CardLevel.Sun = 500;
        level.Host.PressKey(Key.Alpha1);
        level.Host.RunSeconds(0.3f);
        level.Host.PressKey(Key.Escape);
        level.Host.RunFrames(2);
        Assert.True(LevelStaticManager.IsLevelPaused);

        var resume = GameObject.Find("Continue")!;
        level.ClickUI(resume);
        // Five frames leave time for a physics step, so a click that had also reached the lawn
        // would have placed the zombie and taken sun by now.
        level.Host.RunFrames(5);

        Assert.False(LevelStaticManager.IsLevelPaused);
        Assert.NotNull(card.ZombieOnHand);
        Assert.Equal(500, CardLevel.Sun);
        Reset();
    }

    [Fact]
    public void TheWheelPicksTheFirstOrLastAffordableCardAndMovesTheHeldZombieOn()
    {
        using var level = Battle(ZombieType.NormalZombie, ZombieType.ScreenDoorZombie, ZombieType.ChargerZombie);
        var normal = Card(level, ZombieType.NormalZombie);
        var door = Card(level, ZombieType.ScreenDoorZombie);
        // At 300 sun the wheel goes round the first two cards only: the first notch takes the
        // plain zombie, the second the screen door, and the third returns to the plain one,
        // passing over the charger.
        CardLevel.Sun = 300;
        level.Host.Scroll(-1);
        level.Host.RunFrames(2);
        Assert.NotNull(normal.ZombieOnHand);
        level.Host.Scroll(-1);
        level.Host.RunFrames(2);
        Assert.Null(normal.ZombieOnHand);
        Assert.NotNull(door.ZombieOnHand);
        level.Host.Scroll(-1);
        level.Host.RunFrames(2);
        Assert.NotNull(normal.ZombieOnHand);
        Reset();
    }

    [Fact]
    public void APlantTakenBackInAnEarlierLevelLeavesTheWheelToTheHeldZombie()
    {
        using (var day = new CardLevel())
        {
            day.StartReady(500, PlantType.PeaShooter);
            day.ClickCard(PlantType.PeaShooter);
            // Takes the plant back with a right click, so the earlier level ends with an empty
            // hand and anything it left in static state is what the second level has to cope with.
            day.Host.Click(new Vector2(640, 400), button: 1);
            Assert.False(LevelStaticManager.IsPlantOnHand);
        }
        using var level = Battle(ZombieType.NormalZombie, ZombieType.ScreenDoorZombie);
        CardLevel.Sun = 300;
        level.Host.PressKey(Key.Alpha1);
        // One notch must move on from the plain zombie, taken with the key, to the screen door in
        // the next seat.
        level.Host.Scroll(-1);
        level.Host.RunFrames(2);
        Assert.NotNull(Card(level, ZombieType.ScreenDoorZombie).ZombieOnHand);
        Reset();
    }

    [Fact]
    public void AZombieHeldWhenTheLevelRestartsLeavesTheNextRunsCardsFree()
    {
        using var level = Battle(ZombieType.NormalZombie);
        CardLevel.Sun = 300;
        level.Host.PressKey(Key.Alpha1);
        Assert.NotNull(Card(level, ZombieType.NormalZombie).ZombieOnHand);
        // Restarts through the pause menu with the zombie still in hand, so nothing has put it
        // back before the level is replaced.
        level.Host.PressKey(Key.Escape);
        level.ClickUI(GameObject.Find("Replay")!);
        level.Host.RunFrames(5);

        // The restart returns to the card choice with the same CardLevel object, so the steps of
        // Battle are repeated by hand, the red line included.
        Choose(level, ZombieType.NormalZombie);
        level.StartBattle();
        IZManager.IZRedLineIndex = 3;
        CardLevel.Sun = 300;
        level.Host.PressKey(Key.Alpha1);
        Assert.NotNull(Card(level, ZombieType.NormalZombie).ZombieOnHand);
        Reset();
    }

    /// <summary>
    /// A column is allowed when its number is greater than the red line: at 3 the third is refused
    /// and the fourth accepted, and at 12 even the twelfth is refused. A negative line allows
    /// nothing, although the sixth column would pass the plain comparison.
    /// </summary>
    [Theory]
    [InlineData(0, CellColumn.One, true)]
    [InlineData(3, CellColumn.Three, false)]
    [InlineData(3, CellColumn.Four, true)]
    [InlineData(3, CellColumn.Twelve, true)]
    [InlineData(11, CellColumn.Eleven, false)]
    [InlineData(11, CellColumn.Twelve, true)]
    [InlineData(12, CellColumn.Twelve, false)]
    [InlineData(-1, CellColumn.Six, false)]
    public void TheRedLineAllowsItsColumnAndThoseBeyond(int redLine, CellColumn column, bool allowed)
    {
        IZManager.IZRedLineIndex = redLine;
        Assert.Equal(allowed, ZombieCardClick.Iz_IsRightCellColumn(column));
        IZManager.IZRedLineIndex = 0;
    }

    [Fact]
    public void TheZombiePagesClearEmptiesTheBankAndItsReChooseRestoresTheLastStart()
    {
        // An earlier test may have left a choice in the static list, and the first check needs it
        // empty.
        RechooseLastChoice.ZombieTypes.Clear();
        using (var first = ZombieLevel(MiniGame.IAmZombie_CustomizeLevel, zombieSeed: true))
        {
            // The zombie page and the plant page each have such a component, told apart by
            // IsZombieSeed.
            var rechoose = first.Find<RechooseLastChoice>(r => r.IsZombieSeed);
            rechoose.Rechoose();
            Assert.True(first.LogHas("ZombieTypes.Count == 0"));
            Choose(first, ZombieType.ScreenDoorZombie, ZombieType.NormalZombie);
            first.StartBattle();
            // Starting the battle records the bank in seat order, and the list outlives the first
            // level for the second one to read.
            Assert.Equal([ZombieType.ScreenDoorZombie, ZombieType.NormalZombie], RechooseLastChoice.ZombieTypes);
        }
        using (var second = ZombieLevel(MiniGame.IAmZombie_CustomizeLevel, zombieSeed: true))
        {
            // Puts a different card in the bank first, so restoring must also remove what was
            // there and not simply add to it.
            Choose(second, ZombieType.ChomperZombie);
            second.ClickUI(second.Find<RechooseLastChoice>(r => r.IsZombieSeed).GameObject.Transform.Find("RechooseZombieCards")!.GameObject);
            second.Host.RunSeconds(0.5f);
            var seats = second.SeedBank.CardPointBankList;
            Assert.Equal([ZombieType.ScreenDoorZombie, ZombieType.NormalZombie], seats.Where(s => s.ZombieCard != null).Select(s => s.ZombieCard!.zombieType));
            Assert.False(Card(second, ZombieType.ChomperZombie).IsCardBeChoosen);

            second.ClickUI(second.Find<ClearCards>(c => c.IsZombieSeed).GameObject.Transform.Find("ClearZombieCards")!.GameObject);
            second.Host.RunSeconds(0.5f);
            // Checks the seats read before the clear, so the same seats that held two cards must
            // now be empty.
            Assert.All(seats, s => Assert.False(s.HasCard));
        }
        Reset();
    }

    /// <summary>A card reads at a glance: its own kind's bust, its whole name on one line across its top and its cost, each inside the card and clear of the others.</summary>
    [Fact]
    public void EachCardShowsItsOwnBustItsWholeNameOnOneLineAndItsCostApartInsideTheCard()
    {
        using var level = ZombieLevel();
        level.Host.RunFrame();
        var cards = LevelStaticManager.NowLevel!.GetComponentsInChildren<ZombieCardClick>();
        // With no cards the loop below would pass without checking anything.
        Assert.NotEmpty(cards);
        using var frame = new ShippedFontBackend();
        // Draws one frame into the test backend, so the name's real size and place can be read
        // back further down.
        level.Host.Engine.Render(frame);
        foreach (var card in cards)
        {
            var face = card.Sprite_Light!;
            var bust = face.Transform.Find("Bust")!.GameObject;
            Assert.Equal(ZombieFigure.LookOf(card.zombieType), bust.GetComponent<Image>()!.LookId);
            // The name has to stay first, because parts[0] is used below as the plate that the
            // drawn text must fit.
            var parts = new (string Name, ScreenRect Rect)[]
            {
                ("name", face.Transform.Find("Name")!.GameObject.GetComponent<UIElement>()!.ScreenRect),
                ("bust", bust.GetComponent<UIElement>()!.ScreenRect),
                ("cost", card.CardNeedSunPointText!.GetComponent<UIElement>()!.ScreenRect),
            };
            var outline = card.GetComponent<UIElement>()!.ScreenRect;
            for (int i = 0; i < parts.Length; i++)
            {
                var a = parts[i].Rect;
                Assert.True(Inside(a, outline), $"{card.zombieType}: the {parts[i].Name} at {a} leaves the card at {outline}.");
                // Starting after i compares each pair once: name with bust, name with cost, and
                // bust with cost.
                for (int j = i + 1; j < parts.Length; j++)
                {
                    var b = parts[j].Rect;
                    Assert.False(a.Overlaps(b),
                        $"{card.zombieType}: the {parts[i].Name} at {a} covers the {parts[j].Name} at {b}.");
                }
            }
            var name = face.Transform.Find("Name")!.GameObject.GetComponent<Label>()!;
            Assert.Equal(Calculation.GetZombieName(card.zombieType), name.Text);
            var drawn = frame.Text(name.Text);
            // Text wrapped onto a second line would be taller than its own font size, so the
            // height limit proves that it is a single line.
            Assert.True(drawn.Rect.Height <= drawn.Size && Inside(drawn.Rect, parts[0].Rect),
                $"{card.zombieType}: the name at {drawn.Rect} is not one line on its plate at {parts[0].Rect}.");
            // As large as the card's width lets it be: its own size for a short name, nearly the plate's width for a long one.
            Assert.True(drawn.Size >= name.FontSize || drawn.Rect.Width >= 0.85f * parts[0].Rect.Width,
                $"{card.zombieType}: the name is drawn {drawn.Size} px high and {drawn.Rect.Width} px wide, smaller than its plate allows.");
        }
        // As many different looks as cards means that no two kinds share a bust.
        Assert.Equal(cards.Count, cards.Select(c => c.Sprite_Light!.Transform.Find("Bust")!.GameObject.GetComponent<Image>()!.LookId).Distinct().Count());
    }

    [Fact]
    public void WhileThePointerRestsOnACardBeforeTheBattleTheBarOverThePageTellsItsNameAndCostInFull()
    {
        using var level = ZombieLevel();
        var card = Card(level, ZombieType.CentipedeBlaster);
        // Only rests the pointer on the card without clicking, since hovering alone must bring up
        // the bar.
        level.Host.MovePointer(card.GetComponent<UIElement>()!.ScreenRect.Center);
        level.Host.RunFrame();
        var bar = GameObject.Find(ZombieType.CentipedeBlaster + "Detail")!;
        // The zombie's name, four spaces, and then the word for sun with the cost.
        Assert.Equal("机械地狱火蜈蚣    阳光 800", bar.GetComponent<Label>()!.Text);
        Assert.True(bar.GetComponent<Label>()!.FontSize >= 20);
        // Moves the pointer away to the corner of the screen; one frame later the bar must no
        // longer be found.
        level.Host.MovePointer(Vector2.Zero);
        level.Host.RunFrame();
        Assert.Null(GameObject.Find(ZombieType.CentipedeBlaster + "Detail"));
    }

    /// <summary>
    /// Compares all four edges with 0.01 to spare for rounding, so edges that touch count as
    /// inside. For an outer left edge at 10, an inner one at 9.995 passes and one at 9.98 does not.
    /// </summary>
    private static bool Inside(ScreenRect inner, ScreenRect outer) =>
        inner.X >= outer.X - 0.01f && inner.Y >= outer.Y - 0.01f
        && inner.X + inner.Width <= outer.X + outer.Width + 0.01f && inner.Y + inner.Height <= outer.Y + outer.Height + 0.01f;
}
