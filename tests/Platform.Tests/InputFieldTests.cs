/*
 * Drives a text field through a headless host with clicks, keys, typed text and pastes, then
 * checks its text, focus and caret. Field builds a 300 by 40 field that is left at its default
 * place, the middle of the screen, where a click on Centre lands. Typed text reaches the field
 * only while it has focus, which a test gives it by a click or by calling Focus.
 */
using System.Numerics;

namespace Platform.Tests;

public class InputFieldTests
{
    private static readonly Vector2 Centre = new(640, 360);

    /// <summary>
    /// A limit of 0 leaves the length unbounded.
    /// </summary>
    private static InputField Field(int limit = 0)
    {
        var go = new GameObject("field");
        go.AddComponent<UIElement>().Size = new Vector2(300, 40);
        var field = go.AddComponent<InputField>();
        field.CharacterLimit = limit;
        return field;
    }

    [Fact]
    public void A_field_takes_typed_text_only_once_pressed_and_lets_go_on_a_press_elsewhere()
    {
        using var host = new HeadlessHost();
        var field = Field();
        host.Type("ab");
        Assert.Equal("", field.Text);

        host.Click(Centre);
        Assert.True(field.IsFocused);
        host.Type("关卡1");
        Assert.Equal("关卡1", field.Text);

        // The field covers x 490 to 790 and y 340 to 380, so this press falls outside it.
        host.Click(new Vector2(10, 10));
        Assert.False(field.IsFocused);
        host.Type("x");
        Assert.Equal("关卡1", field.Text);
    }

    [Theory]
    [InlineData("未命名", "\b", "未命")]
    [InlineData("", "\b\b", "")]
    [InlineData("ab", "c\bd", "abd")]
    [InlineData("ab", "\t\u0001c", "abc")]
    public void Backspace_removes_the_character_before_the_caret_and_control_characters_are_left_out(string start, string typed, string expected)
    {
        using var host = new HeadlessHost();
        var field = Field();
        field.Text = start;
        // The caret stands at the end after this, so "\b" takes the last character of the start
        // text.
        field.Focus();
        host.Type(typed);
        Assert.Equal(expected, field.Text);
    }

    [Fact]
    public void The_caret_moves_by_whole_characters_and_text_goes_in_where_it_stands()
    {
        using var host = new HeadlessHost();
        var field = Field();
        field.Text = "甲😀乙";
        field.Focus();
        host.PressKey(Key.Left);
        host.PressKey(Key.Left);
        // The emoji takes two UTF-16 units, yet one press steps over it: from the end, past 乙,
        // past the emoji, to just after 甲.
        Assert.Equal(1, field.CaretPosition);
        host.Type("丙");
        Assert.Equal("甲丙😀乙", field.Text);
        // Delete takes the whole emoji after the caret, which stays behind 丙; the backspace below
        // then removes 丙.
        host.PressKey(Key.Delete);
        Assert.Equal("甲丙乙", field.Text);
        host.Type("\b");
        Assert.Equal("甲乙", field.Text);
        Assert.Equal(2, field.Length);
    }

    [Fact]
    public void Pasted_and_typed_text_stop_at_the_limit_and_a_pasted_line_break_is_dropped()
    {
        using var host = new HeadlessHost();
        var field = Field(limit: 5);
        field.Focus();
        host.Paste("一二\r\n三");
        Assert.Equal("一二三", field.Text);
        // Three characters are in already, so only two of these fit and 六 is dropped.
        host.Type("四五六");
        Assert.Equal("一二三四五", field.Text);
        // Text set from code is cut to the limit as well.
        field.Text = "0123456789";
        Assert.Equal("01234", field.Text);
    }

    [Fact]
    public void Enter_or_escape_lets_the_keyboard_go()
    {
        using var host = new HeadlessHost();
        var field = Field();
        field.Focus();
        host.PressKey(Key.Enter);
        Assert.False(field.IsFocused);
        field.Focus();
        host.PressKey(Key.Escape);
        Assert.False(field.IsFocused);
    }
}
