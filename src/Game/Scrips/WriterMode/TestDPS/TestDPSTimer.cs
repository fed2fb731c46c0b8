/*
 * Switches the test on or off with each click, and Update shows whichever of the two objects
 * matches the shared IsTestingDPS flag.
 */
namespace Game;

/// <summary>The damage test's start and stop button.</summary>
public sealed class TestDPSTimer : Component
{
    public TestDPSSystem? testDPSSystem;
    public GameObject? TrueShow;
    public GameObject? FalseShow;
    public AudioSource? source;

    protected override void Update()
    {
        TrueShow?.SetActive(TestDPSSystem.IsTestingDPS);
        FalseShow?.SetActive(!TestDPSSystem.IsTestingDPS);
    }

    protected override void OnPointerClick() => Click();

    public void Click()
    {
        if (LevelStaticManager.IsLevelPaused || testDPSSystem == null)
            return;
        source?.Play();
        // Starting clears the recorded hits and the clock; stopping keeps them, so they can still
        // be plotted.
        if (TestDPSSystem.IsTestingDPS)
            testDPSSystem.ExitTestingDPS();
        else
            testDPSSystem.StartTestingDPS();
    }
}
