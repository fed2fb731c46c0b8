namespace Platform;

/// <summary>
/// The game's log: to the console, to a log file once one is opened, and to a list the tests read.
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

    /// <summary>Starts appending to a log file; a file that cannot be opened leaves the console log alone.</summary>
    public static void OpenFile(string path)
    {
        lock (Gate)
        {
            file?.Dispose();
            file = null;
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
                file = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
                FilePath = path;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"[error] Cannot open log file '{path}': {e.Message}");
            }
        }
    }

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
