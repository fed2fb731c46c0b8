/*
 * Follows the options panel across scene changes and measures its place on the screen. The panel's
 * state is a static flag, so leaving for one of its screens and returning must bring back the
 * panel and the frame together. One test walks that round trip and clicks again; the other
 * compares screen rectangles, which exist only once a frame has laid the UI out.
 */
using Game.Tests.Save;

namespace Game.Tests.Menus;

/// <summary>The main menu's options panel, kept out for the run: back from its screens it is still out, framed by its button, and takes the first click.</summary>
public sealed class OptionPanelTests : IDisposable
{
    public OptionPanelTests() => NewGame.Reset();

    public void Dispose() => NewGame.Reset();

    /// <summary>
    /// The first name is the button used to leave, the second the one clicked on return: "Tips"
    /// must open its scene, while "Exit" must only raise the engine's quit request.
    /// </summary>
    [Theory]
    [InlineData("Settings", "Tips")]
    [InlineData("Tips", "Exit")]
    [InlineData("Settings", "Exit")]
    public void Back_from_a_screen_of_the_panel_the_panel_is_out_and_its_first_click_lands(string first, string then)
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 7);
        host.ToMainMenu();
        host.ClickUI("OptionButton");
        host.ClickUI(first);
        // The rows lead to different scenes, so the wait is for any scene other than the main
        // menu, within 60 frames.
        host.RunUntil(() => SceneManager.ActiveSceneName != MainMenuScene.Name, 60, "the panel's screen");
        host.ClickUI("Return");
        host.WaitForScene(MainMenuScene.Name);

        Assert.True(LevelStaticManager.IsClickOptionInMainMenu);
        Assert.True(GameObject.Find("OptionPanel")!.ActiveInHierarchy);
        Assert.True(GameObject.Find("OpenFrame")!.ActiveInHierarchy, "The button that opened the panel is framed while it is out.");
        host.ClickUI(then);
        if (then == "Exit")
            Assert.True(host.Engine.QuitRequested);
        else
            host.WaitForScene(PromptMenuScene.Name);
    }

    [Fact]
    public void The_open_panel_hides_no_button_of_the_menu_and_its_frame_goes_with_it()
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 7);
        host.ToMainMenu();
        host.ClickUI("OptionButton");
        host.RunFrames(2);
        var panel = Rect(GameObject.Find("OptionPanel")!.Transform.Find("Panel")!.GameObject);
        foreach (var name in new[] { "Adventure", "MiniGame", "Puzzle", "Survive", "Shop", "TechTree", "Almanac", "SpaceGaps", "OptionButton" })
        {
            var button = Rect(GameObject.Find(name)!);
            // Two rectangles overlap when they do so on both axes. The comparisons are strict, so
            // touching edges pass: a panel starting at 300 beside a button ending at 300 gives 300
            // < 300, which is false.
            Assert.False(panel.X < button.X + button.Width && button.X < panel.X + panel.Width
                && panel.Y < button.Y + button.Height && button.Y < panel.Y + panel.Height, name + " lies under the panel.");
        }
        host.ClickUI("Close");
        host.RunFrame();
        Assert.Null(GameObject.Find("OpenFrame"));
    }

    private static ScreenRect Rect(GameObject go) => go.GetComponent<UIElement>()!.ScreenRect;
}
