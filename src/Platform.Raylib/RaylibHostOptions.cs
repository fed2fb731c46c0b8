namespace Platform.RaylibHost;

/// <summary>How the window host opens its window and what it does besides running the game.</summary>
public sealed class RaylibHostOptions
{
    public string Title { get; init; } = "";
    public int Width { get; init; } = (int)Camera.ReferenceWidth;
    public int Height { get; init; } = (int)Camera.ReferenceHeight;

    /// <summary>The font for Latin letters, digits and punctuation.</summary>
    public string LatinFontPath { get; init; } = "";

    /// <summary>The font for Chinese characters and anything the Latin font lacks.</summary>
    public string ChineseFontPath { get; init; } = "";

    /// <summary>
    /// Called once as the window closes, so the game can save: when the player closes it, the game
    /// quits or the frame limit ends the run. Not after a crash, whose state may be half-updated.
    /// </summary>
    public Action? OnQuit { get; init; }

    /// <summary>Stop after this many frames (for automated runs); null runs until the window closes.</summary>
    public int? FrameLimit { get; init; }

    public IReadOnlyList<ScriptedClick> Clicks { get; init; } = [];

    /// <summary>Keys held by the host itself, for automated runs that pan or type.</summary>
    public IReadOnlyList<ScriptedKey> HeldKeys { get; init; } = [];

    /// <summary>A PNG file to save the window's last frame to, when <see cref="FrameLimit"/> ends the run.</summary>
    public string? ScreenshotPath { get; init; }
}
