namespace Game;

/// <summary>The ground the doom-shroom zombie's blast tears open: the cells of its line that it covers become craters.</summary>
public sealed class DoomShroomZombieCrater : Component
{
    public CellLine TargetLine;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.CompareTag("Cell") && other.GetComponent<CellScript>() is { IsCrater: false } cell && cell.cellLine == TargetLine)
            cell.CreateCrater();
    }
}
