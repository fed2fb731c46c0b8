namespace Game;

/// <summary>The variants of the one-player game.</summary>
public enum Classis_ChessesSiegeMode
{
    Classis = 0,
    Random = 1,
    FastChess = 2,
}
