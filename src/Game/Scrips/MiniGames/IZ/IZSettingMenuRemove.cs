namespace Game;

/// <summary>The settings panel's close button.</summary>
public sealed class IZSettingMenuRemove : Component
{
    public GameObject? Main;

    public void Click()
    {
        if (Main != null)
            Destroy(Main);
    }
}
