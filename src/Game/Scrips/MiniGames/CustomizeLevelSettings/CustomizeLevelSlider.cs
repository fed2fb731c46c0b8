namespace Game;

/// <summary>
/// A slider of the settings page. On its first frame it moves to the stored value; from then on the
/// stored value follows the slider, so a value set by code is kept only through <see cref="Reload"/>.
/// A click on its caption puts the value back to its default.
/// </summary>
public sealed class CustomizeLevelSlider : Component
{
    public Slider? slider;
    public Label? txt;
    public SliderSetting? Setting;
    public bool IsStart;

    protected override void Update()
    {
        if (slider == null || Setting == null)
            return;
        if (!IsStart)
        {
            IsStart = true;
            slider.Value = Position(Setting.Get());
            return;
        }
        float value = Setting.Max * slider.Value;
        Setting.Set(Setting.Whole ? MathF.Truncate(value) : value);
        ShowText();
    }

    public void ShowText()
    {
        if (txt != null && Setting != null)
            txt.Text = Setting.Text(Setting.Get());
    }

    public void ResetValue()
    {
        if (Setting == null)
            return;
        IsStart = false;
        Setting.Set(Setting.Default);
        if (Setting.ResetPosition is { } at && slider != null)
            slider.Value = at;
    }

    public void Reload()
    {
        if (Setting == null)
            return;
        IsStart = true;
        if (slider != null)
            slider.Value = Position(Setting.Get());
    }

    private float Position(float value) => Setting!.Max > 0 ? value / Setting.Max : 0;
}
