/*
 * Drives pointer and key input through a HeadlessHost and checks which objects react and on which
 * frame. Input set with MovePointer, SetButton or SetKey is seen by the next RunFrame, while Click
 * delivers a whole click before it returns. An element without a parent or Position is centred at
 * (640, 360), which is why most tests aim there. The double-click and first-frame tests also load
 * scenes, since a click there changes what lies under the pointer.
 */
using System.Numerics;

namespace Platform.Tests;

public class PointerTests
{
    [Fact]
    public void UI_under_the_pointer_takes_the_click_before_the_lawn()
    {
        using var host = new HeadlessHost();
        World.Camera();
        // The world origin shows at the middle of the screen, so the cell and the panel added
        // later share one click point.
        var cell = World.Cell("cell", Vector3.Zero);
        var cellProbe = cell.AddComponent<Probe>();
        var center = new Vector2(640, 360);

        host.Click(center);
        Assert.Single(cellProbe.Calls, "Click");

        var panel = new GameObject("panel");
        var element = panel.AddComponent<UIElement>();
        element.Size = new Vector2(200, 200);
        var button = panel.AddComponent<Button>();
        int clicks = 0;
        button.AddListener(() => clicks++);
        host.Click(center);
        Assert.Equal(1, clicks);
        // Still the one entry from the first click; the second stopped at the panel.
        Assert.Single(cellProbe.Calls, "Click");
    }

    [Fact]
    public void A_button_shows_hover_and_press_and_clicks_only_when_released_over_it()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("button");
        go.AddComponent<UIElement>().Size = new Vector2(100, 40);
        var button = go.AddComponent<Button>();
        int clicks = 0;
        button.AddListener(() => clicks++);

