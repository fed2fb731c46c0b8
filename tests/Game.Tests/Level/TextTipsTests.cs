/*
 * Checks how long a tip box stays open and which clicks close it. ShowText starts a message's
 * timing afresh, and the host's clock and simulated clicks then decide when the box closes.
 */
namespace Game.Tests.Level;

public sealed class TextTipsTests
{
    [Fact]
    public void ANewMessageGetsItsFullFifteenSecondsWhateverCameBefore()
    {
        using var lawn = new LawnLevel();
        var tips = lawn.Level.textTip!;
        tips.ShowText("第一条");
        lawn.Host.RunSeconds(14);
        // The second message arrives 14 s into the first. Three seconds later the first would have
        // expired, yet the box is still open; it lasts past 14.5 s of its own time and is gone by
        // 15.5 s.
        tips.ShowText("第二条");
        lawn.Host.RunSeconds(3);
        Assert.True(tips.IsShow);
        Assert.Equal("第二条", tips.Text!.Text);
        lawn.Host.RunSeconds(11.5f);
        Assert.True(tips.show!.ActiveSelf);
        lawn.Host.RunSeconds(1);
        Assert.False(tips.IsShow);
        Assert.False(tips.show.ActiveSelf);
        Assert.Equal("", tips.Text.Text);
    }

    [Fact]
    public void ALeftClickClosesTheBoxOnlyAfterTwoSecondsAndARightClickAtOnce()
    {
        using var lawn = new LawnLevel();
        var tips = lawn.Level.textTip!;
        tips.ShowText("小心僵尸");
        lawn.Host.RunSeconds(1.5f);
        lawn.Host.Click(new Vector2(640, 400));
        Assert.True(tips.IsShow);
        // This brings the message to 2.1 s, just past the two seconds in which a left click is
        // ignored.
        lawn.Host.RunSeconds(0.6f);
        lawn.Host.Click(new Vector2(640, 400));
        lawn.Host.RunFrames(1);
        Assert.False(tips.IsShow);
        tips.ShowText("再来一次");
        lawn.Host.RunFrames(2);
        lawn.Host.Click(new Vector2(640, 400), 1);
        lawn.Host.RunFrames(1);
        Assert.False(tips.IsShow);
        Assert.Equal(0, tips.ClickCancelTimer);

        // A message that ran out by itself leaves the next one its whole two seconds too.
        tips.ShowText("时间到了");
        lawn.Host.RunSeconds(TextTips.ShowTime + 0.2f);
        Assert.False(tips.IsShow);
        tips.ShowText("又一条");
        lawn.Host.RunSeconds(1.5f);
        lawn.Host.Click(new Vector2(640, 400));
        Assert.True(tips.IsShow);
    }
}
