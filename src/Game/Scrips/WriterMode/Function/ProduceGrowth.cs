/*
 * Holds the step that ProduceNumber adds or subtracts, raised by one per accepted click.
 */
namespace Game;

/// <summary>The step by which the spawn count changes, 1 to 10.</summary>
public sealed class ProduceGrowth : Component
{
    public int Growth = 1;
    public Label? GrowthText;
    public AudioSource? source;
    public float ClickTimer;

    protected override void Update()
    {
        ClickDebounce.Tick(ref ClickTimer);
        if (GrowthText != null)
            GrowthText.Text = "增长幅度 : " + Growth + " 只";
    }

    protected override void OnPointerClick() => Click();

    public void Click()
    {
        // 10 wraps round to 1 (10 % 10 + 1); a value set outside 1 to 10 is left alone.
        if (WidgetClick.Accept(ref ClickTimer, source, mindsPrompt: false) && Growth is >= 1 and <= 10)
            Growth = Growth % 10 + 1;
    }
}
