using System.Text;

namespace Platform;

/// <summary>
/// Whole-file text in the player's data folder. Names are plain file names, never paths.
/// A write goes to a temporary file, created afresh so that nothing already at its name (a link
/// planted there, a file left by a killed run) is ever written through, that is synced and then
/// replaces the old one, so a crash mid-write leaves the old file whole; the folder is synced
/// after the rename, so a power cut just after a save keeps the new file. Writes can also be
/// handed to a background writer, so a save costs the frame only the time to make its text.
/// </summary>
public sealed class DataStore
{
    /// <summary>The largest file read back; the game's own files are a few kilobytes.</summary>
    public const int MaxReadBytes = 1 << 20;

    private const string TempSuffix = ".tmp";

    private static readonly byte[] Utf8Mark = [0xEF, 0xBB, 0xBF];

    private readonly object gate = new();
    private readonly object writing = new();
    private readonly Dictionary<string, long> versions = new();
    private readonly Dictionary<string, string> asked = new();
    private readonly HashSet<string> held = new();
    private readonly Queue<Action> finished = new();
    private readonly string? unavailable;
    private Task writer = Task.CompletedTask;

    /// <summary>
    /// The store in <paramref name="folder"/>, made if need be. A folder that exists but cannot be
    /// listed (no read right, another user's private folder) makes an unavailable store, with the reason.
    /// </summary>
    public DataStore(string folder)
    {
        Folder = Path.GetFullPath(folder);
        Directory.CreateDirectory(Folder);
        unavailable = RemoveLeftTemporaries();
    }

    private DataStore(string folder, string reason)
    {
        Folder = folder;
        unavailable = reason;
    }

    public string Folder { get; }

    /// <summary>False when no folder could be made or read: nothing is stored, every write fails with the reason.</summary>
    public bool IsAvailable => unavailable is null;

    /// <summary>Why nothing can be stored, or null when the store is available.</summary>
    public string? UnavailableReason => unavailable;

    /// <summary>A store with no folder behind it, for a run in which no data folder could be made.</summary>
    public static DataStore Unavailable(string reason) => new("", reason);

    public string PathOf(string name) => Path.Combine(Folder, CheckName(name));

    /// <summary>Whether a file is stored under the name, once every save handed over before has landed.</summary>
    public bool Exists(string name)
    {
        var path = PathOf(name);
        Flush();
        return IsAvailable && File.Exists(path);
    }

    /// <summary>
    /// The file's text, less a leading UTF-8 byte-order mark, or null when there is nothing at that
    /// name. Anything that is not a readable regular file of at most <see cref="MaxReadBytes"/> bytes
    /// throws: a folder, a named pipe or a device (never opened, so it cannot block), an empty or
    /// oversized file, a read error. A save handed to the background writer before lands first, so a
    /// read sees every earlier save.
    /// </summary>
    public string? ReadText(string name)
    {
        var path = PathOf(name);
        Flush();
        if (!IsAvailable)
            return null;
        if (Directory.Exists(path))
            throw new InvalidDataException("It is a folder, not a file.");
        var info = new FileInfo(path);
        if (!info.Exists)
            return null;
        // A link is measured by what it finally leads to: its own length says nothing of a pipe behind it.
        if (info.LinkTarget is not null)
        {
            if (info.ResolveLinkTarget(returnFinalTarget: true) is not FileInfo { Exists: true } target)
                return null;
            info = target;
        }
        // A pipe, a socket or a device reports no length; opening a pipe would wait for a writer forever.
        if (info.Length == 0)
            throw new InvalidDataException("It is empty or not a regular file.");
        if (info.Length > MaxReadBytes)
            throw new InvalidDataException($"It holds {info.Length} bytes, more than the {MaxReadBytes} a save file may.");
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        if (!stream.CanSeek)
            throw new InvalidDataException("It is not a regular file.");
        // The length is checked again as the file is read: it may grow after it was measured.
        using var text = new MemoryStream((int)info.Length);
        var chunk = new byte[16 * 1024];
        for (int n; (n = stream.Read(chunk, 0, chunk.Length)) > 0;)
        {
            text.Write(chunk, 0, n);
            if (text.Length > MaxReadBytes)
                throw new InvalidDataException($"It holds more than the {MaxReadBytes} bytes a save file may.");
        }
        // Some editors begin a UTF-8 file with a byte-order mark; it is not part of the text.
        var bytes = text.GetBuffer().AsSpan(0, (int)text.Length);
        if (bytes.StartsWith(Utf8Mark))
            bytes = bytes[Utf8Mark.Length..];
        return new UTF8Encoding(false).GetString(bytes);
    }

    /// <summary>Writes the whole file now; failures are thrown to the caller.</summary>
    public void WriteText(string name, string text)
    {
        long version;
        lock (gate)
        {
            version = NextVersion(CheckName(name));
            asked[name] = text;
        }
        try
        {
            WriteVersion(name, version, text);
        }
        catch
        {
            Forget(name, version);
            throw;
        }
    }

