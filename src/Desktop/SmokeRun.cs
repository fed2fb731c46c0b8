using System.Globalization;
using System.Numerics;
using Platform.RaylibHost;

namespace Desktop;

/// <summary>
/// An automated run of the window, read from the environment (the window test sets it; players don't):
/// LAWN_SMOKE_FRAMES=N runs N frames and exits; LAWN_SMOKE_CLICK="frame:x,y[;frame:x,y…]" clicks
/// reference pixel (x, y) with the left button in those frames; LAWN_SMOKE_KEYS="from-to:key[;…]" holds a
/// key (a name such as W or LeftShift) from one frame to another; LAWN_SMOKE_SCREENSHOT=file.png saves the
/// last frame's window there.
/// </summary>
public sealed record SmokeRun(int Frames, IReadOnlyList<ScriptedClick> Clicks, string? ScreenshotPath)
{
    public const string KeysVariable = "LAWN_SMOKE_KEYS";

    public IReadOnlyList<ScriptedKey> Keys { get; init; } = [];

    public const string FramesVariable = "LAWN_SMOKE_FRAMES";
    public const string ClickVariable = "LAWN_SMOKE_CLICK";
    public const string ScreenshotVariable = "LAWN_SMOKE_SCREENSHOT";

    /// <summary>The run the environment asks for, or null for a normal game. A malformed value throws <see cref="FormatException"/>.</summary>
    public static SmokeRun? FromEnvironment()
    {
        var frames = Read(FramesVariable);
        var clicks = Read(ClickVariable);
        var screenshot = Read(ScreenshotVariable);
        var keys = Read(KeysVariable);
        if (frames is null)
        {
            if (clicks is not null || screenshot is not null || keys is not null)
                throw new FormatException($"{ClickVariable} and {ScreenshotVariable} need {FramesVariable}.");
            return null;
        }
        if (!int.TryParse(frames, NumberStyles.None, CultureInfo.InvariantCulture, out int count) || count < 1)
            throw new FormatException($"{FramesVariable} must be a whole number of frames above 0, not '{frames}'.");
        var list = clicks is null ? [] : clicks.Split(';', StringSplitOptions.RemoveEmptyEntries).Select(ParseClick).ToList();
        if (list.Any(c => c.Frame >= count))
            throw new FormatException($"Every click of {ClickVariable} must come before the last frame ({count}).");
        var held = keys is null ? [] : keys.Split(';', StringSplitOptions.RemoveEmptyEntries).Select(ParseKey).ToList();
        return new SmokeRun(count, list, screenshot is null ? null : CheckScreenshotPath(screenshot)) { Keys = held };
    }

    private static ScriptedKey ParseKey(string text)
    {
        var parts = text.Split('-', ':');
        if (parts.Length == 3
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int from) && from >= 1
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int to) && to >= from
            && Enum.TryParse<Platform.Key>(parts[2], ignoreCase: false, out var key) && Enum.IsDefined(key))
            return new ScriptedKey(from, to, key);
        throw new FormatException($"{KeysVariable} entries look like 'from-to:key' (e.g. 100-160:W), not '{text}'.");
    }

    private static string? Read(string name)
    {
        var value = Environment.GetEnvironmentVariable(name);
        return string.IsNullOrWhiteSpace(value) ? null : value.Trim();
    }

    private static ScriptedClick ParseClick(string text)
    {
        var parts = text.Split(':', ',');
        if (parts.Length == 3
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int frame) && frame >= 1
            && float.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out float x) && float.IsFinite(x)
            && float.TryParse(parts[2], NumberStyles.Float, CultureInfo.InvariantCulture, out float y) && float.IsFinite(y))
            return new ScriptedClick(frame, new Vector2(x, y));
        throw new FormatException($"{ClickVariable} entries look like 'frame:x,y' (e.g. 120:640,490), not '{text}'.");
    }

    /// <summary>The screenshot goes to a plain file path ending in .png whose folder exists; nothing else is accepted.</summary>
    private static string CheckScreenshotPath(string path)
    {
        string full;
        try
        {
            full = Path.GetFullPath(path);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            throw new FormatException($"{ScreenshotVariable} is not a valid path: {e.Message}");
        }
        if (!string.Equals(Path.GetExtension(full), ".png", StringComparison.OrdinalIgnoreCase))
            throw new FormatException($"{ScreenshotVariable} must name a .png file, not '{path}'.");
        if (!Directory.Exists(Path.GetDirectoryName(full)))
            throw new FormatException($"The folder of {ScreenshotVariable} '{path}' does not exist.");
        if (Directory.Exists(full))
            throw new FormatException($"{ScreenshotVariable} '{path}' is a folder.");
        return full;
    }
}
