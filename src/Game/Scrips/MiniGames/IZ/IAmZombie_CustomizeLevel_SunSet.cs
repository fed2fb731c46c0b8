/*
 * Ties a slider to IZManager.PrimarySun: the first Update with a slider copies the stored sun to
 * it, and later ones read the slider back and refresh the label.
 */
namespace Game;

/// <summary>The design phase's start-sun slider: whole suns up to 10000 for the zombies' side.</summary>
public sealed class IAmZombie_CustomizeLevel_SunSet : Component
{
    public Slider? slider;
    public Label? txt;
    public float MaxSunPrimarySet = 10000;
    public bool IsStart;

    protected override void Start()
    {
        if (!IZManager.IsDesignPhase())
            Destroy(GameObject);
    }

    protected override void Update()
    {
        if (slider == null)
            return;
        if (!IsStart)
        {
            IsStart = true;
            // The slider holds a fraction of the maximum: 2500 suns give 2500 / 10000 = 0.25.
            slider.Value = IZManager.PrimarySun / MaxSunPrimarySet;
            return;
        }
        IZManager.PrimarySun = (int)(MaxSunPrimarySet * slider.Value);
        ShowText();
    }

    public void ShowText()
    {
        if (txt != null)
            txt.Text = "初始阳光数量 : " + IZManager.PrimarySun;
    }

    public void ResetValue()
    {
        // Clearing IsStart makes the next Update move the slider to 0 instead of reading its old
        // position back.
        IZManager.PrimarySun = 0;
        IsStart = false;
    }

    public void Reload()
    {
        // The slider is placed right here, so Update may read it at once.
        IsStart = true;
        if (slider != null)
            slider.Value = IZManager.PrimarySun / MaxSunPrimarySet;
    }
}
