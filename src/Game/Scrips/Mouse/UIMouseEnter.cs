namespace Game;

/// <summary>
/// Shows the pointing cursor while the pointer rests on a clickable control and the plain one
/// otherwise; a press gives the plain cursor back at once. Both images point from their top-left corner.
/// </summary>
public sealed class UIMouseEnter : Component
{
    public string DefalutMouseCursor = "";
    public string MouseCursor = "";

    protected override void Start() => Application.CursorLook = DefalutMouseCursor;

    protected override void OnPointerEnter() =>
        Application.CursorLook = Input.GetMouseButtonDown(0) ? DefalutMouseCursor : MouseCursor;

    protected override void OnPointerExit() => Application.CursorLook = DefalutMouseCursor;

    // A control that goes away under the pointer gets no exit; the pointing cursor must not outlive it.
    protected override void OnDisable()
    {
        if (Application.CursorLook == MouseCursor)
            Application.CursorLook = DefalutMouseCursor;
    }
}
