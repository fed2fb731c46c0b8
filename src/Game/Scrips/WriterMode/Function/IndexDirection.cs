/*
 * Keeps the direction in IsUp, flips it on each click that WidgetClick accepts, and rewrites the
 * label from it each frame, so a flip made from outside is shown too.
 */
namespace Game;

/// <summary>Whether the kind selector steps forward or back; X flips it too.</summary>
public sealed class IndexDirection : Component
{
    public const Key FlipKey = Key.X;

    public bool IsUp = true;
    public Label? DirectionText;
    public AudioSource? source;
    public float ClickTimer;

    protected override void Update()
    {
        ClickDebounce.Tick(ref ClickTimer);
        if (DirectionText != null)
            DirectionText.Text = IsUp ? "下一个 X" : "上一个 X";
    }

    protected override void OnPointerClick() => Click();

    public void Click()
    {
        if (WidgetClick.Accept(ref ClickTimer, source, mindsPrompt: true))
            IsUp = !IsUp;
    }
}
