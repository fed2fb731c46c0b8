/*
 * Checks how UI that follows a world point is laid out, drawn and clicked beside ordinary screen
 * UI. The first test compares screen rectangles with the camera's own projection at three camera
 * sizes. The second renders sprites and UI into DrawList, a backend that records names instead of
 * painting, and then clicks where two buttons overlap. Both run a frame after building their
 * objects and before reading any result.
 */
using System.Numerics;

namespace Platform.Tests;

/// <summary>UI that stands in the world: anchored at its object's world point, and zoomed with the camera as the world is.</summary>
public sealed class WorldUITests
{
    /// <summary>
    /// The zoom is 5 / cameraSize: 5 / 2.5 = 2 and 5 / 10 = 0.5. At size 5 a UI unit is one screen
    /// unit.
    /// </summary>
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
        // The badge does not set FollowWorld itself; it gets its place and zoom through its
        // parent, the seat.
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
        // Offsets zoom along with sizes. At zoom 2 the seat is 120 by 160, and the badge is 40
        // wide with its centre 20 below the seat's top edge.
        Assert.Equal(new Vector2(s.Center.X, s.Y + s.Height - 10 * zoom), b.Center);
        Assert.Equal(20 * zoom, b.Width);
        Assert.Equal(new Vector2(100, 40), new Vector2(menu.ScreenRect.Width, menu.ScreenRect.Height));
    }

    /// <summary>Records what is drawn: a shape by its colour's red, a text by itself.</summary>
    private sealed class DrawList : IRenderBackend
    {
        public readonly List<string> Drawn = [];

        /// <summary>
        /// Starts the record afresh, so the list holds only what was drawn since the last clear.
        /// </summary>
        public void Clear(Color color) => Drawn.Clear();

        public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color) => Shape(color);

        public void FillEllipse(Vector2 center, float radiusX, float radiusY, Color color) => Shape(color);

        public void FillRectGradient(float x, float y, float width, float height, Color top, Color bottom) => Shape(top);

        public void Line(Vector2 from, Vector2 to, float thickness, Color color) => Shape(color);

        public void Text(string text, Vector2 topLeft, float size, Color color) => Drawn.Add(text);

        /// <summary>
        /// Counts every character as wide as the text is high, so layout needs no font: "world" at
        /// size 10 measures 50 by 10.
        /// </summary>
        public Vector2 MeasureText(string text, float size) => new(text.Length * size, size);

        /// <summary>
        /// Clipping is ignored, so things drawn outside the clip area are recorded too.
        /// </summary>
        public void BeginClip(float x, float y, float width, float height)
        {
        }

        public void EndClip()
        {
        }

        private void Shape(Color color)
        {
            string name = "shape " + color.R.ToString(System.Globalization.CultureInfo.InvariantCulture);
            // One look may be painted with several calls, so a run of equal shapes is kept as one
            // entry. Neighbouring sprites therefore need different reds to be told apart.
            if (Drawn.Count == 0 || Drawn[^1] != name)
                Drawn.Add(name);
        }
    }

    [Fact]
    public void World_UI_in_a_sorting_layer_draws_among_the_sprites_and_under_the_screen_UI_which_takes_the_pointer_first()
    {
        using var host = new HeadlessHost();
        host.Engine.SortingLayers.Define("Back", "Middle", "Front");
        // The look is white, so the red that reaches the backend is that of the sprite's own
        // colour.
        host.Engine.Looks.Register("square", (p, in s) => p.RectCentered(0, 0, 1, 1, Color.White));
        World.Camera();
        GameObject Sprite(string layer, int order, float red)
        {
            var go = new GameObject(layer + order);
            var look = go.AddComponent<SpriteRenderer>();
            (look.LookId, look.SortingLayerName, look.SortingOrder, look.Color) = ("square", layer, order, new Color(red, 0, 0));
            return go;
        }
        UIElement Text(string text, bool inWorld, int order)
        {
            var go = new GameObject(text);
            var e = go.AddComponent<UIElement>();
            (e.FollowWorld, e.SortOrder, e.Size) = (inWorld, order, new Vector2(200, 200));
            if (inWorld)
                e.SortingLayerName = "Middle";
            go.AddComponent<Label>().Text = text;
            go.AddComponent<Button>();
            return e;
        }
        // The sprites are made out of drawing order, so creation order cannot produce the expected
        // list.
        Sprite("Front", 0, 0.75f);
        Sprite("Middle", 6, 0.5f);
        Sprite("Middle", 4, 0.25f);
        Sprite("Back", 99, 0);
        var screen = Text("screen", false, -10);
        var world = Text("world", true, 5);
        host.RunFrame();
        var frame = new DrawList();
        host.Engine.Render(frame);

        // The layer outranks the order: Back 99 comes first and Front 0 after all of Middle, where
        // the world text at 5 falls between sprites 4 and 6. Screen UI comes last despite its
        // order of -10.
        Assert.Equal(["shape 0", "shape 0.25", "world", "shape 0.5", "shape 0.75", "screen"], frame.Drawn);

        int screenClicks = 0, worldClicks = 0;
        screen.GetComponent<Button>()!.AddListener(() => screenClicks++);
        world.GetComponent<Button>()!.AddListener(() => worldClicks++);
        host.Click(new Vector2(640, 360));
        // Both buttons cover this point. The one drawn on top takes the click and the one beneath
        // must not hear it.
        Assert.Equal((1, 0), (screenClicks, worldClicks));
    }
}
