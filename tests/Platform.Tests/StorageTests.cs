/*
 * Checks DataStore against a real temporary folder: atomic replacement, background writes,
 * clean-up at start, and refusal of unsuitable names and files; one test covers the Json helper.
 * xUnit creates the class anew for each test, so each has its own store, and Dispose deletes the
 * folder. Tests plant links, pipes, folders or stale temporary files next to the saves, then check
 * both the result and what is left in the folder. Background results are read only after Flush and
 * then DeliverFinished. Some tests need the mkfifo or strace command.
 */
using System.Text;

namespace Platform.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly DataStore store = new(Path.Combine(Path.GetTempPath(), "lawn-store-" + Guid.NewGuid().ToString("N")));

    /// <summary>
    /// Directory.Delete throws on a missing folder and some tests write nothing, so this relies on
    /// the store having made its folder by itself. Planted links are removed without touching what
    /// they point to.
    /// </summary>
    public void Dispose() => Directory.Delete(store.Folder, recursive: true);

    [Fact]
    public void An_interrupted_write_leaves_the_old_file_whole_and_no_temporary_behind()
    {
        store.WriteText("level.json", "{ \"won\": true }");
        // The writer fails after part of the text is out. The exception must reach the caller, and
        // the half-written text must not reach level.json.
        Assert.Throws<IOException>(() => store.WriteAtomic("level.json", s =>
        {
            s.Write(Encoding.UTF8.GetBytes("{ \"wo"));
            throw new IOException("power cut");
        }));
        Assert.Equal("{ \"won\": true }", store.ReadText("level.json"));
        Assert.Single(Directory.GetFiles(store.Folder));
    }

    [Fact]
    public void A_write_never_goes_through_a_link_at_the_temporary_or_the_file_name()
    {
        var outside = Path.Combine(Path.GetTempPath(), "lawn-outside-" + Guid.NewGuid().ToString("N"));
        try
        {
            File.WriteAllText(outside, "keep me");
            // This relies on the store naming its temporary file after the target plus ".tmp". If
            // that scheme changes, the link no longer stands in the way and the test proves
            // nothing.
            File.CreateSymbolicLink(store.PathOf("level.json") + ".tmp", outside);
            store.WriteText("level.json", "{ \"won\": true }");
            File.Delete(store.PathOf("money.json"));
            File.CreateSymbolicLink(store.PathOf("money.json"), outside);
            store.WriteText("money.json", "{ \"Money\": 5 }");

            Assert.Equal("keep me", File.ReadAllText(outside));
            Assert.Equal("{ \"won\": true }", store.ReadText("level.json"));
            // No link target means the save replaced the link itself with a regular file instead
            // of writing through it.
            Assert.Null(new FileInfo(store.PathOf("money.json")).LinkTarget);
            Assert.Equal(["level.json", "money.json"], Directory.GetFileSystemEntries(store.Folder).Select(Path.GetFileName).Order());
        }
        finally
        {
            // This file lies outside the store's folder, so Dispose would not remove it.
            File.Delete(outside);
        }
    }

    /// <summary>
    /// A rename is only on disk once the folder that holds it is: the folder is synced after the file is
    /// put in place, so a power cut just after a save cannot bring back the old file or none.
    /// </summary>
    [Fact]
    public void A_save_syncs_the_file_then_puts_it_in_place_then_syncs_the_folder()
    {
        var path = store.PathOf("level.json");
        string[] calls;
        using (var trace = SyscallTrace.OfThisThread("openat", "fsync", "fdatasync", "rename", "renameat", "renameat2"))
        {
            store.WriteText("level.json", "{ \"won\": true }");
            calls = trace.Stop();
        }

        // Only a rename that returned 0 counts. The index must be above 0, not just found, because
        // a sync has to come before it.
        int renamed = Array.FindIndex(calls, c => c.StartsWith("rename") && c.Contains($"\"{path}.tmp\"") && c.EndsWith("= 0"));
        Assert.True(renamed > 0, "No rename of the temporary file:\n" + string.Join('\n', calls));
        Assert.Contains(calls[..renamed], c => c.StartsWith("fsync(") || c.StartsWith("fdatasync("));
        // Captures the descriptor the folder was opened with: a line ending in "= 23" gives 23,
        // and fsync(23) is then looked for. The quote right after the folder's path keeps files
        // inside it from matching.
        var opened = calls[renamed..].Select(c => System.Text.RegularExpressions.Regex.Match(c, $"^openat\\(AT_FDCWD, \"{store.Folder}\", .*\\) = (\\d+)$"))
            .FirstOrDefault(m => m.Success);
        Assert.True(opened != null, "The folder is not opened after the rename:\n" + string.Join('\n', calls[renamed..]));
        Assert.Contains(calls[renamed..], c => c == $"fsync({opened.Groups[1].Value}) = 0" || c.StartsWith($"fsync({opened.Groups[1].Value})"));
        Assert.Equal("{ \"won\": true }", store.ReadText("level.json"));
    }

    [Fact]
    public void Temporary_files_left_by_a_killed_run_are_gone_at_the_next_start_and_nothing_else_is()
    {
        var outside = Path.Combine(Path.GetTempPath(), "lawn-outside-" + Guid.NewGuid().ToString("N"));
        try
        {
            File.WriteAllText(outside, "keep me");
            store.WriteText("level.json", "{}");
            File.WriteAllText(store.PathOf("level.json") + ".tmp", "{ \"wo");
            File.CreateSymbolicLink(store.PathOf("money.json") + ".tmp", outside);

            // A second store on the same folder plays the next start; the clean-up must be done by
            // the time the constructor returns.
            var next = new DataStore(store.Folder);

            Assert.Equal(["level.json"], Directory.GetFileSystemEntries(next.Folder).Select(Path.GetFileName));
            Assert.Equal("keep me", File.ReadAllText(outside));
        }
        finally
        {
            File.Delete(outside);
        }
    }

    [Fact]
    public void Background_rows_land_in_order_stop_at_a_failure_skip_unchanged_text_and_never_overtake_a_later_save()
    {
        var outcomes = new List<string>();
        // The list has no lock, so Done must be called on the test's own thread, from
        // DeliverFinished, and not by the background writer.
        void Done(string name, Exception? failure) => outcomes.Add(failure is null ? name : "failed " + name);
        // A folder where the second file should be: that write fails and the row stops there.
        Directory.CreateDirectory(store.PathOf("b.json"));
        store.WriteLater([("a.json", "1"), ("b.json", "1"), ("c.json", "1")], Done);
        store.Flush();
        store.DeliverFinished();
        Assert.Equal(["a.json", "failed b.json"], outcomes);
        Assert.False(store.Exists("c.json"));

        Directory.Delete(store.PathOf("b.json"));
        outcomes.Clear();
        store.WriteLater([("a.json", "1"), ("b.json", "1"), ("c.json", "1")], Done);
        store.Flush();
        // A skipped file gets no callback at all, so a.json is missing here rather than reported
        // as done.
        store.DeliverFinished();
        // a.json already holds that text; b.json is tried again after its failure.
        Assert.Equal(["b.json", "c.json"], outcomes);

        // A save made now wins over one handed to the writer earlier, whenever that one runs.
        for (int i = 0; i < 50; i++)
        {
            // The queued write may run before, during or after the direct one, so many rounds are
            // tried. The text changes each round, or the skip of unchanged text could hide a wrong
            // order.
            store.WriteLater([("a.json", "queued " + i)], Done);
            store.WriteText("a.json", "now " + i);
            Assert.Equal("now " + i, store.ReadText("a.json"));
        }
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("link to a pipe")]
    [InlineData("link to a device")]
    [InlineData("folder")]
    [InlineData("link to a folder")]
    [InlineData("empty")]
    [InlineData("oversized")]
    public void Anything_but_a_regular_file_of_sensible_size_is_refused_without_being_opened(string kind)
    {
        var path = store.PathOf("level.json");
        var pipe = store.PathOf("pipe");
        switch (kind)
        {
            case "pipe":
                MakeFifo(path);
                break;
            case "link to a pipe":
                // Opening a pipe for reading blocks until someone opens it for writing, so a store
                // that opened it would hang here instead of failing.
                MakeFifo(pipe);
                File.CreateSymbolicLink(path, pipe);
                break;
            case "link to a device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "folder":
                Directory.CreateDirectory(path);
                break;
            case "link to a folder":
                Directory.CreateSymbolicLink(path, store.Folder);
                break;
            case "empty":
                File.WriteAllText(path, "");
                break;
            default:
                // The braces push the text two bytes over the limit, as each character takes one
                // byte in UTF-8.
                File.WriteAllText(path, "{" + new string(' ', DataStore.MaxReadBytes) + "}");
                break;
        }
        // Refusal is an exception, kept apart from the null that stands for a missing file.
        Assert.Throws<InvalidDataException>(() => store.ReadText("level.json"));
    }

    [Fact]
    public void A_link_to_nothing_reads_as_no_file()
    {
        // The target is never created. Such a link counts as a missing file, not as a refused one.
        File.CreateSymbolicLink(store.PathOf("level.json"), store.PathOf("gone"));
        Assert.Null(store.ReadText("level.json"));
    }

    private static void MakeFifo(string path)
    {
        // .NET has no call that makes a named pipe, hence the external command. ArgumentList
        // passes the path as one argument, without quoting.
        using var mkfifo = System.Diagnostics.Process.Start(new System.Diagnostics.ProcessStartInfo("mkfifo") { ArgumentList = { path } })!;
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }

    [Fact]
    public void Text_round_trips_and_a_missing_file_reads_as_none()
    {
        store.WriteText("options.json", "音量 0.5");
        Assert.Equal("音量 0.5", store.ReadText("options.json"));
        Assert.Null(store.ReadText("absent.json"));
        store.Delete("options.json");
        Assert.False(store.Exists("options.json"));
    }

    [Theory]
    [InlineData("../escape.json")]
    [InlineData("/etc/passwd")]
    [InlineData("a\\b")]
    [InlineData("..")]
    [InlineData("")]
    public void Names_that_are_paths_are_refused(string name) => Assert.Throws<ArgumentException>(() => store.WriteText(name, "x"));

    [Fact]
    public void A_damaged_file_can_be_moved_aside()
    {
        store.WriteText("money.json", "{{{");
        var aside = store.MoveAside("money.json", "damaged-20261226-101500");
        Assert.False(store.Exists("money.json"));
        // The returned name is itself accepted by ReadText, so the moved file stays within the
        // store under a plain name.
        Assert.Equal("{{{", store.ReadText(aside));
    }

    [Fact]
    public void Json_is_pretty_and_keeps_declared_field_names_and_order()
    {
        var text = Json.Serialize(new Record { nowHP = 3, IsWin = true, Name = "豌豆" });
        Assert.Contains("\n", text);
        Assert.True(text.IndexOf("\"nowHP\"") < text.IndexOf("\"IsWin\""));
        Assert.Contains("豌豆", text);
        Assert.Equal(3, Json.Deserialize<Record>(text)!.nowHP);
    }

    /// <summary>
    /// The data sits in public fields, so the serializer has to include fields. The test compares
    /// their declared order, so moving nowHP below IsWin breaks it.
    /// </summary>
    public sealed class Record
    {
        public int nowHP;
        public bool IsWin;
        public string Name = "";
    }
}
