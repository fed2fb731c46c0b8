namespace Game;

/// <summary>The sun bank of the running level and its counter.</summary>
public sealed class SunManagers : Component
{
    public static SunManagers? Instance;

    public Label? SunPointText;
    public int SunPoint = 100;

    private int shownSunPoint;
    private string? shownText;

    protected override void Awake() => Instance = this;

    protected override void Update()
    {
        UpdataSunPointText();
        if (SunPoint < 0)
            SunPoint = 0;
        else if (SunPoint >= 100000)
            SunPoint = 99999;
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    public void RichSunPoint(int reduce)
    {
        SunPoint += reduce;
        UpdataSunPointText();
    }

    public void ReduceSunPoint(int reduce)
    {
        SunPoint -= reduce;
        UpdataSunPointText();
    }

    public void UpdataSunPointText()
    {
        if (SunPointText == null)
            return;
        // The counter is refreshed every frame; a new string only when the sum or the label changed.
        if (shownText == null || shownSunPoint != SunPoint || !ReferenceEquals(SunPointText.Text, shownText))
        {
            shownSunPoint = SunPoint;
            shownText = SunPoint.ToString(System.Globalization.CultureInfo.InvariantCulture);
            SunPointText.Text = shownText;
        }
    }
}
