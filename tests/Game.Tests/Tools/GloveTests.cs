/*
 * Plays the glove through simulated keys and clicks, then reads the cells, the tool's fields and
 * the static level flags to see where each plant ended up. The usual gesture is W to take the
 * glove, a click on the source cell, 0.1 s of running so the click gets judged, then a click on
 * the target cell and another short run. GloveTests mostly builds its lawn with ToolLevel; its two
 * jar tests start a LawnLevel in the jar mini-game instead. GloveMergeTests sends a table of plant
 * pairs through the same gesture and checks which plant is left.
 */
namespace Game.Tests.Tools;

/// <summary>The glove: taking a plant up and putting it down elsewhere, its cooldown and use limit, cancelling, and its merges.</summary>
public class GloveTests
{
    /// <summary>
    /// Kinds the level is built with. The lily pad is not among them, so its test plants it
    /// straight from the card template.
    /// </summary>
    private static readonly PlantType[] Basic = [PlantType.SunFlower, PlantType.PeaShooter];

    [Fact]
    public void WMovesAPlantToAnEmptyCellAndTheGloveCoolsTenSeconds()
    {
        using var level = new ToolLevel(ChangePropKind.None, Basic);
        var from = level.Cell(CellLine.Second, CellColumn.Two);
        var to = level.Cell(CellLine.Fourth, CellColumn.Five);
        var plant = level.Plant(PlantType.SunFlower, from);
        var glove = level.Tool<Glovel>();

        level.Host.PressKey(Key.W);
        Assert.True(LevelStaticManager.IsUsingGlovel);
        Assert.True(glove.glovelImage!.ActiveSelf);
        level.ClickCell(from);
        // A click is judged on a physics step, not in its own frame. At 60 frames a second 0.1 s
        // is six frames, and at most one of those runs no step, so the choice is settled before it
        // is read.
        level.Host.RunSeconds(0.1f);
        Assert.Same(plant, glove.TargetPlant);
        Assert.True(glove.annex != null);

        level.ClickCell(to);
        level.Host.RunSeconds(0.1f);
        Assert.Same(plant, to.currectPlant);
        Assert.Null(from.currectPlant);
        Assert.False(LevelStaticManager.IsUsingGlovel);
        Assert.False(glove.glovelImage.ActiveSelf);
        Assert.False(glove.IsReady);
        // Only about 0.1 s of the ten has gone, so a nearly full image shows that the cooldown has
        // just begun.
        Assert.True(glove.image!.FillAmount > 0.9f);

        // A press during the cooldown must be refused: the glove stays put and its sound source
        // plays once.
        level.Host.PressKey(Key.W);
        Assert.False(LevelStaticManager.IsUsingGlovel);
        Assert.Equal(1, glove.source!.PlayCount);

        // Brackets the ten seconds from both sides: about 9.6 s after the drop the glove still
        // cools, and about 10.2 s after it the glove is ready.
        level.Host.RunSeconds(9.5f);
        Assert.False(glove.IsReady);
        level.Host.RunSeconds(0.6f);
        Assert.True(glove.IsReady);
        // The slot takes the glove just as W does, so both ways in are covered.
        level.ClickSlot(glove.GameObject);
        Assert.True(LevelStaticManager.IsUsingGlovel);
    }

    /// <summary>
    /// Each string picks a branch in the test below. Text other than the first two falls through to
    /// the slot click, so a new way to cancel needs its own branch there.
    /// </summary>
    public static TheoryData<string> Cancels => ["right click", "W", "slot"];

