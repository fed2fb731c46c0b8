/*
 * A click first ends the test, which stops its clock, and then has TestDPSSystem create the plot
 * from the lists recorded so far.
 */
namespace Game;

/// <summary>Ends the damage test and shows its plot.</summary>
public sealed class ShowDPS : Component
{
    public TestDPSSystem? testDPSSystem;
    public AudioSource? source;

    protected override void OnPointerClick() => Click();

    public void Click()
    {
        if (LevelStaticManager.IsLevelPaused || LevelStaticManager.IsLevelInReadingPromptDetail || testDPSSystem == null)
            return;
        source?.Play();
        testDPSSystem.ExitTestingDPS();
        testDPSSystem.ShowImage();
    }
}
