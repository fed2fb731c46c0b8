namespace Platform;

/// <summary>Calls its click handlers when pressed and released over it; tints its object's image by hover and press.</summary>
public sealed class Button : Component
{
    private readonly List<Action> clicks = new();

    public bool Interactable { get; set; } = true;
    public Color NormalTint { get; set; } = Color.White;
    public Color HoverTint { get; set; } = new(1.15f, 1.15f, 1.15f);
    public Color PressedTint { get; set; } = new(0.75f, 0.75f, 0.75f);
    public Color DisabledTint { get; set; } = new(0.55f, 0.55f, 0.55f);
    public bool IsHovered { get; private set; }
    public bool IsPressed { get; private set; }

    public Color CurrentTint => !Interactable ? DisabledTint : IsPressed ? PressedTint : IsHovered ? HoverTint : NormalTint;

    public void AddListener(Action onClick) => clicks.Add(onClick);

    public void RemoveAllListeners() => clicks.Clear();

    /// <summary>Clicks the button as the pointer would.</summary>
    public void Click()
    {
        if (!Interactable || !IsActiveAndEnabled)
            return;
        foreach (var click in clicks.ToArray())
        {
            try
            {
                click();
            }
            catch (Exception e)
            {
                Log.Error($"Button '{Name}' click failed: {e.GetType().Name}: {e.Message}\n{e.StackTrace}");
            }
        }
    }

    protected internal override void OnPointerEnter() => IsHovered = true;

    protected internal override void OnPointerExit()
    {
        IsHovered = false;
        IsPressed = false;
    }

    // A button put away under the pointer gets no exit; it must not come back still lit or held.
    protected internal override void OnDisable()
    {
        IsHovered = false;
        IsPressed = false;
    }

    protected internal override void OnPointerDown() => IsPressed = true;

    protected internal override void OnPointerUp() => IsPressed = false;

    protected internal override void OnPointerClick() => Click();

    internal override void OnCloned() => clicks.Clear();
}
