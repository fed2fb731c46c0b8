namespace Platform;

/// <summary>Where the player's data lives, by the platform's per-user rules.</summary>
public static class DataFolder
{
    /// <summary>
    /// The player's data folder, made if need be: $XDG_DATA_HOME/&lt;app&gt; when that is an absolute path,
    /// else $HOME/.local/share/&lt;app&gt; when the home folder exists (the platform's local application
    /// data on Windows). Null, with the reason, when none of them can be made: the caller must not
    /// fall back to the current folder.
    /// </summary>
    public static string? ForUser(string app, out string problem)
    {
        var tried = new List<string>();
        foreach (var candidate in Candidates(app))
        {
            try
            {
                Directory.CreateDirectory(candidate);
                problem = "";
                return candidate;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
            {
                tried.Add($"{candidate} ({e.Message})");
            }
        }
        problem = tried.Count == 0
            ? "No folder for saves: neither XDG_DATA_HOME nor HOME names an existing absolute folder."
            : "No folder for saves could be made: " + string.Join("; ", tried) + ".";
        return null;
    }

    private static IEnumerable<string> Candidates(string app)
    {
        if (OperatingSystem.IsWindows())
        {
            var local = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
            if (Path.IsPathRooted(local))
                yield return Path.Combine(local, app);
            yield break;
        }
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        // A relative XDG_DATA_HOME is to be ignored, as the base-directory rules say.
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg))
            yield return Path.Combine(xdg, app);
        var home = Environment.GetEnvironmentVariable("HOME");
        if (string.IsNullOrEmpty(home))
            home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        // A home that does not exist is not made here: that would plant a home folder on a guess.
        if (!string.IsNullOrEmpty(home) && Path.IsPathRooted(home) && Directory.Exists(home))
            yield return Path.Combine(home, ".local", "share", app);
    }
}
