namespace Game;

/// <summary>Lets go of the chosen piece, as a right click does.</summary>
public sealed class ChessesSiegesCancelChoose : Component
{
    protected override void OnPointerClick() => ChessesSiegesStaticManager.wholeMap?.CancelAll();
}
