using System.Runtime.InteropServices;

namespace Bench;

/// <summary>
/// The CPU time this thread has used, from the kernel. On a machine shared with other work it
/// does not count the time the thread waited for a core, so it is the steadier figure; where the
/// call is not available it falls back to the wall clock.
/// </summary>
internal static class ThreadClock
{
    private const int ClockThreadCpuTime = 3;
    private static readonly bool Available = OperatingSystem.IsLinux() && TryRead(out _);

    public static double Seconds()
    {
        if (Available && TryRead(out double seconds))
            return seconds;
        return System.Diagnostics.Stopwatch.GetTimestamp() / (double)System.Diagnostics.Stopwatch.Frequency;
    }

    public static bool IsThreadTime => Available;

    private static bool TryRead(out double seconds)
    {
        seconds = 0;
        try
        {
            if (clock_gettime(ClockThreadCpuTime, out var t) != 0)
                return false;
            seconds = t.Seconds + t.Nanoseconds * 1e-9;
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [DllImport("libc", SetLastError = false)]
    private static extern int clock_gettime(int clock, out TimeSpec time);
}
