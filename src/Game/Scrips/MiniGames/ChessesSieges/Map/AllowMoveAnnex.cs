namespace Game;

/// <summary>A marker on a square the selected piece may move to; it lives on the board, not on the piece.</summary>
public sealed class AllowMoveAnnex : Component
{
    protected override void Awake()
    {
        if (ChessesSiegesStaticManager.wholeMap is { } map)
            Transform.SetParent(map.Transform, true);
    }

    public void DeleteThis() => DestroyImmediate(GameObject);
}
