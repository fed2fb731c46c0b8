/*
 * Releases cards straight onto the lawn through LooseCardContent and follows them in simulated
 * time, from the hop through the shine to expiry or their single use. The use tests set the static
 * CardLevel.Sun to 0, so a placement that still succeeds was free. A card's end is checked with ==
 * null, which is true for a destroyed object even though the local still refers to it.
 */
using Game.Tests.Cards;

namespace Game.Tests.Tools;

/// <summary>Loose cards on the lawn: the hop, the bump, the shine and the expiry, and their one free use.</summary>
public class LooseCardTests
{
    /// <summary>
    /// The level is given only the sunflower, yet a loose pea shooter card is released and planted
    /// below, so a loose card need not match the level's own cards.
    /// </summary>
    private static ToolLevel Lawn() => new(ChangePropKind.None, PlantType.SunFlower);

    private static Vector3 At(ToolLevel level, CellLine line, CellColumn column) => level.Cell(line, column).Transform.Position;

    [Fact]
    public void ALooseCardHopsOutShinesFromTenSecondsAndIsGoneAtFifteen()
    {
        using var level = Lawn();
        var start = At(level, CellLine.Second, CellColumn.Seven);
        var card = LooseCardContent.ReleaseZombieCard(ZombieType.NormalZombie, start)!;
        level.Host.RunSeconds(1);
        var p = card.Transform.Position;
        // After the hop the card rests up to one unit to the left and 0.2 to 0.55 above its start;
        // the extra 0.01 absorbs rounding.
        Assert.InRange(p.X - start.X, -1.01f, 0.01f);
        Assert.InRange(p.Y - start.Y, 0.2f, 0.55f);
        Assert.Equal(LooseCardContent.Depth, p.Z);
        Assert.Same(LevelStaticManager.NowLevel!.Transform, card.Transform.Parent);

        // Running totals are 9.9 s (no shine), 10.1 s (shine), 14.9 s (still there) and 15.1 s
        // (gone).
        level.Host.RunSeconds(8.9f);
        Assert.False(card.animator!.GetBool("Shine"));
        level.Host.RunSeconds(0.2f);
        Assert.True(card.animator.GetBool("Shine"));
        level.Host.RunSeconds(4.8f);
        Assert.True(card != null);
        level.Host.RunSeconds(0.2f);
        Assert.True(card == null);
    }

    [Fact]
    public void TwoLooseCardsThatTouchWhileHoppingBothStop()
    {
        using var level = Lawn();
        var at = At(level, CellLine.Third, CellColumn.Six);
        var a = LooseCardContent.ReleaseZombieCard(ZombieType.NormalZombie, at)!;
        // Released only 0.1 to the side, so the two cards touch during the hop.
        var b = LooseCardContent.ReleasePlantCard(PlantType.SunFlower, at + new Vector3(0.1f, 0, 0))!;
        level.Host.RunSeconds(1);
        // A free hop ends at least 0.2 up, so staying within 0.1 shows that the bump cut it short.
        Assert.InRange(a.Transform.Position.Y - at.Y, -0.01f, 0.1f);
        Assert.InRange(b.Transform.Position.Y - at.Y, -0.01f, 0.1f);
    }

    [Fact]
    public void APickedLooseZombieCardDropsNothingWhereItLiesAndIsUsedUpByItsPlacement()
    {
        using var level = Lawn();
        var card = LooseCardContent.ReleaseZombieCard(ZombieType.NormalZombie, At(level, CellLine.Second, CellColumn.Seven))!;
        var click = card.GetComponent<ZombieCardClick>()!;
        CardLevel.Sun = 0;
        level.Host.RunSeconds(1);
        Assert.Equal("0", click.CardNeedSunPointText!.Text);

        level.ClickSlot(card.GameObject);
        level.Host.RunSeconds(0.1f);
        var held = click.ZombieOnHand;
        Assert.NotNull(held);
        level.Host.RunSeconds(0.2f);
        level.ClickCell(level.Cell(CellLine.Fourth, CellColumn.Nine));
        level.Host.RunFrames(3);

        // The zombie takes the line of the clicked cell, not the second line where the card lay.
        Assert.Equal(CellLine.Fourth, held.ZombieOnLine);
        Assert.True(card == null);
        Assert.Equal(0, CardLevel.Sun);
    }

    [Fact]
    public void AnExpiringCardDropsItsHeldZombieUnpaid()
    {
        using var level = Lawn();
        var card = LooseCardContent.ReleaseZombieCard(ZombieType.NormalZombie, At(level, CellLine.Second, CellColumn.Seven))!;
        var click = card.GetComponent<ZombieCardClick>()!;
        // Picked up at 13 s, so the 2.1 s below run past the expiry at 15 with the zombie still in
        // hand.
        level.Host.RunSeconds(13);
        level.ClickSlot(card.GameObject);
        var held = click.ZombieOnHand;
        Assert.NotNull(held);
        level.Host.RunSeconds(2.1f);
        Assert.True(card == null);
        Assert.True(held == null);
        // Expiry must also clear the hand flag, or the game would go on acting as if something
        // were held.
        Assert.False(LevelStaticManager.IsPlantOnHand);
    }

    [Fact]
    public void ALoosePlantCardPlantsOnceForFree()
    {
        using var level = Lawn();
        var card = LooseCardContent.ReleasePlantCard(PlantType.PeaShooter, At(level, CellLine.First, CellColumn.Eight))!;
        CardLevel.Sun = 0;
        level.Host.RunSeconds(1);
        level.ClickSlot(card.GameObject);
        level.Host.RunFrames(2);
        var cell = level.Cell(CellLine.Fourth, CellColumn.Three);
        level.ClickCell(cell);
        level.Host.RunSeconds(0.2f);

        // The ?. makes an empty cell fail the comparison and not throw.
        Assert.Equal(PlantType.PeaShooter, cell.currectPlant?.plantType);
        Assert.Null(level.Cell(CellLine.First, CellColumn.Eight).currectPlant);
        Assert.True(card == null);
        Assert.Equal(0, CardLevel.Sun);
    }
}
