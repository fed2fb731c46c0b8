namespace Game;

/// <summary>One square of the chess board and the piece registered on it.</summary>
public sealed class MapUnit : Component
{
    public MapLine mapLine;
    public MapColumn mapColumn;
    private Chessman? currentChessman;

    /// <summary>The registered piece; one that has been removed reads as none.</summary>
    public Chessman? CurrentChessman
    {
        get => currentChessman != null && !currentChessman.GameObject.IsDestroyed ? currentChessman : null;
        set => currentChessman = value;
    }
}
