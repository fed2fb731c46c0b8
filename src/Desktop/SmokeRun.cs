using System.Globalization;
using System.Numerics;
using Platform.RaylibHost;

namespace Desktop;

/// <summary>
/// An automated run of the window, read from the environment (the window test sets it; players don't):
/// LAWN_SMOKE_FRAMES=N runs N frames and exits; LAWN_SMOKE_CLICK="frame:x,y[;frame:x,y…]" clicks
/// reference pixel (x, y) with the left button in those frames; LAWN_SMOKE_KEYS="from-to:key[;…]" holds a
/// key (a name such as W or LeftShift) from one frame to another; LAWN_SMOKE_SCREENSHOT=file.png saves the
/// last frame's window there; LAWN_SMOKE_SIZE=WxH opens the window at that size instead of the game's own.
/// </summary>
public sealed record SmokeRun(int Frames, IReadOnlyList<ScriptedClick> Clicks, string? ScreenshotPath)
{
    public const string KeysVariable = "LAWN_SMOKE_KEYS";

    public IReadOnlyList<ScriptedKey> Keys { get; init; } = [];

    /// <summary>The window's size in pixels, or null for the game's own.</summary>
    public (int Width, int Height)? WindowSize { get; init; }

    public const string SizeVariable = "LAWN_SMOKE_SIZE";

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
        var size = Read(SizeVariable);
        if (frames is null)
        {
            if (clicks is not null || screenshot is not null || keys is not null || size is not null)
                throw new FormatException($"{ClickVariable}, {KeysVariable}, {ScreenshotVariable} and {SizeVariable} need {FramesVariable}.");
            return null;
        }
        if (!int.TryParse(frames, NumberStyles.None, CultureInfo.InvariantCulture, out int count) || count < 1)
            throw new FormatException($"{FramesVariable} must be a whole number of frames above 0, not '{frames}'.");
        var list = clicks is null ? [] : clicks.Split(';', StringSplitOptions.RemoveEmptyEntries).Select(ParseClick).ToList();
        if (list.Any(c => c.Frame >= count))
            throw new FormatException($"Every click of {ClickVariable} must come before the last frame ({count}).");
        var held = keys is null ? [] : keys.Split(';', StringSplitOptions.RemoveEmptyEntries).Select(ParseKey).ToList();
        return new SmokeRun(count, list, screenshot is null ? null : CheckScreenshotPath(screenshot))
        {
            Keys = held,
            WindowSize = size is null ? null : ParseSize(size),
        };
    }

    private static (int Width, int Height) ParseSize(string text)
    {
        var parts = text.Split('x');
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int width) && width is >= 320 and <= 7680
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int height) && height is >= 180 and <= 4320)
            return (width, height);
        throw new FormatException($"{SizeVariable} looks like 'WxH' with W from 320 to 7680 and H from 180 to 4320 (e.g. 1000x700), not '{text}'.");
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
