/*
 * Renders the lawn into a backend that only counts draw calls, so looks can be tested without a
 * screen or stored images. Draw gives the count for a whole frame, and DrawnBy isolates one plant
 * by rendering with it and without it. The tests compare those counts, so they show that something
 * is drawn, not that it looks right.
 */
using Game.Tests.Zombies;

namespace Game.Tests.Plants;

/// <summary>The day support plants' looks draw on the lawn through all their states, and a grown petal shows.</summary>
public sealed class DaySupportLookTests
{
    /// <summary>Counts what a frame draws.</summary>
    private sealed class CountingBackend : IRenderBackend
    {
        public int Shapes;

        /// <summary>
        /// Restarting the count here makes Shapes cover only what was drawn since the last clear.
        /// </summary>
        public void Clear(Color color) => Shapes = 0;

        public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color) => Shapes++;

        public void FillEllipse(Vector2 center, float radiusX, float radiusY, Color color) => Shapes++;

        public void FillRectGradient(float x, float y, float width, float height, Color top, Color bottom) => Shapes++;

        public void Line(Vector2 from, Vector2 to, float thickness, Color color) => Shapes++;

        public void Text(string text, Vector2 topLeft, float size, Color color) => Shapes++;

        /// <summary>
        /// Text is taken as half its size wide per character, so 8 characters at size 10 measure 40
        /// by 10.
        /// </summary>
        public Vector2 MeasureText(string text, float size) => new(size * text.Length / 2, size);

        public void BeginClip(float x, float y, float width, float height)
        {
        }

        public void EndClip()
        {
        }
    }

    private static int Draw(BattleLawn lawn)
    {
        var backend = new CountingBackend();
        lawn.Host.Engine.Render(backend);
        return backend.Shapes;
    }

    /// <summary>What the plant adds to the frame: the frame drawn with it, less the same frame without it.</summary>
    private static int DrawnBy(BattleLawn lawn, Plant plant)
    {
        // No game time passes between the two renders, so the plant is the only difference: 120
        // shapes with it and 100 without give 20. It is switched on again afterwards so the test
        // can go on.
        int with = Draw(lawn);
        plant.GameObject.SetActive(false);
        int without = Draw(lawn);
        plant.GameObject.SetActive(true);
        return with - without;
    }

    [Theory]
    [InlineData(CherryBombContent.Template)]
    [InlineData(CleanseNarcissusContent.Template)]
    [InlineData(NewBornFlowerContent.Template)]
    [InlineData(BombWallnutContent.Template)]
    [InlineData(RandomPlantPresentContent.Template)]
    [InlineData(LilyPadContent.Template)]
    public void Each_kind_draws_on_its_cell_and_keeps_drawing_through_what_it_does(string template)
    {
        using var lawn = new BattleLawn();
        lawn.Zombie(NormalZombieContent.Template, CellLine.Third, BattleLawn.ColumnX(CellColumn.Six));
        var plant = lawn.Plant(template, CellLine.Third, CellColumn.Five);
        lawn.Host.RunFrame();
        Assert.True(DrawnBy(lawn, plant) > 0, $"{template} draws nothing");
        // Low health brings damaged looks into play.
        plant.nowHP = plant.maxHP * 0.2f;
        for (int i = 0; i < 30; i++)
        {
            lawn.Host.RunSeconds(0.1f);
            // The count is ignored here; the step fails only if rendering throws. The plant itself
            // is not touched, as it may be gone by then.
            Draw(lawn);
        }
    }

    [Fact]
    public void A_grown_petal_is_drawn()
    {
        using var lawn = new BattleLawn();
        var plant = lawn.Plant(NewBornFlowerContent.Template, CellLine.Third, CellColumn.Five);
        var flower = plant.GetComponent<NewBornFlower>()!;
        lawn.Host.RunFrames(2);
        int bud = DrawnBy(lawn, plant);
        // The large jump takes the timer past its growth time without waiting; two frames then let
        // the flower react.
        flower.NewFlowerProduceTimer += 999;
        lawn.Host.RunFrames(2);
        Assert.True(DrawnBy(lawn, plant) > bud);
    }
}