    [Theory]
    [MemberData(nameof(Cancels))]
    public void CancellingWithAPlantChosenSpendsNoCooldownAndClearsTheMarker(string how)
    {
        using var level = new ToolLevel(ChangePropKind.None, Basic);
        var from = level.Cell(CellLine.Second, CellColumn.Two);
        var plant = level.Plant(PlantType.PeaShooter, from);
        var glove = level.Tool<Glovel>();
        level.Host.PressKey(Key.W);
        level.ClickCell(from);
        level.Host.RunSeconds(0.1f);
        // Held in a local because the test must follow this very object after the cancel, whatever
        // the glove's own field says by then.
        var marker = glove.annex;
        Assert.True(marker != null);

        if (how == "right click")
            level.ClickCell(level.Cell(CellLine.Third, CellColumn.Six), button: 1);
        else if (how == "W")
            level.Host.PressKey(Key.W);
        else
            level.ClickSlot(glove.GameObject);
        level.Host.RunFrames(2);

        Assert.False(LevelStaticManager.IsUsingGlovel);
        Assert.True(glove.IsReady);
        Assert.Null(glove.TargetPlant);
        // The local was not null above and is not assigned again, so this passes only because ==
        // reports a destroyed object as null. Assert.Null would look at the bare reference and
        // fail.
        Assert.True(marker == null);
        Assert.Same(plant, from.currectPlant);
        Assert.Equal(1, glove.ExitAudio!.PlayCount);
    }

    /// <summary>
    /// A click on the lawn leaves a probe that judges on the next physics step, and one frame in six at
    /// 60 frames a second runs none. A glove put back in that time, or put back and taken again, must
    /// not be left holding the plant the click was on, nor move the plant it held.
    /// </summary>
    [Theory]
    [InlineData("right click in the same frame")]
    [InlineData("put back and taken again")]
    public void AGlovePutBackJustAfterAClickIsNotLeftHoldingThePlantClicked(string how)
    {
        // The frame without a physics step comes round once in six, so waiting 0 to 5 frames
        // before the click tries each place in that cycle, wherever it starts.
        for (int phase = 0; phase < 6; phase++)
        {
            // Declared inside the loop, so the level is disposed after each pass and the next
            // phase starts on a fresh lawn.
            using var level = new ToolLevel(ChangePropKind.None, Basic);
            var from = level.Cell(CellLine.Second, CellColumn.Two);
            var plant = level.Plant(PlantType.SunFlower, from);
            var glove = level.Tool<Glovel>();
            level.Host.PressKey(Key.W);
            level.Host.RunFrames(phase);

            level.Host.MovePointerToWorld(from.Transform.Position);
            // Both buttons go down in one frame: the left click leaves its probe on the plant
            // while the right click puts the glove back.
            level.Host.SetButton(0, true);
            level.Host.SetButton(1, true);
            level.Host.RunFrame();
            level.Host.SetButton(0, false);
            level.Host.SetButton(1, false);
            // W goes down one frame after the right click, so the glove is taken again while the
            // earlier click may still be waiting for its verdict.
            if (how == "put back and taken again")
                level.Host.SetKey(Key.W, true);
            level.Host.RunFrame();
            level.Host.SetKey(Key.W, false);
            // Gives a late probe time to be judged. Checking at once would pass even if the plant
            // were picked up a few frames later.
            level.Host.RunSeconds(0.1f);

            Assert.Equal(how == "put back and taken again", LevelStaticManager.IsUsingGlovel);
            // The message carries the phase, since the theory's argument alone would not tell
            // which frame alignment failed.
            Assert.False(glove.HadTargetPlant, $"phase {phase}");
            Assert.Null(glove.TargetPlant);
            Assert.True(glove.annex == null);
            Assert.Same(plant, from.currectPlant);
        }
    }

