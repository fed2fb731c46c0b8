namespace Game;

/// <summary>The design phase's settings button: opens the panel that holds the design buttons, one panel at a time.</summary>
public sealed class IAmZombie_CustomizeLevel_MenuButton : Component
{
    public string iZSettingMenu = "";
    public GameObject? targetMenu;

    protected override void Start()
    {
        if (!IZManager.IsDesignPhase())
            Destroy(GameObject);
    }

    public void Click()
    {
        if (targetMenu != null && !targetMenu.IsDestroyed)
            return;
        var at = Camera.Main != null ? Camera.Main.Transform.Position : Vector3.Zero;
        targetMenu = Instantiate(iZSettingMenu, new Vector3(at.X, at.Y, -2));
    }
}
