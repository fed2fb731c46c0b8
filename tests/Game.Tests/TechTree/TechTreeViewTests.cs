/*
 * Checks how the tech tree is looked at: the camera is panned by held keys or a dragged pointer,
 * and its position is compared with the expected distance or with the bounds. Other tests cover
 * the arrow button, the night page and the way back to the menu. Each works on a freshly loaded
 * TechTreeScreen and reads the view from the main camera. Movement is counted in frames of a
 * sixtieth of a second, so the expected distances depend on how many frames a test runs.
 */
using Game.Tests.Save;

namespace Game.Tests.TechTree;

/// <summary>Looking round the tree: the keys and the dragged pointer pan it inside its bounds, the arrows hide, the night page waits for 1-12.</summary>
public sealed class TechTreeViewTests : IDisposable
{
    public void Dispose() => NewGame.Reset();

    /// <summary>
    /// Looks the main camera up on each read, so it still gives the current view after Open has
    /// reloaded the scene.
    /// </summary>
    private static Vector3 View => Camera.Main!.Transform.Position;

    /// <summary>
    /// dx and dy are the distance for one frame. Over the six frames run below, 10/60 makes 1 unit
    /// and 30/60 with shift makes 3.
    /// </summary>
    [Theory]
    [InlineData(Key.D, false, 10f / 60, 0)]
    [InlineData(Key.D, true, 30f / 60, 0)]
    [InlineData(Key.W, false, 0, 10f / 60)]
    public void The_keys_pan_ten_units_a_second_and_three_times_that_with_shift(Key key, bool shift, float dx, float dy)
    {
        using var tree = new TechTreeScreen();
        if (shift)
            tree.Host.PressKey(Key.LeftShift);
        tree.Host.SetKey(Key.LeftShift, shift);
        var before = View;
        tree.Host.SetKey(key, true);
        tree.Host.RunFrames(6);
        Assert.Equal(before.X + 6 * dx, View.X, 0.01f);
        Assert.Equal(before.Y + 6 * dy, View.Y, 0.01f);
    }

    [Fact]
    public void The_view_stops_at_its_bounds_one_frame_past_them_at_most()
    {
        using var tree = new TechTreeScreen();
        var pan = Camera.Main!.GetComponent<TechMoveButton>()!;
        tree.Host.SetKey(Key.A, true);
        tree.Host.SetKey(Key.S, true);
        // Thirty frames could carry the view 5 units each way. The expected resting place is one
        // frame's step, 10/60 of a unit, beyond each bound, and the bounds are read from the
        // component so that the test follows them.
        tree.Host.RunFrames(30);
        Assert.Equal(pan.MaxLeft - 10f / 60, View.X, 0.01f);
        Assert.Equal(pan.MaxBottom - 10f / 60, View.Y, 0.01f);
    }

    [Fact]
    public void A_held_pointer_drags_the_tree_after_a_fifth_of_a_second_and_the_tree_follows_it()
    {
        using var tree = new TechTreeScreen();
        var start = View;
        tree.Host.MovePointer(new Vector2(300, 400));
        tree.Host.SetButton(0, true);
        tree.Host.RunFrame();
        tree.Host.MovePointer(new Vector2(260, 400));
        tree.Host.RunFrame();
        // The button has been down for only two frames, about 0.03 seconds, so the 40-pixel move
        // is not yet taken as a drag.
        Assert.Equal(start, View);

        // Twelve frames are 0.2 seconds, enough to start the drag. The earlier 40 pixels are not
        // made up for: the view below moves only by what the pointer does from here on.
        tree.Host.RunFrames(12);
        var pixelsPerUnit = Camera.Main!.GetComponent<Camera>()!.PixelsPerUnit;
        tree.Host.MovePointer(new Vector2(260 - pixelsPerUnit * 2, 400 + pixelsPerUnit));
        tree.Host.RunFrame();
        // The pointer went 2 units left and 1 down: the view goes the other way, so the tree stays under it.
        Assert.Equal(start.X + 2, View.X, 0.01f);
        Assert.Equal(start.Y + 1, View.Y, 0.01f);
        // After the release the pointer moves again, and the view must stay where the drag left
        // it.
        tree.Host.SetButton(0, false);
        tree.Host.RunFrame();
        tree.Host.MovePointer(new Vector2(100, 400));
        tree.Host.RunFrame();
        Assert.Equal(start.X + 2, View.X, 0.01f);
    }

