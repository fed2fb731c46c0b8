namespace Game;

/// <summary>The play phase's way back to the design: the saved layout comes back to be changed.</summary>
public sealed class ReSetIAmZombie_CustomizeLevel_Setting : Component
{
    protected override void Start()
    {
        if (!(LevelStaticManager.NowGameMode == GameMode.MiniGame && LevelStaticManager.MiniGame == MiniGame.IAmZombie_CustomizeLevel && IZManager.IsZombieSeed))
            Destroy(GameObject);
    }

    public void Click()
    {
        IZManager.IsZombieSeed = false;
        // Leaving the play phase starts the design afresh: no pause or game speed is carried into it.
        LevelStaticManager.InitAll();
        LevelStaticManager.NowGameMode = GameMode.MiniGame;
        LevelStaticManager.MiniGame = MiniGame.IAmZombie_CustomizeLevel;
        SceneManager.LoadScene("NightLevel");
    }
}
