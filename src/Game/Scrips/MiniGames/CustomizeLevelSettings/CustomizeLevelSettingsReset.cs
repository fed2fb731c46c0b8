namespace Game;

/// <summary>
/// The settings page's reset-all button, and the page's links to its widgets, which the load button
/// uses too. Reset-all leaves the prop cooling as it is.
/// </summary>
public sealed class CustomizeLevelSettingsReset : Component
{
    /// <summary>Every slider but the prop cooling's.</summary>
    public List<CustomizeLevelSlider> sliders = [];
    public CustomizeLevelSlider? propCoolingSlider;
    public InputLevelName? inputLevelName;
    public GameObject? SetZombies;
    public GameObject? SetConveyorBeltPlant;

    public void Click()
    {
        foreach (var slider in sliders)
            slider.ResetValue();
        inputLevelName?.ResetValue();
        ResetChoices();
        foreach (var toggle in SetZombies?.GetComponentsInChildren<SetZonbie>(true) ?? [])
            toggle.ShowIsIn();
        foreach (var icon in SetConveyorBeltPlant?.GetComponentsInChildren<PlantConveyorBeltSet>(true) ?? [])
            icon.IsShow = false;
    }

    /// <summary>The toggles, cycles and lists back to their defaults; the lists are refilled in place.</summary>
    public static void ResetChoices()
    {
        ConveyorBeltSet.IsConveyorBelt = false;
        ConveyorBeltSet.plantTypes.Clear();
        ConveyorBeltSet.plantTypes.Add(PlantType.PeaShooter);
        TurnNutBowling.CustomizeLevelNutBowling = false;
        CustomizeLevelSetLevelMusic.CurrentCustomizeLevelSetLevelMusicType = CustomizeLevelSetLevelMusicType.DefaultMusic;
        LevelScenceSet.CustomizeLevelScence = BackgroundState.Day;
        TombstoneProduceZombieModeSetting.tombstoneProduceZombieMode = TombstoneProduceZombieMode.Finally;
        TombstoneProduceZombieKindSetting.tombstoneProduceZombieKind = TombstoneProduceZombieKind.Static;
        CustomizeLevelZombie.CustomizeLevelZombieTypeProduceList.Clear();
        CustomizeLevelZombie.CustomizeLevelZombieTypeProduceList.Add(ZombieType.NormalZombie);
    }
}
