namespace Game;

/// <summary>Scrolls the author panel's button column with its slider.</summary>
public sealed class WriterModeShowSlider : Component
{
    public float MaxY;
    public float MinY;
    public UIElement? Buttons;
    public bool IsGiveMaxY;

    /// <summary>The height of the window the column scrolls in: a button that does not fit it wholly is hidden.</summary>
    public float WindowHeight;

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
        if (WindowHeight <= 0)
            return;
        for (int i = 0; i < Buttons.Transform.ChildCount; i++)
        {
            var child = Buttons.Transform.GetChild(i);
            if (child.GameObject.GetComponent<UIElement>() is not { } button)
                continue;
            float top = Buttons.Position.Y + button.Position.Y;
            bool fits = top >= 0 && top + button.Size.Y <= WindowHeight;
            if (child.GameObject.ActiveSelf != fits)
                child.GameObject.SetActive(fits);
        }
    }
}
