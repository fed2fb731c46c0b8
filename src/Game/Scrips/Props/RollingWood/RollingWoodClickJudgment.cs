namespace Game;

/// <summary>
/// The rolling wood's probe: on the clicked cell it lays a roller over that line and the one below,
/// or the one above on the lawn's last line, and the wood's use is done.
/// </summary>
public sealed class RollingWoodClickJudgment : Component
{
    public RollingWood? rollingWoodBank;
    public string rollingWoodAttack = "";

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("Cell") || other.GetComponent<CellScript>() is not { } cell || rollingWoodBank == null
            || !LevelStaticManager.IsUsingSecondProp)
            return;
        var roller = Instantiate(rollingWoodAttack, cell.Transform.Position);
        var attack = roller?.GetComponent<RollingWoodAttack>();
        var lastLine = LevelStaticManager.NowLevel is { HasSixLines: false } ? CellLine.Fifth : CellLine.Sixth;
        if (cell.cellLine == lastLine && cell.UpCell != null)
        {
            roller!.Transform.Position = cell.UpCell.Transform.Position;
            if (attack != null)
                attack.TargetLine1 = (int)cell.UpCell.cellLine;
        }
        else if (attack != null)
            attack.TargetLine1 = cell.DownCell != null ? (int)cell.DownCell.cellLine : (int)cell.cellLine;
        if (attack != null)
            attack.TargetLine2 = (int)cell.cellLine;
        rollingWoodBank.FinishUse();
    }
}
