namespace Game;

/// <summary>Leaves the board for the chess menu.</summary>
public sealed class ChessesSiegesRemove : Component
{
    public const string MenuScene = "ChessesSiegesMenu";

    protected override void OnPointerClick() => SceneManager.LoadScene(MenuScene);
}
