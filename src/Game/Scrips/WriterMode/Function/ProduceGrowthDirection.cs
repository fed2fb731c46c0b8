/*
 * Holds the sign for the step: ProduceNumber adds its growth while IsUp is true and subtracts it
 * otherwise, and each accepted click here flips the flag.
 */
namespace Game;

/// <summary>Whether the spawn count's step adds or takes away.</summary>
public sealed class ProduceGrowthDirection : Component
{
    public bool IsUp = true;
    public Label? ProduceNumberText;
    public AudioSource? source;
    public float ClickTimer;

    protected override void Update()
    {
        ClickDebounce.Tick(ref ClickTimer);
        if (ProduceNumberText != null)
            ProduceNumberText.Text = IsUp ? "增加 x的僵尸数量" : "减少 x的僵尸数量";
    }

    protected override void OnPointerClick() => click();

    public void click()
    {
        if (WidgetClick.Accept(ref ClickTimer, source, mindsPrompt: false))
            IsUp = !IsUp;
    }
}
