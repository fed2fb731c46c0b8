namespace Game;

/// <summary>Scrolls the author panel's button column with its slider.</summary>
public sealed class WriterModeShowSlider : Component
{
    public float MaxY;
    public float MinY;
    public UIElement? Buttons;
    public bool IsGiveMaxY;

    protected override void Update() => SlidUpdate();

    public void SlidUpdate()
    {
        if (Buttons == null || GetComponent<Slider>() is not { } slider)
            return;
        if (!IsGiveMaxY)
        {
            MaxY = Buttons.Position.Y;
            IsGiveMaxY = true;
            return;
        }
        float v = slider.NormalizedValue;
        Buttons.Position = Buttons.Position with { Y = MaxY - v * (MaxY - MinY) };
    }
}
