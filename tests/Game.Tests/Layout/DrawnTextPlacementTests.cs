/*
 * Renders single frames of a level or menu into a ShippedFontBackend and compares the drawn texts'
 * sizes and rectangles with the screen rectangles of the interface elements they belong to. Two
 * tests share AssertSolidPlate, which reads the drawing order to show that a plate hides what lies
 * beneath it. The tests set static game state, mostly before the scene is loaded, and
 * NewGame.Reset clears up around each one.
 */
using Game.Tests.Level;
using Game.Tests.Save;

namespace Game.Tests.Layout;

/// <summary>
/// Small texts where a player reads them, measured with the shipped fonts: big enough to read, inside
/// the place they belong to, and clear of their neighbours.
/// </summary>
public sealed class DrawnTextPlacementTests : IDisposable
{
    // The card cooldown numbers and the health labels are the game's smallest captions.
    private const float SmallCaption = 15;

    public DrawnTextPlacementTests() => NewGame.Reset();

    public void Dispose() => NewGame.Reset();

    private static ScreenRect RectOf(string name) => GameObject.Find(name)!.GetComponent<UIElement>()!.ScreenRect;

    private static bool Inside(ScreenRect inner, ScreenRect outer) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.X + inner.Width <= outer.X + outer.Width && inner.Y + inner.Height <= outer.Y + outer.Height;

    [Fact]
    public void The_glove_uses_of_a_jar_game_read_at_caption_size_inside_the_glove_slot()
    {
        // Set before the level is built, so that the glove is already bought when its slot is set
        // up.
        TechTreeStaticManager.IsGlovelBuy = true;
        using var lawn = new LawnLevel("NightLevel", GameMode.MiniGame, miniGame: MiniGame.KnockOnTheJar);
        lawn.Start();
        using var frame = new ShippedFontBackend();
        lawn.Host.Engine.Render(frame);

        // Text asserts that exactly one drawn text reads so, which makes this a check that the
        // uses are shown at all.
        var uses = frame.Text(Glovel.UseTimesLimitPrefix + Glovel.JarUseTimes);
        var slot = RectOf(ChangePropKind.Glovel + "Slot");
        Assert.True(uses.Size >= SmallCaption, $"The uses are drawn {uses.Size} px high.");
        Assert.True(Inside(uses.Rect, slot), $"The uses at {uses.Rect} leave the glove slot at {slot}.");
        Assert.False(uses.Rect.Overlaps(RectOf("ShovelSlot")));
    }

    /// <summary>
    /// Twelve characters each: the Chinese names are measured from the Chinese font, the W's from
    /// the Latin one, where W is among the widest letters.
    /// </summary>
    [Theory]
    [InlineData("一二三四五六七八九十甲乙", true)]
    [InlineData("一二三四五六七八九十甲乙", false)]
    [InlineData("WWWWWWWWWWWW", true)]
    public void The_longest_custom_level_name_and_the_difficulty_stay_over_the_flag_meter_apart(string name, bool mutation)
    {
        // Keeps the test data honest: if MaxLength changes, these names are no longer the longest
        // and must change with it.
        Assert.Equal(InputLevelName.MaxLength, name.Length);
        InputLevelName.LevelName = name;
        using var lawn = new LawnLevel(mode: GameMode.MiniGame, miniGame: MiniGame.CustomizeLevel);
        LevelStaticManager.IsMutationsMode = mutation;
        // The mutation flag is set after the level was built, so the difficulty text is made anew
        // and a frame run before drawing.
        lawn.Meter.ShowCurrentDifficult();
        lawn.Host.RunFrame();
        using var frame = new ShippedFontBackend();
        lawn.Host.Engine.Render(frame);

        var drawnName = frame.Text(name);
        var difficulty = frame.Text(lawn.Meter.DifficultText!.Text);
        var meter = RectOf("MeterBack");
        // Only the horizontal span is compared, since the texts stand over the meter and not
        // within its height.
        foreach (var text in new[] { drawnName, difficulty })
            Assert.True(text.Rect.X >= meter.X && text.Rect.X + text.Rect.Width <= meter.X + meter.Width,
                $"'{text.Text}' spans x {text.Rect.X:F0} to {text.Rect.X + text.Rect.Width:F0}, past the flag meter's {meter.X:F0} to {meter.X + meter.Width:F0}.");
        Assert.False(drawnName.Rect.Overlaps(difficulty.Rect), $"The name at {drawnName.Rect} runs into the difficulty at {difficulty.Rect}.");
        Assert.True(drawnName.Size >= SmallCaption, $"The name is drawn {drawnName.Size} px high.");
    }

