/*
 * A click moves Line on by one and then rewrites the label, while Update runs down the debounce
 * timer that Click consults.
 */
namespace Game;

/// <summary>The line of the manual spawn, 1 to 5, or 6 on lawns with a sixth line.</summary>
public sealed class ProduceZombieLine : Component
{
    public Label? ProduceLine;
    public int Line = 1;
    public AudioSource? ClickSource;
    public float ClickTimer;

    protected override void Update() => ClickDebounce.Tick(ref ClickTimer);

    protected override void OnPointerClick() => Click();

    public void Click()
    {
        // The debounce is asked last, so a click refused for the pause or an open prompt never
        // touches its timer.
        if (LevelStaticManager.IsLevelPaused || LevelStaticManager.IsLevelInReadingPromptDetail || !ClickDebounce.Accept(ref ClickTimer))
            return;
        ShiftProduceLine();
        ShowLine();
        ClickSource?.Play();
    }

    public void ShiftProduceLine()
    {
        int last = LevelStaticManager.NowLevel?.HasSixLines == true ? 6 : 5;
        Line = Line >= last ? 1 : Line + 1;
    }

    public void ShowLine()
    {
        if (ProduceLine != null)
            ProduceLine.Text = "第 " + Line + " 行生成";
    }
}
