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
        TechTreeStaticManager.IsGlovelBuy = true;
        using var lawn = new LawnLevel("NightLevel", GameMode.MiniGame, miniGame: MiniGame.KnockOnTheJar);
        lawn.Start();
        using var frame = new ShippedFontBackend();
        lawn.Host.Engine.Render(frame);

        var uses = frame.Text(Glovel.UseTimesLimitPrefix + Glovel.JarUseTimes);
        var slot = RectOf(ChangePropKind.Glovel + "Slot");
        Assert.True(uses.Size >= SmallCaption, $"The uses are drawn {uses.Size} px high.");
        Assert.True(Inside(uses.Rect, slot), $"The uses at {uses.Rect} leave the glove slot at {slot}.");
        Assert.False(uses.Rect.Overlaps(RectOf("ShovelSlot")));
    }

    [Theory]
    [InlineData("一二三四五六七八九十甲乙", true)]
    [InlineData("一二三四五六七八九十甲乙", false)]
    [InlineData("WWWWWWWWWWWW", true)]
    public void The_longest_custom_level_name_and_the_difficulty_stay_over_the_flag_meter_apart(string name, bool mutation)
    {
        Assert.Equal(InputLevelName.MaxLength, name.Length);
        InputLevelName.LevelName = name;
        using var lawn = new LawnLevel(mode: GameMode.MiniGame, miniGame: MiniGame.CustomizeLevel);
        LevelStaticManager.IsMutationsMode = mutation;
        lawn.Meter.ShowCurrentDifficult();
        lawn.Host.RunFrame();
        using var frame = new ShippedFontBackend();
        lawn.Host.Engine.Render(frame);

        var drawnName = frame.Text(name);
        var difficulty = frame.Text(lawn.Meter.DifficultText!.Text);
        var meter = RectOf("MeterBack");
        foreach (var text in new[] { drawnName, difficulty })
            Assert.True(text.Rect.X >= meter.X && text.Rect.X + text.Rect.Width <= meter.X + meter.Width,
                $"'{text.Text}' spans x {text.Rect.X:F0} to {text.Rect.X + text.Rect.Width:F0}, past the flag meter's {meter.X:F0} to {meter.X + meter.Width:F0}.");
        Assert.False(drawnName.Rect.Overlaps(difficulty.Rect), $"The name at {drawnName.Rect} runs into the difficulty at {difficulty.Rect}.");
        Assert.True(drawnName.Size >= SmallCaption, $"The name is drawn {drawnName.Size} px high.");
    }
}
