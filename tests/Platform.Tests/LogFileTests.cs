/*
 * Exercises the file side of Log on a real disk: each test opens, writes and closes a log in a
 * temporary folder of its own, then reads back what was left there. Log is static, so Dispose
 * closes it before deleting the folder, in case a failed test left the file open.
 */
namespace Platform.Tests;

public sealed class LogFileTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "lawn-log-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        Log.CloseFile();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void Each_launch_starts_a_fresh_log_and_keeps_only_the_previous_one()
    {
        var path = Path.Combine(folder, "game.log");
        foreach (var run in (string[])["first run", "second run", "third run"])
        {
            Log.OpenFile(path);
            Log.Info(run);
            Log.CloseFile();
        }

        Assert.Contains("third run", File.ReadAllText(path));
        Assert.DoesNotContain("second run", File.ReadAllText(path));
        Assert.Contains("second run", File.ReadAllText(Log.PreviousPath(path)));
        // Two files after three runs: the copy kept from the first run is gone.
        Assert.Equal(2, Directory.GetFiles(folder).Length);
    }

    [Fact]
    public void A_link_planted_at_the_log_name_is_not_written_through()
    {
        Directory.CreateDirectory(folder);
        var outside = Path.Combine(folder, "outside.txt");
        File.WriteAllText(outside, "keep me");
        var path = Path.Combine(folder, "game.log");
        File.CreateSymbolicLink(path, outside);

        Log.OpenFile(path);
        Log.Info("a line");
        Log.CloseFile();

        Assert.Equal("keep me", File.ReadAllText(outside));
        // LinkTarget is null for an ordinary file, so the link was replaced and not followed.
        Assert.Null(new FileInfo(path).LinkTarget);
        Assert.Contains("a line", File.ReadAllText(path));
    }
}
