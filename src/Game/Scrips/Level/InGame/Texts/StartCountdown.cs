using System.Globalization;

namespace Game;

/// <summary>
/// Counts down, over the lawn, the seconds from the start of the battle until the cards are let go to cool,
/// and then says the battle is on; without it the first seconds after the start button show nothing happening.
/// </summary>
public sealed class StartCountdown : Component
{
    public GameObject? Show;
    public Label? Text;

    /// <summary>A copy of the text drawn behind it, so it reads over the bright lawn.</summary>
    public Label? Shadow;

    /// <summary>Seconds of the intro at which the cards are let go.</summary>
    public float ReleaseAt = 2.7f;

    /// <summary>How long the closing word stays after the cards are let go.</summary>
    public float GoTime = 0.8f;

    public string GoText = "开始！";

    private float elapsed = -1;
    private float goneFor;

    /// <summary>The first moment of the intro.</summary>
    public void ShowStartCountdown()
    {
        elapsed = 0;
        goneFor = 0;
        Show?.SetActive(true);
        Write();
    }

    protected override void Update()
    {
        if (elapsed < 0)
            return;
        elapsed += Time.DeltaTime;
        if (LevelStaticManager.IsPlantCardCanShiftState)
            goneFor += Time.DeltaTime;
        if (goneFor > GoTime)
        {
            elapsed = -1;
            Show?.SetActive(false);
            return;
        }
        Write();
    }

    private void Write()
    {
        // The number never reaches 0 before the cards are let go, whatever a frame's length.
        int left = Math.Max(1, (int)MathF.Ceiling(ReleaseAt - elapsed));
        var text = LevelStaticManager.IsPlantCardCanShiftState ? GoText : left.ToString(CultureInfo.InvariantCulture);
        if (Text != null)
            Text.Text = text;
        if (Shadow != null)
            Shadow.Text = text;
    }
}
