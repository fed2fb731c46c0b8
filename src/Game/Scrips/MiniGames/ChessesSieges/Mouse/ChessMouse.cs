namespace Game;

/// <summary>The probe a left click drops on the board: it selects, moves or deselects by what it touches.</summary>
public sealed class ChessMouse : Component
{
    public const float Lifetime = 0.05f;

    protected override void Start() => Destroy(GameObject, Lifetime);

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!ChessesSiegesStaticManager.IsCanClick)
            return;
        var selected = ChessesSiegesStaticManager.CurrentChessman;
        if (other.CompareTag("MapUnit"))
        {
            if (selected != null && other.GetComponent<MapUnit>() is { } square)
                selected.ChessManMoveToTargetUnit(square);
            return;
        }
        if (!other.CompareTag("Chess") || other.GetComponentInParent<Chessman>() is not { } touched)
            return;
        if (selected == null)
        {
            touched.Click();
            return;
        }
        // A click on an enemy the selected piece can reach takes it, whichever of the piece and its
        // square the probe touches first; any other piece ends the selection.
        if (touched.TargetUnit != null && selected.Judge_IsTargetMapUnitCanMoveTo(touched.TargetUnit))
            selected.ChessManMoveToTargetUnit(touched.TargetUnit);
        else
            touched.CancelChoose();
    }
}
