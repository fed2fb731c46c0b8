namespace Game;

/// <summary>The transition into the board: it preloads the board scene and, at the end of its animation, starts the game.</summary>
public sealed class GoToChessesmanSieges : Component
{
    public const string BoardScene = "ChessesSieges";

    public ChessesSiegesMode mode;
    public Classis_ChessesSiegeMode classis_ChessesSiegeMode;
    public SceneLoad? asyncOperation;

    protected override void Start() => asyncOperation = SceneManager.LoadSceneAsync(BoardScene);

    public void GotoScence()
    {
        if (mode is not (ChessesSiegesMode.Classis or ChessesSiegesMode.Chesses_PlantSieges))
            return;
        ChessesSiegesStaticManager.StartNewGame(ChessesSiegesGameMode.OnePlayer, mode, classis_ChessesSiegeMode);
        // The board is built when it is let in, so it sees the new game's statics.
        if (asyncOperation != null)
            asyncOperation.AllowSceneActivation = true;
        else
            SceneManager.LoadScene(BoardScene);
    }
}