    [Fact]
    public void A_hovered_level_cards_science_note_is_a_solid_plate_that_only_its_own_text_covers()
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 7);
        (FinishLevelStaticManager.AD1_1_Win, FinishLevelStaticManager.AD1_7_Win) = (true, true);
        host.LoadScene(AdventureMenuScene.Name);
        host.RunFrames(2);
        var card = GameObject.Find("Level1_2")!;
        host.MovePointer(card.GetComponent<UIElement>()!.ScreenRect.Center);
        host.RunFrame();
        // Looked up under the hovered card, as other cards may have a note of the same name.
        var note = card.Transform.Find("SciencePoints")!.GameObject;
        using var frame = new ShippedFontBackend();
        host.Engine.Render(frame);
        var plate = note.GetComponent<UIElement>()!.ScreenRect;

        AssertSolidPlate(frame, plate, note.GetComponent<Label>()!.Text);
    }

    [Fact]
    public void A_health_label_under_the_slow_motion_notice_of_the_preview_does_not_show_through_it()
    {
        LevelStaticManager.IsShowHp = true;
        using var lawn = new LawnLevel(level: LevelNowPlay.Adventure1_8, mode: GameMode.Adventure);
        lawn.Host.RunFrames(3);
        var notice = RectOf("PrimaryTip");
        // A preview zombie stands where its toughness line comes under the notice, as a tall one of the top line does.
        var label = lawn.Level.GetComponentsInChildren<HpShow>().First();
        var line = label.HpShowText!.GetComponent<UIElement>()!.ScreenRect;
        var zombie = label.TargetZombie!.Transform;
        // Moves the zombie by the screen distance between the two centres, since the label follows
        // it. With the label line at (300, 200) and the notice at (500, 600), the zombie's screen
        // point shifts by (200, 400) and is then turned back into world units; its own z is kept.
        var moved = lawn.Host.Engine.ScreenToWorld(lawn.Host.Engine.WorldToScreen(zombie.Position) + notice.Center - line.Center);
        zombie.Position = new Vector3(moved.X, moved.Y, zombie.Position.Z);
        lawn.Host.RunFrame();
        using var frame = new ShippedFontBackend();
        lawn.Host.Engine.Render(frame);

        // A label of two lines is drawn a line at a time.
        Assert.Contains(frame.Texts, d => d.Text == label.HpShowText.Text.Split('\n')[0] && d.Rect.Overlaps(notice));
        // The assertion above proves that the label really lies under the notice; without it this
        // check could pass with nothing there to hide.
        AssertSolidPlate(frame, notice, "空格键：慢动作");
    }

    /// <summary>
    /// The plate is drawn as shapes that fill its rectangle, opaque; whatever comes after them over it is
    /// its own text, so nothing drawn before shows through and nothing drawn after covers it.
    /// </summary>
    private static void AssertSolidPlate(ShippedFontBackend frame, ScreenRect plate, string text)
    {
        // Finds the last shape whose bounding box matches the plate within half a pixel on
        // position and size. Earlier matching layers do not matter, as this one covers them.
        int last = frame.Frame.FindLastIndex(d => d.Text is null && MathF.Abs(d.Rect.X - plate.X) < 0.5f && MathF.Abs(d.Rect.Width - plate.Width) < 0.5f
            && MathF.Abs(d.Rect.Y - plate.Y) < 0.5f && MathF.Abs(d.Rect.Height - plate.Height) < 0.5f);
        Assert.True(last >= 0, $"No plate was drawn at {plate}.");
        // A gradient is recorded with the less opaque of its two colours, so an alpha of 1 means
        // that both ends are opaque.
        Assert.Equal(1f, frame.Frame[last].Color.A);
        // Drawn in by a pixel on each side, so that a neighbour merely touching the edge does not
        // count: a plate from x 100, 200 wide, is tested from 101, 198 wide.
        var inner = new ScreenRect(plate.X + 1, plate.Y + 1, plate.Width - 2, plate.Height - 2);
        var over = frame.Frame.Skip(last + 1).Where(d => d.Rect.Overlaps(inner)).ToList();
        Assert.All(over, d => Assert.Equal(text, d.Text));
        // Assert.All passes on an empty list, so this also requires that the text was drawn, once
        // and in one piece.
        Assert.Single(over);
    }
}
