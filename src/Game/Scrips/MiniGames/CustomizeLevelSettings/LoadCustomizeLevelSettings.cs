namespace Game;

/// <summary>
/// The settings page's load button: reads the saved settings and shows them on every widget, the
/// name field and the prop-cooling slider included, so no widget writes its old value back over them.
/// </summary>
public sealed class LoadCustomizeLevelSettings : Component
{
    public string SucceedLoadAnnex = "";
    public CustomizeLevelSettingsReset? customizeLevelSettingsReset;

    public void Click()
    {
        try
        {
            GetComponent<SaveData>()?.LoadCustomizeLevelSettingsData();
        }
        catch (Exception e) when (e is FileNotFoundException or InvalidDataException)
        {
            // Logged by the reader with its path; nothing was changed.
            return;
        }
        KeepListsUsable();
        Mark(SucceedLoadAnnex);
        GetComponent<AudioSource>()?.Play();
        Reload();
    }

    public void Reload()
    {
        var page = customizeLevelSettingsReset;
        if (page == null)
            return;
        foreach (var slider in page.sliders)
            slider.Reload();
        page.propCoolingSlider?.Reload();
        page.inputLevelName?.Reload();
        foreach (var icon in page.SetConveyorBeltPlant?.GetComponentsInChildren<PlantConveyorBeltSet>(true) ?? [])
            icon.IsShow = false;
    }

    // A hand-edited file may give a list as null; an empty list is what the settings then mean.
    private static void KeepListsUsable()
    {
        ConveyorBeltSet.plantTypes ??= [];
        CustomizeLevelZombie.CustomizeLevelZombieTypeProduceList ??= [];
    }

    // The marks stand at the camera's x and y, on the page's plane.
    private static void Mark(string template)
    {
        var camera = Camera.Main;
        var at = camera != null ? camera.Transform.Position : Vector3.Zero;
        Instantiate(template, new Vector3(at.X, at.Y, 0));
    }
}
