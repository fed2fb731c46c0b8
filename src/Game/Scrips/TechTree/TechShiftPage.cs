namespace Game;

/// <summary>A page button of the plant panel: the next page, or the one before.</summary>
public sealed class TechShiftPage : Component
{
    public bool IsNext;
    public TechMenu? Menu;

    protected override void OnPointerClick()
    {
        if (IsNext)
            Menu?.NextPage();
        else
            Menu?.LastPage();
    }
}
