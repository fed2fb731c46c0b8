/*
 * Checks that a slider turns a press into a value and draws its handle by the same geometry,
 * including both ends of the bar.
 */
using System.Numerics;

namespace Platform.Tests;

public class SliderTests
{
    /// <summary>
    /// The bar has no position of its own and lies centred here, spanning x = 490 to 790.
    /// </summary>
    private static readonly Vector2 Centre = new(640, 360);

    private static Slider Bar(float start)
    {
        var go = new GameObject("slider");
        go.AddComponent<UIElement>().Size = new Vector2(300, 20);
        var slider = go.AddComponent<Slider>();
        slider.Value = start;
        return slider;
    }

    // The bar is 300 wide and 20 high, centred: the handle of radius 10 stays inside it at both ends.
    [Theory]
    [InlineData(490.5f, 0f)]
    [InlineData(495f, 0f)]
    [InlineData(500f, 0f)]
    [InlineData(640f, 0.5f)]
    [InlineData(780f, 1f)]
    [InlineData(789.5f, 1f)]
    public void A_press_anywhere_on_the_bar_sets_its_value_and_its_ends_give_the_ends_of_the_range(float x, float expected)
    {
        using var host = new HeadlessHost();
        // The start value differs from each expected one, so a press that did nothing would fail.
        // Values run from x = 500 to 780: 640 gives 140 / 280 = 0.5, and 495 is clamped to 0.
        var slider = Bar(0.3f);
        host.Click(new Vector2(x, Centre.Y));
        Assert.Equal(expected, slider.Value, 3);
    }

    [Fact]
    public void The_handle_is_drawn_where_a_press_would_put_it()
    {
        using var host = new HeadlessHost();
        var slider = Bar(0f);
        var r = slider.GetComponent<UIElement>()!.ScreenRect;
        Assert.Equal(r.X + r.Height / 2, slider.HandleCentre(r).X, 3);
        slider.Value = 1f;
        Assert.Equal(r.X + r.Width - r.Height / 2, slider.HandleCentre(r).X, 3);
    }
}
