using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Platform.Tests;

/// <summary>
/// The system calls that the calling thread makes between its start and <see cref="Stop"/>, as strace
/// sees them: what a file operation really asks of the kernel, which no file-system result shows.
/// Only this thread is traced, so the code under test must run on it without handing work elsewhere.
/// </summary>
public sealed class SyscallTrace : IDisposable
{
    private const int SigInt = 2;
    private readonly Process strace;
    private readonly ConcurrentQueue<string> lines = new();
    private bool stopped;

    private SyscallTrace(Process strace)
    {
        this.strace = strace;
        strace.ErrorDataReceived += (_, e) =>
        {
            if (e.Data != null)
                lines.Enqueue(e.Data);
        };
        strace.BeginErrorReadLine();
    }

    /// <summary>Starts tracing the named calls of this thread (openat among them); returns once strace sees them.</summary>
    public static SyscallTrace OfThisThread(params string[] calls)
    {
        Assert.True(OperatingSystem.IsLinux(), "Runs only on Linux.");
        Assert.Contains("openat", calls);
        var start = new ProcessStartInfo("strace") { RedirectStandardError = true };
        foreach (var arg in new[] { "-p", GetTid().ToString(System.Globalization.CultureInfo.InvariantCulture), "-e", "trace=" + string.Join(',', calls) })
            start.ArgumentList.Add(arg);
        Process process;
        try
        {
            process = Process.Start(start)!;
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            throw new InvalidOperationException("strace is needed to see the calls a save makes. Install it (Debian: apt-get install strace).", e);
        }
        var trace = new SyscallTrace(process);
        // A file that is not there, opened until strace reports the attempt: from then on every call is seen.
        var marker = Path.Combine(Path.GetTempPath(), "lawn-trace-marker-" + Guid.NewGuid().ToString("N"));
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (!trace.lines.Any(l => l.Contains(marker, StringComparison.Ordinal)))
        {
            Assert.True(DateTime.UtcNow < deadline && !process.HasExited, "strace could not attach:\n" + string.Join('\n', trace.lines));
            try
            {
                File.OpenHandle(marker).Dispose();
            }
            catch (FileNotFoundException)
            {
            }
            Thread.Sleep(20);
        }
        trace.lines.Clear();
        return trace;
    }

    /// <summary>Detaches strace and returns the calls it saw, one a line, in order.</summary>
    public string[] Stop()
    {
        stopped = true;
        Kill(strace.Id, SigInt);
        strace.WaitForExit();
        return [.. lines];
    }

    public void Dispose()
    {
        if (!stopped)
            Stop();
        strace.Dispose();
    }

    [DllImport("libc", EntryPoint = "gettid")]
    private static extern int GetTid();

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Kill(int pid, int signal);
}
