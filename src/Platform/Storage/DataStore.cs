using System.Text;

namespace Platform;

/// <summary>
/// Whole-file text in the player's data folder. Names are plain file names, never paths.
/// A write goes to a temporary file that then replaces the old one, so a crash mid-write
/// leaves the old file whole.
/// </summary>
public sealed class DataStore
{
    public DataStore(string folder)
    {
        Folder = Path.GetFullPath(folder);
        Directory.CreateDirectory(Folder);
    }

    public string Folder { get; }

    /// <summary>The default folder: $XDG_DATA_HOME/&lt;app&gt;, else ~/.local/share/&lt;app&gt; (the platform's own folder elsewhere).</summary>
    public static string DefaultFolder(string app)
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg))
            return Path.Combine(xdg, app);
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsLinux() && home.Length > 0)
            return Path.Combine(home, ".local", "share", app);
        return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), app);
    }

    public string PathOf(string name) => Path.Combine(Folder, CheckName(name));

    public bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>The file's text, or null when there is no such file. Read errors are thrown.</summary>
    public string? ReadText(string name)
    {
        var path = PathOf(name);
        return File.Exists(path) ? File.ReadAllText(path, Encoding.UTF8) : null;
    }

    public void WriteText(string name, string text)
    {
        var bytes = new UTF8Encoding(false).GetBytes(text);
        WriteAtomic(name, s => s.Write(bytes));
    }

    /// <summary>Writes through <paramref name="write"/> to a temporary file, then puts it in place; on failure the old file stays.</summary>
    public void WriteAtomic(string name, Action<Stream> write)
    {
        var path = PathOf(name);
        var temp = path + ".tmp";
        try
        {
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                write(stream);
                stream.Flush(true);
            }
            File.Move(temp, path, overwrite: true);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
    }

    public void Delete(string name)
    {
        var path = PathOf(name);
        if (File.Exists(path))
            File.Delete(path);
    }

    /// <summary>Renames a file to a new name beside it and returns that name.</summary>
    public string MoveAside(string name, string suffix)
    {
        var target = CheckName($"{name}.{suffix}");
        File.Move(PathOf(name), Path.Combine(Folder, target), overwrite: true);
        return target;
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
            if (File.Exists(path))
                File.Delete(path);
        }
        catch (IOException)
        {
        }
    }
}
