namespace Game;

/// <summary>The jar games' restart button: wipes the endless run or the maze run, as a loss would, and starts again at once.</summary>
public sealed class ReplayKnockOnTheJarEndless : Component
{
    public Label? ButtonText;

    protected override void Start()
    {
        var mode = LevelStaticManager.MiniGame;
        if (!Calculation.IsJarLevel() || mode is not (MiniGame.KnockOnTheJar_Endless or MiniGame.TheJarMaze))
        {
            Destroy(GameObject);
            return;
        }
        if (mode == MiniGame.TheJarMaze && ButtonText != null)
            ButtonText.Text = "重置当前\n罐子迷阵";
    }

    public void Click()
    {
        var mode = LevelStaticManager.MiniGame;
        if (!Calculation.IsJarLevel() || mode is not (MiniGame.KnockOnTheJar_Endless or MiniGame.TheJarMaze))
            return;
        var level = LevelStaticManager.NowLevel;
        try
        {
            if (mode == MiniGame.KnockOnTheJar_Endless)
                Zombie.ResetEndlessJarRun(level);
            else
                Zombie.ResetJarMazeRun(level);
        }
        catch (Exception e)
        {
            // The run is reset in memory either way; the writer has logged the path, and the automatic save tries again.
            Log.Warning("The reset jar run was not saved yet: " + e.Message);
        }
        LevelStaticManager.InitAll();
        LevelStaticManager.NowGameMode = GameMode.MiniGame;
        LevelStaticManager.MiniGame = mode;
        SceneManager.LoadScene("NightLevel");
    }
}
