/*
 * Waits for its first contact with a cell, then places a stone on the free cells sharing that line
 * and column, and destroys itself.
 */
namespace Game;

/// <summary>A guardian's stone being set down: on the first cell it touches, with the look and health the stone had.</summary>
public sealed class GuardiansDieSkill : Component
{
    public bool IsProduceTombstone;
    public string tombstone1 = "";
    public string tombstone2 = "";
    public string tombstone3 = "";
    public string tombstone4 = "";
    public string tombstone5 = "";
    public TombstoneType TargetTombstoneType;
    public float TombstoneNowHp;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (IsProduceTombstone || !other.CompareTag("Cell") || other.GetComponent<CellScript>() is not { } entered)
            return;
        // Set before the work begins, so touching a neighbouring cell as well does not place a
        // second stone.
        IsProduceTombstone = true;
        // An unlisted type falls back to the first look.
        var template = TargetTombstoneType switch
        {
            TombstoneType.Tombstone2 => tombstone2,
            TombstoneType.Tombstone3 => tombstone3,
            TombstoneType.Tombstone4 => tombstone4,
            TombstoneType.Tombstone5 => tombstone5,
            _ => tombstone1,
        };
        foreach (var cell in LevelStaticManager.NowLevel?.Cells ?? [])
        {
            // If no cell here can hold a tombstone, nothing is placed and the carried stone is
            // lost.
            if (cell == null || cell.cellLine != entered.cellLine || cell.cellColumn != entered.cellColumn || !NightZombieRules.CanHoldTombstone(cell))
                continue;
            if (cell.currectPlant != null)
                cell.currectPlant.nowHP = 0;
            if (NightLevelMechanism.PlaceTombstone(template, cell, true) is { } stone)
            {
                // The carried health replaces the new stone's own before the damage look is
                // refreshed, so the cracks match it.
                stone.NowTombstoneHp = TombstoneNowHp;
                stone.DestroyLevelShow();
            }
        }
        Destroy(GameObject);
    }
}
