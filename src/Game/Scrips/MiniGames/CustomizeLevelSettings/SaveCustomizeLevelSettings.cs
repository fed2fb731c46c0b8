namespace Game;

/// <summary>The settings page's save button: the saved mark and sound follow a save that worked; a failed one says so.</summary>
public sealed class SaveCustomizeLevelSettings : Component
{
    public string SucceedSaveAnnex = "";
    public string FailedSaveAnnex = "";

    public void Click()
    {
        try
        {
            GetComponent<SaveData>()?.SaveCustomizeLevelSettingsData();
        }
        catch (Exception)
        {
            // The writer has logged the path and the reason.
            Mark(FailedSaveAnnex);
            return;
        }
        Mark(SucceedSaveAnnex);
        GetComponent<AudioSource>()?.Play();
    }

    // The marks stand at the camera's x and y, on the page's plane.
    private static void Mark(string template)
    {
        var camera = Camera.Main;
        var at = camera != null ? camera.Transform.Position : Vector3.Zero;
        Instantiate(template, new Vector3(at.X, at.Y, 0));
    }
}
