namespace Game;

/// <summary>The design phase's start button: records the layout and plays it as the zombies.</summary>
public sealed class IAmZombie_CustomizeLevel_Start : Component
{
    protected override void Start()
    {
        if (!IZManager.IsDesignPhase())
            Destroy(GameObject);
    }

    public void Click()
    {
        IAmZombie_CustomizeLevel_Setting.RecordLayout();
        IZManager.IsZombieSeed = true;
        LevelStaticManager.InitAll();
        LevelStaticManager.NowGameMode = GameMode.MiniGame;
        LevelStaticManager.MiniGame = MiniGame.IAmZombie_CustomizeLevel;
        try
        {
            GetComponent<SaveData>()?.SaveIAmZombie_CustomizeLevelDate();
        }
        catch (Exception)
        {
            // The writer has logged why; the click stops here, as a failed save must.
            return;
        }
        SceneManager.LoadScene("NightLevel");
    }
}
