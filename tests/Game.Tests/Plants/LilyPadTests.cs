/*
 * Puts plants on a cell switched to water and checks what the cell and the plants report after
 * some frames, once with a pad under the pea shooter and once without.
 */
using Game.Tests.Zombies;

namespace Game.Tests.Plants;

/// <summary>The lily pad: it leaves its water cell free, keeps the plant standing on it afloat, and is drawn under it.</summary>
public sealed class LilyPadTests
{
    private static CellScript Water(BattleLawn lawn)
    {
        // The pool state is set by hand, so this must run before anything is planted on the cell.
        var cell = lawn.Cell(CellLine.Fourth, CellColumn.Five);
        cell.cellState = CellState.Pool;
        return cell;
    }

    [Fact]
    public void A_pea_shooter_on_a_pad_stays_afloat_and_is_drawn_over_it()
    {
        using var lawn = new BattleLawn();
        var water = Water(lawn);
        var pad = water.PlantPlant(LilyPadContent.Template, false)!;
        lawn.Host.RunFrames(2);
        Assert.Equal(PlantType.LilyPad, pad.plantType);
        // The pad must leave this slot empty, because the pea shooter planted next has to take it.
        Assert.Null(water.currectPlant);
        Assert.True(water.IsHasLilyPad);
        Assert.Equal(PlantHeight.Short, pad.height);
        var pea = water.PlantPlant(PeaShooterContent.Template, false);
        Assert.NotNull(pea);
        lawn.Host.RunSeconds(1);
        Assert.True(pea != null && pea.nowHP > 0);
        Assert.Same(pea, water.currectPlant);
        var padLook = pad.GetComponent<SpriteRenderer>()!;
        var peaLook = pea.GetComponent<SpriteRenderer>()!;
        Assert.Equal(peaLook.SortingLayerName, padLook.SortingLayerName);
        Assert.True(padLook.SortingOrder < peaLook.SortingOrder);
    }

    [Fact]
    public void Without_a_pad_a_pea_shooter_on_water_sinks()
    {
        using var lawn = new BattleLawn();
        var water = Water(lawn);
        var pea = water.PlantPlant(PeaShooterContent.Template, false);
        lawn.Host.RunSeconds(1);
        // Passes both when planting returned nothing and when the plant was destroyed since, as a
        // destroyed object compares equal to null.
        Assert.True(pea == null);
    }
}
