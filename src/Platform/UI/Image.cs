namespace Platform;

/// <summary>A coloured rectangle, or a look drawn into the element's rectangle, shown up to <see cref="FillAmount"/>.</summary>
public sealed class Image : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>A look to draw instead of a plain rectangle; one of its units spans <see cref="LookScale"/> of the rectangle's height.</summary>
    public string LookId { get; set; } = "";

    public float LookScale { get; set; } = 1f;

    /// <summary>Cuts the look off at the element's rectangle, for a look framed closer than it draws (a head out of a whole figure).</summary>
    public bool ClipLook { get; set; }

    public string Variant { get; set; } = "";
    public FillMethod FillMethod { get; set; } = FillMethod.None;
    public bool FillFromEnd { get; set; }

    private float fillAmount = 1f;

    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = Math.Clamp(value, 0f, 1f);
    }
}
