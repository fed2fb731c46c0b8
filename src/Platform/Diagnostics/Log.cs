namespace Platform;

/// <summary>
/// The game's log: to the console, to a log file once one is opened, and to a list the tests read.
/// Safe to write from any thread.
/// </summary>
public static class Log
{
    private const int KeptEntries = 5000;
    private static readonly object Gate = new();
    private static readonly List<LogEntry> Kept = new();
    private static StreamWriter? file;

    /// <summary>Where the log file is written, once opened.</summary>
    public static string? FilePath { get; private set; }

    public static bool EchoToConsole { get; set; } = true;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>The latest entries, oldest first.</summary>
    public static IReadOnlyList<LogEntry> Entries
    {
        get
        {
            lock (Gate)
                return Kept.ToArray();
        }
    }

    public static IEnumerable<LogEntry> Errors => Entries.Where(static e => e.Level == LogLevel.Error);

    public static void Clear()
    {
        lock (Gate)
            Kept.Clear();
    }

    /// <summary>
    /// Starts a fresh log file for this run. The previous run's log is kept beside it, one generation
    /// (game.log becomes game.previous.log). The file is created new, so a link planted at its name is
    /// moved aside with the old log, never written through. A file that cannot be opened leaves the
    /// console log alone.
    /// </summary>
    public static void OpenFile(string path)
    {
        lock (Gate)
        {
            file?.Dispose();
            file = null;
            FilePath = null;
            try
            {
                path = Path.GetFullPath(path);
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                var previous = PreviousPath(path);
                if (File.Exists(path) || new FileInfo(path).LinkTarget is not null)
                    File.Move(path, previous, overwrite: true);
                file = new StreamWriter(new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
                FilePath = path;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"[error] Cannot open log file '{path}': {e.Message}");
            }
        }
    }

    /// <summary>Where the previous run's log is kept: "game.log" → "game.previous.log".</summary>
    public static string PreviousPath(string path) =>
        Path.Combine(Path.GetDirectoryName(path)!, Path.GetFileNameWithoutExtension(path) + ".previous" + Path.GetExtension(path));

    public static void CloseFile()
    {
        lock (Gate)
        {
            file?.Dispose();
            file = null;
        }
    }

    private static void Write(LogLevel level, string message)
    {
        var entry = new LogEntry(level, message);
        var line = $"{DateTime.Now:HH:mm:ss} [{level.ToString().ToLowerInvariant()}] {message}";
        lock (Gate)
        {
            Kept.Add(entry);
            if (Kept.Count > KeptEntries)
                Kept.RemoveRange(0, Kept.Count - KeptEntries);
            try
            {
                file?.WriteLine(line);
            }
            catch (IOException)
            {
                file = null;
            }
        }
        if (!EchoToConsole)
            return;
        if (level == LogLevel.Error)
            Console.Error.WriteLine(line);
        else
            Console.WriteLine(line);
    }
}
