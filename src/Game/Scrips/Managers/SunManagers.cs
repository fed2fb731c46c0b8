namespace Game;

/// <summary>The sun bank of the running level and its counter.</summary>
public sealed class SunManagers : Component
{
    public static SunManagers? Instance;

    public Label? SunPointText;
    public int SunPoint = 100;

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
        if (SunPointText != null)
            SunPointText.Text = SunPoint.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
