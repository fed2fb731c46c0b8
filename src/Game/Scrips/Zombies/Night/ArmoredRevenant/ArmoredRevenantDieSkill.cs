namespace Game;

/// <summary>Where a revenant fell: every cell it touches becomes a phantom cell.</summary>
public sealed class ArmoredRevenantDieSkill : Component
{
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.CompareTag("Cell") && other.GetComponent<CellScript>() is { } cell)
            cell.ShiftState(CellState.PhantomCell);
    }
}
