using System.Diagnostics;

namespace Platform.RaylibHost;

/// <summary>
/// Holds the window to its frame rate by sleeping until each frame is due, rather than leaving
/// the wait to the drawing library, which spins the main thread for it; and measures each frame's
/// length for the game clock. The frames keep to a fixed schedule, so waking a little early or
/// late on one frame is made up on the next, and a slow frame is not followed by a rush.
/// </summary>
internal sealed class FramePacer
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double lastStart;
    private double due;

    /// <summary>Marks a frame's start; returns the seconds since the previous frame's start.</summary>
    public float StartFrame()
    {
        double now = clock.Elapsed.TotalSeconds;
        float delta = (float)(now - lastStart);
        lastStart = now;
        return delta;
    }

    /// <summary>Sleeps until the next frame is due at this rate; no wait when the rate is 0 or less.</summary>
    public void WaitForNextFrame(int framesPerSecond)
    {
        if (framesPerSecond <= 0)
            return;
        double period = 1.0 / framesPerSecond;
        double now = clock.Elapsed.TotalSeconds;
        due = Math.Max(due + period, now - period);
        double remaining = due - now;
        if (remaining > 0)
            Thread.Sleep(TimeSpan.FromSeconds(remaining));
    }
}
