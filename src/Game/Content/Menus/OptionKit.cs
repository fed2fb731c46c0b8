namespace Game;

/// <summary>
/// An option row: its caption to the left of a point and, to the right, a plank button whose
/// caption shows the value. The control plays the button's click sound itself.
/// </summary>
public static class OptionKit
{
    public static readonly Vector2 ValueSize = new(150, 54);

    public static (GameObject Button, Label Value, AudioSource Sound) Row(GameObject panel, string name, string caption, Vector2 at, float captionWidth = 220)
    {
        var label = MenuKit.Text(panel, name + "Caption", caption, at, new Vector2(captionWidth, 50), 26, MenuKit.Ink);
        label.Alignment = TextAlign.Right;
        var e = label.GetComponent<UIElement>()!;
        e.Pivot = new Vector2(1f, 0.5f);
        e.Position = new Vector2(-10, 0);
        var (button, value, sound) = Plank(panel, name, at, ValueSize);
        var b = button.GetComponent<UIElement>()!;
        b.Pivot = new Vector2(0f, 0.5f);
        b.Position = new Vector2(10, 0);
        return (button, value, sound);
    }

    /// <summary>A plank button whose click sound is left to its control.</summary>
    public static (GameObject Button, Label Caption, AudioSource Sound) Plank(GameObject panel, string name, Vector2 at, Vector2 size, string caption = "", string style = "Gold")
    {
        var go = MenuKit.Node(panel, name, at, size, raycast: true);
        var image = go.AddComponent<Image>();
        image.LookId = MenuLooks.Plank;
        image.Variant = style;
        image.LookScale = size.Y / 100f;
        go.AddComponent<Button>().HoverTint = new Color(1.2f, 1.2f, 1.1f);
        var sound = MenuKit.Sound(go, MenuSounds.Click);
        var label = MenuKit.Text(go, "Caption", caption, new Vector2(0.5f, 0.5f), size, 26, MenuLooks.CaptionOn(style));
        return (go, label, sound);
    }

    /// <summary>A volume row: its caption and a slider from silent to full.</summary>
    public static GameObject Volume<T>(GameObject panel, string name, string caption, Vector2 at, float width = 220) where T : Component, new()
    {
        var label = MenuKit.Text(panel, name + "Caption", caption, at, new Vector2(200, 50), 26, MenuKit.Ink);
        label.Alignment = TextAlign.Right;
        label.GetComponent<UIElement>()!.Pivot = new Vector2(1f, 0.5f);
        label.GetComponent<UIElement>()!.Position = new Vector2(-10, 0);
        var go = MenuKit.Node(panel, name, at, new Vector2(width, 26), raycast: true);
        go.GetComponent<UIElement>()!.Pivot = new Vector2(0f, 0.5f);
        go.GetComponent<UIElement>()!.Position = new Vector2(10, 0);
        var slider = go.AddComponent<Slider>();
        slider.MinValue = 0;
        slider.MaxValue = 1;
        slider.BackColor = new Color(0.35f, 0.25f, 0.12f);
        slider.FillColor = new Color(0.45f, 0.8f, 0.3f);
        go.AddComponent<T>();
        return go;
    }
}