    [Fact]
    public void ADropThatNoRuleAllowsKeepsTheChosenPlantInHand()
    {
        using var level = new ToolLevel(ChangePropKind.None, Basic);
        var from = level.Cell(CellLine.Second, CellColumn.Two);
        var other = level.Cell(CellLine.Second, CellColumn.Three);
        var crater = level.Cell(CellLine.Third, CellColumn.Three);
        var pool = level.Cell(CellLine.Fourth, CellColumn.Three);
        var plant = level.Plant(PlantType.SunFlower, from);
        var pea = level.Plant(PlantType.PeaShooter, other);
        // Cell states are set by hand after planting, and the two changed cells hold no plant, so
        // each can refuse only on account of its own state.
        crater.IsCrater = true;
        pool.cellState = CellState.Pool;
        var glove = level.Tool<Glovel>();
        level.Host.PressKey(Key.W);
        level.ClickCell(from);
        level.Host.RunSeconds(0.1f);

        // Four refusals: a cell filled by another plant, a crater, a pool cell without a pad, and
        // the plant's own cell. W is not pressed again between them, so each click also relies on
        // the one before having left the plant in hand.
        foreach (var cell in new[] { other, crater, pool, from })
        {
            level.ClickCell(cell);
            level.Host.RunSeconds(0.1f);
        }

        Assert.True(LevelStaticManager.IsUsingGlovel);
        Assert.Same(plant, glove.TargetPlant);
        Assert.Same(plant, from.currectPlant);
        Assert.Same(pea, other.currectPlant);
        Assert.True(glove.IsReady);
    }

    [Fact]
    public void NoPlantGoesOntoAnEmptyMyceliumCellButAMyceliumPlantMayJoinAPlantedOne()
    {
        using var level = new ToolLevel(ChangePropKind.None, Basic);
        var from = level.Cell(CellLine.Second, CellColumn.Two);
        var empty = level.Cell(CellLine.Third, CellColumn.Four);
        var planted = level.Cell(CellLine.Fourth, CellColumn.Four);
        var plant = level.Plant(PlantType.SunFlower, from);
        var pea = level.Plant(PlantType.PeaShooter, planted);
        // The states change only after planting, so the pea goes onto a cell that is still in its
        // initial state.
        empty.cellState = CellState.Mycelium;
        planted.cellState = CellState.Mycelium;
        // A plant that may live on mycelium and leaves its cell free for another.
        plant.IsMyceliumSurvive = true;
        plant.IsOccupiedCell = false;
        var glove = level.Tool<Glovel>();
        level.Host.PressKey(Key.W);
        level.ClickCell(from);
        level.Host.RunSeconds(0.1f);

        // Being able to survive on mycelium is not enough here. The later click succeeds on a cell
        // with the same state, where a plant already stands.
        level.ClickCell(empty);
        level.Host.RunSeconds(0.1f);
        Assert.True(LevelStaticManager.IsUsingGlovel);
        Assert.Same(from.Transform, plant.Transform.Parent);

        level.ClickCell(planted);
        level.Host.RunSeconds(0.1f);
        Assert.False(LevelStaticManager.IsUsingGlovel);
        // The parent transform shows the move, because currectPlant goes on naming the pea when a
        // plant that occupies no cell joins it.
        Assert.Same(planted.Transform, plant.Transform.Parent);
        Assert.Same(pea, planted.currectPlant);
        Assert.False(glove.IsReady);
    }

    [Fact]
    public void ChoosingATombstoneMushroomMarksEveryPartnerKindOnTheLawnAndKeepsTheLastKind()
    {
        // The skill switch goes in as a delegate, so ToolLevel and not the test decides at which
        // point of its setup it is turned on.
        using var level = new ToolLevel(ChangePropKind.None, () => TechTreeStaticManager.SpramlersShroomSkill_2 = true,
            PlantType.SpramlersShroom, PlantType.PeaShooter, PlantType.DoomShroom);
        var pea = level.Plant(PlantType.PeaShooter, level.Cell(CellLine.First, CellColumn.Four));
        var doom = level.Plant(PlantType.DoomShroom, level.Cell(CellLine.Third, CellColumn.Six));
        var from = level.Cell(CellLine.Fifth, CellColumn.Two);
        level.Plant(PlantType.SpramlersShroom, from);
        var glove = level.Tool<Glovel>();

        level.Host.PressKey(Key.W);
        level.ClickCell(from);
        level.Host.RunSeconds(0.1f);

        // Both partners get a tip, but this field holds a single kind, so one of them wins. Here
        // it is DoomShroom, which comes after PeaShooter both in the kind list and in planting
        // order.
        Assert.Equal(PlantType.DoomShroom, glove.SubspeciesPlantType);
        Assert.NotNull(pea.GameObject.GetComponentInChildren<CardPlantDemandTips>());
        Assert.NotNull(doom.GameObject.GetComponentInChildren<CardPlantDemandTips>());
    }

