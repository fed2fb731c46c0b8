using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Game.Tests;

/// <summary>An Xvfb virtual screen for a machine with no display, stopped on dispose.</summary>
public sealed class VirtualScreen : IDisposable
{
    private const int SigTerm = 15;
    private readonly Process process;

    private VirtualScreen(Process process, string display)
    {
        this.process = process;
        Display = display;
    }

    public string Display { get; }

    /// <summary>Starts Xvfb on the first free display number from :90; fails with what to install when it is missing.</summary>
    public static VirtualScreen Start()
    {
        var xvfb = FindOnPath("Xvfb")
            ?? throw new InvalidOperationException("No display is set (DISPLAY is empty) and Xvfb is not installed. Install it (Debian: apt-get install xvfb) or run the tests with a display.");
        for (int n = 90; n < 190; n++)
        {
            if (File.Exists($"/tmp/.X{n}-lock") || File.Exists($"/tmp/.X11-unix/X{n}"))
                continue;
            var start = new ProcessStartInfo(xvfb) { RedirectStandardOutput = true, RedirectStandardError = true };
            foreach (var arg in new[] { $":{n}", "-screen", "0", "1280x720x24", "-nolisten", "tcp" })
                start.ArgumentList.Add(arg);
            var process = Process.Start(start)!;
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
            var deadline = DateTime.UtcNow.AddSeconds(10);
            while (DateTime.UtcNow < deadline && !process.HasExited && !File.Exists($"/tmp/.X11-unix/X{n}"))
                Thread.Sleep(50);
            if (!process.HasExited && File.Exists($"/tmp/.X11-unix/X{n}"))
                return new VirtualScreen(process, $":{n}");
            // Another server took the number first, or this one failed: try the next.
            Stop(process);
        }
        throw new InvalidOperationException("Xvfb could not start on any display from :90 to :189.");
    }

    public void Dispose() => Stop(process);

    /// <summary>Asks the server to end, so that it removes its lock file and socket; kills it if it will not.</summary>
    private static void Stop(Process process)
    {
        try
        {
            if (!process.HasExited && (Kill(process.Id, SigTerm) != 0 || !process.WaitForExit(5000)))
            {
                process.Kill(entireProcessTree: true);
                process.WaitForExit(5000);
            }
        }
        catch (InvalidOperationException)
        {
        }
        process.Dispose();
    }

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Kill(int pid, int signal);

    private static string? FindOnPath(string name)
    {
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            var path = Path.Combine(dir, name);
            if (File.Exists(path))
                return path;
        }
        return null;
    }
}
