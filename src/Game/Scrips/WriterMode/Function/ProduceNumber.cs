/*
 * Holds the count that the spawners loop over, changed per click by the step and sign of two
 * sibling widgets.
 */
namespace Game;

/// <summary>How many zombies the test spawner puts on each line per spawn, kept within 1 to 100.</summary>
public sealed class ProduceNumber : Component
{
    public const int Most = 100;

    public int Numbers = 1;
    public ProduceGrowth? Growth;
    public ProduceGrowthDirection? produceGrowthDirection;
    public Label? ProduceNumberText;
    public AudioSource? source;
    public float ClickTimer;

    protected override void Update()
    {
        ClickDebounce.Tick(ref ClickTimer);
        NumberUpdate();
        if (ProduceNumberText != null)
            ProduceNumberText.Text = "单次生成 " + Numbers + " 只僵尸";
    }

    /// <summary>
    /// Click does not check the range, so the next Update brings it back: 98 + 5 = 103 becomes 100,
    /// and 3 - 5 = -2 becomes 1.
    /// </summary>
    public void NumberUpdate() => Numbers = Math.Clamp(Numbers, 1, Most);

    protected override void OnPointerClick() => Click();

    public void Click()
    {
        if (!WidgetClick.Accept(ref ClickTimer, source, mindsPrompt: true))
            return;
        int step = Growth?.Growth ?? 1;
        // Comparing with false makes a missing direction widget count as up.
        Numbers += produceGrowthDirection?.IsUp != false ? step : -step;
    }
}