    [Fact]
    public void ALilyPadMovedByTheGloveStillTakesAPlantOnIt()
    {
        using var level = new ToolLevel(ChangePropKind.None, Basic);
        var from = level.Cell(CellLine.Third, CellColumn.Two);
        var to = level.Cell(CellLine.Third, CellColumn.Five);
        // Both cells must be pool before the pad is planted and moved; an ordinary plant's drop on
        // a bare pool cell is refused in an earlier test.
        from.cellState = CellState.Pool;
        to.cellState = CellState.Pool;
        var pad = from.PlantPlant(CardBankContent.PlantTemplate(PlantType.LilyPad), false)!;
        level.Host.RunFrames(2);

        level.Host.PressKey(Key.W);
        level.ClickCell(from);
        level.Host.RunSeconds(0.1f);
        level.ClickCell(to);
        level.Host.RunSeconds(0.1f);
        Assert.Same(to.Transform, pad.Transform.Parent);
        // A pad is no occupant: the cell it went to is still free for a plant on top.
        Assert.Null(to.currectPlant);

        var pea = level.Plant(PlantType.PeaShooter, to);
        Assert.Same(pea, to.currectPlant);
        // The cell must also know of the pad after the move, not merely have it as a child.
        Assert.True(to.IsHasLilyPad);
    }

    [Fact]
    public void TheGloveDoesNotPutAPlantOnAJar()
    {
        // Static, so it is set before the level is built and turned off again at the end.
        TechTreeStaticManager.IsGlovelBuy = true;
        using var level = new Game.Tests.Level.LawnLevel("DayLevel", GameMode.MiniGame, miniGame: MiniGame.KnockOnTheJar);
        // The limit is 1800, which at 60 frames a second is 30 s of play.
        level.Host.RunUntil(() => LevelStaticManager.IsPlantCardCanShiftState, 60 * 30, "the battle runs");
        level.Host.RunFrames(2);
        // Takes a jar whose cell has no plant. On an occupied cell the drop would be refused for
        // the plant's sake and would say nothing about the jar.
        var jar = level.Level.GetComponentsInChildren<Jar>().First(j => j.OnCell != null && j.OnCell.currectPlant == null);
        var jarCell = jar.OnCell!;
        var from = level.Cell(jarCell.cellLine, CellColumn.Two);
        // A precondition: a jar on the source cell would confuse both the planting and the click
        // that picks the plant up.
        Assert.Empty(from.GetComponentsInChildren<Jar>());
        var plant = from.PlantPlant(CardBankContent.PlantTemplate(PlantType.PeaShooter), false)!;
        level.Host.RunFrames(2);

        level.Host.PressKey(Key.W);
        level.Host.ClickWorld(from.Transform.Position);
        level.Host.RunSeconds(0.1f);
        level.Host.ClickWorld(jarCell.Transform.Position);
        level.Host.RunSeconds(0.1f);

        Assert.Same(plant, from.currectPlant);
        Assert.Null(jarCell.currectPlant);
        Assert.True(LevelStaticManager.IsUsingGlovel);
        // The count still ends in 5, so a refused drop costs no use. The click must not break the
        // jar either while the glove is in hand.
        Assert.Equal("次数限制 : 5", level.Level.GetComponentInChildren<Glovel>()!.UseTimesLimitText!.Text);
        Assert.False(jar.IsBroken);
        TechTreeStaticManager.IsGlovelBuy = false;
    }

