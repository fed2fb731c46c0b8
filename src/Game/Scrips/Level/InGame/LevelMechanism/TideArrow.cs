/*
 * Slides a gauge arrow to the marker of the column that Tide.CurrentTide falls in, looked up anew
 * on each frame of play; Awake must record the markers before the first move.
 */
namespace Game;

/// <summary>The gauge arrow of the present tide.</summary>
public sealed class TideArrow : Component
{
    public const float Speed = 0.5f;

    public SeaMarkers Markers = new();
    public CellColumn TargetCellColumn;

    protected override void Awake() => Markers.Record();

    public CellColumn GetMoveTargetCellColumn() => Tide.ColumnFor(Tide.CurrentTide);

    protected override void Update()
    {
        if (!LevelStaticManager.IsLevelPlaying)
            return;
        TargetCellColumn = GetMoveTargetCellColumn();
        ArrowMove.Towards(Transform, Markers.XOf(TargetCellColumn), Speed);
    }
}
