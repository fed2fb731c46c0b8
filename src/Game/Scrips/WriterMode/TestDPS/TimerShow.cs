namespace Game;

/// <summary>The damage test's clock, in whole seconds.</summary>
public sealed class TimerShow : Component
{
    public TestDPSSystem? testDPSSystem;
    public Label? TimeText;

    protected override void Update()
    {
        if (TimeText != null)
            TimeText.Text = "当前用时: \n" + (TestDPSSystem.IsTestingDPS ? (int)TestDPSSystem.Timer : 0);
    }
}
