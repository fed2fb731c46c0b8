namespace Game;

/// <summary>A variant button of the chess menu: it starts the short transition into the board.</summary>
public sealed class ChessesSiegesModeChoose : Component
{
    public ChessesSiegesMode mode;
    public Classis_ChessesSiegeMode Classis_ChessesSiegeMode;
    public string goToChessesmanSieges = "";

    protected override void OnPointerClick()
    {
        if (Instantiate(goToChessesmanSieges, Transform.Position)?.GetComponent<GoToChessesmanSieges>() is { } transition)
        {
            transition.mode = mode;
            transition.classis_ChessesSiegeMode = Classis_ChessesSiegeMode;
        }
    }
}
