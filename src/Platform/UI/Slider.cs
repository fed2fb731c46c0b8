using System.Numerics;

namespace Platform;

/// <summary>
/// A horizontal slider; pressing and dragging over it sets its value. Its track is inset by the handle's
/// radius, so the handle stays inside the slider's rectangle at both ends and a press on the handle, at
/// either end too, is the slider's.
/// </summary>
public sealed class Slider : Component
{
    private readonly List<Action<float>> changes = new();
    private float value;
    private bool dragging;

    public float MinValue { get; set; }
    public float MaxValue { get; set; } = 1f;
    public bool WholeNumbers { get; set; }
    public Color BackColor { get; set; } = new(0.2f, 0.2f, 0.2f);
    public Color FillColor { get; set; } = new(0.4f, 0.8f, 0.3f);
    public Color HandleColor { get; set; } = Color.White;

    public float Value
    {
        get => value;
        set
        {
            float v = Math.Clamp(value, MinValue, MaxValue);
            if (WholeNumbers)
                v = MathF.Round(v);
            if (v == this.value)
                return;
            this.value = v;
            foreach (var change in changes.ToArray())
                change(v);
        }
    }

    public float NormalizedValue => MaxValue > MinValue ? (value - MinValue) / (MaxValue - MinValue) : 0f;

    public void AddListener(Action<float> onChange) => changes.Add(onChange);

    protected internal override void OnPointerDown()
    {
        dragging = true;
        Follow();
    }

    protected internal override void Update()
    {
        if (!dragging)
            return;
        if (!Input.GetMouseButton(0))
        {
            dragging = false;
            return;
        }
        Follow();
    }

    internal override void OnCloned() => changes.Clear();

    /// <summary>The handle's radius in a rectangle: half its height, at most half its width.</summary>
    public static float HandleRadius(ScreenRect r) => Math.Min(r.Height, r.Width) / 2;

    /// <summary>Where the handle stands in a rectangle for the current value.</summary>
    public Vector2 HandleCentre(ScreenRect r)
    {
        float inset = HandleRadius(r);
        return new Vector2(r.X + inset + (r.Width - 2 * inset) * NormalizedValue, r.Y + r.Height / 2);
    }

    private void Follow()
    {
        var element = GetComponent<UIElement>();
        if (element is null || element.ScreenRect.Width <= 0)
            return;
        var r = element.ScreenRect;
        float inset = HandleRadius(r);
        float track = r.Width - 2 * inset;
        float t = track > 0 ? Math.Clamp((Input.MousePosition.X - r.X - inset) / track, 0f, 1f) : 0.5f;
        Value = MinValue + t * (MaxValue - MinValue);
    }
}
