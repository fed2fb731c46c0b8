namespace Game;

/// <summary>The mirror's second probe: on a cell that can take the chosen plant it starts the clone effect.</summary>
public sealed class MirrorCloneJudgment : Component
{
    public Mirror? FromMirror;
    public string mirrorCloneAnnex = "";

    private bool isDone;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (isDone || FromMirror?.TargetPlant is not { } plant || !other.CompareTag("Cell") || other.GetComponent<CellScript>() is not { } cell
            || cell.IsCrater || cell.HasTombstone || (cell.currectPlant != null && plant.IsOccupiedCell))
            return;
        isDone = true;
        var effect = Instantiate(mirrorCloneAnnex, cell.Transform.Position)?.GetComponent<MirrorCloneAnnex>();
        if (effect == null)
            return;
        effect.targetCell = cell;
        effect.FromMirror = FromMirror;
    }
}
