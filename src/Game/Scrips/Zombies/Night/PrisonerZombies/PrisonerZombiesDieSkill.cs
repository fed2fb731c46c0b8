namespace Game;

/// <summary>Where a prisoner fell: every cell it touches becomes a shift cell.</summary>
public sealed class PrisonerZombiesDieSkill : Component
{
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.CompareTag("Cell") && other.GetComponent<CellScript>() is { } cell)
            cell.ShiftState(CellState.ShiftCell);
    }
}