    [Fact]
    public void InAJarLevelTheGloveHasFiveUsesAndNoCooldown()
    {
        TechTreeStaticManager.IsGlovelBuy = true;
        using var level = new Game.Tests.Level.LawnLevel("DayLevel", GameMode.MiniGame, miniGame: MiniGame.KnockOnTheJar);
        level.Host.RunUntil(() => LevelStaticManager.IsPlantCardCanShiftState, 60 * 30, "the battle runs");
        level.Host.RunFrames(2);
        var glove = level.Level.GetComponentInChildren<Glovel>()!;
        Assert.Equal("次数限制 : 5", glove.UseTimesLimitText!.Text);
        var cells = new[]
        {
            level.Cell(CellLine.Second, CellColumn.Two), level.Cell(CellLine.Second, CellColumn.Three),
            level.Cell(CellLine.Second, CellColumn.Four), level.Cell(CellLine.Second, CellColumn.Five),
            level.Cell(CellLine.Second, CellColumn.Six), level.Cell(CellLine.Second, CellColumn.Seven),
        };
        // Clears the path first, because the glove does not drop a plant on a jar and the chain of
        // moves would stop there.
        foreach (var cell in cells)
        {
            foreach (var jar in cell.GetComponentsInChildren<Jar>())
                Component.DestroyImmediate(jar.GameObject);
        }
        var plant = cells[0].PlantPlant(CardBankContent.PlantTemplate(PlantType.PeaShooter), false)!;
        level.Host.RunFrames(2);

        // Five moves need six cells: pass i lifts the plant from cells[i - 1] and drops it on
        // cells[i], so the label ends in 4 after the first pass and 0 after the fifth. W follows
        // each drop after only 0.1 s, which would fail if a cooldown ran between uses.
        for (int i = 1; i <= 5; i++)
        {
            level.Host.PressKey(Key.W);
            level.Host.ClickWorld(cells[i - 1].Transform.Position);
            level.Host.RunSeconds(0.1f);
            level.Host.ClickWorld(cells[i].Transform.Position);
            level.Host.RunSeconds(0.1f);
            Assert.Same(plant, cells[i].currectPlant);
            Assert.Equal("次数限制 : " + (5 - i), glove.UseTimesLimitText.Text);
        }

        // With no uses left, waiting does not help: a second later the glove is still refused and
        // its image is still completely filled, not running down.
        level.Host.RunSeconds(1);
        level.Host.PressKey(Key.W);
        Assert.False(LevelStaticManager.IsUsingGlovel);
        Assert.False(glove.IsReady);
        Assert.Equal(1, glove.image!.FillAmount);
        TechTreeStaticManager.IsGlovelBuy = false;
    }
}

/// <summary>The glove's merges: which plant keeps the target cell, and that a plant used up frees the cell it came from.</summary>
public class GloveMergeTests
{
    /// <summary>
    /// What becomes of the pair after the drop. NothingHappens is handled by the default branch,
    /// which returns before the shared checks because the glove is then still in hand.
    /// </summary>
    public enum Outcome
    {
        ChosenTakesTheCell,
        ChosenIsUsedUp,
        NothingHappens,
    }

