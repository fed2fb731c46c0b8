namespace Game;

/// <summary>While a plant, a zombie or a tool that acts on a cell is held, marks the lawn cell under the pointer, where a click would act.</summary>
public sealed class HandCellMarker : Component
{
    public SpriteRenderer? Marker;

    protected override void LateUpdate()
    {
        if (Marker == null)
            return;
        bool holding = LevelStaticManager.IsPlantOnHand || LevelStaticManager.IsUsingGlovel || LevelStaticManager.IsUsingSecondProp;
        var cell = holding && !LevelStaticManager.IsLevelPaused ? CellUnderPointer() : null;
        Marker.GameObject.SetActive(cell != null);
        if (cell == null)
            return;
        var box = cell.GetComponent<BoxCollider2D>();
        Marker.Transform.Position = cell.Transform.Position + (box != null ? new Vector3(box.Offset, 0) : Vector3.Zero);
        if (box != null)
            Marker.Size = box.Size;
    }

    private static CellScript? CellUnderPointer()
    {
        var level = LevelStaticManager.NowLevel;
        if (level == null)
            return null;
        var p = Input.MouseWorldPosition;
        var point = new Vector2(p.X, p.Y);
        foreach (var cell in level.Cells)
        {
            if (cell != null && cell.GetComponent<BoxCollider2D>() is { } box && box.OverlapPoint(point))
                return cell;
        }
        return null;
    }
}
