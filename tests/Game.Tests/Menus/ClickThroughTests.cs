using Game.Tests.Level;
using Game.Tests.Save;

namespace Game.Tests.Menus;

/// <summary>A click lands on what the player sees on top: a falling sun over the notices, a panel over the buttons behind it.</summary>
public sealed class ClickThroughTests : IDisposable
{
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
        var adventure = GameObject.Find("Adventure")!.GetComponent<UIElement>()!.ScreenRect;
        // A point of the panel's own face, over the adventure button behind it.
        var at = new Vector2(panel.X + 12, adventure.Y + adventure.Height / 2);
        Assert.True(adventure.Contains(at));
        host.Click(at);
        host.RunFrames(30);
        Assert.Equal(MainMenuScene.Name, SceneManager.ActiveSceneName);
        Assert.True(GameObject.Find("OptionPanel")!.ActiveInHierarchy);
    }
}
