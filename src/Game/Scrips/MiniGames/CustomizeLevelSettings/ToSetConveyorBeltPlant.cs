namespace Game;

/// <summary>Switches the settings page between the level's settings and the choice of the belt's plants.</summary>
public sealed class ToSetConveyorBeltPlant : Component
{
    public bool IsSettingConveyorBeltPlant;
    public Label? txt;
    public List<GameObject> Hides = [];
    public List<GameObject> Showes = [];

    public void Click()
    {
        IsSettingConveyorBeltPlant = !IsSettingConveyorBeltPlant;
        foreach (var go in Hides)
            go.SetActive(!IsSettingConveyorBeltPlant);
        foreach (var go in Showes)
            go.SetActive(IsSettingConveyorBeltPlant);
        if (txt != null)
            txt.Text = IsSettingConveyorBeltPlant ? "前往设置关卡" : "前往设置传送带";
    }
}
