namespace Game;

/// <summary>A mark of the jar maze on a lawn cell: a plant standing on a marked cell is carried to the next floor.</summary>
public sealed class JarMark : Component
{
    public CellScript? TargetCell;

    protected override void Update()
    {
        if (TargetCell != null)
            Transform.Position = TargetCell.Transform.Position;
    }
}
