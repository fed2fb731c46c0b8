/*
 * Holds the mode that BegainTest reads at each spawn and steps it round Random, Fixed and
 * RandomLine, one step per accepted click.
 */
namespace Game;

/// <summary>The test spawner's mode.</summary>
public sealed class ChangeProduceMode : Component
{
    public Label? ShowMode;
    public TestMode mode = TestMode.Random;
    public AudioSource? source;
    public float ClickTimer;

    /// <summary>
    /// Start takes the same step as a click, so a widget left at the initial Random opens in Fixed.
    /// </summary>
    protected override void Start() => ChangeMode();

    protected override void Update() => ClickDebounce.Tick(ref ClickTimer);

    protected override void OnPointerClick() => Click();

    public void Click()
    {
        if (WidgetClick.Accept(ref ClickTimer, source, mindsPrompt: false))
            ChangeMode();
    }

    public void ChangeMode()
    {
        (mode, string text) = mode switch
        {
            TestMode.Random => (TestMode.Fixed, "固定出怪模式"),
            TestMode.Fixed => (TestMode.RandomLine, "固定随机出怪模式"),
            _ => (TestMode.Random, "随机出怪模式"),
        };
        if (ShowMode != null)
            ShowMode.Text = text;
    }
}
