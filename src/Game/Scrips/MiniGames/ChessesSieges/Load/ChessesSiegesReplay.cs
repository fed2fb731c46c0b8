namespace Game;

/// <summary>Starts the same variant again on a fresh board.</summary>
public sealed class ChessesSiegesReplay : Component
{
    protected override void OnPointerClick()
    {
        ChessesSiegesStaticManager.StartNewGame(
            ChessesSiegesGameMode.OnePlayer,
            ChessesSiegesStaticManager.CurrentChessesSiegesMode,
            ChessesSiegesStaticManager.Classis_ChessesSiegeMode);
        SceneManager.LoadScene(GoToChessesmanSieges.BoardScene);
    }
}
