/*
 * Plants wall-nuts on a BattleLawn with health labels switched on, renders one frame into a
 * ShippedFontBackend and reads its list of drawn texts and shapes. Position in that list is the
 * drawing order, so a higher index lies on top. One test compares rectangles to keep the labels in
 * their cells; the other compares indexes for label, trophy and sun counter.
 */
using Game.Tests.Zombies;

namespace Game.Tests.Layout;

/// <summary>
/// What a frame draws over what, read from the drawn list with the shipped fonts: the health labels sit small
/// inside their units' cells, the trophy stands over them, and the screen's controls over the whole world.
/// </summary>
public sealed class DrawOrderTests : IDisposable
{
    /// <summary>
    /// The cup's shapes are found by exact equality with this colour, so it must match the colour
    /// the trophy is drawn in.
    /// </summary>
    private static readonly Color TrophyCup = new(1f, 0.84f, 0.2f);

    private readonly BattleLawn lawn = new();

    /// <summary>
    /// The lawn's field initializer runs before this body, so the lawn already exists when the
    /// labels are switched on; the frames run later in each test bring them up.
    /// </summary>
    public DrawOrderTests() => LevelStaticManager.IsShowHp = true;

    public void Dispose()
    {
        // The flag is static and would otherwise stay on for later tests.
        LevelStaticManager.IsShowHp = false;
        lawn.Dispose();
    }

    /// <summary>
    /// World y grows upwards and screen y downwards, so the cell's upper left corner (-width/2,
    /// +height/2) gives the rectangle's origin, and the opposite corner its size.
    /// </summary>
    private ScreenRect CellRect(CellLine line, CellColumn column)
    {
        var cell = lawn.Cell(line, column).Transform.Position;
        var size = LawnLayout.Day.CellHeight;
        var low = lawn.Host.Engine.WorldToScreen(cell + new Vector3(-LawnLayout.CellWidth / 2, size / 2, 0));
        var high = lawn.Host.Engine.WorldToScreen(cell + new Vector3(LawnLayout.CellWidth / 2, -size / 2, 0));
        return new ScreenRect(low.X, low.Y, high.X - low.X, high.Y - low.Y);
    }

    /// <summary>
    /// Edges may touch: an inner rectangle equal to the outer one is inside.
    /// </summary>
    private static bool Inside(ScreenRect inner, ScreenRect outer) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.X + inner.Width <= outer.X + outer.Width && inner.Y + inner.Height <= outer.Y + outer.Height;

    private static ScreenRect Backing(HpShow label) => label.HpShowText!.GetComponent<UIElement>()!.ScreenRect;

    [Fact]
    public void Neighbouring_plants_health_labels_read_small_inside_their_own_cells_apart_from_each_other()
    {
        var cells = new[] { CellColumn.Two, CellColumn.Three };
        foreach (var column in cells)
            lawn.Plant(WallnutContent.Template, CellLine.Second, column);
        lawn.Host.RunFrames(3);
        using var frame = new ShippedFontBackend();
        lawn.Host.Engine.Render(frame);

        // Sorted from left to right so that labels[i] belongs to cells[i].
        var labels = lawn.Level.GetComponentsInChildren<HpShow>().OrderBy(l => l.Transform.Position.X).ToList();
        Assert.Equal(2, labels.Count);
        for (int i = 0; i < labels.Count; i++)
        {
            var cell = CellRect(CellLine.Second, cells[i]);
            var backing = Backing(labels[i]);
            Assert.True(Inside(backing, cell), $"The label at {backing} leaves its cell at {cell}.");
            foreach (var line in labels[i].HpShowText!.Text.Split('\n'))
            {
                // Both plants are of one kind and may show the same text, so the overlap with this
                // label's backing picks out its own line.
                var drawn = Assert.Single(frame.Texts, d => d.Text == line && d.Rect.Overlaps(backing));
                Assert.True(Inside(drawn.Rect, backing), $"'{line}' at {drawn.Rect} runs out of its backing at {backing}.");
                Assert.True(drawn.Size >= HpShowContent.FontSize, $"'{line}' is drawn {drawn.Size} px high.");
            }
        }
        Assert.False(Backing(labels[0]).Overlaps(Backing(labels[1])));
    }

    [Fact]
    public void The_trophy_stands_over_a_health_label_under_it_and_the_screens_controls_over_the_trophy()
    {
        // The trophy comes at the view's centre, over the middle line's seventh cell.
        lawn.Plant(WallnutContent.Template, CellLine.Third, CellColumn.Seven);
        lawn.Host.RunFrames(3);
        lawn.Level.GetComponent<LevelZombieWaves>()!.Win();
        lawn.Host.RunFrames(2);
        using var frame = new ShippedFontBackend();
        lawn.Host.Engine.Render(frame);

        var label = Assert.Single(lawn.Level.GetComponentsInChildren<HpShow>());
        var backing = Backing(label);
        // Takes the topmost text over the backing; FindLastIndex gives -1 when there is none,
        // which the next assertion catches.
        int labelText = frame.Frame.FindLastIndex(d => d.Text is not null && d.Rect.Overlaps(backing));
        Assert.True(labelText >= 0, "The health label was not drawn.");
        // Even the first cup shape must come after the label. With labelText at least 0, a cup
        // that was not drawn (-1) fails too.
        int cup = frame.Frame.FindIndex(d => d.Text is null && d.Color == TrophyCup && d.Rect.Overlaps(backing));
        Assert.True(cup > labelText, $"The trophy's cup (drawn at {cup}) lies under the health label (drawn at {labelText}).");
        int sun = frame.Frame.FindIndex(d => d.Text == SunManagers.Instance!.SunPointText!.Text);
        // Compared with the last cup shape anywhere, so the counter comes after the whole cup; a
        // counter not drawn gives -1 and fails.
        Assert.True(sun > frame.Frame.FindLastIndex(d => d.Text is null && d.Color == TrophyCup), "The sun counter is drawn under the trophy.");
    }
}