    /// <summary>
    /// Hands a row of files to the background writer, which writes them in order and stops the row at
    /// its first failure. A file whose text is what was last asked of it is left out, and a row item
    /// that a later write of the same file overtakes is dropped, so the last save always wins. Each
    /// outcome is reported through <paramref name="done"/> (the name and the failure, or null) on the
    /// game's thread, by <see cref="DeliverFinished"/>.
    /// </summary>
    public void WriteLater(IReadOnlyList<(string Name, string Text)> row, Action<string, Exception?> done)
    {
        var items = new List<(string Name, string Text, long Version)>(row.Count);
        lock (gate)
        {
            foreach (var (name, text) in row)
            {
                CheckName(name);
                if (asked.TryGetValue(name, out var last) && last == text)
                    continue;
                asked[name] = text;
                items.Add((name, text, NextVersion(name)));
            }
            if (items.Count == 0)
                return;
            writer = writer.ContinueWith(_ => WriteRow(items, done), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
        }
    }

    /// <summary>Waits until every handed-over write is on disk or has failed.</summary>
    public void Flush()
    {
        Task pending;
        lock (gate)
            pending = writer;
        pending.Wait();
    }

    /// <summary>Reports the background writes finished since the last call; the engine calls it each frame.</summary>
    public void DeliverFinished()
    {
        while (true)
        {
            Action report;
            lock (gate)
            {
                if (finished.Count == 0)
                    return;
                report = finished.Dequeue();
            }
            report();
        }
    }

    /// <summary>Writes through <paramref name="write"/> to a temporary file, then puts it in place; on failure the old file stays.</summary>
    public void WriteAtomic(string name, Action<Stream> write)
    {
        lock (gate)
        {
            // Whatever was handed to the background writer before is overtaken by this write.
            NextVersion(CheckName(name));
            asked.Remove(name);
        }
        lock (writing)
            Replace(name, write);
    }

    private void Replace(string name, Action<Stream> write)
    {
        var path = PathOf(name);
        Require();
        lock (gate)
        {
            if (held.Contains(name))
                throw new IOException($"'{name}' could not be read or moved aside this run, so it is left as it is.");
        }
        var temp = path + TempSuffix;
        bool made = false;
        try
        {
            using (var stream = CreateFresh(temp))
            {
                made = true;
                write(stream);
                stream.Flush(true);
            }
            File.Move(temp, path, overwrite: true);
            FolderSync.Sync(Folder);
        }
        catch
        {
            if (made)
                TryDelete(temp);
            throw;
        }
    }

    /// <summary>Refuses every write of this name for the rest of the run: it holds what was not read.</summary>
    public void Hold(string name)
    {
        CheckName(name);
        lock (gate)
            held.Add(name);
    }

    public void Delete(string name)
    {
        var path = PathOf(name);
        Require();
        if (File.Exists(path))
            File.Delete(path);
    }

    /// <summary>Renames what is at a name (a file, a link, a pipe or a folder) to a new name beside it and returns that name.</summary>
    public string MoveAside(string name, string suffix)
    {
        var path = PathOf(name);
        Require();
        var target = CheckName($"{name}.{suffix}");
        var to = Path.Combine(Folder, target);
        if (Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null)
            Directory.Move(path, to);
        else
            File.Move(path, to, overwrite: false);
        return target;
    }

    private void Require()
    {
        if (unavailable is not null)
            throw new IOException(unavailable);
    }

    private long NextVersion(string name)
    {
        long version = versions.GetValueOrDefault(name) + 1;
        versions[name] = version;
        return version;
    }

    private void WriteRow(List<(string Name, string Text, long Version)> items, Action<string, Exception?> done)
    {
        for (int i = 0; i < items.Count; i++)
        {
            var (name, text, version) = items[i];
            try
            {
                if (WriteVersion(name, version, text))
                    Finished(() => done(name, null));
            }
            catch (Exception e)
            {
                Finished(() => done(name, e));
                // The files this row did not write must not be left out of the next one as unchanged.
                for (int j = i; j < items.Count; j++)
                    Forget(items[j].Name, items[j].Version);
                return;
            }
        }
    }

    private void Finished(Action report)
    {
        lock (gate)
            finished.Enqueue(report);
    }

    /// <summary>After a failed write, the next save of the file must not be left out as unchanged.</summary>
    private void Forget(string name, long version)
    {
        lock (gate)
        {
            if (versions[name] == version)
                asked.Remove(name);
        }
    }

    /// <summary>Writes one version of a file unless a later one has been asked for; false when it was overtaken.</summary>
    private bool WriteVersion(string name, long version, string text)
    {
        var bytes = new UTF8Encoding(false).GetBytes(text);
        lock (writing)
        {
            lock (gate)
            {
                if (versions[name] != version)
                    return false;
            }
            Replace(name, s => s.Write(bytes));
            return true;
        }
    }

    /// <summary>Makes the temporary file new: whatever is at its name is unlinked (never followed) first.</summary>
    private static FileStream CreateFresh(string temp)
    {
        try
        {
            return new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None);
        }
        catch (IOException) when (File.Exists(temp) || new FileInfo(temp).LinkTarget is not null)
        {
            File.Delete(temp);
            return new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None);
        }
    }

    /// <summary>
    /// Temporary files are only ever left by a run that stopped mid-save; none is wanted. Returns why the
    /// folder is unusable when it cannot even be listed, else null.
    /// </summary>
    private string? RemoveLeftTemporaries()
    {
        List<FileSystemInfo> left;
        try
        {
            left = [.. new DirectoryInfo(Folder).EnumerateFileSystemInfos("*" + TempSuffix)];
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"The save folder {Folder} cannot be read: {e.Message}";
        }
        foreach (var entry in left)
        {
            if (entry is not FileInfo file)
                continue;
            try
            {
                file.Delete();
                Log.Info($"Removed '{file.Name}', left by a save that did not finish.");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"Could not remove '{file.Name}', left by a save that did not finish: {e.Message}");
            }
        }
        return null;
    }

    private static string CheckName(string name)
    {
        if (string.IsNullOrWhiteSpace(name) || name is "." or ".." || name.IndexOfAny(['/', '\\', ':', '\0']) >= 0)
            throw new ArgumentException($"'{name}' is not a plain file name.", nameof(name));
        return name;
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }
}
