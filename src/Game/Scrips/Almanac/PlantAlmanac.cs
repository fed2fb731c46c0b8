namespace Game;

/// <summary>One plant of the almanac's grid: its cost, and a click that shows it in the detail pane.</summary>
public sealed class PlantAlmanac : Component
{
    public PlantType PlantAlmanacType;
    public string ShowPlant = "";
    public AlmanacPlantBack? almanacPlantBack;
    public AudioSource? audioSource;
    public Label? NeedSunPointText;

    protected override void Start()
    {
        if (NeedSunPointText != null)
            NeedSunPointText.Text = CardClick.GetTargetPlantTypeNeedSunPoint(PlantAlmanacType).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    protected override void OnPointerClick()
    {
        if (!Enabled)
            return;
        Show();
        audioSource?.Play();
    }

    public void Click() => Show();

    public void Show() => almanacPlantBack?.ShiftShowPlant(ShowPlant);
}
