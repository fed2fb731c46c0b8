using System.Numerics;

namespace Platform;

/// <summary>Text in its element's rectangle: one line, or lines broken at its width when <see cref="Wrap"/> is set.</summary>
public sealed class Label : Component
{
    public string Text { get; set; } = "";
    public Color Color { get; set; } = Color.White;
    public float FontSize { get; set; } = 24f;
    public TextAlign Alignment { get; set; } = TextAlign.Center;

    /// <summary>Breaks lines that would run past the element's width, between any two characters.</summary>
    public bool Wrap { get; set; }

    /// <summary>
    /// Draws the text smaller, as far as it must, so that all of it fits in the element's
    /// rectangle; never under half its size.
    /// </summary>
    public bool ShrinkToFit { get; set; }

    // The last wrapping, kept so an unchanged label is not measured again every frame.
    internal string WrappedFrom = "";
    internal float WrappedSize;
    internal float WrappedWidth;
    internal string Wrapped = "";

    // The drawn text split into lines, kept for the same reason.
    internal string LinesFrom = "";
    internal string[] Lines = [];

    // The last size found to fit, kept for the same reason.
    internal string FittedFrom = "";
    internal float FittedBase;
    internal Vector2 FittedBox;
    internal float FittedSize;
}
