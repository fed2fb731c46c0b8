namespace Game;

/// <summary>A toggle or cycle of the settings page: its caption follows its value every frame; a click steps the value.</summary>
public sealed class CustomizeLevelChoice : Component
{
    public Label? txt;
    /// <summary>The caption for the value; none leaves the caption as it is.</summary>
    public Func<string?>? Text;
    public Action? Step;

    protected override void Update()
    {
        if (txt != null && Text?.Invoke() is { } text)
            txt.Text = text;
    }

    public void Click()
    {
        Step?.Invoke();
        Update();
    }
}
