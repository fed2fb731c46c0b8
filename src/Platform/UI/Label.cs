namespace Platform;

/// <summary>Text in its element's rectangle: one line, or, with <see cref="Wrap"/>, broken into lines that fit its width.</summary>
public sealed class Label : Component
{
    public string Text { get; set; } = "";
    public Color Color { get; set; } = Color.White;
    public float FontSize { get; set; } = 24f;
    public TextAlign Alignment { get; set; } = TextAlign.Center;
    public bool Wrap { get; set; }

    // The last wrapped form, so a still label is not broken into lines again every frame.
    internal string WrappedSource = "";
    internal float WrappedWidth;
    internal float WrappedSize;
    internal string Wrapped = "";
}
