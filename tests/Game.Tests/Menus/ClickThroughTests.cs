/*
 * Checks that pointer input goes to whatever is drawn in front. One test clicks a falling sun near
 * the card bar of a running lawn, one slides a menu button under an open panel and clicks where
 * the two overlap, and one hovers a level card and checks that its note is drawn after the card
 * below. The tests drive a headless game frame by frame over static progress state, which is reset
 * before the menu scenes load and again after each test.
 */
using Game.Tests.Level;
using Game.Tests.Save;

namespace Game.Tests.Menus;

/// <summary>A click lands on what the player sees on top: a falling sun over the notices, a panel over the buttons behind it.</summary>
public sealed class ClickThroughTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case and disposes it afterwards, so the static
    /// progress set here is cleared even when an assertion fails.
    /// </summary>
    public void Dispose() => NewGame.Reset();

    [Theory]
    [InlineData(-7.5f)]
    [InlineData(0f)]
    [InlineData(1.5f)]
    [InlineData(3.3f)]
    public void A_sun_falling_past_the_top_of_the_lawn_is_collected_and_slow_motion_stays_off(float x)
    {
        using var lawn = new LawnLevel();
        lawn.Start();
        // Just under the card bar, where sky sun enters the lawn.
        var at = new Vector3(x, LawnLayout.ScreenToWorld(new Vector2(0, 106)).Y, 0);
        var sun = Component.Instantiate(LevelTemplates.SkySun, at)!.GetComponent<SunGameObject>()!;
        lawn.Host.RunFrame();
        int before = LawnLevel.Sun;
        // The position is read after a frame has run, so the click aims at where the sun is by
        // then and not at its spawn point.
        lawn.Host.ClickWorld(sun.Transform.Position);
        lawn.Host.RunSeconds(SunLogic.FlightTime + 0.2f);
        Assert.False(LevelStaticManager.IsTimeSlowFloat);
        Assert.True(LawnLevel.Sun > before);
    }

    [Fact]
    public void The_main_menus_options_panel_takes_the_clicks_that_land_on_it()
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 3);
        NewGame.Reset();
        host.ToMainMenu();
        host.ClickUI("OptionButton");
        host.RunFrames(2);
        var panel = GameObject.Find("OptionPanel")!.Transform.Find("Panel")!.GameObject.GetComponent<UIElement>()!.ScreenRect;
        // The panel opens clear of the menu's buttons; one brought under its face shows which of the two takes a click there.
        var button = GameObject.Find("Adventure")!.GetComponent<UIElement>()!;
        // The shift is the wanted left edge minus the present one: with the panel at X 200 and the
        // button at X 50 it is 162, which puts the button's edge at 212. The height stays as it
        // was, so the check below confirms that the click point really lies on the button.
        button.Position += new Vector2(panel.X + 12 - button.ScreenRect.X, 0);
        host.RunFrame();
        var adventure = button.ScreenRect;
        var at = new Vector2(panel.X + 12, adventure.Y + adventure.Height / 2);
        Assert.True(adventure.Contains(at));
        host.Click(at);
        // A click that reached the button would start a scene change, so frames must pass before
        // an unchanged scene proves anything.
        host.RunFrames(30);
        Assert.Equal(MainMenuScene.Name, SceneManager.ActiveSceneName);
        Assert.True(GameObject.Find("OptionPanel")!.ActiveInHierarchy);
    }

    [Fact]
    public void A_level_cards_science_note_shows_on_top_of_the_next_row_in_bright_text_on_a_dark_backing()
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 3);
        NewGame.Reset();
        // The flags and points are set before the scene loads; the win of 1_6 is there for the
        // card of 1_7, the one the note overlaps.
        FinishLevelStaticManager.AD1_1_Win = true;
        FinishLevelStaticManager.AD1_6_Win = true;
        SciencePoint.AD1_1_Obtain_Sciences = 3;
        host.LoadScene(AdventureMenuScene.Name);
        host.RunFrames(2);
        var card = GameObject.Find("Level1_1")!.GetComponent<UIElement>()!.ScreenRect;
        host.MovePointer(new Vector2(card.X + 4, card.Y + 4));
        host.RunFrames(2);
        host.MovePointer(card.Center);
        host.RunFrames(2);

        var note = GameObject.Find("Level1_1")!.Transform.Find("SciencePoints")!.GameObject;
        Assert.True(note.ActiveInHierarchy);
        var label = note.GetComponent<Label>()!;
        Assert.Equal("本关获得的科技点 : 3 / 5", label.Text);
        var below = GameObject.Find("Level1_7")!.GetComponent<UIElement>()!.ScreenRect;
        var rect = note.GetComponent<UIElement>()!.ScreenRect;
        Assert.True(rect.Y + rect.Height > below.Y, "The note reaches into the next row, where it must be drawn over it.");
        // The UI draws in the order it was made: the note comes after the card below it.
        Assert.True(Before(GameObject.Find("Level1_7")!, note));
        var back = note.GetComponent<Image>()!.Color;
        Assert.True(back.A > 0.85f);
        Assert.True(Luma(label.Color) - Luma(back) > 0.6f);
    }

    private static bool Before(GameObject first, GameObject second)
    {
        // Passing true takes in hidden elements, so a card's place in the order doesn't depend on
        // its being shown. Both objects must lie under Levels, because FindIndex gives -1 for one
        // that doesn't and -1 sorts before everything.
        var order = GameObject.Find("Levels")!.GetComponentsInChildren<UIElement>(true);
        return order.FindIndex(e => e.GameObject == first) < order.FindIndex(e => e.GameObject == second);
    }

    /// <summary>
    /// The weights add up to 1, so white gives 1 and black 0, and a gap of 0.6 is more than half
    /// the range.
    /// </summary>
    private static float Luma(Color c) => 0.3f * c.R + 0.59f * c.G + 0.11f * c.B;
}