    [Fact]
    public void The_arrow_button_hides_and_shows_every_arrow()
    {
        using var tree = new TechTreeScreen();
        var button = tree.Find<TechHeadArrows>();
        var arrows = GameObject.Find("Tech")!.GetComponentsInChildren<HeadArrow>(true);
        // There is one arrow for each link of each kind, so rivals that name each other have two.
        // Branch and Contradiction may be null and then count as zero.
        Assert.Equal(TechTreeNodes.All.Sum(n => n.Base.Length + (n.Branch?.Length ?? 0) + (n.Contradiction?.Length ?? 0)), arrows.Count);
        tree.Click(button.GameObject);
        Assert.All(arrows, a => Assert.False(a.GameObject.ActiveSelf));
        // The label names what the next click will do: it offers to show the arrows while they are
        // hidden, and to hide them once they are back.
        Assert.Equal("显示箭头", button.Text!.Text);
        tree.Click(button.GameObject);
        Assert.All(arrows, a => Assert.True(a.GameObject.ActiveSelf));
        Assert.Equal("隐藏箭头", button.Text!.Text);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_night_page_opens_once_1_12_is_won(bool won)
    {
        using var tree = new TechTreeScreen();
        // Set after the constructor's reset and before Open, so the scene is loaded with the win
        // already known.
        FinishLevelStaticManager.AD1_12_Win = won;
        tree.Open();
        Assert.Equal(won, tree.Node(PlantType.PuffShroom).GameObject.ActiveInHierarchy);
        Assert.True(tree.Node(PlantType.Wallnut).GameObject.ActiveInHierarchy);
        // Without the win there is no night node to click, so the remaining checks apply only to
        // the other case.
        if (!won)
            return;
        // The puff-shroom, the night's first plant, grows from the sunflower.
        tree.Host.RunFrame();
        Assert.True(tree.Node(PlantType.PuffShroom).IsCanClick);
        tree.ClickNode(PlantType.PuffShroom);
        Assert.Equal("小喷菇", tree.Menu.NameText!.Text);
        Assert.True(tree.Menu.NightGrass!.ActiveSelf);
        Assert.Contains("白天会睡觉", tree.Menu.DetailText!.Text);
    }

    /// <summary>Panned as far as it goes, to each corner, the view shows sky everywhere and never the bare backdrop.</summary>
    [Theory]
    [InlineData(Key.A, Key.S)]
    [InlineData(Key.A, Key.W)]
    [InlineData(Key.D, Key.S)]
    [InlineData(Key.D, Key.W)]
    public void Panned_to_a_corner_with_1_12_won_the_view_is_all_sky(Key across, Key up)
    {
        using var tree = new TechTreeScreen();
        FinishLevelStaticManager.AD1_12_Win = true;
        tree.Open();
        tree.Host.SetKey(Key.LeftShift, true);
        tree.Host.SetKey(across, true);
        tree.Host.SetKey(up, true);
        // With shift held, 120 frames could cover 60 units, so the view comes to rest against its
        // bounds. The keys are let go before it is measured.
        tree.Host.RunFrames(120);
        tree.Host.SetKey(across, false);
        tree.Host.SetKey(up, false);
        tree.Host.RunFrames(2);
        var camera = Camera.Main!.GetComponent<Camera>()!;
        // The orthographic size is half the view's height; the width follows from the reference
        // screen's proportions.
        float halfHeight = camera.OrthographicSize, halfWidth = halfHeight * Camera.ReferenceWidth / Camera.ReferenceHeight;
        var skies = new[] { "DaySky", "NightSky" }.Select(n => GameObject.Find(n)!.GetComponent<SpriteRenderer>()!).ToList();
        // Samples 17 by 10 points, with the view's own edges included: i = 0 is the left edge and
        // i = 16 the right one. Each point must lie within at least one of the two skies, so a gap
        // where they meet would show up as well.
        for (int i = 0; i <= 16; i++)
        {
            for (int j = 0; j <= 9; j++)
            {
                var p = new Vector2(View.X - halfWidth + 2 * halfWidth * i / 16, View.Y - halfHeight + 2 * halfHeight * j / 9);
                Assert.True(skies.Any(s => Math.Abs(p.X - s.Transform.Position.X) <= s.Size.X / 2 && Math.Abs(p.Y - s.Transform.Position.Y) <= s.Size.Y / 2),
                    $"no sky behind ({p.X:F2}, {p.Y:F2}) with the view at ({View.X:F2}, {View.Y:F2})");
            }
        }
    }

    [Fact]
    public void The_way_back_leads_to_the_main_menu()
    {
        using var tree = new TechTreeScreen();
        tree.Click(tree.Find<TechTreeRemove>().GameObject);
        // The scene change asked for by the click is given one more frame before the active scene
        // is read.
        tree.Host.RunFrame();
        Assert.Equal("MainMenu", SceneManager.ActiveSceneName);
    }
}