        host.MovePointer(new Vector2(640, 360));
        host.RunFrame();
        Assert.True(button.IsHovered);
        host.SetButton(0, true);
        host.RunFrame();
        Assert.True(button.IsPressed);
        // The move and the release reach the same frame, so the button is let go with the pointer
        // already outside its 590 to 690 by 340 to 380 rectangle.
        host.MovePointer(new Vector2(10, 10));
        host.SetButton(0, false);
        host.RunFrame();
        Assert.False(button.IsHovered);
        Assert.Equal(0, clicks);
    }

    /// <summary>
    /// A button whose panel is put away while the pointer rests on it (a back button, a close button) gets
    /// no exit; when the panel comes back with the pointer elsewhere, the button must not still look lit or
    /// held down.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_button_hidden_under_the_pointer_comes_back_at_rest(bool heldWhileHidden)
    {
        using var host = new HeadlessHost();
        var panel = new GameObject("panel");
        panel.AddComponent<UIElement>().Size = new Vector2(1280, 720);
        var go = new GameObject("button");
        go.Transform.SetParent(panel.Transform);
        go.AddComponent<UIElement>().Size = new Vector2(100, 40);
        var button = go.AddComponent<Button>();
        // Hides the panel from inside the click itself, which is how the case without a held
        // button loses its pointer exit.
        button.AddListener(() => panel.SetActive(false));

        var over = new Vector2(640, 360);
        if (heldWhileHidden)
        {
            host.MovePointer(over);
            host.SetButton(0, true);
            host.RunFrame();
            Assert.True(button.IsPressed);
            // Here the panel goes while the button is still held, and the release comes only once
            // it is hidden, so the button hears of neither the release nor the exit.
            panel.SetActive(false);
            host.RunFrame();
            host.SetButton(0, false);
        }
        else
        {
            host.Click(over);
        }
        // The pointer leaves while the panel is inactive; moving it after the panel is shown again
        // would give the button an ordinary exit and prove nothing.
        host.MovePointer(new Vector2(10, 10));
        host.RunFrame();
        panel.SetActive(true);
        host.RunFrame();

        Assert.False(button.IsHovered);
        Assert.False(button.IsPressed);
        Assert.Equal(button.NormalTint, button.CurrentTint);
    }

    /// <summary>
    /// A button that opens a screen, clicked twice quickly: the second click must not press what the
    /// new screen has under the pointer. Away from the first click, or later, a click is the player's own.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(12, 6, 0)]
    [InlineData(0, 12, 1)]
    [InlineData(18, 0, 1)]
    public void The_second_click_of_a_double_click_that_opened_a_screen_presses_nothing_there(int framesBetween, float offset, int clicksOnTheNewScreen)
    {
        // The rows bracket the limits of a double click: 12 frames and 6 pixels apart is still
        // swallowed, while 12 pixels apart, or 18 frames apart on the same spot, counts as a new
        // click. Both offsets stay over the new screen's button, which spans x 490 to 790, so a
        // miss cannot explain a zero.
        int opened = 0, pressedThere = 0;
        using var host = new HeadlessHost(e =>
        {
            e.Scenes.Register("Menu", () => Button(() => { opened++; SceneManager.LoadScene("Next"); }));
            e.Scenes.Register("Next", () => Button(() => pressedThere++));
        });
        host.LoadScene("Menu");
        host.RunFrame();
        var center = new Vector2(640, 360);

        host.Click(center);
        host.RunFrames(framesBetween);
        host.Click(center + new Vector2(offset, 0));
        // One opening only: the second click did not reach the old screen's button either.
        Assert.Equal(1, opened);
        Assert.Equal("Next", SceneManager.ActiveSceneName);
        Assert.Equal(clicksOnTheNewScreen, pressedThere);

        // On the same screen a quick second click is a click like any other.
        host.Click(center);
        Assert.Equal(clicksOnTheNewScreen + 1, pressedThere);
    }

    /// <summary>
    /// A screen clicked on its very first frame, where what covers its button takes itself away as it
    /// starts (a button that belongs to another phase, a cover that hides): the click reaches the
    /// button the player sees there, not what was about to go.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_click_on_a_screens_first_frame_reaches_the_button_left_once_its_objects_have_started(bool coverDestroysItself)
    {
        int pressed = 0, pressedCover = 0;
        using var host = new HeadlessHost(e =>
        {
            // Moved 400 pixels left, the button is centred at x 240. The click that loads the next
            // screen is then far from the one that follows, which would otherwise be swallowed as
            // a double click.
            e.Scenes.Register("Menu", () => Button(() => SceneManager.LoadScene("Next")).GetComponent<UIElement>()!.Position = new Vector2(-400, 0));
            e.Scenes.Register("Next", () =>
            {
                Button(() => pressed++);
                // Made after the real button with the same size and place, the cover lies in front
                // and would take the click if it were still there.
                Button(() => pressedCover++).AddComponent<GoesAtStart>().Destroys = coverDestroysItself;
            });
        });
        host.LoadScene("Menu");
        host.RunFrame();
        host.Click(new Vector2(240, 360));
        Assert.Equal("Next", SceneManager.ActiveSceneName);

        // No frame is run between the load and this click, so the objects' Start has to take
        // effect before the click picks its target.
        host.Click(new Vector2(640, 360));
        Assert.Equal((1, 0), (pressed, pressedCover));
    }

    /// <summary>
    /// Takes its own object away in Start, by destruction or by deactivation. Destroys is assigned
    /// after AddComponent returns, so it can only be read in a callback that runs later than that.
    /// </summary>
    private sealed class GoesAtStart : Component
    {
        public bool Destroys;

        protected override void Start()
        {
            if (Destroys)
                Destroy(GameObject);
            else
                GameObject.SetActive(false);
        }
    }

    /// <summary>
    /// Makes a 300 by 100 button in the middle of the screen, covering (490, 310) to (790, 410),
    /// and returns its object so that a scene can move it or add to it.
    /// </summary>
    private static GameObject Button(Action onClick)
    {
        var go = new GameObject("button");
        go.AddComponent<UIElement>().Size = new Vector2(300, 100);
        go.AddComponent<Button>().AddListener(onClick);
        return go;
    }

    [Fact]
    public void A_scaled_element_and_its_children_shrink_about_the_pivot()
    {
        using var host = new HeadlessHost();
        var card = new GameObject("card");
        card.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1);
        var cardRect = card.AddComponent<UIElement>();
        cardRect.Size = new Vector2(100, 140);
        var cost = new GameObject("cost");
        cost.Transform.SetParent(card.Transform);
        var costRect = cost.AddComponent<UIElement>();
        costRect.Anchor = new Vector2(0.5f, 1f);
        costRect.Position = new Vector2(0, -20);
        costRect.Size = new Vector2(60, 20);
        host.RunFrame();
        // Half of 100 by 140 is 50 by 70, still centred on (640, 360), so the corner is at (615,
        // 325).
        Assert.Equal(new ScreenRect(615, 325, 50, 70), cardRect.ScreenRect);
        // The anchor is the middle of the card's bottom edge, (640, 395). The offset of -20 is
        // halved too, putting the centre at y 385, and the 30 by 10 box round it starts at (625,
        // 380).
        Assert.Equal(new ScreenRect(625, 380, 30, 10), costRect.ScreenRect);
        Assert.Equal(0.5f, costRect.Scale.Y);
    }

    [Fact]
    public void Keys_and_buttons_read_down_held_and_up_on_the_right_frames()
    {
        using var host = new HeadlessHost();
        var seen = new GameObject("reader").AddComponent<KeyReader>();
        host.SetKey(Key.Q, true);
        host.RunFrame();
        host.RunFrame();
        host.SetKey(Key.Q, false);
        host.RunFrame();
        Assert.Equal(["down", "held", "up"], seen.Seen);
    }

    /// <summary>
    /// The second rectangle is 30 by 20. At (99, 40) it shares a strip one unit wide, and at (-29,
    /// -19) a single unit square; at x 100, y 50 or x -30 the edges only touch, which does not
    /// count.
    /// </summary>
    [Theory]
    [InlineData(10, 10, true)]
    [InlineData(99, 40, true)]
    [InlineData(100, 10, false)]
    [InlineData(10, 50, false)]
    [InlineData(-30, 10, false)]
    [InlineData(-29, -19, true)]
    public void RectanglesOverlapOnlyWhereTheyShareArea(float x, float y, bool overlaps)
    {
        var a = new ScreenRect(0, 0, 100, 50);
        var b = new ScreenRect(x, y, 30, 20);
        Assert.Equal(overlaps, a.Overlaps(b));
        Assert.Equal(overlaps, b.Overlaps(a));
    }

    private sealed class KeyReader : Component
    {
        public readonly List<string> Seen = new();

        protected override void Update()
        {
            // The first match wins, so a frame adds at most one entry, even if a key that has just
            // gone down also reads as held.
            if (Input.GetKeyDown(Key.Q))
                Seen.Add("down");
            else if (Input.GetKey(Key.Q))
                Seen.Add("held");
            else if (Input.GetKeyUp(Key.Q))
                Seen.Add("up");
        }
    }
}
