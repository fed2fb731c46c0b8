using System.Numerics;

namespace Platform.Tests;

/// <summary>UI that stands in the world: anchored at its object's world point, and zoomed with the camera as the world is.</summary>
public sealed class WorldUITests
{
    [Theory]
    [InlineData(5f, 1f)]
    [InlineData(2.5f, 2f)]
    [InlineData(10f, 0.5f)]
    public void World_UI_keeps_its_world_point_and_zooms_with_the_camera_while_screen_UI_keeps_its_size(float cameraSize, float zoom)
    {
        using var host = new HeadlessHost();
        var camera = World.Camera().GetComponent<Camera>()!;
        camera.OrthographicSize = cameraSize;
        var seat = new GameObject("seat");
        seat.Transform.Position = new Vector3(2, 1, 0);
        var seatUI = seat.AddComponent<UIElement>();
        seatUI.FollowWorld = true;
        seatUI.Size = new Vector2(60, 80);
        var badge = new GameObject("badge");
        badge.Transform.SetParent(seat.Transform, false);
        var badgeUI = badge.AddComponent<UIElement>();
        badgeUI.Anchor = new Vector2(0.5f, 1);
        badgeUI.Position = new Vector2(0, -10);
        badgeUI.Size = new Vector2(20, 20);
        var menu = new GameObject("menu").AddComponent<UIElement>();
        menu.Size = new Vector2(100, 40);
        host.RunFrame();

        var s = seatUI.ScreenRect;
        Assert.Equal(camera.WorldToScreenPoint(seat.Transform.Position), s.Center);
        Assert.Equal(new Vector2(60, 80) * zoom, new Vector2(s.Width, s.Height));
        var b = badgeUI.ScreenRect;
        Assert.Equal(new Vector2(s.Center.X, s.Y + s.Height - 10 * zoom), b.Center);
        Assert.Equal(20 * zoom, b.Width);
        Assert.Equal(new Vector2(100, 40), new Vector2(menu.ScreenRect.Width, menu.ScreenRect.Height));
    }
}