    /// <summary>
    /// Each row gives the chosen plant, the partner on the target cell, the skill switch to turn on
    /// (null for none) and the outcome. Direction matters: MycenaChlorophos dropped on
    /// SorrowPhantom takes the cell, while the reverse uses up SorrowPhantom, so the same kind
    /// survives. The HypnoShroom pair appears with and without its skill to show that the switch is
    /// what allows the merge.
    /// </summary>
    public static TheoryData<PlantType, PlantType, string?, Outcome> Merges => new()
    {
        { PlantType.MycenaChlorophos, PlantType.SorrowPhantom, null, Outcome.ChosenTakesTheCell },
        { PlantType.SorrowPhantom, PlantType.MycenaChlorophos, null, Outcome.ChosenIsUsedUp },
        { PlantType.SoulDevouringMushroom, PlantType.PuffShroom, null, Outcome.ChosenTakesTheCell },
        { PlantType.PuffShroom, PlantType.SoulDevouringMushroom, null, Outcome.ChosenIsUsedUp },
        { PlantType.SpramlersShroom, PlantType.PeaShooter, nameof(TechTreeStaticManager.SpramlersShroomSkill_2), Outcome.ChosenTakesTheCell },
        { PlantType.PuffShroom, PlantType.SunShroom, nameof(TechTreeStaticManager.SunShroomSkill_1), Outcome.ChosenIsUsedUp },
        { PlantType.SunShroom, PlantType.SunShroom, nameof(TechTreeStaticManager.SunShroomSkill_2), Outcome.ChosenIsUsedUp },
        { PlantType.HypnoShroom, PlantType.HypnoShroom, nameof(TechTreeStaticManager.HypnoShroomSkill_4), Outcome.ChosenIsUsedUp },
        { PlantType.PuffShroom, PlantType.HypnoShroom, nameof(TechTreeStaticManager.HypnoShroomSkill_3), Outcome.ChosenIsUsedUp },
        { PlantType.PuffShroom, PlantType.FumeShroom, nameof(TechTreeStaticManager.FumeShroomSkill_3), Outcome.ChosenIsUsedUp },
        { PlantType.HypnoShroom, PlantType.HypnoShroom, null, Outcome.NothingHappens },
        { PlantType.PeaShooter, PlantType.SunFlower, null, Outcome.NothingHappens },
    };

    [Theory]
    [MemberData(nameof(Merges))]
    public void AChosenPlantDroppedOnAPartner(PlantType chosen, PlantType partner, string? skill, Outcome outcome)
    {
        // Looks the static switch up by name, which is why the table uses nameof: a renamed field
        // breaks the build and not the lookup.
        var skillField = skill is null ? null : typeof(TechTreeStaticManager).GetField(skill)!;
        // Distinct leaves one entry when a kind merges with itself, so that kind is not listed
        // twice for the level.
        using var level = new ToolLevel(ChangePropKind.None, () => skillField?.SetValue(null, true), [.. new[] { chosen, partner }.Distinct()]);
        var from = level.Cell(CellLine.Second, CellColumn.Two);
        var to = level.Cell(CellLine.Third, CellColumn.Five);
        var target = level.Plant(partner, to);
        var moved = level.Plant(chosen, from);
        // Read before the merge so the gain can be measured afterwards; it is 0 when the partner
        // has no SunShroom component.
        float growth = target.GetComponent<SunShroom>()?.GorwTimer ?? 0;
        var glove = level.Tool<Glovel>();

        level.Host.PressKey(Key.W);
        level.ClickCell(from);
        level.Host.RunSeconds(0.1f);
        level.ClickCell(to);
        level.Host.RunSeconds(0.2f);

        switch (outcome)
        {
            case Outcome.ChosenTakesTheCell:
                Assert.Same(moved, to.currectPlant);
                Assert.True(target == null);
                Assert.Null(from.currectPlant);
                break;
            case Outcome.ChosenIsUsedUp:
                Assert.True(moved == null);
                Assert.Same(target, to.currectPlant);
                Assert.Null(from.currectPlant);
                // The cell records occupancy twice, as a plant reference and as this flag, and
                // both must be cleared when the chosen plant is used up.
                Assert.False(from.hasPlantOnTheCell);
                break;
            default:
                Assert.Same(moved, from.currectPlant);
                Assert.Same(target, to.currectPlant);
                Assert.True(LevelStaticManager.IsUsingGlovel);
                // Skips the checks below, which hold only after a merge has spent the glove.
                return;
        }
        Assert.False(LevelStaticManager.IsUsingGlovel);
        Assert.False(glove.IsReady);
        Assert.True(glove.annex == null);
        // Among the merging rows, only the pair of two sun-shrooms has one as the chosen plant.
        // The survivor's growth timer must have gained the push, with 1 allowed as slack.
        if (chosen == PlantType.SunShroom)
            Assert.True(target!.GetComponent<SunShroom>()!.GorwTimer >= growth + PlacePlant.TimerPush - 1);
    }
}
