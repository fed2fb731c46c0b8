/*
 * Restarts the current level by loading its lawn scene again, resetting the shared level state and
 * putting back the mode with its mini-game or puzzle. On some jar levels it also rewords the
 * button and its detail text.
 */
namespace Game;

/// <summary>The escape menu's restart: the same level again, from a clean level state.</summary>
public sealed class ReplayGame : Component
{
    public Label? DetailText;
    public Label? ButtonText;

    protected override void Awake()
    {
        // Other levels keep the texts the labels already have, as do jar modes without a case
        // below.
        if (!Calculation.IsJarLevel())
            return;
        switch (LevelStaticManager.MiniGame)
        {
            case MiniGame.KnockOnTheJar_Endless:
                SetTexts("重新开始本局", "此模式重新开始只重置罐子而不断连胜");
                break;
            case MiniGame.TheJarMaze:
                SetTexts("重新开始本层", "重新加载罐子,未保存的罐子会再次随机");
                break;
        }
    }

    protected override void Start() => GetComponent<Button>()?.AddListener(ReloadSence);

    public void ReloadSence()
    {
        // Read before InitAll, which resets the state these values come from.
        var mode = LevelStaticManager.NowGameMode;
        var miniGame = LevelStaticManager.MiniGame;
        var puzzle = LevelStaticManager.Puzzle;
        var level = LevelStaticManager.NowLevel;
        if (level != null && GoToLevel.LevelScene(level.backgroundState) is { } scene)
            SceneManager.LoadScene(scene);
        LevelStaticManager.InitAll();
        LevelStaticManager.NowGameMode = mode;
        // Only the selection that belongs to the played mode is restored.
        if (mode == GameMode.Puzzle)
            LevelStaticManager.Puzzle = puzzle;
        if (mode == GameMode.MiniGame)
            LevelStaticManager.MiniGame = miniGame;
    }

    private void SetTexts(string button, string detail)
    {
        if (ButtonText != null)
            ButtonText.Text = button;
        if (DetailText != null)
            DetailText.Text = detail;
    }
}
