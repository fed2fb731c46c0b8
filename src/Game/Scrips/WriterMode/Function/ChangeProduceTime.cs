/*
 * Holds the interval that BegainTest compares its timer with, and moves it one entry along Cycle
 * per accepted click.
 */
using System.Globalization;

namespace Game;

/// <summary>The test spawner's interval, stepped through a fixed cycle of seconds.</summary>
public sealed class ChangeProduceTime : Component
{
    private static readonly float[] Cycle = [1, 2, 3, 5, 10, 15, 20];

    public Label? ShowTime;
    public float ProduceTime = 10;
    public AudioSource? source;
    public float ClickTimer;

    protected override void Start() => Show();

    protected override void Update() => ClickDebounce.Tick(ref ClickTimer);

    protected override void OnPointerClick() => Click();

    public void Click()
    {
        if (WidgetClick.Accept(ref ClickTimer, source, mindsPrompt: false))
            ChangeTime();
    }

    public void ChangeTime()
    {
        // The exact float match works because the entries are whole numbers; a ProduceTime that is
        // not in Cycle stays unchanged.
        int at = Array.IndexOf(Cycle, ProduceTime);
        if (at < 0)
            return;
        // The remainder closes the cycle: 10 at index 4 gives 15, and 20 at index 6 gives 7 % 7 =
        // 0, so 1.
        ProduceTime = Cycle[(at + 1) % Cycle.Length];
        Show();
    }

    private void Show()
    {
        if (ShowTime != null)
            ShowTime.Text = "出怪间隔:" + ProduceTime.ToString("G", CultureInfo.InvariantCulture);
    }
}
